/*
 * Labels the international tab and picks the panel to open from the tournament's status text. Both
 * methods read Hub.internationalTournamentType, whose values pro, cl and conf choose the names and
 * reasons. Label decides by the status alone, while Select first calls SelectCupLike and goes on
 * with the status it gives back. A status that no special case claims ends in the match panel.
 */
using Kelvo;
using static NextMatch_Slide;

/// <summary>The international tournament's tab: the champions league, pro league or conference league the club plays.</summary>
public sealed class NextMatchInternationalTab(NextMatch_Slide hub) : NextMatchCupLikeTab(hub)
{
    public override void Label()
    {
        // During a season update the label is blank, whatever the status says.
        if (Hub.seasonUpdateCL)
        {
            Hub.nextMatchButtons.SetButton(LeagueType.INTERNATIONAL, "", MainButton.ButtonColors.Blue);
            return;
        }
        var type = Hub.internationalTournamentType;
        var name = InternationalNameOf(type);
        var s = Hub.StatusText(type);
        // A status that reads as a number is a stage and wins over the words. An unrecognised
        // status is labelled as not qualified; pro and conf then get the sentence with the
        // tournament's name put in its placeholder, other types the short line.
        var (label, color) = NumberOf(s) is { } n
            ? (StageLabel(name, n, cup: false), MainButton.ButtonColors.Green)
            : s switch
            {
                KnockedOut => (L(name, KnockedOutLineTerm), MainButton.ButtonColors.Blue),
                NotQualified => (L(name, NotQualifiedLineTerm), MainButton.ButtonColors.Blue),
                Winner => (W(name), MainButton.ButtonColors.Blue),
                RunnerUp => (L(name, RunnerUpTerm), MainButton.ButtonColors.Blue),
                ToBeDrawn or Waiting => (L(name, WaitingForDrawTerm), MainButton.ButtonColors.Green),
                _ when type is "pro" or "conf" => (LText(name, LocalizeHelper.Translate(NotQualifiedTerm)
                    .Replace(TournamentPlaceholder, LocalizeHelper.Translate(name), StringComparison.Ordinal)), MainButton.ButtonColors.Blue),
                _ => (L(name, NotQualifiedLineTerm), MainButton.ButtonColors.Blue),
            };
        Hub.nextMatchButtons.SetButton(LeagueType.INTERNATIONAL, label, color);
    }

    public override void Select()
    {
        var type = Hub.internationalTournamentType;
        if (!SelectCupLike(Hub.seasonUpdateCL, Hub.internationalLeagueMatchData, type, Hub.internationalKnockedOut, out var s)) return;
        if (s == NotQualified)
        {
            Hub.ShowNotQualified(Hub.internationalDNQ);
            // For an unknown type the not-qualified part has already been asked for, and its two
            // texts keep what they held.
            if (NotQualifiedTermsOf(type) is not { } terms) return;
            Hub.intNotQualifiedText.Text = LocalizeHelper.Translate(NotQualifiedTerm)
                .Replace(TournamentPlaceholder, LocalizeHelper.Translate(terms.Name), StringComparison.Ordinal);
            Hub.intNotQualifiedTextReason.Text = LocalizeHelper.Translate(terms.Reason);
        }
        else if (!SharedStatusPanel(s, Hub.internationalLeagueMatchAvailable, winnerIsCup: false))
        {
            // Reached when SharedStatusPanel returned false, so no shared panel took the
            // selection.
            Hub.ShowMatch(Hub.CompetitionState(Hub.internationalLeagueMatchData, Hub.internationalPlayIsLive, Hub.internationalPlayNow,
                Hub.internationalPlayIn, cup: false), Hub.internationalLeagueMatchData);
        }
    }

    private static (string Name, string Reason)? NotQualifiedTermsOf(string type) => type switch
    {
        "pro" => (ProLeagueTerm, "Tournaments/Pro League_text"),
        "cl" => (ChampionsLeagueTerm, "Matches/NextMatch/FinishTop4_toGetIn"),
        "conf" => (ConferenceLeagueTerm, "Tournaments/Conference league_text"),
        _ => null,
    };
}
