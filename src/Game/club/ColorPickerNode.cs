/*
 * Creates the ColorPicker component and the nodes it drives, and returns the component with its
 * references filled in. Build works from the outside in: the component comes first, then Handle
 * makes the two drag surfaces, and the indicator and preset swatches follow. Most references are
 * stored by small callbacks that run while the nodes are being built. Positions are measured
 * downwards from the node's top, so each vertical offset is negated.
 */
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The colour picker's controls under a node: the saturation/brightness pad with the indicator beside it, the
/// hue slider under it and three preset swatches under that, shown where asked; <c>top</c> is the pad's
/// distance from the node's top.
/// </summary>
public static class ColorPickerNode
{
    public const float PadSize = 520f;
    private const float SliderWidth = 520f;
    private const float SliderHeight = 70f;
    private const float ThumbSize = 56f;
    private const float SwatchSize = 110f;

    public static ColorPicker Build(UiNode parent, float top, bool withPresets)
    {
        ColorPicker picker = null!;
        parent.Child("Picker", pickerNode =>
        {
            // The component has to exist before anything below is built, because the callbacks
            // that follow write straight into its fields.
            picker = pickerNode.Fill().Object.AddComponent<ColorPicker>();
            // The pad's hue is its tint; white towards the right and black towards the top show saturation and brightness as the pad maps them.
            picker.picker = Handle(pickerNode, "Pad", PadSize, PadSize, -top, fixY: false, i => picker.backgroundMaterial = i, pad =>
            {
                pad.Child("Saturation", n => n.Fill().Image(GeneratedSprites.Gradient(Color.White with { A = 0f }, Color.White, vertical: false), Color.White)
                    .With<Image>(i => i.RaycastTarget = false));
                pad.Child("Brightness", n => n.Fill().Image(GeneratedSprites.Gradient(Color.Black, Color.Black with { A = 0f }), Color.White)
                    .With<Image>(i => i.RaycastTarget = false));
            });
            // The slider starts 40 units under the pad: with a top of 500 it sits at -(500 + 520 +
            // 40) = -1060. Its thumb is locked vertically and moves only along X. The background
            // callback discards the image, since the slider shows a fixed spectrum and needs no
            // tint from the picker.
            picker.slider = Handle(pickerNode, "Slider", SliderWidth, SliderHeight, -(top + PadSize + 40f), fixY: true, _ => { },
                slider => slider.Image(HueSpectrum, Color.White));
            pickerNode.Child("Indicator", ind => ind.Anchor(Anchor.Top).Size(SwatchSize, SwatchSize).At(-(PadSize / 2f + 90f), -top)
                .Image(UiTheme.Current.Circle, Color.White).With<Image>(i => picker.colorIndicator = i));
            var presets = new (Action<Image>, Action<MainButton>)[]
            {
                (i => picker.primaryIndicator1 = i, b => picker.primaryButton1 = b),
                (i => picker.primaryIndicator2 = i, b => picker.primaryButton2 = b),
                (i => picker.primaryIndicator3 = i, b => picker.primaryButton3 = b),
            };
            for (var n = 0; n < presets.Length; n++)
            {
                var (image, button) = presets[n];
                // Centres the row on the middle swatch: a step of 110 + 40 gives x values of -150,
                // 0 and 150.
                var x = (n - 1) * (SwatchSize + 40f);
                pickerNode.Child("Preset" + (n + 1), preset =>
                {
                    // The presets are built even when they are not wanted and are only left
                    // inactive, so the picker's indicator and button fields are filled either way.
                    preset.Active(withPresets);
                    MainButtonNode.Build(preset.Anchor(Anchor.Top).Size(SwatchSize + 20f, SwatchSize + 20f).At(x, -(top + PadSize + 150f)), "",
                        MainButton.ButtonColors.Grey, button);
                    preset.Child("Swatch", s => s.Anchor(Anchor.Center).Size(SwatchSize - 20f, SwatchSize - 20f)
                        .Image(UiTheme.Current.Circle, Color.White).With<Image>(i =>
                        {
                            // The swatch covers the button it belongs to, so it must not take the
                            // pointer itself.
                            i.RaycastTarget = false;
                            image(i);
                        }));
                });
            }
        });
        return picker;
    }

    /// <summary>Every hue, falling from left to right as the slider maps them.</summary>
    private static Sprite HueSpectrum => GeneratedSprites.Painted("hue-spectrum", 256, 2, (x, _) => HSBColor.ToColor(new HSBColor(1f - x / 256f, 1f, 1f, 1f)));

    /// <summary>
    /// Builds one drag surface. The background callback receives the surface's own image, while
    /// look adds whatever is drawn on it.
    /// </summary>
    private static Draggable Handle(UiNode parent, string name, float width, float height, float top, bool fixY, Action<Image> background,
        Action<UiNode> look)
    {
        Draggable handle = null!;
        parent.Child(name, node =>
        {
            node.Anchor(Anchor.Top).Size(width, height).At(0, top).Image(null, Color.Red).With<Image>(background);
            look(node);
            handle = node.Object.AddComponent<Draggable>();
            // No size is given here, because Draggable fits the box to the node's rectangle on
            // each update. A press counts only when the ray hits this very collider.
            handle.box = node.Object.AddComponent<BoxCollider>();
            handle.fixY = fixY;
            // Added after look has run, so the thumb follows the gradients in child order.
            node.Child("Thumb", thumb =>
            {
                handle.thumb = thumb.Anchor(Anchor.Center).Size(ThumbSize, ThumbSize).Image(UiTheme.Current.Circle, Color.White)
                    .With<Image>(i => i.RaycastTarget = false).Object.Transform;
            });
        });
        return handle;
    }
}
