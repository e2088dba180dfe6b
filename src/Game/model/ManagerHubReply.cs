using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The manager hub's reply, read once where it arrives. Each panel's part is read on its own, so a value that
/// cannot be read costs only the rest of its part (with a warning naming the key), never the other panels.
/// </summary>
public partial class ManagerHubReply
{
    /// <summary>The reply has a top-level "error"; its gift is then not offered.</summary>
    public bool hasError;

    /// <summary>The reply carries its "data" object; without it the hub has nothing to show.</summary>
    public bool hasData;

    public bool seasonEvaluationClaim;

    /// <summary>The text of "league_status", when present.</summary>
    public string? leagueStatus;

    public long? toNextQuest;

    /// <summary>The login gift, only when "gifts" has members and the reply has no "error".</summary>
    public Gift? gift;

    public Achievement? achievement;
    public ManagerInfo? managerInfo;

    /// <summary>The quest objects of "quests", in order; elements that are not objects are left out.</summary>
    public List<Quest> quests = [];

    public NextMatch? nextMatch;

    /// <summary>"fake_match" came: the tutorial's fixed match stands in for the next one.</summary>
    public bool hasFakeMatch;

    /// <summary>The fixed match's opponent ("fake_match"."match"."clubs"."away"), when it came.</summary>
    public Opponent? fakeMatchOpponent;

    /// <summary>"matches" came as a list; <see cref="listedMatches"/> says whether it had elements at all.</summary>
    public bool hasMatches;
    public bool listedMatches;

    /// <summary>The fixtures that could be read; elements without members or with a bad value are left out.</summary>
    public List<Fixture> matches = [];

    public long wtAmount;

    public static ManagerHubReply FromReply(JObject reply)
    {
        var hub = new ManagerHubReply { hasError = reply.ContainsKey("error") };
        if (reply["data"] is not JObject data) return hub;
        hub.hasData = true;
        RecordGuard.Fill(data, hub, static (d, h) => h.FillTop(d));
        if (!hub.hasError && data["gifts"] is JObject { HasValues: true } gifts) hub.gift = Gift.GiftFromToken(gifts);
        if (data.Present("achievement", out var v) && v is JObject achievement) hub.achievement = Achievement.From(achievement);
        if (data.Present("manager_info", out v) && v is JObject info) hub.managerInfo = ManagerInfo.From(info);
        if (data.Present("quests", out v) && v is JArray quests)
            hub.quests = quests.OfType<JObject>().Select(Quest.From).ToList();
        if (data.Present("next_match", out v) && v is JObject next) hub.nextMatch = NextMatch.From(next);
        hub.hasFakeMatch = data.Present("fake_match", out v) && v is JObject;
        if (hub.hasFakeMatch && v.SelectToken("match.clubs.away") is JObject away) hub.fakeMatchOpponent = Opponent.From(away);
        if (data.Present("matches", out v) && v is JArray matches) hub.ReadMatches(matches);
        return hub;
    }

    private void FillTop(JToken d)
    {
        if (d.Present("season_evaluation_claim", out var v)) seasonEvaluationClaim = (bool)v;
        if (d.Present("league_status", out v)) leagueStatus = v.Shown();
        if (d.Present("to_next_quest", out v)) toNextQuest = (long)v;
        if (d.Present("wt_amount", out v)) wtAmount = (long)v;
    }

    private void ReadMatches(JArray elements)
    {
        hasMatches = true;
        listedMatches = elements.Count > 0;
        foreach (var element in elements)
        {
            if (!element.HasValues) continue;
            var fixture = new Fixture();
            if (RecordGuard.Fill(element, fixture, Fixture.FixtureFromToken)) matches.Add(fixture);
        }
    }
}
