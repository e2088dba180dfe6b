using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The colour picker's look: in a frame hidden at first, the kit part filmed on layer 12, the hue slider, the
/// saturation/brightness pad, the indicator, three preset swatches, and select and close.
/// </summary>
public static class ColorPicker_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(ColorPicker_ModalContent);
    public const int ModelLayer = 12;

    private const float CardHeight = 1500f;
    private const int PictureSize = 420;
    private const float PadSize = 520f;
    private const float SliderWidth = 520f;
    private const float SliderHeight = 70f;
    private const float ThumbSize = 56f;
    private const float SwatchSize = 110f;
    private static readonly Vector3 StagePosition = new(0f, -20000f, 0f);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ColorPicker_ModalContent>();
        var texture = content.modelTexture = new RenderTexture(PictureSize, PictureSize, 16);
        UiNode.Of(root).Fill().Child("Frame", frameNode =>
        {
            content.frame = frameNode.Fill().Active(false).Object;
            DialogNode.Card(frameNode.Object, CardHeight, card =>
            {
                card.Child("Model", m => m.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -40).With<RawImage>(raw =>
                {
                    raw.RaycastTarget = false;
                    raw.Texture = texture.Texture;
                }));
                card.Child("Picker", pickerNode =>
                {
                    var picker = content.picker = pickerNode.Fill().Object.AddComponent<ColorPicker>();
                    // The pad's hue is its tint; white towards the right and black towards the top show saturation and brightness as the pad maps them.
                    picker.picker = Handle(pickerNode, "Pad", PadSize, PadSize, -(PictureSize + 80f), fixY: false, i => picker.backgroundMaterial = i, pad =>
                    {
                        pad.Child("Saturation", n => n.Fill().Image(GeneratedSprites.Gradient(Color.White with { A = 0f }, Color.White, vertical: false), Color.White)
                            .With<Image>(i => i.RaycastTarget = false));
                        pad.Child("Brightness", n => n.Fill().Image(GeneratedSprites.Gradient(Color.Black, Color.Black with { A = 0f }), Color.White)
                            .With<Image>(i => i.RaycastTarget = false));
                    });
                    picker.slider = Handle(pickerNode, "Slider", SliderWidth, SliderHeight, -(PictureSize + PadSize + 120f), fixY: true, _ => { },
                        slider => slider.Image(HueSpectrum, Color.White));
                    pickerNode.Child("Indicator", ind => ind.Anchor(Anchor.Top).Size(SwatchSize, SwatchSize).At(-(PadSize / 2f + 90f), -(PictureSize + 80f))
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
                        var x = (n - 1) * (SwatchSize + 40f);
                        pickerNode.Child("Preset" + (n + 1), preset =>
                        {
                            MainButtonNode.Build(preset.Anchor(Anchor.Top).Size(SwatchSize + 20f, SwatchSize + 20f).At(x, -(PictureSize + PadSize + 230f)), "",
                                MainButton.ButtonColors.Grey, button);
                            preset.Child("Swatch", s => s.Anchor(Anchor.Center).Size(SwatchSize - 20f, SwatchSize - 20f)
                                .Image(UiTheme.Current.Circle, Color.White).With<Image>(i =>
                                {
                                    i.RaycastTarget = false;
                                    image(i);
                                }));
                        });
                    }
                });
                DialogNode.ButtonRow(card, row =>
                {
                    DialogNode.Button(row, "Close", LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm), MainButton.ButtonColors.Grey,
                        b => content.close = b);
                    DialogNode.Button(row, "Select", LocalizeHelper.Get("Misc/Buttons/Select"), MainButton.ButtonColors.Green, b => content.select = b);
                });
            });
        });
        content.stage = Stage(content, texture);
    }

    /// <summary>Every hue, falling from left to right as the slider maps them.</summary>
    private static Sprite HueSpectrum => GeneratedSprites.Painted("hue-spectrum", 256, 2, (x, _) => HSBColor.ToColor(new HSBColor(1f - x / 256f, 1f, 1f, 1f)));

    private static Draggable Handle(UiNode parent, string name, float width, float height, float top, bool fixY, Action<Image> background,
        Action<UiNode> look)
    {
        Draggable handle = null!;
        parent.Child(name, node =>
        {
            node.Anchor(Anchor.Top).Size(width, height).At(0, top).Image(null, Color.Red).With<Image>(background);
            look(node);
            handle = node.Object.AddComponent<Draggable>();
            handle.box = node.Object.AddComponent<BoxCollider>();
            handle.fixY = fixY;
            node.Child("Thumb", thumb =>
            {
                handle.thumb = thumb.Anchor(Anchor.Center).Size(ThumbSize, ThumbSize).Image(UiTheme.Current.Circle, Color.White)
                    .With<Image>(i => i.RaycastTarget = false).Object.Transform;
            });
        });
        return handle;
    }

    private static SceneObject Stage(ColorPicker_ModalContent content, RenderTexture texture)
    {
        var stage = new SceneObject("ColourPickerStage");
        stage.Transform.LocalPosition = StagePosition;
        var light = new SceneObject("Light", stage) { Layer = ModelLayer }.AddComponent<Light>();
        light.Intensity = 1.2f;
        light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.4f, -0.5f, 0f);
        content.modelHolder = new SceneObject("ModelHolder", stage) { Layer = ModelLayer };
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(ModelLayer);
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = 30f;
        camera.FarClip = 12f;
        camera.TargetTexture = texture;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, 2.6f);
        camera.Transform.LookAt(stage.Transform.TransformPoint(Vector3.Zero));
        return stage;
    }
}
