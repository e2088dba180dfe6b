/*
 * Checks the path from a bone layout to a moving figure. A Skeleton describes the bones and turns
 * poses into clips, a JointedFigure builds those bones as scene objects, and a WaypointActor turns
 * timed places and a gait into a clip. The tests share one small skeleton and one gait, and the
 * Pose helper applies a clip's tracks to a figure at a chosen time, so no frames need to run.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rig;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Graphics;

public sealed class SkeletonTests
{
    // A hip, a trunk turned on its side at rest (as trunk pieces are made) and one leg.
    private static readonly Skeleton Small = new("Bones",
    [
        new BoneLayout("Root", null, Vector3.Zero, Vector3.Zero),
        new BoneLayout("Hips", "Root", new Vector3(0, 1, 0), Vector3.Zero),
        new BoneLayout("Trunk", "Hips", new Vector3(0, 0.5f, 0), new Vector3(0, 0, 90)),
        new BoneLayout("Leg", "Hips", new Vector3(0, -0.1f, 0), Vector3.Zero),
    ], ["Hips", "Leg"], "Hips");

    /// <summary>
    /// The first pose is the stance taken when standing still; the other two swing the leg 30
    /// degrees to either side.
    /// </summary>
    private static readonly Gait Walk = new(new BodyPose(), new BodyPose().Turn("Leg", -30), new BodyPose().Turn("Leg", 30), 1f, 2f);

    [Fact]
    public void BonesStandInRestAndPiecesOnATurnedBoneKeepTheirOwnUp()
    {
        using var host = new HeadlessHost();
        var figure = new JointedFigure(new SceneObject("Figure"), Small);
        var piece = figure.AddPiece("Vest", new Material("Vest", Shader.Lit)).On("Trunk", MeshShapes.Box("Vest", Vector3.One)).Renderer;

        Assert.Equal("Bones/Root/Hips/Trunk", Small.PathOf("Trunk"));
        Assert.Same(figure.Rig.Owner, figure.Root.Find("Bones"));
        Assert.Equal(new Vector3(0, 1.5f, 0), figure.Bones["Trunk"].Position);
        var part = piece.Parts.Single();
        // The piece's offset is applied before the bone's own transform and must cancel the
        // trunk's 90 degree turn, so that the mesh's up stays the world's up. TransformNormal
        // leaves out the translation.
        var up = Vector3.TransformNormal(Vector3.UnitY, part.Offset * part.Bone.LocalToWorld);
        Assert.Equal(1f, up.Y, 4);
        Assert.Equal([piece], figure.Pieces);
    }

    [Fact]
    public void PosesBecomeClipsOverThePosableBonesWithTheHipsShifted()
    {
        var clip = Small.Keyed("Squat", false, (0f, new BodyPose()), (1f, new BodyPose().Turn("Leg", 90).Shift(0, -0.3f, 0)));

        // Only the bones named as posable get tracks, so the root and the trunk are missing here.
        Assert.Equal(["Bones/Root/Hips", "Bones/Root/Hips/Leg"], clip.Tracks.Select(t => t.Path));
        // The shift is added to the hips' rest height, 1 - 0.3 = 0.7. The leg only turns, so its
        // track holds no positions.
        Assert.Equal(new Vector3(0, 0.7f, 0), clip.Tracks[0].Positions![^1]);
        Assert.Null(clip.Tracks[1].Positions);
        Assert.Equal(1f, clip.Length);
    }

    [Fact]
    public void AWaypointActorWalksItsPathFacingAheadThenStandsLookingWhereItIsTold()
    {
        using var host = new HeadlessHost();
        // Each waypoint is a time, an x and a z. The actor covers 4 units in 2 seconds, so it is
        // at z 2 after one second, and it stands at z 4 from then until the clip ends at 3.
        var actor = new WaypointActor("walker", Small, Walk).At(0, 0, 0).At(2, 0, 4).LookAt(4, 4);
        var clip = actor.ToClip("stroll", 3f);
        var figure = new JointedFigure(new SceneObject("Figure"), Small);

        Assert.Equal("stroll_walker", clip.Name);
        Pose(figure, clip, 1f);
        Assert.Equal(new Vector3(0, 0, 2), figure.Root.Transform.LocalPosition);
        Assert.True(Vector3.Transform(Vector3.UnitZ, figure.Root.Transform.LocalRotation).Z > 0.99f, "it faces the way it walks");
        // The query is lazy, so the figure is posed as Assert.Contains walks through it. Several
        // times are sampled because the leg passes through its stance mid-swing; a full 30 degree
        // swing gives a dot product of about 0.97.
        var swings = new[] { 0.6f, 0.9f, 1.2f, 1.5f }.Select(t =>
        {
            Pose(figure, clip, t);
            return figure.Bones["Leg"].LocalRotation;
        });
        Assert.Contains(swings, r => Quaternion.Dot(r, Quaternion.Identity) < 0.99f);

        Pose(figure, clip, 3f);
        Assert.Equal(new Vector3(0, 0, 4), figure.Root.Transform.LocalPosition);
        Assert.True(Vector3.Transform(Vector3.UnitZ, figure.Root.Transform.LocalRotation).X > 0.99f, "standing, it looks at its point");
        Assert.True(Quaternion.Dot(figure.Bones["Leg"].LocalRotation, Quaternion.Identity) > 0.999f, "standing, it takes the gait's stance");
        // Facing +X, the actor's own -X side points along world +Z, which takes the point to z 4 +
        // 1 = 5.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 5), actor.PointAt(3f, new Vector3(-1, 0, 0))) < 1e-4f, "a point beside it turns with it");
    }

    /// <summary>
    /// Applies the tracks in the clip at the given time. An empty path means the figure's root;
    /// other paths are looked up below it and must exist. Bones without a track keep the pose they
    /// had.
    /// </summary>
    private static void Pose(JointedFigure figure, AnimationClip clip, float time)
    {
        foreach (var track in clip.Tracks)
            track.Apply(track.Path == "" ? figure.Root.Transform : figure.Root.Find(track.Path)!.Transform, time);
    }

}
