/*
 * Follows the player's own first-round cup match from the draw to the bracket. The test moves the
 * local server's clock past the draw and then past the match, opens the match page, skips the
 * replay to its end and taps the full-time button. It then checks that the cup page shows the
 * result and has the winner in the next round. The order matters: the fixture exists only after
 * the cup has been read once following the draw.
 */
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>The own first-round cup match of a LocalServer career watched to full time, and where its full-time button leads.</summary>
public sealed class CupMatchFullTimeTests
{
    private const int FastestTextSpeed = 3;

    [Fact]
    public async Task FullTimeOfTheOwnCupMatchLeadsToTheBracketWithItsResultAndTheWinnerInTheNextRound()
    {
        await using var app = await MatchCenterApp.StartAsync();
        var own = (long)app.Server.World()["OwnClubId"]!;
        // One minute past the draw time, so that the read below finds the draw due.
        app.Server.Now = DateTimeOffset.FromUnixTimeSeconds((long)app.Server.World()["Cup"]!["DrawUnix"]!).AddMinutes(1);
        // The draw's first read makes the first round's matches.
        await app.Server.PostAsync(Cup_Schedule_Slide.CupPath, ("token", MatchCenterApp.Token));
        // The world is read again after the request, because the fixtures are made by it. Single
        // also fails if the club has no cup match or more than one.
        var fixture = app.Server.World()["Fixtures"]!.OfType<JObject>()
            .Single(f => (string?)f["MatchType"] == "cup" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own));
        // Three hours after kick-off the match lies in the past, so the page replays it.
        app.Server.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddHours(3);
        // Set before the page opens, so that the replay starts at this speed.
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, FastestTextSpeed);

        app.Pages.Open(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, (long)fixture["MatchId"]!));
        Assert.True(app.RunUntil(() => app.Engine.matchActive, 30f));
        Assert.Equal("c", app.Engine.matchType);
        app.Pages.Advance(1f);
        // The replay's end button takes it to its last minute, as a player who has seen enough does.
        var bar = app.Page.Owner.GetComponentInChildren<MatchBar>()!;
        app.Pages.Tap("/" + bar.endButton.Owner.Path);
        var slide = app.Page.Owner.GetComponentInChildren<Match_Slide>()!;
        // The button being active is not enough: an open dialog has to be gone too before the tap.
        // The message shows where the replay stood if the wait runs out.
        Assert.True(app.RunUntil(() => slide.fullTimeButton.Owner.ActiveInHierarchy && !Modal.Instance.IsVisible, 30f),
            $"minute {app.Engine.currentMinute}, active {app.Engine.matchActive}, dialog {Modal.Instance.CurrentContent?.Name}");
        app.Pages.Tap("/" + slide.fullTimeButton.Owner.Path);

        // The page state alone does not show that the bracket has arrived, so the wait also covers
        // the loading overlay and the data.
        Assert.True(app.RunUntil(() => app.Pages.Pages.CurrentPageState == PageState.Page_Tournaments_Cup && !LoadingSpinner.spinnerIsActive
                                       && CupReplies.Slide(app.Pages).knockoutData is not null));
        app.Pages.Advance(0.5f).Frames(2);
        var cup = CupReplies.Slide(app.Pages);
        var firstRound = cup.scrollerControllersView1[0].listOfCellData;
        var slot = firstRound.FindIndex(m => m.clubIDs!.Contains(own));
        var played = firstRound[slot];
        Assert.True(played.matchHasBeenPlayed);
        // A cup match needs a winner, and the comparison below would take the second club on equal
        // scores.
        Assert.NotEqual(played.results![0], played.results[1]);
        var winner = played.results[0] > played.results[1] ? played.clubIDs![0] : played.clubIDs![1];
        // Neighbouring matches feed one match of the next round: the winner of slot 5 goes to
        // match 2 as its second club, since 5 / 2 is 2 and 5 % 2 is 1.
        Assert.Equal(winner, cup.scrollerControllersView1[1].listOfCellData[slot / 2].clubIDs![slot % 2]);
        // The bracket still stands at the first round, index 0, where the match just played is
        // shown.
        Assert.Equal(0, cup.knockoutView1.currentDivisionAnchor);
    }
}
