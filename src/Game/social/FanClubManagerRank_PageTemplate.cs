/*
 * Builds the manager ranking's scene and hands its parts to the slide. Build adds
 * FanClubManagerRank_Slide first, because the callbacks that follow store the labels, images and
 * buttons in that slide's fields, which the slide then uses without null checks. Heads, error
 * label and list are all placed from HeadsTop, so changing that one value moves them together.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The franchise's manager ranking: the scarf with the franchise's name, the column heads, the list and the no-franchise notice.</summary>
public static class FanClubManagerRank_PageTemplate
{
    public const string LoadPath = "Page_Fan_Manager_Ranks";

    private const float HeadsTop = FanRankingPageNode.HeadsUnderScarf;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) =>
        PageTemplate.OneSlide<FanClubManagerRank_Page>(root, PageState.Page_Fan_Manager_Ranks, BackgroundConfig.Backgrounds.FANCLUB, true, "Ranking", node =>
        {
            var s = node.Object.AddComponent<FanClubManagerRank_Slide>();
            FanScarfNode.AtTop(node, FanSection_PageTemplate.Width, g => s.scarfCanvasGroup = g, i => s.scarfMainColor = i, i => s.scarfSecondaryColor = i, l => s.clubNameText = l);
            FanRankingPageNode.Heads(node, HeadsTop, bar =>
            {
                var height = FanRankingPageNode.HeadsHeight;
                s.header_Manager = SquadRowNode.Line(bar, "Manager", TextRole.Small, 260, 0, 300, height);
                // The heads stand over the cell's columns: 600 is also
                // FanClubRankCellViewTemplate.QualityX, where the four strength circles start, and
                // the league head begins at 780, ahead of the league icon at 820. A column moved
                // here must move in the cell template too.
                s.header_Quality = SquadRowNode.Line(bar, "Quality", TextRole.Small, 600, 0, 160, height);
                s.header_LeagueLevel = SquadRowNode.Line(bar, "LeagueLevel", TextRole.Small, 780, 0, 240, height);
            });
            node.Text("Error", "", TextRole.Heading, t => s.errorLabel = t.Band(FanRankingPageNode.ListTop(HeadsTop) + 200, 120, 60).Active(false).Object);
            s.fanClubManagerRanksScrollerController = FanRankingPageNode.List<FanClubManagerRanksScrollerController>(node, HeadsTop, (controller, list) =>
            {
                controller.clubScroller = list;
                controller.clubCellView = FanClubRankCellViewTemplate.Cell;
                controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
            });
            FanRankingPageNode.ChangeFranchiseNotice(node, o => s.changeFranchiseObj = o, l => s.changeFranchiseText = l, m => s.changeFranchiseBtn = m);
        });
}
