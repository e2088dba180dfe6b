/// <summary>
/// The friends center on a new player's road: the side menu's Friends entry lists the career's three friends
/// after the own club; one is removed with two presses and stays gone on the server; the page is left by its way back.
/// </summary>
public static class FriendsRoad
{
    public static void VisitTheFriends(RoadPlayer road) => road.Step("friends center", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Friends"));
        road.ArriveAt(PageState.Page_Friends_Center);
        road.WaitFor("the career's friends", () => !LoadingSpinner.spinnerIsActive && Rows() == 4);
        road.Wait(0.5f);
        road.Picture("friends-center");

        // The second press goes to the same row's button, as a finger stays where it pressed.
        var remove = road.FindLabel(Road.Term("Users/FriendsCenter/Remove friend")) ?? throw new RoadFailure("no friend to remove");
        var at = RoadPlayer.Centre(remove.Owner);
        road.PressAt(at, "remove friend");
        road.WaitFor("the removal to be confirmed", () => road.Shows(Road.Term("Misc/Buttons/Confirm")));
        road.Wait(0.5f);
        road.PressAt(at, "confirm the removal");
        road.WaitFor("the list without the friend", () => !LoadingSpinner.spinnerIsActive && Rows() == 3);
        if (road.Server.World()["User"]!["FriendUserIds"]!.Count() != 2) road.Fail("the removed friend is still a friend on the server");

        Road.LeaveByTheWayBack(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Friends_Center) && !LoadingSpinner.spinnerIsActive);
    });

    private static int Rows() =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Friends_Slide>()?.scrollerToFill._data.Count ?? -1;
}
