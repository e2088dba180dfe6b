using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The franchise standings' look: the country filter button, the column heads, the list, its error line and the no-franchise notice.</summary>
public static class FanSectionClubFranchiseRank_PageTemplate
{
    public const string LoadPath = "Page_Fan_Franchise_Ranks";

    private const float FilterTop = TopAppBarTemplate.Height + 20f;
    private const float HeadsTop = FilterTop + 130f;
    private const float HeadsHeight = 50f;
    private const float ListTop = HeadsTop + HeadsHeight + 10f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<FanSectionClubFranchiseRank_Page>(root, PageState.Page_Fan_Franchise_Ranks, BackgroundConfig.Backgrounds.FANCLUB, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Ranking", node =>
            {
                node.Fill().Group().With<Slide>();
                var s = node.Object.AddComponent<FanSectionClubFranchiseRank_Slide>();
                s.sortByCountryModal = Templates.Find(SortByCountry_ModalContentTemplate.Path);
                node.Child("SortByCountry", button =>
                {
                    s.sortButton = CountrySelecterButtonTemplate.Build(button.Anchor(Anchor.TopLeft).At(30, -FilterTop));
                    s.sortButton.mainButton.ButtonColor = MainButton.ButtonColors.Blue;
                });
                node.Child("Heads", bar =>
                {
                    bar.Band(HeadsTop, HeadsHeight, 20).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
                    Label Head(string name, (float X, float Width) column, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
                        SquadRowNode.Line(bar, name, TextRole.Small, column.X, 0, column.Width, HeadsHeight, alignment);
                    s.header_Pos = Head("Pos", FanSectionGlobalRankCellViewTemplate.Pos);
                    s.header_Club = Head("Club", FanSectionGlobalRankCellViewTemplate.Name, HorizontalAlignment.Left);
                    s.header_Active = Head("Active", FanSectionGlobalRankCellViewTemplate.Active);
                    s.header_Won = Head("Won", FanSectionGlobalRankCellViewTemplate.Won);
                    s.header_Drawn = Head("Drawn", FanSectionGlobalRankCellViewTemplate.Drawn);
                    s.header_Average = Head("Total", FanSectionGlobalRankCellViewTemplate.Total);
                });
                node.Text("Error", LocalizeHelper.Get("Clubs/No ranking available"), TextRole.Heading, t =>
                {
                    s.errorLabel = t.Band(ListTop + 200, 120, 60).Active(false).Object;
                    t.Label(LabelAlignment.Centre);
                });
                node.Child("List", l =>
                {
                    l.Fill(20, ListTop, 20, 20).Image(null, Color.Clear).ClipChildren();
                    var list = l.Object.AddComponent<ListView>();
                    list.Spacing = 6;
                    var controller = l.Object.AddComponent<FanSectionGlobalRankScrollerController>();
                    controller.myReportScroller = list;
                    controller.fanSectionGlobalRankCellView = FanSectionGlobalRankCellViewTemplate.Cell;
                    controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
                    s.fanSectionGlobalRankScrollerController = controller;
                });
                FanSection_PageTemplate.Notice(node, "ChangeFranchise", o => s.changeFranchiseObj = o, l => s.changeFranchiseText = l, n =>
                    n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                        MainButton.ButtonColors.Green, m => s.changeFranchiseBtn = m)));
            });
        });
    }
}
