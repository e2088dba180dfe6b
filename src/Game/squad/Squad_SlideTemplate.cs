/*
 * Builds the squad page and fills in the references Squad_Slide works with. Build starts the page
 * and adds the one slide; Slide then makes the book, the two lists with their controllers, and the
 * bottom holder with the filter button. ListRoot gives both lists the same frame, and ToolsIcon
 * paints the button's two icons. The views start inactive, and Squad_Slide switches on the one it
 * fills.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The squad page's look: between the top bar and the bottom holder the card book, the attribute list under
/// its column titles and the statistics list under its own, all hidden until the squad arrives; the bottom
/// holder carries the filter's corner button.
/// </summary>
public static class Squad_SlideTemplate
{
    public const string LoadPath = "Page_Squad";

    /// <summary>
    /// Squad_Slide swaps the holder's canvas between these two orders when the filter opens and
    /// closes.
    /// </summary>
    public const int BottomHolderOrder = 80;
    public const int BottomHolderOrderOpen = 200;

    public const float BottomHolderHeight = 170f;

    private const float HeaderHeight = 56f;
    private const float CornerButtonSize = 150f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Squad_Page>(root, PageState.Page_Squad, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            // The pager is given the container that holds the slide, so slides belong under this
            // node and not directly under the root.
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Squad", node => node.Fill().Group().With<Squad_Slide>(slide => Slide(node, slide)));
        });
    }

    private static void Slide(UiNode node, Squad_Slide slide)
    {
        var theme = UiTheme.Current;
        // Only looked up here; Squad_Slide instantiates a fresh copy each time the filter opens.
        slide.modalFilter = Templates.Find(SquadFilter_ModalContentTemplate.Path);
        var top = TopAppBarTemplate.Height;
        node.Child("BinderView", view =>
        {
            slide.binderView = view.Object;
            // Both this view and the binder inside it start inactive, so activating one alone
            // would show nothing.
            view.Fill(0, top, 0, BottomHolderHeight).Active(false)
                .Child("Binder", book =>
                {
                    slide.binderObj = book.Object;
                    BinderTemplate.Build(book.Fill().Active(false), binder =>
                    {
                        binder.showNewPlayerMark = true;
                        binder.showSellPriceIfValueSorted = true;
                        slide.binder = binder;
                    });
                });
        });
        slide.squadListAdvancedView = ListRoot(node, "AttributeList", top,
            h => AdvancedCellViewTemplate.ColumnTitles(h, "Players/Attributes/Outfield.short", 0), out var advancedList);
        // The controller sits on the list's root, and it needs its cell template and list view
        // before the slide first fills it.
        slide.advancedController = slide.squadListAdvancedView.AddComponent<AdvancedScrollerController>();
        slide.advancedController.advancedCellView = AdvancedCellViewTemplate.Cell;
        slide.advancedController.advancedSquadScroller = advancedList;
        slide.squadListView = ListRoot(node, "StatisticsList", top, h =>
        {
            // Each title is centred over a column of StatWidth starting at StatsX, so title 2
            // begins at StatsX + 2 * StatWidth. The positions come from the cell template's
            // constants, so a change there moves the titles too.
            for (var i = 0; i < SimpleCellViewTemplate.StatTitles.Length; i++)
                SquadRowNode.Line(h, "Title" + i, TextRole.Small, SimpleCellViewTemplate.StatsX + i * SimpleCellViewTemplate.StatWidth, 0,
                    SimpleCellViewTemplate.StatWidth, 40, HorizontalAlignment.Center).Text = LocalizeHelper.Get(SimpleCellViewTemplate.StatTitles[i]);
        }, out var simpleList);
        slide.simpleController = slide.squadListView.AddComponent<SimpleScrollerController>();
        slide.simpleController.simpleCellView = SimpleCellViewTemplate.Cell;
        slide.simpleController.simpleSquadScroller = simpleList;
        // Painted before the bottom holder is built, because the icon below takes toolsUncrossed
        // as its first sprite.
        slide.toolsUncrossed = ToolsIcon(crossed: false);
        slide.toolsCrossed = ToolsIcon(crossed: true);
        node.Child("BottomHolder", holder =>
        {
            slide.bottomHolder = holder.Object;
            holder.Anchor(Anchor.StretchBottom).Height(BottomHolderHeight).With<Canvas>(c =>
            {
                // Gives the holder a sorting order of its own, without which changing SortingOrder
                // would not lift it.
                c.OverrideSorting = true;
                c.SortingOrder = BottomHolderOrder;
                slide.bottomHolderCanvas = c;
            })
            .Child("Filter", f => f.Anchor(Anchor.BottomRight).Size(CornerButtonSize, CornerButtonSize).At(-20, 10)
                .Image(DataAssets.Load<ColorConfig>().buttonCornerBlue).With<Image>(i => slide.theButton = i).With<Button>(b => slide.buttonFilter = b)
                .Child("Icon", i => i.Anchor(Anchor.Center).Size(80, 80).Image(slide.toolsUncrossed, theme.Palette.TextPrimary)
                    .With<Image>(image =>
                    {
                        // Lets a tap on the icon reach the button beneath it.
                        image.RaycastTarget = false;
                        slide.theIcon = image;
                    })));
        });
    }

    /// <summary>A hidden list view under its column titles between the top bar and the bottom holder; answers the root.</summary>
    private static SceneObject ListRoot(UiNode node, string name, float top, Action<UiNode> titles, out ListView list)
    {
        var theme = UiTheme.Current;
        // Filled by the child callback below, which must have run before the method returns them.
        SceneObject made = null!;
        ListView view = null!;
        node.Child(name, r =>
        {
            made = r.Object;
            r.Fill(20, top + 10, 20, BottomHolderHeight).Active(false)
                .Child("Header", h =>
                {
                    h.Anchor(Anchor.StretchTop).Height(HeaderHeight).Rounded(theme.Palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false);
                    titles(h);
                })
                .Child("List", l =>
                {
                    // The list begins 64 below the root's top: the header's 56 and a gap of 8.
                    // Clipping keeps scrolled rows from showing over the titles.
                    l.Fill(0, HeaderHeight + 8, 0, 0).Image(null, Color.Clear).ClipChildren();
                    view = l.Object.AddComponent<ListView>();
                    view.Spacing = 6;
                });
        });
        // C# does not let a lambda assign an out parameter, so the view travels through a local.
        list = view;
        return made;
    }

    // Three sliders for the filter, or a cross while it is open.
    private static Sprite ToolsIcon(bool crossed) => GeneratedSprites.Painted(crossed ? "squad-tools-crossed" : "squad-tools", 64, 64, (x, y) =>
    {
        float coverage;
        if (crossed)
        {
            // Distance to the nearer of the two diagonals, x = y and x + y = 64. The square root
            // of 2 turns the difference into a true distance: at (40, 32) both differences are 8,
            // which gives about 5.66.
            var d = MathF.Min(MathF.Abs(x - y), MathF.Abs(x + y - 64f)) / MathF.Sqrt(2f);
            // Less than 4 from a diagonal the value passed is negative, inside the stroke, so the
            // arms are 8 thick; (40, 32) gives about 1.66 and lies outside. The range test cuts
            // the arms off at 10 and 54.
            coverage = x is > 10 and < 54 && y is > 10 and < 54 ? GeneratedSprites.Coverage(d - 4f) : 0f;
        }
        else
        {
            // Distance to the nearest of three bars at y 16, 32 and 48. At y = 34 it is 2, and 2 -
            // 2.5 is negative, so the point lies inside a bar 5 thick.
            var line = MathF.Min(MathF.Min(MathF.Abs(y - 16f), MathF.Abs(y - 32f)), MathF.Abs(y - 48f));
            var bar = x is > 8 and < 56 ? GeneratedSprites.Coverage(line - 2.5f) : 0f;
            // A disc of radius 6 around the given centre. For Knob(22, 16) the point (22, 21) is 5
            // away and so inside the disc, though it lies outside the bar.
            float Knob(float kx, float ky) => GeneratedSprites.Coverage(MathF.Sqrt((x - kx) * (x - kx) + (y - ky) * (y - ky)) - 6f);
            // The largest coverage wins, which joins the shapes; adding them would count a knob
            // and its bar twice where they overlap.
            coverage = MathF.Max(bar, MathF.Max(Knob(22, 16), MathF.Max(Knob(42, 32), Knob(28, 48))));
        }
        // The shape is held in the alpha alone, on white, so the image's colour can tint it.
        return Color.White.WithAlpha(coverage);
    });
}
