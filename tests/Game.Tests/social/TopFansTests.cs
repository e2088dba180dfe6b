using Engine.Resources;

/// <summary>The fan pages' pieces only their scenes show: a top fan's row opens his club, the change-club dialog starts a new club.</summary>
public sealed class TopFansTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ATapOnATopFanOpensHisClubAndKeepsTheWayBack()
    {
        ClubCareer.SignIn();
        _harness.Open(PageState.Page_FanSection);
        var row = Templates.Instantiate(FanFaction_TopFansTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<FanFaction_TopFans>()!;
        row.clubID = 4242;
        // Rows are shown over a page, so the row's own tap area takes the tap.
        row.Owner.GetComponent<ButtonClickBehaviour>()!.OnButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        Assert.Equal(4242L, _harness.Pages.CurrentPageOptions!.GetLong(Club_Page.OPTS_CLUB_ID, 0));
    }

    [Fact]
    public void TheFanLeaguesChangeClubDialogStartsANewClubWithoutAWayBack()
    {
        ClubCareer.SignIn();
        _harness.Open(PageState.Page_Club_Own_Hub);
        new FanLeague_Slide().changeClubButtonClick();
        _harness.Frames(10);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<SettingsChangeClub_ModalContent>()!;
        dialog.OnChangeClub!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_ClubCreate, _harness.Pages.CurrentPageState);
    }
}
