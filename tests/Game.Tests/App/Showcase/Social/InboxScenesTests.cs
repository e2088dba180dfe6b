/*
 * Loads each inbox scene headless and polls until the page manager exists, loading has ended and
 * the scene's own predicate holds. The predicates come from Scenes_ and look below the current
 * page, for the inbox list or the compose slide. Errors are counted once the wait has succeeded.
 */
using App.Showcase.Social;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Social;

/// <summary>The inbox scenes come to rest headless on their page with the message or text they show.</summary>
public sealed class InboxScenesTests : IDisposable
{
    public InboxScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// The predicates run during polling, so they must give false while the page is missing: a null
    /// fails the property pattern, and a null compared with &gt; 0 or == true is false.
    /// </summary>
    public static TheoryData<string, Func<PageManager, bool>> Scenes_ => new()
    {
        { InboxScenes.Staff, p => List(p) is { buttonLeft.Owner.ActiveSelf: true, buttonRight.Owner.ActiveSelf: true } },
        { InboxScenes.FromManager, p => List(p) is { buttonReply.Owner.ActiveSelf: true, buttonRight.Owner.ActiveSelf: true } },
        { InboxScenes.FromOperator, p => List(p)?.textTitle.Text == "Server news" },
        { InboxScenes.Claimed, p => List(p)?.buttonMultiFunction.button.ButtonColor == MainButton.ButtonColors.Grey },
        { InboxScenes.Compose, p => p.CurrentPageObject?.Owner.GetComponentInChildren<ComposeMessage_Slide>()?.inputContent.Text.Length > 0 },
        { InboxScenes.Sent, p => p.CurrentPageObject?.Owner.GetComponentInChildren<ComposeMessage_Slide>()?.messageSentOverlay.ActiveSelf == true },
    };

    private static InboxScrollerController? List(PageManager pages) => pages.CurrentPageObject?.Owner.GetComponentInChildren<InboxScrollerController>();

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsItsScreenWithItsData(string scene, Func<PageManager, bool> showsData)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        // IsInstantiated comes first, so && stops before PageManager.Instance is passed to the
        // predicate too early.
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive
                                        && showsData(PageManager.Instance)));
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
