using Kelvo;

/// <summary>
/// The periods of the match clock: which period a minute plays in, the ends of the halves it marks, and the
/// clock's two jumps those ends make due (back to 45:00 after the first half, on to 91:00 after the second).
/// </summary>
public sealed class MatchPeriods(MatchController engine)
{
    private bool _firstHalfOver;
    private bool _secondHalfOver;
    private bool _halfTimeResetDue;
    private bool _fullTimeResetDue;

    /// <summary>Moves the clock on to 91:00 if the second half's end made it due; true when it did.</summary>
    public bool TakeFullTimeReset()
    {
        if (!_fullTimeResetDue) return false;
        _fullTimeResetDue = false;
        engine.ResetMins(MatchController.FullTimeMinute, MatchController.FullTimeMinute - 1);
        return true;
    }

    /// <summary>A whole-report pass moves no clock back: the half time it marked is over.</summary>
    public void DropHalfTimeReset() => _halfTimeResetDue = false;

    /// <summary>The period of a minute for the live and tutorial clocks, which name minutes by number alone.</summary>
    public void SetStateFor(int min)
    {
        if (engine.match?.report is not { } report) return;
        TakeFullTimeReset();
        if (min == 0) engine.matchState = MatchState.FIRSTHALF;
        if (engine.matchRunningType == MatchRunningType.LIVEMATCH && report.extra1 is { Count: > 0 } && !_secondHalfOver)
        {
            engine.ResetMins(MatchController.FullTimeMinute, MatchController.FullTimeMinute - 1);
            _secondHalfOver = true;
        }
        if (!_firstHalfOver && MatchReportWalk.Holds(report.half1, min)) Enter(report, MatchState.FIRSTHALF, min);
        else if (!_secondHalfOver && MatchReportWalk.Holds(report.half2, min)) Enter(report, MatchState.SECONDHALF, min);
        else if (MatchReportWalk.Holds(report.extra1, min)) Enter(report, MatchState.FIRSTEXTRATIME, min);
        else if (MatchReportWalk.Holds(report.extra2, min)) Enter(report, MatchState.SECONDEXTRATIME, min);
        else if (MatchReportWalk.Holds(report.penalties, min)) Enter(report, MatchState.PENALTIES, min);
        else if (engine.matchRunningType is MatchRunningType.RELIVE or MatchRunningType.TUTORIALMATCH) engine.matchState = MatchState.ENDGAME;
    }

    /// <summary>The state a period's minute plays in, and the ends of the halves it marks.</summary>
    public void Enter(MatchReport report, MatchState period, int min)
    {
        switch (period)
        {
            case MatchState.FIRSTHALF:
                engine.matchState = MatchState.FIRSTHALF;
                var lastOfHalf = engine.matchRunningType == MatchRunningType.LIVEMATCH ? MatchController.HalfTimeMinute : report.half1?.Count ?? 0;
                if (min != lastOfHalf) return;
                _firstHalfOver = true;
                _halfTimeResetDue = true;
                return;
            case MatchState.SECONDHALF:
                _firstHalfOver = true;
                var length = report.half2?.Count ?? 0;
                engine.matchState = length > MatchController.HalfTimeMinute && min > 90 ? MatchState.INJURYTIME : MatchState.SECONDHALF;
                var replayed = engine.matchRunningType is MatchRunningType.RELIVE or MatchRunningType.TUTORIALMATCH || engine.forceMatchEnd;
                if (!replayed || min != length + MatchController.HalfTimeMinute) return;
                _secondHalfOver = true;
                _fullTimeResetDue = true;
                return;
            case MatchState.FIRSTEXTRATIME:
                if (!_secondHalfOver)
                {
                    _secondHalfOver = true;
                    engine.ResetMins(MatchController.FullTimeMinute, MatchController.FullTimeMinute - 1);
                }
                _firstHalfOver = true;
                engine.matchState = MatchState.FIRSTEXTRATIME;
                return;
            case MatchState.SECONDEXTRATIME:
                engine.matchState = MatchState.SECONDEXTRATIME;
                return;
            default:
                engine.matchState = MatchState.PENALTIES;
                engine.OnPenaltiesStarted?.Invoke();
                return;
        }
    }

    /// <summary>Moves the clock back to 45:00 if the first half's end made it due.</summary>
    public void ApplyHalfTimeReset()
    {
        if (!_halfTimeResetDue) return;
        _halfTimeResetDue = false;
        engine.ResetMins(MatchController.HalfTimeMinute, MatchController.HalfTimeMinute);
    }
}
