/// <summary>The real-world club's road in a real window: the lists, the confirmation and the celebration land in "renders".</summary>
public sealed class TeamSelectRoadRenderTests
{
    [DisplayFact]
    public async Task TheFirstClubsScreensAreOnScreen()
    {
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders")), signupVersion: 1))
        {
            Road.SignIn(road);
            TeamSelectRoad.PickARealWorldClub(road);
        }
        Assert.Equal(3, window!.Pictures.Count);
    }
}
