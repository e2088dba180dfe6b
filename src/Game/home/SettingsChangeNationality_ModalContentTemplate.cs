/*
 * Builds the nationality dialog and ties three parts together: the list view, the controller that
 * fills it, and the content that controller reaches through modalParent. All links are made here
 * because the content's Set goes straight to the controller's FillFlagList.
 */
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The nationality dialog's look: heading, the list of flag rows under their continents and the corner close.</summary>
public static class SettingsChangeNationality_ModalContentTemplate
{
    /// <summary>
    /// One cell template, created once and shared by every dialog built here.
    /// </summary>
    public static readonly CellTemplate Row = new("SettingsNationalityCellview", SettingsNationalityCellviewTemplate.Build);

    [Template(ModalConfig.TemplateFolder + nameof(SettingsChangeNationality_ModalContent), RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsChangeNationality_ModalContent>();
        DialogNode.Card(root, 1500f, card =>
        {
            DialogNode.Heading(card, "", l => content.header = l);
            card.Child("Flags", node =>
            {
                // Insets leave 170 above for the heading and 50 below, so the list is 1500 - 170 -
                // 50 = 1280 high. Clipping keeps rows scrolled past that area from being drawn
                // over the heading.
                node.Fill(40, 170, 40, 50).Image(null, Engine.Graphics.Color.Clear).ClipChildren();
                var list = node.Object.AddComponent<ListView>();
                list.Spacing = 10;
                var controller = content.scrollerController = node.Object.AddComponent<SettingsNationalityScrollerController>();
                controller.myReportScroller = list;
                controller.flagCellView = Row;
                controller.modalParent = content;
            });
            DialogNode.CloseCorner(card, b => content.closeButton = b);
        });
    }
}
