/*
 * Puts the travel bar on a page and checks its flights by the plane's position and the "_Progress"
 * of its strips. The constructor builds a fresh bar for each test; the tests start a flight and
 * advance the clock to look at it midway or after landing.
 */
using Engine.Resources;
using Engine.UI;

/// <summary>The travel bar: its legs by the number of countries, flights from where the plane is, and the way back.</summary>
public sealed class TravelBarTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly worldTourProgressBlast _bar;

    public TravelBarTests()
    {
        _harness.Open(PageState.Page_Squad);
        _bar = Templates.Instantiate(Templates.Find(worldTourProgressBlastTemplate.Path)!, _harness.Page).GetComponent<worldTourProgressBlast>()!;
        _harness.Frames(2);
    }

    public void Dispose() => _harness.Dispose();

    private float PlaneX => ((RectTransform)_bar.planeHolder.Transform).AnchoredPosition.X;

    /// <summary>
    /// A length of 737 fits these rows: 737 / 18 = 40.9 becomes 40, and 737 / 10 = 73.7 becomes 73.
    /// No countries must give 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(18, 40)]
    [InlineData(10, 73)]
    [InlineData(737, 1)]
    [InlineData(0, 0)]
    public void ALegIsTheBarsLengthOverTheCountriesTruncated(int countries, int range)
    {
        _bar.countryCount = countries;
        _bar.CalculateFlightRange();
        Assert.Equal(range, _bar.flightRange);
    }

    [Fact]
    public void EachFlightTakesItsTargetFromWhereThePlaneIsAndScrollsTheStrips()
    {
        _bar.countryCount = 18;
        _bar.CalculateFlightRange();
        var start = PlaneX;
        _bar.click();
        Assert.True(_bar.planeHolder.ActiveSelf);
        _harness.Advance(1.5f);
        // Halfway through, the plane is somewhere inside its first leg of 40.
        Assert.InRange(PlaneX, start + 1, start + 39);
        Assert.InRange(_bar.barsMat!.GetFloat(worldTourProgressBlast.ProgressProperty), -40f, -1f);
        _harness.Advance(1.7f);
        _bar.click();
        _harness.Frames(2);
        Assert.Equal(worldTourProgressBlast.AnimationName, _bar.holder.GetComponent<Engine.Graphics.Animation.Animator>()!.GetCurrentStateInfo(0).Name);
        _harness.Advance(3.2f);
        // Two legs of 40 from the start. The strips below stand at -40 and not -80, because each
        // flight scrolls them from the beginning again.
        Assert.Equal(start + 80, PlaneX, 2);
        Assert.Equal((-40f, 2f), (_bar.barsMat.GetFloat(worldTourProgressBlast.ProgressProperty), _bar.degreesMat!.GetFloat(worldTourProgressBlast.ProgressProperty)));
    }

    [Fact]
    public void AnInstantFlightMovesAtOnceAndSetsTheStrips()
    {
        _bar.countryCount = 18;
        _bar.CalculateFlightRange();
        var start = PlaneX;
        _bar.instantFlight(3);
        // Three legs in one go: 3 × 40 = 120 for the plane and the bars, and 3 × 2 = 6 for the
        // degrees.
        Assert.Equal(start + 120, PlaneX, 2);
        Assert.Equal((-120f, 6f), (_bar.barsMat!.GetFloat(worldTourProgressBlast.ProgressProperty), _bar.degreesMat!.GetFloat(worldTourProgressBlast.ProgressProperty)));
    }

    [Fact]
    public void TheResetTurnsThePlaneAboutAndLandsItAtTheStart()
    {
        _bar.EnablePlaneAtEnd();
        Assert.Equal(worldTourProgressBlast.EndX, PlaneX);
        _bar.ResetPlane();
        _harness.Advance(1f);
        // A negative X scale mirrors the plane, so it faces the way it flies back; after landing
        // it must be 1 again.
        Assert.Equal(-1f, _bar.planeHolder.Transform.LocalScale.X, 2);
        _harness.Advance(2.4f);
        Assert.Equal(worldTourProgressBlast.StartX, PlaneX, 2);
        Assert.Equal(1f, _bar.planeHolder.Transform.LocalScale.X, 2);
        // Positive, unlike on the way out, since the strips run the other way.
        Assert.Equal(40f, _bar.barsMat!.GetFloat(worldTourProgressBlast.ProgressProperty));
    }

    [Fact]
    public void FlyingToTheEndStopsAtTheEnd()
    {
        _bar.FlyToTheEnd();
        _harness.Advance(3.2f);
        Assert.Equal(worldTourProgressBlast.EndX, PlaneX, 2);
    }
}
