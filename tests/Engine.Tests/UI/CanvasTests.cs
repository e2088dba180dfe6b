/*
 * Checks how a canvas takes its size and scale from the window or from a camera's viewport, using
 * a UiTestScreen made for each test. Layout is read only after a frame has run, since that is when
 * changed sizes and settings reach the rectangles.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasTests : IDisposable
{
    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The ratios are taken against 1080 by 1920. At 1080 by 1080 they are 1 and 0.5625, and the
    /// even blend is their geometric mean, 0.75, not the average 0.78125.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(1080, 1080, 0f, 1f)]
    [InlineData(1080, 1080, 1f, 0.5625f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    public void ScalerBlendsWidthAndHeightRatios(int width, int height, float heightWeight, float expected)
    {
        _screen.Root.Get<CanvasScaler>().HeightWeight = heightWeight;
        _screen.Host.Resize(width, height);
        _screen.Host.RunFrames(1);

        Assert.Equal(expected, _screen.Canvas.ScaleFactor, 4);
        // The canvas measures itself in unscaled units: 1080 / 0.75 = 1440 each way.
        Assert.Equal(new Vector2(width, height) / expected, ((RectTransform)_screen.Canvas.Transform).Size);
    }

    [Fact]
    public void AStretchedChildCoversTheScreenAtEitherWindowSize()
    {
        var panel = (RectTransform)_screen.Box("Panel", 0, 0, 10, 10).Transform;
        panel.Stretch();

        foreach (var (w, h) in new[] { (1080, 1920), (540, 960) })
        {
            _screen.Host.Resize(w, h);
            _screen.Host.RunFrames(1);
            // ScreenRect is in window pixels, so it follows the window although the canvas scale
            // halves.
            Assert.Equal(new Rect(0, 0, w, h), panel.ScreenRect);
        }
    }

    [Fact]
    public void CameraCanvasCoversItsCamerasViewport()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Viewport = new Rect(0, 0.5f, 1, 0.5f);
        _screen.Canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        _screen.Canvas.Camera = camera;
        _screen.Host.RunFrames(1);

        // The viewport is given in fractions: half of 1920 is 960. The rectangle starts at y = 0
        // although the viewport's y is 0.5.
        Assert.Equal(new Rect(0, 0, 1080, 960), ((RectTransform)_screen.Canvas.Transform).ScreenRect);
    }
}
