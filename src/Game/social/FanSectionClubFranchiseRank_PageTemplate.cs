/*
 * Builds the franchise standings page once and hands its slide the parts it will drive later.
 * Build finds the country modal's template, then makes the hidden error line, the list with its
 * two riding bars, and the no-franchise notice, storing each reference on the slide. No data is
 * loaded here: the slide writes the texts and fills the list when it is shown. The heads take
 * their columns from the row's cell template, so the two stay in line.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The franchise standings' look: the country filter button, the column heads, the list, its error line and the no-franchise notice.</summary>
public static class FanSectionClubFranchiseRank_PageTemplate
{
    public const string LoadPath = "Page_Fan_Franchise_Ranks";

    private const float SortHeight = 120f;
    /// <summary>
    /// With the filter button's 120 and a gap of 10, this comes to 130 below the page's Top. Only
    /// the error line is placed by it, since the heads themselves ride inside the list.
    /// </summary>
    private const float HeadsTop = FanRankingPageNode.Top + SortHeight + 10f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) =>
        PageTemplate.OneSlide<FanSectionClubFranchiseRank_Page, FanSectionClubFranchiseRank_Slide>(root, PageState.Page_Fan_Franchise_Ranks, BackgroundConfig.Backgrounds.FANCLUB, true, "Ranking", (node, s) =>
        {
            s.sortByCountryModal = Templates.Find(SortByCountry_ModalContentTemplate.Path);
            node.Text("Error", LocalizeHelper.Get("Clubs/No ranking available"), TextRole.Heading, t =>
            {
                // Starts hidden; the slide shows it when a reply has no data and hides it again
                // when one has.
                s.errorLabel = t.Band(FanRankingPageNode.ListTop(HeadsTop) + 200, 120, 60).Active(false).Object;
                t.Label(LabelAlignment.Centre);
            });
            // The filter button and the heads ride on the rows, so a long list gets the whole view.
            (string, float, Action<UiNode>) sort = ("SortByCountry", SortHeight, holder => holder.Child("Button", button =>
            {
                s.sortButton = CountrySelecterButtonTemplate.Build(button.Anchor(Anchor.TopLeft).At(10, 0));
                s.sortButton.mainButton.ButtonColor = MainButton.ButtonColors.Blue;
            }));
            var heads = FanRankingPageNode.HeadsPiece(bar =>
            {
                // Lays one head over a row column by taking the same X and width, as with Won at
                // 700 and 90 wide. The name given is only a first text, which the slide's LoadData
                // replaces with the localised one.
                Label Head(string name, (float X, float Width) column, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
                    SquadRowNode.Line(bar, name, TextRole.Small, column.X, 0, column.Width, FanRankingPageNode.HeadsHeight, alignment);
                s.header_Pos = Head("Pos", FanSectionGlobalRankCellViewTemplate.Pos);
                s.header_Club = Head("Club", FanSectionGlobalRankCellViewTemplate.Name, HorizontalAlignment.Left);
                s.header_Active = Head("Active", FanSectionGlobalRankCellViewTemplate.Active);
                s.header_Won = Head("Won", FanSectionGlobalRankCellViewTemplate.Won);
                s.header_Drawn = Head("Drawn", FanSectionGlobalRankCellViewTemplate.Drawn);
                s.header_Average = Head("Total", FanSectionGlobalRankCellViewTemplate.Total);
            });
            // The followers come back in the order of the array passed in, sort first and heads
            // second, so the tuple assignment inside must keep that order or the slide would hold
            // the two bars swapped.
            s.fanSectionGlobalRankScrollerController = FanRankingPageNode.FollowedList<FanSectionGlobalRankScrollerController>(node, FanRankingPageNode.Top, 20,
                [sort, heads], (controller, list, followers) =>
            {
                (s.magicScrollButton, s.magicScrollContent) = (followers[0], followers[1]);
                controller.myReportScroller = list;
                controller.fanSectionGlobalRankCellView = FanSectionGlobalRankCellViewTemplate.Cell;
                controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
            });
            FanRankingPageNode.ChangeFranchiseNotice(node, o => s.changeFranchiseObj = o, l => s.changeFranchiseText = l, m => s.changeFranchiseBtn = m);
        });
}
