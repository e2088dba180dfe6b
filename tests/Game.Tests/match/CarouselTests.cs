/*
 * Checks the carousel's arrows, dots and wrap-around, and what the pre/post-match panel shows once
 * a match is over. The carousel is built on a bare canvas and its click handlers are called
 * directly, while the panel gets its state from the stage's engine through OnData.
 */
using Engine.Resources;
using Engine.UI.Building;

/// <summary>The page-dot carousel and the pre/post-match panel.</summary>
public sealed class CarouselTests
{
    [Fact]
    public void OnePageShowsNoArrowsNorDotsAndTheArrowsWrapAtBothEnds()
    {
        using var harness = PageHarness.WithFakeTransport();
        var screen = UiNode.Canvas("Screen").Object;
        var single = Templates.Instantiate(CarouselTemplate.Path, screen)!.GetComponent<Carousel>()!;
        single.SetCarousel(1);
        Assert.False(single.button_Left.Owner.ActiveSelf || single.button_Right.Owner.ActiveSelf || single.image_Dot.Owner.ActiveSelf);

        var carousel = Templates.Instantiate(CarouselTemplate.Path, screen)!.GetComponent<Carousel>()!;
        var moves = new List<int>();
        carousel.OnCarouselMove = moves.Add;
        carousel.SetCarousel(3);
        carousel.button_Left.ButtonClick!();
        carousel.button_Right.ButtonClick!();
        carousel.button_Right.ButtonClick!();

        // Starting at page 0 of three, left wraps to 2, right wraps back to 0 and right again
        // gives 1. SetCarousel itself reports no move, or the list would be longer.
        Assert.Equal([2, 0, 1], moves);
        var palette = UiTheme.Current.Palette;
        Assert.Equal([palette["BGDarkZebraLightOverlay"], palette["BGWhite"], palette["BGDarkZebraLightOverlay"]], carousel.dots.Select(d => d.Color));
        // A second set of dots joins the list, and the wrap runs over all of them.
        carousel.MakeDots(3);
        Assert.Equal(6, carousel.dots.Count);
        // From dot 0 of six, left must land on 5; with the first set's count of three it would be
        // 2.
        carousel.activeDot = 0;
        carousel.button_Left.ButtonClick!();
        Assert.Equal(5, moves[^1]);
    }

    [Fact]
    public void ThePanelGivesWayToTheStaffNotificationAfterAMatch()
    {
        using var stage = new SlideStage();
        var panel = stage.Add<Match_PrePostmatch_Slide>(Match_PrePostmatch_SlideTemplate.Path);
        // Set before OnData, which picks the panel's content from it.
        stage.Engine.matchRunningType = MatchRunningType.POSTMATCH;
        panel.OnData(stage.Engine);
        Assert.False(panel.panel_Pre.ActiveSelf || panel.panel_Post.ActiveSelf);
        Assert.NotNull(panel.panel_Personell.Owner.GetComponentInChildren<MatchPersonnelContent>());
    }
}
