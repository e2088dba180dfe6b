/*
 * Exercises two pieces of the fan pages over a fake transport: a top fan's row and the dialog for
 * changing club. The row is instantiated by hand and its click must lead to the club's page. The
 * dialog tests share OpenTheChangeClubDialog, which queues the price reply, opens the club hub and
 * presses the change button; they then confirm or cancel and look at the page reached. The price
 * may arrive after the dialog, so they wait for a confirm button before they go on.
 */
using Engine.Resources;

/// <summary>The fan pages' pieces only their scenes show: a top fan's row opens his club, the change-club dialog prices a new club and starts it.</summary>
public sealed class TopFansTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ATapOnATopFanOpensHisClubAndKeepsTheWayBack()
    {
        ClubCareer.SignIn();
        _harness.Open(PageState.Page_FanSection);
        // The row is made from its template under the panel screen, and its club id is set by hand
        // in place of a loaded list.
        var row = Templates.Instantiate(FanFaction_TopFansTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<FanFaction_TopFans>()!;
        row.clubID = 4242;
        // Rows are shown over a page, so the row's own tap area takes the tap.
        row.Owner.GetComponent<ButtonClickBehaviour>()!.OnButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        Assert.Equal(4242L, _harness.Pages.CurrentPageOptions!.GetLong(Club_Page.OPTS_CLUB_ID, 0));
    }

    /// <summary>The settings price the change; a reply without a price, or a refused one, offers it free.</summary>
    [Theory]
    [InlineData("""{"data":{"franchise_change_price":30}}""", "<sprite=12>30")]
    [InlineData("""{"data":{"franchise_change_price":"a lot"}}""", null)]
    [InlineData("""{"error":"no_club"}""", null)]
    public void TheFanLeaguesChangeClubDialogSaysItsPriceAndConfirmingStartsANewClubWithoutAWayBack(string settings, string? price)
    {
        var dialog = OpenTheChangeClubDialog(settings);
        // A usable price leads to the credits button. A price that is no number, or an error
        // reply, leads to the free one.
        var confirm = price is null ? dialog.buttonConfirmFree : dialog.buttonConfirmCredits;
        Assert.True(_harness.RunUntil(() => confirm.Owner.ActiveInHierarchy), "no confirm came");
        // The two confirm buttons exclude each other, and the price label shows just with the paid
        // one.
        Assert.False((price is null ? dialog.buttonConfirmCredits : dialog.buttonConfirmFree).Owner.ActiveSelf);
        Assert.Equal(price is not null, dialog.labelPrice.Owner.ActiveSelf);
        if (price is not null) Assert.Equal(price, dialog.labelPrice.Text);
        Assert.True(dialog.buttonCancel.Owner.ActiveInHierarchy);
        // Taken before the tap: an equal depth after the new page has opened means the hub was not
        // put on the history, so there is no way back to it.
        var depth = _harness.Pages._HistoryStack.Count;

        _harness.Tap(confirm.Owner).Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_ClubCreate, _harness.Pages.CurrentPageState);
        Assert.True(_harness.Pages.CurrentPageOptions!.GetBool(ClubCreateConfirmSelection_ModalContent.OPTS_CHANGE_CLUB));
        Assert.Equal(depth, _harness.Pages._HistoryStack.Count);
    }

    [Fact]
    public void CancellingTheChangeClubDialogKeepsTheClubAndThePage()
    {
        var dialog = OpenTheChangeClubDialog("""{"data":{"franchise_change_price":30}}""");
        Assert.True(_harness.RunUntil(() => dialog.buttonConfirmCredits.Owner.ActiveInHierarchy));

        _harness.Tap(dialog.buttonCancel.Owner).Frames(10);

        // Cancelling closes the dialog and leaves the hub as the current page.
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(PageState.Page_Club_Own_Hub, _harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// Returns as soon as the dialog is visible, which can be before its price has come.
    /// </summary>
    private SettingsChangeClub_ModalContent OpenTheChangeClubDialog(string settings)
    {
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(SettingsChangeClub_ModalContent.PricePath, settings);
        _harness.Open(PageState.Page_Club_Own_Hub);
        // The slide is created bare, as its click handler is all that is needed to open the
        // dialog.
        new FanLeague_Slide().changeClubButtonClick();
        Assert.True(_harness.RunUntil(() => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<SettingsChangeClub_ModalContent>() is not null));
        return Modal.Instance.CurrentContent!.GetComponent<SettingsChangeClub_ModalContent>()!;
    }
}
