using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The new managers' look: the franchise's scarf, the column heads and the list.</summary>
public static class FanSectionNewManagers_PageTemplate
{
    public const string LoadPath = "Page_New_Managers";

    private const float ScarfTop = TopAppBarTemplate.Height + 20f;
    private const float HeadsTop = ScarfTop + FanScarfNode.Height + 16f;
    private const float HeadsHeight = 50f;
    private const float ListTop = HeadsTop + HeadsHeight + 10f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<FanSectionNewManagers_Page>(root, PageState.Page_New_Managers, BackgroundConfig.Backgrounds.FANCLUB, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("NewManagers", node =>
            {
                node.Fill().Group().With<Slide>();
                var s = node.Object.AddComponent<FanSectionNewManagers_Slide>();
                node.Child("Scarf", scarf =>
                {
                    scarf.Anchor(Anchor.Top).Size(FanSection_PageTemplate.Width, FanScarfNode.Height).At(0, -ScarfTop).Group(0f).With<CanvasGroup>(g => s.scarfCanvasGroup = g);
                    FanScarfNode.Build(scarf, i => s.scarfMainColor = i, i => s.scarfSecondaryColor = i, l => s.clubNameText = l);
                });
                node.Child("Heads", bar =>
                {
                    bar.Band(HeadsTop, HeadsHeight, 20).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
                    s.header_Manager = SquadRowNode.Line(bar, "Manager", TextRole.Small, 90, 0, 400, HeadsHeight);
                    s.header_Founded = SquadRowNode.Line(bar, "Founded", TextRole.Small, 520, 0, 220, HeadsHeight);
                });
                node.Child("List", l =>
                {
                    l.Fill(20, ListTop, 20, 20).Image(null, Color.Clear).ClipChildren();
                    var list = l.Object.AddComponent<ListView>();
                    list.Spacing = 6;
                    var controller = l.Object.AddComponent<FanSectionNewManagerScroller>();
                    controller.fanClubManagerRanksScroller = list;
                    controller.fanClubManagerRanksCellView = FanSectionNewManagerRanksCellViewTemplate.Cell;
                    s.fanSectionNewManagerScrollerController = controller;
                });
            });
        });
    }
}
