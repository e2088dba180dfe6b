namespace Engine.Audio;

/// <summary>Where sources send their sound: the audio device, or nowhere when there is none.</summary>
public interface IAudioOutput
{
    bool IsSilent { get; }

    IAudioVoice Play(AudioClip clip, float fromSeconds, float volume, float pitch);

    void Close();
}
