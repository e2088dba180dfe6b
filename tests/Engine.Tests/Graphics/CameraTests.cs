/*
 * Checks what a Camera sees, how it projects points and rays, how its field of view tweens and
 * when it renders. Each test opens its own headless host and builds its camera in it, and the
 * host's size sets the view's shape unless the camera has a target texture. The projection tests
 * work out a world point by hand and compare where the camera puts it.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Graphics.Tweening;
using Engine.Hosting;
using Engine.Scene;
using Engine.Tweening;

namespace Engine.Tests.Graphics;

public sealed class CameraTests
{
    [Fact]
    public void ACameraSeesOnlyTheLayersOfItsMask()
    {
        using var host = new HeadlessHost();
        var stage = Layers.Define("Stage", 20);
        // The four figures differ in layer only, apart from the last, which is on a visible layer
        // but inactive and so must not be listed.
        var onStage = Renderer("Stage figure", stage);
        var onCard = Renderer("Card figure", 14);
        var onDefault = Renderer("Ground", Layers.Default);
        var hidden = Renderer("Hidden", stage);
        hidden.Owner.SetActive(false);

        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // A mask can be put together from a named layer and a bare number; 14 needs no name here.
        camera.CullingMask = LayerMask.Named("Stage").With(14);

        Assert.Equal([onStage, onCard], camera.VisibleRenderers());
        camera.CullingMask = LayerMask.Everything.Without(stage);
        Assert.Equal([onCard, onDefault], camera.VisibleRenderers());
        Assert.Equal("Stage", Layers.LayerToName(20));
        Assert.Equal(-1, Layers.NameToLayer("NoSuchLayer"));
        // Goes from name to number and back, so the layer must already be defined without this
        // test doing it.
        Assert.Equal("TopLevel2D", Layers.LayerToName(Layers.NameToLayer("TopLevel2D")));
    }

    [Fact]
    public void ANarrowViewWidensSoTheSidesOfTheShotStayIn()
    {
        using var host = new HeadlessHost(1080, 1920);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 40f;
        // On the edge of a 3:4 view of that vertical angle, 10 units ahead.
        var edge = new Vector3(10 * MathF.Tan(20f * MathF.PI / 180f) * 0.75f, 0, 10);
        // The screen's aspect is 1080 / 1920 = 0.5625, so a point on the edge of a 0.75 view lands
        // at 0.5 + 0.5 * 0.75 / 0.5625, about 1.17, outside the view.
        Assert.True(camera.WorldToViewportPoint(edge).X > 1.05f, "a portrait screen cuts the side off");

        camera.NarrowestAspect = 0.75f;
        Assert.Equal(1f, camera.WorldToViewportPoint(edge).X, 3);
        // The ray must use the same widened projection as the points, or picking at the screen's
        // edge would miss what is drawn there.
        var ray = camera.ViewportPointToRay(new Vector2(1f, 0.5f));
        Assert.Equal(edge.X / edge.Z, ray.Direction.X / ray.Direction.Z, 3);

        // A view at least as wide as the shot keeps its vertical angle.
        camera.Viewport = new Rect(0, 0, 1, 0.4f);
        var wide = camera.ProjectionMatrix;
        camera.NarrowestAspect = 0;
        Assert.Equal(camera.ProjectionMatrix, wide);
    }

    [Fact]
    public void FieldOfViewTweensToItsEndAndStopsWithTheCamera()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.TweenFieldOfView(30f, 0.5f);
        host.Advance(0.6f);
        Assert.Equal(30f, camera.FieldOfView);

        camera.TweenFieldOfView(90f, 1f);
        host.Advance(0.3f);
        // Destroyed after 0.3 s of a 1 s tween. The further second would have finished it, so a
        // value still between 30 and 90 shows that it stopped.
        camera.Owner.Destroy();
        host.Advance(1f);
        Assert.False(Tweens.IsTweening(camera));
        Assert.InRange(camera.FieldOfView, 30.01f, 89.99f);
    }

    [Fact]
    public void EnabledCamerasDrawEachFrameAndDisabledOnesOnlyWhenAsked()
    {
        using var host = new HeadlessHost();
        var target = new RenderTexture(128, 128);
        var live = new SceneObject("Live").AddComponent<Camera>();
        live.TargetTexture = target;
        var onDemand = new SceneObject("Studio").AddComponent<Camera>();
        // Disabled before the first frame, so the count of 1 can only come from the direct Render
        // call.
        onDemand.Enabled = false;

        host.RunFrames(3);
        onDemand.Render();

        Assert.Equal(3, live.RenderCount);
        Assert.Equal(3, target.RenderCount);
        Assert.Equal(1, onDemand.RenderCount);
    }

    [Fact]
    public void PointsAndRaysAgreeAcrossTheView()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture(256, 256);
        camera.FieldOfView = 40f;
        camera.Transform.Position = new Vector3(0, 1, -5);
        camera.Transform.LookAt(new Vector3(0, 1, 0));

        var ahead = camera.WorldToViewportPoint(new Vector3(0, 1, 0));
        Assert.Equal(0.5f, ahead.X, 3);
        Assert.Equal(0.5f, ahead.Y, 3);
        // Z of a viewport point is the distance ahead of the camera, here from z = -5 to 0.
        Assert.Equal(5f, ahead.Z, 3);
        Assert.True(camera.WorldToViewportPoint(new Vector3(0, 2, 0)).Y > 0.5f);
        Assert.True(camera.WorldToViewportPoint(new Vector3(1, 1, 0)).X > 0.5f);

        var world = new Vector3(0.7f, 1.6f, 2f);
        var screen = camera.WorldToScreenPoint(world);
        // Viewport Y grows upwards but screen Y grows downwards, so a point above the middle falls
        // in the upper half, below 128 of 256.
        Assert.True(screen.Y < 128f, "screen points count from the top");
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The point on the ray nearest to the world point; the dot product gives its distance
        // along the ray only if the direction has unit length.
        var closest = ray.Origin + ray.Direction * Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(closest, world) < 1e-3f);
    }

    /// <summary>
    /// Puts a unit box on the given layer; the layer belongs to the object, and the camera's mask
    /// is tested against it.
    /// </summary>
    private static MeshRenderer Renderer(string name, int layer)
    {
        var renderer = new SceneObject(name) { Layer = layer }.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshShapes.Box(name, Vector3.One);
        renderer.SharedMaterial = new Material(name, Shader.Lit);
        return renderer;
    }
}
