/*
 * Holds a player's season figures and reads them from JSON for the rest of Player. ReadStats has
 * no guard of its own, so a value that cannot be converted throws to its caller.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public partial class Player
{
    /// <summary>The current season's line.</summary>
    public class Stats
    {
        /// <summary>
        /// A number that was not sent stays 0 and looks the same as one sent as 0; type stays null.
        /// </summary>
        public int season;
        public int goals;
        public int assists;
        public int cards;
        public int mom;
        public int rating;
        public float avg_rating;
        public bool display_avg_rating;
        public int matches;
        public string? type;
        public int division;
        public int group;
    }

    private static Stats ReadStats(JToken d)
    {
        var stats = new Stats();
        if (d.Present("season", out var v)) stats.season = (int)v;
        if (d.Present("goals", out v)) stats.goals = (int)v;
        if (d.Present("assists", out v)) stats.assists = (int)v;
        if (d.Present("cards", out v)) stats.cards = (int)v;
        if (d.Present("mom", out v)) stats.mom = (int)v;
        // The int cast rounds a fraction, so 6.8 would become 7 here, while avg_rating keeps it as
        // a float.
        if (d.Present("rating", out v)) stats.rating = (int)v;
        if (d.Present("avg_rating", out v)) stats.avg_rating = (float)v;
        if (d.Present("display_avg_rating", out v)) stats.display_avg_rating = (bool)v;
        if (d.Present("matches", out v)) stats.matches = (int)v;
        if (d.Present("type", out v)) stats.type = (string?)v;
        if (d.Present("division", out v)) stats.division = (int)v;
        if (d.Present("group", out v)) stats.group = (int)v;
        return stats;
    }
}
