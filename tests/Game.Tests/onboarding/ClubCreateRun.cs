using Engine.Services;

/// <summary>A newcomer on the club-creation wizard against a LocalServer of sign-up version 2, and his steps through it.</summary>
public static class ClubCreateRun
{
    public static readonly ChannelUser Player = new() { UserId = "local-6d2f8b40", UserName = "Manager 8B40", Token = "1b2c3d4e5f60718293a4b5c6d7e8f901" };

    public static async Task<PageHarness> StartAsync()
    {
        var app = await PageHarness.WithLocalServerAsync();
        DataManager.Instance.UserInfo = Player;
        app.Open(PageState.Page_Connecting, addHistory: false);
        WaitForTheStartScreen(app);
        return app;
    }

    public static CreateClub_Slide Slide(PageHarness app) => (CreateClub_Slide)app.Pages.CurrentSlide!;

    public static void WaitForTheStartScreen(PageHarness app)
    {
        Assert.True(app.RunUntil(() => app.Pages.CurrentSlide is CreateClub_Slide { stage0Object.ActiveSelf: true } && PageHarness.NothingInFlight, 10f),
            "never reached the wizard's start screen");
        app.Advance(1f).Frames(30);
    }

    public static void Press(PageHarness app, MainButton button)
    {
        Assert.True(button.Owner.ActiveInHierarchy, $"\"{button.Owner.Name}\" is not shown");
        TeamSelectListTests.TapOn(app, button.Owner);
        app.Frames(2);
        app.RunUntil(() => PageHarness.NothingInFlight, 5f);
        // Past the button's own rest after a press.
        app.Advance(MainButton.SUBMIT_COOLDOWN + 0.05f).Frames(2);
    }

    /// <summary>Start, then Next past the country, the name and the kit into the confirmation, with its name offered.</summary>
    public static ClubCreateConfirmSelection_ModalContent OpenTheConfirmation(PageHarness app)
    {
        WaitForTheStartScreen(app);
        var slide = Slide(app);
        Press(app, slide.startButton);
        for (var step = 1; step <= 3; step++) Press(app, slide.nextObject);
        Assert.True(app.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<ClubCreateConfirmSelection_ModalContent>() is not null));
        var dialog = Modal.Instance.CurrentContent!.GetComponent<ClubCreateConfirmSelection_ModalContent>()!;
        Assert.True(app.RunUntil(() => PageHarness.NothingInFlight && dialog.btnRandomName.Owner.ActiveSelf));
        app.Advance(0.5f).Frames(5);
        return dialog;
    }

    /// <summary>
    /// The wizard walked with any host's press and wait: start, Next to the confirmation, the offered name
    /// confirmed, to the landing page.
    /// </summary>
    public static void Walk(Action<MainButton> press, Action<Func<bool>, string> until)
    {
        CreateClub_Slide Shown() => (CreateClub_Slide)PageManager.Instance.CurrentSlide!;
        until(() => PageManager.Instance.CurrentSlide is CreateClub_Slide { stage0Object.ActiveInHierarchy: true } && !LoadingSpinner.spinnerIsActive,
            "the wizard's start screen");
        press(Shown().startButton);
        for (var step = 1; step <= 3; step++)
        {
            var next = step;
            until(() => Shown().StepIndex == next && Shown().nextObject.Owner.ActiveInHierarchy, $"step {next}");
            // Next rests a moment after each press.
            var frames = 0;
            until(() => ++frames > 20, "a moment");
            press(Shown().nextObject);
        }
        until(() => Modal.Instance.CurrentContent?.GetComponent<ClubCreateConfirmSelection_ModalContent>() is
            { playerName.Text.Length: > 0, btnRandomName.Owner.ActiveSelf: true } && Modal.Instance.canvasGroup.Alpha >= 1f, "the confirmation with a name");
        press(Modal.Instance.CurrentContent!.GetComponent<ClubCreateConfirmSelection_ModalContent>()!.btnConfirm);
        until(() => PageManager.Instance.CurrentPageState == PageState.Page_Landing_Page && PageManager.Instance.CurrentSlide is { IsDestroyed: false },
            "the landing page");
    }

    /// <summary>The whole wizard with what it offers, to the landing page.</summary>
    public static void CreateTheOfferedClub(PageHarness app)
    {
        var dialog = OpenTheConfirmation(app);
        Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_Landing_Page && app.Pages.CurrentSlide is not null, 15f),
            "the wizard never handed over to the landing page");
    }
}
