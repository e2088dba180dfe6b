/*
 * Builds the object tree of the preset dialog and hands its parts to the components that run it.
 * Build adds the modal, then fills one card from top to bottom: formation slots, error line,
 * line-up rows, best available and apply, storing each control in a modal field through a
 * callback. Slot does the same for one formation, with its button, small pitch, name and icons.
 * Several button captions are left empty because the modal's SetContent sets them, and parts that
 * depend on state start hidden or are switched by the toggles.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Colors = MainButton.ButtonColors;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The look of the preset dialog: a card with the close button, seven formation slots (the four fixed ones above,
/// the three of the manager below), the error line, the three line-up rows, best available and apply.
/// </summary>
public static class TacticsPresetSelect_ModalTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TacticsPresetSelect_Modal";

    public const float CardWidth = 980f;
    public const float CardHeight = 1540f;
    private const float Side = 36f;
    /// <summary>
    /// Four slots and three gaps fill the card between its margins exactly: 4 * 215 + 3 * 16 = 908
    /// = 980 - 2 * 36. Changing one of these widths means adjusting the others.
    /// </summary>
    private const float SlotWidth = 215f;
    private const float SlotHeight = 300f;
    private const float SlotGap = 16f;
    private const float SlotsTop = 130f;
    /// <summary>
    /// The second row of slots starts at 130 + 332 = 462 and ends at 762, which leaves 28 units
    /// above the error line.
    /// </summary>
    private const float ErrorTop = 790f;
    private const float RowTop = 880f;
    private const float RowHeight = 100f;
    private const float RowGap = 20f;
    private const float DeleteWidth = 150f;
    private const float DotSize = 24f;

    // Where each dot of a small pitch stands, as shares of its width and height from the bottom left.
    private static readonly (Position Position, float X, float Y)[] Dots =
    [
        (Position.GK, 0.5f, 0.08f),
        (Position.DL, 0.12f, 0.25f), (Position.DCL, 0.3f, 0.22f), (Position.DC, 0.5f, 0.22f), (Position.DCR, 0.7f, 0.22f), (Position.DR, 0.88f, 0.25f),
        (Position.DML, 0.12f, 0.4f), (Position.DMCL, 0.36f, 0.38f), (Position.DMCR, 0.64f, 0.38f), (Position.DMR, 0.88f, 0.4f),
        (Position.ML, 0.12f, 0.56f), (Position.MCL, 0.3f, 0.54f), (Position.MC, 0.5f, 0.54f), (Position.MCR, 0.7f, 0.54f), (Position.MR, 0.88f, 0.56f),
        (Position.OML, 0.12f, 0.72f), (Position.OMCL, 0.36f, 0.7f), (Position.OMCR, 0.64f, 0.7f), (Position.OMR, 0.88f, 0.72f),
        (Position.FCL, 0.3f, 0.88f), (Position.FC, 0.5f, 0.9f), (Position.FCR, 0.7f, 0.88f),
    ];

    private static UiTheme Theme => UiTheme.Current;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var modal = root.AddComponent<TacticsPresetSelect_Modal>();
        var arrow = DataAssets.Load<IconsConfig>().singleArrow;
        // The sprite names say blue and orange, but the colours come from the theme: the primary
        // text colour for an unselected slot and the accent for a selected one.
        var dotBlue = Dot("preset-dot-blue", Theme.Palette.TextPrimary);
        var dotOrange = Dot("preset-dot-orange", Theme.Palette.Accent);
        // Filled inside the card callback below; its length also sets how many slots are built.
        var slots = new TacticsPresetFormation[7];
        UiNode.Of(root).Fill().Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
                .Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.TopRight).Pivot(1, 1).Size(96, 96).At(-24, -24), "×", Colors.Grey,
                    b => modal.closeButton = b));
            for (var i = 0; i < slots.Length; i++)
            {
                // A copy for this pass, so the callback keeps its own slot number whenever it
                // runs; i is shared by the whole loop.
                var index = i;
                var row = i < TacticsPresetFormation.FirstUserSlot ? 0 : 1;
                var column = row == 0 ? i : i - TacticsPresetFormation.FirstUserSlot;
                var x = Side + column * (SlotWidth + SlotGap);
                // Slot 5 falls in row 1, column 1: x = 36 + 231 = 267 and y = 130 + 332 = 462. The
                // y is negated when placed because positions grow upwards from the top left
                // anchor.
                var y = SlotsTop + row * (SlotHeight + SlotGap * 2);
                card.Child("Formation" + i, s => slots[index] = Slot(s.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(SlotWidth, SlotHeight).At(x, -y), index, dotBlue, dotOrange));
            }
            // Starts 33 units into the 70 unit error strip and is 4 thick, so it runs close to the
            // middle of the place where the message appears.
            card.Child("Separator", s => modal.seperatorLine = s.Band(ErrorTop + 33, 4, Side).Image(null, Theme.Palette.Outline)
                    .With<Image>(i => i.RaycastTarget = false).Object)
                .Text("Error", "", TextRole.Caption, t => t.Band(ErrorTop, 70, Side).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    // A long translated message shrinks from the caption size down to the theme's
                    // minimum instead of keeping one fixed size.
                    l.AutoSize = true;
                    l.MinSize = Theme.MinTextSize;
                    l.MaxSize = Theme.Text(TextRole.Caption).Size;
                    modal.text_error = l;
                }));
            // The modal keeps separate fields for each row, so these setters let the loop below
            // fill them by index. Their order must follow the slot order used by the modal's
            // button arrays.
            Action<MainButton>[] save = [b => modal.saveLineUp1Button = b, b => modal.saveLineUp2Button = b, b => modal.saveLineUp3Button = b];
            Action<MainButton>[] choose = [b => modal.choseLineUp1Button = b, b => modal.choseLineUp2Button = b, b => modal.choseLineUp3Button = b];
            Action<MainButton>[] delete = [b => modal.deleteLineUp1Button = b, b => modal.deleteLineUp2Button = b, b => modal.deleteLineUp3Button = b];
            Action<SceneObject>[] folder = [f => modal.saveLineUp1Folder = f, f => modal.saveLineUp2Folder = f, f => modal.saveLineUp3Folder = f];
            for (var k = 0; k < 3; k++)
            {
                var slot = k;
                var top = RowTop + k * (RowHeight + RowGap);
                // The save button spans the row, and the choose and delete buttons lie over the
                // same area; RefreshLineUpButtons shows either the first or the other two. Choose
                // stops 166 units short of the right edge, room for the 150 wide delete button and
                // a gap of 16.
                card.Child("Lineup" + (k + 1), r => r.Band(top, RowHeight, Side)
                    .Child("Save", b => MainButtonNode.Build(b.Fill(), "", Colors.Blue, save[slot])
                        .Child("Folder", f => folder[slot](f.Anchor(Anchor.Left).Size(56, 56).At(50, 0).Image(Theme.Ring, Theme.Palette.TextPrimary)
                            .With<Image>(i => i.RaycastTarget = false)
                                        .Text("Plus", "+", TextRole.Heading, t => t.Fill().Label(l =>
                            {
                                LabelAlignment.Centre(l);
                                Passive(l);
                            })).Object)))
                    .Child("Choose", b => MainButtonNode.Build(b.Fill(0, 0, DeleteWidth + SlotGap, 0), "", Colors.Green, choose[slot]))
                    .Child("Delete", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(DeleteWidth, RowHeight), "×", Colors.Red,
                        delete[slot])));
            }
            // The line-up rows start at 880, 1000 and 1120, so best available starts at 1240.
            // Apply follows at 1380 and ends at 1500, 40 units above the bottom of the card.
            var bestTop = RowTop + 3 * (RowHeight + RowGap);
            card.Child("BestAvailable", b => MainButtonNode.Build(b.Band(bestTop, RowHeight, Side), "", Colors.Green, m => modal.bestPlayersButton = m))
                .Child("Apply", b => MainButtonNode.Build(b.Band(bestTop + RowHeight + RowGap * 2, 120, Side), "", Colors.Orange,
                    m => modal.applyTacticsButton = m))
                // The walkthrough's arrows move about these points: slot 0's, and one between best available and apply.
                .Child("ArrowHolder", h => h.Anchor(Anchor.Center).Size(1, 1).At(0, CardHeight / 2f - bestTop - RowHeight / 2f + 95f)
                    .Child("Arrow", a => modal.tutorialArrow = Arrow(a, arrow)))
                .Child("SlotArrowHolder", h => h.Anchor(Anchor.Center).Size(1, 1).At(124f, CardHeight / 2f - SlotsTop - SlotHeight / 2f - 135.53f)
                    .Child("Arrow", a => slots[0].tutorialArrow = Arrow(a, arrow)));
        });
        // Set after the card callback has filled the array; SetContent later loads the slots in
        // this order, which matches their formationIndex.
        modal.formationsArray = slots;
    }

    /// <summary>
    /// Builds one slot and returns its component with the fields filled. The index decides whether
    /// it is a fixed slot or one with a settings key.
    /// </summary>
    private static TacticsPresetFormation Slot(UiNode node, int index, Sprite dotBlue, Sprite dotOrange)
    {
        var slot = node.Object.AddComponent<TacticsPresetFormation>();
        slot.formationIndex = index;
        // The key counts the user slots from 1: index 4 gets suffix 1 and index 6 gets suffix 3.
        // Fixed slots keep an empty key.
        if (index >= TacticsPresetFormation.FirstUserSlot)
            slot.savedFormationName = TacticsField.SavedFormationKey + (index - TacticsPresetFormation.FirstUserSlot + 1);
        slot.dotBlue = dotBlue;
        slot.dotOrange = dotOrange;
        var dots = new List<TacticsFormationPlayer>();
        // The negative inset makes this image reach 8 units past the slot on each side, so the
        // accent shows as a frame around the button.
        node.Child("Selected", s => slot.formationSelectedObj = s.Fill(-8).Image(Theme.Panel(Theme.CornerMedium), Theme.Palette.Accent, ImageType.Sliced)
                .With<Image>(i => i.RaycastTarget = false).Active(false).Object)
            .Child("Button", b => MainButtonNode.Build(b.Fill(), "", Colors.White, m =>
            {
                slot.formationButton = m;
                m.useTweenOnPress = false;
                // The background is the button's own image, so dimming a slot recolours the button
                // itself.
                slot.formationBackground = m.buttonGraphicsImage!;
            }))
            .Child("Pitch", p =>
            {
                slot.formationPlayerObj = p.Object;
                // The larger inset of 80 at the bottom leaves room for the name, which is 64 high
                // and raised by 8. The pitch lies over the button, so it must not catch taps.
                p.Fill(16, 16, 16, 80).Rounded(Color.Lerp(Theme.Palette["BGDarkGreenFullAlpha"], Theme.Palette.Background, 0.35f), Theme.CornerSmall)
                    .With<Image>(i => i.RaycastTarget = false);
                foreach (var (position, x, y) in Dots)
                {
                    p.Child("Dot" + position, d =>
                    {
                        var dot = d.Object.AddComponent<TacticsFormationPlayer>();
                        dot.playerPosition = position;
                        // Both anchors are the same point, so the dot keeps its 24 unit size and
                        // only its place follows the pitch. On a pitch 183 wide and 204 high, DC
                        // at (0.5, 0.22) stands about 91 from the left and 45 from the bottom.
                        dot.playerDot = d.Anchors(new Vector2(x, y), new Vector2(x, y)).Size(DotSize, DotSize).Image(dotBlue)
                            .With<Image>(i => i.RaycastTarget = false).Get<Image>();
                        // Dots start hidden; SelectToggle shows those that FillPitch marked as
                        // taken.
                        d.Active(false);
                        dots.Add(dot);
                    });
                }
            })
            .Text("Name", "", TextRole.Heading, t => t.Anchor(Anchor.StretchBottom).Height(64).At(0, 8).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Wrap = false;
                l.Color = Theme.Palette.TextOnAccent;
                Passive(l);
                slot.formationNameLabel = l;
            }))
            .Child("SaveIcon", s => slot.formationSaveIconObj = s.Anchor(Anchor.Center).Size(110, 110).Image(Theme.Ring, Theme.Palette.Primary)
                .With<Image>(i => i.RaycastTarget = false)
                .Text("Plus", "+", TextRole.Heading, t => t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    Passive(l);
                    l.Color = Theme.Palette.Primary;
                })).Object)
            .Child("Delete", d =>
            {
                slot.formationDeleteObj = d.Object;
                MainButtonNode.Build(d.Anchor(Anchor.TopRight).Pivot(0.5f, 0.5f).Size(64, 64).At(-8, -8), "×", Colors.Red, m => slot.formationDeleteButton = m)
                    .Active(false);
            });
        // Copied once the pitch callback has added its dots, one for each entry of the Dots table
        // and in that order.
        slot.playersInFormation = [.. dots];
        return slot;
    }

    private static SceneObject Arrow(UiNode node, Sprite? arrow) =>
        node.Size(90, 90).Image(arrow, Theme.Palette.Accent).With<Image>(i => i.RaycastTarget = false).Active(false).Object;

    /// <summary>
    /// Labels lying over a button would otherwise take the tap meant for it.
    /// </summary>
    private static void Passive(Label label) => label.RaycastTarget = false;

    /// <summary>
    /// Paints a filled circle on a 48 by 48 square, with each pixel measured from the centre as a
    /// share of the width.
    /// </summary>
    private static Sprite Dot(string name, Color colour) => GeneratedSprites.Painted(name, 48, 48, (x, y) =>
    {
        var dx = x / 48f - 0.5f;
        var dy = y / 48f - 0.5f;
        // 0.25 is the square of the radius 0.5, which saves a square root. Pixel (24, 24) gives 0
        // and is painted, (0, 24) gives exactly 0.25 and still is, and the corner (0, 0) gives 0.5
        // and stays transparent.
        return dx * dx + dy * dy <= 0.25f ? colour : colour.WithAlpha(0f);
    });
}
