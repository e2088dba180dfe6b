/*
 * Checks the country stepper on a small hand-built scene, without a page or a server. Stepper
 * wires up the buttons and the flag and hands over the list, Press plays a string of arrow moves,
 * and _told collects what the stepper reports through its callback. The tests compare the chosen
 * country with those reports, since the two must agree after each move.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The club country stepper: wrapping at both ends, a list pick that leaves the arrows' place, one country, none, and a start it does not hold.</summary>
public sealed class CountrySelectorTests : IDisposable
{
    private readonly PageHarness _app = PageHarness.WithFakeTransport();
    private readonly List<string> _told = [];

    public void Dispose() => _app.Dispose();

    private CountrySelector Stepper(List<string> countries, string start)
    {
        // The parts are assigned before SetCountry, which works on the buttons and the flag.
        var root = new SceneObject("Stepper", null, new RectTransform());
        var selector = root.AddComponent<CountrySelector>();
        selector.goLeft = new SceneObject("Left", root, new RectTransform()).AddComponent<MainButton>();
        selector.goRight = new SceneObject("Right", root, new RectTransform()).AddComponent<MainButton>();
        selector.countryPopup = new SceneObject("Name", root, new RectTransform()).AddComponent<MainButton>();
        selector.flag = new SceneObject("Flag", root, new RectTransform()).AddComponent<Image>();
        selector.SetCountry(countries, start, _told.Add);
        return selector;
    }

    private static void Press(CountrySelector selector, string moves)
    {
        // R stands for the right arrow and any other letter for the left. The click handler is
        // called directly, so no frames need to pass between moves.
        foreach (var move in moves) (move == 'R' ? selector.goRight : selector.goLeft).ButtonClick!();
    }

    /// <summary>
    /// From "de", two steps right go to "it" and then wrap to "cn". An unknown start counts from
    /// position 0 with nothing chosen, so right gives "de" and left wraps to "it".
    /// </summary>
    [Theory]
    [InlineData("de", "RR", "cn", "it,cn")]
    [InlineData("cn", "L", "it", "it")]
    [InlineData("it", "R", "cn", "cn")]
    [InlineData("zz", "R", "de", "de")]
    [InlineData("zz", "L", "it", "it")]
    public void TheArrowsStepThroughTheCountriesAndWrap(string start, string moves, string shown, string told)
    {
        var selector = Stepper(["cn", "de", "it"], start);
        // Setting the start country is not reported; only moves and picks are.
        Assert.Empty(_told);

        Press(selector, moves);

        Assert.Equal(shown, selector.chosenCountry);
        Assert.Equal(told.Split(','), _told);
    }

    [Fact]
    public void AStartNotInTheListLeavesNothingChosen()
    {
        var selector = Stepper(["cn", "de"], "zz");

        Assert.Equal("", selector.chosenCountry);
        Assert.Equal(0, selector.Index);
        Assert.False(selector.flag.Enabled && selector.flag.Sprite is not null);
    }

    [Fact]
    public void APickFromTheListKeepsTheArrowsWhereTheyWere()
    {
        var selector = Stepper(["cn", "de", "it", "es"], "de");

        // The pick chooses "es" but the arrows stay at "de", position 1. The next step right
        // therefore gives "it", where counting from "es" would have wrapped to "cn".
        selector.Pick("es");
        Assert.Equal("es", selector.chosenCountry);
        Press(selector, "R");

        Assert.Equal("it", selector.chosenCountry);
        Assert.Equal(["es", "it"], _told);
    }

    [Fact]
    public void OneCountryStaysAndNoneDoesNothing()
    {
        var one = Stepper(["cn"], "cn");
        // With one country each arrow wraps back to it and still reports it, so two moves give two
        // reports.
        Press(one, "RL");
        Assert.Equal(["cn", "cn"], _told);

        _told.Clear();
        var none = Stepper([], "cn");
        Press(none, "RL");
        Assert.Empty(_told);
        Assert.Equal("", none.chosenCountry);
    }
}
