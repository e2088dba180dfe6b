/*
 * Drives the cross-promotion page against canned HTTP replies and checks what its claim rows and
 * promo-code rows show and send. A test builds or loads a games reply and passes it to Open, which
 * registers it, opens the page and waits in Settle until loading has finished. The test then
 * presses buttons or types, and reads back row state, recorded requests or opened links. Replies
 * for a later request have to be registered before the click that sends it. The harness belongs to
 * the test instance and is disposed with it.
 */
using Engine.Device;
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The cross-promotion page as a player sees it: claim rows in a fixed order, the promo-code block, fetching a code and claiming one.</summary>
public sealed class CrossPromoTests : IDisposable
{
    private const string Fixture = "promo-games.json";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// Field initializers run before the constructor body, so the fake transport is already in
    /// place when the sign-in happens.
    /// </summary>
    public CrossPromoTests()
    {
        ClubCareer.SignIn();
        Browser.RecordOnly = true;
    }

    public void Dispose() => _harness.Dispose();

    private FakeHttpTransport Fake => _harness.Fake!;

    private TopAppBar TopBar => _harness.Pages.TopAppBar();

    /// <summary>
    /// The reply is registered before the page opens because opening is what sends the games
    /// request. Settle fails the test if no slide appears, so the result can be returned as
    /// non-null.
    /// </summary>
    private CrossPromoCodes_Slide Open(JObject reply)
    {
        Fake.Reply(CrossPromoCodes_Slide.GamesPath, FakeReply.Json(reply.ToString()));
        _harness.Open(PageState.Page_Cross_Promo);
        Settle();
        return Slide!;
    }

    /// <summary>
    /// Looked up afresh on each read and null while no page is open, so waiting code can poll it
    /// during loading.
    /// </summary>
    private CrossPromoCodes_Slide? Slide => _harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<CrossPromoCodes_Slide>();

    private void Settle()
    {
        // A missing slide compares as not true, so the wait goes on until the page exists, its
        // requests are done, the spinner is gone and the promo-code block is active.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && Slide?.layoutForPromosCodesObj.ActiveSelf == true),
            "the page never settled");
        _harness.Frames(2);
    }

    /// <summary>
    /// With no enabled codes the promos_enabled key is left out altogether instead of being sent as
    /// an empty array.
    /// </summary>
    private static JObject Games(JObject games, params string[] enabled)
    {
        var data = new JObject { ["games"] = games };
        if (enabled.Length > 0) data["promos_enabled"] = new JArray(enabled);
        return new JObject { ["data"] = data };
    }

    private static JObject Entry(bool claimed = false, int reward = 50) => new() { ["claimed"] = claimed, ["reward"] = reward };

    private static string Headers(CrossPromoCodes_Slide slide) => string.Join(",", slide.claimRows.Select(r => r.headerLabel.Text));

    /// <summary>
    /// Single throws when a code has no row or more than one, so a lookup also checks that the row
    /// is unique.
    /// </summary>
    private static CrossPromoCodeRow Row(CrossPromoCodes_Slide slide, string code) => slide.codeRows.Single(r => r.gameCode == code);

    /// <summary>What a block row shows: hidden, the level line, the get-code button or its code.</summary>
    private static string Shows(CrossPromoCodeRow row) =>
        !row.Owner.ActiveSelf ? "-"
        : row.levelRequirement.ActiveSelf ? "level"
        : row.rewardCodeButton.Owner.ActiveSelf ? "button"
        : row.codeLabel.Owner.ActiveSelf ? row.codeLabel.Text : "?";

    /// <summary>
    /// The expected height is 760 for up to three entries plus 170 for each further one, counting
    /// games and enabled promos together. Four games and three promos make seven entries: 760 + 4 ×
    /// 170 = 1440. The unknown code xyz gets no header but still counts towards the height.
    /// </summary>
    [Theory]
    [InlineData(new[] { "trn", "kelvo" }, 0, 760f, "Kelvo,TRN Ladies")]
    [InlineData(new[] { "bm", "xyz", "vsk", "pindara" }, 3, 1440f, "Pindara,VSK Rivals,Brisko Manager")]
    [InlineData(new[] { "bm", "trn", "pindara", "vsk", "kelvo" }, 1, 1270f, "Kelvo,Pindara,TRN Ladies,VSK Rivals,Brisko Manager")]
    public void RowsComeInTheirFixedOrderAndThePanelGrowsWithEveryEntryPastThree(string[] codes, int enabled, float height, string headers)
    {
        var games = new JObject();
        foreach (var code in codes) games[code] = Entry();
        // The range takes the leading codes of this list, so 3 enables vsk, bm and trn, and 1
        // enables vsk alone.
        var slide = Open(Games(games, new[] { "vsk", "bm", "trn", "kelvo", "pindara" }[..enabled]));

        Assert.Equal(headers, Headers(slide));
        Assert.Equal(height, slide.pagePanel.SizeDelta.Y);
        Assert.Equal(slide.layoutGroup.Owner, slide.layoutForPromosCodesObj.Parent);
        // The promo-code block has to be the last child of the layout group, which puts it after
        // the claim rows.
        Assert.Equal(slide.layoutGroup.Owner.Children.Count - 1, slide.layoutForPromosCodesObj.SiblingIndex);
    }

    [Fact]
    public void AnotherEnableLoadsAgainWithoutDoublingTheRows()
    {
        var slide = Open(Fixtures.Load(Fixture));
        slide.Owner.SetActive(false);
        slide.Owner.SetActive(true);
        Settle();

        Assert.Equal(2, Fake.RequestsTo(CrossPromoCodes_Slide.GamesPath).Count());
        Assert.Equal("Pindara,TRN Ladies,Brisko Manager", Headers(slide));
        // Counts the row objects under the layout itself, so stale rows left in the scene would
        // show up even if the claimRows list had been rebuilt correctly.
        Assert.Equal(3, slide.layoutGroup.Owner.Children.Count(c => c.GetComponent<CrossPromoTemplate>() is not null));
    }

    [Fact]
    public void TheBlockShowsHandedOutCodesStruckWhenUsedAndButtonsForTheRest()
    {
        var reply = Fixtures.Load(Fixture);
        reply["data"]!["promos_enabled"] = new JArray("vsk", "bm", "pindara", "trn");
        // An enabled game whose code carries show = false must be hidden, not offered a button.
        // Kelvo is hidden for another reason: it is not among the enabled promos.
        reply["data"]!["promo_codes"]!["trn"] = new JObject { ["code"] = "GONE", ["claimed"] = true, ["show"] = false };
        var slide = Open(reply);

        Assert.Equal("KQ7M2XRA", Shows(Row(slide, "vsk")));
        Assert.Equal("<s>BT4W9ZNC</s>", Shows(Row(slide, "bm")));
        Assert.Equal("button", Shows(Row(slide, "pindara")));
        Assert.Equal("-", Shows(Row(slide, "trn")));
        Assert.Equal("-", Shows(Row(slide, "kelvo")));
        Assert.Contains("VSK Rivals", Row(slide, "vsk").rewardLabel.Text);
    }

    [Fact]
    public void AReplyWithoutDataLeavesEveryGameOnItsLevelLine()
    {
        var slide = Open(new JObject { ["user"] = new JObject() });
        Assert.Empty(slide.claimRows);
        Assert.All(slide.codeRows, row => Assert.Equal("level", Shows(row)));
    }

    [Theory]
    [InlineData("""{"data": {"promo": {"code": "NEW12345"}}}""", "NEW12345")]
    [InlineData("""{"error": "promo_not_enabled"}""", "button")]
    [InlineData("""{"data": {}}""", "button")]
    [InlineData("""{"data": {"promo": {"code": ""}}}""", "button")]
    public void GettingACodeHidesTheButtonUnderTheOverlayAndShowsTheCodeOrTheButtonAgain(string answer, string shown)
    {
        var slide = Open(Fixtures.Load(Fixture));
        var row = Row(slide, "pindara");
        // Holding the code request keeps it in flight, so the hidden button and dimmed spinner can
        // be checked before the answer lands. Release then lets the row settle.
        Fake.Hold(CrossPromoCodes_Slide.CodePath).Reply(CrossPromoCodes_Slide.CodePath, FakeReply.Json(answer));

        row.rewardCodeButton.ButtonClick!();
        _harness.Frames(2);
        Assert.False(row.rewardCodeButton.Owner.ActiveSelf);
        Assert.True(LoadingSpinner.spinnerIsActive && _harness.Pages.loadingSpinner!.hadDimmedBackground);
        Assert.Equal("pindara", Fake.RequestsTo(CrossPromoCodes_Slide.CodePath).Single().Field("game"));

        Fake.Release(CrossPromoCodes_Slide.CodePath);
        Settle();
        Assert.Equal(shown, Shows(row));
    }

    [Fact]
    public void TypingGreensTheClaimButtonAndEmptyingGreysIt()
    {
        var row = Open(Fixtures.Load(Fixture)).claimRows[0];
        Assert.Equal((MainButton.ButtonColors.Grey, false), (row.claimBtn.ButtonColor, row.claimBtn.IsInteractable));

        row.inputField.Type("AB");
        Assert.Equal((MainButton.ButtonColors.Green, true), (row.claimBtn.ButtonColor, row.claimBtn.IsInteractable));
        Assert.Equal(2, row.inputField.CaretPosition);
        // Assigning Text directly must update the button just as typing does.
        row.inputField.Text = "";
        Assert.Equal((MainButton.ButtonColors.Grey, false), (row.claimBtn.ButtonColor, row.claimBtn.IsInteractable));
    }

    [Fact]
    public void AClaimedGameHasNoInputAndAGreyClaimedButton()
    {
        var row = Open(Fixtures.Load(Fixture)).claimRows[1];
        Assert.Equal("TRN Ladies", row.headerLabel.Text);
        Assert.False(row.inputField.Owner.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Misc/Claimed"), row.claimBtn.labelText!.Text);
        Assert.Equal((MainButton.ButtonColors.Grey, false), (row.claimBtn.ButtonColor, row.claimBtn.IsInteractable));
        Assert.Equal("", row.rewardLabel.Text);
    }

    /// <summary>
    /// An unpaid claim can come back as an error, as success = false, without a success flag or
    /// without data. Of these, invalid_code alone writes the red label.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "invalid_code"}""", true)]
    [InlineData("""{"error": "already_claimed"}""", false)]
    [InlineData("""{"data": {"success": false}}""", false)]
    [InlineData("""{"data": {}}""", false)]
    [InlineData("""{"user": {}}""", false)]
    public void AClaimThatPaysNothingReleasesTheTopBarAndOnlyAWrongCodeTurnsRed(string answer, bool red)
    {
        var row = Open(Fixtures.Load(Fixture)).claimRows[2];
        Fake.Reply(CrossPromoTemplate.ClaimPath, FakeReply.Json(answer));
        row.inputField.Type("WRONG123");

        row.claimBtn.ButtonClick!();
        // Checked straight after the click with no frame run, so the cash and credit counters must
        // be held before the answer arrives. Settle then brings the answer, and both must be let
        // go again.
        Assert.True(TopBar.CashCountHeld && TopBar.CreditsCountHeld);
        Settle();

        var sent = Fake.RequestsTo(CrossPromoTemplate.ClaimPath).Single();
        Assert.Equal(("bm", "WRONG123"), (sent.Field("game"), sent.Field("code")));
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld);
        // The localized text has a [gametitle] placeholder that is filled with the upper-cased
        // game code, so bm appears as BM.
        Assert.Equal(red ? LocalizeHelper.Get(CrossPromoTemplate.InvalidCodeTerm).Replace("[gametitle]", "<uppercase>BM</uppercase>") : "", row.invalidCodeLabel.Text);
        if (red) Assert.Equal(new Engine.Graphics.Color(1f, 0f, 0f, 1f), row.invalidCodeLabel.Color);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void ARightCodeRevealsTheRewardAndClosingItReloadsThePage()
    {
        var row = Open(Fixtures.Load(Fixture)).claimRows[0];
        Fake.Reply(CrossPromoTemplate.ClaimPath, FakeReply.Json("""{"data": {"success": true, "rewards": [{"type": "credits", "amount": 50}]}}"""));
        row.inputField.Type("RIGHT123");
        row.claimBtn.ButtonClick!();

        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null), "no reward reveal");
        Modal.Instance.Hide(false);
        // The first games request came from Open, so a count of two means that closing the reveal
        // triggered one reload.
        Assert.True(_harness.RunUntil(() => Fake.RequestsTo(CrossPromoCodes_Slide.GamesPath).Count() == 2), "the page did not reload");
        Settle();
        // The reload builds new row objects, so a row reference taken before it is stale.
        Assert.NotSame(row, Slide!.claimRows[0]);
    }

    [Fact]
    public void EachPlayButtonOpensItsGamesLink()
    {
        var slide = Open(Games(new JObject { ["kelvo"] = Entry(), ["pindara"] = Entry(), ["trn"] = Entry(), ["vsk"] = Entry(), ["bm"] = Entry() }));
        Browser.ClearOpened();
        foreach (var row in slide.claimRows) row.playGameBtn.ButtonClick!();
        // Rows run Kelvo, Pindara, TRN, VSK, Brisko, while PlayLinks has the first two the other
        // way round, hence indexes 1, 0, 2, 3, 4.
        Assert.Equal(new[] { 1, 0, 2, 3, 4 }.Select(i => CrossPromoTemplate.PlayLinks[i]), Browser.Opened);
    }

    [Fact]
    public void ABadReplyEndsOnThePageOrOnTheLevelLines()
    {
        // A failed load is recognised by having no claim rows and every code row on its level
        // line. The success predicate below excludes this state, so the two outcomes cannot
        // overlap.
        bool Failed(PageHarness h) => Slide is { claimRows.Count: 0 } slide && slide.codeRows.All(r => Shows(r) == "level");
        var ended = _harness.FeedMutatedReplies(CrossPromoCodes_Slide.GamesPath, Fixtures.Load(Fixture), h => h.Open(PageState.Page_Cross_Promo),
            Failed, h => Slide is { layoutForPromosCodesObj.ActiveSelf: true } && !Failed(h));
        Assert.Contains(ended, m => m.Path == "data");
    }
}
