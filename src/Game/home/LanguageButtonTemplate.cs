/*
 * Builds one list cell holding two language buttons. Build adds the LanguageButton component and
 * calls Side twice with opposite signs; each call lays a flag and a name over a button and passes
 * the three parts back through callbacks into the cell's fields. Flag, name and selection colour
 * are filled in later by LanguageButton.Set.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A language row's look: two buttons side by side, each with a flag and the language's own name.</summary>
public static class LanguageButtonTemplate
{
    private const float ButtonWidth = 400f;

    public static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<LanguageButton>();
        Side(row, "Left", -1, b => cell.buttonLeft = b, i => cell.flagLeft = i, l => cell.countryNameLeft = l);
        Side(row, "Right", 1, b => cell.buttonRight = b, i => cell.flagRight = i, l => cell.countryNameRight = l);
        return cell;
    }

    /// <summary>
    /// The sign of side mirrors the offset: 400 / 2 + 12 = 212, so the centres sit at -212 and 212
    /// with a gap of 24 between the buttons.
    /// </summary>
    private static void Side(UiNode row, string name, int side, Action<MainButton> button, Action<Image> flag, Action<Label> text) =>
        row.Child(name, node =>
        {
            MainButtonNode.Build(node.Anchor(Anchor.Center).Size(ButtonWidth, LanguageSelect_ModalContent.RowHeight).At(side * (ButtonWidth / 2f + 12f), 0), "",
                MainButton.ButtonColors.Green, button);
            node.Child("Flag", f => f.Anchor(Anchor.Left).Size(60, 40).At(16, 0).Image(null).With<Image>(i =>
            {
                // Flag and name let presses through to the button they cover.
                i.RaycastTarget = false;
                flag(i);
            }));
            // Starts at 90, clear of the flag that ends at 76, and is 300 wide, so it stops 10
            // short of the button's edge.
            node.Text("Name", "", TextRole.Button, t => t.Anchor(Anchor.Left).Size(ButtonWidth - 100f, LanguageSelect_ModalContent.RowHeight).At(90, 0).Label(l =>
            {
                l.Wrap = false;
                l.AutoSize = true;
                l.MinSize = UiTheme.Current.MinTextSize;
                l.MaxSize = UiTheme.Current.Text(TextRole.Button).Size;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Color = MainButtonNode.CaptionColourOn(MainButton.ButtonColors.Green);
                l.RaycastTarget = false;
                text(l);
            }));
        });
}
