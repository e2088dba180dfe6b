/*
 * Checks that a full goodwill bar can be cashed in for a chest exactly once, by seeding a career's
 * world with 50 points and then comparing the page with the server's world after each step.
 * OpenAcademy brings up the page and returns its slide; Youth digs the own club's academy record
 * out of the world JSON. Closing the rewards reloads the page, so the later checks need the new
 * slide.
 */
using Newtonsoft.Json.Linq;

/// <summary>A full goodwill bar against LocalServer: claimable from the tier choice and from the waiting view, paid once and kept in the world file.</summary>
public sealed class YouthGoodwillClaimTests : IDisposable
{
    public YouthGoodwillClaimTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    private static JObject Youth(JObject world) => (JObject)world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!)["Youth"]!;

    private static Youth_Slide OpenAcademy(StaffCareer career)
    {
        var h = career.Harness;
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Youth);
        // Waiting for the spinner alone is not enough: requests must have finished as well, so
        // that the slide returned is not about to be refreshed.
        Assert.True(h.RunUntil(() => !LoadingSpinner.spinnerIsActive && PageHarness.NothingInFlight && h.Pages.CurrentPageState == PageState.Page_Youth));
        h.Advance(0.5f);
        return h.Page.GetComponentInChildren<Youth_Slide>()!;
    }

    [Theory]
    [InlineData("choice")]
    [InlineData("waiting")]
    public async Task AFullBarIsClaimedFromEitherViewOnceAndTheWorldFileKeepsIt(string view)
    {
        await using var career = await StaffCareer.StartAsync(w =>
        {
            var club = (JObject)w["Clubs"]!.First(c => (long)c["Id"]! == (long)w["OwnClubId"]!);
            // The moment of the last pull decides the view: 0 means never pulled and leaves the
            // tiers open, while the noon timestamp on all four tiers uses them up and opens the
            // waiting view.
            var pulled = view == "waiting" ? new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds() : 0;
            club["Youth"] = new JObject
            {
                ["FirstPullDone"] = true,
                ["LastPullUnix"] = new JArray(pulled, pulled, pulled, pulled),
                ["Goodwill"] = 50,
            };
        });
        var slide = OpenAcademy(career);
        Assert.Equal(view == "waiting", slide.postPullOverlay.ActiveSelf);
        Assert.True(slide.goodwillHolder.ActiveSelf, "the bar is missing");
        // ActiveInHierarchy also requires the parents to be active, so a button switched on inside
        // the hidden view does not pass.
        Assert.True(slide.goodwillClaimButton.Owner.ActiveInHierarchy, "a full bar offers no claim");

        slide.goodwillClaimButton.RunConfirm();
        Assert.True(career.Harness.RunUntil(() => Modal.Instance.IsVisible && PageHarness.NothingInFlight), "the chest's rewards never showed");
        Assert.Equal(0, (int)Youth(career.Server.World())["Goodwill"]!);
        Assert.Equal(1, (int)Youth(career.Server.World())["ChestsClaimed"]!);

        Modal.Instance.Hide(false);
        // The comparison with the old slide is what proves a reload; without it the page still
        // standing would end the wait at once.
        var again = career.Harness.RunUntil(() => !Modal.Instance.IsVisible && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive
            && career.Harness.Page.GetComponentInChildren<Youth_Slide>() is { } reloaded && reloaded != slide);
        Assert.True(again, "closing the rewards did not reload the page");
        var reloaded = career.Harness.Page.GetComponentInChildren<Youth_Slide>()!;
        Assert.False(reloaded.goodwillClaimButton.Owner.ActiveSelf);
        Assert.Equal(Youth_Slide.GoodwillText(0, 50), reloaded.goodwillLabel.Text);
        // The page no longer offers the button, so the second claim is posted straight to the
        // server, which must refuse it and leave the chest count at 1.
        Assert.NotNull(career.Post(Youth_Slide.ClaimPath)["error"]);
        Assert.Equal(1, (int)Youth(career.Server.World())["ChestsClaimed"]!);
    }
}
