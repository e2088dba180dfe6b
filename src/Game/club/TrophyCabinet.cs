using Engine.Lists;
using Engine.Scene;
using Engine.UI.Widgets;

/// <summary>
/// The trophy cabinet: one card per competition in a sideways list, three in view. The arrows move by three
/// cards, clamped so the last three still fill the view, and every card can be reached.
/// </summary>
public sealed class TrophyCabinet : Component, IListController
{
    public const float CellWidth = 200f;
    public const int CardsInView = 3;

    public ListView myTrophiesScroller = null!;
    public CellTemplate trophyCellView = null!;
    public ScrollView scroll = null!;
    public MainButton buttonLeft = null!, buttonRight = null!;

    public readonly List<Trophies.Trophy> _data = [];
    public int currentIndex, start, end;

    public void FillTrophyCabinet(Trophies data, bool isOwnClub)
    {
        // Another club's cabinet moves only by its arrows.
        scroll.Horizontal = isOwnClub;
        buttonLeft.ButtonClick = () => GoLeft(true);
        buttonRight.ButtonClick = () => GoLeft(false);
        _data.Clear();
        currentIndex = 0;
        foreach (var (key, trophy) in data.trophiesDictionary ?? [])
        {
            trophy.league = key;
            _data.Add(trophy);
        }
        end = Math.Max(_data.Count - CardsInView, 0);
        myTrophiesScroller.Controller = this;
        myTrophiesScroller.ReloadData();
    }

    public void GoLeft(bool left)
    {
        currentIndex = Math.Clamp(currentIndex + (left ? -CardsInView : CardsInView), start, end);
        myTrophiesScroller.JumpToDataIndex(currentIndex);
    }

    public int GetNumberOfCells(ListView list) => _data.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => CellWidth;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<Trophy_CellView>(trophyCellView);
        cell.SetTrophy(_data[dataIndex]);
        return cell;
    }
}
