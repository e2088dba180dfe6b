/*
 * Maps the name of a 3D match clip to a sound in the sound manager's shared soundConfig and plays
 * it at the volume the clip carries. PlayFirst and PlaySecond serve a clip's two sound moments
 * independently, and neither keeps state between calls. The match controller tells whose action it
 * is, whether this is the tutorial, and runs the delayed crowd routine. A name that matches
 * nothing stays silent. The static music and atmosphere methods need no match, and without a sound
 * manager nothing plays.
 */
using System.Collections;
using Engine.Timing;
using Wexmoor.Animation;

/// <summary>
/// The stadium's sounds: those at the two sound moments of a 3D clip, chosen by the clip's name and, for some,
/// by whether the clip's action is the home club's; and the atmosphere under the match.
/// </summary>
public sealed class MatchClipSounds(MatchController match)
{
    private const float RandomAtmoDelaySeconds = 5f;
    /// <summary>
    /// Exclusive upper bound for the random pick, so takes 0, 1 and 2 can come up. It serves both
    /// matchSavedChance2 and matchNoChanceAtmosphere, so both need at least three takes.
    /// </summary>
    private const int RandomAtmoTakes = 3;
    private const float MusicFadeSeconds = 3f;

    /// <summary>
    /// Matching is case-sensitive, so an entry must be spelled exactly as the clip's name, capitals
    /// included.
    /// </summary>
    private static readonly HashSet<string> GoalClips = new(StringComparer.Ordinal)
    {
        "goal3", "goal_top_left", "goal_top_middle", "goal_top_right", "goal_low_left", "goal_low_middle", "goal_low_right",
        "goal_lower_left", "goal_lower_middle", "Goal_Lower_Right", "penaltycall1",
    };

    /// <summary>
    /// Read at both sound moments: these clips get the whistle first and a matchSavedChance take
    /// second, so an entry added here changes both.
    /// </summary>
    private static readonly HashSet<string> FoulWhistleClips = new(StringComparer.Ordinal)
    {
        "injurystart1", "injurystart2", "foulcall1", "foulcall2", "freefoul1", "penalty_foul1", "penalty_foul2",
    };

    private static readonly HashSet<string> AnnouncedClips = new(StringComparer.Ordinal) { "addtime", "injury_sub", "subin" };

    /// <summary>The clip's first sound moment.</summary>
    public void PlayFirst(ClipAction clip)
    {
        if (!SoundManager.IsInstantiated) return;
        var sounds = SoundManager.Instance.soundConfig;
        var volume = clip.sound1Volume;
        var club = clip.ClipMatchAction?.actionClub;
        // False for an away action and also for a clip without a club, so the else branches below
        // serve both cases.
        var home = club is { } own && match.IsHomeTeam(own);
        var name = clip.clipName;
        switch (name)
        {
            case "bruttackle" or "prothit":
                if (home) Play(sounds.matchSavedChance, 2, volume);
                else Play(sounds.matchGoalCheering, volume);
                return;
            case "brutmiss":
                // Asks for the away club rather than for not home: a clip without a club would
                // otherwise get the saved-chance take, and now gets the cheering, as it does for
                // "bruttackle".
                if (club is { } other && match.IsAwayTeam(other)) Play(sounds.matchSavedChance, 2, volume);
                else Play(sounds.matchGoalCheering, volume);
                return;
            case "yellow":
                if (home) Play(sounds.matchSubstitutionsClappingForInjuries, volume);
                else Play(sounds.matchBooing, 0, volume);
                return;
            case "red" or "red2":
                if (home) Play(sounds.matchGoalCheering, volume);
                else Play(sounds.matchBooing, 0, volume);
                return;
            case "protmiss":
                Play(sounds.matchMissedChance, 0, volume);
                return;
            case "no_red_given":
                Play(sounds.matchBooing, 2, volume);
                return;
            case "refblow":
                Play(sounds.matchFullTimeWhistle, volume);
                return;
            case "kickoff":
                Play(sounds.matchKickOffWhistle, volume);
                // Played directly, so the clip's volume is not applied to the atmosphere.
                if (match.isTut) sounds.matchBackgroundAtmosphere.Play();
                return;
        }
        // Reached only by names the switch did not return for. "defwin1" to "defwin7" match;
        // "defwin8" is past the last, and "defwin07" fails because 7 must be written with one
        // digit.
        if (Numbered(name, "defwin", 7))
        {
            if (home) Play(sounds.matchMissedChance, 1, volume);
            else Play(sounds.matchPenaltyGiven, volume);
        }
        else if (GoalClips.Contains(name)) Play(sounds.matchGoalCheering, volume);
        else if (Numbered(name, "save", 11)) Play(sounds.matchSavedChance2, Random.Shared.Next(RandomAtmoTakes), volume);
        else if (Numbered(name, "miss", 10)) Play(sounds.matchSavedChance, 0, volume);
        else if (Numbered(name, "player_celebrate", 10))
        {
            Play(sounds.matchStadiumAnnouncer, 2, volume);
            // This class is no component, so the match runs the routine. While the match is
            // inactive the announcer still plays, but no murmur follows.
            if (match.IsActiveAndEnabled) match.StartRoutine(PlayRandomAtmo());
        }
        else if (AnnouncedClips.Contains(name)) Play(sounds.matchStadiumAnnouncer, 1, volume);
        else if (FoulWhistleClips.Contains(name)) Play(sounds.matchHalfTimeWhistle, volume);
    }

    /// <summary>The clip's second sound moment: the substitutions' crowd and the fouls' groan.</summary>
    public void PlaySecond(ClipAction clip)
    {
        if (!SoundManager.IsInstantiated) return;
        var sounds = SoundManager.Instance.soundConfig;
        if (clip.clipName is "injury_sub" or "subin") Play(sounds.matchNoChanceAtmosphere, 1, clip.sound2Volume);
        else if (FoulWhistleClips.Contains(clip.clipName)) Play(sounds.matchSavedChance, 0, clip.sound2Volume);
    }

    /// <summary>A little later the crowd murmurs on.</summary>
    private static IEnumerator PlayRandomAtmo()
    {
        // The wait lets the announcer start alone, and the manager may be gone when it ends, hence
        // the fresh check below.
        yield return new WaitSeconds(RandomAtmoDelaySeconds);
        // Sets no volume, so the container keeps its current one, which may be what PlaySecond
        // last wrote to it.
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchNoChanceAtmosphere.Play(Random.Shared.Next(RandomAtmoTakes));
    }

    /// <summary>"save1" to "save11" and the like: the stem and a number from 1 to the last.</summary>
    private static bool Numbered(string name, string stem, int last) =>
        name.StartsWith(stem, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(stem.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number)
        && number >= 1 && number <= last && name.Length - stem.Length == (number >= 10 ? 2 : 1);

    private static void Play(AudioContainerSound sound, float volume)
    {
        // Set before playing so that this sound starts at the clip's level; the value stays on the
        // shared container afterwards.
        sound.volume = volume;
        sound.Play();
    }

    private static void Play(AudioContainerSoundArray sounds, int clipNumber, float volume)
    {
        sounds.volume = volume;
        sounds.Play(clipNumber);
    }

    /// <summary>The menu music fades out under the match.</summary>
    public static void FadeOutMusic()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.FadeOutMusic(MusicFadeSeconds);
    }

    /// <summary>The stadium atmosphere starts, the music stopped first if asked.</summary>
    public static void PlayAtmosphere(bool stopMusic)
    {
        if (!SoundManager.IsInstantiated) return;
        var sounds = SoundManager.Instance;
        if (stopMusic) sounds.StopMusic();
        sounds.soundConfig.matchBackgroundAtmosphere.Play();
    }
}
