/*
 * Checks the studio that photographs one shared figure for many slots: the order of its queue, the
 * size and reuse of its textures, and the clearing of both. SetTexture on a slot queues an order;
 * the studio dresses the figure for it, renders it with the camera of the view and hands the
 * texture to the slot. Busy places a full body order that is still under way, so that later orders
 * have to wait, and Serve lets the studio finish. As the figure is shared, the head it wears at
 * the end tells which order was dressed last.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Resources;
using static PlayerModel;

public sealed class PhotoShootTests : IDisposable
{
    private readonly StudioStage _stage = new();

    private PhotoShoot Studio => _stage.Studio;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheStudioLivesUnderThePageManagerWithItsFigureOnALayerOnlyItsCamerasSee()
    {
        Assert.Same(PageManager.Instance.Owner, Studio.Owner.Parent);
        Assert.All(_stage.Figure.heads.Append(_stage.Figure.shirt), piece => Assert.Equal(PhotoShoot.Layer, piece.Owner.Layer));
        Assert.All([Studio.cameraFace, Studio.cameraShirt, Studio.cameraUpperBody, Studio.cameraFullBody], camera =>
        {
            // A disabled camera does not draw by itself with each frame, so the render counts in
            // the other tests stand for pictures taken.
            Assert.False(camera.Enabled);
            Assert.Equal(LayerMask.Of(PhotoShoot.Layer), camera.CullingMask);
        });
        // Undressed until the first order.
        Assert.DoesNotContain(_stage.Figure.Owner.GetComponentsInChildren<SkinnedMeshRenderer>(), r => r.IsActiveAndEnabled);

        // A second studio gives way: one frame later it is destroyed, and Instance still points to
        // the first.
        var second = Templates.Instantiate(PhotoShoot.TemplatePath, PageManager.Instance.Owner)!;
        _stage.Host.RunFrames(1);
        Assert.True(second.IsDestroyed);
        Assert.Same(Studio, PhotoShoot.Instance);
    }

    [Fact]
    public void OfTwoOrdersOfOneSlotBehindABusyOrderOnlyTheSecondIsRendered()
    {
        _stage.Busy();
        var slot = _stage.Slot();
        slot.SetTexture(StudioStage.Player(3), true);
        // Replaces the slot's waiting order, so there is one face render and the figure ends with
        // head 4; head 3 is never photographed.
        slot.SetTexture(StudioStage.Player(4), true);

        _stage.Serve();

        Assert.Equal(1, Studio.cameraFace.RenderCount);
        Assert.Equal("Head_F04", _stage.DressedHead);
        Assert.NotNull(slot.RenderTexture);
    }

    [Fact]
    public void OrdersOfABAndABehindABusyOrderRenderBThenA()
    {
        _stage.Busy();
        var a = _stage.Slot(name: "A");
        var b = _stage.Slot(name: "B");
        a.SetTexture(StudioStage.Player(3), true);
        b.SetTexture(StudioStage.Player(4), true);
        // The queue goes from busy, A3, B4 to busy, B4, A5: a new order of a slot removes its
        // waiting one and joins at the end. That makes three textures and not four, with B's at
        // index 1, A's at index 2 and head 5 worn last.
        a.SetTexture(StudioStage.Player(5), true);

        _stage.Serve();

        // Textures are made in the order pictures are rendered: the busy one, then B, then A.
        Assert.Equal(3, Studio.allRenderedTextures.Count);
        Assert.Same(Studio.allRenderedTextures[1], b.RenderTexture);
        Assert.Same(Studio.allRenderedTextures[2], a.RenderTexture);
        Assert.Equal("Head_F05", _stage.DressedHead);
    }

    [Fact]
    public void AnOrderAlreadyBeingDressedIsRenderedThenReplacedAndItsTextureGoesBack()
    {
        var a = _stage.Busy();
        var b = _stage.Slot(name: "B");
        b.SetTexture(StudioStage.Player(4), true);
        // The full body order of this slot is already being dressed and can no longer be dropped.
        // Changing the view here affects only the next order, so the slot first gets a full body
        // picture and then a face of 128, at which point the larger texture returns to the pool.
        a.photoType = ViewModes.HEAD;
        a.SetTexture(StudioStage.Player(5), true);

        _stage.Serve();

        Assert.Equal(1, Studio.cameraFullBody.RenderCount);
        Assert.Equal(128, a.RenderTexture!.Width);
        Assert.Equal(1, Studio.renderTexturePool.FreeCount(PhotoShoot.RENDERSIZE_FULLBODY));
        Assert.NotNull(b.RenderTexture);
    }

    /// <summary>
    /// A customSize of 0 leaves the slot's property untouched and shows the default, 512 for the
    /// full body and 128 for the other views. A custom size wins in both directions: 256 and 1024
    /// both replace the 512.
    /// </summary>
    [Theory]
    [InlineData(ViewModes.HEAD, 0, "CameraFace", 128)]
    [InlineData(ViewModes.UPPER_BODY, 0, "CameraUpperBody", 128)]
    [InlineData(ViewModes.SHIRT, 0, "CameraShirt", 128)]
    [InlineData(ViewModes.FULL, 0, "CameraFullBody", 512)]
    [InlineData(ViewModes.FULL, 256, "CameraFullBody", 256)]
    [InlineData(ViewModes.FULL, 1024, "CameraFullBody", 1024)]
    [InlineData(ViewModes.HEAD, 512, "CameraFace", 512)]
    public void EachPictureIsTakenByItsCameraAtItsSize(ViewModes type, int customSize, string camera, int size)
    {
        var slot = _stage.Slot(type);
        if (customSize > 0) slot.CustomRenderSize = customSize;

        slot.SetTexture(StudioStage.Player(2), true);
        _stage.Serve();

        Assert.Equal((size, size, 16), (slot.RenderTexture!.Width, slot.RenderTexture.Height, slot.RenderTexture.DepthBits));
        Assert.Equal(1, Studio.Owner.Find(camera)!.GetComponent<Camera>()!.RenderCount);
        // The camera's count shows that one picture was taken, the texture's count that it was
        // drawn into this very texture.
        Assert.Equal(1, slot.RenderTexture.RenderCount);
        Assert.False(Studio.photoShootIsRunning);
    }

    [Fact]
    public void ATextureGivenBackServesTheNextOrderOfItsSizeNotAnother()
    {
        var small = _stage.Slot();
        small.SetTexture(StudioStage.Player(2), true);
        _stage.Serve();
        var given = small.RenderTexture!;
        small.ReleaseRenderTexture();

        // The full body is ordered first, while the returned 128 texture lies free. It needs 512
        // and must make its own, so the free one is left for the face order, and two textures
        // exist in all.
        var full = _stage.Slot(ViewModes.FULL, name: "Full");
        full.SetTexture(StudioStage.Player(3), true);
        var face = _stage.Slot(name: "Face");
        face.SetTexture(StudioStage.Player(4), true);
        _stage.Serve();

        Assert.NotSame(given, full.RenderTexture);
        Assert.Same(given, face.RenderTexture);
        Assert.Equal(2, Studio.allRenderedTextures.Count);
    }

    [Fact]
    public void AnIdleStudioAlreadyInTheOrderedViewDeliversInsideSetTexture()
    {
        // Serving this order leaves the studio idle and in the head view. Both are needed for the
        // next head order to be delivered before SetTexture returns, without a frame being run.
        _stage.Slot(name: "First").SetTexture(StudioStage.Player(2), true);
        _stage.Serve();
        Assert.False(Studio.photoShootIsRunning);

        var slot = _stage.Slot();
        slot.SetTexture(StudioStage.Player(3), true);

        Assert.NotNull(slot.RenderTexture);
        Assert.Equal("Head_F03", _stage.DressedHead);

        // A change of view waits for the frame's end.
        var upper = _stage.Slot(ViewModes.UPPER_BODY, name: "Upper");
        upper.SetTexture(StudioStage.Player(4), true);
        Assert.Null(upper.RenderTexture);
        _stage.Host.RunFrames(1);
        Assert.NotNull(upper.RenderTexture);
    }

    [Fact]
    public void ADestroyedSlotsOrderIsDroppedAndTheQueueGoesOn()
    {
        _stage.Busy();
        var gone = _stage.Slot(name: "Gone");
        gone.SetTexture(StudioStage.Player(3), true);
        var next = _stage.Slot(name: "Next");
        next.SetTexture(StudioStage.Player(4), true);
        // Destroyed while its order is still waiting behind the busy one. Two textures in the end,
        // for the busy order and the next, show that none was made for the lost slot.
        gone.Owner.Destroy();

        _stage.Serve();

        Assert.NotNull(next.RenderTexture);
        Assert.Equal(2, Studio.allRenderedTextures.Count);
        Assert.Equal(1, Studio.cameraFace.RenderCount);
        Assert.Empty(Studio.photoTasksQueue);
        Assert.False(Studio.photoShootIsRunning);
    }

    [Fact]
    public void ClearingFreesEveryTextureAndHidesTheFigureOnceAPictureWasHandedOut()
    {
        // Nothing made yet: nothing to clear.
        Studio.ClearCache();
        _stage.Serve();
        Assert.False(Studio.cacheIsClear);

        var slot = _stage.Slot();
        slot.SetTexture(StudioStage.Player(2), true);
        _stage.Serve();
        // The clearing is complete only once the studio has been served; then the textures are
        // gone, the figure is inactive and cacheIsClear is set.
        Studio.ClearCache();
        _stage.Serve();
        Assert.True(Studio.cacheIsClear);
        Assert.Empty(Studio.allRenderedTextures);
        Assert.False(_stage.Figure.Owner.ActiveSelf);

        // A slot still holding a freed texture gives it back; a second clearing in a row would drop the full body ordered with it.
        slot.ReleaseRenderTexture();
        // With cacheIsClear still true this starts no new clearing, so the order placed next
        // survives. That order switches the figure on inside SetTexture and its picture sets the
        // flag back to false.
        Studio.ClearCache();
        var full = _stage.Slot(ViewModes.FULL, name: "Full");
        full.SetTexture(StudioStage.Player(3), true);
        Assert.True(_stage.Figure.Owner.ActiveSelf);
        _stage.Serve();
        Assert.NotNull(full.RenderTexture);
        Assert.False(Studio.cacheIsClear);
    }

    [Fact]
    public void AClearingDropsTheQueueAndTheRoutineEndsByItself()
    {
        _stage.Slot(name: "First").SetTexture(StudioStage.Player(2), true);
        _stage.Serve();
        // The clearing does its work later than this call, so it also catches the order that is
        // placed afterwards: that slot gets no picture, the queue is empty and no routine is left
        // running.
        Studio.ClearCache();
        _stage.Busy();
        var waiting = _stage.Slot();
        waiting.SetTexture(StudioStage.Player(3), true);

        _stage.Serve();

        Assert.Null(waiting.RenderTexture);
        Assert.Empty(Studio.photoTasksQueue);
        Assert.False(Studio.photoShootIsRunning);
    }

    [Fact]
    public void AfterClearQueueTheNextOrderStartsANewRoutine()
    {
        var busy = _stage.Busy();

        // Takes effect at once, with no frame run: the routine is stopped and the queue emptied.
        // The busy order is lost before its picture, which is why the full body camera counts 0
        // renders at the end.
        Assert.True(Studio.ClearQueue());
        Assert.False(Studio.photoShootIsRunning);
        Assert.Empty(Studio.photoTasksQueue);

        var slot = _stage.Slot();
        slot.SetTexture(StudioStage.Player(3), true);
        // If the stopped routine still counted as running, this order would wait in the queue with
        // nothing to serve it.
        Assert.True(Studio.photoShootIsRunning);
        _stage.Serve();

        Assert.Null(busy.RenderTexture);
        Assert.NotNull(slot.RenderTexture);
        Assert.Equal(0, Studio.cameraFullBody.RenderCount);
    }

    [Fact]
    public void TheFigureKeepsItsProportionsAndPlaceWhenTheCanvasScalesThePageManager()
    {
        _stage.Host.Resize(540, 960);
        _stage.Host.RunFrames(1);
        // Guards the test itself: if the resized canvas left the page manager at scale 1, the
        // checks below would pass without proving anything. The studio hangs below it and has to
        // cancel the inherited scale.
        Assert.NotEqual(Vector3.One, PageManager.Instance.Transform.LossyScale);

        var slot = _stage.Slot();
        slot.SetTexture(StudioStage.Player(2), true);
        _stage.Serve();

        var scale = _stage.Figure.Transform.LossyScale;
        Assert.Equal(1f, scale.X, 4);
        Assert.Equal(1f, scale.Y, 4);
        Assert.Equal(1f, scale.Z, 4);
        Assert.True(Vector3.Distance(PhotoShoot.StudioPosition, _stage.Figure.Transform.Position) < 1e-2f);
        // The face camera stands in front of the head, looking at it.
        var camera = Studio.cameraFace.Transform;
        var head = _stage.Figure.Transform.TransformPoint(new Vector3(0, 1.7f, 0));
        // The dot product of two unit vectors is the cosine of the angle between them; above 0.99
        // means that the camera points within about 8 degrees of a spot 1.7 units up the figure.
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(head - camera.Position)) > 0.99f);
    }
}
