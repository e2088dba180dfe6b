using Engine.Lists;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>The showcase squad: its players come from the players fixture when the slide is first shown.</summary>
public sealed class SquadShowcaseSlide : ShowcaseSlide
{
    public ListView list = null!;

    public SquadShowcaseController controller = null!;

    public MagicScroll header = null!;

    protected override void OnShow()
    {
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "players.json")));
        controller.players = Kelvo.Player.PlayersFromToken(reply.SelectToken("data.players") ?? new JArray());
        list.Controller = controller;
        list.ReloadData();
        header.Set();
    }
}
