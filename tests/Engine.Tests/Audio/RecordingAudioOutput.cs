/*
 * Stands in for a sound device by turning each call into a line of text, which a test compares as
 * one list. Play hands out a Voice that writes to the same list, so the order of calls across
 * voices is kept.
 */
using System.Globalization;
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>An output that writes down what the sources ask of it.</summary>
internal sealed class RecordingAudioOutput : IAudioOutput
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Reports itself as a real device, unlike the silent output.
    /// </summary>
    public bool IsSilent => false;

    public IAudioVoice Play(AudioClip clip, float fromSeconds, float volume, float pitch)
    {
        // The invariant culture keeps the decimal point the same on every machine, and two
        // decimals absorb small rounding in the times.
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"play {clip.Name} from {fromSeconds:0.00} volume {volume:0.00} pitch {pitch:0.00}"));
        return new Voice(this, clip.Name);
    }

    public void Close() => Calls.Add("close");

    private sealed class Voice(RecordingAudioOutput output, string name) : IAudioVoice
    {
        public void SetVolume(float volume) => output.Calls.Add(string.Create(CultureInfo.InvariantCulture, $"{name} volume {volume:0.00}"));

        public void SetPitch(float pitch) => output.Calls.Add(string.Create(CultureInfo.InvariantCulture, $"{name} pitch {pitch:0.00}"));

        public void Stop() => output.Calls.Add($"stop {name}");
    }
}
