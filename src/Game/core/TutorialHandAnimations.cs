using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Hosting;

/// <summary>
/// The tutorial hand's gestures: each state moves and presses the hand's picture in a loop (a press is the
/// picture shrinking under the fingertip).
/// </summary>
public static class TutorialHandAnimations
{
    public const string HandPath = "Hand";

    private const float Pressed = 0.82f;
    private const float SwipeReach = 150f;

    [RunWide("a fixed clip set, made once")]
    private static AnimatorController? _controller;

    /// <summary>One controller for every hand, with a state per gesture under the names the hand plays.</summary>
    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        var controller = new AnimatorController("TutorialHand");
        var layer = controller.Layers[0];
        layer.AddState(Gesture("handClickAnimation", [0f, 0.3f, 0.45f, 0.6f, 1f],
            [Vector3.Zero, Vector3.Zero, new(0f, -12f, 0f), Vector3.Zero, Vector3.Zero],
            [1f, 1f, Pressed, 1f, 1f]));
        layer.AddState(Swipe("handSwipeRightAnimation", -SwipeReach, SwipeReach));
        layer.AddState(Swipe("handSwipeLeftAnimation", SwipeReach, -SwipeReach));
        layer.AddState(Gesture("handLongPressAnimation", [0f, 0.3f, 1.5f, 1.7f, 2f],
            [Vector3.Zero, new(0f, -12f, 0f), new(0f, -12f, 0f), Vector3.Zero, Vector3.Zero],
            [1f, Pressed, Pressed, 1f, 1f]));
        // A long press that then drags the pressed item up and to the side, as on the tactics pitch.
        layer.AddState(Gesture("LongPressTweenAnimation", [0f, 0.3f, 1f, 1.6f, 1.8f, 2.2f],
            [Vector3.Zero, new(0f, -12f, 0f), new(0f, -12f, 0f), new(170f, 160f, 0f), new(170f, 160f, 0f), Vector3.Zero],
            [1f, Pressed, Pressed, Pressed, 1f, 1f]));
        return controller;
    }

    /// <summary>Presses at one side, slides across while pressed, lifts and drifts back.</summary>
    private static AnimatorState Swipe(string name, float fromX, float toX) => Gesture(name, [0f, 0.25f, 0.9f, 1.1f, 1.4f],
        [new(fromX, 0f, 0f), new(fromX, 0f, 0f), new(toX, 0f, 0f), new(toX, 0f, 0f), new(fromX, 0f, 0f)],
        [1f, Pressed, Pressed, 1f, 1f]);

    private static AnimatorState Gesture(string name, float[] times, Vector3[] positions, float[] scales)
    {
        var clip = new AnimationClip(name, times[^1]) { Loop = true };
        clip.Tracks.Add(new TransformTrack(HandPath, times, positions, scales: [.. scales.Select(s => new Vector3(s, s, 1f))]) { Smooth = true });
        return new AnimatorState(name, clip);
    }
}
