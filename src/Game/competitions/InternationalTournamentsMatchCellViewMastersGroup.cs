using Engine.UI;
using Kelvo;

/// <summary>One club's line of the Masters League's group cell: shirt, name with flag, manager, goal difference and points.</summary>
public sealed class InternationalTournamentsMatchCellViewMastersGroup : Engine.Scene.Component
{
    public Label clubName = null!, managerName = null!, resultModifier = null!, groupResultTotal = null!;
    public Image managerIcon = null!, clubBackgroundGroupView = null!, clubBackgroundGroupResult = null!;
    public PhotoShootRequester shirtTexture = null!;
    public MainButton buttonColliderGroup = null!;

    /// <summary>Fills the line; the cell picks the shirt up from the farm once it is drawn.</summary>
    public void SetCell(Club? club, int[] results)
    {
        clubName.Text = club is null ? "" : KnockOutRows.NameWithFlag(club.nameMed, club.country);
        managerName.Text = Engine.Text.RichText.Escape(club?.managerName ?? "");
        resultModifier.Text = KnockOutRows.Difference(results[0]);
        groupResultTotal.Text = results[1].ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + LocalizeHelper.Get("Tournaments/Points.abbreviated");
        var own = club is not null && club.id == DataManager.Instance.CLUBID;
        var colour = ColorSwatches.GetTextColor(own ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        (clubName.Color, managerName.Color, managerIcon.Color) = (colour, colour, colour);
        var colours = ConfigManager.Instance!.colorConfig;
        clubBackgroundGroupView.Sprite = colours.buttonGreen;
        clubBackgroundGroupResult.Sprite = colours.buttonGreenHighLightWin;
        shirtTexture.SetBackgroundColor(colours.photoShootBackgroundGreen);
    }
}
