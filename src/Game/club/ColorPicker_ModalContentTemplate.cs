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
                content.picker = ColorPickerNode.Build(card, PictureSize + 80f, withPresets: true);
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
