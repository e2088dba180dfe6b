using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

// Getting the match: from the server or from the reply the page holds, as a live match, a replay or the
// tutorial; then the start after the kick-off delay or at once.
public partial class MatchController
{
    public const string MatchNotFoundTerm = "Game/Error/Match could not be found";
    public const string AnotherMatchLiveTerm = "Matches/livematch_failtostart";
    public const string LiveServerNotAvailable = "match_live_server_not_available";
    public const string AnotherMatchLive = "another_match_live";
    public const string ConnectionLostTerm = "Matches/Connection to match lost";
    public const string RefreshTerm = "Misc/Refresh";
    public const string ConnectingTerm = "Matches/Connecting to match";
    public const string ConnectingFallback = "Connecting to the live match broadcast. It can take a few seconds.";
    public const string PreparingMatchTerm = "Matches/Preparing match";

    private const float KickOffDelaySeconds = 3f;
    private const float MusicFadeSeconds = 3f;
    /// <summary>Loads the match of that id from the server.</summary>
    public void SetMatch(long thisMatchId)
    {
        PrepareMatchPanels(thisMatchId);
        APICallManager.Instance.Post(MatchIdField(), "match/get-match-info", OnGetMatchSuccess);
    }

    /// <summary>Loads the match from the reply the page already holds.</summary>
    public void SetMatch(JObject data, long thisMatchId)
    {
        PrepareMatchPanels(thisMatchId);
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
        if (matchRunningType == MatchRunningType.RELIVE && OnRelive is not null && !nodeErrorPopped) AnnounceReplay(matchToken);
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

    /// <summary>A replay whose report says the match was not played is a forfeit, which starts at once.</summary>
    private void AnnounceReplay(JToken matchToken)
    {
        if (matchToken.SelectToken("report") is not JObject report || !report.Present("nomatch", out var winner))
        {
            OnRelive?.Invoke();
            return;
        }
        forfeitWinner = (long)winner;
        homeForfeitScore = report.Present("home_score", out var score) ? (long)score : 0;
        awayForfeitScore = report.Present("away_score", out score) ? (long)score : 0;
        forfeit = true;
        OnMatchStart?.Invoke();
        OnForfeit?.Invoke();
    }

    /// <summary>A replay paces its actions by its speed setting; the other matches by the match's timeout.</summary>
    private void SetSpeeds()
    {
        if (matchRunningType == MatchRunningType.RELIVE)
        {
            if (match?.settings?.reliveTimes is { } times)
            {
                _actionSpeed1x = times.x1 * times.baseValue / 1000f;
                _actionSpeed2x = times.x2 * times.baseValue / 1000f;
                _actionSpeed3x = times.x3 * times.baseValue / 1000f;
            }
            actionSpeedSetting = Settings.GetInt(PREF_ACTION_SPEED, DefaultSpeed);
            if (actionSpeedSetting == ClipSequenceSpeed) useMatchSequence = true;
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
                PlayAtmosphere(stopMusic: true);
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
        FadeOutMusic();
        PlayAtmosphere(stopMusic: false);
        PageManager.UnblockSliding(false);
    }

    private IEnumerator KickOffDelay()
    {
        FadeOutMusic();
        yield return new WaitSeconds(KickOffDelaySeconds);
        OnMatchStart?.Invoke();
        if (!useMatchSequence && SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchKickOffWhistle.Play();
        PlayAtmosphere(stopMusic: false);
        PageManager.UnblockSliding(false);
    }

    /// <summary>Reconnect and waiting panels: the refresh reloads the match through the redirect page.</summary>
    private void PrepareMatchPanels(long thisMatchId)
    {
        PageManager.Instance.App.OnCheckNetworkDisconnected = OnDeviceNetworkDisconnect;
        matchId = thisMatchId;
        if (reconnectText is { } lost) lost.Text = LocalizeHelper.Get(ConnectionLostTerm);
        if (reconnectButton is { } refresh)
        {
            refresh.SetLabel(LocalizeHelper.Get(RefreshTerm));
            refresh.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_MatchRedirect,
                PageOptions.GetSetInstance("matchId", matchId), true, 0);
        }
        if (waitingOnBroadcastText is { } waiting) waiting.Text = LocalizeHelper.Get(ConnectingTerm, ConnectingFallback);
        reconnectPanel?.SetActive(false);
        waitingOnBroadcastPanel?.SetActive(false);
    }

    private Dictionary<string, string> MatchIdField() =>
        new() { ["match_id"] = matchId.ToString(CultureInfo.InvariantCulture) };

    private static int StoredTutorialMinute => Settings.GetInt(PLAYER_PREF_TUT_MATCH_TIME, 0);

    private static void FadeOutMusic()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.FadeOutMusic(MusicFadeSeconds);
    }

    private static void PlayAtmosphere(bool stopMusic)
    {
        if (!SoundManager.IsInstantiated) return;
        var sounds = SoundManager.Instance;
        if (stopMusic) sounds.StopMusic();
        sounds.soundConfig.matchBackgroundAtmosphere.Play();
    }
}
