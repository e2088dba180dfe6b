/*
 * Lays out the change-club dialog and fills the fields of SettingsChangeClub_ModalContent. That
 * component's OnCreate uses all four buttons and its OnEnable uses infoText, so a button or label
 * left unassigned here fails there.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The change-club dialog's look: a heading, what changing means, the price (hidden while free), cancel beside the two confirms (one shows) and a close corner.</summary>
public static class SettingsChangeClub_ModalContentTemplate
{
    public const string HeadingTerm = "Settings/Change club";
    public const string MessageTerm = "Settings/Change club text";

    private const float CardHeight = 720f;

    [Template(ModalConfig.TemplateFolder + "SettingsChangeClub_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsChangeClub_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(HeadingTerm), label => label.Color = UiTheme.Current.Palette.Accent);
            // This text holds only until the component's OnEnable, which writes the text of
            // InfoTerm into the same label.
            DialogNode.Message(card, "Message", LocalizeHelper.Get(MessageTerm), 170f, 220f, l => content.infoText = l);
            DialogNode.Message(card, "Price", "", 410f, 90f, l => content.labelPrice = l);
            DialogNode.CloseCorner(card, button => content.buttonClose = button);
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get("Misc/Buttons/Cancel"), MainButton.ButtonColors.Grey, b => content.buttonCancel = b);
                // Both confirms are built into the same row. OnCreate switches both off, and Set
                // then turns on this one for price 0 or the credits one for any other price, so
                // the row never shows two.
                DialogNode.Button(row, "ConfirmFree", LocalizeHelper.Get(SettingsChangeClub_ModalContent.ConfirmTerm), MainButton.ButtonColors.Green,
                    b => content.buttonConfirmFree = b);
                DialogNode.Button(row, "ConfirmCredits", LocalizeHelper.Get(SettingsChangeClub_ModalContent.ConfirmTerm), MainButton.ButtonColors.Green,
                    b => content.buttonConfirmCredits = b);
            });
        });
    }
}
