namespace Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Covers the whole screen, drawn above every camera.</summary>
    ScreenSpaceOverlay,

    /// <summary>Covers its camera's viewport and is ordered by the camera's depth.</summary>
    ScreenSpaceCamera,
}
