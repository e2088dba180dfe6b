/*
 * Builds the skip dialog in code and hands its parts to CancelQuestModal_ModalContent. The
 * component is added first so the button callbacks can store their buttons in it. Its OnCreate
 * sets a click handler on all three buttons, so each callback must have run by then.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The skip question's card: the heading, the question, cancel and confirm, and the corner close.</summary>
public static class CancelQuestModal_ModalContentTemplate
{
    private const float CardHeight = 640f;

    [Template(ModalConfig.TemplateFolder + "CancelQuestModal_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<CancelQuestModal_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(CancelQuestModal_ModalContent.HeadingTerm), label => label.Color = UiTheme.Current.Palette.Accent);
            DialogNode.Message(card, "Message", LocalizeHelper.Get(CancelQuestModal_ModalContent.QuestionTerm), 190f, 230f);
            DialogNode.ButtonRow(card, row =>
            {
                // Button texts come from the terms of ConfirmModal_ModalContent, so a change to
                // those terms shows here too.
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get(ConfirmModal_ModalContent.CancelTerm), MainButton.ButtonColors.Grey,
                    button => content.cancelButton = button);
                DialogNode.Button(row, "Confirm", LocalizeHelper.Get(ConfirmModal_ModalContent.ConfirmTerm), MainButton.ButtonColors.Green,
                    button => content.confirmButton = button);
            });
            DialogNode.CloseCorner(card, button => content.closeButton = button);
        });
    }
}
