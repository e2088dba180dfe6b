/*
 * Checks three visual scripts on a headless ModelStage: the name plate, the face expressions and
 * the spawner. A test sets positions or fields, runs a single frame so that the scripts act, and
 * reads back transforms or the animator state. xUnit creates the class anew for each case, so
 * every case has its own stage and disposes it.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Scene;

public sealed class FaceAndPlateTests : IDisposable
{
    private readonly ModelStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_plate_keeps_its_height_over_the_figure_and_turns_to_the_camera()
    {
        var plate = _stage.Model.nameLabelPlate!;
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The camera is level with the plate and 7 units along x from it, so the expected facing
        // is exactly the x axis.
        camera.Transform.Position = new Vector3(10, 2.414624f, -2);
        _stage.Model.Transform.Position = new Vector3(3, 5, -2);

        _stage.Host.RunFrames(1);
        // The figure stands at height 5, yet the plate stays at 2.414624: it follows x and z but
        // keeps its own world height.
        Assert.Equal(new Vector3(3, 2.414624f, -2), plate.Transform.Position);
        Assert.Same(_stage.Model.Owner.FindDeep("NamePlate"), plate.Owner);

        plate.camRenderingName = camera;
        _stage.Host.RunFrames(1);
        Assert.True(Vector3.Distance(Vector3.UnitX, plate.Transform.Forward) < 1e-4f);

        // Without a figure to follow it only turns.
        plate.followThisObjPosition = null;
        plate.Transform.Position = new Vector3(3, 4, -2);
        camera.Transform.Position = new Vector3(3, 2.414624f, -12);
        _stage.Host.RunFrames(1);
        Assert.Equal(new Vector3(3, 4, -2), plate.Transform.Position);
        // Forward points from the plate to the camera, (0, 2.414624 - 4, -10) before normalizing,
        // so the plate tilts as well as turns.
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(0, 2.414624f - 4, -10)), plate.Transform.Forward) < 1e-4f);
    }

    /// <summary>
    /// State names must match the animator's spelling and case, as in "Surpise" and "around05".
    /// </summary>
    [Theory]
    [InlineData(nameof(FacialAnim.facialLaugh), "Laugh")]
    [InlineData(nameof(FacialAnim.facialSurpise), "Surpise")]
    [InlineData(nameof(FacialAnim.facialAround05), "around05")]
    [InlineData(nameof(FacialAnim.facialOu), "Ou")]
    public void Each_face_method_plays_its_expression(string method, string state)
    {
        var face = _stage.Model.Owner.FindDeep("Head")!;
        typeof(FacialAnim).GetMethod(method)!.Invoke(face.GetComponent<FacialAnim>(), null);
        _stage.Host.RunFrames(1);

        Assert.Equal(state, face.GetComponent<Animator>()!.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void The_spawner_places_three_copies_of_its_second_template_at_its_spots()
    {
        var spots = Enumerable.Range(0, 3).Select(i =>
        {
            var spot = new SceneObject($"Spot{i}");
            spot.Transform.Position = new Vector3(i * 2, 0, 1);
            // The index serves as an angle in radians, giving 0, 1 and 2, so copies placed at the
            // wrong spots would show.
            spot.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i);
            return spot.Transform;
        }).ToArray();
        var spawner = new SceneObject("Spawner").AddComponent<SpawnerScript>();
        spawner.spawnLocation = spots;
        // The first template is a different object, so finding a PlayerModel on the copies proves
        // that index 1 was used.
        spawner.whatToSpawnPrefab = [Engine.Resources.Templates.Find(EffectTemplates.TutorialHandPath)!, Engine.Resources.Templates.Find(PlayerModelTemplate.Path)!];

        _stage.Host.RunFrames(1);

        Assert.All(spawner.SpawnClone.Zip(spots), pair =>
        {
            Assert.NotNull(pair.First!.GetComponent<PlayerModel>());
            Assert.Equal(pair.Second.Position, pair.First.Transform.Position);
            Assert.True(Quaternion.Dot(pair.Second.Rotation, pair.First.Transform.Rotation) > 0.9999f);
        });
    }
}
