/*
 * Checks what the form turns into request fields, by searching and reading the last request the
 * fake transport received. A visit opens with a squad player or a handed-over one, the test picks
 * values by their index in a dropdown, and Search sends them. Values also pass through the
 * parameters kept in DataManager, so a second visit in the same test starts from the first one's
 * search. Several expected numbers are one apart on purpose, because the value sent depends on
 * where it came from.
 */
using Newtonsoft.Json.Linq;

/// <summary>The market's search form: where its comparison player comes from, the area it chooses and the fields a search sends.</summary>
public sealed class TransferSearchTests
{
    /// <summary>
    /// The rows give attack, midfield, defence and the expected field. A tie goes to the earlier
    /// area: 50 and 50 choose attack, 60 and 60 choose midfield. Three equal values choose no area.
    /// </summary>
    public static TheoryData<int, int, int, string?> Areas => new()
    {
        { 50, 50, 30, "att_skill" },
        { 10, 60, 60, "mid_skill" },
        { 40, 40, 40, null },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void TheStrongestAreaIsChosenAndABareSearchAsksForAnyMidfielder(int attack, int midfield, int defence, string? field)
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(attack, midfield, defence));

        var sent = market.Search().LastSearch;

        // With no area chosen the search still needs a skill, so it asks for a midfielder of at
        // least 1.
        if (field is null) Assert.Equal("1", sent["mid_skill"]);
        else Assert.Equal(field == "att_skill" ? "50" : "60", sent[field]);
        // Just one skill field may be sent, whichever area was chosen.
        Assert.Single(sent.Keys, k => k.EndsWith("_skill", StringComparison.Ordinal));
    }

    [Fact]
    public void AKeeperGivesAKeeperSearchWithTheOutfieldCirclesEmpty()
    {
        // The outfield values are all higher than the 90 for keeping, so a plain comparison of the
        // four would pick the wrong area.
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(120, 130, 140, keeper: 90));

        var sent = market.Search().LastSearch;

        Assert.Equal("90", sent["gk_skill"]);
        Assert.DoesNotContain("mid_skill", sent.Keys);
        var slide = market.Slide;
        Assert.True(slide.goaClicked);
        Assert.Equal(0f, slide.attackSkill.skillCircleRim.FillAmount);
    }

    /// <summary>
    /// The same player with 87 in attack is handed over in the first two rows. From the session
    /// store he is sent as 87, from the page option alone as 86, one lower. The last row hands over
    /// nobody and takes the 87 from the squad reply.
    /// </summary>
    public static TheoryData<string, string> Sources => new()
    {
        { "session store", "87" },
        { "page option alone", "86" },
        { "weakest link", "87" },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void TheComparisonPlayerComesFromTheSessionStoreThenTheOptionThenTheWeakestLink(string source, string sent)
    {
        var handed = Kelvo.Player.PlayerFromToken(TransferMarketVisit.Player(87, 20, 20, id: 2));
        var options = source == "weakest link" ? null : PageOptions.GetSetInstance("player", handed);
        // In the session store row the option is set as well, so that row also proves that the
        // store wins over the option.
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20, id: 3), options: options,
            beforeOpen: () => { if (source == "session store") DataManager.Instance.SetTransferSearchComparison(handed); });

        var fields = market.Search().LastSearch;
        Assert.True(fields.TryGetValue("att_skill", out var attack), string.Join(", ", fields));
        Assert.Equal(sent, attack);
        // The squad is requested only when the weakest link has to be found; a player handed over
        // makes that request needless.
        Assert.Equal(source == "weakest link" ? 1 : 0, market.Fake.RequestsTo(Transfer_Slide.SquadPath).Count());
    }

    [Fact]
    public void APickedValueIsSentOneLowerAndTheNextVisitRestoresTheSearchWithTheAnyPrice()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20));
        // Index 16 is 85.
        Assert.Equal("84", market.Pick("Frames/AttackSort", 16).Search().LastSearch["att_skill"]);
        // An untouched price is left out of the request, yet it is stored as long.MaxValue, and
        // that stored value is what the next visit picks up.
        Assert.DoesNotContain("max_price", market.LastSearch.Keys);
        Assert.Equal(long.MaxValue, DataManager.Instance.CURRENT_TRANSFER_PARAMETERS!.maxPrice);

        market.Harness.Open(PageState.Page_Transfer).Advance(1f).Frames(3);

        Assert.Equal("Any", market.Harness.Text(TransferMarketVisit.Form + "Buttons/Row1/MaxPrice/Graphics/Label"));
        var sent = market.Search().LastSearch;
        // The restored "any" price is now sent in full as long.MaxValue, although the label still
        // reads "Any".
        Assert.Equal("9223372036854775807", sent["max_price"]);
        // The restored value in weakest-link mode goes as it stands.
        Assert.Equal("85", sent["att_skill"]);
    }

    [Fact]
    public void AffordableSendsBothFieldsAndClearingAfterAnAgeSendsZero()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20));
        // Index 0 of the price list is the affordable choice. Ages start at 17, so index 5 is 22.
        market.Pick("Buttons/Row1/MaxPrice", 0).Pick("Buttons/Row0/MinAge", 5);

        var sent = market.Search().LastSearch;
        Assert.Equal(("1", "0", "22"), (sent["affordable"], sent["max_price"], sent["min_age"]));
        Assert.Equal(1, DataManager.Instance.CURRENT_TRANSFER_PARAMETERS!.isAffordable);

        market.Harness.Tap("Slides/Market/Results/BackToSearch");
        market.Harness.Advance(1f).Frames(3);
        market.Tap("Buttons/Foot/Clear");
        market.Harness.Advance(1f).Frames(3);
        sent = market.Search().LastSearch;
        // After a clear the age is sent as 0 and the price as long.MaxValue instead of both being
        // left out, while the affordable field disappears.
        Assert.Equal("0", sent["min_age"]);
        Assert.Equal("9223372036854775807", sent["max_price"]);
        Assert.DoesNotContain("affordable", sent.Keys);
    }

    [Fact]
    public void AMinimumAgeAboveTheMaximumBecomesTheMaximum()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20));
        // The index is the age less 17, so these picks are 8 and 13. The maximum must be picked
        // first, because the later minimum of 30 is the one cut down to 25.
        market.Pick("Buttons/Row0/MaxAge", 25 - 17).Pick("Buttons/Row0/MinAge", 30 - 17);

        Assert.Equal(25, market.Slide.minAgeValue);
        Assert.Equal(("25", "25"), (market.Search().LastSearch["min_age"], market.LastSearch["max_age"]));
    }

    [Fact]
    public void AReplyWithoutTransfersEndsOnTheErrorMessage()
    {
        // The reply is valid JSON with a data object but no transfers list, so the page has nobody
        // to compare with and must show the error and stop the spinner.
        var fake = new Engine.Net.FakeHttpTransport().ReplyJson(Transfer_Slide.SquadPath, """{"data": {"max_potential": 100}}""");
        using var harness = PageHarness.WithFakeTransport(fake);
        harness.Open(PageState.Page_Transfer).Advance(1f).Frames(3);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>());
    }
}
