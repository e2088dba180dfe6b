/*
 * Builds the three-slide page in code, as two registered templates. Build puts the page and its
 * pager on the root and fills the slide container: Squad and Form are made at once, while History
 * holds just a SlideContainer that points at the honours template. BuildHonours makes that slide
 * on its own root. Form and honours share the Rows layout and write fixed tables straight into
 * labels; the squad slide instead wires a list, a controller and a cell factory together, and its
 * player labels start empty.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace App.Showcase;

/// <summary>
/// The showcase page's look: "Squad", a list of players under a header that scrolls with it; "Form", the league's
/// recent results; "History", a container that makes the honours slide when it is first needed.
/// </summary>
public static class SlidesShowcasePageTemplate
{
    /// <summary>
    /// Used for the template's registration below and as the page definition's loadPath, so the two
    /// have to stay the same.
    /// </summary>
    public const string LoadPath = "Showcase/SlidesPage";
    public const string HonoursPath = "Showcase/SlidesPage/Honours";

    /// <summary>
    /// Top inset shared by the three cards, so they start at the same height on each slide.
    /// </summary>
    private const float ContentTop = 230f;
    private const float Margin = 40f;
    /// <summary>
    /// Space reserved for the squad header; the list's top padding, the header's holder and the
    /// header's own height derive from it.
    /// </summary>
    private const float HeaderHeight = 170f;
    private const float RowHeight = 120f;

    /// <summary>
    /// Form numbers the teams by their order here, without sorting.
    /// </summary>
    private static readonly (string Team, string Form)[] League =
    [
        ("Lin Hao United", "WWDWL"), ("江城竞技", "WWWDW"), ("Harbour Town", "LDWWW"),
        ("海港联", "DLWLD"), ("Riverside Athletic", "LLDWL"), ("龙泉队", "WDDLW"),
    ];

    // The honours of the club-history fixture: gold, silver and bronze per competition.
    private static readonly (Func<IconsConfig, Sprite?> Icon, int Gold, int Silver, int Bronze)[] Honours =
        [(i => i.League, 2, 1, 0), (i => i.Cup, 0, 1, 0), (i => i.ChampionsLeague, 0, 0, 1)];

    /// <summary>
    /// Read anew on each access, so a slide takes the theme that is current when it is built.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        root.AddComponent<SlidesShowcasePage>();
        var pager = root.AddComponent<UI_Page>();
        UiNode.Of(root).Fill().Group().Child("Slides", container =>
        {
            // The pager needs this container's rect; the slides are added as its children, in
            // swipe order.
            pager.slideContainer = container.Fill().Rect;
            container.Child("Squad", Squad)
                .Child("Form", Form)
                .Child("History", history => history.Fill().Group()
                    .With<SlideContainer>(c => c.slidePrefab = Templates.Find(HonoursPath)));
        });
    }

    [Template(HonoursPath, RootTransform = typeof(RectTransform))]
    public static void BuildHonours(SceneObject root)
    {
        // Loaded here rather than in the static table, which holds functions that pick an icon;
        // they run once the configuration is at hand.
        var icons = DataAssets.Load<IconsConfig>();
        var palette = Theme.Palette;
        UiNode.Of(root).Group().With<ShowcaseSlide>(s => s.titleTerm = "Showcase/Slides/History")
            .Panel("Card", card => card.Fill(Margin, ContentTop, Margin, 1120).Shadow().Child("Rows", rows =>
            {
                Rows(rows);
                // One row per competition. A picker that yields no sprite falls back to a plain
                // white one, so the row keeps its shape.
                foreach (var (icon, gold, silver, bronze) in Honours)
                    rows.Child("Honour", row => row.With<LayoutElement>(e => e.PreferredHeight = RowHeight)
                        .Picture("Icon", icon(icons) ?? GeneratedSprites.White, i => i.Anchor(Anchor.Left).Size(96, 96).At(16, 0))
                        .Child("Medals", medals => medals.Fill(160, 0, 0, 0).With<HorizontalLayoutGroup>(g => g.ChildAlignment = ChildAlignment.MiddleLeft)
                            .Child("Gold", m => Medal(m, gold, palette.Accent))
                            .Child("Silver", m => Medal(m, silver, palette.TextSecondary))
                            .Child("Bronze", m => Medal(m, bronze, ColorSwatches.TextOrange))));
            }));
    }

    /// <summary>Rows down a card, inside its padding.</summary>
    private static void Rows(UiNode rows) => rows.Fill().With<VerticalLayoutGroup>(g =>
    {
        g.Padding = Padding.All(Theme.SpacingMedium);
        g.Spacing = Theme.SpacingSmall;
        // Rows keep their preferred height and stack from the top; with expansion on, they would
        // stretch to share the card's spare height.
        g.ChildForceExpandHeight = false;
    });

    /// <summary>
    /// A zero is drawn like other counts, so the cup row reads ×0, ×1, ×0. The count starts at 72,
    /// which leaves 16 beside the 56-wide disc.
    /// </summary>
    private static void Medal(UiNode medal, int count, Color color) => medal
        .Picture("Disc", Theme.Circle, d => d.Anchor(Anchor.Left).Size(56, 56).At(0, 0).With<Image>(i => i.RaycastTarget = false), color)
        .Text("Count", "×" + count.ToString(System.Globalization.CultureInfo.CurrentCulture), TextRole.Heading,
            t => t.Fill(72, 0, 0, 0).Label(l => l.VerticalAlignment = VerticalAlignment.Middle));

    /// <summary>
    /// The slide component comes first because the callbacks below store the list, controller and
    /// header in it.
    /// </summary>
    private static void Squad(UiNode slide)
    {
        var squad = slide.Object.AddComponent<SquadShowcaseSlide>();
        squad.titleTerm = "Showcase/Slides/Squad";
        slide.Fill().Group().Panel("Card", card => card.Fill(Margin, ContentTop, Margin, 60).Shadow()
            .Child("List", list =>
            {
                // The clear image leaves the card's own surface visible, and clipping cuts off
                // rows and header that scroll past the list's edge.
                list.Fill(0, 16, 0, 16).Image(null, Color.Clear).ClipChildren().With<KelvoScrollRect>();
                squad.list = list.Object.AddComponent<ListView>();
                // The top padding makes room for the header, so the first player starts below it
                // instead of under it.
                squad.list.Padding = new Padding(Theme.SpacingMedium, Theme.SpacingMedium, HeaderHeight + Theme.SpacingSmall, Theme.SpacingMedium);
                squad.list.Spacing = 8;
                squad.controller = list.Object.AddComponent<SquadShowcaseController>();
                squad.controller.cell = new CellTemplate("Player", PlayerCell);
                // PlayerCell sets no height of its own; the row height comes from here.
                squad.controller.cellHeight = RowHeight;
                squad.header = list.Object.AddComponent<MagicScroll>();
                // Ties the header to this list's scrolling; its moving part is set further down,
                // once the header object exists.
                squad.header.scroller = squad.list;
                squad.header.scrollType = MagicScroll.ScrollType.AlwaysFollow;
                // The header moves by its local position, which counts from the holder's pivot: its middle.
                list.Child("HeaderHolder", holder => holder.Anchor(Anchor.StretchTop).Height(HeaderHeight).Pivot(0.5f, 0.5f).At(0, -HeaderHeight / 2)
                    .Child("Header", header =>
                    {
                        // The inner header moves, not its holder. The holder is 170 high with its
                        // pivot in the middle, so placing it at -85 puts its top edge on the
                        // list's top.
                        squad.header.magicScrollContent = header.Rect;
                        header.Size(1000 - Margin * 2, HeaderHeight - Theme.SpacingSmall)
                            .Rounded(Theme.Palette.SurfaceRaised, Theme.CornerMedium)
                            .Text("Club", "Lin Hao United · 林浩联", TextRole.Title, t => t.Fill(Theme.SpacingMedium, 0, Theme.SpacingMedium, 0)
                                .Label(l => l.VerticalAlignment = VerticalAlignment.Middle));
                    }));
            }));
    }

    /// <summary>
    /// Handed to the controller as the cell factory. It lays out one row and gives the view its
    /// three labels, whose text is filled in later.
    /// </summary>
    private static CellView PlayerCell(UiNode cell)
    {
        // Assigned in the first callback below; the label callbacks write to it, so that one has
        // to stay first in the chain.
        SquadShowcaseCell view = null!;
        cell.With<SquadShowcaseCell>(c => view = c).Rounded(Theme.Palette.Background, Theme.CornerSmall)
            .Child("Shirt", shirt => shirt.Anchor(Anchor.Left).Size(84, 84).At(18, 0).Image(Theme.Circle, Theme.Palette.Primary)
                .Text("Number", "", TextRole.Heading, t => t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    view.number = l;
                })))
            .Text("Name", "", TextRole.Body, t => t.Fill(124, 0, 140, 0).Label(l =>
            {
                // The name's insets keep it clear of its neighbours: the shirt ends at 18 + 84 =
                // 102 and the name starts at 124; the position takes 24 + 110 = 134 on the right,
                // where 140 is kept free.
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                view.playerName = l;
            }))
            .Text("Position", "", TextRole.Caption, t => t.Anchor(Anchor.Right).Size(110, 60).At(-24, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.VerticalAlignment = VerticalAlignment.Middle;
                view.position = l;
            }));
        return view;
    }

    private static void Form(UiNode slide)
    {
        slide.Fill().Group().With<ShowcaseSlide>(s => s.titleTerm = "Showcase/Slides/Form")
            .Panel("Card", card => card.Fill(Margin, ContentTop, Margin, 860).Shadow().Child("Rows", rows =>
            {
                Rows(rows);
                for (var i = 0; i < League.Length; i++)
                {
                    var (team, form) = League[i];
                    // Place is the table index plus one, so the first team shows 1.
                    var place = (i + 1).ToString(System.Globalization.CultureInfo.CurrentCulture);
                    rows.Child("Team", row => row.With<LayoutElement>(e => e.PreferredHeight = 110)
                        .Text("Place", place, TextRole.Heading, t => t.Anchor(Anchor.Left).Size(70, 80).At(8, 0).Label(LabelAlignment.Centre))
                        .Text("Name", team, TextRole.Body, t => t.Fill(100, 0, 420, 0).Label(l =>
                        {
                            l.VerticalAlignment = VerticalAlignment.Middle;
                            l.Wrap = false;
                        }))
                        .Child("FormHolder", holder =>
                        {
                            // The size comes from the form template's own constants, so the holder
                            // follows if its marks change; the name's right inset of 420 doesn't.
                            holder.Anchor(Anchor.Right).Size(TeamFormTemplate.RowWidth, TeamFormTemplate.MarkSize).At(-16, 0);
                            var teamForm = Templates.Instantiate(TeamFormTemplate.Path, holder.Object)!.GetComponent<TeamForm>()!;
                            // The string is in place before loading on start is switched on, so
                            // that load has something to show.
                            teamForm.formString = form;
                            teamForm.loadOnStart = true;
                        }));
                }
            }));
    }
}
