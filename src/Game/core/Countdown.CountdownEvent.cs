public sealed partial class Countdown
{
    /// <summary>A countdown's end (with 0) or whole-second step (with the elapsed seconds).</summary>
    public delegate void CountdownEvent(float seconds);
}
