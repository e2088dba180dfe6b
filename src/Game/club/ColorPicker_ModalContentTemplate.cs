/*
 * Builds the dialog's node tree and hands its parts to ColorPicker_ModalContent, which runs the
 * dialog afterwards. One render texture links the two halves: the stage films into it and the
 * card's raw image shows it. The content component holds both the texture and the stage, and
 * releases them when it is destroyed.
 */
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

    private const float CardHeight = 1500f;
    private const int PictureSize = 420;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ColorPicker_ModalContent>();
        var texture = content.modelTexture = new RenderTexture(PictureSize, PictureSize, 16);
        UiNode.Of(root).Fill().Child("Frame", frameNode =>
        {
            // The component sits on the root rather than in the frame, so its routine can run
            // through the rest while the frame is inactive and then switch it on.
            content.frame = frameNode.Fill().Active(false).Object;
            DialogNode.Card(frameNode.Object, CardHeight, card =>
            {
                card.Child("Model", m => m.Anchor(Anchor.Top).Size(PictureSize, PictureSize).At(0, -40).With<RawImage>(raw =>
                {
                    raw.RaycastTarget = false;
                    raw.Texture = texture.Texture;
                }));
                // The picture starts 40 down and is 420 high, so a top of 500 leaves 40 units
                // between it and the pad.
                content.picker = ColorPickerNode.Build(card, PictureSize + 80f, withPresets: true);
                DialogNode.ButtonRow(card, row =>
                {
                    DialogNode.Button(row, "Close", LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm), MainButton.ButtonColors.Grey,
                        b => content.close = b);
                    DialogNode.Button(row, "Select", LocalizeHelper.Get("Misc/Buttons/Select"), MainButton.ButtonColors.Green, b => content.select = b);
                });
            });
        });
        content.stage = KitPartStageNode.Build(texture, out content.modelHolder);
    }

}
