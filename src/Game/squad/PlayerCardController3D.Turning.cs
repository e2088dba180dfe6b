using System.Numerics;
using Engine.Tweening;
using Engine.UI.Events;

public sealed partial class PlayerCardController3D : IDragHandler, IEndDragHandler
{
    /// <summary>Where the card rests on each side, and where it passes halfway between two sides.</summary>
    public static readonly Vector3 FrontAngles = Vector3.Zero;
    public static readonly Vector3 HalfwayFromFront = new(45f, -90f, -45f);
    public static readonly Vector3 StatisticsFromFront = new(0f, -180f, -90f);
    public static readonly Vector3 HalfwayStatisticsDetails = new(0f, 270f, 270f);
    public static readonly Vector3 DetailsFromStatistics = new(0f, 360f, 270f);
    public static readonly Vector3 HalfwayDetailsHistory = new(0f, 90f, 270f);
    public static readonly Vector3 HistoryAngles = new(0f, 180f, 270f);
    public static readonly Vector3 StatisticsFromDetails = new(0f, 180f, 270f);
    public static readonly Vector3 DetailsFromHistory = new(0f, 0f, 270f);

    /// <summary>Scales in, sways, shows the right arrow and, untouched, turns once to the statistics.</summary>
    private void StartOpening()
    {
        cardHolder.LocalScale = new Vector3(cardPortraitSize);
        cardHolderAnchor.LocalScale = Vector3.Zero;
        cardHolderAnchor.TweenScale(1f, startTimeIn).SetEase(startEaseType).SetDelay(startDelay).SetTarget(cardHolderAnchor).OnStart(() =>
        {
            allowedToAnimate = true;
            if (!cardHasDataError) buttonSlideRight.Owner.SetActive(true);
            Sounds.playerCardOpened.Play();
            StartSway();
        });
    }

    /// <summary>The anchor and the figure swing from side to side without end.</summary>
    private void StartSway()
    {
        var angle = anchorAnimationAngle;
        TweenAnchorYaw(angle, anchorAnimationTime / 2f).SetEase(anchorEaseTypeStart).OnStart(() =>
        {
            TurnFigure(180f + angle, anchorAnimationTime / 2f).SetEase(anchorEaseTypeStart);
            if (!cardHasDataError) CallAfter(autoSwipeOnceTimer, AutoSwipe);
        }).OnComplete(() =>
        {
            TweenAnchorYaw(-angle, anchorAnimationTime).SetEase(anchorEaseTypeLoop).SetLoops(-1, LoopType.Yoyo);
            TurnFigure(180f - angle, anchorAnimationTime).SetEase(anchorEaseTypeLoop).SetLoops(-1, LoopType.Yoyo);
            if (!cardHasDataError) allowedToDrag = true;
        });
    }

    private void AutoSwipe()
    {
        if (!autoSwipeOnce || !allowedToDrag || currentCardSide != 1) return;
        autoSwipeOnce = false;
        CardTurn(1);
    }

    private Tween TweenAnchorYaw(float degrees, float seconds) =>
        cardHolderAnchor.TweenLocalRotation(new Vector3(0f, degrees, 0f), seconds).SetTarget(cardHolderAnchor);

    /// <summary>+1 turns to the next side, -1 to the one before; a turn that may not run changes only the arrows and the hints.</summary>
    public void CardTurn(int directionModifier)
    {
        if (allowedToAnimate && canTurn && canClose)
        {
            allowedToDrag = false;
            var target = currentCardSide + directionModifier;
            if (directionModifier is 1 or -1 && target >= 1 && target <= AmountOfSides)
            {
                allowedToAnimate = false;
                Sounds.playerCardSwiped.Play();
                Transition(currentCardSide, target);
                currentCardSide = target;
                // Once the statistics were shown the card no longer turns there by itself.
                if (target == 2) autoSwipeOnce = false;
            }
        }
        buttonSlideLeft.Owner.SetActive(currentCardSide > 1);
        buttonSlideRight.Owner.SetActive(currentCardSide < AmountOfSides);
        TransferArrowStep();
        SchedulePriceDrop();
    }

    private void Transition(int from, int to)
    {
        switch (from, to)
        {
            case (1, 2):
                TurnFigure(180f, animationTimeIn).SetEase(Ease.OutQuad);
                Tweens.Kill(cardHolderAnchor);
                // The anchor ends its opening at once; the card itself carries the portrait size.
                cardHolderAnchor.LocalScale = Vector3.One;
                TweenAnchorYaw(0f, animationTimeIn).SetEase(Ease.OutQuad);
                Turn(HalfwayFromFront, () =>
                {
                    FirstTurnStep();
                    allowedToDrag = true;
                    ShowSide(1, false);
                    ShowSide(2, true);
                    cardHolder.TweenScale(cardLandScapeSize, animationTimeIn).SetTarget(cardHolder);
                    playerModel?.StopPose();
                    if (widePose is not null) playerModel?.PlayerAnimPose(widePose);
                }, StatisticsFromFront);
                break;
            case (2, 3):
                Turn(HalfwayStatisticsDetails, () =>
                {
                    SwipeCompletionStep();
                    ShowSide(2, false);
                    ShowSide(3, true);
                }, DetailsFromStatistics);
                break;
            case (3, 4):
                Turn(HalfwayDetailsHistory, () =>
                {
                    ShowSide(3, false);
                    ShowSide(4, true);
                }, HistoryAngles);
                break;
            case (2, 1):
                cardHolder.TweenScale(cardPortraitSize, animationTimeOut).SetEase(easeTypeScale).SetTarget(cardHolder);
                Turn(HalfwayFromFront, () =>
                {
                    ShowSide(1, true);
                    ShowSide(2, false);
                    StartSway();
                    playerModel?.StopPose();
                    if (tallPose is not null) playerModel?.FreezePose(tallPose, freezeTallPoseTime);
                }, FrontAngles);
                break;
            case (3, 2):
                Turn(HalfwayStatisticsDetails, () =>
                {
                    ShowSide(2, true);
                    ShowSide(3, false);
                }, StatisticsFromDetails);
                break;
            case (4, 3):
                Turn(HalfwayDetailsHistory, () =>
                {
                    ShowSide(3, true);
                    ShowSide(4, false);
                }, DetailsFromHistory);
                break;
        }
    }

    /// <summary>The first movement, the page swap at its end, then the second movement; turning is allowed again a quarter into it.</summary>
    private void Turn(Vector3 halfway, Action swap, Vector3 end) =>
        cardHolder.TweenLocalRotation(halfway, animationTimeIn).SetEase(easeTypeIn).SetTarget(cardHolder).OnComplete(() =>
        {
            swap();
            cardHolder.TweenLocalRotation(end, animationTimeOut).SetEase(easeTypeOut).SetTarget(cardHolder);
            Tweens.DelayedCall(animationTimeOut / 4f, () => allowedToAnimate = true).SetTarget(this);
        });

    /// <summary>Shows or hides the face and the content of a side.</summary>
    private void ShowSide(int side, bool shown)
    {
        var (planes, gui) = side switch
        {
            1 => (frontCoverPlanes, frontCoverGui),
            2 => (backSidePlanes1, backSideGui1),
            3 => (backSidePlanes2, backSideGui2),
            _ => (backSidePlanes3, backSideGui3),
        };
        planes.SetActive(shown);
        gui.SetActive(shown && !(side == 1 && cardHasDataError));
    }

    /// <summary>A sideways step of one drag event past the threshold turns the card: to the right back, to the left on.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!allowedToDrag) return;
        if (eventData.Delta.X > dragThreshold) CardTurn(-1);
        else if (eventData.Delta.X < -dragThreshold) CardTurn(1);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!cardHasDataError) allowedToDrag = true;
    }
}
