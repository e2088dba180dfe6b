using Engine.Graphics;

/// <summary>One flag of the nationality list: its code, the country's name that orders it, and its continent.</summary>
public sealed class SettingsNationalityDataIndividual
{
    public string flagId = "";
    public string countryName = "";
    public string countryContinent = "";
    public Sprite? flagSprite;
}
