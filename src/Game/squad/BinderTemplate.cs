/*
 * Builds the card book under a node and fills in the Binder component that runs it. Build creates
 * the bare model transforms first, then the visible book, whose nested callbacks store the parts
 * Binder needs in its fields and in two arrays indexed by card position. AnchorPlace supplies the
 * positions, while PageButton and ArrowSprite make the controls. The caller's wire callback comes
 * last, once the arrays have been handed over.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The card book's look on a node the caller has sized: two facing pages with a spine, the eight card anchors
/// and their ghost cards, the turning page, the page buttons at the bottom corners and the hint arrow; the
/// model's pages are bare transforms beside it.
/// </summary>
public static class BinderTemplate
{
    /// <summary>How far below its place the closed book lies, in UI units.</summary>
    public const float RiseDistance = 900f;

    public const float BookWidth = 1040f;
    public const float BookHeight = 900f;

    /// <summary>
    /// Two pages of 505 leave 30 of the book's 1040 units for the spine.
    /// </summary>
    private const float PageWidth = 505f;
    /// <summary>
    /// Column distances are measured from the book's centre; their midpoint, 252, lies close to the
    /// middle of a page.
    /// </summary>
    private const float ColumnInner = 128f;
    private const float ColumnOuter = 376f;
    private const float TopRowY = 205f;
    private const float BottomRowY = -175f;
    private const float ButtonSize = 120f;

    /// <summary>
    /// BinderEffectsTemplate registers its builders under these same constants, so registration and
    /// the lookup in Build stay in step.
    /// </summary>
    public const string EffectPath = "Squad/BinderCardSpawnEffect";
    public const string FlashPath = "Squad/BinderCardSpawnFlash";

    public static UiNode Build(UiNode node, Action<Binder> wire)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var binder = node.Object.AddComponent<Binder>();
        // Larger than the book's own sizes, so names and numbers stay readable on a phone.
        binder.topRowSize = 0.72f;
        binder.buttomRowSize = 0.74f;
        binder.ghostCardSize = 0.4f;
        binder.binderCardSpawnEffect = Templates.Find(EffectPath);
        binder.binderCardSpawnFlash = Templates.Find(FlashPath);
        binder.bookModel = new SceneObject("BookModel", node.Object);
        binder.singlePage = new SceneObject("SinglePage", binder.bookModel);
        binder.singlePage.SetActive(false);
        binder.leftPage = new SceneObject("LeftPage", binder.bookModel);
        binder.rightPage = new SceneObject("RightPage", binder.bookModel);
        var anchors = new RectTransform[Binder.CardsPerSpread];
        var ghosts = new SceneObject[Binder.CardsPerSpread];
        node.Child("Book", book =>
        {
            book.Anchor(Anchor.Center).Size(BookWidth, BookHeight).With<CanvasGroup>(g =>
                {
                    // The book starts fully transparent, and Binder keeps the group so that its
                    // alpha can be raised later.
                    g.Alpha = 0f;
                    binder.bookLook = g;
                })
                .Image(null, Color.Clear).With<OnDragEventComponent>(drag => drag.OnOnDrag = binder.OnDrag)
                .Child("Cover", c => c.Fill(-18).Rounded(palette.Shadow, theme.CornerMedium).With<Image>(Passive))
                .Child("LeftLeaf", l => l.Anchor(Anchor.Left).Size(PageWidth, BookHeight).Rounded(palette.SurfaceRaised, theme.CornerSmall).With<Image>(Passive))
                .Child("RightLeaf", r => r.Anchor(Anchor.Right).Size(PageWidth, BookHeight).Rounded(palette.SurfaceRaised, theme.CornerSmall).With<Image>(Passive))
                .Child("Spine", s => s.Anchor(Anchor.Center).Size(BookWidth - 2 * PageWidth, BookHeight).Image(null, palette.Outline).With<Image>(Passive))
                .Child("TurningPage", t =>
                {
                    // The pivot on the left edge, placed at the book's centre, makes the page
                    // hinge on the spine when it is turned or scaled.
                    binder.singlePageLook = t.Anchor(Anchor.Center).Pivot(0f, 0.5f).Size(PageWidth, BookHeight).At(0, 0).Rect;
                    t.Rounded(palette.Surface, theme.CornerSmall).With<Image>(Passive).Active(false);
                });
            for (var i = 0; i < Binder.CardsPerSpread; i++)
            {
                // A for loop shares one i among its closures, so each callback needs its own copy
                // to index the arrays; x and y are already fresh on each pass.
                var index = i;
                var (x, y) = AnchorPlace(i);
                book.Child("Anchor" + i, a =>
                {
                    anchors[index] = a.Anchor(Anchor.Center).Size(0, 0).At(x, y).Rect;
                    a.Child("Ghost", g =>
                    {
                        ghosts[index] = g.Object;
                        g.Anchor(Anchor.Center).Size(PlayerCardController2DTemplate.Width, PlayerCardController2DTemplate.Height)
                            .Rounded(palette.Outline.WithAlpha(0.6f), theme.CornerSmall).With<Image>(Passive).Active(false);
                        // A ghost starts both inactive and at zero scale, so showing one takes
                        // activation as well as scaling up.
                        g.Object.Transform.LocalScale = Vector3.Zero;
                    });
                });
            }
            book.Child("Left", b => binder.buttonLeft = PageButton(b, Anchor.BottomLeft, -1))
                .Child("Right", b => binder.buttonRight = PageButton(b, Anchor.BottomRight, 1))
                .Child("Arrow", a =>
                {
                    binder.tutorialArrow = a.Object;
                    // Centred at (128, 395), the arrow sits above anchor 4, the right page's inner
                    // top card, and its upper edge meets the book's top at 450.
                    a.Anchor(Anchor.Center).Size(110, 110).At(ColumnInner, TopRowY + 190).Image(ArrowSprite(), palette.Accent).With<Image>(Passive).Active(false);
                });
        });
        binder.cardPositions = anchors;
        binder.ghostCard = ghosts;
        wire(binder);
        return node;
    }

    /// <summary>0, 1 the top row of the left page, 2, 3 its bottom row; 4 to 7 the same on the right.</summary>
    private static (float X, float Y) AnchorPlace(int position)
    {
        var right = position >= 4;
        var column = position % 2;
        var bottom = position % 4 >= 2;
        // Column 0 is the outer one on the left page but the inner one on the right, so x rises
        // from left to right across the spread. Position 2 gives (-376, -175) and position 5 gives
        // (376, 205).
        var x = right ? (column == 0 ? ColumnInner : ColumnOuter) : (column == 0 ? -ColumnOuter : -ColumnInner);
        return (x, bottom ? BottomRowY : TopRowY);
    }

    private static Button PageButton(UiNode node, Anchor corner, int direction)
    {
        var theme = UiTheme.Current;
        // Negating direction shifts each button 24 units inwards from its corner, while y comes to
        // -90, towards the space under the book.
        node.Anchor(corner).Size(ButtonSize, ButtonSize).At(-direction * 24f, -ButtonSize / 2f - 30f).Image(theme.Circle, theme.Palette.Primary)
            .Picture("Icon", ArrowSprite(), i =>
            {
                i.Anchor(Anchor.Center).Size(60, 60).With<Image>(Passive);
                // The sprite points down, so a quarter turn of -90 degrees aims it left and +90
                // degrees aims it right.
                i.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, direction < 0 ? -MathF.PI / 2f : MathF.PI / 2f);
            }, theme.Palette.TextPrimary)
            .With<Button>();
        return node.Get<Button>();
    }

    /// <summary>
    /// Decoration must not catch pointer input, or it would cover the book's transparent image,
    /// which stays a raycast target to receive drags.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;

    // A triangle pointing down.
    private static Sprite ArrowSprite() => GeneratedSprites.Painted("binder-arrow", 64, 64, (x, y) =>
    {
        // The half width shrinks from 32 at y = 12 to 0 at the tip, y = 52, and is negative beyond
        // it, so no pixel there counts as inside. At y = 32 it is 16, which spans x from 16 to 48.
        var halfWidth = (52f - y) * 0.8f;
        var inside = y > 12f ? GeneratedSprites.Coverage(MathF.Abs(x - 32f) - halfWidth) : 0f;
        return Color.White.WithAlpha(inside);
    });
}
