/*
 * Loads each shop scene headless, waits for its dialog to be visible with no spinner running, lets
 * one more second pass and then inspects the single live shop. The constructor resets the
 * singletons and the error count, so the final check covers this run alone.
 */
using App.Showcase.Rewards;
using Engine.Hosting;

namespace Game.Tests.App.Showcase.Rewards;

/// <summary>The shop's scenes come to rest headless without an error: the shown shop, its confirm view, the first gift's tutorial.</summary>
public sealed class ShopScenesTests : IDisposable
{
    public ShopScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        Engine.Log.ResetErrorCount();
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Theory]
    [InlineData(ShopScenes.Shop)]
    [InlineData(ShopScenes.Confirm)]
    [InlineData(ShopScenes.GiftTutorial)]
    public void TheSceneShowsItsShop(string scene)
    {
        using var host = new HeadlessHost();
        Engine.Scene.Scenes.LoadNow(scene);
        Assert.True(host.RunUntil(() => Modal.IsInstantiated && Modal.Instance.IsVisible && !LoadingSpinner.spinnerIsActive, 20f));
        host.Advance(1f);
        var shop = host.World.FindLive<Shop_Modal>().Single();
        // Comparing with the scene name tests both directions: the confirm view must be on for
        // Confirm and off for the other two.
        Assert.Equal(scene == ShopScenes.Confirm, shop.canvasGroupConfirmView.Owner.ActiveSelf);
        Assert.Equal(scene == ShopScenes.GiftTutorial, shop.effect.ActiveSelf);
        Assert.Equal(8, shop._shopSectionsList.Count);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
