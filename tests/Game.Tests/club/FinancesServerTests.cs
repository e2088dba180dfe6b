using Newtonsoft.Json.Linq;

/// <summary>The finances page against a LocalServer career on a pinned clock: the day's lines after a home match, and a deal signed after the negotiation.</summary>
public sealed class FinancesServerTests : IAsyncLifetime
{
    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        var store = DataManager.Instance;
        store.ApiToken = token;
        store.IsLoggedIn = true;
        store.SetClubId((long)club["id"]!);
        store.SetClubName((string?)club["name"]);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private JObject Post(string path)
    {
        JObject? reply = null;
        APICallManager.Instance.Post(new Dictionary<string, string>(), path, r => reply = r);
        Assert.True(_harness.RunUntil(() => reply is not null), path + " gave no answer");
        return reply!;
    }

    private T OpenOn<T>(int slide) where T : Slide
    {
        _harness.Open(PageState.Page_Club_Finances, startAtSlide: slide);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Pages.CurrentPageState == PageState.Page_Club_Finances));
        _harness.Advance(1.5f);
        return _harness.Page.GetComponentInChildren<T>()!;
    }

    [Fact]
    public void AHomeMatchIsTodaysRevenueAndTheNextDayYesterdaysBesideTheDaysWages()
    {
        Post(Finances_Slide.FinancesPath);
        _now = _now.AddMinutes(7);
        var postMatch = Post("tutorial/get-fake-match")["data"]!["postmatch"]!;
        // The first match's dialog at its full time.
        Post("tutorial/start-tutorial-retention");
        var gate = (long)postMatch["attendance_cash"]!["home"]!;
        var bonus = (long)postMatch["bonus_cash"]!["home"]!;

        var s = OpenOn<Finances_Slide>(0);
        Assert.Equal((Finances_Slide.ConvertToCurrency(gate), Finances_Slide.ConvertToCurrency(bonus)), (s.stadiumIncomeThisSeasonText.Text, s.tvMoneyIncomeThisSeasonText.Text));
        Assert.Equal("0", s.stadiumIncomeLastSeasonText.Text);
        Assert.Equal(Finances_Slide.ConvertToCurrency(DataManager.Instance.CASH), s.currentBalance.Text);

        _now = _now.AddDays(1);
        s = OpenOn<Finances_Slide>(0);
        Assert.Equal("0", s.stadiumIncomeThisSeasonText.Text);
        Assert.Equal(Finances_Slide.ConvertToCurrency(s.stadiumIncomeYesterday), s.stadiumIncomeLastSeasonText.Text);
        Assert.True(s.stadiumIncomeYesterday >= gate);
        Assert.True(s.wagesExpenseYesterday > 0);
        Assert.Equal(Finances_Slide.ConvertToCurrency(-s.wagesExpenseYesterday), s.wagesExpenseLastSeasonText.Text);
    }

    [Fact]
    public void ADealStruckInTheNegotiationIsSignedPaidAndShownRunningOnTheNextVisit()
    {
        NegotiationTable.StrikeDeal(_harness, 10);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight));
        _harness.Advance(6f);

        _harness.Tap("Slides/Sponsor/Details/Sign").Advance(Sponsor_Slide.SignDelay + 0.2f);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(3f);

        Assert.Equal(0, _harness.Pages.CurrentSlideIndex);
        Assert.Single(_harness.ServerCalls, c => c.Path == Sponsor_Slide.SignPath);
        var s = OpenOn<Sponsor_Slide>(1);
        Assert.True(s.timerHasBeenSet);
        Assert.False(s.contractDetails.Owner.ActiveSelf);
        Assert.Equal("Expires in 3 days", s.timeLeftText.Text);
        var daily = (long)Post(Sponsor_Slide.SponsorsPath)["data"]!["sponsors"]!["sponsor_income"]!["cash_per_day"]!;
        Assert.Contains(UtilityFunctions.CashToString(daily), s.contractDailyAmountMoneyLabel.Text);
        Assert.Equal(Finances_Slide.ConvertToCurrency(daily), OpenOn<Finances_Slide>(0).sponsorIncomeThisSeasonText.Text);
    }
}
