/// <summary>Plays a sound of the sound configuration once the sound manager exists; before it, nothing.</summary>
public static class PreMatchSounds
{
    public static void Play(Func<SoundConfig, AudioContainerSound> sound)
    {
        if (SoundManager.IsInstantiated) sound(SoundManager.Instance.soundConfig).Play();
    }
}
