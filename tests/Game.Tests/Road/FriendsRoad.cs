/// <summary>
/// The friends center on a new player's road: the side menu's Friends entry lists the career's three friends
/// after the own club; one is removed with two presses and stays gone on the server; the page is left by its way
/// back. Then, as a player connected to the social network, the gifts slide: the friends' credits claimed into the
/// top bar and a gift sent to every social friend, kept on the server.
/// </summary>
public static class FriendsRoad
{
    /// <summary>No social login exists here, so the road brings a token as a connected player would have one.</summary>
    private const string SocialToken = "road-social-token";

    private const string GiftRequest = "road-gift-request";

    public static void VisitTheFriends(RoadPlayer road)
    {
        RemoveAFriend(road);
        ClaimAndSendGifts(road);
    }

    private static void OpenTheFriendsCenter(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Friends"));
        road.ArriveAt(PageState.Page_Friends_Center);
    }

    private static void RemoveAFriend(RoadPlayer road) => road.Step("friends center", () =>
    {
        OpenTheFriendsCenter(road);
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

        Leave(road);
    });

    private static void ClaimAndSendGifts(RoadPlayer road) => road.Step("friend gifts", () =>
    {
        DataManager.Instance.FacebookToken = SocialToken;
        try
        {
            OpenTheFriendsCenter(road);
            road.WaitFor("the friends and the social ones", () => !LoadingSpinner.spinnerIsActive && Rows() == 3 + LocalServer.World.SocialFriends.Count);
            LeagueStatsRoad.SwipeTo(road, 2);
            var gifts = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<Friends_Gifts_Slide>()!;
            road.WaitFor("a box for each social friend and their credits", () => gifts.IsVisible && gifts.boxList.Count == LocalServer.World.SocialFriends.Count
                                                                                  && gifts.ClaimObj.ActiveInHierarchy);
            road.Wait(0.5f);
            road.Picture("friends-gifts");

            var credits = DataManager.Instance.PRO;
            road.PressText(Road.Term("Users/FriendsCenter/Claim all"));
            road.WaitFor("the credits claimed", () => !gifts.ClaimObj.ActiveSelf && !LoadingSpinner.spinnerIsActive);
            if (DataManager.Instance.PRO != credits + LocalServer.World.SocialFriends.WaitingCredits) road.Fail("the claimed credits are not in the top bar");

            road.PressText(Road.Term("Users/FriendsCenter/Select maximum"));
            road.WaitFor("every friend picked", () => gifts.boxList.All(b => b.active));
            road.PressText(Road.Term("Users/FriendsCenter/Send gifts"));
            // The social network would answer the request with its token; here the road answers for it.
            AppManager.Instance.faceBookModule.OnFBGifst!(GiftRequest);
            road.WaitFor("the gifts kept on the server", () => road.Server.World()["FriendGifts"]?["Sent"]?.Count() == LocalServer.World.SocialFriends.Count);
            road.WaitFor("the word that the gifts were sent", () => Modal_Staff.Instance.IsVisible);
            road.Escape();
            road.WaitFor("the word to go", () => !Modal_Staff.Instance.IsVisible);

            Leave(road);
        }
        finally
        {
            DataManager.Instance.FacebookToken = "";
        }
    });

    private static void Leave(RoadPlayer road)
    {
        Road.LeaveByTheWayBack(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Friends_Center) && !LoadingSpinner.spinnerIsActive);
    }

    private static int Rows() =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Friends_Slide>()?.scrollerToFill._data.Count ?? -1;
}
