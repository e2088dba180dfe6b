/*
 * Builds the squad slide: a clipped list, and a header made of the card strip and the column
 * heads. It also connects the objects to one another: the controller gets the slide, the list and
 * the row template, while the slide gets the controller, the list and the header parts it moves.
 * Layout and scrolling depend on the same constants, since ClubPlayers_Slide lifts the header with
 * the scroll position up to the lock height set here.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.Text;

/// <summary>
/// The players slide's look: the strip of best-line cards and the column heads over the list; the header follows
/// the list up to its lock height.
/// </summary>
public static class ClubPlayers_SlideTemplate
{
    public const float HeaderHeight = 330f;
    public const float HeadsHeight = 50f;
    private const float CardStep = 240f;

    public static void Build(UiNode slide, ClubPlayers_Slide players)
    {
        var top = Club_PageTemplate.ContentTop;
        // At 330 the header has risen by exactly the strip's height, so the heads stand where the
        // strip began and rise no further.
        players.scrollMagicContentLockPositionY = (int)HeaderHeight;
        slide.Child("List", l =>
        {
            l.Fill(20, top, 20, 20).Image(null, Color.Clear).ClipChildren();
            var list = l.Object.AddComponent<ListView>();
            list.Spacing = 6;
            // Keeps 330 + 50 + 6 = 386 units free, so that the first row starts below the resting
            // header.
            list.Padding = new Padding(0, 0, HeaderHeight + HeadsHeight + 6, 0);
            var controller = l.Object.AddComponent<ClubPlayersScrollerController>();
            controller.slideParent = players;
            controller.clubPlayersCellView = ClubPlayersCellViewTemplate.Cell;
            controller.enchancedScroller = list;
            // FillData hangs the node named Container under this transform.
            controller.mask = l.Rect;
            players.clubScroller = controller;
            players.scroller = list;
        });
        // With a centre pivot, going down by half of 380 puts the top edge level with the list's
        // top. Follow fills this holder, and the slide writes its local position outright, counted
        // from zero.
        slide.Child("Header", holder => holder.Anchor(Anchor.StretchTop).Height(HeaderHeight + HeadsHeight).Pivot(0.5f, 0.5f)
            .At(0, -top - (HeaderHeight + HeadsHeight) / 2f).Child("Follow", header =>
        {
            header.Fill();
            players.scrollMagicContent = header.Rect;
            header.Child("Cards", cards =>
            {
                cards.Anchor(Anchor.StretchTop).Height(HeaderHeight).Pivot(0.5f, 1f).At(0, 0).With<HorizontalLayoutGroup>(layout =>
                {
                    // Cards are shown at 0.7 of their size, so their frames may overlap.
                    layout.Spacing = CardStep - PlayerCardController2DTemplate.Width;
                    layout.ChildAlignment = ChildAlignment.MiddleCenter;
                    // The cards keep their own size; the layout gives them just spacing and
                    // centring.
                    layout.ChildControlWidth = false;
                    layout.ChildControlHeight = false;
                    layout.ChildForceExpandWidth = false;
                    layout.ChildForceExpandHeight = false;
                });
                // One transform in two roles: PlaceCards creates the cards in it and also moves it
                // under the list.
                players.cardPosition = cards.Rect;
                players.scrollMagicContentPlayers = cards.Rect;
            });
            header.Child("DescriptionBar", bar =>
            {
                // The slide hides this bar in OnEnable and shows it once the reply has been
                // handled.
                players.descriptionBar = bar.Anchor(Anchor.StretchBottom).Height(HeadsHeight).Pivot(0.5f, 0f).At(0, 0)
                    .Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall).Object;
                var columns = new (string Term, float X)[]
                {
                    ("Players/Headers/Name", ClubPlayersCellViewTemplate.NameX), ("Players/Headers/Age", ClubPlayersCellViewTemplate.StatsX),
                    ("Players/Headers/GP", ClubPlayersCellViewTemplate.StatsX + ClubPlayersCellViewTemplate.StatWidth),
                    ("Players/Headers/G", ClubPlayersCellViewTemplate.StatsX + 2 * ClubPlayersCellViewTemplate.StatWidth),
                    ("Players/Headers/A", ClubPlayersCellViewTemplate.StatsX + 3 * ClubPlayersCellViewTemplate.StatWidth),
                    ("Players/Headers/MOM", ClubPlayersCellViewTemplate.StatsX + 4 * ClubPlayersCellViewTemplate.StatWidth),
                    ("Players/Headers/AVR", ClubPlayersCellViewTemplate.StatsX + 5 * ClubPlayersCellViewTemplate.StatWidth),
                    ("Players/Headers/C", ClubPlayersCellViewTemplate.StatsX + 6 * ClubPlayersCellViewTemplate.StatWidth),
                };
                // The list is inset by 20, so the heads add 20 to the cell's x: Age stands at 330
                // + 20 = 350. The term's last part names the node, as Age from
                // Players/Headers/Age. The name head is 200 wide and left-aligned, the others 62
                // and centred.
                foreach (var (term, x) in columns)
                    TermLabel.Bind(SquadRowNode.Line(bar, term.Split('/')[^1], TextRole.Small, x + 20, 0,
                        term.EndsWith("Name", StringComparison.Ordinal) ? 200 : ClubPlayersCellViewTemplate.StatWidth, HeadsHeight,
                        term.EndsWith("Name", StringComparison.Ordinal) ? HorizontalAlignment.Left : HorizontalAlignment.Center), term);
            });
        }));
    }
}
