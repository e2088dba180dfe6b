using Engine.Graphics;

/// <summary>The card looks by rarity, and the frames of cards whose rarity is not given.</summary>
public sealed class PlayerCardConfig
{
    public PlayerCardRarityTier[] playerCardRarityTier = [];

    public Sprite?[] unknownRarityCardTier = [];
}
