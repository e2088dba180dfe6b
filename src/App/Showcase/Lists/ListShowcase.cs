/*
 * Builds a screen with two recycling lists and serves both as their one controller. Build adds the
 * component, and Layout makes the cell templates and then the strip, the jump buttons, the status
 * line and the rows. The lists call back for a count, a size per index and a filled cell, and each
 * callback first checks which list is asking. Nothing is stored per row: kind, name, rating and
 * age are all worked out from the data index, so a row looks the same each time it scrolls back
 * in.
 */
using App.Showcase.UI;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace App.Showcase.Lists;

/// <summary>
/// "ui-list": a recycling list of 10,000 rows in three kinds of cell (division headers, player rows and a featured
/// player every 25 rows), a sideways strip of matchdays, and buttons that jump or tween to rows.
/// </summary>
public sealed class ListShowcase : Component, IListController
{
    public const string SceneName = "ui-list";
    public const int RowCount = 10_000;
    public const int Matchdays = 38;
    private const int CurrentMatchday = 12;
    /// <summary>
    /// Length of the repeating block of rows: one header, one featured player and 23 plain players.
    /// RowCount divides into 400 whole blocks, so the last header reads "Division 400".
    /// </summary>
    private const int Section = 25;

    private static readonly string[] First = ["Li", "Marco", "Jonas", "Chen", "Luis", "Tomás", "Zhang", "Pierre", "Omar", "Kenji", "Sam", "Wang", "Ivan", "Ali", "Lucas", "Hugo"];
    private static readonly string[] Last = ["Wei", "Rossi", "Berg", "Hao", "Ortega", "Silva", "Lei", "Martin", "Haddad", "Sato", "Carter", "Fang", "Petrov", "Demir", "Moreau", "Lindqvist"];
    private static readonly string[] Positions = ["GK", "DF", "DF", "MF", "MF", "FW"];

    /// <summary>
    /// Null until MakeTemplates runs. Each template is made once and kept, so the list is handed
    /// the same instance whenever it needs a cell of that kind.
    /// </summary>
    private CellTemplate? _header;
    private CellTemplate? _player;
    private CellTemplate? _featured;
    private CellTemplate? _matchday;

    public ListView? Rows { get; private set; }
    public ListView? Strip { get; private set; }
    public Label? Status { get; private set; }

    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Lists", "10,000 rows in three kinds of cell, recycled");
        var showcase = screen.Object.AddComponent<ListShowcase>();
        showcase.Layout(screen);
        // Data indexes count from 0, so 4,999 is the row labelled 5,000: the last player of
        // Division 200, as 4,999 % 25 is 24. Likewise the strip's index 11 is matchday 12.
        showcase.Rows!.JumpToDataIndex(4_999);
        showcase.Strip!.JumpToDataIndex(CurrentMatchday - 1, 0.5f, 0.5f);
    }

    public int GetNumberOfCells(ListView list) => list == Strip ? Matchdays : RowCount;

    /// <summary>
    /// Size along the list's direction: width for the horizontal strip, height for the rows. It
    /// must branch on KindOf just as GetCellView does, or a cell gets another kind's height. The
    /// templates' insets are fixed numbers, so check them when a size changes.
    /// </summary>
    public float GetCellViewSize(ListView list, int dataIndex) => list == Strip ? 150 : KindOf(dataIndex) switch
    {
        RowKind.Header => 96,
        RowKind.Featured => 230,
        _ => 124,
    };

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        // The strip has to be ruled out before KindOf, which knows only rows: matchday index 0
        // would otherwise come back as a division header.
        if (list == Strip) return Matchday(list, dataIndex);
        return KindOf(dataIndex) switch
        {
            RowKind.Header => Header(list, dataIndex),
            RowKind.Featured => Featured(list, dataIndex),
            _ => Player(list, dataIndex),
        };
    }

    private enum RowKind { Header, Player, Featured }

    /// <summary>
    /// Goes by the place within the block of 25: indexes 0, 25 and 50 are headers, 6, 31 and 56
    /// featured, the rest players.
    /// </summary>
    private static RowKind KindOf(int index) => (index % Section) switch
    {
        0 => RowKind.Header,
        6 => RowKind.Featured,
        _ => RowKind.Player,
    };

    /// <summary>
    /// Multipliers 7 and 11 share no factor with the 16 names in each array, so neighbouring rows
    /// differ and each name gets used. Index 1 gives First[7] and Last[11], "Pierre Fang". The pair
    /// repeats after 16 rows, and a changed array length needs its multiplier checked again.
    /// </summary>
    private static string NameOf(int index) => $"{First[index * 7 % First.Length]} {Last[index * 11 % Last.Length]}";

    /// <summary>
    /// Multiplication and remainder come before the sum, so the result stays within 58 to 94. Index
    /// 1 gives 58 + 13 = 71; index 3 gives 58 + 39 % 37 = 60.
    /// </summary>
    private static int RatingOf(int index) => 58 + index * 13 % 37;

    private void Layout(UiNode screen)
    {
        // Goes first because the cell methods use the template fields without a null check, and a
        // list may ask for cells once it has its controller.
        MakeTemplates();
        screen.Child("Strip", s =>
        {
            s.Band(222, 150, 40).Image(null, Color.Clear).ClipChildren();
            // Strip is assigned before its Controller: the callbacks recognise the strip by
            // comparing with this property, and while it is null they would answer with the rows'
            // count and sizes.
            Strip = s.Object.AddComponent<ListView>();
            Strip.Direction = ListDirection.Horizontal;
            Strip.Spacing = 16;
            Strip.Controller = this;
        });
        screen.Child("Jumps", bar =>
        {
            bar.Band(400, 110, 40).With<HorizontalLayoutGroup>(g => g.Spacing = 24)
                .Button("Top", "Top", () => Rows!.JumpToDataIndex(0, ease: Ease.OutCubic, tweenTime: 0.6f), color: Palette.SurfaceRaised)
                .Button("Middle", "Row 5,000", () => Rows!.JumpToDataIndex(5_000, 0.5f, 0.5f, ease: Ease.InOutCubic, tweenTime: 1.2f), color: Palette.Info)
                .Button("End", "End", () => Rows!.JumpToDataIndex(RowCount - 1, 1, 1, ease: Ease.OutCubic, tweenTime: 0.6f), color: Palette.SurfaceRaised);
        });
        screen.Text("Status", "", TextRole.Caption, t => t.Band(530, 50, 56).Label(l =>
        {
            Status = l;
            l.Wrap = false;
        }));
        screen.Child("Card", card =>
        {
            card.Band(596, 1290, 40).Shadow().Rounded(Palette.Surface, UiTheme.Current.CornerLarge)
                .Child("List", list =>
                {
                    list.Fill(0, 20, 0, 20).Image(null, Color.Clear).ClipChildren();
                    Rows = list.Object.AddComponent<ListView>();
                    Rows.Padding = new Padding(24, 24, 6, 6);
                    Rows.Spacing = 10;
                    Rows.Controller = this;
                    // The event's arguments are ignored; ShowStatus reads the visible range from
                    // the list itself.
                    Rows.Scrolled += (_, _, _) => ShowStatus();
                });
        });
    }

    private void ShowStatus()
    {
        // Does nothing until both the list and the label exist, so a scroll during set-up is
        // harmless. The indexes are then shifted by one to row numbers: 4,998 shows as 4,999.
        if (Rows == null || Status == null) return;
        Status.Text = $"Rows {Rows.FirstVisibleDataIndex + 1:N0}–{Rows.LastVisibleDataIndex + 1:N0} of {RowCount:N0}";
    }

    private void MakeTemplates()
    {
        // In these templates "cell" is the node being laid out and "c" the component whose
        // properties are wired to its parts. Only what a template wires may be used when filling:
        // a header has a Title and nothing else, so its Detail, Value and Badge stay null.
        _header = new CellTemplate("Header", cell => Cell(cell, c =>
        {
            cell.Text("Title", "", TextRole.Heading, t => t.Fill(8, 24, 8, 0).Label(l =>
                {
                    c.Title = l;
                    l.Wrap = false;
                }))
                .Child("Rule", r => r.Anchor(Anchor.StretchBottom).Height(3).Image(null, Palette.Accent));
        }));
        _player = new CellTemplate("Player", cell => Cell(cell, c =>
        {
            cell.Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerSmall)
                .Child("Badge", b => b.Anchor(Anchor.Left).Size(84, 84).At(22, 0).Image(UiTheme.Current.Circle, Palette.Info)
                    .With<Image>(i => c.Badge = i)
                    .Text("Text", "", TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        c.BadgeText = l;
                        l.HorizontalAlignment = HorizontalAlignment.Center;
                        l.VerticalAlignment = VerticalAlignment.Middle;
                        l.Bold = true;
                        l.Color = Palette.TextOnAccent;
                    })))
                .Text("Title", "", TextRole.Body, t => t.Fill(130, 18, 200, 56).Label(l =>
                {
                    c.Title = l;
                    l.Wrap = false;
                }))
                .Text("Detail", "", TextRole.Small, t => t.Fill(130, 66, 200, 12).Label(l =>
                {
                    c.Detail = l;
                    l.Wrap = false;
                }))
                .Text("Value", "", TextRole.Heading, t => t.Fill(0, 0, 36, 0).Label(l =>
                {
                    c.Value = l;
                    l.HorizontalAlignment = HorizontalAlignment.Right;
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Wrap = false;
                }));
        }));
        _featured = new CellTemplate("Featured", cell => Cell(cell, c =>
        {
            cell.Rounded(Palette.Accent, UiTheme.Current.CornerMedium)
                .Picture("Star", ShowcaseKit.Star, s => s.Anchor(Anchor.Right).Size(180, 180).At(-30, 0), Palette.TextPrimary.WithAlpha(0.35f))
                .Text("Detail", "", TextRole.Caption, t => t.Fill(36, 30, 36, 150).Label(l =>
                {
                    c.Detail = l;
                    l.Wrap = false;
                    l.Color = Palette.TextOnAccent;
                }))
                .Text("Title", "", TextRole.Title, t => t.Fill(36, 76, 36, 70).Label(l =>
                {
                    c.Title = l;
                    l.Wrap = false;
                    l.Color = Palette.TextOnAccent;
                }))
                .Text("Value", "", TextRole.Body, t => t.Fill(36, 160, 36, 20).Label(l =>
                {
                    c.Value = l;
                    l.Wrap = false;
                    l.Bold = true;
                    l.Color = Palette.TextOnAccent;
                }));
        }));
        // Badge here is the tile's own background image, not a child as in the player cell, so
        // colouring it tints the whole tile. The "MD" label is fixed text and isn't wired, which
        // leaves Detail null.
        _matchday = new CellTemplate("Matchday", cell => Cell(cell, c =>
        {
            cell.Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerMedium)
                .With<Image>(i => c.Badge = i)
                .Text("Detail", "MD", TextRole.Small, t => t.Fill(0, 26, 0, 80).Label(l =>
                {
                    l.HorizontalAlignment = HorizontalAlignment.Center;
                    l.Wrap = false;
                }))
                .Text("Title", "", TextRole.Heading, t => t.Fill(0, 60, 0, 20).Label(l =>
                {
                    c.Title = l;
                    l.HorizontalAlignment = HorizontalAlignment.Center;
                    l.Wrap = false;
                }));
        }));
    }

    /// <summary>Builds a cell's look and wires its parts; every part is a plain label, so taps fall through to the list.</summary>
    private static ShowcaseCell Cell(UiNode node, Action<ShowcaseCell> build)
    {
        // The component must exist before build runs, since build stores the labels and images in
        // it.
        var cell = node.Object.AddComponent<ShowcaseCell>();
        build(cell);
        return cell;
    }

    private ShowcaseCell Header(ListView list, int index)
    {
        var cell = list.GetCellView<ShowcaseCell>(_header!);
        // Integer division numbers the blocks from 1: index 0 gives Division 1, index 25 Division
        // 2.
        cell.Title!.Text = $"Division {index / Section + 1}";
        return cell;
    }

    private ShowcaseCell Player(ListView list, int index)
    {
        // The cell may last have shown another player, so whatever depends on the index is set
        // again here; alignment, bold type and insets are the same for all players and stay in the
        // template.
        var cell = list.GetCellView<ShowcaseCell>(_player!);
        // Six entries with DF and MF listed twice, so those two come up twice as often as GK and
        // FW. Index 1 gives DF.
        var position = Positions[index % Positions.Length];
        var rating = RatingOf(index);
        cell.Title!.Text = NameOf(index);
        cell.Detail!.Text = $"Row {index + 1:N0} · age {18 + index % 17}";
        cell.BadgeText!.Text = position;
        cell.Badge!.Color = position switch
        {
            "GK" => Palette.Accent,
            "DF" => Palette.Info,
            "MF" => Palette.Primary,
            _ => Palette.Danger,
        };
        cell.Value!.Text = rating.ToString();
        // Both outcomes set a colour. Setting it only for 85 and above would leave the accent on a
        // recycled cell that now shows a lower rating.
        cell.Value.Color = rating >= 85 ? Palette.Accent : Palette.TextPrimary;
        return cell;
    }

    private ShowcaseCell Featured(ListView list, int index)
    {
        var cell = list.GetCellView<ShowcaseCell>(_featured!);
        cell.Detail!.Text = $"Player of the week · row {index + 1:N0}";
        cell.Title!.Text = NameOf(index);
        // Adds 8 to the rating the index gives: row index 6 has 58 + 78 % 37 = 62 and shows 70.
        cell.Value!.Text = $"Rating {RatingOf(index) + 8}";
        return cell;
    }

    private ShowcaseCell Matchday(ListView list, int index)
    {
        var cell = list.GetCellView<ShowcaseCell>(_matchday!);
        cell.Title!.Text = (index + 1).ToString();
        // Compares the matchday number, not the index: index 11 is the current one, the 11 before
        // it are raised, and the 26 after it take the background colour.
        cell.Badge!.Color = index + 1 == CurrentMatchday ? Palette.Primary : index + 1 < CurrentMatchday ? Palette.SurfaceRaised : Palette.Background;
        return cell;
    }
}
