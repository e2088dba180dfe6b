/// <summary>The chest and player rarity names: the whole-number tier is kept within the ladder, the enum value is not.</summary>
public sealed class RarityNameTests
{
    [Theory]
    [InlineData(0, "Players/Rarity/Common")]
    [InlineData(3, "Players/Rarity/Rare")]
    [InlineData(9, "Players/Rarity/Mythical")]
    public void ATierOutsideTheLadderTakesItsNearestEnd(int tier, string term) =>
        Assert.Equal(LocalizeHelper.Get(term), RarityConfig.GetTranslatedName(tier));

    [Fact]
    public void ARarityOutsideTheLadderHasNoName()
    {
        Assert.Equal("", RarityConfig.GetTranslatedName((RarityConfig.Rarity)8));
        Assert.Equal(LocalizeHelper.Get("Players/Rarity/Epic"), RarityConfig.GetTranslatedName(RarityConfig.Rarity.EPIC));
    }
}
