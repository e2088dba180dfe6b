namespace Engine.Audio;

/// <summary>
/// The output all sources use. Silent until <see cref="OpenDevice"/> finds a working device, so headless
/// runs and machines without sound behave exactly like ones with it, minus the noise.
/// </summary>
public static class AudioOutput
{
    public static IAudioOutput Current { get; private set; } = SilentAudioOutput.Instance;

    /// <summary>Tries the audio device once; on failure the output stays silent. Returns whether sound is heard.</summary>
    public static bool OpenDevice()
    {
        if (!Current.IsSilent) return true;
        var device = RaylibAudioOutput.Open();
        if (device is null)
        {
            Log.Warning("Audio: no audio device could be opened; playing silently");
            return false;
        }
        Current = device;
        return true;
    }

    /// <summary>Puts another output in place (tests watch what sources send through one).</summary>
    public static void Use(IAudioOutput output) => Current = output;

    /// <summary>Releases the device; sources go on silently.</summary>
    public static void Close()
    {
        Current.Close();
        Current = SilentAudioOutput.Instance;
    }
}
