/*
 * Builds the dialog in one pass over a scene object and hands its parts to the
 * WorldTourTickets_ModalContent component it adds there. Build makes the card, then calls Column
 * three times; Column lays out the frame the offers share and calls back for the picture and the
 * button area. The callbacks store labels, buttons and the countdown in the component's fields, so
 * the component has to exist first. Texts are left empty and alternative controls start inactive,
 * to be filled and switched through those fields.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The tickets dialog's look: a heading, three offers side by side (one ticket, the fill-up, the globetrotter
/// pack), each with its header, picture, text and button, today's purchases along the foot and the corner close.
/// </summary>
public static class WorldTourTickets_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "WorldTourTickets_ModalContent";

    private const float CardWidth = 1040f;
    private const float CardHeight = 1100f;
    private const float ColumnWidth = 320f;
    /// <summary>
    /// Distance between column centres, not the space between columns: 340 less the 320 of a column
    /// leaves 20. The outer columns end at 340 + 160 = 500, inside the card's half width of 520, so
    /// a change here must be checked against both other widths.
    /// </summary>
    private const float ColumnGap = 340f;
    private const float ButtonHeight = 120f;
    private const float IconSize = 128f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<WorldTourTickets_ModalContent>();
        var icons = DataAssets.Load<IconsConfig>();
        content.spriteProVideoOffer = AssetSprites.Load("sprites/inline/kickOff");
        // Set before the columns are built, because the left picture reads this field when its
        // callback runs; loaded later, the picture would start without the sprite.
        content.spriteResetIcon = AssetSprites.Load("sprites/worldtour/plane");
        UiNode.Of(root).Fill().Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow();
            DialogNode.Heading(card, "", l => content.modalHeader = l);
            DialogNode.CloseCorner(card, b => content.closeButton = b);
            card.Child("Left", column => Column(column, -ColumnGap, out content.ticketLeftHeader, out content.ticketLeftDescription, icon =>
                {
                    // Of the three pictures only the left one is kept in a field, so it can be
                    // changed after the build.
                    content.imageLeftIcon = icon.Image(content.spriteResetIcon).Get<Image>();
                }, foot =>
                {
                    // Both left buttons fill the same foot. The cash one starts inactive, and
                    // showing it means hiding the other, or they overlap; the centre column's two
                    // buttons share their foot in the same way.
                    foot.Child("Video", b => MainButtonNode.Build(b.Fill(), "", MainButton.ButtonColors.Green, button => content.ticketLeftButton = button));
                    foot.Child("BuyWithCash", b => MainButtonNode.BuildPrice(b.Fill().Active(false), "", MainButton.ButtonColors.Green, true,
                        button => content.buttonBuyTicketsWithCash = button));
                }))
                .Child("Centre", column => Column(column, 0, out content.ticketCenterHeader, out content.ticketCenterDescription,
                    icon => icon.Image(AssetSprites.Load("sprites/worldtour/tier_2")), foot =>
                    {
                        foot.Child("Fill", b => MainButtonNode.BuildPrice(b.Fill(), "", MainButton.ButtonColors.Green, false,
                            button => content.ticketCenterButton = button));
                        foot.Child("Full", b => MainButtonNode.Build(b.Fill().Active(false), "", MainButton.ButtonColors.Grey,
                            button => content.ticketCenterFullButton = button));
                    }))
                .Child("Right", column => Column(column, ColumnGap, out content.ticketRightHeader, out content.ticketRightDescription,
                    icon => icon.Image(icons.League ?? theme.Circle), foot =>
                    {
                        foot.Child("Globetrotter", b => MainButtonNode.BuildPrice(b.Fill(), "", MainButton.ButtonColors.Green, false,
                            button => content.ticketRightButton = button));
                        // Takes the button's place in the foot, so it starts inactive while the
                        // button is active; the countdown is switched separately.
                        foot.Text("Active", "", TextRole.Heading, t => t.Fill().Active(false).Label(l =>
                        {
                            LabelAlignment.Centre(l);
                            l.Color = theme.Palette.Accent;
                            content.labelGlobetrotterActive = l;
                        }));
                        foot.Text("Countdown", "", TextRole.Body, t => t.Anchor(Anchor.Bottom).Size(ColumnWidth, 60).At(0, -50).Active(false)
                            .Label(LabelAlignment.CentreOnOneLine).With<Countdown>(c => content.globetrotterCountdown = c));
                    }))
                .Text("Bought", "", TextRole.Caption, t => t.Anchor(Anchor.Bottom).Size(CardWidth - 80, 70).At(0, 70)
                    .Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = theme.Palette.TextSecondary;
                        content.modalButtomText = l;
                    }));
        });
    }

    private static void Column(UiNode column, float x, out Label header, out Label description,
        Action<UiNode> icon, Action<UiNode> foot)
    {
        // A lambda can't capture an out parameter, so the labels pass through locals. The
        // null-forgiving assignments at the end hold only because Text runs its callback before
        // returning.
        Label? headerLabel = null, descriptionLabel = null;
        var theme = UiTheme.Current;
        column.Anchor(Anchor.Center).Size(ColumnWidth, 780).At(x, 0).Rounded(theme.Palette.SurfaceRaised)
            .Text("Header", "", TextRole.Heading, t => t.Band(24, 80, 12).Label(l => { LabelAlignment.CentreOnOneLine(l); headerLabel = l; }))
            .Child("Icon", i =>
            {
                i.Anchor(Anchor.Top).Size(IconSize, IconSize).At(0, -130 - IconSize / 2).With<Image>(im => im.RaycastTarget = false);
                icon(i);
            })
            .Text("Description", "", TextRole.Body, t => t.Band(340, 220, 16).Label(l => { LabelAlignment.Centre(l); descriptionLabel = l; }))
            .Child("Foot", f =>
            {
                f.Anchor(Anchor.Bottom).Size(ColumnWidth - 20, ButtonHeight).At(0, 110);
                foot(f);
            });
        // The out fields are written only here, after icon and foot have run, so those callbacks
        // can't yet read the column's header or description from the component.
        header = headerLabel!;
        description = descriptionLabel!;
    }
}
