using Kelvo;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

// Full time: the live view turns into the summary, the post-match dialog opens, the cash is refreshed and the
// full-time button leads to the page of the match's competition.
public sealed partial class Match_Slide
{
    public const string SessionInfoPath = "user/session-info";
    public const float RevealDelay = 0.3f;
    public const float ArrowSwingSeconds = 0.6f;
    public const string GoToTournamentTerm = "Matches/NextMatch/GoToTournament";
    public const string MatchReportTerm = "Matches/Match Report";
    public const string StatsTerm = "Tournaments/Stats";
    public const string TeamInfoTerm = "Matches/Team Info";
    public const string PlayerListTerm = "Matches/Player List";
    public const string FriendlyType = "f";
    public const string LeagueType = "l";
    public const string LadderType = "ld";
    public const string OptsDivisionNum = "division_num";
    public const string OptsDivisionType = "division_type";
    public const string OptsGroup = "group";
    public const string OptsLadderPointsGained = "ladderPointsGained";

    private static readonly Vector3 ArrowSwingTarget = new(-330f, -120f, 0f);

    /// <summary>The routing row of each match type; any other type goes to the champions-league hub.</summary>
    private static readonly Dictionary<string, int> ButtonTypes = new()
    {
        ["l"] = 1, ["c"] = 2, ["cl"] = 3, ["clknl"] = 3, ["clf"] = 3, ["fl"] = 4, ["wt"] = 5, ["ld"] = 6, ["wt2"] = 7,
        ["pro"] = 8, ["proknl"] = 8, ["prof"] = 8, ["conf"] = 9, ["confknl"] = 9, ["conff"] = 9,
    };

    private static readonly Dictionary<int, PageState> ButtonPages = new()
    {
        [1] = PageState.Page_League_Redirect,
        [2] = PageState.Page_Tournaments_Cup,
        [3] = PageState.Page_Tournaments_ChampionsLeagueHub,
        [4] = PageState.Page_Fan_League,
        [5] = PageState.Page_World_Tour,
        [6] = PageState.Page_Ladder_Match,
        [7] = PageState.Page_New_World_Tour,
        [8] = PageState.Page_International_Tournaments_LeagueHub,
        [9] = PageState.Page_International_Tournaments_LeagueHub,
    };

    public SceneObject endWhistleImage = null!;
    public SceneObject tutorialArrow = null!;
    public RectTransform scoredArea = null!;
    public Template postMatchModal = null!;
    public PostMatch_ModalContent? modalContentPostMatch;
    public int chosenButtonType;
    public int delayedCallTweenID = -1;
    public int ladderPoints;

    /// <summary>The engine ended the match: the summary view, the scorers of the whole match and the dialog for the own club.</summary>
    public void OnMatchEnd()
    {
        if (IsDestroyed) return;
        var engine = Engine;
        engine.forceQuitAndCleanLiveMin = true;
        // A match that is over has nothing left to skip.
        engine.tutorialOverlay?.endMatchButton.Owner.SetActive(false);
        Clips.ShowPicture(false);
        SetFullTimeButton(engine.matchType);
        HideEffects();
        boostersAndTacs.SetActive(false);
        Owner.GetComponentInParent<Match_Page>()?.ActivateReport();
        scoredArea.SetOffsets(Vector2.Zero, Vector2.Zero);
        playerScoredRowHomeHolder.Clear();
        playerScoredRowAwayHolder.Clear();
        playerScoredHome = [];
        playerScoredAway = [];
        var lastMinute = engine.GetMatchLastMin();
        for (var minute = 1; minute <= lastMinute; minute++) UpdatePlayerScored(minute);
        var ordersDropped = CloseLiveTactics(engine);
        if (engine.IsMyTeamPlaying() && engine.postMatchData is not null)
        {
            // The notice that the orders were dropped is read before the dialog covers it.
            if (ordersDropped) CallAfter(Match_Page.NoticeSeconds, OpenPostMatch);
            else OpenPostMatch();
        }
        if (engine.matchRunningType == MatchRunningType.TUTORIALMATCH) PopPostMatchModal();
        foreach (var glow in (ReadOnlySpan<BoosterGlow?>)[activeSys1, activeSys2]) glow?.Stop();
        if (card1Active) FreeSlot(1);
        if (card2Active) FreeSlot(2);
        Clips.ShowPicture(false);
    }

    private void OpenPostMatch()
    {
        if (IsDestroyed) return;
        PopPostMatchModal();
        UpdateCashPostgame();
    }

    /// <summary>
    /// The final whistle closes the live tactics dialog. The match takes no orders any more, so what was pending in
    /// it is reported as not applied rather than dropped without a word.
    /// </summary>
    private static bool CloseLiveTactics(MatchController engine)
    {
        if (!engine.tacticsModalOpen || engine.matchRunningType != MatchRunningType.LIVEMATCH || !Modal.IsInstantiated) return false;
        engine.tacticsModalOpen = false;
        LiveTactics_ModalContent.ResetBudget(engine);
        if (Modal.Instance.CurrentContent?.GetComponent<Tactics>() is not { HasPendingChanges: true }) return false;
        Modal.Instance.Hide(false);
        engine.OnLiveActionError?.Invoke(MatchSkip.ORDERINPROGRESS);
        return true;
    }

    /// <summary>Sets the button's route and captions, shows the whistle and reveals the buttons a moment later.</summary>
    public void SetFullTimeButton(string? typeOfMatch)
    {
        BGUtil.Log("SetFullTimeButton", typeOfMatch);
        chosenButtonType = string.IsNullOrEmpty(typeOfMatch) || typeOfMatch == FriendlyType ? 0 : ButtonTypes.GetValueOrDefault(typeOfMatch, 3);
        if (chosenButtonType == 0) fullTimeButton.Owner.SetActive(false);
        endWhistleImage.SetActive(true);
        if (delayedCallTweenID >= 0) Tweens.Kill(delayedCallTweenID);
        delayedCallTweenID = Tweens.DelayedCall(RevealDelay, Reveal).Handle;
        fullTimeButton.SetLabel(LocalizeHelper.Get(GoToTournamentTerm));
        matchReportButton.SetLabel(LocalizeHelper.Get(MatchReportTerm));
        statsButton.SetLabel(LocalizeHelper.Get(StatsTerm));
        teamInfoButton.SetLabel(LocalizeHelper.Get(TeamInfoTerm));
        playerListButton.SetLabel(LocalizeHelper.Get(PlayerListTerm));
        if (!PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON) || _matchController?.isTut == true) return;
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON);
        tutorialArrow.SetActive(true);
        tutorialArrow.Transform.TweenLocalPosition(ArrowSwingTarget, ArrowSwingSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Opens the competition page of the routing row in the match's place; row 0 goes nowhere.</summary>
    public void ClickFullTimeButton()
    {
        if (!ButtonPages.TryGetValue(chosenButtonType, out var page)) return;
        var options = new PageOptions();
        if (chosenButtonType == 1 && _matchController?.match?.clubs?.home is { } home)
            options.Add(OptsDivisionNum, home.division).Add(OptsDivisionType, home.LeagueLevelTypeAbbr ?? "").Add(OptsGroup, home.group);
        else if (chosenButtonType == 6) options.Add(OptsLadderPointsGained, ladderPoints);
        PageManager.Instance.ShowPageAfterMatch(page, options);
    }

    public void PopPostMatchModal()
    {
        var content = Templates.Instantiate(postMatchModal).GetComponent<PostMatch_ModalContent>()!;
        modalContentPostMatch = content;
        content.SetContent(Engine, this);
        var host = Modal.Instance;
        host.SetContent(content.Owner);
        host.Show(false);
        endWhistleImage.SetActive(false);
        var tutorial = Engine.isTut;
        host.OnHide = () =>
        {
            // The scripted match has no full-time buttons: the top bar the Match Center hides comes back with the
            // side menu its arrow points at, however the dialog was closed.
            if (tutorial && PageManager.IsInstantiated) PageManager.Instance.ShowTopBar(true);
            if (!tutorial && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON))
                PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON);
        };
    }

    /// <summary>The balances after the match; when they are in, the dialog's rewards fly to the top bar.</summary>
    public void UpdateCashPostgame() => APICallManager.Instance.Post(SessionInfoPath, OnUpdateCashPostgameSuccess);

    public void OnUpdateCashPostgameSuccess(ApiReply reply)
    {
        if (modalContentPostMatch is { IsDestroyed: false } content) content.FlyBabyFly();
        BGUtil.Log("session-info", reply.DataValue);
    }

    private void Reveal()
    {
        delayedCallTweenID = -1;
        if (IsDestroyed) return;
        endWhistleImage.SetActive(false);
        var engine = Engine;
        if (engine.isTut || engine.forfeit) return;
        if (chosenButtonType != 0) fullTimeButton.Owner.SetActive(true);
        foreach (var button in (ReadOnlySpan<MainButton>)[matchReportButton, statsButton, teamInfoButton, playerListButton]) button.Owner.SetActive(true);
    }
}
