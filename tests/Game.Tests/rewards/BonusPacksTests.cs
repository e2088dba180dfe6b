/*
 * Covers both the parsing of claimed packs and the dialog that plays them. Small builders make one
 * pack each, and Pop holds the top bar's counts, launches the dialog with the packs, runs one
 * frame and returns it. Many tests concern timing: they advance to just before and just after an
 * event, or poll until the proceed button has grown in. Proceed is tapped through its scene path,
 * and the page reached afterwards is then compared.
 */
using Newtonsoft.Json.Linq;

/// <summary>The bonus packs through their launcher on probe pages: what each pack shows, when the card pack bursts, the card turn and where proceed leads.</summary>
public sealed class BonusPacksTests : IDisposable
{
    private const string Content = "/TopCameraManager/Modal/Content/BonusPacks_ModalContent/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public BonusPacksTests()
    {
        foreach (var page in new[] { PageState.Page_Transfer, PageState.Page_Ladder_Ranks, PageState.Page_New_World_Tour, PageState.Page_Training_Camp, PageState.Page_Tactics })
            _harness.UseTemplate(page, ProbePage.LoadPath);
        _harness.Open(PageState.Page_Transfer);
    }

    public void Dispose() => _harness.Dispose();

    private static TopAppBar TopBar => PageManager.Instance.TopAppBar();

    private static JObject Cash(long amount) => new() { ["type"] = "cash", ["amount"] = amount };

    private static JObject Credits(long amount) => new() { ["type"] = "credits", ["amount"] = amount };

    private static JObject Camp() => new() { ["type"] = "training", ["training"] = 1 };

    /// <summary>
    /// The fixture is cloned before the id is set, so the loaded data stays as it was and the tests
    /// can rely on 77.
    /// </summary>
    private static JObject PlayerPack()
    {
        var player = (JObject)Fixtures.Load("players.json")["data"]!["players"]![0]!.DeepClone();
        player["id"] = 77;
        return new JObject { ["type"] = "player", ["player"] = player };
    }

    private BonusPacks_ModalContent Pop(params JObject[] packs) => Pop(new JArray(packs));

    private BonusPacks_ModalContent Pop(JToken packs)
    {
        // The counts are held before the launch, as the dialog is expected to find them held and
        // to release them once its icons have flown.
        TopBar.SetCountsDelayed(true);
        ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(packs, true);
        _harness.Frames(1);
        return Modal.Instance.CurrentContent!.GetComponent<BonusPacks_ModalContent>()!;
    }

    /// <summary>
    /// The button grows in, so it counts as shown only near full scale.
    /// </summary>
    private static bool ProceedShown(BonusPacks_ModalContent packs) => packs.proceedButton.Transform.LocalScale.X > 0.99f;

    /// <summary>
    /// A cash or credits key after the type sets both kind and amount, but typeString keeps the
    /// written type: credits followed by cash 500 gives CASH, 500, "credits". An unknown or null
    /// type gives NONE and still keeps its amount. The training count does not go into amount, and
    /// the unreadable "many" leaves it at 0 without losing the kind.
    /// </summary>
    public static TheoryData<string, BonusPack.Type, long, string> Records => new()
    {
        { """{"type":"credits","cash":500}""", BonusPack.Type.CASH, 500, "credits" },
        { """{"type":"cash","amount":20,"credits":30}""", BonusPack.Type.CREDITS, 30, "cash" },
        { """{"type":"chest","amount":7}""", BonusPack.Type.NONE, 7, "chest" },
        { """{"type":null,"amount":3}""", BonusPack.Type.NONE, 3, "" },
        { """{"type":"training","training":2}""", BonusPack.Type.TRAINING, 0, "training" },
        { """{"type":"cash","amount":"many"}""", BonusPack.Type.CASH, 0, "cash" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void LaterKeysDecideTheKindAndAnUnreadableValueKeepsWhatWasRead(string json, BonusPack.Type type, long amount, string typeString)
    {
        var pack = BonusPack.CreateFromJToken(JToken.Parse(json));
        Assert.Equal((type, amount, typeString), (pack.type, pack.amount, pack.typeString));
    }

    [Fact]
    public void APlayerBeatsTheTypeAndAListSkipsNullsAndIsEmptyWhenNotAnArray()
    {
        var player = PlayerPack();
        // Even with its type overwritten, the pack still counts as a player because it has a
        // player object.
        player["type"] = "cash";
        var list = BonusPack.CreateListFromJToken(new JArray(player, JValue.CreateNull(), Camp()));
        Assert.Equal([BonusPack.Type.PLAYER, BonusPack.Type.TRAINING], list.Select(p => p.type));
        Assert.Equal(77, list[0].player!.id);
        // A lone pack object is not treated as a list of one; it gives an empty list, as null
        // does.
        Assert.Empty(BonusPack.CreateListFromJToken(new JObject { ["type"] = "cash" }));
        Assert.Empty(BonusPack.CreateListFromJToken(null));
    }

    [Fact]
    public void CashAndCreditsFlyTheirIconsReleaseBothHoldsAndThenOfferProceed()
    {
        var packs = Pop(Cash(12_000), Credits(40));
        var spawners = _harness.Host.World.FindLive<ParticleSpawner>().ToList();
        Assert.Equal(BonusPacks_ModalContent.CashIcons, spawners.Single(s => s.usedParticle == ParticleSpawner.ParticleType.Cash).amountOfIconsSpawned);
        Assert.Equal(BonusPacks_ModalContent.CreditIcons, spawners.Single(s => s.usedParticle == ParticleSpawner.ParticleType.Pro).amountOfIconsSpawned);
        Assert.Equal("40 <sprite=5>", _harness.Text(Content + "Credits/Label"));
        Assert.EndsWith(" <sprite=4>", _harness.Text(Content + "Cash/Label"));
        Assert.True(TopBar.CashCountHeld && TopBar.CreditsCountHeld);
        // The holds asserted above must be gone after 1.3 s, and proceed may take up to 2 s more
        // to grow in.
        _harness.Advance(1.3f);
        Assert.False(TopBar.CashCountHeld || TopBar.CreditsCountHeld);
        Assert.True(_harness.RunUntil(() => ProceedShown(packs), 2f));
        // Without a player among the packs, no card pack is created.
        Assert.Null(packs.boosterPackObj);
        _harness.Tap(Content + "Proceed");
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible));
        Assert.Equal(PageState.Page_Transfer, PageManager.Instance.CurrentPageState);
    }

    /// <summary>
    /// Each row brackets the burst: a lone player by 0.3 s, with cash between 0.8 and 1.0 s, and
    /// with a camp between 2.0 and 2.5 s.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0.3f)]
    [InlineData("cash", 0.8f, 1.0f)]
    [InlineData("training", 2.0f, 2.5f)]
    public void ALonePlayerBurstsAtOnceWithCashAfterItsWaitAndWithACampAfterItsGrowth(string other, float before, float after)
    {
        var packs = other switch
        {
            "cash" => Pop(PlayerPack(), Cash(5000)),
            "training" => Pop(Camp(), PlayerPack()),
            _ => Pop(PlayerPack()),
        };
        // The lone player has no waiting time to check, so its row goes straight to the burst.
        if (before > 0)
        {
            _harness.Advance(before);
            Assert.False(packs.cardPackExplosionHasRun);
        }
        // Only the remainder is added, as the earlier part has already run: for cash 0.8 s plus
        // 0.2 s.
        _harness.Advance(after - before);
        Assert.NotNull(packs.boosterPackObj);
        Assert.True(packs.cardPackExplosionHasRun);
    }

    /// <summary>
    /// The camera's y goes from -3 with two rewards up to 0 with five. Raising a camera moves what
    /// it films down in the picture, which leaves room above the pack.
    /// </summary>
    [Theory]
    [InlineData(2, -3.0f)]
    [InlineData(5, 0f)]
    public void ThePacksCameraStartsLowerTheMoreRewardsSitAboveIt(int rewards, float y)
    {
        JObject[] others = [Cash(100), Credits(5), Camp(), new JObject { ["type"] = "chest", ["amount"] = 1 }];
        // The player comes first, followed by rewards - 1 others. Five therefore includes the pack
        // of unknown kind, which still counts as a reward.
        var packs = Pop(others.Take(rewards - 1).Prepend(PlayerPack()).ToArray());
        Assert.True(_harness.RunUntil(() => packs.boosterPackObj is not null));
        var camera = packs.boosterPackObj!.GetComponent<BoosterPackController>()!.boosterPackCamera!;
        Assert.Equal(rewards, packs.numberOfRewards);
        Assert.Equal(y, camera.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void ATapBeforeTheAutomaticTurnTurnsTheCardOnceThenSellAndProceedShow()
    {
        var packs = Pop(PlayerPack());
        Assert.True(_harness.RunUntil(() => packs.cardBackside.Owner.ActiveSelf, 6f));
        _harness.Advance(0.5f);
        _harness.Tap(Content + "CardBack");
        var card = packs.generatedPlayerCard;
        Assert.NotNull(card);
        _harness.Advance(3.5f);
        // After 3.5 s the automatic turn would have come as well. The same card object, and just
        // one controller in the dialog, show that the tap replaced it.
        Assert.Same(card, packs.generatedPlayerCard);
        Assert.Single(packs.Owner.GetComponentsInChildren<PlayerCardController2D>());
        Assert.True(packs.buttonSellPlayer.Owner.ActiveSelf);
        Assert.True(ProceedShown(packs));
    }

    /// <summary>
    /// From the transfer page a player leads to the tactics and a camp to the training camp. Opened
    /// on the ladder or the world tour, the dialog returns to that page whatever was won.
    /// </summary>
    [Theory]
    [InlineData("player", PageState.Page_Transfer, PageState.Page_Tactics)]
    [InlineData("training", PageState.Page_Transfer, PageState.Page_Training_Camp)]
    [InlineData("player", PageState.Page_Ladder_Ranks, PageState.Page_Ladder_Ranks)]
    [InlineData("training", PageState.Page_New_World_Tour, PageState.Page_New_World_Tour)]
    public void ProceedLeadsToWhereTheNewThingIsUsedExceptFromTheLadderOrTheWorldTour(string kind, PageState from, PageState expected)
    {
        _harness.Open(from);
        var packs = Pop(kind == "player" ? PlayerPack() : Camp());
        Assert.True(_harness.RunUntil(() => ProceedShown(packs), 10f));
        _harness.Tap(Content + "Proceed");
        // The closing and the page change are awaited together, so the result doesn't depend on
        // which finishes first.
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible && PageManager.Instance.CurrentPageState == expected));
    }

    /// <summary>
    /// The rows are an empty array, a pack object outside an array and a JSON null, which Parse
    /// returns as a token and not as a C# null.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{\"type\":\"cash\",\"amount\":5}")]
    [InlineData("null")]
    public void AnEmptyOrMissingListClosesAtOnce(string packs)
    {
        Pop(JToken.Parse(packs));
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible, 1f));
    }
}
