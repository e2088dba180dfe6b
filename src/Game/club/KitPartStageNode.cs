using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Resources;
using Engine.Scene;
using PanelType = KitSelectonPanel.KIT_PANEL_TYPE;
using Kelvo;

/// <summary>
/// The stage far outside the canvas where a colour picker films the kit part being edited: a light and a camera
/// on render layer 12 and the holder the part's model stands on.
/// </summary>
public static class KitPartStageNode
{
    public const int ModelLayer = 12;
    public const string StillPose = "FP_Pose_00";
    public const float ModelScale = 1f;

    private static readonly Vector3 StagePosition = new(0f, -20000f, 0f);

    /// <summary>The stage filming into <paramref name="texture"/>; the holder is where the part's model goes.</summary>
    public static SceneObject Build(RenderTexture texture, out SceneObject modelHolder)
    {
        var stage = new SceneObject("ColourPickerStage");
        stage.Transform.LocalPosition = StagePosition;
        var light = new SceneObject("Light", stage) { Layer = ModelLayer }.AddComponent<Light>();
        light.Intensity = 1.2f;
        light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.4f, -0.5f, 0f);
        modelHolder = new SceneObject("ModelHolder", stage) { Layer = ModelLayer };
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(ModelLayer);
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = 30f;
        camera.FarClip = 12f;
        camera.TargetTexture = texture;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, 2.6f);
        camera.Transform.LookAt(stage.Transform.TransformPoint(Vector3.Zero));
        return stage;
    }

    /// <summary>The model of one kit part of <paramref name="p"/> on the holder, still; its mesh is the part the picker paints.</summary>
    public static SkinnedMeshRenderer? SetUpModel(SceneObject modelHolder, PanelType type, Player p)
    {
        if ((ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is not { } template) return null;
        var made = Templates.Instantiate(template, modelHolder);
        made.Transform.LocalRotation = Quaternion.Identity;
        made.Transform.LocalScale = new Vector3(ModelScale);
        var (position, mode) = type switch
        {
            PanelType.SHIRT => (new Vector3(0f, -1.3f, 0f), PlayerModel.ViewModes.SHIRT),
            PanelType.SHORTS => (new Vector3(0f, -0.85f, 0f), PlayerModel.ViewModes.SHORTS),
            _ => (new Vector3(0f, -0.3f, 0f), PlayerModel.ViewModes.SOCKS),
        };
        made.Transform.LocalPosition = position;
        made.SetLayerRecursively(ModelLayer);
        var model = made.GetComponent<PlayerModel>()!;
        model.SetPlayer(p, mode, StillPose, 0f);
        return type switch
        {
            PanelType.SHIRT => model.shirtStatic,
            PanelType.SHORTS => model.shorts,
            _ => model.socks,
        };
    }
}
