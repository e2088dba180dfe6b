/*
 * Builds the drill's object tree in code and hands DoubleDribbleUI the references it plays with;
 * from then on the controller moves, shows and hides the parts. Build attaches the controller and
 * the button handler to the root, creates the render texture, then has Stage fill the 3D world and
 * the other helpers fill the UI. The texture joins the two halves: the stage camera draws into it
 * and a full-size RawImage shows it. The places given here to the marker, the finish line and the
 * cones are also the run's starting points, which OnCreate records and InitTheGame restores.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Particles;
using Engine.Graphics.Physics;
using Engine.Graphics.Rendering;
using Engine.Graphics.Text3D;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo.Visuals;

/// <summary>
/// The dribbling drill's look: a 3D pitch on the drill's own layer far below the pages (scrolling grass, cones
/// beside the two lanes, the spawn point, the finish line, the progress track with its beating marker, the score
/// with its five pulse bars, the runner with his collider and ball, and the menu's stand where the footballer waits),
/// filmed into the picture the slide shows; over it the menu with Start and How to play, the three tutorial texts'
/// holders, the praise holder, the skip button, the red impact flash and the end overlay with its text box, Retry
/// and Proceed.
/// </summary>
public static class DoubleDribbleUITemplate
{
    public const string Path = "MiniGames/DoubleDribbleUI";

    /// <summary>
    /// Stage puts this layer on all it builds and makes it the only one its camera draws. Tacklers
    /// and the footballer copy it from the spawn point and the menu holder.
    /// </summary>
    public static int Layer { get; } = Layers.Define("MiniGame", 16);

    private const float CameraFieldOfView = 52f;
    private const float PitchWidth = 8f;
    /// <summary>
    /// Centred on z -20, the pitch reaches from z -55 to 15, with the camera looking from the
    /// positive end towards the negative one.
    /// </summary>
    private const float PitchLength = 70f;
    private const float PitchCentreZ = -20f;
    private const float ConeX = 3.6f;
    private const float SideLineX = 3.1f;
    private const float ConeSpacing = 5f;
    /// <summary>
    /// The rows begin well beyond the pitch's far end at -55, since the cones are moved during a
    /// run.
    /// </summary>
    private const float ConesFrom = -110f;
    private const float ConesTo = 12f;
    private const float SpawnZ = -7f;
    /// <summary>
    /// OnCreate keeps this z as the start of the line's slide; the controller brings it to 8.4, so
    /// it covers 20.4 units in the run's last two seconds.
    /// </summary>
    private const float FinishLineStartZ = -12f;
    private const float TrackX = -4.4f;
    /// <summary>
    /// The marker starts here and ends at the controller's MarkerEndZ of -4. The track is sized for
    /// that same stretch, so a change to either end has to be made in both classes.
    /// </summary>
    private const float TrackStartZ = 6f;
    private const float PulseBarSpacing = 0.28f;
    private static readonly Vector3 StagePosition = new(0f, -12000f, 0f);
    /// <summary>
    /// The three camera vectors with their look-at points, and the menu stand, are in the stage's
    /// own space. The menu camera stands 5 units in front of the footballer, at z 15.6 against
    /// 10.6.
    /// </summary>
    private static readonly Vector3 CameraPosition = new(0f, 3.4f, 13.2f);
    private static readonly Vector3 CameraLooksAt = new(0f, 0.3f, -2.5f);
    private static readonly Vector3 MenuCameraPosition = new(0f, 1.5f, 15.6f);
    private static readonly Vector3 MenuCameraLooksAt = new(0f, 0.95f, 10.6f);
    private static readonly Vector3 MenuStandPosition = new(0f, 0f, 10.6f);
    private const float ButtonWidth = 620f;
    private const float ButtonHeight = 150f;
    private const float TutorialHandY = -380f;
    private const float TutorialHandRightX = 270f;
    private const int KickDustParticles = 4;
    private static readonly Vector3 ScorePosition = new(0f, 5.2f, -5f);

    private static UiPalette Palette => UiTheme.Current.Palette;

    /// <summary>
    /// Wires the controller as it builds. OnCreate dereferences the player model, menu holder,
    /// marker, finish line, cones and skip price at once, so each of them must be assigned here
    /// before it runs.
    /// </summary>
    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var node = UiNode.Of(root).Fill().Group();
        var game = root.AddComponent<DoubleDribbleUI>();
        game.startColor = Palette.Info;
        game.endColor = Palette.Accent;
        // The ! after each Find checks nothing at run time, so these paths must belong to
        // registered templates.
        game.praiseGameObject = Templates.Find(MiniTextLabelTemplate.PraisePath)!;
        game.enemyToSpawn = Templates.Find(DoubleDribbleEnemyTemplate.Path)!;
        game.textBoxToSpawn = Templates.Find(MiniGameTextBoxTemplate.Path)!;
        game.getReadyLabelSpawnObject = Templates.Find(MiniTextLabelTemplate.GetReadyPath)!;
        var buttons = root.AddComponent<ButtonHandlerDoubleDribble>();
        buttons.game = game;
        // The configured player model wins; the built-in template serves when there is no
        // ConfigManager or it has no model set.
        game.playerModel = ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)!;

        // Made before Stage because the camera needs it as its target. The controller keeps the
        // RenderTexture and disposes it in OnDestroy.
        var view = MiniGameView.Create("DribbleView");
        game.gameViewTexture = view;
        node.Child("GameView", picture => picture.Fill().With<RawImage>(raw => raw.Texture = view.Texture));
        Stage(root, game, view);
        // StartGame switches this object on before it spawns the get-ready label, which lands in
        // the praise holder below. That holder has no size and only marks a point 60 above the
        // centre; StartDailyTraining destroys whatever is left in it.
        node.Child("GameState", state =>
        {
            game.gameStateObj = state.Fill().Object;
            state.Child("PraiseSpawnHolder", holder => game.praiseSpawnHolder = holder.Anchor(Anchor.Center).Size(0, 0).At(0, 60).Object);
        });
        Tutorials(node, game);
        // The skip button shows only when both it and this bar are active. StartGame turns the bar
        // on, while the button waits for PlayGame or, after a tutorial that is not the first
        // visit's, for EndTutorial.
        node.Child("GameMenu", menu =>
        {
            game.gameMenuUI = menu.Anchor(Anchor.StretchTop).Height(160).Pivot(0.5f, 1f).At(0, 0).Object;
            menu.Child("SkipButton", skip =>
            {
                game.skipButtonGameObject = skip.Anchor(Anchor.TopRight).Size(ButtonWidth, 130).Pivot(1f, 1f).At(-30, -30).Object;
                // The price label exists only once the button is built, so it is picked up in the
                // callback; ShowSkipPrice later writes the cost and the credit sprite into it.
                MainButtonNode.BuildPrice(skip, LocalizeHelper.Get(ButtonHandlerDoubleDribble.SkipTerm), MainButton.ButtonColors.Blue, false, b =>
                {
                    buttons.payToWinBtn = b;
                    game.skipButtonPrice = b.labelTextCurrency!;
                });
            });
        });
        // The group starts at alpha 0 and takes no raycasts, so the full-screen flash cannot
        // swallow the taps that drive the run. The tint's own alpha of 0.55 keeps the pitch
        // visible through it.
        node.Child("ImpactOverlay", flash =>
        {
            flash.Fill().Image(GeneratedSprites.White, Palette.Danger with { A = 0.55f }).Group(0f, interactable: false, blocksRaycasts: false)
                .With<Image>(i => i.RaycastTarget = false).With<CanvasGroup>(g => game.fullScreenImpact = g);
        });
        node.Child("EndOverlay", overlay =>
        {
            game.endGameOverlay = overlay.Fill().Image(GeneratedSprites.White, Palette.Shadow).Object;
            overlay.Child("EndTextBoxHolder", holder => game.endTextBoxHolder = holder.Anchor(Anchor.Center).Size(0, 0).At(0, 120).Object);
            // Retry and Proceed sit inside the overlay, so they need it active as well as
            // themselves. InitTheGame hides both, and HandOffAfterRun shows them only for a first
            // play below 110. At 420 and 220 with a height of 150, they leave a gap of 50.
            overlay.Child("RetryButton", retry =>
            {
                game.retryButtonGameObject = retry.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 420).Object;
                MainButtonNode.Build(retry, LocalizeHelper.Get(ButtonHandlerDoubleDribble.RetryTerm), MainButton.ButtonColors.Blue, b => buttons.retryBtn = b);
            });
            overlay.Child("ProceedButton", proceed =>
            {
                game.proceedButtonGameObject = proceed.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 220).Object;
                MainButtonNode.Build(proceed, LocalizeHelper.Get(ButtonHandlerDoubleDribble.ProceedTerm), MainButton.ButtonColors.Green, b => buttons.proceedBtn = b);
            });
        });
        MainMenu(node, game, buttons);
    }

    /// <summary>The menu over the footballer's stand: the training's name and line, Start and How to play.</summary>
    private static void MainMenu(UiNode node, DoubleDribbleUI game, ButtonHandlerDoubleDribble buttons)
    {
        // StartGame hides this menu together with the footballer's stand, the 3D half of the same
        // screen.
        node.Child("MainMenuUI", menu =>
        {
            game.mainMenuUI = menu.Fill().Object;
            // The label gets its text at once and is also bound to the term it came from; the line
            // below is done the same way.
            menu.Text("Heading", LocalizeHelper.Get(Training_PageTemplate.HeadingTerm), TextRole.Title, t => t.Band(230, 110, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Palette.Accent;
                TermLabel.Bind(l, Training_PageTemplate.HeadingTerm);
            }));
            menu.Text("Line", LocalizeHelper.Get(Training_PageTemplate.TextTerm), TextRole.Body, t => t.Band(350, 130, 90).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Palette.TextPrimary;
                TermLabel.Bind(l, Training_PageTemplate.TextTerm);
            }));
            menu.Child("StartButton", start =>
            {
                start.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 330);
                MainButtonNode.Build(start, LocalizeHelper.Get(ButtonHandlerDoubleDribble.StartTerm), MainButton.ButtonColors.Green, b => buttons.startGameBtn = b);
            });
            menu.Child("HowToPlayButton", howTo =>
            {
                howTo.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 150);
                MainButtonNode.Build(howTo, LocalizeHelper.Get(ButtonHandlerDoubleDribble.HowToPlayTerm), MainButton.ButtonColors.Blue, b => buttons.howToPlayBtn = b);
            });
        });
    }

    /// <summary>
    /// The tutorial's three parts, each a holder for its text box below the runner, clear of the pulse score, and a
    /// tapping hand where the part wants the tap: anywhere, then on the right half to dodge, then anywhere again.
    /// </summary>
    private static void Tutorials(UiNode node, DoubleDribbleUI game)
    {
        // An array lets the callbacks write straight into a tuple's fields, which is possible for
        // array elements but not for items of a List.
        var parts = new (SceneObject Part, SceneObject Text)[3];
        for (var i = 0; i < parts.Length; i++)
        {
            // The loop variable is shared by all the lambdas, so each takes its own copy; a
            // callback that read i after the loop would see 3 and index past the end. The slots
            // are read right after the loop, so the callbacks must have run by then.
            var index = i;
            node.Child("Tutorial" + (i + 1), part =>
            {
                // The part covers the whole screen but blocks no raycasts, so taps still reach the
                // controller's OnPointerDown.
                parts[index].Part = part.Fill().Group(1f, interactable: false, blocksRaycasts: false).Object;
                part.Child("Textholder", holder => parts[index].Text = holder.Anchor(Anchor.Center).Size(0, 0).At(0, -640).Object);
                part.Child("Hand", hand =>
                {
                    // Index 1 is the dodge part: its hand stands 270 right of the centre, on the
                    // half that SwitchLaneTowards reads as a move right for a runner in lane 0.
                    // The other two hands stay in the middle, as any half will do there.
                    hand.Anchor(Anchor.Center).Size(0, 0).At(index == 1 ? TutorialHandRightX : 0, TutorialHandY);
                    EffectTemplates.Hand(hand.Object);
                    hand.Object.AddComponent<HandClickDribble>();
                });
            });
        }
        (game.tutorial1GameObject, game.tutorial1Textholder) = parts[0];
        (game.tutorial2GameObject, game.tutorial2Textholder) = parts[1];
        (game.tutorial3GameObject, game.tutorial3Textholder) = parts[2];
    }

    /// <summary>The 3D drill, on its own layer, filmed from behind and above the runner.</summary>
    private static void Stage(SceneObject root, DoubleDribbleUI game, RenderTexture view)
    {
        // As a child of the root, the stage goes wherever the controller is reparented, and its
        // parts keep their local places.
        var stage = new SceneObject("DribbleStage", root);
        stage.Transform.LocalPosition = StagePosition;
        var field = new SceneObject("Field", stage);

        var camera = new SceneObject("MainCam", stage).AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(Layer);
        camera.BackgroundColor = Palette.Background;
        camera.FieldOfView = CameraFieldOfView;
        camera.FarClip = 120f;
        camera.TargetTexture = view;
        camera.Transform.LocalPosition = MenuCameraPosition;
        // LookAt is given a world point, so the stage-space target is converted first; the stage
        // must already be at its final position here.
        camera.Transform.LookAt(stage.Transform.TransformPoint(MenuCameraLooksAt));
        game.mainCam = camera.Owner;
        // Must share its parent with MainCam: MoveCam tweens the camera to this object's local
        // position and local angles, which mean the same place only under one parent.
        var gameCamPos = new SceneObject("GameCamPos", stage);
        gameCamPos.Transform.LocalPosition = CameraPosition;
        gameCamPos.Transform.LookAt(stage.Transform.TransformPoint(CameraLooksAt));
        game.gameCamPos = gameCamPos;
        MenuStand(field, game);

        Pitch(field, game);
        Cones(field, game);
        // Tacklers are placed under this point's parent, the field, and copy its position,
        // rotation and layer. It stands on the centre line, between the lanes.
        var spawn = new SceneObject("EnemySpawnPoint", field);
        spawn.Transform.LocalPosition = new Vector3(0, 0, SpawnZ);
        game.enemySpawnPoint = spawn;
        FinishLine(field, game);
        Progress(field, game);
        Score(stage, game);
        Runner(field, game);
        // Has to come last. An object added after this call would keep another layer, and the
        // camera's mask would leave it out of the picture.
        stage.SetLayerRecursively(Layer);
    }

    /// <summary>Where the footballer waits in the menu, facing the camera on a lit disc.</summary>
    private static void MenuStand(SceneObject field, DoubleDribbleUI game)
    {
        // The footballer stands here only until StartGame, which moves him to the runner's holder
        // before it switches this stand off; in the other order he would be hidden until the move.
        var stand = new SceneObject("MainMenuGameObject", field);
        stand.Transform.LocalPosition = MenuStandPosition;
        game.mainMenuGameObject = stand;
        Disc(stand, "Spot", 1.1f, Palette.Accent with { A = 0.45f });
        game.mainMenuModelHolder = new SceneObject("MainMenuModelHolder", stand);
    }

    /// <summary>
    /// The pitch itself stays put; the sense of running comes from the grass texture scrolling over
    /// it.
    /// </summary>
    private static void Pitch(SceneObject field, DoubleDribbleUI game)
    {
        var pitch = new SceneObject("Pitch", field);
        pitch.Transform.LocalPosition = new Vector3(0, 0, PitchCentreZ);
        var renderer = pitch.AddComponent<MeshRenderer>();
        // The quad is built upright and turned a quarter about x, so its height becomes the
        // pitch's length along z.
        renderer.Mesh = FigureMeshes.Get("DribblePitch", b => b.Append(MeshShapes.Quad("DribblePitch", PitchWidth, PitchLength), Matrix4x4.CreateRotationX(-MathF.PI / 2)));
        var grass = new Material("DribbleGrass", Shader.Unlit) { MainTexture = DribbleTextures.Grass };
        // One tile covers 10 units of length, so the 70-unit pitch repeats the texture 7 times and
        // the grass is not stretched.
        grass.SetTextureScale("_MainTex", new Vector2(1f, PitchLength / 10f));
        renderer.SharedMaterial = grass;
        var scroll = pitch.AddComponent<TexScroll>();
        // The scroller must hold the very material the renderer draws with. It moves the texture
        // along the pitch only, and PlayGame and InitTheGame switch it on and off through
        // shouldAnimate.
        scroll.materialToScroll = grass;
        scroll.scrolledRenderer = renderer;
        scroll.uvAnimationRate = new Vector2(0f, 1f);
        game.fieldTexScroller = scroll;
        foreach (var x in new[] { -SideLineX, 0f, SideLineX })
        {
            var line = new SceneObject("Line", pitch);
            // Raised by 0.01 so the chalk does not flicker against the grass in the same plane.
            // The lines are the pitch's children, so z 0 is its middle and they run its full
            // length.
            line.Transform.LocalPosition = new Vector3(x, 0.01f, 0);
            var chalk = line.AddComponent<MeshRenderer>();
            chalk.Mesh = FigureMeshes.Get("DribbleLine", _ => new MeshBuilder().Append(MeshShapes.Box("DribbleLine", new Vector3(0.08f, 0.01f, PitchLength)), Vector3.Zero));
            // The line between the lanes is fainter than the side lines, 0.35 against 0.8. The
            // exact comparison holds because x comes straight from the literal 0f.
            chalk.SharedMaterial = new Material("Chalk", Shader.Unlit) { Color = Palette.TextPrimary with { A = x == 0 ? 0.35f : 0.8f }, Transparent = true };
        }
    }

    /// <summary>Both rows of cones in one mesh, so the run draws them at once.</summary>
    private static void Cones(SceneObject field, DoubleDribbleUI game)
    {
        var holder = new SceneObject("ConesObject", field);
        // The mesh sits on a child so that it can be hidden for the tutorial and put back to its
        // start while the ConeMovement on the holder stays active.
        var cones = new SceneObject("Cones", holder);
        var renderer = cones.AddComponent<MeshRenderer>();
        renderer.Mesh = FigureMeshes.Get("DribbleCones", _ =>
        {
            var b = new MeshBuilder();
            // Rows stand at -110, -105 and so on up to 10, as the next step, 15, is past the limit
            // of 12: 25 rows, 50 cones.
            for (var z = ConesFrom; z <= ConesTo; z += ConeSpacing)
                foreach (var x in new[] { -ConeX, ConeX })
                {
                    // Each centre is half the height above the ground, 0.25 for the 0.5 cone and
                    // 0.02 for its 0.04 foot, so both rest on y 0.
                    MeshShapes.CylinderInto(b, 0.22f, 0.03f, 0.5f, new Vector3(x, 0.25f, z), 10);
                    MeshShapes.CylinderInto(b, 0.3f, 0.3f, 0.04f, new Vector3(x, 0.02f, z), 10);
                }
            return b;
        });
        renderer.SharedMaterial = new Material("Cone", Shader.Lit) { Color = Palette.Accent };
        var movement = holder.AddComponent<ConeMovement>();
        movement.cones = cones;
        game.conesObject = movement;
    }

    /// <summary>
    /// InitTheGame hides the line and RunStep shows it when two seconds of the run are left, then
    /// slides it towards the runner.
    /// </summary>
    private static void FinishLine(SceneObject field, DoubleDribbleUI game)
    {
        var line = new SceneObject("FinishLine", field);
        line.Transform.LocalPosition = new Vector3(0, 0.02f, FinishLineStartZ);
        var renderer = line.AddComponent<MeshRenderer>();
        renderer.Mesh = FigureMeshes.Get("DribbleFinish", _ => new MeshBuilder().Append(MeshShapes.Box("DribbleFinish", new Vector3(PitchWidth, 0.02f, 0.5f)), Vector3.Zero));
        renderer.SharedMaterial = new Material("FinishLine", Shader.Unlit) { MainTexture = DribbleTextures.Chequer };
        game.finishLineObject = line;
    }

    /// <summary>The track beside the pitch, and the beating marker that crosses it in the run's time.</summary>
    private static void Progress(SceneObject field, DoubleDribbleUI game)
    {
        var progress = new SceneObject("Progress", field);
        game.progressObj = progress;
        var track = new SceneObject("Track", progress);
        // The literal 4 here and in the length below is the marker's end at z -4: the centre is (6
        // - 4) / 2 = 1 and the length 6 + 4 = 10, so the bar spans exactly -4 to 6.
        track.Transform.LocalPosition = new Vector3(TrackX, 0.02f, (TrackStartZ - 4f) / 2);
        var bar = track.AddComponent<MeshRenderer>();
        bar.Mesh = FigureMeshes.Get("DribbleTrack", _ => new MeshBuilder().Append(MeshShapes.Box("DribbleTrack", new Vector3(0.12f, 0.02f, TrackStartZ + 4f)), Vector3.Zero));
        bar.SharedMaterial = new Material("Track", Shader.Unlit) { Color = Palette.Track };
        var marker = new SceneObject("ProgressMarker", progress);
        // OnCreate takes this as the marker's start and changes only z for its end, so x and
        // height hold for the whole run. At 0.05 it clears the track, whose top is at 0.03.
        marker.Transform.LocalPosition = new Vector3(TrackX, 0.05f, TrackStartZ);
        game.progressMarker = marker;
        var blip = marker.AddComponent<Blip>();
        blip.inwards = Disc(marker, "Inwards", 0.22f, Palette.TextPrimary);
        blip.outwards = Disc(marker, "Outwards", 0.18f, Palette.Accent with { A = 0.8f });
        blip.innerColor = Palette.Accent;
        // The outer colour is the accent at alpha 0, the same hue fully transparent.
        blip.outerColor = Palette.Accent with { A = 0f };
    }

    /// <summary>The score over the pitch: the number, its icon and line, and the five pulse bars under them.</summary>
    private static void Score(SceneObject stage, DoubleDribbleUI game)
    {
        // Hangs from the stage rather than the field, and is shown by StartGame and hidden by
        // InitTheGame as one object.
        var score = new SceneObject("Score", stage);
        score.Transform.LocalPosition = ScorePosition;
        game.scoreObj = score;
        // The number and its icon share this counter, so they can be moved or scaled together
        // without the line and the bars.
        var counter = new SceneObject("ScoreCounter", score);
        game.scoreCounter = counter;
        var number = new SceneObject("ScoreCountText", counter).AddComponent<TextMesh>();
        number.CharacterSize = 1.3f;
        number.FaceCamera = true;
        number.Text = "0";
        game.scoreCountText = number;
        game.scoreImg = Flat(counter, "ScoreImg", b => MeshShapes.EllipsoidInto(b, new Vector3(0.22f), Vector3.Zero), new Vector3(2.1f, 0.05f, 0));
        game.scoreLine = Flat(score, "ScoreLine", b => MeshShapes.BoxInto(b, new Vector3(5f, 0.05f, 0.05f), Vector3.Zero), new Vector3(0, -0.75f, 0));
        var pulses = new ParticleSystem[5];
        for (var i = 0; i < pulses.Length; i++)
        {
            var system = new SceneObject("Pulse" + i, score).AddComponent<ParticleSystem>();
            // Index 0 is the top bar: its y is -1.8 + 2 x 0.28 = -1.24, and index 4 ends at -2.36.
            // The assignment after the loop relies on this order, top to bottom.
            system.Transform.LocalPosition = new Vector3(0, -1.8f - (i - 2) * PulseBarSpacing, 0.2f);
            // With no play on awake, no loop and an emission rate of 0, a bar shows nothing until
            // code makes it emit; speed 0 keeps its particles in place.
            system.PlayOnAwake = false;
            system.Looping = false;
            system.EmissionRate = 0f;
            system.StartSpeed = 0f;
            system.StartLifetime = 0.35f;
            system.MaxParticles = 24;
            pulses[i] = system;
        }
        (game.psTop, game.psTopMid, game.psMid, game.psBottomMid, game.psBottom) = (pulses[0], pulses[1], pulses[2], pulses[3], pulses[4]);
    }

    /// <summary>The runner: his collider with the "Player" tag, the hit burst, the ball and the holder of his figure.</summary>
    private static void Runner(SceneObject field, DoubleDribbleUI game)
    {
        // The tag comes from the tackler's own constant, so both sides of the collision use one
        // value.
        var runner = new SceneObject("Player", field) { Tag = DoubleDribbleEnemyMovement.PlayerTag };
        runner.Transform.LocalPosition = new Vector3(DoubleDribblePlayerMovement.LaneX, 0, DoubleDribblePlayerMovement.RunZ);
        // A half turn makes him face away from the camera, towards the tacklers; the footballer
        // inherits it when StartGame puts him in the holder with no rotation of his own.
        runner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var body = runner.AddComponent<BoxCollider>();
        body.Center = new Vector3(0, 1f, 0);
        // With its centre at 1, the 2.2-high box reaches from -0.1 to 2.1, a little below the
        // ground and so in contact with anything standing on it.
        body.Size = new Vector3(0.8f, 2.2f, 0.8f);
        // Empty until StartGame moves the menu's footballer in.
        game.gameModelHolder = new SceneObject("GameModelHolder", runner);

        var ball = new SceneObject("BallToDribble", runner);
        // The ball's centre is lifted 0.11 to bring it up from the ground, and the ball starts
        // hidden.
        MatchProps.Ball(ball).Transform.LocalPosition = new Vector3(0, 0.11f, 0);
        ball.SetActive(false);

        var burst = runner.AddComponent<collisionSpawn>();
        burst.grass = Burst(runner, "Grass", Palette["BGGreenFullAlpha"], 0.12f, 1.2f);
        burst.glow = Burst(runner, "Glow", Palette.Accent with { A = 0.7f }, 2.2f, 0f);

        var movement = runner.AddComponent<DoubleDribblePlayerMovement>();
        movement.ballToDribble = ball;
        movement.collisionSpawnScript = burst;
        movement.kickDust = Burst(runner, "KickDust", Palette["BGGreenFullAlpha"], 0.07f, 1.6f);
        movement.kickDustCount = KickDustParticles;
    }

    /// <summary>
    /// Builds a system that emits only on demand. Gravity also decides the speed: above 0 the
    /// particles fly out at 2 to 4 and fall back, as the grass does with 1.2; at 0, as for the
    /// glow, they stay where they appear.
    /// </summary>
    private static ParticleSystem Burst(SceneObject runner, string name, Color colour, float size, float gravity)
    {
        var system = new SceneObject(name, runner).AddComponent<ParticleSystem>();
        system.Transform.LocalPosition = new Vector3(0, 0.4f, 0);
        system.PlayOnAwake = false;
        system.Looping = false;
        system.EmissionRate = 0f;
        system.StartColor = colour;
        system.StartSize = size;
        system.StartLifetime = new MinMax(0.4f, 0.7f);
        system.StartSpeed = new MinMax(gravity > 0 ? 2f : 0f, gravity > 0 ? 4f : 0f);
        system.GravityModifier = gravity;
        return system;
    }

    private static SceneObject Disc(SceneObject parent, string name, float radius, Color colour)
    {
        var disc = new SceneObject(name, parent);
        var renderer = disc.AddComponent<MeshRenderer>();
        // One mesh of radius 1 serves discs of every size; the scale below sets the radius, 1.1
        // giving a disc 2.2 across, and leaves y at 1 so the thickness stays 0.02.
        renderer.Mesh = FigureMeshes.Get("DribbleDisc", b => MeshShapes.CylinderInto(b, 1f, 1f, 0.02f, Vector3.Zero, 20));
        // Each disc has its own material, so recolouring one leaves the others alone.
        renderer.SharedMaterial = new Material(name, Shader.Unlit) { Color = colour, Transparent = true };
        disc.Transform.LocalScale = new Vector3(radius, 1f, radius);
        return disc;
    }

    /// <summary>
    /// Makes a small unlit part of the score display and returns its renderer, so the controller
    /// can recolour it.
    /// </summary>
    private static Renderer Flat(SceneObject parent, string name, Func<MeshBuilder, MeshBuilder> shape, Vector3 at)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<MeshRenderer>();
        // The mesh is requested by the object's name, so two parts with different shapes need
        // different names.
        renderer.Mesh = FigureMeshes.Get("Dribble" + name, shape);
        // The same palette colour as the controller's startColor, so the icon and the line begin
        // at the low end of its colour range.
        renderer.SharedMaterial = new Material(name, Shader.Unlit) { Color = Palette.Info };
        return renderer;
    }
}
