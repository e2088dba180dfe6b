/*
 * Builds ready-made widgets by nesting builder steps on a parent node. A widget's visual children
 * come first, and the lambdas that make them store the parts needed later in locals. The widget
 * component is then added to the outer node, handed those parts and given its starting state, and
 * the caller's build lambda runs last, so it sees a finished widget and can override any of it.
 * This order relies on Child, With and Label running their lambdas before they return.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>
/// Builder steps for the widgets in the theme's look, in the style of <see cref="UiNode"/>: each adds a child,
/// configures it with the optional lambda and returns the parent node.
/// </summary>
public static class WidgetNodes
{
    /// <summary>
    /// Read afresh at each use, so a widget built after UiTheme.Current changes takes its look from
    /// the new theme.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    /// <summary>
    /// A clipped scroll area whose content stacks its children top to bottom and grows with them; the content node
    /// is handed to <paramref name="content"/>. A thin vertical scrollbar shows the position.
    /// </summary>
    public static UiNode ScrollArea(this UiNode parent, string name, Action<UiNode> content, Action<UiNode>? build = null, float spacing = 24)
    {
        return parent.Child(name, area =>
        {
            // Filled in by the nested lambdas below and read by the ScrollView step, which
            // therefore has to stay after both children.
            RectTransform contentRect = null!;
            Scrollbar scrollbar = null!;
            area.Image(null, Color.Clear).ClipChildren();
            area.Child("Content", c =>
            {
                contentRect = c.Rect;
                // Both anchors lie on the top edge, so the width follows the area while the height
                // comes from the size alone. With the pivot at the top as well, growing content
                // extends downwards and its first child stays in place.
                c.Rect.Set(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, Vector2.Zero);
                c.With<VerticalLayoutGroup>(g =>
                {
                    g.Spacing = spacing;
                    g.ChildForceExpandHeight = false;
                    g.Padding = new Padding(0, 28, 0, 0);
                });
                // Takes the height from what the layout group asks for. Without it the content
                // would keep the zero height set above and there would be nothing to scroll.
                c.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
                content(c);
            });
            area.Child("Scrollbar", bar =>
            {
                RectTransform handle = null!;
                // A sibling of the content rather than a child, so it stays put while the content
                // moves. Handle is created before the With step because that step reads the local
                // it fills.
                bar.Anchor(Anchor.StretchRight).Width(8).At(-4, 0)
                    .Image(Theme.Panel(4), Theme.Palette.Outline.WithAlpha(0.5f), ImageType.Sliced)
                    .Child("Handle", h => handle = h.Fill().Image(Theme.Panel(4), Theme.Palette.TextSecondary, ImageType.Sliced).Rect)
                    .With<Scrollbar>(s =>
                    {
                        // Assigning the handle does not move it. It keeps its Fill anchors until
                        // the scrollbar is enabled or given a size or value, which then sets the
                        // anchors along the track and clears the offsets.
                        s.Handle = handle;
                        scrollbar = s;
                    });
            });
            area.With<ScrollView>(s =>
            {
                s.Content = contentRect;
                s.Horizontal = false;
                s.VerticalScrollbar = scrollbar;
            });
            build?.Invoke(area);
        });
    }

    /// <summary>A check box with a caption to its right.</summary>
    public static UiNode Checkbox(this UiNode parent, string name, string caption, bool isOn = false, Action<bool>? changed = null, Action<UiNode>? build = null)
    {
        return parent.Child(name, row =>
        {
            Image box = null!;
            Image mark = null!;
            // Draws nothing, but gives the whole row a graphic to press, so a tap on the caption
            // can flip the toggle as well as one on the box.
            row.Image(null, Color.Clear);
            // Hole and Fill are both children of Box. Hole is inset by 5, which leaves the outline
            // colour showing as a 5-wide border, and Fill covers both when the toggle is on. Check
            // is a child of Fill, so hiding Fill hides the tick too.
            row.Child("Box", b => b.Anchor(Anchor.Left).Size(72, 72)
                .Rounded(Theme.Palette.Outline, Theme.CornerSmall).With<Image>(i => box = i)
                .Child("Hole", h => h.Fill(5).Rounded(Theme.Palette.Background, Theme.CornerSmall - 4).With<Image>(i => i.RaycastTarget = false))
                .Child("Fill", f => f.Fill().Rounded(Theme.Palette.Primary, Theme.CornerSmall).With<Image>(i =>
                    {
                        i.RaycastTarget = false;
                        mark = i;
                    })
                    .Picture("Check", WidgetSprites.Check, c => c.Fill(6).With<Image>(i => i.RaycastTarget = false), Theme.Palette.TextPrimary)));
            // The left inset of 100 clears the 72-wide box and leaves a gap of 28.
            row.Text("Caption", caption, TextRole.Body, t => t.Fill(100, 0, 0, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
            }));
            row.With<Toggle>(t =>
            {
                t.TargetGraphic = box;
                t.Graphic = mark;
                Wire(t, isOn, changed);
            });
            build?.Invoke(row);
        });
    }

    /// <summary>A pill-shaped choice for a row of options; put several in a <see cref="ToggleGroup"/>.</summary>
    public static UiNode Chip(this UiNode parent, string name, string caption, ToggleGroup? group = null, bool isOn = false, Action<bool>? changed = null, Action<UiNode>? build = null)
    {
        return parent.Child(name, chip =>
        {
            Image mark = null!;
            chip.Rounded(Theme.Palette.SurfaceRaised, 48);
            chip.Child("On", on => on.Fill().Rounded(Theme.Palette.Primary, 48).With<Image>(i =>
            {
                i.RaycastTarget = false;
                mark = i;
            }));
            chip.Text("Caption", caption, TextRole.Button, t => t.Fill(12, 0, 12, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Center;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                // Set after the Button role has been applied, so the caption keeps that role's
                // other styling at the body text's size.
                l.FontSize = Theme.Text(TextRole.Body).Size;
            }));
            chip.With<Toggle>(t =>
            {
                t.Graphic = mark;
                // The group comes before the value. With both active, a chip built with isOn then
                // switches the others off silently. Joining the group while already on would
                // instead make this chip yield to the one that is on.
                t.Group = group;
                Wire(t, isOn, changed);
            });
            build?.Invoke(chip);
        });
    }

    /// <summary>A rounded track with a fill and a round handle, from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static UiNode Slider(this UiNode parent, string name, float min, float max, float value, bool wholeNumbers = false,
        Action<float>? changed = null, Action<UiNode>? build = null)
    {
        return parent.Child(name, slider =>
        {
            RectTransform fill = null!;
            UiNode handle = null!;
            slider.Image(null, Color.Clear);
            // Sized by anchors and offsets alone, so it follows whatever size the slider is given later.
            slider.Child("Track", t =>
            {
                // The anchors span the width at mid-height, and the size is added to that span: 48
                // less in width, 24 at each end, and 22 high. A slider 600 wide gets a track 552
                // wide.
                t.Rect.Set(new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(-48, 22));
                t.Rounded(Theme.Palette.Track, 11)
                    .Child("Fill Area", a => a.Fill()
                        .Child("Fill", f => fill = f.Fill().Image(Theme.Panel(11), Theme.Palette.Primary, ImageType.Sliced).Rect));
            });
            // Inset by the same 24 at each end as the track, so the handle's centre and the end of
            // the fill meet at the same value. Slider measures the pointer against this area, so
            // changing one inset without the other would put them out of step.
            slider.Child("Handle Slide Area", a => a.Fill(24, 0, 24, 0)
                .Child("Handle", h => handle = h.Anchor(Anchor.Center).Size(64, 64).Shadow(32, 10)
                    .Image(Theme.Circle, Theme.Palette.TextPrimary)
                    .Child("Dot", d => d.Fill(20).Image(Theme.Circle, Theme.Palette.Primary).With<Image>(i => i.RaycastTarget = false))));
            // The range must be set before the value, as each setter clamps at once. For 10 to 50
            // with value 30, the default 0 becomes 1, then 10, then 30; setting 30 first would
            // clamp it to 1 and end at 10. The listener is added last because the range setters do
            // notify.
            slider.With<Slider>(s =>
            {
                s.TargetGraphic = handle.Get<Image>();
                s.FillRect = fill;
                s.HandleRect = handle.Rect;
                s.MinValue = min;
                s.MaxValue = max;
                s.WholeNumbers = wholeNumbers;
                s.SetValueWithoutNotify(value);
                if (changed != null) s.OnValueChanged.AddListener(changed);
            });
            build?.Invoke(slider);
        });
    }

    /// <summary>A field showing the chosen option with a chevron; a tap opens the options.</summary>
    public static UiNode Dropdown(this UiNode parent, string name, IEnumerable<DropdownOption> options, int value = 0,
        Action<int>? changed = null, Action<UiNode>? build = null)
    {
        return parent.Child(name, field =>
        {
            Image icon = null!;
            Label caption = null!;
            field.Rounded(Theme.Palette.Background, Theme.CornerMedium);
            field.Child("Icon", i => i.Anchor(Anchor.Left).Size(64, 64).At(Theme.SpacingMedium, 0).Image(null).With<Image>(img =>
            {
                img.RaycastTarget = false;
                icon = img;
            }));
            field.Text("Caption", "", TextRole.Body, t => t.Fill(Theme.SpacingMedium, 0, 100, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                l.Overflow = TextOverflow.Ellipsis;
                caption = l;
            }));
            field.Picture("Arrow", WidgetSprites.Chevron, a => a.Anchor(Anchor.Right).Size(56, 56).At(-Theme.SpacingMedium, 0)
                .With<Image>(i => i.RaycastTarget = false), Theme.Palette.TextSecondary);
            field.With<Dropdown>(d =>
            {
                d.CaptionText = caption;
                d.Options.AddRange(options);
                // Checks the dropdown's own list, so the caller's sequence is not enumerated a
                // second time. One option with an image is enough to keep the icon's place for all
                // of them.
                if (d.Options.Any(o => o.Image != null))
                {
                    d.CaptionImage = icon;
                    // Starts the caption after the 64-wide icon and a gap of 20, and keeps the
                    // right inset of 100 that leaves room for the arrow.
                    caption.RectTransform.SetOffsets(new(Theme.SpacingMedium + 84, 0), new(-100, 0));
                }
                else icon.Owner.SetActive(false);
                d.SetValueWithoutNotify(value);
                d.RefreshShownValue();
                if (changed != null) d.OnValueChanged.AddListener(changed);
            });
            build?.Invoke(field);
        });
    }

    /// <summary>A rounded text box with a placeholder; the caret and selection take the theme's colours.</summary>
    public static UiNode InputField(this UiNode parent, string name, string placeholder, Action<UiNode>? build = null)
    {
        return parent.Child(name, field =>
        {
            Label shown = null!;
            Label hint = null!;
            field.Rounded(Theme.Palette.Background, Theme.CornerMedium).ClipChildren();
            field.Text("Placeholder", placeholder, TextRole.Body, t => t.Fill(Theme.SpacingMedium, 0, Theme.SpacingMedium, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Italic = true;
                l.Wrap = false;
                l.Color = Theme.Palette.TextSecondary.WithAlpha(0.7f);
                hint = l;
            }));
            // Uses the same insets and alignment as the placeholder, so typed text begins where
            // the hint did.
            field.Text("Text", "", TextRole.Body, t => t.Fill(Theme.SpacingMedium, 0, Theme.SpacingMedium, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                shown = l;
            }));
            field.With<InputField>(f =>
            {
                f.TextComponent = shown;
                f.Placeholder = hint;
                f.CaretColor = Theme.Palette.Accent;
                f.SelectionColor = Theme.Palette.Info.WithAlpha(0.45f);
            });
            build?.Invoke(field);
        });
    }

    /// <summary>
    /// Gives a new toggle its starting state without reporting it. Call it after Graphic is set,
    /// and after Group where there is one, since both affect what happens here.
    /// </summary>
    private static void Wire(Toggle toggle, bool isOn, Action<bool>? changed)
    {
        toggle.SetIsOnWithoutNotify(isOn);
        // Needed for a toggle that starts off: it is already off, so the call above returns early
        // without touching the mark, which would stay visible until the toggle is enabled.
        toggle.Graphic?.Owner.SetActive(isOn);
        if (changed != null) toggle.OnValueChanged.AddListener(changed);
    }
}
