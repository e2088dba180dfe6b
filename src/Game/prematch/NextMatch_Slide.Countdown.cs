using Engine.Timing;
using Engine.UI;

// The countdown to the selected match's next step, written into the label its state calls for.
public sealed partial class NextMatch_Slide
{
    public const string KickOffSoonTerm = "Matches/NextMatch/Kick-off soon";

    public static string KickOffSoonText => LocalizeHelper.Get(KickOffSoonTerm);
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
        if (timeLeftBeforeMatch > 0) TrainingTimer();
        else ShowOverdue();
    }

    public void TrainingTimer()
    {
        timeLeftBeforeMatch -= Time.DeltaTime;
        if (timeLeftBeforeMatch <= 0)
        {
            ShowOverdue();
            reloadingAfterCountdown = true;
            LoadData();
            return;
        }
        // The last fraction of a second has no whole second left to show.
        if (timeLeftBeforeMatch < 1)
        {
            ShowOverdue();
            return;
        }
        timeLeftText = KelvoHelper.SecondsToHours((long)timeLeftBeforeMatch);
        var (label, term) = CountdownLabel();
        label.Text = WithCountdown(term);
    }

    /// <summary>
    /// A countdown with no time left, or a kick-off the server has not timed yet: a kick-off reads soon, and a home
    /// match whose time to play before is over reads that both managers can kick off; never "in 0".
    /// </summary>
    private void ShowOverdue()
    {
        timeLeftText = "";
        var (label, _) = CountdownLabel();
        label.Text = isMatchReady
            ? LocalizeHelper.WithoutPlaceholder(LocalizeHelper.Translate(BothCanKickOffTerm), CountdownPlaceholder)
            : KickOffSoonText;
    }

    /// <summary>The label the match's state counts down in, with its term.</summary>
    private (Label Label, string Term) CountdownLabel() =>
        isMatchReady ? (matchReadyLabel, PlayBeforeCountdownTerm)
        : isPreparingFinals ? (preparingFinaleTimeLabel, KicksOffInTerm)
        : isReadyForFinals ? (finalPreparedTimeLabel, KicksOffInTerm)
        : isWaitingForHome ? (waitingHomeTimerLabel, NextHomeCountdownTerm)
        : (readyForKickoffInLabel, ReadyForKickOffInTerm);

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
