/*
 * Turns a match-info reply into the pre-match slide and takes the manager on to the Match Center.
 * SetPreMatchData stores the reply first, since the club checks, the bottom panel and the entry
 * animation read it, and the kick-off button gets its handler only in the ready state. Drags go
 * through OnDrag to Swipe, which moves the strip between X 0 and AwayX. KickOff either opens the
 * match at once or first reports it as prepped and waits for OnPrepped. The completed tutorial
 * event keeps the swipe hand and the arrow away.
 */
using System.Globalization;
using System.Numerics;
using Engine.Device;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The pre-match page's one slide: the header of both clubs, the assistant's message, the two pitches on a strip
/// swiped between them, and the bottom panel in its kick-off, waiting, blocked or not-my-match state.
/// </summary>
public sealed partial class PreMatch_Slide : Slide, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Percent of the screen width that the movement of a single drag event has to exceed: at a
    /// width of 1080 that is 10.8.
    /// </summary>
    public const float DRAG_THRESHOLD_PERCENT = 1.0f;
    public const float AwayX = -640f;
    public const float BackMusicLevel = 0.08f;
    public const string KickOffTerm = "Matches/Kick-off";
    public const string SetPreppedPath = "match/set-match-prepped";
    public const string AnotherMatchLive = "another_match_live";
    public static readonly Vector2 HandAtHome = new(90, -70);
    public static readonly Vector2 HandAtAway = new(-90, -70);

    // Header.
    public PhotoShootRequester homeShirt = null!, awayShirt = null!;
    public MainButton homeButton = null!, awayButton = null!;
    public Label homeButtonManager = null!, awayButtonManager = null!;
    public Label hometeamLevel = null!, awayteamlevel = null!;
    public Image leagueLevelHome = null!, leagueLevelAway = null!;
    public MainButton tournamentButton = null!;
    public Label stageLabel = null!;
    public SceneObject versusIcon = null!;
    public SceneObject groupStage = null!;
    public SceneObject frame = null!;

    // Assistant.
    public SceneObject personnel = null!;
    public Image personnelImage = null!;
    public Label personnelText = null!;
    public Image personnelTextBackground = null!;
    public SceneObject character = null!;
    public SceneObject textField = null!;

    // Bottom panel.
    public SceneObject proceedPanel = null!;
    public MainButton proceedToMatch = null!;
    public SceneObject cantProceed = null!;
    public Label waitingForTeam = null!;
    public SceneObject proceedIsBlock = null!;
    public Label proceedTextBlocked = null!;
    public SceneObject notYourMatch = null!;
    public SceneObject tutarrow = null!;

    // Pitches.
    public RectTransform moveable = null!;
    public Template fieldPrefab = null!;
    public SceneObject homeFieldHolder = null!, awayFieldHolder = null!;

    /// <summary>The match-info reply the slide was filled from; the Match Center is handed it on.</summary>
    public ApiReply? matchData;
    public PreMatch? preMatchData;
    public long matchIdToSend;
    public string tournamentButtonType = "0";
    public string awayTeamBlocking = "";
    public bool blockPlay;
    public bool isProceedReady;
    /// <summary>
    /// Raised just before the Match Center opens, so that OnDisable leaves the music level alone on
    /// that way out.
    /// </summary>
    public bool goToMatchButtonPressed;
    public bool showingAway;
    public bool teamIsHome;
    public bool teamIsAway;
    public bool firstTimeSlide = true;
    /// <summary>
    /// Lowered by a swipe and raised again when the drag ends, so one drag turns the strip once at
    /// most.
    /// </summary>
    public bool allowedToChangePage = true;
    public bool fieldSpawned;
    public MatchField? hFieldReference;
    public MatchField? aFieldReference;
    public SceneObject? tutorialHandGameObject;

    /// <summary>
    /// Usable only once SetPreMatchData has stored a reply with data; before that it throws.
    /// KickOff may read it because that handler is attached later.
    /// </summary>
    private JObject Data => matchData!.Data!;

    private static long MyClubId => DataManager.Instance.CLUBID;

    private bool MyClubPlays => preMatchData?.clubs is { } c && (c.home?.id == MyClubId || c.away?.id == MyClubId);

    private bool HomeIsMine => preMatchData?.clubs?.home?.id == MyClubId;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The lookup answers with the asked type's own number when the assistant is there.
        // SetPreMatchData later reads the image's active state to pick the message, so this has to
        // run before it.
        var hasAssistant = UtilityFunctions.CheckAvailablePersonnel((int)PersonnelTypes.ASSISTANT_MANAGER) == (int)PersonnelTypes.ASSISTANT_MANAGER;
        personnelImage.Owner.SetActive(hasAssistant);
        if (hasAssistant) personnelImage.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite(PersonnelTypes.ASSISTANT_MANAGER, false);
        tournamentButton.ButtonClick = OpenCompetition;
        PreMatchSounds.Play(s => s.preMatchBlueBoxEntryAndRollOutAnimation);
        // The hand gives way to an opened big card and returns when it closes. These events belong
        // to the type and not to one card, so OnDisable has to take both handlers off, or they
        // would go on calling this slide.
        PlayerCard.OnPlayerCard3DSpawn += RemoveHand;
        PlayerCard.OnPlayerCard3DDestroy += ShowHand;
    }

    protected override void OnDisable()
    {
        PlayerCard.OnPlayerCard3DSpawn -= RemoveHand;
        PlayerCard.OnPlayerCard3DDestroy -= ShowHand;
        // The hand sits on the page manager's effect layer and not under this slide, so disabling
        // the slide alone would not take it away.
        RemoveHand();
        if (!goToMatchButtonPressed && SoundManager.IsInstantiated) SoundManager.Instance.AlterMusicLoudness(1f, BackMusicLevel);
        base.OnDisable();
    }

    /// <summary>Fills the slide from the match-info reply; stops quietly without its pre-match part.</summary>
    public void SetPreMatchData(ApiReply reply, long matchId)
    {
        if (reply.Data is not { } data || !JsonUtilityFunctions.CheckIfJTokenExists(data["prematch"])) return;
        blockPlay = reply.Error == AnotherMatchLive;
        matchData = reply;
        preMatchData = new PreMatch(data["prematch"]!, data["home_team"], data["away_team"]);
        homeShirt.CustomRenderSize = ShirtRenderSize;
        awayShirt.CustomRenderSize = ShirtRenderSize;
        if (preMatchData.clubs?.home?.kit is { } homeKit) homeShirt.SetTexture(homeKit, true);
        if (preMatchData.clubs?.away?.kit is { } awayKit) awayShirt.SetTexture(awayKit, true);
        matchIdToSend = matchId;
        // Holds the opponent's name whichever side that is: the away club's when the home club is
        // the manager's, otherwise the home club's.
        awayTeamBlocking = (HomeIsMine ? preMatchData.clubs?.away?.nameMed : preMatchData.clubs?.home?.nameMed) ?? "";
        tournamentButtonType = preMatchData.matchType ?? "0";
        SetHeader();
        if (MyClubPlays)
        {
            personnelText.Text = personnelImage.Owner.ActiveSelf ? preMatchData.personnelMessage ?? "" : LocalizeHelper.Get("Matches/Prematch/noassman_text");
            SetBottomPanel(data);
            // The side flags and the strip's place are set before EntryAnimation runs, because its
            // callback picks by these flags which pitch brings in its players.
            teamIsHome = HomeIsMine;
            teamIsAway = !HomeIsMine;
            moveable.AnchoredPosition = moveable.AnchoredPosition with { X = teamIsAway ? AwayX : 0f };
        }
        else
        {
            proceedIsBlock.SetActive(false);
            cantProceed.SetActive(false);
            personnel.SetActive(false);
            proceedToMatch.Owner.SetActive(false);
            notYourMatch.SetActive(true);
        }
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.PREMATCH_SWIPE) && tutorialHandGameObject is null)
            CallAfter(HandDelay, ShowHand);
        EntryAnimation();
    }

    public const int ShirtRenderSize = 512;
    public const float HandDelay = 0.5f;

    /// <summary>
    /// The cases are tried in order: a block wins over a ready match, and waiting is what remains.
    /// An existing prep_status is enough for the kick-off button even if it is false, because
    /// KickOff itself looks at the value.
    /// </summary>
    private void SetBottomPanel(JObject data)
    {
        if (blockPlay)
        {
            proceedIsBlock.SetActive(true);
            // The club's name is escaped so that tag characters in it show as text and are not
            // read as markup.
            proceedTextBlocked.Text = LocalizeHelper.Get("Matches/awayteam_inlive").Replace("[club]", RichText.Escape(awayTeamBlocking), StringComparison.Ordinal);
            return;
        }
        if (MatchInfoFlags.IsTrue(data["play_now"]) || JsonUtilityFunctions.CheckIfJTokenExists(data["prep_status"]))
        {
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.preMatchMusic.Play();
            isProceedReady = true;
            proceedIsBlock.SetActive(false);
            cantProceed.SetActive(false);
            proceedToMatch.Owner.SetActive(true);
            proceedToMatch.SetLabel("<sprite=29>" + LocalizeHelper.Get(KickOffTerm));
            proceedToMatch.ButtonColor = MainButton.ButtonColors.Orange;
            proceedToMatch.ButtonClick = KickOff;
            return;
        }
        proceedIsBlock.SetActive(false);
        proceedToMatch.Owner.SetActive(false);
        cantProceed.SetActive(true);
        if (cantProceed.GetComponentInChildren<Label>() is { } label) label.Text = LocalizeHelper.Get("Matches/NextMatch/GoToMatch");
        waitingForTeam.Owner.SetActive(true);
        // Empty when play_in is missing, not an integer, zero or negative; the headline without a
        // placeholder is then shown instead.
        var countdown = Countdown(data);
        waitingForTeam.Text = countdown.Length > 0
            ? LocalizeHelper.Get("Matches/NextMatch/Waitingfor_HomeTeam_KickOff").Replace("[countdown]", countdown, StringComparison.Ordinal)
            : LocalizeHelper.Get(NextMatch_PageTemplate.WaitingForHomeHeadlineTerm);
    }

    /// <summary>The time until kick-off the reply gives, for the waiting line's placeholder.</summary>
    private static string Countdown(JObject data) =>
        data["play_in"] is { Type: JTokenType.Integer } playIn && (long)playIn > 0 ? KelvoHelper.SecondsToHours((long)playIn) : "";

    /// <summary>
    /// With prep_status missing or true the Match Center opens at once with the stored reply. With
    /// it present but not true, the match is first posted as prepped and OnPrepped opens the page.
    /// </summary>
    private void KickOff()
    {
        var prepStatus = Data["prep_status"];
        if (!JsonUtilityFunctions.CheckIfJTokenExists(prepStatus) || MatchInfoFlags.IsTrue(prepStatus))
        {
            goToMatchButtonPressed = true;
            PageManager.Instance.ShowPage(PageState.Page_MatchCenter,
                new PageOptions().Add(MatchRedirectPage.MatchIdOption, matchIdToSend).SetData(matchData?.Whole), false, 0);
        }
        else
        {
            PageManager.ShowLoadingOverlay(true);
            APICallManager.Instance.Post(new Dictionary<string, string> { ["match_id"] = matchIdToSend.ToString(CultureInfo.InvariantCulture) },
                SetPreppedPath, OnPrepped);
        }
        // Reached on both ways, after a post without waiting for its answer. The stored flag keeps
        // the tutorial event from being sent again on a later press.
        var store = DataManager.Instance;
        if (store.PROCEED_TO_FIRST_MATCH) return;
        DeltaDNAEventHelper.SendTutorialEvent(store.USERID.ToString(CultureInfo.InvariantCulture), 3, 7, 10, 2);
        store.SetProceedToFirstRealMatch(true);
    }

    /// <summary>
    /// A refusal leaves the manager on the slide with goToMatchButtonPressed still false, so the
    /// button can be pressed again. Otherwise the page opens with the match id alone, without the
    /// stored reply.
    /// </summary>
    private void OnPrepped(ApiReply reply)
    {
        PageManager.HideLoadingOverlay();
        if (reply.Refused) return;
        goToMatchButtonPressed = true;
        PageManager.Instance.ShowPage(PageState.Page_MatchCenter, new PageOptions().Add(MatchRedirectPage.MatchIdOption, matchIdToSend), false, 0);
    }

    /// <summary>
    /// Looks at the movement of one event, not at the sum of the drag. With showingAway false and a
    /// width of 1080, a delta of -12 swipes and -8 does not; with it true the sign is reversed.
    /// Until the pitches exist nothing moves.
    /// </summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!allowedToChangePage || !fieldSpawned) return;
        var threshold = ScreenInfo.Width * DRAG_THRESHOLD_PERCENT / 100f;
        var d = eventData.Delta.X;
        if ((showingAway && d > threshold) || (!showingAway && d < -threshold))
        {
            allowedToChangePage = false;
            Swipe();
        }
    }

    public void OnEndDrag(PointerEventData eventData) => allowedToChangePage = true;

    /// <summary>Over to the other pitch; the first time brings its players in.</summary>
    public void Swipe()
    {
        showingAway = !showingAway;
        // A strip still gliding from the last swipe is stopped first, so that two tweens don't
        // pull at its position. Its target is moveable, so tweens targeted at the slide run on.
        Tweens.Kill(moveable);
        moveable.TweenAnchoredPosition(new Vector2(showingAway ? AwayX : 0f, moveable.AnchoredPosition.Y), 0.4f).SetEase(Ease.OutExpo).SetTarget(moveable);
        Tweens.DelayedCall(0.25f, () => PreMatchSounds.Play(s => s.preMatchSwipeToSeeOtherTeamsField)).SetId(this);
        // Read before the event is marked at the end, so that the first swipe still counts as not
        // done and can bring up the arrow.
        var swipeDone = TutorialProgress.IsEventCompleted(TutorialEvent.PREMATCH_SWIPE);
        if (proceedToMatch.Owner.ActiveSelf && isProceedReady && !swipeDone)
        {
            tutarrow.SetActive(true);
            tutarrow.Transform.TweenLocalPositionY(40f, 0.7f).SetEase(Ease.InSine).SetLoops(-1, LoopType.Yoyo).SetTarget(tutarrow.Transform);
        }
        if (firstTimeSlide)
        {
            (showingAway ? aFieldReference : hFieldReference)?.MoveObjectsIn();
            firstTimeSlide = false;
        }
        if (swipeDone) return;
        RemoveHand();
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PREMATCH_SWIPE);
    }

    /// <summary>
    /// Stops the tweens targeted at this slide, whose callbacks would otherwise reach into
    /// destroyed objects.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
