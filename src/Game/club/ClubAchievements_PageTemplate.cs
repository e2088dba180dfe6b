/*
 * Builds the achievements page and hands its parts to the slide that drives them. One nested pass
 * makes the slide container, the slide, its clipped list and the notice, and the callbacks store
 * what they made in fields of ClubAchievements_Slide and of the list controller. The slide uses
 * those fields without null checks, so all of them must be wired here before its first reply
 * arrives.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The achievements page's look: under the top bar the list of rows, the update notice in the room above its
/// first row, moving up with the list as it scrolls.
/// </summary>
public static class ClubAchievements_PageTemplate
{
    public const string LoadPath = "Page_Achievements";

    private const float ListTop = TopAppBarTemplate.Height + 20f;
    public const float NoticeHeight = 110f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<ClubAchievements_Page>(root, PageState.Page_Achievements, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Achievements", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<ClubAchievements_Slide>();
                node.Child("List", l =>
                {
                    // Clipping is what hides the notice once scrolling has carried it over the
                    // list's top edge.
                    l.Fill(20, ListTop, 20, 20).Image(null, Color.Clear).ClipChildren();
                    // Hung from the list's top edge; the notice waits above it until the slide moves the content down.
                    l.Child("Top", top => top.Anchor(Anchor.Top).Size(0, 0).Child("MagicContent", m =>
                    {
                        slide.scrollMagicContent = m.Anchor(Anchor.Center).Size(0, 0).Object.Transform;
                        m.Panel("Notice", box =>
                        {
                            // The box's centre sits 110 / 2 + 10 = 65 above the content's origin.
                            // When the slide moves that origin to its NoticeOffset of -120, the
                            // centre lands at -55 and the notice fills the first 110 units of the
                            // list, so a new NoticeHeight needs a new NoticeOffset.
                            slide.seasonUpdateInfoBox = box.Anchor(Anchor.Center).Size(1000, NoticeHeight).At(0, NoticeHeight / 2 + 10).Active(false).Object;
                            box.Text("Text", "", TextRole.Body, t => t.Fill(20, 10, 20, 10).Label(label =>
                            {
                                LabelAlignment.CentreFitted(label);
                                slide.seasonUpdateInfoText = label;
                            }));
                        }, UiTheme.Current.Palette.SurfaceRaised);
                    }));
                    var list = l.Object.AddComponent<ListView>();
                    var controller = l.Object.AddComponent<AchievementScrollerController>();
                    controller.myReportScroller = list;
                    controller.achievementCellView = AchievementCellViewTemplate.Cell;
                    slide.achScrollerController = controller;
                    slide.scroller = list;
                });
                // Upper limit of the content's y while scrolling: with the offset of -120 a scroll
                // of 50 gives -70, while a scroll of 200 would give 80 and is held at 0.
                slide.scrollMagicContentLockPositionY = 0;
            });
        });
    }
}
