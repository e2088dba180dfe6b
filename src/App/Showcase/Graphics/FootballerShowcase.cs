/*
 * Build makes one model per Tiles entry, dresses it through the entry's delegate, and points a
 * camera of its own at it. That camera renders into a texture shown in a four-column grid with a
 * caption. Below the grid, PlateStage renders three more models, far away in the same world,
 * through one orbiting camera. All models come from one template and share one list of fixture
 * players, so a delegate that changes a player changes it for later users of the list too.
 */
using System.Numerics;
using App.Showcase.UI;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Kelvo.Visuals;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Graphics;

/// <summary>
/// "3d-footballer": fixture players on the footballer template, one picture each: every view mode, a goalkeeper,
/// a polo collar, a substitute's bib, still and frozen poses with and without the ball, the ghost, the silhouette,
/// a random and a preset look; below, three figures whose name plates turn to a camera going round them.
/// </summary>
public static class FootballerShowcase
{
    public const string SceneName = "3d-footballer";

    /// <summary>
    /// The grid is laid out for a screen 1080 wide: four columns make cells of 270, and each row
    /// takes 236 for the picture plus 48 for the caption, 284 in all.
    /// </summary>
    private const int Columns = 4;
    private const float Top = 205f;
    private const float Cell = 1080f / Columns;
    private const float Picture = 236f;
    private const float RowHeight = Picture + 48f;
    private const float Spacing = 8f;

    /// <summary>How far the cameras see; the plate stage stands further than that from the pictures' figures.</summary>
    private const float Reach = 120f;
    private const float StageDistance = 400f;

    /// <summary>Seeds the random look, so the picture is the same on every run.</summary>
    private const int RandomLookSeed = 11;

    /// <summary>
    /// Build runs the delegates in this order, passing a new model and the shared player list. The
    /// highest index used is 13, so the squad needs at least 14 players. The 16 entries fill
    /// exactly four rows.
    /// </summary>
    private static readonly (string Caption, Framing Framing, Action<PlayerModel, IReadOnlyList<MatchPlayer>> Dress)[] Tiles =
    [
        ("Full", Framing.FullBody, (m, p) => m.SetPlayer(p[2], PlayerModel.ViewModes.FULL, null, 0f)),
        ("Head", Framing.Head, (m, p) => m.SetPlayer(p[2], PlayerModel.ViewModes.HEAD, null, 0f)),
        ("Upper body", Framing.UpperBody, (m, p) => m.SetPlayer(p[2], PlayerModel.ViewModes.UPPER_BODY, null, 0f)),
        ("Shirt", Framing.Shirt, (m, p) => m.SetPlayer(p[2], PlayerModel.ViewModes.SHIRT, null, 0f)),
        ("Shorts", Framing.Shorts, (m, p) => m.SetPlayer(p[2], PlayerModel.ViewModes.SHORTS, null, 0f)),
        ("Socks", Framing.Socks, (m, p) => m.SetPlayer(p[2], PlayerModel.ViewModes.SOCKS, null, 0f)),
        ("Goalkeeper", Framing.FullBody, (m, p) => m.SetPlayer(p[0], PlayerModel.ViewModes.FULL, null, 0f)),
        ("Polo collar", Framing.UpperBody, (m, p) =>
        {
            // The collar is switched on before SetPlayer so that the dressing sees it. The change
            // stays on the shared player, but no other tile or plate uses number 5 of the list.
            p[5].appearance!.kit!.polo_collar = true;
            m.SetPlayer(p[5], PlayerModel.ViewModes.UPPER_BODY, null, 0f);
        }),
        ("Substitute's bib", Framing.FullBody, (m, p) => m.SetPlayerMatch(p[13], PlayerModel.ViewModes.FULL, null, 0f)),
        ("Still, ball", Framing.FullBody, (m, p) => m.SetPlayer(p[1], PlayerModel.ViewModes.FULL, null, 0f)),
        ("Frozen, ball", Framing.FullBody, (m, p) => Frozen(m, p[8], "FP_celebration_04", 1.25f)),
        ("Frozen, no ball", Framing.FullBody, (m, p) =>
        {
            // A frozen pose shows the figure's ball, so this figure has none.
            m.playerBall = null;
            Frozen(m, p[6], "FP_celebration_02", 1.2f);
        }),
        ("Ghost", Framing.FullBody, (m, p) =>
        {
            // The figure is dressed and posed first, and the ghost look is then applied to the
            // finished figure.
            m.SetPlayer(p[3], PlayerModel.ViewModes.FULL, "FP_Pose_10", 0f);
            m.SetAsGhost();
        }),
        ("Silhouette", Framing.FullBody, (m, p) =>
        {
            m.SetPlayer(p[4], PlayerModel.ViewModes.FULL, "FP_Pose_21", 0f);
            m.SetAsUnknown();
        }),
        ("Random look", Framing.FullBody, (m, p) =>
        {
            // The seeded generator has to be in place before the call that randomizes the look;
            // set afterwards, it could not influence that draw.
            m.random = new Random(RandomLookSeed);
            m.StonePose();
            m.SetShirtOnActivePlayer(p[9].appearance!.kit!, randomizeModel: true, null);
        }),
        ("Preset look", Framing.FullBody, (m, p) =>
        {
            m.PlayerPose("FP_Pose_04");
            m.SetShirtOnActivePlayer(p[10].appearance!.kit!, randomizeModel: true,
                new PlayerModelData(headType: 7, hairType: 9, facialHairType: 2, skinColor: 7, hairColor: 0, hasHair: true, hasFacialHair: true,
                    hasHairBand: true, hairBandType: 0));
        }),
    ];

    // A Chinese and an accented Latin name beside a fixture name, so the plates show the fonts' fallback at work.
    private static readonly string[] PlateNames = ["赵伟 1", "Müller 7", "J. Qian 2"];

    /// <summary>
    /// Chooses the camera view separately from the view mode a model is dressed in: the goalkeeper
    /// and the ghost, for example, both use FullBody. Frame turns the value into a camera position.
    /// </summary>
    private enum Framing
    {
        FullBody,
        Head,
        UpperBody,
        Shirt,
        Shorts,
        Socks,
    }

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        var template = Templates.Find(PlayerModelTemplate.Path)!;
        var players = FixturePlayers();
        var palette = UiTheme.Current.Palette;
        var root = new SceneObject("Footballers");
        var screen = ShowcaseKit.Screen("3D footballer", "Fixture players dressed by view mode, pose and look");

        for (var i = 0; i < Tiles.Length; i++)
        {
            var (caption, framing, dress) = Tiles[i];
            var model = Templates.Instantiate(template, root).GetComponent<PlayerModel>()!;
            model.Owner.Name = caption;
            // Figures stand 8 units apart to keep neighbours out of each other's pictures; the
            // last of the 16 is at x = 120.
            model.Transform.Position = new Vector3(i * 8f, 0, 0);
            model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
            dress(model, players);
            // A square texture for a square picture, so the figure is not stretched.
            var texture = new RenderTexture(256, 256);
            var camera = new SceneObject($"Camera{i}", root).AddComponent<Camera>();
            camera.BackgroundColor = palette.SurfaceRaised;
            camera.FarClip = Reach;
            camera.TargetTexture = texture;
            // Comes after the model is moved and turned, because the camera is placed once from
            // the model's transform.
            Frame(camera, model.Transform, framing);
            // Integer division gives the row and the remainder the column. For i = 5 that is
            // column 1, row 1: x = 270 + 17 = 287 and y = 205 + 284 = 489, where 17 centres the
            // 236-wide picture in its cell.
            float x = i % Columns * Cell + (Cell - Picture) / 2, y = Top + i / Columns * RowHeight;
            screen.Child($"Picture{i}", picture => picture.Place(x, y, Picture, Picture).With<RawImage>(raw => raw.Texture = texture.Texture));
            // The caption reaches 8 past the picture on both sides, 252 wide in all. It starts 4
            // below the picture and is 40 high, so it ends 4 before the next row.
            screen.Text($"Caption{i}", caption, TextRole.Caption, t => t.Place(x - Spacing, y + Picture + Spacing / 2, Picture + 2 * Spacing, 40)
                .Label(l =>
                {
                    l.HorizontalAlignment = HorizontalAlignment.Center;
                    l.Wrap = false;
                    l.Color = palette.TextPrimary;
                }));
        }

        // The 4 is the number of tile rows and does not follow Tiles: a 17th entry would start a
        // row underneath the plates. Here the top is 205 + 1136 + 8 = 1349.
        var platesTop = Top + 4 * RowHeight + Spacing;
        // Fills what is left of a 1080 by 1920 screen with a margin of 20: 1040 wide and 1920 -
        // 1349 - 20 = 551 high. The picture is placed at the texture's own size, so it is not
        // rescaled.
        var plates = new RenderTexture(1040, (int)(1920 - platesTop - 20));
        PlateStage(root, template, players, plates);
        screen.Child("Plates", picture => picture.Place(20, platesTop, plates.Width, plates.Height).With<RawImage>(raw => raw.Texture = plates.Texture));
    }

    /// <summary>
    /// Three figures on a pitch behind the pictures' cameras and past their reach, with plates turned to a camera
    /// going round them (plates keep one world height, so the stage stands on the ground).
    /// </summary>
    private static void PlateStage(SceneObject root, Template template, IReadOnlyList<MatchPlayer> players, RenderTexture target)
    {
        var stage = new SceneObject("PlateStage", root);
        stage.Transform.Position = new Vector3(0, 0, StageDistance);
        MatchProps.Pitch(stage);
        var camera = new SceneObject("PlateCamera", stage).AddComponent<Camera>();
        camera.BackgroundColor = UiTheme.Current.Palette["TopBarSlideMarkerActive"];
        camera.FieldOfView = 38f;
        camera.FarClip = Reach;
        camera.TargetTexture = target;
        var orbit = camera.Owner.AddComponent<Orbit>();
        // The centre is built from the stage's world position, giving (0, 1.3, 400), so it has to
        // be set after the stage has been moved.
        orbit.Centre = stage.Transform.Position + new Vector3(0, 1.3f, 0);
        for (var i = 0; i < PlateNames.Length; i++)
        {
            var model = Templates.Instantiate(template, stage).GetComponent<PlayerModel>()!;
            model.Owner.Name = $"Plate{i}";
            // Subtracting 1 centres exactly three figures, at x = -1.8, 0 and 1.8; another number
            // of names would need a different offset.
            model.Transform.LocalPosition = new Vector3((i - 1) * 1.8f, 0, 0);
            model.SetPlayer(players[i], PlayerModel.ViewModes.FULL, null, 0f);
            // Written after SetPlayer, so the dressing cannot replace this name with the player's
            // own.
            model.nameLabelPlate!.nameLabel!.Text = PlateNames[i];
            // Gives the plate the orbiting camera to turn to; the tiles' cameras play no part
            // here.
            model.nameLabelPlate.camRenderingName = camera;
        }
    }

    /// <summary>
    /// Dresses the player without naming a pose, then holds the named pose at the given time, for
    /// example 1.25 seconds into it.
    /// </summary>
    private static void Frozen(PlayerModel model, Player player, string pose, float seconds)
    {
        model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);
        model.FreezePose(pose, seconds);
    }

    private static void Frame(Camera camera, Transform figure, Framing framing)
    {
        switch (framing)
        {
            case Framing.Shorts:
            case Framing.Socks:
                // Shorts and socks have no portrait shot in the mapping below, so they get a close
                // view aimed at a height of 0.82 or 0.3.
                var target = new Vector3(0, framing == Framing.Shorts ? 0.82f : 0.3f, 0);
                // Both points are given in the figure's own space, so the camera follows its place
                // and its turn. It sits 1.5 along the figure's z axis and 0.1 above the target:
                // for shorts at height 0.92, looking at 0.82.
                camera.Transform.Position = figure.TransformPoint(target + new Vector3(0, 0.1f, 1.5f));
                camera.Transform.LookAt(figure.TransformPoint(target));
                camera.FieldOfView = 25f;
                break;
            default:
                // A framing not named here falls through to the full-body shot, and so would a
                // newly added one.
                FigureFraming.Place(camera, figure, framing switch
                {
                    Framing.Head => PortraitShot.Head,
                    Framing.UpperBody => PortraitShot.UpperBody,
                    Framing.Shirt => PortraitShot.Shirt,
                    _ => PortraitShot.FullBody,
                });
                break;
        }
    }

    /// <summary>The squad of the shipped players reply, as match players (the last five on the bench).</summary>
    private static List<MatchPlayer> FixturePlayers()
    {
        // Parsed anew on every build, so the collar change made by a tile never carries over into
        // the next build. A missing fixture file throws.
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "players.json")));
        return MatchPlayer.MatchPlayersFromToken(reply["data"]!["players"]!);
    }
}
