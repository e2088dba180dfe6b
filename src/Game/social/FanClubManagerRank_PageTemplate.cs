using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The franchise's manager ranking: the scarf with the franchise's name, the column heads, the list and the no-franchise notice.</summary>
public static class FanClubManagerRank_PageTemplate
{
    public const string LoadPath = "Page_Fan_Manager_Ranks";

    private const float ScarfTop = TopAppBarTemplate.Height + 20f;
    private const float HeadsTop = ScarfTop + FanScarfNode.Height + 16f;
    private const float HeadsHeight = 50f;
    private const float ListTop = HeadsTop + HeadsHeight + 10f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<FanClubManagerRank_Page>(root, PageState.Page_Fan_Manager_Ranks, BackgroundConfig.Backgrounds.FANCLUB, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Ranking", node =>
            {
                node.Fill().Group().With<Slide>();
                var s = node.Object.AddComponent<FanClubManagerRank_Slide>();
                node.Child("Scarf", scarf =>
                {
                    scarf.Anchor(Anchor.Top).Size(FanSection_PageTemplate.Width, FanScarfNode.Height).At(0, -ScarfTop).Group(0f).With<CanvasGroup>(g => s.scarfCanvasGroup = g);
                    FanScarfNode.Build(scarf, i => s.scarfMainColor = i, i => s.scarfSecondaryColor = i, l => s.clubNameText = l);
                });
                node.Child("Heads", bar =>
                {
                    bar.Band(HeadsTop, HeadsHeight, 20).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
                    s.header_Manager = SquadRowNode.Line(bar, "Manager", TextRole.Small, 260, 0, 300, HeadsHeight);
                    s.header_Quality = SquadRowNode.Line(bar, "Quality", TextRole.Small, 600, 0, 160, HeadsHeight);
                    s.header_LeagueLevel = SquadRowNode.Line(bar, "LeagueLevel", TextRole.Small, 780, 0, 240, HeadsHeight);
                });
                node.Text("Error", "", TextRole.Heading, t => s.errorLabel = t.Band(ListTop + 200, 120, 60).Active(false).Object);
                node.Child("List", l =>
                {
                    l.Fill(20, ListTop, 20, 20).Image(null, Color.Clear).ClipChildren();
                    var list = l.Object.AddComponent<ListView>();
                    list.Spacing = 6;
                    var controller = l.Object.AddComponent<FanClubManagerRanksScrollerController>();
                    controller.clubScroller = list;
                    controller.clubCellView = FanClubRankCellViewTemplate.Cell;
                    controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
                    s.fanClubManagerRanksScrollerController = controller;
                });
                FanSection_PageTemplate.Notice(node, "ChangeFranchise", o => s.changeFranchiseObj = o, l => s.changeFranchiseText = l, n =>
                    n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                        MainButton.ButtonColors.Green, m => s.changeFranchiseBtn = m)));
            });
        });
    }
}
