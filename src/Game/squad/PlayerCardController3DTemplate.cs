/*
 * Builds the object tree of the big player card in one pass and fills the fields of its
 * PlayerCardController3D, which later moves, fills and switches what is made here. Build adds the
 * controller first, then nests the faces, and small callbacks hand the created objects back to it.
 * Parts that recur on several faces gather in one PlayerCard3DSideParts and a few lists, which are
 * copied to the controller only after the tree stands. The back pages run Header before their own
 * content, so both share one set of offsets below the top edge.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The big card's look: the darkened page; the card model (a pivot and the turned body, bare transforms); the
/// drawn card with its four faces (the front with the filmed figure, the statistics, details and history pages,
/// each with the player's name, age, flag, rarity and circles at its top); the arrows and the close control below;
/// the assistant button; the hint arrows and the hand layer; and, far off, the figure's stage and camera.
/// </summary>
public static class PlayerCardController3DTemplate
{
    /// <summary>
    /// The key the Template attribute below gives to Build; other templates are looked up through
    /// Templates.Find by the same kind of path.
    /// </summary>
    public const string Path = "Squad/PlayerCard3D";

    /// <summary>Above the page's lifted parts, below the loading overlay and the dialog hosts.</summary>
    public const int SortingOrder = 100;

    /// <summary>The card's portrait size in the model; the front shows it at <see cref="PortraitSize"/>, the backs turned at <see cref="LandscapeSize"/>.</summary>
    public static readonly Vector2 ModelCardSize = new(500f, 700f);
    /// <summary>
    /// The controller divides the model's scale by this number, so a model scaled to 1.4 draws the
    /// front at exactly its laid-out size. Build hands over the same constant, which keeps layout
    /// and scaling in step.
    /// </summary>
    public const float PortraitSize = 1.4f;
    /// <summary>
    /// Does for the back pages what PortraitSize does for the front: at model scale 1.5 a back page
    /// is drawn at scale 1.
    /// </summary>
    public const float LandscapeSize = 1.5f;

    /// <summary>
    /// 500 x 700 times 1.4 gives a front of 700 x 980.
    /// </summary>
    public static Vector2 FrontSize => ModelCardSize * PortraitSize;
    /// <summary>
    /// X and Y are swapped because a back page is read with the card lying on its side: 700 x 500
    /// times 1.5 gives 1050 x 750. ShowModel matches this by taking the model's negated X axis as
    /// the page's up direction.
    /// </summary>
    public static Vector2 BackSize => new Vector2(ModelCardSize.Y, ModelCardSize.X) * LandscapeSize;

    /// <summary>
    /// Used for both the drawn card and the hand layer, so positions in the two are measured from
    /// the same centre.
    /// </summary>
    private const float CardY = 60f;
    /// <summary>
    /// Keeps the buttons clear of the upright card: the front ends at 60 - 490 = -430, while the
    /// 130 high buttons reach up to -600 + 65 = -535.
    /// </summary>
    private const float ControlsY = -600f;
    /// <summary>
    /// Counted from the margin, not from the card's edge: the rule under the header lies at 28 +
    /// 150 = 178 below the top, and page content starts 16 or 24 below that.
    /// </summary>
    private const float HeaderHeight = 150f;
    /// <summary>
    /// The header's circle row and the gain badges above it both compute from this size, so a
    /// change moves them together.
    /// </summary>
    private const float BackCircle = 72f;
    private const float FrontCircle = 120f;
    /// <summary>
    /// The inset of the dark plate inside a face, and the base of most offsets, so changing it
    /// shifts content along with the plate.
    /// </summary>
    private const float Margin = 28f;
    private const float FigureSize = 480f;

    // The whole footballer fills the square picture.
    private const float CameraDistance = 3.9f;
    private const float CameraHeight = 0.95f;
    /// <summary>
    /// In degrees. At distance 3.9 the view spans 2 x 3.9 x tan 16°, about 2.24 units, and as much
    /// across because the picture is square. Distance and angle must be changed together, or the
    /// figure is cropped or shrinks.
    /// </summary>
    private const float CameraFieldOfView = 32f;

    /// <summary>
    /// The controller component comes first because the callbacks below write straight into its
    /// fields. They have to run while the tree is being built: the lines after the chain already
    /// read what they stored.
    /// </summary>
    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var card = root.AddComponent<PlayerCardController3D>();
        // These three override the controller's own defaults, whose portrait size is 1 rather than
        // 1.4. ShowModel needs the values the faces were laid out with.
        card.cardSize = ModelCardSize;
        card.cardPortraitSize = PortraitSize;
        card.cardLandScapeSize = LandscapeSize;
        // Find may return null and the ! does not check for it, so both templates have to be
        // registered before this one is built.
        card.flexMan = Templates.Find(TrainingFlexPlayerTemplate.Path)!;
        card.TooManyPlayers = Templates.Find(TooManyPlayers_ModalContentTemplate.Path)!;
        (card.playerModelCam, card.playerModelHolder) = ModelStageNode.Build(root, CameraFieldOfView, CameraHeight, CameraDistance);
        // The camera's parent is the stage. The controller puts it back at StagePosition in every
        // late update, so moving it here would have no lasting effect.
        card.modelStage = card.playerModelCam.Owner.Parent!.Transform;
        // Nothing under this object is drawn. The body sits inside the anchor so that sway and
        // scale on the outer transform combine with the turn on the inner one; ShowModel
        // multiplies the two rotations and the two X scales.
        var model = new SceneObject("CardModel", root);
        card.cardHolderAnchor = new SceneObject("Anchor", model).Transform;
        card.cardHolder = new SceneObject("Body", card.cardHolderAnchor.Owner).Transform;
        // The foil material is shared by all four faces and the back frame material by the three
        // back pages, so a change to one of them shows on each face that uses it.
        card.backgroundFoilMaterial = new Material("CardFoil3D", Shader.Unlit);
        card.frameMaterialFront = new Material("CardFront3D", Shader.Unlit);
        card.frameMaterialBack = new Material("CardBack3D", Shader.Unlit);
        // Collects the repeated parts face by face in building order: front, statistics, details,
        // history. Reordering the faces below therefore reorders its lists.
        var sides = new PlayerCard3DSideParts();
        var pictures = new List<RawImage>();
        var foils = new List<Image>();
        var backFrames = new List<RawImage>();
        UiNode.Of(root).Fill()
            .With<Canvas>(c =>
            {
                c.OverrideSorting = true;
                c.SortingOrder = SortingOrder;
                card.canvas = c;
            })
            .Child("Darkness", d => d.Fill().Image(null, palette.Shadow))
            .Child("Card", c =>
            {
                // A point without size; the faces are centred on it and turn and scale around it.
                card.cardLook = c.Anchor(Anchor.Center).Size(0, 0).At(0, CardY).Rect;
                // Face returns the face's own node, so Gui is added after foil, frame and plate
                // and lies over them.
                c.Child("Front", f => Face(f, FrontSize, card.frameMaterialFront, foils, r => card.frontFrameRenderer = r, o => card.frontCoverPlanes = o)
                    .Child("Gui", g => Front(g.Fill(), card, sides, pictures, o => card.frontCoverGui = o)));
                // The back pages start inactive, and FitFace skips inactive faces, so a page takes
                // on the model's angle and size only once it is switched on.
                c.Child("Statistics", f => Face(f, BackSize, card.frameMaterialBack, foils, backFrames.Add, o => card.backSidePlanes1 = o).Active(false)
                    .Child("Gui", g => Statistics(Header(g.Fill(), sides), card, pictures, o => card.backSideGui1 = o)));
                c.Child("Details", f => Face(f, BackSize, card.frameMaterialBack, foils, backFrames.Add, o => card.backSidePlanes2 = o).Active(false)
                    .Child("Gui", g => Details(Header(g.Fill(), sides), card, o => card.backSideGui2 = o)));
                c.Child("History", f => Face(f, BackSize, card.frameMaterialBack, foils, backFrames.Add, o => card.backSidePlanes3 = o).Active(false)
                    .Child("Gui", g => PlayerCard3DHistoryTemplate.Build(Header(g.Fill(), sides), card, o => card.backSideGui3 = o)));
            })
            .Child("Left", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(150, 130).At(-380, ControlsY), "<", MainButton.ButtonColors.Blue,
                button => card.buttonSlideLeft = button).Active(false))
            .Child("Right", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(150, 130).At(380, ControlsY), ">", MainButton.ButtonColors.Blue,
                button => card.buttonSlideRight = button).Active(false))
            .Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(380, 130).At(0, ControlsY),
                LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm), MainButton.ButtonColors.Green, button => card.buttonClose = button))
            .Child("PageAssistant", a => PageAssistantButtonNode.Build(a.Anchor(Anchor.Center).Size(130, 130).At(430, 690),
                button => card.pageAssistantButton = button))
            .Child("Hands", h => card.handLayer = h.Anchor(Anchor.Center).Size(0, 0).At(0, CardY).Object);
        // Must follow the chain, because the lists in sides are filled by its callbacks; earlier
        // they would still be empty.
        sides.WireInto(card);
        // Holds two pictures, the front's and the statistics page's. OnCreate gives both the same
        // render texture, so one camera serves both.
        card.playerImageComponents = [.. pictures];
        card.backFrameRenderers = [.. backFrames];
        // Materials are set here in one place, after the faces have reported their images through
        // the callbacks.
        foreach (var foil in foils) foil.Material = card.backgroundFoilMaterial;
        card.frontFrameRenderer.Material = card.frameMaterialFront;
        foreach (var back in backFrames) back.Material = card.frameMaterialBack;
    }

    /// <summary>A face at its rest size: the foil body and the frame picture over it.</summary>
    private static UiNode Face(UiNode node, Vector2 size, Material frame, List<Image> foils, Action<RawImage> wireFrame, Action<SceneObject> wireFace)
    {
        var theme = UiTheme.Current;
        // Reports the face itself, not its Gui: this is the object that FitFace rotates and
        // scales.
        wireFace(node.Object);
        return node.Anchor(Anchor.Center).Size(size.X, size.Y).Shadow()
            .Child("Foil", f => f.Fill().Rounded(theme.Palette.SurfaceRaised, theme.CornerMedium).With<Image>(foils.Add))
            .Child("Frame", f => f.Fill().With<RawImage>(raw =>
            {
                // The frame covers the whole face, so it must not catch pointer input meant for
                // what lies beneath it.
                raw.RaycastTarget = false;
                wireFrame(raw);
            }))
            .Child("Plate", p => p.Fill(Margin).Rounded(theme.Palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false));
    }

    /// <summary>
    /// Lays out the upright face from the top down: figure, names, rarity, then description and
    /// circles measured from the bottom. The Gui object goes to the controller, which hides it when
    /// the player could not be loaded, leaving just the bare card.
    /// </summary>
    private static void Front(UiNode gui, PlayerCardController3D card, PlayerCard3DSideParts sides, List<RawImage> pictures, Action<SceneObject> wire)
    {
        var width = FrontSize.X;
        wire(gui.Object);
        // The figure begins 68 below the top and ends at 68 + 480 = 548, just before the 560 given
        // to the first name's band.
        gui.Child("Figure", f => f.Anchor(Anchor.Top).Size(FigureSize, FigureSize).At(0, -Margin - 40)
                .With<RawImage>(raw =>
                {
                    raw.RaycastTarget = false;
                    // A figure picture missing from this list would never be given the render
                    // texture.
                    pictures.Add(raw);
                }))
            .Text("Age", "", TextRole.Title, t => sides.ages.Add(Line(t.Anchor(Anchor.TopLeft).Size(120, 70).At(Margin + 20, -Margin - 14), HorizontalAlignment.Left)))
            .Child("Flag", f => sides.flags.Add(Flag(f.Anchor(Anchor.TopRight).Size(96, 64).At(-Margin - 20, -Margin - 18))))
            .Text("FirstName", "", TextRole.Heading, t => sides.firstNames.Add(Line(t.Band(560, 56, Margin + 20), HorizontalAlignment.Center)))
            .Text("Surname", "", TextRole.Title, t => sides.surnames.Add(Line(t.Band(612, 70, Margin + 20), HorizontalAlignment.Center)))
            .Child("Rarity", r => Rarity(r.Band(690, 48, Margin + 20), sides))
            .Child("Circles", c => Circles(c.Anchor(Anchor.Bottom).Size(width, FrontCircle).At(0, Margin + 30), FrontCircle, sides))
            .Text("Description", "", TextRole.Caption, t => sides.descriptions.Add(Line(t.Anchor(Anchor.Bottom).Size(width - 80, 44).At(0, Margin + FrontCircle + 34),
                HorizontalAlignment.Center)));
        // On the front the icons, the counter and the retired stamp share one height, 118 below
        // the top; on the back pages the stamp sits lower, at 134 against 92.
        TimeOut(gui, sides, -Margin - 90);
        Retired(gui, sides, -Margin - 90);
    }

    /// <summary>The top band of a back page: name, age, flag, rarity, circles and the short description.</summary>
    private static UiNode Header(UiNode gui, PlayerCard3DSideParts sides)
    {
        // 1050, the long side of the card lying down.
        var width = BackSize.X;
        gui.Text("FirstName", "", TextRole.Caption, t => sides.firstNames.Add(Line(t.Anchor(Anchor.TopLeft).Size(330, 40).At(Margin + 130, -Margin - 14), HorizontalAlignment.Left)))
            .Text("Surname", "", TextRole.Heading, t => sides.surnames.Add(Line(t.Anchor(Anchor.TopLeft).Size(330, 56).At(Margin + 130, -Margin - 52), HorizontalAlignment.Left)))
            .Child("Flag", f => sides.flags.Add(Flag(f.Anchor(Anchor.TopLeft).Size(84, 56).At(Margin + 24, -Margin - 22))))
            .Text("Age", "", TextRole.Caption, t => sides.ages.Add(Line(t.Anchor(Anchor.TopLeft).Size(200, 40).At(Margin + 130, -Margin - 106), HorizontalAlignment.Left)))
            .Child("Rarity", r => Rarity(r.Anchor(Anchor.TopLeft).Size(112, 36).At(Margin + 10, -Margin - 90), sides))
            .Child("Circles", c => Circles(c.Anchor(Anchor.TopRight).Size(4 * BackCircle, BackCircle).At(-Margin - 24, -Margin - 20), BackCircle, sides))
            .Text("Description", "", TextRole.Small, t => sides.descriptions.Add(Line(t.Anchor(Anchor.TopRight).Size(300, 34).At(-Margin - 16, -Margin - 104),
                HorizontalAlignment.Center)));
        TimeOut(gui, sides, -Margin - 64);
        Retired(gui, sides, -Margin - 106);
        gui.Child("Rule", r => r.Anchor(Anchor.Top).Size(width - 2 * Margin - 40, 3).At(0, -Margin - HeaderHeight).Image(null, UiTheme.Current.Palette.Outline)
            .With<Image>(i => i.RaycastTarget = false));
        // Returns the same node, so the page builders can wrap the call and add their content to
        // it.
        return gui;
    }

    /// <summary>
    /// Builds ten skill rows in two columns. Labels, boxes and badges go into arrays by row number,
    /// and index i means the same skill row in all of them.
    /// </summary>
    private static void Statistics(UiNode gui, PlayerCardController3D card, List<RawImage> pictures, Action<SceneObject> wire)
    {
        var theme = UiTheme.Current;
        wire(gui.Object);
        var names = new Label[10];
        var values = new Label[10];
        var boxes = new Image[10];
        var gains = new QualityGainCircleScript[10];
        var gainTexts = new Label[10];
        gui.Child("Content", content =>
        {
            // The pivot at the top left lets the rows be placed with x to the right and negative y
            // downwards.
            card.uiContentStats = content.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(720, 500).At(0, -Margin - HeaderHeight - 16).Rect;
            for (var i = 0; i < 10; i++)
            {
                // The lambdas of a for loop share its variable, so each row needs its own copy to
                // write to its own index.
                var row = i;
                // The integer division comes first and picks the column: row 7 gives 7 / 5 = 1, so
                // x = 68 + 350 = 418. Multiplying first would give a different x for each row.
                var x = Margin + 40 + row / 5 * 350;
                // The remainder picks the line within the column: row 7 gives 2, so y = -144.
                var y = -(row % 5) * 72f;
                content.Text("Skill" + row, "", TextRole.Body, t => names[row] = Line(t.Anchor(Anchor.TopLeft).Size(240, 60).At(x, y), HorizontalAlignment.Left))
                    .Child("Box" + row, b => b.Anchor(Anchor.TopLeft).Size(80, 56).At(x + 244, y - 2).Rounded(theme.Palette.Primary, theme.CornerSmall)
                        .With<Image>(image =>
                        {
                            image.RaycastTarget = false;
                            boxes[row] = image;
                        })
                        .Text("Value", "", TextRole.Heading, t => values[row] = Line(t.Fill(), HorizontalAlignment.Center)))
                    .Child("Gain" + row, g => gains[row] = PlayerCard3DActionsTemplate.Badge(g.Anchor(Anchor.TopLeft).At(x + 290, y + 14),
                        new Vector2(64, 36), l => gainTexts[row] = l));
            }
            // Starts at -368, 20 below the fifth row, which begins at -288 and is 60 high.
            content.Text("Routine", "", TextRole.Body, t => card.statRoutineLabel = Line(t.Anchor(Anchor.TopLeft).Size(560, 56).At(Margin + 40, -5 * 72f - 8), HorizontalAlignment.Left));
        });
        gui.Child("Figure", f => f.Anchor(Anchor.BottomRight).Size(300, 300).At(-Margin - 10, Margin + 40).With<RawImage>(raw =>
        {
            raw.RaycastTarget = false;
            pictures.Add(raw);
        }));
        gui.Text("MinPrice", "", TextRole.Caption, t => card.minPriceLabelStat = Line(t.Anchor(Anchor.Bottom).Size(600, 44).At(-150, Margin + 8), HorizontalAlignment.Left));
        gui.Child("Arrow", a => card.tutorialArrow2 = HintArrow(a, new Vector2(-226f, 0f)));
        // The last argument, -194, is the top of the area below the header, the same value the
        // content box uses.
        PlayerCard3DActionsTemplate.Statistics(gui, card, Margin, -Margin - HeaderHeight - 16);
        CircleGains(gui, card);
        card.skillNameLabels = names;
        card.statLabels = values;
        card.statBoxes = boxes;
        card.skillGainLabels = gains;
        card.skillGainLabelsText = gainTexts;
    }

    /// <summary>
    /// Places its lines at fixed distances below top, from the title down to the id 348 lower. The
    /// labels stay empty here; the controller receives them through its fields.
    /// </summary>
    private static void Details(UiNode gui, PlayerCardController3D card, Action<SceneObject> wire)
    {
        var theme = UiTheme.Current;
        wire(gui.Object);
        const float left = Margin + 40;
        // -202, which is 24 below the header's rule.
        const float top = -Margin - HeaderHeight - 24;
        const float barWidth = 560;
        // The filled part of the bar has its pivot at the left middle, so changing its width moves
        // only the right end. It starts as wide as its track, 560, and the text beside it begins
        // 24 to the right of the track.
        gui.Text("Title", "", TextRole.Title, t => card.detailsPlayerTitleLabel = Line(t.Anchor(Anchor.TopLeft).Size(900, 64).At(left, top), HorizontalAlignment.Left))
            .Text("Development", "", TextRole.Body, t => card.developmentLabel = Line(t.Anchor(Anchor.TopLeft).Size(900, 52).At(left, top - 76), HorizontalAlignment.Left))
            .Child("PotentialBar", b => card.xpBarMaxSprite = b.Anchor(Anchor.TopLeft).Size(barWidth, 40).At(left, top - 150).Rounded(theme.Palette.Track, theme.CornerSmall)
                .With<Image>(i => i.RaycastTarget = false)
                .Child("Current", c => card.xpBarCurrentSprite = c.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(barWidth, 40).At(0, 0)
                    .Rounded(theme.Palette.Accent, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false).Rect).Rect)
            .Text("Potential", "", TextRole.Heading, t => card.detailsCurrentXpLabel = Line(t.Anchor(Anchor.TopLeft).Size(300, 52).At(left + barWidth + 24, top - 144),
                HorizontalAlignment.Left))
            .Text("Wage", "", TextRole.Body, t => card.detailsWageLabel = Line(t.Anchor(Anchor.TopLeft).Size(900, 52).At(left, top - 220), HorizontalAlignment.Left))
            .Text("Value", "", TextRole.Body, t => card.detailsValueLabel = Line(t.Anchor(Anchor.TopLeft).Size(900, 52).At(left, top - 284), HorizontalAlignment.Left))
            .Text("Id", "", TextRole.Caption, t => card.detailsPlayerIdLabel = Line(t.Anchor(Anchor.TopLeft).Size(500, 44).At(left, top - 348), HorizontalAlignment.Left))
            .Text("MinPrice", "", TextRole.Caption, t => card.minPriceLabelDetails = Line(t.Anchor(Anchor.Bottom).Size(600, 44).At(-150, Margin + 8), HorizontalAlignment.Left))
            .Child("Arrow", a => card.tutorialArrow = HintArrow(a, new Vector2(-217f, -40f)));
        PlayerCard3DActionsTemplate.Details(gui, card, Margin, -Margin - HeaderHeight - 16);
    }

    /// <summary>The gain badges above the statistics page's high, medium, low and goalkeeper circles.</summary>
    private static void CircleGains(UiNode gui, PlayerCardController3D card)
    {
        // The middle of the header's circle row, seen from the right edge: the row ends at -52 and
        // is 4 x 72 = 288 wide, so its middle lies at -52 - 144 = -196. It repeats the numbers in
        // Header and must change with them.
        var centre = -Margin - 24 - 2 * BackCircle;
        // The same factor as in Circles, giving 79.2, so the badges line up with the circles.
        var spacing = BackCircle * 1.1f;
        // In the order high, medium, low, goalkeeper. The last offset equals the medium one
        // because the goalkeeper's circle occupies the middle place.
        float[] offsets = [-spacing, 0, spacing, 0];
        var labels = new Label[4];
        var badges = new QualityGainCircleScript[4];
        var images = new Image[4];
        for (var i = 0; i < 4; i++)
        {
            var badge = i;
            // The added 32 is half the badge's width of 64: its right edge lies that far past the
            // circle's centre, which centres the badge over the circle.
            gui.Child("CircleGain" + badge, g => badges[badge] = PlayerCard3DActionsTemplate.Badge(
                g.Anchor(Anchor.TopRight).At(centre + offsets[badge] + 32, -Margin - 6), new Vector2(64, 36), l => labels[badge] = l, image => images[badge] = image));
        }
        card.skillCircleGainLabels = labels;
        card.skillCircleGainObjects = badges;
        card.skillCircleGainImages = images;
    }

    /// <summary>
    /// The three labels fill the same band and start hidden. Showing more than one at a time would
    /// print them over each other.
    /// </summary>
    private static void Rarity(UiNode band, PlayerCard3DSideParts sides) =>
        band.Text("Low", "", TextRole.Caption, t => sides.rarityLows.Add(Line(t.Fill(), HorizontalAlignment.Center, true)))
            .Text("Mid", "", TextRole.Caption, t => sides.rarityMids.Add(Line(t.Fill(), HorizontalAlignment.Center, true)))
            .Text("High", "", TextRole.Caption, t => sides.rarityHighs.Add(Line(t.Fill(), HorizontalAlignment.Center, true)));

    /// <summary>
    /// The goalkeeper circle lies exactly on the medium one and starts inactive, so a keeper's card
    /// has to switch the outfield circles off as well as this one on.
    /// </summary>
    private static void Circles(UiNode row, float size, PlayerCard3DSideParts sides)
    {
        // Leaves a gap of a tenth of the size: 120 on the front gives steps of 132, so the three
        // circles span 384 of the 700 width.
        var spacing = size * 1.1f;
        row.Child("High", n => CircleSkillTemplate.Build(n.Anchor(Anchor.Center).Size(size, size).At(-spacing, 0), sides.highs.Add))
            .Child("Medium", n => CircleSkillTemplate.Build(n.Anchor(Anchor.Center).Size(size, size).At(0, 0), sides.mediums.Add))
            .Child("Low", n => CircleSkillTemplate.Build(n.Anchor(Anchor.Center).Size(size, size).At(spacing, 0), sides.lows.Add))
            .Child("Goalkeeper", n => CircleSkillTemplate.Build(n.Anchor(Anchor.Center).Size(size, size).At(0, 0).Active(false), sides.keepers.Add));
    }

    /// <summary>The injury and red-card icons and the counter, placed beside the surname when shown.</summary>
    private static void TimeOut(UiNode gui, PlayerCard3DSideParts sides, float y)
    {
        var icons = DataAssets.Load<IconsConfig>();
        // All three start hidden at x = 0; only the height is final here, as the place along the
        // line depends on the surname's width.
        gui.Child("Injury", i => sides.injuries.Add(Icon(i.Anchor(Anchor.TopLeft).Size(44, 44).At(0, y), icons.matchInjury)))
            .Child("RedCard", i => sides.reds.Add(Icon(i.Anchor(Anchor.TopLeft).Size(44, 44).At(0, y), icons.matchRed)))
            .Text("TimeOut", "", TextRole.Caption, t => sides.counters.Add(Line(t.Anchor(Anchor.TopLeft).Size(200, 44).At(0, y), HorizontalAlignment.Left)
                .Tinted(UiTheme.Current.Palette.Danger)));
    }

    private static void Retired(UiNode gui, PlayerCard3DSideParts sides, float y)
    {
        var palette = UiTheme.Current.Palette;
        gui.Child("Retired", r =>
        {
            // Collected while still active; the chain below hides it at its end, so the stamp
            // stays unseen until it is switched on.
            sides.retired.Add(r.Object);
            r.Anchor(Anchor.TopLeft).Size(120, 40).At(0, y).Rounded(palette.Danger, UiTheme.Current.CornerSmall).With<Image>(i => i.RaycastTarget = false)
                .Text("Label", LocalizeHelper.Get("Players/Stamps/Retiring"), TextRole.Small, t => PlayerCardController2DTemplate.Centred(t.Fill(4, 0, 4, 0), true, true))
                .Active(false);
        });
    }

    /// <summary>
    /// Starts hidden and ignores pointer input, so the arrow cannot block the control it points at.
    /// The position is measured from the centre of the page.
    /// </summary>
    private static SceneObject HintArrow(UiNode node, Vector2 at)
    {
        node.Anchor(Anchor.Center).Size(90, 90).At(at.X, at.Y).Image(ArrowSprite(), UiTheme.Current.Palette.Accent)
            .With<Image>(i => i.RaycastTarget = false)
            .Active(false);
        return node.Object;
    }

    /// <summary>A triangle pointing down, for the hint arrows and the history's more-below mark.</summary>
    public static Sprite ArrowSprite() => GeneratedSprites.Painted("card3d-arrow", 64, 64, (x, y) =>
    {
        // Half the triangle's width in this row: 28.8 at y = 8, 14.4 at y = 32 and 0 at the tip, y
        // = 56. Beyond the tip it turns negative, so no pixel counts as inside.
        var halfWidth = (56f - y) * 0.6f;
        // The value passed on is negative inside the slanted edge and positive outside: at y = 32,
        // x = 40 gives 8 - 14.4 = -6.4 and x = 60 gives 13.6. Rows up to y = 8 are left clear,
        // which makes the flat top.
        var inside = y > 8f ? GeneratedSprites.Coverage(MathF.Abs(x - 32f) - halfWidth) : 0f;
        // White with only the alpha varying, so the image's own colour decides how the arrow
        // looks.
        return Color.White.WithAlpha(inside);
    });

    /// <summary>
    /// Built without a sprite, as the country is known only with the player. Keeping the aspect
    /// lets flags of different proportions fit the same box undistorted.
    /// </summary>
    private static Image Flag(UiNode node)
    {
        // Set inside the callback, which has to run before the return; the null! only satisfies
        // the compiler until then.
        Image flag = null!;
        node.Image(null).With<Image>(image =>
        {
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            flag = image;
        });
        return flag;
    }

    /// <summary>
    /// Unlike Flag, it gets its sprite at once but starts inactive, so it is the object's active
    /// state that shows or hides it.
    /// </summary>
    private static Image Icon(UiNode node, Sprite? sprite)
    {
        Image icon = null!;
        node.Image(sprite).With<Image>(image =>
        {
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            icon = image;
        }).Active(false);
        return icon;
    }

    /// <summary>
    /// The common label of the card's faces. Only centred lines are bold, so the alignment chosen
    /// also decides the weight.
    /// </summary>
    internal static Label Line(UiNode node, HorizontalAlignment alignment, bool hidden = false)
    {
        var label = PlayerCardController2DTemplate.Centred(node, bold: alignment == HorizontalAlignment.Center, autoSize: true);
        // Set after Centred has made the label, so that left-aligned lines replace its alignment.
        label.HorizontalAlignment = alignment;
        if (hidden) node.Active(false);
        return label;
    }

    /// <summary>
    /// Besides colouring the label it also hides it, so the counter stays unseen until its object
    /// is activated.
    /// </summary>
    private static Label Tinted(this Label label, Color colour)
    {
        label.Color = colour;
        label.Owner.SetActive(false);
        return label;
    }
}
