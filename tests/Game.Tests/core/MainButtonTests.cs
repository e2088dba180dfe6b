/*
 * Drives MainButton with simulated taps and advanced time, covering cooldown, press feedback,
 * colours, the confirm flip, price labels and redirects. xUnit creates the class anew for each
 * test, so harness, bench and the click counter start fresh. A typical test adds a button through
 * the bench, taps it, advances time to just before or after a limit and reads the button's public
 * state. Taps made without advancing time in between are deliberate: they show whether a cooldown
 * or a flip is still swallowing input.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Colours = MainButton.ButtonColors;

public sealed class MainButtonTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly ButtonBench _bench;
    private int _clicks;

    public MainButtonTests() => _bench = new ButtonBench(_harness);

    public void Dispose() => _harness.Dispose();

    private static ColorConfig Pictures => ConfigManager.Instance!.colorConfig;

    private static SoundConfig Sounds => ConfigManager.Instance!.soundConfig;

    /// <summary>
    /// The action counts into _clicks, so with confirm on a first tap leaves the counter alone and
    /// the confirming tap raises it.
    /// </summary>
    private MainButton CountingButton(bool confirm = false) => _bench.AddMainButton(wire: b =>
    {
        b.ButtonClick = () => _clicks++;
        b.useConfirm = confirm;
    });

    private static Image Face(MainButton button) => button.buttonGraphicsImage!;

    /// <summary>
    /// A sound is recognised by its clip on a running source, so two sounds sharing a clip would
    /// look the same here.
    /// </summary>
    private static bool Playing(AudioContainerSound sound) =>
        SoundManager.Instance.soundSources.Any(source => source.IsPlaying && source.Clip == sound.clip);

    [Fact]
    public void ClicksStartAQuarterSecondCooldownThatAlsoSwallowsAPressBegunInIt()
    {
        var button = CountingButton();
        _bench.Tap(button.Owner);
        // No time has passed since the first tap, so this one falls into the cooldown and the
        // count stays at 1.
        _bench.Tap(button.Owner);
        Assert.Equal(1, _clicks);

        // 0.3 seconds outlasts the cooldown, so the next tap counts and starts a new one.
        _harness.Advance(0.3f);
        var at = ((RectTransform)button.Transform).ScreenRect.Center;
        _bench.Tap(button.Owner);
        Assert.Equal(2, _clicks);
        // The press begins inside the new cooldown and is held until that has ended. The release
        // still gives no click, because what matters is when the press began, not when it is let
        // go.
        _harness.Host.PointerDown(at.X, at.Y);
        _harness.Advance(MainButton.SUBMIT_COOLDOWN + 0.1f);
        Assert.False(button.submitCooldownOn);
        _harness.Host.PointerUp(at.X, at.Y);
        _harness.Frames(1);
        Assert.Equal(2, _clicks);

        _bench.Tap(button.Owner);
        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void APressScalesTheButtonAndPlaysItsSoundsAndAClickWithoutAnActionDoesNothing()
    {
        var button = CountingButton();
        var at = ((RectTransform)button.Transform).ScreenRect.Center;
        _harness.Host.PointerDown(at.X, at.Y);
        _harness.Frames(1);
        Assert.True(Playing(Sounds.generalClickOnButtonDown));
        // By 0.15 seconds the scaling has reached its end value of 0.9; the release below gets the
        // same time to return to 1.
        _harness.Advance(0.15f);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 0.01f);
        _harness.Host.PointerUp(at.X, at.Y);
        _harness.Frames(1);
        Assert.True(Playing(Sounds.generalClickOnButtonConfirm));
        Assert.Equal(1, _clicks);
        _harness.Advance(0.15f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 0.01f);

        // Silencing the sources and waiting out the cooldown makes the next checks speak for the
        // next tap alone.
        SoundManager.Instance.StopAll();
        _harness.Advance(0.3f);
        // With no action the tap plays no confirm sound and starts no cooldown, so a button that
        // gets its action later is usable at once.
        button.ButtonClick = null;
        _bench.Tap(button.Owner);
        Assert.False(Playing(Sounds.generalClickOnButtonConfirm));
        Assert.False(button.submitCooldownOn);

        button.ButtonClick = () => _clicks++;
        button.playSound = false;
        button.IsInteractable = false;
        _bench.Tap(button.Owner);
        Assert.Equal(1, _clicks);
        // Switching IsInteractable off on the MainButton has to reach the engine's Button
        // component as well.
        Assert.False(button.Owner.GetComponent<Button>()!.Interactable);
        Assert.All(SoundManager.Instance.soundSources, source => Assert.False(source.IsPlaying));
    }

    [Fact]
    public void EachColourPutsItsPictureOnTheButtonAndAPriceButtonGetsItsCurrencyPlate()
    {
        var button = _bench.AddMainButton();
        (Colours Colour, Engine.Graphics.Sprite? Picture)[] table =
        [
            (Colours.Black, Pictures.buttonBlack), (Colours.Blue, Pictures.buttonBlue), (Colours.Green, Pictures.buttonGreen),
            (Colours.Grey, Pictures.buttonGrey), (Colours.Orange, Pictures.buttonOrange), (Colours.White, Pictures.buttonWhite),
            (Colours.Yellow, Pictures.buttonYellow), (Colours.Red, Pictures.buttonRed), (Colours.GreenActive, Pictures.buttonGreenActive),
            (Colours.GreenHighlight, Pictures.buttonGreenHighlight), (Colours.OrangeActive, Pictures.buttonOrangeActive),
            (Colours.BlueActive, Pictures.buttonBlueActive),
        ];
        // A colour added to the enum fails here until it gets a row in the table.
        Assert.Equal(12, Enum.GetValues<Colours>().Length);
        // All pictures must differ, or the Same checks below could pass with the wrong colour's
        // picture.
        Assert.Equal(12, table.Select(row => row.Picture).Distinct().Count());
        foreach (var (colour, picture) in table)
        {
            button.ButtonColor = colour;
            Assert.NotNull(picture);
            Assert.Same(picture, Face(button).Sprite);
        }
        // The loop ended on BlueActive, so the picture expected after setting the value 12 is the
        // one already on the face.
        button.ButtonColor = (Colours)12;
        Assert.Same(Pictures.buttonBlueActive, Face(button).Sprite);

        // The colour argument reaches the main face, while the plate depends on the cash flag:
        // yellow for credits, blue for cash.
        foreach (var cash in new[] { false, true })
        {
            var price = _bench.Add("Price", node => MainButtonNode.BuildPrice(node.Size(600, 140), "Hire", Colours.Red, cash)).GetComponent<MainButton>()!;
            Assert.Same(Pictures.buttonRed, price.mainBacgroundComponent!.Sprite);
            Assert.Same(cash ? Pictures.buttonBlue : Pictures.buttonYellow, price.currencyBackgroundComponent!.Sprite);
        }
    }

    [Fact]
    public void AConfirmButtonAsksFirstThenRunsOnceAndFlipsBackAfterASecond()
    {
        var button = CountingButton(confirm: true);
        var flips = new List<string>();
        button.OnFlipToConfirm = () => flips.Add("to");
        button.OnFlipFromConfirm = () => flips.Add("from");
        _bench.Tap(button.Owner);
        Assert.Equal(0, _clicks);
        // confirmOn is set as soon as the first tap lands, before the flip has finished.
        Assert.True(button.confirmOn);
        Assert.True(Playing(Sounds.generalConfirmButtonAppears));
        _bench.Tap(button.Owner);
        Assert.Equal(0, _clicks); // taps during the flip are ignored

        // 0.3 seconds covers the flip: the event has fired, text and picture are those of the
        // confirm face, and the scale is back at one.
        _harness.Advance(0.3f);
        Assert.Equal(["to"], flips);
        Assert.Equal(LocalizeHelper.Get(MainButton.ConfirmTerm), button.labelText!.Text);
        Assert.Same(Pictures.buttonOrange, Face(button).Sprite);
        Assert.Equal(Vector3.One, button.buttonGraphics!.Transform.LocalScale);

        _bench.Tap(button.Owner);
        Assert.Equal(1, _clicks);
        Assert.False(button.confirmOn);
        // The confirmed face is waiting for its reset and ignores taps, so the action cannot run a
        // second time.
        _bench.Tap(button.Owner);
        // At 0.8 seconds the reset is not yet due and the confirm text still shows. The 0.6
        // seconds further down bring the total to 1.4, enough for the one-second wait and the flip
        // back.
        _harness.Advance(0.8f);
        Assert.Equal(1, _clicks);
        Assert.Equal(LocalizeHelper.Get(MainButton.ConfirmTerm), button.labelText.Text);

        _harness.Advance(0.6f);
        Assert.Equal(["to", "from"], flips);
        Assert.Equal("Buy", button.labelText.Text);
        Assert.Same(Pictures.buttonGreen, Face(button).Sprite);
        Assert.False(button.buttonCurrentlyAnimating);
    }

    [Fact]
    public void AnUnansweredConfirmLapsesAfterFifteenSeconds()
    {
        var button = CountingButton(confirm: true);
        var cancelled = 0;
        button.OnConfirmCancelled = () => cancelled++;
        _bench.Tap(button.Owner);
        // Stops half a second short of the limit; the full second added next ends half a second
        // past it.
        _harness.Advance(MainButton.CONFIRM_TIME_OUT - 0.5f);
        Assert.True(button.confirmOn);
        Assert.Equal(0, cancelled);

        _harness.Advance(1f);
        Assert.Equal(1, cancelled);
        Assert.False(button.confirmOn);
        // The cancel event comes before the face is back, so the flip gets its time before text
        // and picture are read.
        _harness.Advance(0.3f);
        Assert.Equal("Buy", button.labelText!.Text);
        Assert.Same(Pictures.buttonGreen, Face(button).Sprite);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void AConfirmButtonThatSwitchesItselfOffIsNormalAndUsableWhenShownAgain()
    {
        MainButton button = null!;
        button = CountingButton(confirm: true);
        // The action switches off its own object in the middle of the click, which cuts short the
        // wait and the flip back that would normally follow.
        button.ButtonClick = () =>
        {
            _clicks++;
            button.Owner.SetActive(false);
        };
        _bench.Tap(button.Owner);
        _harness.Advance(0.3f);
        _bench.Tap(button.Owner);
        Assert.Equal(1, _clicks);

        // No time passes between showing the button and these checks, so the normal face must be
        // restored by the switching itself and not by a later frame.
        button.Owner.SetActive(true);
        Assert.Equal("Buy", button.labelText!.Text);
        Assert.Same(Pictures.buttonGreen, Face(button).Sprite);
        Assert.False(button.confirmOn);
        Assert.False(button.buttonCurrentlyAnimating);
        // This tap also comes without a wait, proving that no cooldown survived the time switched
        // off.
        _bench.Tap(button.Owner);
        Assert.True(button.confirmOn);

        // Switched off in the middle of the flip: the flip does not put the confirm face back afterwards.
        button.Owner.SetActive(false);
        // Longer than the 0.3 seconds a flip needs, so a flip still running in the background
        // would have finished and shown up below.
        _harness.Advance(0.5f);
        button.Owner.SetActive(true);
        Assert.Equal("Buy", button.labelText.Text);
        Assert.Same(Pictures.buttonGreen, Face(button).Sprite);
        Assert.Equal(Vector3.One, button.buttonGraphics!.Transform.LocalScale);

        // Switched off while the confirmed face waits for its reset.
        button.ButtonClick = () => _clicks++;
        _bench.Tap(button.Owner);
        _harness.Advance(0.3f);
        _bench.Tap(button.Owner);
        Assert.Equal(2, _clicks);
        // Off and on without a frame in between: the pending reset has to be settled by the toggle
        // alone.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Assert.Equal("Buy", button.labelText.Text);
        Assert.False(button.buttonCurrentlyAnimating);
    }

    [Fact]
    public void CancellingAtOnceRestoresTheFaceWithoutTheEvent()
    {
        var button = CountingButton(confirm: true);
        var cancelled = 0;
        button.OnConfirmCancelled = () => cancelled++;
        _bench.Tap(button.Owner);
        _harness.Advance(0.3f);
        // Passing true restores the face within the call, with no time advanced, and raises no
        // event; the count of 1 further down comes from the second cancel alone.
        button.CancelConfirmAnimation(true);
        Assert.False(button.confirmOn);
        Assert.Equal("Buy", button.labelText!.Text);
        Assert.Same(Pictures.buttonGreen, Face(button).Sprite);

        _bench.Tap(button.Owner);
        _harness.Advance(0.3f);
        // Passing false flips back over time and raises the event.
        button.CancelConfirmAnimation(false);
        _harness.Advance(0.3f);
        Assert.Equal(1, cancelled);
        Assert.Equal("Buy", button.labelText.Text);
        // Waiting out the whole confirm limit shows that cancelling also stopped the lapse timer,
        // which would otherwise raise the event a second time.
        _harness.Advance(MainButton.CONFIRM_TIME_OUT);
        Assert.Equal(1, cancelled);
    }

    [Fact]
    public void ATapThatEndsAPageSwipeIsNoClick()
    {
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);
        var button = CountingButton();
        // Set by hand in place of a real swipe; the button consults the current page's flag when
        // it is tapped.
        _harness.Pages.CurrentUI_Page!.swipeRegistered = true;
        _bench.Tap(button.Owner);
        Assert.Equal(0, _clicks);

        _harness.Pages.CurrentUI_Page.swipeRegistered = false;
        // This follows the ignored tap at once, so a tap that ended a swipe must not have started
        // a cooldown either.
        _bench.Tap(button.Owner);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// 99 and 100 sit on either side of the confirm limit. Zero is still a price and is shown,
    /// while a negative number means no price and leaves the prefix alone.
    /// </summary>
    [Theory]
    [InlineData(99, "Buy <sprite=12>99", false)]
    [InlineData(100, "Buy <sprite=12>100", true)]
    [InlineData(0, "Buy <sprite=12>0", false)]
    [InlineData(-1, "Buy ", false)]
    public void CreditPricesShowTheCreditSpriteAndAskForAConfirmFromAHundred(long price, string text, bool confirm)
    {
        var button = PriceButton();
        // Starting from the opposite of the expected value proves that SetLabelPro writes the flag
        // both ways.
        button.useConfirm = !confirm;
        button.SetLabelPro(price, "Buy ");
        Assert.Equal(text, button.labelTextCurrency!.Text);
        Assert.Equal(confirm, button.useConfirm);
    }

    /// <summary>
    /// Cash differs from credits at zero: the price is left out, yet the button still asks for
    /// confirmation. A negative price drops both.
    /// </summary>
    [Theory]
    [InlineData(1_500_000, true, true)]
    [InlineData(0, false, true)]
    [InlineData(-1, false, false)]
    public void CashPricesShowTheCashSpriteAndAlwaysConfirmUnlessNegative(long price, bool showsPrice, bool confirm)
    {
        var button = PriceButton();
        button.useConfirm = !confirm;
        button.SetLabelCash(price, "Hire ");
        Assert.Equal(showsPrice ? "Hire " + MainButton.CashSprite + UtilityFunctions.CashToString(price, true) : "Hire ", button.labelTextCurrency!.Text);
        Assert.Equal(confirm, button.useConfirm);
    }

    [Fact]
    public void APriceLabelIsFoundUnderThePlateAndSetPriceProNeverTurnsTheConfirmOff()
    {
        var button = PriceButton();
        var priceLabel = button.labelTextCurrency!;
        // With the reference cleared and the object switched off, the label has to be found again
        // by a search that includes inactive objects.
        button.labelTextCurrency = null;
        button.Owner.SetActive(false);
        button.SetLabelRealMoney("¥6.00");
        Assert.Same(priceLabel, button.labelTextCurrency);
        Assert.Equal("¥6.00", priceLabel.Text);

        button.SetPricePro(99);
        Assert.False(button.useConfirm);
        button.SetPricePro(100);
        Assert.True(button.useConfirm);
        // 5 is below the limit, but the flag set by 100 stays, unlike with SetLabelPro, which
        // would clear it.
        button.SetPricePro(5);
        Assert.True(button.useConfirm);
    }

    [Fact]
    public void WithoutTheConfigurationHolderTheButtonStillClicksSilently()
    {
        // This second host has a world of its own without ConfigManager or SoundManager, although
        // the constructor has already built a harness that has both.
        using var host = new HeadlessHost();
        var clicks = 0;
        var made = Templates.Instantiate("Lone", root => MainButtonNode.Build(Engine.UI.Building.UiNode.Of(root).Size(300, 100), "Go", Colours.Blue,
            b => b.ButtonClick = () => clicks++), Engine.UI.Building.UiNode.Canvas("Canvas").Object, new RectTransform());
        host.RunFrames(1);
        var at = ((RectTransform)made.Transform).ScreenRect.Center;
        host.Tap(at.X, at.Y);
        Assert.Equal(1, clicks);
        Assert.Null(ConfigManager.Instance);
        Assert.Empty(host.World.FindLive<SoundManager>());
    }

    [Fact]
    public void ARedirectOpensItsPageWithItsOptionsUnlessItBlocksTheClick()
    {
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath);
        var link = _bench.Add("Link", node =>
        {
            MainButtonNode.Build(node.Size(400, 140), "Squad", Colours.Blue);
            node.With<AddRedirectCallback>(redirect =>
            {
                redirect.redirectPage = PageState.Page_Squad;
                // Keys and values pair up by position: club_id gets "42" and tab gets "players".
                // Values are text and are converted when read, as GetInt does below.
                redirect.pageOptionKeys = ["club_id", "tab"];
                redirect.pageOptionValues = ["42", "players"];
            });
        });
        _bench.Tap(link);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
        var options = _harness.Pages.GetPageOptions();
        Assert.Equal(42, options.GetInt("club_id", 0));
        Assert.Equal("players", options.GetString("tab", ""));
        // The start slide is not among the keys above, yet it reads 0 and not the fallback of -1,
        // so the redirect adds it itself.
        Assert.Equal(0, options.GetInt(PageManager.OPTS_START_SLIDE, -1));

        // Leaving the target page first makes the last check meaningful: a redirect that still
        // worked would bring Page_Squad back.
        _harness.Open(PageState.Page_Club_Own_Overview);
        var blocked = _bench.Add("Blocked", node =>
        {
            MainButtonNode.Build(node.Size(400, 140), "Squad", Colours.Blue);
            node.With<AddRedirectCallback>(redirect =>
            {
                redirect.blockClick = true;
                redirect.redirectPage = PageState.Page_Squad;
            });
        });
        var button = blocked.GetComponent<MainButton>()!;
        // Blocking wins over the page set beside it: the button is made unusable and gets no
        // action at all.
        Assert.False(button.IsInteractable);
        Assert.Null(button.ButtonClick);
        _bench.Tap(blocked);
        Assert.Equal(PageState.Page_Club_Own_Overview, _harness.Pages.CurrentPageState);
    }

    private MainButton PriceButton() =>
        _bench.Add("Price", node => MainButtonNode.BuildPrice(node.Size(600, 140), "Buy", Colours.Green, showAsCash: false)).GetComponent<MainButton>()!;
}
