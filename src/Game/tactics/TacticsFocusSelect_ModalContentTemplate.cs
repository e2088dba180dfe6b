/*
 * Builds the picker's object tree and hands each created control to the
 * TacticsFocusSelect_ModalContent on the root. Header and side buttons start with empty text,
 * because that component's SetContent supplies the localized words and click handlers later.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the focus-side picker: a card with the header, a close button and the four sides one under another.</summary>
public static class TacticsFocusSelect_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TacticsFocusSelect_ModalContent";

    private const float CardWidth = 900f;
    private const float ButtonHeight = 120f;
    private const float ButtonGap = 24f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        // Added before the tree is built, because the wiring callbacks below capture it.
        var content = root.AddComponent<TacticsFocusSelect_ModalContent>();
        (string Name, Action<MainButton> Wire)[] sides =
        [
            ("Balanced", b => content.buttonBalanced = b), ("Left", b => content.buttonLeft = b),
            ("Center", b => content.buttonCenter = b), ("Right", b => content.buttonRight = b),
        ];
        // 180 above the buttons, four steps of 120 + 24, and 40 below: 180 + 576 + 40 = 796.
        var height = 180f + sides.Length * (ButtonHeight + ButtonGap) + 40f;
        UiNode.Of(root).Fill().Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, height).Shadow()
                .Text("Header", "", TextRole.Title, t => t.Band(40, 90, 120).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    content.header = l;
                }))
                .Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.TopRight).Pivot(1, 1).Size(96, 96).At(-24, -24), "×", MainButton.ButtonColors.Grey,
                    b => content.buttonClose = b));
            for (var i = 0; i < sides.Length; i++)
            {
                // A copy per pass, since lambdas share the loop's single i.
                var side = sides[i];
                // Gives 180, 324, 468 and 612; the last button ends at 732, inside the card's 796.
                var top = 180f + i * (ButtonHeight + ButtonGap);
                card.Child(side.Name, b => MainButtonNode.Build(b.Band(top, ButtonHeight, 60), "", MainButton.ButtonColors.Green, side.Wire));
            }
        });
    }
}
