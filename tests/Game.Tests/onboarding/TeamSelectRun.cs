/*
 * Shared steps for tests that play a newcomer's sign-up against a local server. StartAsync has to
 * come first: it starts the server, signs the player in through the connecting page and returns
 * with the lists settled. OpenConfirmation and Press then act by tapping screen positions, while
 * TutorialSteps, Calls and World read back what was sent and what the server saved. The caller
 * owns the returned harness and disposes it.
 */
using Engine.Services;
using Newtonsoft.Json.Linq;

/// <summary>A newcomer on the team selection against a LocalServer of sign-up version 1: connected, on the page, the lists in.</summary>
public static class TeamSelectRun
{
    /// <summary>
    /// A fixed identity, so a test can connect again as the same player, even to a restarted
    /// server.
    /// </summary>
    public static readonly ChannelUser Player = new() { UserId = "local-3c5e7a91", UserName = "Manager 7A91", Token = "9a8b7c6d5e4f30211203f4e5d6c7b8a9" };

    public static async Task<PageHarness> StartAsync()
    {
        var app = await PageHarness.WithLocalServerAsync(signupVersion: 1);
        // The player must be in place before the connecting page opens, because that page signs in
        // with it.
        DataManager.Instance.UserInfo = Player;
        app.Open(PageState.Page_Connecting, addHistory: false);
        WaitForTheLists(app);
        return app;
    }

    /// <summary>Until the page shows and its panels have slid in.</summary>
    public static void WaitForTheLists(PageHarness app)
    {
        Assert.True(app.RunUntil(() => app.Pages.CurrentSlide is TeamSelect_Slide && PageHarness.NothingInFlight, 10f), "never reached the team selection");
        // Cells are tapped by their place on screen, so a tap while the panels still move could
        // miss.
        app.Advance(0.1f).Frames(60);
    }

    public static TeamSelect_Slide Slide(PageHarness app) => (TeamSelect_Slide)app.Pages.CurrentSlide!;

    /// <summary>Taps the first popular club and waits for the dialog and its offered name.</summary>
    public static TeamSelectConfirmSelection_ModalContent OpenConfirmation(PageHarness app)
    {
        var filler = Slide(app).teamSelecetScrollerController.ClubScrollerFiller;
        var cell = filler.myClubScroller!.ActiveCellViews.Cast<ClubCellView>().First();
        TeamSelectListTests.TapOn(app, cell.Owner);
        Assert.True(app.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<TeamSelectConfirmSelection_ModalContent>() is not null));
        var dialog = Modal.Instance.CurrentContent!.GetComponent<TeamSelectConfirmSelection_ModalContent>()!;
        // The button is hidden until the offered name has been dealt with, so waiting for it keeps
        // a late reply from overwriting a name the test types.
        Assert.True(app.RunUntil(() => PageHarness.NothingInFlight && dialog.btnRandomName.Owner.ActiveSelf));
        app.Advance(0.5f).Frames(5);
        return dialog;
    }

    public static void Press(PageHarness app, MainButton button)
    {
        TeamSelectListTests.TapOn(app, button.Owner);
        app.Frames(2);
    }

    /// <summary>The tutorial steps sent so far, as "part/step/substep".</summary>
    public static List<string> TutorialSteps(PageHarness app) =>
    [
        .. app.Sent.Where(r => r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath, StringComparison.Ordinal))
            .Select(r => JObject.Parse(r.Body)["params"]!)
            .Where(p => p["tutorialPart"] is not null)
            .Select(p => $"{p["tutorialPart"]}/{p["tutorialStep"]}/{p["tutorialSubstep"]}"),
    ];

    /// <summary>
    /// Matches the end of the path, so callers give the call's path without the server's base
    /// address.
    /// </summary>
    public static int Calls(PageHarness app, string path) => app.ServerCalls.Count(c => c.Path.EndsWith(path, StringComparison.Ordinal));

    /// <summary>
    /// Reads the saved world afresh on each call; a result taken earlier does not follow later
    /// changes.
    /// </summary>
    public static JObject World(PageHarness app) =>
        JObject.Parse(app.Server!.WorldText());
}
