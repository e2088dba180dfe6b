/*
 * Checks the personal-training page as a whole: how the squad reply becomes ordered rows, how
 * staff levels change row heights, how the filter dialog re-sorts the list, and how offers or bad
 * replies show. Tests shape a squad JSON, hand it to a fake transport and open a stage on it, then
 * read the controller's row data or the slide's labels. The chosen order lives in Settings under a
 * key for the user, and the modal and spinner are static, so state is reset before and after each
 * test. Time moves only through the harness, which lets an offer run out without waiting.
 */
using Engine.Net;
using Engine.Storage;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The personal-training list: its order and filter, the row kinds the staff allow, the offers and what a bad reply leaves.</summary>
public sealed class PersonalTrainingListTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the constructor and Dispose bracket
    /// single theory rows as well.
    /// </summary>
    public PersonalTrainingListTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// The fallback text tells an order that was never stored from a stored one, which lets a test
    /// prove that nothing was written.
    /// </summary>
    private static string StoredOrder => Settings.GetString(TrainingPersonal_Slide.SortKey + PersonalTrainingStage.UserId, "(none)");

    /// <summary>
    /// A missing or unknown stored order falls back to QUALITY, so the first three cases expect the
    /// same rows. The id 0 is the separator: five outfield players come before it, which puts it at
    /// index 5, and the two goalkeepers are sorted on their own after it.
    /// </summary>
    [Theory]
    [InlineData(null, new long[] { 104, 102, 105, 101, 103, 0, 201, 202 })]
    [InlineData("SOMETHING", new long[] { 104, 102, 105, 101, 103, 0, 201, 202 })]
    [InlineData("QUALITY", new long[] { 104, 102, 105, 101, 103, 0, 201, 202 })]
    [InlineData("POTENTIAL", new long[] { 103, 105, 101, 102, 104, 0, 202, 201 })]
    [InlineData("AGE", new long[] { 103, 105, 101, 102, 104, 0, 202, 201 })]
    public void TheStoredOrderSortsOutfieldAndGoalkeepersApartAroundOneSeparator(string? stored, long[] expected)
    {
        using var stage = PersonalTrainingStage.Open(storedOrder: stored);

        Assert.Equal(expected, stage.RowIds());
        Assert.True(stage.Controller.listOfCellData[5].isInfoCell);
        Assert.True(stage.Slide.listInfoStandard.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void OnlyGoalkeepersShowTheirHeaderWithoutASeparatorAndNoPlayersTheEmptyLabel()
    {
        // ToList is needed because ReplaceAll empties the array before adding the new content; a
        // lazy query would then read the emptied array and yield no goalkeepers.
        var keepers = PersonalTrainingStage.Squad();
        ((JArray)keepers["data"]!["players"]!).ReplaceAll(keepers["data"]!["players"]!.Where(p => (bool)p["is_gk"]!).ToList());
        using (var stage = PersonalTrainingStage.Open(PersonalTrainingStage.Transport(keepers)))
        {
            Assert.Equal([201L, 202], stage.RowIds());
            Assert.True(stage.Slide.listInfoKeeper.ActiveSelf);
            Assert.False(stage.Slide.listInfoStandard.ActiveSelf);
            Assert.False(stage.Slide.hasNonKeepers);
        }
        GameSingletons.ResetAll();
        // The reply has data but no players key, which must count as an empty squad and not as a
        // failure.
        using var empty = PersonalTrainingStage.Open(PersonalTrainingStage.Transport(JObject.Parse("""{"data": {}}""")));
        Assert.Empty(empty.RowIds());
        Assert.True(empty.Slide.errorLabel.ActiveSelf);
    }

    /// <summary>
    /// Index 3 needs level 7 and raises a row from 75 to 125 for the focus line. Index 6 needs
    /// level 6 and affects only the homegrown row: 135 alone, 200 together with the focus line. One
    /// level below either threshold changes nothing, and an array too short to reach an index
    /// counts as not having that level.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 75f, 75f)]
    [InlineData(new[] { 1, 1, 1 }, 75f, 75f)]
    [InlineData(new[] { 0, 0, 0, 7, 0, 0, 0 }, 125f, 125f)]
    [InlineData(new[] { 0, 0, 0, 6, 0, 0, 6 }, 75f, 135f)]
    [InlineData(new[] { 0, 0, 0, 7, 0, 0, 6 }, 125f, 200f)]
    [InlineData(new[] { 0, 0, 0, 7, 0, 0, 5 }, 125f, 125f)]
    public void TheStaffLevelsPickTheRowHeights(int[] staff, float plainRow, float homegrownRow)
    {
        using var stage = PersonalTrainingStage.Open(staffLevels: staff);
        var rows = stage.Controller.listOfCellData;
        // Rows are found by player id because their index depends on the sort order.
        float Height(long id) => stage.Controller.GetCellViewSize(stage.Controller.scroller, rows.FindIndex(r => r.playerID == id));

        Assert.Equal(plainRow, Height(101));
        Assert.Equal(homegrownRow, Height(103));
        // The height and the content must agree: the bonus button exists just in the 135 and 200
        // cases, and the focus line just where the plain row is 125 high.
        Assert.Equal(homegrownRow > 125f || homegrownRow == 135f, stage.Cell(103).upgradeHomeGrown is not null);
        Assert.Equal(plainRow == 125f, stage.Cell(101).customTrainingFocus is not null);
    }

    [Fact]
    public void TheFilterShowsTheCurrentOrderStoresTheChoiceAndTheListStartsAgainFromTheTop()
    {
        using var stage = PersonalTrainingStage.Open(storedOrder: "POTENTIAL");
        var h = stage.Harness;
        // Starting away from the top makes the later check for position 0 meaningful.
        stage.Controller.scroller.ScrollPosition = 40f;
        h.Tap("Slides/Personal/Main/Top/" + TrainingPersonal_PageTemplate.FilterButtonName).Advance(0.3f);
        var filter = Modal.Instance.CurrentContent!.GetComponent<SquadTrainingFilter_ModalContent>()!;

        Assert.Equal((false, true, false), (filter.toggleQuality.IsOn, filter.togglePotential.IsOn, filter.toggleAge.IsOn));
        // Opening the dialog sets a toggle from the current order, and that must not count as a
        // choice; only the tap below stores, closes and re-sorts.
        Assert.Equal("POTENTIAL", StoredOrder);
        stage.Tap(filter.toggleAge.Owner);

        Assert.Equal("AGE", StoredOrder);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(0f, stage.Controller.scroller.ScrollPosition);
        Assert.Equal(TrainingPersonal_Slide.SortingOption.AGE, stage.Controller.sort);
    }

    [Fact]
    public void TheFilterOpenedWithAnUnknownOrderShowsNoChoiceAndStoresNothingUntilOneIsMade()
    {
        using var stage = PersonalTrainingStage.Open();
        TrainingPersonal_Slide.SortingOption? reported = null;
        // The value 5 matches none of the three toggles. The dialog is opened directly with its
        // own callback, so the test sees both what is reported and what is stored.
        ConfigManager.Instance!.modalConfig.PopFilterTrainingModal((TrainingPersonal_Slide.SortingOption)5, o => reported = o);
        stage.Harness.Advance(0.3f);
        var filter = Modal.Instance.CurrentContent!.GetComponent<SquadTrainingFilter_ModalContent>()!;

        Assert.False(filter.toggleQuality.IsOn || filter.togglePotential.IsOn || filter.toggleAge.IsOn);
        Assert.Equal("(none)", StoredOrder);
        stage.Tap(filter.toggleQuality.Owner);
        Assert.Equal((TrainingPersonal_Slide.SortingOption.QUALITY, "QUALITY"), (reported, StoredOrder));
    }

    [Fact]
    public void APointsOfferShowsItsTextAndItsEndReloadsThePageOnce()
    {
        var squad = PersonalTrainingStage.Squad();
        squad["data"]!["offer"] = JObject.Parse("""{"type": "training_ti", "expires_in": 5, "ti": {"before": 5, "after": 8}}""");
        var fake = PersonalTrainingStage.Transport(squad);
        using var stage = PersonalTrainingStage.Open(fake);

        Assert.Equal("<sprite=7>5<sprite=31><sprite=7>8", stage.Slide.extraTiText.Text);
        Assert.True(stage.Slide.extraTi.ActiveInHierarchy && stage.Slide.extraTiLabel.Owner.ActiveSelf);
        Assert.False(stage.Cell(103).discountCone.ActiveSelf);
        // The next reply has to be in place before the clock moves, since advancing 6 seconds
        // passes the 5-second end of the offer and triggers the reload.
        fake.ReplyJson(TrainingPersonal_Slide.SquadCostPath, PersonalTrainingStage.Squad().ToString());
        stage.Harness.Advance(6f);
        // Opening the page made the first request and the expiry the second; the count staying at
        // 2 after 6 more seconds shows that the reload does not repeat.
        Assert.Equal(2, fake.RequestsTo(TrainingPersonal_Slide.SquadCostPath).Count());
        stage.Harness.Advance(6f);
        Assert.Equal(2, fake.RequestsTo(TrainingPersonal_Slide.SquadCostPath).Count());
    }

    [Fact]
    public void APriceCutShowsTheOldPriceStruckBesideTheNewOne()
    {
        var squad = PersonalTrainingStage.Squad();
        // With 20 percent off, 250 becomes 250 * 80 / 100 = 200. The old and new labels then
        // replace the single price label, while the points offer's display stays hidden.
        squad["data"]!["offer"] = JObject.Parse("""{"type": "training_price", "expires_in": 600, "price_off": 20}""");
        using var stage = PersonalTrainingStage.Open(PersonalTrainingStage.Transport(squad));
        var row = stage.Cell(103);

        Assert.Equal(("250<sprite=12>", "200<sprite=12>"), (row.oldPriceLabel.Text, row.newPriceLabel.Text));
        Assert.True(row.discountCone.ActiveSelf && row.oldPriceLabel.Owner.ActiveSelf && !row.originalPriceLabel.Owner.ActiveSelf);
        Assert.Equal(2f, row.theRedLine.LocalScale.X);
        Assert.True(stage.Slide.reducedCostLabel.Owner.ActiveSelf);
        Assert.False(stage.Slide.extraTi.ActiveSelf);
        // Zero percent off must leave the price unchanged.
        Assert.Equal(250L, PersonalTrainingCellView.DiscountedPrice(250, 0));
    }

    /// <summary>
    /// The three cases are an error reply, a reply without data, and players of the wrong type.
    /// Each must still take down the loading overlay and leave the user on the same page.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "server_busy"}""")]
    [InlineData("""{"user": {}}""")]
    [InlineData("""{"data": {"players": "nope"}}""")]
    public void ABadListReplyLeavesNoLoadingOverlay(string reply)
    {
        using var stage = PersonalTrainingStage.Open(new FakeHttpTransport().ReplyJson(TrainingPersonal_Slide.SquadCostPath, reply));
        stage.Harness.Advance(0.5f);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(PageState.Page_Training_Personal, stage.Harness.Pages.CurrentPageState);
    }
}
