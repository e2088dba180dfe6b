/*
 * Runs four endless tweens, a scale and a colour for each ring, from start until destruction, when
 * they are killed by target.
 */
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Engine.Tweening;

/// <summary>A marker that beats: its inner ring shrinks and its outer one swells, each second, for ever.</summary>
public class Blip : Component
{
    private const float BeatSeconds = 1f;
    private const float OuterScale = 2f;

    public SceneObject inwards = null!;
    public SceneObject outwards = null!;
    public Color innerColor;
    public Color outerColor;

    protected override void OnStart()
    {
        inwards.Transform.TweenScale(0f, BeatSeconds).SetLoops(-1);
        outwards.Transform.TweenScale(OuterScale, BeatSeconds).SetLoops(-1);
        Tint(inwards, innerColor);
        Tint(outwards, outerColor);
    }

    private static void Tint(SceneObject ring, Color to)
    {
        // The colour goes into the shared material, so anything else drawn with that material
        // changes with the ring.
        var material = ring.GetComponent<Renderer>()!.SharedMaterial!;
        Tweens.To(() => material.Color, c => material.Color = c, to, BeatSeconds).SetLoops(-1).SetTarget(ring);
    }

    protected override void OnDestroy()
    {
        // Endless loops don't finish by themselves; the scale tweens are found by transform, the
        // colour ones by the ring object that Tint set as target.
        Tweens.Kill(inwards.Transform);
        Tweens.Kill(outwards.Transform);
        Tweens.Kill(inwards);
        Tweens.Kill(outwards);
    }
}
