using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The name dialog's look: heading, the name's field (and the hidden plain one), confirm and the corner close.</summary>
public static class SettingsChangeName_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SettingsChangeName_ModalContent);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsChangeName_ModalContent>();
        DialogNode.Card(root, 560f, card =>
        {
            DialogNode.Heading(card, "", l => content.header = l);
            card.InputField("NameField", "", f => f.Anchor(Anchor.Top).Size(760, 110).At(0, -200).With<InputField>(i =>
            {
                i.CharacterLimit = 30;
                content.inputField = i;
            }));
            card.Child("WinNameField", f => content.winInputField = f.Fill().Active(false).Object);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonConfirm = b));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
