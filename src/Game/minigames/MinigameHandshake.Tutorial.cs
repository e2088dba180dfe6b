/*
 * Runs the negotiation tutorial as a numbered state machine and wires the page's buttons.
 * GoToNextTutorialStep passes only while canProgressTutorial is set; it clears the last step's
 * hint and boxes, raises currentTutorialStep and lets TutorialStepSystem set up the next one.
 * Steps show a text, start tweens and reopen the gate from a callback or directly, while step 5
 * waits for a drag. Step 12 stops the tutorial's tweens and starts a real game. ChangeToSponsor
 * finally hands the result box to the sponsor page.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The negotiation's menu, its twelve-step tutorial (a first visit's Start, or How to play), the first visit's
/// free skip and retry, and the hand-off: the result is stored and its box goes along to the sponsor slide.
/// </summary>
public sealed partial class MinigameHandshake
{
    /// <summary>1 (or absent) while the first visit's tutorial is due, 0 once it has been started.</summary>
    public const string TutorialDueKey = "NegotiationTutorialCompleted";

    /// <summary>
    /// The x at which EndStepFiveDrag parks the player's hand once step 5's drag is done.
    /// </summary>
    public const float StepFiveDragTo = 23f;
    public const int LastTutorialStep = 12;

    private const float HintDelay = 1.5f;

    public bool turnTutorialModeOn;
    public bool tutorialModeOn;
    public int currentTutorialStep;
    /// <summary>
    /// The gate for GoToNextTutorialStep: closed on every advance, so taps during a step's
    /// animation are ignored until the step reopens it.
    /// </summary>
    public bool canProgressTutorial;
    /// <summary>
    /// Chooses between the two skip buttons in ShowSkipButtons; set when a due tutorial is started
    /// from either menu button.
    /// </summary>
    public bool turnSkipTutOn;
    public bool retryOnce;

    public MainButton howToPlayButton = null!, startNegotiationButton = null!, skipNegotiation = null!, skipNegotiationTut = null!, skipHowTo = null!;
    public MainButton retryOnceButton = null!, proceedOnceButton = null!;
    public SceneObject retryHolder = null!, tutorialHolderObj = null!;
    public MiniGameTextBoxSystem tutorialTextBoxBig = null!, tutorialTextBoxSmall = null!;
    public SceneObject handPointerClick = null!;
    public TutorialHandController tutHandController = null!;
    public SceneObject stepFourHolder = null!, arrowLineMask = null!, arrowLine = null!;
    public Image arrowHead = null!;
    public SceneObject moneyBagSmall = null!, moneyBagMedium = null!, moneyBagLarge = null!, handSiloutte = null!, handLightning = null!;

    /// <summary>
    /// Kept so that a pending hint and the endless step 5 loop can be killed individually when the
    /// player moves on.
    /// </summary>
    private Tween? _hint, _stepFive;

    /// <summary>
    /// The arrow helper just keeps the reference here. It reads the scene fields when Grow runs, so
    /// they may still be unset at construction.
    /// </summary>
    public MinigameHandshake() => DealArrow = new HandshakeDealArrow(this);

    /// <summary>Step four's arrow along the deal and its money bags.</summary>
    public HandshakeDealArrow DealArrow { get; }
    /// <summary>
    /// Set by the first ChangeToSponsor call, so a second press cannot hand the box over or open
    /// the page again.
    /// </summary>
    private bool _handedOff;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Finances/Sponsor");

    /// <summary>
    /// The callbacks are assigned, not added, so enabling the page again replaces them instead of
    /// making them fire twice. The game state is reset last, once everything is wired.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        handDrag.OnOnBeginDrag = OnBeginDragHand;
        handDrag.OnOnDrag = OnDragHand;
        foreach (var distraction in distractions) distraction.DistractionDisabled = DisableDistraction;
        handCollider.handCollisionAction = () => DealStruck(false, false);
        Wire(howToPlayButton, "Misc/How to play", HowToPlay);
        Wire(startNegotiationButton, "Clubs/Sponsor/start negotiations", StartNegotiations);
        // The two skips differ in DealStruck's second argument: true for the first visit's free
        // skip, false for the other. A real handshake passes false for both.
        Wire(skipNegotiationTut, "Misc/Skip", () =>
        {
            Sounds.miniGameSkipped.Play();
            DealStruck(true, true);
        });
        Wire(skipNegotiation, "Misc/Skip", () =>
        {
            Sounds.miniGameSkipped.Play();
            DealStruck(true, false);
        });
        // Calls step 12 directly, so it works even while canProgressTutorial is closed.
        Wire(skipHowTo, "Clubs/Sponsor/start negotiations", () => TutorialStepSystem(LastTutorialStep));
        Wire(retryOnceButton, "Game/Retry", () => GameResetAnimation(true));
        Wire(proceedOnceButton, "Misc/Buttons/Proceed", ChangeToSponsor);
        ResetGameState(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Puts the outline back to normal, so a colour left from play does not show the next time
        // the page opens.
        negotiatorOutlineImage.Color = normalHandOutlineColor;
    }

    private static void Wire(MainButton button, string term, Action onClick)
    {
        button.SetLabel(LocalizeHelper.Get(term));
        button.ButtonClick = () => onClick();
    }

    /// <summary>
    /// The default of 1 makes a missing setting count as due.
    /// </summary>
    private static bool TutorialDue => Settings.GetInt(TutorialDueKey, 1) == 1;

    /// <summary>
    /// Plays the tutorial on every press, but grants the free skip and the single retry only while
    /// it is still due. The setting is cleared on starting, not on finishing, so leaving halfway
    /// still uses up the first visit.
    /// </summary>
    private void HowToPlay()
    {
        if (TutorialDue)
        {
            turnSkipTutOn = retryOnce = true;
            Settings.SetInt(TutorialDueKey, 0);
        }
        turnTutorialModeOn = true;
        GameIntro();
    }

    /// <summary>
    /// Turns the tutorial on only while it is due; afterwards the same button goes straight to a
    /// game. The flags must be set before GameIntro is called.
    /// </summary>
    private void StartNegotiations()
    {
        if (TutorialDue)
        {
            retryOnce = turnSkipTutOn = true;
            Settings.SetInt(TutorialDueKey, 0);
            turnTutorialModeOn = true;
            DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 3, 10, 2);
        }
        GameIntro();
    }

    /// <summary>The first visit offers only the free skip, later visits the paid one.</summary>
    private void ShowSkipButtons()
    {
        skipNegotiationTut.Owner.SetActive(turnSkipTutOn);
        // Reads the state set on the line above, so the order matters: the second button is the
        // opposite of the first and exactly one is switched on.
        skipNegotiation.Owner.SetActive(!skipNegotiationTut.Owner.ActiveSelf);
    }

    public void GoToNextTutorialStep()
    {
        if (!canProgressTutorial) return;
        // Without this, a hint still waiting from the step being left would show its pointer
        // during the next one.
        CancelHint();
        handPointerClick.SetActive(false);
        tutorialTextBoxBig.Owner.SetActive(false);
        tutorialTextBoxSmall.Owner.SetActive(false);
        // Each step allows going on once it has shown what it shows.
        canProgressTutorial = false;
        // The gate is closed before the new step is set up because step 8 reopens it at once;
        // closing it afterwards would leave the tutorial stuck there.
        currentTutorialStep++;
        TutorialStepSystem(currentTutorialStep);
    }

    /// <summary>
    /// Shows the pointer wherever it was last put, so a step must call PointAt itself or rely on an
    /// earlier step's position.
    /// </summary>
    public void ActivatePointerClick()
    {
        handPointerClick.SetActive(true);
        tutHandController.SetupHand(TutorialHandController.TutorialHandState.CLICK);
    }

    public void SpawnTextBox(bool big, string text1, float y, string? text2, bool showSfx)
    {
        var box = big ? tutorialTextBoxBig : tutorialTextBoxSmall;
        var p = box.Transform.LocalPosition;
        // Only the height changes; the box keeps its own x and z.
        box.Transform.LocalPosition = p with { Y = y };
        box.Owner.SetActive(true);
        // The last argument keeps the box alive: GoToNextTutorialStep hides it by deactivating it,
        // and a box that is not kept destroys itself when disabled.
        box.SetBoxInfo(text1, text2, showSfx, true);
    }

    public Tween MoveHand(Hands hand, float x, float time) =>
        (hand == Hands.left ? negotiatorHand : playerHand).Transform.TweenLocalPositionX(x, time);

    /// <summary>The pointing hand fades in on the manager's hand and slides it left, over and over until cancelled.</summary>
    public void RepeatingStepFiveTween()
    {
        // One round takes about 3.83 s: 0.17 fading in, 0.5 waiting, 3 sliding and 0.17 resting.
        // The callback at its head puts the pointer back, transparent, at x = 300, so each round
        // starts from the same place. The loop never ends by itself; EndStepFiveDrag or
        // LeaveTutorial has to kill it.
        var pointer = handPointerClick.Transform;
        var group = handPointerClick.GetComponent<CanvasGroup>()!;
        _stepFive = Tweens.Sequence()
            .AppendCallback(() =>
            {
                group.Alpha = 0f;
                pointer.LocalPosition = new Vector3(300f, -191f, 0f);
            })
            .Append(group.TweenAlpha(1f, 0.16667f))
            .AppendInterval(0.5f)
            .Append(pointer.TweenLocalPositionX(-44f, 3f))
            .AppendInterval(0.167f)
            .SetLoops(-1).SetTarget(this);
    }

    /// <summary>The hand was dragged far enough: it stays there, out of reach, and the tutorial goes on.</summary>
    private void EndStepFiveDrag()
    {
        PlayerX = StepFiveDragTo;
        playerHandImage.RaycastTarget = false;
        allowedToDragHand = false;
        // Must come before GoToNextTutorialStep below, which returns at once while the gate is
        // closed.
        canProgressTutorial = true;
        _stepFive?.Kill();
        _stepFive = null;
        Tweens.Kill(handPointerClick.Transform);
        handPointerClick.SetActive(false);
        // Step 6 does not place the pointer itself, so its hint appears at this spot.
        PointAt(300f, 80f);
        handSiloutte.SetActive(false);
        GoToNextTutorialStep();
    }

    /// <summary>
    /// A player who goes on within 1.5 s never sees the pointer, since advancing cancels the call.
    /// </summary>
    private void Hint() => _hint = Tweens.DelayedCall(HintDelay, ActivatePointerClick).SetTarget(this);

    private void CancelHint()
    {
        _hint?.Kill();
        _hint = null;
    }

    private void AllowProgress() => canProgressTutorial = true;

    private void PointAt(float x, float y) => handPointerClick.Transform.LocalPosition = new Vector3(x, y, 0f);

    /// <summary>The tutorial's texts, the first for step 1; the seventh follows the sixth in step 6.</summary>
    private static readonly string[] TutorialTerms =
    [
        "Clubs/Sponsor/tut_txt1", "Clubs/Sponsor/tut_txt2", "Clubs/Sponsor/tut_txt3", "Clubs/Sponsor/tut_txt4", "Clubs/Sponsor/tut_txt5",
        "Clubs/Sponsor/tut_txt6", "Clubs/Sponsor/tut_txt7", "Clubs/Sponsor/tut_txt8", "Clubs/Sponsor/tut_txt9", "Clubs/Sponsor/tut_txt10",
        "Clubs/Sponsor/tut_txt11", "Clubs/Sponsor/tut_txt12",
    ];

    /// <summary>
    /// Counts from 1, so Term(1) reads index 0. Because step 6 uses two texts, later steps are one
    /// behind their text: step 7 shows Term(8) and step 11 shows Term(12).
    /// </summary>
    private static string Term(int n) => LocalizeHelper.Get(TutorialTerms[n - 1]);

    /// <summary>Sets a tutorial step up; 12 leaves the tutorial for a real game.</summary>
    public void TutorialStepSystem(int step)
    {
        // A number outside 1 to 12 falls to the default, which resets the game.
        switch (step)
        {
            case 1:
                SpawnTextBox(true, Term(1), 0f, null, false);
                PointAt(300f, -80f);
                // Progress opens after 0.5 s and the hint follows at 1.5 s, so a quick player can
                // go on before being prompted.
                Tweens.DelayedCall(0.5f, AllowProgress).SetTarget(this);
                Hint();
                break;
            case 2:
                SpawnTextBox(false, Term(2), 0f, null, false);
                skipHowTo.Owner.SetActive(true);
                // The side mirrors the movement: 1 for the player's hand, -1 for the negotiator's.
                // The hand takes 0.25 s to the near point and 0.58 s back, so the gate opens after
                // about 0.83 s.
                HandsBackToRest(playerHand, 1f, AllowProgress);
                PointAt(300f, 80f);
                Hint();
                break;
            case 3:
                SpawnTextBox(false, Term(3), 0f, null, false);
                HandsBackToRest(negotiatorHand, -1f, AllowProgress);
                Hint();
                break;
            case 4:
                SpawnTextBox(false, Term(4), 0f, null, false);
                // The gate opens when the arrow head arrives after 1 s. The last bag starts to pop
                // at 0.75 s and takes 0.2 s, so it is fully shown by then.
                DealArrow.Grow(AllowProgress);
                Hint();
                break;
            case 5:
                SpawnTextBox(false, Term(5), 0f, null, false);
                // This step neither opens the gate nor starts a hint. Dragging the hand is the way
                // on, through EndStepFiveDrag, and the looping pointer takes the hint's place.
                stepFourHolder.SetActive(false);
                handSiloutte.SetActive(true);
                allowedToDragHand = true;
                playerHandImage.RaycastTarget = true;
                handPointerClick.SetActive(true);
                // Starts transparent so the pointer does not flash up before the loop's fade-in.
                handPointerClick.GetComponent<CanvasGroup>()!.Alpha = 0f;
                tutHandController.SetupHand(TutorialHandController.TutorialHandState.LONG_PRESS_TWEEN_TACTICS);
                PointAt(300f, -191f);
                RepeatingStepFiveTween();
                break;
            case 6:
                SpawnTextBox(false, Term(6), 0f, null, false);
                playerHandImage.RaycastTarget = false;
                timerBarObj.SetActive(false);
                // Three stages in a chain: the deal bar grows, both hands move for 2.75 s, then
                // the second text replaces the first in the small box. The gate and the hint wait
                // for that text, so it cannot be skipped unseen.
                gameScore.Transform.TweenScaleX(1f, DealBarSeconds).SetEase(Ease.OutCubic).OnComplete(() =>
                {
                    MoveHand(Hands.left, -308f, 2.75f);
                    MoveHand(Hands.right, 127f, 2.75f);
                    Tweens.DelayedCall(2.75f, () =>
                    {
                        tutorialTextBoxBig.Owner.SetActive(false);
                        AllowProgress();
                        SpawnTextBox(false, Term(7), 0f, null, false);
                        Hint();
                    }).SetTarget(this);
                });
                break;
            case 7:
                SpawnTextBox(false, Term(8), 177f, null, false);
                distractionUIObjects.SetActive(true);
                // The case does not call AllowProgress itself. It starts a distraction, and
                // OnEnable routes the disabling of distractions to DisableDistraction.
                StartADistraction(true);
                PointAt(-100f, 0f);
                Hint();
                MoveHand(Hands.left, -366f, 0.5f);
                break;
            case 8:
                SpawnTextBox(false, Term(9), 0f, null, false);
                handPointerClick.SetActive(false);
                // Steps 9 to 11 do not move the pointer, so their hints use this position too.
                PointAt(300f, -80f);
                distractionUIObjects.SetActive(false);
                Hint();
                // There is nothing to wait for here, so the gate opens in the same call.
                AllowProgress();
                break;
            case 9:
                SpawnTextBox(false, Term(10), 0f, null, false);
                // Flattened before it is shown, so the bar grows from empty over one second
                // instead of appearing full first.
                timerBarObj.Transform.LocalScale = new Vector3(0f, 1f, 1f);
                timerBarObj.SetActive(true);
                timerBarObj.Transform.TweenScaleX(1f, 1f).OnComplete(() =>
                {
                    Hint();
                    AllowProgress();
                });
                break;
            case 10:
                SpawnTextBox(false, Term(11), 0f, null, false);
                MoveHand(Hands.left, -281f, 1.5f);
                MoveHand(Hands.right, 127f, 1.5f);
                Tweens.DelayedCall(1.5f, () =>
                {
                    AllowProgress();
                    handLightning.SetActive(true);
                    // Swings back and forth without end, 0.075 s each way, until step 11 or
                    // LeaveTutorial kills it.
                    handLightning.Transform.TweenLocalRotation(new Vector3(0f, 0f, 30f), 0.075f).SetLoops(-1, LoopType.Yoyo);
                }).SetTarget(this);
                Hint();
                break;
            case 11:
                SpawnTextBox(false, Term(12), 0f, null, false);
                Tweens.DelayedCall(1f, AllowProgress).SetTarget(this);
                // The endless swing is killed before the object is hidden; deactivating alone is
                // not relied on to stop it.
                Tweens.Kill(handLightning.Transform);
                handLightning.SetActive(false);
                MoveHand(Hands.left, -412f, 1.75f);
                MoveHand(Hands.right, 412f, 1.75f);
                Hint();
                gameScore.SetActive(false);
                break;
            case LastTutorialStep:
                LeaveTutorial();
                break;
            default:
                GameResetAnimation(false);
                break;
        }
    }

    /// <summary>A hand comes to the near point and settles back at rest; then progress is allowed.</summary>
    private void HandsBackToRest(SceneObject hand, float side, Action then) =>
        hand.Transform.TweenLocalPositionX(side * IntroInX, 0.25f).SetEase(Ease.OutCubic).OnComplete(() =>
            hand.Transform.TweenLocalPositionX(side * PlayerRestX, 0.58f).SetEase(Ease.OutCubic).OnComplete(then));

    /// <summary>From anywhere in the tutorial the scene backs out and a real game's intro follows.</summary>
    private void LeaveTutorial()
    {
        // Clears the hint's handle as well as its call, as the skip button can arrive here without
        // passing through GoToNextTutorialStep.
        CancelHint();
        foreach (var hidden in new[]
                 {
                     arrowLineMask, arrowLine, arrowHead.Owner, gameScore, tutorialTextBoxBig.Owner, tutorialTextBoxSmall.Owner, stepFourHolder, handSiloutte,
                     moneyBagSmall, moneyBagMedium, moneyBagLarge, handLightning, handPointerClick,
                 })
            hidden.SetActive(false);
        // Killing by target also catches tweens with no stored handle. The entry for this page
        // covers its delayed calls, which could otherwise reopen the gate or bring back a text box
        // during the real game. It has to happen before GameResetAnimation, or it could kill the
        // new intro's tweens on the same hands.
        foreach (var target in new object[] { gameScore.Transform, timerBarObj.Transform, this, handLightning.Transform, negotiatorHand.Transform, playerHand.Transform })
            Tweens.Kill(target);
        canProgressTutorial = false;
        GameResetAnimation(true);
        skipNegotiation.Owner.SetActive(false);
        skipNegotiationTut.Owner.SetActive(false);
    }

    /// <summary>Stores the result as waiting to be signed and opens the sponsor slide, the result box going along above the pages.</summary>
    public void ChangeToSponsor()
    {
        if (_handedOff) return;
        _handedOff = true;
        Settings.SetInt(Sponsor_Slide.AnimatedKey, 0);
        var pages = PageManager.Instance;
        // The box leaves this page before the page changes, so it does not go with it. The same
        // object is then passed in the options for the sponsor slide to pick up.
        pages.MoveObjectToEffectLayer(finalDealTextBox.Owner);
        retryOnce = false;
        Settings.SetInt(Sponsor_Slide.PlayedKey, 1);
        var options = new PageOptions();
        options.Add(Sponsor_Slide.FinalDealOption, finalDealTextBox.Owner);
        pages.ShowPage(PageState.Page_Club_Finances, options, true, 1);
    }
}
