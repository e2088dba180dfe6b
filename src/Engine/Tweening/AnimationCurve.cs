/*
 * Turns a time into a value by finding the two keys around it and blending between them. Evaluate
 * first brings a time outside the keys back inside through Wrap, then hands the surrounding pair
 * to Interpolate; EvaluateNormalized scales a progress to the span and goes the same way. The
 * search relies on the sort order, which the constructor and AddKey both keep.
 */
namespace Engine.Tweening;

/// <summary>
/// A curve through keyframes, cubic Hermite between keys using each key's out tangent and the next key's in tangent.
/// Keys are kept sorted by time.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = keys.OrderBy(k => k.Time).ToList();
    }

    public CurveWrapMode PreWrapMode { get; set; } = CurveWrapMode.Clamp;

    public CurveWrapMode PostWrapMode { get; set; } = CurveWrapMode.Clamp;

    public int Length => _keys.Count;

    public IReadOnlyList<Keyframe> Keys => _keys;

    public Keyframe this[int index] => _keys[index];

    /// <summary>A straight line from (startTime, startValue) to (endTime, endValue).</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Both inner tangents equal this slope, which makes the cubic a straight line: (0, 0) to
        // (2, 4) gives 2. Equal times would divide by zero, so they get 0.
        var slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new AnimationCurve(new Keyframe(startTime, startValue, 0f, slope), new Keyframe(endTime, endValue, slope, 0f));
    }

    /// <summary>An S-shaped curve with flat ends.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>Adds a key, keeping the order by time, and returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        // A key goes after others of the same time, so evaluating at that time gives the newest
        // one's value.
        var index = _keys.FindIndex(k => k.Time > key.Time);
        if (index < 0) index = _keys.Count;
        _keys.Insert(index, key);
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index) => _keys.RemoveAt(index);

    public float Evaluate(float time)
    {
        if (_keys.Count == 0) return 0f;
        if (_keys.Count == 1) return _keys[0].Value;

        var first = _keys[0];
        var last = _keys[^1];
        var span = last.Time - first.Time;
        // A time exactly on the last key is not wrapped, so a loop still yields the last value
        // there.
        if (time < first.Time) time = Wrap(time, first.Time, span, PreWrapMode);
        else if (time > last.Time) time = Wrap(time, first.Time, span, PostWrapMode);

        var next = _keys.FindIndex(k => k.Time > time);
        if (next < 0) return last.Value;
        if (next == 0) return first.Value;
        return Interpolate(_keys[next - 1], _keys[next], time);
    }

    /// <summary>The value at a progress of 0..1 over the curve's time span, for use as an ease.</summary>
    internal float EvaluateNormalized(float progress)
    {
        // Without keys the ease falls back to linear, where Evaluate would give 0.
        if (_keys.Count == 0) return progress;
        var first = _keys[0].Time;
        return Evaluate(first + progress * (_keys[^1].Time - first));
    }

    private static float Wrap(float time, float start, float span, CurveWrapMode mode)
    {
        if (span <= 0f || mode == CurveWrapMode.Clamp) return Math.Clamp(time, start, start + span);
        // From start 0 with span 2, time 2.5 loops to 0.5 but ping-pongs to 1.5.
        var offset = time - start;
        if (mode == CurveWrapMode.Loop) return start + Repeat(offset, span);
        var doubled = Repeat(offset, 2f * span);
        return start + (doubled <= span ? doubled : 2f * span - doubled);
    }

    /// <summary>
    /// Floor keeps negative input in range: -0.5 over length 2 gives 1.5, where % would give -0.5.
    /// </summary>
    private static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    private static float Interpolate(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        if (span <= 0f) return to.Value;
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent)) return from.Value;

        // Tangents are slopes per unit of time, so span rescales them to s. Flat keys of value 0
        // and 1 give 0.15625 at s = 0.25.
        var s = (time - from.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * from.Value
            + (s3 - 2f * s2 + s) * span * from.OutTangent
            + (-2f * s3 + 3f * s2) * to.Value
            + (s3 - s2) * span * to.InTangent;
    }
}
