/*
 * Builds the yes/no dialog's card under the root and, through callbacks, hands its labels and
 * buttons to the ConfirmModal_ModalContent there, which later fills in the question and the click
 * actions.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The yes/no dialog's look: the question, the confirm button, the cancel button beside it (hidden until an
/// opener shows it) and the corner close.
/// </summary>
public static class ConfirmModal_ModalContentTemplate
{
    private const float CardHeight = 640f;

    [Template(ModalConfig.TemplateFolder + "ConfirmModal_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ConfirmModal_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            // Starts empty: Ask or SetData writes the question through mainLabel, and
            // OnDataSuccess later replaces it with the outcome.
            DialogNode.Message(card, "Message", "", 110f, 300f, label => content.mainLabel = label);
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get(ConfirmModal_ModalContent.CancelTerm), MainButton.ButtonColors.Grey, button =>
                {
                    content.cancelButton = button;
                    content.cancelLabel = button.labelText!;
                    // Only Ask shows it again, so closing or restarting the account through
                    // SetData alone offers just confirm and the corner close.
                    button.Owner.SetActive(false);
                });
                DialogNode.Button(row, "Confirm", LocalizeHelper.Get(ConfirmModal_ModalContent.ConfirmTerm), MainButton.ButtonColors.Green, button =>
                {
                    content.confirmButton = button;
                    // Kept apart from the button because Ask and SetData replace the caption given
                    // here.
                    content.buttonLabel = button.labelText!;
                });
            });
            DialogNode.CloseCorner(card, button => content.closeButton = button);
        });
    }
}
