/*
 * Checks two pieces of the squad pages on a page harness with a fake transport: the box that shows
 * a skill gain, and the scroller that lays transfer results out in rows of cards. The gain test
 * steps the harness clock around the fade's delay and length. The list test builds a reply by
 * hand, feeds it through TransferListReply into the controller, and then reads both the row data
 * and the live cell view. xUnit makes a new instance for each case, so no case inherits another's
 * harness.
 */
using App.Showcase.Squad;
using Engine.Lists;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The plain gain label, and the transfer results as rows of five cards.</summary>
public sealed class CardGainTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 0f, 0f)]
    public void TheGainLabelReadsPlusItsNumberAndWithEffectsFadesInAfterASecond(bool effects, float atOnce, float afterTheDelay)
    {
        var gain = SkillGainBoxTemplate.Build(UiNode.Create("Gain"), 7, effects);
        gain.Owner.SetActive(true);
        Assert.Equal(("+7", atOnce), (gain.skillGainNumberLabel.Text, gain.box.Alpha));
        // Stops 0.05 seconds short of the delay, so a fade that starts early shows up as an alpha
        // above 0; without effects the box is at 1 from the start.
        _harness.Advance(SkillGainBox.FadeDelay - 0.05f);
        Assert.Equal(afterTheDelay, gain.box.Alpha);
        _harness.Advance(SkillGainBox.FadeSeconds + 0.1f);
        Assert.Equal(1f, gain.box.Alpha);
    }

    private static JObject Listed(int id, long price) => new()
    {
        ["id"] = id, ["first_name"] = "P", ["last_name"] = id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["transfer"] = new JObject { ["price"] = price, ["min_price"] = 0, ["drop_per_second"] = 0 },
    };

    [Fact]
    public void CardsComeCheapestFirstFiveToARowWithoutTheUnpricedAndARecycledRowReusesItsCards()
    {
        var controller = CardGainScenes.ShowCardRows();
        // Two of the eleven prices, 0 and -5, are not above zero and must drop out, which leaves
        // nine: a full row of five and a row of four with its last slot hidden.
        long[] prices = [900, 0, 300, 700, -5, 100, 500, 800, 200, 600, 400];
        var reply = new JObject { ["data"] = new JObject { ["transfers"] = new JArray(prices.Select((p, i) => Listed(i + 1, p))) } };
        controller.FillData(TransferListReply.FromReply(reply));
        _harness.Frames(3);

        Assert.Equal([[100, 200, 300, 400, 500], [600, 700, 800, 900]],
            controller.listData.Select(row => row.cards.Where(c => c is not null).Select(c => c!.player.transfer!.price).ToArray()).ToArray());
        Assert.Equal(PlayerCardScrollerController.RowHeight, controller.GetCellViewSize(controller.playerCardScroller!, 0));
        var second = (PlayerCardCellView)controller.playerCardScroller!.GetCellViewAtDataIndex(1)!;
        Assert.Equal([true, true, true, true, false], second.slots.Select(s => s.ActiveSelf));
        Assert.Equal(UtilityFunctions.CashToString(600, true), second.priceLabels[0].Text);
        var card = second.cards[0]!;
        Assert.Equal(PlayerCardCellView.CardScale, card.Transform.LocalScale.X);

        // Binds the first row's data to the cell that showed the second row. Its first card must
        // be the same object with its price changed from 600 to 100, and the fifth slot, hidden
        // for a row of four, must come back.
        second.SetData(controller.listData[0], () => { });
        Assert.Same(card, second.cards[0]);
        Assert.Equal(100, card.CardInfo!.transfer!.price);
        Assert.True(second.slots[4].ActiveSelf);
    }
}
