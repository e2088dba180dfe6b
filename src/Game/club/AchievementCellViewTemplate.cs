/*
 * Builds the object tree of an achievement row once and hands its parts to an AchievementCellView,
 * which later fills them with data. Build adds the view first, then the callbacks of each child
 * node store the made objects in the view's fields. The achievement and header layouts share one
 * row, and SetData switches between them. Places are measured from the row's centre, except inside
 * the "Icons" and "Progress" holders, which have origins of their own.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// An achievement row's look, 150 high: the icon in its border on the left, title and description, the progress
/// bar with its label, the gift with its glow and the claim button on the right; or the header's count between
/// two separators.
/// </summary>
public static class AchievementCellViewTemplate
{
    public static readonly CellTemplate Cell = new("AchievementCell", Build);

    /// <summary>The icon area's origin and scale, so the border's places in a full-width row fall at the row's left.</summary>
    private static readonly Vector2 IconOrigin = new(9, 0);
    /// <summary>
    /// Worked through for the solo border: its x of -524 becomes -524 * 0.8 + 9 = -410.2 from the
    /// row's centre, and its width of 167 becomes 133.6.
    /// </summary>
    private const float IconScale = 0.8f;
    /// <summary>
    /// TextX is the left edge shared by title, description and bar. With a width of 400, the bar is
    /// centred at -100 and runs from -300 to 100.
    /// </summary>
    private const float TextX = -300f, TextWidth = 460f;
    private const float BarHeight = 26f, BarY = -52f;
    private const float GiftX = 410f;

    /// <summary>
    /// Every field SetData touches has to be assigned by the time this returns; they are declared
    /// null and not checked later.
    /// </summary>
    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var view = row.Object.AddComponent<AchievementCellView>();
        // The shade is in the picture, so the cell's white tint at full or faint alpha keeps the text readable.
        row.Child("Background", b => b.Fill(0, 3, 0, 3).Image(GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Surface)).With<Image>(i =>
        {
            i.RaycastTarget = false;
            view.cellBG = i;
        }));
        row.Child("Achievement", a =>
        {
            view.achObj = a.Fill().Object;
            // The holder has no size and serves only as a scaled origin, so the border positions
            // chosen in AchievementIconHandler can be used unchanged.
            a.Child("Icons", icons =>
            {
                icons.Anchor(Anchor.Center).Size(0, 0).At(IconOrigin.X, IconOrigin.Y);
                icons.Object.Transform.LocalScale = new Vector3(IconScale, IconScale, 1);
                // This size lasts only until the first achievement is shown, when Border replaces
                // it; the icon below keeps its 110, drawn at 88 after scaling.
                view.achIconBorder = Picture(icons, "Border", 167);
                view.achIcon = Picture(icons, "Icon", 110);
            });
            view.achTitle = Line(a, "Title", TextRole.Caption, TextX, 44, TextWidth, 44, HorizontalAlignment.Left);
            view.achDescription = Line(a, "Description", TextRole.Small, TextX, 8, TextWidth, 30, HorizontalAlignment.Left);
            a.Child("ProgressBar", bar =>
            {
                view.achProgressBarObj = bar.Anchor(Anchor.Center).Size(AchievementCellView.BarWidth, BarHeight).At(TextX + AchievementCellView.BarWidth / 2, BarY)
                    .Rounded(palette.Track, BarHeight / 2).Object;
                // Anchored and pivoted at its left end, so widening it grows the bar to the right
                // only. It starts at width 0, and the view sets the width and colour.
                bar.Child("Fill", f =>
                {
                    f.Anchor(Anchor.Left).Size(0, BarHeight).Pivot(0, 0.5f).Rounded(palette.Info, BarHeight / 2).With<Image>(i => view.achProgressBar = i);
                    view.achProgressBarFill = f.Rect;
                });
            });
            // Subtracting the label's default x puts the holder at -300 + 200 - 228.15 = -328.15,
            // so the label returns to -100, the bar's centre. Its default height lands at -52 + 28
            // = -24, and a height of 0 at -52.
            a.Child("Progress", p =>
            {
                // The label's places are counted from here: its default sits over the bar, a height of 0 on the bar's line.
                p.Anchor(Anchor.Center).Size(0, 0).At(TextX + AchievementCellView.BarWidth / 2 - view.progressLabelDefaultPos.X, BarY);
                view.progressLabel = Line(p, "Label", TextRole.Small, 0, 0, AchievementCellView.BarWidth, 32, HorizontalAlignment.Center);
                // Line has just centred the label on the holder, so the default place is applied
                // afterwards.
                view.progressLabel.Transform.LocalPosition = view.progressLabelDefaultPos;
                (view.currentLeague, view.currentLeagueImage, view.currentLeagueLevelValue) = League(p, "CurrentLeague", view.progressLabelDefaultPos.X - 70);
                (view.goalLeague, view.goalLeagueImage, view.goalLeagueLevelValue) = League(p, "GoalLeague", view.progressLabelDefaultPos.X + 70);
            });
            // Shares the gift's centre and is slightly larger, 146 against 140, so the ring shows
            // round its edge. It stays off until a row is claimable.
            a.Child("GiftGlow", g => g.Anchor(Anchor.Center).Size(146, 146).At(GiftX, 0).Active(false)
                .Image(GeneratedSprites.Ring(128, 18), palette.Accent.WithAlpha(0.6f)).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    view.giftGlow = i;
                }));
            a.Child("Gift", g => g.Anchor(Anchor.Center).Size(140, 140).At(GiftX, 0).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                view.giftImage = i;
            }));
            // Starts hidden and without text; SetData gives it both its label and its click
            // action.
            a.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(190, 64).At(225, -40).Active(false), "", MainButton.ButtonColors.Orange,
                m => view.claimBtn = m));
            // Occupies the same spot as the claim button, which works because ShowState is never
            // asked to show both.
            view.achDate = Line(a, "Date", TextRole.Small, 225, -40, 200, 32, HorizontalAlignment.Center);
            view.achDate.Owner.SetActive(false);
        });
        row.Child("Header", h =>
        {
            view.headerObj = h.Fill().Active(false).Object;
            view.headerLabel = Line(h, "Label", TextRole.Title, 0, 0, 1000, 60, HorizontalAlignment.Center);
            view.headerTopSeperator = Separator(h, "TopSeparator", 70);
            view.headerBottomSeperator = Separator(h, "BottomSeparator", -70);
            // Read after the separator has been placed, so a header further down the list can
            // return to it after a leading header moved the line.
            view.headerBottomSeperatorDefaultPos = view.headerBottomSeperator.Transform.LocalPosition;
        });
        // The leading empty entry shifts the chests by one, making gift rarity 0 mean no gift and
        // 1 the first chest.
        view.giftImageSprites = [null, .. ConfigManager.Instance!.iconsConfig.chests];
        view.checkmark = Checkmark(palette.Primary);
        return view;
    }

    /// <summary>A tick in two strokes, for the gift of a claimed level.</summary>
    private static Sprite Checkmark(Color colour) => GeneratedSprites.Painted("achievement-check-" + colour.ToHex(true), 64, 64, (x, y) =>
        Near(x, y, new Vector2(12, 34), new Vector2(27, 49)) || Near(x, y, new Vector2(27, 49), new Vector2(53, 17)) ? colour : Color.Clear);

    /// <summary>
    /// Tests whether a pixel lies within 5.5 of the segment, which makes an 11-pixel stroke with
    /// round ends. For (12, 40) against the first stroke, t is 90 / 450 = 0.2, the nearest point is
    /// (15, 37) and the distance about 4.2, so it is painted. The two ends must differ, or the
    /// division has no valid result.
    /// </summary>
    private static bool Near(float x, float y, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Math.Clamp(Vector2.Dot(new Vector2(x, y) - from, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(new Vector2(x, y), from + t * along) <= 5.5f;
    }

    /// <summary>
    /// The image is caught in a local from inside the callback, so this relies on the callbacks
    /// having run before Child returns.
    /// </summary>
    private static Image Picture(UiNode parent, string name, float size)
    {
        Image made = null!;
        parent.Child(name, p => p.Anchor(Anchor.Center).Size(size, size).Image(null).With<Image>(i =>
        {
            i.PreserveAspect = true;
            i.RaycastTarget = false;
            made = i;
        }));
        return made;
    }

    /// <summary>
    /// For left-aligned text x is the left edge, otherwise the centre: the title's -300 with width
    /// 460 is placed at -300 + 230 = -70.
    /// </summary>
    private static Label Line(UiNode parent, string name, TextRole role, float x, float y, float width, float height, HorizontalAlignment align)
    {
        Label made = null!;
        parent.Text(name, "", role, t => t.Anchor(Anchor.Center).Size(width, height).At(x + (align == HorizontalAlignment.Left ? width / 2 : 0), y).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.HorizontalAlignment = align;
            made = l;
        }));
        return made;
    }

    /// <summary>
    /// The level text is laid over the badge at the same centre. The holder starts hidden, and the
    /// view shows the pair only for the achievement that compares leagues.
    /// </summary>
    private static (SceneObject Holder, Image Badge, Label Level) League(UiNode parent, string name, float x)
    {
        SceneObject holder = null!;
        Image badge = null!;
        Label level = null!;
        parent.Child(name, l =>
        {
            holder = l.Anchor(Anchor.Center).Size(60, 60).At(x, 0).Active(false).Object;
            badge = Picture(l, "Badge", 56);
            level = Line(l, "Level", TextRole.Small, 0, 0, 60, 30, HorizontalAlignment.Center);
        });
        return (holder, badge, level);
    }

    /// <summary>
    /// Returns the object rather than the image, since the view only moves or hides the line.
    /// </summary>
    private static SceneObject Separator(UiNode parent, string name, float y)
    {
        SceneObject made = null!;
        parent.Child(name, s => made = s.Anchor(Anchor.Center).Size(900, 3).At(0, y).Image(GeneratedSprites.White, UiTheme.Current.Palette.Outline).Object);
        return made;
    }
}
