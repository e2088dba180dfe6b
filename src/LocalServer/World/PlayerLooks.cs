/*
 * Builds a player's appearance as JSON on each call, with nothing stored. One generator seeded
 * from the player's id is passed through Shape and Gear, so every feature depends on the draws
 * before it. The kit is the exception: it is read from the club and changes when the club's does.
 */
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// How a footballer looks, made from his id alone so he looks the same in every reply, in the kit his club
/// wears now (the keeper kit for goalkeepers).
/// </summary>
public static class PlayerLooks
{
    private const int SkinTones = 8;
    private const int Heads = 12;
    private const int HairStyles = 12;
    private const int FacialHairStyles = 6;
    private const int BootsPatterns = 4;
    private const int GlovesPatterns = 3;

    /// <summary>
    /// The length of each colour list is part of the draw, so adding or removing an entry changes
    /// existing players' looks.
    /// </summary>
    private static readonly string[] HairColours = ["0F0D0D", "33210F", "5C3B21", "8C6138", "D9B36B", "B3541F", "8C8C8C", "E6E6E0"];
    private static readonly string[] EyeColours = ["AC5D20", "5B3A1E", "3C6E9E", "4E7A45", "2B2B2B", "7F8C8D"];
    private static readonly string[] GearColours = ["111111", "FFFFFF", "E10600", "FFD100", "00A3E0", "FF6A13", "2EB82E"];

    private static readonly string[] FaceValues = ["head", "ears", "nose_top", "nose_mid", "nose_base", "nose_sides", "lips_side", "lips_inf", "maxilars"];

    private static readonly string[] BodyValues =
    [
        "height", "feet", "hands", "gluteus", "forearms", "arms", "upper_legs", "legs", "shoulders",
        "lower_back", "lower_back_belly", "spine", "spine1", "neck", "chest",
    ];

    public static JObject Appearance(PlayerRecord player, ClubRecord club)
    {
        // Folds both halves of the 64-bit id into the seed, so ids that differ only in the upper
        // half still differ: 4,294,967,301 (upper 1, lower 5) gives 4.
        var random = new Random(unchecked((int)player.Id ^ (int)(player.Id >> 32)));
        var isKeeper = player.Position == "GK";
        // The entries are evaluated from top to bottom, each taking the next draws; inserting or
        // reordering one alters all those after it. Facial hair takes a second draw only when the
        // first is 0, one time in three.
        var looks = new JObject
        {
            ["skin_color"] = random.Next(1, SkinTones + 1),
            ["hair_color"] = HairColours[random.Next(HairColours.Length)],
            ["eye_color"] = EyeColours[random.Next(EyeColours.Length)],
            // 0 is a shaved head or a clean chin: no mesh carries that number.
            ["hair_style"] = random.Next(0, HairStyles + 1),
            ["facial_hair"] = random.Next(3) == 0 ? random.Next(1, FacialHairStyles + 1) : 0,
            ["head_type"] = random.Next(1, Heads + 1),
            ["face"] = Shape(random, FaceValues, 0.3),
            ["body"] = Shape(random, BodyValues, 0.15),
            ["boots"] = Gear(random, BootsPatterns),
        };
        // Drawn last, so being a goalkeeper leaves the other features as they would have been.
        if (isKeeper) looks["gloves"] = Gear(random, GlovesPatterns);
        looks["kit"] = WorldJson.Kit(isKeeper ? club.KeeperKit : club.Kit);
        return looks;
    }

    /// <summary>Values around the middle (0.5), so every figure stays a plausible person.</summary>
    private static JObject Shape(Random random, string[] names, double spread)
    {
        var shape = new JObject();
        // A draw of 0.75 with spread 0.3 gives 0.5 + 0.5 * 0.3 = 0.65. Faces thus stay within 0.2
        // to 0.8 and bodies, with 0.15, within 0.35 to 0.65.
        foreach (var name in names) shape[name] = Math.Round(0.5 + (random.NextDouble() * 2 - 1) * spread, 2);
        return shape;
    }

    /// <summary>
    /// The three colours are drawn independently and may repeat; patterns count from 1, and the + 1
    /// lets the highest be drawn.
    /// </summary>
    private static JObject Gear(Random random, int patterns) => new()
    {
        ["color1"] = GearColours[random.Next(GearColours.Length)],
        ["color2"] = GearColours[random.Next(GearColours.Length)],
        ["color3"] = GearColours[random.Next(GearColours.Length)],
        ["pattern"] = random.Next(1, patterns + 1),
    };
}
