/*
 * Reads a footballer's looks from JSON into a PlayerAppearance. FromJToken creates the object and
 * runs Fill on it under RecordGuard, so a bad value cuts the reading short without losing what
 * came before. Fill takes the simple values first, then face, body, gloves and boots, and settles
 * the kit last. A missing section leaves its property null, while a missing value inside a section
 * leaves that value at its default. The kit is the exception, since it falls back to the one held
 * by DataManager.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>How a footballer looks: kit, colours, meshes and the face and body shape values (0 to 1).</summary>
public class PlayerAppearance
{
    public ClubKit? kit { get; set; }
    public int skin_color { get; set; }
    public string? eye_color { get; set; }
    public string? hair_color { get; set; }
    public int hair_style { get; set; }
    public int facial_hair { get; set; }
    /// <summary>
    /// Tells whether the reply had a "hair_band" entry at all; band_type has meaning only when this
    /// is true, as its 0 is also the default.
    /// </summary>
    public bool has_hairBand { get; set; }
    public int band_type { get; set; }
    public int head_type { get; set; }
    /// <summary>
    /// Null when the reply has no face section, so readers must check before using the shape
    /// values; the same goes for body, boots and gloves.
    /// </summary>
    public Face? face { get; set; }
    public Body? body { get; set; }
    public Boots? boots { get; set; }
    public Gloves? gloves { get; set; }

    /// <summary>
    /// Shape values are stored as sent, with no clamping to a range; one that is not sent stays 0.
    /// </summary>
    public class Face
    {
        public float head { get; set; }
        public float ears { get; set; }
        public float nose_top { get; set; }
        public float nose_mid { get; set; }
        public float nose_base { get; set; }
        public float nose_sides { get; set; }
        public float lips_side { get; set; }
        public float lips_inf { get; set; }
        public float maxilars { get; set; }
    }

    public class Body
    {
        public float height { get; set; }
        public float feet { get; set; }
        public float hands { get; set; }
        public float gluteus { get; set; }
        public float forearms { get; set; }
        public float arms { get; set; }
        public float upper_legs { get; set; }
        public float legs { get; set; }
        public float shoulders { get; set; }
        public float lower_back { get; set; }
        public float lower_back_belly { get; set; }
        public float spine { get; set; }
        public float spine1 { get; set; }
        public float neck { get; set; }
        public float chest { get; set; }
    }

    /// <summary>
    /// Colours and pattern are kept as the text the reply sends, unparsed; null means the entry was
    /// missing.
    /// </summary>
    public class Boots
    {
        public string? boots_color_1 { get; set; }
        public string? boots_color_2 { get; set; }
        public string? boots_color_3 { get; set; }
        public string? boots_pattern { get; set; }
    }

    public class Gloves
    {
        public string? gloves_color_1 { get; set; }
        public string? gloves_color_2 { get; set; }
        public string? gloves_color_3 { get; set; }
        public string? gloves_pattern { get; set; }
    }

    /// <summary>
    /// Never null. Without "kit" the player wears the signed-in club's kit (the stored object itself);
    /// a value that cannot be read ends the reading there and leaves the kit absent.
    /// </summary>
    public static PlayerAppearance FromJToken(JToken token)
    {
        // The same object is returned whether or not the fill reached its end, because the guard's
        // answer is not used.
        var looks = new PlayerAppearance();
        RecordGuard.Fill(token, looks, Fill);
        return looks;
    }

    private static void Fill(JToken d, PlayerAppearance looks)
    {
        if (d.Present("skin_color", out var v)) looks.skin_color = (int)v;
        if (d.Present("hair_color", out v)) looks.hair_color = (string?)v;
        if (d.Present("eye_color", out v)) looks.eye_color = (string?)v;
        if (d.Present("hair_style", out v)) looks.hair_style = (int)v;
        if (d.Present("facial_hair", out v)) looks.facial_hair = (int)v;
        if (d.Present("head_type", out v)) looks.head_type = (int)v;
        // Presence of the key sets the flag, not its value: a "hair_band" of 0 still means a band,
        // of type 0. If the value is no number, the flag is already true when the reading ends.
        looks.has_hairBand = d.Present("hair_band", out v);
        if (looks.has_hairBand) looks.band_type = (int)v;
        // The new Face is assigned before ReadFace starts, so a failure halfway keeps a partly
        // filled face. With an unreadable "nose_top", head and ears stay, the other face values
        // are 0, and body, gloves, boots and kit are not reached.
        if (d.Present("face", out v)) ReadFace(v, looks.face = new Face());
        if (d.Present("body", out v)) ReadBody(v, looks.body = new Body());
        if (d.Present("gloves", out v))
        {
            // Entries go into g because v must keep pointing at the gloves section; reusing v
            // would look for the next colour inside the previous one.
            var gloves = looks.gloves = new Gloves();
            if (v.Present("color1", out var g)) gloves.gloves_color_1 = (string?)g;
            if (v.Present("color2", out g)) gloves.gloves_color_2 = (string?)g;
            if (v.Present("color3", out g)) gloves.gloves_color_3 = (string?)g;
            if (v.Present("pattern", out g)) gloves.gloves_pattern = (string?)g;
        }
        // Uses the same entry names as the gloves, so only the enclosing section tells the two
        // apart.
        if (d.Present("boots", out v))
        {
            var boots = looks.boots = new Boots();
            if (v.Present("color1", out var b)) boots.boots_color_1 = (string?)b;
            if (v.Present("color2", out b)) boots.boots_color_2 = (string?)b;
            if (v.Present("color3", out b)) boots.boots_color_3 = (string?)b;
            if (v.Present("pattern", out b)) boots.boots_pattern = (string?)b;
        }
        // Runs last, so any earlier failure leaves kit null instead of giving the club's kit. The
        // fallback object is shared: changing it through this player changes it for everything
        // else that uses it.
        looks.kit = d.Present("kit", out v) ? ClubKit.FromJToken(v) : DataManager.Instance.CLUBKIT;
    }

    private static void ReadFace(JToken d, Face face)
    {
        if (d.Present("head", out var v)) face.head = (float)v;
        if (d.Present("ears", out v)) face.ears = (float)v;
        if (d.Present("nose_top", out v)) face.nose_top = (float)v;
        if (d.Present("nose_mid", out v)) face.nose_mid = (float)v;
        if (d.Present("nose_base", out v)) face.nose_base = (float)v;
        if (d.Present("nose_sides", out v)) face.nose_sides = (float)v;
        if (d.Present("lips_side", out v)) face.lips_side = (float)v;
        if (d.Present("lips_inf", out v)) face.lips_inf = (float)v;
        if (d.Present("maxilars", out v)) face.maxilars = (float)v;
    }

    /// <summary>
    /// Reads in its own order, with height near the end although it is declared first. An
    /// unreadable value before it therefore leaves height at 0, together with chest and the other
    /// values not yet read.
    /// </summary>
    private static void ReadBody(JToken d, Body body)
    {
        if (d.Present("feet", out var v)) body.feet = (float)v;
        if (d.Present("hands", out v)) body.hands = (float)v;
        if (d.Present("gluteus", out v)) body.gluteus = (float)v;
        if (d.Present("forearms", out v)) body.forearms = (float)v;
        if (d.Present("arms", out v)) body.arms = (float)v;
        if (d.Present("upper_legs", out v)) body.upper_legs = (float)v;
        if (d.Present("legs", out v)) body.legs = (float)v;
        if (d.Present("shoulders", out v)) body.shoulders = (float)v;
        if (d.Present("lower_back", out v)) body.lower_back = (float)v;
        if (d.Present("lower_back_belly", out v)) body.lower_back_belly = (float)v;
        if (d.Present("spine", out v)) body.spine = (float)v;
        if (d.Present("spine1", out v)) body.spine1 = (float)v;
        if (d.Present("neck", out v)) body.neck = (float)v;
        if (d.Present("height", out v)) body.height = (float)v;
        if (d.Present("chest", out v)) body.chest = (float)v;
    }
}
