using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The club page's look: the footballers' picture under the top bar, filmed on a stage far below the pages, and
/// the five slides below it: overview, history, players, fixtures, staff.
/// </summary>
public static class Club_PageTemplate
{
    public const string LoadPath = "Page_Club";
    public const int ModelLayer = 16;

    /// <summary>Where the slides' content starts, below the footballers.</summary>
    public const float ContentTop = TopAppBarTemplate.Height + PictureHeight;

    private const float PictureHeight = 440f;
    private const int PictureWidth = 1080;
    private const float AnchorSpacing = 0.62f;
    private const float CameraHeight = 0.95f;
    private const float CameraDistance = 4.4f;
    private const float FieldOfView = 30f;
    private static readonly Vector3 StagePosition = new(0f, -12000f, 0f);
    private static readonly string[] Poses = ["13", "04", "10", "25"];

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Club_Page>(root, PageState.Page_Club, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        var node = UiNode.Of(root).Fill().Group();
        node.Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Overview", s => ClubMain_SlideTemplate.Build(s.Fill().Group(), page.main = Slide<ClubMain_Slide>(s, SlideState.CLUB_OWN)));
            slides.Child("History", s => ClubHistory_SlideTemplate.Build(s.Fill().Group(), page.history = Slide<ClubHistory_Slide>(s, SlideState.CLUB_HISTORY)));
            slides.Child("Players", s => ClubPlayers_SlideTemplate.Build(s.Fill().Group(), page.players = Slide<ClubPlayers_Slide>(s, SlideState.CLUB_PLAYERS)));
            slides.Child("Fixtures", s => ClubFixtures_SlideTemplate.Build(s.Fill().Group(), page.fixtures = Slide<ClubFixtures_Slide>(s, SlideState.CLUB_FIXTURES)));
            slides.Child("Staff", s => ClubStaff_SlideTemplate.Build(s.Fill().Group(), page.staff = Slide<ClubStaff_Slide>(s, SlideState.CLUB_STAFF)));
        });
        var texture = new RenderTexture(PictureWidth, (int)PictureHeight);
        page.modelTexture = texture;
        node.Child("PlayerModelHolders", holder =>
        {
            page.playerModelHolders = holder.Anchor(Anchor.StretchTop).Height(PictureHeight).Pivot(0.5f, 1f).At(Club_Page.ShownX, -TopAppBarTemplate.Height).Object;
            holder.Child("Footballers", picture => picture.Fill().At(-Club_Page.ShownX, 0).With<RawImage>(raw =>
            {
                raw.RaycastTarget = false;
                raw.Texture = texture.Texture;
            }));
        });
        Stage(page, texture);
    }

    /// <summary>A slide of the page, telling the page assistant which part of the club it shows.</summary>
    private static T Slide<T>(UiNode node, SlideState state) where T : Slide, new()
    {
        var slide = node.Object.AddComponent<T>();
        slide.slideState = state;
        return slide;
    }

    /// <summary>
    /// Four anchors in a row facing the camera, and two lights of the footballers' layer, on a stage of its own
    /// outside the page's canvas, so the canvas's scale leaves the footballers their size.
    /// </summary>
    private static void Stage(Club_Page page, RenderTexture texture)
    {
        var stage = new SceneObject("ClubStage");
        page.stage = stage;
        stage.Transform.LocalPosition = StagePosition;
        foreach (var name in new[] { "LightOne", "LightTwo" })
        {
            var light = new SceneObject(name, stage) { Layer = ModelLayer }.AddComponent<Light>();
            light.Intensity = 1.2f;
            light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(name == "LightOne" ? 0.6f : -0.6f, -0.5f, 0f);
        }
        page.teamModelHolders = new SceneObject[Poses.Length];
        for (var i = 0; i < Poses.Length; i++)
        {
            var anchor = new SceneObject("Anchor" + i, stage);
            anchor.Transform.LocalPosition = new Vector3((i - 1.5f) * AnchorSpacing, 0f, -0.25f * Math.Abs(i - 1.5f));
            anchor.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll((1.5f - i) * 0.15f, 0f, 0f);
            page.teamModelHolders[i] = anchor;
        }
        page.teamPoses = Poses;
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(ModelLayer);
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = FieldOfView;
        camera.FarClip = 12f;
        camera.TargetTexture = texture;
        camera.Transform.LocalPosition = new Vector3(0f, CameraHeight, CameraDistance);
        camera.Transform.LookAt(stage.Transform.TransformPoint(new Vector3(0f, CameraHeight, 0f)));
        camera.Enabled = false;
        page.modelCamera = camera;
    }
}
