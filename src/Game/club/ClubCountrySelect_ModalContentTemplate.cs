/*
 * Builds the country dialog's card and stores its parts in the content component. Texts are left
 * empty and the country grid unfilled, because SetData or SetDataCountryCode supplies them when
 * the dialog opens.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The club country dialog's look: the heading, the country buttons in two columns, cancel and the two confirms (hidden), the corner close.</summary>
public static class ClubCountrySelect_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(ClubCountrySelect_ModalContent);

    private const float CardHeight = 1300f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ClubCountrySelect_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            // Kept because the code-only form shrinks the card after it is built.
            content.background = card.Rect;
            DialogNode.Heading(card, "", l => content.header = l);
            content.buttonHolder = CountrySelecterButtonTemplate.Grid(card, 230);
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", "", MainButton.ButtonColors.Grey, b => content.cancel = b);
                // Both confirms start hidden and SetData shows the one that fits the price, so
                // neither can be tapped before its click handler is set.
                DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => Hidden(content.confirm = b));
                row.Child("ConfirmPro", node => MainButtonNode.BuildPrice(node.Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight), "",
                    MainButton.ButtonColors.Green, showAsCash: false, b => Hidden(content.confirmPro = b)));
            });
            DialogNode.CloseCorner(card, b => content.close = b);
        });
    }

    /// <summary>
    /// Switches off the button's whole object, so it is the Owner that must be activated to bring
    /// it back.
    /// </summary>
    private static void Hidden(MainButton button) => button.Owner.SetActive(false);
}
