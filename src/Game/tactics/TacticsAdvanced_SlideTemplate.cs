/*
 * Builds the node tree of the advanced slide in code and hands each label, button and face to the
 * TacticsAdvanced_Slide component it adds. Build stacks the cards downwards with a running y,
 * using Style for the playing-style card and Title and Dropdown for the others. The helpers return
 * nothing to the caller; they pass each finished control to a callback that stores it in a field.
 * Most texts are created empty and are filled when the slide receives its data.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the advanced slide: the playing style with its arrows, picture and indicators, the focus side,
/// and one card each for the captain and the corner, free-kick and penalty takers with the holder's face.
/// </summary>
public static class TacticsAdvanced_SlideTemplate
{
    /// <summary>
    /// The cards stack from here: style at 205, focus at 205 + 560 + 24 = 789, then the player
    /// cards at 1013, 1237, 1461 and 1685, the last ending at 1885. Changing a height or the gap
    /// shifts all cards below it.
    /// </summary>
    public const float Top = 205f;
    public const float Margin = 40f;
    public const float StyleHeight = 560f;
    public const float SettingHeight = 200f;
    public const float Gap = 24f;

    // Per style, the arrows of its picture: where each stands on the little pitch and which way it points.
    private static readonly (float X, float Y, float Degrees)[][] StyleArrows =
    [
        [(-60, -30, 90), (60, -30, 90), (0, 40, 90)],
        [(-120, -40, 90), (-120, 40, 90), (120, -40, 90), (120, 40, 90)],
        [(-50, -50, 60), (50, 10, 60)],
        [(0, -60, 90), (0, 0, 90), (0, 60, 90)],
        [(-40, -60, 75), (40, 50, 75)],
        [(-80, -20, 0), (0, 20, 0), (80, -20, 0), (-40, 60, 45)],
    ];

    /// <summary>
    /// Read on each use, so a build takes its colours and sprites from the theme current at that
    /// moment.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    /// <summary>
    /// The component is added first because the callbacks below write into its fields while the
    /// cards are built.
    /// </summary>
    public static TacticsAdvanced_Slide Build(UiNode slide)
    {
        var s = slide.Object.AddComponent<TacticsAdvanced_Slide>();
        s.selectPlayerModal = Templates.Find(TacticsPlayerSelect_ModalContentTemplate.Path)!;
        s.selectfocusModal = Templates.Find(TacticsFocusSelect_ModalContentTemplate.Path)!;
        var y = Top;
        // This card and the focus card read the shared y inside their callbacks, so the callbacks
        // have to run before y is advanced for the next card.
        slide.Panel("Style", card => Style(card.Anchor(Anchor.StretchTop).Band(y, StyleHeight, Margin).Shadow(), s));
        y += StyleHeight + Gap;
        slide.Panel("Focus", card =>
        {
            card.Band(y, SettingHeight, Margin).Shadow();
            Title(card, l => s.text_FocusSide = l);
            // Empty until the focus dialog reports a choice, whose text the slide writes here.
            card.Text("Set", "", TextRole.Caption, t => t.Anchor(Anchor.TopRight).Pivot(1, 1).Size(360, 60).At(-Theme.SpacingMedium, -20).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.Wrap = false;
                l.Color = Theme.Palette["TextGreen"];
                s.focusSet = l;
            }));
            // Focus has no player, so passing null for the face leaves the picture out and lets
            // the text start further left.
            Dropdown(card, b => s.focusSideDropdown = b, l => s.focusSideLabel = l, null);
        });
        (string Name, Action<Label> Title, Action<MainButton> Button, Action<Label> Player, Action<CirclePlayer> Face)[] settings =
        [
            ("Captain", l => s.text_Captain = l, b => s.captainDropdown = b, l => s.captainPlayer = l, f => s.captainCircle = f),
            ("CornerKicker", l => s.text_CornerKicker = l, b => s.cornerKickDropdown = b, l => s.cornerKickPlayer = l, f => s.cornerKickerCircle = f),
            ("FreeKicker", l => s.text_FreeKicker = l, b => s.freeKickDropdown = b, l => s.freeKickPlayer = l, f => s.freeKickerCircle = f),
            ("PenaltyKicker", l => s.text_PenaltyKicker = l, b => s.penaltyDropdown = b, l => s.penaltyKickPlayer = l, f => s.penaltyKickerCircle = f),
        ];
        // The row order is the order of the cards on screen. Each row pairs the four fields of one
        // setting, so a mix-up within a row would show one holder on another's card.
        foreach (var setting in settings)
        {
            y += SettingHeight + Gap;
            // A copy for this card alone: the callback keeps its own position even though y moves
            // on with the next pass.
            var at = y;
            slide.Panel(setting.Name, card =>
            {
                card.Band(at, SettingHeight, Margin).Shadow();
                Title(card, setting.Title);
                Dropdown(card, setting.Button, setting.Player, setting.Face);
            });
        }
        return s;
    }

    /// <summary>
    /// The label is fitted to one line before the callback receives it; its text stays empty here
    /// and comes later from localization.
    /// </summary>
    private static void Title(UiNode card, Action<Label> wire) =>
        card.Text("Title", "", TextRole.Heading, t => t.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(560, 64).At(Theme.SpacingMedium, -14).Label(l =>
        {
            LabelAlignment.LineFitted(l);
            wire(l);
        }));

    /// <summary>A wide button holding the current choice (and, for a player, his face) with a chevron at its end.</summary>
    private static void Dropdown(UiNode card, Action<MainButton> button, Action<Label> caption, Action<CirclePlayer>? face)
    {
        // With a face the text starts at 140 to leave room for the picture, without one at 30. The
        // 90 on the other side keeps it clear of the chevron.
        var textLeft = face is null ? 30f : 140f;
        // The button is 1000 - 40 * 2 - 48 = 872 wide, so it narrows by two units for each unit
        // added to Margin.
        card.Child("Dropdown", d => MainButtonNode.Build(d.Anchor(Anchor.Bottom).Size(1000 - Margin * 2 - 48, 100).At(0, 24), "", MainButton.ButtonColors.Black, button)
            .Text("Choice", "", TextRole.Body, t => t.Fill(textLeft, 0, 90, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                LabelAlignment.LineFitted(l);
                l.Color = Theme.Palette.TextPrimary;
                caption(l);
            }))
            .Picture("Chevron", DataAssets.Load<IconsConfig>().singleArrow ?? Theme.Circle, p =>
            {
                // The chevron ignores raycasts so that a tap on it reaches the button underneath.
                // Without an arrow in the icon config, the theme's circle stands in.
                p.Anchor(Anchor.Right).Size(48, 48).At(-30, 0).With<Image>(i => i.RaycastTarget = false);
                p.Object.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
            }, Theme.Palette.TextSecondary)
            .Child("Face", f =>
            {
                // The child node is made either way; without a face callback it stays empty.
                if (face is null) return;
                f.Anchor(Anchor.Left).Size(90, 90).At(30, 0);
                var made = Templates.Instantiate(CirclePlayerTemplate.Path, f.Object)!;
                // A scale of 90 / 140, about 0.64, brings a 140-unit picture down to this 90-unit
                // node.
                made.Transform.LocalScale = new Vector3(90f / 140f);
                // Hidden until the slide knows the holder.
                made.SetActive(false);
                // Handed over while inactive; the slide keeps the reference and activates the
                // object in Show.
                face(made.GetComponent<CirclePlayer>()!);
            }));
    }

    /// <summary>
    /// Fills the TacticsStyle component that the slide later starts through InitStyle. Its pictures
    /// and indicators both take their count from StyleArrows, so a new row there adds one of each.
    /// </summary>
    private static void Style(UiNode card, TacticsAdvanced_Slide s)
    {
        var style = card.Object.AddComponent<TacticsStyle>();
        s.tacticsStyle = style;
        // The filled circle marks the chosen style and the ring the others; each indicator is
        // created as a ring, so none looks chosen until the component updates them.
        style.indicatorOn = Theme.Circle;
        style.indicatorOff = Theme.Ring;
        Title(card, l => style.text_AttackStyle = l);
        card.Text("Style", "", TextRole.Title, t => t.Band(90, 80, 160).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                style.text_Style = l;
            }))
            .Child("Left", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(120, 120).At(30 + 60, 10), "<", MainButton.ButtonColors.Green,
                button => style.button_Left = button))
            .Child("Right", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(120, 120).At(-30 - 60, 10), ">", MainButton.ButtonColors.Green,
                button => style.button_Right = button))
            .Child("Pictures", pictures =>
            {
                pictures.Anchor(Anchor.Center).Size(420, 240).At(0, -20);
                // Both arrays are allocated before the loops, because each child callback stores
                // its image by index.
                style.image_Attacks = new Image[StyleArrows.Length];
                for (var i = 0; i < StyleArrows.Length; i++)
                {
                    // A for loop shares one variable across its passes, so the callback captures a
                    // copy. Node names count from 1 and the array from 0: Style1 is
                    // image_Attacks[0].
                    var index = i;
                    pictures.Child("Style" + (i + 1), p => style.image_Attacks[index] = Picture(p, StyleArrows[index]));
                }
            })
            .Child("Indicators", row =>
            {
                // Six styles give a row 6 * 48 = 288 wide, with the indicators at offsets 24, 72
                // and so on up to 264, which leaves the same 24 at both ends.
                row.Anchor(Anchor.Bottom).Size(StyleArrows.Length * 48, 36).At(0, 40);
                style.indicators = new Image[StyleArrows.Length];
                for (var i = 0; i < StyleArrows.Length; i++)
                {
                    var index = i;
                    row.Child("Indicator" + (i + 1), d => style.indicators[index] = d.Anchor(Anchor.Left).Size(28, 28).At(10 + i * 48 + 14, 0)
                        .Image(Theme.Ring, Theme.Palette.Accent).With<Image>(image => image.RaycastTarget = false).Get<Image>());
                }
            });
    }

    // A little pitch with the style's arrows.
    private static Image Picture(UiNode node, (float X, float Y, float Degrees)[] arrows)
    {
        // The grass is drawn on the node itself, while the halfway line and the arrows are its
        // children and appear on top. None of them takes raycasts.
        var grass = Theme.Palette["BGDarkGreenFullAlpha"];
        node.Fill().Rounded(grass, Theme.CornerSmall).With<Image>(i => i.RaycastTarget = false)
            .Child("Halfway", h => h.Anchor(Anchor.StretchMiddle).Height(3).Image(null, Theme.Palette.TextPrimary.WithAlpha(0.5f)).With<Image>(i => i.RaycastTarget = false));
        var arrow = DataAssets.Load<IconsConfig>().singleArrow ?? Theme.Circle;
        for (var i = 0; i < arrows.Length; i++)
        {
            // Each entry places an arrow relative to the centre of the picture and turns it about
            // z, so (-60, -30, 90) sits left of the centre, turned by 90 degrees.
            var (x, y, degrees) = arrows[i];
            node.Picture("Arrow" + i, arrow, a =>
            {
                a.Anchor(Anchor.Center).Size(70, 70).At(x, y).With<Image>(image => image.RaycastTarget = false);
                a.Object.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            }, Theme.Palette.Accent);
        }
        // The image returned is the grass background, which is what image_Attacks holds for the
        // style; the arrows hang below the same node.
        return node.Get<Image>();
    }
}
