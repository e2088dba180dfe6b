namespace Engine.Audio;

/// <summary>One sound being heard; its owner keeps the time and stops it when the clip ends.</summary>
public interface IAudioVoice
{
    void SetVolume(float volume);

    void SetPitch(float pitch);

    void Stop();
}
