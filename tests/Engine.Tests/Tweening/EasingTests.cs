/*
 * Compares Easing.Evaluate with known numbers for the Ease values. The reference table feeds the
 * theory, and a second test compares the table's eases with the enum, so a new Ease without a row
 * fails there. Three points cannot tell similar shapes apart, so the peaks and turns of Punch and
 * Flash are checked separately.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>
/// Eases may leave the 0 to 1 range: at 0.5 InBack and InElastic are below 0 and their Out forms
/// above 1 by the same amount, since Out(t) = 1 - In(1 - t). InBounce mirrors likewise: 1 -
/// 0.765625 = 0.234375. Punch is the row that ends at 0 instead of 1.
/// </summary>
public class EasingTests
{
    // Reference values at 0, 0.5 and 1, worked out from the closed forms.
    public static TheoryData<Ease, float, float, float> References => new()
    {
        { Ease.Linear, 0f, 0.5f, 1f },
        { Ease.InSine, 0f, 0.2928932f, 1f },
        { Ease.OutSine, 0f, 0.7071068f, 1f },
        { Ease.InOutSine, 0f, 0.5f, 1f },
        { Ease.InQuad, 0f, 0.25f, 1f },
        { Ease.OutQuad, 0f, 0.75f, 1f },
        { Ease.InOutQuad, 0f, 0.5f, 1f },
        { Ease.InCubic, 0f, 0.125f, 1f },
        { Ease.OutCubic, 0f, 0.875f, 1f },
        { Ease.InOutCubic, 0f, 0.5f, 1f },
        { Ease.InQuart, 0f, 0.0625f, 1f },
        { Ease.OutQuart, 0f, 0.9375f, 1f },
        { Ease.InOutQuart, 0f, 0.5f, 1f },
        { Ease.InQuint, 0f, 0.03125f, 1f },
        { Ease.OutQuint, 0f, 0.96875f, 1f },
        { Ease.InOutQuint, 0f, 0.5f, 1f },
        { Ease.InExpo, 0f, 0.03125f, 1f },
        { Ease.OutExpo, 0f, 0.96875f, 1f },
        { Ease.InOutExpo, 0f, 0.5f, 1f },
        { Ease.InCirc, 0f, 0.1339746f, 1f },
        { Ease.OutCirc, 0f, 0.8660254f, 1f },
        { Ease.InOutCirc, 0f, 0.5f, 1f },
        { Ease.InElastic, 0f, -0.015625f, 1f },
        { Ease.OutElastic, 0f, 1.015625f, 1f },
        { Ease.InOutElastic, 0f, 0.5f, 1f },
        { Ease.InBack, 0f, -0.0876975f, 1f },
        { Ease.OutBack, 0f, 1.0876975f, 1f },
        { Ease.InOutBack, 0f, 0.5f, 1f },
        { Ease.InBounce, 0f, 0.234375f, 1f },
        { Ease.OutBounce, 0f, 0.765625f, 1f },
        { Ease.InOutBounce, 0f, 0.5f, 1f },
        { Ease.Flash, 0f, 0.5f, 1f },
        { Ease.Punch, 0f, -0.595245f, 0f },
        { Ease.Default, 0f, 0.75f, 1f },
    };

    [Theory]
    [MemberData(nameof(References))]
    public void MatchesReferenceValues(Ease ease, float atStart, float atMiddle, float atEnd)
    {
        Assert.Equal(atStart, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(atMiddle, Easing.Evaluate(ease, 0.5f), 5);
        Assert.Equal(atEnd, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void EveryEaseHasAReference()
    {
        // The rows are untyped here, so the first column is cast back to Ease. Comparing sets
        // ignores the order of the rows.
        var covered = References.Select(row => (Ease)row[0]).ToHashSet();
        Assert.Equal(Enum.GetValues<Ease>().ToHashSet(), covered);
    }

    [Fact]
    public void PunchPeaksAtOneAndFlashTurnsBack()
    {
        // 1001 samples give steps of 0.001 with both ends included.
        var samples = Enumerable.Range(0, 1001).Select(i => i / 1000f).ToArray();
        Assert.Equal(1f, samples.Max(t => Easing.Evaluate(Ease.Punch, t)), 3);
        // Up to 1 at a third, down to 0 at two thirds, up again.
        Assert.Equal(1f, Easing.Evaluate(Ease.Flash, 1f / 3f), 4);
        Assert.Equal(0f, Easing.Evaluate(Ease.Flash, 2f / 3f), 4);
    }
}
