/// <summary>The fixtures slide against a LocalServer career: the league season by kick-off and a friendly once challenged.</summary>
public sealed class ClubFixturesServerTests
{
    [Fact]
    public async Task TheSlideListsTheLeagueSeasonByKickOffAndAChallengedFriendly()
    {
        await using var career = await SquadCareer.StartAsync();
        var other = career.Post(ClubManagerRanking_Slide.StrengthPath, ("franchise_id", "0"), ("country", ""), ("limit", "21"), ("offset", "0"))["data"]!["clubs"]!
            .Select(c => (long)c["id"]!).First(id => id != career.ClubId);
        career.Post("match/create-friendly", ("club_id", other.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        var data = career.Post(ClubFixtures_Slide.FixturesPath, ("club_id", "0"))["data"]!;
        var fixtures = data["fixtures"]!.ToList();
        Assert.Equal("entered", (string?)data["league_status"]);
        Assert.Equal(fixtures.Select(f => (long)f["match_time"]!).Order(), fixtures.Select(f => (long)f["match_time"]!));
        Assert.Single(fixtures, f => (string?)f["match_type_text"] == "f");
        Assert.True(fixtures.Count(f => (string?)f["match_type_text"] == "l") > 1);
        Assert.Equal(fixtures.Count, career.Post(ClubFixtures_Slide.FixturesPath, ("club_id", career.ClubId.ToString(System.Globalization.CultureInfo.InvariantCulture)))["data"]!["fixtures"]!.Count());

        var harness = career.Harness;
        DataManager.Instance.SetClubSlideToOpen("Fixtures");
        harness.Open(PageState.Page_Club);
        var slide = harness.Page.GetComponent<Club_Page>()!.fixtures;
        Assert.True(harness.RunUntil(() => slide.holderOfObjects.Owner.ActiveSelf && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(fixtures.Select(f => (long)f["match_id"]!), slide.fixtureScrollerController.listOfCellData.Select(r => r.matchId));
    }
}
