/*
 * Checks that sounds load by name with the right length, and that a name or file that can't give a
 * sound yields null instead of an exception.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioClipsTests
{
    [Theory]
    [InlineData("click", 0.05f)]
    [InlineData("whoosh.wav", 0.6f)]
    [InlineData("whistle", 0.9f)]
    [InlineData("crowd", 3f)]
    public void ShippedSoundsLoadWithTheirLength(string name, float seconds)
    {
        var clip = AudioClips.Load(name);
        Assert.NotNull(clip);
        Assert.Equal(seconds, clip.Length, 0.001f);
        // The second load must hand back the same instance, so a clip is shared between its
        // callers.
        Assert.Same(clip, AudioClips.Load(name));
    }

    [Theory]
    [InlineData("no-such-sound")]
    [InlineData("../localization/en")]
    [InlineData("/etc/passwd")]
    public void MissingOrOutsideNamesGiveNoClip(string name)
    {
        Log.ToConsole = false;
        Assert.Null(AudioClips.Load(name));
    }

    [Fact]
    public void AFileThatIsNoSoundGivesNoClip()
    {
        Log.ToConsole = false;
        // A fresh random name keeps runs apart, and the path goes to AudioClip directly, past the
        // lookup by name.
        var path = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N") + ".wav");
        File.WriteAllText(path, "not a sound");
        try
        {
            Assert.Null(AudioClip.Load(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
