/*
 * Turns the players reply into sorted row data and serves it to the list. FillData parses the
 * players, and Row ranks each one and stores the best of each line in slideParent on the way. The
 * list then asks back through GetNumberOfCells, GetCellViewSize and GetCellView.
 * ClubPlayers_SlideTemplate sets slideParent, the cell template and the list, which has to happen
 * before the first fill.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The club's players as rows, ranked and sorted; the best of each line becomes the slide's card of it.</summary>
public sealed class ClubPlayersScrollerController : ScrollerController<ClubPlayersScrollerData, ClubPlayersCellView>
{
    public const float RowHeight = 75f;

    public ClubPlayers_Slide slideParent = null!;
    public CellTemplate? clubPlayersCellView;
    public ListView? enchancedScroller;
    public Transform? mask;
    public List<ClubPlayersScrollerData> listOfCellData = [];
    /// <summary>
    /// Highest value met so far in each line, starting at 0. Row compares with a strict
    /// greater-than, so a tie keeps the earlier player and a value of 0 yields no card.
    /// </summary>
    public int bestGoalKeeperStat, bestDefenderStat, bestMidfielderStat, bestAttackerStat;

    /// <summary>Builds the rows from the reply's "data"."players"; a reply without them gives none.</summary>
    public void FillData(ApiReply reply)
    {
        if (enchancedScroller is { } list)
        {
            listOfCellData = [];
            if (reply.Data?["players"] is JArray players)
                foreach (var element in players.Where(JsonRead.HasContent))
                {
                    var player = new Player();
                    // The row view reads stats without a null check, so incomplete players are
                    // left out here.
                    if (Player.PlayerFromJTokenConstructor(element, player) && player.name is not null
                        && player.age is not null && player.stats is not null)
                        listOfCellData.Add(Row(player));
                }
            // Uses CompareTo of ClubPlayersScrollerData; it comes before the reload because the
            // list addresses rows by index.
            listOfCellData.Sort();
            list.Controller = this;
            list.ReloadData();
        }
        var container = Owner.Find("Container");
        if (container is not null && mask is not null) container.SetParent(mask.Owner);
    }

    private ClubPlayersScrollerData Row(Player player)
    {
        // Missing sums count as zeros: the player is still listed but cannot become a card.
        var sums = player.skillSum ?? new Player.SkillSum();
        var row = new ClubPlayersScrollerData
        {
            playerData = player,
            isAKeeper = player.isGoalkeeper,
            isRetiring = player.contractStatus is "retiring" or "retired",
            gamesPlayed = player.matches,
        };
        if (row.isAKeeper)
        {
            row.keeperSkill = sums.goalkeeper;
            row.playerPosition = ClubPlayersScrollerData.Goalkeeper;
            row.highestQuality = sums.goalkeeper;
            if (row.highestQuality > bestGoalKeeperStat)
            {
                bestGoalKeeperStat = row.highestQuality;
                slideParent.cardGoalKeeper = player;
            }
            // Goalkeepers leave here, so their outfield sums do not compete for the other cards.
            return row;
        }
        (row.attackSkill, row.midSkill, row.defenceSkill) = (sums.attack, sums.midfield, sums.defense);
        int a = sums.attack, m = sums.midfield, d = sums.defense;
        // Ties go to attack, then midfield. Attack 70, midfield 70, defence 60 counts as attack;
        // 60, 70, 70 counts as midfield.
        if (a >= m && a >= d)
        {
            (row.playerPosition, row.highestQuality) = (ClubPlayersScrollerData.Attack, a);
            if (a > bestAttackerStat) (bestAttackerStat, slideParent.cardAttacker) = (a, player);
        }
        else if (m >= a && m >= d)
        {
            (row.playerPosition, row.highestQuality) = (ClubPlayersScrollerData.Midfield, m);
            if (m > bestMidfielderStat) (bestMidfielderStat, slideParent.cardMidfield) = (m, player);
        }
        else
        {
            (row.playerPosition, row.highestQuality) = (ClubPlayersScrollerData.Defence, d);
            if (d > bestDefenderStat) (bestDefenderStat, slideParent.cardDefence) = (d, player);
        }
        return row;
    }

    public override int GetNumberOfCells(ListView scroller) => listOfCellData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<ClubPlayersCellView>(clubPlayersCellView!);
        // The handler belongs to the same cell, so a press opens the player that this cell was
        // last given.
        cell.SetData(listOfCellData[dataIndex], cell.SpawnPlayerCard);
        return cell;
    }
}
