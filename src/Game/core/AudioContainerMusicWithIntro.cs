using Engine.Audio;

/// <summary>A music piece that opens with an intro and then goes on with its loop.</summary>
public sealed class AudioContainerMusicWithIntro
{
    public AudioClip? introClip;

    public AudioClip? loopClip;

    public float secondsBeforeLoop;

    public float introVolume = 0.8f;

    public float loopVolume = 0.8f;

    public void Play()
    {
        if (introClip is null || loopClip is null) return;
        var manager = SoundManager.Instance;
        manager.PlayClipWithIntro(manager.musicSource, introClip, loopClip, introVolume, loopVolume, secondsBeforeLoop);
    }
}
