using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Wexmoor.Animation;

namespace Kelvo.Visuals;

/// <summary>
/// The clip viewer's stage: the pitch, footballer and ball templates it makes its pool from, and the clip camera
/// (an animation player on the rig, the lens below it) drawing the "MatchClips" layer into its own picture.
/// </summary>
public static class ClipViewerTemplate
{
    public const string Path = "Visuals/ClipViewer";
    public const string PitchPath = "Visuals/ClipPitch";
    public const string BallPath = "Visuals/ClipBall";

    /// <summary>The clip picture's size: the shape the clips' camera moves are composed for.</summary>
    public const int PictureWidth = 960;
    public const int PictureHeight = 720;

    [Template(PitchPath)]
    public static void BuildPitch(SceneObject root)
    {
        MatchProps.Pitch(root);
        root.SetLayer(MatchProps.Layer, true);
    }

    [Template(BallPath)]
    public static void BuildBall(SceneObject root) => MatchProps.Ball(root);

    [Template(Path)]
    public static void Build(SceneObject root)
    {
        var viewer = root.AddComponent<ClipViewer>();
        viewer._fieldPrefab = Templates.Find(PitchPath);
        viewer._playerPrefab = ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path);
        viewer._ballPrefab = Templates.Find(BallPath);
        var rig = new SceneObject("ClipCamera", root);
        rig.AddComponent<ClipPlayer>().PlayAutomatically = false;
        var lens = new SceneObject("Lens", rig).AddComponent<Camera>();
        lens.CullingMask = LayerMask.Of(MatchProps.Layer);
        lens.BackgroundColor = UiTheme.Current.Palette["TopBarSlideMarkerActive"];
        lens.FarClip = 400f;
        lens.TargetTexture = new RenderTexture(PictureWidth, PictureHeight);
        lens.OwnsTargetTexture = true;
        viewer._clipCamera = rig;
        root.SetLayer(MatchProps.Layer, true);
    }
}
