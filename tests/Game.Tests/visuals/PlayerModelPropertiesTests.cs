/*
 * Checks the PlayerModelProperties that the configuration holder loads, and how its JSON reader
 * and ScaleRange treat bad input. Materials and textures are stored by name and resolved while
 * reading, so the tests compare the names of the resolved objects. A name that cannot be resolved
 * becomes null and adds one to the static error count in Log.
 */
using Engine;
using Newtonsoft.Json;

public sealed class PlayerModelPropertiesTests
{
    [Fact]
    public void The_shipped_asset_names_the_figure_librarys_materials_and_patterns_and_keeps_the_default_ranges()
    {
        using var holder = new ConfigHolderHost();
        var properties = holder.Config.playerModelProperties;

        // The comparison is ordered, so both lists must run from 1 to 8 without a gap or a swap.
        Assert.Equal(Enumerable.Range(1, 8).Select(n => $"Skin{n}"), properties.skinToneMaterials.Select(m => m!.Name));
        Assert.Equal(Enumerable.Range(1, 8).Select(n => $"Head{n}"), properties.headMaterials.Select(m => m!.Name));
        Assert.Contains(properties.outfitTexturesFP, t => t!.Name == "Goalkeeper_Color_PT03");
        // The figures are dressed from this list: a pattern the kit designer offers and it lacks would draw flat.
        var named = properties.outfitTexturesFP.Select(t => t!.Name).ToHashSet();
        var parts = new[] { KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, KitSelectonPanel.KIT_PANEL_TYPE.SHORTS, KitSelectonPanel.KIT_PANEL_TYPE.SOCKS };
        Assert.All(parts.SelectMany(KitPatternLists.For).Distinct(), pattern => Assert.Contains(pattern, named));
        Assert.Equal(("PlayerOutfit", "PlayerOutfitGK", "PlayerOutfitBoots", "Ghost", "Unknown"), (properties.playerOutfitMaterial!.Name,
            properties.playerOutfitGKMaterial!.Name, properties.playerOutfitBootsMaterial!.Name, properties.ghostPlayerMaterial!.Name,
            properties.unknownPlayerMaterial!.Name));
        Assert.Equal((new ScaleRange(0.5f, 1.5f), new ScaleRange(0.9f, 1.2f), new ScaleRange(0.95f, 1.05f)),
            (properties.xzNeckScale, properties.xyzEarsScale, properties.xyzHeightScale));
    }

    [Fact]
    public void An_unknown_name_reads_as_none_and_is_logged()
    {
        // The error count is static and shared with other tests, so it is reset before reading to
        // make the exact count below hold.
        Log.ToConsole = false;
        Log.ResetErrorCount();

        var properties = JsonConvert.DeserializeObject<PlayerModelProperties>("""{"playerHairMaterial":"Skin9","outfitTexturesFP":["FPlayer_Color_PT01","Nope"]}""")!;

        Assert.Null(properties.playerHairMaterial);
        // The unknown entry keeps its place as null instead of being dropped, so the indexes of
        // the other textures do not shift.
        Assert.Equal(["FPlayer_Color_PT01", null], properties.outfitTexturesFP.Select(t => t?.Name));
        // One error for the single material and one for the list entry.
        Assert.Equal(2, Log.ErrorCount);
    }

    /// <summary>
    /// NaN has no order, so it needs a defined result: it lands on the lower end, 0.5, as negative
    /// infinity does.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(float.PositiveInfinity, 1.5f)]
    [InlineData(float.NegativeInfinity, 0.5f)]
    public void Values_beyond_numbers_are_held_at_the_ends(float value, float scale) =>
        Assert.Equal(scale, new ScaleRange(0.5f, 1.5f).At(value));
}
