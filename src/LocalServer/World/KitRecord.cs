/*
 * Carries a kit's colours, patterns and flags, and also defines what KitParser accepts, since the
 * parser walks these properties by reflection. A new member needs a JsonProperty name and must be
 * a bool or a string; a string is checked as a colour unless its name ends in "_pattern". The
 * defaults stand for keys the client leaves out.
 */
using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>A kit with the members, names and order the client reads and writes back.</summary>
public sealed class KitRecord
{
    /// <summary>
    /// The one colour KitSimilarity compares: two kits left at this default have distance 0 and
    /// count as too similar.
    /// </summary>
    [JsonProperty("shirt_color_1")] public string? ShirtColor1 { get; set; } = "#FFFFFF";
    [JsonProperty("shirt_color_2")] public string? ShirtColor2 { get; set; } = "#FFFFFF";
    [JsonProperty("shirt_color_3")] public string? ShirtColor3 { get; set; } = "#FFFFFF";
    [JsonProperty("shirt_pattern")] public string? ShirtPattern { get; set; } = "FPlayer_Color_PT00";
    [JsonProperty("polo_collar")] public bool PoloCollar { get; set; }
    [JsonProperty("shorts_color_1")] public string? ShortsColor1 { get; set; } = "#FFFFFF";
    [JsonProperty("shorts_color_2")] public string? ShortsColor2 { get; set; } = "#FFFFFF";
    [JsonProperty("shorts_color_3")] public string? ShortsColor3 { get; set; } = "#FFFFFF";
    [JsonProperty("shorts_pattern")] public string? ShortsPattern { get; set; } = "FPlayer_Color_PT00";
    [JsonProperty("socks_color_1")] public string? SocksColor1 { get; set; } = "#FFFFFF";
    [JsonProperty("socks_color_2")] public string? SocksColor2 { get; set; } = "#FFFFFF";
    [JsonProperty("socks_color_3")] public string? SocksColor3 { get; set; } = "#FFFFFF";
    [JsonProperty("socks_pattern")] public string? SocksPattern { get; set; } = "FPlayer_Color_PT00";
    /// <summary>
    /// Kept without the "#" the colours above carry; the parser takes either form and stores the
    /// text as sent.
    /// </summary>
    [JsonProperty("single_color")] public string? SingleColor { get; set; } = "FFFFFF";
    [JsonProperty("two_colors_1")] public string? TwoColors1 { get; set; } = "FFFFFF";
    [JsonProperty("two_colors_2")] public string? TwoColors2 { get; set; } = "FFFFFF";
    [JsonProperty("keeper")] public bool Keeper { get; set; }
}
