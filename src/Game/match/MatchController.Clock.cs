using Kelvo;

// The match clock: one minute is 60 s of _timeGoneBy. Every reported minute is handed to minute processing
// exactly once, in report order and under its own number; the clock goes back to 45:00 after the first
// half's last minute and to 91:00 at the minute after the second half's last, never re-sending a minute.
public partial class MatchController
{
    protected const int SecondsPerMinute = 60;
    public const int HalfTimeMinute = 45;
    public const int FullTimeMinute = 91;

    private readonly MatchReportWalk _reportWalk = new();

    /// <summary>Starts the clock; the first start of a match makes it active.</summary>
    public void Play()
    {
        _running = true;
        if (matchActive) return;
        matchActive = true;
        OnTutStart?.Invoke();
    }

    public void Pause() => _running = false;

    public void SetCurrentMinute(int min) => currentMinute = min;

    public void ResetMins(int currentMin, int lastMin)
    {
        currentMinute = currentMin;
        lastMinute = lastMin;
        _timeGoneBy = currentMin * SecondsPerMinute;
    }

    public void JumpToNextMinute() => _timeGoneBy = (Math.Floor(_timeGoneBy / SecondsPerMinute) + 1) * SecondsPerMinute;

    /// <summary>
    /// The replay's clock step: when the clock reaches a new minute, the next reported minute is played under
    /// its own number, the clock set to it; a reported minute further on than the clock waits for it, and the
    /// minutes in between pass with nothing to play. With no reported minute left the match ends.
    /// </summary>
    public void RunMatchTimerActions(double newTime)
    {
        var minute = (int)newTime / SecondsPerMinute;
        currentMinute = minute;
        if (minute <= lastMinute || match?.report is not { } report) return;
        if (Periods.TakeFullTimeReset()) minute = FullTimeMinute;
        lastMinute = minute;
        if (_reportWalk.Next(report) is not { } next)
        {
            if (matchRunningType is MatchRunningType.RELIVE or MatchRunningType.TUTORIALMATCH) matchState = MatchState.ENDGAME;
            PlayMatchMinute(minute);
            return;
        }
        if (next.Minute > minute)
        {
            PlayMatchMinute(minute);
            return;
        }
        if (next.Minute < minute) _timeGoneBy = next.Minute * SecondsPerMinute;
        lastMinute = next.Minute;
        Periods.Enter(report, next.Period, next.Minute);
        PlayMatchMinute(next.Minute);
    }

    /// <summary>
    /// Hands the minute on. After the first half's last minute the clock goes back to 45:00: a replay's once
    /// that minute is over, the others' at once.
    /// </summary>
    public void PlayMatchMinute(int min)
    {
        UpdateMatchMinuteData(min);
        if (!useMatchSequence && !_matchEnded)
        {
            Spinner.CloseOnce();
            OnNewMinute?.Invoke(min);
        }
        if (matchRunningType != MatchRunningType.RELIVE) Periods.ApplyHalfTimeReset();
    }

    /// <summary>The period of a minute for the live and tutorial clocks, which name minutes by number alone.</summary>
    public void SetMatchStateForMin(int min) => Periods.SetStateFor(min);

    /// <summary>Plays the minute from the period map of the current state; past the last period the match ends.</summary>
    public void UpdateMatchMinuteData(int minute)
    {
        if (match?.report is not { } report) return;
        var period = MatchReportWalk.PeriodOf(matchState);
        if (MatchReportWalk.PeriodMap(report, period) is { } map) GetMatchMinToUpdate(map, period, minute);
        else if (matchState == MatchState.ENDGAME && !_matchEnded)
        {
            if (SoundManager.IsInstantiated) SoundManager.Instance.StopMusic();
            _matchEnded = true;
            RunMatchEnd();
        }
        currentMinute = minute;
    }

    public int GetMatchLastMin()
    {
        if (match?.report is not { } report) return 0;
        return (report.half1?.Count ?? 0) + (report.half2?.Count ?? 0) + (report.extra1?.Count ?? 0)
               + (report.extra2?.Count ?? 0) + (report.penalties?.Count ?? 0);
    }

    public void EndMainActions(int min)
    {
        _mainActionsPlayed = true;
        OnEndMatchAction?.Invoke(min);
        if (useMatchSequence || !waitingForChanges) return;
        waitingForChanges = false;
        OnPauseMatch?.Invoke(waitingForChangesClub);
    }

    /// <summary>
    /// A whole-report pass. A catch-up plays every minute of the report; otherwise the tutorial plays the
    /// minutes after the last processed one by number, and any other match every reported minute not yet played.
    /// </summary>
    public void UpdateMatchStats(bool catchup)
    {
        if (!_runningMinUpdate && match?.report is { } report)
        {
            _runningMinUpdate = true;
            if (catchup)
            {
                foreach (var minute in _reportWalk.Order(report)) PlayInPass(report, minute);
            }
            else if (isTut)
            {
                PlayTutorialMinutes(_lastUpdatedStatsMin + 1, GetMatchLastMin());
            }
            else
            {
                foreach (var minute in _reportWalk.Unprocessed(report))
                    PlayInPass(report, minute);
            }
            Periods.DropHalfTimeReset();
            _runningMinUpdate = false;
        }
        OnSetUpBoosterCards?.Invoke();
        OnSetUpBoosterCards = null;
    }

    /// <summary>Ends the match at once: every minute not yet played is counted, then the end runs once.</summary>
    public void EndMatch()
    {
        matchActive = false;
        forceMatchEnd = true;
        UpdateMatchStats(false);
        matchState = MatchState.ENDGAME;
        waitingOnBroadcastPanel?.SetActive(false);
        reconnectPanel?.SetActive(false);
        if (_matchEnded) return;
        if (SoundManager.IsInstantiated) SoundManager.Instance.FadeOutMusic(3f);
        _matchEnded = true;
        RunMatchEnd();
    }

    public void RunMatchEnd()
    {
        matchActionsListForMin = null;
        matchActive = false;
        _running = false;
        _actionQue.Clear();
        Spinner.CloseAtEnd();
        OnEndMatch?.Invoke();
        _con?.Close();
    }

    /// <summary>A replay's minute is over: the clock moves on to the next whole minute, from 45:00 at half time.</summary>
    private void JumpPastMinute()
    {
        Periods.ApplyHalfTimeReset();
        JumpToNextMinute();
    }

    /// <summary>Processes a reported minute once; a minute the map lacks, or one already played, plays nothing.</summary>
    private void GetMatchMinToUpdate(OrderedDictionary<int, List<MatchReport.MinuteEvent>> map, MatchState period, int minute)
    {
        if (!map.TryGetValue(minute, out var events) || !_reportWalk.MarkProcessed(period, minute))
        {
            BGUtil.Log("No new minute", minute, "in", period);
            return;
        }
        UpdateMatchMin(events, minute);
        _timer = -1f;
    }

    private void UpdateMatchMin(List<MatchReport.MinuteEvent> events, int minute)
    {
        if (events.Count == 0) return;
        _mainActionsPlayed = false;
        if (matchRunningType != MatchRunningType.LIVEMATCH || catchup || _runningMinUpdate)
        {
            ProcessMinute(events, minute);
            return;
        }
        _actionQue.Clear();
        if (IsActiveAndEnabled) StartRoutine(LiveMinute(events, minute));
    }

    /// <summary>The statistics step and then the action step of each of the minute's events, in order.</summary>
    private void ProcessMinute(List<MatchReport.MinuteEvent> events, int minute)
    {
        matchActionsListForMin = [];
        foreach (var minuteEvent in events)
        {
            Minutes.CountEvent(minuteEvent, minute);
            Minutes.QueueActions(minuteEvent, minute);
        }
    }

    private void PlayInPass(MatchReport report, ReportedMinute minute)
    {
        Periods.Enter(report, minute.Period, minute.Minute);
        UpdateMatchMinuteData(minute.Minute);
    }

    protected void PlayTutorialMinutes(int from, int to)
    {
        for (var minute = from; minute <= to; minute++)
        {
            SetMatchStateForMin(minute);
            UpdateMatchMinuteData(minute);
        }
    }
}
