using System.Globalization;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// Counts seconds down to zero on the label of its own object: offer, training and upgrade timers, the ends of
/// periods. Screens set the seconds and texts, play it and listen for its end. Time spent with the app paused
/// is caught up by the wall clock when it resumes. It also formats remaining times for screens that draw their own labels.
/// </summary>
public sealed partial class Countdown : Component
{
    public const string DaysAbbreviationTerm = "Misc/Time/days.abbr";
    public const string DaysTerm = "Misc/Time/days";

    private const float SecondsPerDay = 86400f;

    /// <summary>The time to count down from.</summary>
    public float seconds = 1000f;

    /// <summary>The splitters were set with <see cref="SetSplitterText"/>, so creation leaves them.</summary>
    public bool _splittersSet;

    public string splitterDays = " ";

    public string splitterHours = ":";

    public string splitterMinutes = ":";

    public string splitterSeconds = "";

    /// <summary>Leading units that are zero are left out.</summary>
    public bool hideOnZero = true;

    /// <summary>Shown instead of the time once zero has been reached.</summary>
    public string onZero = "We're done!";

    public bool showText = true;

    /// <summary>From one day left on, only the days show, with the word for days.</summary>
    public bool showOnlyDays;

    public bool overrideTextWhenTimeLessThanValue;

    public float valueToCheck;

    public string overridingText = "";

    public bool _hitZero;

    /// <summary>Seconds counted so far, in double: a float summing 1/30 s frames loses whole seconds within an hour.</summary>
    public double _timeGoneBy;

    public Label? _timeText;

    public bool _running;

    public string _postText = "";

    public string _preText = "";

    /// <summary>The elapsed time after the latest frame.</summary>
    public double newTime;

    /// <summary>When the app was paused; none until then, and again once a resume has used it.</summary>
    public DateTime? dateTimePause;

    /// <summary>Raised once when the remaining time first reaches zero, with 0.</summary>
    public event CountdownEvent? OnCountdownEnd;

    /// <summary>Raised each time the elapsed time passes a whole second, with the elapsed time.</summary>
    public event CountdownEvent? OnCountdownUpdate;

    public bool HideSeconds { get; set; }

    /// <summary>Units are written with at least two digits.</summary>
    public bool LeadingZeros { get; set; }

    /// <summary>Hours, minutes and seconds with two digits, days without.</summary>
    public bool LeadingZeroExceptOnDays { get; set; }

    /// <summary>Hours, minutes and seconds always show, so a short time keeps the clock's full width; zero days still hide.</summary>
    public bool ShowHoursOnZero { get; set; }

    protected override void OnCreate()
    {
        _timeText = Owner.GetComponent<Label>();
        _timeGoneBy = 0d;
        if (!_splittersSet) SetSplitters(LocalizeHelper.Get(DaysAbbreviationTerm) + " ", ":", ":", "");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            dateTimePause = Clock.UtcNow;
            return;
        }
        if (dateTimePause is not { } pausedAt) return;
        _timeGoneBy += (Clock.UtcNow - pausedAt).TotalSeconds;
        dateTimePause = null;
    }

    protected override void OnUpdate()
    {
        if (!_running) return;
        var elapsed = _timeGoneBy + Time.DeltaTime;
        newTime = elapsed;
        if (Math.Floor(_timeGoneBy) < Math.Floor(elapsed)) OnCountdownUpdate?.Invoke((float)elapsed);
        _timeGoneBy = elapsed;
        if (_timeText is null) return;

        var remaining = seconds - elapsed;
        if (showText)
        {
            // The frame that reaches zero still shows the time, and never as a negative one.
            _timeText.Text = _hitZero ? onZero : SecondsToTimeString((float)Math.Max(0d, remaining));
            if (overrideTextWhenTimeLessThanValue && remaining < valueToCheck) _timeText.Text = overridingText;
        }
        if (remaining <= 0d && !_hitZero) OnCountdownEnd?.Invoke(0f);
        _hitZero = remaining <= 0d;
    }

    /// <summary>Sets the total; the elapsed time stays.</summary>
    public Countdown SetSeconds(float totalSeconds)
    {
        seconds = totalSeconds;
        return this;
    }

    public Countdown ResetSeconds(float totalSeconds)
    {
        Reset();
        seconds = totalSeconds;
        return this;
    }

    /// <summary>Stops with nothing elapsed.</summary>
    public Countdown Reset()
    {
        _running = false;
        _timeGoneBy = 0d;
        return this;
    }

    public Countdown Play()
    {
        _running = true;
        return this;
    }

    public Countdown Pause()
    {
        _running = false;
        return this;
    }

    public Countdown SetPreText(string text)
    {
        _preText = text;
        return this;
    }

    public Countdown SetPostText(string text)
    {
        _postText = text;
        return this;
    }

    public Countdown SetSplitterText(string days, string hours, string minutes, string secondsSplitter)
    {
        SetSplitters(days, hours, minutes, secondsSplitter);
        _splittersSet = true;
        return this;
    }

    public float GetTimePassed() => (float)newTime;

    /// <summary>A number of seconds as days, hours, minutes and seconds with this countdown's splitters and rules.</summary>
    public string SecondsToTimeString(float sec)
    {
        var s = MathF.Floor(sec % 60f);
        var m = MathF.Floor((sec - s) / 60f % 60f);
        var h = MathF.Floor((sec - s - 60f * m) / 3600f % 24f);
        var d = MathF.Floor((sec - s - 60f * m - 3600f * h) / SecondsPerDay);
        var twoDigits = LeadingZeros || LeadingZeroExceptOnDays;

        if (sec >= SecondsPerDay && showOnlyDays)
            return _preText + Digits(d, LeadingZeros) + " " + LocalizeHelper.Get(DaysTerm) + _postText;

        var text = "";
        if (d >= 1f || !hideOnZero) text += Digits(d, LeadingZeros && !LeadingZeroExceptOnDays) + splitterDays;
        var showZeros = !hideOnZero || ShowHoursOnZero;
        if (d > 0f || h > 0f || showZeros) text += Digits(h, twoDigits) + splitterHours;
        if (d > 0f || h > 0f || m > 0f || showZeros) text += Digits(m, twoDigits) + splitterMinutes;
        if (!HideSeconds && (d > 0f || h > 0f || m > 0f || s > 0f || showZeros)) text += Digits(s, twoDigits) + splitterSeconds;
        return _preText + text + _postText;
    }

    private void SetSplitters(string days, string hours, string minutes, string secondsSplitter)
    {
        splitterDays = days;
        splitterHours = hours;
        splitterMinutes = minutes;
        splitterSeconds = secondsSplitter;
    }

    internal static string Digits(float value, bool twoDigits) =>
        ((long)value).ToString(twoDigits ? "D2" : "D", CultureInfo.InvariantCulture);
}
