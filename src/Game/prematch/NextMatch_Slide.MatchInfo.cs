/*
 * Fills the match panel for the selected competition. UpdateMatchInfo is the entry: it hides what
 * an earlier state may have shown, then either shows the season board and stops, or runs
 * ShowLegLine, ShowState and SetTeamLabels. ShowState leaves a time in timeLeftBeforeMatch and at
 * most one of the state flags, from which the per-frame countdown picks its label and text.
 * TeamInfoFadeIn works apart from this, copying the selected match's league data to the session
 * store that OpenLeague reads.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.UI;
using Kelvo;

// The match panel of a state: its sub-panel, the countdown it starts and both clubs' names and managers.
public sealed partial class NextMatch_Slide
{
    /// <summary>
    /// The icons are rich text tags, so they are joined to a manager's name after the name is
    /// escaped; escaping the joined text would affect the tag as well.
    /// </summary>
    public const string ManagerIcon = "<sprite=10>";
    public const string OwnManagerIcon = "<sprite=10 tint=2>";
    public const string KickOffTerm = "Matches/Kick-off";
    public const string GoToMatchTerm = "Matches/NextMatch/GoToMatch";
    public const string BothCanKickOffTerm = "Matches/bothmanagers_cankickoff";
    public const string FirstLegTerm = "Matches/first_leg_result";
    public const string CupIntroTerm = "Matches/NextMatch/Cup will begin Thursday";
    /// <summary>
    /// Must match the marker in the translated text exactly, as the replacement is ordinal; without
    /// a match the result is not shown.
    /// </summary>
    public const string MatchResultPlaceholder = "[match_result]";

    public static readonly Vector2 KickOffIconSize = new(50f, 50f);
    public static readonly Vector2 TutorialKickOffIconSize = new(70f, 50f);

    /// <summary>
    /// CountdownLabel tests these to choose label and term. ClearCountdown resets all four before
    /// ShowState sets one; MATCHTOMORROW sets none, because readyForKickoffInLabel is the fallback.
    /// </summary>
    public bool isMatchReady, isWaitingForHome, isPreparingFinals, isReadyForFinals;
    public string timeLeftText = "";

    public SceneObject matchReady = null!, matchLive = null!, waitingForAway = null!, matchTomorrow = null!, matchTomorrowKickBtn = null!;
    public SceneObject PreparingForFinale = null!, FinaleIsPrepared = null!, waitingForDraw = null!, noMoreMatches = null!;
    public Label matchReadyLabel = null!, readyForKickoffInLabel = null!, waitingHomeTimerLabel = null!;
    public Label preparingFinaleTimeLabel = null!, finalPreparedTimeLabel = null!;
    public MainButton mainActionButton = null!;
    public Image kickOffBtnImage = null!;
    public Sprite? iconWhistle, iconBall;
    public Label homeTeamName = null!, homeTeamManagerName = null!, awayTeamName = null!, awayTeamManagerName = null!;

    /// <summary>The two clubs' swinging shirts beside their names.</summary>
    public PhotoShootRequester? homeShirt, awayShirt;

    public void UpdateMatchInfo(MatchStatus currentStatus, NextMatchReply.Competition? data, bool updateSeasonMode)
    {
        // Everything is hidden first, since ShowState only turns on what its state needs and would
        // otherwise leave the previous state's panels visible.
        challengesObj.SetActive(false);
        timeLeftBeforeMatch = 0;
        foreach (var hidden in new[] { seasonUpdateObj, seasonUpdateBackground, readyForKickoffInLabel.Owner, waitingHomeTimerLabel.Owner,
                     PreparingForFinale, FinaleIsPrepared, matchReadyLabel.Owner, CL2ndLegLabel.Owner })
            hidden.SetActive(false);
        // Season mode keeps the previous match id; otherwise missing data gives 0, which
        // MatchKickOffGo checks on the world tour tab.
        if (!updateSeasonMode) currentMatchID = data?.matchId ?? 0;
        // Has to come before ShowState, which sets the time and flags anew; a flag left over would
        // send the countdown to the wrong label.
        ClearCountdown();
        foreach (var hidden in new[] { waitingForDraw, matchReady, matchLive, waitingForAway, noMoreMatches, matchTomorrow, matchTomorrowKickBtn })
            hidden.SetActive(false);
        if (updateSeasonMode)
        {
            // The season board replaces the match panels, so these go off too and no match state
            // or team names are filled in.
            foreach (var panel in matchStatusObj) panel.SetActive(false);
            ShowSeasonBoard();
            return;
        }
        var playInfo = data?.playInfo;
        ShowLegLine(playInfo);
        ShowState(currentStatus, playInfo);
        SetTeamLabels(data);
    }

    private void ShowLegLine(NextMatchReply.PlayInfo? playInfo)
    {
        // The leg result needs the international tab and a previous match, the intro the cup tab
        // and its flag; otherwise the label stays hidden. The result is escaped so that it shows
        // as plain text, not as tags.
        if (leagueIdType == LeagueType.INTERNATIONAL && playInfo?.previousMatch is { } previous)
        {
            CL2ndLegLabel.Owner.SetActive(true);
            CL2ndLegLabel.Text = LocalizeHelper.Translate(FirstLegTerm).Replace(MatchResultPlaceholder, RichText.Escape(previous), StringComparison.Ordinal);
        }
        else if (leagueIdType == LeagueType.CUP && playInfo?.showIntro == true)
        {
            CL2ndLegLabel.Owner.SetActive(true);
            CL2ndLegLabel.Text = LocalizeHelper.Translate(CupIntroTerm);
        }
    }

    private void ShowState(MatchStatus state, NextMatchReply.PlayInfo? playInfo)
    {
        // Both sides in single precision, so a reply shown in the frame it came has nothing elapsed.
        var elapsed = (float)Time.RealTimeSinceStart - timeOfData;
        // A state without a case leaves the panels hidden, as UpdateMatchInfo set them.
        switch (state)
        {
            case MatchStatus.MATCHREADY:
                matchReady.SetActive(true);
                matchReadyLabel.Owner.SetActive(true);
                // A missing, zero or negative playBefore falls to the else branch, where no
                // countdown starts.
                if (playInfo?.playBefore is > 0 and var playBefore)
                {
                    // The time to play before is not shortened by the time the reply took to show.
                    isMatchReady = true;
                    timeLeftBeforeMatch = playBefore;
                }
                else
                {
                    // isMatchReady stays false here, so the per-frame overdue text goes to
                    // readyForKickoffInLabel, which is hidden in this state, and does not
                    // overwrite this one.
                    matchReadyLabel.Text = LocalizeHelper.WithoutPlaceholder(LocalizeHelper.Translate(BothCanKickOffTerm), CountdownPlaceholder);
                }
                SetKickOffButton(LocalizeHelper.Translate(GoToMatchTerm), iconBall, KickOffIconSize);
                break;
            case MatchStatus.MATCHLIVE:
                matchLive.SetActive(true);
                break;
            case MatchStatus.MATCHWAITINGFORAWAY:
                waitingForAway.SetActive(true);
                if (playInfo?.nextHomeMatch is { } nextHome)
                {
                    // The reply's seconds count from its arrival, so the time since then comes
                    // off: 3600 shown 5 seconds later starts at 3595. Without a next home match
                    // the timer label stays hidden.
                    timeLeftBeforeMatch = nextHome - elapsed;
                    waitingHomeTimerLabel.Owner.SetActive(true);
                    isWaitingForHome = true;
                }
                break;
            case MatchStatus.MATCHTOMORROW:
                matchTomorrow.SetActive(true);
                readyForKickoffInLabel.Owner.SetActive(true);
                matchTomorrowKickBtn.SetActive(true);
                // A missing playIn counts as 0 and an untimed kick-off as -1. Neither leaves a
                // positive time, so OnUpdate writes the "soon" text and does not run the timer,
                // which would reload the data on reaching zero.
                timeLeftBeforeMatch = (playInfo?.playIn ?? 0) - elapsed;
                break;
            case MatchStatus.MATCHPREPAREFINALE:
                timeLeftBeforeMatch = (playInfo?.playIn ?? 0) - elapsed;
                isPreparingFinals = true;
                PreparingForFinale.SetActive(true);
                break;
            case MatchStatus.MATCHFINALPREPARED:
                timeLeftBeforeMatch = (playInfo?.playIn ?? 0) - elapsed;
                isReadyForFinals = true;
                FinaleIsPrepared.SetActive(true);
                break;
            case MatchStatus.MATCHWORLDTOUR:
                matchReady.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// UpdateMatchInfo does not reset the button, so label, icon and size stay until the next call
    /// here; pass a size that fits the icon.
    /// </summary>
    public void SetKickOffButton(string label, Sprite? icon, Vector2 iconSize)
    {
        mainActionButton.SetLabel(label);
        kickOffBtnImage.Sprite = icon;
        kickOffBtnImage.RectTransform.SizeDelta = iconSize;
    }

    /// <summary>Both clubs in white; two clubs of one franchise show the own side yellow with the tinted icon.</summary>
    private void SetTeamLabels(NextMatchReply.Competition? data)
    {
        // Runs before the early return because MarkSide may have left a side yellow for an earlier
        // match.
        WhitenTeamLabels();
        // Without namesTeams the name texts and shirts are left as they were.
        if (data is not { namesTeams: true }) return;
        var home = data.homeTeam ?? new Club();
        var away = data.awayTeam ?? new Club();
        ShowShirts(home.kit, away.kit);
        homeTeamName.Text = InlineFlags.getFlag(home.country) + " " + RichText.Escape(home.nameMed ?? "");
        homeTeamManagerName.Text = ManagerIcon + " " + RichText.Escape(home.managerName ?? "");
        awayTeamName.Text = RichText.Escape(away.nameMed ?? "") + InlineFlags.getFlag(away.country);
        awayTeamManagerName.Text = RichText.Escape(away.managerName ?? "") + " " + ManagerIcon;
        // Different franchises keep the plain icon on both sides. For the same franchise the texts
        // are written again: the own side gets the tinted icon, the other loses its icon.
        if (home.franchiseId != away.franchiseId) return;
        var ownUser = DataManager.Instance.USERID;
        MarkSide(home.userId == ownUser, homeTeamName, homeTeamManagerName, OwnManagerIcon + " " + RichText.Escape(home.managerName ?? ""),
            RichText.Escape(home.managerName ?? ""));
        MarkSide(away.userId == ownUser, awayTeamName, awayTeamManagerName, RichText.Escape(away.managerName ?? "") + " " + OwnManagerIcon,
            RichText.Escape(away.managerName ?? ""));
    }

    public void ShowShirts(ClubKit? home, ClubKit? away)
    {
        // Either shirt may be absent and is then skipped; a club without a kit passes null on.
        homeShirt?.SetTexture(home, releaseOnDisable: true);
        awayShirt?.SetTexture(away, releaseOnDisable: true);
    }

    private static void MarkSide(bool own, Label name, Label manager, string ownManagerText, string bareManagerText)
    {
        if (!own)
        {
            manager.Text = bareManagerText;
            return;
        }
        manager.Text = ownManagerText;
        name.Color = manager.Color = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
    }

    private void WhitenTeamLabels()
    {
        var white = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        homeTeamName.Color = homeTeamManagerName.Color = awayTeamName.Color = awayTeamManagerName.Color = white;
    }

    /// <summary>The own side's group, division and league type go to the session store; the league type is the home side's.</summary>
    public void TeamInfoFadeIn()
    {
        if (currentSelectedMatchData is not { homeTeam: not null } selected) return;
        // Any home id other than the own club's makes the away team the own side; if that is
        // missing, group and division are stored as 0.
        var own = selected.homeTeamId == DataManager.Instance.CLUBID ? selected.homeTeam : selected.awayTeam;
        var store = DataManager.Instance;
        var division = own?.division ?? 0;
        store.SetGroup(own?.group ?? 0);
        store.SetDivision(division);
        store.SetHasLeagueType(selected.homeLeagueType is not null);
        // The division is needed to turn the token into a league type. Without a token the stored
        // type is not touched, and only the flag set above tells that there is none.
        if (selected.homeLeagueType is { } type) store.SetLeagueType(Club.ClubLeagueTypeFromToken(type, division));
    }

    /// <summary>
    /// Only shows the board; hiding it again is left to the next UpdateMatchInfo.
    /// </summary>
    internal void ShowSeasonBoard()
    {
        seasonUpdateObj.SetActive(true);
        seasonUpdateBackground.SetActive(true);
    }
}
