using System.Collections;
using Engine.Audio;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

/// <summary>
/// All sound of the game: one source for music, a pool of sources for effects and the mixer's master volume.
/// Screens play named entries of the catalogue, which ask this manager for a source.
/// </summary>
public sealed class SoundManager : Component
{
    public const string TemplatePath = "Managers/_SoundManager";

    /// <summary>A varied pitch lies between 1 - this and 1 + this.</summary>
    public const float PITCH_VARIATION = 0.1f;

    public SoundConfig soundConfig = new();

    public AudioSource musicSource = null!;

    public AudioSource[] soundSources = [];

    public AudioMixer audioMixer = AudioMixer.Main;

    /// <summary>The handle of the last volume tween started on the music source.</summary>
    public int musicFadeTweenId;

    public static SoundManager Instance
    {
        get
        {
            if (SingleInstance.Live<SoundManager>() is { } live) return live;
            Templates.Instantiate(TemplatePath);
            return SingleInstance.Live<SoundManager>()!;
        }
    }

    public static bool IsInstantiated => SingleInstance.Live<SoundManager>() is not null;

    public bool IsMusicSourcePlaying => musicSource.IsPlaying;

    /// <summary>The first pooled source that is silent; when all are busy, the first, whose sound the next play cuts off.</summary>
    public AudioSource SoundSource => soundSources.FirstOrDefault(source => !source.IsPlaying) ?? soundSources[0];

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void PlayClip(AudioSource source, AudioClip clip, float volume, bool usePitchVariation, float startFromTime)
    {
        CancelTweenIfPresent(source);
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = usePitchVariation ? 1f - PITCH_VARIATION + Random.Shared.NextSingle() * 2f * PITCH_VARIATION : 1f;
        source.Time = startFromTime;
        source.Play();
    }

    /// <summary>Keeps a running music fade from pulling down the volume of what plays next.</summary>
    public void CancelTweenIfPresent(AudioSource source)
    {
        if (source == musicSource && Tweens.IsTweening(musicFadeTweenId)) Tweens.Kill(musicFadeTweenId);
    }

    public void PlayClipWithFadeOut(AudioSource source, AudioClip clip, float volume, float fadeOutDelay, float fadeOutTime, float startTime)
    {
        CancelTweenIfPresent(source);
        source.Clip = clip;
        source.Volume = volume;
        source.Time = startTime;
        source.Play();
        var fade = Tweens.Value(volume, 0f, fadeOutTime, level => source.Volume = level)
            .SetDelay(fadeOutDelay).SetTarget(Owner).OnComplete(source.Stop);
        if (source == musicSource) musicFadeTweenId = fade.Handle;
    }

    public void PlayClipWithIntro(AudioSource source, AudioClip intro, AudioClip loop, float volumeIntro, float volumeLoop, float secondsBeforeLoop)
    {
        CancelTweenIfPresent(source);
        source.Clip = intro;
        source.Volume = volumeIntro;
        source.Play();
        StartRoutine(Timer(secondsBeforeLoop, () =>
        {
            source.Clip = loop;
            source.Volume = volumeLoop;
            source.Play();
        }));
    }

    /// <summary>Waits the seconds of game time, then calls back.</summary>
    public IEnumerator Timer(float time, Action callBack)
    {
        yield return new WaitSeconds(time);
        callBack();
    }

    public void SetMasterVolume(float volumeInDecibel) => audioMixer.SetFloat(AudioMixer.MasterVolumeParameter, volumeInDecibel);

    public void Mute(bool value)
    {
        musicSource.Mute = value;
        foreach (var source in soundSources) source.Mute = value;
    }

    /// <summary>The player's mute choice: applied now and kept for the next run.</summary>
    public void SetMuted(bool value)
    {
        Mute(value);
        DataManager.Instance.StoreSoundMuted(value);
    }

    public void ToggleMuted() => SetMuted(!DataManager.Instance.SOUNDMUTED);

    /// <summary>Restores the stored mute when the app starts.</summary>
    public void SetMutedFromStore() => SetMuted(DataManager.Instance.StoredSoundMuted);

    /// <summary>Brings the music to silence over the time; it keeps playing at volume 0.</summary>
    public void FadeOutMusic(float fadeOutTime) => AlterMusicLoudness(fadeOutTime, 0f);

    public void AlterMusicLoudness(float fadeOutTime, float fadeToThisLevel) =>
        musicFadeTweenId = Tweens.To(() => musicSource.Volume, level => musicSource.Volume = level, fadeToThisLevel, fadeOutTime)
            .SetTarget(Owner).Handle;

    public void StopMusic() => musicSource.Stop();

    public void StopAll()
    {
        musicSource.Stop();
        foreach (var source in soundSources) source.Stop();
    }
}
