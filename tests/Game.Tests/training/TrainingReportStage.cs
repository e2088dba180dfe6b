using System.Globalization;
using Engine.Net;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The training report on the fake transport: the squad's gains fixture unless a test gives its own, the staff
/// fixture, and a next-training answer; with the few reads the tests make of the slide.
/// </summary>
public sealed class TrainingReportStage : IDisposable
{
    private TrainingReportStage(PageHarness harness) => Harness = harness;

    public PageHarness Harness { get; }

    public TrainingReport_Slide Slide => Harness.Page.GetComponentInChildren<TrainingReport_Slide>()!;

    public static FakeHttpTransport Transport(JObject? gains = null, string? staff = null, string? next = null) => new FakeHttpTransport()
        .ReplyJson(TrainingReport_Slide.GainsPath, (gains ?? Fixtures.Load("player-gains.json")).ToString())
        .ReplyJson(TrainingReport_Slide.PersonnelPath, staff ?? Fixtures.Load("staff.json").ToString())
        .ReplyJson(TrainingRedirect_Slide.NextTrainingPath, next ?? """{"data": {"seconds": 3600}}""");

    /// <summary>The report opened as the redirect opens it (the wait as page data), or as the gains overlay does with "animate".</summary>
    public static TrainingReportStage Open(long? seconds = 3600, bool animate = false, FakeHttpTransport? fake = null, TimeSpan? accountAge = null,
        bool drillPassed = false)
    {
        var stage = new TrainingReportStage(PageHarness.WithFakeTransport(fake ?? Transport()));
        SquadCareer.AccountAge(accountAge ?? TimeSpan.FromHours(1));
        DataManager.Instance.SetCreatedDate(SquadCareer.Created.ToUnixTimeSeconds());
        if (drillPassed) TutorialProgress.MarkEventAsCompleted(TutorialEvent.MINIGAME_EASYSCORE3);
        stage.Harness.Open(PageState.Page_Club_Own_Hub);
        stage.Reopen(seconds, animate);
        return stage;
    }

    public void Reopen(long? seconds, bool animate = false)
    {
        var options = new PageOptions();
        if (seconds is { } s) options.SetData(new JObject { ["data"] = new JObject { ["seconds"] = s } });
        if (animate) options.Add(TrainingReport_Slide.AnimateOption, true);
        Harness.Open(PageState.Page_Training_Report, options);
        Harness.Frames(4);
    }

    /// <summary>A gains answer: players with the given total gain each (all on the first skill), keepers marked.</summary>
    public static JObject Gains(params (long Id, bool Keeper, int Total)[] players)
    {
        var template = (JObject)Fixtures.Load("player-gains.json")["data"]!["players"]![0]!;
        var list = new JArray();
        var gains = new JObject();
        foreach (var (id, keeper, total) in players)
        {
            var player = (JObject)template.DeepClone();
            (player["id"], player["is_gk"], player["fp"], player["field_position"]) = (id, keeper, keeper ? "GK" : "CM", keeper ? "GK" : "CM");
            list.Add(player);
            var entry = new JObject();
            for (var i = 0; i < 10; i++) entry[i.ToString(CultureInfo.InvariantCulture)] = i == 0 ? total : 0;
            entry["skill_sum_increases"] = keeper
                ? new JObject { ["d"] = 0, ["m"] = 0, ["a"] = 0, ["g"] = total }
                : new JObject { ["d"] = total, ["m"] = 0, ["a"] = 0, ["g"] = 0 };
            gains[id.ToString(CultureInfo.InvariantCulture)] = entry;
        }
        return new JObject { ["data"] = new JObject { ["players"] = list, ["gains"] = gains } };
    }

    /// <summary>The rows as listed: each player's id, or 0 for the separator.</summary>
    public List<long> RowIds() => Slide.trainingReportScrollerController.listOfCellData.Select(r => r.player?.id ?? 0).ToList();

    public void Dispose() => Harness.Dispose();
}
