using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// Personal training on the fake transport: the squad fixture unless a test gives its own, the staff levels the
/// report would have stored, and the stored order; with the reads and taps the tests make of the rows.
/// </summary>
public sealed class PersonalTrainingStage : IDisposable
{
    public const long UserId = 4242;

    private PersonalTrainingStage(PageHarness harness) => Harness = harness;

    public PageHarness Harness { get; }

    public TrainingPersonal_Slide Slide => Harness.Page.GetComponentInChildren<TrainingPersonal_Slide>()!;

    public PersonalTrainingScrollerController Controller => Slide.personalTrainingScrollerController;

    public static JObject Squad() => Fixtures.Load("personal-training.json");

    /// <summary>The squad reply with one player's fields changed.</summary>
    public static JObject Squad(long id, Action<JObject> change)
    {
        var squad = Squad();
        change((JObject)squad["data"]!["players"]!.First(p => (long)p["id"]! == id));
        return squad;
    }

    public static FakeHttpTransport Transport(JObject? squad = null) =>
        new FakeHttpTransport().ReplyJson(TrainingPersonal_Slide.SquadCostPath, (squad ?? Squad()).ToString());

    /// <summary>Staff levels by position, as the report stores them; none leaves the list empty.</summary>
    public static PersonalTrainingStage Open(FakeHttpTransport? fake = null, int[]? staffLevels = null, string? storedOrder = null)
    {
        var stage = new PersonalTrainingStage(PageHarness.WithFakeTransport(fake ?? Transport()));
        DataManager.Instance.SetUserId(UserId);
        DataManager.Instance.Staff = [.. (staffLevels ?? []).Select(level => new PersonnelDataClass { personnelLevel = level })];
        if (storedOrder is not null) Settings.SetString(TrainingPersonal_Slide.SortKey + UserId, storedOrder);
        stage.Harness.Open(PageState.Page_Club_Own_Hub);
        stage.Harness.Open(PageState.Page_Training_Personal);
        stage.Harness.Advance(0.5f);
        return stage;
    }

    /// <summary>The rows as listed: each player's id, or 0 for the separator.</summary>
    public List<long> RowIds() => Controller.listOfCellData.Select(r => r.playerID).ToList();

    public PersonalTrainingCellView Cell(long id) =>
        Controller.scroller.ActiveCellViews.OfType<PersonalTrainingCellView>().Single(c => c.data.playerID == id && !c.data.isInfoCell);

    public PersonalTrainingStage TapTrain(long id) => Tap(Cell(id).buttonUpgrade.Owner);

    /// <summary>Taps the middle of the object as a finger would; rows share their names, so it goes by place, not path.</summary>
    public PersonalTrainingStage Tap(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, PathOf(target) + " is not shown.");
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        Harness.Host.Tap(at.X, at.Y);
        Harness.Frames(2);
        return this;
    }

    public IEnumerable<RecordedRequest> Trainings => Harness.Fake!.RequestsTo(PlayerCardController3D.ExtraTrainPath);

    public static string PathOf(SceneObject target)
    {
        var names = new List<string>();
        for (var at = target; at is not null; at = at.Parent) names.Add(at.Name);
        names.Reverse();
        return "/" + string.Join("/", names);
    }

    public void Dispose() => Harness.Dispose();
}
