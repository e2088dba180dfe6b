using System.Collections;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Wexmoor.Animation;

/// <summary>
/// The main slide of the Match Center: plays each minute's actions as the engine hands them over, as commentary
/// lines at a fixed pace and, where an action carries a clip, as a clip sequence in the slide's clip viewer whose
/// text cues fire the lines; lights the pitch zone of each action, keeps the scorer and red-card rows under the
/// score and shows the live tactics button. The booster cards and the full-time view are in the other parts.
/// </summary>
public sealed partial class Match_Slide : Slide, IMatchCenterSlide
{
    public const string TacticsTerm = "Matches/Tactics/Tactics";
    public const string TacticsSprite = "<sprite=24> ";
    private const string KickoffClip = "kickoff";
    private const float TutorialEmptyTextSeconds = 0.4f;
    private const float TutorialTextSeconds = 1f;
    private const int TutorialTacticsMinute = 24;
    private const int TutorialSecondTacticsMinute = 78;

    public MatchController? _matchController;

    public Image H1 = null!, H2 = null!, H3 = null!, H4 = null!, H5 = null!;
    public Image A1 = null!, A2 = null!, A3 = null!, A4 = null!, A5 = null!;

    public Dictionary<string, Image> _zones = [];

    public ClipViewer clipViewer = null!;

    public RawImage rendertexture = null!;

    public Image renderTextureBackground = null!;

    public Label forfeitText = null!;

    public MainButton tacticsButton = null!;

    public SceneObject boostersAndTacs = null!;

    public MainButton fullTimeButton = null!;
    public MainButton matchReportButton = null!;
    public MainButton statsButton = null!;
    public MainButton teamInfoButton = null!;
    public MainButton playerListButton = null!;

    public Template playerScoredRowHome = null!;
    public Template playerScoredRowAway = null!;

    public Transform playerScoredRowHomeHolder = null!;
    public Transform playerScoredRowAwayHolder = null!;

    public List<PlayerScoredRow> playerScoredHome = [];
    public List<PlayerScoredRow> playerScoredAway = [];

    public List<MatchAction> actionList = [];

    public int _clipsCompleted;

    public bool _onClipComplete;

    public float _clipsTextSpeed = 1f;

    public float _clipsEmptyTextSpeed = 0.3f;

    private IEnumerable<Image> Highlights => [H1, H2, H3, H4, H5, A1, A2, A3, A4, A5];

    private MatchController Engine => _matchController!;

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in (ReadOnlySpan<MainButton>)[fullTimeButton, matchReportButton, statsButton, teamInfoButton, playerListButton])
            button.Owner.SetActive(false);
        matchReportButton.ButtonClick = () => GoTo(Match_Page.Slides.REPORT);
        statsButton.ButtonClick = () => GoTo(Match_Page.Slides.STATS);
        teamInfoButton.ButtonClick = () => GoTo(Match_Page.Slides.INFO);
        playerListButton.ButtonClick = () => GoTo(Match_Page.Slides.PLAYERS);
        fullTimeButton.ButtonClick = ClickFullTimeButton;
        if (PageManager.IsInstantiated) PageManager.Instance.burgerMenu?.TurnLiveMatchOff();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fullTimeButton.ButtonClick = null;
        if (delayedCallTweenID < 0) return;
        Tweens.Kill(delayedCallTweenID);
        delayedCallTweenID = -1;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_matchController is { IsDestroyed: false } engine) UpdateBoosters(engine);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.Kill(tutorialArrow.Transform);
        DestroyBoosterCards();
    }

    public override string GetSlideName() => "";

    /// <summary>Wires the slide to the engine as the match starts.</summary>
    public void OnData(MatchController engine)
    {
        _matchController = engine;
        clipViewer.Owner.SetActive(true);
        engine.OnEndMatch += OnMatchEnd;
        engine.OnSetUpBoosterCards += OnSetUpBoosterCards;
        engine.OnBoostUsed += OnBoostUsed;
        engine.OnPenaltiesStarted += OnPenaltiesStarted;
        engine.OnMatchAction += OnMatchAction;
        engine.OnEndMatchAction += OnEndMatchAction;
        engine.OnMatchSlideCatchup += OnCatchUp;
        engine.OnShowTacticsButtonForTutorial += OnShowTacticsButtonForTutorial;
        engine.OnMatchSequenceMin = OnMatchSequenceMin;
        engine.OnForceEndLiveMin = OnForceEndLiveMin;

        _zones = new Dictionary<string, Image>
        {
            ["h1"] = H1, ["h2"] = H2, ["h3"] = H3, ["h4"] = H4, ["h5"] = H5,
            ["a1"] = A1, ["a2"] = A2, ["a3"] = A3, ["a4"] = A4, ["a5"] = A5,
        };
        boostersAndTacs.SetActive(engine.IsMyTeamPlaying());

        if (engine.forfeit)
        {
            forfeitText.Owner.SetActive(true);
            if (engine.matchType != FriendlyType)
            {
                fullTimeButton.Owner.SetActive(true);
                SetFullTimeButton(engine.matchType);
            }
            foreach (var button in (ReadOnlySpan<MainButton>)[matchReportButton, statsButton, playerListButton, teamInfoButton])
                button.Owner.SetActive(false);
        }

        var tacticsShown = engine.IsMyTeamPlaying() && engine.matchRunningType == MatchRunningType.LIVEMATCH
            && engine.matchState != MatchState.PENALTIES;
        tacticsButton.Owner.SetActive(tacticsShown);
        if (tacticsShown)
        {
            tacticsButton.SetLabel(TacticsSprite + LocalizeHelper.Get(TacticsTerm));
            tacticsButton.ButtonClick = () =>
            {
                if (!Engine.tacticsLocked) Dialogs?.PopLiveTactics(Engine, false);
            };
        }
        if (engine.forfeit) return;

        if (engine.match?.settings is { } settings)
        {
            _clipsTextSpeed = settings.timeout / 1000;
            _clipsEmptyTextSpeed = settings.timeout_empty / 1000;
        }
        clipViewer.SetupPlayers(engine.ClipCast());
        clipViewer.OnClipStarted += OnClipStarted;
        clipViewer.OnClipSound1Start += OnClipSound1;
        clipViewer.OnClipSound2Start += OnClipSound2;
        clipViewer.OnClipTextStart += OnClipText;
        clipViewer.OnClipComplete += OnClipComplete;
        clipViewer.OnSequenceComplete += OnSequenceComplete;
    }

    public void OnMatchSequenceMin(List<List<MatchAction>> groups, int min)
    {
        _clipsCompleted = 0;
        StartRoutine(RunGroups(groups));
    }

    public void OnForceEndLiveMin()
    {
        Engine.runningListActions = false;
        ShowClipPicture(false);
    }

    /// <summary>Hands a group to the clip viewer; a group it declines plays as text lines, so the clock never waits on it.</summary>
    public void PrepareClips(List<MatchAction> actions)
    {
        var accepted = clipViewer.PrepareSequenceData(actions);
        global::Engine.Log.Info("Prepareing Sequence clipToPlay:" + (accepted ? "True" : "False"));
        if (!accepted)
        {
            var firstClip = Math.Max(0, actions.FindIndex(HasClip));
            StartRoutine(RunText(actions.GetRange(firstClip, actions.Count - firstClip)));
            return;
        }
        ShowClipPicture(true);
        clipViewer.Play(false);
    }

    public void OnMatchAction(MatchAction action)
    {
        var engine = Engine;
        if (engine.forceQuitAndCleanLiveMin) return;
        if (action.boost) engine.boostPending = false;
        if (!string.IsNullOrEmpty(action.fieldhl)) DoEffects(action.fieldhl);
        if (!engine.tacticalChange) return;
        if (!engine.tacticsModalOpen) engine.tacticalChange = false;
        else if (engine.matchRunningType == MatchRunningType.LIVEMATCH)
        {
            engine.tacticalChange = false;
            Dialogs?.PopLiveTactics(engine, true);
        }
    }

    public void DoEffects(string zone)
    {
        if (_zones.TryGetValue(zone, out var lit))
        {
            HideEffects();
            lit.Owner.SetActive(true);
        }
        else if (zone is "a99" or "h99") HideEffects();
    }

    public void HideEffects()
    {
        foreach (var highlight in Highlights) highlight.Owner.SetActive(false);
    }

    public void OnHalfTime() => HideEffects();

    public void OnEndMatchAction(int min) => UpdatePlayerScored(min);

    public void OnCatchUp(int min)
    {
        for (var minute = 0; minute < min; minute++) UpdatePlayerScored(minute);
    }

    /// <summary>Every goal of the minute joins its scorer's row (a new scorer gets one); every sending-off gets a new row.</summary>
    public void UpdatePlayerScored(int min)
    {
        var engine = Engine;
        if (engine.match?.clubs is not { } clubs) return;
        UpdateRows(engine, clubs, clubs.home?.id ?? 0, min, playerScoredRowHome, playerScoredRowHomeHolder, playerScoredHome);
        UpdateRows(engine, clubs, clubs.away?.id ?? 0, min, playerScoredRowAway, playerScoredRowAwayHolder, playerScoredAway);
    }

    public void OnShowTacticsButtonForTutorial()
    {
        tacticsButton.Owner.SetActive(true);
        tacticsButton.SetLabel(TacticsSprite + LocalizeHelper.Get(TacticsTerm));
        tacticsButton.ButtonClick = () =>
        {
            var engine = Engine;
            if (engine.currentMinute is not (TutorialTacticsMinute or TutorialSecondTacticsMinute)) return;
            Dialogs?.PopLiveTactics(engine, false);
            engine.OnHideTutorialOverlay?.Invoke(false);
            if (engine.currentMinute == TutorialTacticsMinute) engine.tutorialOverlay?.SetTutorialMoment24Part2();
            else engine.tutorialOverlay?.SetTutorialMoment78Part2();
        };
    }

    private static ModalConfig? Dialogs => ConfigManager.Instance?.modalConfig;

    private static void GoTo(Match_Page.Slides slide)
    {
        if (PageManager.IsInstantiated) PageManager.Instance.GoToSlide((int)slide, true);
    }

    private void UpdateRows(MatchController engine, Kelvo.Match.Clubs clubs, long clubId, int min, Template rowTemplate, Transform holder,
        List<PlayerScoredRow> rows)
    {
        if (!engine.matchStats.TryGetValue(clubId, out var stats)) return;
        if (stats.scoredPlayers.TryGetValue(min, out var goals))
            foreach (var goal in goals)
            {
                var row = rows.Find(r => r.playerId == goal.player);
                if (row is null) rows.Add(row = NewRow(rowTemplate, holder));
                row.SetRow(clubs, goal, min);
            }
        if (stats.redCardPlayers.TryGetValue(min, out var names))
            foreach (var name in names)
            {
                var row = NewRow(rowTemplate, holder);
                row.SetAsRedCardRow(name, min);
                rows.Add(row);
            }
    }

    private static PlayerScoredRow NewRow(Template template, Transform holder) =>
        Templates.Instantiate(template, holder.Owner).GetComponent<PlayerScoredRow>()!;

    private void ShowClipPicture(bool shown)
    {
        renderTextureBackground.Owner.SetActive(shown);
        rendertexture.Owner.SetActive(shown);
    }

    private void OnClipStarted(string clipName)
    {
        var engine = Engine;
        if (clipName != KickoffClip && engine.Spinner.ClosedOnce) return;
        engine.Spinner.Close();
    }

    private void OnClipSound1(ClipAction timing)
    {
        if (!Engine.forceQuitAndCleanLiveMin) Engine.ClipSounds.PlayFirst(timing);
    }

    private void OnClipSound2(ClipAction timing)
    {
        if (!Engine.forceQuitAndCleanLiveMin) Engine.ClipSounds.PlaySecond(timing);
    }

    private void OnClipText(ClipAction timing)
    {
        var engine = Engine;
        if (engine._matchEnded || engine.forceQuitAndCleanLiveMin) return;
        if (timing.ClipMatchAction is { } action)
        {
            engine.OnMatchAction?.Invoke(action);
            _clipsCompleted = action.indexer + 1;
        }
        _onClipComplete = true;
    }

    private void OnClipComplete(string clipName)
    {
        var engine = Engine;
        if (clipName == KickoffClip && !engine._matchEnded && !engine.forceQuitAndCleanLiveMin) engine.OnMatchTextClearAction?.Invoke();
    }

    private void OnSequenceComplete()
    {
        if (!Engine._matchEnded && !Engine.forceQuitAndCleanLiveMin) StartRoutine(EndOfSequence());
    }

    private IEnumerator RunGroups(List<List<MatchAction>> groups)
    {
        var engine = Engine;
        var replay = engine.matchRunningType == MatchRunningType.RELIVE;
        if (replay) engine.Pause();
        foreach (var group in groups.ToList())
        {
            if (engine.forceQuitAndCleanLiveMin) yield break;
            engine.runningListActions = true;
            _clipsCompleted = 0;
            actionList = group;
            var firstHasClip = group.Count > 0 && HasClip(group[0]);
            if (firstHasClip) PrepareClips(group);
            else if (group.Exists(HasClip)) StartRoutine(RunUntilClip(group));
            else StartRoutine(RunText(group));
            while (engine.runningListActions) yield return null;
        }
        _clipsCompleted = 0;
        actionList = [];
        engine.sequenceActive = false;
        engine.OnMatchTextClearAction?.Invoke();
        if (replay) engine.Play();
        yield return null;
    }

    private IEnumerator RunText(List<MatchAction> actions)
    {
        var engine = Engine;
        engine.Spinner.CloseOnce();
        foreach (var action in actions)
        {
            if (engine.forceQuitAndCleanLiveMin) yield break;
            engine.OnMatchAction?.Invoke(action);
            yield return new WaitSeconds(LineWait(engine, action));
        }
        engine.runningListActions = false;
        yield return null;
    }

    private IEnumerator RunUntilClip(List<MatchAction> actions)
    {
        var engine = Engine;
        foreach (var action in actions)
        {
            if (engine.forceQuitAndCleanLiveMin) yield break;
            if (HasClip(action))
            {
                PrepareClips(actions);
                yield return null;
                yield break;
            }
            engine.OnMatchAction?.Invoke(action);
            yield return new WaitSeconds(_clipsTextSpeed);
        }
    }

    private IEnumerator EndOfSequence()
    {
        var engine = Engine;
        if (engine.forceQuitAndCleanLiveMin) yield break;
        ShowClipPicture(false);
        yield return new WaitSeconds(_clipsTextSpeed);
        while (!_onClipComplete)
        {
            if (engine.forceQuitAndCleanLiveMin)
            {
                yield return null;
                break;
            }
            yield return null;
        }
        if (_clipsCompleted < actionList.Count) StartRoutine(RunText(actionList.GetRange(_clipsCompleted, actionList.Count - _clipsCompleted)));
        else engine.runningListActions = false;
    }

    /// <summary>The pause after a line, by the running type and whether it has text or is a booster.</summary>
    private float LineWait(MatchController engine, MatchAction action)
    {
        var boostSeconds = (engine.match?.settings?.effects?.boost ?? 0) / 1000;
        var empty = string.IsNullOrEmpty(action.text);
        return engine.matchRunningType switch
        {
            MatchRunningType.LIVEMATCH when empty && action.boost => boostSeconds,
            MatchRunningType.LIVEMATCH when empty => _clipsEmptyTextSpeed,
            MatchRunningType.TUTORIALMATCH => empty ? TutorialEmptyTextSeconds : TutorialTextSeconds,
            _ when action.boost => boostSeconds,
            _ => _clipsTextSpeed,
        };
    }

    private static bool HasClip(MatchAction action) => action.vid is { empty: false };
}
