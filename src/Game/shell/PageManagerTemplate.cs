/*
 * Builds the whole page frame under one root and stores the parts in PageManager's fields as it
 * goes. Two cameras carry it: the page camera draws the root canvas and the effect layer, the top
 * camera draws the dialogs and the loading overlay. The app, the engagement actions and the
 * overlay's give-up message are connected here through delegates. The feature hooks come last,
 * because they use the top bar and the menu held by the finished manager.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The page manager's object: the page camera and its canvas with the background, the page panel, the top
/// bar and the start-up texts; the effect layer; and the top camera's canvas with the two dialog hosts and the
/// loading overlay.
/// </summary>
public static class PageManagerTemplate
{
    /// <summary>
    /// Above the page canvas, which has order 0 on the same camera.
    /// </summary>
    public const int EffectLayerOrder = 50;
    public const int LoadingOverlayOrder = LoadingSpinner.DefaultOrder;
    public const float PageCameraDepth = 0f;

    [Template(PageManager.TemplatePath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var manager = root.AddComponent<PageManager>();
        // Reading AppManager.Instance creates the application object when there is none. So with
        // make false and no app alive the answer is null, and asking has no side effect; with make
        // true the app is created if needed.
        manager.FindAppWith(make => make || AppManager.IsInstantiated ? AppManager.Instance : null);
        root.AddComponent<ServiceHost>();
        // Engagement answers reach the shop, cash and offer dialogs through this delegate.
        root.AddComponent<Kelvo.DeltaDNA_Engage>().RunsAction = EngagementActions.Run;
        root.AddComponent<TimeChecker>();
        var pageCamera = CameraObject("PageCamera", root, PageCameraDepth, CameraClearFlags.SolidColor);
        pageCamera.Owner.Tag = "MainCamera";
        pageCamera.BackgroundColor = palette.Background;

        // The root itself is the page canvas. The steps below run in a fixed order that matters:
        // SideMenu casts manager.burgerMenu to BurgerMenu, so that field must be set before its
        // step runs.
        UiNode.Of(root).With<Canvas>(canvas => CameraCanvas(canvas, pageCamera, 0))
            .With<CanvasScaler>(scaler =>
            {
                scaler.HeightWeight = theme.CanvasHeightWeight;
                // Each camera gets its own corrector tied to the scaler of the canvas it draws;
                // the top camera below is paired in the same way.
                pageCamera.Owner.AddComponent<AspectRatioCorrecter>().canvasScalerForCam = scaler;
            })
            .Child("Background", bg => manager.pageBackground = bg.Fill().Image(null, palette.Background)
                .With<Image>(i => i.RaycastTarget = false).Rect)
            .Child("PanelScreen", panel => manager.panelScreen = panel.Fill().Rect)
            .Child("PanelTopBar", bar => TopAppBarTemplate.Build(bar, manager))
            .Child("SideMenu", panel => BurgerMenuTemplate.BuildPanel(panel, (BurgerMenu)manager.burgerMenu))
            .Text("AreYouReady", LocalizeHelper.Get("Game/Are you ready"), TextRole.Heading, t => t
                .Anchor(Anchor.Bottom).Size(1000, 80).At(0, 260).Label(LabelAlignment.Centre).With<Label>(l => manager.areYouReadyObj = l.Owner))
            .Text("Connecting", LocalizeHelper.Get("Game/Connecting"), TextRole.Caption, t => t
                .Anchor(Anchor.Bottom).Size(1000, 60).At(0, 190).Label(LabelAlignment.Centre).With<Label>(l => manager.connectingObj = l.Owner))
            .Text("DebugWarning", "DEBUG", TextRole.Small, t => t
                .Anchor(Anchor.BottomLeft).Size(300, 50).At(170, 40).Active(false).Label(l => l.Color = palette.Danger)
                .With<Label>(l => manager.DEBUG_WARNING = l.Owner))
            .Child("EffectsLayer", layer =>
            {
                // The manager keeps the object because the layer starts inactive and has to be
                // switched on to show.
                manager.effectsLayer = layer.Object;
                layer.Active(false)
                    .With<Canvas>(canvas => CameraCanvas(canvas, pageCamera, EffectLayerOrder))
                    .With<CanvasScaler>(s => s.HeightWeight = theme.CanvasHeightWeight);
            })
            .Child("TopCameraManager", top =>
            {
                // Clearing nothing keeps the picture the page camera has drawn; a solid colour
                // here would wipe the page behind a dialog.
                var topCamera = CameraObject("TopCamera", top.Object, PageManager.TopCameraDepth, CameraClearFlags.Nothing);
                // A disabled camera draws nothing, so it must be enabled before anything on this
                // canvas can be seen. The manager gets both the camera's object and the canvas
                // object.
                topCamera.Enabled = false;
                manager.topCamera = topCamera.Owner;
                manager.topCameraManager = top.Object;
                top.With<TopView>(view => view.SlidingBlockAsked += () => PageManager.BlockSliding(false));
                top.With<Canvas>(canvas => CameraCanvas(canvas, topCamera, 0))
                    .With<CanvasScaler>(scaler =>
                    {
                        scaler.HeightWeight = theme.CanvasHeightWeight;
                        topCamera.Owner.AddComponent<AspectRatioCorrecter>().canvasScalerForCam = scaler;
                    });
                ModalHostTemplate.BuildShared(top, manager);
                ModalHostTemplate.BuildStaff(top, manager);
                // On the dialogs' camera, so that its drawing order can put it below or above them.
                top.Child("LoadingSpinner", overlay => overlay.Fill().Active(false)
                    .With<Canvas>(c =>
                    {
                        // Lets this nested canvas sort by its own order instead of taking the
                        // order 0 of the canvas around it.
                        c.OverrideSorting = true;
                        c.SortingOrder = LoadingOverlayOrder;
                    })
                    .With<LoadingSpinner>(spinner =>
                    {
                        manager.loadingSpinner = spinner;
                        // The reason for giving up becomes the text of the error message; false
                        // means that closing it does not lead to the next match.
                        spinner.GaveUp += why => AppManager.Instance.PopErrorMessage(why, false);
                        LoadingSpinnerTemplate.Build(overlay, spinner);
                    }));
            });
        // Has to follow the build above, as the hooks call methods on manager.topAppBar and
        // manager.burgerMenu.
        RegisterFeatureHooks(manager);
    }

    /// <summary>What the features undo on a page change or follow from a reply's user block, and the step back the transfer market takes for itself.</summary>
    private static void RegisterFeatureHooks(PageManager manager)
    {
        // Live is read at each page change, not now, so a photo shoot made later is still covered
        // and none at all is skipped.
        manager.ShowingPage += () => PhotoShoot.Live?.ClearCache();
        manager.topAppBar.FollowPageFrame(manager);
        manager.burgerMenu.FollowPageFrame(manager);
        manager.ShowingPage += Transfer_Slide.ForgetSearchResult;
        manager.AddBackStep(() => Transfer_Slide.StepBackToSearchForm(manager));
    }

    /// <summary>
    /// Both cameras are made here, so both are orthographic; they differ in depth and in what they
    /// clear.
    /// </summary>
    private static Camera CameraObject(string name, SceneObject parent, float depth, CameraClearFlags clear)
    {
        var camera = new SceneObject(name, parent).AddComponent<Camera>();
        camera.Depth = depth;
        camera.ClearFlags = clear;
        camera.Orthographic = true;
        return camera;
    }

    /// <summary>
    /// Orders are compared between canvases of one camera: the page canvas and the top canvas both
    /// use 0 without competing, while the effect layer needs its 50.
    /// </summary>
    private static void CameraCanvas(Canvas canvas, Camera camera, int sortingOrder)
    {
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.Camera = camera;
        canvas.SortingOrder = sortingOrder;
    }
}
