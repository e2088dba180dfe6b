/*
 * Exercises the two dialog hosts, Modal and Modal_Staff, by showing and hiding plain full-size
 * dialogs over a probe page while the harness moves time on by hand. xUnit builds a new instance
 * per test, so the constructor opens that page afresh; the hosts need its page manager to exist. A
 * test fills a host with SetContent, calls Show, advances, then calls Hide and advances again. An
 * advance of 0.25 is enough for a fade to finish, and shorter ones catch it midway. Callbacks
 * write to _calls, so the tests can compare both their order and the state each one saw.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Events;

public sealed class ModalHostTests : IDisposable
{
    private static readonly Vector2 ScreenCentre = new(540, 960);

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    private readonly List<string> _calls = [];

    public ModalHostTests() => _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);

    public void Dispose() => _harness.Dispose();

    private static Modal Shared => Modal.Instance;

    private static Modal_Staff Staff => Modal_Staff.Instance;

    /// <summary>
    /// Read afresh on each use, because showing and hiding a dialog move this depth between
    /// TopCameraDepthUp and TopCameraDepthDown.
    /// </summary>
    private float TopCameraDepth => _harness.Pages.topCamera.GetComponent<Camera>()!.Depth;

    /// <summary>
    /// The fill and the image matter: together they give the dialog a graphic under the screen
    /// centre, so the raycast in TopmostAtCentre can return this very object as the owner.
    /// </summary>
    private static SceneObject Dialog(string name) => UiNode.Create(name).Fill().Image(null, UiTheme.Current.Palette.Surface).Object;

    /// <summary>
    /// Runs one frame before the raycast, so a call also moves a running fade on by a frame. Null
    /// means that no graphic was hit.
    /// </summary>
    private SceneObject? TopmostAtCentre()
    {
        _harness.Frames(1);
        return EventSystem.Current!.Raycast(ScreenCentre)?.Graphic.Owner;
    }

    /// <summary>
    /// Show takes effect at once except for the alpha, which starts at 0 and rises. Hide works the
    /// other way round: visibility, the slide block and the camera depth change in the call itself,
    /// while the content stays until the fade time has run out.
    /// </summary>
    [Fact]
    public void ADialogFadesInOverTheBlockedPageAndGoesAtOnceOnHideWhileItsFadeEndsTheReset()
    {
        var dialog = Dialog("Dialog");
        Shared.SetContent(dialog).Show(false);

        Assert.True(Shared.IsVisible && Shared.canvas.Enabled);
        Assert.Equal(0f, Shared.canvasGroup.Alpha);
        Assert.True(PageManager.IsSlidingBlocked());
        Assert.Equal(Modal.TopCameraDepthUp, TopCameraDepth);
        Assert.Same(Shared.contentContainer, dialog.Parent);
        Assert.Equal(Vector3.One, dialog.Transform.LocalScale);
        // The fade is partway at 0.1, hence the wide range; the further 0.15 brings the total to
        // 0.25, where alpha must be exactly 1.
        _harness.Advance(0.1f);
        Assert.InRange(Shared.canvasGroup.Alpha, 0.3f, 0.7f);
        Assert.Same(dialog, TopmostAtCentre());
        _harness.Advance(0.15f);
        Assert.Equal(1f, Shared.canvasGroup.Alpha);

        Shared.Hide(false);
        Assert.False(Shared.IsVisible || Shared.canvas.Enabled);
        Assert.NotSame(dialog, TopmostAtCentre());
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.Equal(Modal.TopCameraDepthDown, TopCameraDepth);
        // The content outlives the call to Hide, so callbacks that run at the end of the fade can
        // still read it.
        Assert.Same(dialog, Shared.CurrentContent);
        _harness.Advance(0.25f);
        Assert.True(dialog.IsDestroyed);
        Assert.Null(Shared.CurrentContent);
        Assert.Equal(0, Shared.contentContainer.ChildCount);
    }

    /// <summary>
    /// Each entry records state as well as order: OnBeforeHide still sees the host visible, OnHide
    /// still sees the content, and OnAfterHide runs once the content is gone.
    /// </summary>
    [Fact]
    public void TheSharedHostsCallbacksFireInTheirOrderAndAHideBeforeTheFadeEndsSkipsOnShow()
    {
        Shared.OnBeforeShow = () => _calls.Add("before show " + Shared.canvas.Enabled);
        Shared.OnShow = () => _calls.Add("show");
        Shared.OnBeforeHide = () => _calls.Add("before hide " + Shared.IsVisible);
        Shared.OnHide = () => _calls.Add("hide " + (Shared.CurrentContent is not null));
        Shared.OnAfterHide = () => _calls.Add("after hide " + (Shared.CurrentContent is not null));
        Shared.SetContent(Dialog("Dialog")).Show(false);
        _harness.Advance(0.25f);
        Shared.Hide(false);
        Assert.Equal(["before show True", "show", "before hide True"], _calls);
        _harness.Advance(0.25f);
        Assert.Equal(["before show True", "show", "before hide True", "hide True", "after hide False"], _calls);
        Assert.Null(Shared.OnAfterHide);

        // Only OnShow is set again here. The log staying empty therefore proves two things: the
        // first round's callbacks were dropped, and a hide at 0.05, before the fade ends, cancels
        // OnShow.
        _calls.Clear();
        Shared.OnShow = () => _calls.Add("show");
        Shared.SetContent(Dialog("Short")).Show(false);
        _harness.Advance(0.05f);
        Shared.Hide(false);
        _harness.Advance(0.5f);
        Assert.Empty(_calls);
        Assert.Null(Shared.CurrentContent);
    }

    /// <summary>
    /// OnBeforeShow has already run once for the first dialog. If SetContent kept the old
    /// callbacks, the second Show would log "fill first" again and its finished fade would log
    /// "first shown".
    /// </summary>
    [Fact]
    public void AContentPutInWhileADialogShowsRunsNoneOfTheFillsOfTheOneItReplaced()
    {
        Shared.OnBeforeShow = () => _calls.Add("fill first");
        Shared.OnShow = () => _calls.Add("first shown");
        Shared.SetContent(Dialog("First")).Show(false);
        _harness.Advance(0.05f);

        Shared.SetContent(Dialog("Error")).Show(false);
        _harness.Advance(0.25f);
        Assert.Equal(["fill first"], _calls);
    }

    /// <summary>
    /// Hidden differs from OnHide in its timing: it runs inside Hide, with alpha still 1, whereas
    /// OnHide waits for the fade to end.
    /// </summary>
    [Fact]
    public void TheStaffHostsCallbacksFireInTheirOrderWithHiddenOnceAtTheStartOfTheHide()
    {
        Staff.OnBeforeShow = () => _calls.Add("before show " + Staff.Owner.ActiveSelf);
        Staff.OnShow = () => _calls.Add("show");
        Staff.OnBeforeHide = () => _calls.Add("before hide");
        Staff.OnHide = () => _calls.Add("hide");
        Staff.Hidden = () => _calls.Add("hidden " + Staff.canvasGroup.Alpha);
        Staff.SetContent(Dialog("Message")).Show();
        // The owner is active as soon as Show is called, but its canvas is enabled only later, so
        // the two must not be treated as one flag.
        Assert.False(Staff.Owner.GetComponent<Canvas>()!.Enabled);
        _harness.Advance(0.25f);
        Assert.True(Staff.Owner.GetComponent<Canvas>()!.Enabled);

        Staff.Hide();
        Assert.Equal(["before show True", "show", "before hide", "hidden 1"], _calls);
        Assert.Null(Staff.Hidden);
        _harness.Advance(0.25f);
        Assert.Equal(["before show True", "show", "before hide", "hidden 1", "hide"], _calls);
        Assert.False(Staff.Owner.ActiveSelf);
        Assert.Null(Staff.CurrentContent);

        // A second show and hide without setting Hidden again must leave the count at 1, since the
        // host clears that callback once it has run.
        Staff.SetContent(Dialog("Again")).Show();
        _harness.Advance(0.25f);
        Staff.Hide();
        _harness.Advance(0.25f);
        Assert.Equal(1, _calls.Count(call => call.StartsWith("hidden", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The callback opens a second dialog and sets a new OnAfterHide while the old one is still
    /// running. With true the new callback survives and logs "after second" at the second hide;
    /// with false it is lost, though the second dialog itself stays open in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAfterHideThatOpensTheNextDialogKeepsItsOwnAfterHideOnlyInHideMode(bool onHideMode)
    {
        Shared.SetContent(Dialog("First")).Show(false);
        _harness.Advance(0.25f);
        Shared.OnAfterHide = () =>
        {
            Shared.SetContent(Dialog("Second")).Show(false);
            Shared.OnAfterHide = () => _calls.Add("after second");
        };
        Shared.Hide(onHideMode);
        _harness.Advance(0.25f);
        Assert.Equal("Second", Shared.CurrentContent?.Name);
        Assert.True(Shared.IsVisible);

        Shared.Hide(false);
        _harness.Advance(0.25f);
        Assert.Equal(onHideMode ? ["after second"] : [], _calls);
    }

    /// <summary>
    /// The replacement does not wait for a fade: the container holds just the second dialog
    /// straight away and alpha restarts at 0. The first dialog's destruction is checked one frame
    /// later.
    /// </summary>
    [Fact]
    public void ASecondOpenReplacesTheFirstAtOnce()
    {
        var first = Dialog("First");
        Shared.SetContent(first).Show(false);
        Shared.OnHide = () => _calls.Add("first's hide");
        _harness.Advance(0.1f);
        var second = Dialog("Second");
        Shared.SetContent(second).Show(false);

        Assert.Equal([second], Shared.contentContainer.Children);
        Assert.Equal(0f, Shared.canvasGroup.Alpha);
        _harness.Frames(1);
        Assert.True(first.IsDestroyed);
        _harness.Advance(0.25f);
        Assert.Equal(1f, Shared.canvasGroup.Alpha);

        Shared.Hide(false);
        _harness.Advance(0.25f);
        // Unlike OnBeforeShow and OnShow, an OnHide set for the first dialog survives the change
        // of content and runs when the second one is hidden.
        Assert.Equal(["first's hide"], _calls);
    }

    /// <summary>
    /// The new show arrives 0.1 into the old hide's fade. The pending reset must be cancelled, or
    /// it would destroy the fresh content and run the old OnHide.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShowWhileTheSameHostsHideIsFadingKeepsTheNewContent(bool staffHost)
    {
        Open(staffHost, Dialog("Old"));
        _harness.Advance(0.25f);
        if (staffHost) Staff.OnHide = () => _calls.Add("old hide");
        else Shared.OnHide = () => _calls.Add("old hide");
        Hide(staffHost);
        _harness.Advance(0.1f);

        var fresh = Dialog("Fresh");
        Open(staffHost, fresh);
        _harness.Advance(0.5f);

        Assert.False(fresh.IsDestroyed);
        Assert.Same(fresh, staffHost ? Staff.CurrentContent : Shared.CurrentContent);
        Assert.True(staffHost ? Staff.IsVisible && Staff.Owner.ActiveSelf : Shared.IsVisible && Shared.canvas.Enabled);
        Assert.Equal(1f, (staffHost ? Staff.canvasGroup : Shared.canvasGroup).Alpha);
        Assert.Empty(_calls);
        // Hiding gives up the slide block and lowers the camera, so the new Show has to claim both
        // again.
        Assert.True(PageManager.IsSlidingBlocked());
        Assert.Equal(Modal.TopCameraDepthUp, TopCameraDepth);
    }

    /// <summary>
    /// Both closing orders are tried because the hosts share one slide block and one camera depth:
    /// the first to close must leave them in place for the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStaffHostDrawsAboveTheSharedOneAndThePageIsFreedWhenTheLastCloses(bool sharedClosesFirst)
    {
        var dialog = Dialog("Dialog");
        var message = Dialog("Message");
        Shared.SetContent(dialog).Show(false);
        Staff.SetContent(message).Show();
        _harness.Advance(0.25f);
        Assert.Same(message, TopmostAtCentre());

        Hide(staffHost: !sharedClosesFirst);
        _harness.Advance(0.25f);
        Assert.Same(sharedClosesFirst ? message : dialog, TopmostAtCentre());
        Assert.True(PageManager.IsSlidingBlocked());
        Assert.Equal(Modal.TopCameraDepthUp, TopCameraDepth);

        Hide(staffHost: sharedClosesFirst);
        _harness.Advance(0.25f);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.Equal(Modal.TopCameraDepthDown, TopCameraDepth);
        Assert.False(Staff.Owner.ActiveSelf);
        Assert.Null(TopmostAtCentre());
    }

    /// <summary>
    /// The raycast comes one frame after Hide, well before the fade is over, so the message is
    /// still on its way out while presses already pass through it.
    /// </summary>
    [Fact]
    public void AStaffMessageFadingOutLetsAPressReachTheDialogUnderIt()
    {
        var dialog = Dialog("Dialog");
        Shared.SetContent(dialog).Show(false);
        Staff.SetContent(Dialog("Message")).Show();
        _harness.Advance(0.25f);

        Staff.Hide();
        Assert.Same(dialog, TopmostAtCentre());
        _harness.Advance(0.25f);

        // A message shown again takes the presses again.
        var next = Dialog("Next message");
        Staff.SetContent(next).Show();
        _harness.Advance(0.25f);
        Assert.Same(next, TopmostAtCentre());
    }

    /// <summary>
    /// Disposing the harness takes the page manager away, and the bare host does not bring one.
    /// xUnit calls Dispose again after the test, so the harness has to accept a second call.
    /// </summary>
    [Fact]
    public void WithoutAPageManagerNeitherHostExists()
    {
        _harness.Dispose();
        using var host = new HeadlessHost();
        Assert.Equal(Modal.MissingHostError, Assert.Throws<InvalidOperationException>(() => Modal.Instance).Message);
        Assert.Equal(Modal.MissingHostError, Assert.Throws<InvalidOperationException>(() => Modal_Staff.Instance).Message);
        Assert.False(Modal.IsInstantiated || Modal_Staff.IsInstantiated);
    }

    private static void Open(bool staffHost, SceneObject content)
    {
        if (staffHost) Staff.SetContent(content).Show();
        else Shared.SetContent(content).Show(false);
    }

    /// <summary>
    /// The argument picks the host; it is not the hide mode that Modal.Hide takes, which is false
    /// here.
    /// </summary>
    private static void Hide(bool staffHost)
    {
        if (staffHost) Staff.Hide();
        else Shared.Hide(false);
    }
}
