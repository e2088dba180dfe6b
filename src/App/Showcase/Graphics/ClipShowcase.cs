using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo.Visuals;

namespace App.Showcase.Graphics;

/// <summary>"3d-clip": a generated goal clip on the pitch, seen through its own camera chain on the whole screen.</summary>
public static class ClipShowcase
{
    public const string SceneName = "3d-clip";

    /// <summary>The shape the clips' camera moves are composed for; a taller screen sees more above and below, not less at the sides.</summary>
    private const float ComposedAspect = 3f / 4f;

    // A Chinese and an accented Latin name, so the plates show the fonts' fallback at work.
    private static readonly Dictionary<string, string> PlateNames = new() { ["att1"] = "王伟 10", ["att2"] = "Müller 7" };

    [SceneBuilder(SceneName)]
    private static void Build() => Stage("goal3");

    /// <summary>Builds the stage for a clip name, seen on the whole screen.</summary>
    private static void Stage(string clipName)
    {
        var root = new SceneObject("ClipStage");
        root.SetLayerRecursively(MatchProps.Layer);
        MatchProps.Pitch(root);
        var clip = MatchClipGenerator.Generate(clipName);
        var cameraRig = new SceneObject("ClipCamera", root);
        var camera = new SceneObject("Lens", cameraRig).AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(MatchProps.Layer);
        camera.BackgroundColor = UiTheme.Current.Palette["TopBarSlideMarkerActive"];
        camera.FarClip = 400f;
        camera.NarrowestAspect = ComposedAspect;

        var stage = root.AddComponent<ClipStage>();
        stage.Clip = clip;
        stage.CameraRig = cameraRig;
        foreach (var (role, _) in clip.Roles)
        {
            if (role == "camera") continue;
            stage.Cast[role] = role == "ball" ? MatchProps.Ball(root) : Figure(root, role);
        }
        root.SetLayerRecursively(MatchProps.Layer);
    }

    private static SceneObject Figure(SceneObject root, string role)
    {
        var figure = FigureBuilder.Build(root, role);
        var look = role switch
        {
            "gk" => FigureLooks.Keeper,
            _ when role.StartsWith("att", StringComparison.Ordinal) => FigureLooks.Striker with { Head = role[^1] - '0' + 2, Hair = role[^1] - '0' + 1 },
            _ when role.StartsWith("def", StringComparison.Ordinal) => FigureLooks.Midfielder with { Head = role[^1] - '0' + 6, Hair = role[^1] - '0' + 5, FacialHair = 0 },
            _ => FigureLooks.Referee,
        };
        FigureDresser.Dress(figure, look, PortraitShot.FullBody);
        figure.NameLabel.Text = PlateNames.GetValueOrDefault(role, role.ToUpperInvariant());
        figure.NameLabel.FaceCamera = true;
        figure.NameLabel.KeepInView = true;
        figure.Root.Transform.LocalPosition = Vector3.Zero;
        return figure.Root;
    }
}
