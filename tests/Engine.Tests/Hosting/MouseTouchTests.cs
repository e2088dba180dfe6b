using System.Numerics;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Hosting;

public class MouseTouchTests
{
    /// <summary>
    /// Each frame of the left button as pressed (P), released (R) and held (H) letters, "-" for none; the phases
    /// finger 0 reports frame by frame, "-" for no touch.
    /// </summary>
    [Theory]
    [InlineData("PR,-", "Began,Ended")]
    [InlineData("PR,-,PH,R", "Began,Ended,Began,Ended")]
    [InlineData("PH,H,R,-", "Began,Stationary,Ended,-")]
    [InlineData("PH,-", "Began,Ended")]
    [InlineData("-,R", "-,-")]
    public void EachFrameOfTheButtonBecomesItsTouch(string frames, string phases)
    {
        var mouse = new MouseTouch();
        var seen = new List<string>();
        foreach (var frame in frames.Split(','))
        {
            var touches = new List<Touch>();
            mouse.AddTo(touches, Vector2.Zero, frame.Contains('P'), frame.Contains('R'), frame.Contains('H'), 1f / 30f);
            seen.Add(touches.Count == 0 ? "-" : string.Join("+", touches.Select(t => t.Phase)));
        }
        Assert.Equal(phases.Split(','), seen);
    }
}
