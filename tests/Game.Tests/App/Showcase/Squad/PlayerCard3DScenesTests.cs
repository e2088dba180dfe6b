/*
 * Loads each scene of the big card headless, advances the host by that scene's own number of
 * seconds and tests the card once with the scene's predicate. Scenes holds the scene name, the
 * seconds and the predicate together. Nothing is polled, so a change to a scene's timing may need
 * a change to its seconds here.
 */
using App.Showcase.Squad;
using Engine.Hosting;

namespace Game.Tests.App.Showcase.Squad;

/// <summary>The big card's scenes come to rest headless on the side, status and tier they show, without errors.</summary>
public sealed class PlayerCard3DScenesTests : IDisposable
{
    public PlayerCard3DScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Skips cards whose owner is already destroyed; a null result makes the pattern in the test
    /// fail with the scene's message instead of throwing.
    /// </summary>
    private static PlayerCardController3D? Card(Host host) => host.World.FindLive<PlayerCardController3D>().FirstOrDefault(c => !c.Owner.IsDestroyed);

    /// <summary>
    /// The Tiers time is built from the scene's own constants: the opening delay, six tier steps
    /// and one second of margin, by which time rarity 6 must be showing.
    /// </summary>
    public static TheoryData<string, float, Func<PlayerCardController3D, bool>> Scenes => new()
    {
        { PlayerCard3DScenes.Stats, 4f, c => c.currentCardSide == 2 && c.cardStatus == PlayerCardController3D.CardStatus.OWNED },
        { PlayerCard3DScenes.Details, 6f, c => c.currentCardSide == 3 },
        { PlayerCard3DScenes.History, 8f, c => c.currentCardSide == 4 && c.scrollerController.listData.Count == 9 && c.historyListArrow.ActiveSelf },
        { PlayerCard3DScenes.Turn, 2.1f, c => c.currentCardSide == 2 && !c.allowedToAnimate },
        { PlayerCard3DScenes.Transfer, 6f, c => c.currentCardSide == 3 && c.cardStatus == PlayerCardController3D.CardStatus.PURCHASEABLE_TRANSFER },
        { PlayerCard3DScenes.Shop, 6f, c => c.currentCardSide == 3 && c.AmountOfSides == 3 },
        { PlayerCard3DScenes.Unowned, 3f, c => c.cardStatus == PlayerCardController3D.CardStatus.UNOWNED_AND_UNAVAILABLE },
        { PlayerCard3DScenes.Failed, 3f, c => c.cardHasDataError && !LoadingSpinner.spinnerIsActive },
        { PlayerCard3DScenes.Tiers, PlayerCard3DScenes.OpenAfter + 6 * PlayerCard3DScenes.TierSeconds + 1f, c => c.player!.rarity == 6 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachCardSceneComesToRestOnWhatItShows(string scene, float seconds, Func<PlayerCardController3D, bool> shows)
    {
        using var host = new HeadlessHost();
        // The full name is needed because the Scenes property of this class hides the engine type.
        global::Engine.Scene.Scenes.LoadNow(scene);
        host.Advance(seconds);

        Assert.True(Card(host) is { } card && shows(card), scene + " does not show what it should");
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
