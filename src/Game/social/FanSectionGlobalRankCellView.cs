/*
 * Shows one franchise of the standings in a row. The cell template creates the component and fills
 * its fields, and the list controller then calls SetData with a franchise and the action to run on
 * a tap. SetData therefore relies on each reference being in place.
 */
using System.Globalization;
using System.Numerics;
using Engine.Text;
using Engine.UI;

/// <summary>A franchise's standings row: place, shirt, name (the own in yellow), active managers, wins, draws and total fan score.</summary>
public sealed class FanSectionGlobalRankCellView : ScrollerCellView<FanSectionGlobalRankCellData>
{
    public Label clubNameLabel = null!, clubPosition = null!, clubWins = null!, clubDraws = null!, clubTotalScore = null!, clubActiveManagers = null!;
    public PhotoShootRequester shirtTextureRequester = null!;
    public Image nationFlag = null!;
    public ButtonClickBehaviour buttonPlayerCell = null!;
    public string franchiseIdString = "";

    public override void SetData(FanSectionGlobalRankCellData data, Action OnCellPressed)
    {
        franchiseIdString = data.franchiseID.ToString(CultureInfo.InvariantCulture);
        // The reset comes before the handler is assigned, so it cannot undo the new one.
        buttonPlayerCell.ResetData();
        buttonPlayerCell.OnButtonClick = OnCellPressed;
        shirtTextureRequester.SetTexture(data.clubKit, releaseOnDisable: true);
        // Escaped so that a name holding tag characters is shown as written and not read as
        // markup.
        clubNameLabel.Text = RichText.Escape(data.franchiseName);
        // Two decimals with a point in any locale: 1234.5 becomes "1234.50".
        clubTotalScore.Text = data.totalFanScore.ToString("F2", CultureInfo.InvariantCulture);
        clubPosition.Text = data.pos.ToString(CultureInfo.InvariantCulture);
        clubDraws.Text = data.draws.ToString(CultureInfo.InvariantCulture);
        clubWins.Text = data.wins.ToString(CultureInfo.InvariantCulture);
        clubActiveManagers.Text = FanSection_Slide.ActiveManagersText(data.activeManagers);
        // Measured after the name is set, because the preferred width follows the text: a width of
        // 200 gives an x of 90.
        nationFlag.Transform.LocalPosition = new Vector3(clubNameLabel.PreferredWidth - 110f, 0f, 0f);
        clubNameLabel.Color = ColorSwatches.GetTextColor(data.franchiseID == DataManager.Instance.CLUBFRANCHISEID ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
    }
}
