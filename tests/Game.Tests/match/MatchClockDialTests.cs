/*
 * Builds the clock from its template on a headless canvas and reads back colours, texts and angles
 * after calls to SetClock. The dial follows the first argument and the text the second and third,
 * which is why the tests give them unrelated values where only one side matters. The test class is
 * created anew for each case, so no marks or texts carry over.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI.Building;

/// <summary>The match clock's dial: which marks light in which colour, where they stand, and the minute texts.</summary>
public sealed class MatchClockDialTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// template is built.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly MatchClock _clock;

    public MatchClockDialTests()
    {
        // The callback passes the clock out through a local, because a readonly field cannot be
        // assigned inside a lambda.
        MatchClock clock = null!;
        UiNode.Canvas("Screen").Child("Dial", dial => clock = MatchClockTemplate.Build(dial));
        _clock = clock;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Minute 50 gives 45 blue and 5 yellow marks. Minute 61 gives 15 yellow and not 16, as the
    /// dial is full at sixty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(45, 45, 0)]
    [InlineData(50, 45, 5)]
    [InlineData(61, 45, 15)]
    public void PassedMarksLightBlueUpTo45AndYellowBeyond(int analogMinute, int blue, int yellow)
    {
        _clock.SetClock(analogMinute, analogMinute, 0, false);

        Color[] colours = [.. _clock.minutes.Select(m => m.minuteIndicator.Color)];
        Assert.Equal(blue, colours.Count(c => c == ColorSwatches.TextBlue));
        Assert.Equal(yellow, colours.Count(c => c == ColorSwatches.BGYellowFullAlpha));
        Assert.Equal(MatchClock.MarkCount - blue - yellow, colours.Count(c => c == ColorSwatches.BGWhite));
        // The counts alone would accept gaps; this requires the lit marks to be the leading ones.
        Assert.All(colours.Take(blue + yellow), c => Assert.NotEqual(ColorSwatches.BGWhite, c));
    }

    /// <summary>
    /// With stoppage minutes the text is 90 whatever the real minute, here 12, and the stoppage
    /// stands beside it.
    /// </summary>
    [Theory]
    [InlineData(37, 0, "37'", "")]
    [InlineData(12, 3, "90", "+3")]
    public void TheTextShowsTheMinuteOrNinetyAndTheStoppageMinutes(int realMinute, int injury, string text, string injuryText)
    {
        _clock.SetClock(5, realMinute, injury, false);

        Assert.Equal((text, injuryText), (_clock.text_Relive.Text, _clock.text_ReliveInjury.Text));
        Assert.True(_clock.panel_Relive.Owner.ActiveSelf);
    }

    [Fact]
    public void TheMarksAreMadeOnceAndStandThreeDegreesPastEachSixth()
    {
        _clock.SetClock(10, 10, 0, dontSetMin: true);
        _clock.InitClock();

        Assert.Equal(MatchClock.MarkCount, _clock.minutes.Count);
        // Mark i stands at -(3 + 6 × i) degrees: 0 gives -3, 1 gives -9 and 59 gives -357.
        Assert.Equal([-3f, -9f, -357f], new[] { 0, 1, 59 }.Select(i => MathF.Round(Unwrapped(_clock.minutes[i].Transform.LocalEulerAngles.Z))));
        Assert.False(_clock.panel_Relive.Owner.ActiveSelf);
        Assert.Equal("", _clock.text_Relive.Text);
    }

    /// <summary>
    /// An angle may be read back as its positive equivalent: 357 becomes -3 and 3 becomes -357.
    /// Zero and negative values stay as they are.
    /// </summary>
    private static float Unwrapped(float degrees) => degrees > 0 ? degrees - 360f : degrees;
}
