/*
 * Fills the hub's fixture panel from the last reply, choosing between the scrolling list, a
 * league-entry message and a plain no-matches message. OnDataSuccess runs renderFixtures after
 * renderNextMatch, and that order matters: both write the season label, noMatchesObj and the
 * fixtures button, so the later call decides what stays on screen. The league status is a field
 * that keeps its earlier value when a reply brings none.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>The club's current fixtures, or the message the league entry state calls for when there are none.</summary>
public sealed partial class ManagerHub_Slide
{
    public const string LeaguePendingTerm = "Matches/NextMatch/Nullleaguetext2";
    public const string NoMatchesPlayedTerm = "Game/No matches played yet this season";
    public const string FixturesButtonTerm = "Tournaments/Fixtures";
    public const string AmountPlaceholder = "[amount]";

    public ManagerHubFixtureScrollerController managerHubFixtureScrollerController = null!;

    public Label noMatchesLabel = null!;

    /// <summary>The list scrolls only while it has fixtures.</summary>
    public void renderFixtures()
    {
        fixturesObj.SetActive(true);
        if (kelvoScrollRect is not null) kelvoScrollRect.Enabled = false;
        var hub = hubReply ?? new ManagerHubReply();
        if (hub.hasMatches)
        {
            if (hub.listedMatches)
            {
                managerHubFixtureScrollerController.FillData(hub);
                noMatchesObj.SetActive(false);
                if (kelvoScrollRect is not null) kelvoScrollRect.Enabled = true;
                return;
            }
            // ENTERED has no case, so it drops out of the switch to the no-matches text below,
            // with the fixtures button's visibility untouched.
            switch (currentLeagueStatus)
            {
                case LeagueStatus.PENDING:
                    ShowSeasonLabel(LocalizeHelper.Translate(LeaguePendingTerm), HorizontalAlignment.Center);
                    return;
                case LeagueStatus.NOT_ENTERED:
                    // Clearing noMatchesLabel keeps its older text from showing beside the season
                    // label, which carries the message here.
                    noMatchesObj.SetActive(true);
                    goToFixturesBtn.Owner.SetActive(false);
                    noMatchesLabel.Text = "";
                    var amount = hub.wtAmount.ToString(CultureInfo.InvariantCulture);
                    // renderNextMatch can write this same term with no amount filled in; this
                    // later write replaces it.
                    ShowSeasonLabel(LocalizeHelper.Translate(NoMoreMatchesTerm).Replace(AmountPlaceholder, amount, StringComparison.Ordinal), HorizontalAlignment.Left);
                    return;
            }
            noMatchesObj.SetActive(true);
        }
        else
        {
            noMatchesObj.SetActive(true);
            goToFixturesBtn.Owner.SetActive(false);
        }
        // Reached for an entered club without listed matches and for a reply without matches; the
        // latter has just hidden the button labelled next.
        noMatchesLabel.Text = LocalizeHelper.Translate(NoMatchesPlayedTerm);
        goToFixturesBtn.SetLabel(LocalizeHelper.Translate(FixturesButtonTerm));
    }

    private void ShowSeasonLabel(string text, HorizontalAlignment alignment)
    {
        noMoreMatchesSeasonLabel.Owner.SetActive(true);
        noMoreMatchesSeasonLabel.HorizontalAlignment = alignment;
        noMoreMatchesSeasonLabel.VerticalAlignment = VerticalAlignment.Middle;
        noMoreMatchesSeasonLabel.Text = text;
    }
}
