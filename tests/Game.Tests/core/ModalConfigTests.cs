/*
 * Opens dialogs through ModalConfig and checks which host they land in, when they are filled and
 * what closing them sets off. Two hosts take the dialogs: Modal for the shared ones and
 * Modal_Staff for staff messages. The constructor swaps the templates outside BuiltContents for
 * recording placeholders, whose fills go into _fills with a moment worked out by MomentOf from the
 * hosts' state. Tests call a pop, advance time past a fade or delay, then read the host's current
 * content and visibility. Hosts and catalogue are reached through static instances, so the harness
 * has to exist first.
 */
using System.Numerics;
using System.Reflection;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;
using static ModalConfig.FillMoment;

public sealed class ModalConfigTests : IDisposable
{
    /// <summary>
    /// Fills the OnStaffHost place in the Pops entries, so that a row names its host instead of
    /// showing a bare false.
    /// </summary>
    private const bool Shared = false;

    private static readonly JObject RewardData = JObject.Parse("""{"rewards":[{"type":"cash","amount":5000}]}""");

    /// <summary>The built dialogs, which the tests of their contents cover; the rest are placeholders that note their fills.</summary>
    private static readonly HashSet<string> BuiltContents =
    [
        "StaffModal_ModalContent", "StaffModalNoButton_ModalContent", "DataError_MoadalContent", "LostConnectionError_ModalContent",
        "ConfirmModal_ModalContent", "ComingSoon_ModalContent", "ExitApp_ModalContent", "LoginReward_ModalContent", "LoginReward2t4_ModalContent",
        "LoginReward5t11_ModalContent", "SeasonEvaluation_Modal", "LeagueUnlocked_ModalContent", "LeagueLevelUp_ModalContent", "PageAssistant_ModalContent", "CancelQuestModal_ModalContent",
        "Rewards_ModalContent", "AchievementGift_ModalContent",
        "WorldTourTierUpgradeModal",
        "SuperLeagueTable_ModalContent",
        "ClubInfoEdit_ModalContent", "ClubCountrySelect_ModalContent", "ColorPicker_ModalContent",
        "SearchClub_ModalContent", "Report_ModalContent", "InviteFriends_ModalContent",
        "CustomTraining_ModalContent", "SquadTrainingFilter_ModalContent",
        "CashInjection_ModalContent", "SalesOffers_ModalContent",
        "SelectClub_ModalContent", "Shop_Modal",
    ];

    /// <summary>Each placeholder Pop: its host, the template it copies, when it fills and the operations it calls.</summary>
    private static readonly Dictionary<string, (Action<ModalConfig> Pop, bool OnStaffHost, string Template, ModalConfig.FillMoment? Moment, string[] Operations)> Pops = new()
    {
        ["PopSelectClub"] = (d => d.PopSelectClub(JObject.Parse("""{"old":{"club":{}},"new":{}}"""), SelectClub_ModalContent.ClubConflictLoginType.Google, "Google"), Shared,
            "SelectClub_ModalContent", null, []),
        ["OpenPageAssistant"] = (d => d.OpenPageAssistant(new PageAssistant_ModalContent.Content()), Shared, "PageAssistant_ModalContent", null, []),
        ["PopColorPickerModal"] = (d => d.PopColorPickerModal((_, _) => { }, Color.White, 1, KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, new Kelvo.Player()), Shared, "ColorPicker_ModalContent",
            null, []),
        ["PopStadiumColorPickerModal"] = (d => d.PopStadiumColorPickerModal((_, _) => { }, Color.White, 2), Shared, "ColorPicker_ModalContent", null, []),
        ["PopClubInfoModal"] = (d => d.PopClubInfoModal(_ => { }, ClubInfoEdit_ModalContent.CLUB_INFO_TYPE.NAME, "Kelvo FC", "KFC"), Shared, "ClubInfoEdit_ModalContent", null, []),
        ["PopClubCountryModal for a club"] = (d => d.PopClubCountryModal(["cn", "de"], new Kelvo.Club(), _ => { }, 100), Shared,
            "ClubCountrySelect_ModalContent", null, []),
        ["PopClubCountryModal by code"] = (d => d.PopClubCountryModal(["cn", "de"], "cn", _ => { }), Shared, "ClubCountrySelect_ModalContent", null, []),
        ["PopCustomTrainingModal"] = (d => d.PopCustomTrainingModal(new Kelvo.Player(), (_, _) => { }), Shared, "CustomTraining_ModalContent", null, []),
        ["PopFilterTrainingModal"] = (d => d.PopFilterTrainingModal(TrainingPersonal_Slide.SortingOption.AGE, _ => { }), Shared,
            "SquadTrainingFilter_ModalContent", null, []),
        ["PopRateApp"] = (d => d.PopRateApp(), Shared, "RateApp_ModalContent", null, []),
    };

    /// <summary>
    /// The transport answers the shop request from a fixture, without which the shop could not
    /// build its sections and would stay hidden.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport(new Engine.Net.FakeHttpTransport()
        .ReplyJson(Shop_Modal.ShopPath, Fixtures.Load("shop.json").ToString()));

    /// <summary>Each fill as it happened, with the moment the hosts' state says it happened at.</summary>
    private readonly List<(string Operation, ModalConfig.FillMoment Moment)> _fills = [];

    public ModalConfigTests()
    {
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath)
            .UseTemplate(PageState.Page_Tactics, ProbePage.LoadPath).Open(PageState.Page_Squad);
        // The swap is made on the live catalogue that the pops read, so it has to happen before
        // the first dialog is opened.
        foreach (var field in TemplateFields)
        {
            var template = (Template)field.GetValue(Dialogs)!;
            // Cutting the folder off the path leaves the content's name, which is what
            // BuiltContents lists.
            if (!BuiltContents.Contains(template.Path[ModalConfig.TemplateFolder.Length..])) field.SetValue(Dialogs, Recording(template));
        }
    }

    /// <summary>
    /// The theory passes names and looks the entries up itself, since their delegates are poor test
    /// data and would give unreadable test names.
    /// </summary>
    public static TheoryData<string> PopNames => [.. Pops.Keys];

    /// <summary>
    /// Reflection over the public fields lets new templates join in by themselves; the catalogue
    /// test also relies on the order given here.
    /// </summary>
    private static IEnumerable<FieldInfo> TemplateFields => typeof(ModalConfig).GetFields().Where(f => f.FieldType == typeof(Template));

    /// <summary>
    /// The path runs through the content's name, so it resolves while a staff message with a button
    /// is open.
    /// </summary>
    private const string StaffMainButton = "/TopCameraManager/Modal_Staff/Content/StaffModal_ModalContent/Frames/Frame/MainButton";

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    private static Modal SharedHost => Modal.Instance;

    private static Modal_Staff StaffHost => Modal_Staff.Instance;

    public void Dispose() => _harness.Dispose();

    [Theory]
    [MemberData(nameof(PopNames))]
    public void EachPopFillsAFreshCopyAtItsMomentAndShowsItInItsHost(string name)
    {
        var (pop, onStaffHost, template, moment, operations) = Pops[name];
        pop(Dialogs);
        // 0.3 seconds lets the fade finish, which the alpha check at the end depends on.
        _harness.Advance(0.3f);

        var content = onStaffHost ? StaffHost.CurrentContent : SharedHost.CurrentContent;
        Assert.Equal(template, content?.Name);
        Assert.True(onStaffHost ? StaffHost.IsVisible : SharedHost.IsVisible);
        // Comparing the whole list catches extra fills too: an entry without operations requires
        // that nothing was recorded.
        Assert.Equal(operations, _fills.Select(fill => fill.Operation));
        Assert.All(_fills, fill => Assert.Equal(moment, fill.Moment));
        Assert.Equal(1, (onStaffHost ? StaffHost.canvasGroup : SharedHost.canvasGroup).Alpha);
    }

    [Fact]
    public void TheCatalogueHoldsTheFortyTwoRegisteredTemplatesInOrder()
    {
        // A new catalogue is needed because the constructor has replaced templates in the
        // harness's own.
        var catalogue = ModalConfig.FromTemplates();
        var templates = TemplateFields.Select(f => (Template?)f.GetValue(catalogue)).ToList();
        Assert.Equal(42, templates.Count);
        Assert.All(templates, t => Assert.StartsWith(ModalConfig.TemplateFolder, t!.Path));
        // Distinct paths rule out two fields registered with the same template by a copying slip.
        Assert.Equal(42, templates.Select(t => t!.Path).Distinct().Count());
        Assert.Equal(["staffModal", "staffModalNoButton", "errorMsgModal"], TemplateFields.Take(3).Select(f => f.Name));
        Assert.Equal("filterTrainingModal", TemplateFields.Last().Name);
    }

    [Fact]
    public void ThePlaceholderShowsTheDialogsNameALineAndACloseButtonThatHidesItsHost()
    {
        Dialogs.PopRateApp();
        _harness.Advance(0.3f);
        const string card = "/TopCameraManager/Modal/Content/RateApp_ModalContent/Card/";
        Assert.Equal("Rate App", _harness.Text(card + "Title"));
        Assert.Equal(LocalizeHelper.Get("Misc/Coming soon"), _harness.Text(card + "Line"));
        Assert.Equal("Close", _harness.Get<MainButton>(card + "Close").labelText!.Text);

        _harness.Tap(card + "Close");
        Assert.False(SharedHost.IsVisible);
    }

    /// <summary>
    /// The ending goes whether it is spelt ModalContent, MoadalContent or just Modal, with or
    /// without an underscore. A Modal in the middle stays, as in "Staff Modal No Button".
    /// </summary>
    [Theory]
    [InlineData("CashInjection_ModalContent", "Cash Injection")]
    [InlineData("DataError_MoadalContent", "Data Error")]
    [InlineData("WorldTourTierUpgradeModal", "World Tour Tier Upgrade")]
    [InlineData("TacticsPresetSelect_Modal", "Tactics Preset Select")]
    [InlineData("StaffModalNoButton_ModalContent", "Staff Modal No Button")]
    public void APlaceholdersTitleIsItsContentsNameInWords(string content, string title) =>
        Assert.Equal(title, Placeholder_ModalContentTemplate.TitleOf(content));

    [Fact]
    public void ASecondPopReplacesTheFirstDialog()
    {
        Dialogs.PopCashInjection();
        var first = SharedHost.CurrentContent!;
        Dialogs.PopRateApp();

        // No frame has run since the second pop, so the first dialog must leave the container at
        // once. Its destruction is completed by the frame that follows.
        Assert.Equal(["RateApp_ModalContent"], SharedHost.contentContainer.Children.Select(c => c.Name));
        _harness.Frames(1);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void TheShopShowsOnlyOnceItReportsItsSectionsBuilt()
    {
        Dialogs.PopShop(SectionType.CREDITS);

        // The content is in the host straight away, and the opening section is already set, but
        // host and canvas stay off until the shop reports back.
        Assert.Equal("Shop_Modal", SharedHost.CurrentContent?.Name);
        Assert.False(SharedHost.IsVisible || SharedHost.canvas.Enabled);
        Assert.Equal(SectionType.CREDITS, OpenShop.OpenedAt);
        // Two frames are not enough for the sections; RunUntil then waits for the condition
        // instead of a fixed time.
        _harness.Frames(2);
        Assert.False(SharedHost.IsVisible);
        Assert.True(_harness.RunUntil(() => SharedHost.IsVisible && SharedHost.canvas.Enabled));
    }

    [Fact]
    public void TheTrainingFilterLiesInTheHostAtAQuarterLarger()
    {
        Dialogs.PopFilterTrainingModal(TrainingPersonal_Slide.SortingOption.QUALITY, _ => { });
        Assert.Equal(new Vector3(ModalConfig.FilterTrainingScale), SharedHost.CurrentContent!.Transform.LocalScale);
        // Opening another dialog in the same host shows that the enlargement belongs to the
        // filter's content and does not carry over.
        Dialogs.PopCustomTrainingModal(new Kelvo.Player(), (_, _) => { });
        Assert.Equal(Vector3.One, SharedHost.CurrentContent!.Transform.LocalScale);
    }

    [Fact]
    public void TheRewardFormsAreTheFullFormWithItsDefaults()
    {
        Dialogs.PopRewardModal(RewardData, true);
        var first = SharedHost.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        // Halfway through the 0.3 seconds the fields still hold their starting values, which
        // places the fill in the second half.
        _harness.Advance(0.15f);
        Assert.Equal(("", false), (first.rewardType, first.openShopAfterClose));
        _harness.Advance(0.15f);
        // The true passed to the pop arrives as openShopAfterClose, while type and amount come
        // from the JSON.
        Assert.Equal(("cash", 5000L, true), (first.rewardType, first.rewardAmount, first.openShopAfterClose));
        Assert.Equal((0, RarityConfig.Rarity.COMMON), (first.amountOfChestsToSpawn, first.chestRarityToSpawn));
        Assert.False(first.confettiController!.isEmitting);

        // The overload with chests leaves openShopAfterClose false and hands over the count and
        // rarity instead.
        Dialogs.PopRewardModal(RewardData, 2, RarityConfig.Rarity.RARE);
        var second = SharedHost.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        _harness.Advance(0.3f);
        Assert.Equal(("cash", false), (second.rewardType, second.openShopAfterClose));
        Assert.Equal((2, RarityConfig.Rarity.RARE), (second.amountOfChestsToSpawn, second.chestRarityToSpawn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HandingOverToTheShopWaitsForTheHideAndWithTheTutorialTextTheSecretaryFollows(bool showTutText)
    {
        Dialogs.PopRewardModal(RewardData, true);
        _harness.Advance(0.3f);
        Dialogs.CloseModalAndOpenShop(showTutText);
        Assert.False(SharedHost.IsVisible);
        // At 0.35 seconds the old dialog is gone and the shop is not there yet, so the hand-over
        // waits until the hide has finished.
        _harness.Advance(0.35f);
        Assert.Null(SharedHost.CurrentContent);

        _harness.Advance(0.1f);
        Assert.Equal("Shop_Modal", SharedHost.CurrentContent?.Name);
        // The tutorial flag also decides where the shop opens: at FIRST with the text, at NONE
        // without it.
        Assert.Equal(showTutText ? SectionType.FIRST : SectionType.NONE, OpenShop.OpenedAt);
        Assert.False(StaffHost.IsVisible);
        // The secretary comes after the shop: absent at 0.45 seconds from the close, present at
        // 0.6.
        _harness.Advance(0.15f);
        Assert.Equal(showTutText, StaffHost.IsVisible);
        if (!showTutText) return;
        var secretary = StaffHost.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        // The secretary's "[credits]" is the credits icon, never the placeholder itself.
        Assert.Equal("Use <sprite=5> credits?", secretary.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Misc/Buttons/Got It"), secretary.buttonLabel.Text);
        Assert.Equal(LocalizeHelper.StaffTitle(PersonnelTypes.PRESIDENT), secretary.staffTitleLabel.Text);
    }

    [Fact]
    public void ThePageAssistantIsIntroducedOnceByThePresidentWhoseButtonOpensItAfterTheClose()
    {
        var content = new PageAssistant_ModalContent.Content { PersonnelType = PersonnelTypes.PHYSIO };
        Dialogs.PopPageAssistant(content);
        // The introduction counts as shown as soon as it is popped, before the player presses
        // anything.
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.PAGE_ASSISTANT_FIRST_TIME_SHOWN));
        _harness.Advance(0.8f);
        var introduction = StaffHost.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Help/Advice_explainintro"), introduction.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Help/I am ready to learn"), introduction.buttonLabel.Text);
        Assert.False(SharedHost.IsVisible);

        _harness.Tap(StaffMainButton);
        Assert.False(StaffHost.IsVisible);
        // The assistant opens after a delay: nothing at 0.1 seconds from the tap, open at 0.25.
        _harness.Advance(0.1f);
        Assert.False(SharedHost.IsVisible);
        _harness.Advance(0.15f);
        Assert.Equal("PageAssistant_ModalContent", SharedHost.CurrentContent?.Name);
        // The same object travels through the introduction and its button into the dialog.
        Assert.Same(content, SharedHost.CurrentContent!.GetComponent<PageAssistant_ModalContent>()!.CurrentContent);

        SharedHost.Hide(false);
        _harness.Advance(0.3f);
        // With the flag set, the second call goes straight to the shared host, without a staff
        // message or any delay.
        Dialogs.PopPageAssistant(content);
        Assert.False(StaffHost.IsVisible);
        Assert.Equal("PageAssistant_ModalContent", SharedHost.CurrentContent?.Name);
    }

    [Fact]
    public void AStaffMessageWithoutAClickActionOnlyHidesItselfAndOneWithAnActionRunsIt()
    {
        const string button = StaffMainButton;
        Dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Hello", "Ok", null);
        _harness.Advance(0.8f);
        _harness.Tap(button);
        Assert.False(StaffHost.IsVisible);
        // The first message gets time to finish hiding, so that its close cannot disturb the
        // second one.
        _harness.Advance(0.3f);

        var clicks = 0;
        Dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Hello", "Ok", () => clicks++);
        _harness.Advance(0.8f);
        _harness.Tap(button);
        Assert.Equal(1, clicks);
        // Given an action, the button runs it and leaves the message open, so hiding is up to the
        // action.
        Assert.True(StaffHost.IsVisible);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// The jump needs the transfer page, steps 1 to 3 all done and step 4 still open; each false
    /// row breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData(PageState.Page_Transfer, new[] { 1, 2, 3 }, true)]
    [InlineData(PageState.Page_Transfer, new[] { 1, 2, 3, 4 }, false)]
    [InlineData(PageState.Page_Transfer, new[] { 1, 3 }, false)]
    [InlineData(PageState.Page_Transfer, new[] { 2, 3 }, false)]
    [InlineData(PageState.Page_Squad, new[] { 1, 2, 3 }, false)]
    public void ClosingAStaffMessageOnTheTransferPageTakesTheTransferTutorialToTactics(PageState page, int[] stepsDone, bool toTactics)
    {
        _harness.Open(page);
        TutorialEvent[] steps = [TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3,
            TutorialEvent.TRANSFER_TUTORIAL_4];
        // The rows count steps from 1 and the array from 0, hence the minus one.
        foreach (var step in stepsDone) TutorialProgress.eventDic.Set(steps[step - 1], true);
        Dialogs.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, "Sign him", "Go", PageState.Page_Empty, 0);
        _harness.Advance(0.3f);

        StaffHost.Hide();
        // Right after Hide the page is still the old one; the change comes once the hide has run
        // its course.
        Assert.Equal(page, _harness.Pages.CurrentPageState);
        _harness.Advance(0.3f);
        Assert.Equal(toTactics ? PageState.Page_Tactics : page, _harness.Pages.CurrentPageState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheConfirmsCloseHidesItAndThenRunsTheCancelAction(bool withCancel)
    {
        var log = new List<string>();
        // The cancel action records the host's visibility when it runs, so the log proves the
        // order and not just the call.
        Dialogs.PopConfirmModal("Users/confirm_closeaccount", () => log.Add("confirm"),
            withCancel ? () => log.Add("cancel while shown " + SharedHost.IsVisible) : null);
        _harness.Advance(0.3f);
        Assert.Equal(LocalizeHelper.Get("Users/confirm_closeaccount"), SharedHost.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!.mainLabel.Text);

        _harness.Tap("/TopCameraManager/Modal/Content/ConfirmModal_ModalContent/Card/Close");
        Assert.False(SharedHost.IsVisible);
        // "False" shows that the host was hidden before the action ran. Without a cancel action
        // the log stays empty, so closing does not run the confirm action either.
        Assert.Equal(withCancel ? ["cancel while shown False"] : [], log);
    }

    [Fact]
    public void TheQuitQuestionClearsTheLoadingOverlay()
    {
        PageManager.ShowLoadingOverlay(false);
        Dialogs.PopQuitApp();
        Assert.False(LoadingSpinner.spinnerIsActive);

        // The error replaces the quit question without a hide in between, and the returned
        // component sits on the content now shown.
        var error = Dialogs.PopErrorMessage("Oops", false);
        Assert.Same(SharedHost.CurrentContent, error.Owner);
        Dialogs.HideErrorMessage();
        Assert.False(SharedHost.IsVisible);
    }

    /// <summary>
    /// Holds while the shop is the shared host's content; with another dialog open there the
    /// component is missing.
    /// </summary>
    private static Shop_Modal OpenShop => SharedHost.CurrentContent!.GetComponent<Shop_Modal>()!;

    private static IEnumerable<Placeholder_ModalContent> Placeholders() =>
        new[] { SharedHost.CurrentContent, StaffHost.CurrentContent }.OfType<SceneObject>().Select(c => c.GetComponent<Placeholder_ModalContent>()!);

    /// <summary>The template as built, with its fills noted at the moment the hosts show they happen.</summary>
    private Template Recording(Template template) => new(template.Path, root =>
    {
        // Build has to come first, as it adds the component fetched on the next line. The moment
        // is worked out when a fill happens, not when the copy is built.
        Placeholder_ModalContentTemplate.Build(root);
        var content = root.GetComponent<Placeholder_ModalContent>()!;
        content.OnFilled = fill => _fills.Add((fill.Operation, MomentOf(root)));
    }, () => new RectTransform());

    private static ModalConfig.FillMoment MomentOf(SceneObject content)
    {
        // The parent tells which host a copy belongs to; a copy filled before it was placed in
        // either one falls through to Before.
        if (content.Parent == SharedHost.contentContainer) return MomentOf(SharedHost.IsVisible, SharedHost.canvasGroup);
        if (content.Parent == StaffHost.contentContainer) return MomentOf(StaffHost.IsVisible, StaffHost.canvasGroup);
        return Before;
    }

    private static ModalConfig.FillMoment MomentOf(bool visible, CanvasGroup fade)
    {
        // Visibility is tested first because the alpha says nothing about a hidden host. Once
        // visible, full alpha means OnShow. Below that a running fade decides: alpha 0.4 in
        // mid-fade gives After, alpha 0 with no fade started gives OnBeforeShow.
        if (!visible) return Between;
        if (fade.Alpha >= 1f) return OnShow;
        return Tweens.IsTweening(fade) ? After : OnBeforeShow;
    }
}
