using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

public sealed partial class TacticsField
{
    public const string TutorialDoneEvent = "tutorial_done";

    /// <summary>The side menu's badge that the shop arrow goes with.</summary>
    public const int ShopBadge = 10;

    public const float ArrowImageOffset = 100f;
    public static readonly Vector3 HandStart = new(-396, 150, 0);
    public static readonly Vector3 HandReach = new(0.8f, -0.3f, 0);
    public const string HandCycleName = "TacticsHandCycle";

    public RectTransform? tutorialArrow;

    public RectTransform? tutorialArrowImage;

    public SceneObject? tutorialArrowList;

    public RectTransform? playerGlow;

    public SceneObject? tutorialHand;

    public CanvasGroup? handCanvas;

    public RectTransform? positionHolderFieldPlayer;

    private SceneObject? _handHolder;

    private Routine? _handCycle;

    /// <summary>
    /// Marks the weakest starter who can play (in the retention flow: of the won player's kind, on a box that suits
    /// him) with the glow and the arrow; with no such starter nothing is marked.
    /// </summary>
    public void TransferTutorialActivate()
    {
        stickyNumbers = true;
        var saved = RetentionFlowRunning() ? DataManager.Instance.SAVEDPLAYER : null;
        var marked = fieldPositions
            .Where(box => box.ShownPlayer is { } p && !p.IsSub(false) && p.status is not { red: > 0 } && p.status is not { injury: > 0 }
                          && (saved is null || (p.type_simplified == saved.type_simplified && playerPositionChart.PlayerFitsMatch(saved.type_int, box))))
            .OrderBy(box => box.ShownPlayer!.topSkillValue)
            .FirstOrDefault();
        if (marked is null) return;

        var at = marked.Transform.Position;
        if (playerGlow is not null)
        {
            playerGlow.Owner.SetActive(true);
            playerGlow.Owner.SetParent(marked.Owner, true);
            playerGlow.Owner.SetSiblingIndex(0);
            playerGlow.Position = at;
        }
        if (tutorialArrow is not null)
        {
            tutorialArrow.Position = at;
            positionHolderFieldPlayer = (RectTransform)marked.Transform;
            if (tutorialArrowImage is not null)
            {
                var forward = marked.ShownPlayer!.fieldPosition is "fcl" or "fc" or "fcr";
                tutorialArrowImage.LocalScale = forward ? Vector3.One : new Vector3(1, -1, 1);
                tutorialArrowImage.LocalPosition = tutorialArrowImage.LocalPosition with { Y = forward ? -ArrowImageOffset : ArrowImageOffset };
            }
            tutorialArrow.Owner.SetActive(true);
        }
        tutorialArrowList?.SetActive(false);
    }

    /// <summary>The hand that shows the long press and the drag to the marked box, cycling until removed.</summary>
    public void TutorialHandMovement()
    {
        RemoveTutorialHand();
        _handHolder = ConfigManager.Instance!.prefabConfig.SpawnTutorialHand(HandStart.X, HandStart.Y,
            TutorialHandController.TutorialHandState.LONG_PRESS_TWEEN_TACTICS, out var hand);
        tutorialHand = hand;
        hand.Transform.LocalPosition = HandStart;
        handCanvas = hand.GetComponent<CanvasGroup>() ?? hand.AddComponent<CanvasGroup>();
        RepeatTween();
    }

    /// <summary>Ends the tutorial: marks gone, its steps done, the top bar pointed at the next goal, the list whole again.</summary>
    public void EndTransferTutorial()
    {
        StopRoutine(_handCycle);
        _handCycle = null;
        tutorialArrowList?.SetActive(false);
        playerGlow?.Owner.SetActive(false);
        tutorialArrow?.Owner.SetActive(false);

        var retentionOn = Done(TutorialEvent.RETENTION_DAY1_ISON);
        // On a short game day the first gift can come before the transfer guide is over; its end is still its own.
        var transferGuideEnds = !retentionOn || (Done(TutorialEvent.TRANSFER_TUTORIAL_3) && !Done(TutorialEvent.TRANSFER_TUTORIAL_4));
        var store = DataManager.Instance;
        if (transferGuideEnds)
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
            if (!store.APPSFLYERTUTORIALDONE)
            {
                // Only the two ids go out; analytics payloads never carry the session token.
                Brisko_Analytics.Instance.LogApsFlyerEvent(TutorialDoneEvent, store.IdParameters());
                store.SetAppsFlyerTutorialDone(true);
            }
        }
        RemoveTutorialHand();
        if (transferGuideEnds)
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_2);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_3);
        }
        if (retentionOn == Done(TutorialEvent.RETENTION_DAY1_ISDONE)) PointTopBarAtNextGoal();
        if (retentionOn)
        {
            store.HasGottenRetetionRewards = true;
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
        }
        if (tacticsPlayerList is not null && parentSlide is not null)
        {
            tacticsPlayerList.SetPlayerList(parentSlide.FullPlayerList);
            tacticsPlayerList.RefreshListData();
        }
    }

    public void RemoveTutorialHand()
    {
        if (tutorialHand is not null)
        {
            StopRoutine(_handCycle);
            _handCycle = null;
            Tweens.Kill(tutorialHand.Transform);
            if (PageManager.IsInstantiated && _handHolder is { IsDestroyed: false } holder) PageManager.Instance.RemoveObjectFromEffectLayer(holder);
            tutorialHand = null;
            _handHolder = null;
        }
        if (handCanvas is not null) Tweens.Kill(handCanvas);
        handCanvas = null;
    }

    private void RepeatTween()
    {
        if (tutorialHand is null || handCanvas is null) return;
        var hand = tutorialHand;
        handCanvas.Alpha = 0f;
        hand.Transform.LocalPosition = HandStart;
        if (tutorialArrow is not null && positionHolderFieldPlayer is not null) tutorialArrow.Position = positionHolderFieldPlayer.Position;
        handCanvas.TweenAlpha(1f, 0.16667f).SetTarget(handCanvas);
        var target = (positionHolderFieldPlayer?.Position ?? hand.Transform.Position) + HandReach;
        hand.Transform.TweenPosition(target, 3f).SetDelay(0.5f).SetTarget(hand.Transform)
            .OnComplete(() => _handCycle = CallAfter(0.167f, RepeatTween));
    }

    private static bool RetentionFlowRunning() => Done(TutorialEvent.RETENTION_DAY1_ISON) && !Done(TutorialEvent.RETENTION_DAY1_ISDONE);

    // Outside the retention flow (or once it is over): the back button, then the top bar's arrow or, before the shop was seen, its shop arrow.
    private static void PointTopBarAtNextGoal()
    {
        if (!PageManager.IsInstantiated) return;
        var pages = PageManager.Instance;
        pages.topAppBar.ShowBackButton();
        if (Done(TutorialEvent.SHOP_REWARD_EVENT) || Done(TutorialEvent.SHOP_OPENED_FIRST_TIME))
        {
            pages.topAppBar.ActivateTutorialArrow();
            return;
        }
        pages.topAppBar.ActivateTutorialArrowShop();
        pages.burgerMenu.ShowBadge(ShopBadge);
    }
}
