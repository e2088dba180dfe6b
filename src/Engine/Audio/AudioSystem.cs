using Engine.Hosting;

namespace Engine.Audio;

/// <summary>
/// Moves every enabled source's playback on by the frame's real time, at the start of the frame so a clip
/// started during a frame is at zero until the next. A windowed host opens the audio device; a headless one
/// stays silent.
/// </summary>
public sealed class AudioSystem : FrameSystem
{
    private readonly List<AudioSource> _sources = [];
    private bool _openedDevice;

    /// <summary>The running host's audio system, made on first use; none without a host.</summary>
    public static AudioSystem? Current => Host.Current?.GetSystem<AudioSystem>();

    protected override FramePhase Phase => FramePhase.Input;

    // After the input systems: audio has nothing to do with input, it only needs the frame's clock.
    protected override int Order => 1000;

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);

    protected override void OnAttached(Host host)
    {
        if (!host.IsHeadless) _openedDevice = AudioOutput.OpenDevice();
    }

    protected override void Run()
    {
        var seconds = Timing.Time.UnscaledDeltaTime;
        // Advancing only moves playback on; no source joins or leaves the list meanwhile.
        foreach (var source in _sources) source.Advance(seconds);
    }

    protected override void OnShutdown()
    {
        if (_openedDevice) AudioOutput.Close();
    }
}
