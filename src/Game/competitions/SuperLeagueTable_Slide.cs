/*
 * Asks for one group's table and shows one of several outcomes. OnShow hides the rows and calls
 * LoadData, which takes the division and group from the page options or, without them, from the
 * club's stored placement, and posts the request. OnDataSuccess then picks between the no-league
 * panel, the season-change panel and ShowTable, and a reply that gets past the status check also
 * reaches PresidentOnce. ShowTable and OnHeaderMoved read fields that LoadData writes, so LoadData
 * must run before a reply is handled.
 */
using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// An upper-tier group's table: the tier heading with the group and badge, trophy zones, an information strip for
/// clubs outside the super league, the change-league button to the division picker, and the president's message once.
/// </summary>
public sealed partial class SuperLeagueTable_Slide : Slide
{
    public const long PresidentAfterSeconds = 14_400;

    public LeagueTableScrollerController superLeagueTableScrollerController = null!;

    public ListView scroller = null!;

    public CanvasGroup scrollerCanvasGroup = null!;

    public SceneObject scrollMagicContent = null!, scrollMagicBtnContent = null!;

    public LeagueHeaderFollow headerFollow = null!;

    public Image leagueLevelBadge = null!;

    public Label labelHeader = null!, leagueLevel = null!, labelSubHeader = null!, labelNoLeague = null!, infoAlertText = null!;

    public LeagueTableColumnHeaders columnHeaders = null!;

    public SceneObject objNoLeague = null!, suPendingObj = null!, infoAlertObj = null!;

    public MainButton changeLeagueBtn = null!;

    /// <summary>
    /// Null until a reply brings divisions; OpenPicker does nothing while it is null.
    /// </summary>
    public List<LeagueReply.Division>? divisionInfo;

    public int divisionNumber, groupNumber;

    public string? leagueType;

    public Club.LeaguelLevelType typeOfLeagueCurrent;

    public bool hasLeagueType, forcedPremierDivision, isInSuperLeague;

    public int activeValueDivision, activeValueGroup;

    public string activeValueLeagueType = "";

    /// <summary>
    /// Kept between replies: one without a status leaves the earlier value, which still decides
    /// what is shown.
    /// </summary>
    public LeagueStatus currentLeagueStatus = LeagueStatus.NOT_ENTERED;

    public override string GetSlideName() => "- " + LocalizeHelper.Get("Tournaments/Table");

    protected override void OnEnable()
    {
        base.OnEnable();
        headerFollow.Moved += OnHeaderMoved;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with OnEnable; without it each new enabling would add another handler, and one
        // header move would be handled several times.
        headerFollow.Moved -= OnHeaderMoved;
    }

    protected override void OnShow()
    {
        columnHeaders.Translate();
        scrollerCanvasGroup.Alpha = 0f;
        changeLeagueBtn.ButtonClick = OpenPicker;
        // Instance is read only after IsInstantiated, and an open dialog holds back the engagement
        // call but not the load.
        var dialogUp = (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);
        if (!dialogUp && DeltaDNA_Engage.ReadyForEngage)
            DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.LEAGUE);
        LoadData();
    }

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        var store = DataManager.Instance;
        // Tells of the signed-in club's own league, not the group on view, so a normal-league club
        // gets the information strip in whichever group it opens.
        isInSuperLeague = store.LEAGUETYPE != Club.LeaguelLevelType.normal;
        var options = PageManager.Instance.GetPageOptions();
        var fields = new Dictionary<string, string>();
        // A division number in the options means a given group was asked for; otherwise fields
        // stays empty and the request names no division.
        if (options.Has(SuperLeague_Page.OPTS_DIVISION_NUM))
        {
            divisionNumber = options.GetInt(SuperLeague_Page.OPTS_DIVISION_NUM, 0);
            leagueType = options.GetString(SuperLeague_Page.OPTS_DIVISION_TYPE, "");
            groupNumber = options.GetInt(SuperLeague_Page.OPTS_GROUP, 0);
            forcedPremierDivision = options.GetBool(SuperLeague_Page.OPTS_FORCED_PD);
            typeOfLeagueCurrent = Club.ClubLeagueTypeFromToken(leagueType, divisionNumber);
            hasLeagueType = true;
            LeagueRequest.AddDivision(fields, options, groupAsText: false);
        }
        else
        {
            (typeOfLeagueCurrent, hasLeagueType) = (store.LEAGUETYPE, store.HASLEAGUETYPE);
            (groupNumber, divisionNumber, forcedPremierDivision) = (store.GROUP, store.DIVISION, false);
        }
        activeValueLeagueType = Club.GetLeagueTypeString(typeOfLeagueCurrent);
        activeValueDivision = divisionNumber;
        activeValueGroup = groupNumber;
        APICallManager.Instance.Post(fields, LeagueTable_Slide.TablePath, reply => OnDataSuccess(LeagueReply.FromReply(reply)));
    }

    public void OnDataSuccess(LeagueReply reply)
    {
        if (reply.hasError)
        {
            HideLoadingOverlay();
            return;
        }
        if (reply.leagueStatus is { } status)
            currentLeagueStatus = LeagueStatusText.Parse(status);
        if (currentLeagueStatus != LeagueStatus.ENTERED)
        {
            LeagueTable_Slide.ShowNoLeague(labelNoLeague, objNoLeague, currentLeagueStatus == LeagueStatus.PENDING, reply.wtAmount);
            HideLoadingOverlay();
            return;
        }
        if (reply.slEnabled is { } enabled) DataManager.Instance.SL_ENABLED = enabled;
        // A season change wins over any clubs in the reply; with neither, the overlay is lifted
        // and no table is filled.
        if (reply.seasonUpdate) LeagueTable_Slide.ShowSeasonChange(scroller, scrollMagicContent, suPendingObj);
        else if (reply.clubs.Count > 0) ShowTable(reply);
        HideLoadingOverlay();
        PresidentOnce();
        HideLoadingOverlay();
    }

    public void SetLeagueLevelBadge(int division, bool withLeagueType, Club.LeaguelLevelType typeOfLeague)
    {
        leagueLevelBadge.Owner.SetActive(true);
        if (withLeagueType) leagueLevelBadge.Sprite = Club.ClubLeagueTypeIconFromToken(typeOfLeague);
        // Only a known type other than normal gets the division text; otherwise the badge shows
        // the club's stored division number.
        leagueLevel.Text = withLeagueType && typeOfLeague != Club.LeaguelLevelType.normal
            ? Club.GetLeagueDivisionText(typeOfLeague, division)
            : DataManager.Instance.DIVISION.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowTable(LeagueReply reply)
    {
        // The first club's type names the tier: "pd" in any letter case, or the forced flag, gives
        // the premier division, another type the super league, and none the literal ERROR.
        labelHeader.Text = reply.firstClubLeagueType is not { } type
            ? "ERROR"
            : LocalizeHelper.Get(type.ToLowerInvariant() == "pd" || forcedPremierDivision ? "Tournaments/TourneyNames/Premier Division" : "Tournaments/TourneyNames/Super League");
        SetLeagueLevelBadge(divisionNumber, hasLeagueType, typeOfLeagueCurrent);
        labelSubHeader.Text = LocalizeHelper.Get("Tournaments/Group") + " " + groupNumber.ToString(CultureInfo.InvariantCulture);
        var badge = leagueLevelBadge.Owner.Transform;
        // Measured after the heading is set, because the offset is half its width: a 300-wide
        // heading puts the badge at X 150. Y and Z stay.
        badge.LocalPosition = badge.LocalPosition with { X = 0.5f * labelHeader.PreferredWidth };
        if (!isInSuperLeague)
        {
            infoAlertObj.SetActive(true);
            infoAlertText.Text = LocalizeHelper.Get("Staff/Staff_modals/Super League");
        }
        if (reply.divisions is { } divisions)
        {
            // Replaced only when the reply carries divisions, and stored before the button that
            // needs it is shown.
            divisionInfo = divisions;
            changeLeagueBtn.Owner.SetActive(true);
        }
        superLeagueTableScrollerController.FillData(reply, withFlags: false, forcedPremierDivision);
        scrollerCanvasGroup.TweenAlpha(1f, LeagueTable_Slide.FadeSeconds);
        scrollMagicContent.GetComponent<CanvasGroup>()?.TweenAlpha(1f, LeagueTable_Slide.FadeSeconds);
    }

    /// <summary>The president's word for a first-week manager who has not looked at the league for four hours; asked once.</summary>
    private static void PresidentOnce()
    {
        // A missing or unreadable time counts as 0, so the four-hour test then passes.
        var visited = long.TryParse(Settings.GetString(LeagueTable_Slide.LeagueVisitedKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var at) ? at : 0;
        // Abs lets a stored time ahead of the clock count too, once it is four hours away.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.LEAGUE_EVENT) && Math.Abs(DateAndTimeHelper.CurrentDateTimeInSeconds() - visited) >= PresidentAfterSeconds &&
            PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SUPERLEAGUE_VISITED) && DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_DAYS_7))
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get("Staff/Staff_modals/Super League"),
                LocalizeHelper.Get("Players/Training/MiniGame/Cool"), PageState.Page_Empty, 0);
        // Outside the if, so the first call that gets here uses up the chance even when no message
        // was shown.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SUPERLEAGUE_VISITED);
    }

    private void OpenPicker()
    {
        if (divisionInfo is { } divisions) ConfigManager.Instance!.modalConfig.PopSuperLeagueTableModal(divisions, this);
    }

    /// <summary>The strip gives way while the heading is held at the top, and comes back with it.</summary>
    private void OnHeaderMoved(bool locked)
    {
        // Unlocking shows the strip again only for a club outside the super league; for others it
        // stays hidden.
        if (locked) infoAlertObj.SetActive(false);
        else if (!isInSuperLeague) infoAlertObj.SetActive(true);
    }
}
