using Engine.Graphics;
using Engine.Resources;

public static partial class RarityConfig
{
    public const string ChestSprites = "sprites/chests/chest_";

    /// <summary>The chest of rarity 2 to 7, the common chest otherwise; an empty chest is drawn from the same picture.</summary>
    public static Sprite? GetChest(int rarity, bool empty) => AssetSprites.Load(ChestSprites + (rarity is >= 2 and <= 7 ? rarity : 1));
}
