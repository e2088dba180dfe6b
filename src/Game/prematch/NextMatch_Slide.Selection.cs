using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

// A selected tab becomes its panel: the rules per competition and the match state from its play info.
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

    /// <summary>The hub's 3D squads.</summary>
    public PlayerModelForMatch? playerForMatchSystem;

    /// <summary>The pictures of the two sides' stands.</summary>
    public RawImage homeStandsPicture = null!, awayStandsPicture = null!;

    public void LeagueSelection(LeagueType leagueID)
    {
        if (leagueID != LeagueType.WORLDTOUR) countdownWTCanvasGroup.Alpha = 0f;
        leagueIdType = leagueID;
        if (leagueID == currentID) return;
        // Every selection starts its countdown afresh.
        ClearCountdown();
        UpdateLeagueStatus();
        switch (leagueID)
        {
            case LeagueType.LEAGUE:
                SelectLeague();
                break;
            case LeagueType.CUP:
                SelectCup();
                break;
            case LeagueType.INTERNATIONAL:
                SelectInternational();
                break;
            case LeagueType.WORLDTOUR:
                SelectWorldTour();
                break;
            case LeagueType.MASTERS:
                SelectMasters();
                break;
        }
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
    public string StatusText(string key) => matchStatusData?[key] is JValue { Value: not null } value
        ? Convert.ToString(value.Value, System.Globalization.CultureInfo.InvariantCulture) ?? NotQualified
        : NotQualified;

    private void SelectLeague()
    {
        if (seasonUpdateLeague)
        {
            SeasonBoard();
            return;
        }
        if (currentLeagueStatus is LeagueStatus.NOT_AVAILABLE or LeagueStatus.WAITING)
        {
            ChangeStatus(PanelNoLeague);
            return;
        }
        currentSelectedMatchData = leagueMatchData;
        currentMatchID = MatchIdOf(leagueMatchData);
        ShowMatch(LeagueState(), leagueMatchData);
    }

    private void SelectCup()
    {
        if (!SelectCupLike(seasonUpdateCup, cupMatchData, "c", cupKnockedOut, out var s)) return;
        if (currentLeagueStatus != LeagueStatus.AVAILABLE) ShowNotQualified(cupNoLeague);
        else if (s == NotQualified) ShowNotQualified(cupDNQ);
        else if (!SharedStatusPanel(s, cupMatchAvailable, winnerIsCup: true))
            ShowMatch(CompetitionState(cupMatchData, cupPlayIsLive, cupPlayNow, cupPlayIn, cup: true), cupMatchData);
    }

    private void SelectInternational()
    {
        if (!SelectCupLike(seasonUpdateCL, internationalLeagueMatchData, internationalTournamentType, internationalKnockedOut, out var s)) return;
        if (s == NotQualified)
        {
            ShowNotQualified(internationalDNQ);
            if (NotQualifiedTermsOf(internationalTournamentType) is not { } terms) return;
            intNotQualifiedText.Text = LocalizeHelper.Translate(NotQualifiedTerm)
                .Replace(TournamentPlaceholder, LocalizeHelper.Translate(terms.Name), StringComparison.Ordinal);
            intNotQualifiedTextReason.Text = LocalizeHelper.Translate(terms.Reason);
        }
        else if (!SharedStatusPanel(s, internationalLeagueMatchAvailable, winnerIsCup: false))
        {
            ShowMatch(CompetitionState(internationalLeagueMatchData, internationalPlayIsLive, internationalPlayNow, internationalPlayIn, cup: false),
                internationalLeagueMatchData);
        }
    }

    /// <summary>Masters has no not-qualified panel: its tab is hidden then, and the panels stay as they were.</summary>
    private void SelectMasters()
    {
        if (!SelectCupLike(seasonUpdateCL, mastersLeagueMatchData, "masters", mastersKnockedOut, out var s)) return;
        if (s != NotQualified && !SharedStatusPanel(s, masterLeagueMatchAvailable, winnerIsCup: false))
            ShowMatch(CompetitionState(mastersLeagueMatchData, mastersPlayIsLive, mastersPlayNow, mastersPlayIn, cup: false), mastersLeagueMatchData);
    }

    /// <summary>
    /// The start the cup-like tabs share: the season board, else the competition becomes the selected one and a
    /// knocked-out status shows its own part of the knocked-out panel. True when the tab's own rules go on.
    /// </summary>
    private bool SelectCupLike(bool seasonUpdate, JObject? competition, string statusKey, SceneObject knockedOutPart, out string status)
    {
        status = "";
        if (seasonUpdate)
        {
            SeasonBoard();
            return false;
        }
        currentSelectedMatchData = competition;
        currentMatchID = MatchIdOf(competition);
        status = StatusText(statusKey);
        if (status != KnockedOut) return true;
        ChangeStatus(PanelKnockedOut);
        foreach (var part in new[] { cupKnockedOut, internationalKnockedOut, mastersKnockedOut }) part.SetActive(part == knockedOutPart);
        return false;
    }

    /// <summary>The not-qualified panel with one of its three parts.</summary>
    private void ShowNotQualified(SceneObject shownPart)
    {
        ChangeStatus(PanelNotQualified);
        foreach (var part in new[] { cupNoLeague, cupDNQ, internationalDNQ }) part.SetActive(part == shownPart);
    }

    /// <summary>The draw, winner, runner-up and waiting panels the three cup-like tabs share; false when none applies.</summary>
    private bool SharedStatusPanel(string s, bool available, bool winnerIsCup)
    {
        switch (s)
        {
            case ToBeDrawn:
                ChangeStatus(PanelWaitingForDraw);
                return true;
            case Winner:
                ChangeStatus(PanelWinner);
                winnerInt.SetActive(!winnerIsCup);
                winnerCup.SetActive(winnerIsCup);
                return true;
            case RunnerUp:
                ChangeStatus(PanelRunnerUp);
                return true;
        }
        if (s != Waiting && available) return false;
        ChangeStatus(PanelWaiting);
        return true;
    }

    /// <summary>The league's own rule: no finale preparation, and any other case waits for the home side.</summary>
    public MatchStatus LeagueState()
    {
        if (leaguePlayIsLive) return MatchStatus.MATCHLIVE;
        if (leaguePlayNow) return MatchStatus.MATCHREADY;
        if ((leaguePlayIn >= 1 || leaguePlayIn == -1) && IsOwnHomeMatch(leagueMatchData)) return MatchStatus.MATCHTOMORROW;
        return MatchStatus.MATCHWAITINGFORAWAY;
    }

    /// <summary>The cup's, international tournament's and masters' state; none for a cup match long overdue.</summary>
    public MatchStatus? CompetitionState(JObject? competition, bool isLive, bool playNow, int playIn, bool cup)
    {
        if (isLive) return MatchStatus.MATCHLIVE;
        if (playNow) return MatchStatus.MATCHREADY;
        if (playIn >= 1 && (competition?["play_info"] as JObject)?["prep_status"] is JValue { Type: JTokenType.Boolean } prepared)
            return (bool)prepared ? MatchStatus.MATCHFINALPREPARED : MatchStatus.MATCHPREPAREFINALE;
        if (playIn >= 1 || (playIn == -1 && !cup))
            return IsOwnHomeMatch(competition) ? MatchStatus.MATCHTOMORROW : MatchStatus.MATCHWAITINGFORAWAY;
        if (playIn is -1 or 0) return MatchStatus.MATCHWAITINGFORAWAY;
        return cup ? null : MatchStatus.MATCHWAITINGFORAWAY;
    }

    /// <summary>The match panel in a state: the competition's best players on the stands, then its labels and countdown.</summary>
    private void ShowMatch(MatchStatus? state, JObject? competition)
    {
        if (competition?["best_players"] is JObject best)
            PoseModels(PlayersOf(best["home_team"]), PlayersOf(best["away_team"]));
        ChangeStatus(PanelMatch);
        if (state is { } s) UpdateMatchInfo(s, competition, false);
    }

    private void SeasonBoard() => UpdateMatchInfo(MatchStatus.MATCHNOLEAGUEYET, null, true);

    private static List<Player> PlayersOf(JToken? players) => players is JArray array ? Player.PlayersFromToken(array) : [];

    /// <summary>Shows these players on the 3D stands.</summary>
    public void PoseModels(List<Player> home, List<Player> away)
    {
        homePlayersShown = home;
        awayPlayersShown = away;
        playerForMatchSystem?.SetModelsForMatch(home, away);
    }

    private bool IsOwnHomeMatch(JObject? competition) =>
        (competition?["home_team"] as JObject)?["id"] is JValue { Type: JTokenType.Integer } id && (long)id == DataManager.Instance.CLUBID;

    public static long MatchIdOf(JObject? competition) =>
        competition?["match_id"] is JValue { Type: JTokenType.Integer } id ? (long)id : 0;

    private static (string Name, string Reason)? NotQualifiedTermsOf(string type) => type switch
    {
        "pro" => (ProLeagueTerm, "Tournaments/Pro League_text"),
        "cl" => (ChampionsLeagueTerm, "Matches/NextMatch/FinishTop4_toGetIn"),
        "conf" => (ConferenceLeagueTerm, "Tournaments/Conference league_text"),
        _ => null,
    };
}
