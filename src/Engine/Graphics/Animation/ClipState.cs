namespace Engine.Graphics.Animation;

/// <summary>A clip added to a clip player under a name: how far it has run and how fast it goes.</summary>
public sealed class ClipState
{
    internal ClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds run; past the end of a clip that does not loop the last frame is held.</summary>
    public float Time { get; set; }

    /// <summary>0 at the start, 1 at the end; it goes on growing past the end.</summary>
    public float NormalizedTime
    {
        get => Time / Clip.Length;
        set => Time = value * Clip.Length;
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Whether the state is playing.</summary>
    public bool Enabled { get; internal set; }
}
