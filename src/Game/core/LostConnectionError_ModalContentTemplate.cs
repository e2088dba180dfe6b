/*
 * Builds the dialog's object tree and hands its message label and close button to the content
 * component, which owns their behaviour.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The lost-connection message's look: its heading and text, and one close button.</summary>
public static class LostConnectionError_ModalContentTemplate
{
    private const float CardHeight = 620f;

    [Template(ModalConfig.TemplateFolder + "LostConnectionError_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        // Added before the card so the callbacks below can fill its errorMsg and buttonClose
        // fields, both null until then.
        var content = root.AddComponent<LostConnectionError_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(DataError_MoadalContent.NoConnectionTerm), label => label.Color = UiTheme.Current.Palette.Danger);
            // This default text stays unless SetErrorMessge receives a non-empty message.
            DialogNode.Message(card, "Message", LocalizeHelper.Get("Game/Error/This game requires connection"), 170f, 240f,
                label => content.errorMsg = label);
            // No click action is bound here; the component's OnCreate assigns one that hides the
            // modal.
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(DialogNode.OkayTerm),
                MainButton.ButtonColors.Green, button => content.buttonClose = button));
        });
    }
}
