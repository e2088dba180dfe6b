using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The change-club dialog's look: a heading, what changing means, the two confirm buttons (one shows) and a close corner.</summary>
public static class SettingsChangeClub_ModalContentTemplate
{
    public const string HeadingTerm = "Settings/Change club";
    public const string MessageTerm = "Settings/Change club text";
    public const string FreeTerm = "Settings/Change club free";

    private const float CardHeight = 620f;

    [Template(ModalConfig.TemplateFolder + "SettingsChangeClub_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsChangeClub_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(HeadingTerm), label => label.Color = UiTheme.Current.Palette.Accent);
            DialogNode.Message(card, "Message", LocalizeHelper.Get(MessageTerm), 170f, 220f);
            DialogNode.CloseCorner(card, button => content.buttonClose = button);
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "ConfirmFree", LocalizeHelper.Get(FreeTerm), MainButton.ButtonColors.Green, b => content.buttonConfirmFree = b);
                row.Child("ConfirmCredits", node => MainButtonNode.BuildPrice(node.Size(DialogNode.ButtonWidth * 1.4f, DialogNode.ButtonHeight),
                    LocalizeHelper.Get(SettingsChangeClub_ModalContent.ConfirmTerm), MainButton.ButtonColors.Green, false,
                    b => content.buttonConfirmCredits = b));
            });
        });
    }
}
