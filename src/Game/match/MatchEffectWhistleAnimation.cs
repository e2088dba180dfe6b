/*
 * Supplies the looping animation of the whistle picture, built in code on first use and then
 * shared by every whistle through one controller. The clip addresses its target by child name, so
 * it works only under an Animator whose object has a child called PicturePath.
 */
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Hosting;

/// <summary>The effect pop-up's whistle, blown: its picture tilts and swells twice, rests, and again.</summary>
public static class MatchEffectWhistleAnimation
{
    public const string PicturePath = "Picture";

    private const float Blown = 1.12f;
    private const float TiltDegrees = 8f;

    /// <summary>
    /// Filled on the first read of Controller and reused afterwards, so a change made to the
    /// controller or its clip shows on every whistle.
    /// </summary>
    [RunWide("a fixed clip set, made once")]
    private static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        // The three arrays run in parallel, one entry per key. Peaks fall at 0.12 s and 0.36 s;
        // the last two keys are equal, which gives the rest from 0.48 s to 1.2 s before the loop
        // restarts.
        float[] times = [0f, 0.12f, 0.24f, 0.36f, 0.48f, 1.2f];
        float[] scales = [1f, Blown, 1f, Blown, 1f, 1f];
        float[] tilts = [0f, TiltDegrees, 0f, TiltDegrees, 0f, 0f];
        var clip = new AnimationClip("whistleBlow", times[^1]) { Loop = true };
        clip.Tracks.Add(new TransformTrack(PicturePath, times,
            rotations: [.. tilts.Select(t => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * MathF.PI / 180f))],
            scales: [.. scales.Select(s => new Vector3(s, s, 1f))]) { Smooth = true });
        var controller = new AnimatorController("MatchEffectWhistle");
        controller.Layers[0].AddState(new AnimatorState(clip.Name, clip));
        return controller;
    }
}
