/*
 * Decides whether the masters tab is visible, what it says and what it opens. An available match
 * takes precedence over the status words; without a match, a status that has no label hides the
 * tab. Select passes the season update and the knocked-out part to SelectCupLike, tries the shared
 * status panels next and opens the match panel for the rest.
 */
using Kelvo;
using static NextMatch_Slide;

/// <summary>The masters tab: shown while masters has a match or a result to tell, hidden otherwise.</summary>
public sealed class NextMatchMastersTab(NextMatch_Slide hub) : NextMatchCupLikeTab(hub)
{
    public override void Label()
    {
        var buttons = Hub.nextMatchButtons;
        var s = Hub.StatusText("masters");
        if (Hub.masterLeagueMatchAvailable)
        {
            // Blank and blue is the starting point; a status that reads as a number replaces it
            // with a green stage label, unless the season is updating.
            buttons.EnableButton(LeagueType.MASTERS);
            buttons.SetButton(LeagueType.MASTERS, "", MainButton.ButtonColors.Blue);
            if (!Hub.seasonUpdateCL && NumberOf(s) is { } n)
                buttons.SetButton(LeagueType.MASTERS, StageLabel(MastersTerm, n, cup: false), MainButton.ButtonColors.Green);
            return;
        }
        (string Label, MainButton.ButtonColors Color)? shown = s switch
        {
            KnockedOut => (L(MastersLeagueTerm, KnockedOutLineTerm), MainButton.ButtonColors.Blue),
            Winner => (W(MastersLeagueTerm), MainButton.ButtonColors.Blue),
            RunnerUp => (L(MastersLeagueTerm, RunnerUpTerm), MainButton.ButtonColors.Blue),
            ToBeDrawn or Waiting => (L(MastersLeagueTerm, WaitingForDrawTerm), MainButton.ButtonColors.Green),
            _ => null,
        };
        // A status without a label, such as not qualified, leaves the tab with nothing to tell.
        if (shown is not { } tab)
        {
            buttons.DisableButton(LeagueType.MASTERS);
            return;
        }
        buttons.EnableButton(LeagueType.MASTERS);
        buttons.SetButton(LeagueType.MASTERS, tab.Label, tab.Color);
    }

    /// <summary>Masters has no not-qualified panel: its tab is hidden then, and the panels stay as they were.</summary>
    public override void Select()
    {
        if (!SelectCupLike(Hub.seasonUpdateCL, Hub.mastersLeagueMatchData, "masters", Hub.mastersKnockedOut, out var s)) return;
        if (s != NotQualified && !SharedStatusPanel(s, Hub.masterLeagueMatchAvailable, winnerIsCup: false))
            Hub.ShowMatch(Hub.CompetitionState(Hub.mastersLeagueMatchData, Hub.mastersPlayIsLive, Hub.mastersPlayNow, Hub.mastersPlayIn, cup: false),
                Hub.mastersLeagueMatchData);
    }
}
