/*
 * Checks how a page of three slides answers the pointer: when a release turns to a neighbour, how
 * the container moves under a finger, and what the top bar, the sound and the raycast blocking do
 * meanwhile. The constructor puts the probe page in the place of Page_Squad; a test then calls
 * Open, moves the finger with Swipe or with Hold and Lift, and calls Settle before it reads where
 * the page came to rest. Hold leaves the finger down, so the state in mid-swipe can be read before
 * Lift. The properties look up the current page at each read, so they need an open page.
 */
using System.Numerics;
using Engine.Lists;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// Swiping the three-slide probe page with the pointer, headless at 1080×1920 (one slide is 1080 pixels, the
/// flick threshold 108 pixels, a swipe starts above 10.8 pixels in a frame), one frame every 1/30 s.
/// </summary>
public sealed class PageSwipeTests : IDisposable
{
    private const float Width = 1080f;
    private static readonly Vector2 Finger = new(540f, 700f);

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// Comes before any Open, so that Page_Squad is built from the probe template. xUnit makes a
    /// new instance for each case, so no page or finger is carried over from one to the next.
    /// </summary>
    public PageSwipeTests() => _harness.UseTemplate(PageState.Page_Squad, SwipeProbePage.LoadPath);

    public void Dispose() => _harness.Dispose();

    private PageManager Pages => _harness.Pages;

    /// <summary>From one marker to the next: a third of the strip less the gaps, and a gap.</summary>
    private float MarkerStep => (Pages.TopAppBar().ScrollContainer.Size.X - 2 * Pages.TopAppBar().separatorW) / 3f + Pages.TopAppBar().separatorW;

    private UI_Page Pager => _harness.Page.GetComponent<UI_Page>()!;

    private SwipeProbePage Page => _harness.Page.GetComponent<SwipeProbePage>()!;

    private float ContainerX => Pager.slideContainer.LocalPosition.X;

    private ProbeSlide First => _harness.Get<ProbeSlide>("Slides/First");

    private ProbeSlide Second => _harness.Get<ProbeSlide>("Slides/Second");

    /// <summary>
    /// One alpha for each slide in page order: 1 where the slide is shown, 0 where it is hidden.
    /// </summary>
    private float[] Alphas => [.. Pager.SlideScripts.Select(s => s!.thisCanvasGroup!.Alpha)];

    /// <summary>
    /// Sees only a clip that is playing at this moment, so tests ask right after the release and
    /// before Settle lets more than a second pass.
    /// </summary>
    private bool SwipeSoundPlays => SoundManager.Instance.soundSources.Any(s => s.IsPlaying && s.Clip == SoundManager.Instance.soundConfig.generalSwipe.clip);

    /// <summary>
    /// Waits out the fade-in, so that a test starts with the page at rest on the given slide.
    /// </summary>
    private void Open(int slide = 0)
    {
        _harness.Open(PageState.Page_Squad, startAtSlide: slide);
        _harness.Advance(UI_Page.FadeInSeconds);
    }

    /// <summary>
    /// A whole gesture, down to up, spread over the given number of frames. The same distance over
    /// more frames is a slower swipe, which is how the tests choose between a flick and a drag.
    /// </summary>
    private void Swipe(float dx, int frames, float dy = 0f) => _harness.Host.Drag(Finger, Finger + new Vector2(dx, dy), frames);

    /// <summary>Puts a finger down and moves it in equal steps, one a frame, leaving it down.</summary>
    private void Hold(float dx, int frames)
    {
        _harness.Host.PointerDown(Finger.X, Finger.Y);
        _harness.Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            _harness.Host.PointerMove(Finger.X + dx * i / frames, Finger.Y);
            _harness.Frames(1);
        }
    }

    /// <summary>
    /// Takes the offset from Finger at which the finger already is, normally the dx given to Hold;
    /// another value would make the release itself a jump.
    /// </summary>
    private void Lift(float dx)
    {
        _harness.Host.PointerUp(Finger.X + dx, Finger.Y);
        _harness.Frames(1);
    }

    /// <summary>
    /// Forty frames are about 1.3 seconds, time enough for the snap to bring the container within
    /// half a pixel of its slide.
    /// </summary>
    private void Settle() => _harness.Frames(40);

    /// <summary>
    /// Starting on the middle slide leaves room to turn either way. A third of the width is 360
    /// pixels, so a slow drag of 400 turns the page and one of 350 falls back; the flick needs both
    /// its 108 pixels and its speed.
    /// </summary>
    [Theory]
    [InlineData(-120f, 3, 2)] // 120 px in 0.13 s: a flick
    [InlineData(120f, 3, 0)]
    [InlineData(-120f, 8, 1)] // the same in 0.3 s: too slow and too short
    [InlineData(-100f, 2, 1)] // under the threshold, however quick
    [InlineData(-400f, 20, 2)] // over a third of the width, at any speed
    [InlineData(400f, 20, 0)]
    [InlineData(-350f, 20, 1)]
    public void AReleaseFollowsTheFlickRule(float dx, int frames, int shownSlide)
    {
        Open(slide: 1);

        Swipe(dx, frames);
        // The sound belongs to a change of slide: a release that falls back to slide 1 has to stay
        // silent.
        Assert.Equal(shownSlide != 1, SwipeSoundPlays);
        Settle();

        Assert.Equal(shownSlide, Pages.CurrentSlideIndex);
        // Slide n rests at minus n widths, so slide 2 puts the container at -2160.
        Assert.Equal(-shownSlide * Width, ContainerX, 0.5f);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shownSlide ? 1f : 0f), Alphas);
        Assert.Equal(shownSlide, Pages.TopAppBar().activeSlide!.AnchoredPosition.X / MarkerStep, 0.02f);
    }

    /// <summary>
    /// Half a width to the left of slide 1 is the middle between slides 1 and 2, so the container,
    /// the reported progress and the marker must all agree on 1.5.
    /// </summary>
    [Fact]
    public void MidSwipeTheNeighbourShowsAndTheTopBarMarkerLiesBetweenTwoSlides()
    {
        Open(slide: 1);
        var progress = new List<(float Position, int Index)>();
        Pager.OnSwipe += (position, index) => progress.Add((position, index));

        Hold(-540f, 6);

        Assert.Equal(-Width - 540f, ContainerX, 0.01f);
        // Progress counts from the slide the last touch ended on: here none has, so from slide 0.
        Assert.Equal(1.5f, progress[^1].Index + progress[^1].Position, 0.001f);
        // Both slides that are partly on screen are visible, and slide 0 is hidden.
        Assert.Equal([0f, 1f, 1f], Alphas);
        // Halfway from the second marker to the third.
        Assert.Equal(1.5f * MarkerStep, Pages.TopAppBar().activeSlide!.AnchoredPosition.X, 0.01f);
        Assert.Equal(3, Pages.TopAppBar().SlideMarkers.Count);
        // While the swipe lasts the page takes no raycasts, so that its buttons are not hit by the
        // moving finger; the release has to give them back.
        Assert.False(_harness.Page.GetComponent<CanvasGroup>()!.BlocksRaycasts);

        Lift(-540f);
        Assert.True(_harness.Page.GetComponent<CanvasGroup>()!.BlocksRaycasts);
    }

    /// <summary>
    /// Covers the drag to the right on slide 0, where there is no neighbour to show.
    /// </summary>
    [Fact]
    public void BeyondTheFirstSlideTheDragResistsStopsAtOneWidthAndSnapsBackSilently()
    {
        Open();

        // Ten steps of 30 pixels: the first counts whole and the other nine count 9 each, which
        // makes 30 + 81 = 111.
        Hold(300f, 10);
        // The first 30 pixels are taken in full, the rest at 0.3.
        Assert.Equal(30f + 9 * 9f, ContainerX, 0.01f);
        // Ten steps of 500 pixels come to 1500 even at 0.3, more than a width, so the container
        // has to stop at 1080.
        Hold(5000f, 10);
        Assert.Equal(Width, ContainerX, 0.01f);
        Lift(5000f);

        Assert.False(SwipeSoundPlays);
        Settle();
        Assert.Equal(0f, ContainerX, 0.5f);
        Assert.Equal(0, Pages.CurrentSlideIndex);
    }

    /// <summary>
    /// Fast and long enough for a flick, but there is no slide 3: the index stays at 2 and no sound
    /// plays.
    /// </summary>
    [Fact]
    public void AFlickPastTheLastSlideStaysOnIt()
    {
        Open(slide: 2);

        Swipe(-200f, 3);

        Assert.False(SwipeSoundPlays);
        Settle();
        Assert.Equal(2, Pages.CurrentSlideIndex);
        Assert.Equal(-2 * Width, ContainerX, 0.5f);
    }

    /// <summary>
    /// Pins the snap to a fixed share of the remaining way in each frame, and the page data to a
    /// single publication on arrival.
    /// </summary>
    [Fact]
    public void TheSnapCoversTheBouncingEasesShareOfTheWayEachFrameAndPublishesOnceThere()
    {
        Open();
        var updates = 0;
        Pages.PageDataUpdated += () => updates++;
        Hold(-200f, 4);
        Lift(-200f);
        // Read after the release frame, so the check does not depend on whether that frame already
        // moved the container.
        var before = ContainerX;

        _harness.Frames(1);

        // At 1/30 s a frame the ease is taken at 5/30, about 0.17. Its share applies to the
        // distance still left and not to the whole width.
        var share = Mathfx.Berp(0f, 1f, 5f * _harness.Host.StepSeconds);
        Assert.Equal(before + (-Width - before) * share, ContainerX, 0.01f);
        // Nothing may be published while the container is still on its way.
        Assert.Equal(0, updates);
        Settle();
        Assert.Equal(1, updates);
        Assert.Equal(1, Pages.CurrentSlideIndex);
        Assert.Equal("Second", Pages.GetPageOptions().SlideWithHierarchyName);
    }

    /// <summary>
    /// The second swipe begins with no Settle in between, so it catches the container moving. It
    /// counts from the slide the first one was heading for, which leads from 0 to 2, and the
    /// interrupted snap publishes nothing of its own.
    /// </summary>
    [Fact]
    public void ASecondFlickDuringTheSnapGoesOnAndThePagePublishesOnceItSettles()
    {
        Open();
        var updates = 0;
        Pages.PageDataUpdated += () => updates++;

        Swipe(-200f, 3);
        Swipe(-200f, 3);
        Settle();

        Assert.Equal(1, updates);
        Assert.Equal(2, Pages.CurrentSlideIndex);
        Assert.Equal(-2 * Width, ContainerX, 0.5f);
    }

    /// <summary>
    /// The pager and the button judge movement by different limits, so a short quick drag could
    /// count as both. The pager has to win, and a later still tap must work again.
    /// </summary>
    [Fact]
    public void ATapIsNoClickOnceItMovedLikeASwipeButAStillTapIs()
    {
        Open();
        var button = _harness.Find("Slides/First/Action");
        var at = ((RectTransform)button.Transform).ScreenRect.Center;

        // 15 pixels in a frame: a swipe to the pager, under the toolkit's drag threshold.
        _harness.Host.Drag(at, at + new Vector2(15f, 0f), frames: 1);
        Assert.Equal(0, Page.taps);
        Settle();
        _harness.Tap("Slides/First/Action");
        Assert.Equal(1, Page.taps);
    }

    /// <summary>
    /// A cancel ends the touch without a release. If the page stayed closed to raycasts after it,
    /// the tap at the end would not reach the button.
    /// </summary>
    [Fact]
    public void ACancelledSwipeEndsSoTheNextTapIsNotLost()
    {
        Open();
        Hold(-200f, 20);

        _harness.Host.PointerCancel(Finger.X - 200f, Finger.Y);
        _harness.Frames(1);
        Assert.True(_harness.Page.GetComponent<CanvasGroup>()!.BlocksRaycasts);
        Settle();
        Assert.Equal(0f, ContainerX, 0.5f);

        _harness.Tap("Slides/First/Action");
        Assert.Equal(1, Page.taps);
    }

    /// <summary>
    /// A block freezes the container but must not swallow the end of the touch, which is kept until
    /// sliding is allowed again.
    /// </summary>
    [Fact]
    public void ASwipeBlockedMidwayEndsWithItsFingerAndSnapsOnceUnblocked()
    {
        Open();
        // At 300 pixels the drag is still short of the 360 that turn the page; only the finger's
        // further way to 500, made during the block, takes it over.
        Hold(-300f, 5);
        PageManager.BlockSliding(false);
        var frozen = ContainerX;
        _harness.Host.PointerMove(Finger.X - 500f, Finger.Y);
        _harness.Frames(1);
        Assert.Equal(frozen, ContainerX);

        // Released past a third of the width: once the block goes, the page goes on to the next slide.
        Lift(-500f);
        // However long the block lasts, the container stays frozen, while raycasts come back as
        // soon as the finger is gone.
        Settle();
        Assert.True(_harness.Page.GetComponent<CanvasGroup>()!.BlocksRaycasts);
        Assert.Equal(frozen, ContainerX);

        PageManager.UnblockSliding(false);
        Settle();
        Assert.Equal(-Width, ContainerX, 0.5f);
        Assert.Equal(1, Pages.CurrentSlideIndex);
    }

    /// <summary>
    /// Once a touch has become a sideways swipe the list under it gives up vertical scrolling until
    /// the finger lifts, so one gesture cannot move both.
    /// </summary>
    [Fact]
    public void AListStopsScrollingVerticallyWhileThePageIsSwipedSideways()
    {
        Open(slide: 1);
        var list = _harness.Get<ListView>("Slides/Second/List");
        var scroll = (KelvoScrollRect)list.ScrollView;
        var at = new Vector2(540f, 960f);

        _harness.Host.PointerDown(at.X, at.Y);
        _harness.Frames(1);
        // The first step is purely sideways and decides the direction before any vertical movement
        // comes.
        at += new Vector2(-40f, 0f);
        _harness.Host.PointerMove(at.X, at.Y);
        _harness.Frames(1);
        for (var i = 0; i < 5; i++)
        {
            // These steps go further up than sideways, 150 pixels against 100, and still must not
            // scroll the list. With the first 40 the page has moved 140.
            at += new Vector2(-20f, -30f);
            _harness.Host.PointerMove(at.X, at.Y);
            _harness.Frames(1);
        }
        Assert.Equal(0f, list.ScrollPosition);
        Assert.False(scroll.Vertical);
        Assert.Equal(-Width - 140f, ContainerX, 0.5f);
        _harness.Host.PointerUp(at.X, at.Y);
        _harness.Frames(1);
        Assert.True(scroll.Vertical);
        Settle();

        // Straight up: the list scrolls and the page stays.
        _harness.Host.Drag(new Vector2(540f, 1200f), new Vector2(540f, 800f), frames: 8);
        Assert.True(list.ScrollPosition > 300f);
        Assert.Equal(-Width, ContainerX, 0.5f);
        Assert.Equal(1, Pages.CurrentSlideIndex);
    }

    /// <summary>
    /// Walks over the slides 0, 1, 2, 1, 0, 1 and compares how often each ran its show: the first
    /// and the inner slide once, the second at each visit.
    /// </summary>
    [Fact]
    public void SlidesRunOnShowOnceOrEachTimeAndTheContainerMakesItsSlideForItsShow()
    {
        Open();
        var third = _harness.Get<SlideContainer>("Slides/Third");
        var inner = (ProbeSlide)third.InnerSlide!;
        // The container decides when its inner slide is shown, so the inner slide's own check is
        // off and it has not run before the container is reached.
        Assert.True(inner.CheckOnShowDisabled);
        Assert.Same(third.Owner, inner.Owner.Parent);
        Assert.Equal(0, inner.shows);

        Swipe(-200f, 3);
        Settle();
        // What one visit adds is measured here and compared as a multiple later, so the test does
        // not fix how often a single visit runs the show.
        var secondShows = Second.shows;
        Swipe(-200f, 3);
        Settle();
        Assert.Equal(1, inner.shows);
        Assert.Equal("SWIPE INNER", _harness.Text("/_PageManager/PanelTopBar/Title"));
        Swipe(200f, 3);
        Settle();
        Swipe(200f, 3);
        Settle();
        Swipe(-200f, 3);
        Settle();

        Assert.Equal(1, First.shows);
        // Three swipes onto the every-time slide, each running it as the first did.
        Assert.True(secondShows > 0);
        Assert.Equal(3 * secondShows, Second.shows);
        Assert.Equal(1, inner.shows);
        // The container hands the very same object on to its inner slide.
        var data = new JObject { ["club_id"] = 7 };
        third.RunSlide(data);
        Assert.Same(data, inner.ranWith);
    }

    /// <summary>
    /// Hiding the last slide must keep the index at 1 and make slide 1 the new end of the page;
    /// showing it again restores the count and the markers.
    /// </summary>
    [Fact]
    public void AHiddenSlideComesOutOfTheLayoutAndTheMarkersAndBackWhileTheCurrentSlideStays()
    {
        Open(slide: 1);
        var third = _harness.Get<SlideContainer>("Slides/Third");
        var markers = Pages.TopAppBar().SlideMarkers;
        var seen = new List<bool>();
        // Notes the flag at the moment of each event, because it is down again afterwards.
        Pages.PageDataUpdated += () => seen.Add(Pages.PageSlidesUpdated);

        Page.HideSlide(third);
        _harness.Frames(2);
        Assert.Equal((2, 2, 1), (Pages.CurrentNumberOfSlides, markers.Count, Pages.CurrentSlideIndex));
        // Would reach slide 2 if the hidden slide still counted.
        Swipe(-200f, 3);
        Settle();
        Assert.Equal(1, Pages.CurrentSlideIndex);

        Page.ShowSlide(third);
        _harness.Frames(2);
        Assert.Equal((3, 3, 1), (Pages.CurrentNumberOfSlides, markers.Count, Pages.CurrentSlideIndex));
        Assert.Equal([true, true], seen);
        Assert.False(Pages.PageSlidesUpdated);
    }

    /// <summary>
    /// With a single slide there is nowhere to go, so even 400 pixels leave the container exactly
    /// at 0, without the resisted drag seen at the ends of longer pages.
    /// </summary>
    [Fact]
    public void APageOfOneSlideDoesNotMoveAndShowsNoMarkers()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);

        Swipe(-400f, 10);

        Assert.Equal(0f, ContainerX);
        Assert.Equal(0f, Pages.TopAppBar().ScrollContainer.Owner.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Empty(Pages.TopAppBar().SlideMarkers);
    }

    [Fact]
    public void AStackedLayoutFollowsTheFingerUpAndDownAndSpringsBack()
    {
        Open();
        // The axis is changed on a page that is already laid out, so ReplacePages has to place the
        // slides again before the touch.
        Pager._useY = true;
        Pager.ReplacePages();
        _harness.Frames(2);

        _harness.Host.PointerDown(540f, 900f);
        _harness.Frames(1);
        _harness.Host.PointerMove(540f, 800f);
        _harness.Frames(1);
        // Pointer coordinates grow downwards and the container's upwards, so 100 pixels less for
        // the finger are 100 more here.
        Assert.Equal(100f, Pager.slideContainer.LocalPosition.Y, 0.01f);
        _harness.Host.PointerUp(540f, 800f);
        Settle();

        Assert.Equal(0f, Pager.slideContainer.LocalPosition.Y, 0.5f);
        Assert.Equal(0, Pages.CurrentSlideIndex);
    }

    [Fact]
    public void ProgrammaticMovesAndFadesTakeTheirTimes()
    {
        Open();
        var group = _harness.Page.GetComponent<CanvasGroup>()!;

        // Moves the container only: after 0.75 s it stands at slide 2, while the current index
        // still says 0.
        Pager.MoveSlideToIndex(2);
        _harness.Advance(0.75f);
        Assert.Equal(-2 * Width, ContainerX, 0.5f);
        Assert.Equal(0, Pages.CurrentSlideIndex);

        // FadePage turns the visibility round: from 1 to 0, then from 0 to 1. From a value in
        // between, such as 0.5, it goes to 1 at once, before any frame runs.
        Pager.FadePage(0.2f);
        _harness.Advance(0.2f);
        Assert.Equal(0f, group.Alpha);
        Pager.FadePage(0.2f);
        _harness.Advance(0.2f);
        Assert.Equal(1f, group.Alpha);
        group.Alpha = 0.5f;
        Pager.FadePage(0.2f);
        Assert.Equal(1f, group.Alpha);

        Hold(-100f, 2);
        // Ends the swipe while the finger is still down; the Lift afterwards only clears the
        // pointer.
        Pager.ForceEndSwipeTouch();
        Assert.True(group.BlocksRaycasts);
        Assert.False(Pager.IsScrollingHorizontally());
        Lift(-100f);
    }
}
