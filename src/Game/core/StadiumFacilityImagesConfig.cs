using Engine.Graphics;

/// <summary>The pictures of the stadium's facilities; the arrays hold one picture per level.</summary>
public sealed class StadiumFacilityImagesConfig
{
    public Sprite? roof, seats, parking, pitch, floodlights;

    public Sprite?[] toilets = [], food = [], medical = [], merchandise = [], vip = [];
}
