/*
 * Feeds the dialog with packs from real login gift claims on a LocalServer, so the server's reply
 * and the dialog's reading of it are tested together. The field _now is the server's clock, and
 * ClaimUpToAsync moves it forward until each gift is ready. The tests hand the claimed packs to
 * the launcher unchanged, and the sale test reads the squad from the server before and after.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

/// <summary>The packs LocalServer's login gifts pay, shown by the dialog; a won player sold from it leaves the squad.</summary>
public sealed class BonusPacksServerTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000d7";
    private const string Content = "/TopCameraManager/Modal/Content/BonusPacks_ModalContent/";

    /// <summary>
    /// The server gets a lambda that reads this field on each call, so assigning to it moves the
    /// server's time without a restart.
    /// </summary>
    private DateTimeOffset _now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync(clock: () => _now);
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-d7");
        DataManager.Instance.ApiToken = Token;
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>Claims the login gifts up to the given day, each when it is ready, and answers the last one's packs.</summary>
    private async Task<JToken> ClaimUpToAsync(int day)
    {
        // Gift d is claimed at FirstAfter plus d - 1 times Between, so day 4 comes after the first
        // wait and three more.
        _now += LoginGifts.FirstAfter;
        // The day must be at least 1: with no claim made, this empty object has no data to read
        // and the return line throws.
        JObject reply = [];
        for (var d = 1; d <= day; d++)
        {
            reply = await ServerCalls.PostAsync(_harness.Server!.ApiBase, "tutorial/claim-gift2", ("gift_type", $"DAY_{d}"), ("token", Token));
            _now += LoginGifts.Between;
        }
        return reply["data"]!["claimed"]!;
    }

    private async Task<JArray> SquadAsync() =>
        (JArray)(await ServerCalls.PostAsync(_harness.Server!.ApiBase, "player/get-players", ("token", Token)))["data"]!["players"]!;

    [Fact]
    public async Task TheFirstGiftShowsItsCashPack()
    {
        var claimed = await ClaimUpToAsync(1);
        ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(claimed, true);
        _harness.Frames(1);
        Assert.True(_harness.Find(Content + "Cash").ActiveSelf);
        Assert.False(_harness.Find(Content + "Credits").ActiveSelf);
        Assert.Equal("50K <sprite=4>", _harness.Text(Content + "Cash/Label"));
    }

    [Fact]
    public async Task SellingTheWonPlayerClosesTheDialogAndTheSquadNoLongerHasHim()
    {
        var claimed = await ClaimUpToAsync(4);
        var id = (long)claimed[0]!["player"]!["id"]!;
        // The claim itself already puts the player in the squad, before any dialog is shown.
        Assert.Contains(await SquadAsync(), p => (long)p["id"]! == id);

        ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(claimed, true);
        var packs = Modal.Instance.CurrentContent!.GetComponent<BonusPacks_ModalContent>()!;
        // The button becomes active before it has grown to full size, so the scale is checked as
        // well. The 12 s leave room for the pack and the card to play first.
        Assert.True(_harness.RunUntil(() => packs.buttonSellPlayer.Owner.ActiveSelf && packs.buttonSellPlayer.Transform.LocalScale.X > 0.99f, 12f));
        _harness.Tap(Content + "Sell");
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        // The call must carry the id of the claimed player, sent as a text field.
        Assert.Equal(id.ToString(), _harness.ServerCalls.Last(c => c.Path == BonusPacks_ModalContent.SellPlayerPath).Fields.Single(f => f.Key == "player_id").Value);
        Assert.DoesNotContain(await SquadAsync(), p => (long)p["id"]! == id);
    }
}
