/*
 * Checks how the master volume in decibels becomes an output gain, and that other parameter names
 * are refused.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioMixerTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(6f, 1.995f)]
    [InlineData(40f, 10f)]
    public void MasterVolumeInDecibelsMapsToTheOutputGain(float decibels, float gain)
    {
        // The gain is 10^(dB/20), so -6 gives about 0.501. The input is clamped first, so 40
        // counts as 20 dB and gives 10, and GetFloat returns the clamped value, not the one passed
        // in.
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat("MasterVolume", decibels));
        Assert.Equal(gain, mixer.OutputGain, 0.001f);
        Assert.True(mixer.GetFloat("MasterVolume", out var stored));
        Assert.Equal(Math.Clamp(decibels, AudioMixer.MinDecibels, AudioMixer.MaxDecibels), stored);
    }

    [Fact]
    public void OnlyTheMasterVolumeIsExposed()
    {
        var mixer = new AudioMixer();
        Assert.False(mixer.SetFloat("MusicVolume", -10f));
        Assert.False(mixer.GetFloat("MusicVolume", out _));
        Assert.Equal(1f, mixer.OutputGain);
    }
}
