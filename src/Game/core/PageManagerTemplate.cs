/*
 * Builds the whole screen in code when the template at PageManager.TemplatePath is instantiated,
 * and stores the parts in the manager's fields as they are made. Two cameras split the drawing:
 * the page camera clears the screen and carries the page canvas and the effect layer, while the
 * top camera draws over it with the dialogs and the loading overlay. The manager component is
 * added first because the nested callbacks write into it. Its OnStart then uses the effect layer,
 * the top canvas object and the top camera without null checks, so Build has to fill those three.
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
    /// Sorts against the page canvas, which has order 0 on the same camera, so anything above 0
    /// keeps effects over the page.
    /// </summary>
    public const int EffectLayerOrder = 50;
    public const int LoadingOverlayOrder = LoadingSpinner.DefaultOrder;
    public const float PageCameraDepth = 0f;
    /// <summary>
    /// Same value as PageManager.TopCameraDepth, the depth while dialogs leave the camera down;
    /// change both together. It must exceed PageCameraDepth, or the page would cover the dialogs.
    /// </summary>
    public const float TopCameraDepth = 3f;
    public const float TopBarHeight = 190f;

    private const float BackButtonSize = 130f;
    private const float CounterWidth = 250f;
    /// <summary>
    /// The two counters sit 38 above and 38 below the bar's middle, so at this height each covers 5
    /// to 71 from it: 10 apart, and inside the bar's half height of 95.
    /// </summary>
    private const float CounterHeight = 66f;
    private const float SlideMarkerSize = 14f;
    /// <summary>
    /// Handed to the top bar and also used for the strip width, 34 × 12 = 408, so a change here
    /// affects both.
    /// </summary>
    private const float SlideMarkerSpacing = 34f;

    [Template(PageManager.TemplatePath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var manager = root.AddComponent<PageManager>();
        root.AddComponent<Kelvo.DeltaDNA_Engage>();
        var pageCamera = CameraObject("PageCamera", root, PageCameraDepth, CameraClearFlags.SolidColor);
        pageCamera.Owner.Tag = "MainCamera";
        pageCamera.BackgroundColor = palette.Background;

        UiNode.Of(root).With<Canvas>(canvas => CameraCanvas(canvas, pageCamera, 0))
            .With<CanvasScaler>(scaler =>
            {
                // The effect layer and the top canvas take the same weight.
                // MoveObjectToEffectLayer resets an object's scale to one, so a layer scaled
                // differently from the page would change its size.
                scaler.HeightWeight = theme.CanvasHeightWeight;
                // Added here because the corrector needs this canvas's scaler, which exists only
                // once the callback runs.
                pageCamera.Owner.AddComponent<AspectRatioCorrecter>().canvasScalerForCam = scaler;
            })
            .Child("Background", bg => manager.pageBackground = bg.Fill().Image(null, palette.Background)
                .With<Image>(i => i.RaycastTarget = false).Rect)
            .Child("PanelScreen", panel => manager.panelScreen = panel.Fill().Rect)
            .Child("PanelTopBar", bar => TopBar(bar, manager))
            .Text("AreYouReady", LocalizeHelper.Get("Game/Are you ready"), TextRole.Heading, t => t
                .Anchor(Anchor.Bottom).Size(1000, 80).At(0, 260).Label(LabelAlignment.Centre).With<Label>(l => manager.areYouReadyObj = l.Owner))
            .Text("Connecting", LocalizeHelper.Get("Game/Connecting"), TextRole.Caption, t => t
                .Anchor(Anchor.Bottom).Size(1000, 60).At(0, 190).Label(LabelAlignment.Centre).With<Label>(l => manager.connectingObj = l.Owner))
            .Text("DebugWarning", "DEBUG", TextRole.Small, t => t
                .Anchor(Anchor.BottomLeft).Size(300, 50).At(170, 40).Active(false).Label(l => l.Color = palette.Danger)
                .With<Label>(l => manager.DEBUG_WARNING = l.Owner))
            .Child("EffectsLayer", layer =>
            {
                // Starts inactive; MoveObjectToEffectLayer switches it on when an object arrives,
                // and it goes off again when the last one leaves.
                manager.effectsLayer = layer.Object;
                layer.Active(false)
                    .With<Canvas>(canvas => CameraCanvas(canvas, pageCamera, EffectLayerOrder))
                    .With<CanvasScaler>(s => s.HeightWeight = theme.CanvasHeightWeight);
            })
            .Child("TopCameraManager", top =>
            {
                // Clears nothing, so the page already drawn by the lower camera stays visible
                // around the dialogs.
                var topCamera = CameraObject("TopCamera", top.Object, TopCameraDepth, CameraClearFlags.Nothing);
                // Stays off until the manager's OnStart enables it.
                topCamera.Enabled = false;
                manager.topCamera = topCamera.Owner;
                manager.topCameraManager = top.Object;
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
                        // Without the override this nested canvas would sort with its parent at
                        // order 0, and the order set next would have no effect.
                        c.OverrideSorting = true;
                        c.SortingOrder = LoadingOverlayOrder;
                    })
                    .With<LoadingSpinner>(spinner =>
                    {
                        // ShowLoadingOverlay and HideLoadingOverlay reach the spinner only through
                        // this field and do nothing while it is null.
                        manager.loadingSpinner = spinner;
                        LoadingSpinnerTemplate.Build(overlay, spinner);
                    }));
            });
    }

    /// <summary>The bar across the top: back button, title and the two counters; the side menu sits on the same object.</summary>
    private static void TopBar(UiNode bar, PageManager manager)
    {
        var palette = UiTheme.Current.Palette;
        var topBar = bar.Object.AddComponent<TopAppBar>();
        manager.topAppBar = topBar;
        // Shares the bar's object, so ShowTopBar(false) deactivates the side menu's component
        // along with the bar.
        manager.burgerMenu = bar.Object.AddComponent<BurgerMenu>();
        manager.panelTopBar = bar.Rect;
        topBar.slideMarkerTemplate = SlideMarker();
        topBar.slideMarkerSpacing = SlideMarkerSpacing;
        bar.Band(0, TopBarHeight)
            .Image(GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Surface))
            .Child("Back", back => BackButtonNode.Build(back.Anchor(Anchor.Left).At(30, 0), BackButtonSize, b => topBar.buttonBack = b))
            .Text("Title", "", TextRole.Heading, title => title.Anchor(Anchor.Center).Size(560, 120).Label(l =>
            {
                LabelAlignment.Centre(l);
                // With wrapping off, a long title stays on one line and shrinks from the heading
                // size down to 24 at the least.
                l.Wrap = false;
                l.AutoSize = true;
                l.MinSize = 24;
                l.MaxSize = UiTheme.Current.Text(TextRole.Heading).Size;
            }).With<Label>(l => topBar.pageTitle = l))
            .Child("SlideMarkers", markers => topBar.slideMarkers = SlideMarkerStrip(markers).Rect)
            .Child("ActiveSlideMarker", active => SlideMarkerStrip(active)
                .Child("Marker", marker => topBar.activeSlideMarker = marker.Size(SlideMarkerSize, SlideMarkerSize).Active(false)
                    .Image(UiTheme.Current.Circle, palette.Primary).With<Image>(i => i.RaycastTarget = false).Rect))
            .Child("Cash", cash => Counter(cash, 38, b => topBar.buttonCash = b, l => topBar.cashLabel = l))
            .Child("Credits", pro => Counter(pro, -38, b => topBar.buttonPro = b, l => topBar.proLabel = l))
            .Child("Blocker", blocker => topBar.topBarBlocker = blocker.Fill().Image(null, palette.Shadow.WithAlpha(0.35f)).Active(false).Object);
    }

    /// <summary>The strip under the title where the slide markers lie, centred.</summary>
    private static UiNode SlideMarkerStrip(UiNode strip) => strip.Anchor(Anchor.Bottom).Size(SlideMarkerSpacing * 12, SlideMarkerSize).At(0, 20);

    /// <summary>
    /// Made in code and handed straight to the top bar as a template to copy. Markers ignore
    /// raycasts, so they don't take touches meant for what lies beneath.
    /// </summary>
    private static Template SlideMarker() => new("Managers/_PageManager/SlideMarker", marker =>
        UiNode.Of(marker).Size(SlideMarkerSize, SlideMarkerSize).Image(UiTheme.Current.Circle, UiTheme.Current.Palette.TextPrimary.WithAlpha(0.4f))
            .With<Image>(i => i.RaycastTarget = false), () => new RectTransform());

    /// <summary>
    /// The two callbacks hand the button and the label to the caller, which lets one layout serve
    /// both cash and credits.
    /// </summary>
    private static void Counter(UiNode counter, float y, Action<Button> wireButton, Action<Label> wireLabel)
    {
        var theme = UiTheme.Current;
        counter.Anchor(Anchor.Right).Size(CounterWidth, CounterHeight).At(-24, y)
            .Rounded(theme.Palette.Surface, theme.CornerSmall).With(wireButton)
            .Text("Amount", "", TextRole.Caption, amount => amount.Fill(16, 0, 16, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                l.Color = theme.Palette.TextPrimary;
            }).With(wireLabel));
    }

    /// <summary>
    /// Depth decides which camera draws later and so on top; the clear flags decide whether it
    /// wipes what was drawn before.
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
    /// The sorting order ranks canvases of one camera only. The top canvas can therefore use 0 and
    /// still cover the effect layer's 50, because its camera is deeper.
    /// </summary>
    private static void CameraCanvas(Canvas canvas, Camera camera, int sortingOrder)
    {
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.Camera = camera;
        canvas.SortingOrder = sortingOrder;
    }
}
