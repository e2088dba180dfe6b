/*
 * Checks the loading overlay over a probe page: its fades, the texts and buttons that come as a
 * wait grows, its order against dialogs, and the give-up after a minute. Tests start and end a
 * wait through PageManager and move time on with the harness, choosing steps that stop just before
 * and just after each threshold. The active flag and the modal hosts are static, while the overlay
 * object belongs to the page manager and is reused from one wait to the next within a test.
 */
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

public sealed class LoadingSpinnerTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    // The hub stands in as a probe, so the give-up lands on a page that asks nothing.
    public LoadingSpinnerTests() => _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).UseTemplate(PageState.Page_ManagerHub, ProbePage.LoadPath)
        .Open(PageState.Page_Squad);

    public void Dispose() => _harness.Dispose();

    private LoadingSpinner Spinner => _harness.Pages.loadingSpinner!;

    private string Text => Spinner.labelLoading!.Text;

    private static string Waiting(int index) => LocalizeHelper.Get(LoadingSpinner.WaitingTerms[index]);

    /// <summary>
    /// True only when both buttons are visible in the scene, parents included.
    /// </summary>
    private bool ButtonsShown => Spinner.retryButton!.Owner.ActiveInHierarchy && Spinner.abortButton!.Owner.ActiveInHierarchy;

    private int Order => Spinner.Owner.GetComponent<Canvas>()!.SortingOrder;

    [Fact]
    public void AWaitDimsInHalfASecondBlocksSwipingAndChangesItsTextAsItGrowsLonger()
    {
        PageManager.ShowLoadingOverlay(true);
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.True(PageManager.IsSlidingBlocked());
        _harness.Advance(0.25f);
        // Halfway through the half-second fade; the wide range leaves room for easing and frame
        // steps.
        Assert.InRange(Spinner._canvas!.Alpha, 0.2f, 0.9f);
        _harness.Advance(0.3f);
        Assert.Equal(1f, Spinner._canvas.Alpha);

        // The steps add up to 2.85 s here and 3.15 s after the next one, which places the first
        // text at about three seconds.
        _harness.Advance(2.3f);
        Assert.Equal("", Text);
        _harness.Advance(0.3f);
        Assert.Equal(Waiting(0), Text);
        _harness.Advance(3.8f);
        Assert.Equal(Waiting(0), Text);
        // Now 7.25 s in total, against 6.95 s at the last check, so the second text comes at about
        // seven seconds.
        _harness.Advance(0.3f);
        Assert.Equal(Waiting(1), Text);
        // At 12.25 s the buttons would be due, but without a retry action they stay hidden and the
        // text stays too.
        _harness.Advance(5f);
        Assert.False(ButtonsShown);
        Assert.Equal(Waiting(1), Text);
        // 15.55 s in total: the third text has come, and the fourth follows by 30.55 s.
        _harness.Advance(3.3f);
        Assert.Equal(Waiting(2), Text);
        _harness.Advance(15f);
        Assert.Equal(Waiting(3), Text);
    }

    [Fact]
    public void WithARetryActionRetryAndAbortComeAtTenSeconds()
    {
        var retries = 0;
        // Having this action set is what makes the buttons appear; it is set before the wait
        // begins.
        Spinner.OnRetryClicked = () => retries++;
        PageManager.ShowLoadingOverlay(false);
        _harness.Advance(9.8f);
        Assert.False(ButtonsShown);
        _harness.Advance(0.3f);
        Assert.True(ButtonsShown);
        Assert.Equal(LocalizeHelper.Get(LoadingSpinner.RetryTerm), Spinner.retryButton!.labelText!.Text);
        Assert.Equal(LocalizeHelper.Get(LoadingSpinner.AbortTerm), Spinner.abortButton!.labelText!.Text);

        _harness.Tap("/TopCameraManager/LoadingSpinner/Retry");
        Assert.Equal(1, retries);
        Assert.True(LoadingSpinner.spinnerIsActive);
        // Retry starts the wait over: text and buttons go, the first text returns after about
        // three seconds and the buttons after about ten.
        Assert.False(ButtonsShown);
        Assert.Equal("", Text);
        _harness.Advance(3.2f);
        Assert.Equal(Waiting(0), Text);
        _harness.Advance(7f);
        Assert.True(ButtonsShown);

        _harness.Advance(0.3f);
        _harness.Tap("/TopCameraManager/LoadingSpinner/Abort");
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(Spinner.Owner.ActiveSelf);
        // Abort drops the action, so a later wait does not inherit a retry meant for this one.
        Assert.Null(Spinner.OnRetryClicked);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.Equal(1, retries);
    }

    [Fact]
    public void OnlyADimmedWaitKeepsTapsOffThePageAroundItsCard()
    {
        // A point near the screen's edge, outside the card but inside the area that the dimmed
        // canvas covers.
        var besideTheCard = new System.Numerics.Vector2(60f, 1800f);
        PageManager.ShowLoadingOverlay(false);
        _harness.Frames(1);
        Assert.NotSame(Spinner._canvas!.Owner, Engine.UI.Events.EventSystem.Current!.Raycast(besideTheCard)?.Graphic.Owner);

        PageManager.HideLoadingOverlay();
        PageManager.ShowLoadingOverlay(true);
        _harness.Frames(1);
        Assert.Same(Spinner._canvas.Owner, Engine.UI.Events.EventSystem.Current.Raycast(besideTheCard)?.Graphic.Owner);
    }

    [Fact]
    public void RetryWithoutAnActionEndsTheWait()
    {
        PageManager.ShowLoadingOverlay(false);
        // OnRetryClicked is not set, so there is nothing to repeat and the overlay closes instead
        // of waiting on.
        Spinner.RetryCall();
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void ALongFrameShowsTheTextsItSkippedOnePerFrame()
    {
        PageManager.ShowLoadingOverlay(false);
        _harness.Advance(2f);
        // One step from 2 s to 20 s passes the marks at about 3, 7 and 15 s. The texts still come
        // in order, one in each following frame.
        _harness.Host.Step(18f);
        Assert.Equal("", Text);
        _harness.Frames(1);
        Assert.Equal(Waiting(0), Text);
        _harness.Frames(1);
        Assert.Equal(Waiting(1), Text);
        _harness.Frames(1);
        Assert.Equal(Waiting(2), Text);
    }

    [Fact]
    public void TheOverlayStaysActiveThroughItsFadeOut()
    {
        PageManager.ShowLoadingOverlay(true);
        _harness.Advance(1f);
        PageManager.HideLoadingOverlay();
        // Swiping is free as soon as hiding begins, while the overlay object stays active until
        // the half-second fade is over.
        Assert.False(PageManager.IsSlidingBlocked());
        _harness.Advance(0.4f);
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.True(Spinner.Owner.ActiveSelf);
        // Fading out, it lets a tap through to the page.
        Assert.NotSame(Spinner._canvas!.Owner, Engine.UI.Events.EventSystem.Current!.Raycast(new System.Numerics.Vector2(60f, 1800f))?.Graphic.Owner);
        _harness.Advance(0.2f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(Spinner.Owner.ActiveSelf);
        Assert.Equal(0f, Spinner._canvas!.Alpha);

        // A new wait begun during the fade-out is not switched off when the old fade ends.
        PageManager.ShowLoadingOverlay(true);
        _harness.Advance(1f);
        PageManager.HideLoadingOverlay();
        // The old fade is 0.2 s in when the new wait starts. Its end falls within the next second,
        // where it must not switch the overlay off.
        _harness.Advance(0.2f);
        PageManager.ShowLoadingOverlay(false);
        _harness.Advance(1f);
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.True(Spinner.Owner.ActiveSelf);

        PageManager.HideLoadingOverlay();
        _harness.Advance(0.6f);
        Assert.False(Spinner.Owner.ActiveSelf);
        // Switching the object on directly also sets the flag, so the flag follows the object and
        // not just the PageManager calls.
        Spinner.Owner.SetActive(true);
        Assert.True(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void AfterAMinuteItGivesUpWithTheErrorAndGoesToTheManagerHub()
    {
        // Even with a retry action set, the wait ends after a minute.
        Spinner.OnRetryClicked = () => { };
        PageManager.ShowLoadingOverlay(true);
        _harness.Advance(59.8f);
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);

        // Crosses the minute: 59.8 s before, 60.1 s now.
        _harness.Advance(0.3f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(Spinner.Owner.ActiveSelf);
        Assert.Equal(PageState.Page_ManagerHub, _harness.Pages.CurrentPageState);
        Assert.True(Modal.Instance.IsVisible);
        Assert.Equal(LocalizeHelper.Get(LoadingSpinner.GiveUpTerm), Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!.errorMsg.Text);
        // The page state changes at once, but the hub page itself becomes current only after it
        // has been built and started.
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_ManagerHub, _harness.Pages.CurrentPage!.pageState);
        // The page the player was on goes into the history, so the way back leads there.
        Assert.Equal(PageState.Page_Squad, _harness.Pages._HistoryStack.Peek().GetPageState());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverAnOpenDialogTheOverlayLiesAboveItAndLeavesSwipingBlocked(bool staffHost)
    {
        var dialog = UiNode.Create("Dialog").Fill().Image(null, UiTheme.Current.Palette.Surface).Object;
        // The two dialog hosts are separate, and the overlay has to rise above either one.
        if (staffHost) Modal_Staff.Instance.SetContent(dialog).Show();
        else Modal.Instance.SetContent(dialog).Show();
        _harness.Advance(0.25f);
        PageManager.ShowLoadingOverlay(true);
        Assert.Equal(LoadingSpinner.AboveModalsOrder, Order);
        Assert.Same(Spinner, TopmostAtCentre()?.GetComponentInParent<LoadingSpinner>());

        PageManager.HideLoadingOverlay();
        // The dialog is still open and blocks swiping by itself, so ending the wait must not
        // release it.
        Assert.True(PageManager.IsSlidingBlocked());
        // The raised order lasts through the fade-out and is back to the default once that has
        // ended.
        _harness.Advance(0.6f);
        Assert.Equal(LoadingSpinner.DefaultOrder, Order);
        Assert.Same(dialog, TopmostAtCentre());
    }

    [Fact]
    public void ADialogOpenedDuringAWaitLiesAboveTheOverlay()
    {
        PageManager.ShowLoadingOverlay(true);
        _harness.Advance(0.6f);
        var dialog = UiNode.Create("Dialog").Fill().Image(null, UiTheme.Current.Palette.Surface).Object;
        Modal.Instance.SetContent(dialog).Show();
        _harness.Advance(0.25f);

        // The overlay was shown with no dialog open and so keeps its default order, which lies
        // below dialogs.
        Assert.Equal(LoadingSpinner.DefaultOrder, Order);
        Assert.Same(dialog, TopmostAtCentre());
    }

    private SceneObject? TopmostAtCentre()
    {
        // Runs a frame first so that the raycast meets what was just shown or hidden. The result
        // is null when nothing is hit.
        _harness.Frames(1);
        return Engine.UI.Events.EventSystem.Current!.Raycast(new System.Numerics.Vector2(540, 960))?.Graphic.Owner;
    }
}
