/*
 * Checks the tier celebration by stepping the clock and reading the modal between steps. Pop opens
 * the modal over the squad page through the modal configuration, and Badge gives the label and
 * colour expected for a tier. The timed tests depend on the total time since Pop, so changing one
 * step moves the later checks as well.
 */
using System.Numerics;
using Engine.UI;
using WorldTourTier = WorldTourNew_Slide.WorldTourTier;

/// <summary>The tier celebration on a stepped clock: the previous badge, the switch at about 1.3 s and the button that grows last.</summary>
public sealed class WorldTourTierUpgradeTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public WorldTourTierUpgradeTests() => _harness.Open(PageState.Page_Squad);

    public void Dispose() => _harness.Dispose();

    private WorldTourTierUpgradeModal Pop(int tier)
    {
        ConfigManager.Instance!.modalConfig.PopWorldTourTierUpgradeModal(tier);
        // One frame passes before the modal's content is read, and it counts towards the animation
        // time.
        _harness.Frames(1);
        return Modal.Instance.CurrentContent!.GetComponent<WorldTourTierUpgradeModal>()!;
    }

    /// <summary>
    /// Built from the slide's own badge table and the localised term, so edits to that table change
    /// the expectation too.
    /// </summary>
    private static (string Label, Engine.Graphics.Color Colour) Badge(WorldTourTier tier) =>
        (LocalizeHelper.Get(WorldTourNew_Slide.Badges[tier].Term), UtilityFunctions.HexToColor(WorldTourNew_Slide.Badges[tier].Hex, WorldTourNew_Slide.Badges[tier].Alpha));

    [Theory]
    [InlineData(WorldTourTier.BEGINNER)]
    [InlineData(WorldTourTier.MASTER)]
    public void ThePreviousBadgeSwitchesToTheNewOneAtAboutOnePointThreeSeconds(WorldTourTier tier)
    {
        var modal = Pop((int)tier);
        // The sprite list starts at tier 1, hence the minus one below. The tested tier must be at
        // least 2, or the previous tier's index would be negative.
        var previous = tier - 1;
        _harness.Advance(1.2f);
        Assert.Equal(Badge(previous), (modal.rankLabel.Text, modal.rankBG.Color));
        Assert.Same(modal.rankSprites[(int)previous - 1], modal.rankHeader.Sprite);

        // The checks at about 1.2 and 1.4 seconds bracket the switch without fixing its exact
        // frame.
        _harness.Advance(0.2f);
        Assert.Equal(Badge(tier), (modal.rankLabel.Text, modal.rankBG.Color));
        Assert.Same(modal.rankSprites[(int)tier - 1], modal.rankHeader.Sprite);
        var place = WorldTourTierUpgradeModal.HeaderPlaces[tier];
        Assert.Equal(new Vector3(place.X, place.Y, 0f), modal.rankHeader.Transform.LocalPosition);
    }

    [Fact]
    public void TheButtonCannotBePressedBeforeItHasGrown()
    {
        var modal = Pop((int)WorldTourTier.INTERMEDIATE);
        _harness.Advance(2.5f);
        Assert.Equal(Vector3.Zero, modal.confirmButton.Transform.LocalScale);
        // At scale zero the tap must do nothing. About 4 seconds in, the button has reached full
        // size and the same tap closes the modal.
        _harness.Tap("/" + modal.confirmButton.Owner.Path).Frames(3);
        Assert.True(Modal.Instance.IsVisible);

        _harness.Advance(1.5f);
        Assert.Equal(1f, modal.confirmButton.Transform.LocalScale.X, 2);
        _harness.Tap("/" + modal.confirmButton.Owner.Path).Frames(3);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void ATierOutsideOneToFiveKeepsTheTemplatesBadge(int tier)
    {
        var modal = Pop(1);
        // Taken after a valid tier has been set up, so the comparison shows that SetupRank with an
        // outside value changes nothing and does not throw.
        var (label, colour, sprite) = (modal.rankLabel.Text, modal.rankBG.Color, modal.rankHeader.Sprite);
        modal.SetupRank(tier);
        Assert.Equal((label, colour), (modal.rankLabel.Text, modal.rankBG.Color));
        Assert.Same(sprite, modal.rankHeader.Sprite);
    }
}
