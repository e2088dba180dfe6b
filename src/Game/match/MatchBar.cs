using System.Collections;
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.UI;
using Kelvo;

/// <summary>
/// The strip at the top of the Match Center: the clubs with flags, managers and league badges, the score, the
/// match clock, the match type, the commentary line in the acting club's colours, the online lamps of a live
/// match and the end, skip and speed buttons. It holds no data: it reads the running match from the engine
/// and answers the engine's events. Bound once, when the match starts playing.
/// </summary>
public sealed partial class MatchBar : Component
{
    public const string OwnClubMarker = "<sprite=10> ";
    public const string SameFranchiseOwnClubMarker = "<sprite=10 tint=2> ";
    public const float ScoreRefreshDelaySeconds = 0.5f;

    public Label textHomeTeam = null!, textAwayTeam = null!, textHomeScore = null!, textAwayScore = null!;
    public Label textHomeTeamManager = null!, textAwayTeamManager = null!, homeLeagueLabel = null!, awayLeagueLabel = null!;
    public Label matchTypeDescription = null!, speedText = null!, matchText = null!;
    public SceneObject homeLeagueBG = null!, awayLeagueBG = null!, textPanel = null!, textArea = null!;
    public Image image_Whistle = null!, image_Timer = null!, image_Penalties = null!, matchTextBackground = null!;
    public Image homeOnlineIndicator = null!, awayOnlineIndicator = null!;
    public MatchClock clock = null!;
    public MainButton endButton = null!, skipButton = null!, speedBtn = null!;
    public List<Image> speedBtnArrows = [];

    public MatchController? _matchController;

    public bool min15NoChance, min30NoChance, min60NoChance, min75NoChance, min110NoChance;

    private MatchClub Home => _matchController?.match?.clubs?.home ?? NoClub;

    private MatchClub Away => _matchController?.match?.clubs?.away ?? NoClub;

    private static readonly MatchClub NoClub = new();

    /// <summary>
    /// The marker beside the manager names, and which side is the user's own to colour: only when both clubs
    /// support the same franchise and the user manages one of them, home tried first.
    /// </summary>
    public static (string Marker, bool HomeIsOwn, bool AwayIsOwn) OwnClubMarkerOf(Club home, Club away)
    {
        if (home.franchiseId != away.franchiseId) return (OwnClubMarker, false, false);
        var user = DataManager.Instance.USERID;
        if (user <= 0) return (OwnClubMarker, false, false);
        if (home.userId == user) return (SameFranchiseOwnClubMarker, true, false);
        if (away.userId == user) return (SameFranchiseOwnClubMarker, false, true);
        return (OwnClubMarker, false, false);
    }

    /// <summary>The club's medium name, or its full name when it has none, safe to put into a label.</summary>
    public static string MediumName(Club club) => RichText.Escape(string.IsNullOrEmpty(club.nameMed) ? club.name : club.nameMed);

    public void SetMatchBar(MatchController controller)
    {
        _matchController = controller;
        if (controller.forfeit)
        {
            image_Whistle.Owner.SetActive(true);
            FillClubs();
            textHomeScore.Text = controller.homeForfeitScore.ToString(CultureInfo.InvariantCulture);
            textAwayScore.Text = controller.awayForfeitScore.ToString(CultureInfo.InvariantCulture);
            return;
        }
        SetClock();
        controller.OnMatchAction += OnMatchAction;
        controller.OnMatchTextClearAction += OnMatchTextClearAction;
        controller.OnEndMatchAction += OnEndMatchAction;
        controller.OnPauseMatch += OnPauseMatch;
        controller.OnEndMatch += OnMatchEnd;
        controller.OnCheckPlayersOnline += OnCheckPlayersOnline;
        controller.OnMatchTextShow += OnSetMatchBarText;
        FillClubs();
        matchTextBackground.Color = ColorSwatches.BGDarkZebraLightOverlay;
        SetScores();
        if (controller.matchRunningType == MatchRunningType.RELIVE)
        {
            controller.textShown = true;
            endButton.Owner.SetActive(true);
            endButton.ButtonClick = EndReplay;
        }
        if (controller.matchRunningType == MatchRunningType.LIVEMATCH && controller.canSkip)
        {
            skipButton.Owner.SetActive(true);
            skipButton.ButtonClick = SkipButtonPress;
        }
        controller.OnNewMinute += OnNewMinute;
        matchTypeDescription.Text = controller.matchTypeAndDescription;
        matchTypeDescription.Owner.SetActive(true);
        SetSpeedBtn();
    }

    public void SetClock()
    {
        if (_matchController is { } engine) SetClock(engine.currentMinute);
    }

    /// <summary>The dial by period: each half counts its own marks, stoppage time shows "90" and the minutes over.</summary>
    public void SetClock(int currentTotalMin)
    {
        if (_matchController is not { } engine) return;
        var m = currentTotalMin;
        switch (engine.matchState)
        {
            case MatchState.FIRSTHALF:
                clock.SetClock(m, m, 0, false);
                break;
            case MatchState.SECONDHALF:
                clock.SetClock(m - 45, m, 0, false);
                break;
            case MatchState.INJURYTIME:
                clock.SetClock(m - 45, m, m - 90, false);
                break;
            case MatchState.FIRSTEXTRATIME or MatchState.SECONDEXTRATIME:
                clock.SetClock(m - 90, m, 0, false);
                break;
        }
    }

    /// <summary>Refreshes the score half a second later, once the statistics have the last goal.</summary>
    public IEnumerator SetScoreWithDataUpdateDelay()
    {
        yield return new WaitSeconds(ScoreRefreshDelaySeconds);
        SetScores();
    }

    private void FillClubs()
    {
        var (home, away) = (Home, Away);
        var (marker, homeIsOwn, awayIsOwn) = OwnClubMarkerOf(home, away);
        var ownColour = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        if (homeIsOwn) textHomeTeamManager.Color = textHomeTeam.Color = ownColour;
        if (awayIsOwn) textAwayTeamManager.Color = textAwayTeam.Color = ownColour;
        homeLeagueBG.SetActive(true);
        awayLeagueBG.SetActive(true);
        textHomeTeam.Text = InlineFlags.getFlag(home.country) + " " + MediumName(home);
        textAwayTeam.Text = MediumName(away) + InlineFlags.getFlag(away.country);
        SetLeagueBadge(home, homeLeagueBG, homeLeagueLabel);
        SetLeagueBadge(away, awayLeagueBG, awayLeagueLabel);
        textHomeTeamManager.Text = marker + RichText.Escape(home.managerName);
        textAwayTeamManager.Text = RichText.Escape(away.managerName) + marker;
    }

    /// <summary>A club with a league type shows its badge and division name; any other its division number.</summary>
    public static void SetLeagueBadge(Club club, SceneObject badge, Label label)
    {
        if (!club.hasLeagueType)
        {
            label.Text = club.league_division.ToString(CultureInfo.InvariantCulture);
            return;
        }
        if (badge.GetComponent<Image>() is { } image) image.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
        label.Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
    }

    private void SetScores()
    {
        if (_matchController is not { } engine) return;
        textHomeScore.Text = GoalsOf(engine, Home.id);
        textAwayScore.Text = GoalsOf(engine, Away.id);
    }

    private static string GoalsOf(MatchController engine, long clubId) =>
        (engine.matchStats.TryGetValue(clubId, out var stats) ? stats.goals : 0).ToString(CultureInfo.InvariantCulture);

    private void OnNewMinute(int minute)
    {
        SetClock(minute);
        var state = _matchController!.matchState;
        if (state == MatchState.PENALTIES)
        {
            clock.Owner.SetActive(false);
            image_Penalties.Owner.SetActive(true);
        }
        else if (state == MatchState.ENDGAME)
        {
            clock.Owner.SetActive(false);
            image_Whistle.Owner.SetActive(true);
            image_Penalties.Owner.SetActive(false);
        }
    }

    private void OnEndMatchAction(int min)
    {
        SetClock();
        SetScores();
    }

    private void OnCheckPlayersOnline(bool homeOnline, bool awayOnline)
    {
        homeOnlineIndicator.Color = homeOnline ? ColorSwatches.BGCashGreen : ColorSwatches.Transparent;
        awayOnlineIndicator.Color = awayOnline ? ColorSwatches.BGCashGreen : ColorSwatches.Transparent;
    }

    /// <summary>Full time: the bar's end look, with the final score a moment later.</summary>
    private void OnMatchEnd()
    {
        if (IsDestroyed || Owner.IsDestroyed) return;
        matchTextBackground.Color = ColorSwatches.BGWhiteFullAlpha;
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.generalBackGroundMusic.Play();
        speedBtn.Owner.SetActive(false);
        clock.Owner.SetActive(false);
        endButton.Owner.SetActive(false);
        skipButton.Owner.SetActive(false);
        image_Whistle.Owner.SetActive(true);
        image_Timer.Owner.SetActive(false);
        image_Penalties.Owner.SetActive(false);
        if (_matchController!.IsMyTeamPlaying()) matchText.Owner.SetActive(false);
        textArea.SetActive(false);
        StartRoutine(SetScoreWithDataUpdateDelay());
    }

    private void EndReplay()
    {
        endButton.Owner.SetActive(false);
        _matchController!.EndMatch();
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchFullTimeWhistle.Play();
    }
}
