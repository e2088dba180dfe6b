/*
 * Builds the dialog's tree under the given root and hands its labels, fields and buttons to a new
 * ClubInfoEdit_ModalContent through small callbacks. Build runs once for a root; captions, texts
 * and button labels stay empty here, because SetData fills them each time the dialog is opened.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The club texts dialog's look: two captioned fields, the red length line (hidden), cancel and confirm, the corner close.</summary>
public static class ClubInfoEdit_ModalContentTemplate
{
    /// <summary>
    /// Has to be a constant, as the attribute on Build takes it. It ends in the content class's
    /// name, so renaming that class changes the path.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(ClubInfoEdit_ModalContent);

    private const float CardHeight = 900f;
    private const float FieldWidth = 760f;
    private const float FieldHeight = 110f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ClubInfoEdit_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            Field(card, "First", 130f, l => content.header = l, f => content.inputField = f);
            Field(card, "Second", 370f, l => content.secondaryHeader = l, f => content.secondaryInputField = f);
            DialogNode.Message(card, "Error", "", 600f, 70f, l => content.errorText = l);
            // Hidden until ShowError switches it on; Submit hides it again at the start of a new
            // try.
            content.errorText.Owner.SetActive(false);
            card.Child("WindowsPanel", panel => content.windowsPanel = panel.Fill().Active(false).Object);
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", "", MainButton.ButtonColors.Grey, b => content.buttonCancel = b);
                DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonConfirm = b);
            });
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    /// <summary>
    /// The input starts 100 below its caption's top: with top 130 it spans 230 to 340, and with 370
    /// it spans 470 to 580, just above the error line at 600.
    /// </summary>
    private static void Field(UiNode card, string name, float top, Action<Label> caption, Action<InputField> field)
    {
        card.Text(name + "Caption", "", TextRole.Title, t => t.Band(top, 80, 80).Label(l =>
        {
            LabelAlignment.Centre(l);
            caption(l);
        }));
        card.InputField(name + "Field", "", f => f.Anchor(Anchor.Top).Size(FieldWidth, FieldHeight).At(0, -(top + 100)).With(field));
    }
}
