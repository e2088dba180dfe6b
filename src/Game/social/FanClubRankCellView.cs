using Engine.Text;
using Engine.UI;

/// <summary>A row of the club-strength ranking: place, shirt, flag, club and manager; the user's club in yellow.</summary>
public sealed class FanClubRankCellView : ScrollerCellView<FanClubRankScrollerData>
{
    public Label rankLabel = null!, clubName = null!, managerName = null!;
    public Image nationalityImage = null!;
    public PhotoShootRequester pictureForTshirt = null!;
    public ButtonClickBehaviour cellButton = null!;

    public override void SetData(FanClubRankScrollerData data, Action OnCellPressed)
    {
        cellButton.ResetData();
        cellButton.OnButtonClick = OnCellPressed;
        rankLabel.Text = data.rankPosition + ". ";
        clubName.Text = RichText.Escape(data.clubName);
        managerName.Text = RichText.Escape(KelvoHelper.GetShortenedManagerName(data.managerName, 30));
        nationalityImage.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(data.countryId);
        nationalityImage.Enabled = nationalityImage.Sprite is not null;
        pictureForTshirt.SetTexture(data.clubKit, releaseOnDisable: true);
        var colour = ColorSwatches.GetTextColor(data.isOwnClub ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        rankLabel.Color = clubName.Color = managerName.Color = colour;
    }
}
