/*
 * Builds the path prompt and stores its heading, input box and two buttons in the component. Set
 * then supplies the title, the placeholder and the clicks, so the dialog does nothing useful
 * before that call.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The path prompt's look: heading, the path box, cancel and choose.</summary>
public static class GalleryPathPrompt_ModalContentTemplate
{
    /// <summary>
    /// Takes its last part from the component's name, so renaming that class also changes the path
    /// the template is registered under.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(GalleryPathPrompt_ModalContent);

    private const float CardHeight = 560f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<GalleryPathPrompt_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.heading = l);
            // The box spans 190 to 300 from the card's top, clear of the button row that starts at
            // 560 - 60 - 130 = 370.
            card.InputField("Path", "", field => field.Band(190f, 110f, 60f).With<InputField>(input => content.pathField = input));
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get("Misc/Buttons/Cancel"), MainButton.ButtonColors.Grey, b => content.cancel = b);
                DialogNode.Button(row, "Choose", LocalizeHelper.Get("Misc/Buttons/Confirm"), MainButton.ButtonColors.Green, b => content.choose = b);
            });
        });
    }
}
