using Engine.Graphics;

/// <summary>The look of player cards of one rarity: name and its colour, frames and foil strengths.</summary>
public sealed class PlayerCardRarityTier
{
    public string tierName = "";

    public Color tierNameColor = Color.White;

    public Texture? frontFrame, backFrame;

    public float frameFoilStrengthTier, backgroundFoilStrengthTier;

    public Sprite? cardFrame2D;
}
