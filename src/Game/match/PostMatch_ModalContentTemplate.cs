/*
 * Builds the node tree of the post-match dialog under a given root and stores the nodes that vary
 * from match to match in the fields of a PostMatch_ModalContent component on that root. Fixed
 * captions are localized during the build, while results, amounts and comments start as empty text
 * for later code to fill. The regular, ladder and tutorial panels take the same rectangle from
 * Column, and only the regular one starts active. Figure and Header build repeated pieces and pass
 * their labels back through callbacks, which have to run during the build for the fields to be
 * set.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The post-match dialog's look: the result over a glow, the figures on the left (experience and its
/// breakdown, gate income, win bonus, routine; or the ladder points and revenue; or the tutorial's line), the
/// posing player on the right filmed on a stage of his own, the assistant's comment and the one button.
/// </summary>
public static class PostMatch_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "PostMatch_ModalContent";
    public const int ModelTextureSize = 512;
    public const string ExperienceTerm = "Matches/Postmatch/Experience";
    public const string GateIncomeTerm = "Matches/Postmatch/Gate income";
    public const string WinBonusTerm = "Matches/Postmatch/Win bonus";
    public const string DrawBonusTerm = "Matches/Postmatch/Draw bonus";
    public const string RoutineTerm = "Matches/Postmatch/Routine";
    public const string LadderPointsTerm = "Matches/Postmatch/Ladder points";
    public const string LadderRevenueTerm = "Matches/Postmatch/Ladder revenue";

    private const float CardHeight = 1420f;
    private const float ColumnLeft = 50f;
    private const float ColumnWidth = 470f;
    /// <summary>
    /// Also sets the row spacing: the regular panel's lower rows step by this plus 20, giving tops
    /// of 350, 450 and 550.
    /// </summary>
    private const float FigureHeight = 80f;
    private const float PictureWidth = 420f;
    private const float PictureHeight = 420f;
    /// <summary>
    /// Tied to Column, whose panels run from 230 to 910 below the card's top, so this leaves a gap
    /// of 20. Making the columns taller means moving this down too.
    /// </summary>
    private const float StaffTop = 930f;
    private const float StaffSize = 190f;
    private const float ShadowOffset = 5f;
    private const float CameraDistance = 1.8f;
    private const float CameraHeight = 0.95f;
    private const float CameraFieldOfView = 32f;

    // Far below the pitch and the portrait studio, where no other camera looks.
    private static readonly Vector3 StagePosition = new(0f, -9000f, 0f);

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        // Added before any node is built, because the nested callbacks below write straight into
        // its fields.
        var content = root.AddComponent<PostMatch_ModalContent>();
        (content.modelCamera, content.modelStage) = ModelStageNode.Build(root, CameraFieldOfView, CameraHeight, CameraDistance);
        // Moves the camera's parent and not the camera, which keeps the height and distance it was
        // built with. The parent has to exist: the null-forgiving mark checks nothing at run time.
        content.modelCamera.Owner.Parent!.Transform.Position = StagePosition;
        DialogNode.Card(root, CardHeight, card =>
        {
            // Created ahead of the headers so that they are drawn over it.
            card.Child("Glow", glow =>
            {
                content.victoryGlow = glow.Object;
                glow.Anchor(Anchor.Top).Size(560, 260).At(0, -20).Active(false).Image(theme.Circle, palette.Accent.WithAlpha(0.35f))
                    .With<Image>(i => i.RaycastTarget = false);
            });
            // The shadow is a second label under the real header, and both start empty. Whoever
            // writes the result has to give both the same text.
            Header(card, "HeaderShadow", palette["BGDark"], ShadowOffset, label => content.headerShadow = label);
            Header(card, "Header", palette.TextPrimary, 0f, label => content.header = label);
            card.Child("Regular", panel =>
            {
                content.RegPanel = Column(panel).Object;
                Figure(panel, "Experience", ExperienceTerm, 0, label => content.xpAdded = label);
                // Runs from 90 to 340, ending 10 above the next row. Since that space is fixed, a
                // long breakdown wraps and shrinks towards the theme's minimum size.
                panel.Text("Breakdown", "", TextRole.Body, t => t.Band(FigureHeight + 10, 250, 0).Label(label =>
                {
                    label.Wrap = true;
                    label.AutoSize = true;
                    label.MinSize = theme.MinTextSize;
                    label.MaxSize = theme.Text(TextRole.Body).Size;
                    content.xpTexts = label;
                }));
                // The row's object is kept as well as its amount label, so the whole row can be
                // switched on or off. Tops are fixed numbers, so a hidden row leaves a gap and the
                // rows below do not move up.
                content.revenuePanel = Figure(panel, "Revenue", GateIncomeTerm, 350, label => content.matchRevenueAmount = label);
                // The caption label is kept too, because the win caption set here is only the
                // starting text.
                content.victoryPanel = Figure(panel, "Bonus", WinBonusTerm, 350 + FigureHeight + 20, label => content.victoryBonusAmount = label,
                    caption => content.victoryBonusCaption = caption);
                // The last row ends at 630, inside the column's 680.
                content.routinePanel = Figure(panel, "Routine", RoutineTerm, 350 + 2 * (FigureHeight + 20), label => content.routineEarned = label);
            });
            card.Child("Ladder", panel =>
            {
                // Starts hidden because it covers the same area as the regular panel; showing one
                // calls for hiding the other.
                content.ChallengePanel = Column(panel).Active(false).Object;
                panel.Child("Points", points =>
                {
                    // The draw colour is only the starting one; the image is stored so that it can
                    // be recoloured.
                    points.Band(0, 150, 0).Rounded(palette["LadderPointsDraw"]).With<Image>(i => content.challengePointsImage = i)
                        .Text("Caption", LocalizeHelper.Get(LadderPointsTerm), TextRole.Caption, t => t.Band(8, 44, 20).Label(l =>
                        {
                            LabelAlignment.CentreFitted(l);
                            l.Color = palette.TextPrimary;
                        }))
                        .Text("Amount", "", TextRole.Title, t => t.Band(50, 90, 20).Label(l =>
                        {
                            LabelAlignment.CentreFitted(l);
                            l.Color = palette.TextPrimary;
                            content.challengePoints = l;
                        }));
                });
                Figure(panel, "Revenue", LadderRevenueTerm, 190, label => content.challengeRevenue = label);
            });
            card.Child("Tutorial", panel =>
            {
                content.TutPanel = Column(panel).Active(false).Object;
                panel.Text("Text", "", TextRole.Body, t => t.Fill().Label(label =>
                {
                    label.Wrap = true;
                    label.Color = palette.TextPrimary;
                    content.tutText = label;
                }));
            });
            card.Child("Player", guy =>
            {
                content.guyHolder = guy.Object;
                // With the pivot in the top right corner, the offset puts that corner 50 in from
                // the card's edge and level with the top of the columns. It starts hidden, as the
                // picture has no texture yet.
                guy.Anchor(Anchor.TopRight).Pivot(1f, 1f).Size(PictureWidth, PictureHeight).At(-ColumnLeft, -230).Active(false)
                    .With<RawImage>(picture =>
                    {
                        picture.RaycastTarget = false;
                        content.modelPicture = picture;
                    });
            });
            // An empty node of zero size: nothing is drawn here, and only the reference is kept.
            card.Child("Requester", slot => content.requester = slot.Anchor(Anchor.TopRight).Size(0, 0).Object);
            card.Child("Staff", staff =>
            {
                // The band is 230 high, which leaves 20 above and below the 190 picture. The
                // comment starts at 240: 20 of margin, 190 of picture and a gap of 30.
                staff.Band(StaffTop, StaffSize + 40, ColumnLeft).Rounded(palette.Surface)
                    .Child("Picture", picture => picture.Anchor(Anchor.Left).Size(StaffSize, StaffSize).At(20, 0)
                        .Image(GeneratedSprites.White).With<Image>(i =>
                        {
                            // A portrait that is not square keeps its proportions inside the
                            // square frame.
                            i.PreserveAspect = true;
                            i.RaycastTarget = false;
                            content.staffImage = i;
                        }))
                    .Text("Comment", "", TextRole.Body, t => t.Fill(StaffSize + 50, 20, 30, 20).Label(label =>
                    {
                        label.Wrap = true;
                        label.AutoSize = true;
                        label.MinSize = theme.MinTextSize;
                        label.MaxSize = theme.Text(TextRole.Body).Size;
                        label.VerticalAlignment = VerticalAlignment.Middle;
                        label.Color = palette.TextPrimary;
                        content.staffText = label;
                    }));
            });
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", "", MainButton.ButtonColors.Green, button =>
            {
                content.buttonClose = button;
                // Relies on the button already having its label when this callback runs.
                content.buttonText = button.labelText!;
            }));
        });
    }

    /// <summary>
    /// The offset moves the top down and narrows the inset by the same amount: 5 turns 50 and 60
    /// into 55 and 55.
    /// </summary>
    private static void Header(UiNode card, string name, Color color, float offset, Action<Label> wire) =>
        card.Text(name, "", TextRole.Display, t => t.Band(50 + offset, 150, 60 - offset).Label(label =>
        {
            LabelAlignment.CentreFitted(label);
            label.Bold = true;
            label.Color = color;
            wire(label);
        }));

    private static UiNode Column(UiNode panel) => panel.Anchor(Anchor.TopLeft).Pivot(0f, 1f).Size(ColumnWidth, 680).At(ColumnLeft, -230);

    /// <summary>A caption over its amount, in a row of the figures column.</summary>
    private static SceneObject Figure(UiNode panel, string name, string captionTerm, float top, Action<Label> wireAmount,
        Action<Label>? wireCaption = null)
    {
        var palette = UiTheme.Current.Palette;
        // Filled inside the callback below, so the method depends on Child running it before
        // returning; otherwise callers would get null.
        SceneObject row = null!;
        panel.Child(name, figure =>
        {
            row = figure.Band(top, FigureHeight, 0).Object;
            // The caption takes the left 235 of the 470 column and the amount starts at 195. The
            // two boxes overlap by 40, but the amount is aligned right and shrinks to fit, so only
            // a long one reaches the shared strip.
            figure.Text("Caption", LocalizeHelper.Get(captionTerm), TextRole.Caption, t => t.Fill(0, 0, ColumnWidth / 2, 0).Label(l =>
                {
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Color = palette.TextSecondary;
                    wireCaption?.Invoke(l);
                }))
                .Text("Amount", "", TextRole.Title, t => t.Fill(ColumnWidth / 2 - 40, 0, 0, 0).Label(l =>
                {
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.HorizontalAlignment = HorizontalAlignment.Right;
                    l.AutoSize = true;
                    l.MinSize = UiTheme.Current.MinTextSize;
                    l.MaxSize = UiTheme.Current.Text(TextRole.Title).Size;
                    l.Color = palette.TextPrimary;
                    wireAmount(l);
                }));
        });
        return row;
    }
}
