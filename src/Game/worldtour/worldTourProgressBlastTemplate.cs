using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The travel bar's look: a track with the sliding "bars" strip, the "degrees" scale under it and the plane
/// over both at the start; the holder carries the short bump of "travelBarAnimation". The bar's 1151 units
/// are scaled to fit the screen's width.
/// </summary>
public static class worldTourProgressBlastTemplate
{
    public const string Path = "WorldTour/TravelBar";

    private const float Width = 1240f;
    private const float Fit = 0.85f;
    private const float BarsSpan = 80f;
    private const float DegreesSpan = 4f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var bar = root.AddComponent<worldTourProgressBlast>();
        root.Transform.LocalScale = new Vector3(Fit, Fit, 1f);
        UiNode.Of(root).Anchor(Anchor.Center).Size(Width, 260).Child("Holder", holder =>
        {
            bar.holder = holder.Anchor(Anchor.Center).Size(Width, 260).Object;
            holder.With<Animator>(a => a.Controller = Bump());
            holder.Child("Track", track => track.Anchor(Anchor.Center).Size(Width, 120).At(0, -20).Rounded(theme.Palette.Track).ClipChildren()
                    .Child("Bars", b => bar.bars = b.Fill(6).Image(Stripes()).With<Image>(i =>
                    {
                        i.RaycastTarget = false;
                        i.Material = TravelBarShader.Material("bars", BarsSpan);
                    }).Object))
                .Child("Degrees", d => bar.degrees = d.Anchor(Anchor.Center).Size(Width, 50).At(0, -110).Image(Ticks()).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    i.Material = TravelBarShader.Material("degrees", DegreesSpan);
                }).Object)
                .Child("PlaneHolder", p =>
                {
                    bar.planeHolder = p.Anchor(Anchor.Center).Size(150, 150).At(worldTourProgressBlast.StartX, 60).Active(false).Object;
                    p.Picture("Plane", AssetSprites.Load("sprites/worldtour/plane") ?? theme.Circle, plane =>
                    {
                        plane.Fill().With<Image>(i => i.RaycastTarget = false);
                        bar.plane = plane.Object;
                    });
                });
        });
    }

    /// <summary>Slanted stripes that tile across the strip's width.</summary>
    private static Sprite Stripes()
    {
        var palette = UiTheme.Current.Palette;
        var (on, off) = (palette.Accent, palette.Accent.WithAlpha(0.35f));
        return GeneratedSprites.Painted("travel-bar-stripes", 256, 32, (x, y) => (int)MathF.Floor((x + y) / 16f) % 2 == 0 ? on : off);
    }

    /// <summary>A tick every 16 units, a long one every 64.</summary>
    private static Sprite Ticks()
    {
        var ink = UiTheme.Current.Palette.TextPrimary;
        return GeneratedSprites.Painted("travel-bar-ticks", 256, 32, (x, y) =>
        {
            var column = (int)x % 64;
            var tick = column < 3 || (column % 16 < 2 && y > 16);
            return tick ? ink : Color.Clear;
        });
    }

    /// <summary>An idle state and the bar's bump, which returns to it.</summary>
    private static AnimatorController Bump()
    {
        var controller = new AnimatorController(worldTourProgressBlast.AnimationName);
        var layer = controller.Layers[0];
        layer.AddState(new AnimatorState("Idle", Clip("Idle", [0f], [Vector3.One])));
        var bump = layer.AddState(new AnimatorState(worldTourProgressBlast.AnimationName, Clip(worldTourProgressBlast.AnimationName,
            [0f, 0.3f, 0.6f], [Vector3.One, new Vector3(1.04f, 1.04f, 1f), Vector3.One])));
        bump.Transitions.Add(new AnimatorTransition("Idle", [], ExitTime: 1f));
        return controller;
    }

    private static AnimationClip Clip(string name, float[] times, Vector3[] scales)
    {
        var clip = new AnimationClip(name, times[^1]);
        clip.Tracks.Add(new TransformTrack("", times, scales: scales));
        return clip;
    }
}
