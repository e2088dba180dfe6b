/*
 * Builds the language dialog under the given root: it adds the content component, gives it the
 * cell template and lets the card's callbacks fill in its list and close button. No rows are made
 * here; the list makes them from Row once the content has languages to render.
 */
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The language dialog's look: heading, the list of language rows and the corner close.</summary>
public static class LanguageSelect_ModalContentTemplate
{
    public static readonly CellTemplate Row = new("LanguageButton", LanguageButtonTemplate.Build);

    [Template(ModalConfig.TemplateFolder + nameof(LanguageSelect_ModalContent), RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<LanguageSelect_ModalContent>();
        content.languageBtn = Row;
        DialogNode.Card(root, 1200f, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get("Users/Settings/Language"));
            card.Child("Languages", node =>
            {
                // Clipping keeps rows scrolled past the list's edge from showing over the heading
                // and card.
                node.Fill(40, 170, 40, 50).Image(null, Engine.Graphics.Color.Clear).ClipChildren();
                var list = content.scroller = node.Object.AddComponent<ListView>();
                // With rows 75 high, each row starts 91 below the one before.
                list.Spacing = 16;
            });
            DialogNode.CloseCorner(card, b => content.closeButton = b);
        });
    }
}
