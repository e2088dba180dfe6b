/*
 * Connects the match engine to what the player sees on the main slide. OnData stores the engine
 * and subscribes the handlers, and it has to run before anything that reads Engine. From then on
 * OnMatchAction lights zones and reopens the tactics dialog, while OnEndMatchAction and OnCatchUp
 * feed minutes to UpdatePlayerScored, which fills the rows from the engine's statistics. OnUpdate
 * drives the booster state, and OnDisable and OnDestroy stop the tweens that would otherwise
 * outlive the slide.
 */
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
    private const int TutorialTacticsMinute = 24;
    private const int TutorialSecondTacticsMinute = 78;

    /// <summary>
    /// Null until OnData, which is why OnUpdate tests it before use.
    /// </summary>
    public MatchController? _matchController;

    public Image H1 = null!, H2 = null!, H3 = null!, H4 = null!, H5 = null!;
    public Image A1 = null!, A2 = null!, A3 = null!, A4 = null!, A5 = null!;

    /// <summary>
    /// Keyed by the zone codes that actions carry in fieldhl. It stays empty until OnData, as the
    /// images are assigned only after construction.
    /// </summary>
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

    /// <summary>
    /// Goal rows and red-card rows share these lists. OnMatchEnd empties the holders, starts new
    /// lists and replays the match from minute 1.
    /// </summary>
    public List<PlayerScoredRow> playerScoredHome = [];
    public List<PlayerScoredRow> playerScoredAway = [];

    private IEnumerable<Image> Highlights => [H1, H2, H3, H4, H5, A1, A2, A3, A4, A5];

    /// <summary>
    /// Asserts the engine without checking it, so it is only for code that runs after OnData.
    /// </summary>
    private MatchController Engine => _matchController!;

    /// <summary>Plays each minute's clip sequence on this slide.</summary>
    public MatchSlideClips Clips { get; }

    /// <summary>
    /// The slide's public fields are not assigned yet at this point, so only the reference to the
    /// slide can be relied on here.
    /// </summary>
    public Match_Slide() => Clips = new MatchSlideClips(this);

    /// <summary>Hands a group to the clip viewer; a group it declines plays as text lines.</summary>
    public void PrepareClips(List<MatchAction> actions) => Clips.Prepare(actions);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The buttons start hidden each time the slide is enabled; Reveal shows them after full
        // time.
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
        // A handle of -1 means no reveal is pending. Killing a pending one keeps Reveal from
        // showing buttons on a disabled slide.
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
        // The arrow's swing loops without end, so it has to be killed along with the slide.
        Tweens.Kill(tutorialArrow.Transform);
        DestroyBoosterCards();
    }

    public override string GetSlideName() => "";

    /// <summary>Wires the slide to the engine as the match starts.</summary>
    public void OnData(MatchController engine)
    {
        _matchController = engine;
        clipViewer.Owner.SetActive(true);
        // These handlers are added, so a second call with the same engine would run each of them
        // twice per event. The two assigned further down replace whatever handler was there.
        engine.OnEndMatch += OnMatchEnd;
        engine.OnSetUpBoosterCards += OnSetUpBoosterCards;
        engine.OnBoostUsed += OnBoostUsed;
        engine.OnPenaltiesStarted += OnPenaltiesStarted;
        engine.OnMatchAction += OnMatchAction;
        engine.OnEndMatchAction += OnEndMatchAction;
        engine.OnMatchSlideCatchup += OnCatchUp;
        engine.OnShowTacticsButtonForTutorial += OnShowTacticsButtonForTutorial;
        engine.OnMatchSequenceMin = Clips.Play;
        engine.OnForceEndLiveMin = OnForceEndLiveMin;

        _zones = new Dictionary<string, Image>
        {
            ["h1"] = H1, ["h2"] = H2, ["h3"] = H3, ["h4"] = H4, ["h5"] = H5,
            ["a1"] = A1, ["a2"] = A2, ["a3"] = A3, ["a4"] = A4, ["a5"] = A5,
        };
        boostersAndTacs.SetActive(engine.IsMyTeamPlaying());

        // A forfeited match goes straight to its end state. SetFullTimeButton still schedules
        // Reveal, but that returns early on a forfeit after hiding the whistle, so the four
        // buttons switched off here stay off. A friendly has no competition page and gets no
        // full-time button.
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
                // The lock is read at the moment of the tap, so the button follows later changes
                // without being wired again.
                if (!Engine.tacticsLocked) Dialogs?.PopLiveTactics(Engine, false);
            };
        }
        // No clips are wired for a forfeited match.
        if (engine.forfeit) return;

        Clips.Wire(engine);
    }

    public void OnForceEndLiveMin()
    {
        Engine.runningListActions = false;
        Clips.ShowPicture(false);
    }

    public void OnMatchAction(MatchAction action)
    {
        var engine = Engine;
        // OnMatchEnd raises this flag, so actions arriving after the final whistle no longer light
        // zones or open dialogs.
        if (engine.forceQuitAndCleanLiveMin) return;
        if (action.boost) engine.boostPending = false;
        if (!string.IsNullOrEmpty(action.fieldhl)) DoEffects(action.fieldhl);
        if (!engine.tacticalChange) return;
        // With no dialog open the change needs no refresh and the flag is simply used up. With one
        // open in a live match the dialog is popped again; in other match types the flag stays set
        // for a later action.
        if (!engine.tacticsModalOpen) engine.tacticalChange = false;
        else if (engine.matchRunningType == MatchRunningType.LIVEMATCH)
        {
            engine.tacticalChange = false;
            Dialogs?.PopLiveTactics(engine, true);
        }
    }

    public void DoEffects(string zone)
    {
        // The old highlight goes out first, so one zone is lit at a time. The codes a99 and h99
        // only clear the pitch, and any other unknown code leaves the current highlight alone.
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
        // The given minute is excluded: a catch-up to 30 covers 0 to 29, and minute 30 is added
        // only when OnEndMatchAction passes it.
        for (var minute = 0; minute < min; minute++) UpdatePlayerScored(minute);
    }

    /// <summary>Every goal of the minute joins its scorer's row (a new scorer gets one); every sending-off gets a new row.</summary>
    public void UpdatePlayerScored(int min)
    {
        var engine = Engine;
        if (engine.match?.clubs is not { } clubs) return;
        // A missing club is looked up as id 0, and UpdateRows returns without adding rows if there
        // are no statistics under that id.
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
            // The button reacts only in the two scripted minutes; the current one then decides
            // which second part of the overlay follows the dialog.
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
                // A player scoring in minutes 12 and 60 gets one row with SetRow called twice,
                // which relies on the row's playerId matching the goal's player.
                var row = rows.Find(r => r.playerId == goal.player);
                if (row is null) rows.Add(row = NewRow(rowTemplate, holder));
                row.SetRow(clubs, goal, min);
            }
        if (stats.redCardPlayers.TryGetValue(min, out var names))
            foreach (var name in names)
            {
                // No search for an existing row is made here, so processing the same minute twice
                // would list the sending-off twice.
                var row = NewRow(rowTemplate, holder);
                row.SetAsRedCardRow(name, min);
                rows.Add(row);
            }
    }

    private static PlayerScoredRow NewRow(Template template, Transform holder) =>
        Templates.Instantiate(template, holder.Owner).GetComponent<PlayerScoredRow>()!;

}
