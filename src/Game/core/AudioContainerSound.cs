using Engine.Audio;

/// <summary>A sound effect of the catalogue: one clip, played on a free pooled source.</summary>
public sealed class AudioContainerSound
{
    public AudioClip? clip;

    public float volume = 0.8f;

    public bool usePitchVariation;

    public void Play()
    {
        if (clip is null) return;
        var manager = SoundManager.Instance;
        manager.PlayClip(manager.SoundSource, clip, volume, usePitchVariation, 0f);
    }

    public void PlayWithFadeOut(float fadeOutDelay, float fadeOutTime)
    {
        if (clip is null) return;
        var manager = SoundManager.Instance;
        manager.PlayClipWithFadeOut(manager.SoundSource, clip, volume, fadeOutDelay, fadeOutTime, 0f);
    }
}
