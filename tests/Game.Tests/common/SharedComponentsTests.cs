/*
 * Exercises the shared UI components through simulated pointer input and frames on one canvas.
 * Each test builds its node, runs a frame before touching or reading it, then checks the scale,
 * the click count or the setting.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Building;

public sealed class SharedComponentsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiNode _screen = UiNode.Canvas("Screen");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1f)]
    public void ARowShrinksWhilePressedUnlessToldNot(bool useTween, float pressedScale)
    {
        var row = UiNode.Create("Row", _screen.Object).Anchor(Anchor.Center).Size(800, 120).Image(null)
            .With<ClickableRow>(r => r.useTweenOnPress = useTween).Get<ClickableRow>();
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);
        _host.RunFrames(1);

        // The point has to fall inside the centred row. Press and release are split by 0.2 s so
        // the shrunken scale can be read in between.
        _host.PointerDown(540f, 960f);
        _host.Advance(0.2f);
        Assert.Equal(pressedScale, row.Transform.LocalScale.X, 0.001f);
        _host.PointerUp(540f, 960f);
        _host.Advance(0.2f);

        Assert.Equal(1f, row.Transform.LocalScale.X, 0.001f);
        // The click counts once whether or not the row shrinks.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnInvisibleTouchAreaTakesTheTap()
    {
        // No image is added, so the component alone has to receive the tap.
        var area = UiNode.Create("Area", _screen.Object).Anchor(Anchor.Center).Size(300, 300).With<TouchableComponent>();
        var taps = 0;
        area.OnClick(() => taps++);
        _host.RunFrames(1);

        _host.Tap(540f, 960f);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void AScrollListTakesThePageManagersScrollSensitivity()
    {
        Assert.Equal(30f, PageManager.Instance.ScrollSensitivity);
        // The 5 set here differs from the page manager's 30, so the later check proves it was
        // overwritten.
        var list = UiNode.Create("List", _screen.Object).With<KelvoScrollRect>(s => s.ScrollSensitivity = 5f).Get<KelvoScrollRect>();

        _host.RunFrames(1);

        Assert.Equal(30f, list.ScrollSensitivity);
        // PageManager.Instance is static, so it is cleared to keep it out of other tests.
        GameSingletons.ResetAll();
    }
}
