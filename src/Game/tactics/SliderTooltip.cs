using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>The bubble beside the mentality slider's handle, naming the stance it stands at.</summary>
public sealed class SliderTooltip : Component
{
    /// <summary>Per stance 1..7: its term and where the bubble stands on the tactics screen, with its height in the live layout.</summary>
    public static readonly (string Term, float X, float Y, float LiveY)[] Steps =
    [
        ("Matches/Mentality/Catenaccio", -290f, -85f, -35f),
        ("Matches/Mentality/Defensive", -278.4f, -31f, 21f),
        ("Matches/Mentality/SlightlyDefensive", -268.2f, 21f, 71f),
        ("Matches/Mentality/Normal", -256f, 72f, 122f),
        ("Matches/Mentality/SlightlyAttacking", -244.1f, 123f, 173f),
        ("Matches/Mentality/Attacking", -236.2f, 177f, 227f),
        ("Matches/Mentality/AllOutAttack", -224.2f, 231f, 280f),
    ];

    public Label text_Title = null!;

    public Label text_Stance = null!;

    public bool liveTactics;

    public void SetTooltip(int sliderValue)
    {
        if (sliderValue is < 1 or > 7) return;
        var (term, x, y, liveY) = Steps[sliderValue - 1];
        Transform.LocalPosition = new Vector3(x, liveTactics ? liveY : y, 0f);
        text_Stance.Text = LocalizeHelper.Get(term);
    }
}
