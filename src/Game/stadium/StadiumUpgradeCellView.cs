using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// A facility's row in the older stadium list: its name, icon (a lock while locked), a star by its level band, a
/// five-segment level bar, and a background that marks the selected row.
/// </summary>
public sealed class StadiumUpgradeCellView : Component
{
    public const int Segments = 5;

    public Label type = null!;
    public Image icon = null!, background = null!;
    public SceneObject conditionHolder = null!, starObj = null!;
    public Image[] conditionArr = [];
    public Label starValue = null!;
    public MainButton mainBtn = null!;
    public Sprite?[] iconList = [];
    public bool isLocked;
    public StadiumUpgradeCellData? data;

    private static readonly string[] IconKeys =
        ["seats", "roof", "vipbooth", "food", "pitch", "floodlight", "toilets", "medicalcenter", "parking", "merchandise"];

    public static int IconPicker(string key) => Array.IndexOf(IconKeys, key) is var i and >= 0 ? i : IconKeys.Length;

    /// <summary>The star's number by the level band (5 per band), one band lower unless it can be bought or builds; null for none.</summary>
    public static int? Star(int level, bool canUpgrade, string status)
    {
        var band = level / 5;
        if (band is < 1 or > 5) return null;
        if (canUpgrade || status == "building") return 5 * band;
        return band == 1 ? null : 5 * (band - 1);
    }

    /// <summary>Filled segments: a level on a band's edge fills all five only at the top, else the level within its band.</summary>
    public static int Filled(int level, string status) => level is 5 or 10 or 15 or 20 or 25 ? (status == "max" ? Segments : 0) : level % 5;

    public void SetData(StadiumUpgradeCellData cell)
    {
        data = cell;
        cell.cellViewObject = this;
        starObj.SetActive(false);
        type.Text = cell.translatedType;
        isLocked = cell.isLocked;
        conditionHolder.SetActive(!isLocked);
        icon.Sprite = iconList.ElementAtOrDefault(isLocked ? IconKeys.Length : IconPicker(cell.type));
        if (!isLocked) ConditionHandler(cell.level);
    }

    public void ConditionHandler(int condition)
    {
        if (data is null) return;
        if (Star(condition, data.canUpgrade, data.cellStatus) is { } star)
        {
            starObj.SetActive(true);
            starValue.Text = "<color=black>" + star.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
        var filled = Filled(condition, data.cellStatus);
        for (var i = 0; i < conditionArr.Length; i++)
            conditionArr[i].Color = i < filled ? ColorSwatches.BGGreen : ColorSwatches.BGRed;
        if (data.cellStatus == "building" && filled < conditionArr.Length) conditionArr[filled].Color = ColorSwatches.TextOrange;
    }

    public void ChangeButtonColor(bool selected)
    {
        var colours = ConfigManager.Instance?.colorConfig;
        background.Sprite = selected ? colours?.buttonBlueActive : isLocked ? colours?.buttonGrey : colours?.buttonGreen;
    }
}
