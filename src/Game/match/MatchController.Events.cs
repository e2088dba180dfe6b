using Kelvo;

// Each event is a plain delegate field: listeners add and remove themselves, may replace the whole list or
// empty it, and any component may raise it. Raising one without listeners does nothing.
public partial class MatchController
{
    public delegate void OnMatchAvailableDelegate(MatchClub home, MatchClub away);
    public delegate void OnFinaleWaiting(MatchClub home, MatchClub away, long timeToMatch);
    public delegate void OnMatchLoadDelegate(MatchClub home, MatchClub away);
    public delegate void OnMatchLoadSkipAnimDelegate(MatchClub home, MatchClub away);
    public delegate void OnMatchStartedDelegate();
    public delegate void OnMatchActionDelegate(MatchAction action);
    public delegate void OnMatchSequenceMinDelegate(List<List<MatchAction>> actions, int min);
    public delegate void OnEndMatchActionDelegate(int min);
    public delegate void OnMatchTextClearActionDelegate();
    public delegate void OnMatchTextShowDelegate(string text);
    public delegate void OnEndMatchDelegate();
    public delegate void OnPauseDelegate(long clubId);
    public delegate void OnNewMinuteDeligate(int min);
    public delegate void OnForceEndLiveMinDeligate();
    public delegate void OnBoostUsedDeligate(int minStart, MatchReport.Boost boost, bool catchup);
    public delegate void OnSetUpBoosterCardsDeligate();
    public delegate void OnCheckPlayersOnlineDeligate(bool homeOnline, bool awayOnline);
    public delegate void OnNodeErrorDeligate();
    public delegate void OnReliveDeligate();
    public delegate void OnForfeitDeligate();
    public delegate void OnSkipErrorDeligate(MatchSkip skipError);
    public delegate void OnMatchSlideCatchupDeligate(int min);
    public delegate void OnPenaltiesStartedDeligate();
    public delegate void OnTutorialStartDeligate();
    public delegate void OnContinueTutorialDeligate();
    public delegate void OnShowTacticsButtonDeligate();
    public delegate void OnHideMatchTutOverlayDeligate(bool deactivate);

    /// <summary>A fetched live match may start now; a tutorial match is set up below its third minute.</summary>
    public OnMatchAvailableDelegate? OnMatchAvailable;

    /// <summary>A fetched live match may not start yet: seconds until it may.</summary>
    public OnFinaleWaiting? OnFinaleWait;

    /// <summary>A match is set up and its intro is to be played.</summary>
    public OnMatchLoadDelegate? OnMatchLoad;

    /// <summary>A match is set up without its intro.</summary>
    public OnMatchLoadSkipAnimDelegate? OnMatchLoadSkipAnim;

    /// <summary>Kick-off: after the kick-off delay, at once without an intro, and for a forfeit.</summary>
    public OnMatchStartedDelegate? OnMatchStart;

    /// <summary>One queued action is to be shown.</summary>
    public OnMatchActionDelegate? OnMatchAction;

    /// <summary>Clip-sequence mode: the clip sequence of a minute starts.</summary>
    public OnMatchSequenceMinDelegate? OnMatchSequenceMin;

    /// <summary>The main actions of a minute are over.</summary>
    public OnEndMatchActionDelegate? OnEndMatchAction;

    public OnMatchTextClearActionDelegate? OnMatchTextClearAction;

    public OnMatchTextShowDelegate? OnMatchTextShow;

    /// <summary>The match has ended; raised once.</summary>
    public OnEndMatchDelegate? OnEndMatch;

    /// <summary>The server paused the live match for a club's changes.</summary>
    public OnPauseDelegate? OnPauseMatch;

    /// <summary>A minute starts playing.</summary>
    public OnNewMinuteDeligate? OnNewMinute;

    public OnForceEndLiveMinDeligate? OnForceEndLiveMin;

    /// <summary>A processed minute event carries a booster.</summary>
    public OnBoostUsedDeligate? OnBoostUsed;

    /// <summary>Raised once, after a whole-report pass; the list is then emptied.</summary>
    public OnSetUpBoosterCardsDeligate? OnSetUpBoosterCards;

    public OnCheckPlayersOnlineDeligate? OnCheckPlayersOnline;

    /// <summary>The server answered that the live-match server is not available.</summary>
    public OnNodeErrorDeligate? OnNodeError;

    /// <summary>A replay was set up.</summary>
    public OnReliveDeligate? OnRelive;

    /// <summary>The replayed report says the match was not played.</summary>
    public OnForfeitDeligate? OnForfeit;

    public OnSkipErrorDeligate? OnLiveActionError;

    public OnMatchSlideCatchupDeligate? OnMatchSlideCatchup;

    /// <summary>A minute of the penalty shoot-out is reached.</summary>
    public OnPenaltiesStartedDeligate? OnPenaltiesStarted;

    /// <summary><see cref="Play"/> activated a match that was not active.</summary>
    public OnTutorialStartDeligate? OnTutStart;

    public OnContinueTutorialDeligate? OnContinue;

    public OnShowTacticsButtonDeligate? OnShowTacticsButtonForTutorial;

    public OnHideMatchTutOverlayDeligate? OnHideTutorialOverlay;
}
