/// <summary>A section of the shop; the engagement code and the reply filter open the shop at one.</summary>
public partial class ShopSection
{
    // The server spells the bundles' lead-in section "pre_bndles".
    private static readonly Dictionary<string, SectionType> SectionsByName = new(StringComparer.Ordinal)
    {
        ["first"] = SectionType.FIRST,
        ["pre_credits"] = SectionType.PRE_CREDITS,
        ["credits"] = SectionType.CREDITS,
        ["pre_bndles"] = SectionType.PRE_BUNDLES,
        ["bundles"] = SectionType.BUNDLES,
        ["pre_loyalty"] = SectionType.PRE_LOYALTY,
        ["loyalty"] = SectionType.LOYALTY,
        ["pre_cash"] = SectionType.PRE_CASH,
        ["cash"] = SectionType.CASH,
        ["pre_players"] = SectionType.PRE_PLAYERS,
        ["players"] = SectionType.PLAYERS,
        ["pre_special"] = SectionType.PRE_SPECIAL,
        ["special"] = SectionType.SPECIAL,
        ["last"] = SectionType.LAST,
    };

    /// <summary>The section named exactly so, else <paramref name="def"/>.</summary>
    public static SectionType GetShopSectionType(string? sectionName, SectionType def) =>
        sectionName is not null && SectionsByName.TryGetValue(sectionName, out var section) ? section : def;
}
