/*
 * Loads the footballer showcase in a headless host and checks the models it finds by caption path.
 * xUnit builds a new instance of the class for each test, so the constructor's load and two-second
 * advance give each test its own running scene, and Dispose closes that host afterwards. One test
 * reads the state the models have come to rest in; the other moves time on and compares a name
 * plate before and after.
 */
using System.Numerics;
using App.Showcase.Graphics;
using Engine;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>The footballer scene builds headless and every picture holds the look its caption names.</summary>
public sealed class FootballerShowcaseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public FootballerShowcaseTests()
    {
        // The count belongs to Log and not to the host, so it is cleared before the load; the zero
        // asserted later then covers loading and the advance.
        Log.ResetErrorCount();
        Scenes.LoadNow(FootballerShowcase.SceneName);
        _host.Advance(2f);
    }

    public void Dispose() => _host.Dispose();

    private PlayerModel Model(string caption) => _host.World.Find($"Footballers/{caption}")!.GetComponent<PlayerModel>()!;

    [Fact]
    public void EachPictureShowsItsLook()
    {
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(PlayerModel.ViewModes.SOCKS, Model("Socks").viewMode);
        Assert.True(Model("Goalkeeper").gkGloves.Owner.ActiveSelf);
        Assert.True(Model("Polo collar").poloNeck.Owner.ActiveSelf);
        Assert.True(Model("Substitute's bib").trainingVest.Owner.ActiveSelf);
        Assert.True(Model("Still, ball").playerBall!.ActiveSelf);
        Assert.Equal((0f, true), (Model("Frozen, ball").anim!.GetFloat("SpeedMultiplier"), Model("Frozen, ball").playerBall!.ActiveSelf));
        Assert.Equal(0f, Model("Frozen, no ball").anim!.GetFloat("SpeedMultiplier"));
        Assert.Same(Model("Ghost").ghostPlayerMaterial, Model("Ghost").shirt.SharedMaterial);
        Assert.Same(Model("Silhouette").unknownPlayerMaterial, Model("Silhouette").shirt.SharedMaterial);
        Assert.True(Model("Preset look").currenctActiveHairBand!.Owner.ActiveSelf);
    }

    [Fact]
    public void ThePlatesTurnWithTheCameraGoingRound()
    {
        var camera = _host.World.Find("Footballers/PlateStage/PlateCamera")!.Transform;
        var plate = _host.World.Find("Footballers/PlateStage/Plate0")!.GetComponent<PlayerModel>()!.nameLabelPlate!.Transform;
        var before = plate.Forward;

        _host.Advance(3f);

        // For unit vectors a dot product under 0.95 means a turn of more than about 18 degrees;
        // the 0.999 below allows under 3 degrees between the plate's forward and the line to the
        // camera.
        Assert.True(Vector3.Dot(before, plate.Forward) < 0.95f, "the plate turned");
        Assert.True(Vector3.Dot(Vector3.Normalize(camera.Position - plate.Position), plate.Forward) > 0.999f);
        Assert.Equal(NamePlateRotation.PlateHeight, plate.Position.Y, 4);
    }
}
