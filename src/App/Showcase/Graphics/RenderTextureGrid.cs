using App.Showcase.UI;
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.Graphics;

/// <summary>Shows render textures on a full-screen canvas, in raw images laid out in a grid from the top.</summary>
public static class RenderTextureGrid
{
    private const float ScreenWidth = 1080f;

    public static UiNode Show(IReadOnlyList<RenderTexture> textures, int columns)
    {
        var screen = UiNode.Canvas("RenderTextures");
        screen.Child("Backdrop", b => b.Fill().Image(null, UiTheme.Current.Palette.Background));
        var cell = ScreenWidth / columns;
        for (var i = 0; i < textures.Count; i++)
        {
            var texture = textures[i];
            var height = cell * texture.Height / texture.Width;
            screen.Child($"Picture{i}", picture => picture.Place(i % columns * cell, i / columns * height, cell, height)
                .With<RawImage>(raw => raw.Texture = texture.Texture));
        }
        return screen;
    }
}
