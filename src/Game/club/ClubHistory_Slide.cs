/*
 * Fills a club's history from a single reply. OnEnable blanks the slide and sets the buttons,
 * OnShow works out whose club it is and posts the request, and OnHistory passes each section of
 * the reply to its own Show method before fading everything in. Most sections are optional, and
 * one that is missing leaves its labels as they were. isOwnClubHistory is set before the request
 * because both the layout and the later filling depend on it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The shown club's past from one reply: the trophy cabinet, the all-time league record, founding and last
/// login, the biggest win, the latest sale as a card with its price and, for another club, its most advanced
/// achievement. The slide stays blank until a readable reply fades it in.
/// </summary>
public sealed class ClubHistory_Slide : Slide
{
    public const string HistoryPath = "club/get-history2";
    public const float FadeSeconds = 0.2f;
    public const float CardScale = 0.6f;
    public const string NoDataTerm = "Game/Error/NoDataAvailable";

    public long clubID;
    public bool isOwnClubHistory;
    /// <summary>
    /// The sales of the last reply that had any section for them; null until then, empty when the
    /// club has sold nobody.
    /// </summary>
    public List<Player>? transferPlayers;
    public PlayerCardController2D? generatedPlayerCard;
    public int achCount;
    /// <summary>
    /// Holds this value only until an achievement is shown; the reply's own total then replaces it.
    /// </summary>
    public int achMaxAmount = 28;
    public ClubHistoryReply? lastReply;

    public TrophyCabinet trophyCabinet = null!;
    public MainButton buttonStats = null!, buttonAchievements = null!, buttonRecords = null!, buttonTransfers = null!;
    /// <summary>
    /// The groups that OnEnable sets to alpha 0 and a readable reply fades in; a group left out of
    /// the array is not touched by the fade.
    /// </summary>
    public CanvasGroup[] fadeParents = [];
    public CanvasGroup clubHistoryCanvas = null!;
    public SceneObject transfersObj = null!, priceTag = null!, noTransfersLabel = null!, showMoreButton = null!;
    public Transform playerCardHolder = null!;
    public Label transferPrice = null!, transfersHeaderLabel = null!;
    public SceneObject achObj = null!;
    public Label achievementName = null!, achProgress = null!;
    public Image achIcon = null!, achIconBorder = null!;
    public Label statsGoalsLabel = null!, statsWinLabel = null!, statsDrawLabel = null!, statsLostLabel = null!, statsGDLabel = null!,
        statsGoalDiffLabel = null!, statsPointsLabel = null!, statsFoundedLabel = null!, statsLastLoginLabel = null!;
    public SceneObject recordsObj = null!;
    public Label recordsBiggestWinLabel = null!, recordsScoreLabel = null!, recordsOpponentLabel = null!, recordsDateLabel = null!;

    /// <summary>Lays the own club's compact blocks out; the template knows where they go.</summary>
    public Action<ClubHistory_Slide>? applyOwnLayout;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Clubs/History");

    protected override void OnEnable()
    {
        base.OnEnable();
        clubHistoryCanvas.Alpha = 0f;
        // Repeated at each enabling, so a slide that is opened again doesn't show the previous
        // club's data while it waits.
        foreach (var parent in fadeParents) parent.Alpha = 0f;
        var more = LocalizeHelper.Get("Misc/Buttons/Show More");
        foreach (var button in new[] { buttonStats, buttonAchievements, buttonRecords, buttonTransfers }) button.SetLabel(more);
        buttonStats.ButtonClick = () => Open(PageState.Page_Club_HistoryStats);
        buttonAchievements.ButtonClick = () => Open(PageState.Page_Achievements);
        buttonRecords.ButtonClick = () => Open(PageState.Page_ClubRecords);
        buttonTransfers.ButtonClick = () => Open(PageState.Page_Club_Transfers);
    }

    /// <summary>
    /// Hands clubID on unchanged. A 0 keeps its meaning there: the achievements slide, for one,
    /// also reads it as the own club.
    /// </summary>
    private void Open(PageState page) =>
        PageManager.Instance.ShowPage(page, new PageOptions().Add(Club_Page.OPTS_CLUB_ID, clubID), true, 0);

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        clubID = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        // The own club can arrive either as 0, when the page option is missing, or as its real id,
        // so both are tested.
        isOwnClubHistory = clubID == 0 || clubID == DataManager.Instance.CLUBID;
        // Runs before the request, so the compact blocks are in place when the reply fills them.
        if (isOwnClubHistory) applyOwnLayout?.Invoke(this);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = clubID.ToString(CultureInfo.InvariantCulture) },
            HistoryPath, OnHistory);
    }

    public void OnHistory(JObject json)
    {
        // Comes first so that an unreadable reply, which returns two lines on, doesn't leave the
        // loading overlay up.
        HideLoadingOverlay();
        var reply = lastReply = ClubHistoryReply.FromReply(json);
        if (!reply.shown) return;
        if (reply.transfers is { } transfers) ShowTransfers(transfers, reply.latestPrice);
        if (reply.trophies is { } trophies) trophyCabinet.FillTrophyCabinet(trophies, isOwnClubHistory);
        // Compared with false on purpose: a reply that doesn't say whether the club entered a
        // league gives null, and the button stays.
        if (reply.enteredLeague == false) buttonStats.Owner.SetActive(false);
        if (reply.performance is { } record) ShowLeagueRecord(record);
        if (reply.club is { } club)
        {
            statsFoundedLabel.Text = LocalizeHelper.Get("Clubs/Founded") + ": " + RichText.Escape(club.CreatedDate)
                                     + " (" + LocalizeHelper.Get("Users/Club ID") + ": " + RichText.Escape(club.Id) + ")";
            // An empty date clears the whole label, so no heading stands there without a value.
            statsLastLoginLabel.Text = club.LastLoginDate.Length == 0 ? "" : LocalizeHelper.Get("Misc/Last_login") + ": " + RichText.Escape(club.LastLoginDate);
        }
        // Called even when the reply has no achievement, since that case has its own message to
        // show; the own club skips the block altogether.
        if (!isOwnClubHistory) ShowAchievement(reply.achievement);
        recordsBiggestWinLabel.Text = LocalizeHelper.Get("Clubs/Records/BiggestWin");
        if (reply.biggestWin is { } win) ShowBiggestWin(win);
        // The fade starts last, once the texts and the card are in place.
        foreach (var parent in fadeParents) parent.TweenAlpha(1f, FadeSeconds).SetTarget(parent);
    }

    /// <summary>
    /// Shows only the first player of the list, with the price taken from the reply and not from
    /// the player, so the two must describe the same sale. An empty list swaps the card and the
    /// button for the no-transfers label.
    /// </summary>
    private void ShowTransfers(List<Player> transfers, decimal price)
    {
        transferPlayers = transfers;
        if (transfers.Count > 0)
        {
            PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, playerCardHolder, transfers[0], out var card);
            generatedPlayerCard = card;
            transferPrice.Text = "<sprite=3>" + UtilityFunctions.CashToString(price, true);
            priceTag.SetActive(true);
            return;
        }
        priceTag.SetActive(true);
        noTransfersLabel.SetActive(true);
        playerCardHolder.Owner.SetActive(false);
        showMoreButton.SetActive(false);
    }

    private void ShowLeagueRecord(ClubHistoryReply.LeagueRecord record)
    {
        statsGoalsLabel.Text = record.Matches;
        statsWinLabel.Text = record.Won;
        statsDrawLabel.Text = record.Drawn;
        statsLostLabel.Text = record.Lost;
        statsGDLabel.Text = record.Goals + "-" + record.GoalsAgainst;
        // Only a positive difference needs a sign added: 5 gives "+5", 0 gives "0", and -3 already
        // brings its minus.
        statsGoalDiffLabel.Text = (record.GoalsDiff >= 1 ? "+" : "") + record.GoalsDiff.ToString(CultureInfo.InvariantCulture);
        statsPointsLabel.Text = record.Points;
    }

    private void ShowAchievement(ClubHistoryReply.ClubAchievement? achievement)
    {
        if (achievement is null)
        {
            achIcon.Owner.SetActive(false);
            achIconBorder.Owner.SetActive(false);
            achievementName.Text = LocalizeHelper.Get(NoDataTerm);
            // With both icons hidden, the name label is resized and moved so that the message fits
            // the block.
            achievementName.RectTransform.SizeDelta = new Vector2(365.44f, 41.8f);
            achievementName.Transform.LocalPosition = new Vector3(0, 10, 0);
            achProgress.Text = "";
            return;
        }
        achObj.SetActive(true);
        (achCount, achMaxAmount) = (achievement.Complete, achievement.Total);
        achievementName.Text = LocalizeHelper.AchievementsTitle(achievement.Type);
        // Five completed out of a total of 28 reads "5 / 28".
        achProgress.Text = achCount.ToString(CultureInfo.InvariantCulture) + " / " + achMaxAmount.ToString(CultureInfo.InvariantCulture);
        var icons = ConfigManager.Instance!.iconsConfig;
        KelvoHelper.TryAchievementIndex(achievement.Type, out var index);
        achIcon.Sprite = Entry(icons.achievements, index);
        // Turns the claimed level into an index of the border array: 3 gives 2, 2 gives 1, and
        // everything else, levels 0 and 1 included, gives the first border.
        achIconBorder.Sprite = Entry(icons.achievementsBorderSolo, achievement.ClaimedLevel switch { 3 => 2, 2 => 1, _ => 0 });
    }

    /// <summary>
    /// An index past the end gives no sprite instead of an exception, so an icon list shorter than
    /// the achievements still works.
    /// </summary>
    private static Engine.Graphics.Sprite? Entry(Engine.Graphics.Sprite?[] sprites, int index) => index < sprites.Length ? sprites[index] : null;

    private void ShowBiggestWin(ClubHistoryReply.BiggestWin win)
    {
        if (win.Score is { } score) recordsScoreLabel.Text = RichText.Escape(score);
        else
        {
            // The message is longer than a score, so the label is shifted and its largest text
            // size cut to 30; its y stays as laid out.
            recordsScoreLabel.Transform.LocalPosition = recordsScoreLabel.Transform.LocalPosition with { X = 15, Z = 0 };
            recordsScoreLabel.MaxSize = 30;
            recordsScoreLabel.Text = LocalizeHelper.Get(NoDataTerm);
        }
        // Opponent and date are filled on their own, so either can be blank while the other shows.
        recordsOpponentLabel.Text = win.Opponent is { } opponent ? "v " + RichText.Escape(opponent) : "";
        recordsDateLabel.Text = win.Time is { } time ? KelvoHelper.TimeConverter(time, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYearAbbar, false) : "";
    }
}
