using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>What a world from before gets once it is loaded, in one change; a world that lacks nothing is not written.</summary>
public static class LoadedWorld
{
    public static void Complete(WorldStore store) => store.Change(world =>
    {
        var squads = EditionSquads.Complete(world);
        if (squads)
        {
            LineupDefaults.Prepare(world);
            SquadRecords.Prepare(world);
        }
        var opponent = FirstMatchOpponent.Choose(world);
        return squads || opponent ? ApiReply.Of(new JObject()) : ApiReply.Error("complete");
    });
}
