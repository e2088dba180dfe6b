using Kelvo;

// Each event is a plain delegate field: listeners add and remove themselves, may replace the whole list or
// empty it, and any component may raise it. Raising one without listeners does nothing. A club pair is home, away.
public partial class MatchController
{
    /// <summary>A fetched live match may start now; a tutorial match is set up below its third minute.</summary>
    public Action<MatchClub, MatchClub>? OnMatchAvailable;

    /// <summary>A fetched live match may not start yet: the clubs and the seconds until it may.</summary>
    public Action<MatchClub, MatchClub, long>? OnFinaleWait;

    /// <summary>A match is set up and its intro is to be played.</summary>
    public Action<MatchClub, MatchClub>? OnMatchLoad;

    /// <summary>A match is set up without its intro.</summary>
    public Action<MatchClub, MatchClub>? OnMatchLoadSkipAnim;

    /// <summary>Kick-off: after the kick-off delay, at once without an intro, and for a forfeit.</summary>
    public Action? OnMatchStart;

    /// <summary>One queued action is to be shown.</summary>
    public Action<MatchAction>? OnMatchAction;

    /// <summary>Clip-sequence mode: the clip sequence (a list of action lists) of a minute starts.</summary>
    public Action<List<List<MatchAction>>, int>? OnMatchSequenceMin;

    /// <summary>The main actions of a minute are over.</summary>
    public Action<int>? OnEndMatchAction;

    public Action? OnMatchTextClearAction;

    public Action<string>? OnMatchTextShow;

    /// <summary>The match has ended; raised once.</summary>
    public Action? OnEndMatch;

    /// <summary>The server paused the live match for a club's changes.</summary>
    public Action<long>? OnPauseMatch;

    /// <summary>A minute starts playing.</summary>
    public Action<int>? OnNewMinute;

    public Action? OnForceEndLiveMin;

    /// <summary>A processed minute event carries a booster: its start minute, the booster, whether in a catch-up.</summary>
    public Action<int, MatchReport.Boost, bool>? OnBoostUsed;

    /// <summary>Raised once, after a whole-report pass; the list is then emptied.</summary>
    public Action? OnSetUpBoosterCards;

    /// <summary>A live message told whether the home and the away manager are online.</summary>
    public Action<bool, bool>? OnCheckPlayersOnline;

    /// <summary>The server answered that the live-match server is not available.</summary>
    public Action? OnNodeError;

    /// <summary>A replay was set up.</summary>
    public Action? OnRelive;

    /// <summary>The replayed report says the match was not played.</summary>
    public Action? OnForfeit;

    public Action<MatchSkip>? OnLiveActionError;

    public Action<int>? OnMatchSlideCatchup;

    /// <summary>A minute of the penalty shoot-out is reached.</summary>
    public Action? OnPenaltiesStarted;

    /// <summary><see cref="Play"/> activated a match that was not active.</summary>
    public Action? OnTutStart;

    public Action? OnContinue;

    public Action? OnShowTacticsButtonForTutorial;

    /// <summary>The tutorial overlay resets; true also deactivates it.</summary>
    public Action<bool>? OnHideTutorialOverlay;
}
