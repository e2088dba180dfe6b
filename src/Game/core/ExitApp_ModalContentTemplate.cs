/*
 * Builds the quit dialog and registers it under the modal template folder. The build callbacks
 * store the label and three buttons in the component, which gives them their clicks in SetModal.
 * Until then the question still shows its raw "[game]" mark.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The quit question's look: the question naming the game, quit and cancel, and the corner close.</summary>
public static class ExitApp_ModalContentTemplate
{
    public const string QuestionTerm = "Misc/Quit text";
    public const string QuitTerm = "Misc/Buttons/Quit";

    /// <summary>
    /// Leaves 40 between the message band's end at 110 + 260 = 370 and the button row's top at 600
    /// - 60 - 130 = 410.
    /// </summary>
    private const float CardHeight = 600f;

    [Template(ModalConfig.TemplateFolder + "ExitApp_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ExitApp_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Message(card, "Message", LocalizeHelper.Get(QuestionTerm), 110f, 260f, label => content.textLabel = label);
            DialogNode.ButtonRow(card, row =>
            {
                // The row lays its children out in the order added, so Cancel stands left of Quit.
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get(ConfirmModal_ModalContent.CancelTerm), MainButton.ButtonColors.Grey,
                    button => content.cancelBtn = button);
                DialogNode.Button(row, "Quit", LocalizeHelper.Get(QuitTerm), MainButton.ButtonColors.Red, button => content.exitBtn = button);
            });
            DialogNode.CloseCorner(card, button => content.buttonClose = button);
        });
    }
}
