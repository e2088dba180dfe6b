using Engine.Graphics;

namespace Engine.UI;

/// <summary>Draws a texture as it is (render targets, downloaded pictures) over its rectangle, with a UV rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in texture coordinates with a top-left origin.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(UiDrawContext context)
    {
        var texture = Texture ?? GeneratedSprites.White.Texture;
        context.DrawRect(texture, Material, RectTransform.Rect, UvRect, context.Shade(Color, Tint));
    }
}
