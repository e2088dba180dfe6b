using Engine.Lists;
using Engine.Scene;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// The squad players who are neither starters nor on the bench, beside the pitch: goalkeepers first, then by
/// role, newly signed players on top above a divider. A tap on a player's row reports him.
/// </summary>
public sealed partial class TacticsPlayerList : Component, IListController, ITacticsPlayerList
{
    public const float SplitterCellSize = 30f;
    public const float PlayerCellSize = 75f;
    public const float ContentSpacing = 5f;
    public static readonly Padding ContentPadding = new(10f, 10f, 7f, 0f);

    public ListView tacticsScroller = null!;

    public CellTemplate tacticsRow = null!;

    public List<MatchPlayer> players = [];

    public readonly List<TacticsPlayerListData> listData = [];

    public Action<MatchPlayer>? OnPlayerClickedOnList;

    /// <summary>The expanded look; nothing in the game changes it.</summary>
    public bool opened;

    public bool runOnce = true;

    /// <summary>Laid out with the list; nothing in the game acts on them.</summary>
    public SceneObject? headerGk, header, listContainer;

    public void SetPlayerList(List<MatchPlayer> playersList)
    {
        if (players.Count > 0) listData.Clear();
        players = playersList;
        if (runOnce)
        {
            runOnce = false;
            FillListData();
            tacticsScroller.Controller = this;
            tacticsScroller.Spacing = ContentSpacing;
            tacticsScroller.Padding = ContentPadding;
            return;
        }
        FillListData();
        tacticsScroller.ReloadData();
        tacticsScroller.ScrollView.VerticalNormalizedPosition = 1f;
    }

    /// <summary>Orders the squad and builds the entries: new signings and the divider first, then everyone off the line-up.</summary>
    public void FillListData()
    {
        listData.Clear();
        if (players.Count == 0) return;
        players = [.. Ordered(players)];

        var splitterAt = -1;
        if (players.Any(p => p.is_new && !p.is_youth && !p.onField))
        {
            var signings = Ordered(players.Where(p => p.is_new && !p.is_youth)).ToList();
            players = [.. signings, .. players.Where(p => !signings.Contains(p))];
            splitterAt = signings.Count + 1;
        }

        var saved = DataManager.Instance.SAVEDPLAYER;
        var retention = TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON)
                        && !TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE) && saved is not null;
        var transferStep = TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_3)
                           && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        var i = 0;
        foreach (var player in players)
        {
            if (retention)
            {
                if (player.id == saved!.id && !Holds(player))
                {
                    listData.Insert(0, new TacticsPlayerListData { player = player });
                    continue;
                }
            }
            else
            {
                i++;
                if (transferStep)
                {
                    listData.Add(new TacticsPlayerListData { player = player });
                    return;
                }
            }
            if (retention) i++;
            if (i == splitterAt && players.Count >= 2)
            {
                listData.Add(new TacticsPlayerListData { isYouthSplitter = true });
                splitterAt = -1;
            }
            if (player.onField || Holds(player)) continue;
            listData.Add(new TacticsPlayerListData { player = player });
        }
    }

    public List<MatchPlayer> Players
    {
        get => players;
        set => players = value;
    }

    public void RefreshListData() => tacticsScroller.RefreshActiveCellViews();

    public int GetOnFieldCount() => players.Count(p => p.onField && !p.IsSub(false));

    /// <summary>The defence sum when it beats both other outfield sums, else 0.</summary>
    public static int SortDef(Player p)
    {
        var s = p.skillSum ?? new Player.SkillSum();
        return s.defense > s.attack && s.defense > s.midfield ? s.defense : 0;
    }

    /// <summary>The midfield sum when it beats attack and reaches defence, else 0.</summary>
    public static int SortMid(Player p)
    {
        var s = p.skillSum ?? new Player.SkillSum();
        return s.midfield > s.attack && s.midfield >= s.defense ? s.midfield : 0;
    }

    public int GetNumberOfCells(ListView list) => listData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => listData[dataIndex].isYouthSplitter ? SplitterCellSize : PlayerCellSize;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var row = list.GetCellView<TacticsPlayerRow>(tacticsRow);
        row.SetRow(listData[dataIndex], opened);
        row.OnRowTapped = Tapped;
        return row;
    }

    private void Tapped(TacticsPlayerRow row)
    {
        if (opened || row.isYouthSplitterPublic || row.player is null) return;
        OnPlayerClickedOnList?.Invoke(row.player);
    }

    private bool Holds(MatchPlayer player) => listData.Any(entry => entry.player?.id == player.id);

    // A stable order: goalkeeping, then defenders, midfielders and attack, each strongest first.
    private static IEnumerable<MatchPlayer> Ordered(IEnumerable<MatchPlayer> squad) => squad
        .OrderByDescending(p => p.skillSum?.goalkeeper ?? 0)
        .ThenByDescending(SortDef)
        .ThenByDescending(SortMid)
        .ThenByDescending(p => p.skillSum?.attack ?? 0);
}
