/*
 * Derives the cup tab's label and its panel from the hub's status under key "c". Label only
 * colours and names the tab, while Select makes the cup the current competition and picks one
 * panel, leaving the shared cases to the base class.
 */
using Kelvo;
using static NextMatch_Slide;

/// <summary>The cup tab: its stage, draw, result, or the no-league variant while the club plays no league.</summary>
public sealed class NextMatchCupTab(NextMatch_Slide hub) : NextMatchCupLikeTab(hub)
{
    public override void Label()
    {
        if (Hub.seasonUpdateCup)
        {
            // An empty text changes the colour only; SetButton keeps the label.
            Hub.nextMatchButtons.SetButton(LeagueType.CUP, "", MainButton.ButtonColors.Blue);
            return;
        }
        var s = Hub.StatusText("c");
        // A number is a stage still to play, so "3" gives a green stage label. Any unlisted word
        // falls through to knocked out.
        var (label, color) = NumberOf(s) is { } n
            ? (StageLabel(CupTerm, n, cup: true), MainButton.ButtonColors.Green)
            : s switch
            {
                NotQualified => (L(CupTerm, NotQualifiedLineTerm), MainButton.ButtonColors.Blue),
                ToBeDrawn or Waiting => (L(CupTerm, WaitingForDrawTerm), MainButton.ButtonColors.Green),
                Winner => (W(CupTerm), MainButton.ButtonColors.Blue),
                RunnerUp => (L(CupTerm, RunnerUpTerm), MainButton.ButtonColors.Blue),
                _ => (L(CupTerm, KnockedOutLineTerm), MainButton.ButtonColors.Blue),
            };
        Hub.nextMatchButtons.SetButton(LeagueType.CUP, label, color);
    }

    public override void Select()
    {
        if (!SelectCupLike(Hub.seasonUpdateCup, Hub.cupMatchData, "c", Hub.cupKnockedOut, out var s)) return;
        // Order matters: having no league outranks the cup's own status, and a match is shown only
        // when no shared panel applies.
        if (Hub.leagueAvailability != NextMatch_Slide.LeagueAvailability.AVAILABLE) Hub.ShowNotQualified(Hub.cupNoLeague);
        else if (s == NotQualified) Hub.ShowNotQualified(Hub.cupDNQ);
        else if (!SharedStatusPanel(s, Hub.cupMatchAvailable, winnerIsCup: true))
            Hub.ShowMatch(Hub.CompetitionState(Hub.cupMatchData, Hub.cupPlayIsLive, Hub.cupPlayNow, Hub.cupPlayIn, cup: true), Hub.cupMatchData);
    }
}
