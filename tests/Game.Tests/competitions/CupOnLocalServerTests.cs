/*
 * Plays one career through three moments by changing the captured variable now, which the harness
 * clock reads through its lambda, and reopening the page after each change. The server is signed
 * in to first, because the club and user ids it returns are stored in DataManager and used for the
 * own-club check. The moment of the draw is taken from the server's league fixtures, so all three
 * times follow from that reply. Open returns the slide only once it has loaded.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The cup page against a LocalServer career on a pinned clock: before the draw, the first round, and the round after it.</summary>
public sealed class CupOnLocalServerTests
{
    [Fact]
    public async Task TheCupWaitsForItsDrawThenShowsTheOwnFirstRoundAndAfterItTheWinnersInTheNextRound()
    {
        var now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
        using var harness = await PageHarness.WithLocalServerAsync(clock: () => now);
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        var store = DataManager.Instance;
        (store.ApiToken, store.IsLoggedIn) = (token, true);
        store.SetClubId((long)club["id"]!);
        store.SetUserId((long)club["user_id"]!);
        var league = await ServerCalls.PostAsync(harness.Server.ApiBase, "tournament/get-league-fixtures-3", ("token", token));
        // The earliest league match_time serves as the moment of the draw; the page is checked one
        // minute before and one minute after it.
        var draw = DateTimeOffset.FromUnixTimeSeconds(league["data"]!["fixtures"]!.Min(f => (long)f["match_time"]!));

        now = draw.AddMinutes(-1);
        var slide = Open(harness);
        Assert.Equal(LocalizeHelper.Get("Matches/NextMatch/WaitingForDraw"), slide.errorLabel.Text);
        Assert.False(slide.frameHolder.ActiveSelf);

        now = draw.AddMinutes(1);
        slide = Open(harness);
        Assert.True(slide.knockoutView1.Owner.ActiveInHierarchy);
        Assert.Equal(0, slide.knockoutView1.currentDivisionAnchor);
        var first = slide.scrollerControllersView1[0].listOfCellData;
        Assert.Equal(16, first.Count);
        Assert.Single(first, m => m.clubIDs!.Contains(store.CLUBID));
        Assert.All(first, m => Assert.False(m.matchHasBeenPlayed));
        Assert.All(slide.scrollerControllersView1[1].listOfCellData, m => Assert.False(m.homeTeamPresent || m.awayTeamPresent));

        // This is 36 hours after the draw, when all 16 matches of the first round must have a
        // result.
        now = draw.AddDays(1).AddHours(12);
        slide = Open(harness);
        first = slide.scrollerControllersView1[0].listOfCellData;
        var second = slide.scrollerControllersView1[1].listOfCellData;
        Assert.All(first, m => Assert.True(m.matchHasBeenPlayed && m.results![0] != m.results[1]));
        // Matches i and i + 1, for even i, feed match i / 2 of the next round, the even one as
        // home. The winner of match 5 must be second[2].clubIDs[1]. The check above rules out
        // level scores, so comparing the goals with > is enough.
        for (var i = 0; i < 16; i++)
        {
            var winner = first[i].results![0] > first[i].results![1] ? first[i].clubIDs![0] : first[i].clubIDs![1];
            Assert.Equal(winner, second[i / 2].clubIDs![i % 2]);
        }
        Assert.Equal(PageState.Page_Tournaments_Cup, harness.Pages.CurrentPageState);
    }

    private static Cup_Schedule_Slide Open(PageHarness harness)
    {
        harness.Open(PageState.Page_Tournaments_Cup, addHistory: false);
        // An idle spinner alone does not show that a reply was applied, so the league status is
        // awaited too.
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive && CupReplies.Slide(harness).currentLeagueStatus == LeagueStatus.ENTERED));
        harness.Advance(0.5f).Frames(2);
        return CupReplies.Slide(harness);
    }
}
