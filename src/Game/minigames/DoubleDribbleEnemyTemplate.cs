/*
 * Assembles the tackler on a given root: collider, player figure, coloured disc and the components
 * that drive them. The figure and the disc are children, while collider, fade and movement sit on
 * the root, so moving the root carries everything. The fade is built before the movement
 * component, which needs it to switch the disc's colour at the tackle.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Graphics.Rendering;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Kelvo.Visuals;

/// <summary>
/// A tackler: a footballer in the away colours facing the runner, his trigger collider, and the disc under his
/// feet whose colour warms as he comes and turns to the danger colour when he tackles.
/// </summary>
public static class DoubleDribbleEnemyTemplate
{
    public const string Path = "MiniGames/DoubleDribbleEnemy";

    private static UiPalette Palette => UiTheme.Current.Palette;

    [Template(Path)]
    public static void Build(SceneObject root)
    {
        // A trigger reports contact without pushing the runner, and sits on the same object as the
        // movement component that handles it.
        var body = root.AddComponent<BoxCollider>();
        body.IsTrigger = true;
        // Centred at 1 with a height of 2.2, the box spans y -0.1 to 2.1.
        body.Center = new Vector3(0, 1f, 0);
        body.Size = new Vector3(0.8f, 2.2f, 0.8f);

        // The configured player model wins; the built-in template serves when there is no config
        // manager or no model set.
        var template = ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)!;
        var figure = Templates.Instantiate(template, root);

        var disc = new SceneObject("Disc", root);
        disc.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        disc.Transform.LocalScale = new Vector3(0.7f, 1f, 0.7f);
        var ring = disc.AddComponent<MeshRenderer>();
        ring.Mesh = FigureMeshes.Get("DribbleDisc", b => Engine.Graphics.Meshes.MeshShapes.CylinderInto(b, 1f, 1f, 0.02f, Vector3.Zero, 20));
        // Each tackler gets a material of his own, because ColorFadeIn writes to the shared
        // material and a common one would recolour all discs together. Transparency lets the
        // fade's alpha, 0.3 to 0.8, show.
        ring.SharedMaterial = new Material("TacklerDisc", Shader.Unlit) { Transparent = true };
        var fade = root.AddComponent<ColorFadeIn>();
        fade.target = ring;
        fade.startColor = Palette.Track with { A = 0.3f };
        fade.endColor = Palette.Accent with { A = 0.8f };
        fade.tackleColor = Palette.Danger;

        var tackler = root.AddComponent<DoubleDribbleEnemyMovement>();
        // May be null if the figure has no PlayerModel; the movement code then runs without poses
        // or kit.
        tackler.tacklerModel = figure.GetComponent<PlayerModel>();
        tackler.colorFade = fade;
        tackler.kit = AwayKit();
    }

    private static ClubKit AwayKit()
    {
        string Hex(Color c) => c.ToHex();
        return new ClubKit
        {
            shirt_color_1 = Hex(Palette.Danger), shirt_color_2 = Hex(Palette.TextPrimary), shirt_color_3 = Hex(Palette.Background),
            shorts_color_1 = Hex(Palette.Background), shorts_color_2 = Hex(Palette.Background), shorts_color_3 = Hex(Palette.Background),
            socks_color_1 = Hex(Palette.Danger), socks_color_2 = Hex(Palette.Danger), socks_color_3 = Hex(Palette.Danger),
        };
    }
}
