/*
 * Walks one new club from sign-in to the opened league in a window, then switches the language to
 * English and photographs the side menu and training page. The steps share one `RoadPlayer` and
 * run in order, each starting from the screen the last one left.
 */
using Engine.Localization;

/// <summary>The new player's road in a real window, with a picture at each place a player should see: the pictures land in "renders".</summary>
public sealed class NewPlayerRoadRenderTests
{
    [DisplayFact]
    public async Task TheRoadsScreensAreOnScreenInBothLanguages()
    {
        // Declared outside the block so its picture list can still be read once the road is
        // disposed.
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders"))))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            TransferRoad.FindAReplacement(road);
            Road.VisitEverySideMenuEntry(road);
            Road.PlayTheFirstMatch(road);
            Road.LeaveFullTime(road);
            Road.WaitForTheLeague(road);

            road.Step("in English", () =>
            {
                Localizer.TrySetLanguage("en");
                Road.OpenTheSideMenu(road);
                road.Picture("side-menu-en");
                road.PressText(Road.Term("Players/Training/Training"));
                road.ArriveAt(PageState.Page_Training);
                road.Wait(1f);
                // The literal English title is compared, so a page left in the earlier language
                // fails here.
                if (!road.Shows("Daily team training")) road.Fail("the training page is not titled in English");
                road.Picture("training-en");
            });
        }
        // The total includes pictures taken inside the called road steps, so adding or removing
        // one there changes this number.
        Assert.Equal(21, window!.Pictures.Count);
    }
}
