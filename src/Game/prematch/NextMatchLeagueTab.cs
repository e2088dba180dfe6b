/*
 * Labels the league tab and opens its panel. Label stores its finding in Hub.leagueAvailability
 * and Select acts on that value instead of working it out again, so Label has to run before Select
 * on fresh data. The season update comes first in both methods, because Label then leaves the
 * availability untouched.
 */
using System.Globalization;
using Kelvo;
using static NextMatch_Slide;

/// <summary>The league tab: its matchday, or the way in while the club plays no league yet.</summary>
public sealed class NextMatchLeagueTab(NextMatch_Slide hub) : NextMatchTab(hub)
{
    /// <summary>Rounds of a league season.</summary>
    public const string TotalRounds = "13";

    public override void Label()
    {
        var buttons = Hub.nextMatchButtons;
        if (Hub.seasonUpdateLeague)
        {
            buttons.SetButton(LeagueType.LEAGUE, "", MainButton.ButtonColors.Blue);
            return;
        }
        if (Hub.leagueMatchAvailable)
        {
            // The matchday comes from the reply, so its markup is escaped before it goes into the
            // tab's text; a missing entry gives an empty string.
            var matchday = Engine.Text.RichText.Escape(Hub.matchStatusData?.texts.GetValueOrDefault("l") ?? "");
            var line = LocalizeHelper.Translate(MatchdayTerm).Replace("[match_number]", matchday, StringComparison.Ordinal)
                .Replace("[total_rounds]", TotalRounds, StringComparison.Ordinal);
            buttons.SetButton(LeagueType.LEAGUE, LText(LeagueTerm, line), MainButton.ButtonColors.Green);
            Hub.leagueAvailability = NextMatch_Slide.LeagueAvailability.AVAILABLE;
            return;
        }
        buttons.SetButton(LeagueType.LEAGUE, L(LeagueTerm, PendingTerm), MainButton.ButtonColors.Blue);
        // Enough tour matches and a started tour mean the club is waiting for a league. With 5
        // required, 5 played gives WAITING and 4 gives NOT_AVAILABLE, whose text names the
        // required 5.
        if (Hub.intWorldTourMathchesPlayed >= Hub.intWorldTourMatchesRequired && Hub.currentWorldTourStatus != WorldTourStatus.NOT_STARTED)
        {
            Hub.leagueAvailability = NextMatch_Slide.LeagueAvailability.WAITING;
            Hub.nullLeagueLabel.Text = LocalizeHelper.Translate(NoLeagueWaitingTerm);
        }
        else
        {
            Hub.leagueAvailability = NextMatch_Slide.LeagueAvailability.NOT_AVAILABLE;
            Hub.nullLeagueLabel.Text = LocalizeHelper.Translate(NoLeagueTerm)
                .Replace("[amount]", Hub.intWorldTourMatchesRequired.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
    }

    public override void Select()
    {
        if (Hub.seasonUpdateLeague)
        {
            Hub.SeasonBoard();
            return;
        }
        if (Hub.leagueAvailability is NextMatch_Slide.LeagueAvailability.NOT_AVAILABLE or NextMatch_Slide.LeagueAvailability.WAITING)
        {
            Hub.ChangeStatus(PanelNoLeague);
            return;
        }
        Hub.SelectCompetition(Hub.leagueMatchData);
        Hub.ShowMatch(Hub.LeagueState(), Hub.leagueMatchData);
    }
}
