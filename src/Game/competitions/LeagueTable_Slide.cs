/*
 * Loads a league group and shows its table, a text for clubs without a league, or the
 * season-change panel. OnShow prepares the header and records the visit, then LoadData posts the
 * request. OnDataSuccess sets the badge, reads the league status and calls ShowTable or
 * ShowNoLeague. On a first visit ShowTable also opens FirstTimeModal, whose closing leads through
 * Hidden to a second message. The page options choose the division, with the signed-in club's
 * stored data as the fallback.
 */
using System.Globalization;
using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// A normal-league group's table in the order the server sends, with the division badge; instead of it the
/// not-entered or pending text, or the season-change panel. The first visit brings two messages of the assistant.
/// </summary>
public sealed partial class LeagueTable_Slide : Slide
{
    public const string TablePath = "tournament/get-league-2";
    public const string LeagueVisitedKey = MenuClientAlerts.LeagueVisitedKey;
    public const float FadeSeconds = 0.2f;

    public LeagueTableScrollerController leagueTableScrollerController = null!;

    public ListView scroller = null!;

    public CanvasGroup scrollerCanvasGroup = null!;

    public SceneObject scrollMagicContent = null!;

    public LeagueHeaderFollow headerFollow = null!;

    public Image leagueLevelBadge = null!;

    public Label labelHeader = null!, leagueLevel = null!;

    public LeagueTableColumnHeaders columnHeaders = null!;

    public SceneObject objNoLeague = null!, suPendingObj = null!;

    public Label labelNoLeague = null!;

    /// <summary>
    /// Keeps its last value when a reply has no day; FirstTimeModal puts it into its text.
    /// </summary>
    public int seasonDay;

    /// <summary>
    /// Raised in OnShow but read in ShowTable, so the message waits until there is a table to talk
    /// about.
    /// </summary>
    public bool showFirstTimeModal;

    /// <summary>
    /// A reply without a status leaves this as it was; from the starting value that means the table
    /// is shown.
    /// </summary>
    public LeagueStatus currentLeagueStatus = LeagueStatus.ENTERED;

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Tournaments/Table");

    protected override void OnShow()
    {
        // Hides the list until ShowTable fades it in, so old rows do not show while the request
        // runs.
        scrollerCanvasGroup.Alpha = 0f;
        var badge = leagueLevelBadge.Owner.Transform;
        // Moves the badge sideways by half the header's text width and keeps its other
        // coordinates: a width of 300 gives an X of 150.
        badge.LocalPosition = badge.LocalPosition with { X = 0.5f * labelHeader.PreferredWidth };
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON))
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON);
        // Stores the time of this visit while the super league is still unvisited. A missing key
        // reads as 0 and passes; a negative or unreadable value fails the test and is left
        // untouched.
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SUPERLEAGUE_VISITED) &&
            long.TryParse(Settings.GetString(LeagueVisitedKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var visited) && visited >= 0)
            Settings.SetString(LeagueVisitedKey, DateAndTimeHelper.CurrentDateTimeInSeconds().ToString(CultureInfo.InvariantCulture));
        columnHeaders.Translate();
        labelHeader.Text = LocalizeHelper.Get("Misc/Stats/League Level");
        // The engage call is left out on a first visit, when the assistant's messages are due.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.LEAGUE_EVENT)) showFirstTimeModal = true;
        else if (DeltaDNA_Engage.ReadyForEngage) DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.LEAGUE);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TOURNAMENTS_LEAGUE_NOTIFICATION);
        LoadData();
    }

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        var options = PageManager.Instance.GetPageOptions();
        // Zero stands for no club in the options, so the request then asks for the signed-in
        // user's own club.
        var clubId = options.GetLong("club_id", 0);
        var fields = new Dictionary<string, string>
        {
            ["club_id"] = (clubId != 0 ? clubId : DataManager.Instance.CLUBID).ToString(CultureInfo.InvariantCulture),
        };
        LeagueRequest.AddDivision(fields, options, groupAsText: false);
        APICallManager.Instance.Post(fields, TablePath, reply => OnDataSuccess(LeagueReply.FromReply(reply)));
    }

    public void OnDataSuccess(LeagueReply reply)
    {
        // Done before the error check, because the header needs nothing from the reply and is
        // right even when loading failed.
        SetHeader();
        if (reply.hasError)
        {
            HideLoadingOverlay();
            return;
        }
        if (reply.leagueStatus is { } status)
            currentLeagueStatus = LeagueStatusText.Parse(status);
        if (currentLeagueStatus == LeagueStatus.ENTERED) ShowTable(reply);
        else ShowNoLeague(labelNoLeague, objNoLeague, currentLeagueStatus == LeagueStatus.PENDING, reply.wtAmount);
        HideLoadingOverlay();
    }

    /// <summary>The not-entered text with the world tour's match count, or the league-being-set-up text.</summary>
    public static void ShowNoLeague(Label label, SceneObject panel, bool pending, long worldTourMatches)
    {
        panel.SetActive(true);
        label.Text = pending
            ? LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext2")
            : LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext1").Replace("[amount]", worldTourMatches.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>The season-change panel in place of the list; page swiping stays blocked until the next ordinary unblock.</summary>
    public static void ShowSeasonChange(ListView list, SceneObject header, SceneObject panel)
    {
        PageManager.HideLoadingOverlay();
        list.Owner.SetActive(false);
        header.SetActive(false);
        PageManager.BlockSliding(false);
        panel.SetActive(true);
    }

    public void FirstTimeModal()
    {
        // Marked as soon as the message is due, so the next OnShow does not raise the flag again.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.LEAGUE_EVENT);
        var text = LocalizeHelper.Get("Staff/Staff_modals/league_firstvisit2").Replace("[day]", seasonDay.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, text, LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0);
        // Chains the second message: when this modal closes, Hidden runs.
        Modal_Staff.Instance.Hidden = Hidden;
    }

    public void Hidden()
    {
        // Cleared first, because the second message uses the same modal; left in place, the
        // handler would run again on its closing and reopen the message without end.
        Modal_Staff.Instance.Hidden = null;
        Tweens.DelayedCall(0.2f, () =>
        {
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get("Staff/Staff_modals/Finish top 7"),
                LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
            DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 9, 10, 2);
        });
    }

    /// <summary>
    /// The order matters: the super league switch is stored before the early returns, so it is
    /// taken over even when no table follows. The season day and relegation division come before
    /// the steps that use them, the modal's text and the rows.
    /// </summary>
    private void ShowTable(LeagueReply reply)
    {
        if (reply.slEnabled is { } enabled) DataManager.Instance.SL_ENABLED = enabled;
        if (reply.seasonUpdate)
        {
            ShowSeasonChange(scroller, scrollMagicContent, suPendingObj);
            return;
        }
        // With no clubs the list keeps the zero alpha set in OnShow, and the first-visit message
        // does not open.
        if (reply.clubs.Count == 0) return;
        if (reply.seasonDay is { } day) seasonDay = day;
        // Must precede FillData, since the cells read it from the controller as they are filled.
        leagueTableScrollerController.relegationDivision = DivisionInView();
        leagueTableScrollerController.FillData(reply);
        scrollerCanvasGroup.TweenAlpha(1f, FadeSeconds);
        // The scrolling header need not have a CanvasGroup; without one it is simply not faded.
        scrollMagicContent.GetComponent<CanvasGroup>()?.TweenAlpha(1f, FadeSeconds);
        if (showFirstTimeModal) FirstTimeModal();
    }

    /// <summary>The badge and division text of the division in view: the page's, else the club's stored one.</summary>
    private void SetHeader()
    {
        var options = PageManager.Instance.GetPageOptions();
        var store = DataManager.Instance;
        // Three cases in order: the page's division, the stored league type with its division, and
        // last the bare division number, where the badge keeps its sprite.
        if (options.Has("division_num"))
        {
            var division = options.GetInt("division_num", 0);
            var tier = Club.ClubLeagueTypeFromToken(options.GetString("division_type", ""), division);
            leagueLevelBadge.Sprite = Club.ClubLeagueTypeIconFromToken(tier);
            leagueLevel.Text = Club.GetLeagueDivisionText(tier, division);
        }
        else if (store.HASLEAGUETYPE)
        {
            leagueLevelBadge.Sprite = Club.ClubLeagueTypeIconFromToken(store.LEAGUETYPE);
            leagueLevel.Text = Club.GetLeagueDivisionText(store.LEAGUETYPE, store.DIVISION);
        }
        else leagueLevel.Text = store.DIVISION.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Relegation follows the division on screen, not the signed-in club's when another is shown.</summary>
    private static int DivisionInView()
    {
        var options = PageManager.Instance.GetPageOptions();
        // If the page shows division 3 while the user's club is in division 1, this gives 3, and
        // place 13 is marked for relegation.
        return options.Has("division_num") ? options.GetInt("division_num", 0) : DataManager.Instance.DIVISION;
    }
}
