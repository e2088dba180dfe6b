using Engine.Audio;

/// <summary>A music piece of the catalogue, played on the one music source at an even pitch.</summary>
public sealed class AudioContainerMusic
{
    public AudioClip? clip;

    public float volume = 0.8f;

    public void Play()
    {
        if (clip is null) return;
        var manager = SoundManager.Instance;
        manager.PlayClip(manager.musicSource, clip, volume, false, 0f);
    }

    public void PlayWithFadeOut(float fadeOutDelay, float fadeOutTime)
    {
        if (clip is null) return;
        var manager = SoundManager.Instance;
        manager.PlayClipWithFadeOut(manager.musicSource, clip, volume, fadeOutDelay, fadeOutTime, 0f);
    }
}
