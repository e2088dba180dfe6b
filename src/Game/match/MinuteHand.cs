using Engine.Scene;
using Engine.UI;

/// <summary>One of the match clock's 60 minute marks.</summary>
public sealed class MinuteHand : Component
{
    public Image minuteIndicator = null!;

    /// <summary>A passed minute lights blue, or yellow beyond the 45 regular ones; a coming minute stays white.</summary>
    public void SetIndicator(bool on, bool overtime) =>
        minuteIndicator.Color = !on ? ColorSwatches.BGWhite : overtime ? ColorSwatches.BGYellowFullAlpha : ColorSwatches.TextBlue;
}
