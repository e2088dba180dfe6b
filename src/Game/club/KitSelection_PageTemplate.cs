/*
 * Builds the kit page and, apart from its canvas, a small stage whose camera films the footballer
 * into a render texture that the page shows as a picture. Build creates the texture and stage,
 * gives both to the page for clean-up, then wires the slide, selector, panels and buttons
 * together. Stage adds the lights, the model holder and the camera. The picture only shows what
 * stands on ModelLayer.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The kit page's look: the footballer filmed on a stage below the pages, the part tabs and shuffle under him,
/// one panel per part, the red line (hidden) and confirm and cancel at the foot.
/// </summary>
public static class KitSelection_PageTemplate
{
    public const string LoadPath = "Page_KitSelecion";
    public const int ModelLayer = 17;

    /// <summary>
    /// Used both for the picture on the page and for the texture, so the two keep the same height;
    /// the tabs and panels below are placed from it.
    /// </summary>
    private const float PictureHeight = 760f;
    private const int PictureWidth = 1080;
    private const float TabsTop = TopAppBarTemplate.Height + PictureHeight + 10f;
    private const float PanelTop = TabsTop + KitSelectonPanelNode.RowHeight + 30f;
    private const float CameraHeight = 1.25f;
    private const float CameraDistance = 6.2f;
    private const float FieldOfView = 30f;
    /// <summary>
    /// Far below the origin, at a different depth from the colour picker's stage, so that the two
    /// do not share a place.
    /// </summary>
    private static readonly Vector3 StagePosition = new(0f, -16000f, 0f);

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<KitSelection_Page>(root, PageState.Page_KitSelecion, BackgroundConfig.Backgrounds.LOGIN, false);
        var texture = new RenderTexture(PictureWidth, (int)PictureHeight, 16);
        page.modelTexture = texture;
        // Has no parent, so destroying the page's root would not take it along; the page destroys
        // it through its stage field.
        var selectorHolder = new SceneObject("KitStage");
        page.stage = selectorHolder;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Empty", node =>
            {
                // The slide and its selector sit on the same node, and the slide reaches the
                // panels through the selector.
                var slide = page.slide = node.Fill().Group().Object.AddComponent<KitSelection_Slide>();
                var selector = slide.kitSelector = node.Object.AddComponent<KitSelector>();
                node.Child("Footballer", picture => picture.Anchor(Anchor.StretchTop).Height(PictureHeight).At(0, -TopAppBarTemplate.Height)
                    .With<RawImage>(raw =>
                    {
                        raw.RaycastTarget = false;
                        raw.Texture = texture.Texture;
                    }));
                KitSelectonPanelNode.Tabs(node, selector, TabsTop);
                // The three panels stand at the same height, one over another, and only the
                // shirt's is built with a collar choice.
                selector.shirtP = KitSelectonPanelNode.Build(node, "Shirt", PanelTop, withCollar: true);
                selector.shortP = KitSelectonPanelNode.Build(node, "Shorts", PanelTop, withCollar: false);
                selector.sockP = KitSelectonPanelNode.Build(node, "Socks", PanelTop, withCollar: false);
                // Built inactive and empty; the slide's ShowError fills it and switches it on.
                node.Text("Error", "", TextRole.Body, t => t.Anchor(Anchor.StretchBottom).Height(90).At(0, 250).Active(false)
                    .Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        slide.error = l;
                    }));
                // Two 400 wide buttons centred at -220 and 220 leave a gap of 40 between them.
                node.Child("Buttons", row => row.Anchor(Anchor.StretchBottom).Height(130).At(0, 80)
                    .Child("Cancel", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(400, 130).At(-220, 0), "", MainButton.ButtonColors.Grey,
                        button => slide.cancel = button))
                    .Child("Confirm", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(400, 130).At(220, 0), "", MainButton.ButtonColors.Green,
                        button => slide.confirm = button)));
                Stage(selectorHolder, selector, texture);
            });
        });
    }

    /// <summary>The model's anchor, two lights and the camera, on a stage of its own outside the page's canvas.</summary>
    private static void Stage(SceneObject stage, KitSelector selector, RenderTexture texture)
    {
        // The position has to be set before the camera is aimed, since TransformPoint below works
        // out the target from where the stage stands.
        stage.Transform.LocalPosition = StagePosition;
        foreach (var name in new[] { "LightOne", "LightTwo" })
        {
            var light = new SceneObject(name, stage) { Layer = ModelLayer }.AddComponent<Light>();
            light.Intensity = 1.2f;
            // Angles are in radians: the lights are turned about 34 degrees to either side, with
            // the same tilt.
            light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(name == "LightOne" ? 0.6f : -0.6f, -0.5f, 0f);
        }
        selector.modelHolder = new SceneObject("ModelHolder", stage) { Layer = ModelLayer };
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        // The camera draws this layer alone, so a model put on the holder must be moved to
        // ModelLayer or the picture stays empty.
        camera.CullingMask = LayerMask.Of(ModelLayer);
        // A clear background lets the page show around the footballer.
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = FieldOfView;
        camera.FarClip = 12f;
        camera.TargetTexture = texture;
        camera.Transform.LocalPosition = new Vector3(0f, CameraHeight, CameraDistance);
        // The target is at the camera's own height, so the view is level and straight at the
        // holder's axis.
        camera.Transform.LookAt(stage.Transform.TransformPoint(new Vector3(0f, CameraHeight, 0f)));
    }
}
