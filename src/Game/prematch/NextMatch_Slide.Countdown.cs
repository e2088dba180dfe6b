using Engine.Timing;

// The countdown to the selected match's next step, written into the label its state calls for.
public sealed partial class NextMatch_Slide
{
    public const string KickOffSoonText = "Kick-off soon";
    public const string CountdownPlaceholder = "[countdown]";
    public const string PlayBeforeCountdownTerm = "Matches/homematch_playbefore_countdown";
    public const string KicksOffInTerm = "Matches/NextMatch/Kicks off in";
    public const string NextHomeCountdownTerm = "Matches/next_home_countdown";
    public const string ReadyForKickOffInTerm = "Matches/NextMatch/ReadyforKickoff_in";

    /// <summary>"play_in" −1: the kick-off has no time yet.</summary>
    public const double KickOffSoon = -1;

    protected override void OnUpdate()
    {
        // Away from the app the time is taken off as a whole when it is back.
        if (isPaused) return;
        if (timeLeftBeforeMatch > 0)
        {
            TrainingTimer();
        }
        else if (timeLeftBeforeMatch == KickOffSoon)
        {
            timeLeftText = "";
            readyForKickoffInLabel.Text = KickOffSoonText.Replace(CountdownPlaceholder, "", StringComparison.Ordinal);
        }
    }

    public void TrainingTimer()
    {
        timeLeftBeforeMatch -= Time.DeltaTime;
        if (timeLeftBeforeMatch <= 0)
        {
            reloadingAfterCountdown = true;
            LoadData();
            return;
        }
        timeLeftText = KelvoHelper.SecondsToHours((long)timeLeftBeforeMatch);
        if (isMatchReady) matchReadyLabel.Text = WithCountdown(PlayBeforeCountdownTerm);
        else if (isPreparingFinals) preparingFinaleTimeLabel.Text = WithCountdown(KicksOffInTerm);
        else if (isReadyForFinals) finalPreparedTimeLabel.Text = WithCountdown(KicksOffInTerm);
        else if (isWaitingForHome) waitingHomeTimerLabel.Text = WithCountdown(NextHomeCountdownTerm);
        else readyForKickoffInLabel.Text = WithCountdown(ReadyForKickOffInTerm);
    }

    private string WithCountdown(string term) => LocalizeHelper.Translate(term).Replace(CountdownPlaceholder, timeLeftText, StringComparison.Ordinal);

    /// <summary>Time away from the app, in real time, comes off the countdown when it is back.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            savedTime = (float)Time.RealTimeSinceStart;
            isPaused = true;
            return;
        }
        if (!isPaused) return;
        isPaused = false;
        timeLeftBeforeMatch -= Time.RealTimeSinceStart - savedTime;
    }

    private void ClearCountdown()
    {
        timeLeftBeforeMatch = 0;
        isMatchReady = isWaitingForHome = isPreparingFinals = isReadyForFinals = false;
    }
}
