using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// The top-players rows: every page's players merged and re-sorted, highest value first, and a show-more row
/// after a full page of ten.
/// </summary>
public sealed class LeagueTopPlayersScrollerController : Component, IListController
{
    public const float PlayerRowHeight = 75f;
    public const float ShowMoreRowHeight = 110f;

    public CellTemplate leagueTopPlayersCellView = null!;

    public LeagueTopPlayers_Slide leagueTopPlayersSlide = null!;

    public ListView scroller = null!;

    public readonly List<LeagueTopPlayersData> listOfCellData = [];

    /// <summary>1 goals, 2 assists, 3 rating: fixed by the first reply that carries the list.</summary>
    public int amountType;

    public bool firstPageAlreadySpawned, showMoreButtonSpawned;

    public void FillData(LeagueStatsReply reply, string dataTypeToLoad)
    {
        if (reply.Of(dataTypeToLoad) is not { } players)
        {
            RemoveShowMore();
            Reload();
            return;
        }
        if (!firstPageAlreadySpawned)
        {
            amountType = dataTypeToLoad switch { LeagueStatsReply.Goals => 1, LeagueStatsReply.Assists => 2, _ => 3 };
            firstPageAlreadySpawned = true;
        }
        else RemoveShowMore();
        listOfCellData.AddRange(players.Select(Row));
        // Not a stable sort: equal values keep no fixed order.
        listOfCellData.Sort((a, b) => b.amount.CompareTo(a.amount));
        if (players.Count == leagueTopPlayersSlide.EntriesToLoad) AddShowMoreButton();
        Reload();
    }

    public void AddShowMoreButton()
    {
        listOfCellData.Add(new LeagueTopPlayersData { isShowMoreButton = true });
        showMoreButtonSpawned = true;
    }

    private LeagueTopPlayersData Row(Player player) => amountType switch
    {
        1 => new LeagueTopPlayersData { player = player, amount = player.stats?.goals ?? 0 },
        2 => new LeagueTopPlayersData { player = player, amount = player.stats?.assists ?? 0 },
        _ => new LeagueTopPlayersData { player = player, amount = player.stats?.avg_rating ?? 0, showDecimal = true },
    };

    private void RemoveShowMore()
    {
        if (!showMoreButtonSpawned) return;
        listOfCellData.RemoveAt(listOfCellData.Count - 1);
        showMoreButtonSpawned = false;
    }

    private void Reload()
    {
        scroller.Controller = this;
        scroller.ReloadData(keepPosition: true);
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => listOfCellData[dataIndex].isShowMoreButton ? ShowMoreRowHeight : PlayerRowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<LeagueTopPlayersCellView>(leagueTopPlayersCellView);
        cell.slideParent = leagueTopPlayersSlide;
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
