/// <summary>The youth academy's figures: countdown texts, prices, bars, the continue button's word and the reveal's sounds.</summary>
public sealed class YouthAcademyTextTests : IDisposable
{
    public YouthAcademyTextTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Hours appear only from 3600 s, and the leading figure is not padded: 3725 reads 1:02:05,
    /// while 59 reads 0:59.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(600, "10:00")]
    [InlineData(59, "0:59")]
    [InlineData(0, "0:00")]
    public void TheWaitingCountdownReadsHoursOnlyFromAnHour(int seconds, string text) =>
        Assert.Equal(text, new Youth_Slide().CountdownText(seconds));

    [Fact]
    public void PricesAndBarsFollowTheirOffers()
    {
        // The scale follows the digits after the sprite tag, not the tag's own: one digit gives 1,
        // three give 1.8.
        Assert.Equal(1.8f, Youth_Slide.RedLineScale("<sprite=12>100"), 3);
        Assert.Equal(1f, Youth_Slide.RedLineScale("<sprite=12>5"), 3);
        var (average, wonder) = Youth_Slide.BoostedChances(20, 4, 50);
        // Rounded first because comparing tuples is exact, and 4 * 1.5 / 100 need not be precisely
        // 0.06 as a float.
        Assert.Equal((0.3f, 0.06f), (MathF.Round(average, 4), MathF.Round(wonder, 4)));
        // 80 raised by half would be 120 percent, so the bar is capped at 1.
        Assert.Equal(1f, Youth_Slide.BoostedChances(80, 4, 50).Average);
        Assert.Contains("7.5", Youth_Slide.DaysText(30, 4));
        Assert.Contains("<sprite=12>4", Youth_Slide.DropText(4));
    }

    [Theory]
    [InlineData(163, Youth_Slide.AwesomeTerm)]
    [InlineData(162, Youth_Slide.GreatTerm)]
    [InlineData(110, Youth_Slide.GreatTerm)]
    [InlineData(109, Youth_Slide.ProceedTerm)]
    public void TheBestPotentialNamesTheContinueButton(long potential, string term) => Assert.Equal(term, Youth_Slide.ContinueTerm(potential));

    /// <summary>
    /// These limits differ from the button's: a potential of 170 names the button with AwesomeTerm
    /// but plays only the "good" sound.
    /// </summary>
    [Theory]
    [InlineData(175, "awesome")]
    [InlineData(174, "good")]
    [InlineData(149, "good")]
    [InlineData(148, "decent")]
    [InlineData(110, "decent")]
    [InlineData(109, "bad")]
    public void TheTurnSoundFollowsThePotential(long potential, string band)
    {
        var sounds = new SoundConfig();
        var expected = band switch { "awesome" => sounds.youthCardsAwesome, "good" => sounds.youthCardsGood, "decent" => sounds.youthCardsDecent, _ => sounds.youthCardsBad };
        Assert.Same(expected, Youth_Slide.TurnSound(sounds, potential));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 shows 2 and 3.5 shows 4. The maximum itself is still
    /// shown; past it the result is null.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 50, 2)]
    [InlineData(3.5f, 50, 4)]
    [InlineData(50f, 50, 50)]
    [InlineData(52f, 50, null)]
    public void TheCountUpRoundsHalvesToEvenAndStopsAtTheMaximum(float value, int max, int? shown) =>
        Assert.Equal(shown, Youth_Slide.CountedGoodwill(value, max));
}
