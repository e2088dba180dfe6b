/*
 * Waits until the cross-promotion page has settled, then checks the number of claim rows and
 * whether any row shows a refusal. Settled means that the layout is active, no request is in
 * flight and the spinner is gone.
 */
using App.Showcase.Rewards;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Rewards;

/// <summary>The cross-promotion scenes come to rest on the page with their fixture's rows, the typed one refusing its wrong code.</summary>
public sealed class CrossPromoScenesTests : IDisposable
{
    public CrossPromoScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Theory]
    [InlineData(CrossPromoScenes.Codes, 3, "")]
    [InlineData(CrossPromoScenes.Typed, 3, "refused")]
    [InlineData(CrossPromoScenes.None, 0, "")]
    public void EachSceneShowsThePageWithItsRows(string scene, int rows, string refused)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        CrossPromoCodes_Slide? slide = null;
        // The slide is assigned within the condition, so after success it holds the one last
        // polled. A missing page yields null, which fails the pattern and keeps the wait going.
        Assert.True(host.RunUntil(() => (slide = PageManager.IsInstantiated ? PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<CrossPromoCodes_Slide>() : null)
                                        is { layoutForPromosCodesObj.ActiveSelf: true } && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // Lets late errors or labels turn up before the checks.
        host.Advance(1f);

        Assert.Equal(0, Engine.Log.ErrorCount);
        Assert.Equal(rows, slide!.claimRows.Count);
        // Only whether the string is empty matters: "refused" demands some refusal text, ""
        // demands that no row has any.
        Assert.Equal(refused != "", slide.claimRows.Any(r => r.invalidCodeLabel.Text.Length > 0));
    }
}
