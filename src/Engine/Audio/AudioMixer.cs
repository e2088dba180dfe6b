namespace Engine.Audio;

/// <summary>
/// The mix every source plays through. Its master volume is set in decibels, through the exposed
/// parameter "MasterVolume" as callers of a mixer expect; -80 dB and below is silence.
/// </summary>
public sealed class AudioMixer
{
    public const string MasterVolumeParameter = "MasterVolume";
    public const float MinDecibels = -80f;
    public const float MaxDecibels = 20f;

    private float _masterDecibels;

    public static AudioMixer Main { get; } = new();

    public float MasterVolumeDecibels
    {
        get => _masterDecibels;
        set => _masterDecibels = float.IsNaN(value) ? 0f : Math.Clamp(value, MinDecibels, MaxDecibels);
    }

    /// <summary>The linear factor the master volume puts on every source's output.</summary>
    public float OutputGain => DecibelsToGain(_masterDecibels);

    /// <summary>Sets an exposed parameter; false for a name the mixer does not expose.</summary>
    public bool SetFloat(string name, float value)
    {
        if (name != MasterVolumeParameter) return false;
        MasterVolumeDecibels = value;
        return true;
    }

    public bool GetFloat(string name, out float value)
    {
        value = name == MasterVolumeParameter ? _masterDecibels : 0f;
        return name == MasterVolumeParameter;
    }

    public static float DecibelsToGain(float decibels) =>
        decibels <= MinDecibels ? 0f : MathF.Pow(10f, Math.Min(decibels, MaxDecibels) / 20f);
}
