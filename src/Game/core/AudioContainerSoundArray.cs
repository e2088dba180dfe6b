using Engine.Audio;

/// <summary>A sound effect of the catalogue with several takes: a random one, or the one asked for.</summary>
public sealed class AudioContainerSoundArray
{
    public AudioClip?[] clips = [];

    public float volume = 0.8f;

    public bool usePitchVariation;

    public void Play()
    {
        if (clips.Length == 0) return;
        Play(Random.Shared.Next(clips.Length));
    }

    public void Play(int clipNumber) => Play(clipNumber, 0f);

    /// <summary>Plays the take at the index from the time into it; an index outside the takes plays nothing.</summary>
    public void Play(int clipNumber, float startTime)
    {
        if (clipNumber < 0 || clipNumber >= clips.Length || clips[clipNumber] is not { } clip) return;
        var manager = SoundManager.Instance;
        manager.PlayClip(manager.SoundSource, clip, volume, usePitchVariation, startTime);
    }
}
