using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The next-match hub's slide. Each visit asks the server once for every competition's next match (or, while
/// the first-match tutorial runs, for the scripted first match), reads each competition, opens the tab the
/// server names and shows its panel; a countdown that runs out asks again.
/// </summary>
public sealed partial class NextMatch_Slide : Slide
{
    public const string API_CALL_GET_NEXT_MATCH = "match/get-next-match";
    public const string API_CALL_GET_FAKE_MATCH = "tutorial/get-fake-match";
    public const string API_CALL_GET_SETTINGS = SettingsChangeClub_ModalContent.PricePath;
    public const string SlideTitleTerm = "Page Headers/Next Match";
    public const string FirstVisitTerm = "Staff/Staff_modals/firstnextmatchtxt";
    public const string GotItTerm = "Misc/Buttons/Got It";

    public const float TabRowHiddenY = -600f;
    public const float FrameGrowSeconds = 0.2f;
    public const float FrameGrowDelay = 0.7f;

    /// <summary>The last reply as it came.</summary>
    public JObject? dataForRewards;

    /// <summary>The last reply as read once on arrival; the parts below are its pieces, each reply replaces them.</summary>
    public NextMatchReply? nextMatchReply;

    public NextMatchReply.Status? matchStatusData;
    public NextMatchReply.Competition? leagueMatchData, cupMatchData, internationalLeagueMatchData, mastersLeagueMatchData;
    public NextMatchReply.WorldTour? worldTourMatchData;
    public NextMatchReply.Competition? currentSelectedMatchData;
    public Match? tutorialMatch;

    public bool leagueMatchAvailable, cupMatchAvailable, internationalLeagueMatchAvailable, masterLeagueMatchAvailable;
    public bool leaguePlayNow, cupPlayNow, internationalPlayNow, mastersPlayNow;
    public bool leaguePlayIsLive, cupPlayIsLive, internationalPlayIsLive, mastersPlayIsLive;
    public int leaguePlayIn, cupPlayIn, internationalPlayIn, mastersPlayIn;
    public bool seasonUpdateLeague, seasonUpdateCup, seasonUpdateCL;

    /// <summary>Every competition is between seasons: the board shows and no tab reacts.</summary>
    public bool seasonUpdateOn;

    /// <summary>"cl", "pro" or "conf"; also the tournament's key in "match_status".</summary>
    public string internationalTournamentType = "cl";

    public LeagueType currentID;
    public LeagueType leagueIdType;
    public long currentMatchID;
    public LeagueAvailability leagueAvailability;

    /// <summary>Real seconds since start-up when the last reply came.</summary>
    public float timeOfData;

    public double timeLeftBeforeMatch;
    public float savedTime;
    public bool isPaused;

    /// <summary>The reply on its way answers a countdown that ran out, not a visit.</summary>
    public bool reloadingAfterCountdown;

    /// <summary>The three players a side last posed; the 3D stands show them.</summary>
    public List<Player> homePlayersShown = [];
    public List<Player> awayPlayersShown = [];

    public NextMatchButtons nextMatchButtons = null!;
    public SceneObject labelForTutorialMatch = null!;
    public SceneObject kickOffTutorialArrow = null!;
    public RectTransform backdropFrameBottom = null!;
    public SceneObject? backdropHeader;
    public Template? modalChangeClub;
    public SceneObject? spawnedChangeClubModal;

    private readonly Random _random = new();

    public override string GetSlideName() => LocalizeHelper.Translate(SlideTitleTerm);

    protected override void OnEnable()
    {
        base.OnEnable();
        nextMatchButtons.Transform.LocalPosition = new Vector3(nextMatchButtons.Transform.LocalPosition.X, TabRowHiddenY, 0f);
        var store = DataManager.Instance;
        if ((!TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_CHECK) && TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE))
            || store.User.hasGottenRetentionRewards || store.HasStartedTutorialFlow)
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_CHECK);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
        }
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_CHECK) || !TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_CHECK);
            nextMatchButtons.ToggleButtons();
            labelForTutorialMatch.SetActive(true);
        }
        WireActionButtons();
        SetNextMatchButtonsDefaultClidk();
        HideGUI();
        LoadData();
        SetFixedPanelTexts();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnwireActionButtons();
        Tweens.Kill(this);
        if (backdropHeader is not null) Tweens.Kill(backdropHeader.Transform);
    }

    public bool TutorialMatchPending =>
        TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_CHECK) && !TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE);

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_ARROW);
        if (TutorialMatchPending) APICallManager.Instance.Post(new Dictionary<string, string>(), API_CALL_GET_FAKE_MATCH, OnDataSuccessTutorial);
        else APICallManager.Instance.Post(new Dictionary<string, string>(), API_CALL_GET_NEXT_MATCH, OnDataSuccess);
    }

    /// <summary>A reply without its data shows the error message; one without a match shows the empty hub.</summary>
    public void OnDataSuccess(JObject data)
    {
        dataForRewards = data;
        var reply = nextMatchReply = NextMatchReply.FromReply(data);
        timeOfData = (float)Time.RealTimeSinceStart;
        var reloaded = reloadingAfterCountdown;
        reloadingAfterCountdown = false;
        if (!reply.hasData)
        {
            ReplyFailure.Show();
            return;
        }
        if (reply.match is { } match)
        {
            ReadCompetitions(match);
            // A reload rebuilds the tab on show, as a fresh visit would.
            if (reloaded) currentID = 0;
            LeagueSelection(TabOf(match.status.matchTab));
            if (seasonUpdateLeague && seasonUpdateCup && seasonUpdateCL)
            {
                if (worldTourSeasonUpdate)
                {
                    seasonUpdateOn = true;
                    ShowSeasonBoard();
                }
                GiveSeasonUpdateLabel(LeagueType.LEAGUE, LeagueTerm);
                GiveSeasonUpdateLabel(LeagueType.CUP, CupTerm);
                GiveSeasonUpdateLabel(LeagueType.INTERNATIONAL, ChampionsLeagueTerm);
                GiveSeasonUpdateLabel(LeagueType.MASTERS, MastersLeagueTerm);
            }
            else
            {
                ApplyLiveLock();
                SetNextMatchButtonsDefaultClidk();
            }
        }
        Render(toggleTabRow: !reloaded);
        FirstRunCheck();
    }

    /// <summary>The competition tab the server names; anything unknown opens the league.</summary>
    public static LeagueType TabOf(string? matchTab) => matchTab switch
    {
        "c" => LeagueType.CUP,
        "cl" => LeagueType.INTERNATIONAL,
        "ch" => LeagueType.WORLDTOUR,
        "masters" => LeagueType.MASTERS,
        _ => LeagueType.LEAGUE,
    };

    private void ReadCompetitions(NextMatchReply.MatchData match)
    {
        matchStatusData = match.status;
        if (match.status.currentIntTourny is { } tournament) internationalTournamentType = tournament;
        SetWorldTour(match);
        leagueMatchData = cupMatchData = internationalLeagueMatchData = mastersLeagueMatchData = null;
        leagueMatchAvailable = ReadCompetition(match.league, LeagueType.LEAGUE, LeagueTerm, ref seasonUpdateLeague, ref leagueMatchData,
            ref leaguePlayNow, ref leaguePlayIsLive, ref leaguePlayIn);
        cupMatchAvailable = ReadCompetition(match.cup, LeagueType.CUP, CupTerm, ref seasonUpdateCup, ref cupMatchData,
            ref cupPlayNow, ref cupPlayIsLive, ref cupPlayIn);
        internationalLeagueMatchAvailable = match.internationalKey is { } international && ReadCompetition(match.international, LeagueType.INTERNATIONAL,
            InternationalNameOf(international), ref seasonUpdateCL, ref internationalLeagueMatchData,
            ref internationalPlayNow, ref internationalPlayIsLive, ref internationalPlayIn);
        // Masters has no season flag of its own: the international tournament's stands in for it.
        var mastersSeason = false;
        masterLeagueMatchAvailable = ReadCompetition(match.masters, LeagueType.MASTERS, MastersLeagueTerm, ref mastersSeason,
            ref mastersLeagueMatchData, ref mastersPlayNow, ref mastersPlayIsLive, ref mastersPlayIn);
    }

    /// <summary>A present competition; in season update only its tab's label is given. Its play info must read whole, else it counts as not available.</summary>
    private bool ReadCompetition(NextMatchReply.Competition? competition, LeagueType tab, string nameTerm, ref bool seasonUpdate,
        ref NextMatchReply.Competition? kept, ref bool playNow, ref bool isLive, ref int playIn)
    {
        if (competition is null) return false;
        if (competition.seasonUpdate)
        {
            seasonUpdate = true;
            GiveSeasonUpdateLabel(tab, nameTerm);
            return true;
        }
        if (competition.playInfo is not { IsReadable: true } info) return false;
        kept = competition;
        playNow = info.playNow!.Value;
        isLive = info.isLive!.Value;
        playIn = info.playIn!.Value;
        return true;
    }

    /// <summary>Takes the hub out of its overlay, brings the bottom frame back and shows the tab row.</summary>
    public void Render(bool toggleTabRow = true)
    {
        HideLoadingOverlay();
        backdropFrameBottom.TweenScale(Vector3.One, FrameGrowSeconds).SetDelay(FrameGrowDelay).SetEase(Ease.OutQuad).SetTarget(this);
        backdropFrameBottom.LocalScale = Vector3.One;
        ShowButtons(toggleTabRow);
    }

    /// <summary>The welcome message on the first visit after the tutorial, the first offer once, else the hub's engagement.</summary>
    public void FirstRunCheck()
    {
        var sharedVisible = Modal.Instance.IsVisible;
        if (TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_ARROW) && !TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMACH_ARROW2)
            && (KelvoHelper.TimeDifferenceTwoDates(DataManager.Instance.CREATED_DATE, true) > 0 || (!sharedVisible && !Modal_Staff.Instance.IsVisible)))
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMACH_ARROW2);
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH)
            && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.FIRST_OFFER_HAS_POPPED) && !sharedVisible)
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH);
            PageManager.Instance.burgerMenu.ShowNotifications();
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Translate(FirstVisitTerm),
                LocalizeHelper.Translate(GotItTerm), PageState.Page_Empty, 0);
            return;
        }
        if (DeltaDNA_Engage.ReadyForEngage && PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH)
            && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.FIRST_OFFER_HAS_POPPED) && !sharedVisible
            && PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT)
            && PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_REALVISIT_WORLD_TOUR))
        {
            PopFirstOffer();
            return;
        }
        if (!sharedVisible && DeltaDNA_Engage.ReadyForEngage) DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.NEXT_MATCH);
    }

    public void PopFirstOffer()
    {
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.FIRST_OFFER_HAS_POPPED);
        DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.FIRST_OFFER);
    }

    /// <summary>The franchise-change offer: the settings say its price as the dialog opens.</summary>
    public void ChangeClub()
    {
        if (modalChangeClub is null) return;
        spawnedChangeClubModal = Templates.Instantiate(modalChangeClub);
        spawnedChangeClubModal.GetComponent<SettingsChangeClub_ModalContent>()!.ShowPriced();
    }

    public void PrepareTacticsGo() => PageManager.Instance.ShowPage(PageState.Page_Tactics, true, 0);
}
