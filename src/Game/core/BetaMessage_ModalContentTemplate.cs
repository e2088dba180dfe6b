/*
 * Builds the beta notice's object tree and hands its labels and button to a
 * BetaMessage_ModalContent on the same root. Heading and message start empty because that
 * component's Set writes them.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The beta notice's look: an (empty) heading, the notice and a close button.</summary>
public static class BetaMessage_ModalContentTemplate
{
    private const float CardHeight = 860f;

    [Template(ModalConfig.TemplateFolder + "BetaMessage_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<BetaMessage_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", label => content.headerText = label);
            DialogNode.Message(card, "Notice", "", 170f, 460f, label => content.allTextHolder = label);
            // The component's OnCreate dereferences closeButton and both labels, so the three must
            // be assigned before it runs.
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm),
                MainButton.ButtonColors.Green, button => content.closeButton = button));
        });
    }
}
