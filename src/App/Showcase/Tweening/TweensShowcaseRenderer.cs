using System.Numerics;
using Engine.Hosting;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace App.Showcase.Tweening;

/// <summary>Draws the live tween showcases straight through raylib, scaled from their 540-wide space.</summary>
public sealed class TweensShowcaseRenderer : FrameSystem
{
    private const float LayoutWidth = 540f;

    private static readonly RlColor Background = new(18, 24, 38, 255);
    private static readonly RlColor Track = new(60, 70, 92, 255);
    private static readonly RlColor Label = new(200, 208, 224, 255);
    private static readonly RlColor Dot = new(242, 193, 46, 255);
    private static readonly RlColor Accent = new(86, 180, 233, 255);

    private float _scale = 1f;

    protected override FramePhase Phase => FramePhase.Render;

    protected override void Run()
    {
        _scale = Host.ScreenWidth / LayoutWidth;
        foreach (var showcase in Host.World.FindLive<TweensShowcase>()) Draw(showcase);
    }

    private void Draw(TweensShowcase showcase)
    {
        Raylib.ClearBackground(Background);
        Text("tweens", new Vector2(20f, 30f), 36, RlColor.White);
        foreach (var (ease, dot) in showcase.Rows)
        {
            var y = dot.LocalPosition.Y;
            Text(ease.ToString(), new Vector2(20f, y - 10f), 20, Label);
            Raylib.DrawLineEx(At(new Vector2(TweensShowcase.TrackStart, y)), At(new Vector2(TweensShowcase.TrackEnd, y)), 2f * _scale, Track);
            Raylib.DrawCircleV(At(dot.LocalPosition), 11f * _scale, Dot);
        }

        var spinner = At(showcase.Spinner.LocalPosition);
        var side = 56f * _scale;
        Raylib.DrawRectanglePro(new Rectangle(spinner.X, spinner.Y, side, side), new Vector2(side / 2f), showcase.Spinner.LocalEulerAngles.Z, Accent);
        Raylib.DrawCircleV(At(showcase.Pulser.LocalPosition), 22f * showcase.Pulser.LocalScale.X * _scale, Dot);
        Raylib.DrawCircleLinesV(At(showcase.Leader.LocalPosition), 16f * _scale, RlColor.White);
        Raylib.DrawCircleV(At(showcase.Chaser.LocalPosition), 10f * _scale, Accent);
        var shaker = At(showcase.Shaker.LocalPosition);
        Raylib.DrawRectangleV(shaker - new Vector2(18f * _scale), new Vector2(36f * _scale), RlColor.Red);
        Text($"{showcase.Count:N0}", new Vector2(200f, 870f), 32, RlColor.White);
    }

    private Vector2 At(Vector3 layout) => new Vector2(layout.X, layout.Y) * _scale;

    private Vector2 At(Vector2 layout) => layout * _scale;

    private void Text(string text, Vector2 layout, int size, RlColor color)
    {
        var at = At(layout);
        Raylib.DrawText(text, (int)at.X, (int)at.Y, (int)(size * _scale), color);
    }
}
