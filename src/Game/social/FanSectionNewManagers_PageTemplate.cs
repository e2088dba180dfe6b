/*
 * Builds the new managers page and hands its slide the parts it will drive. Build adds the slide
 * component, hangs the scarf at the top, and puts the heads and the list below it. Both of these
 * start from HeadsTop, so they move together.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The new managers' look: the franchise's scarf, the column heads and the list.</summary>
public static class FanSectionNewManagers_PageTemplate
{
    public const string LoadPath = "Page_New_Managers";

    private const float HeadsTop = FanRankingPageNode.HeadsUnderScarf;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) =>
        PageTemplate.OneSlide<FanSectionNewManagers_Page>(root, PageState.Page_New_Managers, BackgroundConfig.Backgrounds.FANCLUB, true, "NewManagers", node =>
        {
            // Added by hand, as this form of OneSlide is given only the page's type and passes
            // just the node.
            var s = node.Object.AddComponent<FanSectionNewManagers_Slide>();
            FanScarfNode.AtTop(node, FanSection_PageTemplate.Width, g => s.scarfCanvasGroup = g, i => s.scarfMainColor = i, i => s.scarfSecondaryColor = i, l => s.clubNameText = l);
            FanRankingPageNode.Heads(node, HeadsTop, bar =>
            {
                var height = FanRankingPageNode.HeadsHeight;
                // The 90 and 400 repeat NameX and NameWidth of the row's template, so a change
                // there is needed here too.
                s.header_Manager = SquadRowNode.Line(bar, "Manager", TextRole.Small, 90, 0, 400, height);
                s.header_Founded = SquadRowNode.Line(bar, "Founded", TextRole.Small, 520, 0, 220, height);
            });
            s.fanSectionNewManagerScrollerController = FanRankingPageNode.List<FanSectionNewManagerScroller>(node, HeadsTop, (controller, list) =>
            {
                // The scroller needs both: without the list FillData returns at once, and without
                // the cell template no row can be made.
                controller.fanClubManagerRanksScroller = list;
                controller.fanClubManagerRanksCellView = FanSectionNewManagerRanksCellViewTemplate.Cell;
            });
        });
}
