namespace Engine.Audio;

/// <summary>The output without a device: every voice is heard by nobody, while sources still keep time.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public static SilentAudioOutput Instance { get; } = new();

    private SilentAudioOutput() { }

    public bool IsSilent => true;

    public IAudioVoice Play(AudioClip clip, float fromSeconds, float volume, float pitch) => SilentVoice.Instance;

    public void Close() { }

    private sealed class SilentVoice : IAudioVoice
    {
        public static SilentVoice Instance { get; } = new();

        public void SetVolume(float volume) { }

        public void SetPitch(float pitch) { }

        public void Stop() { }
    }
}
