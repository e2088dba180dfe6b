/*
 * Builds a single achievement item from its template and fills it through SetupInfo, then checks
 * the fields, texts, icon and colours. A page harness surrounds each test and is disposed after
 * it.
 */
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

/// <summary>An achievement list item: the item's own keys, owned in full, not owned faded, and a key it does not list.</summary>
public sealed class AchievementItemTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    private static AchievementPrefabController Item() => AchievementPrefabControllerTemplate.Build(UiNode.Create("Item"));

    /// <summary>
    /// The first value is the key the item is set up with, the last the key its texts are looked up
    /// under: "fairplay" finds "fair_play", while "hadrow" is the same in both.
    /// </summary>
    [Theory]
    [InlineData("fairplay", true, "fair_play")]
    [InlineData("comebackkid", false, "comeback_kid")]
    [InlineData("hadrow", true, "hadrow")]
    public void AnOwnedItemShowsInFullAndAnotherFadesWithGreyTexts(string key, bool owned, string achievementKey)
    {
        var item = Item();
        Assert.True(item.SetupInfo(key, new JObject { ["owned"] = owned, ["time_earned"] = 1_700_000_000L, ["group"] = 3, ["other"] = "x" }, 90f));

        Assert.Equal((owned, 1_700_000_000L, 3), (item.owned, item.timeEarned, item.group));
        Assert.Equal(LocalizeHelper.AchievementsTitle(achievementKey), item.header.Text);
        // Rules out the case where the title is only a dash on both sides of the comparison above.
        Assert.NotEqual("-", item.header.Text);
        Assert.Equal(LocalizeHelper.AchievementsDescription(achievementKey), item.description.Text);
        Assert.Equal(new System.Numerics.Vector2(90f), item.icon.RectTransform.SizeDelta);
        Assert.True(item.icon.Enabled);
        Assert.Equal(owned ? 1f : AchievementPrefabController.NotOwnedAlpha, item.icon.Color.A);
        var grey = ColorSwatches.GetTextColor(TextColorPresets.GREY);
        // Both texts must be grey when not owned; when owned, at least one must not be.
        Assert.Equal(!owned, item.header.Color == grey && item.description.Color == grey);
    }

    /// <summary>
    /// "fair_play" is a text key, not an item key, so it is refused like the others.
    /// </summary>
    [Theory]
    [InlineData("fair_play")]
    [InlineData("1")]
    [InlineData("")]
    public void AKeyTheItemDoesNotListFillsNothing(string key)
    {
        var item = Item();
        Assert.False(item.SetupInfo(key, new JObject { ["owned"] = true }, 90f));
        Assert.Equal(("", false), (item.header.Text, item.icon.Enabled));
    }
}
