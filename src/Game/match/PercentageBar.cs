using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The two-coloured bar of one statistic: the left club's share from the left, the right club's from the right,
/// together the full width the left bar has in the template; a skill circle at each end may show the two values.
/// </summary>
public sealed class PercentageBar : Component
{
    public CircleSkill? leftCircle;

    public CircleSkill? rightCircle;

    public Image leftBar = null!;

    public Image rightBar = null!;

    /// <summary>The full width, read from the left bar when the bar wakes.</summary>
    public float fullBar;

    /// <summary>
    /// Splits the width by the two values, half and half when both are 0, and paints each side in its kit colour
    /// (hex text); with a circle type the end circles show the values on the player scale, at once.
    /// </summary>
    public void SetBar(int leftValue, int rightValue, string? leftColor, string? rightColor, CircleSkill.SkillCircleType bartype)
    {
        if (bartype != CircleSkill.SkillCircleType.NONE)
        {
            leftCircle?.SetupSkillCircle(bartype, leftValue, false, SkillCircleConfig.SkillCircleType.PLAYER, 0f);
            rightCircle?.SetupSkillCircle(bartype, rightValue, false, SkillCircleConfig.SkillCircleType.PLAYER, 0f);
        }
        leftBar.Color = UtilityFunctions.HexToColor(leftColor);
        rightBar.Color = UtilityFunctions.HexToColor(rightColor);
        var share = leftValue == 0 && rightValue == 0 ? 0.5f : (float)leftValue / (leftValue + rightValue);
        Width(leftBar, share * fullBar);
        Width(rightBar, fullBar - share * fullBar);
    }

    protected override void OnCreate() => fullBar = leftBar.RectTransform.Size.X;

    private static void Width(Image bar, float width)
    {
        var rect = bar.RectTransform;
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
    }
}
