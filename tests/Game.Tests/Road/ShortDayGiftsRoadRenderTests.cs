/// <summary>
/// A career on game days of three minutes in a real window, its world clock running from a fixed morning: the first
/// login gift follows the secretary's message on the hub's first visit, the second is claimed on the next game day
/// and the third counts down a game day. The pictures land in "renders-short-day-gifts".
/// </summary>
public sealed class ShortDayGiftsRoadRenderTests
{
    private static readonly TimeSpan GameDay = TimeSpan.FromMinutes(3);

    [DisplayFact]
    public async Task TheLoginGiftsComeEachGameDay()
    {
        WindowHand? window = null;
        await using var road = await RoadPlayer.StartAsync((http, domain) =>
                window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders-short-day-gifts")),
            start: new DateTimeOffset(2025, 3, 3, 9, 0, 0, TimeSpan.Zero), dayLength: GameDay);
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        GiftsRoad.ClaimTheSecondGiftOnTheNextGameDay(road, GameDay);
        string[] shown = ["login-gift-day1", "login-gift-day2", "login-gift-day2-claimed", "login-gift-day3-countdown"];
        Assert.All(shown, name => Assert.Contains(window!.Pictures, p => p.EndsWith(name + ".png", StringComparison.Ordinal)));
    }
}
