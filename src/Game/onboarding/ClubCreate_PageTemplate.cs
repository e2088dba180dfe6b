/*
 * Builds the object tree of the club-creation page and hands its parts to CreateClub_Slide, which
 * receives nearly all the references. Build starts the page, then adds the main frame, kit editor,
 * celebration and mute corner in that order, so later ones lie over earlier ones. Main frame
 * panels go through Stage, which places a hidden panel and runs the builder it was given.
 * Footballers are filmed off the canvas by ModelStage, which returns a texture for a RawImage and
 * a holder for the model. ClubCreate_Page owns those stages and textures and releases them in
 * OnDestroy.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The club-creation wizard's look: the agent's title, name and speech at the top with the step marks under
/// them, one stage panel per step (start, country stepper, names, the footballer in the kit), Back and Next at
/// the foot and the mute corner. The kit editor and the celebration lie hidden over them. The footballers are
/// filmed on stages of their own below the pages.
/// </summary>
public static class ClubCreate_PageTemplate
{
    public const string LoadPath = "Page_ClubCreate";
    public const string EditKitTerm = "Clubs/Edit kit";
    public const string RandomNameTerm = "Onboarding/New name";
    public const string MediumNameTerm = "Clubs/Medium name";
    public const string WelcomeTerm = TeamSelect_PageTemplate.WelcomeTerm;
    public const string AlreadyHaveClubPath = ModalConfig.TemplateFolder + "TeamSelectAlreadyHaveClub_ModalContent";

    /// <summary>
    /// Each film stage has a layer of its own, and its camera draws only that layer. Two stages on
    /// one layer would be kept apart by their distance alone.
    /// </summary>
    public const int WizardLayer = 16;
    public const int EditorLayer = 17;
    public const int CelebrationLayer = 18;

    /// <summary>
    /// Insets from the page's top and bottom that the stage panels share with their background. The
    /// top leaves room for the agent (40 to 480) and the step marks (510 to 600); the bottom clears
    /// the button row, which takes 110 to 250 from the foot.
    /// </summary>
    private const float StageTop = 640f;
    private const float StageBottom = 300f;
    private const float SideMargin = 40f;
    private const float PictureSize = 900f;
    private const float EditorPictureHeight = 700f;
    /// <summary>
    /// The editor stacks downwards from its picture: the tabs start at 700 + 20 = 720, and the
    /// panels follow one tab row and 30 units later. A change to the picture height moves both.
    /// </summary>
    private const float EditorTabsTop = EditorPictureHeight + 20f;
    private const float EditorPanelTop = EditorTabsTop + KitSelectonPanelNode.RowHeight + 30f;

    private const float CameraFieldOfView = 30f;
    private const float WizardCameraHeight = 1.25f;
    private const float WizardCameraDistance = 6.2f;
    /// <summary>
    /// Lower and nearer than the wizard's camera. At the same field of view, 6.2 / 2.9 makes the
    /// footballer fill about 2.1 times as much of the picture's height.
    /// </summary>
    private const float CelebrationCameraHeight = 0.95f;
    private const float CelebrationCameraDistance = 2.9f;

    /// <summary>
    /// The page component is passed down to each part that films a footballer, because ModelStage
    /// registers what it creates there.
    /// </summary>
    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<ClubCreate_Page>(root, PageState.Page_ClubCreate, BackgroundConfig.Backgrounds.LOGIN, false);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("ClubCreate", node => node.Fill().Group().With<CreateClub_Slide>(slide =>
            {
                // These fields hold templates, not instances. Each path has to match the one its
                // template is registered under; the exclamation mark only silences the compiler
                // and checks nothing at run time.
                slide.modalConfirmSelection = Templates.Find(ClubCreateConfirmSelection_ModalContentTemplate.Path)!;
                slide.modalAleardyHaveClub = Templates.Find(AlreadyHaveClubPath)!;
                slide.particle1 = slide.particle2 = slide.particle3 = Templates.Find(TeamSelect_PageTemplate.ShinePath)!;
                slide.effect1 = Templates.Find(TeamSelect_PageTemplate.FlashPath)!;
                // Both speaker pictures must be set before MuteCorner runs below, since it takes
                // unMutedGraphics as the button's first picture.
                slide.unMutedGraphics = TeamSelectPictures.Speaker(muted: false);
                slide.mutedGraphics = TeamSelectPictures.Speaker(muted: true);
                MainFrame(node, slide, page);
                KitEditor(node, slide, page);
                Celebration(node, slide, page);
                TeamSelect_PageTemplate.MuteCorner(node, slide.unMutedGraphics, b => slide.muteButton = b, i => slide.muteButtonGraphics = i);
            }));
        });
    }

    private static void MainFrame(UiNode node, CreateClub_Slide slide, ClubCreate_Page page)
    {
        node.Child("MainFrame", frame =>
        {
            slide.mainFrameObject = frame.Object;
            // Hidden twice over: inactive and at alpha 0. Showing the frame takes both activating
            // it and raising the alpha of mainFrameGroup; either step alone leaves it invisible.
            frame.Fill().Group(0f).With<CanvasGroup>(g => slide.mainFrameGroup = g).Active(false);
            Agent(frame, slide);
            Steps(frame, slide);
            // One background serves all the stage panels. It is added before them so that it lies
            // behind, uses the same insets, and is switched on separately from them.
            frame.Child("StageBackground", b =>
            {
                slide.stageBackground = b.Object;
                b.Fill(SideMargin, StageTop, SideMargin, StageBottom).Rounded(UiTheme.Current.Palette.Surface.WithAlpha(0.85f)).Active(false);
            });
            // StartStage and its siblings only return a builder here. Stage creates the panel
            // first and then runs the builder on it.
            Stage(frame, "Stage0", o => slide.stage0Object = o, StartStage(slide));
            Stage(frame, "Stage1", o => slide.stage1Object = o, CountryStage(slide));
            Stage(frame, "Stage2", o => slide.stage2Object = o, NameStage(slide));
            Stage(frame, "Stage3", o => slide.stage3Object = o, KitStage(slide, page));
            // backObject and nextObject receive the MainButton components. The captions are left
            // empty here, as in the editor's row, so the text has to be set from elsewhere.
            ButtonRow(frame, "Navigation", ("Back", "Next"), b => slide.backObject = b, b => slide.nextObject = b);
        });
    }

    /// <summary>A grey button on the left and a green one on the right at the foot of the page.</summary>
    private static void ButtonRow(UiNode parent, string name, (string Left, string Right) names, Action<MainButton> left, Action<MainButton> right) =>
        parent.Child(name, row => row.Anchor(Anchor.StretchBottom).Height(140).At(0, 110)
            .Child(names.Left, b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(440, 140).At(-250, 0), "", MainButton.ButtonColors.Grey, left))
            .Child(names.Right, b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(440, 140).At(250, 0), "", MainButton.ButtonColors.Green, right)));

    /// <summary>The agent's title and name over a speech bubble that the revealer types out.</summary>
    private static void Agent(UiNode frame, CreateClub_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        // The anchor stretches across the parent, so the negative width is an amount taken off it:
        // -2 * 40 - 150 = -230, which leaves 850 of a 1080 wide page. The bubble's 150 + 290 ends
        // exactly at the height of 440.
        frame.Child("Agent", agent => agent.Anchor(Anchor.StretchTop).Height(440).At(0, -40).Width(-2 * SideMargin - 150)
            .Text("Title", "", TextRole.Caption, t => t.Band(0, 60, SideMargin).Label(l =>
            {
                l.Color = palette.Accent;
                slide.agentTitle = l;
            }))
            .Text("Name", "", TextRole.Heading, t => t.Band(60, 80, SideMargin).Label(l =>
            {
                l.Color = palette.TextPrimary;
                slide.agentName = l;
            }))
            .Panel("Bubble", bubble => bubble.Band(150, 290, SideMargin).Shadow()
                .Text("Speech", "", TextRole.Body, t => t.Fill(30).Label(l =>
                {
                    l.Wrap = true;
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Color = palette.TextPrimary;
                    // The revealer is attached to this same text object, so bubbleText and
                    // textRevealer act on one label.
                    slide.bubbleText = l;
                }).With<TextRevealer>(r => slide.textRevealer = r))));
    }

    private static void Steps(UiNode frame, CreateClub_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        frame.Child("IntroStep", steps => steps.Band(StageTop - 130, 90, SideMargin).With<IntroStep>(step =>
        {
            slide.introStep = step;
            steps.Text("StepText", "", TextRole.Heading, t => t.Anchor(Anchor.Left).Size(320, 90).At(170, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Color = palette.TextPrimary;
                step.stepText = l;
            }));
            // The order of the setters ties each mark to its field: index 0 fills step1 and is
            // named Step1. Another mark needs a field on IntroStep as well as an entry here.
            var marks = new Action<Image>[] { i => step.step1 = i, i => step.step2 = i, i => step.step3 = i };
            for (var n = 0; n < marks.Length; n++)
            {
                var wire = marks[n];
                // Marks are 150 wide and 180 apart, at 430, 610 and 790, which leaves gaps of 30.
                // The lambda reads the loop's shared n, so it relies on Child running it at once,
                // before n moves on.
                steps.Child($"Step{n + 1}", mark => mark.Anchor(Anchor.Left).Size(150, 36).At(430 + n * 180, 0)
                    .Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), palette.TextSecondary, ImageType.Sliced).With(wire));
            }
        }).Active(false));
    }

    private static void Stage(UiNode frame, string name, Action<SceneObject> wire, Action<UiNode> build) =>
        frame.Child(name, stage =>
        {
            // The panel is handed to the slide and made inactive before its content is built.
            // Every stage therefore starts hidden, and one appears only when its object is
            // activated.
            wire(stage.Object);
            stage.Fill(SideMargin, StageTop, SideMargin, StageBottom).Active(false);
            build(stage);
        });

    private static Action<UiNode> StartStage(CreateClub_Slide slide) => stage => stage
        .Child("Start", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(640, 160).At(0, 60), "", MainButton.ButtonColors.Green,
            button => slide.startButton = button))
        .Child("AlreadyHaveTeam", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(700, 140).At(0, -160), "", MainButton.ButtonColors.Grey,
            button => slide.alreadyHaveTeamButton = button));

    /// <summary>The flag over the stepper: an arrow each side of the country's name, which opens the list.</summary>
    private static Action<UiNode> CountryStage(CreateClub_Slide slide) => stage => stage.Child("CountrySelector", node =>
    {
        // The selector is created before its children because their callbacks below write the flag
        // and the buttons into it.
        var selector = slide.countrySelector = node.Fill().Object.AddComponent<CountrySelector>();
        node.Child("Flag", flag => flag.Anchor(Anchor.Center).Size(360, 240).At(0, 170).Image(null).With<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
            // There is no sprite yet, so the image is kept from drawing. Code that sets a flag
            // must enable the image too.
            i.Enabled = false;
            selector.flag = i;
        }));
        node.Child("Left", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(150, 140).At(-400, -140), "<", MainButton.ButtonColors.Blue,
            button => selector.goLeft = button));
        // countryPopup is the button that carries the country's name, not the list itself. It
        // spans -280 to 280 and the arrows start at 325 on either side, so 45 units stay free
        // between them.
        node.Child("CountryName", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(560, 140).At(0, -140), "", MainButton.ButtonColors.Grey,
            button => selector.countryPopup = button));
        node.Child("Right", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(150, 140).At(400, -140), ">", MainButton.ButtonColors.Blue,
            button => selector.goRight = button));
    });

    private static Action<UiNode> NameStage(CreateClub_Slide slide) => stage =>
    {
        var palette = UiTheme.Current.Palette;
        stage.Text("ClubNameLabel", "", TextRole.Heading, t => t.Band(60, 80, 60).Label(l =>
        {
            l.Color = palette.TextPrimary;
            slide.clubNameLabel = l;
        }));
        // The field takes 40 + 640 from the left and the new-name button 200 + 60 from the right.
        // The stage must be at least 940 wide, a page of 1020 with its side margins, or the two
        // overlap.
        stage.InputField("ClubName", "", field => field.Anchor(Anchor.TopLeft).Size(640, 120).At(40, -160).With<InputField>(input =>
        {
            input.CharacterLimit = 40;
            slide.clubNameInput = input;
        }));
        stage.Child("RandomName", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(200, 120).At(-60, -160),
            LocalizeHelper.Get(RandomNameTerm), MainButton.ButtonColors.Blue, button => slide.randomNameButton = button));
        // The medium name's header and its input field are separate hidden objects, so both have
        // to be activated to offer that name.
        stage.Text("MediumHeader", LocalizeHelper.Get(MediumNameTerm), TextRole.Caption, t => t.Band(340, 70, 60).Active(false).Label(l =>
        {
            l.Color = palette.TextSecondary;
            // The slide gets the header's object rather than its label: the text is already set
            // here, and the object is what shows or hides it.
            slide.clubNameMediumHeader = l.Owner;
        }));
        stage.InputField("ClubNameMedium", "", field => field.Anchor(Anchor.TopLeft).Size(640, 120).At(40, -420).Active(false).With<InputField>(input =>
        {
            input.CharacterLimit = 40;
            slide.clubNameMedium = input;
        }));
    };

    /// <summary>The wizard's footballer in the kept kit over a soft glow, and the button into the editor.</summary>
    private static Action<UiNode> KitStage(CreateClub_Slide slide, ClubCreate_Page page) => stage =>
    {
        var texture = ModelStage(page, WizardLayer, new Vector3(-4000f, -12000f, 0f), 1080, 760, WizardCameraHeight, WizardCameraDistance, out var holder);
        slide.modelHolder = holder;
        stage.Child("Glow", glow => glow.Anchor(Anchor.Center).Size(760, 760).At(0, 60)
            .Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Accent.WithAlpha(0.25f)).With<Image>(i => i.RaycastTarget = false)
            .With<Image>(i => slide.playerModelBackground = i.Owner));
        // Added after the glow so that it lies over it. The height follows the texture's 1080 by
        // 760, 900 * 760 / 1080 or about 633, which keeps the footballer undistorted; change the
        // texture's size and this ratio together.
        stage.Child("Footballer", picture => picture.Anchor(Anchor.Center).Size(PictureSize, PictureSize * 760f / 1080f).At(0, 60)
            .With<RawImage>(raw =>
            {
                raw.RaycastTarget = false;
                raw.Texture = texture.Texture;
            }));
        stage.Child("EditKit", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(520, 130).At(0, 40), LocalizeHelper.Get(EditKitTerm),
            MainButton.ButtonColors.Blue, button => slide.editKit = button));
    };

    /// <summary>The kit editor over the whole page: its footballer, the part tabs and panels, Back and Confirm.</summary>
    private static void KitEditor(UiNode node, CreateClub_Slide slide, ClubCreate_Page page)
    {
        node.Child("KitEditor", editor =>
        {
            slide.mainKitObject = editor.Object;
            // As with the main frame, the editor is inactive and at alpha 0, so opening it takes
            // both activation and a fade of mainKitGroup.
            editor.Fill().Group(0f).With<CanvasGroup>(g => slide.mainKitGroup = g).Active(false);
            var selector = slide.kitSelector = editor.Object.AddComponent<KitSelector>();
            // The texture's height is the picture's height cast to a whole number, so a fraction
            // in EditorPictureHeight would be cut off and the two would differ slightly.
            var texture = ModelStage(page, EditorLayer, new Vector3(0f, -12000f, 0f), 1080, (int)EditorPictureHeight, WizardCameraHeight, WizardCameraDistance, out var holder);
            selector.modelHolder = holder;
            editor.Child("Footballer", picture => picture.Anchor(Anchor.StretchTop).Height(EditorPictureHeight).At(0, 0).With<RawImage>(raw =>
            {
                raw.RaycastTarget = false;
                raw.Texture = texture.Texture;
            }));
            KitSelectonPanelNode.Tabs(editor, selector, EditorTabsTop);
            // The three panels start at the same height and occupy the same place, so they are
            // meant to be seen one at a time. Only the shirt has a collar to choose.
            selector.shirtP = KitSelectonPanelNode.Build(editor, "Shirt", EditorPanelTop, withCollar: true);
            selector.shortP = KitSelectonPanelNode.Build(editor, "Shorts", EditorPanelTop, withCollar: false);
            selector.sockP = KitSelectonPanelNode.Build(editor, "Socks", EditorPanelTop, withCollar: false);
            ButtonRow(editor, "KitButtons", ("BackKit", "ConfirmKit"), b => slide.backKit = b, b => slide.confirmKit = b);
        });
    }

    /// <summary>Over the page once the club exists: the club's name above the cheering footballer.</summary>
    private static void Celebration(UiNode node, CreateClub_Slide slide, ClubCreate_Page page)
    {
        var palette = UiTheme.Current.Palette;
        // A square texture for a square picture of 900 by 900, so the image is scaled up without
        // being stretched.
        var texture = ModelStage(page, CelebrationLayer, new Vector3(4000f, -12000f, 0f), 512, 512, CelebrationCameraHeight, CelebrationCameraDistance, out var holder);
        slide.teamPlayerModelHolder = holder;
        node.Child("Confirmation", panel =>
        {
            // Here confirmationPanel means this celebration. The dialog that asks for confirmation
            // is the slide's modalConfirmSelection template.
            slide.confirmationPanel = panel.Object;
            panel.Fill(0, 260, 0, 260).Active(false)
                .Text("Caption", LocalizeHelper.Get(WelcomeTerm), TextRole.Heading, t => t.Band(0, 90, 60).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.TextSecondary;
                }))
                .Text("Club", "", TextRole.Title, t => t.Band(90, 130, 60).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.Accent;
                    slide.celebrationClubName = l;
                }))
                .Child("Player", p => p.Anchor(Anchor.Bottom).Size(PictureSize, PictureSize).At(0, 0).With<RawImage>(raw =>
                {
                    raw.RaycastTarget = false;
                    raw.Texture = texture.Texture;
                }));
        });
    }

    /// <summary>A stage outside the canvas with two lights and a camera filming a holder into a new picture; both go with the page.</summary>
    private static RenderTexture ModelStage(ClubCreate_Page page, int layer, Vector3 position, int width, int height, float cameraHeight, float cameraDistance, out SceneObject holder)
    {
        // The stage has no parent, so destroying the page's own objects would not remove it. Its
        // distance from the other stages, 4000 units along x, keeps their models out of each
        // other's view.
        var stage = new SceneObject("ClubCreateStage" + layer);
        stage.Transform.LocalPosition = position;
        foreach (var name in new[] { "LightOne", "LightTwo" })
        {
            var light = new SceneObject(name, stage) { Layer = layer }.AddComponent<Light>();
            light.Intensity = 1.2f;
            // Angles are in radians: the lights turn about 34 degrees to opposite sides and share
            // a pitch of about 29 degrees.
            light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(name == "LightOne" ? 0.6f : -0.6f, -0.5f, 0f);
        }
        holder = new SceneObject("ModelHolder", stage) { Layer = layer };
        var texture = new RenderTexture(width, height, 16);
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        // Only this layer is drawn, so a model placed under the holder has to be on it to appear
        // in the picture.
        camera.CullingMask = LayerMask.Of(layer);
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = CameraFieldOfView;
        camera.FarClip = 12f;
        camera.TargetTexture = texture;
        camera.Transform.LocalPosition = new Vector3(0f, cameraHeight, cameraDistance);
        // LookAt is given a world position, so the point is converted from the stage's own space.
        // It lies at the camera's height, which keeps the view level.
        camera.Transform.LookAt(stage.Transform.TransformPoint(new Vector3(0f, cameraHeight, 0f)));
        // Registering both is what gets them released: the page destroys the stages and disposes
        // the textures in OnDestroy. Callers only borrow the returned texture and must not dispose
        // it.
        page.stages.Add(stage);
        page.modelTextures.Add(texture);
        return texture;
    }
}
