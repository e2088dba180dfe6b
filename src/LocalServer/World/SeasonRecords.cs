using System.Globalization;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// A kept league result added to the season records of the players who played: an appearance with its rating
/// (the average kept to one decimal), the man of the match, the goals and the assists. A season's records
/// start at nothing, so they tell only what was played.
/// </summary>
public static class SeasonRecords
{
    /// <param name="squads">The world's players by club, made once for every match a change keeps.</param>
    public static void Kept(FixtureRecord fixture, JObject match, ILookup<long, PlayerRecord> squads)
    {
        if (fixture.MatchType != DailyQuests.LeagueMatchType) return;
        var players = squads[fixture.HomeClubId].Concat(squads[fixture.AwayClubId]).ToDictionary(p => p.Id);
        var postmatch = match["match_data"]?["postmatch"];
        foreach (var rated in (postmatch?["ratings"] as JObject)?.PropertyValues().OfType<JObject>().SelectMany(side => side.Properties()) ?? [])
        {
            if (!long.TryParse(rated.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || !players.TryGetValue(id, out var player)) continue;
            var season = player.Season;
            season.AverageRating = Math.Round((season.AverageRating * season.Matches + (double)rated.Value) / (season.Matches + 1), 1);
            season.Matches++;
        }
        if (players.TryGetValue((long?)postmatch?["mom"] ?? 0, out var best)) best.Season.ManOfTheMatch++;
        foreach (var shot in MatchGenerator.GoalShots(match))
        {
            if (players.TryGetValue((long?)shot["player"] ?? 0, out var scorer)) scorer.Season.Goals++;
            if (players.TryGetValue((long?)shot["assist"] ?? 0, out var assister)) assister.Season.Assists++;
        }
    }
}
