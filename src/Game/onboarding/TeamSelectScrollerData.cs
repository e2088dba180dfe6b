using Engine.Graphics;
using Kelvo;

/// <summary>One row of the team selection's lists: a country row fills the country fields, a club row the club fields.</summary>
public sealed class TeamSelectScrollerData
{
    public string clubName = "";

    /// <summary>The localized country name, the country list's sort key.</summary>
    public string countryName = "";

    public string countryId = "";

    public Franchise? clubInfo;

    public Sprite? countryFlag;

    /// <summary>The cell that last showed this row.</summary>
    public CountryCellView? ownCellView;

    /// <summary>The selected country's code as this row last knew it.</summary>
    public string? selectedId;

    public CountryHelper.Country? country;
}
