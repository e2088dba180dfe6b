using Engine.Storage;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The engine of the scripted first match: the fixed fake match on the minute clock, every minute a clip sequence
/// on the main slide, and at fixed minutes a stop where the assistant manager explains a control. The minute
/// reached is stored, so a tutorial that was left resumes near where it stopped.
/// </summary>
public sealed class TutorialMatchController : MatchController, ITutorialMatchEngine
{
    public const string FakeMatchPath = "tutorial/get-fake-match";
    public const string TutorialStep = "tut_match";
    public const string StaffTextTerm = "Staff/Staff_modals/tutmatch";
    public const string StaffButtonTerm = "Misc/Buttons/Got It";

    private const int SkipButtonMinute = 10;
    private const int LastEarlyResumeMinute = 13;
    private const int FirstLateResumeMinute = 15;
    private const int LastLateResumeMinute = 75;
    private const int LateResumeStatsMinute = 76;
    private const int LateResumeMinute = 77;
    private const int SubstitutionMinute = 78;
    private const int FirstEarlyResumeMinute = 3;
    private const float EndDelaySeconds = 1f;

    public void InitTutMatch(JObject? data)
    {
        Brisko_DeltaDNA.SendTutEvent(TutorialStep);
        if (tutorialOverlay is { } overlay)
        {
            overlay.Owner.SetActive(true);
            overlay.Init(this);
        }
        OnContinue += ContinueWithMatch;
        OnHideTutorialOverlay += OnResetOverlay;
        OnTutStart += OnTutMatchStart;
        isTut = true;
        SetCurrentMinute(1);
        lastMinute = 0;
        sequenceActive = true;
        subs = tempSubs = 3;
        movesLeft = 5;
        minuteSequenceStarted = false;
        useMatchSequence = true;
        if (data is not null) OnGetMatchSuccess(ApiReply.Of(data));
        else APICallManager.Instance.Get(FakeMatchPath, OnGetMatchSuccess);
    }

    /// <summary>The tutorial clock: the script runs on each new minute, and a played sequence moves the clock on.</summary>
    protected override void OnUpdate()
    {
        if (!matchActive || !_running) return;
        PopUp.RemoveIfCovered();
        _timeGoneBy += Time.DeltaTime;
        if (_timer == -1f) RunTutorialMatchTimerActions(_timeGoneBy);
        if (_timer >= 0f)
        {
            _timer += Time.DeltaTime;
            if (_timer >= _actionTime) _timer = -1f;
        }
        // Every tutorial minute is a clip sequence: the clock waits for the main slide to finish it.
        if (!useMatchSequence || sequenceActive || !minuteSequenceStarted) return;
        EndMainActions(currentMinute);
        JumpToNextMinute();
        minuteSequenceStarted = false;
    }

    /// <summary>The minute script: a new minute runs its row and is stored as the minute reached.</summary>
    public void RunTutorialMatchTimerActions(double newTime)
    {
        SetCurrentMinute((int)(newTime / SecondsPerMinute));
        var minute = currentMinute;
        if (minute <= lastMinute) return;
        OnNewMinute?.Invoke(minute);
        RunLesson(minute);
        // The last minute ends the match at once, and the post-match dialog has already deleted the stored minute.
        if (!_matchEnded) Settings.SetInt(PLAYER_PREF_TUT_MATCH_TIME, minute);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PageManager.UnblockSliding(true);
    }

    private void SetMatchTimeMinutes(int resetToMin)
    {
        _running = false;
        currentMinute = resetToMin;
        _timeGoneBy = resetToMin * SecondsPerMinute;
    }

    /// <summary>The tutorial's resume: every minute after the last processed one up to <paramref name="min"/>.</summary>
    private void UpdateTUTMatchToMin(int min)
    {
        if (_runningMinUpdate) return;
        _runningMinUpdate = true;
        PlayTutorialMinutes(_lastUpdatedStatsMin + 1, min);
        Periods.DropHalfTimeReset();
        _runningMinUpdate = false;
    }

    private void RunLesson(int minute)
    {
        switch (minute)
        {
            case 1:
                Pause();
                ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(StaffTextTerm),
                    LocalizeHelper.Get(StaffButtonTerm), PageState.Page_Empty, 0);
                Modal_Staff.Instance.OnHide = () => OnContinue?.Invoke();
                return;
            case 5:
                Pause();
                HoldOnMainSlide();
                ShowOverlay()?.SetTutorialMoment5();
                OnSetUpBoosterCards?.Invoke();
                return;
            case 9:
                tutorialOverlay?.SetTutorialMoment9();
                break;
            case 10:
                ShowOverlay()?.SetTutorialMoment10();
                break;
            case 23:
                tacticsLocked = false;
                OnResetOverlay(true);
                break;
            case 24:
                Pause();
                HoldOnMainSlide();
                ShowOverlay()?.SetTutorialMoment24Part1();
                OnShowTacticsButtonForTutorial?.Invoke();
                return;
            case SubstitutionMinute:
                Pause();
                HoldOnMainSlide();
                ShowOverlay()?.SetTutorialMoment78Part1(TiredForwardName());
                OnShowTacticsButtonForTutorial?.Invoke();
                return;
        }
        OnContinue?.Invoke();
    }

    /// <summary>A lesson on the main slide: orders open, the page there and held.</summary>
    private void HoldOnMainSlide()
    {
        tacticsLocked = false;
        if (PageManager.IsInstantiated) PageManager.Instance.GoToSlide(0, true);
        PageManager.BlockSliding(true);
    }

    private MatchTutorialOverlay? ShowOverlay()
    {
        tutorialOverlay?.Owner.SetActive(true);
        return tutorialOverlay;
    }

    /// <summary>The user's right forward, whom the substitution lesson takes off.</summary>
    private string TiredForwardName()
    {
        var forward = match?.clubs?.FindPlayerByPos(DataManager.Instance.CLUBID, MatchPlayer.FieldPositions.FCR);
        return forward?.name?.lastName ?? "";
    }

    private void ContinueWithMatch()
    {
        tacticsLocked = true;
        PageManager.UnblockSliding(true);
        Play();
        lastMinute = currentMinute;
        // A minute the report lacks has no clips of its own; the last minute's are not played again.
        matchActionsListForMin = [];
        SetMatchStateForMin(currentMinute);
        PlayMatchMinute(currentMinute);
        if (!useMatchSequence) return;
        minuteSequenceStarted = true;
        sequenceActive = true;
        if (!_matchEnded && matchActionsListForMin is { } sequence) OnMatchSequenceMin?.Invoke(sequence, currentMinute);
    }

    /// <summary>A tutorial left part-way resumes near its stored minute; one past its last lesson ends at once.</summary>
    private void OnTutMatchStart()
    {
        var stored = Settings.GetInt(PLAYER_PREF_TUT_MATCH_TIME, 0);
        BGUtil.Log("prog: ", stored);
        if (stored >= LateResumeMinute)
        {
            BGUtil.Log("prog END: ", stored);
            _lastUpdatedStatsMin = 0;
            SetMatchTimeMinutes(0);
            SetCurrentMinute(1);
            lastMinute = 1;
            OnNewMinute?.Invoke(1);
            Play();
            CallAfter(EndDelaySeconds, EndMatch);
            return;
        }
        if (stored is >= FirstEarlyResumeMinute and <= LastEarlyResumeMinute)
        {
            BGUtil.Log("prog UPDATE TO MIN: ", stored);
            _lastUpdatedStatsMin = 0;
            UpdateTUTMatchToMin(stored - 1);
            SetCurrentMinute(stored);
            if (stored >= SkipButtonMinute) tutorialOverlay?.SetTutorialMoment9();
            SetMatchTimeMinutes(stored);
            OnNewMinute?.Invoke(stored);
        }
        else if (stored is >= FirstLateResumeMinute and <= LastLateResumeMinute)
        {
            BGUtil.Log("prog UPDATE TO MIN: ", stored);
            _lastUpdatedStatsMin = 0;
            UpdateTUTMatchToMin(LateResumeStatsMinute);
            SetCurrentMinute(LateResumeMinute);
            SetMatchTimeMinutes(LateResumeMinute);
            OnNewMinute?.Invoke(SubstitutionMinute);
        }
        else
        {
            return;
        }
        _actionQue.Clear();
        EndMainActions(currentMinute);
        Play();
    }

    private void OnResetOverlay(bool deactivate)
    {
        if (tutorialOverlay is not { } overlay) return;
        overlay.Reset();
        if (deactivate) overlay.Owner.SetActive(false);
    }
}
