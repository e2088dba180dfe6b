/*
 * Covers the slide's own behaviour with replies prepared by a fake transport: the franchise
 * request, the error message, the first tutorial step, the mute corner, the club recovery and the
 * notice about a deleted club. DataManager starts without franchises here, so opening the page
 * sends the request and puts the loading overlay up until the reply has been handled. That is why
 * several tests wait for the overlay to go before they tap. State that the slide reads on opening,
 * such as the mute setting or the deleted-club flag, is set before the page opens.
 */
using Engine.Net;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>The team selection's slide over a fake transport: loading the franchises, its tutorial step, the mute corner and the deleted-club notice.</summary>
public sealed class TeamSelectSlideTests
{
    /// <summary>
    /// The same tables as the list tests, wrapped in "data" as the server's reply has them.
    /// </summary>
    private static readonly string Franchises = new JObject { ["data"] = TeamSelectListTests.Tables() }.ToString();

    private static TeamSelect_Slide Slide(PageHarness harness) => harness.Get<TeamSelect_Slide>("Slides/TeamSelect");

    /// <summary>
    /// Counts the sends of step 1/1 with the given substep; events without tutorial fields give
    /// "//" and do not match.
    /// </summary>
    private static int Steps(PageHarness harness, int substep) => harness.Fake!.RequestsTo(DeltaDNAEventHelper.SendEventPath)
        .Select(r => JObject.Parse(r.Body)["params"]!)
        .Count(p => $"{p["tutorialPart"]}/{p["tutorialStep"]}/{p["tutorialSubstep"]}" == "1/1/" + substep.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void WithoutFranchisesOneRequestRunsUnderTheOverlayAndItsReplyFillsTheLists()
    {
        // Holding the reply keeps the request open, so the overlay can be seen before Release lets
        // the answer in.
        var fake = new FakeHttpTransport().ReplyJson(TeamSelect_Slide.FranchisesPath, Franchises).Hold(TeamSelect_Slide.FranchisesPath);
        using var harness = PageHarness.WithFakeTransport(fake);
        harness.Open(PageState.Page_Login_Select_Team).Frames(3);
        Assert.True(LoadingSpinner.spinnerIsActive);

        fake.Release(TeamSelect_Slide.FranchisesPath);
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive), "the overlay stayed after the reply");

        // Checked after the lists are filled, so a second request sent while the first was held
        // would show too.
        Assert.Single(fake.RequestsTo(TeamSelect_Slide.FranchisesPath));
        Assert.Equal(["Madrid Dragons", "Koeln Rovers", "Torino Lions"], Slide(harness).teamSelecetScrollerController.ClubScrollerFiller._data.Select(r => r.clubName));
    }

    /// <summary>
    /// An error, an empty object, and a "data" that is text and not an object: three ways for the
    /// reply to hold no tables.
    /// </summary>
    public static TheoryData<string> RepliesWithoutData => ["""{"error": "maintenance"}""", "{}", """{"data": "none"}"""];

    [Theory]
    [MemberData(nameof(RepliesWithoutData))]
    public void AFranchiseReplyWithoutItsDataLeavesNoOverlay(string reply)
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(TeamSelect_Slide.FranchisesPath, reply));
        harness.Open(PageState.Page_Login_Select_Team).Frames(5).Advance(1f).Frames(3);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Empty(Slide(harness).teamSelecetScrollerController._data);
        // With no rows to show, the player must get the error message and not a bare page.
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>());
    }

    /// <summary>A table that cannot be read keeps the empty ones, so the page says it failed; the rest still lists clubs.</summary>
    [Fact]
    public void EveryMutationOfTheFranchiseReplyEndsInTheListsOrTheErrorMessage()
    {
        using var harness = PageHarness.WithFakeTransport();
        var failed = harness.FeedMutatedReplies(TeamSelect_Slide.FranchisesPath, JObject.Parse(Franchises), app =>
            {
                // Emptying the tables makes the next opening request them again; otherwise the
                // page would show the tables from the previous round and never read the mutated
                // reply.
                DataManager.Instance.SetFranchises(new JObject { ["franchises"] = new JObject() });
                // A message left from the previous round would count as a failure of this one, so
                // it is closed first.
                if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
                app.Open(PageState.Page_Login_Select_Team);
            },
            app => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null,
            app => Slide(app).teamSelecetScrollerController._data.Count > 0);

        // Damage to one country's table is enough for the error message, even though the other
        // countries could be read.
        Assert.Contains(failed, m => m.Path.StartsWith("data.franchises.de", StringComparison.Ordinal));
        // The sort order is optional: without a usable one the countries can still be listed, so
        // damage there must not bring the error.
        Assert.DoesNotContain(failed, m => m.Path.StartsWith("data.country_sort", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryEnableSendsTheFirstStepAndAsksForTheLandingPage()
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(TeamSelect_Slide.FranchisesPath, Franchises)
            .ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}"));
        harness.Open(PageState.Page_Login_Select_Team).Frames(3);
        var slide = Slide(harness);
        // Opening the selection also sets where the next login leads, so a player who has picked a
        // club lands on the landing page.
        Assert.Equal(PageState.Page_Landing_Page, AppManager.Instance.FirstPageAfterLogin);
        Assert.Equal(1, Steps(harness, 10));

        // Switching the object off and on enables the slide again without opening the page anew,
        // and the count must go from 1 to 2: the step belongs to each enable and not to the
        // session.
        slide.Owner.SetActive(false);
        slide.Owner.SetActive(true);
        harness.Frames(3);

        Assert.Equal(2, Steps(harness, 10));
    }

    [Fact]
    public void TheMuteCornerShowsTheStoredStateAndATapStoresTheOther()
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(TeamSelect_Slide.FranchisesPath, Franchises));
        // Muted before the page opens, so the first sprite must come from the stored state and not
        // from a default.
        SoundManager.Instance.SetMuted(true);
        harness.Open(PageState.Page_Login_Select_Team);
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        var slide = Slide(harness);
        Assert.Same(slide.mutedGraphics, slide.muteButtonGraphics.Sprite);

        harness.Tap("Slides/TeamSelect/Mute").Frames(3);

        Assert.Same(slide.unMutedGraphics, slide.muteButtonGraphics.Sprite);
        Assert.False(DataManager.Instance.SOUNDMUTED);
        // The fallback of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, Settings.GetInt("SoundMuted", -1));
    }

    [Fact]
    public void IAlreadyHaveAClubOpensTheRecovery()
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(TeamSelect_Slide.FranchisesPath, Franchises));
        harness.Open(PageState.Page_Login_Select_Team);
        // The overlay covers the page while the franchises load, so the tap waits until it has
        // gone.
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));

        harness.Tap("Slides/TeamSelect/AlreadyHaveClub").Frames(5);

        Assert.True(Modal.Instance.IsVisible);
        Assert.StartsWith("TeamSelectAlreadyHaveClub_ModalContent", Modal.Instance.CurrentContent!.Name, StringComparison.Ordinal);
        Assert.NotNull(Modal.Instance.CurrentContent.GetComponent<TeamSelectAlreadyHaveClub_ModalContent>());
    }

    [Fact]
    public void ADeletedClubIsToldByTheSecretaryWithOneButtonThatOnlyCloses()
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(TeamSelect_Slide.FranchisesPath, Franchises));
        // The flag has to be set before opening, as the slide looks at it when it appears.
        DataManager.Instance.OldClubWasDeleted = true;
        harness.Open(PageState.Page_Login_Select_Team).Frames(5);

        var notice = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModalNoButton_ModalContent>();
        Assert.NotNull(notice);
        Assert.True(Modal_Staff.Instance.IsVisible);
        // Searches the live labels of the whole scene for the localized text, so the check holds
        // wherever the notice places it.
        Assert.Contains(harness.Host.World.FindLive<Engine.UI.Label>(), l => l.Text == LocalizeHelper.Get(TeamSelect_Slide.DeletedClubTerm));
    }
}
