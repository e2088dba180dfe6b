/*
 * Builds the node tree of the in-match tactics dialog in code and hands the created nodes, labels
 * and buttons to the components that drive them. Build puts LiveTactics_ModalContent and Tactics
 * on the root, then passes them down through the section helpers, each of which places its part of
 * the card and fills in their fields. Positions come from the constants at the top, so header,
 * budget row, pitch, column and orders stack without measuring at run time. The pitch section has
 * to run before the column, because the mentality slider is given the field that the pitch section
 * creates. Click handlers are not set here; SetLiveTactics attaches those for close and refresh
 * when the dialog is shown.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the in-match tactics: a card with refresh, title and close, the moves and substitutions left
/// and the line-up strength; the pitch on the left, style, focus and the mentality slider on the right; the
/// pending orders (or the choice panel in their place) with Submit at the bottom.
/// </summary>
public static class LiveTactics_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "LiveTactics_ModalContent";
    public const string TitleTerm = "Matches/Tactics/Tactics";
    public const string MovesTerm = "Matches/Tactics/MovesLeft";
    public const string SubsTerm = "Matches/Tactics/SubsLeft";
    public const string StyleTerm = "Matches/Info/AttackingStyle";
    public const string FocusTerm = "Matches/Info/FocusSide";
    public const string ResetTerm = "Matches/Tactics/LineupReset";
    public const string SubmitTerm = "Misc/Buttons/Submit";

    private const float CardWidth = 1040f;
    private const float CardHeight = 1760f;
    private const float Margin = 20f;
    private const float HeaderHeight = 110f;
    private const float BudgetHeight = 80f;
    private const float PitchWidth = 620f;
    /// <summary>
    /// Shrinks or enlarges the field so that its own scaled width comes out at exactly PitchWidth.
    /// The same factor goes into PitchHeight, which keeps the proportions: the height works out as
    /// 620 × FieldHeight / FieldWidth.
    /// </summary>
    private const float PitchScale = PitchWidth / (TacticsFieldTemplate.FieldWidth * TacticsFieldTemplate.Scale);
    private const float PitchHeight = TacticsFieldTemplate.FieldHeight * TacticsFieldTemplate.Scale * PitchScale;
    /// <summary>
    /// What is left beside the pitch after a margin at the left edge, one between the two and one
    /// at the right edge: 1040 - 620 - 60 = 360.
    /// </summary>
    private const float ColumnWidth = CardWidth - PitchWidth - Margin * 3;
    /// <summary>
    /// The budget row starts one margin below the header, at 130, and ends at 210; a second margin
    /// puts the pitch at 230. Changing either height moves the pitch, the column and the orders
    /// together.
    /// </summary>
    private const float PitchTop = HeaderHeight + BudgetHeight + Margin * 2;
    private const float ListTop = PitchTop + PitchHeight + Margin;
    private const float SubmitHeight = 110f;

    private static UiTheme Theme => UiTheme.Current;

    /// <summary>
    /// Both components sit on the root, so the root is also the Owner that Tactics compares against
    /// when it looks for the dragged figure's holder. Keep Pitch ahead of Column in the chain:
    /// Column reads tactics.tacticsField, which is still null until Pitch has run.
    /// </summary>
    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<LiveTactics_ModalContent>();
        var tactics = root.AddComponent<Tactics>();
        content.tactics = tactics;
        var node = UiNode.Of(root).Fill();
        // Reaches 400 beyond the root on each side and starts hidden; SetLiveTactics switches it
        // on only for a tutorial match.
        node.Child("BlackBG", b => content.blackBG = b.Fill(-400).Image(null, Theme.Palette.Shadow).Active(false).Object);
        node.Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow();
            tactics.liveTacticsCanvas = card.Group().Get<CanvasGroup>();
            Header(card, content);
            Budget(card, tactics);
            card.Child("Pitch", pitch => Pitch(pitch, content, tactics))
                .Child("Column", column => Column(column.Anchor(Anchor.TopRight).Pivot(1, 1).Size(ColumnWidth, PitchHeight).At(-Margin, -PitchTop), tactics))
                .Child("Orders", orders => Orders(orders.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(CardWidth - Margin * 2, CardHeight - ListTop - Margin).At(Margin, -ListTop), tactics))
                .Child("ResetPanel", r =>
                {
                    // Starts inactive and overlaps the top of the pitch, 40 below its upper edge.
                    // SetLiveTactics shows it after a reset, and a routine hides it again after
                    // ResetNoticeSeconds.
                    content.resetPanel = r.Anchor(Anchor.Top).Size(CardWidth - 200, 110).At(0, -PitchTop - 40).Shadow().Rounded(Theme.Palette.SurfaceRaised)
                        .Text("Text", LocalizeHelper.Get(ResetTerm), TextRole.Body, t => t.Fill(16).Label(LabelAlignment.Centre)).Active(false).Object;
                })
                .Child("FlyingMan", f =>
                {
                    f.Anchor(Anchor.Center).Size(140, 140).Active(false);
                    // The figure gets a holder of its own under the card, and it is this holder
                    // that Tactics switches on, moves under the root and drags with the pointer.
                    // Putting the figure directly on the root would make Tactics move the figure
                    // itself instead.
                    tactics.flyingMan = Templates.Instantiate(CirclePlayerTemplate.Path, f.Object)!.GetComponent<CirclePlayer>()!;
                });
        });
    }

    private static void Header(UiNode card, LiveTactics_ModalContent content)
    {
        card.Text("Title", LocalizeHelper.Get(TitleTerm), TextRole.Title, t => t.Band(Margin, HeaderHeight - Margin, 150).Label(LabelAlignment.CentreOnOneLine))
            .Child("Refresh", r => MainButtonNode.Build(r.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(96, 96).At(Margin, -Margin), "", MainButton.ButtonColors.Blue,
                b => content.refreshButton = b).Child("Icon", i => i.Fill(18).Image(DataAssets.Load<IconsConfig>().roundArrows, Theme.Palette.TextPrimary)
                .With<Image>(image => image.RaycastTarget = false)))
            .Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.TopRight).Pivot(1, 1).Size(96, 96).At(-Margin, -Margin), "×", MainButton.ButtonColors.Grey,
                b => content.buttonClose = b));
    }

    private static void Budget(UiNode card, Tactics tactics)
    {
        var top = HeaderHeight + Margin;
        // The row is 1000 wide, so a third is about 333: moves take the first (200 caption, 133
        // number), substitutions the second (233 and 100), and the line-up strength the last, less
        // a margin.
        var third = (CardWidth - Margin * 2) / 3f;
        card.Child("Budget", row => row.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(CardWidth - Margin * 2, BudgetHeight).At(Margin, -top).Rounded(Theme.Palette.Surface)
            .Text("MovesCaption", LocalizeHelper.Get(MovesTerm), TextRole.Caption, t => Cell(t, 0, third * 0.6f).Label(LabelAlignment.LineFitted))
            .Text("Moves", "5/5", TextRole.Heading, t => Cell(t, third * 0.6f, third * 0.4f).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                tactics.movementsLeftText = l;
            }))
            .Text("SubsCaption", LocalizeHelper.Get(SubsTerm), TextRole.Caption, t => Cell(t, third, third * 0.7f).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                // subsLeft holds the caption here; the number itself goes to subsLeftTextValue.
                tactics.subsLeft = l;
            }))
            .Text("Subs", "3", TextRole.Heading, t => Cell(t, third * 1.7f, third * 0.3f).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                tactics.subsLeftTextValue = l;
            }))
            .Text("Strength", "0", TextRole.Title, t => Cell(t, third * 2f, third - Margin).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                // Set after LineFitted so that the right alignment is the one that stands.
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.Color = Theme.Palette["TextGreen"];
                tactics.strength = l;
            })));
    }

    /// <summary>
    /// Shifts each cell 12 to the right and narrows it by 8, which leaves a gap of 8 between
    /// neighbours: a cell at 0 with width 200 covers 12 to 204, and the next starts at 212.
    /// </summary>
    private static UiNode Cell(UiNode t, float x, float width) => t.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(width - 8, BudgetHeight).At(x + 12, 0);

    private static void Pitch(UiNode pitch, LiveTactics_ModalContent content, Tactics tactics)
    {
        pitch.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(PitchWidth, PitchHeight).At(Margin, -PitchTop);
        tactics.field = pitch.Group().Get<CanvasGroup>();
        pitch.Child("Glow", g => content.glow = g.Anchor(Anchor.Center).Size(120, 120).Image(Theme.Circle, Theme.Palette.Accent.WithAlpha(0.6f))
            .With<Image>(i => i.RaycastTarget = false).Active(false).Object);
        pitch.Child("Field", holder =>
        {
            // A 1 by 1 holder at the middle of the pitch area gives the field a fixed point to
            // hang from, so scaling the field does not disturb the layout around it.
            holder.Anchor(Anchor.Top).Size(1, 1).At(0, -PitchHeight / 2f);
            var made = Templates.Instantiate(TacticsFieldTemplate.Path, holder.Object)!;
            made.Transform.LocalScale = new Vector3(PitchScale, PitchScale, 1f);
            var field = made.GetComponent<TacticsField>()!;
            tactics.tacticsField = field;
            tactics.fieldimg = field.fieldInner;
            tactics.bench = field.fieldBench;
            content.fcr = field.FCR;
            content.sub5 = field.Sub5;
        });
    }

    private static void Column(UiNode column, Tactics tactics)
    {
        column.Rounded(Theme.Palette.Surface);
        // With a top of 16 the caption covers 16 to 60 and the button 66 to 176; the second pair
        // starts at 196, leaving 20 between them.
        StyleButton(column, "Style", StyleTerm, 16, l => tactics.attackingStyleTitle = l, b => tactics.atackingStyle = b);
        StyleButton(column, "Focus", FocusTerm, 196, l => tactics.focusSideTitle = l, b => tactics.focusSide = b);
        column.Child("SliderBG", bg =>
        {
            tactics.sliderBG = bg.Anchor(Anchor.Bottom).Pivot(0.5f, 0).Size(ColumnWidth, Tactics_SlideTemplate.SliderHeight + 60).At(0, 0).Group().Get<CanvasGroup>();
            bg.Child("Slider", slider =>
            {
                // The slider stands 110 right of the column's centre, so its 90 width ends 25
                // short of the right edge and the space to its left stays free.
                var events = Tactics_SlideTemplate.MentalitySlider(slider.Anchor(Anchor.Center).Size(90, Tactics_SlideTemplate.SliderHeight).At(ColumnWidth / 2f - 70, 0),
                    tactics.tacticsField);
                slider.Group();
                tactics.tacticsSlider = events;
            });
        });
    }

    private static void StyleButton(UiNode column, string name, string term, float top, Action<Label> caption, Action<MainButton> wire) =>
        column.Text(name + "Title", LocalizeHelper.Get(term), TextRole.Caption, t => t.Band(top, 44, 16).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                caption(l);
            }))
            .Child(name, b => MainButtonNode.Build(b.Band(top + 50, 110, 16).Group(), "", MainButton.ButtonColors.Blue, wire));

    private static void Orders(UiNode orders, Tactics tactics)
    {
        var list = orders.Object.AddComponent<LiveTacticsList>();
        tactics.liveTacticList = list;
        // Reads back the size that Build gave this node, so the node must be sized before this
        // method is called. The list gets what remains above the Submit button and one margin.
        var listHeight = ((RectTransform)orders.Object.Transform).Size.Y - SubmitHeight - Margin;
        orders.Child("OrderList", o =>
        {
            tactics.orderListCanvas = o.Band(0, listHeight).Rounded(Theme.Palette.Surface).Group().Get<CanvasGroup>();
            o.Child("List", l =>
            {
                l.Fill(10).Image(null, Color.Clear).ClipChildren();
                list.tacticsScroller = l.Object.AddComponent<ListView>();
                list.tacticsScroller.Spacing = 6f;
                list.rowPrefab = new CellTemplate("PlayerChangeRow", PlayerChangeRowTemplate.Build);
            });
        });
        // Covers the same band as OrderList and starts hidden, so the two can take turns in one
        // place. Submit is a sibling of both and is unaffected by which of them shows.
        orders.Child("ChangePanel", p =>
        {
            p.Band(0, listHeight).Rounded(Theme.Palette.SurfaceRaised);
            var panel = p.Object.AddComponent<LiveTacticsChangeList>();
            tactics.tacticsChangePanel = panel;
            p.Child("List", l =>
            {
                l.Fill(10).Image(null, Color.Clear).ClipChildren();
                panel.tacticsChangeScroller = l.Object.AddComponent<ListView>();
                panel.tacticsChangeScroller.Spacing = 6f;
                panel.rowPrefab = new CellTemplate("TacticsChangeRow", TacticsChangeRowTemplate.Build);
            });
            p.Active(false);
        });
        orders.Child("Submit", s => MainButtonNode.Build(s.Anchor(Anchor.Bottom).Pivot(0.5f, 0).Size(480, SubmitHeight).At(0, 0),
            LocalizeHelper.Get(SubmitTerm), MainButton.ButtonColors.Green, b => list.submit = b));
    }
}
