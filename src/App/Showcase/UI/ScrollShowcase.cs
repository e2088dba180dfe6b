/*
 * Builds a screen of three cards: a vertical squad list, a sideways trophy shelf and examples of
 * layout groups. SquadList calls Row for each player, while Shelf puts its scroll view together by
 * hand and must build and measure the row of trophies before it sets the scroll position. Rows,
 * trophies, kits and bars are placed by layout groups from the sizes they ask for, not by fixed
 * coordinates, so changing one child's size can move its neighbours.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace App.Showcase.UI;

/// <summary>"ui-scroll": a squad list with inertia and elastic edges, a sideways trophy shelf, and layout groups.</summary>
public static class ScrollShowcase
{
    public const string SceneName = "ui-scroll";

    /// <summary>
    /// Order matters: a player's place here gives the row's number badge, its node name and its
    /// alternating shade.
    /// </summary>
    private static readonly (string Name, string Position, int Rating)[] Squad =
    [
        ("Li Wei", "GK", 81), ("Marco Rossi", "DF", 77), ("Jonas Berg", "DF", 74), ("Chen Hao", "DF", 79),
        ("Luis Ortega", "DF", 72), ("Tomás Silva", "MF", 84), ("Zhang Lei", "MF", 80), ("Pierre Martin", "MF", 76),
        ("Omar Haddad", "FW", 86), ("Kenji Sato", "FW", 78), ("Sam Carter", "FW", 73), ("Wang Fang", "GK", 70),
        ("Ivan Petrov", "DF", 69), ("Ali Demir", "MF", 71), ("Lucas Moreau", "FW", 75),
    ];

    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Scrolling", "Scroll views, inertia, elastic edges and layouts");
        ShowcaseKit.Card(screen, "Squad", "Squad", 230, 880, SquadList);
        ShowcaseKit.Card(screen, "Trophies", "Trophy shelf", 1140, 370, Shelf);
        ShowcaseKit.Card(screen, "Layouts", "Layout groups", 1540, 350, Layouts);
    }

    private static void SquadList(UiNode content) => content.ScrollArea("List", list =>
    {
        // Rows ask for 112 each with 14 between them, so 15 rows need 15 * 112 + 14 * 14 = 1876
        // units, more than twice the card's 880, and the list has to scroll.
        for (var i = 0; i < Squad.Length; i++) Row(list, i);
    }, area => area.Fill(0, 0, 0, 0), spacing: 14);

    /// <summary>A player row laid out by a horizontal group: number badge, name (taking the free width), position chip, rating.</summary>
    private static void Row(UiNode list, int index)
    {
        var (name, position, rating) = Squad[index];
        list.Child($"Row {index}", row => row
            .Rounded(index % 2 == 0 ? Palette.SurfaceRaised : Palette.SurfaceRaised.WithAlpha(0.6f), UiTheme.Current.CornerSmall)
            .With<LayoutElement>(e => e.PreferredHeight = 112)
            .With<HorizontalLayoutGroup>(g =>
            {
                g.Padding = new Padding(20, 28, 0, 0);
                g.Spacing = 24;
                g.ChildAlignment = ChildAlignment.MiddleLeft;
                // With forced expansion off, spare width goes to children that ask for it. Name is
                // the one with a flexible width, so it pushes the chip and the rating to the
                // right.
                g.ChildForceExpandWidth = false;
                g.ChildForceExpandHeight = false;
            })
            .Child("Badge", b => b.Image(UiTheme.Current.Circle, PositionColour(position))
                .With<LayoutElement>(e =>
                {
                    e.PreferredWidth = 76;
                    e.PreferredHeight = 76;
                })
                .Text("Number", (index + 1).ToString(), TextRole.Body, t => t.Fill().Label(l =>
                {
                    l.HorizontalAlignment = HorizontalAlignment.Center;
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Bold = true;
                    l.Color = Palette.TextOnAccent;
                })))
            .Text("Name", name, TextRole.Body, t => t.Label(l => l.Wrap = false).With<LayoutElement>(e => e.FlexibleWidth = 1))
            .Child("Position", chip => chip.Rounded(Palette.Background, 24)
                .With<HorizontalLayoutGroup>(g =>
                {
                    // The chip has no width of its own: this group derives one from the label plus
                    // 22 of padding on each side, so a longer text makes a wider chip.
                    g.Padding = new Padding(22, 22, 8, 8);
                    g.ChildAlignment = ChildAlignment.MiddleCenter;
                    g.ChildForceExpandWidth = false;
                    g.ChildForceExpandHeight = false;
                })
                .Text("Label", position, TextRole.Caption, t => t.Label(l =>
                {
                    l.Wrap = false;
                    l.Bold = true;
                    l.Color = PositionColour(position);
                })))
            .Text("Rating", rating.ToString(), TextRole.Heading, t => t.Label(l =>
            {
                l.Wrap = false;
                // The limit is inclusive: 80 gets the accent colour and 79 does not.
                l.Color = rating >= 80 ? Palette.Accent : Palette.TextPrimary;
            })));
    }

    /// <summary>
    /// Colours both the badge and the chip's text, so they match. "FW" has no case of its own and
    /// falls to the default, as would any unlisted code.
    /// </summary>
    private static Color PositionColour(string position) => position switch
    {
        "GK" => Palette.Accent,
        "DF" => Palette.Info,
        "MF" => Palette.Primary,
        _ => Palette.Danger,
    };

    /// <summary>A sideways shelf: a horizontal group sized to its trophies inside a clamped horizontal scroll view.</summary>
    private static void Shelf(UiNode content)
    {
        (string Name, string Season)[] trophies =
        [
            ("League", "Season 3"), ("Cup", "Season 4"), ("Super Cup", "Season 4"), ("League", "Season 5"),
            ("Masters", "Season 6"), ("Cup", "Season 7"), ("League", "Season 8"),
        ];
        content.Child("Shelf", shelf =>
        {
            // Filled by the Content callback and read by the ScrollView setup after it, so the
            // child must be built first.
            RectTransform row = null!;
            shelf.Fill().Image(null, Color.Clear).ClipChildren();
            shelf.Child("Content", c =>
            {
                row = c.Rect;
                // Anchors the row to the shelf's left edge over its full height, with the pivot at
                // the middle of that edge, so the width the fitter gives it grows to the right.
                c.Rect.Set(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
                c.With<HorizontalLayoutGroup>(g =>
                {
                    g.Spacing = 20;
                    // Trophies keep the 210 width they set themselves. Seven of them with gaps of
                    // 20 make the row 7 * 210 + 6 * 20 = 1590 wide.
                    g.ChildControlWidth = false;
                    g.ChildForceExpandWidth = false;
                })
                .With<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
                for (var i = 0; i < trophies.Length; i++)
                {
                    var (name, season) = trophies[i];
                    // The index keeps node names distinct, since League and Cup occur more than
                    // once.
                    c.Child($"Trophy {i}", t => t.Size(210, 10).Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerMedium)
                        .Child("Glow", g => g.Anchor(Anchor.Top).Size(120, 120).At(0, -14).Image(UiTheme.Current.Circle, Palette.Accent.WithAlpha(0.18f)))
                        .Picture("Star", ShowcaseKit.Star, s => s.Anchor(Anchor.Top).Size(84, 84).At(0, -32))
                        .Text("Name", name, TextRole.Body, l => l.Band(142, 46, UiTheme.Current.SpacingSmall).Label(x =>
                        {
                            x.HorizontalAlignment = HorizontalAlignment.Center;
                            x.VerticalAlignment = VerticalAlignment.Middle;
                            x.Bold = true;
                            x.Wrap = false;
                            // A long name shrinks to stay inside its card.
                            x.AutoSize = true;
                            x.MinSize = UiTheme.Current.MinTextSize;
                            x.MaxSize = UiTheme.Current.Text(TextRole.Body).Size;
                        }))
                        .Text("Season", season, TextRole.Small, l => l.Band(186, 36).Label(x =>
                        {
                            x.HorizontalAlignment = HorizontalAlignment.Center;
                            x.Wrap = false;
                        })));
                }
            });
            shelf.With<ScrollView>(s =>
            {
                s.Content = row;
                s.Vertical = false;
                s.MovementType = ScrollMovement.Clamped;
                // The row's width comes from the fitter during a layout pass. Without one here it
                // would still be zero, leaving no scroll range for the position below to apply to.
                LayoutRebuilder.ForceRebuildLayoutImmediate(row);
                // A fraction of the overflow, from 0 at the left to 1 at the right. With 1590 of
                // trophies in a shelf 912 wide, 0.28 of the spare 678 is about 190 units, so just
                // 20 of the first card stays in view.
                s.HorizontalNormalizedPosition = 0.28f;
            });
        });
    }

    /// <summary>A grid of kit colours that fits its columns to the width, and a row of bars sharing space 1:2:1.</summary>
    private static void Layouts(UiNode content)
    {
        string[] swatches =
        [
            "AttackingRed", "DefendingBlue", "BGGreenFullAlpha", "BGYellowFullAlpha", "TextWhite", "TextPurple",
            "BGDkDarkGray", "TextOrange", "TopBarSlideMarkerActive", "GoalkeepingPurple", "BGDkGray", "BGDarkGreenFullAlpha",
        ];
        var kits = swatches.Select(name => Palette[name]).ToArray();
        content.Child("Kits", grid =>
        {
            grid.Place(0, 0, 440, 190).With<GridLayoutGroup>(g =>
            {
                // Six columns fit exactly: 6 * 60 + 5 * 16 = 440. The 12 kits therefore make two
                // rows, 2 * 60 + 20 = 140 high, centred in 190. A wider cell or gap would drop the
                // grid to five columns and three rows.
                g.CellSize = new Vector2(60, 60);
                g.Spacing = new Vector2(16, 20);
                g.ChildAlignment = ChildAlignment.MiddleCenter;
            });
            // The callback reads the loop variable itself, not a copy, so it relies on Child
            // running it before i moves on. The negative inset makes the ring 68 across, 4 beyond
            // the circle on each side.
            for (var i = 0; i < kits.Length; i++)
                grid.Child($"Kit {i}", k => k.Image(UiTheme.Current.Circle, kits[i])
                    .Child("Ring", r => r.Fill(-4).Image(UiTheme.Current.Ring, Palette.Outline)));
        });
        (string Name, Color Color, float Share)[] lines = [("DEF", Palette.Info, 1), ("MID", Palette.Primary, 2), ("ATT", Palette.Danger, 1)];
        content.Child("Lines", row =>
        {
            row.Place(480, 40, 432, 110).With<HorizontalLayoutGroup>(g =>
            {
                // Two gaps of 12 leave 408 of the 432 for the bars. If they ask for no width of
                // their own, shares of 1, 2 and 1 give 102, 204 and 102.
                g.Spacing = 12;
                g.ChildForceExpandWidth = false;
            });
            foreach (var (name, color, share) in lines)
                row.Child(name, bar => bar.Rounded(color, UiTheme.Current.CornerSmall).With<LayoutElement>(e => e.FlexibleWidth = share)
                    .Text("Label", name, TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        l.HorizontalAlignment = HorizontalAlignment.Center;
                        l.VerticalAlignment = VerticalAlignment.Middle;
                        l.Bold = true;
                        l.Color = Palette.TextPrimary;
                    })));
        });
        content.Caption("LinesCaption", "Flexible widths 1 : 2 : 1", 480, 160, 432);
    }
}
