/*
 * Draws each shown texture into a cell worked out afresh every run from its list index, so changes
 * to Shown or Columns take effect on the next run.
 */
using System.Numerics;
using Engine.Hosting;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Graphics.Showcase;

/// <summary>Shows render textures on screen in a grid, after the cameras drew and before the UI.</summary>
public sealed class RenderTexturePreview : FrameSystem
{
    public List<RenderTexture> Shown { get; } = [];

    /// <summary>Textures per row; the grid fills the screen width.</summary>
    public int Columns { get; set; } = 1;

    protected override FramePhase Phase => FramePhase.Render;

    protected override int Order => -50;

    protected override void Run()
    {
        if (Host.IsHeadless || Shown.Count == 0) return;
        // Keeps the divisions and remainders below away from zero.
        var columns = Math.Max(1, Columns);
        var cell = Host.ScreenWidth / (float)columns;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < Shown.Count; i++)
        {
            var texture = Shown[i].ColorTexture;
            // A skipped texture still uses up its index, so its cell stays empty and the others
            // don't shift.
            if (texture.Id == 0) continue;
            var aspect = Shown[i].Height / (float)Shown[i].Width;
            var width = columns == 1 ? Host.ScreenWidth : cell;
            // A single column is capped at the screen height.
            var height = columns == 1 ? Math.Min(Host.ScreenHeight, width * aspect) : cell * aspect;
            // On a 1280 wide screen with two columns, square picture 3 lands at x 640, y 640. Rows
            // line up when the pictures share one aspect.
            var destination = new Rectangle(i % columns * cell, i / columns * height, width, height);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), destination, Vector2.Zero, 0f, RlColor.White);
        }
        Raylib.EndBlendMode();
    }
}
