using System.Numerics;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Hosting;

public class MouseTouchTests
{
    /// <summary>
    /// Each frame of the left button as the presses (D) and releases (U) heard since the frame before, in order, and
    /// H when it is held as the frame reads it, "-" for none; the phases finger 0 reports frame by frame, "-" for no touch.
    /// </summary>
    [Theory]
    [InlineData("DU,-", "Began,Ended")]
    [InlineData("DUDU,-,-,-", "Began,Ended,Began,Ended")]
    [InlineData("DH,H,U,-", "Began,Stationary,Ended,-")]
    [InlineData("DH,UDH,H,H", "Began,Ended,Began,Stationary")]
    [InlineData("DH,-", "Began,Ended")]
    [InlineData("-,U,UH", "-,-,-")]
    public void EachPressAndReleaseHeardBecomesItsTouch(string frames, string phases)
    {
        var mouse = new MouseTouch();
        var seen = new List<string>();
        foreach (var frame in frames.Split(','))
        {
            foreach (var edge in frame.Where(c => c is 'D' or 'U')) mouse.Edge(edge == 'D');
            var touches = new List<Touch>();
            mouse.AddTo(touches, Vector2.Zero, frame.Contains('H'), 1f / 30f);
            seen.Add(touches.Count == 0 ? "-" : string.Join("+", touches.Select(t => t.Phase)));
        }
        Assert.Equal(phases.Split(','), seen);
    }
}
