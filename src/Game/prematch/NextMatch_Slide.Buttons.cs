/*
 * Gives the match panels' buttons their labels and click handlers, and turns each click into a
 * page change. WireActionButtons connects them and UnwireActionButtons clears the handlers again.
 * Match buttons end in OpenMatch with currentMatchID, which UpdateMatchInfo sets, while tournament
 * buttons go through OpenTournament, which picks the page from leagueIdType. Handlers read these
 * fields at click time, so a new match or tab needs no rewiring.
 */
using Engine.UI;

// The action buttons of the panels: their labels, and the pages they open.
public sealed partial class NextMatch_Slide
{
    public const string OptMatchId = "matchId";
    public const string WatchButtonTerm = "Matches/NextMatch/Watch";
    public const string PrepareTacticsTerm = "Matches/NextMatch/PrepareTactics";
    public const string KnockedOutCupTerm = "Matches/NextMatch/KnockedOut_Cup";
    public const string KnockedOutClTerm = "Matches/NextMatch/KnockedOut_CL";
    public const string KnockedOutTerm = "Matches/NextMatch/KnockedOut";
    public const string WaitingForDrawTextTerm = "Matches/NextMatch/WaitingFor_NextRoundDraw";

    /// <summary>
    /// The buttons must be assigned before WireActionButtons runs, since it uses each one without a
    /// null check.
    /// </summary>
    public MainButton matchReadyButton = null!, matchLiveButton = null!;
    public MainButton tomorrowPrepareTacticsButton = null!, waitingPrepareTacticsButton = null!;
    public MainButton finalPrepare = null!, finalPrepared = null!, openLeague = null!;

    /// <summary>The go-to-tournament buttons of the panels.</summary>
    public MainButton[] goToTournamentButtons = [];

    public MainButton buttonRelegated = null!;
    public Label noQaualifiedText = null!, noQaualifiedTextCL = null!, noQaualifiedTextMasters = null!, noQaualifiedTextWaiting = null!;

    private void WireActionButtons()
    {
        // A null term leaves the label alone: only the click is set here and on buttonRelegated.
        Wire(matchReadyButton, null, MatchKickOffGo);
        Wire(matchLiveButton, WatchButtonTerm, WatchMatchGo);
        Wire(tomorrowPrepareTacticsButton, PrepareTacticsTerm, OpenTactics);
        Wire(waitingPrepareTacticsButton, PrepareTacticsTerm, OpenTactics);
        Wire(finalPrepare, PrepareTacticsTerm, GoToPreparationFinaleMatch);
        Wire(finalPrepared, GoToMatchTerm, GoToPreparedFinaleMatch);
        Wire(openLeague, GoToTournamentTerm, OpenLeague);
        foreach (var button in goToTournamentButtons) Wire(button, GoToTournamentTerm, OpenTournament);
        Wire(buttonRelegated, null, ChangeClub);
    }

    private static void Wire(MainButton button, string? term, Action click)
    {
        // The translation is fetched once, at wiring, so a later language change shows only after
        // wiring again.
        if (term is not null) button.SetLabel(LocalizeHelper.Translate(term));
        // Assignment replaces any earlier handler, so wiring twice still gives one page change per
        // click.
        button.ButtonClick = () => click();
    }

    private void UnwireActionButtons()
    {
        // This list mirrors WireActionButtons; a button added there must be added here too, or it
        // keeps its handler, which holds on to this slide.
        foreach (var button in new[] { matchReadyButton, matchLiveButton, tomorrowPrepareTacticsButton, waitingPrepareTacticsButton, finalPrepare,
                     finalPrepared, openLeague, buttonRelegated }.Concat(goToTournamentButtons))
            button.ButtonClick = null;
    }

    private void SetFixedPanelTexts()
    {
        noQaualifiedText.Text = LocalizeHelper.Translate(KnockedOutCupTerm);
        noQaualifiedTextCL.Text = LocalizeHelper.Translate(KnockedOutClTerm);
        noQaualifiedTextMasters.Text = LocalizeHelper.Translate(KnockedOutTerm);
        noQaualifiedTextWaiting.Text = LocalizeHelper.Translate(WaitingForDrawTextTerm);
    }

    public void MatchKickOffGo()
    {
        // UpdateMatchInfo stores 0 when the reply has no competition data; on the world tour tab
        // the click is then dropped instead of opening the redirect page with match 0.
        if (leagueIdType == LeagueType.WORLDTOUR && currentMatchID == 0) return;
        KickOffInteract();
    }

    public void WatchMatchGo() => MatchKickOffGo();

    public void KickOffInteract() => OpenMatch(currentMatchID);

    public void OpenTactics() => OpenMatch(currentMatchID);

    public void GoToPreparationFinaleMatch() => OpenMatch(currentMatchID);

    public void GoToPreparedFinaleMatch() => OpenMatch(currentMatchID);

    /// <summary>Every match goes through the redirect page, which picks the pre-match page or the Match Center.</summary>
    private static void OpenMatch(long matchId) =>
        PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance(OptMatchId, matchId), true, 0);

    public void OpenLeague()
    {
        // Division, league type and group come from the session store, not from the selected
        // match, so the page follows what was last stored there, for instance by TeamInfoFadeIn.
        var store = DataManager.Instance;
        var options = PageOptions.GetSetInstance("division_num", store.DIVISION)
            .Add("division_type", Kelvo.Club.GetLeagueTypeString(store.LEAGUETYPE))
            .Add("group", store.GROUP);
        PageManager.Instance.ShowPage(PageState.Page_League_Redirect, options, true, 0);
    }

    public void OpenTournament()
    {
        // The world tour tab, and an international type other than "cl", "pro" or "conf", match no
        // case, so the click opens nothing.
        switch (leagueIdType)
        {
            case LeagueType.LEAGUE:
                OpenLeague();
                break;
            case LeagueType.CUP:
                PageManager.Instance.ShowPage(PageState.Page_Tournaments_Cup, true, 0);
                break;
            case LeagueType.INTERNATIONAL when internationalTournamentType == "cl":
                PageManager.Instance.ShowPage(PageState.Page_Tournaments_ChampionsLeagueHub, true, 0);
                break;
            case LeagueType.INTERNATIONAL when internationalTournamentType is "pro" or "conf":
                // The type doubles as the page's "TournamentType" option, so "pro" and "conf"
                // share one hub page with the masters.
                OpenInternationalHub(internationalTournamentType);
                break;
            case LeagueType.MASTERS:
                OpenInternationalHub("masters");
                break;
        }
    }

    private static void OpenInternationalHub(string type) => PageManager.Instance.ShowPage(PageState.Page_International_Tournaments_LeagueHub,
        PageOptions.GetSetInstance("TournamentType", type), true, 0);
}
