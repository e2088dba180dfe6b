/*
 * Loads the shop-cards scene headless, runs three frames and checks which cards are live, what the
 * dialog holds and that no error was logged. The constructor and Dispose both reset the game
 * singletons, and the constructor also zeroes the error count that the test reads last.
 */
using App.Showcase;
using Engine.Hosting;

namespace Game.Tests.App.Showcase.Rewards;

/// <summary>The shop-cards scene builds every card kind in the shop's dialog headless, each set up without a failure.</summary>
public sealed class ShopCardsSceneTests : IDisposable
{
    public ShopCardsSceneTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        Engine.Log.ResetErrorCount();
    }

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public void EveryKindAndStateIsInTheGrid()
    {
        using var host = new HeadlessHost();
        Engine.Scene.Scenes.LoadNow(ShopCardsScene.Name);
        host.RunFrames(3);
        var cards = host.World.FindLive<ShopProductPrefab>().ToList();
        Assert.Equal(27, cards.Count);
        // The types are sorted by name before the comparison, so the expected list has to stay
        // alphabetical.
        Assert.Equal([typeof(BundlesShopProductPrefab), typeof(CreditsShopProductPrefab), typeof(FirstShopProductPrefab), typeof(LoyaltyShopProductPrefab),
            typeof(PlayerShopProductPrefab), typeof(PreCreditsShopProductPrefab), typeof(SpecialShopProductPrefab)], cards.Select(c => c.GetType()).Distinct().OrderBy(t => t.Name));
        Assert.Same(host.World.FindLive<Shop_Modal>().Single().Owner, Modal.Instance.CurrentContent);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
