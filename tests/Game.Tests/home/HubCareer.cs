/// <summary>A career signed in with its club on the harness's LocalServer, and the hub opened on it.</summary>
public static class HubCareer
{
    public static async Task SignInAsync(PageHarness harness, string token, string channelUser)
    {
        var club = await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, token, channelUser);
        DataManager.Instance.ApiToken = token;
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(club);
    }

    /// <summary>Shows the hub and waits until a new hub slide has its reply and its overlay has gone.</summary>
    public static ManagerHub_Slide OpenHub(PageHarness harness)
    {
        var before = harness.Pages.CurrentSlide;
        harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        harness.Frames(PageHarness.FramesToStartAPage);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentSlide is ManagerHub_Slide { savedData: not null } hub && hub != before
                                            && !LoadingSpinner.spinnerIsActive, 30f), "the hub never came from under its overlay");
        return (ManagerHub_Slide)harness.Pages.CurrentSlide!;
    }
}
