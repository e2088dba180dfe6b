/*
 * Stands up a TacticsField from its template, wires it to fakes and initialises it with a squad,
 * so that tests can act on a working pitch without a server. The constructor's order matters:
 * transport replies, tutorial state and squad edits come first, then the fakes and listeners, and
 * only then InitField, which places the players. The same squad list goes to the field and to both
 * fakes, so tests see the field's changes on the MatchPlayer objects they hold. Tests act through
 * Field and read results back through Box, Shown, Posts and the counters.
 */
using Engine.Net;
using Engine.Resources;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// A line-up pitch on the page panel with the squad of the tactics fixture, its reserve list and owning slide
/// faked, its listeners counting, and the client talking to the fake transport (or to a harness of the caller's).
/// </summary>
public sealed class PitchBench : IDisposable
{
    public const string Reply = """{"data":{"success":true}}""";

    /// <summary>
    /// True only when the constructor made the harness itself; a harness passed in stays the
    /// caller's to dispose.
    /// </summary>
    private readonly bool _ownsHarness;

    public PitchBench(Action<List<MatchPlayer>>? editSquad = null, bool lineupTutorialDone = true, PageHarness? harness = null,
        List<MatchPlayer>? squad = null)
    {
        _ownsHarness = harness is null;
        Harness = harness ?? PageHarness.WithFakeTransport();
        // Canned replies are set only where the harness has a fake transport; a caller's harness
        // without one is left as it is.
        Harness.Fake?.ReplyJson(TacticsField.SetPlayersPosPath, Reply).ReplyJson(TacticsField.SetFullLineupPath, Reply);
        // Must come before InitField: while this tutorial step is open, the field starts with an
        // empty pitch.
        if (lineupTutorialDone) TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP);
        Squad = squad ?? FixtureSquad();
        editSquad?.Invoke(Squad);
        Field = Templates.Instantiate(TacticsFieldTemplate.Path, Harness.Pages.panelScreen.Owner)!.GetComponent<TacticsField>()!;
        List = new FakeReserveList(Squad);
        Slide = new FakeTacticsSlide(Squad);
        Field.tacticsPlayerList = List;
        Field.parentSlide = Slide;
        // Attached before InitField, so the first placement already counts: FieldChanges is 1 when
        // a test begins, and one later change makes it 2.
        Field.OnFieldChange = () => FieldChanges++;
        Field.OnPlayerChange = (mover, second) => PlayerChanges.Add((mover, second));
        Field.InitField(Squad, false);
        Harness.Frames(1);
    }

    public PageHarness Harness { get; }

    public TacticsField Field { get; }

    public List<MatchPlayer> Squad { get; }

    public FakeReserveList List { get; }

    public FakeTacticsSlide Slide { get; }

    public int FieldChanges { get; set; }

    public List<(MatchPlayer Mover, MatchPlayer? Second)> PlayerChanges { get; } = [];

    public static List<MatchPlayer> FixtureSquad() => MatchPlayer.MatchPlayersFromToken(Fixtures.Data("tactics.json", "players"));

    /// <summary>
    /// Single throws for a position without a box, such as DMC, so a wrong position fails here and
    /// not in a later assertion.
    /// </summary>
    public FieldPositionBox Box(Position position) => Field.fieldPositions.Single(b => b.GetBoxPosition() == position);

    public MatchPlayer Player(long id) => Squad.Single(p => p.id == id);

    /// <summary>The player standing in each occupied box, by position.</summary>
    public Dictionary<Position, long> Shown() =>
        Field.fieldPositions.Where(b => b.ShownPlayer is not null).ToDictionary(b => b.GetBoxPosition(), b => b.ShownPlayer!.id);

    /// <summary>The fields of each post to a path, the common ones left out, in order.</summary>
    public List<Dictionary<string, string>> Posts(string path) =>
        [.. Harness.Sent.Where(r => r.Path.EndsWith(path, StringComparison.Ordinal))
            .Select(r => r.Fields.Where(f => f.Key is not ("token" or "APP_VERSION" or "DEVICE_PLATFORM")).ToDictionary(f => f.Key, f => f.Value))];

    public void Dispose()
    {
        if (_ownsHarness) Harness.Dispose();
    }

    public sealed class FakeReserveList(List<MatchPlayer> players) : ITacticsPlayerList
    {
        public int Refreshes { get; private set; }

        public List<MatchPlayer> Players { get; set; } = players;

        public void SetPlayerList(List<MatchPlayer> playersList) => Players = playersList;

        /// <summary>
        /// Counts players on the pitch proper, not the bench: a full line-up of 16 gives 11.
        /// </summary>
        public int GetOnFieldCount() => Players.Count(p => p.onField && !p.IsSub(false));

        public void RefreshListData() => Refreshes++;
    }

    public sealed class FakeTacticsSlide(List<MatchPlayer> squad) : ITacticsSlide
    {
        public int TutorialACompletions { get; private set; }

        public int AutosetIn { get; private set; }

        public int AutosetOut { get; private set; }

        public Engine.Scene.SceneObject? TutorialArrow => null;

        public List<Position> CurrentFormation { get; } = [];

        public List<long> CurrentLineUp { get; } = [];

        public List<MatchPlayer> FullPlayerList => squad;

        public void CompleteTutorialA() => TutorialACompletions++;

        public void AutosetImgAnimationIn() => AutosetIn++;

        public void AutosetImgAnimationOut() => AutosetOut++;

        public void ShowPositions(bool alreadyOnfield)
        {
        }

        public void HidePositions()
        {
        }
    }
}
