/*
 * Ties a clip's tracks to objects below one root, so posing needs no path lookups. The constructor
 * resolves paths into arrays parallel to the clip's track lists, and Apply walks both by index, so
 * tracks must not be added to a clip once it is bound.
 */
using Engine.Scene;

namespace Engine.Graphics.Animation;

/// <summary>The objects and cameras a clip's tracks address below one root, found once.</summary>
internal sealed class ClipBinding
{
    private readonly Transform?[] _tracks;
    private readonly Camera?[] _properties;

    public ClipBinding(AnimationClip clip, SceneObject root)
    {
        Clip = clip;
        // A path that finds nothing leaves null in its slot, and Apply passes over it.
        _tracks = [.. clip.Tracks.Select(t => Resolve(root, t.Path)?.Transform)];
        _properties = [.. clip.PropertyTracks.Select(t => Resolve(root, t.Path)?.GetComponentInChildren<Camera>(includeInactive: true))];
    }

    public AnimationClip Clip { get; }

    /// <summary>Poses the bound objects at the clip's own time.</summary>
    public void Apply(float localTime)
    {
        var tracks = Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
            if (_tracks[i] is { } target && !target.Owner.IsDestroyed) tracks[i].Apply(target, localTime);
        var properties = Clip.PropertyTracks;
        for (var i = 0; i < properties.Count; i++)
            if (_properties[i] is { } camera && properties[i].Property == PropertyTrack.FieldOfView)
                camera.FieldOfView = properties[i].Curve.Evaluate(localTime);
    }

    private static SceneObject? Resolve(SceneObject root, string path) => path.Length == 0 ? root : root.Find(path);
}
