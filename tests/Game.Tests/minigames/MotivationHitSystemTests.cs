/// <summary>The chant rhythm game: the chant drawn, the balls' runs, and the words coloured by hits and misses.</summary>
public sealed class MotivationHitSystemTests : IDisposable
{
    private const string FiveWords = "Do it for the fans!";
    private const string SixWords = "It’s full throttle from kick off!";

    private MiniGameStage? _stage;

    public void Dispose() => _stage?.Dispose();

    /// <summary>The game with every list holding the one phrase, so it is the line chanted.</summary>
    private MotivationHitSystem Chant(string phrase)
    {
        // The callback replaces the lists before the first frame runs. Whichever lists are drawn,
        // the phrase is then the same, so the tests can rely on its words.
        _stage = new MiniGameStage(MotivationHitSystemTemplate.Path, root =>
        {
            var songs = root.GetComponent<MotivationSongs>()!;
            songs.twoWordLines = songs.threeWordLines = songs.fourWordLines = songs.fiveWordLines = [phrase];
        });
        _stage.Frames(1);
        return _stage.Root.GetComponent<MotivationHitSystem>()!;
    }

    private static MotivationNoteBalls Ball(MotivationHitSystem game, int i) => game.hitBoxBalls[i];

    /// <summary>The word as the line shows it, with its tags.</summary>
    private static string Word(MotivationHitSystem game, int i) => game.songText.Text.Split(' ')[i];

    [Fact]
    public void A_chant_is_three_of_the_four_drawn_phrases_one_of_each_length_in_any_order()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var songs = new Engine.Scene.SceneObject("Songs").AddComponent<MotivationSongs>();
        var lists = new[] { songs.twoWordLines, songs.threeWordLines, songs.fourWordLines, songs.fiveWordLines };
        Assert.Equal([11, 14, 9, 9], lists.Select(l => l.Count));
        // Collects which list the first phrase came from. Over a hundred seeds all four must turn
        // up, which shows that the order is drawn and that no list is always left out.
        var firstLengths = new HashSet<int>();
        for (var seed = 0; seed < 100; seed++)
        {
            songs.random = new Random(seed);
            var chant = songs.GenerateSongToChant();

            Assert.Equal(3, chant.Count);
            // Maps each phrase back to the list holding it, -1 if none does; three distinct
            // indexes then mean three different lengths.
            var from = chant.Select(phrase => Array.FindIndex(lists, l => l.Contains(phrase))).ToList();
            Assert.DoesNotContain(-1, from);
            Assert.Equal(3, from.Distinct().Count());
            firstLengths.Add(from[0]);
        }
        Assert.Equal(4, firstLengths.Count);
    }

    [Fact]
    public void Each_word_has_its_ball_which_starts_a_second_after_the_one_before()
    {
        var game = Chant(FiveWords);
        Assert.Equal(FiveWords, game.songText.Text);
        Assert.Equal(5, game.chantSplitUp.Length);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal((i, i, game), (Ball(game, i).noteID, Ball(game, i).laneID, Ball(game, i).parentScript)));
        // Five words use balls 0 to 4, so the sixth is left without a game and must never move.
        Assert.Null(Ball(game, 5).parentScript);

        for (var second = 0; second < 5; second++)
        {
            // Looks in the middle of each second, away from the moments when balls start. At 2.5
            // s, for example, balls 0 to 2 have left the start and 3 to 5 still rest there.
            _stage!.Advance(0.5f);
            for (var i = 0; i < 6; i++)
                Assert.Equal(i <= second, Ball(game, i).Transform.LocalPosition.Z < MotivationHitSystemTemplate.BallStartZ);
            _stage.Advance(0.5f);
        }
    }

    [Fact]
    public void An_untouched_ball_turns_its_word_red_as_it_leaves_the_hit_box_and_again_on_its_next_pass()
    {
        var game = Chant(FiveWords);
        var first = Ball(game, 0);
        _stage!.Until(() => first.isActive, what: "the first ball in the hit box");
        Assert.Equal(FiveWords, game.songText.Text);

        _stage.Until(() => !first.isActive, what: "the first ball leaving the hit box");
        Assert.Equal("<color=red>Do</color> it for the fans!", game.songText.Text);

        // The ball returns to exactly its start position, so an equality check is enough to tell
        // one pass from the next.
        _stage.Until(() => first.Transform.LocalPosition.Z == MotivationHitSystemTemplate.BallStartZ, what: "the first ball back at the top");
        _stage.Until(() => first.isActive, what: "the first ball's second pass");
        _stage.Until(() => !first.isActive, what: "the first ball leaving again");
        // Each miss wraps the word as it is then shown, so a second miss nests a second pair of
        // tags.
        Assert.Equal("<color=red><color=red>Do</color></color>", Word(game, 0));
    }

    [Fact]
    public void A_lane_tapped_while_its_ball_is_away_turns_the_word_red_at_once_and_its_exit_adds_nothing()
    {
        var game = Chant(FiveWords);
        var second = Ball(game, 1);

        // Ball 1 starts a second after ball 0, so right after the start it is far from the hit box
        // and the tap counts as a miss.
        _stage!.Tap(_stage.Root.Find("LaneButtons/Lane1")!);
        Assert.Equal("Do <color=red>it</color> for the fans!", game.songText.Text);

        _stage.Until(() => second.isActive, what: "the second ball in the hit box");
        _stage.Until(() => !second.isActive, what: "the second ball leaving");
        // One pair of tags only: a word already judged by a tap is not marked again when its ball
        // leaves on that pass.
        Assert.Equal("<color=red>it</color>", Word(game, 1));
    }

    [Fact]
    public void A_lane_tapped_while_its_ball_is_in_the_hit_box_turns_the_word_green()
    {
        var game = Chant(FiveWords);
        var third = Ball(game, 2);
        _stage!.Until(() => third.isActive, what: "the third ball in the hit box");

        _stage.Tap(_stage.Root.Find("LaneButtons/Lane2")!);
        // The colour is read after the exit, so this also shows that a hit word is not turned red
        // when its ball leaves.
        _stage.Until(() => !third.isActive, what: "the third ball leaving");

        Assert.Equal("<color=green>for</color>", Word(game, 2));
    }

    [Fact]
    public void A_six_word_line_runs_all_six_balls()
    {
        var game = Chant(SixWords);

        Assert.Equal(6, game.chantSplitUp.Length);
        Assert.All(game.hitBoxBalls, ball => Assert.Same(game, ball.parentScript));
        // The sixth ball starts after five seconds; half a second later it must have left the
        // start.
        _stage!.Advance(5.5f);
        Assert.True(Ball(game, 5).Transform.LocalPosition.Z < MotivationHitSystemTemplate.BallStartZ);
    }
}
