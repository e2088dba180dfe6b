using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Scene;
using Kelvo.Visuals;

namespace App.Showcase.Graphics;

/// <summary>
/// "3d-player": one figure dressed again and again and photographed on demand into pooled textures, the way
/// portraits are made: the full body, face, upper body and shirt of a few looks, shown in a grid.
/// </summary>
public static class PlayerShowcase
{
    public const string SceneName = "3d-player";

    /// <summary>The pictures of the grid, left to right and top to bottom.</summary>
    public static readonly (FigureLook Look, PortraitShot Shot)[] Pictures =
    [
        (FigureLooks.Striker, PortraitShot.FullBody), (FigureLooks.Keeper, PortraitShot.FullBody),
        (FigureLooks.Striker, PortraitShot.Head), (FigureLooks.Midfielder, PortraitShot.Head),
        (FigureLooks.Midfielder, PortraitShot.UpperBody), (FigureLooks.Striker, PortraitShot.Shirt),
    ];

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        var studio = new SceneObject("Studio");
        var figure = FigureBuilder.Build(studio);
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var photographer = studio.AddComponent<PortraitPhotographer>();
        photographer.Figure = figure;
        RenderTextureGrid.Show(photographer.Textures, columns: 2);
        figure.Root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.35f);
    }
}
