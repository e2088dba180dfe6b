using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>Counts up from a start value on the label of its own object; the minutes run on past 60.</summary>
public sealed class Countup : Component
{
    /// <summary>The value counting starts from, in seconds.</summary>
    public float startFromSeconds;

    /// <summary>The splitters were set with <see cref="SetSplitterText"/>, so creation leaves them.</summary>
    public bool _splittersSet;

    public string splitterDays = ":";

    public string splitterHours = ":";

    public string splitterMinutes = ":";

    public string splitterSeconds = "";

    /// <summary>Units that are zero, with every larger unit, are left out.</summary>
    public bool hideOnZero = true;

    public bool HideSeconds;

    public bool LeadingZeros = true;

    /// <summary>Show that unit even when it and every larger unit are zero.</summary>
    public bool ShowSecondsOnZero, ShowMinutesOnZero, ShowHoursOnZero, ShowDaysOnZero;

    /// <summary>Seconds counted so far, in double so that long runs of small frames do not drift.</summary>
    public double _timeGoneBy;

    public Label? _timeText;

    public bool _running;

    public bool _skipOneFrame;

    /// <summary>Raised each time the elapsed time passes a whole second, with the elapsed seconds.</summary>
    public Action<float>? OnCountupUpdate;

    protected override void OnCreate()
    {
        _timeText = Owner.GetComponent<Label>();
        _timeGoneBy = startFromSeconds;
        if (!_splittersSet) SetSplitters(" ", ":", ":", "");
    }

    protected override void OnUpdate()
    {
        if (!_running) return;
        if (_skipOneFrame)
        {
            _skipOneFrame = false;
            return;
        }
        var elapsed = _timeGoneBy + Time.DeltaTime;
        if (Math.Floor(_timeGoneBy) < Math.Floor(elapsed)) OnCountupUpdate?.Invoke((float)elapsed);
        _timeGoneBy = elapsed;
        ShowTime();
    }

    public Countup Play()
    {
        _running = true;
        return this;
    }

    public Countup Pause()
    {
        _running = false;
        return this;
    }

    /// <summary>Stops at the start value; the next frame is skipped.</summary>
    public Countup Reset() => ResetSeconds(startFromSeconds);

    /// <summary>Stops at a new start value; the next frame is skipped.</summary>
    public Countup ResetSeconds(float seconds)
    {
        startFromSeconds = seconds;
        _timeGoneBy = seconds;
        _running = false;
        _skipOneFrame = true;
        return this;
    }

    public Countup SetSplitterText(string days, string hours, string minutes, string seconds)
    {
        SetSplitters(days, hours, minutes, seconds);
        _splittersSet = true;
        return this;
    }

    /// <summary>Moves on to the next whole minute and shows it at once.</summary>
    public Countup JumpToNextMinute()
    {
        _timeGoneBy = (Math.Floor(_timeGoneBy / 60d) + 1d) * 60d;
        ShowTime();
        return this;
    }

    /// <summary>Minutes and seconds, the minutes not wrapped at 60; days and hours are always 0.</summary>
    public string SecondsToTimeString(float sec)
    {
        var s = MathF.Floor(sec % 60f);
        var m = MathF.Floor((sec - s) / 60f);
        var text = "";
        if (!hideOnZero || ShowDaysOnZero) text += Countdown.Digits(0f, LeadingZeros) + splitterDays;
        if (!hideOnZero || ShowHoursOnZero) text += Countdown.Digits(0f, LeadingZeros) + splitterHours;
        if (m > 0f || !hideOnZero || ShowMinutesOnZero) text += Countdown.Digits(m, LeadingZeros) + splitterMinutes;
        if (!HideSeconds && (m > 0f || s > 0f || !hideOnZero || ShowSecondsOnZero)) text += Countdown.Digits(s, LeadingZeros) + splitterSeconds;
        return text;
    }

    private void ShowTime()
    {
        if (_timeText is not null) _timeText.Text = SecondsToTimeString((float)_timeGoneBy);
    }

    private void SetSplitters(string days, string hours, string minutes, string seconds)
    {
        splitterDays = days;
        splitterHours = hours;
        splitterMinutes = minutes;
        splitterSeconds = seconds;
    }
}
