/*
 * Drives LeanTweenHelper on one panel and checks alpha, scale and callbacks after measured
 * stretches of time. Each step advances the headless host by part of a tween, so the expected
 * values depend on the durations adding up in order.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Building;

/// <summary>Fades and the flash, on a panel with a canvas group, frame by frame at 30 frames a second.</summary>
public sealed class TweenHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run in order, so the host exists before the canvas and panel are built.
    /// </summary>
    private readonly CanvasGroup _group = UiNode.Create("Panel", UiNode.Canvas("Screen").Object).Size(300, 300).Group().Get<CanvasGroup>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FadesRunAThirdOfASecondFromWhereTheyStartAndThenCallBack()
    {
        var done = new List<string>();
        LeanTweenHelper.FadeInContent(_group, () => done.Add("in"));
        Assert.Equal(0f, _group.Alpha);
        _host.Advance(0.15f);
        // About halfway in time the alpha is still at most 0.35, so the fade starts slowly rather
        // than linearly.
        Assert.InRange(_group.Alpha, 0.2f, 0.35f);
        _host.Advance(0.15f);
        Assert.Equal(1f, _group.Alpha);
        Assert.Equal(["in"], done);

        _group.Alpha = 0.5f;
        LeanTweenHelper.FadeOutContent(_group, () => done.Add("out"));
        _host.RunFrames(1);
        // One frame takes it just below 0.5, which shows the fade starts from the current alpha
        // and does not jump to 1 first.
        Assert.InRange(_group.Alpha, 0.35f, 0.45f);
        _host.Advance(0.3f);
        Assert.Equal(0f, _group.Alpha);
        Assert.Equal(["in", "out"], done);

        LeanTweenHelper.FadeInContent(null);
        // With no group there is nothing to fade, and the callback is not run either.
        LeanTweenHelper.FadeOutContent(null, () => done.Add("none"));
        Assert.Equal(2, done.Count);
    }

    [Fact]
    public void AFlashPopsHoldsThenShrinksAndFadesAwayAndSwitchesOff()
    {
        var obj = _group.Owner;
        obj.SetActive(false);

        LeanTweenHelper.FlashEffect(_group, 1.2f, delayBeforeFadeOut: 1f);
        Assert.True(obj.ActiveSelf);
        Assert.Equal(Vector3.Zero, obj.Transform.LocalScale);
        _host.Advance(0.2f);
        // The pop reaches its peak within 0.2 s, and depth stays at 1.
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), obj.Transform.LocalScale);
        _host.Advance(1f);
        Assert.Equal((1.2f, 1f), (obj.Transform.LocalScale.X, _group.Alpha));
        _host.Advance(0.3f);
        Assert.InRange(obj.Transform.LocalScale.X, 0.1f, 1.1f);
        Assert.InRange(_group.Alpha, 0.1f, 0.9f);
        _host.Advance(0.45f);
        // By now 1.95 s have passed: 0.2 pop, 1 hold and the rest shrinking and fading.
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void AFlashStartedAgainRestartsAndOneSwitchedOffMeanwhileStops()
    {
        var obj = _group.Owner;
        LeanTweenHelper.FlashEffect(_group, 1f, delayBeforeFadeOut: 0.5f);
        _host.Advance(0.5f);

        LeanTweenHelper.FlashEffect(_group, 1f, delayBeforeFadeOut: 0.5f);
        Assert.Equal(Vector3.Zero, obj.Transform.LocalScale);
        _host.Advance(0.3f);
        // Falls 0.3 s into the second flash, after the pop but before the 0.5 s hold ends, so
        // scale and alpha must stay at full.
        obj.SetActive(false);
        _host.Advance(2f);

        Assert.Equal((Vector3.One, 1f), (obj.Transform.LocalScale, _group.Alpha));
    }
}
