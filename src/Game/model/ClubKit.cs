/*
 * Holds one kit, starting from a plain white default, and converts it from and to the server's
 * JSON. FromJToken creates the default and lets ReadInto overwrite what the token carries, under
 * RecordGuard; ToServerJson goes the other way and brings the colours into one form through
 * ServerColor. The keeper flag travels only outwards: ReadInto does not read it, so a kit made
 * from a token has it false until a caller sets it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The colours and patterns of one kit; colours are hex texts, patterns texture names.</summary>
public class ClubKit
{
    /// <summary>
    /// Kept without "#", which ServerColor adds on the way out: "FFFFFF" is sent as "#FFFFFF".
    /// </summary>
    private const string White = "FFFFFF";
    private const string PlainPattern = "FPlayer_Color_PT00";

    public string? shirt_color_1 = White;
    public string? shirt_color_2 = White;
    public string? shirt_color_3 = White;
    public string? shirt_pattern = PlainPattern;
    public bool polo_collar;
    public string? shorts_color_1 = White;
    public string? shorts_color_2 = White;
    public string? shorts_color_3 = White;
    public string? shorts_pattern = PlainPattern;
    public string? socks_color_1 = White;
    public string? socks_color_2 = White;
    public string? socks_color_3 = White;
    public string? socks_pattern = PlainPattern;
    public string? single_color = White;
    public string? two_colors_1 = White;
    public string? two_colors_2 = White;
    /// <summary>
    /// Clone keeps this flag, FromKit clears it and ToServerJson sends it.
    /// </summary>
    public bool keeper;

    /// <summary>
    /// Each call makes a new object, so a caller may change the result without touching another
    /// kit's default.
    /// </summary>
    public static ClubKit CreateDefault() => new();

    public static ClubKit ReturnDefault() => CreateDefault();

    /// <summary>A copy of the colours, patterns and collar; never a goalkeeper kit.</summary>
    public static ClubKit FromKit(ClubKit orgKit)
    {
        // The flag is cleared on the copy, so orgKit stays as it was; a null orgKit throws here.
        var kit = orgKit.Clone();
        kit.keeper = false;
        return kit;
    }

    /// <summary>
    /// A shallow copy is enough because the fields are strings, which cannot change, and booleans.
    /// A field of a mutable type would end up shared between both kits.
    /// </summary>
    public ClubKit Clone() => (ClubKit)MemberwiseClone();

    /// <summary>Never null: a value that cannot be read leaves the kit as filled so far, the rest white.</summary>
    public static ClubKit FromJToken(JToken? token)
    {
        var kit = CreateDefault();
        // The result of Fill is not checked: when reading stops halfway, the values set before
        // that point stay and the later ones keep their defaults.
        RecordGuard.Fill(token, kit, ReadInto);
        return kit;
    }

    private static void ReadInto(JToken data, ClubKit kit)
    {
        // Absent keys leave the default in place. The order matters when a value fails, since only
        // the keys above it have been taken over by then.
        if (data.Present("shirt_color_1", out var v)) kit.shirt_color_1 = (string?)v;
        if (data.Present("shirt_color_2", out v)) kit.shirt_color_2 = (string?)v;
        if (data.Present("shirt_color_3", out v)) kit.shirt_color_3 = (string?)v;
        if (data.Present("shirt_pattern", out v)) kit.shirt_pattern = (string?)v;
        // Goes through ReadCollar because the value's JSON type varies; a number counts as true
        // unless it is 0, so 1 gives a collar.
        if (data.Present("polo_collar", out v)) kit.polo_collar = ReadCollar(v);
        if (data.Present("shorts_color_1", out v)) kit.shorts_color_1 = (string?)v;
        if (data.Present("shorts_color_2", out v)) kit.shorts_color_2 = (string?)v;
        if (data.Present("shorts_color_3", out v)) kit.shorts_color_3 = (string?)v;
        if (data.Present("shorts_pattern", out v)) kit.shorts_pattern = (string?)v;
        if (data.Present("socks_color_1", out v)) kit.socks_color_1 = (string?)v;
        if (data.Present("socks_color_2", out v)) kit.socks_color_2 = (string?)v;
        if (data.Present("socks_color_3", out v)) kit.socks_color_3 = (string?)v;
        if (data.Present("socks_pattern", out v)) kit.socks_pattern = (string?)v;
        if (data.Present("single_color", out v)) kit.single_color = (string?)v;
        if (data.Present("two_colors_1", out v)) kit.two_colors_1 = (string?)v;
        if (data.Present("two_colors_2", out v)) kit.two_colors_2 = (string?)v;
    }

    // The server has sent the collar as a boolean, a number and a text over time.
    private static bool ReadCollar(JToken value) => (string?)value == "" ? false : (bool)value;

    /// <summary>
    /// The kit as the server takes it: compact JSON of all seventeen members in declaration order,
    /// every colour as "#" and six hex digits.
    /// </summary>
    public string ToServerJson()
    {
        // JObject keeps the order of insertion, so the order here is the order sent. Patterns go
        // out unchanged, and a null colour or pattern is written as a JSON null with its key still
        // present.
        var json = new JObject
        {
            ["shirt_color_1"] = ServerColor(shirt_color_1),
            ["shirt_color_2"] = ServerColor(shirt_color_2),
            ["shirt_color_3"] = ServerColor(shirt_color_3),
            ["shirt_pattern"] = shirt_pattern,
            ["polo_collar"] = polo_collar,
            ["shorts_color_1"] = ServerColor(shorts_color_1),
            ["shorts_color_2"] = ServerColor(shorts_color_2),
            ["shorts_color_3"] = ServerColor(shorts_color_3),
            ["shorts_pattern"] = shorts_pattern,
            ["socks_color_1"] = ServerColor(socks_color_1),
            ["socks_color_2"] = ServerColor(socks_color_2),
            ["socks_color_3"] = ServerColor(socks_color_3),
            ["socks_pattern"] = socks_pattern,
            ["single_color"] = ServerColor(single_color),
            ["two_colors_1"] = ServerColor(two_colors_1),
            ["two_colors_2"] = ServerColor(two_colors_2),
            ["keeper"] = keeper,
        };
        return json.ToString(Formatting.None);
    }

    /// <summary>
    /// Gives a colour exactly one leading "#" and widens the short form: "#F0A" is trimmed to
    /// "F0A", doubled to "FF00AA" and returned as "#FF00AA". A text of any other length keeps its
    /// digits as they are.
    /// </summary>
    private static string? ServerColor(string? hex)
    {
        if (hex == null) return null;
        var digits = hex.TrimStart('#');
        // Doubling each digit is the usual meaning of three-digit hex colours, so the colour
        // itself does not change.
        if (digits.Length == 3) digits = string.Concat(digits.Select(d => $"{d}{d}"));
        return "#" + digits;
    }
}
