/*
 * Checks which badge and title a reputation button shows for a rank, for a club and for its debug
 * setting. Each test builds the button from a template on a bare canvas, sets a reputation and
 * compares the sprite by identity with the icon set, which the config holder provides and which
 * must exist before the button is used.
 */
using Engine.Resources;
using Engine.UI.Building;

public sealed class ReputationButtonTests : IDisposable
{
    private readonly ConfigHolderHost _holder = new();

    public void Dispose() => _holder.Dispose();

    /// <summary>
    /// Band -1 stands for a rank without a badge: the image is switched off and its sprite is null.
    /// </summary>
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

    /// <summary>
    /// Levels 0 and 21 lie outside the ranks and fall back to Novice, while 20 is still Alien.
    /// </summary>
    [Theory]
    [InlineData(0, "Novice", 0)]
    [InlineData(21, "Novice", 0)]
    [InlineData(12, "Outstanding", 3)]
    [InlineData(20, "Alien", 7)]
    public void TheLabelledBadgeShowsTheClubManagersRankTitleAndBandAndOnlyTheLastOne(int level, string title, int band)
    {
        var button = Templates.Instantiate(ReputationButtonTemplate.LabelledPath, UiNode.Canvas("Screen").Object)!.GetComponent<ReputationButton>()!;
        // Set first so that anything left over from an earlier rank would show.
        button.SetReputation(ManagerRankType.Divine);

        button.SetReputation(new Kelvo.Club { ManagerReputationLevel = level });

        Assert.Equal(title, button.mainButton!.labelText!.Text);
        Assert.Same(_holder.Config.iconsConfig.managerRankSprites[band], button.graphicsImage.Sprite);
    }

    [Fact]
    public void TheDebugRankComesFromTheBadgesOwnIconSet()
    {
        var button = Templates.Instantiate(ReputationButtonTemplate.LabelledPath, UiNode.Canvas("Screen").Object)!.GetComponent<ReputationButton>()!;
        // The reversed order puts a different sprite at index 0, so a lookup in the shared set
        // would be noticed.
        var own = new IconsConfig { managerRankSprites = [.. _holder.Config.iconsConfig.managerRankSprites.Reverse()] };
        (button.iconsConfig, button.debugRankType) = (own, ManagerRankType.Novice);

        button.SetDebugReputation();

        Assert.Equal("Novice", button.mainButton!.labelText!.Text);
        Assert.Same(own.managerRankSprites[0], button.graphicsImage.Sprite);
    }
}
