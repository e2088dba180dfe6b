namespace Engine.Audio;

/// <summary>
/// One clip playing on a source. It keeps the playback position from the frame clock, whatever the
/// output does, and tells its voice when to start again (loops, seeks) and when to stop.
/// </summary>
internal sealed class AudioPlayback
{
    private IAudioVoice _voice;
    private float _volume;
    private float _pitch;

    /// <param name="volumeScale">Share of the source's volume this clip plays at (one-shots may be quieter).</param>
    public AudioPlayback(AudioClip clip, float startSeconds, bool loop, float volumeScale, float sourceVolume, float pitch)
    {
        Clip = clip;
        Time = Math.Clamp(startSeconds, 0f, clip.Length);
        Loop = loop;
        VolumeScale = volumeScale;
        _volume = sourceVolume * volumeScale;
        _pitch = pitch;
        _voice = AudioOutput.Current.Play(clip, Time, _volume, pitch);
    }

    public AudioClip Clip { get; }

    public float VolumeScale { get; }

    public float Time { get; private set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void Advance(float realSeconds)
    {
        if (!IsPlaying) return;
        Time += realSeconds * _pitch;
        if (Time < Clip.Length) return;
        if (!Loop)
        {
            Stop();
            return;
        }
        Time %= Clip.Length;
        Restart();
    }

    public void Seek(float seconds)
    {
        if (!IsPlaying) return;
        Time = Math.Clamp(seconds, 0f, Clip.Length);
        Restart();
    }

    public void SetOutput(float sourceVolume, float pitch)
    {
        var volume = sourceVolume * VolumeScale;
        if (volume != _volume) _voice.SetVolume(_volume = volume);
        if (pitch != _pitch) _voice.SetPitch(_pitch = pitch);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        _voice.Stop();
    }

    private void Restart()
    {
        _voice.Stop();
        _voice = AudioOutput.Current.Play(Clip, Time, _volume, _pitch);
    }
}
