/*
 * Builds the reserve list beside the pitch and wires it in two directions: the TacticsPlayerList
 * gets its scroller, row template and header objects, while the slide gets the list, its canvas
 * group and the header labels. Build does this in one pass and needs the slide's tacticsField to
 * be set beforehand. Headers adds the columns of an expanded header and is run once for outfield
 * players and once for goalkeepers, both hidden. The labels start empty, and rows come later, when
 * the list view asks for cells.
 */
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the reserve list: a header naming the column, the expanded headers (outfield and goalkeeper,
/// unused while the list is not expanded) and the recycling list of rows.
/// </summary>
public static class TacticsPlayerListTemplate
{
    public const float HeaderHeight = 64f;

    private static UiTheme Theme => UiTheme.Current;

    public static TacticsPlayerList Build(UiNode node, Tactics_Slide s)
    {
        s.tacticsListPlayerCanvas = node.Group().Get<CanvasGroup>();
        node.Rounded(Theme.Palette.Surface, Theme.CornerMedium);
        var list = node.Object.AddComponent<TacticsPlayerList>();
        s.tacticsList = list;
        // The field gets the same list instance as the slide, so both act on one set of players.
        s.tacticsField.tacticsPlayerList = list;
        node.Child("Header", header =>
            {
                list.header = header.Object;
                header.Anchor(Anchor.StretchTop).Height(HeaderHeight)
                    .Text("Name", "", TextRole.Caption, t => t.Fill(Theme.SpacingMedium, 0, Theme.SpacingMedium, 0).Label(l =>
                    {
                        l.VerticalAlignment = VerticalAlignment.Middle;
                        l.Wrap = false;
                        s.hNonName = l;
                    }))
                    .Child("Expanded", expanded => Headers(expanded.Fill().Active(false), s, keeper: false));
            })
            .Child("HeaderGk", header =>
            {
                // Takes the same top band as the other header, so it must stay inactive while that
                // one shows.
                list.headerGk = header.Object;
                Headers(header.Anchor(Anchor.StretchTop).Height(HeaderHeight).Active(false), s, keeper: true);
            })
            .Child("Rows", rows =>
            {
                list.listContainer = rows.Object;
                // The top inset equals the header height, so rows start below it and are clipped
                // there when scrolled. The image has alpha 0 and adds no visible fill.
                rows.Fill(0, HeaderHeight, 0, Theme.SpacingSmall).Image(null, Theme.Palette.Surface.WithAlpha(0f)).ClipChildren().With<KelvoScrollRect>();
                list.tacticsScroller = rows.Object.AddComponent<ListView>();
                // Passes the row builder itself, not a finished row, so that the list view can
                // create rows as it needs them.
                list.tacticsRow = new CellTemplate("TacticsPlayerRow", TacticsPlayerRowTemplate.Build);
            });
        return list;
    }

    // Columns of the expanded list; every label gets its term from the slide.
    private static void Headers(UiNode row, Tactics_Slide s, bool keeper)
    {
        // The position in the array is the column number, and both sets have twelve entries so
        // their columns line up. The outfield set skips its second label because hNonName is
        // already the label of the plain header.
        Action<Label>[] wire = keeper
            ?
            [
                l => s.hAge = l, l => s.hName = l, l => s.hKeeperStr = l, l => s.hKeeperSta = l, l => s.hKeeperPac = l, l => s.hKeeperHAN = l,
                l => s.hKeeper1v1 = l, l => s.hKeeperREF = l, l => s.hKeeperAER = l, l => s.hKeeperJUMP = l, l => s.hKeeperCOM = l, l => s.hKeeperDIS = l,
            ]
            :
            [
                l => s.hNonAge = l, _ => { }, l => s.hNonKeeperStr = l, l => s.hNonKeeperSta = l, l => s.hNonKeeperPac = l, l => s.hNonKeeperTac = l,
                l => s.hNonKeeperHea = l, l => s.hNonKeeperPos = l, l => s.hNonKeeperCro = l, l => s.hNonKeeperPas = l, l => s.hNonKeeperTec = l,
                l => s.hNonKeeperFin = l,
            ];
        for (var i = 0; i < wire.Length; i++)
        {
            // A fresh local for each pass, since the label callback captures it and the loop
            // variable is shared by all passes.
            var column = wire[i];
            // Columns are 60 wide and 62 apart: the first is at 40, the twelfth at 40 + 11 * 62 =
            // 722.
            row.Text("Column" + i, "", TextRole.Small, t => t.Anchor(Anchor.Left).Size(60, 40).At(40 + i * 62, 0).Label(l =>
            {
                l.Wrap = false;
                column(l);
            }));
        }
    }
}
