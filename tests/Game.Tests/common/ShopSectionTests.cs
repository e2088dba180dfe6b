/*
 * Checks that shop section names map to section types by exact, case-sensitive match, and that
 * null, empty or unknown names give back the default the caller passed in.
 */
using Section = SectionType;

public sealed class ShopSectionTests
{
    /// <summary>
    /// The accepted key for PRE_BUNDLES is "pre_bndles"; "pre_bundles" is an unknown name and
    /// yields the default.
    /// </summary>
    [Theory]
    [InlineData("first", Section.FIRST)]
    [InlineData("credits", Section.CREDITS)]
    [InlineData("pre_bndles", Section.PRE_BUNDLES)]
    [InlineData("pre_bundles", Section.NONE)]
    [InlineData("special", Section.SPECIAL)]
    [InlineData("last", Section.LAST)]
    [InlineData("Credits", Section.NONE)]
    [InlineData("", Section.NONE)]
    [InlineData(null, Section.NONE)]
    public void Sections_by_exact_name(string? name, Section expected) =>
        Assert.Equal(expected, ShopSection.GetShopSectionType(name, Section.NONE));

    /// <summary>
    /// CASH as the default shows that the caller's value comes back, not a constant NONE.
    /// </summary>
    [Fact]
    public void Unknown_name_gives_the_default()
    {
        Assert.Equal(Section.CASH, ShopSection.GetShopSectionType("gems", Section.CASH));
    }
}
