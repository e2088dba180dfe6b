using System.Numerics;
using Engine.Hosting;
using Engine.UI.Building;
using Raylib_cs;
using Color = Engine.Graphics.Color;
using RlColor = Raylib_cs.Color;

namespace App.Showcase.Tweening;

/// <summary>Draws the live tween showcases straight through raylib in the theme's colours, scaled from their 540-wide space.</summary>
public sealed class TweensShowcaseRenderer : FrameSystem
{
    private const float LayoutWidth = 540f;

    /// <summary>The theme's sizes are for the 1080-wide reference; this space is half as wide.</summary>
    private const float ReferenceToLayout = LayoutWidth / 1080f;

    private float _scale = 1f;

    private static UiTheme Theme => UiTheme.Current;

    protected override FramePhase Phase => FramePhase.Render;

    protected override void Run()
    {
        _scale = Host.ScreenWidth / LayoutWidth;
        foreach (var showcase in Host.World.FindLive<TweensShowcase>()) Draw(showcase);
    }

    private void Draw(TweensShowcase showcase)
    {
        var palette = Theme.Palette;
        var dotColour = Rl(palette.Accent);
        var moverColour = Rl(palette.Info);
        Raylib.ClearBackground(Rl(palette.Background));
        Text("tweens", new Vector2(20f, 30f), TextRole.Title, palette.TextPrimary);
        foreach (var (ease, dot) in showcase.Rows)
        {
            var y = dot.LocalPosition.Y;
            Text(ease.ToString(), new Vector2(20f, y - 10f), TextRole.Body, palette.TextSecondary);
            Raylib.DrawLineEx(At(new Vector2(TweensShowcase.TrackStart, y)), At(new Vector2(TweensShowcase.TrackEnd, y)), 2f * _scale, Rl(palette.Outline));
            Raylib.DrawCircleV(At(dot.LocalPosition), 11f * _scale, dotColour);
        }

        var spinner = At(showcase.Spinner.LocalPosition);
        var side = 56f * _scale;
        Raylib.DrawRectanglePro(new Rectangle(spinner.X, spinner.Y, side, side), new Vector2(side / 2f), showcase.Spinner.LocalEulerAngles.Z, moverColour);
        Raylib.DrawCircleV(At(showcase.Pulser.LocalPosition), 22f * showcase.Pulser.LocalScale.X * _scale, dotColour);
        Raylib.DrawCircleLinesV(At(showcase.Leader.LocalPosition), 16f * _scale, Rl(palette.TextPrimary));
        Raylib.DrawCircleV(At(showcase.Chaser.LocalPosition), 10f * _scale, moverColour);
        var shaker = At(showcase.Shaker.LocalPosition);
        Raylib.DrawRectangleV(shaker - new Vector2(18f * _scale), new Vector2(36f * _scale), Rl(palette.Danger));
        Text($"{showcase.Count:N0}", new Vector2(200f, 870f), TextRole.Title, palette.TextPrimary);
    }

    private Vector2 At(Vector3 layout) => new Vector2(layout.X, layout.Y) * _scale;

    private Vector2 At(Vector2 layout) => layout * _scale;

    private void Text(string text, Vector2 layout, TextRole role, Color color)
    {
        var at = At(layout);
        Raylib.DrawText(text, (int)at.X, (int)at.Y, (int)(Theme.Text(role).Size * ReferenceToLayout * _scale), Rl(color));
    }

    private static RlColor Rl(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
