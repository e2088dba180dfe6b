/*
 * Builds the e-mail dialog on the shared one-field card, with a limit of 100 characters. It has no
 * corner close, so Cancel is the button that leaves without sending.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The e-mail dialog's look: heading, the address's field, cancel and confirm.</summary>
public static class SettingsEmail_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SettingsEmail_ModalContent);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsEmail_ModalContent>();
        SettingsFieldDialogNode.Build(root, l => content.header = l, "EmailField", "name@example.com", 100, i => content.inputField = i, card =>
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get("Misc/Buttons/Cancel"), MainButton.ButtonColors.Grey, b => content.buttonCancel = b);
                // The caption is blank until SetData writes it, while Cancel gets its text here.
                DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonConfirm = b);
            }));
    }
}
