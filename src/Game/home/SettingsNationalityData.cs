using Engine.Graphics;

/// <summary>One row of the nationality list: a continent's divider, or up to six flags.</summary>
public sealed class SettingsNationalityData
{
    public const int Slots = 6;

    public string[] flagIds = new string[Slots];
    public string[] countryNames = new string[Slots];
    public string? countryContinent;
    public bool isCountryDivider;
    public int countryDividerIndex;
    public Sprite?[] flagSprites = new Sprite?[Slots];
}
