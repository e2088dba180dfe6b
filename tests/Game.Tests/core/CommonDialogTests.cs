/*
 * Checks the common pop-up dialogs by opening them in the shared modal host over a fake transport
 * and tapping their parts by scene path. A test opens a dialog through the modal configuration, or
 * mounts a template copy that it fills itself, then reads the texts from the host's current
 * content. Taps go through a helper that moves the harness clock first, because fades and tap
 * cooldowns need time to run out. The host outlives a single dialog, so a later opening in the
 * same test replaces the content that was there.
 */
using Engine.Device;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The common dialogs in the shared host, opened as their openers do and tapped like a player.</summary>
public sealed class CommonDialogTests : IDisposable
{
    /// <summary>
    /// Scene path of the host's content slot. Tap adds the dialog's name, "/Card/" and the part,
    /// which gives for example
    /// /TopCameraManager/Modal/Content/ComingSoon_ModalContent/Card/Buttons/Close.
    /// </summary>
    private const string Content = "/TopCameraManager/Modal/Content/";

    /// <summary>Long enough for a hidden loading overlay to have faded out and let go.</summary>
    private const float OverlayFadeOut = 0.7f;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// Both pages get the plain probe template. Page_Squad is where the tests start, and
    /// Page_Next_Match must be loadable too because the error dialog with a redirect goes there.
    /// </summary>
    public CommonDialogTests() => _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath)
        .UseTemplate(PageState.Page_Next_Match, ProbePage.LoadPath).Open(PageState.Page_Squad);

    public void Dispose() => _harness.Dispose();

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    private static Modal Host => Modal.Instance;

    /// <summary>
    /// Reads from whatever the host holds at this moment, so call it after the opening; with no
    /// content in the host it throws.
    /// </summary>
    private static T Shown<T>() where T : Component => Host.CurrentContent!.GetComponent<T>()!;

    /// <summary>Taps a part of the open dialog once the fade-in and any earlier tap's cooldown are over.</summary>
    private PageHarness Tap(string dialog, string part)
    {
        _harness.Advance(0.3f);
        return _harness.Tap(Content + dialog + "/Card/" + part);
    }

    /// <summary>
    /// Mounts a dialog without its opener. The copy is filled before the host gets it, so it
    /// already has its data when shown; pass an empty action if the template needs none.
    /// </summary>
    private void Opened(string templateName, Action<SceneObject> fill)
    {
        var copy = Templates.Instantiate(ModalConfig.TemplateFolder + templateName)!;
        fill(copy);
        Host.SetContent(copy).Show(false);
    }

    [Fact]
    public void AQuestionWithoutAConfirmActionStaysOpenAndOneWithAnActionLeavesClosingToTheCaller()
    {
        Dialogs.PopConfirmModal("Users/confirm_restartaccount", null, null);
        var confirm = Shown<ConfirmModal_ModalContent>();
        Assert.Equal(LocalizeHelper.Get("Users/confirm_restartaccount"), confirm.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get(ConfirmModal_ModalContent.ConfirmTerm), confirm.buttonLabel.Text);
        Assert.Equal(LocalizeHelper.Get(ConfirmModal_ModalContent.CancelTerm), confirm.cancelLabel.Text);
        // With a null confirm action the tap has nothing to run, and the dialog must stay.
        Tap("ConfirmModal_ModalContent", "Buttons/Confirm");
        Assert.True(Host.IsVisible);

        var confirmed = 0;
        var cancelled = 0;
        // Opens while the first question is still showing, so the taps below reach the new content
        // and its counters.
        Dialogs.PopConfirmModal("Users/confirm_restartaccount", () => confirmed++, () => cancelled++);
        Tap("ConfirmModal_ModalContent", "Buttons/Confirm");
        Assert.Equal(1, confirmed);
        Assert.True(Host.IsVisible);
        Tap("ConfirmModal_ModalContent", "Buttons/Cancel");
        Assert.False(Host.IsVisible);
        // Cancel ran its action and closed the host, while the confirm count kept its 1 from the
        // earlier tap.
        Assert.Equal((1, 1), (confirmed, cancelled));
    }

    [Fact]
    public void TheGenericFormRunsItsActionWithoutClosingAndTheCornerCloses()
    {
        var runs = 0;
        Opened("ConfirmModal_ModalContent", copy => copy.GetComponent<ConfirmModal_ModalContent>()!
            .SetData(ConfirmModal_ModalContent.ConfirmType.GENERIC, () => runs++));
        Tap("ConfirmModal_ModalContent", "Buttons/Confirm");
        Assert.Equal(1, runs);
        Assert.True(Host.IsVisible);
        // The generic form hides its cancel button, which leaves the corner Close as the way out;
        // closing there must not run the action a second time.
        Assert.False(Shown<ConfirmModal_ModalContent>().cancelButton.Owner.ActiveSelf);

        Tap("ConfirmModal_ModalContent", "Close");
        Assert.False(Host.IsVisible);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void TheCommunityPromptNamesTheGameAndItsConfirmDoesNothing()
    {
        // Taken as a baseline, so pages opened earlier don't matter: an equal count after the tap
        // shows that confirming opened nothing.
        var opened = Browser.Opened.Count;
        Dialogs.PopDiscordConfirmModal();
        var prompt = Shown<ConfirmModal_ModalContent>();
        Assert.Equal(LocalizeHelper.Get("Misc/This will open the Discord text").Replace("[game]", "Kelvo"), prompt.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Misc/Go to Discord"), prompt.buttonLabel.Text);
        Tap("ConfirmModal_ModalContent", "Buttons/Confirm");
        Assert.True(Host.IsVisible);
        Assert.Equal(opened, Browser.Opened.Count);
        Tap("ConfirmModal_ModalContent", "Buttons/Cancel");
        Assert.False(Host.IsVisible);
    }

    /// <summary>
    /// A null in shown stands for the two fallback lines. An empty message and a null one both lead
    /// to them, while markup in a given message comes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Server says no <b>[x]</b>", false, "Server says no <b>[x]</b>")]
    [InlineData("", false, null)]
    [InlineData(null, true, null)]
    public void TheErrorShowsItsTextAsGivenOrTheTwoFallbackLinesAndMayLeadToTheNextMatch(string? message, bool addRedirect, string? shown)
    {
        // The overlay goes up first so that the error has something to clear; once the fade-out
        // time has passed the spinner must be off.
        PageManager.ShowLoadingOverlay(true);
        var error = Dialogs.PopErrorMessage(message!, addRedirect);
        _harness.Advance(OverlayFadeOut);
        Assert.False(LoadingSpinner.spinnerIsActive);
        var fallback = LocalizeHelper.Get(DataError_MoadalContent.NoConnectionTerm) + "\n" + LocalizeHelper.Get(DataError_MoadalContent.LoadingErrorTerm);
        Assert.Equal(shown ?? fallback, error.errorMsg.Text);

        Tap("DataError_MoadalContent", "Buttons/Close");
        Assert.False(Host.IsVisible);
        Assert.Equal(addRedirect ? PageState.Page_Next_Match : PageState.Page_Squad, _harness.Pages.CurrentPageState);
        // The redirect must leave the squad page on top of the history, as a normal move forward
        // does.
        if (addRedirect) Assert.Equal(PageState.Page_Squad, _harness.Pages._HistoryStack.Peek().GetPageState());
    }

    [Fact]
    public void TheLostConnectionMessageClearsTheOverlayKeepsItsTextUnlessGivenOneAndCloses()
    {
        PageManager.ShowLoadingOverlay(false);
        Dialogs.PopLostConnection();
        _harness.Advance(OverlayFadeOut);
        Assert.False(LoadingSpinner.spinnerIsActive);
        var lost = Shown<LostConnectionError_ModalContent>();
        // The text that came with the dialog, held to show that an empty message leaves it alone
        // and a non-empty one replaces it.
        var templateText = lost.errorMsg.Text;
        Assert.Equal(LocalizeHelper.Get("Game/Error/This game requires connection"), templateText);
        lost.SetErrorMessge("");
        Assert.Equal(templateText, lost.errorMsg.Text);
        lost.SetErrorMessge("The line went dead.");
        Assert.Equal("The line went dead.", lost.errorMsg.Text);

        Tap("LostConnectionError_ModalContent", "Buttons/Close");
        Assert.False(Host.IsVisible);
    }

    [Fact]
    public void TheQuitQuestionNamesTheGameInItsOwnTextAndLeavesThroughTheChannel()
    {
        Dialogs.PopQuitApp();
        var template = LocalizeHelper.Get(ExitApp_ModalContentTemplate.QuestionTerm);
        // Without the placeholder in the localized text, the Replace below would change nothing
        // and the comparison would not prove that the name is filled in.
        Assert.Contains("[game]", template);
        Assert.Equal(template.Replace("[game]", "Kelvo"), Shown<ExitApp_ModalContent>().textLabel.Text);

        Tap("ExitApp_ModalContent", "Buttons/Cancel");
        Assert.False(Host.IsVisible);
        Assert.False(AppQuit.IsRequested);

        // Cancel has closed the host, so the question is opened anew to try the other answer.
        _harness.Advance(0.3f);
        Dialogs.PopQuitApp();
        // Held from before the quit: a different object afterwards shows that quitting replaces
        // the role data as well as requesting the exit.
        var role = DataManager.Instance.GameRoleInfo;
        Tap("ExitApp_ModalContent", "Buttons/Quit");
        Assert.True(AppQuit.IsRequested);
        Assert.NotSame(role, DataManager.Instance.GameRoleInfo);
    }

    [Fact]
    public void WithAnExitDialogOfItsOwnTheChannelAsksInstead()
    {
        // Set ahead of the opening and the tap, so that the quit path meets a channel with a
        // dialog of its own.
        Engine.Services.OutsideServices.Channel.Answers.HasExitDialog = true;
        // The player stays: a confirmed channel dialog would end the game through the channel listener.
        Engine.Services.OutsideServices.Channel.Answers.ExitDialogConfirms = false;
        Dialogs.PopQuitApp();
        Tap("ExitApp_ModalContent", "Buttons/Quit");
        // The channel's dialog came up once and was declined, so the tap on Quit must not have
        // requested the exit by itself.
        Assert.Equal(1, Engine.Services.OutsideServices.Channel.ExitDialogsShown);
        Assert.False(AppQuit.IsRequested);
    }

    [Fact]
    public void ComingSoonAndTheBetaNoticeCloseWithTheirButton()
    {
        Dialogs.PopComingSoon();
        Tap("ComingSoon_ModalContent", "Buttons/Close");
        Assert.False(Host.IsVisible);

        _harness.Advance(0.3f);
        // This notice brings its own text, so the fill step is empty; the header is expected to
        // stay blank.
        Opened("BetaMessage_ModalContent", _ => { });
        var beta = Shown<BetaMessage_ModalContent>();
        Assert.Equal("", beta.headerText.Text);
        Assert.StartsWith("Kelvo is in beta.", beta.allTextHolder.Text);
        Assert.Contains(BetaMessage_ModalContent.SupportAddress, beta.allTextHolder.Text);
        Tap("BetaMessage_ModalContent", "Buttons/Close");
        Assert.False(Host.IsVisible);
    }

    [Fact]
    public void TheGraphsCloseListenerGoesOnOnceHoweverOftenItIsShown()
    {
        Opened("GraphModal_ModalContent", _ => { });
        var graph = Shown<GraphModal_ModalContent>();
        // Two more rounds of hiding and showing follow the first showing. If a listener were added
        // at each one, the count below would be 3 instead of 1.
        graph.Owner.SetActive(false);
        graph.Owner.SetActive(true);
        graph.Owner.SetActive(false);
        graph.Owner.SetActive(true);
        Assert.Equal(1, graph.closeButton.OnClick.ListenerCount);

        Tap("GraphModal_ModalContent", "Close");
        Assert.False(Host.IsVisible);
    }
}
