/*
 * Turns each play request into a raylib sound wrapped in a voice, which its caller must stop to
 * release it. A play from the beginning uses an alias of one cached sound per clip, while a later
 * start gets its own cropped sound. Close stops the remaining voices, then frees the cached sounds
 * and the device.
 */
using Raylib_cs;

namespace Engine.Audio;

/// <summary>Plays through the machine's audio device with raylib. Opened only when the device reports ready.</summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new();
    private readonly HashSet<RaylibVoice> _voices = new();

    private RaylibAudioOutput() { }

    public bool IsSilent => false;

    /// <summary>Opens the default device; null when raylib could not open one.</summary>
    public static RaylibAudioOutput? Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput();
        Raylib.CloseAudioDevice();
        return null;
    }

    public IAudioVoice Play(AudioClip clip, float fromSeconds, float volume, float pitch)
    {
        // Clips without samples get the silent voice, which is not tracked here.
        if (clip.Wave is not { } wave) return SilentAudioOutput.Instance.Play(clip, fromSeconds, volume, pitch);
        // Truncates to whole frames: 1.5 s at 22050 Hz is frame 33075, while anything under one
        // frame counts as the beginning.
        var startFrame = (int)(fromSeconds * clip.SampleRate);
        var voice = startFrame <= 0 ? new RaylibVoice(this, Raylib.LoadSoundAlias(SoundOf(clip, wave)), isAlias: true)
            : new RaylibVoice(this, CroppedSound(wave, startFrame, clip.Frames), isAlias: false);
        _voices.Add(voice);
        voice.SetVolume(volume);
        voice.SetPitch(pitch);
        Raylib.PlaySound(voice.Sound);
        return voice;
    }

    public void Close()
    {
        // Iterates a copy because Stop removes the voice from the set. Aliases share the cached
        // sounds' samples, so they must go first.
        foreach (var voice in _voices.ToList()) voice.Stop();
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip, Wave wave)
    {
        if (!_sounds.TryGetValue(clip, out var sound)) _sounds[clip] = sound = Raylib.LoadSoundFromWave(wave);
        return sound;
    }

    // Sounds start at their beginning; a later start plays a copy cut to the rest of the clip.
    private static Sound CroppedSound(Wave wave, int startFrame, int frames)
    {
        var copy = Raylib.WaveCopy(wave);
        // Cropping changes the wave in place, hence the copy. The cap at frames - 1 leaves at
        // least one frame when the start is the clip's end.
        Raylib.WaveCrop(ref copy, Math.Min(startFrame, frames - 1), frames);
        var sound = Raylib.LoadSoundFromWave(copy);
        Raylib.UnloadWave(copy);
        return sound;
    }

    private sealed class RaylibVoice(RaylibAudioOutput output, Sound sound, bool isAlias) : IAudioVoice
    {
        private bool _stopped;

        public Sound Sound { get; } = sound;

        public void SetVolume(float volume)
        {
            if (!_stopped) Raylib.SetSoundVolume(Sound, volume);
        }

        public void SetPitch(float pitch)
        {
            // AudioSource allows pitch 0; raylib is given at least 0.01.
            if (!_stopped) Raylib.SetSoundPitch(Sound, Math.Max(pitch, 0.01f));
        }

        public void Stop()
        {
            if (_stopped) return;
            // Set before unloading so that later calls on this voice never touch the released
            // sound.
            _stopped = true;
            Raylib.StopSound(Sound);
            // An alias leaves the cached samples loaded for other voices; a cropped sound owns its
            // samples and frees them.
            if (isAlias) Raylib.UnloadSoundAlias(Sound);
            else Raylib.UnloadSound(Sound);
            output._voices.Remove(this);
        }
    }
}
