/*
 * Builds the line-up slide's object tree in code and stores the parts that Tactics_Slide later
 * drives in its fields. Build adds the component and then lays out strength, pitch and list
 * through one helper for each. The child callbacks run at once, so fields set in an earlier child
 * can be used in a later one; the mentality slider relies on this for the pitch. Sizes derive from
 * a 1080 by 1920 layout, and negative y offsets lead down from the top.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The look of the line-up slide: the team strength above the pitch, the pitch with the mentality slider below
/// it, and on the right the reserve list, where the sidebar takes its place while a player is picked.
/// </summary>
public static class Tactics_SlideTemplate
{
    public const string StrengthTerm = "Matches/Tactics/TeamStrength";

    public const float Top = 205f;
    public const float Margin = 16f;
    public const float PitchWidth = 670f;
    /// <summary>
    /// Scales the pitch template so that its already scaled width comes out at exactly PitchWidth.
    /// </summary>
    public const float PitchScale = PitchWidth / (TacticsFieldTemplate.FieldWidth * TacticsFieldTemplate.Scale);
    /// <summary>
    /// Uses the same factor as the width, so the pitch keeps its proportions and a new PitchWidth
    /// also moves the mentality panel.
    /// </summary>
    public const float PitchHeight = TacticsFieldTemplate.FieldHeight * TacticsFieldTemplate.Scale * PitchScale;
    /// <summary>
    /// What the pitch and three margins (left, between, right) leave over: 1080 - 670 - 48 = 362.
    /// </summary>
    public const float ColumnWidth = 1080f - PitchWidth - Margin * 3;
    public const float StrengthHeight = 84f;
    public const float MentalityHeight = 470f;
    public const float SliderHeight = 440f;

    /// <summary>How far the middle of the handle's run lies above the slider's middle.</summary>
    public const float SliderMiddle = 73f;

    /// <summary>The slider stands right of the panel's middle: its stance names and the tooltip lie to its left.</summary>
    public const float SliderX = 150f;

    /// <summary>
    /// Read anew on each use, so a slide built after a theme change gets the new theme.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    /// <summary>
    /// Later children lie above earlier ones, so the order decides what covers what: blocker,
    /// strength, pitch, list, arrow, flying circle.
    /// </summary>
    public static Tactics_Slide Build(UiNode slide, UI_Page pager)
    {
        var s = slide.Object.AddComponent<Tactics_Slide>();
        s.parentPage = pager;
        slide.Child("Content", content =>
        {
            // This group encloses the whole slide, so its alpha also dims the three holders that
            // the intro fades separately.
            s.contentHolder = content.Fill().Group().Get<CanvasGroup>();
            // The lesson's blocker lies under the pitch and the list: it stops taps beside them, never on what the lesson asks for.
            content.Child("ImageBlocker", b =>
                {
                    s.imageBlocker = b.Object;
                    b.Fill().Image(null, Theme.Palette.Shadow.WithAlpha(0f)).Active(false);
                })
                .Child("StrengthHolder", holder => Strength(holder, s))
                .Child("FieldHolder", holder => Field(holder, s))
                .Child("PlayerListHolder", holder => List(holder, s))
                .Child("TutorialArrow", a =>
                {
                    // The start at x 380 is TutorialArrowTarget's 455 less the travel of 75, where
                    // PokeAt begins its swing. The group starts at alpha 0 for the intro to raise,
                    // and the image ignores taps so that they reach the button beneath.
                    s.tutorialArrow = a.Object;
                    a.Anchor(Anchor.Center).Size(120, 120).At(380, -214).Group(0f)
                        .Image(DataAssets.Load<IconsConfig>().singleArrow, Theme.Palette.Accent).With<Image>(i => i.RaycastTarget = false).Active(false);
                })
                .Child("FlyingMan", f =>
                {
                    // The circle sits in an inactive holder and stays unseen until that holder is
                    // switched on.
                    f.Anchor(Anchor.Center).Size(140, 140).Active(false);
                    s.flyingMan = Templates.Instantiate(CirclePlayerTemplate.Path, f.Object)!.GetComponent<CirclePlayer>();
                });
        });
        return s;
    }

    private static void Strength(UiNode holder, Tactics_Slide s)
    {
        // The holders fill the slide, so that their local x of 0 is where the intro brings them to rest.
        s.strengthHolder = holder.Fill().Group().Get<CanvasGroup>();
        // The frame runs from 205 to 289 below the top; the pitch follows one margin later at 305.
        // The caption's right inset of 200 keeps it clear of the 190 wide number.
        holder.Child("Frame", frame => frame.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(PitchWidth, StrengthHeight).At(Margin, -Top).Rounded(Theme.Palette.SurfaceRaised, Theme.CornerMedium)
            .Text("Caption", LocalizeHelper.Get(StrengthTerm), TextRole.Body, t => t.Fill(Theme.SpacingMedium, 0, 200, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                LabelAlignment.LineFitted(l);
            }))
            .Text("Strength", "0", TextRole.Title, t => t.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(190, StrengthHeight).At(-Theme.SpacingMedium, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                l.Color = Theme.Palette["TextGreen"];
                // The "0" stands until OnFieldChange writes the first strength.
                s.strength = l;
            })));
    }

    private static void Field(UiNode holder, Tactics_Slide s)
    {
        s.fieldHolder = holder.Fill().Group().Get<CanvasGroup>();
        // The frame is as tall as the pitch, one margin and the mentality panel together.
        holder.Child("Frame", frame => frame.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(PitchWidth, PitchHeight + MentalityHeight + Margin)
            .At(Margin, -Top - StrengthHeight - Margin)
            .Child("Pitch", pitch =>
            {
                // A 1 by 1 mount half the pitch's height below the frame's top, so that a pitch
                // centred on it begins at the frame's upper edge.
                pitch.Anchor(Anchor.Top).Size(1, 1).At(0, -PitchHeight / 2f);
                var made = Templates.Instantiate(TacticsFieldTemplate.Path, pitch.Object)!;
                made.Transform.LocalScale = new Vector3(PitchScale, PitchScale, 1f);
                // Must be set before the Mentality child below, which hands this field to its
                // slider.
                s.tacticsField = made.GetComponent<TacticsField>()!;
                s.tacticsField.parentSlide = s;
            })
            .Child("Mentality", panel => Mentality(panel.Anchor(Anchor.Top).Size(PitchWidth, MentalityHeight).At(0, -PitchHeight - Margin), s))
            .Child("Autoset", a =>
            {
                s.autosetImg = a.Object;
                // Starts as AutosetImgAnimationOut leaves it: at the hidden x, transparent and
                // inactive. The group is what lets the notice fade.
                a.Anchor(Anchor.Top).Size(320, 90).At(Tactics_Slide.AutosetHiddenX, -150).Group(0f).Rounded(Theme.Palette.Primary)
                    .Text("Text", LocalizeHelper.Get("Players/Tactics/Autoset"), TextRole.Caption, t => t.Fill(8).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = Theme.Palette.TextPrimary;
                    }))
                    .Active(false);
            }));
    }

    private static void Mentality(UiNode panel, Tactics_Slide s)
    {
        // The title stays empty until OnData sets it. The slider's y of -93 puts the middle of the
        // handle's run at -93 + 73 = -20, slightly below the panel's middle.
        panel.Rounded(Theme.Palette.Surface, Theme.CornerMedium)
            .Text("Title", "", TextRole.Heading, t => t.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(PitchWidth / 2f, 70).At(Theme.SpacingMedium, -Theme.SpacingSmall).Label(l =>
            {
                l.Wrap = false;
                s.tacticsSlidertext = l;
            }))
            .Child("Slider", slider => s.tacticsSlider = MentalitySlider(slider.Anchor(Anchor.Center).Size(90, SliderHeight).At(SliderX, -SliderMiddle - 20), s.tacticsField));
    }

    /// <summary>The mentality slider, its seven stance names left of it and its tooltip; the live tactics build the same.</summary>
    public static SliderEvents MentalitySlider(UiNode node, TacticsField field)
    {
        // Added before the children because the handle and the tooltip store themselves in it.
        var events = node.Object.AddComponent<SliderEvents>();
        // The handle runs from -85 to 231 about the slider's middle, the heights the tooltip stands at.
        const float low = -85f, high = 231f;
        // Turns the heights into insets from the node's edges: bottom is 220 - 85 = 135 and top is
        // 220 - 231 = -11, so the run reaches 11 above the node. Its length is 440 - 135 + 11 =
        // 316, which equals 231 + 85.
        var bottom = SliderHeight / 2f + low;
        var top = SliderHeight / 2f - high;
        RectTransform fill = null!, handle = null!;
        // The invisible image gives the node a surface that catches touches beside the narrow
        // track.
        node.Image(null, Theme.Palette.Surface.WithAlpha(0f))
            .Child("Track", t => t.Fill(33, top - 12, 33, bottom - 12).Rounded(Theme.Palette.Track, 12)
                .Child("Fill Area", a => a.Fill().Child("Fill", f => fill = f.Fill().Rounded(Theme.Palette.Primary, 12).Rect)))
            .Child("Ticks", ticks =>
            {
                // The same insets as the handle's area below, so that the marks line up with the
                // handle; change both together.
                ticks.Fill(0, top, 0, bottom);
                for (var i = 0; i < SliderTooltip.Steps.Length; i++)
                {
                    // Spreads the steps evenly from 0 at the bottom to 1 at the top; of seven, the
                    // fourth gets 3 / 6 = 0.5. Without the cast, integer division would put every
                    // step but the last at 0. Fewer than two steps would leave no valid divisor.
                    var share = i / (float)(SliderTooltip.Steps.Length - 1);
                    var term = SliderTooltip.Steps[i].Term;
                    ticks.Child("Tick" + (i + 1), tick =>
                    {
                        tick.Anchors(new Vector2(0.5f, share), new Vector2(0.5f, share)).Size(50, 6).Image(null, Theme.Palette.TextSecondary)
                            .With<Image>(image => image.RaycastTarget = false);
                    });
                    // The name's right edge lies 20 left of the node. With the slider at x 150 and
                    // 90 wide, names span from -165 to 85 about the panel's middle, inside its
                    // half width of 335.
                    ticks.Text("Stance" + (i + 1), LocalizeHelper.Get(term), TextRole.Small, t => t.Anchors(new Vector2(0, share), new Vector2(0, share))
                        .Pivot(1, 0.5f).Size(250, 44).At(-20, 0).Label(l =>
                        {
                            l.HorizontalAlignment = HorizontalAlignment.Right;
                            LabelAlignment.LineFitted(l);
                        }));
                }
            })
            .Child("Handle Slide Area", a => a.Fill(0, top, 0, bottom)
                .Child("Handle", h =>
                {
                    handle = h.Anchor(Anchor.Center).Size(72, 72).Shadow(36, 10).Image(Theme.Circle, Theme.Palette.TextPrimary)
                        .Child("Dot", d => d.Fill(20).Image(Theme.Circle, Theme.Palette.Primary).With<Image>(i => i.RaycastTarget = false)).Rect;
                    events.handgle = h.Get<Image>();
                }))
            .Child("Tooltip", t => Tooltip(t, events));
        // Added after the children, since it needs the fill and handle rectangles they produced.
        var slider = node.Object.AddComponent<Slider>();
        slider.Direction = SlideDirection.BottomToTop;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // The handle's image was stored while the children were built; the slider and its events
        // share it.
        slider.TargetGraphic = events.handgle;
        events.slider = slider;
        events.tacticsField = field;
        return events;
    }

    /// <summary>
    /// Builds the bubble hidden, with a fixed title and an empty stance line, and links it to the
    /// slider's events.
    /// </summary>
    private static void Tooltip(UiNode node, SliderEvents events)
    {
        var tooltip = node.Object.AddComponent<SliderTooltip>();
        events.tooltip = tooltip;
        node.Anchor(Anchor.Center).Size(360, 120).Shadow().Rounded(Theme.Palette.SurfaceRaised, Theme.CornerSmall)
            .Text("Title", LocalizeHelper.Get(Tactics_Slide.MentalityTerm), TextRole.Small, t => t.Band(8, 40, 16).Label(l =>
            {
                l.Wrap = false;
                tooltip.text_Title = l;
            }))
            .Text("Stance", "", TextRole.Body, t => t.Band(50, 56, 16).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                l.Color = Theme.Palette.TextPrimary;
                tooltip.text_Stance = l;
            }))
            .Active(false);
    }

    private static void List(UiNode holder, Tactics_Slide s)
    {
        // From the top offset down to one margin above the lower edge: 1920 - 205 - 16 = 1699.
        var height = 1920f - Top - Margin;
        s.playerListHolder = holder.Fill().Group().Get<CanvasGroup>();
        // List, overlay and sidebar share this frame and are stacked, so the sidebar covers the
        // list when shown. The frame's left edge is at 1080 - 16 - 362 = 702, one margin right of
        // the pitch.
        holder.Child("Frame", frame => frame.Anchor(Anchor.TopRight).Pivot(1, 1).Size(ColumnWidth, height).At(-Margin, -Top)
            .Child("List", list => TacticsPlayerListTemplate.Build(list.Fill(), s))
            .Child("Overlay", o =>
            {
                o.Fill().Image(null, Theme.Palette.Shadow.WithAlpha(0.4f)).With<Button>(b => s.tacticsListOverlay = b).Active(false);
                // While active, the overlay covers the list, so it carries the list's own drag
                // target mark.
                TacticsDragTargets.Mark(o.Object, TacticsDragTargets.List, TacticsDragTargets.ListDepth);
            })
            .Child("Sidebar", sidebar => s.sidebar = Tactics_SidebarTemplate.Build(sidebar.Fill(), s))
            .Child("ListArrow", a =>
            {
                // Last in the frame, so it lies above the list and the sidebar; ListArrowCheck
                // switches it on. Its image ignores taps, which reach the players beneath.
                s.tutorialArrowList = a.Object;
                a.Anchor(Anchor.Top).Size(100, 100).At(0, -40).Image(DataAssets.Load<IconsConfig>().singleArrow, Theme.Palette.Accent)
                    .With<Image>(i => i.RaycastTarget = false).Active(false);
            }));
    }
}
