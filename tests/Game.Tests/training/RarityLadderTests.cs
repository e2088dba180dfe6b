/*
 * Checks how a RarityYouth ladder reacts as cards are revealed, through one ProcessCard call per
 * pulled card or one ProcessBonusModalCard call for a dialog. A test puts a ladder on the harness
 * page, triggers the reveals, advances time so the animations can run, then reads the cells. The
 * rarity is also the index into rarityCells, backGroundImages and colorsForButtons, and 0 is used
 * for an unturned card.
 */
using Engine.Resources;
using Engine.UI;

/// <summary>The rarity ladder: counts, bumps, lit cells and background colours for youth pulls and reward dialogs.</summary>
public sealed class RarityLadderTests : IDisposable
{
    private readonly PageHarness _harness;

    public RarityLadderTests()
    {
        // Reset comes before the harness is made, so that it starts on fresh singletons.
        GameSingletons.ResetAll();
        _harness = PageHarness.WithFakeTransport();
        _harness.Open(PageState.Page_Club_Own_Hub);
    }

    public void Dispose() => _harness.Dispose();

    private RarityYouth Ladder(params int[] pull)
    {
        var ladder = Templates.Instantiate(RarityYouthTemplate.Path, _harness.Page)!.GetComponent<RarityYouth>()!;
        _harness.Frames(1);
        // Rarities are set only when exactly three are given; the dialog test gives none and
        // passes its rarity to ProcessBonusModalCard.
        if (pull.Length == 3) (ladder.cardRarity1, ladder.cardRarity2, ladder.cardRarity3) = (pull[0], pull[1], pull[2]);
        return ladder;
    }

    private static YouthRarityCell Cell(RarityYouth ladder, int rarity) => ladder.rarityCells[rarity].GetComponent<YouthRarityCell>()!;

    /// <summary>
    /// Lit means full alpha, so a cell still fading in reads as unlit; advance time before asking.
    /// </summary>
    private static bool Lit(RarityYouth ladder, int rarity) => Cell(ladder, rarity).buttonGraphics.GetComponent<CanvasGroup>()!.Alpha == 1f;

    [Fact]
    public void APullOfOneOneAndThreeCountsTwoAndOneAndColoursOnlyThoseBackgrounds()
    {
        var ladder = Ladder(1, 1, 3);
        var untouched = ladder.backGroundImages[2].Color;

        ladder.ProcessCard1();
        _harness.Advance(0.3f);
        ladder.ProcessCard2();
        _harness.Advance(0.3f);
        ladder.ProcessCard3();
        _harness.Advance(0.7f);

        Assert.Equal("2", Cell(ladder, 1).count.Text);
        Assert.Equal("1", Cell(ladder, 3).count.Text);
        Assert.Equal(0, Cell(ladder, 2).countInt);
        Assert.Equal(ladder.colorsForButtons[1], ladder.backGroundImages[1].Color);
        Assert.Equal(ladder.colorsForButtons[3], ladder.backGroundImages[3].Color);
        Assert.Equal(untouched, ladder.backGroundImages[2].Color);
        Assert.True(Lit(ladder, 1) && Lit(ladder, 3));
        Assert.False(Lit(ladder, 2));
        Assert.Equal("Common", ladder.text_common.Text);
        Assert.Equal("Mythical", ladder.text_Mythical.Text);
    }

    [Fact]
    public void ThreeOfOneRarityCountThreeAndEachBumpStartsFromFullSize()
    {
        var ladder = Ladder(4, 4, 4);
        var cell = ladder.rarityCells[4].Transform;
        var starts = new List<float>();

        foreach (var reveal in new Action[] { ladder.ProcessCard1, ladder.ProcessCard2, ladder.ProcessCard3 })
        {
            reveal();
            // Sampled before time moves. The reveals come 0.2 seconds apart, while the previous
            // bump still has the cell off scale 1, so reading 1 here proves that the new bump
            // starts over instead of growing from the scale it found.
            starts.Add(cell.LocalScale.X);
            _harness.Advance(0.2f);
            Assert.NotEqual(1f, cell.LocalScale.X);
        }
        _harness.Advance(0.7f);

        Assert.Equal([1f, 1f, 1f], starts);
        Assert.Equal(1f, cell.LocalScale.X, 0.001f);
        Assert.Equal("3", Cell(ladder, 4).count.Text);
    }

    [Fact]
    public void UnturnedCardsLightNothing()
    {
        var ladder = Ladder(0, 0, 0);

        ladder.ProcessCard1();
        _harness.Advance(0.3f);

        Assert.All(Enumerable.Range(1, RarityYouthTemplate.Rarities), r => Assert.False(Lit(ladder, r)));
        // Rarity 0 would index cell 0, so its scale shows that no bump started there either.
        Assert.Equal(System.Numerics.Vector3.One, ladder.rarityCells[0].Transform.LocalScale);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void AModalsCardLightsOneCellAndASecondLadderStartsAgain(int rarity)
    {
        var ladder = Ladder();

        ladder.ProcessBonusModalCard(rarity);
        _harness.Advance(0.3f);

        Assert.Single(Enumerable.Range(1, RarityYouthTemplate.Rarities), r => Lit(ladder, r));
        Assert.True(Lit(ladder, rarity));
        Assert.Equal("1", Cell(ladder, rarity).count.Text);
        Assert.Equal(ladder.colorsForButtons[rarity], ladder.backGroundImages[rarity].Color);
        Assert.False(Cell(ladder, rarity).theSwoosh.ActiveSelf);
        if (rarity == 7) Assert.Equal(0.5f, ladder.colorsForButtons[7].A, 0.01f);
        // A new ladder starts at 0, so counts belong to the instance and are not shared.
        Assert.Equal(0, Cell(Ladder(), rarity).countInt);
    }
}
