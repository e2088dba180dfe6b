using Kelvo;

/// <summary>One row of the achievements list: the header with its counts, or an achievement with its progress, level and gift.</summary>
public sealed class AchievementCellData
{
    /// <summary>The key of an achievement that is not one of the game's.</summary>
    public const int UnknownId = 999;

    public string name = "";
    public int achievementID;
    public bool isHeader;
    public int headerCompletedAch, headerTotalAch;
    public bool isClaimable, isClaimed;
    public long completedDate;
    public float progressCurrentValue, progressGoalValue, progressPercentage;

    /// <summary>The row's group: 0 header or plain, 1 claimable, 3 in progress, 4 finished for good.</summary>
    public int sortPos;

    public int achIndex;
    public int giftRarity;
    public int reachedLevel, maxLevel, nextLevel, currentLevel, claimedLevel;
    public bool hideProgressBar;
    public string goalLeagueType = "";
    public int goalLeagueDivision;
    public Club? clubInfo;
}
