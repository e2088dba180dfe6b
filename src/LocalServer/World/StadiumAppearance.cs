namespace LocalServer.World;

/// <summary>The stadium's look: surroundings and roof style (1 to 3) and its two colours as "#RRGGBB".</summary>
public sealed class StadiumAppearance
{
    public int Environment { get; set; } = 1;
    public int Grade { get; set; } = 1;
    public string Color1 { get; set; } = "#FFFFFF";
    public string Color2 { get; set; } = "#FFFFFF";
}
