/*
 * Builds the transfer history page and links its page, slide, list controller and list. The slide
 * requests sales when it is enabled and passes each reply to the controller, which turns it into
 * rows and reloads the list. Those links are plain fields set here, so a new part has to be wired
 * in this method too.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The transfer history page's look: one slide with the list of sales below the top bar.</summary>
public static class ClubTransfer_PageTemplate
{
    public const string LoadPath = "Page_Club_Transfers";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<ClubTransfer_Page>(root, PageState.Page_Club_Transfers, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Main", node => node.Fill().Group().With<ClubTransfer_Slide>(slide =>
            {
                page.mainSlide = slide;
                node.Child("List", l =>
                {
                    l.Fill(20, TopAppBarTemplate.Height + 10, 20, 20).Image(null, Color.Clear).ClipChildren();
                    var list = l.Object.AddComponent<ListView>();
                    list.Spacing = 6;
                    var controller = l.Object.AddComponent<ClubTransfer_ScrollerController>();
                    // Slide and controller refer to each other: the controller needs entriesToLoad
                    // and LoadNextEntries, the slide needs FillClubTransfers.
                    controller.clubTransferSlide = slide;
                    controller.clubCellView = ClubTransfer_CellViewTemplate.Cell;
                    controller.myReportScroller = list;
                    slide.scrollerToFill = controller;
                });
            }));
        });
    }
}
