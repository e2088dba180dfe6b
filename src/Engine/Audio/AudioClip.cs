using Raylib_cs;

namespace Engine.Audio;

/// <summary>
/// A decoded sound (WAV or OGG) held in memory. Its length is known without an audio device, which is
/// what lets sources keep time when playing silently.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, int frames, int sampleRate, int channels, Wave? wave)
    {
        Name = name;
        Frames = frames;
        SampleRate = sampleRate;
        Channels = channels;
        Wave = wave;
    }

    public string Name { get; }

    public int Frames { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleRate > 0 ? (float)Frames / SampleRate : 0f;

    /// <summary>The decoded samples, absent for clips that only keep time.</summary>
    internal Wave? Wave { get; }

    /// <summary>Decodes a sound file; null (with a warning) when it is missing or not a sound raylib can read.</summary>
    public static AudioClip? Load(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Audio: no sound file at {path}");
            return null;
        }
        var wave = Raylib.LoadWave(path);
        if (!Raylib.IsWaveValid(wave))
        {
            Log.Warning($"Audio: could not decode {path}");
            return null;
        }
        return new AudioClip(Path.GetFileNameWithoutExtension(path), (int)wave.SampleCount, (int)wave.SampleRate, (int)wave.Channels, wave);
    }

    /// <summary>A clip without samples: plays silently for its length.</summary>
    public static AudioClip Silent(string name, float seconds, int sampleRate = 22050) =>
        new(name, (int)MathF.Round(seconds * sampleRate), sampleRate, 1, null);

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
