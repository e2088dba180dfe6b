using System.Globalization;
using Engine.Lists;
using Engine.Text;
using Kelvo;

/// <summary>
/// The 3D card's history page: one row per readable season and the totals, the rating weighted by matches. With
/// more rows than fit, the list scrolls and the card's history arrow shows until the list reaches its end.
/// </summary>
public sealed class PlayerCard3DScrollerController : ScrollerController<PlayerCard3DCellData, PlayerCard3DCellView>
{
    public const float CellSize = 45f;

    /// <summary>Up to this many rows show without scrolling.</summary>
    public const int RowsWithoutScrolling = 8;

    /// <summary>The list's movement below which the arrow is left as it is.</summary>
    private const float MovingSpeed = 0.1f;

    public PlayerCardController3D playerCardController3D = null!;
    public ListView? myReportScroller;
    public PlayerCard3DScrollRect listScrollRect = null!;
    public CellTemplate? playerCard3DcellView;
    public readonly List<PlayerCard3DCellData> listData = [];
    public bool listIsAtBottom;
    public Engine.UI.Label totalMatches = null!, totalGoals = null!, totalAssists = null!, totalCards = null!, totalRating = null!;

    public void FillData(PlayerTransfer playerTransfer)
    {
        if (myReportScroller is not { } list) return;
        listData.Clear();
        int matches = 0, goals = 0, assists = 0, cards = 0;
        var ratingSum = 0f;
        foreach (var entry in playerTransfer.transferList ?? [])
        {
            // A season without its club cannot be shown.
            if (entry.club is not { } club) continue;
            listData.Add(new PlayerCard3DCellData
            {
                seasonNumber = entry.season,
                clubName = RichText.Escape(entry.clubName ?? "") + InlineFlags.getFlag(club.country),
                leagueLevel = club.league_division,
                leagueType = club.league_type,
                matchesPlayed = entry.matches,
                goalsScored = entry.goals,
                assists = entry.assists,
                cards = entry.cards,
                rating = entry.avg_rating,
                cellIndex = listData.Count,
            });
            matches += entry.matches;
            goals += entry.goals;
            assists += entry.assists;
            cards += entry.cards;
            ratingSum += entry.avg_rating * entry.matches;
        }
        totalMatches.Text = Text(matches);
        totalGoals.Text = Text(goals);
        totalAssists.Text = Text(assists);
        totalCards.Text = Text(cards);
        totalRating.Text = ratingSum > 0 && matches > 0 ? (ratingSum / matches).ToString("N1", CultureInfo.InvariantCulture) : "0.0";
        var scrolls = listData.Count > RowsWithoutScrolling;
        listIsAtBottom = false;
        playerCardController3D.historyListArrow.SetActive(scrolls);
        listScrollRect.Enabled = scrolls;
        list.Controller = this;
        list.ReloadData();
    }

    /// <summary>While the list moves, the arrow hides at its end and shows again when it leaves it.</summary>
    protected override void OnUpdate()
    {
        if (myReportScroller is not { } list || !listScrollRect.Enabled || MathF.Abs(listScrollRect.Velocity.Y) <= MovingSpeed) return;
        var atEnd = list.ScrollPosition >= list.ScrollSize - 1f;
        if (atEnd == listIsAtBottom) return;
        listIsAtBottom = atEnd;
        playerCardController3D.historyListArrow.SetActive(!atEnd);
    }

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => CellSize;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<PlayerCard3DCellView>(playerCard3DcellView!);
        cell.SetData(listData[dataIndex]);
        return cell;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
