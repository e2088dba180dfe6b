/*
 * Builds the name dialog on the shared one-field card, with a limit of 30 characters. Heading and
 * confirm caption start blank, because the component's Set writes them each time the dialog is
 * filled.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The name dialog's look: heading, the name's field (and the hidden plain one), confirm and the corner close.</summary>
public static class SettingsChangeName_ModalContentTemplate
{
    /// <summary>
    /// Has to match the folder plus type name that SettingsDialogs looks up; nameof keeps the two
    /// in step if the class is renamed.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(SettingsChangeName_ModalContent);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsChangeName_ModalContent>();
        SettingsFieldDialogNode.Build(root, l => content.header = l, "NameField", "", 30, i => content.inputField = i, card =>
        {
            card.Child("WinNameField", f => content.winInputField = f.Fill().Active(false).Object);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonConfirm = b));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
