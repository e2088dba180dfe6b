/*
 * Opens the page on which a squad player is picked for comparison and follows him to the market.
 * Open prepares a fake transport with the squad, tactics and list replies, and a test can change
 * the tactics, hold replies or set tutorial progress before the page starts. The slide needs the
 * squad and the tactics together, so it stays at its hidden position until both have arrived. Taps
 * go through the real screen position of a player's box, and the choice ends in DataManager and in
 * the page options.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The transfer pitch: its view waits for both replies, the first eleven stand, and the guide lets only the weakest starter be chosen.</summary>
public sealed class TransferSelectTests
{
    /// <summary>
    /// The id of the starter the guide points at with these fixtures; it must change if the squad
    /// or tactics fixture does.
    /// </summary>
    private const long WeakestStarter = 7005;

    private static JObject Tactics => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "tactics.json")));

    /// <summary>
    /// The more callback runs after the default replies are set, so it can hold or replace them.
    /// The beforeOpen callback runs once the harness exists but before the page opens, which is the
    /// moment for state that the page reads as it starts.
    /// </summary>
    private static PageHarness Open(JObject? tactics = null, Action<FakeHttpTransport>? more = null, Action? beforeOpen = null)
    {
        var fake = new FakeHttpTransport()
            .ReplyJson(Transfer_Slide.SquadPath, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "transfer-squad.json")))
            .ReplyJson(TransferSelect_Slide.TacticsPath, (tactics ?? Tactics).ToString())
            .ReplyJson(Transfer_Slide.ListPath, TransferMarketVisit.ListFixture.ToString());
        more?.Invoke(fake);
        var harness = PageHarness.WithFakeTransport(fake);
        beforeOpen?.Invoke();
        harness.Open(PageState.Page_TransferSelectSuggestedPlayer).Advance(0.5f).Frames(3);
        return harness;
    }

    private static TransferSelect_Slide Slide(PageHarness harness) => harness.Page.GetComponentInChildren<TransferSelect_Slide>()!;

    /// <summary>
    /// First throws when no box shows the player, so a wrong id fails here and not later as a tap
    /// without effect. The three frames let the page handle the tap.
    /// </summary>
    private static void TapBox(PageHarness harness, long playerId)
    {
        var box = Slide(harness).playersOnField.fieldPositions.First(b => b.ShownPlayer?.id == playerId);
        var at = ((RectTransform)box.Transform).ScreenRect.Center;
        harness.Host.Tap(at.X, at.Y);
        harness.Frames(3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheViewShowsOnceBothRepliesAreInInEitherOrder(bool tacticsFirst)
    {
        // Both replies are held, so the test alone decides which one arrives first.
        using var harness = Open(more: fake => fake.Hold(Transfer_Slide.SquadPath).Hold(TransferSelect_Slide.TacticsPath));
        var slide = Slide(harness);
        var (first, second) = tacticsFirst ? (TransferSelect_Slide.TacticsPath, Transfer_Slide.SquadPath) : (Transfer_Slide.SquadPath, TransferSelect_Slide.TacticsPath);

        harness.Fake!.Release(first);
        harness.Advance(0.5f).Frames(3);
        // One reply alone must neither move the view in nor create the card, whichever of the two
        // it is.
        Assert.Equal(TransferSelect_Slide.HiddenAt, slide.mainObject.LocalPosition);
        Assert.Null(slide.playerCard);

        harness.Fake.Release(second);
        harness.Advance(0.5f).Frames(3);
        Assert.Equal(0f, slide.mainObject.LocalPosition.X, 1);
        Assert.NotNull(slide.playerCard);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void ATwelfthStarterStaysOffAndABoxlessPlaceToo()
    {
        var tactics = Tactics;
        var players = (JArray)tactics["data"]!["players"]!;
        // Two players are moved to field places on top of the starters already there. Both must be
        // missing from the 16 set boxes, and the box for omcl must stay inactive instead of
        // showing an empty place.
        players[16]!["field_position"] = "omcl";
        players[17]!["field_position"] = "dmc";
        using var harness = Open(tactics);

        var field = Slide(harness).playersOnField;
        var shown = field.fieldPositions.Where(b => b.boxSet).Select(b => b.ShownPlayer!.id).ToList();
        Assert.Equal(16, shown.Count);
        Assert.DoesNotContain(7017L, shown);
        Assert.DoesNotContain(7018L, shown);
        Assert.False(field.pitch.OMCL.Owner.ActiveSelf);
    }

    [Fact]
    public void ATapSelectsAnyPlayerAndTheSelectButtonHandsHimToTheMarket()
    {
        using var harness = Open();
        TapBox(harness, 7014);
        Assert.Equal(7014, Slide(harness).currentSelectedPlayer!.id);

        harness.Tap("Slides/Select/Main/Strip/Select").Advance(1f).Frames(3);

        Assert.Equal(PageState.Page_Transfer, harness.Pages.CurrentPageState);
        // The player is handed over twice, in the session store and as the "player" page option,
        // so both must be filled before the market opens.
        Assert.Equal(7014, DataManager.Instance.CURRENTTRANSFERSEARCHCOMPARISON!.id);
        Assert.IsType<Kelvo.MatchPlayer>(harness.Pages.GetPageOptions().GetObject("player", null));
    }

    [Fact]
    public void InTheGuideOnlyTheWeakestStarterCountsAndThenTheSelectButtonWorks()
    {
        // With this event done before the page opens, the slide starts in its guide: the select
        // button is off, and after a short wait the arrow and matchIdToClick point at one starter.
        using var harness = Open(beforeOpen: () => TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1));
        var slide = Slide(harness);
        Assert.False(slide.selectButton.IsInteractable);
        harness.Advance(0.5f).Frames(3);
        Assert.Equal(WeakestStarter, slide.matchIdToClick);
        Assert.True(slide.playersOnField.tutorialArrow.ActiveSelf);
        Modal_Staff.Instance.Hide();
        harness.Advance(0.5f);

        TapBox(harness, 7002);
        // Somebody is already selected at this point, so the check is that the tap on 7002 did not
        // change the selection to him, and that the tutorial step is still open.
        Assert.NotEqual(7002, slide.currentSelectedPlayer!.id);
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_SELECT));

        TapBox(harness, WeakestStarter);
        Assert.Equal(WeakestStarter, slide.currentSelectedPlayer!.id);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_SELECT));
        Assert.True(slide.selectButton.IsInteractable);
        // Once the right player is chosen the card can no longer be clicked, while the select
        // button can.
        Assert.False(slide.playerCard!.clickBehaviour.buttonComponent!.Interactable);
    }
}
