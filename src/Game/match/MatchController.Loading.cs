using System.Collections;
using System.Globalization;
using Engine.Storage;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

// Getting the match: from the server or from the reply the page holds, as a live match, a replay or the
// tutorial; then the start after the kick-off delay or at once.
public partial class MatchController
{
    public const string PreparingMatchTerm = "Matches/Preparing match";

    private const float KickOffDelaySeconds = 3f;
    /// <summary>Loads the match of that id from the server.</summary>
    public void SetMatch(long thisMatchId)
    {
        PrepareFor(thisMatchId);
        APICallManager.Instance.Post(MatchIdField(), "match/get-match-info", OnGetMatchSuccess);
    }

    /// <summary>Loads the match from the reply the page already holds.</summary>
    public void SetMatch(JObject data, long thisMatchId)
    {
        PrepareFor(thisMatchId);
        OnGetMatchSuccess(ApiReply.Of(data));
    }

    /// <summary>Starts the live match that "match/play-match-live" brought, with its intro.</summary>
    public void SetMatchData()
    {
        if (_matchData is { } data) SetMatch(data, false);
    }

    /// <summary>The match header: the competition, and the details of the tournament info when there is one.</summary>
    public void SetMatchDescription(JToken? tournamentInfo) =>
        matchTypeAndDescription = MatchHeading.Describe(matchType, matchRunningType == MatchRunningType.TUTORIALMATCH || isTut, tournamentInfo);

    /// <summary>Builds the match, picks how it runs and announces it; a forfeit only announces.</summary>
    public void SetMatch(JToken matchToken, bool skipIntro)
    {
        match = new Match(matchToken);
        liveClipsOnFromServer = match.settings?.liveClipsOn ?? false;
        matchRunningType = isLive ? MatchRunningType.LIVEMATCH : isTut ? MatchRunningType.TUTORIALMATCH : MatchRunningType.RELIVE;
        if (matchRunningType == MatchRunningType.RELIVE && OnRelive is not null && !nodeErrorPopped) _replyLoader.AnnounceReplay(matchToken);
        if (!isTut && finaleNotReadyObj?.ActiveInHierarchy != true) Spinner.Show(true);
        SetSpeeds();
        if (!forfeit) SetData(skipIntro);
        var home = match.clubs?.home ?? new MatchClub();
        var away = match.clubs?.away ?? new MatchClub();
        if (matchRunningType == MatchRunningType.TUTORIALMATCH)
        {
            if (StoredTutorialMinute >= 3) OnMatchLoadSkipAnim?.Invoke(home, away);
            else OnMatchAvailable?.Invoke(home, away);
            return;
        }
        tacticsLocked = true;
        if (!skipIntro && OnMatchLoad is not null) OnMatchLoad(home, away);
        else if (skipIntro) OnMatchLoadSkipAnim?.Invoke(home, away);
    }

    public void SetForfeit()
    {
        forfeit = true;
        OnMatchStart?.Invoke();
    }

    public void SetNoMatch() => OnMatchStart?.Invoke();

    protected void OnGetMatchSuccess(ApiReply reply)
    {
        if (_replyLoader.TakeMatchInfo(reply)) PlayMatch();
    }

    /// <summary>Asks for the live match that may start now or later.</summary>
    private void PlayMatch() => APICallManager.Instance.Post(MatchIdField(), "match/play-match-live", OnPlayMatchSuccess);

    private void OnPlayMatchSuccess(ApiReply reply) => _replyLoader.TakeLiveStart(reply);

    /// <summary>A replay paces its actions by its speed setting; the other matches by the match's timeout.</summary>
    private void SetSpeeds()
    {
        if (matchRunningType == MatchRunningType.RELIVE)
        {
            if (match?.settings?.reliveTimes is { } times) Pace.TakeReplayTimes(times);
            actionSpeedSetting = Settings.GetInt(PREF_ACTION_SPEED, MatchActionPace.DefaultSpeed);
            if (actionSpeedSetting == MatchActionPace.ClipSequenceSpeed) useMatchSequence = true;
            SetMatchSpeed();
            return;
        }
        _actionTime = (match?.settings?.timeout ?? 0) / 1000f;
        if (matchRunningType == MatchRunningType.LIVEMATCH && liveClipsOnFromServer) useMatchSequence = true;
    }

    private void SetData(bool skipIntro)
    {
        if (matchRunningType == MatchRunningType.LIVEMATCH) _liveFeed.Connect();
        _running = false;
        _timeGoneBy = currentMinute * SecondsPerMinute;
        matchStats = new Dictionary<long, MatchStats> { [HomeId] = new(), [AwayId] = new() };
        if (matchRunningType == MatchRunningType.TUTORIALMATCH)
        {
            if (StoredTutorialMinute > 2)
            {
                OnMatchStart?.Invoke();
                MatchClipSounds.PlayAtmosphere(stopMusic: true);
            }
            else if (!useMatchSequence && IsActiveAndEnabled)
            {
                StartRoutine(KickOffDelay());
            }
            return;
        }
        if (!skipIntro)
        {
            if (IsActiveAndEnabled) StartRoutine(KickOffDelay());
            return;
        }
        OnMatchStart?.Invoke();
        MatchClipSounds.FadeOutMusic();
        MatchClipSounds.PlayAtmosphere(stopMusic: false);
        PageManager.UnblockSliding(false);
    }

    private IEnumerator KickOffDelay()
    {
        MatchClipSounds.FadeOutMusic();
        yield return new WaitSeconds(KickOffDelaySeconds);
        OnMatchStart?.Invoke();
        if (!useMatchSequence && SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchKickOffWhistle.Play();
        MatchClipSounds.PlayAtmosphere(stopMusic: false);
        PageManager.UnblockSliding(false);
    }

    /// <summary>The engine takes the match id and the device's network loss, and readies its panels.</summary>
    private void PrepareFor(long thisMatchId)
    {
        PageManager.Instance.App.OnCheckNetworkDisconnected = OnDeviceNetworkDisconnect;
        matchId = thisMatchId;
        ConnectionPanels.Prepare();
    }

    private Dictionary<string, string> MatchIdField() =>
        new() { ["match_id"] = matchId.ToString(CultureInfo.InvariantCulture) };

    private static int StoredTutorialMinute => Settings.GetInt(PLAYER_PREF_TUT_MATCH_TIME, 0);
}
