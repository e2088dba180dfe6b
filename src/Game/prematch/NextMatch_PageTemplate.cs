/*
 * Builds the next-match page as a tree of UI nodes and hands the finished objects, labels and
 * buttons to fields of NextMatch_Slide through small wiring callbacks. Build creates the page and
 * the hub first, then the area with its panels, the tab row, and last the 3D stage whose cameras
 * film into pictures on the match panel. That order matters: the tab row reads the shine and the
 * stage reads the pictures, both made by MatchPanel. Most parts that depend on a status start
 * inactive, and the hub and its tabs switch them on.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The next-match hub's look: the competition tabs under the top bar, and below them the nine status panels in
/// one area: the match panel (both clubs' names and managers over their stands, the match-state sub-panels
/// with their buttons and countdown lines, the world tour's board) and the eight one-message panels. The
/// season-update board lies over the area; the bottom frame closes it.
/// </summary>
public static class NextMatch_PageTemplate
{
    public const string LoadPath = "Page_Next_Match";
    public const string LiveCaption = "LIVE";
    public const string FirstMatchTerm = "Matches/NextMatch/FirstMatch";
    /// <summary>The waiting panel's headline; the countdown has a line of its own below it.</summary>
    public const string WaitingForHomeHeadlineTerm = "Matches/NextMatch/Waitingfor_HomeTeam";
    public const string NoMoreMatchesTerm = "Matches/NextMatch/Nullleaguetext1";
    public const string WhistlePicture = "sprites/icons/matchWhistle";
    public const string BallPicture = "sprites/inline/goalBall";

    private const float Side = 24f;
    private const float TabRowTop = 60f;
    private const float TabHeight = 150f;
    private const float TabWidth = 1040f;
    /// <summary>
    /// With its height of 1250 the area runs from 530 to 1780 below the top of the slide.
    /// </summary>
    private const float AreaTop = 530f;
    private const float AreaHeight = 1250f;
    private const float InfoWidth = 250f;
    private const float InfoY = 470f;
    private const float InfoX = 400f;
    private const float ShirtX = 205f;
    private const float TimerY = -90f;
    private const float ButtonWidth = 560f;
    private const float ButtonHeight = 150f;
    private const float SmallButtonWidth = 460f;
    /// <summary>
    /// The action buttons share this height. At 150 tall they reach from -315 to -465, measured
    /// from the panel's centre, which leaves room for the state line at -240 above them.
    /// </summary>
    private const float ActionY = -390f;
    private const float StateLineY = -240f;
    private const float ArrowSize = 110f;
    private const float ArrowRestY = 300f;
    private const float FrameHeight = 110f;
    private const float StandsY = 60f;
    private const float StandsWidth = 720f;
    private const float StandsHeight = 680f;
    /// <summary>
    /// The same 720 by 680 as the RawImage that shows the texture, so the picture is not stretched;
    /// change both pairs together.
    /// </summary>
    private const int StandPictureWidth = 720;
    private const int StandPictureHeight = 680;
    /// <summary>
    /// The two groups stand at x = -40 and x = 40, so they are 80 units apart, far beyond the
    /// camera reach of 12, and neither camera picks up the other side's figures.
    /// </summary>
    private const float SideApart = 40f;
    private const float StandSpacing = 0.42f;
    private const float CameraOutward = 0.5f;
    private const float StandStagger = 0.35f;
    private const float StandLookHeight = 0.95f;
    private const float StandCameraDistance = 4.6f;
    private const float StandFieldOfView = 28f;
    private const float StandCameraReach = 12f;
    private static readonly Vector3 StagePosition = new(0f, -9000f, 0f);

    /// <summary>
    /// Looked up on each access, so a build takes its colours from the theme in force at that
    /// moment.
    /// </summary>
    private static UiPalette Palette => UiTheme.Current.Palette;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<NextMatch_Page>(root, PageState.Page_Next_Match, BackgroundConfig.Backgrounds.STADIUM_CROWD, true);
        // Assigned inside the With callback below, which runs at once; the lines and builders
        // after it rely on the hub being there.
        NextMatch_Slide hub = null!;
        var rootNode = UiNode.Of(root).Fill().Group();
        rootNode.Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("NextMatch", slide =>
            {
                slide.Fill().Group().With<NextMatch_Slide>(s => hub = s);
                hub.modalChangeClub = Templates.Find(ModalConfig.TemplateFolder + nameof(SettingsChangeClub_ModalContent));
                hub.iconWhistle = AssetSprites.Load(WhistlePicture);
                hub.iconBall = AssetSprites.Load(BallPicture);
                slide.Panel("BackdropHeader", header =>
                {
                    hub.backdropHeader = header.Object;
                    // Begins under the top bar and ends one side gap above the area: 530 - 24 =
                    // 506, whatever height the bar has.
                    header.Band(TopAppBarTemplate.Height, AreaTop - TopAppBarTemplate.Height - Side, 0);
                }, Palette.Surface, 0);
                slide.Child("Area", area =>
                {
                    area.Band(AreaTop, AreaHeight, Side);
                    // The order of adding becomes the order of hub.matchStatusObj: the match panel
                    // is at index 0, RunnerUp at 1, and so on to NoLeague at 8. Inserting or
                    // moving a panel shifts the index of those after it.
                    var panels = new List<SceneObject>();
                    MatchPanel(area, hub, panels);
                    MessagePanels(area, hub, panels);
                    // Beside the panels, not in the match panel: the world tour without a match hides every panel.
                    WorldTourBoard(area, hub);
                    hub.matchStatusObj = panels.ToArray();
                    // Built after the panels so that it lies over them.
                    SeasonBoard(area, hub);
                });
                slide.Child("BackdropFrameBottom", frame =>
                {
                    frame.Anchor(Anchor.StretchBottom).Height(FrameHeight).Pivot(0.5f, 0f).At(0, 0).Rounded(Palette.Surface, 0);
                    hub.backdropFrameBottom = frame.Rect;
                });
                // Has to come after the area, because the row copies hub.kickOffShine, which
                // MatchPanel fills in.
                TabRow(slide, hub);
                slide.Text("TutorialMatch", LocalizeHelper.Get(FirstMatchTerm), TextRole.Heading, t =>
                {
                    // Reaches from 380 to 490, so it ends 40 above the area, and it stays hidden
                    // until the hub needs it.
                    hub.labelForTutorialMatch = t.Band(AreaTop - 150f, 110f, Side).Active(false).Object;
                    t.Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = Palette.Accent;
                    });
                });
            });
        });
        rootNode.Child("NextMatchMain", main =>
        {
            // The page lifts this object into the top view when enabled and destroys it when
            // disabled, so the whole stage below it goes with the page.
            page.nextMatchMainObject = main.Fill().Object;
            Stage(main.Object, page, hub);
        });
    }

    /// <summary>
    /// The 3D scene, far below the pages: each side's three stands, filmed by the side's own camera into the
    /// picture the match panel shows, and the two lights of the figures' layer.
    /// </summary>
    private static void Stage(SceneObject main, NextMatch_Page page, NextMatch_Slide hub)
    {
        var stage = new SceneObject("Stage", main);
        // Puts the scene 9000 units below its parent, away from the space where the pages are laid
        // out.
        stage.Transform.LocalPosition = StagePosition;
        var models = stage.AddComponent<PlayerModelForMatch>();
        hub.playerForMatchSystem = models;
        models.directionalOne = StageLight(stage, "DirectionalOne");
        models.directionalTwo = StageLight(stage, "DirectionalTwo");
        // The sign, -1 for home and 1 for away, places the group and mirrors its layout. The
        // callback puts the finished texture into a RawImage made by MatchPanel, which therefore
        // has to run first.
        models.homeTeamHolders = SideStands(stage, page, -1, texture => hub.homeStandsPicture.Texture = texture);
        models.awayTeamHolders = SideStands(stage, page, 1, texture => hub.awayStandsPicture.Texture = texture);
    }

    private static Light StageLight(SceneObject stage, string name)
    {
        // The light sits on the same layer that the cameras are limited to.
        var light = new SceneObject(name, stage) { Layer = PlayerModelForMatch.ModelLayer };
        return light.AddComponent<Light>();
    }

    /// <summary>One side's stands, staggered so the three figures stand as a group facing the side's camera.</summary>
    private static SceneObject[] SideStands(SceneObject stage, NextMatch_Page page, int side, Action<Engine.Graphics.Texture> show)
    {
        var group = new SceneObject(side < 0 ? "HomeStands" : "AwayStands", stage);
        group.Transform.LocalPosition = new Vector3(side * SideApart, 0, 0);
        // Sized by ModelsPerSide, while the (i - 1) below centres the row for three stands;
        // another count would need a new formula.
        var holders = new SceneObject[PlayerModelForMatch.ModelsPerSide];
        for (var i = 0; i < holders.Length; i++)
        {
            holders[i] = new SceneObject("Stand" + i, group);
            // For home the stands get x = -0.42, 0 and 0.42, and for away the same values in
            // reverse. Depth goes 0, -0.35, -0.7, so with the camera at z = 4.6 each next figure
            // stands further back.
            holders[i].Transform.LocalPosition = new Vector3(-side * StandSpacing * (i - 1), 0, -StandStagger * i);
        }
        var texture = new RenderTexture(StandPictureWidth, StandPictureHeight);
        // The page owns the texture from here on and disposes it in its OnDestroy; a texture left
        // out of this list would not be released there.
        page.standTextures.Add(texture);
        var camera = new SceneObject("Camera", group).AddComponent<Camera>();
        // Limits the picture to the figures' layer, and the clear background below lets the
        // panel's backdrop show around them.
        camera.CullingMask = LayerMask.Of(PlayerModelForMatch.ModelLayer);
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = StandFieldOfView;
        camera.FarClip = StandCameraReach;
        camera.TargetTexture = texture;
        // The camera stands a little towards the middle, so each side's figures keep to its own half of the panel.
        camera.Transform.LocalPosition = new Vector3(side * CameraOutward, StandLookHeight, StandCameraDistance);
        // The target has the camera's own x and height at depth 0, so the view is level and
        // straight ahead. TransformPoint is needed because the position is given in the group's
        // space while LookAt works in world space.
        camera.Transform.LookAt(group.Transform.TransformPoint(new Vector3(side * CameraOutward, StandLookHeight, 0)));
        show(texture.Texture);
        return holders;
    }

    private static void TabRow(UiNode slide, NextMatch_Slide hub) =>
        slide.Child("TabHolder", holder =>
        {
            // A strip of zero height, 60 below the top; the row and the arrow are both centred on
            // this line.
            holder.Anchor(Anchor.StretchTop).Height(0).Pivot(0.5f, 1f).At(0, -TabRowTop);
            holder.Child("Tabs", row =>
            {
                var buttons = row.Object.AddComponent<NextMatchButtons>();
                hub.nextMatchButtons = buttons;
                buttons.buttonShine = hub.kickOffShine;
                // The row starts with alpha 0 and stays unseen until something raises the alpha of
                // the canvas group given to the buttons here.
                row.Anchor(Anchor.Center).Size(TabWidth, TabHeight).Group(0f).With<CanvasGroup>(g => buttons.canvasGroup = g)
                    .With<HorizontalLayoutGroup>(layout =>
                    {
                        layout.Spacing = UiTheme.Current.SpacingSmall;
                        layout.ChildAlignment = ChildAlignment.MiddleCenter;
                        // The layout group sets the sizes, so the width of 200 given to a tab does
                        // not last. Five tabs share 1040 less four gaps equally.
                        layout.ChildControlWidth = true;
                        layout.ChildControlHeight = true;
                        layout.ChildForceExpandWidth = true;
                        layout.ChildForceExpandHeight = true;
                    });
                Tab(row, "League", b => buttons.leagueButton = b);
                Tab(row, "Cup", b => buttons.cupButton = b);
                Tab(row, "International", b => buttons.internationalButton = b);
                Tab(row, "WorldTour", b => buttons.worldButton = b);
                Tab(row, "Masters", b => buttons.mastersButton = b);
            });
            holder.Child("TutArrow", arrow =>
            {
                hub.tutArrow = arrow.Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).Active(false).Object;
                arrow.Picture("Arrow", IconsArrow(), a =>
                {
                    // Keeps the arrow from catching clicks meant for the tabs around it.
                    a.Fill().With<Image>(i => i.RaycastTarget = false);
                    // The shared arrow points forward; turned with its holder it points down at the tab.
                    a.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
                }, Palette.Accent);
            });
        });

    private static void Tab(UiNode row, string name, Action<MainButton> wire) =>
        row.Child(name, node => MainButtonNode.Build(node.Size(200, TabHeight), "", MainButton.ButtonColors.Green, b =>
        {
            // Tab texts are longer than usual button captions, so the label takes the smaller
            // caption size and is fitted to the tab before the button is wired.
            if (b.labelText is { } label)
            {
                label.FontSize = UiTheme.Current.Text(TextRole.Caption).Size;
                LabelAlignment.CentreFitted(label);
            }
            wire(b);
        }));

    /// <summary>
    /// Falls back to the plain white sprite when the config holds no arrow, so the caller gets a
    /// sprite in either case.
    /// </summary>
    private static Sprite IconsArrow() => DataAssets.Load<IconsConfig>().singleArrow ?? GeneratedSprites.White;

    private static void MatchPanel(UiNode area, NextMatch_Slide hub, List<SceneObject> panels) =>
        area.Child("Match", panel =>
        {
            // Added before its children are built, which makes the match panel the first entry;
            // unlike the message panels it is not set inactive here.
            panels.Add(panel.Fill().Object);
            var entry = panel.Object.AddComponent<EntryAnimation>();
            hub.matchPanelEntry = entry;
            NextMatchDecorNode.Backdrop(panel);
            panel.Text("LegLine", "", TextRole.Body, t => t.Band(0, 70, 0).Active(false)
                .Label(l => Fitted(l, c => hub.CL2ndLegLabel = c, Palette.Accent)));
            // TeamInfo returns the block for the entry animation and passes the two labels to the
            // hub. The blocks are centred at -400 and 400 and are 250 wide, so each spans 275 to
            // 525 from the middle, outside the shirts centred at 205.
            entry.homeInfo = TeamInfo(panel, "HomeInfo", -InfoX, n => hub.homeTeamName = n, m => hub.homeTeamManagerName = m);
            entry.awayInfo = TeamInfo(panel, "AwayInfo", InfoX, n => hub.awayTeamName = n, m => hub.awayTeamManagerName = m);
            NextMatchDecorNode.Shirt(panel, "HomeShirt", -ShirtX, InfoY, right: false, s => hub.homeShirt = s);
            NextMatchDecorNode.Shirt(panel, "AwayShirt", ShirtX, InfoY, right: true, s => hub.awayShirt = s);
            Stands(panel, "HomePlayers", -1, p => hub.homeStandsPicture = p);
            Stands(panel, "AwayPlayers", 1, p => hub.awayStandsPicture = p);
            // Reads the pictures that the two Stands calls have just wired, so it must stay below
            // them.
            entry.homePlayers = hub.homeStandsPicture.Owner;
            entry.awayPlayers = hub.awayStandsPicture.Owner;
            panel.Child("MatchReady", ready =>
            {
                // This and the following match states fill the same space and start inactive;
                // showing two at once would put their state lines and buttons on top of one
                // another.
                hub.matchReady = ready.Fill().Active(false).Object;
                StateLine(ready, "ReadyLabel", l => hub.matchReadyLabel = l);
                ready.Child("KickOff", node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(ButtonWidth, ButtonHeight).At(0, ActionY), "",
                    MainButton.ButtonColors.Green, b =>
                    {
                        // The kick-off button is known to the hub under two fields, so a change
                        // made through one is seen through the other.
                        hub.matchReadyButton = b;
                        hub.mainActionButton = b;
                        // Stretches the label over the button, makes it 120 narrower and moves it
                        // 40 to the right. On a button 560 wide it runs from 100 to 540, which
                        // keeps it clear of the icon at the left.
                        b.labelText?.RectTransform.Set(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(-120, 0));
                    }).Child("ShineHolder", holder => hub.kickOffShine = NextMatchDecorNode.Shine(holder.Fill())).Child("Icon", icon => icon.Anchor(Anchor.Left).Size(50, 50).At(50, 0).Image(null)
                    .With<Image>(i =>
                    {
                        // Lets a click on the icon reach the button beneath it.
                        i.RaycastTarget = false;
                        i.PreserveAspect = true;
                        hub.kickOffBtnImage = i;
                    })));
            });
            panel.Child("MatchLive", live =>
            {
                hub.matchLive = live.Fill().Active(false).Object;
                // Takes the place of the state line, as a live match has no countdown here; the
                // caption is fixed and not translated.
                live.Text("Live", LiveCaption, TextRole.Title, t => t.Anchor(Anchor.Center).Size(300, 80).At(0, StateLineY)
                    .Label(l => Fitted(l, _ => { }, Palette.Danger)).With<LiveMatchEffect>());
                ActionButton(live, "Watch", MainButton.ButtonColors.Orange, b => hub.matchLiveButton = b);
            });
            panel.Child("WaitingForAway", waiting =>
            {
                hub.waitingForAway = waiting.Fill().Active(false).Object;
                // Sits at -240 + 70 = -170, one line above the countdown that shares this
                // sub-panel.
                waiting.Text("Waiting", LocalizeHelper.Get(WaitingForHomeHeadlineTerm), TextRole.Body, t => t.Anchor(Anchor.Center).Size(900, 70).At(0, StateLineY + 70)
                    .Label(l => Fitted(l, _ => { })));
                StateLine(waiting, "HomeTimer", l => hub.waitingHomeTimerLabel = l);
                ActionButton(waiting, "PrepareTactics", MainButton.ButtonColors.Blue, b => hub.waitingPrepareTacticsButton = b);
            });
            panel.Child("MatchTomorrow", tomorrow =>
            {
                hub.matchTomorrow = tomorrow.Fill().Active(false).Object;
                ActionButton(tomorrow, "PrepareTactics", MainButton.ButtonColors.Blue, b => hub.tomorrowPrepareTacticsButton = b);
            });
            // Belongs to the match panel itself and not to one of the states, so it can be shown
            // beside whichever state is active.
            StateLine(panel, "ReadyForKickoffIn", l => hub.readyForKickoffInLabel = l);
            panel.Child("MatchTomorrowKick", kick =>
            {
                // Lies at -390 - 150 - 20 = -560. With a height of 110 its upper edge is at -505,
                // which leaves 40 below the action button.
                hub.matchTomorrowKickBtn = kick.Anchor(Anchor.Center).Size(SmallButtonWidth, 110).At(0, ActionY - ButtonHeight - 20).Active(false).Object;
                MainButtonNode.Build(kick, "", MainButton.ButtonColors.Blue, b => hub.openLeague = b);
            });
            panel.Child("PreparingForFinale", preparing =>
            {
                hub.PreparingForFinale = preparing.Fill().Active(false).Object;
                // Starts active, since the surrounding sub-panel is hidden and showing that is
                // enough to bring the line up. The final's second state works the same way.
                StateLine(preparing, "Time", l => hub.preparingFinaleTimeLabel = l, shown: true);
                ActionButton(preparing, "Prepare", MainButton.ButtonColors.Orange, b => hub.finalPrepare = b);
            });
            panel.Child("FinaleIsPrepared", prepared =>
            {
                hub.FinaleIsPrepared = prepared.Fill().Active(false).Object;
                StateLine(prepared, "Time", l => hub.finalPreparedTimeLabel = l, shown: true);
                ActionButton(prepared, "GoToMatch", MainButton.ButtonColors.Green, b => hub.finalPrepared = b);
            });
            // This and the next state have no content of their own; the objects exist so that the
            // hub can switch them like the others.
            panel.Child("WaitingForDraw", draw => hub.waitingForDraw = draw.Fill().Active(false).Object);
            panel.Child("NoMoreMatches", none => hub.noMoreMatches = none.Fill().Active(false).Object);
            panel.Child("TutorialArrowHolder", holder =>
            {
                // A point without size at -390 - 470 = -860. The arrow rests 300 above it, at -560
                // in the panel, so its position can be given relative to the holder.
                holder.Anchor(Anchor.Center).Size(0, 0).At(0, ActionY - 470f);
                holder.Picture("Arrow", IconsArrow(), a =>
                {
                    // Hidden twice, by being inactive and by alpha 0, so both have to change
                    // before the arrow is seen.
                    hub.kickOffTutorialArrow = a.Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).At(0, ArrowRestY).Group(0f).Active(false).Object;
                    a.With<Image>(i => i.RaycastTarget = false);
                    a.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
                }, Palette.Accent);
            });
        });

    private static SceneObject TeamInfo(UiNode panel, string name, float x, Action<Label> wireName, Action<Label> wireManager)
    {
        SceneObject block = null!;
        // The callback runs during the call and fills block before it is returned. Name (140) and
        // manager (70) take 210 of the 220 in height, which leaves 10 between them.
        panel.Child(name, info => block = info.Anchor(Anchor.Center).Size(InfoWidth, 220).At(x, InfoY).Group()
            .Text("Name", "", TextRole.Heading, t => t.Anchor(Anchor.StretchTop).Height(140).At(0, 0).Label(l => Fitted(l, wireName)))
            .Text("Manager", "", TextRole.Body, t => t.Anchor(Anchor.StretchBottom).Height(70).At(0, 0)
                .Label(l => Fitted(l, wireManager, Palette.TextSecondary))).Object);
        return block;
    }

    /// <summary>The picture of a side's posed players, filmed on the stage.</summary>
    private static void Stands(UiNode panel, string name, int side, Action<RawImage> wire) =>
        panel.Child(name, stands => stands.Anchor(Anchor.Center).Size(StandsWidth, StandsHeight).At(side * 600f, StandsY)
            .With<RawImage>(raw =>
            {
                // The picture is large and overlaps other parts of the panel, so it must not take
                // their clicks. It has no texture yet; Stage supplies that later in the build.
                raw.RaycastTarget = false;
                wire(raw);
            }));

    /// <summary>A countdown line over the action button; the lines the hub shows and hides start hidden.</summary>
    private static void StateLine(UiNode parent, string name, Action<Label> wire, bool shown = false) =>
        parent.Text(name, "", TextRole.Heading, t => t.Anchor(Anchor.Center).Size(960, 90).At(0, StateLineY).Active(shown)
            .Label(l => Fitted(l, wire)));

    /// <summary>
    /// Gives the match states' buttons one common place and size. The caption starts empty, so it
    /// has to be set before the button is shown.
    /// </summary>
    private static void ActionButton(UiNode parent, string name, MainButton.ButtonColors colour, Action<MainButton> wire) =>
        parent.Child(name, node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(ButtonWidth, ButtonHeight).At(0, ActionY), "", colour, wire));

    private static void WorldTourBoard(UiNode panel, NextMatch_Slide hub) =>
        panel.Child("Challenges", board =>
        {
            hub.challengesObj = board.Fill().Active(false).Object;
            // Background and graphics have switches of their own because the tab hides both when
            // best players are shown, while the board stays on to carry the tour button.
            board.Panel("Background", background => hub.worldTourBackground = background.Fill(0, 220, 0, 0).Active(false).Object, Palette.SurfaceRaised);
            board.Child("Graphics", graphics =>
            {
                hub.worldTourGraphics = graphics.Fill(0, 220, 0, 260).Active(false).Object;
                graphics.Text("Name", LocalizeHelper.Get(NextMatch_Slide.WorldTourTerm), TextRole.Display, t => t.Fill()
                    .Label(l => Fitted(l, _ => { }, Palette.Accent)));
            });
            board.Child("Campaign", campaign =>
            {
                // Inactive and transparent at first: activating the object is not enough, as the
                // tab fades the canvas group in separately.
                hub.campaignWTObject = campaign.Anchor(Anchor.Top).Size(900, 80).At(0, -140).Active(false).Object;
                campaign.Group(0f).With<CanvasGroup>(g => hub.countdownWTCanvasGroup = g)
                    .Text("Label", "", TextRole.Body, t => t.Fill().Label(l => Fitted(l, c => hub.campaignWTLabel = c, Palette.Accent))
                        .With<Countdown>(c => hub.countdownWTCampaign = c));
            });
            board.Child("BothHolder", holder =>
            {
                // The holder lies at -390 + 60 = -330 and the button 60 below its centre, so the
                // tour button is built at -390, the same height as the match panel's action
                // buttons.
                hub.worldTourBothHolder = holder.Anchor(Anchor.Center).Size(ButtonWidth, 300).At(0, ActionY + 60).Object;
                holder.Child("LiveMarker", marker =>
                {
                    // Kept apart from the button so that the tab can turn it on for a live match
                    // and off for a season update.
                    hub.worldTourButtonLive = marker.Anchor(Anchor.Top).Size(300, 70).At(0, 0).Active(false).Object;
                    marker.Text("Live", LiveCaption, TextRole.Heading, t => t.Fill().Label(l => Fitted(l, _ => { }, Palette.Danger)).With<LiveMatchEffect>());
                });
                holder.Child("Button", node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(ButtonWidth, ButtonHeight).At(0, -60), "",
                    MainButton.ButtonColors.Orange, b => hub.worldTourButton = b));
            });
        });

    private static void MessagePanels(UiNode area, NextMatch_Slide hub, List<SceneObject> panels)
    {
        panels.Add(Message(area, "RunnerUp", NextMatch_Slide.RunnerUpTerm, panel =>
        {
            panel.Text("RunnerUps", LocalizeHelper.Get(NextMatch_Slide.WinnerLineTerm), TextRole.Body, t =>
            {
                hub.runnerUps = t.Band(260, 80, 40).Active(false).Object;
                t.Label(l => Fitted(l, _ => { }, Palette.TextSecondary));
            });
            // Builds a new array from the earlier buttons plus this one, so the array must not be
            // null at the start. The buttons end up in build order: RunnerUp, three from
            // KnockedOut, Winner, WaitingForDraw and three from Waiting, nine in total.
            PanelButton(panel, "GoToTournament", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
        }));
        panels.Add(Message(area, "NotQualified", NextMatch_Slide.NotQualifiedLineTerm, panel =>
        {
            // The three parts of this panel fill the same space and start hidden, so whoever opens
            // the panel also has to turn on the part that fits.
            panel.Child("CupNoLeague", part =>
            {
                hub.cupNoLeague = part.Fill().Active(false).Object;
                PanelText(part, "Text", NextMatch_PageTemplate.NoMoreMatchesTerm, _ => { });
            });
            panel.Child("CupDNQ", part =>
            {
                hub.cupDNQ = part.Fill().Active(false).Object;
                PanelText(part, "Text", NextMatch_Slide.NotQualifiedLineTerm, _ => { });
            });
            panel.Child("InternationalDNQ", part =>
            {
                hub.internationalDNQ = part.Fill().Active(false).Object;
                // Starts empty, as text and reason depend on the tournament; the international tab
                // writes both when it is selected.
                PanelText(part, "Text", "", l => hub.intNotQualifiedText = l);
                part.Text("Reason", "", TextRole.Body, t => t.Band(420, 160, 60).Label(l => Fitted(l, c => hub.intNotQualifiedTextReason = c,
                    Palette.TextSecondary)));
            });
        }));
        panels.Add(Message(area, "KnockedOut", NextMatch_Slide.KnockedOutLineTerm, panel =>
        {
            // One part per competition, each with its own text and button, so that their texts can
            // differ while the heading is shared.
            KnockedOutPart(panel, hub, "Cup", o => hub.cupKnockedOut = o, l => hub.noQaualifiedText = l);
            KnockedOutPart(panel, hub, "International", o => hub.internationalKnockedOut = o, l => hub.noQaualifiedTextCL = l);
            KnockedOutPart(panel, hub, "Masters", o => hub.mastersKnockedOut = o, l => hub.noQaualifiedTextMasters = l);
        }));
        panels.Add(Message(area, "Winner", NextMatch_Slide.WinnerLineTerm, panel =>
        {
            panel.Text("Cup", LocalizeHelper.Get(NextMatch_Slide.CupTerm), TextRole.Title, t =>
            {
                // The cup line and the international line use the same band at 260, so one has to
                // be off while the other is on.
                hub.winnerCup = t.Band(260, 110, 40).Active(false).Object;
                t.Label(l => Fitted(l, _ => { }, Palette.Accent));
            });
            panel.Text("International", LocalizeHelper.Get(NextMatch_Slide.ChampionsLeagueTerm), TextRole.Title, t =>
            {
                hub.winnerInt = t.Band(260, 110, 40).Active(false).Object;
                t.Label(l => Fitted(l, _ => { }, Palette.Accent));
            });
            PanelButton(panel, "GoToTournament", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
        }));
        panels.Add(Message(area, "NoMoreMatches", NoMoreMatchesTerm, _ => { }));
        panels.Add(Message(area, "WaitingForDraw", NextMatch_Slide.WaitingForDrawTerm, panel =>
        {
            // Starts empty because the panel serves more than one tournament; the heading above it
            // is the same for them.
            PanelText(panel, "Text", "", l => hub.noQaualifiedTextWaiting = l);
            NextMatchDecorNode.Timer(panel, TimerY);
            PanelButton(panel, "GoToTournament", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
        }));
        panels.Add(Message(area, "Waiting", NextMatch_Slide.WaitingForDrawTerm, panel =>
        {
            // One button per tournament; they share a place and each opens the tab's own tournament.
            PanelButton(panel, "GoToTournamentCL", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
            PanelButton(panel, "GoToTournamentCup", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
            PanelButton(panel, "GoToTournamentMasters", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
        }));
        panels.Add(Message(area, "NoLeague", NextMatch_Slide.PendingTerm, panel =>
        {
            // The league tab writes this text in its Label method, so it is in place before the
            // panel is opened.
            PanelText(panel, "Text", "", l => hub.nullLeagueLabel = l);
            panel.Child("ChangeClub", node => MainButtonNode.Build(node.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 120),
                LocalizeHelper.Get(SettingsChangeClub_ModalContentTemplate.HeadingTerm), MainButton.ButtonColors.Blue, b => hub.buttonRelegated = b));
        }));
    }

    /// <summary>A one-message panel: a card with its heading; the parts add the rest.</summary>
    private static SceneObject Message(UiNode area, string name, string headingTerm, Action<UiNode> build)
    {
        // Filled in by the callback below, which runs before the return.
        SceneObject panel = null!;
        area.Panel(name, card =>
        {
            // Hidden from the start; the caller adds the returned card to the panel list, through
            // which it is shown.
            panel = card.Fill(0, 60, 0, 140).Active(false).Shadow().Object;
            card.Text("Heading", LocalizeHelper.Get(headingTerm), TextRole.Title, t => t.Band(60, 110, 40).Label(l => Fitted(l, _ => { }, Palette.Accent)));
            build(card);
        }, Palette.SurfaceRaised);
        return panel;
    }

    /// <summary>
    /// An empty term skips the lookup and leaves the label blank for a later text. The band runs
    /// from 220 to 400, so the reason line at 420 fits below it.
    /// </summary>
    private static void PanelText(UiNode panel, string name, string term, Action<Label> wire) =>
        panel.Text(name, term.Length > 0 ? LocalizeHelper.Get(term) : "", TextRole.Heading, t => t.Band(220, 180, 60).Label(l => Fitted(l, wire)));

    /// <summary>
    /// Panel buttons share one place at the bottom, which is why panels with several of them need
    /// to show one at a time.
    /// </summary>
    private static void PanelButton(UiNode panel, string name, Action<MainButton> wire) =>
        panel.Child(name, node => MainButtonNode.Build(node.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 120), "",
            MainButton.ButtonColors.Green, wire));

    private static void KnockedOutPart(UiNode panel, NextMatch_Slide hub, string name, Action<SceneObject> wirePart, Action<Label> wireText) =>
        panel.Child(name, part =>
        {
            // Hands the hidden part to the hub before its contents are added; the button inside
            // follows the part's visibility.
            wirePart(part.Fill().Active(false).Object);
            PanelText(part, "Text", "", wireText);
            PanelButton(part, "GoToTournament", b => hub.goToTournamentButtons = [.. hub.goToTournamentButtons, b]);
        });

    private static void SeasonBoard(UiNode area, NextMatch_Slide hub)
    {
        // The backdrop and the board are siblings with separate switches, so both have to be
        // activated. The backdrop comes first so that the board lies over it.
        area.Panel("SeasonUpdateBackground", background => hub.seasonUpdateBackground = background.Fill().Active(false).Object, Palette.Background);
        area.Panel("SeasonUpdate", board =>
        {
            hub.seasonUpdateObj = board.Anchor(Anchor.Center).Size(900, 420).Active(false).Shadow().Object;
            board.Text("Heading", LocalizeHelper.Get(NextMatch_Slide.SeasonUpdateTerm), TextRole.Title, t => t.Band(60, 110, 40)
                    .Label(l => Fitted(l, _ => { }, Palette.Accent)))
                .Text("Pending", LocalizeHelper.Get(NextMatch_Slide.PendingTerm), TextRole.Heading, t => t.Band(200, 120, 40)
                    .Label(l => Fitted(l, _ => { })));
        }, Palette.SurfaceRaised);
    }

    /// <summary>
    /// Common finish for the template's labels: centred, fitted and with markup turned on. Because
    /// markup is on, text from outside has to be escaped before it is assigned. Without a colour
    /// the label keeps the one it got from its text role.
    /// </summary>
    private static void Fitted(Label label, Action<Label> wire, Color? colour = null)
    {
        LabelAlignment.CentreFitted(label);
        label.RichText = true;
        if (colour is { } c) label.Color = c;
        // Comes last, so the callback receives a label that is already set up and can still
        // override these settings.
        wire(label);
    }
}
