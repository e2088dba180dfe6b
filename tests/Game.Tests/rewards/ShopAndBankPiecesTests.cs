/*
 * Instantiates templates directly and checks how each piece animates, switches off and comes back.
 * A fresh harness per test supplies the page manager, the modal hosts and the time that the
 * animations run on. Most waits use the piece's own duration constant plus a small margin, so
 * retuning a constant keeps the test valid, while a literal wait has to be checked by hand.
 */
using Engine.Resources;

/// <summary>The bank's cash burst, the no-money toast, the shop's old product box and its page link, and the first free-offers page, pieces no screen of the game uses.</summary>
public sealed class ShopAndBankPiecesTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void CashBurstsFromTheFlashGathersAtItsTargetAndSwitchesItselfOff()
    {
        var burst = Templates.Instantiate(CashInjection_ExplosionEffectTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<CashInjection_ExplosionEffect>()!;
        _harness.Advance(0.3f);
        Assert.All(burst.icon, i => Assert.True(i.Owner.ActiveSelf));
        // The first note has burst out to its place (the gathering starts this very frame).
        Assert.True(System.Numerics.Vector2.Distance(new(-70, -70), new(burst.icon[0].Transform.LocalPosition.X, burst.icon[0].Transform.LocalPosition.Y)) < 2f);
        Assert.All(burst.shrapnel, s => Assert.Equal(0f, s.Color.A, 2));

        // The icons go first, and the burst's own object follows within the next 0.1 seconds.
        _harness.Advance(CashInjection_ExplosionEffect.HideAfterGather + 0.02f);
        Assert.All(burst.icon, i => Assert.False(i.Owner.ActiveSelf));
        _harness.Advance(0.1f);
        Assert.False(burst.Owner.ActiveSelf);

        // Switching the object on again has to replay the burst, so the icons hidden by the last
        // run must be active once more.
        burst.Owner.SetActive(true);
        _harness.Frames(1);
        Assert.All(burst.icon, i => Assert.True(i.Owner.ActiveSelf));
    }

    [Fact]
    public void TheShopLeavesForAPageKeptInTheHistoryAndSellsForAndroid()
    {
        // Signing in comes before the club hub is opened, so the page has a club to show.
        ClubCareer.SignIn();
        _harness.Open(PageState.Page_Club_Own_Hub);
        var shop = Templates.Instantiate(Shop_ModalTemplate.Path)!.GetComponent<Shop_Modal>()!;
        Modal.Instance.SetContent(shop.Owner).Show();
        _harness.Frames(2);
        shop.LoadPage(PageState.Page_Squad, null);
        _harness.Advance(1f);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal("android", Shop_Modal.GetProductsPlatform());
    }

    [Fact]
    public void TheNoMoneyToastRisesInAndItsOkaySendsItAwayAndClosesTheStaffHost()
    {
        var toast = Templates.Instantiate(NoMoneyToastAnimationTemplate.Path)!.GetComponent<NoMoneyToastAnimation>()!;
        Modal_Staff.Instance.SetContent(toast.Owner).Show();
        _harness.Advance(0.8f);
        Assert.Equal((1f, 1f, 1f), (toast.character.Alpha, toast.frames.Alpha, toast.background.Alpha));
        Assert.Equal((NoMoneyToastAnimation.CharacterRestY, 0f), (toast.character.Transform.LocalPosition.Y, toast.frames.Transform.LocalPosition.X));

        // The okay button is found as the first MainButton under the frames, so another one placed
        // ahead of it there would take the tap.
        _harness.Tap(toast.frames.Owner.GetComponentInChildren<MainButton>()!.Owner).Frames(2);
        _harness.Advance(0.6f);
        Assert.Equal(NoMoneyToastAnimation.FramesAwayX, toast.frames.Transform.LocalPosition.X, 1);
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void TheOldProductBoxGreysOutWhileDisabledAndComesBack()
    {
        var box = Templates.Instantiate(Shop_ModalProductTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<Shop_ModalProduct>()!;
        var group = box.Owner.GetComponent<Engine.UI.CanvasGroup>()!;
        box.Disable();
        _harness.Advance(Shop_ModalProduct.FadeSeconds + 0.05f);
        // The flag and the alpha are compared together once the fade has had time to finish;
        // Enable must then undo both.
        Assert.Equal((true, Shop_ModalProduct.DisabledAlpha), (box.IsDisabled, group.Alpha));
        box.Enable();
        _harness.Advance(Shop_ModalProduct.FadeSeconds + 0.05f);
        Assert.Equal((false, 1f), (box.IsDisabled, group.Alpha));
    }

    [Fact]
    public void TheFirstFreeOffersPageSlidesItsContentInFromTheLeftEachTimeItShows()
    {
        var page = Templates.Instantiate(FreeOffersTemplate.Path, _harness.Pages.panelScreen.Owner)!.GetComponent<FreeOffers>()!;
        // No frame has run yet, so the start position must be set during instantiation itself.
        Assert.Equal(FreeOffers.SlideFromX, page.objectHolder.LocalPosition.X, 1);
        _harness.Advance(FreeOffers.SlideSeconds + 0.05f);
        Assert.Equal(0f, page.objectHolder.LocalPosition.X, 1);
        Assert.Equal("Free Offers", page.headlineText.Text);

        page.Owner.SetActive(false);
        page.Owner.SetActive(true);
        // Read straight after reactivation: the slide must restart from the left at once, or the
        // content would first appear at its resting place.
        Assert.Equal(FreeOffers.SlideFromX, page.objectHolder.LocalPosition.X, 1);
    }
}
