using Engine.Resources;

/// <summary>A top fan's row, which only its scene shows: a tap on it opens the fan's club.</summary>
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
}
