/*
 * Drives the finances and sponsor slides against an in-process server career whose clock is the
 * `_now` field, so a test moves time by assigning it. `InitializeAsync` signs a new user in and
 * fills the shared `DataManager`, after which `Post` talks to the server directly and `OpenOn`
 * shows a slide. One test follows a match from today's column into yesterday's, one signs a
 * sponsor through the interface, and the last holds the open statement against the saved world
 * file after each action. The client is pumped by the harness, so a reply or a redraw only arrives
 * while `RunUntil` or `Advance` runs.
 */
using System.Globalization;
using Engine.UI;
using LocalServer.Routes;
using LocalServer.World;
using Newtonsoft.Json.Linq;

/// <summary>The finances page against a LocalServer career on a pinned clock: the day's lines after a home match, and a deal signed after the negotiation.</summary>
public sealed class FinancesServerTests : IAsyncLifetime
{
    /// <summary>
    /// Read through a lambda at each call, so assigning it moves the server's time at once. Noon
    /// leaves room to add minutes without crossing into another day.
    /// </summary>
    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        // A new token per test keeps each career apart from those of other tests.
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        var store = DataManager.Instance;
        store.ApiToken = token;
        store.IsLoggedIn = true;
        store.SetClubId((long)club["id"]!);
        store.SetClubName((string?)club["name"]);
        // The app's reply filter keeps the session's balance; the harness has no app.
        APICallManager.OnApiData += (reply, _) =>
        {
            // Only an integer balance is taken over. A reply without a user, or with cash of
            // another type, leaves the stored balance as it was.
            if (reply?["user"]?["cash"] is JValue { Type: JTokenType.Integer } cash) store.SetCash((long)cash);
            return true;
        };
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Turns the callback call into a blocking one: the harness is pumped until the callback has
    /// set `reply`, and a missing answer fails the test with the path named. Error replies come
    /// back like others, so callers check `error` themselves. Field names must differ, since
    /// `ToDictionary` throws on a repeated one.
    /// </summary>
    private JObject Post(string path, params (string Name, string Value)[] fields)
    {
        JObject? reply = null;
        APICallManager.Instance.Post(fields.ToDictionary(f => f.Name, f => f.Value), path, r => reply = r);
        Assert.True(_harness.RunUntil(() => reply is not null), path + " gave no answer");
        return reply!;
    }

    private T OpenOn<T>(int slide) where T : Slide
    {
        _harness.Open(PageState.Page_Club_Finances, startAtSlide: slide);
        // All three conditions matter: a page may be current while its requests still run, and the
        // labels are read straight after this method returns.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Pages.CurrentPageState == PageState.Page_Club_Finances));
        _harness.Advance(1.5f);
        return _harness.Page.GetComponentInChildren<T>()!;
    }

    [Fact]
    public void AHomeMatchIsTodaysRevenueAndTheNextDayYesterdaysBesideTheDaysWages()
    {
        Post(Finances_Slide.FinancesPath);
        // Still the same day, 12:07, so the gate money must land in today's column.
        _now = _now.AddMinutes(7);
        var postMatch = Post("tutorial/get-fake-match")["data"]!["postmatch"]!;
        // The first match's dialog at its full time.
        Post("tutorial/start-tutorial-retention");
        // The home side's takings are the expected figures; the slide shows the bonus on its TV
        // money line.
        var gate = (long)postMatch["attendance_cash"]!["home"]!;
        var bonus = (long)postMatch["bonus_cash"]!["home"]!;

        var s = OpenOn<Finances_Slide>(0);
        // In the daily view the `ThisSeason` labels hold today and the `LastSeason` labels
        // yesterday, whatever their names say.
        Assert.Equal((Finances_Slide.ConvertToCurrency(gate), Finances_Slide.ConvertToCurrency(bonus)), (s.stadiumIncomeThisSeasonText.Text, s.tvMoneyIncomeThisSeasonText.Text));
        Assert.Equal("0", s.stadiumIncomeLastSeasonText.Text);
        Assert.Equal(Finances_Slide.ConvertToCurrency(DataManager.Instance.CASH), s.currentBalance.Text);

        // From 1 March 12:07 to 2 March 12:07: the match turns into yesterday's income and today
        // starts at zero.
        _now = _now.AddDays(1);
        s = OpenOn<Finances_Slide>(0);
        Assert.Equal("0", s.stadiumIncomeThisSeasonText.Text);
        Assert.Equal(Finances_Slide.ConvertToCurrency(s.yesterday.stadium), s.stadiumIncomeLastSeasonText.Text);
        // A lower bound, because other stadium income may be booked on the same day as the gate.
        Assert.True(s.yesterday.stadium >= gate);
        Assert.True(s.yesterday.wages > 0);
        // Wages are a positive amount in the data and get their minus sign only for display, hence
        // the negation.
        Assert.Equal(Finances_Slide.ConvertToCurrency(-s.yesterday.wages), s.wagesExpenseLastSeasonText.Text);
    }

    [Fact]
    public void ADealStruckInTheNegotiationIsSignedPaidAndShownRunningOnTheNextVisit()
    {
        NegotiationTable.StrikeDeal(_harness, 10);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight));
        _harness.Advance(6f);

        // The tap only starts the signing; time has to pass `SignDelay` before the result can be
        // checked, and the extra 0.2 puts it safely beyond that limit.
        _harness.Tap("Slides/Sponsor/Details/Sign").Advance(Sponsor_Slide.SignDelay + 0.2f);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(3f);

        Assert.Equal(0, _harness.Pages.CurrentSlideIndex);
        // Exactly one request, so neither the delay nor the return to the first slide may sign
        // twice.
        Assert.Single(_harness.ServerCalls, c => c.Path == Sponsor_Slide.SignPath);
        var s = OpenOn<Sponsor_Slide>(1);
        Assert.True(s.timerHasBeenSet);
        Assert.False(s.contractDetails.Owner.ActiveSelf);
        Assert.Equal("Expires in 3 days", s.timeLeftText.Text);
        var daily = (long)Post(Sponsor_Slide.SponsorsPath)["data"]!["sponsors"]!["sponsor_income"]!["cash_per_day"]!;
        Assert.Contains(UtilityFunctions.CashToString(daily), s.contractDailyAmountMoneyLabel.Text);
        // The sponsor line equals one day's payment, so signing books the first day at once and no
        // more than that.
        Assert.Equal(Finances_Slide.ConvertToCurrency(daily), OpenOn<Finances_Slide>(0).sponsorIncomeThisSeasonText.Text);
    }

    private JObject World()
    {
        // The file is only written on request here, so saving must come before reading or the
        // entries would be out of date.
        _harness.Server!.SaveWorldFile();
        return JObject.Parse(File.ReadAllText(_harness.Server.WorldFile));
    }

    private static string Id(JToken id) => ((long)id!).ToString(CultureInfo.InvariantCulture);

    /// <summary>Waits for the statement to have read again at the club's new cash, then holds it against the world file.</summary>
    private void TheStatementIsTheLedger(Finances_Slide s, long startCash, string after)
    {
        // The slide notes the cash it was last read at; once that equals the client's balance, the
        // labels belong to the newest booking. When an action leaves the cash unchanged, this
        // holds without a new read.
        Assert.True(_harness.RunUntil(() => s.readAtCash == DataManager.Instance.CASH && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), after);
        var world = World();
        var own = (long)world["OwnClubId"]!;
        var cash = (long)world["Clubs"]!.First(c => (long)c["Id"]! == own)["Cash"]!;
        // Sums the line's entries without looking at their dates, so the slide must be in the
        // seasonal view and the career must stay within its first season. Amounts carry their
        // sign: costs are negative, as on the labels.
        long Booked(LedgerLine line) => world["Ledger"]!.Where(e => e["Line"]!.ToObject<LedgerLine>() == line).Sum(e => (long)e["Amount"]!);
        var lines = new (Label Shown, LedgerLine Line)[]
        {
            (s.stadiumIncomeThisSeasonText, LedgerLine.Stadium), (s.sponsorIncomeThisSeasonText, LedgerLine.Sponsor),
            (s.tvMoneyIncomeThisSeasonText, LedgerLine.TvMoney), (s.prizeIncomeThisSeasonText, LedgerLine.PrizeMoney),
            (s.cashInjectionThisSeasonText, LedgerLine.CashInjections), (s.giftsIncomeThisSeasonText, LedgerLine.Gifts),
            (s.transferIncomeThisSeasonText, LedgerLine.TransferOut), (s.maintenanceExpenseThisSeasonText, LedgerLine.Maintenance),
            (s.wagesExpenseThisSeasonText, LedgerLine.Wages), (s.stadiumUpgradesExpenseThisSeasonText, LedgerLine.StadiumUpgrades),
            (s.ticketsExpenseThisSeasonText, LedgerLine.Tickets), (s.transferExpenseThisSeasonText, LedgerLine.TransferIn),
        };
        // Guards the table above: a new `LedgerLine` member without a row here fails the test
        // instead of going unchecked.
        Assert.Equal(Enum.GetValues<LedgerLine>().Length, lines.Length);
        foreach (var (shown, line) in lines) Assert.True(Finances_Slide.ConvertToCurrency(Booked(line)) == shown.Text, $"{line} after {after}: {shown.Text}");
        // Ties the two sources together: the net total must equal the cash gained since the start.
        // Money that moved without a ledger entry would show up as a difference.
        Assert.Equal(Finances_Slide.ConvertToCurrency(cash - startCash), s.thisSeasonTotal.Text);
        Assert.Equal(Finances_Slide.ConvertToCurrency(cash), s.currentBalance.Text);
    }

    [Fact]
    public void EveryActionIsOnTheOpenStatementAsTheWorldBooksIt()
    {
        Post(Finances_Slide.FinancesPath);
        // Taken before any action, as the base for each later net total.
        var startCash = DataManager.Instance.CASH;
        var s = OpenOn<Finances_Slide>(0);
        // The slide opens on the daily view, while the ledger comparison needs the season's sums.
        // The same slide object is used to the end and not reopened, so its labels have to refresh
        // by themselves.
        _harness.Tap("Slides/Statement/Toggle/PeriodToggle").Advance(0.5f);
        Assert.True(s.periodSeasonBool);
        TheStatementIsTheLedger(s, startCash, "opening");

        var sponsors = Post(Sponsor_Slide.SponsorsPath)["data"]!["sponsors"]!;
        Post(Sponsor_Slide.SignPath, ("sponsor_id", Id(sponsors["sponsor_id"]!)), ("sponsor_type", "0"), ("minigame_result", "100"), ("skip", "0"));
        TheStatementIsTheLedger(s, startCash, "the sponsor");

        _harness.Tap("Slides/Statement/Scroll/Content/Finances/Balance/Injection");
        CashInjection_ModalContent? bank = null;
        // Waits for the dialog's content and for one of its two buttons, as either may be the one
        // on offer.
        Assert.True(_harness.RunUntil(() => (bank = Modal.Instance.CurrentContent?.GetComponent<CashInjection_ModalContent>()) is { } shown
                                            && (shown.buttonFreeInjection.Owner.ActiveSelf || shown.buttonProInjection.Owner.ActiveSelf)
                                            && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(1f);
        var cash = DataManager.Instance.CASH;
        var take = bank!.buttonFreeInjection.Owner.ActiveSelf ? bank.buttonFreeInjection : bank.buttonProInjection;
        _harness.Tap("/" + take.Owner.Path).Advance(0.3f);
        // A button with `useConfirm` takes a second press before it acts.
        if (take.useConfirm) _harness.Tap("/" + take.Owner.Path);
        Assert.True(_harness.RunUntil(() => DataManager.Instance.CASH > cash), "the injection");
        TheStatementIsTheLedger(s, startCash, "the injection");
        Assert.True(s.periodSeasonBool);

        // The indexer gives null for a missing key, so this asserts that the reply carries no
        // error.
        Assert.Null(Post(StadiumRoutes.UpgradePath, ("facility_name", "seats"), ("bypass_stadium_lvl", "true"))["error"]);
        TheStatementIsTheLedger(s, startCash, "the upgrade");

        var listed = Post(Transfer_Slide.ListPath, ("mid_skill", "0"), ("offset", "0"))["data"]!["transfers"]!.First();
        Assert.Null(Post(SigningRoutes.BuyPlayerPath, ("player_id", Id(listed["id"]!)))["error"]);
        TheStatementIsTheLedger(s, startCash, "the purchase");

        // Sells the player just bought, whose id is therefore known to be in the squad.
        Assert.Null(Post("player/sell-player", ("player_id", Id(listed["id"]!)))["error"]);
        TheStatementIsTheLedger(s, startCash, "the sale");
    }
}
