/*
 * Follows the gift from claim to payout against a local server: a club signs in, the staff message
 * opens on the transfer page and claims the gift, and closing it sends a burst of cash icons to
 * the top bar. The token and the tutorial event are set before the message is shown, because
 * showing it sends the claim. The server is asked again at the end to prove the gift was paid
 * once.
 */
using Engine.Resources;
using LocalServer.Routes;

/// <summary>The transfer tutorial's gift, claimed from LocalServer while the staff message shows.</summary>
public sealed class StaffGiftTests
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000b1";
    private const string MainButton = "/TopCameraManager/Modal_Staff/Content/StaffModal_ModalContent/Frames/Frame/MainButton";

    [Fact]
    public async Task APaidGiftFliesTwentyCashIconsToTheTopBarWhenTheMessageCloses()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        var api = harness.Server!.ApiBase;
        // The balance before the gift is kept, to be compared with the server's at the end.
        var cash = (long)(await ServerCalls.SignInWithAClubAsync(api, Token, "channel-user-9"))["cash"]!;
        DataManager.Instance.ApiToken = Token;
        harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT);
        var bar = harness.Pages.TopAppBar();

        var copy = Templates.Instantiate(ConfigManager.Instance!.modalConfig.staffModal!);
        var message = copy.GetComponent<StaffModal_ModalContent>()!;
        message.showCallGiftApi = true;
        Modal_Staff.Instance.OnBeforeShow = () => message.Set(PersonnelTypes.SPORTING_DIRECTOR, "A gift for your first signing", "Thanks",
            PageState.Page_Empty, 0, "");
        Modal_Staff.Instance.SetContent(copy).Show();
        // The cash count is held as soon as the message shows, before the server has replied, and
        // stays held until the message is tapped away.
        Assert.True(bar.CashCountHeld);
        Assert.True(harness.RunUntil(() => message.showMoneyExplosion));
        Assert.True(bar.CashCountHeld);
        var claim = Assert.Single(harness.ServerCalls, call => call.Path == StaffModal_ModalContent.ClaimGiftPath);
        Assert.Contains(new KeyValuePair<string, string>("gift_type", "TRANSFER_2"), claim.Fields);

        harness.Advance(0.75f);
        // Read before the tap, while the message is at rest, because the burst must start from
        // where the label stood.
        var from = message.mainLabel.Transform.Position;
        harness.Tap(MainButton);
        Assert.False(bar.CashCountHeld);
        Assert.False(message.showMoneyExplosion);
        var burst = Assert.Single(harness.Pages.objectsOnEffectLayer).GetComponent<ParticleSpawner>()!;
        Assert.Equal((ParticleSpawner.ParticleType.Cash, 20, ParticleSpawner.EffectType.Nothing, false, 0.3f),
            (burst.usedParticle, burst.spawnedIcons.Count, burst.usedEffect, burst.shrapnelIsUsed, burst.movementTime));
        Assert.Same(bar.buttonCash.Transform, burst.endingDestination);
        Assert.True(System.Numerics.Vector3.Distance(from, burst.startPosition) < 0.01f);

        // Cleared by hand, so finding it set again 0.35 s later, just past the burst's 0.3 s
        // movement, shows the counters were started anew.
        bar.currencyCountersInitialized = false;
        harness.Advance(0.35f);
        Assert.True(bar.currencyCountersInitialized);
        harness.Advance(1.5f);
        Assert.Empty(harness.Pages.objectsOnEffectLayer);

        // A second claim is refused, and the balance has grown by one gift only.
        var again = await ServerCalls.PostAsync(api, StaffModal_ModalContent.ClaimGiftPath, ("gift_type", "TRANSFER_2"), ("token", Token));
        Assert.Equal("gift_claimed", (string?)again["error"]);
        var resume = await ServerCalls.PostAsync(api, "user/get-resume", ("type", "resume"), ("token", Token));
        Assert.Equal(cash + TutorialRoutes.TransferGiftCash, (long)resume["user"]!["cash"]!);
    }
}
