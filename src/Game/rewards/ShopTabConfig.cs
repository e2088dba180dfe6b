/*
 * Maps a section type to the icon and label that ShopTab.SetShopTab puts on a tab. Labels come
 * from localization by the terms below, except the pre-credits one, which is read from the section
 * itself.
 */
using Engine.Graphics;

/// <summary>The shop tabs' icons, by section type, and their labels.</summary>
public sealed class ShopTabConfig
{
    public const string StarterPackTerm = "Game/Shop/Starter pack";
    public const string CreditsTerm = "Game/Shop/shoptab";
    public const string BundlesTerm = "Game/Shop/bundlestab";
    public const string LoyaltyTerm = "Game/Shop/loyaltytab";
    public const string CashTerm = "Game/Shop/cashtab";
    public const string PlayersTerm = "Game/Shop/playerstab";
    public const string SpecialTerm = "Game/Shop/specialtab";

    /// <summary>
    /// Null until filled, as ShopTabConfigLook.Build does for all seven; a tab whose sprite is
    /// unset gets a null icon.
    /// </summary>
    public Sprite? spriteCredits, spriteCash, spriteBundle, spriteStar, spriteLoyalty, spriteSpecial, spritePlayers;

    /// <summary>
    /// The star is the fallback, so FIRST and PRE_CREDITS share it and a new type shows it until it
    /// has an arm here.
    /// </summary>
    public Sprite? GetSprite(SectionType type) => type switch
    {
        SectionType.CREDITS => spriteCredits,
        SectionType.BUNDLES => spriteBundle,
        SectionType.LOYALTY => spriteLoyalty,
        SectionType.CASH => spriteCash,
        SectionType.PLAYERS => spritePlayers,
        SectionType.SPECIAL => spriteSpecial,
        _ => spriteStar,
    };

    /// <summary>The pre-credits tab carries its card's name; types without a tab label read empty.</summary>
    public string GetTabName(ShopSection section) => section.sectionType switch
    {
        SectionType.FIRST => LocalizeHelper.Get(StarterPackTerm),
        SectionType.PRE_CREDITS => section.preCreditProductName ?? "",
        SectionType.CREDITS => LocalizeHelper.Get(CreditsTerm),
        SectionType.BUNDLES => LocalizeHelper.Get(BundlesTerm),
        SectionType.LOYALTY => LocalizeHelper.Get(LoyaltyTerm),
        SectionType.CASH => LocalizeHelper.Get(CashTerm),
        SectionType.PLAYERS => LocalizeHelper.Get(PlayersTerm),
        SectionType.SPECIAL => LocalizeHelper.Get(SpecialTerm),
        _ => "",
    };
}
