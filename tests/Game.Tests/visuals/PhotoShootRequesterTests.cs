/*
 * Checks the slots that order pictures from the studio: which picture a slot asks for, how a
 * delivered texture is shown and passed to subscribers, and when it goes back to the studio's
 * pool. Each test has its own StudioStage, makes slots with Slot, orders with SetTexture and then
 * lets the studio work through Serve or single frames before it looks at the result. The slots of
 * one test share the studio's pool and texture list, so the counts cover all of them together.
 */
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;
using static PlayerModel;

public sealed class PhotoShootRequesterTests : IDisposable
{
    private static readonly Color Marked = new(0.2f, 0.4f, 0.9f);

    private readonly StudioStage _stage = new();

    private PhotoShoot Studio => _stage.Studio;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Selects which argument of SetTexture is filled; the other one is null, and Nothing leaves
    /// both null.
    /// </summary>
    public enum Given
    {
        Player,
        Kit,
        Nothing,
    }

    /// <summary>
    /// The disc's colour follows the view type and not the delivery: a SHIRT order with neither
    /// player nor kit gets no picture, yet its disc is coloured. SHORTS and SOCKS get no picture
    /// even with a player or a kit.
    /// </summary>
    [Theory]
    [InlineData(ViewModes.HEAD, true, Given.Player, "CameraFace", true)]
    [InlineData(ViewModes.HEAD, false, Given.Player, "CameraFace", false)]
    [InlineData(ViewModes.HEAD, true, Given.Kit, "CameraFace", true)]
    [InlineData(ViewModes.UPPER_BODY, true, Given.Player, "CameraUpperBody", false)]
    [InlineData(ViewModes.FULL, true, Given.Player, "CameraFullBody", false)]
    [InlineData(ViewModes.SHIRT, true, Given.Player, "CameraShirt", true)]
    [InlineData(ViewModes.SHIRT, true, Given.Kit, "CameraShirt", true)]
    [InlineData(ViewModes.SHIRT, true, Given.Nothing, null, true)]
    [InlineData(ViewModes.SHORTS, true, Given.Player, null, false)]
    [InlineData(ViewModes.SOCKS, true, Given.Kit, null, false)]
    public void EachTypeOrdersItsPictureAndColoursOnlyTheDiscsOfFacesAndShirts(ViewModes type, bool disc, Given given, string? camera, bool coloured)
    {
        var slot = _stage.Slot(type, disc);
        // Read before the order, because in the views that do not colour the disc it has to keep
        // exactly this colour; null when the slot was built without one.
        var discBefore = slot.Owner.GetComponent<Image>()?.Color;

        slot.SetTexture(given == Given.Player ? StudioStage.Player(3) : null, given == Given.Kit ? Kit() : null, Marked, true);
        _stage.Serve();

        Assert.Equal(camera is not null, slot.RenderTexture is not null);
        if (camera is not null) Assert.Equal(1, Studio.Owner.Find(camera)!.GetComponent<Camera>()!.RenderCount);
        Assert.Equal(disc ? slot.Owner.GetComponent<Image>() : null, slot.circleBackgroundImage);
        if (disc) Assert.Equal(coloured ? Marked : discBefore, slot.circleBackgroundImage!.Color);
    }

    /// <summary>
    /// The shirt order runs first so that the face order has something to leave alone. The face
    /// still gets a picture, but the stand-alone shirt stays on and no head is chosen, which shows
    /// that the figure was not dressed again.
    /// </summary>
    [Fact]
    public void AKitDressesTheStandAloneShirtAndAFaceWithoutAPlayerDressesNothing()
    {
        var shirt = _stage.Slot(ViewModes.SHIRT, name: "Shirt");
        shirt.SetTexture(Kit(), true);
        _stage.Serve();
        Assert.True(_stage.Figure.shirtStatic.Owner.ActiveSelf);
        Assert.Equal(Color.FromBytes(0x11, 0x77, 0x33), _stage.Figure.shirtStatic.SharedMaterial!.GetColor("_BaseColor"));

        var face = _stage.Slot(name: "Face");
        face.SetTexture(Kit(), true);
        _stage.Serve();
        Assert.NotNull(face.RenderTexture);
        Assert.True(_stage.Figure.shirtStatic.Owner.ActiveSelf);
        Assert.Null(_stage.Figure.currentActiveHead);
    }

    [Fact]
    public void ADeliveryFadesInOverATenthInTheSlotAndEverySubscriberWhichOnlyShowIt()
    {
        var owner = _stage.Slot(name: "Owner");
        var first = _stage.Slot(name: "First");
        var second = _stage.Slot(name: "Second");
        owner.AddRenderTextureSubscriber(first);
        owner.AddRenderTextureSubscriber(second);
        PhotoShootRequester[] all = [owner, first, second];

        owner.SetTexture(StudioStage.Player(2), true);
        // A single frame, where Serve could run past the start of the fade: the texture is already
        // in place while its alpha is still at most 0.5. Advancing by FadeInSeconds then brings it
        // to 1.
        _stage.Host.RunFrames(1);
        var texture = owner.RenderTexture!;
        Assert.All(all, slot => Assert.Same(texture.Texture, slot.rawImage.Texture));
        Assert.All(all, slot => Assert.InRange(slot.rawImage.Color.A, 0f, 0.5f));
        _stage.Host.Advance(PhotoShootRequester.FadeInSeconds);
        Assert.All(all, slot => Assert.Equal(new Color(1f, 1f, 1f, 1f), slot.rawImage.Color));
        // Subscribers get the picture in their rawImage only; RenderTexture stays null, so they
        // hold nothing that they could release.
        Assert.Null(first.RenderTexture);

        // A subscriber going away gives back nothing: the texture is the owner's.
        second._releaseOnDisable = true;
        second.Owner.SetActive(false);
        Assert.Equal(0, Studio.renderTexturePool.FreeCount(128));

        // Releasing clears the owner's image, returns the texture to the pool and empties the
        // subscriber list, but it does not reach into the subscribers: the first one goes on
        // showing the old picture.
        owner.ReleaseRenderTexture();
        Assert.Null(owner.rawImage.Texture);
        Assert.Equal(0f, owner.rawImage.Color.A);
        Assert.Equal(1, Studio.renderTexturePool.FreeCount(128));
        Assert.Same(texture.Texture, first.rawImage.Texture);
        Assert.Empty(owner.subscribedRequesters);

        // The free texture in the pool is 128 wide and cannot serve an order of 256, so the
        // picture that the first subscriber still shows is not drawn over. The new delivery
        // reaches the owner alone, since its list was emptied by the release.
        owner.CustomRenderSize = 256;
        owner.SetTexture(StudioStage.Player(5), true);
        _stage.Serve();
        Assert.Same(owner.RenderTexture!.Texture, owner.rawImage.Texture);
        Assert.Same(texture.Texture, first.rawImage.Texture);
    }

    /// <summary>
    /// A hands its picture to B, and B has A as its subscriber. Passing a delivery on without a
    /// stop would go round from A to B to A for ever, so reaching the assertion is half of the
    /// proof.
    /// </summary>
    [Fact]
    public void SlotsSubscribedInARingShowADeliveryOnce()
    {
        var a = _stage.Slot(name: "A");
        var b = _stage.Slot(name: "B");
        a.AddRenderTextureSubscriber(b);
        b.AddRenderTextureSubscriber(a);

        a.SetTexture(StudioStage.Player(2), true);
        _stage.Serve();

        Assert.Same(a.RenderTexture!.Texture, b.rawImage.Texture);
    }

    /// <summary>
    /// The flag given with the order decides. With true, disabling empties the slot and the pool
    /// gains one free 128 texture; with false, the slot keeps texture and image and the pool stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisablingGivesTheTextureBackOnlyWhenTheOrderAskedForIt(bool releaseOnDisable)
    {
        var slot = _stage.Slot();
        slot.SetTexture(StudioStage.Player(2), releaseOnDisable);
        _stage.Serve();
        var texture = slot.RenderTexture!;

        slot.Owner.SetActive(false);

        Assert.Equal(releaseOnDisable ? null : texture, slot.RenderTexture);
        Assert.Equal(releaseOnDisable ? null : texture.Texture, slot.rawImage.Texture);
        Assert.Equal(releaseOnDisable ? 1 : 0, Studio.renderTexturePool.FreeCount(128));
    }

    [Fact]
    public void FullBodyOrdersCarryTheFreezePoseAndGivingBackNothingOnlyClearsTheImage()
    {
        var slot = _stage.Slot(ViewModes.FULL);
        slot.AddRenderTextureSubscriber(_stage.Slot(name: "Subscriber"));
        // Nothing has been delivered yet, so there is no texture to return, but the subscribers
        // are dropped all the same.
        slot.ReleaseRenderTexture();
        Assert.Empty(slot.subscribedRequesters);
        Assert.Empty(Studio.allRenderedTextures);

        // The pose has to be set before the order, because SetTexture writes it into the queued
        // task. The task is read before Serve, which works the queue off.
        slot.SetAnimationFreezePose("FP_celebration_04", 1.25f);
        slot.SetTexture(StudioStage.Player(2), true);

        Assert.Equal(("FP_celebration_04", 1.25f), (Studio.photoTasksQueue[0].animationPose, Studio.photoTasksQueue[0].animationPoseFreezeTime));
        _stage.Serve();
        Assert.NotNull(slot.RenderTexture);
    }

    [Fact]
    public void TheSlotBuilderPutsTheDiscUnderTheHiddenPicture()
    {
        var slot = _stage.Slot(ViewModes.SHIRT, background: true);

        Assert.Same(slot.Owner.GetComponent<RawImage>(), slot.rawImage);
        Assert.Equal(0f, slot.rawImage.Color.A);
        // Picture and disc sit on the same object, where the earlier component is drawn
        // underneath; the picture's alpha of 0 leaves the disc alone in sight until a delivery
        // fades in.
        Assert.True(slot.Owner.Components.ToList().IndexOf(slot.Owner.GetComponent<Image>()!) < slot.Owner.Components.ToList().IndexOf(slot.rawImage));
        Assert.Equal(ViewModes.SHIRT, slot.photoType);
        Assert.Same(UiTheme.Current.Circle, slot.Owner.GetComponent<Image>()!.Sprite);
    }

    private static ClubKit Kit() => ClubKit.FromJToken(JObject.Parse(
        """{"shirt_color_1":"117733","shirt_color_2":"FFFFFF","shirt_color_3":"000000","shirt_pattern":"FPlayer_Color_PT01","polo_collar":false}"""));
}
