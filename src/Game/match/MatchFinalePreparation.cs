using System.Globalization;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Kelvo;

/// <summary>
/// The countdown of a final that may not start yet: both clubs' shirts and the time left, which runs on the
/// frame clock and, while the app is away, on the wall clock. At zero the engine loads the match again.
/// </summary>
public sealed class MatchFinalePreparation : Component
{
    public PlayerModel? club1tShirtModel;
    public PlayerModel? club2tShirtModel;
    public Label? timerLabel;
    public Label? titleLabel;

    /// <summary>Where the shirt figures stand and are filmed; shown only with the panel.</summary>
    public SceneObject? shirtStage;

    /// <summary>Seconds left.</summary>
    public double timeToStartFromSetup;
    public bool startCountDown;
    /// <summary>When the app went away; the time since is taken off when it is back.</summary>
    public DateTime? savedTime;
    public MatchController? _matchController;
    public long _matchID;

    public string stringHours = "";
    public string stringMinutes = "";
    public string stringSeconds = "";
    public string totalTimeLeft = "";

    /// <summary>Dresses the shirts in the two kits and, unless the time is -1, counts down from it.</summary>
    public void SetupFinale(MatchClub home, MatchClub away, long timeToStart, long matchID, MatchController matchController)
    {
        _matchController = matchController;
        _matchID = matchID;
        if (titleLabel is not null)
            titleLabel.Text = LocalizeHelper.Get(HasFinal(matchController.matchType) ? MatchFinalePreparationTemplate.TitleTerm : MatchFinalePreparationTemplate.KickOffTitleTerm);
        club1tShirtModel?.SetShirt(home.kit ?? ClubKit.CreateDefault(), false);
        club2tShirtModel?.SetShirt(away.kit ?? ClubKit.CreateDefault(), false);
        if (timeToStart == -1) return;
        timeToStartFromSetup = timeToStart;
        startCountDown = true;
    }

    /// <summary>Cups and international tournaments end in a final; a league round or a friendly only kicks off.</summary>
    private static bool HasFinal(string? matchType) => matchType is "c" or "cl" or "clf" or "clknl" or "pro" or "prof" or "proknl" or "conf" or "conff" or "confknl";

    /// <summary>"1:07:05" from an hour on, "7:05" and "0:59" below it.</summary>
    public static string FormatTimeLeft(double seconds)
    {
        var (hours, minutes, rest) = Pieces(seconds);
        return hours + minutes + rest;
    }

    protected override void OnEnable() => shirtStage?.SetActive(true);

    protected override void OnDisable()
    {
        if (shirtStage is { IsDestroyed: false } stage) stage.SetActive(false);
    }

    protected override void OnDestroy() => shirtStage?.Destroy();

    protected override void OnUpdate()
    {
        if (!startCountDown || savedTime is not null) return;
        if (timeToStartFromSetup > 0)
        {
            ShowTimeLeft();
            timeToStartFromSetup -= Time.DeltaTime;
            return;
        }
        startCountDown = false;
        _matchController?.SetMatch(_matchID);
    }

    /// <summary>While the app is away the frames may go on (a desktop window) or stop (a phone): the wall clock counts instead.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            savedTime = Clock.UtcNow;
            return;
        }
        if (savedTime is { } away) timeToStartFromSetup -= (Clock.UtcNow - away).TotalSeconds;
        savedTime = null;
    }

    private void ShowTimeLeft()
    {
        (stringHours, stringMinutes, stringSeconds) = Pieces(timeToStartFromSetup);
        totalTimeLeft = stringHours + stringMinutes + stringSeconds;
        if (timerLabel is not null) timerLabel.Text = totalTimeLeft;
    }

    /// <summary>Whole hours with their colon (none below an hour), minutes with theirs (two digits after hours), two-digit seconds.</summary>
    private static (string Hours, string Minutes, string Seconds) Pieces(double seconds)
    {
        var hours = (int)(seconds / 3600);
        var minutes = (int)(seconds % 3600 / 60);
        var rest = (int)(seconds % 60);
        return (hours >= 1 ? hours.ToString(CultureInfo.InvariantCulture) + ":" : "",
            (hours >= 1 && minutes <= 9 ? "0" : "") + minutes.ToString(CultureInfo.InvariantCulture) + ":",
            (rest < 10 ? "0" : "") + rest.ToString(CultureInfo.InvariantCulture));
    }
}
