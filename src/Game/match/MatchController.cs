using BriskoConnection;
using Engine.Device;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The match engine of the Match Center: loads one match, runs it on a minute clock (live, as a replay of
/// its report, or as the tutorial), turns each minute's events into statistics, report rows and commentary
/// actions, and tells the page, its slides and widgets what happens through its events. The classes it owns do
/// the parts of that work; listeners read its state and set what is theirs (the live orders, the scene's pieces,
/// the booster and playback flags); only the engine and its parts drive the clock.
/// </summary>
public partial class MatchController : Component
{
    public const string PREF_ACTION_SPEED = "match-action-speed";
    public const string PLAYER_PREF_TUT_MATCH_TIME = "MATCH_TUTORIAL_TIME";

    public const int DefaultReloadTime = 20;

    /// <summary>Seconds the page waits for the load reply before it reports a stall.</summary>
    public static int reloadTime = DefaultReloadTime;

    // Match identity
    public Match? match;
    public long matchId;
    public string matchType = "";
    public string matchTypeAndDescription { get; private set; } = "";
    public bool isLive;
    public bool isTut;
    public bool canSkip;
    public bool blockSkipOnAction { get; internal set; }
    public long homeTeamId;
    public long awayTeamId;
    public PostMatch? postMatchData;
    public bool liveClipsOnFromServer { get; internal set; }
    public JToken? _matchData;

    // Clock
    public MatchRunningType matchRunningType = MatchRunningType.LIVEMATCH;
    public MatchState matchState = MatchState.FIRSTHALF;
    public int currentMinute = 1;
    public int lastMinute = -1;
    public bool forceMatchEnd { get; private set; }
    public bool matchActive;
    public bool _running { get; protected set; }
    public bool _matchEnded { get; private set; }
    /// <summary>Match clock seconds, in double so that a whole match of small frames does not drift.</summary>
    public double _timeGoneBy;
    public float _timer { get; protected set; } = -1f;
    protected float _actionTime;

    // Results
    public Dictionary<long, MatchStats> matchStats = [];
    public Dictionary<int, List<MatchEvent>> matchEvents = [];
    public bool playerEventChange;
    public bool tacticalChange;

    // Live orders
    public int subs = 3;
    public int tempSubs = 3;
    public int movesLeft = 5;
    public bool movesDepleted;
    public bool subsDisabled;
    public bool tacticsLocked;
    public bool tacticsModalOpen;
    public bool TutorialSubsDisabled;
    public bool waitingForChanges { get; internal set; }
    public long waitingForChangesClub { get; internal set; }

    // Boosters
    public bool boostUsed;
    public bool boostPending;
    public bool cancelBoost;

    // Live connection
    public bool loadAPICallReturned;
    public volatile string loadWSSubscribeReceied = "";
    public volatile bool webSocketConnectedAndSubscribed;
    public bool nodeErrorPopped { get; internal set; }
    public bool catchup { get; internal set; }
    public LiveMatchConnection? _con { get; internal set; }
    public readonly LiveMessageQueue liveStack = new();

    // Playback
    public int actionSpeedSetting;
    public bool useMatchSequence;
    public bool settingMatchSpeed;
    public bool textShown;
    public bool sequenceActive;
    protected bool minuteSequenceStarted;
    public bool runningListActions;
    private bool newLiveMatchMinUpdated;
    public bool forceQuitAndCleanLiveMin;
    public List<List<MatchAction>>? matchActionsListForMin = [];
    public readonly Queue<MatchAction> _actionQue = new();
    public bool _mainActionsPlayed { get; private set; }

    // Bookkeeping
    public int _lastUpdatedStatsMin = -1;
    protected bool _runningMinUpdate;

    // Forfeit
    public bool forfeit;
    public long forfeitWinner { get; internal set; }
    public long homeForfeitScore { get; internal set; }
    public long awayForfeitScore { get; internal set; }

    /// <summary>The pop-up's template and where it goes; set by the Match Center page.</summary>
    public Template? presenterPrefab;
    public SceneObject? presenterContainer;

    /// <summary>The main match slide; pop-ups show only while it is visible.</summary>
    public Slide? _matchSlide;

    // Set by the scene that holds the engine; a bare engine has none of them.
    public SceneObject? reconnectPanel;
    public MainButton? reconnectButton;
    public Label? reconnectText;
    public SceneObject? waitingOnBroadcastPanel;
    public Label? waitingOnBroadcastText;
    public SceneObject? loadingSpinner;
    public Label? preparingMatchText;
    public Label? loadingDots;
    public SceneObject? finaleNotReadyObj;
    public MatchTutorialOverlay? tutorialOverlay;

    private readonly MatchLiveFeed _liveFeed;
    private readonly MatchReplyLoader _replyLoader;

    /// <summary>The stadium's sounds of the clips the match slide plays.</summary>
    public MatchClipSounds ClipSounds { get; }

    /// <summary>Reads each minute's events into the statistics, rows and actions, and formats their texts.</summary>
    public MatchMinuteReader Minutes { get; }

    /// <summary>The preparing-match spinner the load shows and the first minute or clip closes.</summary>
    public MatchLoadingSpinner Spinner { get; }

    /// <summary>Reads the live server's queued messages, one a frame.</summary>
    public MatchLiveMessages LiveMessages { get; }

    /// <summary>How long each queued action stays on screen.</summary>
    public MatchActionPace Pace { get; }

    /// <summary>The effect pop-up over the match slide.</summary>
    public MatchEffectPopUp PopUp { get; }

    /// <summary>The periods of the clock and the jumps their ends make due.</summary>
    public MatchPeriods Periods { get; }

    /// <summary>The reconnect and waiting panels over the match.</summary>
    public MatchConnectionPanels ConnectionPanels { get; }

    public long HomeId => match?.clubs?.home?.id ?? homeTeamId;

    public long AwayId => match?.clubs?.away?.id ?? awayTeamId;

    public bool IsMyTeamPlaying() => HomeId == DataManager.Instance.CLUBID || AwayId == DataManager.Instance.CLUBID;

    public bool IsHomeTeam(long id) => id == HomeId;

    public bool IsAwayTeam(long id) => id == AwayId;

    public MatchController()
    {
        _liveFeed = new MatchLiveFeed(this);
        _replyLoader = new MatchReplyLoader(this);
        ClipSounds = new MatchClipSounds(this);
        Minutes = new MatchMinuteReader(this);
        Spinner = new MatchLoadingSpinner(this);
        LiveMessages = new MatchLiveMessages(this);
        Pace = new MatchActionPace(this);
        PopUp = new MatchEffectPopUp(this);
        Periods = new MatchPeriods(this);
        ConnectionPanels = new MatchConnectionPanels(this);
    }

    /// <summary>The match's clubs' players, then the seven fixed figures.</summary>
    public List<MatchPlayer> ClipCast() => ClipCast(match?.clubs?.home, match?.clubs?.away);

    public List<MatchPlayer> ClipCast(MatchClub? home, MatchClub? away) => MatchClipCast.Build(home, away, MatchClipCast.Figures);

    /// <summary>While a match shows, the screen stays lit.</summary>
    protected override void OnEnable() => ScreenSleep.Timeout = ScreenSleep.NeverSleep;

    protected override void OnDisable()
    {
        ScreenSleep.Timeout = ScreenSleep.SystemSetting;
        if (!_matchEnded && SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.generalBackGroundMusic.Play();
    }

    protected override void OnDestroy()
    {
        _liveFeed.Release();
        if (PageManager.RunningApp is { } app && app.OnCheckNetworkDisconnected == OnDeviceNetworkDisconnect)
            app.OnCheckNetworkDisconnected = null;
    }

    /// <summary>One frame of the clock: a replay's minutes come from the clock, each shown through its queued actions.</summary>
    protected override void OnUpdate()
    {
        _liveFeed.TakeOverDrop();
        if (!matchActive) return;
        if (_running)
        {
            PopUp.RemoveIfCovered();
            _timeGoneBy += Time.DeltaTime;
            if (matchRunningType == MatchRunningType.LIVEMATCH) LiveMessages.RunStep();
            else if (matchRunningType == MatchRunningType.RELIVE && _timer == -1f && !forfeit) RunMatchTimerActions(_timeGoneBy);
            if (!matchActive) return;
            if (useMatchSequence) RunSequenceStep();
            else RunTextStep();
        }
        if (matchRunningType == MatchRunningType.RELIVE) Spinner.CloseOnce();
    }

    /// <summary>Clip-sequence mode: the queue is unused; a replay minute lasts as long as its sequence.</summary>
    private void RunSequenceStep()
    {
        _timer = -1f;
        _actionQue.Clear();
        if (matchRunningType == MatchRunningType.LIVEMATCH) StartLiveSequence();
        if (matchRunningType != MatchRunningType.RELIVE || sequenceActive) return;
        if (minuteSequenceStarted)
        {
            EndMainActions(currentMinute);
            JumpPastMinute();
            minuteSequenceStarted = false;
            return;
        }
        minuteSequenceStarted = true;
        sequenceActive = true;
        if (!_matchEnded && matchActionsListForMin is { } sequence) OnMatchSequenceMin?.Invoke(sequence, currentMinute);
    }

    /// <summary>Text mode: the next action follows once the current one's time is up and its text was shown.</summary>
    private void RunTextStep()
    {
        if (_timer >= 0f)
        {
            _timer += Time.DeltaTime;
            if (_timer >= _actionTime) _timer = -1f;
        }
        if (!textShown || _timer != -1f) return;
        if (_actionQue.Count > 0)
        {
            _timer = 0f;
            ShowNextAction();
            return;
        }
        if (!_mainActionsPlayed) EndMainActions(currentMinute);
        if (matchRunningType == MatchRunningType.RELIVE) JumpPastMinute();
    }
}
