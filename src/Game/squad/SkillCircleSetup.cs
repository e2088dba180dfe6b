using System.Numerics;

/// <summary>
/// Fills the four circles most player views show (high, medium, low and goalkeeper) from a skill set
/// [attack, midfield, defense, goalkeeper]; a goalkeeper value above 0 shows the goalkeeper circle alone.
/// </summary>
public static class SkillCircleSetup
{
    /// <summary>Scale of the two smaller circles of a fixed set.</summary>
    public const float NonDominantScale = 0.775f;

    /// <summary>How far the two smaller circles of a fixed set sit below their laid-out place, in circle heights.</summary>
    public const float NonDominantDrop = 0.14f;

    /// <summary>The circles ordered by size: the largest area in the high circle; ties go attack, midfield, defense.</summary>
    public static void SetSkillCircles(int[] skillSet, CircleSkill highCircle, CircleSkill mediumCircle, CircleSkill lowCircle,
        CircleSkill goalCircle, SkillCircleConfig.SkillCircleType skillCircleType, bool animateSkillCircles, float animationDelay)
    {
        if (ShowGoalkeeper(skillSet, highCircle, mediumCircle, lowCircle, goalCircle, animateSkillCircles)) return;
        var ordered = Outfield(skillSet).OrderByDescending(area => area.Value).ToArray();
        CircleSkill[] circles = [highCircle, mediumCircle, lowCircle];
        for (var i = 0; i < circles.Length; i++)
            circles[i].SetupSkillCircle(ordered[i].Type, ordered[i].Value, animateSkillCircles, skillCircleType, animationDelay);
        mediumCircle.SetColors(false);
        lowCircle.SetColors(false);
    }

    /// <summary>Defense high, midfield medium, attack low; the dominant area stands out, the other two shrink and drop.</summary>
    public static void SetSkillCirclesFixed(int[] skillSet, CircleSkill highCircle, CircleSkill mediumCircle, CircleSkill lowCircle,
        CircleSkill goalCircle, SkillCircleConfig.SkillCircleType skillCircleType, bool animateSkillCircles, float animationDelay)
    {
        if (ShowGoalkeeper(skillSet, highCircle, mediumCircle, lowCircle, goalCircle, animateSkillCircles))
        {
            goalCircle.Transform.LocalScale = Vector3.One;
            return;
        }
        int attack = skillSet[0], midfield = skillSet[1], defense = skillSet[2];
        highCircle.SetupSkillCircle(CircleSkill.SkillCircleType.DEFENSE, defense, animateSkillCircles, skillCircleType, animationDelay);
        mediumCircle.SetupSkillCircle(CircleSkill.SkillCircleType.MIDFIELD, midfield, animateSkillCircles, skillCircleType, animationDelay);
        lowCircle.SetupSkillCircle(CircleSkill.SkillCircleType.ATTACK, attack, animateSkillCircles, skillCircleType, animationDelay);
        var dominant = attack >= midfield && attack >= defense ? lowCircle
            : midfield >= defense ? mediumCircle
            : highCircle;
        foreach (var circle in new[] { highCircle, mediumCircle, lowCircle })
        {
            var isDominant = circle == dominant;
            circle.SetColors(isDominant);
            Place(circle, isDominant);
        }
    }

    /// <summary>The skill set of a row that holds its sums as texts: [attack, midfield, defense, 0], or [0, 0, 0, goalkeeper].</summary>
    public static int[] SkillSetOfTexts(bool isKeeper, string attack, string midfield, string defense, string keeper) =>
        isKeeper ? [0, 0, 0, Number(keeper)] : [Number(attack), Number(midfield), Number(defense), 0];

    /// <summary>The three outfield circles back on, the goalkeeper circle off.</summary>
    public static void ResetSkillCircles(CircleSkill highCircle, CircleSkill mediumCircle, CircleSkill lowCircle, CircleSkill goalCircle) =>
        ShowOutfield(highCircle, mediumCircle, lowCircle, goalCircle, true);

    private static bool ShowGoalkeeper(int[] skillSet, CircleSkill highCircle, CircleSkill mediumCircle, CircleSkill lowCircle,
        CircleSkill goalCircle, bool animate)
    {
        var keeping = skillSet[3];
        ShowOutfield(highCircle, mediumCircle, lowCircle, goalCircle, keeping <= 0);
        if (keeping <= 0) return false;
        goalCircle.SetupSkillCircle(CircleSkill.SkillCircleType.GOAKEEPER, keeping, animate, SkillCircleConfig.SkillCircleType.PLAYER, 0f);
        return true;
    }

    private static void ShowOutfield(CircleSkill highCircle, CircleSkill mediumCircle, CircleSkill lowCircle, CircleSkill goalCircle, bool outfield)
    {
        highCircle.Owner.SetActive(outfield);
        mediumCircle.Owner.SetActive(outfield);
        lowCircle.Owner.SetActive(outfield);
        goalCircle.Owner.SetActive(!outfield);
    }

    private static int Number(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;

    // In tie order; a stable sort keeps it among equal values.
    private static (CircleSkill.SkillCircleType Type, int Value)[] Outfield(int[] skillSet) =>
    [
        (CircleSkill.SkillCircleType.ATTACK, skillSet[0]),
        (CircleSkill.SkillCircleType.MIDFIELD, skillSet[1]),
        (CircleSkill.SkillCircleType.DEFENSE, skillSet[2]),
    ];

    // Measured from the laid-out place every time, so a circle set up again does not drift.
    private static void Place(CircleSkill circle, bool isDominant)
    {
        var rect = (Engine.UI.RectTransform)circle.Transform;
        circle.laidOutPosition ??= rect.AnchoredPosition;
        var home = circle.laidOutPosition.Value;
        rect.LocalScale = new Vector3(isDominant ? 1f : NonDominantScale);
        rect.AnchoredPosition = isDominant ? home : home - new Vector2(0, rect.Size.Y * NonDominantDrop);
    }
}
