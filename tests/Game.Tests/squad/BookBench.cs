using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>A card book on a canvas of its own over the page frame, and squads of any size made from the players fixture.</summary>
public sealed class BookBench : IDisposable
{
    public BookBench()
    {
        Harness = PageHarness.WithFakeTransport();
        Harness.Pages.CurrentPageState = PageState.Page_Squad;
        var canvas = UiNode.Canvas("BookBench");
        // Built unseen, as a template is, so the book wakes with its parts in place.
        canvas.Object.SetActive(false);
        BinderTemplate.Build(canvas.Fill(), b => Binder = b);
        canvas.Object.SetActive(true);
        Harness.Frames(1);
    }

    public PageHarness Harness { get; }

    public Binder Binder { get; private set; } = null!;

    public static JArray FixturePlayers => (JArray)JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "players.json")))["data"]!["players"]!;

    /// <summary>A squad of that size: the fixture's players over and over, each with an id, a birth and a quality of its own.</summary>
    public static List<Player> Squad(int count, int keepers = 2, long firstId = 1)
    {
        var source = FixturePlayers;
        var outfield = source.Where(p => !(bool)p["is_gk"]!).ToList();
        var goalies = source.Where(p => (bool)p["is_gk"]!).ToList();
        var squad = new List<Player>();
        for (var i = 0; i < count; i++)
        {
            var keeper = i < keepers;
            var json = (JObject)(keeper ? goalies[i % goalies.Count] : outfield[i % outfield.Count]).DeepClone();
            json["id"] = firstId + i;
            json["born"] = 900_000_000 + i * 1000;
            json["potential"] = 50 + i % 40;
            json["sell_price"] = 10_000 + i * 1000;
            json["skill_sum"] = keeper ? new JObject { ["a"] = 50, ["m"] = 60, ["d"] = 40, ["g"] = 100 + i } : new JObject { ["a"] = 100 + i * 3, ["m"] = 90, ["d"] = 80 };
            squad.Add(Player.PlayerFromToken(json));
        }
        return squad;
    }

    /// <summary>Opens the book and lets it spawn its first spread.</summary>
    public BookBench Open(List<Player> players, SquadSortingOption sort = SquadSortingOption.QUALITY)
    {
        Binder.Activate(players, sort);
        Harness.Advance(2f);
        return this;
    }

    public List<long> ShownIds() => [.. Binder.generatedPlayerCards.Where(c => c is { Owner.ActiveSelf: true }).Select(c => c!.CardInfo!.id)];

    public void Dispose() => Harness.Dispose();
}
