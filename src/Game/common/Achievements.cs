/// <summary>The achievements, in the order of their icon indices.</summary>
internal static class Achievements
{
    /// <summary>
    /// Must stay above the two dictionaries, because static fields are initialised in the order
    /// they are written and both read this list. Icon indices 0 to 43 equal the entry's position,
    /// so a new entry with an icon belongs after 43 and before the two without one. Keys must be
    /// unique, and so must the converter keys that are present: a duplicate makes ToDictionary
    /// throw, and the whole class then fails to initialise.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new("play_ball", 0, "Clubs/Achievements/Play Ball", "Clubs/Achievements/Play competitive matches"),
        new("powerhouse", 1, "Clubs/Achievements/Powerhouse", "Clubs/Achievements/Win comptetive matches"),
        new("devotion", 2, "Clubs/Achievements/Devotion", "Clubs/Achievements/Total unique day logins"),
        new("entrepreneur", 3, "Clubs/Achievements/Entrepreneur", "Clubs/Achievements/Upgrade your stadium", "entrepreneur"),
        new("starter_pack", 4, "Clubs/Achievements/Perfect Start", "Clubs/Achievements/Buy the starter pack"),
        new("up_rising", 5, "Clubs/Achievements/Up & rising", "Clubs/Achievements/Promote to a higher league", "uprising"),
        new("world_beater", 6, "Clubs/Achievements/World Beater", "Clubs/Achievements/Reach global top rank"),
        new("grinder", 7, "Clubs/Achievements/Grinder", "Clubs/Achievements/Win matches"),
        new("socializer", 8, "Clubs/Achievements/Socializer", "Clubs/Achievements/Socializer", "socializer"),
        new("hard_work", 9, "Clubs/Achievements/Hard Work", "Clubs/Achievements/Do daily tranings"),
        new("boot_camp", 10, "Clubs/Achievements/Boot Camp", "Clubs/Achievements/Do training camps"),
        new("extra_hours", 11, "Clubs/Achievements/Extra Hours", "Clubs/Achievements/Do personal tranings"),
        new("youth_bias", 12, "Clubs/Achievements/Youth bias", "Clubs/Achievements/Do youth searches"),
        new("negotiator", 13, "Clubs/Achievements/Negotiator", "Clubs/Achievements/Negoatiate Sponsor Deals"),
        new("sheik", 14, "Clubs/Achievements/Sheik", "Clubs/Achievements/Get cash injections"),
        new("preparation", 15, "Clubs/Achievements/Preparation", "Clubs/Achievements/Win friendly matches"),
        new("safe_secure", 16, "Clubs/Achievements/Safe & secure", "Clubs/Achievements/Avoid relegation", "safesecure"),
        new("champion", 17, "Clubs/Achievements/Champion", "Clubs/Achievements/Win the league", "champion"),
        new("fair_play", 18, "Clubs/Achievements/Fair play", "Clubs/Achievements/Receive no cards", "fairplay"),
        new("tiki_taka", 19, "Clubs/Achievements/Tiki-taka", "Clubs/Achievements/Have X possession", "tikitaka"),
        new("hattrick_hero", 20, "Clubs/Achievements/Hattrick Hero", "Clubs/Achievements/Have a player score a hattrick", "hattrickhero"),
        new("quintarix", 21, "Clubs/Achievements/Quintarix", "Clubs/Achievements/Score a specialist skill goal", "quintarix"),
        new("lanby_time", 22, "Clubs/Achievements/Lanby time", "Clubs/Achievements/Score goal in injury time", "lanbytime"),
        new("stone_cold", 23, "Clubs/Achievements/Stone Cold", "Clubs/Achievements/Win a penalty shoot-out", "stonecold"),
        new("giant_killer", 24, "Clubs/Achievements/Giant Killer", "Clubs/Achievements/Beat a team from a higher league", "giantkiller"),
        new("comeback_kid", 25, "Clubs/Achievements/Comeback Kid", "Clubs/Achievements/Win after trailing with 3 goals", "comebackkid"),
        new("easy_peasy", 26, "Clubs/Achievements/Easy Peasy", "Clubs/Achievements/Win X matches", "easypeasy"),
        new("oskan", 27, "Clubs/Achievements/Oskan", "Clubs/Achievements/Keep a clean sheet X matches", "oskan"),
        new("knockout_king", 28, "Clubs/Achievements/Knockout King", "Clubs/Achievements/Win the cup", "knockoutking"),
        new("the_big_ears", 29, "Clubs/Achievements/The Big Ear", "Clubs/Achievements/Win the Champions League", "bigear"),
        new("mvp", 30, "Clubs/Achievements/MVP", "Clubs/Achievements/Have your player become top performer", "mvp"),
        new("golden_boot", 31, "Clubs/Achievements/Golden Boot", "Clubs/Achievements/Have your player become top goal scorer", "goldenboot"),
        new("varlo", 32, "Clubs/Achievements/Varlo", "Clubs/Achievements/Have a player from own academy retire", "varlo"),
        new("hadrow", 33, "Clubs/Achievements/Hadrow", "Clubs/Achievements/Finish #1 in the season after being promoted", "hadrow"),
        new("golazo", 34, "Clubs/Achievements/Golazo", "Clubs/Achievements/Score 100 league goals in a season", "golazo"),
        new("catenaccio", 35, "Clubs/Achievements/Catenaccio", "Clubs/Achievements/Go a season without conseding more than 10 goals", "catenaccio"),
        new("steaua", 36, "Clubs/Achievements/Steaua", "Clubs/Achievements/Go a season without losing", "steaua"),
        new("treble", 37, "Clubs/Achievements/Treble", "Clubs/Achievements/Win the treble", "treble"),
        new("dynasty", 38, "Clubs/Achievements/Dynasty", "Clubs/Achievements/Win the Premier Division", "dynasty"),
        new("majestic", 39, "Clubs/Achievements/Majestic", "Clubs/Achievements/Win 3 Pro cups", "majestic"),
        new("alien", 40, "Clubs/Achievements/Alien", "Clubs/Achievements/Win 3 Masters Leagues", "alien"),
        new("world_tour", 41, "Tournaments/TourneyNames/World Tour", "Clubs/Achievements/World Tour"),
        new("ladder", 42, "Tournaments/TourneyNames/Ladder Match", "Clubs/Achievements/Ladder Match"),
        new("world_tour_v2", 43, "Clubs/Achievements/Globetrotter", "Clubs/Achievements/globetrottertext", "world_tour_v2"),
        new("locallegend", null, "Clubs/Achievements/Local Legend", "Clubs/Achievements/Local Legend", "locallegend"),
        new("loyalty", null, "Clubs/Achievements/Loyalty", "Clubs/Achievements/Loyalty", "loyalty"),
    ];

    /// <summary>
    /// Ordinal comparison makes the lookup exact: "mvp" is found, "MVP" is not.
    /// </summary>
    private static readonly Dictionary<string, Achievement> ByKey = All.ToDictionary(a => a.Key, StringComparer.Ordinal);

    /// <summary>
    /// Holds just the entries that have a converter key; "play_ball", for example, has none and
    /// cannot be found here. The key may differ from the entry's own by more than its underscores:
    /// "up_rising" goes by "uprising", but "the_big_ears" by "bigear". The null filter has to come
    /// first, since a dictionary does not accept a null key. Every entry kept here has a title
    /// under "Clubs/Achievements/", so its DisplayName is the bare name.
    /// </summary>
    private static readonly Dictionary<string, Achievement> ByConverterKey =
        All.Where(a => a.ConverterKey is not null).ToDictionary(a => a.ConverterKey!, StringComparer.Ordinal);

    /// <summary>
    /// Finds an achievement by its own key, such as "safe_secure". Null is replaced before the
    /// lookup because TryGetValue throws on a null key. When this returns false, achievement is
    /// null although its type does not say so, so callers must check the result before using it.
    /// </summary>
    public static bool TryGet(string? key, out Achievement achievement) => ByKey.TryGetValue(key ?? "", out achievement!);

    /// <summary>
    /// Finds an achievement by the key used in inbox texts: "safesecure" gives the "safe_secure"
    /// entry, whose DisplayName is "Safe &amp; secure". The two key sets are not interchangeable,
    /// as TryGet does not find "safesecure". Null input and a false result behave as they do in
    /// TryGet.
    /// </summary>
    public static bool TryGetByConverterKey(string? key, out Achievement achievement) =>
        ByConverterKey.TryGetValue(key ?? "", out achievement!);
}
