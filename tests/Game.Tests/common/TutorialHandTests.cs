/*
 * Checks the tutorial's pointing hand: each gesture passed to SetupHand plays its own animator
 * state and visibly moves or scales the picture. The hand comes from its template on a headless
 * canvas, and the tests advance time and compare the picture's pose with the one right after
 * setup.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;

public sealed class TutorialHandTests : IDisposable
{
    /// <summary>
    /// Comes first because field initialisers run in order, and the template is instantiated under
    /// this host.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly TutorialHandController _hand = Templates.Instantiate(EffectTemplates.TutorialHandPath, UiNode.Canvas("Screen").Object)!
        .GetComponent<TutorialHandController>()!;

    public void Dispose() => _host.Dispose();

    private Transform Picture => _hand.Owner.Find(TutorialHandAnimations.HandPath)!.Transform;

    /// <summary>
    /// Holds copies of the position and scale, so a stored pose doesn't change as the animation
    /// goes on.
    /// </summary>
    private (Vector3 Position, Vector3 Scale) Pose => (Picture.LocalPosition, Picture.LocalScale);

    [Theory]
    [InlineData(TutorialHandController.TutorialHandState.CLICK, "handClickAnimation")]
    [InlineData(TutorialHandController.TutorialHandState.SWIPE_RIGHT, "handSwipeRightAnimation")]
    [InlineData(TutorialHandController.TutorialHandState.SWIPE_LEFT, "handSwipeLeftAnimation")]
    [InlineData(TutorialHandController.TutorialHandState.LONG_PRESS_ON_TACTICS, "handLongPressAnimation")]
    [InlineData(TutorialHandController.TutorialHandState.LONG_PRESS_TWEEN_TACTICS, "LongPressTweenAnimation")]
    public void EachGesturePlaysItsStateAndMovesOrPressesTheHand(TutorialHandController.TutorialHandState gesture, string state)
    {
        _hand.SetupHand(gesture);
        // Read after SetupHand, so the later difference comes from the animation and not from the
        // setup. Position and scale are compared together because a gesture may move the hand or
        // only press it.
        var start = Pose;
        _host.Advance(0.45f);

        Assert.Equal(state, _hand.animator.GetCurrentStateInfo(0).Name);
        Assert.NotEqual(start, Pose);
    }

    [Fact]
    public void TheSwipesGoTheirWaysAndAGestureSetAgainStartsOver()
    {
        _hand.SetupHand(TutorialHandController.TutorialHandState.SWIPE_RIGHT);
        var from = Picture.LocalPosition.X;
        _host.Advance(0.9f);
        // The margin of 200 units asks for a real swipe to the right, not just a small drift.
        Assert.True(Picture.LocalPosition.X > from + 200f);

        _hand.SetupHand(TutorialHandController.TutorialHandState.SWIPE_LEFT);
        // Read again, since the new gesture puts the hand at its own starting point.
        from = Picture.LocalPosition.X;
        _host.Advance(0.9f);
        Assert.True(Picture.LocalPosition.X < from - 200f);

        // The value 9 selects no other state, so the left swipe stays. Its time is back at 0 after
        // 0.9 s of play, which shows that the call restarts the current animation.
        _hand.SetupHand((TutorialHandController.TutorialHandState)9);
        Assert.Equal(("handSwipeLeftAnimation", 0f), (_hand.animator.GetCurrentStateInfo(0).Name, _hand.animator.GetCurrentStateInfo(0).NormalizedTime));
    }
}
