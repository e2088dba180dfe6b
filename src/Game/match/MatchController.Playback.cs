using System.Collections;
using Engine.Storage;

// Showing the queued actions one at a time: how long each stays, by its effect, the running type and, in a
// replay, the chosen speed (1 to 3 text, 4 clip sequences).
public partial class MatchController
{
    private const int ClipSequenceSpeed = 4;
    private const int DefaultSpeed = 2;
    private const float GoalClipSeconds = 5f;
    private const float EventClipSeconds = 4f;

    /// <summary>Shows the front action; the per-frame loop times it and waits for its text before the next.</summary>
    public void ShowNextAction()
    {
        if (useMatchSequence || !_actionQue.TryDequeue(out var action)) return;
        _actionTime = GetActionTimeout(action.effect, action);
        textShown = false;
        OnMatchAction?.Invoke(action);
    }

    /// <summary>The speed button: 4, 3, 2, 1 and round again; stored at once, in effect from the next minute.</summary>
    public int ChangeMatchSpeed()
    {
        actionSpeedSetting = actionSpeedSetting <= 1 ? ClipSequenceSpeed : actionSpeedSetting - 1;
        SetMatchSpeed();
        Settings.SetInt(PREF_ACTION_SPEED, actionSpeedSetting);
        return actionSpeedSetting;
    }

    /// <summary>Applies the current setting once the running minute is over.</summary>
    public void SetMatchSpeed()
    {
        if (IsActiveAndEnabled) StartRoutine(SpeedChange());
    }

    /// <summary>Seconds an action stays on screen; effect timings count in whole seconds.</summary>
    public float GetActionTimeout(MatchEffect effect, MatchAction? action)
    {
        var settings = match?.settings;
        var effects = settings?.effects;
        var multiplier = SpeedMultiplier();
        float Timed(int? milliseconds) => multiplier * ((milliseconds ?? 0) / 1000);
        float ClipOr(float clipSeconds, int? milliseconds) => useMatchSequence ? clipSeconds : Timed(milliseconds);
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
            _ => matchRunningType switch
            {
                MatchRunningType.TUTORIALMATCH when string.IsNullOrEmpty(action?.text) => (settings?.timeout_empty ?? 0) / 1000f,
                MatchRunningType.TUTORIALMATCH or MatchRunningType.LIVEMATCH => (settings?.timeout ?? 0) / 1000f,
                _ => SpeedSeconds(),
            },
        };
    }

    /// <summary>A replay's effect timings scale with its speed; other matches show them as they are.</summary>
    private float SpeedMultiplier()
    {
        if (matchRunningType != MatchRunningType.RELIVE || match?.settings?.reliveTimes is not { } times) return 1f;
        return actionSpeedSetting switch
        {
            3 => times.x3,
            2 => times.x2,
            _ => times.x1,
        };
    }

    private float SpeedSeconds() => actionSpeedSetting switch
    {
        3 => _actionSpeed3x,
        2 => _actionSpeed2x,
        _ => _actionSpeed1x,
    };

    /// <summary>A new speed takes effect between minutes: not before the first, not while a sequence or its actions run.</summary>
    private IEnumerator SpeedChange()
    {
        while (currentMinute == 0) yield return null;
        if (actionSpeedSetting == ClipSequenceSpeed)
            while (_actionQue.Count > 0) yield return null;
        while (sequenceActive) yield return null;
        _actionTime = SpeedSeconds();
        settingMatchSpeed = false;
        useMatchSequence = actionSpeedSetting == ClipSequenceSpeed;
        yield return null;
    }
}
