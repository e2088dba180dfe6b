/*
 * Plays friendlies and a friendship against a server that keeps a real career, so the checks cover
 * what the server stored as well as what the overview shows. OtherClubId picks an opponent from
 * the server's world, and OpenOther opens that club's page and returns its overview once the club
 * has loaded. The tests then tap the buttons and compare the page with server replies or with the
 * count of calls made.
 */
using Newtonsoft.Json.Linq;

/// <summary>The overview against a LocalServer career: a friendly challenge, the day's limit and a friendship.</summary>
public sealed class ClubServerTests
{
    private const string Buttons = "Slides/Overview/ButtonWindow/";

    /// <summary>One of the world's clubs: another career's club takes no friendly.</summary>
    private static long OtherClubId(SquadCareer career) =>
        Newtonsoft.Json.Linq.JObject.Parse(career.Harness.Server!.WorldText())["Clubs"]!.Select(c => (long)c["Id"]!).First(id => id != career.ClubId);

    private static ClubMain_Slide OpenOther(SquadCareer career, long clubId)
    {
        var harness = career.Harness;
        harness.Open(PageState.Page_Club, ClubCareer.Other(clubId));
        // The club itself must have arrived, since an idle transport alone would also hold before
        // the first request. The message tells which part of the wait was missing.
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.main.playerClub is not null
                                           && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive),
            $"the club never showed: {harness.Pages.CurrentPageState}, spinner {LoadingSpinner.spinnerIsActive}, in flight {PageHarness.NothingInFlight}");
        harness.Advance(1f);
        return harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.main;
    }

    [Fact]
    public async Task AChallengeOpensItsMatchWhichTheHubListsAndTheFourthOfTheDayGetsTheAssistantsWord()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var other = OtherClubId(career);
        // A challenge leads away from the club, so the club page is opened anew each time. Three
        // friendlies use up the day's number, and the fourth below must stay on the page with the
        // assistant's message.
        for (var friendly = 1; friendly <= 3; friendly++)
        {
            OpenOther(career, other);
            harness.Tap(Buttons + "ChallengeOtherPlayer/Challenge");
            Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_MatchRedirect), "no redirect to the friendly");
            // The match id is read while the redirect page is current, because its options are
            // gone once it leads on. The hub is then asked directly, which proves that the server
            // has the match.
            var matchId = harness.Pages.GetPageOptions().GetLong(MatchRedirectPage.MatchIdOption, 0);
            var listed = career.Post("club/get-manager-hub")["data"]!["matches"]!.Select(m => (long)m["match_id"]!);
            Assert.Contains(matchId, listed);
            // The redirect leads on to the match's own page.
            Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState != PageState.Page_MatchRedirect && PageHarness.NothingInFlight));
        }

        OpenOther(career, other);
        harness.Tap(Buttons + "ChallengeOtherPlayer/Challenge");
        Assert.True(harness.RunUntil(() => Modal_Staff.Instance.IsVisible && !LoadingSpinner.spinnerIsActive), "no word from the assistant");
        Assert.Equal(PageState.Page_Club, harness.Pages.CurrentPageState);
        Assert.Contains(Modal_Staff.Instance.Owner.GetComponentsInChildren<Engine.UI.Label>(),
            l => l.Text == LocalizeHelper.Get(ClubMain_Slide.TooManyFriendliesTerm));
    }

    [Fact]
    public async Task AFriendshipFliesItsIconReloadsTheClubAndEndsAgain()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var main = OpenOther(career, OtherClubId(career));
        Assert.Equal("<sprite=25> Add friend", main.buttonAddFriend.labelText!.Text);
        // Counted after the first load, so that the friendship must cause exactly one more read of
        // the club.
        var reads = harness.ServerCalls.Count(c => c.Path == Club_Page.ClubPath);

        harness.Tap(Buttons + "AddFriend");
        Assert.True(harness.RunUntil(() => main.isAlreadyFriends && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(reads + 1, harness.ServerCalls.Count(c => c.Path == Club_Page.ClubPath));
        Assert.NotEmpty(harness.Host.World.FindLive<ParticleSpawner>());
        Assert.Equal("<size=+5><sprite=10></size> Remove friend", main.buttonAddFriend.labelText!.Text);
        Assert.Equal(MainButton.ButtonColors.Blue, main.buttonAddFriend.ButtonColor);

        // The 1.5 seconds let the icon's flight pass before the same button is tapped again. This
        // time it ends the friendship, and the label returns to its first text.
        harness.Advance(1.5f).Tap(Buttons + "AddFriend");
        Assert.True(harness.RunUntil(() => !main.isAlreadyFriends && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal("<sprite=25> Add friend", main.buttonAddFriend.labelText!.Text);
    }
}
