/*
 * Checks the wage list of the finances page: order, totals, the tap on a row and bad replies.
 * Reply builds a squad from id, wage and season figures, and Open queues it, goes to the wage
 * slide and waits until its request is answered, so the tests read finished rows and labels.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>The wage list: highest daily wage first, 64-bit totals over every row, a row opening the player's card, and bad replies.</summary>
public sealed class WagesTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public WagesTests()
    {
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(Finances_Slide.FinancesPath, Fixtures.Load("finances.json").ToString())
            .ReplyJson(Sponsor_Slide.SponsorsPath, Fixtures.Load("sponsors.json").ToString());
    }

    public void Dispose() => _harness.Dispose();

    private static JObject Reply(params (long Id, long Wage, long Season)[] wages)
    {
        var template = (JObject)Fixtures.Data("players.json", "players")[0]!;
        var players = new JArray();
        foreach (var (id, wage, season) in wages)
        {
            // Each player is a copy of a fixture player with four fields changed, so the rest is
            // as complete as in a real reply and the template stays as it was.
            var player = (JObject)template.DeepClone();
            (player["id"], player["wage"], player["wage_season"]) = (id, wage, season);
            player["name"]!["full_name"] = "Player " + id.ToString(CultureInfo.InvariantCulture);
            players.Add(player);
        }
        return new JObject { ["data"] = new JObject { ["players"] = players } };
    }

    private static Wages_Slide? WagesOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<Wages_Slide>();

    private Wages_Slide Open(JObject reply)
    {
        _harness.Fake!.ReplyJson(Wages_Slide.WagesPath, reply.ToString());
        _harness.Open(PageState.Page_Club_Finances, startAtSlide: 2);
        // The last condition makes the wait hold until the wage request itself has gone out.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(Wages_Slide.WagesPath).Any()));
        _harness.Advance(0.5f);
        return WagesOf(_harness)!;
    }

    [Fact]
    public void RowsComeHighestFirstAndTheTotalsAddEveryRowExactly()
    {
        // Given out of order on purpose. The daily wages add up to 2,500 and the season wages to
        // 20,014,001, where the final 1 shows that no small row is lost.
        var s = Open(Reply((1, 500, 14_000), (2, 1200, 20_000_000), (3, 800, 1)));

        Assert.Equal([1200L, 800L, 500L], s.playerWagesController.playerWageData.Select(r => r.wagePerDay));
        Assert.Equal(("2,500", "20,014,001"), (s.totalDailyWage.Text, s.totalSeasonWage.Text));
        Assert.Equal(DataManager.Instance.CLUBID.ToString(CultureInfo.InvariantCulture),
            _harness.Fake!.RequestsTo(Wages_Slide.WagesPath).Last().Field("club_id"));
        // Player 2 has the highest wage and so stands at index 0; the tap below must ask for that
        // id, not for the first in the reply.
        var cell = (PlayerWagesCellView)s.playerWagesController.myReportScroller!.GetCellViewAtDataIndex(0)!;
        Assert.Equal(("Player 2", "1,200", "20,000,000"), (cell.playerNameText.Text, cell.playerWageDayText.Text, cell.playerWageSeasonText.Text));

        var at = ((Engine.UI.RectTransform)cell.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
        _harness.Frames(3);
        Assert.Contains(_harness.Fake.RequestsTo(PlayerCardController3D.GetPlayerPath), r => r.Field("player_id") == "2");
    }

    /// <summary>
    /// Single precision holds every whole number only up to 16,777,216; 20,000,001 would come out
    /// as 20,000,000.
    /// </summary>
    [Fact]
    public void ASeasonTotalPastTheSinglePrecisionRangeIsShownExactly()
    {
        var s = Open(Reply((1, 1, 20_000_001)));
        Assert.Equal("20,000,001", s.totalSeasonWage.Text);
    }

    /// <summary>
    /// An empty list is a valid answer and shows "0", unlike a failed reply, which leaves the
    /// totals blank.
    /// </summary>
    [Fact]
    public void AnEmptySquadGivesNoRowsAndZeroTotals()
    {
        var s = Open(Reply());
        Assert.Empty(s.playerWagesController.playerWageData);
        Assert.Equal(("0", "0"), (s.totalDailyWage.Text, s.totalSeasonWage.Text));
    }

    [Fact]
    public void MutatedRepliesNeverCrashAndEndWithTheOverlayDown()
    {
        // The daily total tells the two outcomes apart: blank after a failed reply, filled after a
        // usable one.
        var failed = _harness.FeedMutatedReplies(Wages_Slide.WagesPath, Reply((1, 500, 14_000), (2, 1200, 33_600)),
            h => h.Pages.ShowPage(PageState.Page_Club_Finances, true, 2),
            h => WagesOf(h) is { } s && s.totalDailyWage.Text == "",
            h => WagesOf(h) is { } s && s.totalDailyWage.Text != "");
        // At least one mutation must have reached the failure branch.
        Assert.NotEmpty(failed);
    }
}
