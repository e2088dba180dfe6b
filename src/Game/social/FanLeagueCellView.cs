using System.Globalization;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A fan-league row: rank with its chest, shirt, name (the own in yellow), active managers, wins, draws and points.</summary>
public sealed class FanLeagueCellView : ScrollerCellView<FanLeagueCellData>
{
    public Label positionLabel = null!, clubNameLabel = null!, aktiveMansLabel = null!, winsLabel = null!, drawsLabel = null!, totalFanScore = null!;
    public ButtonClickBehaviour buttonGoToClub = null!;
    public Image goldTrophy = null!;
    public PhotoShootRequester photoRequester = null!;
    public long id;

    /// <summary>The chest a place earns: the best for the top three, the middle one to tenth, the least below.</summary>
    public static int ChestOf(int rank) => rank <= 3 ? 3 : rank <= 10 ? 2 : 1;

    public override void SetData(FanLeagueCellData data, Action OnCellPressed)
    {
        id = data.id;
        buttonGoToClub.ResetData();
        buttonGoToClub.OnButtonClick = OnCellPressed;
        positionLabel.Text = data.rank.ToString(CultureInfo.InvariantCulture);
        clubNameLabel.Text = RichText.Escape(data.name);
        winsLabel.Text = data.won.ToString(CultureInfo.InvariantCulture);
        drawsLabel.Text = data.draw.ToString(CultureInfo.InvariantCulture);
        totalFanScore.Text = data.points;
        aktiveMansLabel.Text = FanSection_Slide.ActiveManagersText(data.reputation);
        clubNameLabel.Color = ColorSwatches.GetTextColor(data.id == DataManager.Instance.CLUBFRANCHISEID ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        goldTrophy.Owner.SetActive(true);
        goldTrophy.Sprite = FanChests.Sprite(ChestOf(data.rank));
        photoRequester.SetTexture(data.kitForTshirt, releaseOnDisable: true);
    }
}
