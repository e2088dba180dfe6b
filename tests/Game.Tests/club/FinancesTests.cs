/*
 * Checks the finances slide alone, with a fake transport answering from a fixture, so the expected
 * figures are written out as literals. `Open` queues the reply, shows the page and waits until it
 * has settled; `Current` and `Previous` then read the two columns as arrays in one fixed order.
 * The tests cover both views, the sign colours, number formatting, the folding expense details and
 * replies that hold no usable statement. Each test gets its own harness and signed-in career from
 * the constructor.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The statement over the finances fixture: its lines and totals in both views, the toggle, the fold and its failure look.</summary>
public sealed class FinancesTests : IDisposable
{
    private const string Statement = "Slides/Statement/";
    private const string Toggle = Statement + "Toggle/PeriodToggle";
    private const string Fold = Statement + "Scroll/Content/Finances/ExpenseButton";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FinancesTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    private static JObject Good() => Fixtures.Load("finances.json");

    /// <summary>
    /// The reply is queued before the page opens, because opening sends the requests. The wait asks
    /// for two of them: stopping after the first could read the slide between the two answers.
    /// </summary>
    private Finances_Slide Open(JObject reply)
    {
        _harness.Fake!.ReplyJson(Finances_Slide.FinancesPath, reply.ToString());
        _harness.Open(PageState.Page_Club_Finances);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive
                                            && _harness.Fake.RequestsTo(Finances_Slide.FinancesPath).Count() >= 2));
        _harness.Advance(0.5f);
        return StatementOf(_harness)!;
    }

    private static Finances_Slide? StatementOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<Finances_Slide>();

    /// <summary>
    /// The first seven entries are the income lines, the next five the expenses, then come income,
    /// expenses and net total. The literals in the tests depend on this order, and `Previous` must
    /// keep the same one.
    /// </summary>
    private static string[] Current(Finances_Slide s) =>
    [
        s.tvMoneyIncomeThisSeasonText.Text, s.stadiumIncomeThisSeasonText.Text, s.prizeIncomeThisSeasonText.Text, s.sponsorIncomeThisSeasonText.Text,
        s.cashInjectionThisSeasonText.Text, s.giftsIncomeThisSeasonText.Text, s.transferIncomeThisSeasonText.Text, s.maintenanceExpenseThisSeasonText.Text,
        s.wagesExpenseThisSeasonText.Text, s.stadiumUpgradesExpenseThisSeasonText.Text, s.ticketsExpenseThisSeasonText.Text, s.transferExpenseThisSeasonText.Text, s.thisSeasonIncome.Text, s.thisSeasonExpenses.Text, s.thisSeasonTotal.Text,
    ];

    private static string[] Previous(Finances_Slide s) =>
    [
        s.tvMoneyIncomeLastSeasonText.Text, s.stadiumIncomeLastSeasonText.Text, s.prizeIncomeLastSeasonText.Text, s.sponsorIncomeLastSeasonText.Text,
        s.cashInjectionLastSeasonText.Text, s.giftsIncomeLastSeasonText.Text, s.transferIncomeLastSeasonText.Text, s.maintenanceExpenseLastSeasonText.Text,
        s.wagesExpenseLastSeasonText.Text, s.stadiumUpgradesExpenseLastSeasonText.Text, s.ticketsExpenseLastSeasonText.Text, s.transferEepxenseLastSeasonText.Text, s.lastSeasonIncome.Text, s.lastSeasonExpenses.Text, s.lastSeasonTotal.Text,
    ];

    [Fact]
    public void OpeningPostsTwiceAndShowsTheDailyLinesWithTheirTotalsAndTheBalance()
    {
        // Set before opening, since the balance is compared with the client's stored cash and not
        // with a sum of the lines.
        DataManager.Instance.SetCash(2_500_000);
        var s = Open(Good());

        Assert.Equal(2, _harness.Fake!.RequestsTo(Finances_Slide.FinancesPath).Count());
        Assert.Equal(("Today", "Yesterday"), (s.headerForCurrentPeriod.Text, s.headerForLastPeriod.Text));
        // The totals add up from the lines: 15,000 + 41,000 + 1,000 + 23,000 + 5,000 = 85,000,
        // with nothing spent.
        Assert.Equal(["15,000", "41,000", "1,000", "23,000", "0", "5,000", "0", "0", "0", "0", "0", "0", "85,000", "0", "85,000"], Current(s));
        // Here 7,500 + 2,000 + 23,000 = 32,500 came in and 305,400 went out, which leaves -272,900
        // and so the negative colour below.
        Assert.Equal(["7,500", "0", "2,000", "23,000", "0", "0", "0", "-2,000", "-23,400", "-160,000", "0", "-120,000", "32,500", "-305,400", "-272,900"], Previous(s));
        Assert.Equal((s.PositiveColor, s.NegativeColor), (s.thisSeasonTotal.Color, s.lastSeasonTotal.Color));
        Assert.Equal("2,500,000", s.currentBalance.Text);
        Assert.False(s.periodSeasonBool);
    }

    /// <summary>Whether the toggle's knob sits nearer the "Daily" caption than the "Seasonally" one.</summary>
    private bool KnobByDaily()
    {
        // Screen positions make the knob and the captions comparable although they sit under
        // different parents.
        float X(string path) => ((RectTransform)_harness.Find(path).Transform).ScreenRect.Center.X;
        var knob = X(Toggle + "/Track/Knob");
        return Math.Abs(knob - X(Statement + "Toggle/Daily")) < Math.Abs(knob - X(Statement + "Toggle/Seasonally"));
    }

    [Fact]
    public void TheToggleAlternatesTheViewsAndMirrorsItsImageWithoutAPost()
    {
        var s = Open(Good());
        // Counted after opening, so that the comparison at the end sees only requests made by
        // toggling. Both views must come from the one reply.
        var posts = _harness.Fake!.RequestsTo(Finances_Slide.FinancesPath).Count();
        Assert.True(KnobByDaily());

        // Half a second lets the knob finish its move before its position is read.
        _harness.Tap(Toggle).Advance(0.5f);
        Assert.Equal(("This season", "Last season"), (s.headerForCurrentPeriod.Text, s.headerForLastPeriod.Text));
        Assert.Equal(["97,500", "245,000", "353,000", "115,000", "0", "3,000,000", "86,000", "-22,000", "-257,400", "-160,000", "-20,000", "-120,000", "3,896,500",
            "-579,400", "3,317,100"], Current(s));
        // Covers the three totals as well as the twelve lines.
        Assert.All(Previous(s), t => Assert.Equal("0", t));
        // A scale of -1 mirrors the image horizontally; the second tap must bring it back to 1.
        Assert.Equal(-1f, s.toggleImage.Transform.LocalScale.X);
        Assert.True(s.periodSeasonBool);
        Assert.False(KnobByDaily());

        _harness.Tap(Toggle).Advance(0.5f);
        Assert.Equal("Today", s.headerForCurrentPeriod.Text);
        Assert.Equal(1f, s.toggleImage.Transform.LocalScale.X);
        Assert.False(s.periodSeasonBool);
        Assert.True(KnobByDaily());
        Assert.Equal(posts, _harness.Fake.RequestsTo(Finances_Slide.FinancesPath).Count());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void TheNetTotalIsPositiveFromOne(long net, bool positive)
    {
        var reply = Good();
        // A reference into `reply`, not a copy, so the edits below reach the slide.
        var today = (JObject)reply["data"]!["finances"]!["today"]!;
        // With each line cleared, the one amount set afterwards is the whole net total. `transfer`
        // is an object with two directions and is reset separately.
        foreach (var key in new[] { "stadium", "sponsor", "tv_money", "prize_money", "cash_injections", "gifts", "maintenance", "wages", "stadium_upgrades", "tickets" })
            today[key] = 0;
        today["transfer"] = new JObject { ["in"] = 0, ["out"] = 0 };
        // Costs are sent as positive amounts, so a net of -1 becomes wages of 1, which the slide
        // subtracts. Zero goes on the stadium line and must still give the negative colour: only
        // totals from 1 up count as positive.
        today[net >= 0 ? "stadium" : "wages"] = Math.Abs(net);

        var s = Open(reply);

        Assert.Equal(positive ? s.PositiveColor : s.NegativeColor, s.thisSeasonTotal.Color);
        Assert.Equal(net.ToString(CultureInfo.InvariantCulture), s.thisSeasonTotal.Text);
    }

    [Theory]
    [InlineData("en-US", 1234567L, "1,234,567")]
    [InlineData("en-US", -500L, "-500")]
    [InlineData("en-US", 0L, "0")]
    [InlineData("de-DE", 1234567L, "1,234,567")]
    [InlineData("fr-FR", -1234567L, "-1,234,567")]
    [InlineData("de-CH", -20000001L, "-20,000,001")]
    public void AmountsKeepTheLanguagesGroupsAndTheirSignWhateverTheMachinesCulture(string culture, long amount, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        // These cultures group digits with other signs than a comma, German with a dot for
        // instance, so formatting by the current culture would fail the cases.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(shown, Finances_Slide.ConvertToCurrency(amount));
        }
        finally
        {
            // Restored even when the assertion fails, so the culture doesn't leak into other code
            // on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheExpenseDetailsFoldOutAndBackToWhereTheyStarted()
    {
        var s = Open(Good());
        // Taken before the first tap and compared again at the end.
        var start = (s.totalObject.Transform.LocalPosition.Y, s.currentBalanceObject.Transform.LocalPosition.Y, s.moneyIcon.Transform.LocalPosition.Y,
            s.frameBackground.OffsetMin.Y, s.financeContentObject.SizeDelta.Y, s.financeContentObject.LocalPosition.Y);

        _harness.Tap(Fold).Advance(0.5f);
        Assert.True(s.expenseExpanded && s.expenseExpandedObject.ActiveSelf && s.financeScroller.Enabled);
        // Unfolding moves the total down by `objectsShift`, while the frame's lower edge drops and
        // the scroll content grows by `frameShift`. One unit of tolerance absorbs rounding.
        Assert.Equal(start.Item1 - s.objectsShift, s.totalObject.Transform.LocalPosition.Y, 1f);
        Assert.Equal(start.Item4 - s.frameShift, s.frameBackground.OffsetMin.Y, 1f);
        Assert.Equal(start.Item5 + s.frameShift, s.financeContentObject.SizeDelta.Y, 1f);

        _harness.Tap(Fold).Advance(0.5f);
        // Joined with "or", so a single one of the three still on fails the check.
        Assert.False(s.expenseExpanded || s.expenseExpandedObject.ActiveSelf || s.financeScroller.Enabled);
        var end = (s.totalObject.Transform.LocalPosition.Y, s.currentBalanceObject.Transform.LocalPosition.Y, s.moneyIcon.Transform.LocalPosition.Y,
            s.frameBackground.OffsetMin.Y, s.financeContentObject.SizeDelta.Y, s.financeContentObject.LocalPosition.Y);
        // Compared exactly, without tolerance: any drift would add up over repeated folding.
        Assert.Equal(start, end);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"error": "busy"}""")]
    [InlineData("""{"data": null}""")]
    [InlineData("""{"data": [1]}""")]
    [InlineData("""{"data": {"today": "none"}}""")]
    public void AReplyWithoutAStatementTellsThePlayerAndShowsNone(string reply)
    {
        // `Open` waits for two requests here as well, so an unusable first answer must not keep
        // the page from sending its second.
        var s = Open(JObject.Parse(reply));

        Assert.True(PageHarness.ShowsErrorMessage);
        Assert.Null(s.financesData);
    }

    [Fact]
    public void MutatedRepliesNeverCrashAndEndWithTheOverlayDown()
    {
        // Feeds damaged variants of the good reply. The first condition recognises a slide that
        // refused the statement, the second one that accepted it; without a slide neither matches.
        var failed = _harness.FeedMutatedReplies(Finances_Slide.FinancesPath, Good(),
            h => h.Pages.ShowPage(PageState.Page_Club_Finances, true, 0),
            h => StatementOf(h) is { financesData: null },
            h => StatementOf(h) is { financesData: not null });
        // Makes sure damage to the wages is among the refused replies, and isn't shown as a
        // plausible figure.
        Assert.Contains(failed, m => m.ToString().Contains("wages", StringComparison.Ordinal));
    }
}
