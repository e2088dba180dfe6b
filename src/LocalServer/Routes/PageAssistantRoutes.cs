using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The page assistant's placeholder words: the league levels, kick-off times, the round under way and the skill cap.</summary>
public static class PageAssistantRoutes
{
    public const string LowestSuperLeague = "sl4";
    public const string LowestSuperLeaguePlusOne = "sl3";
    public const string KickOffTime = "20:00";
    public const string FinalKickOffTime = "21:00";
    public const string MaxSkillSum = "2000";

    public static void Map(ApiRouter api) => api.Session("user/get-page-assistant", PageAssistant);

    private static ApiReply PageAssistant(ApiCall call) => FixtureCalendar.Read(call.Server, calendar => ApiReply.Data(new JObject
    {
        ["replace"] = new JObject
        {
            ["[sllow]"] = LowestSuperLeague,
            ["[sllowplus1]"] = LowestSuperLeaguePlusOne,
            ["[kickofftime]"] = KickOffTime,
            ["[finalkickofftime]"] = FinalKickOffTime,
            ["[day]"] = Round(calendar).ToString(CultureInfo.InvariantCulture),
            ["[maxskillsum]"] = MaxSkillSum,
        },
    }));

    /// <summary>The round of the next own fixture, or of the last one once the season is played; 1 before there are any.</summary>
    private static int Round(FixtureCalendar calendar) => (calendar.NextOwn ?? calendar.OwnFixtures.LastOrDefault())?.Round ?? 1;
}
