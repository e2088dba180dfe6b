/*
 * Sets up the demo scene: Build makes one figure, gives it an animator and hands it to a
 * photographer, whose textures go to an on-screen grid. The looks and the Pictures list are plain
 * data that say who is shown and in which framing.
 */
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rig;
using Engine.Scene;

namespace Engine.Graphics.Showcase;

/// <summary>
/// "3d-player": one figure dressed again and again and photographed on demand into pooled textures, the way
/// portraits are made: the full body, face, upper body and shirt of a few looks, shown in a grid.
/// </summary>
public static class PlayerShowcase
{
    /// <summary>
    /// A constant because the SceneBuilder attribute accepts only compile-time values.
    /// </summary>
    public const string SceneName = "3d-player";

    /// <summary>
    /// Static fields initialise in textual order, so the looks must stay above Pictures, which
    /// would otherwise store nulls. The leading numbers are head 3, hair 2, facial hair 0 and skin
    /// 2.
    /// </summary>
    public static readonly ShowcaseLook Striker = new(3, 2, 0, 2, new Color(0.2f, 0.13f, 0.08f),
        "FPlayer_Color_PT01", [new(0.8f, 0.05f, 0.1f), Color.White, new(0.1f, 0.1f, 0.1f)],
        "FPlayer_Color_PT00", [Color.White, Color.White, new(0.8f, 0.05f, 0.1f)],
        "FPlayer_Color_PT02", [new(0.8f, 0.05f, 0.1f), Color.White, Color.White], 2, [Color.Black, Color.White, new(1f, 0.8f, 0.1f)],
        Pose: "FP_Pose_10");

    /// <summary>
    /// Passes no pose, so it takes the record's default, "FP_Pose_00".
    /// </summary>
    public static readonly ShowcaseLook Midfielder = new(8, 9, 1, 7, new Color(0.05f, 0.04f, 0.04f),
        "FPlayer_Color_PT00", [new(0.1f, 0.3f, 0.85f), Color.White, Color.White],
        "FPlayer_Color_PT00", [Color.White, Color.White, new(0.1f, 0.3f, 0.85f)],
        "FPlayer_Color_PT00", [new(0.1f, 0.3f, 0.85f), Color.White, Color.White], 3, [Color.White, new(0.2f, 0.2f, 0.2f), new(0.1f, 0.3f, 0.85f)],
        PoloCollar: true);

    public static readonly ShowcaseLook Keeper = new(5, 4, 3, 4, new Color(0.85f, 0.7f, 0.42f),
        "FPlayer_Color_PT07", [new(0.95f, 0.85f, 0.1f), new(0.1f, 0.1f, 0.1f), new(0.1f, 0.1f, 0.1f)],
        "FPlayer_Color_PT00", [new(0.1f, 0.1f, 0.1f), Color.White, new(0.95f, 0.85f, 0.1f)],
        "FPlayer_Color_PT00", [new(0.1f, 0.1f, 0.1f), Color.White, new(0.95f, 0.85f, 0.1f)], 1, [new(0.1f, 0.5f, 0.9f), Color.White, Color.White],
        Goalkeeper: true, Pose: "FP_Pose_14");

    /// <summary>The pictures of the grid, left to right and top to bottom.</summary>
    public static readonly (ShowcaseLook Look, PortraitShot Shot)[] Pictures =
    [
        (Striker, PortraitShot.FullBody), (Keeper, PortraitShot.FullBody),
        (Striker, PortraitShot.Head), (Midfielder, PortraitShot.Head),
        (Midfielder, PortraitShot.UpperBody), (Striker, PortraitShot.Shirt),
    ];

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        // Figure and photographer share the studio object as their parent or owner, so they belong
        // to one subtree.
        var studio = new SceneObject("Studio");
        var figure = FigureBuilder.Build(studio);
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var photographer = studio.AddComponent<PortraitPhotographer>();
        photographer.Figure = figure;
        // Two columns match the pairs in Pictures: six entries make three rows.
        RenderTextureGrid.Show(photographer.Textures, columns: 2);
        // Turns the figure 0.35 radians, about 20 degrees, around the vertical axis.
        figure.Root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.35f);
    }
}
