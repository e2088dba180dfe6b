using Engine.Localization;

namespace Engine.Tests.Localization;

public class RtlFixerTests
{
    [Theory]
    // Arabic letters take their joined forms and the word is reversed for display.
    [InlineData("مرحبا", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3")]
    // Lam before alef becomes one ligature; the letter after an alef starts a new join.
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    // Numbers keep their reading order between Arabic words.
    [InlineData("لديك 25 نقطة", "\uFE94\uFEC4\uFED8\uFEE7 25 \uFEDA\uFEF3\uFEAA\uFEDF")]
    [InlineData("لديك 25% نقطة", "\uFE94\uFEC4\uFED8\uFEE7 25% \uFEDA\uFEF3\uFEAA\uFEDF")]
    // Hebrew is reversed without shaping; Latin words stay readable; brackets mirror.
    [InlineData("שלום", "םולש")]
    [InlineData("שלום world wide", "world wide םולש")]
    [InlineData("(שלום)", "(םולש)")]
    // Vowel marks stay after the letter they sit on.
    [InlineData("بَت", "\uFE96\uFE91\u064E")]
    // Text without right-to-left letters is left alone.
    [InlineData("Score 2-1", "Score 2-1")]
    public void FixesForDisplay(string logical, string visual) => Assert.Equal(visual, RtlFixer.Fix(logical));

    [Fact]
    public void NumbersReverseWhenNotKeptReadable() =>
        Assert.Equal("\uFE94\uFEC4\uFED8\uFEE7 52 \uFEDA\uFEF3\uFEAA\uFEDF", RtlFixer.Fix("لديك 25 نقطة", keepNumbersReadable: false));

    [Fact]
    public void WrapsBeforeFixingSoLinesReadTopToBottom()
    {
        Assert.Equal("דג בא\nוה", RtlFixer.Fix("אב גד הו", maxLineLength: 5));
        Assert.Equal("גבא\nוהד", RtlFixer.Fix("אבגדהו", maxLineLength: 3));
        Assert.Equal("בא\nדג", RtlFixer.Fix("אב\nגד"));
    }
}
