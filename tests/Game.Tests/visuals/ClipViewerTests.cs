/*
 * Exercises ClipViewer through ClipViewerStage, which supplies the cast, a headless host and a
 * timed log of the viewer's events. The order of calls is SetupPlayers to spawn the pooled models,
 * PrepareSequenceData to turn match actions into clips with their roles cast, and Play to start
 * them; ClearData comes before a new sequence when the last one was not played to its end. Tests
 * either inspect the prepared clip at once or run frames until a logged event arrives. The sign
 * set and the child search are checked without a viewer.
 */
using Engine.Graphics.Rendering;
using Kelvo.Visuals;
using Wexmoor.Animation;
using static ClipViewerStage;

public sealed class ClipViewerTests
{
    [Fact]
    public void SettingUpSpawnsNineHiddenModelsDressedAsTheFirstHomePlayers()
    {
        using var stage = new ClipViewerStage().Setup();

        // Two squads of eleven and seven figures are on offer, but the pool takes just the first
        // nine in cast order, ids 101 to 109.
        Assert.Equal(22 + 7, stage.Cast.Count);
        Assert.Equal(9, stage.Viewer.playersSpawned);
        Assert.Equal(Enumerable.Range(101, 9).Select(i => (long)i), stage.Viewer._players.Select(p => ((Kelvo.MatchPlayer)p.player!).id));
        Assert.All(stage.Viewer._players, p => Assert.False(Shown(p.anim.Owner)));
        Assert.Equal("Home1", stage.Viewer._players[0].anim.Owner.GetComponent<PlayerModel>()!.nameLabelPlate!.nameLabel!.Text);
        Assert.False(Shown(stage.Viewer._clipCamera!));
    }

    /// <summary>
    /// None of the three actions is playable: the first has no clip name, the second names an
    /// unknown clip, and "Goal3" differs from goal3 in case, so the lookup is case-sensitive.
    /// </summary>
    [Fact]
    public void PreparingBeforeSetUpOrWithoutAPlayableClipGivesNothing()
    {
        using var stage = new ClipViewerStage();
        Assert.False(stage.Viewer.PrepareSequenceData([Action("goal3")]));
        stage.Setup();
        Assert.False(stage.Viewer.PrepareSequenceData([Action(null), Action("not_a_clip"), Action("Goal3")]));
        Assert.Empty(stage.Viewer.CurrentClips);
    }

    /// <summary>
    /// The indexer counts from 1 and passes over actions whose video is marked empty, but an
    /// unknown clip name still uses up a number. Here the null action and the placeholder take
    /// none, goal3 gets 1, the unknown clip 2 and the celebration 3, although just two clips are
    /// queued.
    /// </summary>
    [Fact]
    public void ClipsAreCountedByTheirPlaceInTheMinuteAndPlaceholdersAreSkippedUncounted()
    {
        using var stage = new ClipViewerStage().Setup();
        var placeholder = Action("save1");
        // Action marks a video empty only when its clip name is null, so a placeholder that has a
        // name must be marked by hand.
        placeholder.vid.empty = true;
        var goal = Action("goal3");
        var unknown = Action("no_such_clip");
        var celebration = Action("player_celebrate1");
        List<MatchAction> minute = [Action(null), goal, placeholder, unknown, celebration];

        Assert.True(stage.Viewer.PrepareSequenceData(minute));

        Assert.Equal(["goal3", "player_celebrate1"], stage.Viewer.CurrentClips.Select(c => c.VideoName));
        Assert.Equal(1, goal.indexer);
        Assert.Equal(3, celebration.indexer);
        Assert.Same(celebration, stage.Viewer.CurrentClips[1].ClipMatchAction);
    }

    /// <summary>
    /// The squads carry no club ids here, so a role without a usable player cannot be filled from
    /// its side and gets the fallback. That holds both for an id outside the cast, such as 999, and
    /// for a role the action leaves out, such as att3.
    /// </summary>
    [Fact]
    public void RolesAreCastByTheTableOrTheirFallbackPlayer()
    {
        using var stage = new ClipViewerStage().Setup();
        // goal3 stages, by place: camera, ball, gk, att1, att2, att3, def1, def2, def3 (the referee is tenth).
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("gk", 201), ("att1", 110), ("att2", 999), ("def1", 205), ("def2", 999), ("def3", 206))]);
        // Entries without a player, such as the ball, are dropped so that the rest can be keyed by
        // role.
        var cast = stage.Viewer.CurrentClip!._players!.Where(p => p.player is not null)
            .ToDictionary(p => p.target.ToString(), p => (((Kelvo.MatchPlayer)p.player!).id, p.fallbackPlayer));

        Assert.Equal((201L, false), cast["gk"]);
        Assert.Equal((110L, false), cast["att1"]);
        Assert.Equal((102L, true), cast["att2"]);
        Assert.Equal((102L, true), cast["att3"]);
        Assert.Equal((205L, false), cast["def1"]);
        Assert.Equal((102L, true), cast["def2"]);
        // The pool holds nine models and places are counted with camera and ball, so the tenth
        // place is not staged.
        Assert.DoesNotContain("referee", cast.Keys);

        stage.Viewer.ClearData();
        // An unnamed keeper falls back to 101, the first goalkeeper, rather than to 102. He is
        // marked as fallback even though the same player is already cast as att1.
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("att1", 101))]);
        var keeper = stage.Viewer.CurrentClip!._players!.First(p => p.target == ClipController.TargetType.gk);
        Assert.Equal((101L, true), (((Kelvo.MatchPlayer)keeper.player!).id, keeper.fallbackPlayer));
        stage.Viewer.ClearData();
        // subin: camera, manager, physio, medic1, medic2, att1, referee; the figures have ids 1 to 7.
        stage.Viewer.PrepareSequenceData([Action("subin", 0, ("att1", 105))]);
        // The action names nobody but att1, so the staff roles resolve to their own figures. The
        // referee is seventh in this clip and therefore fits in the pool.
        var staff = stage.Viewer.CurrentClip!._players!.Where(p => p.player is not null).ToDictionary(p => p.target, p => ((Kelvo.MatchPlayer)p.player!).id);
        Assert.Equal(6, staff[ClipController.TargetType.manager]);
        Assert.Equal(7, staff[ClipController.TargetType.physio]);
        Assert.Equal(4, staff[ClipController.TargetType.medic1]);
        Assert.Equal(1, staff[ClipController.TargetType.referee]);
    }

    /// <summary>
    /// With club ids set, the named players decide which club attacks and which defends, and roles
    /// left out are filled from that club. Attacker 110 makes club 1000 the attacking side, so att3
    /// comes from it, while def2 and def3 come from club 2000.
    /// </summary>
    [Fact]
    public void RolesTheReferenceLeavesOutGoToUnusedPlayersOfTheirSideInTheirOwnKit()
    {
        using var stage = new ClipViewerStage();
        // The figures have ids 1 to 7 and stay without a club, so they cannot be mistaken for a
        // side's unused players.
        foreach (var player in stage.Cast.Where(p => p.id > 100)) player.clubID = player.id < 200 ? 1000 : 2000;
        stage.Setup();
        // goal3 stages gk, att1, att2, att3, def1, def2, def3: the reference names four of them, one unknown.
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("gk", 201), ("att1", 110), ("att2", 109), ("def1", 999))]);
        var cast = stage.Viewer.CurrentClip!._players!.Where(p => p.player is not null)
            .ToDictionary(p => p.target.ToString(), p => (Player: (Kelvo.MatchPlayer)p.player!, p.fallbackPlayer));

        Assert.Equal((201L, false), (cast["gk"].Player.id, cast["gk"].fallbackPlayer));
        Assert.Equal((110L, 109L), (cast["att1"].Player.id, cast["att2"].Player.id));
        Assert.Equal(1000, cast["att3"].Player.clubID);
        Assert.Equal([2000, 2000], new[] { cast["def2"].Player.clubID, cast["def3"].Player.clubID });
        Assert.All(new[] { "att3", "def2", "def3" }, role => Assert.False(cast[role].fallbackPlayer || cast[role].Player.isGoalkeeper, role));
        // Seven roles less def1 leave six, and six distinct ids mean that nobody was cast twice.
        // The ghost is left out of the count because he may repeat a player.
        Assert.Equal(6, cast.Where(c => c.Key != "def1").Select(c => c.Value.Player.id).Distinct().Count());
        // A named player who is not in the match still gets the ghost.
        Assert.True(cast["def1"].fallbackPlayer);

        stage.Viewer.ClearData();
        // Player 205 puts the away side on the attack, so the keeper must come from the home side:
        // 101 again, but this time as a regular choice and not a fallback.
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("att1", 205))]);
        var keeper = stage.Viewer.CurrentClip!._players!.First(p => p.target == ClipController.TargetType.gk);
        Assert.Equal((101L, false), (((Kelvo.MatchPlayer)keeper.player!).id, keeper.fallbackPlayer));
        stage.Viewer.Play(false);
        stage.Host.RunFrames(3);
        // Ghost materials are saved on a model when it plays a fallback, so empty lists show that
        // the nine models were dressed normally.
        Assert.All(stage.Viewer._players.Take(9).Select(p => p.anim.Owner.GetComponent<PlayerModel>()!), m => Assert.Empty(m.savedGhostMaterials));

        // The kick-off names nobody: the home side is on the ball.
        stage.Viewer.ClearData();
        stage.Viewer.PrepareSequenceData([Action("kickoff")]);
        var kickOff = stage.Viewer.CurrentClip!._players!.Where(p => p.player is not null).ToList();
        Assert.NotEmpty(kickOff);
        Assert.All(kickOff, p => Assert.False(p.fallbackPlayer, p.target.ToString()));
        Assert.Contains(kickOff, p => ((Kelvo.MatchPlayer)p.player!).clubID == 1000);
    }

    /// <summary>
    /// The null action leads the minute but leaves no trace in the event log. The log must hold the
    /// full cue order of both clips, with the sequence event once at the very end.
    /// </summary>
    [Fact]
    public void AMinutePlaysItsClipsInTurnWithCuesAtTheTableOffsetsAndEndsOnce()
    {
        using var stage = new ClipViewerStage().Setup();
        var goal = Action("goal3", 78, ("att1", 110), ("gk", 201));
        stage.Viewer.PrepareSequenceData([Action(null), goal, Action("player_celebrate1", 78, ("att1", 110))]);
        stage.Viewer.Play(false);
        // Clip and length are captured before the run, because the end of the sequence empties
        // CurrentClips and destroys the clip.
        var first = stage.Viewer.CurrentClip!;
        var length = stage.Viewer.CurrentClipLength;

        stage.RunSequence();

        Assert.Equal(
            ["started goal3", "sound1 goal3", "text goal3", "sound2 goal3", "complete goal3",
             "started player_celebrate1", "sound1 player_celebrate1", "text player_celebrate1", "sound2 player_celebrate1",
             "complete player_celebrate1", "sequence"],
            stage.EventNames);
        var goalTiming = ClipViewer.GetClipTiming("goal3", length);
        // The table offsets count from the end of the clip, so adding the length gives the time
        // since its start. With a length of 5 seconds, an offset of -2 would fire 3 seconds in.
        // The tolerance of 0.05 seconds leaves room for the frame step.
        Assert.Equal(length + goalTiming.textStart, stage.TimeOf("text goal3") - stage.TimeOf("started goal3"), 0.05);
        Assert.Equal(length + goalTiming.sound1Start, stage.TimeOf("sound1 goal3") - stage.TimeOf("started goal3"), 0.05);
        Assert.Empty(stage.Viewer.CurrentClips);
        Assert.True(first.IsDestroyed || first.Owner.IsDestroyed);
        Assert.All(stage.Viewer._players, p => Assert.Empty(p.anim.States));
        // Thirty more frames would bring out a second sequence event. Preparing again then
        // succeeds without ClearData, since a finished sequence cleans up after itself.
        stage.Host.RunFrames(30);
        Assert.Single(stage.EventNames, e => e == "sequence");
        Assert.True(stage.Viewer.PrepareSequenceData([goal]));
    }

    /// <summary>
    /// The manager clip sits between two others so that both sides of the switch show: the names
    /// are visible before it and stay blank after it, because _noNames is still set when the third
    /// clip starts.
    /// </summary>
    [Fact]
    public void AManagerClipBlanksTheNamesOfItselfAndEveryLaterClip()
    {
        using var stage = new ClipViewerStage().Setup();
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("att1", 110), ("gk", 201)), Action("manager2"), Action("player_celebrate1", 0, ("att1", 110))]);
        stage.Viewer.Play(false);
        stage.Host.RunFrames(3);
        // Attacker 110 is the tenth home player, hence the plate text Home10.
        Assert.Contains("Home10", Plates(stage));

        Assert.True(stage.Host.RunUntil(() => stage.EventNames.Contains("started player_celebrate1"), 60f));
        Assert.True(stage.Viewer._noNames);
        Assert.All(Plates(stage), text => Assert.Equal("", text));
    }

    [Fact]
    public void AFallbackPlaysAsAGhostWithoutANameUntilAClipWantsHim()
    {
        using var stage = new ClipViewerStage().Setup();
        // The same clip is queued twice, first without att2 and then with 109, so one pooled model
        // plays the ghost and afterwards a real player.
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("att1", 110)), Action("goal3", 0, ("att1", 110), ("att2", 109))]);
        stage.Viewer.Play(false);
        // att2 is the fifth entry of goal3, so the fifth model plays him.
        var model = stage.Viewer._players[4].anim.Owner.GetComponent<PlayerModel>()!;
        stage.Host.RunFrames(3);
        Assert.NotEmpty(model.savedGhostMaterials);
        Assert.Equal("", model.nameLabelPlate!.nameLabel!.Text);

        // Waiting for the second start matters because the model is dressed anew when its clip
        // starts. The ghost materials must be gone by then and the plate must read Home9 for id
        // 109.
        Assert.True(stage.Host.RunUntil(() => stage.EventNames.Count(e => e == "started goal3") == 2, 60f));
        Assert.Empty(model.savedGhostMaterials);
        Assert.Equal("Home9", model.nameLabelPlate.nameLabel.Text);
    }

    [Fact]
    public void RolesBeyondThePoolAreNotStagedAndStartingTheClipGrowsThePool()
    {
        using var stage = new ClipViewerStage(homePlayers: 5, awayPlayers: 0);
        // The cast also holds the seven figures; passing just the five players keeps the pool at
        // five instead of nine.
        stage.Viewer.SetupPlayers(stage.Cast.Take(5).ToList());
        Assert.Equal(5, stage.Viewer.playersSpawned);

        stage.Viewer.PrepareSequenceData([Action("goal3")]);
        // Five models cover the first five places: camera, ball, gk, att1 and att2. The camera is
        // missing from the list because goal3 brings its own chain of camera clips.
        Assert.Equal(["ball", "gk", "att1", "att2"], stage.Viewer.CurrentClip!._players!.Select(p => p.target.ToString()));
        stage.Viewer.Play(false);

        // Eight roles besides camera and ball: one more than the shortfall of three, from the top of the list.
        Assert.Equal(9, stage.Viewer.playersSpawned);
        Assert.Equal([101L, 102, 103, 104], stage.Viewer._players.Skip(5).Select(p => ((Kelvo.MatchPlayer)p.player!).id));
    }

    [Fact]
    public void TheCameraRunsItsChainBackToBackAndTheRolesFollowTheSpeedCurve()
    {
        using var stage = new ClipViewerStage().Setup();
        stage.Viewer.PrepareSequenceData([Action("goal3", 0, ("att1", 110)), Action("player_celebrate1")]);
        stage.Viewer.Play(false);
        var goal = stage.Viewer.CurrentClip!;
        var camera = stage.Viewer._camSetup.anim!;
        Assert.Equal(2, goal.CameraClips.Length);

        var slowest = 1f;
        var switched = false;
        // The condition doubles as a probe while the frames run. It keeps the lowest speed of the
        // first active state and notes whether the enabled camera state ever held the second shot,
        // then stops when the celebration starts.
        stage.Host.RunUntil(() =>
        {
            if (goal._activeState is { Count: > 0 } states) slowest = MathF.Min(slowest, states[0].Speed);
            switched |= camera.States.FirstOrDefault(s => s.Enabled)?.Clip == goal.CameraClips[1];
            return stage.EventNames.Contains("started player_celebrate1");
        }, 60f);

        Assert.True(switched, "the camera never took its second shot");
        // The speed starts at 1 and has to dip to about half during the goal, which shows that the
        // curve reaches the playing states.
        Assert.InRange(slowest, 0.4f, 0.6f);
        // The celebration has no chain: the camera plays its role entry.
        Assert.Contains(stage.Viewer.CurrentClip!._players!, p => p.target == ClipController.TargetType.camera);
    }

    /// <summary>
    /// Signs exist for the minutes 1 to 150, so 0 and 151 lie just outside either end and give the
    /// blank sign.
    /// </summary>
    [Theory]
    [InlineData(0, "tex_sign_blank")]
    [InlineData(78, "tex_sign_number_78")]
    [InlineData(151, "tex_sign_blank")]
    public void TheMinuteBoardShowsTheSignOfTheMinute(int minute, string texture)
    {
        using var stage = new ClipViewerStage().Setup();
        stage.Viewer.PrepareSequenceData([Action("goal3", minute)]);

        var board = stage.Viewer.CurrentClip!._propAnimations!.Single().obj!;
        // The board is still hidden after preparing, so the search has to include inactive
        // objects.
        var display = board.GetComponentInChildren<SetDisplay>(includeInactive: true)!;
        Assert.Equal(texture, display._mesh!.Material.MainTexture!.Name);
        Assert.False(Shown(board));
    }

    /// <summary>
    /// The path must match exactly: 1 and 150 are the inclusive ends, while 0, a leading zero, a
    /// negative number or another folder gives null.
    /// </summary>
    [Theory]
    [InlineData("Sign/tex_sign_number_1", true)]
    [InlineData("Sign/tex_sign_number_150", true)]
    [InlineData("Sign/tex_sign_number_0", false)]
    [InlineData("Sign/tex_sign_number_07", false)]
    [InlineData("Sign/tex_sign_number_-3", false)]
    [InlineData("Other/tex_sign_number_5", false)]
    public void TheSignSetHoldsTheMinutesOneTo150(string path, bool held) => Assert.Equal(held, MinuteSigns.Load(path) is not null);

    [Fact]
    public void DeepChildSearchIsBreadthFirstAndFindsTheParentItself()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var root = new Engine.Scene.SceneObject("Eye");
        // The deeper target is created first and sits under the first child, so a depth-first
        // search would return it instead of the shallow one.
        var deep = new Engine.Scene.SceneObject("Target", new Engine.Scene.SceneObject("A", root));
        var shallow = new Engine.Scene.SceneObject("Target", root);

        Assert.Same(root.Transform, root.Transform.FindDeepChild("Eye"));
        Assert.Same(shallow.Transform, root.Transform.FindDeepChild("Target"));
        Assert.NotSame(deep.Transform, root.Transform.FindDeepChild("Target"));
        // The lower-case name finds nothing, because the names are compared with case.
        Assert.Null(root.Transform.FindDeepChild("target"));
    }

    /// <summary>
    /// Reads the label texts of the models that are active at the moment. Hidden models are left
    /// out, since a plate that is not on show says nothing about the current clip.
    /// </summary>
    private static List<string> Plates(ClipViewerStage stage) =>
        [.. stage.Viewer._players.Where(p => p.anim.Owner.ActiveSelf).Select(p => p.anim.Owner.GetComponent<PlayerModel>()!.nameLabelPlate!.nameLabel!.Text)];
}
