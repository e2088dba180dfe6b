/*
 * Drives one AudioSource through a headless host and checks its clock, its playing state and the
 * calls it makes on the output. Each test gets a new host and source from the constructor, then
 * moves time on with RunFrames or Advance, since the clock is read only after frames have run.
 * Most checks use silent clips of a chosen length, so the expected times are plain sums. The
 * output and the main mixer are shared by the whole process and are put back in Dispose.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const float Frame = HeadlessHost.FrameSeconds;
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        Log.ToConsole = false;
        _source = new SceneObject("speaker").AddComponent<AudioSource>();
        // One frame runs before the test body, so the source has already been through a frame when
        // it is first played.
        _host.RunFrames(1);
    }

    public void Dispose()
    {
        _host.Dispose();
        // A test may have installed its own output or turned the master volume down; left in
        // place, either would carry over into the next test.
        AudioOutput.Use(SilentAudioOutput.Instance);
        AudioMixer.Main.MasterVolumeDecibels = 0f;
    }

    [Fact]
    public void WithoutADeviceASourceIsPlayingForTheClipsLength()
    {
        Assert.True(AudioOutput.Current.IsSilent);
        var whoosh = AudioClips.Load("whoosh")!;
        Assert.Equal(0.6f, whoosh.Length, 0.001f);

        _source.Clip = whoosh;
        _source.Play();
        _host.RunFrames(1);
        Assert.True(_source.IsPlaying);
        Assert.Equal(Frame, _source.Time, 0.001f);

        _host.Advance(0.5f);
        Assert.True(_source.IsPlaying);
        Assert.InRange(_source.Time, 0.5f, 0.6f);

        // One frame plus 0.5 s plus 0.1 s passes the clip's 0.6 s, so the source stops by itself
        // and its time returns to 0.
        _host.Advance(0.1f);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, _source.Time);
    }

    [Fact]
    public void TimeFollowsLoopPitchAndRealTime()
    {
        _source.Clip = AudioClip.Silent("beat", 1f);
        _source.Loop = true;
        _source.Play();
        // 1.5 s into a looped clip of 1 s leaves the time near 0.5.
        _host.Advance(1.5f);
        Assert.True(_source.IsPlaying);
        Assert.InRange(_source.Time, 0.45f, 0.55f);

        _source.Loop = false;
        _source.Pitch = 2f;
        Engine.Timing.Time.TimeScale = 0f; // a paused game does not hold the sound
        // At pitch 2, 0.2 s of real time adds 0.4 to the 0.5 reached before, giving about 0.9; the
        // next 0.1 s would reach 1.1, past the end.
        _host.Advance(0.2f);
        Assert.InRange(_source.Time, 0.85f, 0.95f);
        _host.Advance(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void StartTimeStopAndClipChanges()
    {
        var clip = AudioClip.Silent("long", 2f);
        _source.Clip = clip;
        // A time set while stopped is where the next Play starts: 1.5 + 0.4 is still inside the 2
        // s clip, and another 0.2 passes its end.
        _source.Time = 1.5f;
        Assert.Equal(1.5f, _source.Time);
        _source.Play();
        _host.Advance(0.4f);
        Assert.True(_source.IsPlaying);
        _host.Advance(0.2f);
        Assert.False(_source.IsPlaying);

        _source.Play();
        _host.Advance(0.5f);
        Assert.InRange(_source.Time, 0.45f, 0.55f); // a finished clip plays again from the start
        _source.Time = 1.8f;                         // a busy source taken over starts where it is told
        _source.Play();
        _host.Advance(0.1f);
        Assert.InRange(_source.Time, 1.85f, 1.95f);
        // The start time set above served one Play only; playing again without setting it starts
        // from 0.
        _source.Play();
        Assert.Equal(0f, _source.Time);
        _source.Stop();
        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, _source.Time);

        _source.Play();
        // Giving the source a different clip stops it, and putting the first one back does not
        // resume it.
        _source.Clip = AudioClip.Silent("other", 2f);
        Assert.False(_source.IsPlaying);
        _source.Clip = clip;
        _source.Mute = true;
        _source.Play();
        _host.Advance(0.5f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0f, _source.OutputVolume);
    }

    [Fact]
    public void OneShotsPlayOverTheClipAndStopWithTheSource()
    {
        var music = AudioClip.Silent("music", 5f);
        _source.Clip = music;
        _source.PlayOneShot(AudioClip.Silent("click", 0.2f));
        // Play was not called, so the one-shot alone makes the source count as playing, and only
        // until its 0.2 s are over.
        Assert.True(_source.IsPlaying);
        Assert.Same(music, _source.Clip);
        _host.Advance(0.3f);
        Assert.False(_source.IsPlaying);

        _source.Play();
        _source.PlayOneShot(AudioClip.Silent("click", 0.2f));
        _source.Stop();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void DisablingStopsAndAnInactiveSourceDoesNotPlay()
    {
        _source.Clip = AudioClip.Silent("long", 2f);
        _source.Play();
        _source.Owner.SetActive(false);
        Assert.False(_source.IsPlaying);
        _source.Play();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void OutputFollowsSeeksLoopsVolumeAndTheEnd()
    {
        var output = new RecordingAudioOutput();
        AudioOutput.Use(output);
        _source.Clip = AudioClip.Silent("beat", 0.5f);
        _source.Loop = true;
        _source.Volume = 0.8f;
        _source.Play();
        // A seek during play shows up as a stop and a new voice from the new position, because a
        // voice has no call for moving its time.
        _source.Time = 0.25f;
        _host.Advance(0.3f); // wraps once
        _source.Volume = 0.4f;
        _host.RunFrames(1);
        // The mixer's gain is multiplied into the voice's volume, so the running voice gets a
        // volume of 0.00 and is not stopped.
        AudioMixer.Main.SetFloat(AudioMixer.MasterVolumeParameter, -80f);
        _host.RunFrames(1);
        _source.Loop = false;
        _host.Advance(0.5f);

        // The whole list is compared, so an extra call fails too: a volume is sent when it
        // changes, not on every frame.
        Assert.Equal(
        [
            "play beat from 0.00 volume 0.80 pitch 1.00",
            "stop beat",
            "play beat from 0.25 volume 0.80 pitch 1.00", // the seek
            "stop beat",
            "play beat from 0.02 volume 0.80 pitch 1.00", // the loop, a frame past the end
            "beat volume 0.40",
            "beat volume 0.00",
            "stop beat",
        ], output.Calls);
    }
}
