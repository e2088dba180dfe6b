using System.Globalization;
using Engine.Text;
using Engine.UI;
using Newtonsoft.Json.Linq;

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
        var data = SavedReplyData;
        if (data?["matches"] is JArray matches)
        {
            if (matches.Count > 0)
            {
                managerHubFixtureScrollerController.FillData(savedData!);
                noMatchesObj.SetActive(false);
                if (kelvoScrollRect is not null) kelvoScrollRect.Enabled = true;
                return;
            }
            switch (currentLeagueStatus)
            {
                case LeagueStatus.PENDING:
                    ShowSeasonLabel(LocalizeHelper.Translate(LeaguePendingTerm), HorizontalAlignment.Center);
                    return;
                case LeagueStatus.NOT_ENTERED:
                    noMatchesObj.SetActive(true);
                    goToFixturesBtn.Owner.SetActive(false);
                    noMatchesLabel.Text = "";
                    var amount = data["wt_amount"] is JValue { Type: JTokenType.Integer } wt ? ((long)wt).ToString(CultureInfo.InvariantCulture) : "0";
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
