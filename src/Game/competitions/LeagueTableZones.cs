/// <summary>Which zone marks a table's rows take: the normal league's promotion and relegation, or the upper tiers' trophies.</summary>
public enum LeagueTableZones
{
    League,
    SuperLeague,
}
