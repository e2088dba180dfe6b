/*
 * Shows one new manager in a row and handles its two taps itself. The scroller calls SetData with
 * the row's data; the message button then opens the compose page for that manager, and the rest of
 * the row opens the club. The references come from the cell template and must be set before that
 * call.
 */
using Engine.Text;
using Engine.UI;

/// <summary>A new manager's row: picture, place and name with the flag after it, the founding date and a message button; a tap opens the club.</summary>
public sealed class FanSectionNewManagerRanksCellView : ScrollerCellView<FanSectionNewManagerScrollerData>
{
    /// <summary>
    /// Space between the end of the name and the flag, also used by the template for the flag's
    /// first position.
    /// </summary>
    public const float FlagGap = 22f;

    public ButtonClickBehaviour buttonStandardCell = null!;
    public MainButton sendMessage = null!;
    public Label managerPosAndName = null!, signUpDate = null!;
    public Image nationality = null!;
    public ProfilePicture profilePicture = null!;

    public override void SetData(FanSectionNewManagerScrollerData data, Action OnCellPressed)
    {
        profilePicture.SetPicture(data.userId);
        managerPosAndName.Text = data.managerPosAndName;
        // Set both ways on each call, so a cell that showed a manager without a country gets its
        // flag back for the next one.
        nationality.Owner.SetActive(data.countryId.Length > 0);
        if (data.countryId.Length > 0)
        {
            nationality.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(data.countryId);
            // Has to come after the name is written, since the flag's place depends on the name's
            // width.
            NameFlag.Follow(managerPosAndName, nationality, FlagGap);
        }
        signUpDate.Text = KelvoHelper.TimeConverter(data.signUpDateLong, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYear, false);
        managerPosAndName.Color = ColorSwatches.GetTextColor(data.isOwnClub ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        sendMessage.SetLabel(LocalizeHelper.Get("Users/Send Message"));
        sendMessage.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_InboxCompose, new PageOptions()
            .Add(ComposeMessage_Slide.OptsPlayerId, data.userId)
            .Add(ComposeMessage_Slide.OptsClubName, data.managerName + " / " + data.clubNameWithFlag)
            .Add(ComposeMessage_Slide.OptsClubId, data.clubId), true, 0);
        buttonStandardCell.ResetData();
        // The row knows its own target, so the OnCellPressed it is given is not used.
        buttonStandardCell.OnButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Club,
            PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, data.clubId), true, 0);
    }
}
