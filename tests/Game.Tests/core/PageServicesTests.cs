/*
 * Tests the services PageManager offers around the pages: its single instance, blocking and moving
 * slides, the effect layer, lifting overlays into the top view, camera shape, background and
 * start-up texts. Most tests open the three-slide probe page, act through the manager or its
 * static methods, and read the result from the scene objects. Destruction and screen changes take
 * effect as frames run, so the harness is stepped before they are checked. Two tests reset the
 * singletons and start a bare host, to see the services without a manager or with a fresh one.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

public sealed class PageServicesTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    private PageManager Pages => _harness.Pages;

    public PageServicesTests() => _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Looked up at each use, so it follows whichever page is on show. A page must be open before
    /// it is read.
    /// </summary>
    private UI_Page Pager => _harness.Page.GetComponent<UI_Page>()!;

    /// <summary>
    /// The effect layer and the top camera manager are detached to the scene root, so they do not
    /// move or switch off with the manager's own object.
    /// </summary>
    [Fact]
    public void ThePageManagerIsMadeOnceAndSetsItsLayersApart()
    {
        Assert.True(PageManager.IsInstantiated);
        Assert.True(Pages.Owner.IsKeptAcrossScenes);
        Assert.Null(Pages.effectsLayer.Parent);
        Assert.Null(Pages.topCameraManager.Parent);
        Assert.True(Pages.topCamera.GetComponent<Camera>()!.Enabled);
        Assert.False(Pages.effectsLayer.ActiveSelf);

        // A second copy made from the template must remove itself within a frame and leave the
        // first as the instance.
        var copy = Templates.Instantiate(PageManager.TemplatePath)!;
        _harness.Frames(1);
        Assert.True(copy.IsDestroyed);
        Assert.Same(Pages, PageManager.Instance);
        Assert.Equal(30f, Pages.ScrollSensitivity);
    }

    [Fact]
    public void TheDebugWarningShowsOnlyWithTheDebugSwitch()
    {
        Assert.False(Pages.DEBUG_WARNING!.ActiveSelf);
        // The running manager was made with the switch off, so it is destroyed and a new one is
        // made with the switch on.
        Pages.Owner.Destroy();
        _harness.Frames(1);
        Assert.False(PageManager.IsInstantiated);
        using var debug = new DebugLogProbe(debug: true);

        // Reading Instance makes a new manager, so the debug probe has to be in place before this
        // line.
        var again = PageManager.Instance;
        _harness.Frames(1);

        Assert.True(again.DEBUG_WARNING!.ActiveSelf);
    }

    /// <summary>
    /// The static calls must tolerate a missing manager and must not create one as a side effect,
    /// which the last assertion checks.
    /// </summary>
    [Fact]
    public void StaticServicesDoNothingWithoutAPageManager()
    {
        GameSingletons.ResetAll();
        using var host = new Engine.Hosting.HeadlessHost();
        PageManager.ShowLoadingOverlay(true);
        PageManager.HideLoadingOverlay();
        PageManager.BlockSliding(true);
        PageManager.UnblockSliding(true);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.False(PageManager.IsInstantiated);
    }

    /// <summary>
    /// Covers three kinds of block. A soft one lifts with any unblock, a sticky one only with a
    /// forced unblock, and a hard one stops slide changes without being reported by
    /// IsSlidingBlocked.
    /// </summary>
    [Fact]
    public void SoftBlocksLiftUnlessStickyAndHardBlocksStopSlideChanges()
    {
        _harness.Open(PageState.Page_Squad);
        PageManager.BlockSliding(false);
        Assert.True(PageManager.IsSlidingBlocked());
        Pages.GoToSlide(2, animate: false);
        Assert.Equal(0, Pages.CurrentSlideIndex);
        PageManager.UnblockSliding(false);
        Assert.False(PageManager.IsSlidingBlocked());

        PageManager.BlockSliding(true);
        // An unforced unblock leaves the sticky block in place; KeepBlockSliding is the flag that
        // remembers it.
        PageManager.UnblockSliding(false);
        Assert.True(PageManager.IsSlidingBlocked());
        Assert.True(Pages.KeepBlockSliding);
        PageManager.UnblockSliding(true);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.False(Pages.KeepBlockSliding);

        Pages.SetHardBlockSliding(true);
        // Code that asks IsSlidingBlocked does not learn of a hard block, yet GoToSlide below
        // still refuses to move.
        Assert.False(PageManager.IsSlidingBlocked());
        Pages.GoToSlide(2, animate: false);
        Assert.Equal(0, Pages.CurrentSlideIndex);
        Pages.SetHardBlockSliding(false);
        Pages.GoToSlide(2, animate: false);
        Assert.Equal(2, Pages.CurrentSlideIndex);
        // The manager passes this block on to the page's own pager.
        Pages.SetBlockSliding(true);
        Assert.True(Pager.GetBlockSliding());
    }

    /// <summary>
    /// Runs once for each of the two dialog hosts, as either one must be able to hold the block.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVisibleDialogKeepsThePageBlockedEvenWhenForced(bool staffHost)
    {
        _harness.Open(PageState.Page_Squad);
        if (staffHost) Modal_Staff.Instance.Show();
        else Modal.Instance.Show();
        PageManager.BlockSliding(true);

        // This forced call would lift a sticky block if no dialog were visible. Here it is
        // refused, and the keep flag stays set as well.
        PageManager.UnblockSliding(true);

        Assert.True(PageManager.IsSlidingBlocked());
        Assert.True(Pages.KeepBlockSliding);
    }

    [Fact]
    public void GoingToASlideUncoversTheSlidesOnTheWay()
    {
        // Waits for the fade-in to end, so the move starts from a page at rest.
        _harness.Open(PageState.Page_Squad).Advance(UI_Page.FadeInSeconds);
        var probe = _harness.Page.GetComponent<ProbePage>()!;
        Pages.GoToSlide(2, animate: true);
        // The slides between start and target become opaque as soon as the move begins, or the
        // swipe would pass over blank space.
        Assert.Equal([1f, 1f, 1f], probe.slides.Select(s => s.thisCanvasGroup!.Alpha));
        var swipes = new List<(float, int)>();
        Pager.OnSwipe += (position, index) => swipes.Add((position, index));

        // The extra tenth of a second makes sure the swipe has ended.
        _harness.Advance(Pager.SwipeTime + 0.1f);

        Assert.Equal(2, Pages.CurrentSlideIndex);
        // One event for the whole move, with position 0 and the target index; the slide passed on
        // the way raises none.
        Assert.Equal([(0f, 2)], swipes);
        // The container moves by the opposite of the slide's own offset, which brings that slide
        // to the origin.
        Assert.Equal(-Pager.slideContainer.Owner.GetChild(2).Transform.LocalPosition.X, Pager.slideContainer.LocalPosition.X, 0.01f);
        Assert.Equal(1, probe.slides[2].shows);
    }

    /// <summary>
    /// The layer is switched on by the first object and off when the last one is gone, however that
    /// object left.
    /// </summary>
    [Fact]
    public void TheEffectLayerIsOnOnlyWhileItHoldsSomething()
    {
        var spark = new SceneObject("Spark");
        spark.Transform.Position = new Vector3(300f, 700f, 0f);
        var glow = new SceneObject("Glow");

        Pages.MoveObjectToEffectLayer(spark);
        Pages.MoveObjectToEffectLayer(glow);
        Assert.True(Pages.effectsLayer.ActiveSelf);
        Assert.Equal([spark, glow], Pages.effectsLayer.Children);
        Assert.Equal(Vector3.One, spark.Transform.LocalScale);
        // Moving to another parent keeps the world position, so an effect does not jump on the
        // screen.
        Assert.Equal(300f, spark.Transform.Position.X, 0.01f);

        Pages.RemoveObjectFromEffectLayer(spark);
        Assert.True(Pages.effectsLayer.ActiveSelf);
        // Destroyed directly, without telling the layer. The next add and remove must still find
        // the layer empty and not count the dead object.
        glow.Destroy();
        var hand = new SceneObject("Hand");
        Pages.MoveObjectToEffectLayer(hand);
        Pages.RemoveObjectFromEffectLayer(hand);
        _harness.Frames(1);
        Assert.False(Pages.effectsLayer.ActiveSelf);
        // Removing an object from the layer also destroys it, so callers must not use it
        // afterwards.
        Assert.True(spark.IsDestroyed);

        // The canvas is toggled apart from the active flag: the layer is inactive at this point,
        // yet Enabled still changes.
        Pages.ToggleEffectLayerCanvas(false);
        Assert.False(Pages.effectsLayer.GetComponent<Canvas>()!.Enabled);
        Pages.ToggleEffectLayerCanvas(true);
        Assert.True(Pages.effectsLayer.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void TheTutorialHandAndRewardBurstsLieOnTheEffectLayer()
    {
        var prefabs = ConfigManager.Instance!.prefabConfig;
        var holder = prefabs.SpawnTutorialHand(120f, -340f, TutorialHandController.TutorialHandState.CLICK, out _);
        Assert.Same(Pages.effectsLayer, holder.Parent);
        // The coordinates given to SpawnTutorialHand are local to the layer, not world positions.
        Assert.Equal(new Vector3(120f, -340f, 0f), holder.Transform.LocalPosition);

        var target = new SceneObject("Counter");
        prefabs.SpawnAParticleSpawner(Vector3.Zero, target.Transform, ParticleSpawner.ParticleType.Cash, 3, 0.2f,
            ParticleSpawner.EffectType.Nothing, false);
        // New objects are appended, so the last entry is the burst just spawned.
        var burst = Pages.objectsOnEffectLayer[^1];
        Assert.NotNull(burst.GetComponent<ParticleSpawner>());
        Assert.Same(Pages.effectsLayer, burst.Parent);

        // The burst ends by itself in this time and leaves the list, while the hand stays until it
        // is removed.
        _harness.Advance(1.5f);
        Assert.True(burst.IsDestroyed);
        Assert.Equal([holder], Pages.objectsOnEffectLayer);
        Pages.RemoveObjectFromEffectLayer(holder);
        _harness.Frames(1);
        Assert.False(Pages.effectsLayer.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOverlayLiftedIntoTheTopViewLiesAboveTheRest(bool blockSliding)
    {
        _harness.Open(PageState.Page_Squad);
        var card = new SceneObject("Card", _harness.Page);
        // Starts with a scale other than one, so the assertion below proves that it was reset.
        card.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // Gives the card a sibling to lie above; being last among the children is what puts it on
        // top.
        new SceneObject("Other", Pages.topCameraManager);

        KelvoHelper.SetModalInTopView(card, blockSliding);

        Assert.Same(Pages.topCameraManager, card.Parent);
        Assert.Equal(Pages.topCameraManager.ChildCount - 1, card.SiblingIndex);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, card.Transform.LocalPosition);
        Assert.Equal(blockSliding, PageManager.IsSlidingBlocked());
    }

    /// <summary>
    /// The cameras keep a width to height ratio of 9 to 16 and centre the rest. At 1920 by 1080 the
    /// width used is 1080 * 9 / 16 = 607.5, so w = 607.5 / 1920 = 0.3164 and x = (1 - 0.3164) / 2 =
    /// 0.3418. At 1080 by 2400 the height used is 1920, so h = 0.8 and y = 0.1. The canvas scales
    /// by height only on the wide screen.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 0f, 1f, 1f, 0f)]
    [InlineData(1920, 1080, 0.3418f, 0f, 0.3164f, 1f, 1f)]
    [InlineData(1080, 2400, 0f, 0.1f, 1f, 0.8f, 0f)]
    public void TheCamerasKeepTheirPortraitShapeWhenTheScreenChanges(int width, int height, float x, float y, float w, float h, float match)
    {
        _harness.Open(PageState.Page_Squad);
        _harness.Host.Resize(width, height);
        _harness.Frames(2);

        foreach (var camera in new[] { Pages.Owner.Find("PageCamera")!, Pages.topCamera })
        {
            var viewport = camera.GetComponent<Camera>()!.Viewport;
            Assert.Equal(x, viewport.X, 0.001f);
            Assert.Equal(y, viewport.Y, 0.001f);
            Assert.Equal(w, viewport.Width, 0.001f);
            Assert.Equal(h, viewport.Height, 0.001f);
            Assert.Equal(match, camera.GetComponent<AspectRatioCorrecter>()!.canvasScalerForCam!.HeightWeight);
        }
        // The saved value is the pixel count, such as 1080 * 1920 = 2073600, and not a width and
        // height pair.
        Assert.Equal((float)width * height, AspectRatioCorrecter.savedResolution);
    }

    /// <summary>
    /// A null override is ignored, so the league picture set just before it stays.
    /// </summary>
    [Fact]
    public void TheBackgroundTakesAnOverrideButNotAnEmptyOne()
    {
        var image = Pages.GetBackgroundRec().Owner.GetComponent<Image>()!;
        var league = ConfigManager.Instance!.backgroundConfig.BG_League;
        Pages.SetBackgroudnOverride(league);
        Pages.SetBackgroudnOverride(null);
        Assert.Same(league, image.Sprite);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void TheCanvasesRestartAndTheStartUpTextsGo()
    {
        Pages.RestartMainCamCanvas();
        Assert.True(Pages.Owner.GetComponent<Canvas>()!.IsActiveAndEnabled);
        Assert.True(Pages.topCameraManager.GetComponent<Canvas>()!.IsActiveAndEnabled);

        // Starts over with a new host, so the start-up texts are checked on a newly made manager.
        GameSingletons.ResetAll();
        using var host = new Engine.Hosting.HeadlessHost();
        var pages = PageManager.Instance;
        var texts = new[] { pages.areYouReadyObj!, pages.connectingObj! };
        Assert.All(texts, text => Assert.True(text.ActiveInHierarchy));
        pages.RemoveConnectingText();
        // The second call comes before a frame has run and must do no harm, so callers need not
        // track whether the texts are gone.
        pages.RemoveConnectingText();
        host.RunFrames(1);
        Assert.All(texts, text => Assert.True(text.IsDestroyed));
    }
}
