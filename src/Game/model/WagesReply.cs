using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The reply of "club/get-wages", read once: the squad's players; none when "data"."players" is no list.</summary>
public sealed class WagesReply
{
    public List<Player>? players;

    public static WagesReply FromReply(JObject? reply)
    {
        var read = new WagesReply();
        if (reply?.SelectToken("data.players") is JArray players) read.players = Player.PlayersFromToken(players);
        return read;
    }
}
