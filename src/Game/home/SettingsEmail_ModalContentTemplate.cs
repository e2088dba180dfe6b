using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The e-mail dialog's look: heading, the address's field, cancel and confirm.</summary>
public static class SettingsEmail_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SettingsEmail_ModalContent);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsEmail_ModalContent>();
        DialogNode.Card(root, 560f, card =>
        {
            DialogNode.Heading(card, "", l => content.header = l);
            card.InputField("EmailField", "name@example.com", f => f.Anchor(Anchor.Top).Size(760, 110).At(0, -200).With<InputField>(i =>
            {
                i.CharacterLimit = 100;
                content.inputField = i;
            }));
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get("Misc/Buttons/Cancel"), MainButton.ButtonColors.Grey, b => content.buttonCancel = b);
                DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonConfirm = b);
            });
        });
    }
}
