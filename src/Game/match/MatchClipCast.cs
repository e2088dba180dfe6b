using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>The players a clip viewer casts its roles from, and the match-player JSON of the fixed figures among them.</summary>
public static class MatchClipCast
{
    public const string Black = "#000000";
    public const string White = "#FFFFFF";

    private static readonly string[] FaceKeys =
        ["head", "ears", "nose_top", "nose_mid", "nose_base", "nose_sides", "lips_side", "lips_sup_mid", "lips_sup", "lips_inf", "lips_inf_mid", "maxilars"];

    private static readonly string[] BodyKeys =
    [
        "feet", "hands", "gluteus", "forearms", "arms", "upper_legs", "legs", "shoulders", "lower_back", "lower_back_belly", "spine",
        "spine1", "neck", "height",
    ];

    /// <summary>
    /// The seven fixed figures of the intro and the clips, in the order the clips number them (1 to 7): three
    /// referees, two medics, the manager and the physio.
    /// </summary>
    public static readonly IReadOnlyList<string> Figures =
    [
        Figure(-1001, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]),
        Figure(-1006, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]),
        Figure(-1007, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]),
        Figure(-1004, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]),
        Figure(-1005, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]),
        Figure(-1002, "000000", 18, 1, ["#00128E", "#00128E", "#00128E"], [Black, Black, Black], [White, White, White]),
        Figure(-1003, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]),
    ];

    /// <summary>The home players, the away players, then the figures with the ids the clips ask for (1 up).</summary>
    public static List<MatchPlayer> Build(MatchClub? home, MatchClub? away, IReadOnlyList<string> figures)
    {
        var cast = new List<MatchPlayer>();
        foreach (var club in (ReadOnlySpan<MatchClub?>)[home, away])
            foreach (var player in club?.players ?? [])
            {
                // The clips tell the sides apart by club: a role its reference leaves out is played by its side.
                if (player.clubID == 0) player.clubID = club!.id;
                cast.Add(player);
            }
        for (var i = 0; i < figures.Count; i++)
        {
            var figure = MatchPlayer.PlayerFromToken(JToken.Parse(figures[i]));
            figure.id = i + 1;
            cast.Add(figure);
        }
        return cast;
    }

    /// <summary>A male outfield figure with skin 6, brown eyes, every face and body value 0.5 and black boots.</summary>
    public static string Figure(long id, string hairColour, int hairStyle, int headType, string[] shirt, string[] shorts, string[] socks)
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

    /// <summary>The intro: four clips with the first five home players attacking and the first five away players defending.</summary>
    public static List<List<MatchAction>> IntroClips(MatchClub home, MatchClub away)
    {
        var homePlayers = OutfieldFirst(home.players);
        var awayPlayers = OutfieldFirst(away.players);
        var goalkeeper = home.players?.FirstOrDefault(p => p.fieldPositionEnum == MatchPlayer.FieldPositions.GK)
                         ?? home.players?.FirstOrDefault(p => p.isGoalkeeper) ?? homePlayers.FirstOrDefault();
        var intro = new List<MatchAction>();
        foreach (var clip in (ReadOnlySpan<string>)["intro1", "intro2", "intro3", "intro5"])
        {
            var video = new MatchReport.MatchVideo { id = clip, empty = false, goalkeeper = goalkeeper?.id ?? 0 };
            for (var i = 0; i < 5; i++)
            {
                if (i < homePlayers.Count) video.att["att" + (i + 1)] = homePlayers[i].id;
                if (i < awayPlayers.Count) video.def["def" + (i + 1)] = awayPlayers[i].id;
            }
            intro.Add(new MatchAction { vid = video });
        }
        return [intro];
    }

    private static List<MatchPlayer> OutfieldFirst(List<MatchPlayer>? players) =>
        players?.OrderBy(p => p.isGoalkeeper).ToList() ?? [];
}
