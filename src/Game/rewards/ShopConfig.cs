/*
 * Holds the sprites and grey material the shop's cards draw with, and picks a card's background by
 * its state.
 */
using Engine.Graphics;

/// <summary>The look the shop's cards share: their backgrounds, stickers, icons and the grey material.</summary>
public partial class ShopConfig
{
    /// <summary>
    /// The sprites are null until ShopConfigLook.Build sets them.
    /// </summary>
    public Sprite? blueBackground;
    public Sprite? grayBackground;
    public Sprite? orangeBackground;
    public Sprite? bundleLockedBackground;
    public Sprite? bundleReopensBackground;
    public Sprite? flatWhiteBackground;
    public Sprite? highlightGreen;
    public Sprite? stickerBonus;
    public Sprite? stickerDiscount;
    public Sprite? timesValueUnderlay;
    public Sprite? offerwallIcon;
    public Sprite? videoIcon;
    public Sprite? giftIcon;
    public Sprite? strikeoutIcon;
    public Material grayscaleMaterial = Material.Greyscale;

    /// <summary>
    /// AVAILABLE and any undefined value give blue; the result is null when that sprite is not set.
    /// </summary>
    public Sprite? GetBackgroundColor(ShopBackgroundType type) => type switch
    {
        ShopBackgroundType.OFFER => orangeBackground,
        ShopBackgroundType.DISABLED => grayBackground,
        ShopBackgroundType.FLAT => flatWhiteBackground,
        _ => blueBackground,
    };
}
