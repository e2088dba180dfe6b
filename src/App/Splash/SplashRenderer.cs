/*
 * Paints each live splash straight to the window in the render phase. Run finds the components and
 * Draw derives positions and sizes from the current window, so nothing is cached and a resize
 * shows on the next frame.
 */
using System.Numerics;
using Engine.Hosting;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace App.Splash;

/// <summary>Draws the live splash screens straight through raylib.</summary>
public sealed class SplashRenderer : FrameSystem
{
    protected override FramePhase Phase => FramePhase.Render;

    protected override void Run()
    {
        foreach (var splash in Host.World.FindLive<SplashScreen>()) Draw(splash);
    }

    private void Draw(SplashScreen splash)
    {
        var width = Host.ScreenWidth;
        var height = Host.ScreenHeight;
        Raylib.ClearBackground(ToRaylib(splash.Background));
        // Maps the sine to 0..1, so the disc's alpha swings between 0.15 and 0.25, one breath
        // taking about 3.14 seconds.
        var pulse = 0.5f + 0.5f * MathF.Sin((float)Engine.Timing.Time.RealTimeSinceStart * 2f);
        var centre = new Vector2(width / 2f, height * 0.42f);
        Raylib.DrawCircleV(centre, width * 0.22f, ToRaylib(splash.Accent.WithAlpha(0.15f + 0.1f * pulse)));
        Raylib.DrawRing(centre, width * 0.17f, width * 0.19f, 0, 360, 64, ToRaylib(splash.Accent));
        DrawCentred(splash.Title, centre.Y - width * 0.035f, (int)(width * 0.07f), splash.Accent);
        DrawCentred(splash.Subtitle, height * 0.62f, (int)(width * 0.05f), Engine.Graphics.Color.White);
    }

    private void DrawCentred(string text, float y, int size, Engine.Graphics.Color color)
    {
        // Measured at the size it is drawn with: 300 pixels of text in an 800 pixel window starts
        // at x = 250.
        var textWidth = Raylib.MeasureText(text, size);
        Raylib.DrawText(text, (Host.ScreenWidth - textWidth) / 2, (int)y, size, ToRaylib(color));
    }

    private static RlColor ToRaylib(Engine.Graphics.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
