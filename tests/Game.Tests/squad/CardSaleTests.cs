/*
 * Drives the sell button of a 2D card against a career on LocalServer and checks both outcomes. A
 * sale that goes through needs a second press for a rare card, stamps the card and takes the
 * player out of the squad; a refused one opens the staff modal and leaves card and squad as they
 * were. SellCard puts the card on a canvas of its own, Press taps it and lets time pass, and the
 * squad is read again from the career to see what the sale did. The career is started before each
 * case and disposed after it.
 */
using System.Numerics;
using Engine.UI.Building;
using Kelvo;

/// <summary>Selling from a 2D card against a LocalServer career.</summary>
public sealed class CardSaleTests : IAsyncLifetime
{
    private SquadCareer _career = null!;

    public async Task InitializeAsync()
    {
        _career = await SquadCareer.StartAsync();
        _career.Harness.Open(PageState.Page_ClubRecords);
    }

    public async Task DisposeAsync() => await _career.DisposeAsync();

    private PageHarness Harness => _career.Harness;

    private PlayerCardController2D SellCard(Player player)
    {
        var canvas = UiNode.Canvas("Cards");
        PlayerCard.GeneratePlayerCard2D(new Vector2(0, 200), 1f, canvas.Object.Transform, player, out var card);
        card.SetSellButton();
        Harness.Frames(2);
        return card;
    }

    private void Press(PlayerCardController2D card) => Harness.Tap("/" + card.buttonSellPlayer.Owner.Path).Advance(1.2f);

    [Fact]
    public void ARareCardSellsOnTheSecondPressThenStampsItselfAndSendsTheCashToTheTopBar()
    {
        // Goalkeepers and young talents are passed over because their sale can be refused, as the
        // refusal cases below show.
        var player = _career.Squad().First(p => !p.isGoalkeeper && !(p.age!.ageInYears < 21 && p.potential >= 90));
        player.rarity = 2;
        var card = SellCard(player);
        Assert.True(card.priceLabel.ActiveSelf);
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(player.sellPrice, true), card.priceLabelText.Text);

        // The first press on a card of rarity 2 must send nothing to the sell path; only the tap
        // after it starts the sale.
        Press(card);
        Assert.DoesNotContain(Harness.ServerCalls, c => c.Path == PlayerCardController2D.SellPath);
        // Waits only for the answer: the cash icons fly for a moment once it comes.
        Harness.Tap("/" + card.buttonSellPlayer.Owner.Path);
        Assert.True(Harness.RunUntil(() => card.soldStamp.ActiveSelf));

        Assert.False(card.buttonSellPlayer.Owner.ActiveSelf);
        Assert.Equal("<color=red>" + LocalizeHelper.Get("Players/Stamps/Sold"), card.soldStampLabel.Text);
        Assert.NotEmpty(Harness.Host.World.FindLive<ParticleSpawner>());
        Harness.Advance(0.5f);
        Assert.Equal(PlayerCardController2D.StampScale, card.soldStamp.Transform.LocalScale.X, 2);
        Assert.DoesNotContain(_career.Squad(), p => p.id == player.id);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "keeper", "Staff/Staff_modals/squad_too_smallGK" },
        { "talent", "Staff/Staff_modal/toogreattalent_tosell" },
        { "seventeenth", "Staff/Staff_modals/squad_too_small" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedSaleHasTheSportingDirectorSayWhyAndLeavesTheCard(string who, string term)
    {
        var squad = _career.Squad();
        bool Talent(Player p) => p.age!.ageInYears < LocalServer.World.SquadRecords.TalentAge && p.potential >= LocalServer.World.SquadRecords.TalentPotential;
        var outfield = squad.Where(p => !p.isGoalkeeper && !Talent(p)).ToList();
        if (who == "seventeenth")
        {
            // The squad list was read before these two sales, so outfield[2] is still a player of
            // the club and becomes the one whose sale is refused for the squad's size.
            _career.SellAndTellTheViews(outfield[0].id);
            _career.SellAndTellTheViews(outfield[1].id);
        }
        var player = who switch
        {
            "keeper" => squad.First(p => p.isGoalkeeper),
            "talent" => squad.Single(Talent),
            _ => outfield[2],
        };
        // With rarity 0 a single press is enough to send the sale, where rarity 2 above took two.
        player.rarity = 0;
        var card = SellCard(player);

        Press(card);
        Assert.True(Harness.RunUntil(() => Modal_Staff.Instance.IsVisible));
        var text = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!.mainLabel.Text;
        // The name is escaped before it goes into the sentence, because the label holds rich text
        // and markup characters in a name would otherwise differ from what is shown.
        var expected = LocalizeHelper.Get(term).Replace("[player]", Engine.Text.RichText.Escape(player.name!.firstName + " " + player.name.lastName));
        Assert.Equal(expected, text);
        Assert.True(card.buttonSellPlayer.Owner.ActiveSelf);
        Assert.False(card.soldStamp.ActiveSelf);
        Assert.Contains(_career.Squad(), p => p.id == player.id);
    }
}
