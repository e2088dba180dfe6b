/*
 * Each Render phase, Run works out the screen scale and hands each live TweensShowcase to Draw,
 * which draws its objects from the positions, rotation and scale they hold at that moment. Between
 * frames only _scale is kept, and Run must set it before the At overloads turn layout points into
 * pixels.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI.Building;
using Raylib_cs;
using Color = Engine.Graphics.Color;
using RlColor = Raylib_cs.Color;

namespace App.Showcase.Tweening;

/// <summary>
/// Draws the shapes of the live tween showcases straight through raylib in the theme's colours, scaled from their
/// 540-wide space; their text is labels on the showcase's canvas, drawn over this.
/// </summary>
public sealed class TweensShowcaseRenderer : FrameSystem
{
    private const float LayoutWidth = 540f;

    private float _scale = 1f;

    protected override FramePhase Phase => FramePhase.Render;

    protected override void Run()
    {
        // Width alone sets the scale, so shapes keep their proportions: a screen 1080 pixels wide
        // gives 2, and an 11-unit dot gets a 22-pixel radius.
        _scale = Host.ScreenWidth / LayoutWidth;
        foreach (var showcase in Host.World.FindLive<TweensShowcase>()) Draw(showcase);
    }

    private void Draw(TweensShowcase showcase)
    {
        var palette = UiTheme.Current.Palette;
        var dotColour = Rl(palette.Accent);
        var moverColour = Rl(palette.Info);
        // Clearing wipes the whole target, so it has to come before the first shape.
        Raylib.ClearBackground(Rl(palette.Background));
        foreach (var (_, dot) in showcase.Rows)
        {
            var y = dot.LocalPosition.Y;
            Raylib.DrawLineEx(At(new Vector2(TweensShowcase.TrackStart, y)), At(new Vector2(TweensShowcase.TrackEnd, y)), 2f * _scale, Rl(palette.Track));
            Raylib.DrawCircleV(At(dot.LocalPosition), 11f * _scale, dotColour);
        }

        var spinner = At(showcase.Spinner.LocalPosition);
        var side = 56f * _scale;
        // An origin of half a side puts the spinner's position at the rectangle's centre and makes
        // it turn about that point.
        Raylib.DrawRectanglePro(new Rectangle(spinner.X, spinner.Y, side, side), new Vector2(side / 2f), showcase.Spinner.LocalEulerAngles.Z, moverColour);
        Raylib.DrawCircleV(At(showcase.Pulser.LocalPosition), 22f * showcase.Pulser.LocalScale.X * _scale, dotColour);
        Raylib.DrawCircleLinesV(At(showcase.Leader.LocalPosition), 16f * _scale, Rl(palette.TextPrimary));
        Raylib.DrawCircleV(At(showcase.Chaser.LocalPosition), 10f * _scale, moverColour);
        var shaker = At(showcase.Shaker.LocalPosition);
        // DrawRectangleV takes the top-left corner, so half of the 36-unit side is subtracted to
        // centre the square.
        Raylib.DrawRectangleV(shaker - new Vector2(18f * _scale), new Vector2(36f * _scale), Rl(palette.Danger));
    }

    private Vector2 At(Vector3 layout) => new Vector2(layout.X, layout.Y) * _scale;

    private Vector2 At(Vector2 layout) => layout * _scale;

    private static RlColor Rl(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
