using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

public sealed partial class PlayerCardController3D
{
    /// <summary>Where the swipe hand shows over the card.</summary>
    public static readonly Vector2 HandPosition = new(300f, 0f);

    /// <summary>Where the buy arrows move to and back, each way in <see cref="ArrowSeconds"/>.</summary>
    public static readonly Vector3 DetailsArrowTarget = new(-217f, 45f, 0f);
    public static readonly Vector3 StatisticsArrowTarget = new(-226f, 78f, 0f);
    public const float ArrowSeconds = 0.6f;

    public bool tutorialHasBeenCompleted;
    public bool hasSpawnedHand;
    public SceneObject? tutorialHandGameObject;

    /// <summary>The arrow at the sell or buy button of the details page.</summary>
    public SceneObject tutorialArrow = null!;

    /// <summary>The arrow at the train or buy button of the statistics page.</summary>
    public SceneObject tutorialArrow2 = null!;

    /// <summary>Where the swipe hand lies: on the card's own canvas, above the card.</summary>
    public SceneObject handLayer = null!;

    public PageAssistantButton pageAssistantButton = null!;

    private static PageState CurrentPage => PageManager.IsInstantiated ? PageManager.Instance.CurrentPageState : PageState.Page_Empty;

    /// <summary>The card book on screen, the one the page's hints chose their players in.</summary>
    private Binder? PageBook => World.FindLive<Binder>().FirstOrDefault(book => book.Owner.ActiveInHierarchy);

    private static bool Done(TutorialEvent step) => TutorialProgress.IsEventCompleted(step);

    private static void Mark(TutorialEvent step) => TutorialProgress.MarkEventAsCompleted(step);

    /// <summary>The first transfer card after the transfer lesson's first step starts its second.</summary>
    private static void EnablingStep()
    {
        if (Done(TutorialEvent.TRANSFER_TUTORIAL_1) && !Done(TutorialEvent.TRANSFER_TUTORIAL_2) && !Done(TutorialEvent.TRANSFER_TUTORIAL_3))
            Mark(TutorialEvent.TRANSFER_TUTORIAL_2);
    }

    /// <summary>Halfway through the first turn to the statistics: the transfer page's swipe hand, or the squad page's sell and train hints.</summary>
    private void FirstTurnStep()
    {
        if (!canClose) return;
        var page = CurrentPage;
        var book = PageBook;
        if (page == PageState.Page_Transfer)
        {
            if (Done(TutorialEvent.PLAYER_CARD_3D_SWIPE_TUTORIAL) || hasSpawnedHand) tutorialHasBeenCompleted = true;
            else if (book is not null)
            {
                book.tutorialArrow?.SetActive(false);
                ShowHand();
                hasSpawnedHand = true;
            }
            return;
        }
        if (page != PageState.Page_Squad || book is null) return;
        if (!Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD) && Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT))
        {
            book.tutorialArrow?.SetActive(false);
            if (player?.id == book.playerToSellID)
            {
                ShowHand();
                Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD);
                Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
            }
        }
        if (Done(TutorialEvent.SQUAD_CHECK_PT_EVENT) && !Done(TutorialEvent.SQUAD_CHECK_PT_EVENT_OPENCARD))
        {
            book.tutorialArrow?.SetActive(false);
            if (player?.id == book.playerToTrainID)
            {
                tutorialArrow2.SetActive(true);
                Mark(TutorialEvent.SQUAD_CHECK_PT_EVENT);
                Mark(TutorialEvent.SQUAD_CHECK_PT_EVENT_OPENCARD);
            }
        }
    }

    /// <summary>Halfway through a turn to the details: a shown hand gives way to the arrow, and the swipe hint is over.</summary>
    private void SwipeCompletionStep()
    {
        var page = CurrentPage;
        if (tutorialHasBeenCompleted || page is not (PageState.Page_Transfer or PageState.Page_Squad)) return;
        if (tutorialHandGameObject is not null)
        {
            RemoveHand();
            tutorialArrow.SetActive(true);
            if (page == PageState.Page_Squad)
            {
                Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
                Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD);
            }
        }
        tutorialHasBeenCompleted = true;
        Mark(TutorialEvent.PLAYER_CARD_3D_SWIPE_TUTORIAL);
    }

    /// <summary>After every turn request on a buyable transfer card, during the transfer lesson: the arrows at the buy buttons.</summary>
    private void TransferArrowStep()
    {
        if (cardStatus != CardStatus.PURCHASEABLE_TRANSFER || Done(TutorialEvent.TRANSFER_TUTORIAL_3) || !Done(TutorialEvent.TRANSFER_TUTORIAL_2)) return;
        if (currentCardSide == 3) Bounce(tutorialArrow, DetailsArrowTarget);
        else if (currentCardSide == 2 && Done(TutorialEvent.PLAYER_CARD_3D_SWIPE_TUTORIAL)) Bounce(tutorialArrow2, StatisticsArrowTarget);
    }

    private static void Bounce(SceneObject arrow, Vector3 target)
    {
        if (arrow.ActiveSelf && Tweens.IsTweening(arrow.Transform)) return;
        arrow.SetActive(true);
        arrow.Transform.TweenLocalPosition(target, ArrowSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(arrow.Transform);
    }

    /// <summary>Closing a card that showed the swipe hand ends the swipe hint for good.</summary>
    private void DisablingStep()
    {
        if (hasSpawnedHand) Mark(TutorialEvent.PLAYER_CARD_3D_SWIPE_TUTORIAL);
        RemoveHand();
        Tweens.Kill(tutorialArrow.Transform);
        Tweens.Kill(tutorialArrow2.Transform);
    }

    private void ShowHand()
    {
        if (tutorialHandGameObject is not null || ConfigManager.Instance?.prefabConfig is not { } prefabs) return;
        tutorialHandGameObject = prefabs.SpawnTutorialHand(HandPosition.X, HandPosition.Y, TutorialHandController.TutorialHandState.SWIPE_RIGHT, out _);
        // The effect layer lies under the card: the hand moves onto the card's own canvas.
        PageManager.Instance.TakeObjectOffEffectLayer(tutorialHandGameObject, handLayer);
        tutorialHandGameObject.Transform.LocalPosition = new Vector3(HandPosition, 0f);
    }

    private void RemoveHand()
    {
        if (tutorialHandGameObject is null) return;
        if (PageManager.IsInstantiated) PageManager.Instance.RemoveObjectFromEffectLayer(tutorialHandGameObject);
        else tutorialHandGameObject.Destroy();
        tutorialHandGameObject = null;
    }

    /// <summary>The card's assistant, not for a shop player; its extra action closes the card.</summary>
    private void SetUpPageAssistant()
    {
        if (cardStatus == CardStatus.PURCHASEABLE_SHOP)
        {
            pageAssistantButton.Setup(null, true);
            return;
        }
        pageAssistantButton.Setup(PageAssistant_ModalContent.GetContentPlayerCard(), PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.PAGE_ASSISTANT_PLAYER_CARD_SHOWN));
        pageAssistantButton.OnClick = () =>
        {
            if (canClose) AnimatePlayerCardAway();
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.PAGE_ASSISTANT_PLAYER_CARD_SHOWN);
        };
    }
}
