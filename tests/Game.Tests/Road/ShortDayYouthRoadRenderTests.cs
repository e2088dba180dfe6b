/// <summary>
/// A career on game days of three minutes in a real window: the transfer guide is finished first, as the hub asks,
/// then the youth academy's welcome pull and a free pull each game day fill the goodwill bar, whose claim opens its
/// chest. The pictures land in "renders-short-day-youth".
/// </summary>
public sealed class ShortDayYouthRoadRenderTests
{
    private static readonly TimeSpan GameDay = TimeSpan.FromMinutes(3);

    [DisplayFact]
    public async Task TheGoodwillBarFillsOverGameDaysAndItsChestIsClaimed()
    {
        WindowHand? window = null;
        await using var road = await RoadPlayer.StartAsync((http, domain) =>
                window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders-short-day-youth")),
            start: new DateTimeOffset(2025, 3, 3, 9, 0, 0, TimeSpan.Zero), dayLength: GameDay);
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        TransferRoad.FindAReplacement(road);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)) road.Fail("the transfer guide is not marked done at its end");
        YouthRoad.PullTheWelcomeYouths(road);
        YouthRoad.FillTheGoodwillAndClaimItsChest(road, GameDay);
        string[] shown = ["youth-reveal-ladder", "youth-goodwill-full", "youth-goodwill-chest"];
        Assert.All(shown, name => Assert.Contains(window!.Pictures, p => p.EndsWith(name + ".png", StringComparison.Ordinal)));
    }
}
