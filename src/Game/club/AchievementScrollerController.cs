using Engine.Lists;
using Engine.Scene;

/// <summary>
/// The achievements list: the header and one row per known achievement, claimable first, then by progress, each
/// group of neighbouring rows in key order. For the own club the header sits below the claimable rows; for
/// another club it leads.
/// </summary>
public sealed class AchievementScrollerController : Component, IListController
{
    public const float HeaderHeight = 100f, RowHeight = 150f;
    public const float OwnHeaderPercentage = 99.9999f, OtherHeaderPercentage = 101f;

    public CellTemplate achievementCellView = null!;
    public readonly List<AchievementCellData> listData = [];
    public ListView? myReportScroller;
    public bool firstCellIsHeader;

    public void FillData(ClubAchievementsReply data, bool ownClub)
    {
        if (myReportScroller is not { } list) return;
        listData.Add(new AchievementCellData
        {
            isHeader = true,
            headerTotalAch = data.total,
            headerCompletedAch = data.complete,
            progressPercentage = ownClub ? OwnHeaderPercentage : OtherHeaderPercentage,
        });
        if (!ownClub) firstCellIsHeader = true;
        foreach (var achievement in data.achievements)
            if (Row(achievement, data, ownClub) is { } row) listData.Add(row);
        // Stable, so rows equal in both keys keep the reply's order.
        var sorted = listData.OrderByDescending(r => r.progressPercentage).ThenByDescending(r => r.sortPos).ToList();
        listData.Clear();
        listData.AddRange(sorted);
        OrderByKeyWithinGroups();
        if (listData[0].isHeader) firstCellIsHeader = true;
        for (var i = 0; i < listData.Count; i++) listData[i].achIndex = i;
        list.Controller = this;
        list.ReloadData();
    }

    /// <summary>The row of an achievement, or null for a key the game does not know or a row lacking what it needs.</summary>
    private static AchievementCellData? Row(ClubAchievementsReply.Row a, ClubAchievementsReply data, bool ownClub)
    {
        if (!KelvoHelper.TryAchievementIndex(a.type, out var key)) return null;
        var claimable = ownClub && a.claimable == true;
        if ((ownClub && a.claimable is null) || (!claimable && a.progress is null)) return null;
        var row = new AchievementCellData
        {
            name = a.type,
            achievementID = key,
            clubInfo = data.club,
            goalLeagueType = a.leagueType ?? "",
            goalLeagueDivision = a.leagueDivision ?? 0,
            isClaimed = a.claimedTime is not null,
            completedDate = a.claimedTime ?? 0,
            reachedLevel = a.reachedLevel,
            isClaimable = claimable,
            progressCurrentValue = a.currentValue,
            progressGoalValue = a.goalValue,
            nextLevel = a.next,
            claimedLevel = a.claimedLevel,
            currentLevel = a.currentLevel,
            maxLevel = a.maxLevel,
            progressPercentage = claimable ? 100 : a.progress!.Value,
            giftRarity = a.giftRarity,
            hideProgressBar = a.hideProgress ?? false,
        };
        if (ownClub && a.pop && a.type != DataManager.Instance.ACHIEVEMENTTYPEPOPPED)
        {
            ConfigManager.Instance!.modalConfig.PopAchievementUnlockedModal(a.type, a.reachedLevel);
            DataManager.Instance.SetPoppedAchivement(a.type);
        }
        if (claimable) row.sortPos = 1;
        else if (row.progressCurrentValue != row.progressGoalValue && !row.isClaimed) row.sortPos = 3;
        else if (row.nextLevel == 0) (row.sortPos, row.progressPercentage) = (4, -1);
        return row;
    }

    /// <summary>Swaps neighbours of one group into ascending key order; groups keep their sequence.</summary>
    private void OrderByKeyWithinGroups()
    {
        for (var pass = 0; pass < listData.Count - 1; pass++)
        for (var i = 0; i + 1 < listData.Count; i++)
        {
            var (first, second) = (listData[i], listData[i + 1]);
            if (first.sortPos == second.sortPos && second.achievementID < first.achievementID) (listData[i], listData[i + 1]) = (second, first);
        }
    }

    public int GetNumberOfCells(ListView list) => listData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => dataIndex == 0 && firstCellIsHeader ? HeaderHeight : RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<AchievementCellView>(achievementCellView);
        cell.SetData(listData[dataIndex]);
        return cell;
    }
}
