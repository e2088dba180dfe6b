/*
 * Drives the franchise chooser modal in two setups: a career on a local server, whose world JSON
 * supplies the expected values, and a fake transport whose franchise list a test edits first. Open
 * pops the modal, waits for its list and returns its content, so a fake reply has to be registered
 * before Open is called. Cell then fetches list cells by data index and Tap presses them on the
 * screen. The session is read through the static DataManager instance, which the chooser changes
 * once a change is accepted.
 */
using Engine.Net;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The franchise chooser: against a LocalServer career its lists and a free change; over fixtures its prices and refusals.</summary>
public sealed class FranchiseChooserTests
{
    /// <summary>
    /// Runs the modal until no request is in flight, then half a second more, so the lists are
    /// filled when the content is returned. The callback is handed on untouched, which lets a test
    /// count how often it is called.
    /// </summary>
    private static FranchiseFan_ModalContent Open(PageHarness harness, Action<Franchise> callback)
    {
        ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(callback);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight), "the franchise list never came");
        harness.Advance(0.5f);
        return Modal.Instance.CurrentContent!.GetComponent<FranchiseFan_ModalContent>()!;
    }

    /// <summary>
    /// Parses the server's state afresh at the call. A JObject kept from before a change does not
    /// follow it, so a test calls this again to see the result.
    /// </summary>
    private static JObject World(PageHarness harness) => JObject.Parse(harness.Server!.WorldText());

    private static T Cell<T>(Engine.Lists.ListView list, int index) where T : Engine.Lists.CellView => (T)list.GetCellViewAtDataIndex(index)!;

    /// <summary>Taps the object's middle; list cells share their names, so it is found by its place, not its path.</summary>
    private static void Tap(PageHarness harness, Engine.Scene.Component target)
    {
        // Needs a UI object, since the cast throws for a transform that is not a RectTransform.
        // The centre is read at the moment of the tap, so the target must already be where it will
        // be pressed.
        var at = ((Engine.UI.RectTransform)target.Owner.Transform).ScreenRect.Center;
        harness.Host.Tap(at.X, at.Y);
        harness.Advance(0.3f);
    }

    [Fact]
    public async Task APickedCountrysFranchiseIsConfirmedForFreeAndTheCallbackHearsOnceAfterTheSessionHasIt()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var world = World(harness);
        var countrySort = world["CountrySort"]!.Select(c => (string)c!).ToList();
        var popular = world["PopularFranchiseIds"]!.Select(id => (long)id).ToList();
        // Notes the session's franchise inside the callback. Read after the test's wait, the same
        // value would not show that the session was updated before the callback ran.
        var heard = new List<(Franchise Franchise, long SessionFranchise)>();
        var chooser = Open(harness, f => heard.Add((f, DataManager.Instance.CLUBFRANCHISEID)));
        var countries = chooser.teamSelecetScrollerController;
        var clubs = countries.ClubScrollerFiller;

        // Before a country is picked, the club list holds the popular franchises in the server's
        // order, with the popular heading shown.
        Assert.Equal(countrySort, countries._data.Select(r => r.countryId));
        Assert.Equal(popular, clubs._data.Select(r => r.clubInfo!.id));
        Assert.True(countries.popText.ActiveSelf);
        Assert.Equal(1f, chooser.countrySelect.Alpha);

        // Two countries are tapped in turn so that the first cell can be seen to lose its active
        // sprite when the second takes it.
        var first = Cell<CountryCellView>(countries.myCountryScroller!, 0);
        Tap(harness, first.buttonChangeCountry);
        var second = Cell<CountryCellView>(countries.myCountryScroller!, 1);
        Tap(harness, second.buttonChangeCountry);
        var colors = ConfigManager.Instance!.colorConfig;
        Assert.Same(colors.buttonGreen, first.background.Sprite);
        Assert.Same(colors.buttonGreenActive, second.background.Sprite);
        Assert.False(countries.popText.ActiveSelf);
        // The expected names are worked out from the server's world: franchises of the second
        // sorted country, ordered by the current culture as the list is. An ordinal sort could
        // differ for accented or lower-case names.
        var ofCountry = world["Franchises"]!.Where(f => (string)f["Country"]! == countrySort[1]).Select(f => (string)f["Name"]!).ToList();
        Assert.Equal(ofCountry.Order(StringComparer.CurrentCulture), clubs._data.Select(r => r.clubName));

        // Picking the second club and cancelling comes first, so the later pick of club 0 also
        // proves that a cancelled choice leaves nothing behind.
        Tap(harness, Cell<ClubCellView>(clubs.myClubScroller!, 1).buttonSelectClub);
        Tap(harness, chooser.btnCancel);
        Assert.False(chooser.confirm.Owner.ActiveSelf);
        Tap(harness, Cell<ClubCellView>(clubs.myClubScroller!, 0).buttonSelectClub);
        var chosen = chooser.currentFranchise!;
        Assert.Equal(clubs._data[0].clubInfo, chosen);
        Assert.True(chooser.confirm.Owner.ActiveSelf);
        Assert.True(chooser.btnConfirm.Owner.ActiveSelf);
        Assert.False(chooser.btnConfirmPro.Owner.ActiveSelf);

        Tap(harness, chooser.btnConfirm);
        Assert.False(chooser.btnConfirm.IsInteractable);
        // Waits for both the callback and the closing of the modal. The half second after it gives
        // a second callback time to arrive, which Assert.Single would then catch.
        Assert.True(harness.RunUntil(() => heard.Count > 0 && !Modal.Instance.IsVisible));
        harness.Advance(0.5f);
        // Assert.Single returns the one recorded pair, which is split into the franchise and the
        // session's id at that moment. Both must be the chosen id.
        Assert.Equal((chosen.id, chosen.id), Assert.Single(heard) is var (f, session) ? (f.id, session) : default);
        Assert.Equal(chosen.name, DataManager.Instance.FRANCHISENAME);
        Assert.True(DataManager.Instance.FIRST_FAN_OF_FRANCHISE);
        Assert.Equal(chosen.id, (long)World(harness)["Clubs"]!.First(c => (long)c["Id"]! == career.ClubId)["FranchiseId"]!);
    }

    /// <summary>
    /// A null price leaves the fixture's own value in place, while 0 is written into the list,
    /// because the pattern matches any non-null number. The caller owns the harness and must
    /// dispose it.
    /// </summary>
    private static PageHarness Fixture(int? price, out FakeHttpTransport fake)
    {
        fake = new FakeHttpTransport();
        var harness = PageHarness.WithFakeTransport(fake);
        var list = Fixtures.Load("franchises.json");
        if (price is { } p) list["data"]!["set_franchise_price"] = p;
        fake.ReplyJson(FranchiseFan_ModalContent.FranchisesPath, list.ToString());
        return harness;
    }

    /// <summary>
    /// The null row relies on franchises.json carrying no price of its own that would count. A
    /// price of 5 shows the priced button without a second question, and 150 shows it with one;
    /// null and 0 both give the free button.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, false)]
    [InlineData(5, true, false)]
    [InlineData(150, true, true)]
    public void ThePriceOfAChangePicksTheFreeOrThePricedConfirmWhichAsksTwiceFrom100(int? price, bool priced, bool asksTwice)
    {
        using var harness = Fixture(price, out _);
        var chooser = Open(harness, _ => { });
        // Calls the chooser directly in place of tapping a club cell, since just the choice of
        // button matters here.
        chooser.SetFranchiseConfirm(DataManager.Instance.allFranchiseClubs[0]);

        Assert.Equal(!priced, chooser.btnConfirm.Owner.ActiveSelf);
        Assert.Equal(priced, chooser.btnConfirmPro.Owner.ActiveSelf);
        if (priced) Assert.Contains(price!.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), chooser.btnConfirmPro.labelTextCurrency!.Text);
        Assert.Equal(asksTwice, chooser.btnConfirmPro.useConfirm);
    }

    [Fact]
    public void APopularIdOfNoLoadedFranchiseIsLeftOutAndTheSortedCountriesComeFirst()
    {
        var fake = new FakeHttpTransport();
        using var harness = PageHarness.WithFakeTransport(fake);
        var list = Fixtures.Load("franchises.json");
        // The unknown 424242 must drop out while 1011 and 1001 keep their order. Likewise "xx" has
        // no row, so "it" and "de" become the first two countries, and those after them follow by
        // name.
        list["data"]!["franchises_popular"] = new JArray(1011, 424242, 1001);
        list["data"]!["country_sort"] = new JArray("it", "xx", "de");
        fake.ReplyJson(FranchiseFan_ModalContent.FranchisesPath, list.ToString());
        var chooser = Open(harness, _ => { });
        var rows = chooser.teamSelecetScrollerController._data;

        Assert.Equal([1011L, 1001L], chooser.teamSelecetScrollerController.ClubScrollerFiller._data.Select(r => r.clubInfo!.id));
        Assert.Equal(["it", "de"], rows.Take(2).Select(r => r.countryId));
        Assert.Equal(rows.Skip(2).Select(r => r.countryName).Order(StringComparer.CurrentCulture), rows.Skip(2).Select(r => r.countryName));
    }

    [Fact]
    public void ARefusedOrMisshapenChangeKeepsTheChooserOpenWithItsConfirmSpentAndTheSessionAsItWas()
    {
        using var harness = Fixture(0, out var fake);
        // A well-formed answer to the change. The mutations are derived from it, and a plain error
        // reply is put in front of them.
        var good = new JObject { ["data"] = new JObject { ["club"] = new JObject { ["id"] = 7, ["franchise_id"] = 1006, ["name"] = "Kelvo FC" } } };
        var replies = ReplyMutation.AllOf(good).Select(m => (m.ToString(), m.Reply))
            .Prepend(("refused", new JObject { ["error"] = "unknown_franchise" }));
        var refusals = 0;
        foreach (var (change, reply) in replies)
        {
            // Set again in each round, because a mutation that still counts as a valid answer
            // changes the session, and the check for 1001 below would then fail for the next one.
            DataManager.Instance.SetClubFranchiseID(1001);
            fake.ReplyJson(FranchiseFan_ModalContent.SetFranchisePath, reply.ToString());
            var heard = 0;
            var chooser = Open(harness, _ => heard++);
            chooser.SetFranchiseConfirm(DataManager.Instance.allFranchiseClubs[1]);
            harness.Frames(2);
            Tap(harness, chooser.btnConfirm);
            Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight), change);
            harness.Frames(2);
            // Some mutations leave the reply usable: the callback is heard once and the modal
            // closes, which is a proper end. Anything else has to show the complete refusal look
            // checked below.
            if (heard == 1 && !Modal.Instance.IsVisible) continue;
            refusals++;
            Assert.True(Modal.Instance.IsVisible, change);
            Assert.Equal(0, heard);
            Assert.False(chooser.btnConfirm.IsInteractable, change);
            Assert.NotEqual("", chooser.refusal.Text);
            Assert.Equal(1001, DataManager.Instance.CLUBFRANCHISEID);
            Assert.False(LoadingSpinner.spinnerIsActive, change);
        }
        // Keeps the loop from passing with no refusal seen: besides the plain error, at least one
        // mutation must be refused.
        Assert.True(refusals >= 2, "the refusal and the mutations that take the club away end in the refusal look");
    }
}
