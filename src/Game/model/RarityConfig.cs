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

    public const Rarity MIN_RARITY = Rarity.COMMON;
    public const Rarity MAX_RARITY = Rarity.MYTHICAL;

    /// <summary>The tier of a player's rarity, which counts from 0 for common; kept within common to mythical.</summary>
    public static Rarity OfPlayer(int playerRarity) => (Rarity)(Math.Clamp(playerRarity, 0, 6) + (int)Rarity.COMMON);

    /// <summary>The rarity's name; a value outside common to mythical has none.</summary>
    public static string GetTranslatedName(Rarity rarity) => LocalizeHelper.GetRarityName(rarity);

    /// <summary>The name of the tier, kept within common to mythical.</summary>
    public static string GetTranslatedName(int tier) => LocalizeHelper.GetRarityName(tier);
}
