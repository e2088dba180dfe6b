/// <summary>
/// LocalServer's calendar of timed offers in a real window: half a game day into a new career the world tour shows
/// its point campaign's banner, and on the next game day the training camps show their discount.
/// </summary>
public sealed class OfferCalendarRoadRenderTests
{
    /// <summary>
    /// Both checks are timed from the same moment, and the clock moves forward between them, so the
    /// campaign at 18 hours has to come before the discount at 30.
    /// </summary>
    [DisplayFact]
    public async Task TheCampaignBannerAndTheCampsDiscountShowOnTheirGameDays()
    {
        // Declared outside the block because the start-up callback fills it and the pictures are
        // checked after the road is disposed.
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders", "offer-calendar"))))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            Road.PlayTheFirstMatch(road);
            Road.LeaveFullTime(road);
            var made = DateTimeOffset.FromUnixTimeSeconds(Game.Tests.Server.StaffWorld.Unix(road.Server.World()));
            road.Step("world tour's point campaign", () =>
            {
                // Subtracting the server's present time makes the jump land 18 hours after made
                // however long the first match took: with 1 hour gone, it moves 17.
                road.ServerClockForward(made + TimeSpan.FromHours(18) - road.Server.Now);
                WorldTourRoad.OpenTheWorldTour(road);
                road.PressText(Road.Term(WorldTourNew_Slide.StartButtonTerm));
                road.WaitFor("the campaign's banner", () => !LoadingSpinner.spinnerIsActive
                    && PageManager.Instance.CurrentSlide is WorldTourNew_Slide { campaignObject.ActiveInHierarchy: true });
                road.Wait(2f);
                road.Picture("world-tour-campaign");
            });
            road.Step("training camps' discount", () =>
            {
                // Measured from made again, so time spent on the world tour is not added: at 18
                // hours 10 minutes the jump is 11 hours 50.
                road.ServerClockForward(made + TimeSpan.FromHours(30) - road.Server.Now);
                PageManager.Instance.ShowPage(PageState.Page_Training_Camp, new PageOptions(), true, 0);
                road.WaitFor("the camps' discount", () => !LoadingSpinner.spinnerIsActive
                    && road.Host.World.FindLive<TrainingCamp_Slide>().FirstOrDefault() is { offerData: not null });
                // The wait above reads the slide's data, which says nothing of messages covering
                // the page.
                TrainingReportRoad.CloseMessages(road);
                road.Wait(2f);
                road.Picture("training-camp-discount");
            });
        }
        // Names are matched by their ending, so a prefix such as "07-" before them still passes.
        foreach (var name in new[] { "world-tour-campaign", "training-camp-discount" })
            Assert.Contains(window!.Pictures, picture => Path.GetFileNameWithoutExtension(picture).EndsWith(name, StringComparison.Ordinal));
    }
}
