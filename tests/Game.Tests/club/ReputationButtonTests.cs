using Engine.Resources;
using Engine.UI.Building;

public sealed class ReputationButtonTests : IDisposable
{
    private readonly ConfigHolderHost _holder = new();

    public void Dispose() => _holder.Dispose();

    [Theory]
    [InlineData(ManagerRankType.Novice, 0)]
    [InlineData(ManagerRankType.Promising, 1)]
    [InlineData(ManagerRankType.Expert, 4)]
    [InlineData(ManagerRankType.WorldFamous, 5)]
    [InlineData(ManagerRankType.Divine, 6)]
    [InlineData(ManagerRankType.Alien, 7)]
    [InlineData((ManagerRankType)20, -1)]
    public void TheReputationIconShowsTheBadgeOfTheRanksBand(ManagerRankType rank, int band)
    {
        var button = Templates.Instantiate(ReputationButtonTemplate.Path, UiNode.Canvas("Screen").Object)!.GetComponent<ReputationButton>()!;
        Assert.False(button.graphicsImage.Enabled);

        button.SetReputation(rank);

        Assert.Equal(band >= 0, button.graphicsImage.Enabled);
        Assert.Same(band >= 0 ? _holder.Config.iconsConfig.managerRankSprites[band] : null, button.graphicsImage.Sprite);
    }
}
