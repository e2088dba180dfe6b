/*
 * Tests the kit selector with canned settings from a fixture, so the starting kit and patterns are
 * known. The constructor signs in and queues the settings reply, `Open` brings up one kit for
 * editing, and `Step` presses an arrow of the shirt's pattern row. A panel's place in its list,
 * its `chosenPattern` and the value stored on `Kit` are separate things, and several tests check
 * when they agree. The last test replaces both replies with broken ones.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The kit selector on the kit page: pattern lists and their captions, the collar row, the random kit and broken replies.</summary>
public sealed class KitSelectorTests : IDisposable
{
    private const string Slide = "Slides/Empty/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public KitSelectorTests()
    {
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(KitSelection_Slide.SettingsPath, Settings.ToString());
    }

    public void Dispose() => _harness.Dispose();

    private static JObject Settings => Fixtures.Load("settings.json");

    private KitSelection_Slide Open(int kitType)
    {
        _harness.Open(PageState.Page_Club_Own_Hub).Frames(2);
        _harness.Open(PageState.Page_KitSelecion, PageOptions.GetSetInstance(KitSelection_Page.OPTS_KIT_TYPE, kitType));
        KitSelection_Slide? slide = null;
        Assert.True(_harness.RunUntil(() => (slide = _harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<KitSelection_Slide>()) is { IsEditing: true }));
        return slide!;
    }

    [Fact]
    public void EachPartHasItsPatternsInOrderWithoutTheOnesItCannotWear()
    {
        // Strips the common prefix so that patterns can be compared as numbers.
        var numbers = (KitSelectonPanel.KIT_PANEL_TYPE part) => KitPatternLists.For(part).Select(n => int.Parse(n[KitPatternLists.Prefix.Length..])).ToList();
        // The shirt's list has 83 entries but ends at number 87, so numbers are missing within it
        // and a position isn't a pattern number.
        Assert.Equal((83, 87), (numbers(KitSelectonPanel.KIT_PANEL_TYPE.SHIRT).Count, numbers(KitSelectonPanel.KIT_PANEL_TYPE.SHIRT)[^1]));
        Assert.Equal((67, 78), (numbers(KitSelectonPanel.KIT_PANEL_TYPE.SHORTS).Count, numbers(KitSelectonPanel.KIT_PANEL_TYPE.SHORTS)[^1]));
        Assert.Equal((65, 75), (numbers(KitSelectonPanel.KIT_PANEL_TYPE.SOCKS).Count, numbers(KitSelectonPanel.KIT_PANEL_TYPE.SOCKS)[^1]));
        Assert.All(new[] { KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, KitSelectonPanel.KIT_PANEL_TYPE.SHORTS, KitSelectonPanel.KIT_PANEL_TYPE.SOCKS },
            part => Assert.Equal(numbers(part).Order(), numbers(part)));
        Assert.Equal("FPlayer_Color_PT05", KitPatternLists.Name(5));
        var painted = Enumerable.Range(0, KitPatternLists.PatternCount).Select(n => Kelvo.Visuals.OutfitTextures.Find(KitPatternLists.Name(n))).ToList();
        Assert.All(painted, Assert.NotNull);
        // Reads the texture row by row and reduces each pixel to the channel above one half, blue
        // being the remainder. Equal strings would mean two patterns that look the same.
        string Signature(Engine.Graphics.Texture t) =>
            string.Concat(Enumerable.Range(0, t.Width * t.Height).Select(i => t.GetPixel(i % t.Width, i / t.Width)).Select(c => c.R > 0.5f ? 'r' : c.G > 0.5f ? 'g' : 'b'));
        Assert.Equal(KitPatternLists.PatternCount, painted.Select(t => Signature(t!)).Distinct().Count());
    }

    [Fact]
    public void StepsWrapAtBothEndsAndTheCaptionCountsThePlaceInTheList()
    {
        var slide = Open(0);
        var shirt = slide.kitSelector.shirtP;
        Assert.Equal("FPlayer_Color_PT05", shirt.chosenPattern);
        Assert.Equal("Pattern 6", shirt.patternsT.Text);

        // From place 5, five steps reach the first pattern and the sixth wraps to the last: place
        // 82, shown as "Pattern 83".
        for (var i = 0; i < 6; i++) Step("Left");
        Assert.Equal(("FPlayer_Color_PT87", "Pattern 83"), (shirt.chosenPattern, shirt.patternsT.Text));
        Assert.Equal("FPlayer_Color_PT87", slide.kitSelector.Kit!.shirt_pattern);
        Step("Right");
        Assert.Equal(("FPlayer_Color_PT00", "Pattern 1"), (shirt.chosenPattern, shirt.patternsT.Text));

        for (var i = 0; i < 36; i++) Step("Right");
        // Place 36 holds PT37 since PT36 isn't in the shirt's list. The caption counts places from
        // one, so here it happens to match the number.
        Assert.Equal(("FPlayer_Color_PT37", "Pattern 37"), (shirt.chosenPattern, shirt.patternsT.Text));
        for (var i = 0; i < 2; i++) Step("Right");
        // Place 38 holds PT40: a second gap lies between, and caption and number part again.
        Assert.Equal(("FPlayer_Color_PT40", "Pattern 39"), (shirt.chosenPattern, shirt.patternsT.Text));
    }

    [Fact]
    public void APatternTheShirtCannotWearStaysOnTheKitUntilTheManagerSteps()
    {
        var slide = Open(1);
        var shirt = slide.kitSelector.shirtP;
        // The kit's PT36 isn't on offer for shirts, so the panel falls back to the first place
        // while the loaded kit keeps its value. `EditedKit` takes the panel's pattern instead.
        Assert.Equal((0, "FPlayer_Color_PT00"), (shirt.PatternIndex, shirt.chosenPattern));
        Assert.Equal("FPlayer_Color_PT36", slide.kitSelector.Kit!.shirt_pattern);
        Assert.Equal("FPlayer_Color_PT00", slide.EditedKit().shirt_pattern);

        // Stepping starts from the fallback place 0, not from PT36, and writes the result to the
        // kit.
        Step("Right");
        Assert.Equal("FPlayer_Color_PT01", slide.kitSelector.Kit!.shirt_pattern);
    }

    [Fact]
    public void OnlyTheShirtShowsTheCollarRowAndItsToggleStartsAtTheKit()
    {
        var slide = Open(0);
        Assert.True(slide.kitSelector.shirtP.poloNeckObj.ActiveSelf);
        Assert.True(slide.kitSelector.shirtP.poloNeckToggle.IsOn);

        // Switching tabs must hide the shirt panel, show the shorts and move the green mark to
        // their button.
        _harness.Tap(Slide + "Tabs/Shorts");
        Assert.False(slide.kitSelector.shirtP.Owner.ActiveSelf);
        Assert.True(slide.kitSelector.shortP.Owner.ActiveSelf);
        Assert.False(slide.kitSelector.shortP.poloNeckObj.ActiveSelf);
        Assert.False(slide.kitSelector.sockP.poloNeckObj.ActiveSelf);
        Assert.Equal(MainButton.ButtonColors.Green, slide.kitSelector.shortsButton.ButtonColor);
        Assert.Equal(MainButton.ButtonColors.Grey, slide.kitSelector.shirtButton.ButtonColor);
    }

    [Fact]
    public void TheShuffleDrawsDistinctShirtColoursAndHandsThemOnToShortsAndSocksInTheOrderTwoThreeOne()
    {
        var selector = Open(0).kitSelector;
        // Counts how often the first shirt colour comes from `baseColors`.
        var baseDraws = 0;
        for (var seed = 0; seed < 200; seed++)
        {
            // A fixed seed per round makes the draws repeatable.
            selector.random = new Random(seed);
            selector.DoTheShuffle();
            var kit = selector.Kit!;
            Assert.Equal(3, new[] { kit.shirt_color_1, kit.shirt_color_2, kit.shirt_color_3 }.Distinct().Count());
            // Shirt colours A, B, C become B, C, A on the shorts, and likewise on the socks.
            Assert.Equal((kit.shirt_color_2, kit.shirt_color_3, kit.shirt_color_1), (kit.shorts_color_1, kit.shorts_color_2, kit.shorts_color_3));
            Assert.Equal((kit.shirt_color_2, kit.shirt_color_3, kit.shirt_color_1), (kit.socks_color_1, kit.socks_color_2, kit.socks_color_3));
            // The panels must follow the shuffled kit too, or their next edit would start from old
            // values.
            Assert.Equal(kit.shirt_pattern, selector.shirtP.chosenPattern);
            Assert.Equal(kit.socks_color_2, selector.sockP.pallet2Color);
            Assert.Matches("^#[0-9A-F]{6}$", kit.shirt_color_2);
            if (KitSelector.baseColors.Contains(kit.shirt_color_1)) baseDraws++;
        }
        // About half of the 200 draws should be base colours; the range leaves room around 100 for
        // chance.
        Assert.InRange(baseDraws, 70, 130);
    }

    [Fact]
    public void AHeldColourIsSentWithExactlyOneHash()
    {
        var slide = Open(0);
        // One colour comes with a hash and one without; both must be sent with a single one.
        slide.kitSelector.shirtP.ReturnColor("#FF0000", 1);
        slide.kitSelector.shirtP.ReturnColor("00FF00", 2);

        var kit = slide.EditedKit();

        Assert.Equal(("#FF0000", "#00FF00"), (kit.shirt_color_1, kit.shirt_color_2));
        Assert.False(kit.keeper);
        // These members aren't edited on the page and keep the fixture's form, without a hash.
        Assert.Equal(("AE0000", "FFFFFF"), (kit.two_colors_1, kit.two_colors_2));
    }

    [Fact]
    public void BrokenSettingsRepliesEndOnTheRedLineAndBrokenSaveRepliesNeverStick()
    {
        _harness.Open(PageState.Page_Club_Own_Hub).Frames(2);
        // A damaged reply must end either on the error line or in an editable slide. Comparing
        // with `true` makes a missing slide count as neither.
        var failed = _harness.FeedMutatedReplies(KitSelection_Slide.SettingsPath, Settings,
            h => h.Open(PageState.Page_KitSelecion),
            h => Slide_(h)?.error.Owner.ActiveSelf == true, h => Slide_(h)?.IsEditing == true);
        Assert.NotEmpty(failed);

        // The run above replaced the settings reply, so the good one is queued again before the
        // slides are opened for saving.
        _harness.Fake!.ReplyJson(KitSelection_Slide.SettingsPath, Settings.ToString());
        foreach (var reply in new[] { """{"error":"kits_too_similar"}""", """{"error":5}""", """{"data":[]}""", """{"data":{"club":7}}""", "{}" })
        {
            // Opened afresh in each round, because the previous reply may have left the page.
            var slide = Open(0);
            _harness.Fake.ReplyJson(KitSelection_Slide.SetKitPath, reply);
            _harness.Tap(Slide + "Buttons/Confirm");
            Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight), reply);
            _harness.Frames(3);
            var stays = _harness.Pages.CurrentPageState == PageState.Page_KitSelecion;
            // Only the known refusal and the empty object keep the manager on the page; the other
            // three replies must let it close.
            Assert.True((reply is """{"error":"kits_too_similar"}""" or "{}") == stays, reply + " left the page on " + _harness.Pages.CurrentPageState);
        }
    }

    private void Step(string arrow) => _harness.Tap(Slide + "ShirtPanel/Patterns/" + arrow).Frames(2);

    private static KitSelection_Slide? Slide_(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<KitSelection_Slide>();
}
