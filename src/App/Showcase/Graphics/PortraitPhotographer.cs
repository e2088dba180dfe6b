using Engine.Graphics;
using Engine.Scene;
using Kelvo.Visuals;

namespace App.Showcase.Graphics;

/// <summary>Photographs the showcase pictures once, each after dressing the one figure for it, with one disabled camera.</summary>
public sealed class PortraitPhotographer : Component
{
    private Camera _camera = null!;

    public Figure Figure { get; set; } = null!;

    public List<RenderTexture> Textures { get; } = [.. PlayerShowcase.Pictures.Select(_ => RenderTexturePool.Shared.Get(256))];

    protected override void OnCreate()
    {
        _camera = new SceneObject("PortraitCamera", Owner).AddComponent<Camera>();
        _camera.BackgroundColor = DataAssets.Load<ColorConfig>().photoShootBackgroundGreen_Kelvo;
        _camera.Enabled = false;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < PlayerShowcase.Pictures.Length; i++)
        {
            var (look, shot) = PlayerShowcase.Pictures[i];
            FigureDresser.Dress(Figure, look, shot, look.Pose);
            FigureFraming.Place(_camera, Figure.Root.Transform, shot);
            _camera.TargetTexture = Textures[i];
            _camera.Render();
        }
        _camera.TargetTexture = null;
    }
}
