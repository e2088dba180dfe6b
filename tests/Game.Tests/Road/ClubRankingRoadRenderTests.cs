/// <summary>
/// The club and manager ranking in a real window, the pictures landing in "renders": a new club's road from the
/// sign-in to the own club's overview and its world rank, each row with its manager's picture and the flag after the name.
/// </summary>
public sealed class ClubRankingRoadRenderTests
{
    [DisplayFact]
    public async Task TheRankingsRowsShowTheirManagersPicturesAndFlags()
    {
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders", "club-ranking"))))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            ClubRoad.VisitTheClub(road);
        }
        Assert.Contains(window!.Pictures, picture => Path.GetFileNameWithoutExtension(picture).EndsWith("club-ranking", StringComparison.Ordinal));
    }
}
