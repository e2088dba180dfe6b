/*
 * Builds the club search dialog and connects its parts: the input field, the list and the
 * controller that fills it are stored in the SearchClub_ModalContent on the root. SetContent must
 * run afterwards, as it writes the texts, listens to the field and tells the controller what a
 * pressed club does.
 */
using Engine.Lists;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The club search's look: heading, the search box and the list of found clubs below it, with the corner close.</summary>
public static class SearchClub_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SearchClub_ModalContent);

    private const float CardHeight = 1400f;
    private const float FieldTop = 170f;
    private const float FieldHeight = 110f;
    /// <summary>
    /// Caps the typed text, and so the query, at 40 characters.
    /// </summary>
    private const int SearchLimit = 40;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SearchClub_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.header = l);
            card.InputField("SearchField", "", field => field.Band(FieldTop, FieldHeight, 40f).With<InputField>(input =>
            {
                input.CharacterLimit = SearchLimit;
                content.searchfield = input;
                // The placeholder must be a Label for this cast to hold; its text comes from
                // SetContent.
                content.inputPlaceholderd = (Label)input.Placeholder!;
            }));
            card.Child("Clubs", node =>
            {
                // The list's top is 170 + 110 + 30 = 310, so it follows the search box when either
                // constant changes.
                node.Fill(30, FieldTop + FieldHeight + 30, 30, 40).Image(null, Color.Clear).ClipChildren();
                var list = node.Object.AddComponent<ListView>();
                list.Spacing = 6;
                var controller = node.Object.AddComponent<ClubSearch_ScrollerController>();
                // List and row template are set before the content holds the controller, so a
                // search reply finds it ready to fill.
                controller.myReportScroller = list;
                controller.clubSearchCellView = ClubSearchRowTemplate.Cell;
                content.scrollerToFill = controller;
            });
            DialogNode.CloseCorner(card, b => content.close = b);
        });
    }
}
