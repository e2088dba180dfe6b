using Engine.Storage;
using Kelvo;

/// <summary>
/// How long a queued action stays on screen: by its effect, the running type and, in a replay, the chosen speed
/// (1 to 3 text, 4 clip sequences).
/// </summary>
public sealed class MatchActionPace(MatchController engine)
{
    public const int ClipSequenceSpeed = 4;
    public const int DefaultSpeed = 2;
    private const float GoalClipSeconds = 5f;
    private const float EventClipSeconds = 4f;

    // Seconds a text stays at a replay's speeds 1 to 3, until the replay's timings say otherwise.
    private float _seconds1x = 1.5f;
    private float _seconds2x = 0.5f;
    private float _seconds3x = 0.2f;

    /// <summary>The replay's own timings: multiplier × base / 1000 seconds at each speed.</summary>
    public void TakeReplayTimes(Match.ReliveTimeouts times)
    {
        _seconds1x = times.x1 * times.baseValue / 1000f;
        _seconds2x = times.x2 * times.baseValue / 1000f;
        _seconds3x = times.x3 * times.baseValue / 1000f;
    }

    /// <summary>Seconds a text stays at a replay's speed.</summary>
    public float SecondsAt(int speed) => speed switch
    {
        3 => _seconds3x,
        2 => _seconds2x,
        _ => _seconds1x,
    };

    /// <summary>The speed button: 4, 3, 2, 1 and round again; stored at once, in effect from the next minute.</summary>
    public int NextSpeed()
    {
        engine.actionSpeedSetting = engine.actionSpeedSetting <= 1 ? ClipSequenceSpeed : engine.actionSpeedSetting - 1;
        engine.SetMatchSpeed();
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, engine.actionSpeedSetting);
        return engine.actionSpeedSetting;
    }

    /// <summary>Seconds an action stays on screen; effect timings count in whole seconds.</summary>
    public float Timeout(MatchEffect effect, MatchAction? action)
    {
        var settings = engine.match?.settings;
        var effects = settings?.effects;
        var multiplier = SpeedMultiplier();
        float Timed(int? milliseconds) => multiplier * ((milliseconds ?? 0) / 1000);
        float ClipOr(float clipSeconds, int? milliseconds) => engine.useMatchSequence ? clipSeconds : Timed(milliseconds);
        return effect switch
        {
            MatchEffect.GOAL => ClipOr(GoalClipSeconds, effects?.goal),
            MatchEffect.SUBSTITUTION => ClipOr(EventClipSeconds, effects?.sub),
            MatchEffect.PENALTYGIVEN => ClipOr(EventClipSeconds, effects?.pen_given),
            MatchEffect.PENALTYMISS => ClipOr(EventClipSeconds, effects?.pen_miss),
            MatchEffect.INJURY => ClipOr(EventClipSeconds, effects?.injury),
            MatchEffect.YELLOW => ClipOr(EventClipSeconds, effects?.yellow),
            MatchEffect.RED => ClipOr(EventClipSeconds, effects?.red),
            MatchEffect.REFBLOW => Timed(effects?.whistle),
            MatchEffect.HALFTIME => Timed(effects?.halftime),
            _ => engine.matchRunningType switch
            {
                MatchRunningType.TUTORIALMATCH when string.IsNullOrEmpty(action?.text) => (settings?.timeout_empty ?? 0) / 1000f,
                MatchRunningType.TUTORIALMATCH or MatchRunningType.LIVEMATCH => (settings?.timeout ?? 0) / 1000f,
                _ => SecondsAt(engine.actionSpeedSetting),
            },
        };
    }

    /// <summary>A replay's effect timings scale with its speed; other matches show them as they are.</summary>
    private float SpeedMultiplier()
    {
        if (engine.matchRunningType != MatchRunningType.RELIVE || engine.match?.settings?.reliveTimes is not { } times) return 1f;
        return engine.actionSpeedSetting switch
        {
            3 => times.x3,
            2 => times.x2,
            _ => times.x1,
        };
    }
}
