using Engine.Scene;

/// <summary>The pointing hand of the tutorial; it remembers which gesture it shows.</summary>
public sealed class TutorialHandController : Component
{
    public enum TutorialHandState
    {
        CLICK = 0,
        SWIPE_RIGHT = 1,
        SWIPE_LEFT = 2,
        LONG_PRESS_ON_TACTICS = 3,
        LONG_PRESS_TWEEN_TACTICS = 4,
    }

    /// <summary>The name of the gesture last set; an unknown gesture keeps the one before.</summary>
    public string animatorStateString = "";

    public void SetupHand(TutorialHandState tutorialHandState)
    {
        animatorStateString = tutorialHandState switch
        {
            TutorialHandState.CLICK => "handClickAnimation",
            TutorialHandState.SWIPE_RIGHT => "handSwipeRightAnimation",
            TutorialHandState.SWIPE_LEFT => "handSwipeLeftAnimation",
            TutorialHandState.LONG_PRESS_ON_TACTICS => "handLongPressAnimation",
            TutorialHandState.LONG_PRESS_TWEEN_TACTICS => "LongPressTweenAnimation",
            _ => animatorStateString,
        };
    }
}
