/// <summary>The rarity tiers of players and chests.</summary>
public static partial class RarityConfig
{
    public enum Rarity
    {
        COMMON = 1,
        UNCOMMON = 2,
        RARE = 3,
        SUPER_RARE = 4,
        EPIC = 5,
        LEGENDARY = 6,
        MYTHICAL = 7,
    }

    public static string GetTranslatedName(Rarity rarity) => LocalizeHelper.GetRarityName(rarity);
}
