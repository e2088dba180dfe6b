using Engine.Device;
using Engine.Graphics;

/// <summary>The picture a minigame's camera films its 3D stage into, as large as the screen shows it (at most the 1080×1920 reference).</summary>
public static class MiniGameView
{
    private const int ReferenceWidth = 1080;
    private const int ReferenceHeight = 1920;

    public static RenderTexture Create(string name)
    {
        // A picture larger than the screen only fills samples nobody sees.
        var scale = Math.Min(1f, Math.Min((float)ScreenInfo.Width / ReferenceWidth, (float)ScreenInfo.Height / ReferenceHeight));
        return new RenderTexture(Math.Max(1, (int)(ReferenceWidth * scale)), Math.Max(1, (int)(ReferenceHeight * scale))) { Name = name };
    }
}
