using Engine.Lists;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Feeds the side menu's list of live matches: a header row, then one row per match. A short list is centred
/// in the view and does not scroll.
/// </summary>
public sealed class TopBarLiveMatchesScrollerController : Component, IListController
{
    public const float HeaderHeight = 70f;
    public const float RowHeight = 160f;

    public CellTemplate topBarLiveMatchesCellView = null!;

    public readonly List<TopBarLiveMatchesCellData> listData = [];

    public ListView? scroller;

    /// <summary>Rebuilds the rows from the "live_matches" array; an element without every key it needs is left out.</summary>
    public void FillData(JArray data)
    {
        if (scroller is null) return;
        listData.Clear();
        listData.Add(new TopBarLiveMatchesCellData { isHeader = true });
        foreach (var element in data)
            if (RowOf(element) is { } row) listData.Add(row);
        scroller.Controller = this;
        AdjustCellPositions(listData.Count - 1);
    }

    private static TopBarLiveMatchesCellData? RowOf(JToken element)
    {
        if (element is not JObject match || match["match_id"] is not { Type: JTokenType.Integer } id ||
            match.SelectToken("shirts.home") is not JObject home || match.SelectToken("shirts.away") is not JObject away ||
            match.SelectToken("names.away.name_short") is not { Type: JTokenType.String } awayName ||
            match.SelectToken("names.home.name_short") is not { Type: JTokenType.String } homeName)
            return null;
        return new TopBarLiveMatchesCellData
        {
            thisMatchId = (long)id,
            homeKit = ClubKit.FromJToken(home),
            awayKit = ClubKit.FromJToken(away),
            awayName = (string)awayName!,
            homeName = (string)homeName!,
        };
    }

    /// <summary>Centres rows that fit in the view and switches scrolling off; a longer list scrolls from the top.</summary>
    private void AdjustCellPositions(int cellAmount)
    {
        var list = scroller!;
        var spacing = list.Spacing;
        var total = HeaderHeight + spacing + (cellAmount >= 1 ? RowHeight * cellAmount + spacing * (cellAmount - 1) : 0f);
        var visible = ((Engine.UI.RectTransform)list.Transform).Size.Y;
        var fits = total < visible;
        if (fits)
        {
            var padding = list.Padding;
            list.Padding = padding with { Top = MathF.Floor((visible - total) / 2f) };
        }
        list.ScrollView.Vertical = !fits;
    }

    public int GetNumberOfCells(ListView list) => listData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => dataIndex == 0 ? HeaderHeight : RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<TopBarLiveMatchesCellView>(topBarLiveMatchesCellView);
        cell.SetData(listData[dataIndex]);
        return cell;
    }
}
