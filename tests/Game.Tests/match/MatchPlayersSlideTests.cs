/*
 * Checks how Match_Players_Slide builds, orders, greys and refreshes its player rows. The
 * constructor adds the slide to a SlideStage and hands it the engine through OnData; a test then
 * edits squads or match state, triggers a render by showing the slide, ending the match or raising
 * a minute, and reads the row lists. Rendering is spread over frames, so finished lists are read
 * after RenderToTheEnd. xUnit creates a new instance per test, so no stage carries over.
 */
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;
using static Kelvo.MatchPlayer;

/// <summary>The players slide over a bare engine whose squads are MatchJson's two clubs of sixteen, driven frame by frame.</summary>
public sealed class MatchPlayersSlideTests : IDisposable
{
    private readonly SlideStage _stage = new();
    private readonly Match_Players_Slide _slide;

    public MatchPlayersSlideTests()
    {
        _slide = _stage.Add<Match_Players_Slide>(Match_Players_SlideTemplate.Path);
        _slide.OnData(_stage.Engine);
    }

    public void Dispose() => _stage.Dispose();

    private List<MatchPlayer> HomeSquad => _stage.Home.players!;

    /// <summary>
    /// The wait is asserted, so a render that never finishes fails the test. The flag is also down
    /// when nothing was started, so passing here does not prove that a render ran.
    /// </summary>
    private void RenderToTheEnd() => Assert.True(_stage.Harness.RunUntil(() => !_slide._renderInProgress));

    private static string Name(Match_PlayersSlide_Row row) => row.nameText.Text;

    private bool Grey(Match_PlayersSlide_Row row) => row.Owner.GetComponent<Image>()!.Sprite == ConfigManager.Instance!.colorConfig.buttonBlack;

    [Fact]
    public void TheFirstShowingMakesARowPerPlayerInMatchPositionOrderOneAFramePerColumn()
    {
        (HomeSquad[1].matchPositionEnum, HomeSquad[9].matchPositionEnum) = (FieldPositions.FC, FieldPositions.DL);
        _stage.Away.players!.RemoveRange(13, 3);

        _slide.PublicOnShow();
        // The first row of both columns is already there when PublicOnShow returns, before a frame
        // has passed; the next frame adds one to each.
        Assert.Equal((1, 1), (_slide._playerRowListHome.Count, _slide._playerRowListAway.Count));
        _stage.Frames(1);
        Assert.Equal((2, 2), (_slide._playerRowListHome.Count, _slide._playerRowListAway.Count));
        RenderToTheEnd();

        Assert.Equal(16, _slide.homeList.ChildCount);
        Assert.Equal(13, _slide.awayList.ChildCount);
        Assert.Equal(["GK", "DL", "DC", "DC", "DR", "ML"], _slide._playerRowListHome.Take(6).Select(r => r.favpos.text_PlayerPosition.Text));
        // Home10 at index 9 was given DL and so moves up behind the goalkeeper, while Home2 at
        // index 1 was given FC and drops to row 9.
        Assert.Equal("Home10", Name(_slide._playerRowListHome[1]));
        Assert.Equal("Home2", Name(_slide._playerRowListHome[9]));
        Assert.Equal("93278f", Hex(_slide._playerRowListHome[0].favpos.image_Background));
        Assert.Equal(("F", "c1272d"), (_slide._playerRowListHome[9].favpos.text_PlayerPosition.Text, Hex(_slide._playerRowListHome[9].favpos.image_Background)));
        Assert.True(_slide.playersRenderedOnce);
        Assert.Equal(" - " + LocalizeHelper.Get("Matches/Players"), _slide.GetSlideName());
    }

    [Fact]
    public void AShowingBeforeTheMatchIsLoadedRendersNothingAndBlocksNoLaterRender()
    {
        var clubs = _stage.Engine.match!.clubs;
        _stage.Engine.match.clubs = null;
        _slide.PublicOnShow();
        // A flag left up by the empty showing would make the next render wait as if another were
        // running.
        Assert.False(_slide._renderInProgress);

        _stage.Engine.match.clubs = clubs;
        _slide.OnEndMatch();
        RenderToTheEnd();
        Assert.Equal(16, _slide.homeList.ChildCount);
    }

    [Fact]
    public void BenchOffThePitchAndNoPositionRowsAreGreyAndAPlayerWithoutAPositionHasNoBadge()
    {
        HomeSquad[3].matchPositionEnum = FieldPositions.SUBOUT;
        HomeSquad[4].matchPositionEnum = FieldPositions.NONE;
        _slide.PublicOnShow();
        RenderToTheEnd();

        var rows = _slide._playerRowListHome;
        var grey = rows.Where(Grey).Select(r => r.player!.matchPositionEnum).ToList();
        // Filtering keeps row order, so this also fixes the bench before SUBOUT and SUBOUT before
        // NONE. Seven of the sixteen rows are grey, which leaves nine on the pitch.
        Assert.Equal([FieldPositions.SUB1, FieldPositions.SUB2, FieldPositions.SUB3, FieldPositions.SUB4, FieldPositions.SUB5, FieldPositions.SUBOUT, FieldPositions.NONE], grey);
        var none = rows.Single(r => r.player!.matchPositionEnum == FieldPositions.NONE);
        Assert.False(none.favpos.Owner.ActiveSelf);
        Assert.Equal("SUB", rows.First(r => r.player!.matchPositionEnum == FieldPositions.SUB1).favpos.text_PlayerPosition.Text);
        var colours = ConfigManager.Instance!.colorConfig;
        Assert.Equal(colours.photoShootBackgroundGrey, none.photo.circleBackgroundImage!.Color);
        Assert.Equal(colours.photoShootBackgroundGreen, rows[0].photo.circleBackgroundImage!.Color);
        Assert.All(rows, r => Assert.False(r.rating.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(5, 4f)]
    [InlineData(6, -5f)]
    [InlineData(7, -10f)]
    public void SixIconsAndMoreCloseUp(int icons, float spacing)
    {
        // Adding 1 skips icon value 0, which stands for no icon; seven icons get the values 1 to
        // 7. Value 1 comes first and is the one whose sprite is checked below.
        HomeSquad[0].matchEvents = [.. Enumerable.Range(0, icons).Select(i => (MatchIcon)(i % 8 + 1))];
        _slide.PublicOnShow();
        RenderToTheEnd();

        var row = _slide._playerRowListHome[0];
        Assert.Equal(icons, row.icons.Owner.ChildCount);
        Assert.Equal(spacing, row.icons.Owner.GetComponent<HorizontalLayoutGroup>()!.Spacing);
        Assert.Same(ConfigManager.Instance!.iconsConfig.matchMom, row.icons.Owner.GetChild(0).GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void TheEndRendersInLineUpOrderWithRatingsAndTheManOfTheMatchThenTakesNoMoreRenders()
    {
        (HomeSquad[1].matchPositionEnum, HomeSquad[11].matchPositionEnum) = (FieldPositions.SUB1, FieldPositions.DL);
        // Ratings are keyed by player id as text. Home1 has a real rating, Home2 a zero and Home3
        // no entry, and these three cases are told apart after the end.
        _stage.Engine.match!.data = new Match.MatchData
        {
            postMatch = new Match.PostMatchData
            {
                ratings = new Match.Ratings { home = new() { ["101"] = 6.84f, ["102"] = 0f }, away = new() { ["201"] = 7.5f } },
                manOfMatch = 201,
            },
        };
        _slide.PublicOnShow();
        RenderToTheEnd();
        Assert.Equal("Home12", Name(_slide._playerRowListHome[1]));

        // The slide is no longer the current one, yet the end must still render it.
        _stage.Current(false);
        _stage.Engine.EndMatch();
        RenderToTheEnd();

        var home = _slide._playerRowListHome;
        // After the end the squad's own order counts: Home2 is back in second place, which Home12
        // held while match positions decided.
        Assert.Equal(["Home1", "Home2"], home.Take(2).Select(Name));
        Assert.Equal(("6.8", ""), (home[0].rating.Text, home[1].rating.Text));
        Assert.True(home[1].rating.Owner.ActiveSelf);
        Assert.False(home[2].rating.Owner.ActiveSelf);
        // Greying no longer follows the match position: row 1 holds SUB1 and is not grey, row 11
        // holds DL and is.
        Assert.False(Grey(home[1]));
        Assert.True(Grey(home[11]));
        var away = _slide._playerRowListAway[0];
        Assert.Equal("7.5", away.rating.Text);
        Assert.Same(ConfigManager.Instance!.iconsConfig.matchMom, Assert.Single(away.icons.Owner.Children).GetComponent<Image>()!.Sprite);
        Assert.Equal(10f, _slide.layoutGroup.Padding.Top);

        _slide.Render(false);
        Assert.False(_slide._renderInProgress);
    }

    [Fact]
    public void ARenderAskedDuringAnotherHappensTwoSecondsLaterEvenAfterTheEnd()
    {
        _slide.PublicOnShow();
        _stage.Frames(2);
        _stage.Engine.matchState = MatchState.ENDGAME;
        // Row 0 was built when the slide was shown, so this icon cannot come from the running
        // render, and its arrival proves the later one.
        HomeSquad[0].matchEvents = [MatchIcon.GOAL];
        var asked = Engine.Timing.Time.GameTime;
        _slide.OnEndMatch();
        Assert.True(_slide._matchEnd);

        // Stopping 0.1 seconds short shows the first render done and the retry not yet begun; the
        // 0.2 seconds advanced afterwards cross the mark.
        Assert.True(_stage.Harness.RunUntil(() => Engine.Timing.Time.GameTime >= asked + Match_Players_Slide.RenderRetrySeconds - 0.1));
        Assert.False(_slide._renderInProgress);
        Assert.Equal(0, _slide._playerRowListHome[0].icons.Owner.ChildCount);
        _stage.Harness.Advance(0.2f);
        RenderToTheEnd();
        Assert.Equal(1, _slide._playerRowListHome[0].icons.Owner.ChildCount);
    }

    [Fact]
    public void AMinuteThatChangedThePlayersRendersAgainOnlyWhileTheSlideIsCurrent()
    {
        _slide.PublicOnShow();
        RenderToTheEnd();
        HomeSquad[0].matchEvents = [MatchIcon.YELLOW];
        _stage.Engine.playerEventChange = true;

        _stage.Current(false);
        _stage.Engine.OnEndMatchAction!(30);
        // A minute seen while the slide is not current leaves the flag set, so the change is still
        // pending when the slide comes back.
        Assert.True(_stage.Engine.playerEventChange);

        _stage.Current(true);
        _stage.Engine.OnEndMatchAction!(30);
        Assert.False(_stage.Engine.playerEventChange);
        RenderToTheEnd();
        Assert.Equal(1, _slide._playerRowListHome[0].icons.Owner.ChildCount);
        // Still sixteen: rendering again must not add a second set of rows.
        Assert.Equal(16, _slide.homeList.ChildCount);
    }

    [Fact]
    public void ATapOnARowOpensThePlayersCardInHisKitOnceWhileItIsOpen()
    {
        _slide.PublicOnShow();
        RenderToTheEnd();
        _stage.Frames(2);
        var row = _slide._playerRowListHome[0];
        var kit = new ClubKit { shirt_color_1 = "#123456" };
        row.player!.appearance = new PlayerAppearance { kit = kit };
        // The reply's appearance has no kit, so the kit found on the card must come from the row's
        // match player.
        _stage.Harness.Fake!.ReplyJson(PlayerCardController3D.GetPlayerPath,
            """{"data":{"player":{"id":101,"name":{"full_name":"Full Home1"},"appearance":{"skin_color":1}}}}""");

        // The second tap falls while the card is open and must not send another request.
        _stage.Harness.Tap("/" + row.Owner.Path).Frames(5).Tap("/" + row.Owner.Path).Frames(2);

        Assert.True(PlayerCard.playerCard3DIsActive);
        var asked = Assert.Single(_stage.Harness.Fake.RequestsTo(PlayerCardController3D.GetPlayerPath));
        Assert.Equal("101", asked.Field("player_id"));
        Assert.Same(kit, PlayerCard.activePlayerCard!.GetComponent<PlayerCardController3D>()!.player!.appearance!.kit);
    }

    private static string Hex(Image image) => image.Color.ToHex().ToLowerInvariant();
}
