using System.Collections;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The manager hub, the home page's one slide. Each time it is enabled it asks for the hub in one reply and
/// builds every panel from it in a fixed order: the login gift, or else the achievement strip and the manager
/// panel; the daily quests; the next match with its one-second countdown; the club's fixtures.
/// </summary>
public sealed partial class ManagerHub_Slide : Slide
{
    public const string API_CALL_GET_MANAGER_HUB = "club/get-manager-hub";
    public const string FakeMatchField = "fake_match";
    public const string DailyQuestsTerm = "Game/Quests/daily_quests";
    public const string ManagerTerm = "Users/Manager";
    public const string LoginRewardTerm = "Game/Login reward";
    public const string AvailableInTerm = "Game/Available in";
    public const string NextMatchTerm = "Matches/NextMatch/NextMatch";
    public const string FixturesSlide = "Fixtures";
    public const string StaffSlide = "Staff";

    /// <summary>The last hub reply as it came.</summary>
    public JObject? savedData;

    /// <summary>The last hub reply as read once on arrival; every panel is built from it.</summary>
    public ManagerHubReply? hubReply;

    public LeagueStatus currentLeagueStatus = LeagueStatus.NOT_ENTERED;

    public bool showSeasonEvalModal;

    public bool popSeasonEval;

    public bool hasGiftData;

    public Gift? giftForPlayer;

    /// <summary>Real seconds since start-up when the app lost focus.</summary>
    public float savedTime;

    public long timeToNextQuestValue;

    /// <summary>The achievement strip is up; the manager panel then stays hidden.</summary>
    public bool showAchievementPanel;

    public ManagerHubReply.Achievement? achData;

    public Label dailyQuestHeader = null!;

    public Label managerInfoHeader = null!;

    public Label loginReward = null!;

    public Label availableIn = null!;

    public MainButton goToFixturesBtn = null!;

    public MainButton btnKickoff = null!;

    public MainButton managerInfoBtn = null!;

    public MainButton fbConnectBtn = null!;

    public MainButton btnSeeAllAchievements = null!;

    /// <summary>Clips the fixture list; on once the hub is built.</summary>
    public RectMask fixtureRectMask = null!;

    /// <summary>The header-following scrolls of the fixture list, where it has them.</summary>
    public MagicScroll? magicScroller;

    public MagicScroll? magicScrollerContent;

    /// <summary>Drawn over the rest of the hub once it is built.</summary>
    public SceneObject contentInTop = null!;

    private Routine? _counter;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowLoadingOverlay(true);
        goToFixturesBtn.ButtonClick = () => ShowClubSlide(FixturesSlide, 0);
        btnKickoff.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Next_Match, true, 0);
        managerInfoBtn.ButtonClick = () => ShowClubSlide(StaffSlide, 1);
        fbConnectBtn.ButtonClick = FacebookConnectionSystem.FacebookConnect;
        btnSeeAllAchievements.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Achievements, true, 0);
        FacebookConnectionSystem.onFacebookDone += renderManagerInfo;
        dailyQuestHeader.Text = LocalizeHelper.Translate(DailyQuestsTerm);
        managerInfoHeader.Text = LocalizeHelper.Translate(ManagerTerm);
        LoadData();
        loginReward.Text = LocalizeHelper.Translate(LoginRewardTerm);
        availableIn.Text = LocalizeHelper.Translate(AvailableInTerm);
        btnKickoff.SetLabel(LocalizeHelper.Translate(NextMatchTerm));
    }

    /// <summary>The social flow's end re-renders this hub only while it is up.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        FacebookConnectionSystem.onFacebookDone -= renderManagerInfo;
    }

    /// <summary>Until the first real match is played the hub stands the tutorial's fixed match in for the next one.</summary>
    public void LoadData()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_CHECK);
        var fields = new Dictionary<string, string>();
        if (TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_CHECK) && !TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE))
            fields[FakeMatchField] = "1";
        APICallManager.Instance.Post(fields, API_CALL_GET_MANAGER_HUB, OnDataSuccess);
    }

    /// <summary>A reply without its data shows the error message over the hub instead of empty panels.</summary>
    public void OnDataSuccess(JObject reply)
    {
        savedData = reply;
        var hub = hubReply = ManagerHubReply.FromReply(reply);
        if (!hub.hasData)
        {
            ReplyFailure.Show();
            return;
        }
        if (hub.seasonEvaluationClaim)
        {
            showSeasonEvalModal = true;
            popSeasonEval = true;
        }
        if (DataManager.Instance.hasReturnReward) StarterReturnRewardFlow();
        if (hub.leagueStatus is { } status) currentLeagueStatus = LeagueStatusText.Parse(status);
        if (hub.toNextQuest is { } toNext) timeToNextQuestValue = toNext;
        if (hub.gift is { } gift)
        {
            hasGiftData = true;
            giftForPlayer = gift;
            // A waiting season evaluation goes first; the gift follows once it has been shown.
            if (showSeasonEvalModal) showSeasonEvalModal = false;
            else SetGiftMode(giftForPlayer);
        }
        else
        {
            renderAchievements();
            renderManagerInfo();
        }
        renderQuests();
        renderNextMatch();
        renderFixtures();
        fixtureRectMask.Enabled = true;
        magicScroller?.Set();
        magicScrollerContent?.Set();
        contentInTop.SetAsLastSibling();
        HideLoadingOverlay();
        if (nextMatchCounter)
        {
            StopRoutine(_counter);
            _counter = StartRoutine(EverySecond(UpdateCounters));
        }
        if (hub.gift is null && DeltaDNA_Engage.ReadyForEngage) DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.MANAGER_HUB);
        if (!popSeasonEval) return;
        popSeasonEval = false;
        rewards.ClaimSeasonEvaluation();
    }

    /// <summary>Off notes the real time; back on, the gift's countdown loses the whole seconds that went by while it showed.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            savedTime = (float)Time.RealTimeSinceStart;
            return;
        }
        if (giftForPlayer is not null && rewardTimerObj.ActiveSelf)
            giftForPlayer.timeLeft -= (long)(Time.RealTimeSinceStart - savedTime);
    }

    private static void ShowClubSlide(string slide, int startAtSlide)
    {
        DataManager.Instance.SetClubSlideToOpen(slide);
        PageManager.Instance.ShowPage(PageState.Page_Club, true, startAtSlide);
    }

    /// <summary>The tick at once, then one a second until the slide goes.</summary>
    private static IEnumerator EverySecond(Action tick)
    {
        while (true)
        {
            tick();
            yield return new WaitSeconds(1f);
        }
    }
}
