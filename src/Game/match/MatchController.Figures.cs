using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

// The seven fixed figures of the intro and the clips, as match-player JSON the clip cast reads: referees,
// medics, the manager and the physio.
public partial class MatchController
{
    private const string Black = "#000000";
    private const string White = "#FFFFFF";

    private static readonly string[] FaceKeys =
        ["head", "ears", "nose_top", "nose_mid", "nose_base", "nose_sides", "lips_side", "lips_sup_mid", "lips_sup", "lips_inf", "lips_inf_mid", "maxilars"];

    private static readonly string[] BodyKeys =
    [
        "feet", "hands", "gluteus", "forearms", "arms", "upper_legs", "legs", "shoulders", "lower_back", "lower_back_belly", "spine",
        "spine1", "neck", "height",
    ];

    public string refereejson = Figure(-1001, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]);
    public string referee2json = Figure(-1006, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]);
    public string referee3json = Figure(-1007, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]);
    public string medic1json = Figure(-1004, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]);
    public string medic2json = Figure(-1005, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]);
    public string managerjson = Figure(-1002, "000000", 18, 1, ["#00128E", "#00128E", "#00128E"], [Black, Black, Black], [White, White, White]);
    public string physjson = Figure(-1003, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]);

    /// <summary>A male outfield figure with skin 6, brown eyes, every face and body value 0.5 and black boots.</summary>
    private static string Figure(long id, string hairColour, int hairStyle, int headType, string[] shirt, string[] shorts, string[] socks)
    {
        var kit = new JObject();
        AddColours(kit, "shirt", shirt, "FPlayer_Color_PT01");
        kit["polo_collar"] = true;
        AddColours(kit, "shorts", shorts, "FPlayer_Color_PT07");
        AddColours(kit, "socks", socks, "FPlayer_Color_PT00");
        var figure = new JObject
        {
            ["id"] = id,
            ["is_gk"] = false,
            ["appearance"] = new JObject
            {
                ["skin_color"] = 6,
                ["hair_color"] = hairColour,
                ["hair_style"] = hairStyle,
                ["face"] = Halves(FaceKeys),
                ["eye_color"] = "AC5D20",
                ["body"] = Halves(BodyKeys),
                ["boots"] = new JObject { ["color1"] = "000000", ["color2"] = "000000", ["color3"] = "000000", ["pattern"] = 1 },
                ["head_type"] = headType,
                ["facial_hair"] = 0,
                ["gender"] = "male",
                ["kit"] = kit,
            },
        };
        return figure.ToString(Formatting.None);
    }

    private static void AddColours(JObject kit, string part, string[] colours, string pattern)
    {
        for (var i = 0; i < colours.Length; i++) kit[$"{part}_color_{i + 1}"] = colours[i];
        kit[part + "_pattern"] = pattern;
    }

    private static JObject Halves(string[] keys)
    {
        var values = new JObject();
        foreach (var key in keys) values[key] = 0.5;
        return values;
    }
}
