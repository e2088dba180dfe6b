/*
 * Shows one club of the strength ranking in a list row. The controller's GetCellView fetches a
 * cell and calls SetData with the row's data and the tap action; the template has by then stored
 * the labels, images and circles in the fields. SetData writes both outcomes of each condition, so
 * a cell filled a second time keeps no flag, icon or colour from the row before.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;

/// <summary>A row of the club-strength ranking: place, the manager's picture, shirt, club and manager with the flag after the name, the four line strengths and the league level; the user's club in yellow.</summary>
public sealed class FanClubRankCellView : ScrollerCellView<FanClubRankScrollerData>
{
    public Label rankLabel = null!, clubName = null!, managerName = null!, leagueLevel = null!;
    public Image leagueTypeIcon = null!;
    public CircleSkill attackCircle = null!, midCircle = null!, defenseCircle = null!, keeperCircle = null!;
    public Image nationalityImage = null!;
    public PhotoShootRequester pictureForTshirt = null!;
    public ProfilePicture profilePicture = null!;
    public ButtonClickBehaviour cellButton = null!;

    public const float FlagGap = 8f;

    /// <summary>The shown row's manager and club.</summary>
    public string userId = "", clubId = "";

    public override void SetData(FanClubRankScrollerData data, Action OnCellPressed)
    {
        cellButton.ResetData();
        cellButton.OnButtonClick = OnCellPressed;
        rankLabel.Text = data.rankPosition + ". ";
        clubName.Text = RichText.Escape(data.clubName);
        // Shortened before escaping, so the cut is made in the plain name and can't fall inside an
        // escape sequence.
        managerName.Text = RichText.Escape(KelvoHelper.GetShortenedManagerName(data.managerName, 30));
        userId = data.userId.ToString(CultureInfo.InvariantCulture);
        clubId = data.clubId.ToString(CultureInfo.InvariantCulture);
        profilePicture.SetPicture(data.userId);
        nationalityImage.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(data.countryId);
        // When no sprite is found, the image is switched off instead of being drawn empty.
        nationalityImage.Enabled = nationalityImage.Sprite is not null;
        // Runs after the name's text is set, because the flag's place depends on the name's width.
        NameFlag.Follow(managerName, nationalityImage, FlagGap);
        pictureForTshirt.SetTexture(data.clubKit, releaseOnDisable: true);
        var colour = ColorSwatches.GetTextColor(data.isOwnClub ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        rankLabel.Color = clubName.Color = managerName.Color = colour;
        // leagueLevelType counts only while hasLeagueType is true; otherwise the icon is cleared
        // and then hidden.
        leagueTypeIcon.Sprite = data.hasLeagueType ? Kelvo.Club.ClubLeagueTypeIconFromToken(data.leagueLevelType) : null;
        leagueTypeIcon.Enabled = leagueTypeIcon.Sprite is not null;
        // Without a league type only the division's number is known.
        leagueLevel.Text = data.hasLeagueType
            ? Kelvo.Club.GetLeagueDivisionText(data.leagueLevelType, data.leagueLevel)
            : data.leagueLevel.ToString(CultureInfo.InvariantCulture);
        // Each circle is paired with its own type and value here. A club without strengths arrives
        // with 0 in all four, set by the controller's Row.
        foreach (var (circle, type, value) in new[]
                 {
                     (attackCircle, CircleSkill.SkillCircleType.ATTACK, data.attackSkill), (midCircle, CircleSkill.SkillCircleType.MIDFIELD, data.midSkill),
                     (defenseCircle, CircleSkill.SkillCircleType.DEFENSE, data.defenseSkill), (keeperCircle, CircleSkill.SkillCircleType.GOAKEEPER, data.keeperSkill),
                 })
            circle.SetupSkillCircle(type, value, false, SkillCircleConfig.SkillCircleType.CLUB, 0f);
    }
}
