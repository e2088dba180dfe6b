/*
 * Builds the fixtures slide's content under a given node and wires it into the ClubFixtures_Slide
 * passed in. The list holder and both notices share the same area and all start inactive, leaving
 * the slide to switch on the one its reply calls for. The bottom bar is visible from the start and
 * sits on a canvas of its own, whose order the slide changes while the filter is open.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The fixtures slide's look: the list of hub fixture rows (hidden until filled), the season-update and
/// no-league notices in its place, and the bar at the foot with the round filter button.
/// </summary>
public static class ClubFixtures_SlideTemplate
{
    /// <summary>
    /// The bar's order at rest; CloseFilter returns to it, so the template and the slide must share
    /// this value.
    /// </summary>
    public const int BottomHolderOrder = 80;
    /// <summary>
    /// The order while the filter dialog is open, set by OpenFilter before the dialog is shown.
    /// </summary>
    public const int BottomHolderOrderOpen = 200;
    public const float BottomHolderHeight = 170f;

    private const float CornerButtonSize = 150f;

    public static void Build(UiNode slide, ClubFixtures_Slide fixtures)
    {
        var top = Club_PageTemplate.ContentTop;
        var palette = UiTheme.Current.Palette;
        fixtures.modalFilter = Templates.Find(ViewControllerClubFixture_ModalContentTemplate.Path);
        slide.Child("Holder", holder =>
        {
            // The bottom margin equals the bar's height, so the last row ends above the bar. The
            // tuple assignment sets alpha to 0 for the later fade and stores the group in one
            // expression.
            holder.Fill(20, top, 20, BottomHolderHeight).Active(false).With<CanvasGroup>(g => (g.Alpha, fixtures.holderOfObjects) = (0f, g));
            holder.Child("List", l =>
            {
                l.Fill().Image(null, Color.Clear).ClipChildren();
                var list = l.Object.AddComponent<ListView>();
                list.Spacing = 6;
                var controller = l.Object.AddComponent<FixtureScrollerController>();
                controller.fixtureScroller = list;
                controller.fixtureCellView = new CellTemplate("ClubFixtureCell", ManagerHubFixtureCellTemplate.Build);
                fixtures.fixtureScrollerController = controller;
            });
        });
        // This text is fixed at build time, so its label isn't kept; the no-league text depends on
        // the reply and its label is.
        fixtures.suPendingObj = Notice(slide, top, "SeasonUpdate", LocalizeHelper.Get("Misc/Season update"), _ => { });
        fixtures.objNoLeague = Notice(slide, top, "NoLeague", "", l => fixtures.labelNoLeague = l);
        slide.Child("BottomHolder", holder => holder.Anchor(Anchor.StretchBottom).Height(BottomHolderHeight)
            .With<Canvas>(c =>
            {
                // Gives the bar a sorting order of its own, which SortingOrder then sets.
                c.OverrideSorting = true;
                c.SortingOrder = BottomHolderOrder;
                fixtures.bottomHolder = c;
            })
            .Child("Filter", f => MainButtonNode.Bare(f.Anchor(Anchor.BottomRight).Size(CornerButtonSize, CornerButtonSize).At(-20, 10)
                .Image(DataAssets.Load<ColorConfig>().buttonCornerBlue).With<Image>(i => fixtures.filterButton = i), b => fixtures.buttonFilter = b)
                .Text("Icon", "+", TextRole.Title, t => t.Anchor(Anchor.Center).Size(90, 90).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    l.Color = palette.TextPrimary;
                    // The icon covers the middle of the button, so it must let taps through to it.
                    l.RaycastTarget = false;
                    // The slide turns this "+" by 45 degrees when the filter opens, which makes it
                    // look like a cross for closing.
                    fixtures.filterIcon = l.RectTransform;
                }))));
    }

    /// <summary>
    /// Makes a hidden notice card 80 units below the content's top and returns its object for the
    /// slide to switch on. The label goes to wire during the build, as it exists only inside the
    /// nested callback.
    /// </summary>
    private static Engine.Scene.SceneObject Notice(UiNode slide, float top, string name, string text, Action<Label> wire)
    {
        Engine.Scene.SceneObject made = null!;
        slide.Panel(name, card =>
        {
            made = card.Anchor(Anchor.Top).Size(900, 300).At(0, -top - 80).Shadow().Active(false).Object;
            card.Text("Text", text, TextRole.Body, t => t.Fill(40).Label(l =>
            {
                LabelAlignment.Centre(l);
                wire(l);
            }));
        });
        return made;
    }
}
