/*
 * Plays the gains of a finished training on the row as a timed routine. OnDataSuccess starts it
 * after UpdatedPlayer has filled updatedPlayer, arrayOfGains and isAGoalKeeper, which it reads.
 * Numbers and circles change together with their badges.
 */
using System.Collections;
using System.Globalization;
using Engine.Timing;
using Engine.UI;

public sealed partial class PersonalTrainingCellView
{
    /// <summary>The gains after a training: skill by skill from the last, then the position groups.</summary>
    public IEnumerator LevelUpEffects()
    {
        // Badges pop when their object is switched on, so they must be off first.
        foreach (var effect in levelUpEffect) effect.ResetSkillGainEffects();
        foreach (var effect in new[] { attStatGain, midStatGain, defenseStatGain, gkStatGain }) effect.ResetSkillGainEffects();
        // Off and on again, so that a repeated training restarts the particles.
        trainingParticleEffects.SetActive(false);
        trainingParticleEffects.SetActive(true);
        if (updatedPlayer is not { } row) yield break;
        for (var i = 9; i >= 0; i--)
        {
            // The wait comes before the zero check, so skills without a gain also take their 0.05
            // seconds.
            yield return new WaitSeconds(0.05f);
            if (arrayOfGains[i] == 0) continue;
            levelUpEffect[i].Owner.SetActive(true);
            statGainLables[i].Text = SkillGain(arrayOfGains[i]);
            Stat(i, row.stats[i]);
        }
        // The order is attack, defence, midfield, goalkeeper, so midfield is index 2.
        var gains = row.qualityGains;
        if (isAGoalKeeper)
        {
            yield return new WaitSeconds(0.08f);
            RevealGroup(gkStatGain, gkStatGainText, gains[3], keeperCircle, row.keeperSkill, row);
            yield break;
        }
        yield return new WaitSeconds(0.05f);
        RevealGroup(attStatGain, attStatGainText, gains[0], attackCircle, row.attackSkill, row);
        yield return new WaitSeconds(0.07f);
        RevealGroup(midStatGain, midStatGainText, gains[2], midCircle, row.midSkill, row);
        yield return new WaitSeconds(0.09f);
        RevealGroup(defenseStatGain, defenseStatGainText, gains[1], defenseCircle, row.defenseSkill, row);
    }

    private void RevealGroup(QualityGainEffects badge, Label text, int gain, CircleSkill circle, int sum, PersonalTrainingData row)
    {
        // Without a gain the badge stays hidden and the score is left alone.
        if (gain == 0) return;
        GroupGain(badge, text, gain);
        if (circle.scoreLabel is { } score) score.Text = sum.ToString(CultureInfo.InvariantCulture);
        UpdateSkillCircles(row.isAKeeper ? [0, 0, 0, row.keeperSkill] : [row.attackSkill, row.midSkill, row.defenseSkill, 0]);
    }
}
