using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Scene;
using Kelvo.Visuals;

namespace App.Showcase.Graphics;

/// <summary>
/// "3d-player": one figure dressed again and again and photographed on demand into pooled textures, the way
/// portraits are made: the full body, face, upper body and shirt of a few looks, shown in a grid over the whole
/// screen, each with the player's name plate.
/// </summary>
public static class PlayerShowcase
{
    public const string SceneName = "3d-player";

    /// <summary>The pictures of the grid, left to right and top to bottom, with the name on each plate.</summary>
    public static readonly (FigureLook Look, PortraitShot Shot, string Name)[] Pictures =
    [
        (FigureLooks.Striker, PortraitShot.FullBody, Striker), (FigureLooks.Keeper, PortraitShot.FullBody, "Jin Qian 1"),
        (FigureLooks.Striker, PortraitShot.Head, Striker), (FigureLooks.Midfielder, PortraitShot.Head, Midfielder),
        (FigureLooks.Midfielder, PortraitShot.UpperBody, Midfielder), (FigureLooks.Striker, PortraitShot.Shirt, Striker),
    ];

    // A Latin and a Chinese name, so the plates show the fonts' fallback at work.
    private const string Striker = "Luca Rossi 9";
    private const string Midfielder = "王伟 8";

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        var studio = new SceneObject("Studio");
        var figure = FigureBuilder.Build(studio);
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var photographer = studio.AddComponent<PortraitPhotographer>();
        photographer.Figure = figure;
        RenderTextureGrid.Show([.. photographer.Textures.Zip(Pictures, (texture, picture) => (texture, picture.Name))], columns: 2,
            PortraitPhotographer.Backdrop);
        figure.Root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.35f);
    }
}
