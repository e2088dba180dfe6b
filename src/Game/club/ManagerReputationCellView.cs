/*
 * Shows one manager of the reputation ranking and opens his club when pressed. SetData copies a
 * ManagerReputationScrollerData into the widgets, keeps the ids as text and attaches OnCellClick
 * to the row's button; OnCellClick then reads the stored clubId. The widget fields are filled by
 * ManagerReputationCellViewTemplate and must be in place before SetData runs. OnDisable detaches
 * the handler, so a row that was disabled needs SetData again before it reacts to a press.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A manager's row: place, picture, shirt, flag, names, league and rank badge; the user's in yellow. A press opens the club.</summary>
public sealed class ManagerReputationCellView : ScrollerCellView<ManagerReputationScrollerData>
{
    public ButtonClickBehaviour cellButton = null!;
    public ReputationButton reputationButton = null!;
    public Label managerName = null!, clubName = null!, leagueLevel = null!, managerRanking = null!;
    public Image nationalityImage = null!, cellBackground = null!, leagueTypeIcon = null!, managerIcon = null!;
    public ProfilePicture profilePicture = null!;
    public PhotoShootRequester pictureForTshirt = null!;
    public string userId = "", clubId = "";
    public bool showFlag;

    /// <summary>The row's own press opens the club; <paramref name="OnCellPressed"/> is not used.</summary>
    public override void SetData(ManagerReputationScrollerData data, Action OnCellPressed)
    {
        showFlag = data.showFlag;
        // Shortening works on the raw name and escaping comes last; the other way round, the cut
        // could fall inside an escape sequence.
        managerName.Text = RichText.Escape(KelvoHelper.GetShortenedManagerName(data.managerName, 30));
        clubName.Text = RichText.Escape(data.clubName);
        // Both branches set the icon's Enabled flag, so a cell filled a second time does not keep
        // the icon of the manager it showed before.
        if (data.hasLeagueType)
        {
            leagueTypeIcon.Sprite = Club.ClubLeagueTypeIconFromToken(data.leagueLevelType);
            // A league type without a sprite hides the icon but still shows the division text.
            leagueTypeIcon.Enabled = leagueTypeIcon.Sprite is not null;
            leagueLevel.Text = Club.GetLeagueDivisionText(data.leagueLevelType, data.leagueLevel);
        }
        else
        {
            leagueTypeIcon.Enabled = false;
            leagueLevel.Text = data.leagueLevel.ToString(CultureInfo.InvariantCulture);
        }
        userId = data.userId.ToString(CultureInfo.InvariantCulture);
        clubId = data.clubId.ToString(CultureInfo.InvariantCulture);
        profilePicture.SetPicture(data.userId);
        managerRanking.Text = data.rankPosition + ". ";
        // The whole flag object is switched off when no flag is wanted, whereas a wanted flag with
        // no sprite found only disables the image.
        nationalityImage.Owner.SetActive(showFlag);
        if (showFlag)
        {
            nationalityImage.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(data.countryId);
            nationalityImage.Enabled = nationalityImage.Sprite is not null;
        }
        if (data.showShirt) pictureForTshirt.SetTexture(data.clubKitForTshirt, releaseOnDisable: true);
        // Without a configuration or this sprite, the background stays as it was.
        if (ConfigManager.Instance?.colorConfig.buttonGreen is { } green) cellBackground.Sprite = green;
        var colour = ColorSwatches.GetTextColor(data.isOwnClub ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        managerName.Color = managerRanking.Color = managerIcon.Color = colour;
        reputationButton.SetReputation(data.managerRank);
        cellButton.ResetData();
        cellButton.OnButtonClick = OnCellClick;
    }

    /// <summary>
    /// Uses clubId as it is at the moment of the press, so the club opened is the one from the
    /// latest SetData.
    /// </summary>
    public void OnCellClick() =>
        PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, clubId), true, 0);

    protected override void OnDisable()
    {
        base.OnDisable();
        cellButton.OnButtonClick = null;
    }
}
