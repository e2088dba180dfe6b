using BenchKit;
using Engine.Hosting;
using Engine.Lists;
using Engine.Resources;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace SquadBench;

/// <summary>
/// The squad screens' frame costs, headless: the attribute and the statistics list of a 40-player squad and the
/// transfer market's list of three 16-player pages scrolling at a steady speed, and the card book spawning its spread of 8 cards (the frames from a page turn
/// until the last card stands, turn after turn), and the big card with its filmed figure turning through its sides,
/// headless and, with a display, in a window. Prints the median and slowest frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Squad = 40;
    private const int Frames = 600;
    private const int Turns = 30;
    private const int CardTurns = 24;
    private const int MarketPages = 3;
    private const int TransferPage = 16;

    private static void Main(string[] args)
    {
        var host = HeadlessGame.Start(args);
        var players = Players();
        Console.WriteLine($"Squad screens, headless, {Squad} players:");

        var attributes = List<AdvancedScrollerController>(c => c.advancedCellView = AdvancedCellViewTemplate.Cell, (c, l) => c.advancedSquadScroller = l);
        attributes.FillSquadAdvancedData([.. players]);
        Scroll(host, "Attribute list scrolling 30 units a frame", attributes.advancedSquadScroller!);
        FrameFigures.Measure(host, "Attribute list at rest", Frames, () => { });
        attributes.Owner.SetActive(false);

        var statistics = List<SimpleScrollerController>(c => c.simpleCellView = SimpleCellViewTemplate.Cell, (c, l) => c.simpleSquadScroller = l);
        statistics.FillSquadSimpleData([.. players]);
        Scroll(host, "Statistics list scrolling 30 units a frame", statistics.simpleSquadScroller!);
        FrameFigures.Measure(host, "Statistics list at rest", Frames, () => { });
        statistics.Owner.SetActive(false);

        var market = List<AttributesScrollerController>(c =>
        {
            c.attributesCellView = AttributesCellViewTemplate.Cell;
            c.showMoreCellView = ShowMoreCellViewTemplate.Cell;
        }, (c, l) => c.attributeScroller = l);
        for (var page = 0; page < MarketPages; page++) market.FillSquadAttributeData(Listed(page), TransferPage, 0f);
        Scroll(host, $"Transfer list of {market.NumberOfEntries} rows scrolling 30 units a frame", market.attributeScroller!);
        market.Owner.SetActive(false);

        Spreads(host, players);
        TurnTheCard(host, "headless", players[5], n => host.RunFrames(n));
        RunTheFigure(host, "headless", players[5], n => host.RunFrames(n));
        host.Shutdown();
        host.Dispose();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("  Big card turning, window: no display (run under xvfb-run -a)");
            return;
        }
        RunState.Reset();
        // Stepped: each frame is a 30th of a second of game time however long it takes to draw, and frames are not paced.
        using var window = new WindowHost("SquadBench", targetFrameRate: 30, stepped: true);
        HeadlessGame.LoadTheGame();
        window.Run(maxFrames: 2);
        TurnTheCard(window, "window (raylib, 540x960)", Players()[5], n => window.Run(maxFrames: n));
        RunTheFigure(window, "window (raylib, 540x960)", Players()[5], n => window.Run(maxFrames: n));
    }

    /// <summary>The training figure on the card's statistics, frame by frame from its start until it has gone, its pieces flying to every row and a circle.</summary>
    private static void RunTheFigure(Host host, string where, Player player, Action<int> step)
    {
        PlayerCard.GeneratePlayerCard3D(player, out var card, null);
        step(90);
        var figure = Templates.Instantiate(card!.flexMan, card.effectHolder.Owner);
        var flex = figure.GetComponent<TrainingFlexPlayer>()!;
        foreach (var row in card.statLabels) flex.endPositionsForSkills.Add(row.Transform.Position);
        flex.particleDestination = card.circleSkillsHighs[1].Transform;
        flex.trainingLabel.Text = "<sprite=7>3";
        flex.personCanvas.Transform.LocalScale = new System.Numerics.Vector3(5f);
        flex.StartFlex(true);
        var times = new List<double>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frames = 0; frames < 200 && !figure.IsDestroyed; frames++)
        {
            times.Add(FrameFigures.Time(() => step(1)));
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        FrameFigures.Print($"Training figure run, {where}", times, allocated / Math.Max(1, times.Count));
        PlayerCard.ClosePlayerCard3D();
        step(2);
    }

    /// <summary>The big card of a player over the page, turned on through its four sides and back, frame by frame while each turn runs.</summary>
    private static void TurnTheCard(Host host, string where, Player player, Action<int> step)
    {
        PlayerCard.GeneratePlayerCard3D(player, out var card, null);
        step(60);
        var times = new List<double>();
        long allocated = 0;
        var direction = 1;
        for (var turn = 0; turn < CardTurns; turn++)
        {
            for (var wait = 0; wait < 120 && !card!.allowedToAnimate; wait++) step(1);
            if (card!.currentCardSide + direction is < 1 or > 4) direction = -direction;
            card.CardTurn(direction);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frames = 0; frames < 120 && Engine.Tweening.Tweens.IsTweening(card.cardHolder); frames++)
            {
                times.Add(FrameFigures.Time(() => step(1)));
            }
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        FrameFigures.Print($"Big card turning, {where} ({CardTurns} turns)", times, allocated / Math.Max(1, times.Count));
        PlayerCard.ClosePlayerCard3D();
        step(2);
    }

    /// <summary>A page of the market's fixture list with ids and prices of its own.</summary>
    private static List<Player> Listed(int page)
    {
        var fixture = (JArray)JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "transfer-list.json")))["data"]!["transfers"]!;
        return [.. fixture.Select((token, i) =>
        {
            var json = (JObject)token.DeepClone();
            json["id"] = 20_000 + page * TransferPage + i;
            json["transfer"]!["price"] = 1_000_000 + (page * TransferPage + i) * 10_000;
            return Player.PlayerFromToken(json);
        })];
    }

    private static List<Player> Players()
    {
        var fixture = (JArray)JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "players.json")))["data"]!["players"]!;
        return [.. Enumerable.Range(0, Squad).Select(i =>
        {
            var json = (JObject)fixture[i % fixture.Count].DeepClone();
            json["id"] = 10_000 + i;
            return Player.PlayerFromToken(json);
        })];
    }

    private static T List<T>(Action<T> cell, Action<T, ListView> list) where T : Engine.Scene.Component, new()
    {
        var canvas = UiNode.Canvas("Bench" + typeof(T).Name);
        canvas.Object.SetActive(false);
        T controller = null!;
        canvas.Child("List", l =>
        {
            l.Fill(20, 200, 20, 170).Image(null, Engine.Graphics.Color.Clear).ClipChildren();
            controller = l.Object.AddComponent<T>();
            cell(controller);
            var view = l.Object.AddComponent<ListView>();
            view.Spacing = 6;
            list(controller, view);
        });
        canvas.Object.SetActive(true);
        return controller;
    }

    private static void Scroll(HeadlessHost host, string name, ListView list) =>
        FrameFigures.Measure(host, name, Frames, FrameFigures.ScrollBackAndForth(list));

    private static void Spreads(HeadlessHost host, List<Player> players)
    {
        var canvas = UiNode.Canvas("BenchBook");
        canvas.Object.SetActive(false);
        Binder binder = null!;
        BinderTemplate.Build(canvas.Fill(), b => binder = b);
        canvas.Object.SetActive(true);
        binder.Activate([.. players], SquadSortingOption.QUALITY);
        host.Advance(2f);
        var times = new List<double>();
        long allocated = 0;
        for (var turn = 0; turn < Turns; turn++)
        {
            if (binder.currentPage == binder.numberOfPages - 1)
            {
                binder.SortPlayers(SquadSortingOption.POTENTIAL, true);
                binder.SortPlayers(SquadSortingOption.QUALITY, true);
            }
            else binder.NextPage();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frames = 0; frames < 120 && !(binder.playerCardsHaveBeenInstantiated && binder.currentCardsShownList.Count > 0 && Spawned(binder)); frames++)
                times.Add(FrameFigures.Time(() => host.RunFrames(1)));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        FrameFigures.Print($"A spread spawning its 8 cards ({Turns} turns)", times, allocated / Math.Max(1, times.Count));
    }

    private static bool Spawned(Binder binder) => binder.currentCardsShownList.Count == Binder.CardsPerSpread;
}
