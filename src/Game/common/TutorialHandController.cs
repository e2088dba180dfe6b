using Engine.Graphics.Animation;
using Engine.Scene;

/// <summary>The pointing hand of the tutorial, playing one gesture; it remembers which.</summary>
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

    public Animator animator = null!;

    /// <summary>The name of the gesture last set; an unknown gesture keeps the one before.</summary>
    public string animatorStateString = "";

    /// <summary>Plays the gesture from its start, dropping the one that ran.</summary>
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
        animator.Play(animatorStateString, 0, 0f);
    }
}
