/*
 * Shows one LeagueRanksScrollerData on a row whose labels and circles were wired when the cell was
 * built. SetData overwrites every shown value, so a cell reused for another club keeps nothing
 * from the last one.
 */
using System.Globalization;
using Engine.Lists;
using Engine.UI;

/// <summary>A ranks row: manager, division and club with the team's four strengths on the club scale.</summary>
public sealed class LeagueRanksCellView : CellView
{
    public Label managerName = null!, leagueLevel = null!, clubName = null!, playerID = null!;

    public CircleSkill attackCircle = null!, midCircle = null!, defenseCircle = null!, keeperCircle = null!;

    /// <summary>Hidden: club rows carry no player to show.</summary>
    public MainButton buttonShowPlayerCard = null!;

    public void SetData(LeagueRanksScrollerData data)
    {
        // Assigned rather than added, so repeated SetData calls don't stack up handlers.
        buttonShowPlayerCard.ButtonClick = ShowPlayerCard;
        managerName.Text = data.managerName;
        leagueLevel.Text = data.leagueLevel;
        clubName.Text = data.clubName;
        playerID.Text = data.playerID.ToString(CultureInfo.InvariantCulture);
        Fill(attackCircle, CircleSkill.SkillCircleType.ATTACK, data.attackSkill);
        Fill(midCircle, CircleSkill.SkillCircleType.MIDFIELD, data.midSkill);
        Fill(defenseCircle, CircleSkill.SkillCircleType.DEFENSE, data.defenseSkill);
        Fill(keeperCircle, CircleSkill.SkillCircleType.GOAKEEPER, data.keeperSkill);
    }

    /// <summary>
    /// Reads the id back from the label, which therefore has to be filled even though it isn't
    /// displayed.
    /// </summary>
    public void ShowPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerID.Text, null);

    /// <summary>
    /// Text that doesn't parse counts as 0. The invariant culture matches the one the controller
    /// formats the strengths with.
    /// </summary>
    private static void Fill(CircleSkill circle, CircleSkill.SkillCircleType type, string value) =>
        circle.SetupSkillCircle(type, float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var score) ? score : 0f, true,
            SkillCircleConfig.SkillCircleType.CLUB, 0f);
}
