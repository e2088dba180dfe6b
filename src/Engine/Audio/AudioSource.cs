using Engine.Scene;

namespace Engine.Audio;

/// <summary>
/// Plays clips from a scene object: one main clip (<see cref="Play"/>) plus any number of one-shots over it.
/// The playback position runs on real frame time, so a source without an audio device reports the same
/// is-playing and time as one with a device.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioPlayback> _oneShots = [];
    private AudioPlayback? _main;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _startTime;
    private bool _loop;

    /// <summary>The main clip; a different clip stops what the source plays and rewinds it.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            StopMain();
            _clip = value;
            _startTime = 0f;
        }
    }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; time runs this much faster. 0 holds the position.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0f, 3f);
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_main is not null) _main.Loop = value;
        }
    }

    /// <summary>Silences the source without stopping it; time runs on.</summary>
    public bool Mute { get; set; }

    public AudioMixer Mixer { get; set; } = AudioMixer.Main;

    /// <summary>What the output hears: the volume through mute and the mixer's master volume.</summary>
    public float OutputVolume => Mute ? 0f : _volume * Mixer.OutputGain;

    /// <summary>Playback position of the main clip in seconds. Setting it seeks, and the next <see cref="Play"/> starts there.</summary>
    public float Time
    {
        get => _main?.Time ?? _startTime;
        set
        {
            _startTime = _clip is null ? 0f : Math.Clamp(value, 0f, _clip.Length);
            _main?.Seek(_startTime);
        }
    }

    /// <summary>Whether the main clip or any one-shot is still sounding.</summary>
    public bool IsPlaying => _main is not null || _oneShots.Count > 0;

    /// <summary>Plays the main clip from its start, or from the <see cref="Time"/> set since the last play.</summary>
    public void Play()
    {
        var from = _startTime;
        StopMain();
        if (_clip is null || _clip.Length <= 0f || !Ready()) return;
        _main = new AudioPlayback(_clip, from, _loop, volumeScale: 1f, OutputVolume, _pitch);
        _startTime = 0f;
    }

    /// <summary>Plays a clip once over whatever the source plays; <see cref="Stop"/> ends it too.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (clip.Length <= 0f || !Ready()) return;
        _oneShots.Add(new AudioPlayback(clip, 0f, loop: false, Math.Max(volumeScale, 0f), OutputVolume, _pitch));
    }

    public void Stop()
    {
        StopMain();
        _startTime = 0f;
        foreach (var shot in _oneShots) shot.Stop();
        _oneShots.Clear();
    }

    internal void Advance(float realSeconds)
    {
        var volume = OutputVolume;
        if (_main is not null)
        {
            _main.SetOutput(volume, _pitch);
            _main.Advance(realSeconds);
            if (!_main.IsPlaying)
            {
                _main = null;
                _startTime = 0f;
            }
        }
        foreach (var shot in _oneShots)
        {
            shot.SetOutput(volume, _pitch);
            shot.Advance(realSeconds);
        }
        _oneShots.RemoveAll(shot => !shot.IsPlaying);
    }

    protected override void OnEnable() => AudioSystem.Current?.Add(this);

    protected override void OnDisable()
    {
        Stop();
        AudioSystem.Current?.Remove(this);
    }

    protected override void OnDestroy() => Stop();

    private bool Ready()
    {
        if (IsActiveAndEnabled) return true;
        Log.Warning($"Audio: {Owner.Path} cannot play while inactive or disabled");
        return false;
    }

    private void StopMain()
    {
        _main?.Stop();
        _main = null;
    }
}
