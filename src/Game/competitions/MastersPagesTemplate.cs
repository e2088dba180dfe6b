/*
 * Builds two Masters League pages: the group view and the full fixture list. Each build method
 * begins the page, gives the pager its slide container and connects the slide with its scroller or
 * list controller. The group view's rows do not exist yet at build time, so the template leaves
 * empty holders and stores a layout function in arrangeContent.
 * MastersTournamentsGroupViewScroller calls that function with the row counts after it has filled
 * the holders.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the Masters League's pages: the group page's scroller (the title, the table's holder, the own
/// fixtures' holder and the show-more button, laid out once filled) and the full fixture list.
/// </summary>
public static class MastersPagesTemplate
{
    public const string GroupViewPath = "Page_Masters_Tournaments_GroupView";
    public const string FixturesPath = "Page_Masters_Fixtures";

    private const float TitleHeight = 80f;
    private const float ShowMoreHeight = 100f;
    /// <summary>
    /// The table starts below the 80-high title and the column line, with a gap of 6.
    /// </summary>
    public const float TableTop = TitleHeight + GroupViewPageTemplate.ColumnsHeight + 6f;

    [Template(PageConfig.PagesFolder + GroupViewPath, RootTransform = typeof(RectTransform))]
    public static void BuildGroupView(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<MastersTournamentsGroupView_Page>(root, PageState.Page_Masters_Tournaments_GroupView, BackgroundConfig.Backgrounds.MASTERLEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("GroupA", node => node.Fill().Group().With<MastersTournamentsGroupView_Slide>(slide =>
            {
                slide.groupViewPage = page;
                // GroupA is the only child added to Slides, so the sibling index its slide passes
                // to SetupScroller is 0, which matches this array and the page's dataForSlides[0].
                // Another child before it would shift that index.
                page.slides = [slide];
                node.Child("Scroller", s => Scroller(s, page));
            }));
        });
    }

    [Template(PageConfig.PagesFolder + FixturesPath, RootTransform = typeof(RectTransform))]
    public static void BuildFixtures(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<MastersFixtures_Page>(root, PageState.Page_Masters_Fixtures, BackgroundConfig.Backgrounds.MASTERLEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Fixtures", node => node.Fill().Group().With<MastersFixtures_Slide>(slide =>
            {
                page.slide1 = slide;
                // No header stands over this list, hence the height of 0; the table slide of the
                // league page passes its header height instead.
                var list = LeagueSlideNodes.List(node, 0);
                var controller = list.Owner.AddComponent<MastersFixtureScrollerController>();
                controller.scroller = list;
                controller.masterFixtureCellView = new CellTemplate("MastersFixtureCell", ManagerHubFixtureCellTemplate.Build);
                slide.mastersScrollerController = controller;
            }));
        });
    }

    private static void Scroller(UiNode node, MastersTournamentsGroupView_Page page)
    {
        // The scroller sits at its slide's origin; its view keeps clear of the top bar.
        node.Fill().Group();
        // The scroller component gets a node of its own because SetupScroller moves its owner
        // under the slide being shown.
        var scroller = node.Object.AddComponent<MastersTournamentsGroupViewScroller>();
        page.scroller = scroller;
        scroller.groupViewPage = page;
        scroller.canvasGroup = node.Get<CanvasGroup>();
        UiNode view = null!;
        // The callback hands the view node out to the local variable, which the scroll rect and
        // the content below need.
        node.Child("View", v => view = v.Fill(20, TopAppBarTemplate.Height, 20, 0).ClipChildren().Image(null, Color.Clear));
        scroller.scrollRect = view.Object.AddComponent<KelvoScrollRect>();
        scroller.scrollRect.Horizontal = false;
        view.Child("Content", content =>
        {
            // With the pivot at the top edge, a larger height extends the content downwards and
            // leaves the title in place. The title's height is only the starting size;
            // arrangeContent sets the real one.
            content.Anchor(Anchor.Top).Size(GroupViewRowsTemplate.RowWidth, TitleHeight).Pivot(0.5f, 1f);
            scroller.scrollRect.Content = content.Rect;
            content.Text("GroupName", "", TextRole.Heading, t => t.Band(0, TitleHeight).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                scroller.groupNameLabel = l;
            }));
            content.Child("Columns", line => GroupViewPageTemplate.ColumnLine(line, TitleHeight));
            content.Child("Table", t => scroller.groupListHolder = Holder(t, TableTop));
            // This position is provisional: arrangeContent moves the fixtures' holder below the
            // table once the number of rows is known.
            content.Child("Fixtures", f => scroller.fixtureListHolder = Holder(f, TitleHeight));
            // Until arrangeContent runs, the button sits just below the title, over the column
            // line, which is why SetupScroller hides it for a group without data.
            content.Child("ShowMore", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(420, ShowMoreHeight - 20).At(0, -TitleHeight),
                LocalizeHelper.Get(ManagerHubFixtureCell.ShowMoreTerm), MainButton.ButtonColors.Blue, button => scroller.showMore = button));
            // Works from top to bottom: the table's height gives the fixtures' top, and the
            // fixtures' height gives the button's place and the content's height. Each row counts
            // its height plus RowGap, the same step Make uses to place it, so the two must change
            // together. Without own fixtures fixturesHeight is 0, and the button moves up to 50
            // below fixturesTop.
            scroller.arrangeContent = (tableRows, fixtureRows) =>
            {
                var tableHeight = tableRows * (GroupViewRowsTemplate.StandingHeight + MastersTournamentsGroupViewScroller.RowGap);
                var fixturesTop = TableTop + tableHeight + 20;
                var fixturesHeight = fixtureRows * (GroupViewRowsTemplate.FixtureHeight + MastersTournamentsGroupViewScroller.RowGap);
                ((RectTransform)scroller.fixtureListHolder.Transform).AnchoredPosition = new Vector2(0, -fixturesTop);
                var button = (RectTransform)scroller.showMore.Owner.Transform;
                button.AnchoredPosition = new Vector2(0, -fixturesTop - fixturesHeight - ShowMoreHeight / 2);
                // Below the fixtures the content keeps 100 for the button and 40 of space, and
                // this height decides how far the view can scroll.
                content.Rect.SizeDelta = new Vector2(GroupViewRowsTemplate.RowWidth, fixturesTop + fixturesHeight + ShowMoreHeight + 40);
            };
        });
    }

    /// <summary>
    /// The height of 10 does not limit the rows: Make anchors them to the holder's top edge and
    /// steps down from there by index.
    /// </summary>
    private static SceneObject Holder(UiNode holder, float top) =>
        holder.Anchor(Anchor.Top).Size(GroupViewRowsTemplate.RowWidth, 10).Pivot(0.5f, 1f).At(0, -top).Object;
}
