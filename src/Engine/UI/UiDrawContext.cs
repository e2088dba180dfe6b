using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// What a graphic needs to draw itself: the renderer, its local-to-world matrix, the alpha of its groups and
/// whether it belongs to a disabled control, which draws greyed and faded.
/// </summary>
public sealed class UiDrawContext
{
    /// <summary>How much of its alpha a disabled control keeps.</summary>
    public const float MutedAlpha = 0.6f;

    public IRenderer Renderer { get; internal set; } = null!;

    public Matrix4x4 LocalToWorld { get; internal set; } = Matrix4x4.Identity;

    /// <summary>Alpha of the canvas groups above, multiplied.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    /// <summary>Whether the graphic belongs to a control that is not interactable.</summary>
    public bool Muted { get; internal set; }

    /// <summary>Screen pixels per local unit along x (canvas scale times every scale above).</summary>
    public float PixelsPerUnit => new Vector2(LocalToWorld.M11, LocalToWorld.M12).Length();

    public Vector2 ToScreen(float x, float y) => UiSpace.ToScreen(LocalToWorld, x, y);

    public Vector2 ToScreen(Vector2 local) => UiSpace.ToScreen(LocalToWorld, local.X, local.Y);

    /// <summary>The final colour of a vertex: colour times tint, faded by the groups above and when disabled.</summary>
    public Color Shade(Color color, Color tint)
    {
        var c = color * tint;
        return c with { A = c.A * GroupAlpha * (Muted ? MutedAlpha : 1f) };
    }

    /// <summary>Draws a texture region over a local rectangle (y up); <paramref name="uv"/> has a top-left origin.</summary>
    public void DrawRect(Texture texture, Material material, Rect local, Rect uv, Color color)
    {
        if (local.Width == 0 || local.Height == 0 || color.A <= 0) return;
        DrawQuad(texture, material,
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
        DrawQuad(texture, material, va, vb, vc, vc);
    }

    /// <summary>Sends a quad of screen vertices; a disabled control's plain graphics lose their colour, pictures and text included.</summary>
    public void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft) =>
        Renderer.DrawQuad(texture, Muted && material == Material.Default ? Material.Greyscale : material, topLeft, topRight, bottomRight, bottomLeft);
}
