/*
 * Starts a career on a LocalServer, challenges one friendly, and compares the fixtures reply with
 * the rows the club page lists. The reply is posted for directly and checked for status, order and
 * match types. The page is opened afterwards on the same career, so the match ids on both sides
 * should agree in content and order.
 */
using Newtonsoft.Json.Linq;

/// <summary>The fixtures slide against a LocalServer career: the league season by kick-off and a friendly once challenged.</summary>
public sealed class ClubFixturesServerTests
{
    [Fact]
    public async Task TheSlideListsTheLeagueSeasonByKickOffAndAChallengedFriendly()
    {
        await using var career = await SquadCareer.StartAsync();
        // A friendly is challenged with one of the world's clubs, not another career's.
        var other = JObject.Parse(career.Harness.Server!.WorldText())["Clubs"]!.Select(c => (long)c["Id"]!).First(id => id != career.ClubId);
        Assert.Null(career.Post("match/create-friendly", ("club_id", other.ToString(System.Globalization.CultureInfo.InvariantCulture)))["error"]);

        var data = career.Post(ClubFixtures_Slide.FixturesPath, ("club_id", "0"))["data"]!;
        var fixtures = data["fixtures"]!.ToList();
        Assert.Equal("entered", (string?)data["league_status"]);
        // The right side is the reply as sent and the left a sorted copy, so this passes just when
        // kick-off times never fall; equal times are allowed.
        Assert.Equal(fixtures.Select(f => (long)f["match_time"]!).Order(), fixtures.Select(f => (long)f["match_time"]!));
        Assert.Single(fixtures, f => (string?)f["match_type_text"] == "f");
        Assert.True(fixtures.Count(f => (string?)f["match_type_text"] == "l") > 1);
        // Club id 0 and the career's own id must give equally long lists, so 0 works as a way to
        // ask for the own club.
        Assert.Equal(fixtures.Count, career.Post(ClubFixtures_Slide.FixturesPath, ("club_id", career.ClubId.ToString(System.Globalization.CultureInfo.InvariantCulture)))["data"]!["fixtures"]!.Count());

        var harness = career.Harness;
        DataManager.Instance.SetClubSlideToOpen("Fixtures");
        harness.Open(PageState.Page_Club);
        var slide = harness.Page.GetComponent<Club_Page>()!.fixtures;
        Assert.True(harness.RunUntil(() => slide.holderOfObjects.Owner.ActiveSelf && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(fixtures.Select(f => (long)f["match_id"]!), slide.fixtureScrollerController.listOfCellData.Select(r => r.matchId));
    }
}
