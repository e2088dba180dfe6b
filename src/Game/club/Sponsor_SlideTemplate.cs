/*
 * Builds the sponsor slide's scene objects and hands the ones Sponsor_Slide drives to its fields,
 * so it has to run before that slide's OnEnable. Build lays out the performance row, the sheet in
 * its holder, the length choice with the sign button and the tutorial arrow; Sheet and Details
 * fill their parts with the help of Line and Length. Labels are made empty, as the slide writes
 * their texts. The sheet, signature, stamp and details each get a canvas group, through which the
 * slide sets their alpha.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The sponsor slide's look: the negotiation's result over its burst, the contract sheet with the sponsor's logo,
/// the amounts, the signature line, the stamp and the expiry, and below it the three lengths and the sign button.
/// </summary>
public static class Sponsor_SlideTemplate
{
    public const float SheetWidth = 760f, SheetHeight = 880f;
    private const float LengthWidth = 300f, LengthHeight = 120f;

    public static void Build(UiNode slide, Sponsor_Slide s)
    {
        var palette = UiTheme.Current.Palette;
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        s.sponsorImages = icons.sponsors;
        // Equal to the sheet's rest in its holder, so in this look signing does not move the sheet
        // aside.
        s.signedSheetPosition = new Vector3(0f, 0f, 0f);
        var top = TopAppBarTemplate.Height + 20f;
        slide.Child("Performance", row =>
        {
            row.Anchor(Anchor.Top).Size(1000, 130).At(0, -top);
            // Same anchor, offset and width as the percentage, so the ring sits centred behind it;
            // it is made first because later siblings draw on top.
            row.Child("Burst", burst => s.dealPimpSunsplotion = burst.Anchor(Anchor.Right).Size(260, 260).At(-100, 0)
                .Image(GeneratedSprites.Ring(256, 40), palette.Accent.WithAlpha(0.6f)).With<Image>(i => i.RaycastTarget = false).Active(false).Object);
            row.Text("Caption", "", TextRole.Heading, t => t.Anchor(Anchor.Left).Size(640, 130).At(20, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.HorizontalAlignment = HorizontalAlignment.Left;
                s.text_NegotiationPerfomance = l;
            }));
            row.Text("Percent", "", TextRole.Hero, t => t.Anchor(Anchor.Right).Size(260, 130).At(-100, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.Accent;
                s.negotiationPerformanceLabel = l;
            }));
        });
        // The centred pivot is why half the height is added: the upper edge lands at top + 150, 20
        // below the 130 high performance row.
        slide.Child("SheetHolder", holder =>
        {
            // Centred on its holder, so the sheet's rest is its local origin.
            holder.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).Size(SheetWidth, SheetHeight).At(0, -top - 150 - SheetHeight / 2f);
            holder.Child("Sheet", sheet => Sheet(sheet.Fill().Group(0f), s, palette));
        });
        // The 310 of height holds the caption, the length buttons from 56 to 176 and the sign
        // button over the last 120, with a gap of 14 between the buttons.
        slide.Child("Details", details => Details(details.Anchor(Anchor.Bottom).Size(1000, LengthHeight + 190).At(0, 60).Group(), s, palette));
        slide.Child("TutorialArrow", arrow =>
        {
            s.tutorialArrow = arrow.Anchor(Anchor.Bottom).Size(100, 100).At(-125f, 240f).Active(false).Object;
            arrow.Image(icons.singleArrow, palette.Accent).With<Image>(i => i.RaycastTarget = false);
            arrow.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        });
        // FirstRunCheck tweens the arrow's local position to this point and back.
        s.arrowSwingTo = new Vector3(-125f, -204f, 0f);
    }

    private static void Sheet(UiNode sheet, Sponsor_Slide s, UiPalette palette)
    {
        // The caller must have put the group on the sheet; at alpha 0 it stays unseen until the
        // slide has its data.
        s.paperContract = sheet.Object.GetComponent<CanvasGroup>()!;
        sheet.Child("Paper", paper => paper.Fill().Rounded(palette.TextPrimary, UiTheme.Current.CornerSmall).Shadow());
        sheet.Child("Logo", logo => s.sponsorLogo = logo.Anchor(Anchor.Top).Size(220, 220).At(0, -40).Image(null).Object.GetComponent<Image>()!);
        s.sponSorAgreementLabel = Line(sheet, "Agreement", 280, 70, TextRole.Heading);
        s.contractClubName = Line(sheet, "ClubName", 360, 60, TextRole.Body);
        s.contractAmountMoneyLabel = Line(sheet, "Amount", 450, 80, TextRole.Title);
        s.contractDailyAmountMoneyLabel = Line(sheet, "Daily", 530, 60, TextRole.Body);
        s.signatureText = Line(sheet, "SignatureText", 640, 50, TextRole.Caption, HorizontalAlignment.Left, 60);
        sheet.Child("Signature", signature =>
        {
            // The pivot on the left edge makes the signature grow to the right as the slide widens
            // it.
            signature.Anchor(Anchor.TopLeft).Pivot(0f, 0.5f).Size(Sponsor_Slide.SignatureWidth, Sponsor_Slide.SignatureHeight).At(60, -730).Group().Active(false);
            s.signature = signature.Object.GetComponent<CanvasGroup>()!;
            signature.Child("Ink", ink =>
            {
                // Clipped and with strokes of fixed size, so a wider signature uncovers the ink
                // instead of stretching it.
                s.signatureImage = ink.Fill().ClipChildren().Object;
                ink.Child("Stroke", stroke => stroke.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(Sponsor_Slide.SignatureWidth, 10).At(0, -14)
                    .Rounded(palette.Info, 5).With<Image>(i => i.RaycastTarget = false));
                ink.Child("Loop", loop => loop.Anchor(Anchor.Left).Size(70, 70).At(20, 0).Image(UiTheme.Current.Ring, palette.Info)
                    .With<Image>(i => i.RaycastTarget = false));
            });
        });
        sheet.Child("Stamp", stamp =>
        {
            // Inactive and at alpha 0, since WriteSignature switches it on and then fades it in;
            // SignContractInstantly sets both at once.
            stamp.Anchor(Anchor.TopRight).Size(170, 170).At(-110, -560).Group(0f).Active(false);
            s.stamp = stamp.Object.GetComponent<CanvasGroup>()!;
            stamp.Image(UiTheme.Current.Ring, palette.Danger).With<Image>(i => i.RaycastTarget = false);
            stamp.Child("Ink", ink => ink.Anchor(Anchor.Center).Size(120, 120).Image(UiTheme.Current.Circle, palette.Danger.WithAlpha(0.35f))
                .With<Image>(i => i.RaycastTarget = false));
        });
        sheet.Child("Expiration", expiry =>
        {
            s.contractExpiration = expiry.Anchor(Anchor.Bottom).Size(SheetWidth - 40, 70).At(0, 30).Active(false).Object;
            expiry.Text("TimeLeft", "", TextRole.Body, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.TextOnAccent;
                s.timeLeftText = l;
            }));
        });
    }

    private static void Details(UiNode details, Sponsor_Slide s, UiPalette palette)
    {
        s.contractDetails = details.Object.GetComponent<CanvasGroup>()!;
        details.Text("LengthCaption", "", TextRole.Caption, t => t.Anchor(Anchor.Top).Size(1000, 50).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Color = palette.TextSecondary;
            s.text_ContractLenght = l;
        }));
        // Columns -1, 0 and 1 put the centres at -330, 0 and 330: a width of 300 plus a gap of 30.
        Length(details, "Days3", -1, out s.button3days, out s.radioButton3Days, out s.days3Label, palette);
        Length(details, "Days7", 0, out s.button7days, out s.radioButton7Days, out s.days7Label, palette);
        Length(details, "Days14", 1, out s.button14days, out s.radioButton14Days, out s.days14Label, palette);
        details.Child("Sign", sign => MainButtonNode.Build(sign.Anchor(Anchor.Bottom).Size(560, 120).At(0, 0), "", MainButton.ButtonColors.Green,
            b => s.buttonSignContract = b));
    }

    /// <summary>
    /// A lambda cannot capture out parameters, so the parts go into locals first; this relies on
    /// Child and Text running their callbacks before they return.
    /// </summary>
    private static void Length(UiNode details, string name, int column, out MainButton button, out Engine.Scene.SceneObject mark, out Label label, UiPalette palette)
    {
        MainButton made = null!;
        Engine.Scene.SceneObject chosen = null!;
        Label caption = null!;
        details.Child(name, node =>
        {
            MainButtonNode.Bare(node.Anchor(Anchor.Top).Size(LengthWidth, LengthHeight).At(column * (LengthWidth + 30), -56)
                .Rounded(palette.SurfaceRaised, UiTheme.Current.CornerSmall), b => made = b);
            // Made before the label so that it lies under the caption; ChooseLength switches on
            // the mark of the chosen tier.
            node.Child("Mark", m => chosen = m.Fill().Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), palette.Primary, ImageType.Sliced)
                .With<Image>(i => i.RaycastTarget = false).Active(false).Object);
            node.Text("Label", "", TextRole.Heading, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                caption = l;
            }));
        });
        (button, mark, label) = (made, chosen, caption);
    }

    /// <summary>
    /// y is measured down from the sheet's top. The line is 680 wide and centred, so its left edge
    /// is at 40; x = 60 shifts it by 20 to start at 60, and 0 keeps it centred.
    /// </summary>
    private static Label Line(UiNode sheet, string name, float y, float height, TextRole role, HorizontalAlignment align = HorizontalAlignment.Center, float x = 0)
    {
        Label made = null!;
        sheet.Text(name, "", role, t => t.Anchor(Anchor.Top).Size(SheetWidth - 80, height).At(x == 0 ? 0 : x - 40, -y).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            // Set after CentreOnOneLine, so the caller's alignment is the one that stands.
            l.HorizontalAlignment = align;
            l.Color = UiTheme.Current.Palette.TextOnAccent;
            made = l;
        }));
        return made;
    }
}
