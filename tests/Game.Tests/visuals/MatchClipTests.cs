/*
 * Checks the clips that MatchClipGenerator makes from a name alone: their roles, camera shots,
 * length and curves.
 */
using Kelvo.Visuals;

public sealed class MatchClipTests
{
    /// <summary>
    /// The last row shows that an unknown name does not fail here but yields a clip with an
    /// attacker and two camera shots.
    /// </summary>
    [Theory]
    [InlineData("goal3", "gk", 2)]
    [InlineData("save6", "gk", 2)]
    [InlineData("header3", "att1", 2)]
    [InlineData("bruttackle", "def1", 0)]
    [InlineData("yellow", "referee", 0)]
    [InlineData("player_celebrate7", "att1", 0)]
    [InlineData("subin", "manager", 0)]
    [InlineData("kickoff", "referee", 0)]
    [InlineData("some_unknown_clip", "att1", 2)]
    public void EveryNameGivesAClipWithItsRolesAndCamera(string name, string role, int cameraClips)
    {
        var clip = MatchClipGenerator.Generate(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal("camera", clip.Roles[0].Role);
        Assert.NotNull(clip.ClipOf(role));
        Assert.Equal(cameraClips, clip.CameraClips.Count);
        Assert.InRange(clip.Length, 3f, 8f);
        // A repeated name returns the same instance, so callers share the clip and a change to it
        // would reach them all.
        Assert.Same(clip, MatchClipGenerator.Generate(name));
        Assert.All(clip.Roles.Where(r => r.Role != "camera"), r => Assert.Contains(r.Clip.Tracks, t => t.Path == ""));
    }

    [Fact]
    public void BrutalFoulsGrowRedEyesAndGoalsSlowDownAroundTheShot()
    {
        Assert.True(MatchClipGenerator.Generate("bruttackle").RedEyes.Evaluate(0.6f) > 1f);
        // A curve of length 0 has no keys, which is how a clip without red eyes is told apart.
        Assert.Equal(0, MatchClipGenerator.Generate("defwin2").RedEyes.Length);
        var goal = MatchClipGenerator.Generate("goal_top_left");
        Assert.True(goal.Speed.Keys.Min(k => k.Value) < 0.5f);
        Assert.Equal(1f, goal.Speed.Evaluate(0f));
    }
}
