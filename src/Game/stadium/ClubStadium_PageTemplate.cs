/*
 * Builds the stadium page's object tree and hands its parts to the slide. Build first makes the
 * render texture and the separate stage, then lays out the UI, where the helper methods create
 * nodes and write buttons, labels and canvas groups into the slide's fields through callbacks.
 * Stage comes last, because it needs the slide and its prefab loader, and points a camera at the
 * same texture that the slide's view shows. The template only stores the button references and
 * attaches no click handlers.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The stadium page's look: the stadium filmed on a stage of its own below the pages and shown behind the whole
/// slide, the banner with the names, totals and edit button under the top bar, the six camera buttons, the
/// overlay toggle and reload, and the first visit's choice screen of three pictures.
/// </summary>
public static class ClubStadium_PageTemplate
{
    /// <summary>
    /// Joined to the pages folder inside the Template attribute, which accepts only compile-time
    /// constants.
    /// </summary>
    public const string LoadPath = "Page_Club_Stadium";
    public const string ToggleUITerm = "Clubs/Stadium/Toggle UI";
    /// <summary>
    /// The camera renders at this 9:16 size whatever size the slide has on screen.
    /// </summary>
    public const int PictureWidth = 540, PictureHeight = 960;

    /// <summary>
    /// The parts holder, both lights and the camera's culling mask share this layer, so an object
    /// on another layer does not show in the filmed picture.
    /// </summary>
    public static int Layer { get; } = Layers.Define("Stadium", 18);

    /// <summary>
    /// The distance of 20000 is well beyond the stage camera's far clip of 3000, so nothing near
    /// the origin can get into the picture.
    /// </summary>
    private static readonly Vector3 StagePosition = new(0f, -20000f, 0f);
    /// <summary>
    /// Leaves 20 units between the top bar and the banner; it is negated where used because
    /// positions below a top anchor are negative.
    /// </summary>
    private const float BannerTop = TopAppBarTemplate.Height + 20f;
    private const float CameraButton = 130f;

    /// <summary>
    /// Read anew on each access, so a build uses the theme that is current at that moment.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    /// <summary>
    /// The callbacks have to run during the build: page.slide is assigned inside one and read again
    /// by the last statement.
    /// </summary>
    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<ClubStadium_Page>(root, PageState.Page_Club_Stadium, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        // Texture and stage are stored on the page because its OnDestroy releases them. The stage
        // has no parent, so destroying the page's own tree would not remove it.
        var texture = page.stadiumTexture = new RenderTexture(PictureWidth, PictureHeight, 24);
        var stage = page.stage = new SceneObject("StadiumStage");
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Stadium", node =>
            {
                // The slide component is added before any child is built, since the child
                // callbacks write into it.
                var slide = page.slide = node.Fill().Group().Object.AddComponent<ClubStadium_Slide>();
                // The view is the first child, so the banner, buttons and choice screen added
                // after it lie on top.
                node.Child("View", view => view.Fill().With<RawImage>(raw => raw.Texture = texture.Texture));
                Banner(node, slide);
                CameraButtons(node, slide);
                // This button hangs on the slide's node and not in the camera button group, so the
                // group's alpha does not hide it.
                node.Child("ToggleUI", b => MainButtonNode.Build(b.Anchor(Anchor.BottomLeft).Size(CameraButton, CameraButton).At(110, 120), LocalizeHelper.Get(ToggleUITerm),
                    MainButton.ButtonColors.Blue, button => slide.buttonToggleUI = button));
                // Without a round-arrows picture the theme's circle stands in. The icon takes no
                // raycasts, which leaves the taps to the button under it.
                node.Child("Reload", b => MainButtonNode.Build(b.Anchor(Anchor.BottomRight).Size(CameraButton, CameraButton).At(-110, 120), "",
                    MainButton.ButtonColors.Blue, button => slide.buttonReloadPage = button)
                    .Picture("Icon", DataAssets.Load<IconsConfig>().roundArrows ?? Theme.Circle, p => p.Anchor(Anchor.Center).Size(70, 70)
                        .With<Image>(i => i.RaycastTarget = false)));
                ClubStadium_FacilitiesTemplate.Build(node, slide);
                // Added after the facilities so that the choice screen covers them too.
                IntroMode(node, slide);
                slide.clubStadiumPrefabLoader = node.Object.AddComponent<ClubStadiumPrefabLoader>();
            });
        });
        // Runs after the tree is complete, because it fills in the prefab loader that was added to
        // the slide's node above.
        Stage(stage, page.slide, texture);
    }

    private static void Banner(UiNode node, ClubStadium_Slide slide) =>
        node.Panel("Banner", banner =>
        {
            // The banner starts inactive. Group supplies the CanvasGroup that the next statement
            // fetches and assumes to be there.
            banner.Anchor(Anchor.Top).Size(1020, 300).At(0, -BannerTop).Group().Active(false);
            slide.canvasGroupStadionBanner = banner.Object.GetComponent<CanvasGroup>()!;
            banner.Text("StadiumName", "", TextRole.Title, t => t.Band(20, 70, 40).Label(l => slide.labelStadiumName = l))
                .Text("CityName", "", TextRole.Body, t => t.Band(102, 50, 40).Label(l =>
                {
                    l.Color = Theme.Palette.TextSecondary;
                    slide.labelCityName = l;
                }))
                .Child("Edit", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(220, 90).At(-30, -30), LocalizeHelper.Get("Misc/Buttons/Edit"),
                    MainButton.ButtonColors.Blue, button => slide.buttonEditStadium = button));
            // Each pair stores the header and value label of one total; the order here is the
            // order of the columns from left to right.
            var wires = new (Action<Label> Header, Action<Label> Value)[]
            {
                (l => slide.currMatchRevHeader = l, l => slide.currMatchRevValue = l),
                (l => slide.currHomeAdvHeader = l, l => slide.currHomeAdvValue = l),
                (l => slide.currSponsorBoostHeader = l, l => slide.currSponsorBoostValue = l),
                (l => slide.currInjuryReductionHeader = l, l => slide.currInjuryReductionValue = l),
            };
            for (var i = 0; i < wires.Length; i++)
            {
                var (header, value) = wires[i];
                // Puts the four column centres at -382.5, -127.5, 127.5 and 382.5. At 245 wide
                // they stand 10 apart and span 1010 of the banner's 1020.
                var x = -382.5f + i * 255f;
                banner.Child("Total" + i, total => total.Anchor(Anchor.Top).Size(245, 130).At(x, -155)
                    .Text("Header", "", TextRole.Small, t => t.Band(0, 60, 6).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = Theme.Palette.TextSecondary;
                        header(l);
                    }))
                    .Text("Value", "", TextRole.Heading, t => t.Band(62, 60, 6).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        value(l);
                    })));
            }
        });

    private static void CameraButtons(UiNode node, ClubStadium_Slide slide) =>
        node.Child("CameraButtons", group =>
        {
            // With alpha 0 the six buttons exist but cannot be seen until the group's alpha is
            // raised through the slide's canvasGroupCameraButtons.
            group.Anchor(Anchor.StretchBottom).Height(480).At(0, 0).Group(alpha: 0f);
            slide.canvasGroupCameraButtons = group.Object.GetComponent<CanvasGroup>()!;
            var arrow = DataAssets.Load<IconsConfig>().singleArrow ?? Theme.Circle;
            // One picture serves all four directions by turning round z. It has to point right
            // when unturned, since Right uses 0 degrees, Up 90 and Left 180.
            void Arrow(string name, float x, float y, float degrees, Action<MainButton> wire) =>
                group.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(CameraButton, CameraButton).At(x, y), "", MainButton.ButtonColors.Blue, wire)
                    .Picture("Arrow", arrow, p =>
                    {
                        p.Anchor(Anchor.Center).Size(70, 70).With<Image>(i => i.RaycastTarget = false);
                        p.Object.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
                    }));
            void Sign(string name, string caption, float x, float y, Action<MainButton> wire) =>
                group.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(CameraButton, CameraButton).At(x, y), caption, MainButton.ButtonColors.Blue, wire));
            // Left, Down and Right share the row at 200, and Up sits 140 higher, which leaves 10
            // between buttons of 130. The zoom pair keeps the same step.
            Arrow("Left", -150, 200, 180, b => slide.buttonLeft = b);
            Arrow("Right", 150, 200, 0, b => slide.buttonRight = b);
            Arrow("Up", 0, 340, 90, b => slide.buttonUp = b);
            Arrow("Down", 0, 200, -90, b => slide.buttonDown = b);
            Sign("ZoomIn", "+", 380, 480, b => slide.buttonZoomIn = b);
            Sign("ZoomOut", "-", 380, 340, b => slide.buttonZoomOut = b);
        });

    private static void IntroMode(UiNode node, ClubStadium_Slide slide) =>
        node.Child("IntroMode", intro =>
        {
            intro.Fill().Image(null, Theme.Palette.Background.WithAlpha(0.92f));
            slide.objIntroMode = intro.Object;
            intro.Text("Header", "", TextRole.Title, t => t.Band(TopAppBarTemplate.Height + 60, 120, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                slide.labelIntroModeHeader = l;
            }));
            // Filled by the card callbacks and handed to the slide after the loop; one index means
            // the same card in all three arrays.
            var buttons = new MainButton[3];
            var labels = new Label[3];
            var pictures = new Image[3];
            for (var k = 0; k < 3; k++)
            {
                // The callbacks need a copy of their own, because a for loop's variable is shared:
                // a callback run after the loop would see 3 and miss the arrays.
                var index = k;
                // Cards are 440 high and start 470 apart, so 30 stays free between them; their
                // offsets below the top bar are 220, 690 and 1160.
                intro.Panel("Choice" + k, card => card.Anchor(Anchor.Top).Size(900, 440).At(0, -(TopAppBarTemplate.Height + 220 + k * 470)).Shadow()
                    .Child("Picture", p => p.Anchor(Anchor.Left).Size(400, 380).At(30, 0).Image(null).With<Image>(i =>
                    {
                        i.RaycastTarget = false;
                        pictures[index] = i;
                    }))
                    .Text("Label", "", TextRole.Heading, t => t.Anchor(Anchor.TopRight).Size(420, 120).At(-30, -70).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        labels[index] = l;
                    }))
                    .Child("Select", b => MainButtonNode.Build(b.Anchor(Anchor.BottomRight).Size(360, 120).At(-60, 70), "", MainButton.ButtonColors.Green,
                        button => buttons[index] = button)));
            }
            slide.buttonIntroModeSelection = buttons;
            slide.labelIntroModeSelection = labels;
            slide.imagesIntroMode = pictures;
            // Two picture sets go with the one set of cards, whose images and captions are left
            // empty here.
            slide.imageEnvironments = StadiumChoicePictures.Environments();
            slide.imageRoofTypes = StadiumChoicePictures.RoofStyles();
        });

    /// <summary>The stadium, two lights and the camera rig (turn, depth, height) round the pitch, far below the pages.</summary>
    private static void Stage(SceneObject stage, ClubStadium_Slide slide, RenderTexture texture)
    {
        stage.Transform.LocalPosition = StagePosition;
        // Placeholder parts are used when there is no config manager or it has no stadium config,
        // so the stage can still be built.
        var config = ConfigManager.Instance?.stadiumConfig ?? StadiumPlaceholderParts.Config();
        slide.clubStadiumPrefabLoader.config = config;
        slide.materialStadiumColor = config.materialStadiumColor;
        slide.clubStadiumPrefabLoader.prefabHolder = new SceneObject("Parts", stage) { Layer = Layer };
        foreach (var (name, intensity) in new[] { ("Sun", 1.15f), ("Fill", 0.85f) })
            new SceneObject(name, stage) { Layer = Layer }.AddComponent<Light>().Intensity = intensity;
        // Stays at the stage's origin; the slide turns the camera towards it in every late update.
        slide.target = new SceneObject("Target", stage).Transform;
        // The rig is nested so that each movement has its own transform: this one turns round y,
        // its child moves along z, and the camera inside moves along y.
        var turn = new SceneObject("CameraHolderX", stage);
        var depth = new SceneObject("CameraHolderZ", turn);
        // Close zoom at middle height gives z = -300, and the camera height of 310 set below is
        // the slide's middle stop.
        depth.Transform.LocalPosition = ClubStadium_Slide.GetCameraDistanceFromOrigin(ClubStadium_Slide.ZoomLevelState.CLOSE, 1);
        var camera = new SceneObject("StadiumCam", depth).AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 310f, 0f);
        camera.CullingMask = LayerMask.Of(Layer);
        camera.BackgroundColor = new Color(0.55f, 0.74f, 0.9f);
        camera.FieldOfView = 40f;
        camera.NearClip = 5f;
        // The farthest stop, 700 back and 410 up, is about 811 from the target, well within this
        // range.
        camera.FarClip = 3000f;
        camera.TargetTexture = texture;
        // Off until the slide's LoadPrefabs enables it, so no empty stage is filmed.
        camera.Enabled = false;
        slide.cameraHolderX = turn.Transform;
        slide.CameraHolderZ = depth.Transform;
        slide.stadiumCam = camera;
    }
}
