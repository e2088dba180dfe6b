/// <summary>
/// A manager back after three days on the road: the secretary's welcome back on the hub claims the reward, three
/// chests sway until one is tapped, and the cash and the credits fly to the top bar, which then shows the balances
/// the server keeps.
/// </summary>
public static class WelcomeBackRoad
{
    public static readonly TimeSpan Away = TimeSpan.FromDays(3) + TimeSpan.FromHours(1);

    public static void ClaimTheWelcomeBack(RoadPlayer road) => road.Step("welcome back", () =>
    {
        road.ServerClockForward(Away);
        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        ClaimOnTheHub(road);
    });

    /// <summary>Whether the last connect found the manager back after days away, so the hub shows the welcome back.</summary>
    public static bool Waits(RoadPlayer road) => (bool?)road.Server.World()["User"]?["WelcomeBackPending"] == true;

    /// <summary>The secretary's welcome back on the hub: its claim, the chests, and the balances in the top bar.</summary>
    public static void ClaimOnTheHub(RoadPlayer road)
    {
        road.WaitFor("the secretary's welcome back", () => road.Shows(Road.Term(ManagerHub_Slide.InactiveWelcomeTerm)));
        road.Wait(1f);
        // The day's login gift may wait on the hub as well; the claim is the secretary's own button.
        road.PressOn(Modal_Staff.Instance.CurrentContent!.Find("Frames/Frame/MainButton")!, "the secretary's claim");
        Rewards_ModalContent? dialog = null;
        road.WaitFor("the reward's chests", () => (dialog = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>())?.giftR is not null);
        road.WaitFor("the chests to sway", () => dialog!.giftM!.GetComponent<OpenRewardChest>()!.colliderEnabled);
        road.PressAt(RewardStagePoint.Of(dialog!, dialog!.giftM!), "the middle chest");
        var revealed = new List<string>();
        while (revealed.Count < 2)
        {
            road.WaitFor("a reward to show", () => dialog.AwaitsContinue, 30f);
            revealed.Add(dialog.rewardType);
            road.Wait(0.5f);
            road.PressText(Road.Term(RewardRevealContent.AwesomeTerm));
            road.WaitFor("the continue to take", () => !dialog.AwaitsContinue, 2f);
        }
        if (!revealed.SequenceEqual(["cash", "credits"])) road.Fail("the welcome back showed " + string.Join(", ", revealed));
        road.WaitFor("the dialog to close", () => !Modal.Instance.IsVisible, 30f);
        var world = road.Server.World();
        var user = world["User"]!;
        var club = world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
        road.WaitFor("the top bar's balances", () => DataManager.Instance.CASH == (long)club["Cash"]! && DataManager.Instance.PRO == (long)user["Credits"]!);
        Road.LeaveByTheWayBack(road);
    }
}
