/*
 * Supplies the division and group of the signed-in club's stored placement to the inherited
 * top-players request, with a fixed group for clubs in a normal league.
 */
using System.Globalization;
using Kelvo;

/// <summary>The super league's top players; without a filter it names the signed-in club's own placement.</summary>
public sealed class SuperLeagueTopPlayers_Slide : LeagueTopPlayers_Slide
{
    protected override bool HasFilter(PageOptions options) => options.GetBool(LeagueStats_Slide.OPTS_HAS_FILTER);

    protected override void AddOwnDivision(Dictionary<string, string> fields)
    {
        var store = DataManager.Instance;
        // A normal-league club has no super league placement to send, so "pd" group 1 is named
        // instead.
        if (store.LEAGUETYPE == Club.LeaguelLevelType.normal)
        {
            (fields["division"], fields["group"]) = ("pd", "1");
            return;
        }
        // Type text and number join without a separator.
        fields["division"] = Club.GetLeagueTypeString(store.LEAGUETYPE) + store.DIVISION.ToString(CultureInfo.InvariantCulture);
        fields["group"] = store.GROUP.ToString(CultureInfo.InvariantCulture);
    }
}
