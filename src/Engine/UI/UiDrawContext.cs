using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>What a graphic needs to draw itself: the renderer, its local-to-world matrix and the alpha of its groups.</summary>
public sealed class UiDrawContext
{
    public IRenderer Renderer { get; internal set; } = null!;

    public Matrix4x4 LocalToWorld { get; internal set; } = Matrix4x4.Identity;

    /// <summary>Alpha of the canvas groups above, multiplied.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    /// <summary>Screen pixels per local unit along x (canvas scale times every scale above).</summary>
    public float PixelsPerUnit => new Vector2(LocalToWorld.M11, LocalToWorld.M12).Length();

    public Vector2 ToScreen(float x, float y) => UiSpace.ToScreen(LocalToWorld, x, y);

    public Vector2 ToScreen(Vector2 local) => UiSpace.ToScreen(LocalToWorld, local.X, local.Y);

    /// <summary>The final colour of a vertex: colour times tint, faded by the groups above.</summary>
    public Color Shade(Color color, Color tint)
    {
        var c = color * tint;
        return c with { A = c.A * GroupAlpha };
    }

    /// <summary>Draws a texture region over a local rectangle (y up); <paramref name="uv"/> has a top-left origin.</summary>
    public void DrawRect(Texture texture, Material material, Rect local, Rect uv, Color color)
    {
        if (local.Width == 0 || local.Height == 0 || color.A <= 0) return;
        Renderer.DrawQuad(texture, material,
            new UiVertex(ToScreen(local.X, local.YMax), new Vector2(uv.X, uv.Y), color),
            new UiVertex(ToScreen(local.XMax, local.YMax), new Vector2(uv.XMax, uv.Y), color),
            new UiVertex(ToScreen(local.XMax, local.Y), new Vector2(uv.XMax, uv.YMax), color),
            new UiVertex(ToScreen(local.X, local.Y), new Vector2(uv.X, uv.YMax), color));
    }

    /// <summary>Draws a triangle (as a quad with a repeated corner): local points with their texture coordinates.</summary>
    public void DrawTriangle(Texture texture, Material material, (Vector2 Local, Vector2 Uv) a, (Vector2 Local, Vector2 Uv) b, (Vector2 Local, Vector2 Uv) c, Color color)
    {
        if (color.A <= 0) return;
        var va = new UiVertex(ToScreen(a.Local), a.Uv, color);
        var vb = new UiVertex(ToScreen(b.Local), b.Uv, color);
        var vc = new UiVertex(ToScreen(c.Local), c.Uv, color);
        Renderer.DrawQuad(texture, material, va, vb, vc, vc);
    }
}
