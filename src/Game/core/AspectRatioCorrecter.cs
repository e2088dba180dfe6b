using Engine.Device;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// Fits a camera's viewport to the game's 9:16 portrait shape: a wider screen gets bars left and right, a
/// narrower one bars above and below. The window already letterboxes a 9:16 area, so there the viewport is full.
/// </summary>
public sealed class AspectRatioCorrecter : Component
{
    private const float PortraitAspect = 9f / 16f;

    public delegate void ResizeListener();

    /// <summary>Every enabled correcter's <see cref="SetRatio"/>; the page manager raises it when the screen changes size.</summary>
    public static event ResizeListener? SetAspect;

    /// <summary>The scaler of the canvas this camera draws; may be empty.</summary>
    public CanvasScaler? canvasScalerForCam;

    /// <summary>Width × height of the screen when a ratio was last applied.</summary>
    public static float savedResolution;

    /// <summary>Width ÷ height then: a turned screen keeps its area, so the area alone would miss a rotation.</summary>
    public static float savedAspect;

    /// <summary>Whether the screen changed size or turned since a ratio was last applied.</summary>
    public static bool ScreenChanged =>
        savedResolution != (float)ScreenInfo.Height * ScreenInfo.Width || savedAspect != ScreenInfo.Width / (float)ScreenInfo.Height;

    public static void RaiseSetAspect() => SetAspect?.Invoke();

    /// <summary>Back to the start of a run: no correcter listening and no ratio applied yet.</summary>
    internal static void ResetRunState()
    {
        SetAspect = null;
        savedResolution = 0f;
        savedAspect = 0f;
    }

    protected override void OnEnable() => SetAspect += SetRatio;

    protected override void OnDisable() => SetAspect -= SetRatio;

    protected override void OnStart() => SetRatio();

    public void SetRatio()
    {
        var width = ScreenInfo.Width;
        var height = ScreenInfo.Height;
        savedResolution = (float)height * width;
        savedAspect = width / (float)height;
        var ratio = width / (float)height / PortraitAspect;
        var camera = Owner.GetComponent<Camera>();
        if (ratio > 1f)
        {
            if (canvasScalerForCam is not null) canvasScalerForCam.HeightWeight = 1f;
            if (camera is not null) camera.Viewport = new Rect((1f - 1f / ratio) / 2f, 0f, 1f / ratio, 1f);
        }
        else
        {
            if (canvasScalerForCam is not null) canvasScalerForCam.HeightWeight = 0f;
            if (camera is not null) camera.Viewport = new Rect(0f, (1f - ratio) / 2f, 1f, ratio);
        }
        // An orthographic camera sees its canvas pixel for pixel, so a ray through the pointer meets what is drawn there.
        if (camera is { Orthographic: true }) camera.OrthographicSize = camera.PixelRect.Height / 2f;
    }
}
