/*
 * Checks the typewriter effect that reveals a label's text a few characters at a time. Setup
 * remembers the label's colour, makes the label invisible, waits a start delay, shows three raw
 * characters every 0.02 s, restores the colour and, after a finish delay, runs the callback. The
 * tests drive time through the headless host and count visible characters between steps. They also
 * cover empty text, an interrupted reveal, rounded alpha and markup.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Building;

public sealed class TextRevealerTests : IDisposable
{
    /// <summary>Five milliseconds a frame, so the 0.02 s steps show four frames apart.</summary>
    private const int FrameRate = 200;

    /// <summary>
    /// The channels are whole 8-bit steps (51, 102 and 153 of 255), so the colour can be compared
    /// exactly after a reveal that restores it in such steps.
    /// </summary>
    private static readonly Color Ink = new(0.2f, 0.4f, 0.6f);

    private readonly HeadlessHost _host = new() { TargetFrameRate = FrameRate };
    private readonly UiNode _screen = UiNode.Canvas("Screen");
    private readonly TextRevealer _revealer;

    /// <summary>
    /// Runs after the field initialisers, so the host and the canvas already exist when the
    /// component is added.
    /// </summary>
    public TextRevealerTests() => _revealer = _screen.Object.AddComponent<TextRevealer>();

    public void Dispose() => _host.Dispose();

    private Label NewLabel(string text, Color colour)
    {
        var label = UiNode.Create("Line", _screen.Object).Size(900, 200).Object.AddComponent<Label>();
        label.Text = text;
        label.Color = colour;
        return label;
    }

    /// <summary>
    /// Looks at the colour of each laid-out character, since the label's own colour stays clear
    /// while the text is being revealed.
    /// </summary>
    private static int Shown(Label label) => label.Characters.Count(c => c.Color.A > 0f);

    private void Seconds(float seconds) => _host.Advance(seconds);

    [Fact]
    public void TheTextGoesInvisibleThenShowsThreeCharactersEveryStepAndTheCallbackRunsAfterTheLastPause()
    {
        var label = NewLabel("Welcome to the club, boss!", Ink);
        var finished = 0;

        _revealer.Setup(label, () => finished++);
        _host.RunFrames(1);
        Assert.Equal(Color.Clear, label.Color);
        Assert.Equal(0, Shown(label));

        // The extra 0.005 s is one frame at 200 frames a second, enough to be past the delay and
        // see the first step.
        Seconds(TextRevealer.DEFAULT_DELAY_START + 0.005f);
        Assert.Equal(3, Shown(label));
        Seconds(0.02f);
        Assert.Equal(6, Shown(label));
        // The text has 26 characters. Two steps have shown 6, and seven more reach 27, which
        // covers them all, yet the reveal still counts as running.
        Seconds(0.02f * 7);
        Assert.Equal(label.CharacterCount, Shown(label));
        Assert.True(_revealer.animatingNow);

        // One more step restores the label's colour; the callback still waits for the finish
        // delay.
        Seconds(0.02f);
        Assert.Equal(Ink, label.Color);
        Assert.Equal(0, finished);
        Seconds(TextRevealer.DEFAULT_DELAY_FINISH + 0.005f);
        Assert.Equal(1, finished);
        Assert.False(_revealer.animatingNow);
        Assert.Null(_revealer.savedReveal);
    }

    [Fact]
    public void AnEmptyTextCallsBackAtOnceAndStartsNothing()
    {
        var finished = 0;
        _revealer.Setup(NewLabel("", Ink), () => finished++);
        // No frame has run, so the callback was called inside Setup itself.
        Assert.Equal(1, finished);
        Assert.Null(_revealer.savedReveal);
        Assert.False(_revealer.animatingNow);
    }

    [Fact]
    public void ASecondRevealCutsTheFirstShortWithoutItsCallbackAndStartsFromTheRememberedColour()
    {
        var first = NewLabel("The first line of the speech bubble", Ink);
        var second = NewLabel("Next", new Color(1f, 0f, 0f));
        var calls = new List<string>();
        _revealer.Setup(first, () => calls.Add("first"));
        // The 35 characters need 12 steps, or 0.24 s, so the first reveal is still under way here
        // whatever its start delay.
        Seconds(0.2f);

        _revealer.Setup(second, () => calls.Add("second"));
        // The first label was cut off while clear, so the colour remembered from it is kept. The
        // second label therefore ends in Ink, not in its own red.
        Assert.Equal(Ink, _revealer.rememberedColor);
        Seconds(1f);

        Assert.Equal(["second"], calls);
        Assert.Equal(Ink, second.Color);
    }

    [Fact]
    public void HalfAlphaComesBackIn8BitSteps()
    {
        var label = NewLabel("Half", Ink.WithAlpha(0.5f));
        // A null callback is accepted, and the colour is still restored at the end.
        _revealer.Setup(label, 0f, null);
        Seconds(0.5f);
        // Half of 255 is 127.5, which comes back as 128, so the alpha is 128/255 and not exactly
        // 0.5.
        Assert.Equal(128f / 255f, label.Color.A);
        Assert.Equal(128f / 255f, _revealer.rememberedColor.A);
    }

    /// <summary>Steps run over the raw text, tags counted, and text the tags colour stays hidden until its turn.</summary>
    [Fact]
    public void MarkupCostsStepsAndItsColouredTextIsHiddenToo()
    {
        var label = NewLabel("<color=#FF8000>Goal</color>!", Ink);
        var finished = false;
        _revealer.Setup(label, 0f, () => finished = true);
        _host.RunFrames(1);
        // The tag gives its characters a colour of their own, so clearing the label's colour alone
        // would leave "Goal" visible.
        Assert.Equal(0, Shown(label));

        // 28 raw characters take 10 steps although only 5 are laid out.
        Seconds(0.02f * 9);
        Assert.True(_revealer.animatingNow);
        Seconds(0.02f + TextRevealer.DEFAULT_DELAY_FINISH + 0.01f);
        Assert.True(finished);
        // After the reveal the tag's FF8000 applies again to the first letter, instead of the
        // label's Ink.
        Assert.Equal(Color.FromBytes(255, 128, 0), label.Characters[0].Color);
    }
}
