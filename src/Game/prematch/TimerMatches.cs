/*
 * Counts down on a label frame by frame and swaps it for a button when the time is up. Enabling
 * sets the full time; each update takes off the frame's seconds and then either writes the text
 * through Format or makes the swap.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>A stand-alone countdown label: from 80000 s when enabled; at 0 the timer gives way to its button.</summary>
public sealed class TimerMatches : Component
{
    public const float StartSeconds = 80000f;

    public Label timeLeftText = null!;
    public SceneObject timerObject = null!;
    public SceneObject timerButtonObject = null!;
    public float timeLeftBeforeMatch;
    public int hours;
    public int minutes;
    public int seconds;
    public string stringHours = "";
    public string stringMinutes = "";
    public string stringSeconds = "";

    protected override void OnEnable() => timeLeftBeforeMatch = StartSeconds;

    protected override void OnUpdate() => TrainingTimer();

    public void TrainingTimer()
    {
        timeLeftBeforeMatch -= Time.DeltaTime;
        // The label keeps its last text here; as long as the component is updated, later frames
        // take this branch again.
        if (timeLeftBeforeMatch <= 0f)
        {
            timerObject.SetActive(false);
            timerButtonObject.SetActive(true);
            return;
        }
        timeLeftText.Text = Format(timeLeftBeforeMatch);
    }

    /// <summary>"22:13:19" with hours, "59:59" without; minutes take a leading zero only after hours.</summary>
    public string Format(float timeLeft)
    {
        // The casts cut off fractions: 3665.9 gives 1, 1 and 5 and so "1:01:05", while 65 gives
        // "1:05".
        hours = (int)(timeLeft / 3600f);
        minutes = (int)(timeLeft % 3600f / 60f);
        seconds = (int)(timeLeft % 60f);
        stringHours = hours >= 1 ? hours.ToString(CultureInfo.InvariantCulture) + ":" : "";
        stringMinutes = (hours >= 1 && minutes <= 9 ? "0" : "") + minutes.ToString(CultureInfo.InvariantCulture);
        stringSeconds = (seconds < 10 ? "0" : "") + seconds.ToString(CultureInfo.InvariantCulture);
        return stringHours + stringMinutes + ":" + stringSeconds;
    }
}
