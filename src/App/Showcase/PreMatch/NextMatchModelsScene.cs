/*
 * Builds two small 3D stages of posed squads and shows each as a flat picture in one 2D screen.
 * Build asks Stage for a set of holders, lights and a camera that draws into a RenderTexture,
 * fills the holders through SetModelsForMatch, then hands each texture to a RawImage. Both stages
 * live in the same world on the same layer, so only the distance between them keeps one out of the
 * other's picture.
 */
using System.Numerics;
using App.Showcase.UI;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase.PreMatch;

/// <summary>
/// "next-match-models": the next-match hub's posed squads, three fixture players a side above, and below an empty
/// home side (silhouettes of the sample player) against two away players (the third stand silhouetted); each
/// stage under its two lights on the models' layer, with the stand-alone countdown label between them.
/// </summary>
public static class NextMatchModelsScene
{
    public const string SceneName = "next-match-models";

    /// <summary>
    /// Also sets the cameras' reach: stage 1 stands at x = 50 while FarClip is half the gap, 25, so
    /// neither camera reaches the other stage. A smaller gap shortens the reach too, and the models
    /// stand about 7 units from the camera.
    /// </summary>
    private const float StageGap = 50f;
    /// <summary>
    /// Used for both the render texture and the rectangle that shows it, so the picture keeps its
    /// proportions.
    /// </summary>
    private const int PictureWidth = 1040;
    private const int PictureHeight = 700;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        // The squads below pick by index up to 10, so the fixture must hold at least eleven
        // players.
        var players = Player.PlayersFromToken(JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "players.json")))["data"]!["players"]!);
        var root = new SceneObject("NextMatchModels");
        var screen = ShowcaseKit.Screen("Next-match squads", "Three a side; an empty home side and a short away side silhouetted");
        var full = Stage(root, 0, out var fullPicture);
        full.SetModelsForMatch([players[9], players[6], players[2]], [players[10], players[7], players[3]]);
        var empty = Stage(root, 1, out var emptyPicture);
        empty.SetModelsForMatch([], []);
        empty.SetModelsForMatch(null, [players[1], players[5]]);
        screen.Child("Full", p => p.Place(20, 200, PictureWidth, PictureHeight).With<RawImage>(raw => raw.Texture = fullPicture.Texture));
        screen.Child("Timer", t => t.Place(20, 910, PictureWidth, 90).With<TimerMatches>(timer =>
        {
            timer.timerObject = t.Object;
            timer.timerButtonObject = new SceneObject("TimerButton", t.Object);
        }).Text("Label", "", TextRole.Title, l => l.Fill().Label(label =>
        {
            label.HorizontalAlignment = Engine.Text.HorizontalAlignment.Center;
            // Looks up the TimerMatches that With added to this same object, so With has to stay
            // ahead of Text in the chain.
            t.Object.GetComponent<TimerMatches>()!.timeLeftText = label;
        })));
        screen.Child("Empty", p => p.Place(20, 1010, PictureWidth, PictureHeight).With<RawImage>(raw => raw.Texture = emptyPicture.Texture));
    }

    /// <summary>Six stands facing a camera that sees only the models' layer, lit by two lights on it.</summary>
    private static PlayerModelForMatch Stage(SceneObject root, int index, out RenderTexture picture)
    {
        var stage = new SceneObject("Stage" + index, root);
        stage.Transform.Position = new Vector3(index * StageGap, 0, 1000f);
        var models = stage.AddComponent<PlayerModelForMatch>();
        SceneObject Holder(string name, float x, float turn)
        {
            var holder = new SceneObject(name, stage);
            // Outer stands sit further back from the camera: x = 3.3 gives z = 0.495, x = 1.1 only
            // 0.165.
            holder.Transform.LocalPosition = new Vector3(x, 0, MathF.Abs(x) * 0.15f);
            // The turn is in radians: 2.9 is about 166 degrees and 2.7 about 155, so outer players
            // turn further inward, and the away side mirrors this with negative angles.
            holder.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn);
            return holder;
        }
        models.homeTeamHolders = [Holder("Home0", -1.1f, 2.9f), Holder("Home1", -2.2f, 2.8f), Holder("Home2", -3.3f, 2.7f)];
        models.awayTeamHolders = [Holder("Away0", 1.1f, -2.9f), Holder("Away1", 2.2f, -2.8f), Holder("Away2", 3.3f, -2.7f)];
        models.directionalOne = Light(stage, "LightOne");
        models.directionalTwo = Light(stage, "LightTwo");
        picture = new RenderTexture(PictureWidth, PictureHeight);
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        camera.Owner.Layer = PlayerModelForMatch.ModelLayer;
        camera.CullingMask = LayerMask.Of(PlayerModelForMatch.ModelLayer);
        camera.BackgroundColor = UiTheme.Current.Palette.SurfaceRaised;
        camera.FieldOfView = 40f;
        camera.FarClip = StageGap / 2f;
        camera.TargetTexture = picture;
        camera.Transform.LocalPosition = new Vector3(0, 1.3f, -7f);
        // LookAt takes a world point, hence the stage's position is added, and it needs the
        // camera's own position set first.
        camera.Transform.LookAt(stage.Transform.Position + new Vector3(0, 0.95f, 0));
        return models;
    }

    private static Light Light(SceneObject stage, string name)
    {
        var light = new SceneObject(name, stage);
        light.Layer = PlayerModelForMatch.ModelLayer;
        return light.AddComponent<Light>();
    }
}
