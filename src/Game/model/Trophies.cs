using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>A club's trophy cabinet: per competition, its gold, silver and bronze finishes.</summary>
public class Trophies
{
    /// <summary>Competition key as sent to its trophies, in the server's order; absent until built.</summary>
    public OrderedDictionary<string, Trophy>? trophiesDictionary;

    public class Trophy
    {
        /// <summary>Set by the trophy cabinet to the entry's key.</summary>
        public string? league;
        public string? description;
        public int gold;
        public int silver;
        public int bronze;
    }

    public static Trophies TrophiesList(JToken? trophiesToken)
    {
        var trophies = new Trophies();
        TrophiesFromToken(trophiesToken, trophies);
        return trophies;
    }

    /// <summary>No guard: one entry that cannot be read leaves the cabinet absent and throws to the caller.</summary>
    public static void TrophiesFromToken(JToken? trophiesData, Trophies trophies)
    {
        if (!JsonUtilityFunctions.CheckIfJTokenExists(trophiesData)) return;
        var cabinet = new OrderedDictionary<string, Trophy>();
        foreach (var competition in ((JObject)trophiesData!).Properties())
        {
            var trophy = new Trophy();
            var d = competition.Value;
            if (d.Present("gold", out var v)) trophy.gold = (int)v;
            if (d.Present("silver", out v)) trophy.silver = (int)v;
            if (d.Present("bronze", out v)) trophy.bronze = (int)v;
            cabinet.Add(competition.Name, trophy);
        }
        trophies.trophiesDictionary = cabinet;
    }
}
