using Engine.Resources;
using Kelvo;
using Area = CircleSkill.SkillCircleType;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed class TacticsPlayerBoxTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly TacticsPlayerBox _box;

    public TacticsPlayerBoxTests()
    {
        _box = Templates.Instantiate(TacticsPlayerBoxTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<TacticsPlayerBox>()!;
        _harness.Frames(1);
    }

    public void Dispose() => _harness.Dispose();

    private static MatchPlayer Player(Position position, long injury = 0, long red = 0, long yellow = 0, bool subbedOut = false) => new()
    {
        id = 42,
        name = new Player.Name { lastName = "Zhao" },
        fieldPositionEnum = position,
        skillSum = new Player.SkillSum { attack = 111, midfield = 122, defense = 133, goalkeeper = 144 },
        status = new Player.Status { injury = injury, red = red, yellow = yellow },
        subbedOut = subbedOut,
    };

    private float NameX => _box.text_Name.Transform.LocalPosition.X;

    public static TheoryData<Position, Area, string, float?> Circles => new()
    {
        { Position.GK, Area.GOAKEEPER, "144", null },
        { Position.DL, Area.DEFENSE, "133", null },
        { Position.DCR, Area.DEFENSE, "133", null },
        { Position.DR, Area.DEFENSE, "133", null },
        { Position.DMCL, Area.MIDFIELD, "122", null },
        { Position.OMR, Area.MIDFIELD, "122", null },
        { Position.FC, Area.ATTACK, "111", null },
        { Position.SUBOUT, Area.MIDFIELD, "122", null },
        { Position.NONE, Area.MIDFIELD, "122", null },
        { Position.SUB1, Area.GOAKEEPER, "144", 15f },
        { Position.SUB2, Area.DEFENSE, "133", 20f },
        { Position.SUB3, Area.MIDFIELD, "122", 20f },
        { Position.SUB4, Area.MIDFIELD, "122", 19f },
        { Position.SUB5, Area.ATTACK, "111", 18f },
    };

    [Theory]
    [MemberData(nameof(Circles))]
    public void TheCircleFollowsThePositionsLineAndTheBenchMovesTheName(Position position, Area area, string value, float? benchNameX)
    {
        var nameX = NameX;
        _box.SetPlayerBox(Player(position), false);

        Assert.Equal(((int)area, value), (_box.skillCircle.circleSkillType, _box.skillCircle.scoreLabel!.Text));
        Assert.Equal(benchNameX ?? nameX, NameX);
        Assert.Equal(benchNameX is null ? 1f : TacticsPlayerBox.BenchQualityScale, _box.qualityScaler.LocalScale.X);
        Assert.Equal(TacticsPlayerBox.ScoreMaxSize, _box.scoreText.MaxSize);
        Assert.Equal("Zhao", _box.text_Name.Text);
    }

    [Fact]
    public void OnTheTransferSuggestionPageTheBenchNameSitsAtMinusTen()
    {
        _harness.Pages.CurrentPageState = PageState.Page_TransferSelectSuggestedPlayer;
        _box.SetPlayerBox(Player(Position.SUB3), false);

        Assert.Equal(TacticsPlayerBox.SuggestionPageBenchNameX, NameX);
        Assert.Equal(TacticsPlayerBox.BenchQualityY, _box.qualityScaler.LocalPosition.Y);
    }

    public static TheoryData<long, long, long, bool, string> Marks => new()
    {
        { 0, 0, 0, false, "" },
        { 0, 0, 2, false, "yellow" },
        { 0, 1, 1, false, "blood red" },
        { 3600, 1, 1, false, "blood injury" },
        { 3600, 1, 1, true, "" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void OneStatusMarkShowsByPriorityAndNoneInALiveMatch(long injury, long red, long yellow, bool live, string shown)
    {
        _box.SetPlayerBox(Player(Position.MC, injury, red, yellow), live);

        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void TheStarHidesTheInjuryMark()
    {
        _box.SetPlayerBox(Player(Position.MC, injury: 3600), false);
        _box.ActivateStar();

        Assert.Equal("blood star", Shown());
        _box.DeactivateStar();
        Assert.Equal("blood", Shown());
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, TacticsPlayerBox.SubbedOutAlpha)]
    [InlineData(true, true, TacticsPlayerBox.SubbedOutAlpha)]
    public void ASubstitutedPlayerIsDimmedAlsoInALiveMatch(bool subbedOut, bool live, float alpha)
    {
        _box.SetPlayerBox(Player(Position.MC, subbedOut: true), live);
        _box.SetPlayerBox(Player(Position.MC, subbedOut: subbedOut), live);

        Assert.Equal(alpha, _box.canvasGroup.Alpha);
    }

    [Fact]
    public void ANameCannotChangeTheLabelsLookAndThePortraitStudioIsAskedForTheFace()
    {
        var player = Player(Position.MC);
        player.name!.lastName = "<color=red>Li</color>";
        _box.SetPlayerBox(player, false);

        // Shown as typed: the tag is text, not a colour change.
        Assert.Equal("<color=red>Li</color>", _box.text_Name.ParsedText.Replace(Engine.Text.RichText.TagBreaker.ToString(), ""));
        Assert.Contains(PhotoShoot.Instance.photoTasksQueue, task => task.target == _box.playerPicture && task.playerData == player
                                                                      && task.viewMode == PlayerModel.ViewModes.HEAD);
        Assert.True(_box.playerPicture._releaseOnDisable);
    }

    [Fact]
    public void TheMatchIntroAndTheTransferPitchDropWhatTheyDoNotShow()
    {
        _box.SetPlayerBox(Player(Position.MC, injury: 10, yellow: 1), false);
        _box.DisableForNextMatch();
        Assert.False(_box.skillCircle.Owner.ActiveSelf);
        Assert.Equal("blood injury", Shown());

        _box.DisableInjuriesAndCards();
        Assert.Equal("", Shown());
    }

    [Fact]
    public void TheSpawnFlashTurnsSwellsAndFadesAgain()
    {
        _box.PreMatchSpawnEffect();
        _harness.Advance(0.35f);
        Assert.True(_box.flashSpawnGroup.Alpha > 0.9f);
        _harness.Advance(0.6f);

        Assert.Equal(0f, _box.flashSpawnGroup.Alpha);
        Assert.True(_box.flashSpawnEffect.LocalEulerAngles.Z is > 1f);
    }

    [Fact]
    public void ACircleFaceShowsThePlayerAndItsOverlayOnRequest()
    {
        var face = Templates.Instantiate(CirclePlayerTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<CirclePlayer>()!;
        var player = Player(Position.GK);
        face.SetPicture(player);
        face.SetCircleBlackOverlay(true);

        Assert.Contains(PhotoShoot.Instance.photoTasksQueue, task => task.target == face.playerFacePicture && task.playerData == player);
        Assert.True(face.blackCircle!.Owner.ActiveSelf);
    }

    private string Shown() => string.Join(' ', new[]
    {
        (_box.bloodAndGore, "blood"), (_box.injuryIcon, "injury"), (_box.redCardIcon, "red"), (_box.yellowCardIcon, "yellow"),
        (_box.starPlayerStar, "star"),
    }.Where(mark => mark.Item1.ActiveSelf).Select(mark => mark.Item2));
}
