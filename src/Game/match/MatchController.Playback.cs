using System.Collections;

// Showing the queued actions one at a time, each as long as the pace says; the replay's speed setting.
public partial class MatchController
{
    /// <summary>Shows the front action; the per-frame loop times it and waits for its text before the next.</summary>
    public void ShowNextAction()
    {
        if (useMatchSequence || !_actionQue.TryDequeue(out var action)) return;
        _actionTime = Pace.Timeout(action.effect, action);
        textShown = false;
        OnMatchAction?.Invoke(action);
    }

    /// <summary>Applies the current setting once the running minute is over.</summary>
    public void SetMatchSpeed()
    {
        if (IsActiveAndEnabled) StartRoutine(SpeedChange());
    }

    /// <summary>A new speed takes effect between minutes: not before the first, not while a sequence or its actions run.</summary>
    private IEnumerator SpeedChange()
    {
        while (currentMinute == 0) yield return null;
        if (actionSpeedSetting == MatchActionPace.ClipSequenceSpeed)
            while (_actionQue.Count > 0) yield return null;
        while (sequenceActive) yield return null;
        _actionTime = Pace.SecondsAt(actionSpeedSetting);
        settingMatchSpeed = false;
        useMatchSequence = actionSpeedSetting == MatchActionPace.ClipSequenceSpeed;
        yield return null;
    }
}
