using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The panel picker's look: the filmed kit part, the pad and hue slider without presets, and select.</summary>
public static class ColorPickerPanelTemplate
{
    private const int PictureSize = 360;

    /// <summary>The picker on <paramref name="node"/>, which the caller has placed and sized.</summary>
    public static ColorPickerPanel Build(UiNode node)
    {
        var panel = node.Object.AddComponent<ColorPickerPanel>();
        var texture = panel.modelTexture = new RenderTexture(PictureSize, PictureSize, 16);
        panel.stage = KitPartStageNode.Build(texture, out panel.modelHolder);
        node.Rounded(UiTheme.Current.Palette.Surface, UiTheme.Current.CornerLarge)
            .Child("Model", m => m.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -20).With<RawImage>(raw =>
            {
                raw.RaycastTarget = false;
                raw.Texture = texture.Texture;
            }));
        panel.picker = ColorPickerNode.Build(node, PictureSize + 40f, withPresets: false);
        panel.picker.Owner.SetActive(false);
        node.Child("Select", s => MainButtonNode.Build(s.Anchor(Anchor.Bottom).Size(420, 120).At(0, 30), "", MainButton.ButtonColors.Green,
            b => panel.select = b));
        return panel;
    }
}
