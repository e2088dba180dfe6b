/*
 * Steps time by hand and checks what tweens do to the components of one panel: fading, colouring,
 * moving, resizing and spacing, then killing and destroying. The constructor builds the panel anew
 * for each test, with an Image and a CanvasGroup beside its RectTransform. The inherited fixture
 * supplies the host and the stepping and sampling helpers. Tests start a tween, step over its
 * duration and compare the component's own property with the expected value.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tests.Tweening;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Tweening;

namespace Engine.Tests.UI;

public class UiTweenTests : TweenFixture
{
    private readonly UiNode _root;
    private readonly SceneObject _panel;

    public UiTweenTests()
    {
        _root = UiNode.Canvas("Root");
        _panel = UiNode.Create("Panel", _root.Object).Object;
        _panel.AddComponent<Image>().Color = new Color(0.2f, 0.4f, 0.6f);
        _panel.AddComponent<CanvasGroup>();
    }

    private Image Image => _panel.GetComponent<Image>()!;
    private CanvasGroup Group => _panel.GetComponent<CanvasGroup>()!;

    public static TheoryData<string> AlphaTargets => new() { "group", "image", "label" };

    [Theory]
    [MemberData(nameof(AlphaTargets))]
    public void AlphaFadesOverSteppedFramesAndKeepsTheColour(string kind)
    {
        var label = UiNode.Create("Label", _root.Object).Object.AddComponent<Label>();
        label.Color = Image.Color;
        // The group is not a Graphic, so "group" maps to null here, and the null picks the
        // CanvasGroup in the two lines below.
        Graphic? graphic = kind switch { "image" => Image, "label" => label, _ => null };
        var tween = (graphic?.TweenAlpha(0f, 1f) ?? Group.TweenAlpha(0f, 1f)).SetEase(Ease.Linear);
        Func<float> alpha = graphic is null ? () => Group.Alpha : () => graphic.Color.A;

        // A linear fade from 1 to 0 over one second loses 0.25 with each quarter-second step. The
        // tolerance absorbs float error.
        Assert.Equal([0.75f, 0.5f, 0.25f, 0f], Sample(alpha, 0.25f, 4), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.False(tween.IsActive);
        if (graphic != null) Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), graphic.Color);
    }

    [Fact]
    public void ColourGoesFromTheGivenStartNotTheCurrentColour()
    {
        var label = UiNode.Create("Label", _root.Object).Object.AddComponent<Label>();
        label.Color = Color.White;
        label.TweenColor(Color.Blue, 1f).From(Color.Red.WithAlpha(0f)).SetEase(Ease.Linear);

        Step(0.5f);
        // Halfway from transparent red (1, 0, 0, 0) to blue (0, 0, 1, 1) is (0.5, 0, 0.5, 0.5).
        // Starting from the current white would leave green at 0.5.
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), label.Color);
        Step(0.5f);
        Assert.Equal(Color.Blue, label.Color);
    }

    [Fact]
    public void SizeAndAnchoredPositionLandAndLayOutTheRect()
    {
        var rect = (RectTransform)_panel.Transform;
        // OutBack runs past its end value before it settles, so the exact comparison below shows
        // that the last step lands on the target.
        rect.TweenAnchoredPosition(new Vector2(300f, -120f), 0.5f).SetEase(Ease.OutBack);
        rect.TweenSizeDelta(new Vector2(400f, 80f), 0.5f);

        Step(0.1f, 5);

        Assert.Equal(new Vector2(300f, -120f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(400f, 80f), rect.SizeDelta);
        Assert.Equal(new Vector2(400f, 80f), rect.Size);
        Assert.False(Tweens.IsTweening(rect));
    }

    [Fact]
    public void SpacingTweenSpreadsALaidOutRow()
    {
        var row = _panel.AddComponent<HorizontalLayoutGroup>();
        row.ChildForceExpandWidth = false;
        var second = UiNode.Create("Second", _panel).Object;
        // Created after "Second" but moved in front of it, so child 0 below is "First" and the row
        // starts with it.
        UiNode.Create("First", _panel).Object.Transform.Owner.SetAsFirstSibling();
        row.TweenSpacing(40f, 0.5f);

        Step(0.1f, 5);
        Host.RunFrames(1);

        Assert.Equal(40f, row.Spacing);
        var first = ((RectTransform)_panel.GetChild(0).Transform).ScreenRect;
        var next = ((RectTransform)second.Transform).ScreenRect;
        var panel = (RectTransform)_panel.Transform;
        // Spacing is in canvas units and ScreenRect in screen units, so their ratio on the panel
        // converts the expected gap. At a scale of 0.5, for example, a spacing of 40 would show as
        // 20.
        var scale = panel.ScreenRect.Width / panel.Size.X;
        Assert.Equal(40f * scale, next.X - (first.X + first.Width), 2);
        Assert.False(Tweens.IsTweening(row));
    }

    [Fact]
    public void KillingByTargetStopsThatComponentsTweensAndByObjectAllOfThem()
    {
        var rect = (RectTransform)_panel.Transform;
        Image.TweenColor(Color.Red, 1f);
        Group.TweenAlpha(0f, 1f).SetEase(Ease.Linear);
        rect.TweenSizeDelta(new Vector2(10f, 10f), 1f);
        Step(0.5f);

        // Killing with complete set jumps to the end value, so the image is fully red although its
        // tween was half done. The return value counts the tweens stopped.
        Assert.Equal(1, Tweens.Kill(Image, complete: true));
        Assert.Equal(Color.Red, Image.Color);
        Assert.True(Tweens.IsTweening(Group));
        Step(0.25f);
        // The group's fade went on untouched: 0.75 of its second has passed, which leaves 0.25.
        Assert.Equal(0.25f, Group.Alpha, 4);

        // The object stands for all its components: the group's fade and the size tween are the
        // two still running. Without complete they stay where they are, so alpha holds at 0.25.
        Assert.Equal(2, Tweens.Kill(_panel));
        Step(0.25f);
        Assert.Equal(0.25f, Group.Alpha, 4);
        Assert.False(Tweens.IsTweening(_panel));
    }

    [Fact]
    public void ADestroyedTargetStopsSilently()
    {
        using var log = new LogProbe();
        var heard = new List<string>();
        Image.TweenColor(Color.Red, 1f).OnComplete(() => heard.Add("complete")).OnKill(() => heard.Add("kill"));
        Group.TweenAlpha(0f, 1f);
        ((RectTransform)_panel.Transform).TweenAnchoredPosition(new Vector2(50f, 50f), 1f);

        // The tweens are 0.3 into their second when the panel goes, and the next advance would
        // carry them past their end. Neither callback may fire, and the runner must be left empty.
        Host.Advance(0.3f);
        _panel.Destroy();
        Host.Advance(1f);

        Assert.Empty(heard);
        Assert.Empty(log.Errors);
        Assert.Equal(0, Tweens.Runner.Count);
    }
}
