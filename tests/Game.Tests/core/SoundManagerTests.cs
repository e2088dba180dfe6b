/*
 * Checks sound playback on a headless host, whose time passes only as a test runs frames or
 * advances it. Entries of the sound config, or containers built by hand, are played, and the tests
 * then read what the manager's pooled sound sources and its one music source hold: clip, time,
 * pitch and volume. xUnit builds the class anew for each test, so the host is made first, then the
 * manager is fetched and given a frame. Dispose ends the host and puts the shared mixer back.
 */
using System.Reflection;
using Engine;
using Engine.Audio;
using Engine.Hosting;
using Engine.Resources;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SoundManager _manager;

    public SoundManagerTests()
    {
        Log.ToConsole = false;
        // The host field is initialised before this constructor body runs, so a host is already up
        // when the manager is first asked for. The single frame after it lets the manager start.
        _manager = SoundManager.Instance;
        _host.RunFrames(1);
    }

    public void Dispose()
    {
        _host.Dispose();
        // The mixer is reached through a static member and not through the host, so the level one
        // test sets is put back to 0 dB, which is full gain, for the tests after it.
        AudioMixer.Main.MasterVolumeDecibels = 0f;
    }

    private SoundConfig Sounds => _manager.soundConfig;

    [Fact]
    public void EveryEntryOfTheShippedCatalogueHasItsClips()
    {
        // Reflection reads the public instance fields, so a sound added to the config changes
        // these counts. The three kinds add up to the whole, 85 + 12 + 5 = 102, which leaves no
        // entry of another type.
        var entries = typeof(SoundConfig).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => (f.Name, Value: f.GetValue(Sounds))).ToList();
        Assert.Equal(102, entries.Count);
        Assert.Equal(85, entries.Count(e => e.Value is AudioContainerSound));
        Assert.Equal(12, entries.Count(e => e.Value is AudioContainerSoundArray));
        Assert.Equal(5, entries.Count(e => e.Value is AudioContainerMusic));
        // A field that is null or of another type falls to the last arm and is listed as silent,
        // so the failure names the field. An array is silent when it is empty or when a single
        // take is missing.
        var silent = entries.Where(e => e.Value switch
        {
            AudioContainerSound s => s.clip is null,
            AudioContainerSoundArray a => a.clips.Length == 0 || a.clips.Any(c => c is null),
            AudioContainerMusic m => m.clip is null,
            _ => true,
        }).Select(e => e.Name);
        Assert.Empty(silent);
        Assert.Same(Sounds, DataAssets.Load<SoundConfig>());
    }

    [Fact]
    public void SoundsTakeTheFirstFreeSourceAndCutOffTheFirstWhenAllAreBusy()
    {
        var pool = _manager.soundSources;
        Assert.Equal(SoundManagerTemplate.PoolSize, pool.Length);
        // One play per source fills the pool exactly, leaving none free for the next sound.
        foreach (var _ in pool) Sounds.matchGoalCheering.Play();
        Assert.All(pool, source => Assert.Same(Sounds.matchGoalCheering.clip, source.Clip));

        // Half a second on, the cheers are past their start, so a time of 0 on the first source
        // shows that the click began afresh there.
        _host.Advance(0.5f);
        Sounds.generalClickOnButtonDown.Play();
        Assert.Same(Sounds.generalClickOnButtonDown.clip, pool[0].Clip);
        Assert.Equal(0f, pool[0].Time);
        Assert.All(pool.Skip(1), source => Assert.Same(Sounds.matchGoalCheering.clip, source.Clip));

        // Only the fourth source is free now, so the next sound must take it and leave the busy
        // first one alone.
        pool[3].Stop();
        Sounds.generalBack.Play();
        Assert.Same(Sounds.generalBack.clip, pool[3].Clip);
    }

    /// <summary>
    /// StopAll in each turn frees the first source, so all forty swipes land where the test reads
    /// the pitch. The click then reuses that source, and its pitch of exactly 1 shows that no
    /// variation is left over from the swipes.
    /// </summary>
    [Fact]
    public void PitchVariesWithinATenthOnlyWhereTheEntryAsks()
    {
        var pitches = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            Sounds.generalSwipe.Play();
            pitches.Add(_manager.soundSources[0].Pitch);
            _manager.StopAll();
        }
        Assert.All(pitches, pitch => Assert.InRange(pitch, 0.9f, 1.1f));
        Assert.True(pitches.Distinct().Count() > 1);

        Sounds.generalClickOnButtonDown.Play();
        Assert.Equal(1f, _manager.soundSources[0].Pitch);
        Sounds.generalBackGroundMusic.Play();
        Assert.Equal(1f, _manager.musicSource.Pitch);
        Assert.True(_manager.IsMusicSourcePlaying);
    }

    [Fact]
    public void MusicFadesKeepItPlayingAndNewMusicCancelsAFade()
    {
        var music = Sounds.preMatchMusic;
        music.Play();
        _manager.AlterMusicLoudness(1f, 0.3f);
        _host.Advance(1.05f);
        Assert.Equal(0.3f, _manager.musicSource.Volume, 0.001f);
        Assert.True(_manager.IsMusicSourcePlaying);

        _manager.FadeOutMusic(1f);
        // The new music starts halfway through a one-second fade. The further second runs past the
        // moment the fade would have reached 0, so the full volume shows it was cancelled.
        _host.Advance(0.5f);
        Sounds.generalBackGroundMusic.Play();
        _host.Advance(1f);
        Assert.Equal(Sounds.generalBackGroundMusic.volume, _manager.musicSource.Volume, 0.001f);
        Assert.Same(Sounds.generalBackGroundMusic.clip, _manager.musicSource.Clip);

        _manager.FadeOutMusic(0.5f);
        _host.Advance(0.6f);
        Assert.Equal(0f, _manager.musicSource.Volume);
        Assert.True(_manager.IsMusicSourcePlaying);
    }

    [Fact]
    public void AFadeOutStopsItsSourceAfterItsDelayAndLength()
    {
        var sound = new AudioContainerSound { clip = AudioClip.Silent("long", 5f), volume = 1f };
        // The fade waits 0.5 s and lasts 1 s. At 0.4 s the volume is untouched, at 1.0 s the fade
        // is half done and near 0.5, and at 1.6 s it has ended. The clip lasts 5 s, so the stop
        // comes from the fade.
        sound.PlayWithFadeOut(0.5f, 1f);
        var source = _manager.soundSources[0];
        _host.Advance(0.4f);
        Assert.Equal(1f, source.Volume);
        _host.Advance(0.6f);
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        _host.Advance(0.6f);
        Assert.False(source.IsPlaying);

        sound.PlayWithFadeOut(0.15f, 0.5f); // times whose float sum rounds below their real sum
        _host.Advance(0.7f);
        Assert.False(source.IsPlaying);

        var music = new AudioContainerMusic { clip = AudioClip.Silent("song", 5f) };
        music.PlayWithFadeOut(0f, 1f);
        // The id is kept before the music is played again, so the check asks about the old fade
        // and not whatever the manager holds afterwards.
        var fade = _manager.musicFadeTweenId;
        _host.Advance(0.3f);
        music.Play();
        Assert.False(Engine.Tweening.Tweens.IsTweening(fade));
        _host.Advance(1f);
        Assert.True(_manager.IsMusicSourcePlaying);
        Assert.Equal(0.8f, _manager.musicSource.Volume, 0.001f);
    }

    [Fact]
    public void AnIntroGivesWayToItsLoopAfterItsTime()
    {
        var piece = new AudioContainerMusicWithIntro
        {
            introClip = AudioClip.Silent("intro", 2f), loopClip = AudioClip.Silent("loop", 3f),
            secondsBeforeLoop = 1.5f, introVolume = 0.5f, loopVolume = 0.7f,
        };
        // The loop takes over at 1.5 s although the intro clip lasts 2 s: at 1.4 s the intro still
        // plays, at 1.6 s the loop does, at its own volume.
        piece.Play();
        _host.Advance(1.4f);
        Assert.Same(piece.introClip, _manager.musicSource.Clip);
        Assert.Equal(0.5f, _manager.musicSource.Volume);
        _host.Advance(0.2f);
        Assert.Same(piece.loopClip, _manager.musicSource.Clip);
        Assert.Equal(0.7f, _manager.musicSource.Volume);
        Assert.True(_manager.IsMusicSourcePlaying);

        // A piece without a loop clip is not played at all, so the earlier loop stays on the
        // source.
        new AudioContainerMusicWithIntro { introClip = piece.introClip }.Play();
        Assert.Same(piece.loopClip, _manager.musicSource.Clip);
    }

    [Fact]
    public void ArraysPlayTheTakeAskedForAndNothingOutsideTheirTakes()
    {
        var takes = new AudioContainerSoundArray { clips = [AudioClip.Silent("a", 1f), AudioClip.Silent("b", 1f)] };
        var source = _manager.soundSources[0];
        takes.Play(1, 0.5f);
        Assert.Same(takes.clips[1], source.Clip);
        Assert.Equal(0.5f, source.Time, 0.01f);
        _manager.StopAll();

        // With two takes the valid indexes are 0 and 1, so -1 and 2 are the nearest ones outside.
        foreach (var outside in new[] { -1, 2 }) takes.Play(outside);
        new AudioContainerSoundArray().Play();
        new AudioContainerSound().Play();
        Assert.All(_manager.soundSources, s => Assert.False(s.IsPlaying));

        takes.Play();
        Assert.Contains(source.Clip, takes.clips);
    }

    [Fact]
    public void MuteHoldsForLaterSoundsAndTheMasterVolumeIsInDecibels()
    {
        _manager.Mute(true);
        Sounds.generalClickOnButtonDown.Play();
        Sounds.generalBackGroundMusic.Play();
        Assert.All(_manager.soundSources.Append(_manager.musicSource), s => Assert.Equal(0f, s.OutputVolume));
        _manager.Mute(false);
        Assert.Equal(Sounds.generalBackGroundMusic.volume, _manager.musicSource.OutputVolume, 0.001f);

        _manager.SetMasterVolume(-20f);
        Assert.True(AudioMixer.Main.GetFloat("MasterVolume", out var decibels));
        Assert.Equal(-20f, decibels);
        // Decibels turn into gain as 10^(dB/20), so -20 dB gives 0.1 of the music's own volume.
        Assert.Equal(0.1f * Sounds.generalBackGroundMusic.volume, _manager.musicSource.OutputVolume, 0.001f);
    }

    [Fact]
    public void TheManagerIsMadeOnceFromItsTemplate()
    {
        Assert.Same(_manager, SoundManager.Instance);
        Assert.True(_manager.Owner.IsKeptAcrossScenes);
        // A second copy made straight from the template must give way to the first; the frame lets
        // its removal happen.
        var copy = Templates.Instantiate(SoundManager.TemplatePath)!;
        _host.RunFrames(1);
        Assert.True(copy.IsDestroyed);
        Assert.Same(_manager, SoundManager.Instance);
    }
}
