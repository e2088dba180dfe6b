using Engine.Graphics;

namespace Engine.Tests.Graphics;

public class CoverageGridTests
{
    [Fact]
    public void AQuadSeesTheLatestBatchUnderItAndNothingApartFromIt()
    {
        var grid = new CoverageGrid();
        grid.Resize(540, 960);
        grid.Mark(new Rect(0, 0, 100, 88), 0);      // a panel
        grid.Mark(new Rect(6, 6, 88, 40), 1);       // its caption
        grid.Mark(new Rect(108, 0, 100, 88), 0);    // the next panel joined the first batch

        Assert.Equal(1, grid.LatestOver(new Rect(50, 20, 10, 10)));     // over the caption
        Assert.Equal(0, grid.LatestOver(new Rect(150, 50, 10, 10)));    // over the second panel only
        Assert.Equal(-1, grid.LatestOver(new Rect(300, 300, 50, 50)));  // over nothing
        Assert.Equal(-1, grid.LatestOver(new Rect(-50, -50, 20, 20)));  // off the target
        // A later batch of a lower index never hides the higher one already there.
        grid.Mark(new Rect(0, 0, 540, 960), 0);
        Assert.Equal(1, grid.LatestOver(new Rect(50, 20, 10, 10)));

        grid.Clear();
        Assert.Equal(-1, grid.LatestOver(new Rect(50, 20, 10, 10)));
    }

    [Theory]
    [InlineData(100f, 1)]  // touching edges share a square
    [InlineData(108f, -1)] // two squares apart
    public void BoxesAreComparedBySquaresOfAFewPixels(float x, int expected)
    {
        var grid = new CoverageGrid();
        grid.Resize(540, 960);
        grid.Mark(new Rect(0, 0, 100, 88), 1);

        Assert.Equal(expected, grid.LatestOver(new Rect(x, 0, 50, 50)));
    }
}
