using Engine.Scene;
using Engine.UI;
using Kelvo;

// A selected tab becomes its panel: the panels and match states the tabs share; each tab keeps its own rules.
public sealed partial class NextMatch_Slide
{
    public const string KnockedOut = "knocked_out";
    public const string NotQualified = "dnq";
    public const string ToBeDrawn = "to_be_drawn";
    public const string Winner = "winner";
    public const string RunnerUp = "runner_up";
    public const string Waiting = "waiting";

    public const int PanelMatch = 0, PanelRunnerUp = 1, PanelNotQualified = 2, PanelKnockedOut = 3, PanelWinner = 4,
        PanelNoMoreMatches = 5, PanelWaitingForDraw = 6, PanelWaiting = 7, PanelNoLeague = 8;

    /// <summary>Hides every status panel.</summary>
    public const int NoPanel = -1;

    public const string NotQualifiedTerm = "Tournaments/You are not qualified";
    public const string TournamentPlaceholder = "[tournament]";

    /// <summary>The nine status panels, shown one at a time by index.</summary>
    public SceneObject[] matchStatusObj = [];

    public SceneObject runnerUps = null!;
    public SceneObject cupNoLeague = null!, cupDNQ = null!, internationalDNQ = null!;
    public Label intNotQualifiedText = null!, intNotQualifiedTextReason = null!;
    public SceneObject cupKnockedOut = null!, internationalKnockedOut = null!, mastersKnockedOut = null!;
    public SceneObject winnerCup = null!, winnerInt = null!;
    public SceneObject challengesObj = null!, seasonUpdateObj = null!, seasonUpdateBackground = null!;
    public Label CL2ndLegLabel = null!;

    /// <summary>The match panel's slide-in; it runs as the panel is shown and again each time it is chosen while shown.</summary>
    public EntryAnimation? matchPanelEntry;

    public ButtonShine? kickOffShine;

    /// <summary>The hub's 3D squads.</summary>
    public PlayerModelForMatch? playerForMatchSystem;

    /// <summary>The pictures of the two sides' stands.</summary>
    public RawImage homeStandsPicture = null!, awayStandsPicture = null!;

    /// <summary>Selects a tab; the one already shown is not rebuilt.</summary>
    public void LeagueSelection(LeagueType leagueID)
    {
        if (leagueID != LeagueType.WORLDTOUR) countdownWTCanvasGroup.Alpha = 0f;
        leagueIdType = leagueID;
        if (leagueID == currentID) return;
        // Every selection starts its countdown afresh.
        ClearCountdown();
        UpdateLeagueStatus();
        foreach (var (type, tab) in Tabs)
            if (type == leagueID) tab.Select();
        TeamInfoFadeIn();
        currentID = leagueID;
        nextMatchButtons.SetButton(leagueID, "", MainButton.ButtonColors.GreenActive);
    }

    public void ChangeStatus(int matchStatus)
    {
        challengesObj.SetActive(false);
        CL2ndLegLabel.Owner.SetActive(false);
        seasonUpdateObj.SetActive(false);
        seasonUpdateBackground.SetActive(false);
        var matchPanelWasShown = matchStatusObj.Length > PanelMatch && matchStatusObj[PanelMatch].ActiveSelf;
        for (var i = 0; i < matchStatusObj.Length; i++) matchStatusObj[i].SetActive(i == matchStatus);
        if (matchStatus == PanelMatch && matchPanelWasShown && matchPanelEntry is { } entry) entry.StartRoutine(entry.Entry());
        if (matchStatus == PanelRunnerUp) runnerUps.SetActive(true);
    }

    /// <summary>The competition's text in "match_status"; a missing key reads as not qualified.</summary>
    public string StatusText(string key) => matchStatusData?.texts.GetValueOrDefault(key) ?? NotQualified;

    /// <summary>The league's own rule: no finale preparation, and any other case waits for the home side.</summary>
    public MatchStatus LeagueState()
    {
        if (leaguePlayIsLive) return MatchStatus.MATCHLIVE;
        if (leaguePlayNow) return MatchStatus.MATCHREADY;
        if ((leaguePlayIn >= 1 || leaguePlayIn == -1) && IsOwnHomeMatch(leagueMatchData)) return MatchStatus.MATCHTOMORROW;
        return MatchStatus.MATCHWAITINGFORAWAY;
    }

    /// <summary>The cup's, international tournament's and masters' state; none for a cup match long overdue.</summary>
    public MatchStatus? CompetitionState(NextMatchReply.Competition? competition, bool isLive, bool playNow, int playIn, bool cup)
    {
        if (isLive) return MatchStatus.MATCHLIVE;
        if (playNow) return MatchStatus.MATCHREADY;
        if (playIn >= 1 && competition?.playInfo?.prepStatus is { } prepared)
            return prepared ? MatchStatus.MATCHFINALPREPARED : MatchStatus.MATCHPREPAREFINALE;
        if (playIn >= 1 || (playIn == -1 && !cup))
            return IsOwnHomeMatch(competition) ? MatchStatus.MATCHTOMORROW : MatchStatus.MATCHWAITINGFORAWAY;
        if (playIn is -1 or 0) return MatchStatus.MATCHWAITINGFORAWAY;
        return cup ? null : MatchStatus.MATCHWAITINGFORAWAY;
    }

    /// <summary>The competition becomes the selected one, and its match id the one the buttons send.</summary>
    internal void SelectCompetition(NextMatchReply.Competition? competition)
    {
        currentSelectedMatchData = competition;
        currentMatchID = competition?.matchId ?? 0;
    }

    /// <summary>The match panel in a state: the competition's best players on the stands, then its labels and countdown.</summary>
    internal void ShowMatch(MatchStatus? state, NextMatchReply.Competition? competition)
    {
        if (competition is { hasBestPlayers: true }) PoseModels(competition.bestHome, competition.bestAway);
        ChangeStatus(PanelMatch);
        if (state is { } s) UpdateMatchInfo(s, competition, false);
    }

    internal void SeasonBoard() => UpdateMatchInfo(MatchStatus.MATCHNOLEAGUEYET, null, true);

    /// <summary>The not-qualified panel with one of its three parts.</summary>
    internal void ShowNotQualified(SceneObject shownPart)
    {
        ChangeStatus(PanelNotQualified);
        foreach (var part in new[] { cupNoLeague, cupDNQ, internationalDNQ }) part.SetActive(part == shownPart);
    }

    /// <summary>The knocked-out panel with one of its three parts.</summary>
    internal void ShowKnockedOut(SceneObject shownPart)
    {
        ChangeStatus(PanelKnockedOut);
        foreach (var part in new[] { cupKnockedOut, internationalKnockedOut, mastersKnockedOut }) part.SetActive(part == shownPart);
    }

    /// <summary>Shows these players on the 3D stands.</summary>
    public void PoseModels(List<Player> home, List<Player> away)
    {
        homePlayersShown = home;
        awayPlayersShown = away;
        playerForMatchSystem?.SetModelsForMatch(home, away);
    }

    private static bool IsOwnHomeMatch(NextMatchReply.Competition? competition) =>
        competition?.homeTeamId is { } id && id == DataManager.Instance.CLUBID;
}
