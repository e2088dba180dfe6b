using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The daily quests as the hub lists them, their claim and their cancel.</summary>
public static class QuestRoutes
{
    public static void Map(ApiRouter api)
    {
        api.Session("club/claim-quest", call => Close(call, claim: true));
        api.Session("club/delete-quest", call => Close(call, claim: false));
    }

    /// <summary>Fills the slots whose refill time has come; called before the hub is read. Only a due refill takes the writer's turn.</summary>
    public static void Refill(ApiCall call, DateTimeOffset now)
    {
        if (!call.World.Read(world => DailyQuests.IsRefillDue(world, now))) return;
        call.World.Change(world =>
        {
            DailyQuests.Refill(world, now);
            return ApiReply.Data(new JObject());
        });
    }

    public static JArray Quests(WorldState world) => new(DailyQuests.Open(world).Select(quest =>
    {
        var progress = DailyQuests.Progress(world, quest);
        var textReplace = new JObject { ["[target]"] = quest.Goal };
        if (DailyQuests.Kinds[quest.Slot].LeagueOnly) textReplace["[match_type]"] = "l";
        return new JObject
        {
            ["type"] = quest.Type,
            ["id"] = quest.Id,
            ["reward"] = new JObject { ["cash"] = quest.RewardCash },
            ["text_replace"] = textReplace,
            ["current_amount"] = progress,
            ["goal"] = quest.Goal,
            ["claimable"] = progress >= quest.Goal,
        };
    }));

    /// <summary>Closes an open quest: a claim pays its reward once the goal is reached, a cancel pays nothing.</summary>
    private static ApiReply Close(ApiCall call, bool claim)
    {
        var questId = call.Long("quest_id");
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (DailyQuests.Open(world).FirstOrDefault(q => q.Id == questId) is not { } quest) return ApiReply.Error("quest_not_found", "quest_id");
            if (claim && DailyQuests.Progress(world, quest) < quest.Goal) return ApiReply.Error("quest_not_complete");
            quest.ClosedUnix = now.ToUnixTimeSeconds();
            if (!claim) return ApiReply.Data(new JObject { ["success"] = true });
            Ledger.Book(world, club, LedgerLine.PrizeMoney, quest.RewardCash);
            return ApiReply.Data(new JObject { ["result"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = quest.RewardCash }) });
        });
    }
}
