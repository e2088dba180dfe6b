/*
 * Builds the line-up pitch and two short badge effects as templates, and hands the pitch's nodes
 * to its TacticsField. Build adds that component first, since the helpers fill its fields through
 * small callbacks: Pitch and Rows for the boxes on the grass, Bench for the substitutes, Strength
 * for the badge, then the marks template on top. Rows get no size while they are built; the stance
 * set at the end gives it, so that call must stay last. Boxes on grass and bench alike come from
 * BoxNode.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The look of the line-up pitch, drawn in pitch units and shown 1.5 times larger: the striped pitch with its
/// lines, the six rows of position boxes (the midfield and defence centres as layout groups), the bench of five
/// boxes with their captions below it, and the strength badge at the pitch's upper right with its gain label.
/// </summary>
public static class TacticsFieldTemplate
{
    public const string Path = "Tactics/TacticsField";
    public const string SpawnEffectPath = "Tactics/StrengthSpawnEffect";
    public const string FlashEffectPath = "Tactics/StrengthFlashEffect";

    /// <summary>How much larger than its units the pitch is drawn.</summary>
    public const float Scale = 1.5f;

    public const float FieldWidth = 640f;
    public const float PitchHeight = 740f;
    public const float BenchHeight = 190f;
    public const float FieldHeight = PitchHeight + BenchHeight;

    /// <summary>
    /// Twice TacticsField.RowHalfWidth, so a row laid out by a stance spans this node exactly.
    /// </summary>
    private const float RowsWidth = 560f;
    private const float RowsHeight = 650f;
    private const float RowsBottom = 62f;
    private const float BoxWidth = 100f;
    /// <summary>
    /// Equal to the height of an outfield row's stance band, such as 312 to 416 for the midfield in
    /// the normal stance.
    /// </summary>
    private const float BoxHeight = 104f;
    private const float WideX = 230f;
    private const float ForwardX = 150f;
    private const float CentrePairX = 75f;
    /// <summary>Boxes are drawn at this scale of their own units, in which the circle and widget offsets are given.</summary>
    private const float BoxScale = 0.7f;
    private const float PitchCircle = 100f;
    private const float BenchCircle = 183f;
    private const float BenchBoxWidth = 120f;
    private const float BenchBoxHeight = 132f;
    private const float BenchGap = 4f;
    private const float LineWidth = 3f;
    private const int Stripes = 8;
    private const float BadgeSize = 84f;
    private const float CircleEdgeShade = 0.45f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var field = root.AddComponent<TacticsField>();
        // The pitch cannot show players without this widget, so the lookup is taken as not null;
        // the two effects may be null, and Spawn then shows nothing.
        field.playerBoxPrefab = Templates.Find(TacticsPlayerBoxTemplate.Path)!;
        field.spawnEffect = Templates.Find(SpawnEffectPath);
        field.flashEffect = Templates.Find(FlashEffectPath);
        field.playerPositionChart = DataAssets.Load<PlayerPositionChart>();
        // The root takes the enlarged size, 960 by 1395, while the child keeps pitch units and is
        // scaled up. Everything below can so be placed in plain units; only the captions' smallest
        // text size has to allow for Scale.
        UiNode.Of(root).Anchor(Anchor.Center).Size(FieldWidth * Scale, FieldHeight * Scale)
            .Child("Field", f =>
            {
                f.Anchor(Anchor.Center).Size(FieldWidth, FieldHeight);
                f.Object.Transform.LocalScale = new Vector3(Scale, Scale, 1);
                f.Child("Inner", inner => Pitch(inner, field))
                    .Child("Bench", bench => Bench(bench, field))
                    .Child("StrengthArea", area => Strength(area, field));
                TacticsFieldMarksTemplate.Build(f, field);
            });
        // Needs the row fields that Rows has just filled; until this call the rows have anchors
        // but no height or place.
        field.SetNormalStance();
    }

    [Template(SpawnEffectPath, RootTransform = typeof(RectTransform))]
    public static void BuildSpawnEffect(SceneObject root) => Burst(root, UiTheme.Current.Ring, UiTheme.Current.Palette.Accent, 0.6f);

    [Template(FlashEffectPath, RootTransform = typeof(RectTransform))]
    public static void BuildFlashEffect(SceneObject root) => Burst(root, UiTheme.Current.Circle, UiTheme.Current.Palette.TextPrimary, 0.35f);

    private static void Pitch(UiNode inner, TacticsField field)
    {
        var theme = UiTheme.Current;
        var grass = Color.Lerp(theme.Palette["BGDarkGreenFullAlpha"], theme.Palette.Background, 0.35f);
        var stripe = Color.Lerp(grass, theme.Palette["FavPosGk"], 0.35f);
        var line = theme.Palette.TextPrimary.WithAlpha(0.55f);
        inner.Anchor(Anchor.StretchTop).Height(PitchHeight).With<CanvasGroup>(group => field.fieldInner = group)
            .Child("Grass", g =>
            {
                g.Fill().Rounded(grass, theme.CornerMedium).With<Image>(Passive);
                // Every second band is laid over the grass, at i = 1, 3, 5 and 7; the first runs
                // from 1/8 to 2/8 of the height. Without the cast the integer division would drop
                // the fraction.
                for (var i = 1; i < Stripes; i += 2)
                    g.Child("Stripe" + i, s => Line(Span(s, new Vector2(0, i / (float)Stripes), new Vector2(1, (i + 1) / (float)Stripes),
                        Vector2.Zero, Vector2.Zero), stripe));
            })
            .Child("Lines", lines =>
            {
                // The inset leaves 592 by 692 units, and the fractions below are of that: the own
                // box comes to about 332 by 111.
                lines.Fill(24);
                Outline(lines, "Touchline", 0, 0, 1, 1, line);
                Rule(lines, "Halfway", new Vector2(0, 0.5f), new Vector2(1, 0.5f), line);
                lines.Child("CentreCircle", c => c.Anchor(Anchor.Center).Size(150, 150).Image(GeneratedSprites.Ring(256, 6), line).With<Image>(Passive));
                Outline(lines, "OwnBox", 0.22f, 0, 0.78f, 0.16f, line);
                Outline(lines, "OpponentBox", 0.22f, 0.84f, 0.78f, 1, line);
            })
            .Child("Rows", rows => Rows(rows.Anchor(Anchor.Bottom).Size(RowsWidth, RowsHeight).At(0, RowsBottom), field));
    }

    /// <summary>
    /// The two centres passed true are the ones SetMidAndDefSpacing spaces; it looks for a layout
    /// group on the centre and does nothing without one.
    /// </summary>
    private static void Rows(UiNode rows, TacticsField field)
    {
        rows.Child("Forwards", row =>
            {
                field.row_Forewards = Row(row);
                Box(row, "FCL", -ForwardX, b => field.FCL = b);
                Box(row, "FC", 0, b => field.FC = b);
                Box(row, "FCR", ForwardX, b => field.FCR = b);
            })
            .Child("OffensiveMids", row => WingedRow(row, r => field.row_OffensiveMids = r, ("OML", b => field.OML = b), ("OMR", b => field.OMR = b),
                c => field.row_OffensiveMids_Center = c, false, ("OMCL", b => field.OMCL = b), ("OMCR", b => field.OMCR = b)))
            .Child("Midfielders", row => WingedRow(row, r => field.row_Midfielders = r, ("ML", b => field.ML = b), ("MR", b => field.MR = b),
                c => field.row_Midfielders_Center = c, true, ("MCL", b => field.MCL = b), ("MC", b => field.MC = b), ("MCR", b => field.MCR = b)))
            .Child("DefensiveMids", row => WingedRow(row, r => field.row_DefensiveMids = r, ("DML", b => field.DML = b), ("DMR", b => field.DMR = b),
                c => field.row_DefensiveMids_Center = c, false, ("DMCL", b => field.DMCL = b), ("DMCR", b => field.DMCR = b)))
            .Child("Defenders", row => WingedRow(row, r => field.row_Defenders = r, ("DL", b => field.DL = b), ("DR", b => field.DR = b),
                c => field.row_Defenders_Center = c, true, ("DCL", b => field.DCL = b), ("DC", b => field.DC = b), ("DCR", b => field.DCR = b)))
            .Child("Goalkeeper", row =>
            {
                field.row_Goalkeeper = Row(row);
                Box(row, "GK", 0, b => field.GK = b);
            });
    }

    /// <summary>A row with a box at each wing and a centre of two boxes at fixed places, or of three in a layout group.</summary>
    private static void WingedRow(UiNode row, Action<RectTransform> setRow, (string Name, Action<FieldPositionBox> Wire) left,
        (string Name, Action<FieldPositionBox> Wire) right, Action<RectTransform> setCentre, bool grouped,
        params (string Name, Action<FieldPositionBox> Wire)[] centre)
    {
        setRow(Row(row));
        Box(row, left.Name, -WideX, left.Wire);
        row.Child("Center", c =>
        {
            // The centre is anchored like a row, but inside its own row, so its stance band counts
            // from that row's bottom edge.
            setCentre(grouped ? Group(c) : Row(c));
            for (var i = 0; i < centre.Length; i++)
            {
                // In a group the order of adding gives the place from left to right. Fixed places
                // serve a pair only: the first box goes to -75, any later one to 75, so a third
                // would cover the second.
                if (grouped) GroupBox(c, centre[i].Name, centre[i].Wire);
                else Box(c, centre[i].Name, i == 0 ? -CentrePairX : CentrePairX, centre[i].Wire);
            }
        });
        Box(row, right.Name, WideX, right.Wire);
    }

    private static void Bench(UiNode bench, TacticsField field)
    {
        var theme = UiTheme.Current;
        bench.Anchor(Anchor.StretchBottom).Height(BenchHeight).With<CanvasGroup>(group => field.fieldBench = group)
            .Rounded(theme.Palette.Surface, theme.CornerMedium).With<Image>(Passive);
        (string Name, Action<FieldPositionBox> Box, Action<Engine.UI.Label> Caption)[] seats =
        [
            ("Sub1", b => field.Sub1 = b, l => field.bGoaly = l),
            ("Sub2", b => field.Sub2 = b, l => field.bDefence = l),
            ("Sub3", b => field.Sub3 = b, l => field.bMidfield = l),
            ("Sub4", b => field.Sub4 = b, l => field.bWing = l),
            ("Sub5", b => field.Sub5 = b, l => field.bForward = l),
        ];
        for (var i = 0; i < seats.Length; i++)
        {
            // Centres the five seats on the bench, at -248, -124, 0, 124 and 248; the outer boxes
            // end at 308 of the half width of 320.
            var x = (i - 2) * (BenchBoxWidth + BenchGap);
            var seat = seats[i];
            bench.Text(seat.Name + "Caption", "", TextRole.Small, t => t.Anchor(Anchor.Top).Size(BenchBoxWidth, 34).At(x, -6).Label(label =>
            {
                LabelAlignment.Centre(label);
                label.Wrap = false;
                label.AutoSize = true;
                // The pitch is drawn enlarged, so dividing by Scale keeps the smallest text at the
                // theme's minimum on screen; a minimum of 18 would become 12 here.
                label.MinSize = theme.MinTextSize / Scale;
                label.MaxSize = theme.Text(TextRole.Small).Size;
                seat.Caption(label);
            }));
            // BoxNode shrinks the node to 0.7, so the size is divided by that first: about 171.4
            // by 188.6 units are drawn as 120 by 132. With the pivot in the middle the box shrinks
            // about its centre, which lies at 8 + 66 = 74.
            bench.Child(seat.Name, b => BoxNode(b.Anchor(Anchor.Bottom).Size(BenchBoxWidth / BoxScale, BenchBoxHeight / BoxScale).Pivot(0.5f, 0.5f)
                .At(x, 8 + BenchBoxHeight / 2f), true, seat.Box));
        }
    }

    /// <summary>
    /// The parts animate separately: strength scales the whole badge, strObj just the figure in it,
    /// while the emphasis ring and the gain label lie outside both and keep their size during the
    /// pulse.
    /// </summary>
    private static void Strength(UiNode area, TacticsField field)
    {
        var theme = UiTheme.Current;
        // The gain label's heights are measured from this point, 200 units above the badge.
        area.Anchor(Anchor.TopRight).Size(0, 0).At(-56, 200 - 56)
            .Child("Strength", s =>
            {
                // Comes out 56 units in from the field's top and right edges, so the 84 unit badge
                // keeps 14 units clear of both.
                field.strength = s.Anchor(Anchor.Center).Size(BadgeSize, BadgeSize).At(0, -200).Rect;
                s.Child("Flare", f =>
                    {
                        f.Fill(-24).Image(GeneratedSprites.Ring(256, 40), theme.Palette.Accent).With<Image>(Passive)
                            .With<CanvasGroup>(group =>
                            {
                                group.Alpha = 0f;
                                field.button_flareEffect = group;
                            });
                    })
                    .Child("Badge", b => b.Fill().Image(theme.Circle, theme.Palette.Surface).With<Image>(Passive)
                        .Child("Rim", r => r.Fill().Image(theme.Ring, theme.Palette["TextGreen"]).With<Image>(Passive))
                        .Child("Figure", figure =>
                        {
                            field.strObj = figure.Fill(16).Image(AssetSprites.Load("sprites/inline/skillGain")).With<Image>(Passive).Rect;
                        }));
            })
            .Child("Emphasis", e =>
            {
                // Sits where the gain label comes to rest on the tactics screen, and grows from 60
                // to 180 units when shown.
                e.Anchor(Anchor.Center).Size(60, 60).At(0, TacticsField.GainLabelEndY).Image(GeneratedSprites.Ring(128, 10), theme.Palette["TextGreen"])
                    .With<Image>(Passive).With<CanvasGroup>(group =>
                    {
                        group.Alpha = 0f;
                        field.strDiffEffect = group;
                    });
            })
            .Text("Gain", "", TextRole.Heading, t => t.Anchor(Anchor.Center).Size(140, 56).At(0, TacticsField.GainLabelStartY).Label(label =>
            {
                LabelAlignment.Centre(label);
                label.Wrap = false;
                label.Color = theme.Palette["TextGreen"].WithAlpha(0f);
                field.strengthIntLabel = label;
            }));
    }

    /// <summary>
    /// Both anchors are the parent's bottom middle, so a stance's offsets are plain distances from
    /// there: (-280, 312) to (280, 416) makes a row 560 by 104. Stretched anchors would turn the
    /// same numbers into margins.
    /// </summary>
    private static RectTransform Row(UiNode row)
    {
        row.Anchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0)).Pivot(0.5f, 0.5f);
        return row.Rect;
    }

    private static RectTransform Group(UiNode centre)
    {
        // The group takes the boxes' preferred sizes and does not stretch them, so spare width
        // stays at the sides. Three boxes need 300 of its 308 units, two at spacing 30 need 230.
        centre.With<HorizontalLayoutGroup>(layout =>
        {
            layout.ChildAlignment = ChildAlignment.MiddleCenter;
            layout.ChildControlWidth = true;
            layout.ChildControlHeight = true;
            layout.ChildForceExpandWidth = false;
            layout.ChildForceExpandHeight = false;
        });
        return Row(centre);
    }

    private static void Box(UiNode row, string name, float x, Action<FieldPositionBox> wire) =>
        row.Child(name, b => BoxNode(b.Anchor(Anchor.Center).Size(BoxWidth, BoxHeight).At(x, 0), false, wire));

    private static void GroupBox(UiNode group, string name, Action<FieldPositionBox> wire) =>
        group.Child(name, b => BoxNode(b.Size(BoxWidth, BoxHeight).With<LayoutElement>(element =>
        {
            // The group controls its children's sizes, so these figures decide, not the Size set
            // above.
            element.PreferredWidth = BoxWidth;
            element.PreferredHeight = BoxHeight;
        }), false, wire));

    /// <summary>
    /// The caller gives size and place and receives the finished box through wire. The scale is set
    /// here, so the circle's size and offset count in unscaled units: the pitch's 100 is drawn as
    /// 70, the bench's 183 as about 128.
    /// </summary>
    private static UiNode BoxNode(UiNode node, bool bench, Action<FieldPositionBox> wire)
    {
        var theme = UiTheme.Current;
        var box = node.Object.AddComponent<FieldPositionBox>();
        box.colorConfig = DataAssets.Load<ColorConfig>();
        box.normalHighLight = CircleSprite();
        box.selectedHighLight = GeneratedSprites.Ring(256, 28);
        box.bench = bench;
        node.Object.Transform.LocalScale = new Vector3(BoxScale, BoxScale, 1);
        var size = bench ? BenchCircle : PitchCircle;
        var at = bench ? FieldPositionBox.BenchCircle : FieldPositionBox.PitchCircle;
        // A box laid out at its row's spacing still takes taps over all the room its player fills there.
        var tapMargin = bench ? Vector2.Zero : (new Vector2(BoxWidth, BoxHeight) / BoxScale - new Vector2(BoxWidth, BoxHeight)) / 2f;
        // On the pitch the margin is about 21.4 by 22.3 units a side, from (100 / 0.7 - 100) / 2
        // for the width, so the shrunken tap area covers the full 100 by 104 again. Bench boxes
        // were enlarged by their caller and need none. The clear image stays a raycast target, as
        // taps reach the button through it.
        node.With<Button>(button =>
            {
                button.Transition = ButtonTransition.None;
                box.button = button;
            })
            .Child("Tap", t => t.Fill(-tapMargin.X, -tapMargin.Y, -tapMargin.X, -tapMargin.Y).Image(null, theme.Palette.Surface.WithAlpha(0f)))
            .Child("Circle", c => c.Anchor(Anchor.Center).Size(size, size).At(at.X, at.Y)
                .Image(box.normalHighLight, box.colorConfig.orangePositionColor).With<Image>(image =>
                {
                    Passive(image);
                    box.positionHighlight = image;
                }));
        TacticsDragTargets.Mark(node.Object, TacticsDragTargets.FieldPlayer, TacticsDragTargets.RowDepth, tapMargin);
        wire(box);
        return node;
    }

    // A disc whose edge is darker than its middle, so a tint in the grass's own green still stands out.
    private static Sprite CircleSprite()
    {
        const int size = 128;
        var r = size / 2f;
        return GeneratedSprites.Painted("position-circle", size, size, (x, y) =>
        {
            var distance = Vector2.Distance(new Vector2(x, y), new Vector2(r));
            // The outer fifth, beyond 51.2 of 64 pixels, is darkened; the middle is white, so a
            // tint shows there unchanged. The rim lies at 63, which leaves a pixel for its
            // softened edge.
            var shade = distance > r * 0.8f ? CircleEdgeShade : 1f;
            return new Color(shade, shade, shade, GeneratedSprites.Coverage(distance - (r - 1f)));
        });
    }

    /// <summary>
    /// The corners are fractions of the parent. Each bar sits on one edge and grows 3 units
    /// inwards, which is why right and top use negative offsets, and the outline stays within its
    /// rectangle.
    /// </summary>
    private static void Outline(UiNode parent, string name, float x0, float y0, float x1, float y1, Color colour) =>
        parent.Child(name, o => Span(o, new Vector2(x0, y0), new Vector2(x1, y1), Vector2.Zero, Vector2.Zero)
            .Child("Left", s => Line(Span(s, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(LineWidth, 0)), colour))
            .Child("Right", s => Line(Span(s, new Vector2(1, 0), Vector2.One, new Vector2(-LineWidth, 0), Vector2.Zero), colour))
            .Child("Bottom", s => Line(Span(s, Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, LineWidth)), colour))
            .Child("Top", s => Line(Span(s, new Vector2(0, 1), Vector2.One, new Vector2(0, -LineWidth), Vector2.Zero), colour)));

    /// <summary>
    /// For horizontal lines: the thickness goes 1.5 units up and 1.5 down, so from and to need the
    /// same height.
    /// </summary>
    private static void Rule(UiNode parent, string name, Vector2 from, Vector2 to, Color colour) =>
        parent.Child(name, s => Line(Span(s, from, to, new Vector2(0, -LineWidth / 2f), new Vector2(0, LineWidth / 2f)), colour));

    // Anchors with offsets from them, without the full stretch that Fill would also set.
    private static UiNode Span(UiNode node, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        node.Anchors(anchorMin, anchorMax);
        node.Rect.SetOffsets(offsetMin, offsetMax);
        return node;
    }

    private static void Line(UiNode node, Color colour) => node.Image(null, colour).With<Image>(Passive);

    /// <summary>
    /// Has the badge's size, and TacticsField.Spawn puts the copy at the badge's centre, so the
    /// burst starts out lying exactly over it.
    /// </summary>
    private static void Burst(SceneObject root, Sprite sprite, Color colour, float seconds)
    {
        var burst = root.AddComponent<SwellAndFade>();
        burst.seconds = seconds;
        UiNode.Of(root).Anchor(Anchor.Center).Size(BadgeSize, BadgeSize).Image(sprite, colour).With<Image>(Passive)
            .With<CanvasGroup>(group => burst.group = group);
    }

    /// <summary>
    /// Decoration must not catch taps, which would otherwise stop at it instead of reaching the box
    /// below.
    /// </summary>
    private static void Passive(Image image) => image.RaycastTarget = false;
}
