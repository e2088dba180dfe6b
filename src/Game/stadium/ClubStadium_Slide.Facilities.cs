/*
 * Answers questions about single facilities from facilitiesData, which is keyed by strings such as
 * "roof". The numeric value of an UpgradeType indexes both the key and the name table, and the
 * conversion methods go between the two forms. Level, state and requirement text come from the
 * facility's entry, and pictures and badge colours from its level. The rest fills the boost slots,
 * saves the current totals for the completion banner to count from, and formats them.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>The facilities of the held record: keys, names, levels, states, requirement lines, pictures, badges and boosts.</summary>
public sealed partial class ClubStadium_Slide
{
    /// <summary>
    /// Each mark is an icon followed by the text colour: grey for a condition that is met, orange
    /// for one that is not.
    /// </summary>
    public const string PassedMark = "<sprite=33> <color=#999999>";
    public const string FailedMark = "<sprite=34><space=2em><color=#EC5A01>";
    private const string LineEnd = "</color></color><br>";
    private const string NameTermRoot = "Clubs/Stadium/";
    /// <summary>
    /// Positions counted from 0: VIP levels from 20 up share picture 19, and medical levels from 15
    /// up share picture 14.
    /// </summary>
    public const int VipLastPicture = 19;
    public const int MedicalLastPicture = 14;

    /// <summary>
    /// The order must match the numbers of UpgradeType, and NameTerms must follow the same order;
    /// moving one entry would swap facilities without an error.
    /// </summary>
    private static readonly string[] FacilityKeys =
        ["roof", "seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "floodlight", "medicalcenter"];

    private static readonly string[] NameTerms =
    [
        "Clubs/Stadium/Roof", "Clubs/Stadium/Seats", "Clubs/Stadium/Food & Drinks", "Clubs/Stadium/Toilets", "Clubs/Stadium/Parking",
        "Clubs/Stadium/Merchandise Store", "Clubs/Stadium/VIP Booth", "Clubs/Stadium/Pitch", "Clubs/Stadium/Floodlights", "Clubs/Stadium/Medical Center",
    ];

    /// <summary>The level boosts in the order the two slots take them.</summary>
    private static readonly string[] BoostOrder = ["match_revenue", "home_advantage", "injury_reduction", "sponsor_revenue"];

    public static string ConvertUpgradeTypeToString(UpgradeType type) => (int)type is >= 0 and <= 9 ? FacilityKeys[(int)type] : "";

    /// <summary>
    /// An unknown or null key is not found, gives -1 and so falls back to ROOF.
    /// </summary>
    public static UpgradeType ConvertStringToUpgradeType(string? str) =>
        Array.IndexOf(FacilityKeys, str) is var index and >= 0 ? (UpgradeType)index : UpgradeType.ROOF;

    /// <summary>
    /// A description is returned as a term, never translated, even when translated is true: value 2
    /// gives "Clubs/Stadium/Food &amp; Drinks_text".
    /// </summary>
    public static string Geti2lString(UpgradeType type, bool description, bool translated)
    {
        var term = (int)type is >= 0 and <= 9 ? NameTerms[(int)type] : NameTermRoot;
        if (description) return term + "_text";
        return translated ? LocalizeHelper.Get(term) : term;
    }

    /// <summary>
    /// Negative results tell two gaps apart: -2 when no facility data is held, -1 when the data has
    /// no such facility.
    /// </summary>
    public int GetFacilityLevel(UpgradeType type)
    {
        if (facilitiesData is null) return -2;
        return facilitiesData.GetValueOrDefault(ConvertUpgradeTypeToString(type))?.level ?? -1;
    }

    /// <summary>The panel state of the facility of key <paramref name="type"/>, kept in <see cref="currentSlideOverState"/>.</summary>
    public SlideOverStates GetFacilityState(string type, UpgradeType typeEnum)
    {
        // The shared field is overwritten on every call, so asking about another facility also
        // changes the state kept for the panel. Without data it stays READY.
        currentSlideOverState = SlideOverStates.READY;
        if (facilitiesData is null) return currentSlideOverState;
        var facility = facilitiesData.GetValueOrDefault(type);
        var requirements = facility?.requirements;
        // A "ready" facility without requirements is READY only at level 0; at level 3 it is
        // LOCKED. A missing facility or an unknown state counts as READY.
        currentSlideOverState = facility?.state switch
        {
            "ready" when requirements is not null => requirements.passed ? SlideOverStates.READY : SlideOverStates.LOCKED,
            "ready" => facility.level == 0 ? SlideOverStates.READY : SlideOverStates.LOCKED,
            "unavailable" => SlideOverStates.LOCKED,
            "upgrading" => SlideOverStates.UPGRADING,
            "fully_upgraded" => SlideOverStates.FULLY_UPGRADED,
            _ => SlideOverStates.READY,
        };
        return currentSlideOverState;
    }

    /// <summary>One line per condition: points, facilities, staff, league; each marked met or not.</summary>
    public string GetFacilityRequirementsString(string type)
    {
        // No data at all gives "error", while a facility that is missing or has no requirements
        // gives an empty text.
        if (facilitiesData is null) return "error";
        if (facilitiesData.GetValueOrDefault(type)?.requirements is not { } needs) return "";
        var text = new System.Text.StringBuilder();
        void Line(bool passed, string message) => text.Append(passed ? PassedMark : FailedMark).Append("- ").Append(message).Append(LineEnd);
        // The points are text placed into rich text, so they are escaped to keep any tags in them
        // from taking effect.
        if (needs.worldTourPoints is { } points)
            Line(needs.worldTourPassed, LocalizeHelper.Get("Clubs/Stadium/Requires TW points").Replace("[points]", RichText.Escape(points)));
        foreach (var (key, passed, level) in needs.facilities)
            Line(passed, LocalizeHelper.Get("Clubs/Stadium/Requires facility level")
                .Replace("[facility]", Geti2lString(ConvertStringToUpgradeType(key), false, true))
                .Replace("[level]", level.ToString(CultureInfo.InvariantCulture)));
        // Null means that there is no such condition and no line is written; false writes a line
        // marked as not met. The league check below works the same way.
        if (needs.staffPassed is { } staffPassed)
            Line(staffPassed, LocalizeHelper.Get("Clubs/Stadium/Requires staff")
                .Replace("[staff]", needs.staffType is { } staff ? LocalizeHelper.StaffTitle(staff) : ""));
        if (needs.leaguePassed is { } leaguePassed)
            Line(leaguePassed, LocalizeHelper.Get("Clubs/Stadium/Requires league level")
                .Replace("[leaguelevel]", needs.leagueDivision.ToString(CultureInfo.InvariantCulture)));
        return text.ToString();
    }

    /// <summary>The facility's picture for its level; a level outside its list takes the nearest picture, an empty list none.</summary>
    public static Sprite? GetFacilityImage(UpgradeType type, int level, StadiumFacilityImagesConfig pictures)
    {
        // Levels count from 1 and pictures from 0: level 3 takes picture 2, and 0 or the negative
        // levels for missing data take the first.
        var number = Math.Max(level, 1) - 1;
        // The first five types have a single picture and ignore the level; the others pick from a
        // list.
        return type switch
        {
            UpgradeType.ROOF => pictures.roof,
            UpgradeType.SEATS => pictures.seats,
            UpgradeType.PARKING => pictures.parking,
            UpgradeType.PITCH => pictures.pitch,
            UpgradeType.FLOODLIGHTS => pictures.floodlights,
            UpgradeType.FOOD => InList(pictures.food, number),
            UpgradeType.TOILETS => InList(pictures.toilets, number),
            UpgradeType.MERCHANDISE => InList(pictures.merchandise, number),
            UpgradeType.VIP => InList(pictures.vip, Math.Min(number, VipLastPicture)),
            UpgradeType.MEDICAL => InList(pictures.medical, Math.Min(number, MedicalLastPicture)),
            _ => null,
        };
    }

    public Sprite? GetFacilityImage(UpgradeType type) =>
        ConfigManager.Instance is { } holder ? GetFacilityImage(type, GetFacilityLevel(type), holder.stadiumFacilityImagesConfig) : null;

    /// <summary>
    /// Guards only the upper end, since the caller never passes a negative number.
    /// </summary>
    private static Sprite? InList(Sprite?[] list, int number) => list.Length == 0 ? null : list[Math.Min(number, list.Length - 1)];

    /// <summary>
    /// Red at 0, orange up to 5, yellow for 6 to 10 and green above. The arms are tested in order,
    /// so a level of -1 for a missing facility comes out orange.
    /// </summary>
    public static Color GetFacilityImageColor(int level) => level switch
    {
        0 => Color.FromBytes(0xED, 0x1C, 0x24),
        <= 5 => Color.FromBytes(0xFF, 0x7E, 0x00),
        <= 10 => Color.FromBytes(0xFF, 0xC8, 0x00),
        _ => Color.FromBytes(0x03, 0xA8, 0x40),
    };

    /// <summary>
    /// The same five types that have one picture for all levels in GetFacilityImage.
    /// </summary>
    public static bool IsFacilityLayoutExternal(UpgradeType type) =>
        type is UpgradeType.ROOF or UpgradeType.SEATS or UpgradeType.PARKING or UpgradeType.PITCH or UpgradeType.FLOODLIGHTS;

    /// <summary>
    /// Fills two boost slots from a level's boosts: each takes the first boost in the fixed order not shown by an
    /// earlier slot. A slot with none left keeps what it showed.
    /// </summary>
    public void UpdateBoostObjects(SceneObject[] objs, Label[] labels, IReadOnlyList<(string Name, string Value)> data, bool isNextLevel)
    {
        // The next level's boosts are looked up under names with this ending, such as
        // "home_advantage_acc".
        var suffix = isNextLevel ? "_acc" : "";
        var next = 0;
        for (var slot = 0; slot < Math.Min(2, Math.Min(objs.Length, labels.Length)); slot++)
        {
            while (next < BoostOrder.Length && !data.Any(b => b.Name == BoostOrder[next] + suffix)) next++;
            // The position in BoostOrder carries over between slots: with home advantage and
            // sponsor revenue in the data, the first slot takes home advantage and the second goes
            // on to sponsor revenue.
            if (next == BoostOrder.Length) return;
            var value = data.First(b => b.Name == BoostOrder[next] + suffix).Value;
            objs[slot].SetActive(true);
            // The caption is copied from the banner's header label, so the headers must have their
            // text before the slots are filled.
            labels[slot].Text = "<color=green><size=24>+" + RichText.Escape(value) + "%</size></color><br> " + TotalHeader(BoostOrder[next]).Text;
            next++;
        }
    }

    /// <summary>
    /// The default arm serves "injury_reduction", the one name in BoostOrder without an arm of its
    /// own.
    /// </summary>
    private Label TotalHeader(string boost) => boost switch
    {
        "match_revenue" => currMatchRevHeader,
        "home_advantage" => currHomeAdvHeader,
        "sponsor_revenue" => currSponsorBoostHeader,
        _ => currInjuryReductionHeader,
    };

    /// <summary>
    /// ShowCompletionBanner counts up from these values, so they have to be saved before the
    /// current totals are replaced by the upgraded ones.
    /// </summary>
    public void SaveCurrentBoostValuesToDatamanager()
    {
        var store = DataManager.Instance;
        store.SetStadiumInjuryReduction(currInjuryValue);
        store.SetStadiumMatchRevenue(currMatchValue);
        store.SetStadiumSponsorBoost(currSponsorValue);
        store.SetStadiumHomeAdvantage(currHomeValue);
    }

    /// <summary>A stadium total as the banner writes it: "+1,234.50%" in green.</summary>
    public static string TotalText(float value) => "<color=green>+" + value.ToString("N2", CultureInfo.InvariantCulture) + "%";
}
