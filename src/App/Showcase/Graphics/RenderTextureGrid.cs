using App.Showcase.UI;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.Graphics;

/// <summary>
/// Shows square render textures on a full-screen canvas in a grid whose cells share out the whole screen, each
/// picture with a name plate below it inside its cell, on the pictures' own backdrop so no band is left over.
/// </summary>
public static class RenderTextureGrid
{
    private const float ScreenWidth = 1080f;
    private const float ScreenHeight = 1920f;
    private const float PlateHeight = 76f;

    public static UiNode Show(IReadOnlyList<(RenderTexture Texture, string Plate)> pictures, int columns, Color backdrop)
    {
        var theme = UiTheme.Current;
        var screen = UiNode.Canvas("RenderTextures");
        screen.Child("Backdrop", b => b.Fill().Image(null, backdrop));
        var rows = (pictures.Count + columns - 1) / columns;
        float width = ScreenWidth / columns, height = ScreenHeight / rows;
        var side = MathF.Min(width, height - PlateHeight - theme.SpacingSmall * 2);
        // Picture and plate sit in the middle of their cell.
        var margin = (height - side - theme.SpacingSmall - PlateHeight) / 2;
        for (var i = 0; i < pictures.Count; i++)
        {
            var (texture, plate) = pictures[i];
            float left = i % columns * width, top = i / columns * height + margin;
            screen.Child($"Picture{i}", picture => picture.Place(left + (width - side) / 2, top, side, side)
                .With<RawImage>(raw => raw.Texture = texture.Texture));
            screen.Child($"Plate{i}", p => p.Place(left + theme.SpacingMedium, top + side + theme.SpacingSmall, width - 2 * theme.SpacingMedium, PlateHeight)
                .Rounded(theme.Palette.Surface.WithAlpha(0.85f), PlateHeight / 2)
                .Text("Name", plate, TextRole.Body, t => t.Fill(theme.SpacingSmall, 0, theme.SpacingSmall, 0).Label(l =>
                {
                    l.HorizontalAlignment = HorizontalAlignment.Center;
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Bold = true;
                    l.Wrap = false;
                    l.AutoSize = true;
                    l.MinSize = theme.MinTextSize;
                    l.MaxSize = theme.Text(TextRole.Body).Size;
                })));
        }
        return screen;
    }
}
