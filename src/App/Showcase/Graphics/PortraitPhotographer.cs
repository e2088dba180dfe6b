/*
 * Renders each entry of PlayerShowcase.Pictures into the pooled texture at the same index, reusing
 * one figure and one camera in turn. OnCreate makes the camera, and each OnUpdate runs the whole
 * list, so Figure must be assigned before the first update.
 */
using Engine.Graphics;
using Engine.Scene;
using Kelvo.Visuals;

namespace App.Showcase.Graphics;

/// <summary>Photographs the showcase pictures once, each after dressing the one figure for it, with one disabled camera.</summary>
public sealed class PortraitPhotographer : Component
{
    private Camera _camera = null!;

    /// <summary>The photo studio's green, behind every picture.</summary>
    public static Color Backdrop => DataAssets.Load<ColorConfig>().photoShootBackgroundGreen_Kelvo;

    public Figure Figure { get; set; } = null!;

    /// <summary>
    /// Filled at construction, so the scene builder can hand these textures to the grid before
    /// anything has been rendered into them.
    /// </summary>
    public List<RenderTexture> Textures { get; } = [.. PlayerShowcase.Pictures.Select(_ => RenderTexturePool.Shared.Get(512))];

    protected override void OnCreate()
    {
        _camera = new SceneObject("PortraitCamera", Owner).AddComponent<Camera>();
        _camera.BackgroundColor = Backdrop;
        // Disabled because the loop in OnUpdate draws explicitly through Render, once per target
        // texture.
        _camera.Enabled = false;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < PlayerShowcase.Pictures.Length; i++)
        {
            var (look, shot, _) = PlayerShowcase.Pictures[i];
            FigureDresser.Dress(Figure, look, shot, look.Pose);
            FigureFraming.Place(_camera, Figure.Root.Transform, shot);
            _camera.TargetTexture = Textures[i];
            _camera.Render();
        }
        _camera.TargetTexture = null;
    }
}
