/*
 * Plays clips through the engine's ClipSounds and compares the audio clip that is then running
 * with the one in the sound configuration. The constructor starts a headless host, the sound
 * manager and an engine with two club ids, and each case builds a clip action for one of those
 * clubs. Expected and Playing find the two sides of the comparison, which is by reference.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Scene;
using Wexmoor.Animation;

/// <summary>The stadium sound each clip plays at its two sound moments, for the home club's action or the other's.</summary>
public sealed class ClipSoundTests : IDisposable
{
    private const long Home = 11;
    private readonly HeadlessHost _host = new();
    private readonly MatchController _engine;

    public ClipSoundTests()
    {
        // Read only to bring the sound manager into being before the frame below runs.
        _ = SoundManager.Instance;
        _host.RunFrames(1);
        _engine = new SceneObject("Match").AddComponent<MatchController>();
        _engine.homeTeamId = Home;
        _engine.awayTeamId = 12;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Several clips appear for both clubs with different sounds, since the same event pleases one
    /// crowd and angers the other. The last number is the index into a sound with several takes; -1
    /// marks a sound with a single clip, where no index is used.
    /// </summary>
    [Theory]
    [InlineData("bruttackle", true, "matchSavedChance", 2)]
    [InlineData("bruttackle", false, "matchGoalCheering", -1)]
    [InlineData("brutmiss", false, "matchSavedChance", 2)]
    [InlineData("yellow", true, "matchSubstitutionsClappingForInjuries", -1)]
    [InlineData("yellow", false, "matchBooing", 0)]
    [InlineData("no_red_given", true, "matchBooing", 2)]
    [InlineData("defwin3", true, "matchMissedChance", 1)]
    [InlineData("defwin3", false, "matchPenaltyGiven", -1)]
    [InlineData("goal_low_left", true, "matchGoalCheering", -1)]
    [InlineData("miss10", true, "matchSavedChance", 0)]
    [InlineData("player_celebrate4", true, "matchStadiumAnnouncer", 2)]
    [InlineData("subin", true, "matchStadiumAnnouncer", 1)]
    [InlineData("foulcall1", true, "matchHalfTimeWhistle", -1)]
    [InlineData("refblow", true, "matchFullTimeWhistle", -1)]
    public void TheFirstSoundFollowsTheClipAndItsClub(string clip, bool home, string sound, int take)
    {
        _engine.ClipSounds.PlayFirst(Clip(clip, home));
        Assert.Same(Expected(sound, take), Playing());
    }

    [Theory]
    [InlineData("injury_sub", "matchNoChanceAtmosphere", 1)]
    [InlineData("subin", "matchNoChanceAtmosphere", 1)]
    [InlineData("penalty_foul2", "matchSavedChance", 0)]
    public void TheSecondSoundIsTheSubstitutionsCrowdOrTheFoulsGroan(string clip, string sound, int take)
    {
        _engine.ClipSounds.PlaySecond(Clip(clip, true));
        Assert.Same(Expected(sound, take), Playing());
    }

    /// <summary>
    /// The lookup is case-sensitive and bounded: goal_low_left and miss10 have sounds, while a
    /// capital letter or the next number up gives silence.
    /// </summary>
    [Theory]
    [InlineData("Goal_low_left")]
    [InlineData("miss11")]
    [InlineData("save01")]
    public void RecasedOrOutOfRangeNamesPlayNothing(string clip)
    {
        _engine.ClipSounds.PlayFirst(Clip(clip, true));
        Assert.Null(Playing());
    }

    /// <summary>
    /// The acting club's id, 11 or 12, is what tells home from away.
    /// </summary>
    private static ClipAction Clip(string name, bool home) => new()
    {
        clipName = name,
        sound1Volume = 0.5f,
        sound2Volume = 0.5f,
        ClipMatchAction = new MatchAction { actionClub = home ? Home : 12 },
    };

    private static AudioClip? Expected(string sound, int take)
    {
        // Finds the configuration field by its name, so renaming a field in SoundConfig breaks
        // these cases at run time and not at compile time.
        var entry = typeof(SoundConfig).GetField(sound)!.GetValue(SoundManager.Instance.soundConfig);
        return entry is AudioContainerSoundArray array ? array.clips[take] : ((AudioContainerSound)entry!).clip;
    }

    /// <summary>
    /// Takes the first source that is playing, or null when there is silence.
    /// </summary>
    private static AudioClip? Playing() => SoundManager.Instance.soundSources.FirstOrDefault(s => s.IsPlaying)?.Clip;
}
