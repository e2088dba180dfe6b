public static partial class KelvoHelper
{
    /// <summary>The icon index of an achievement key; false for a key that is not one of the game's (numbers included).</summary>
    public static bool TryAchievementIndex(string? key, out int index)
    {
        var known = Enum.TryParse<AchievementIndex>(key, out var value) && Enum.IsDefined(value) && !int.TryParse(key, out _);
        index = known ? (int)value : 0;
        return known;
    }

    /// <summary>The server's achievement keys; a value is the index of the achievement's icon.</summary>
    public enum AchievementIndex
    {
        play_ball = 0,
        powerhouse = 1,
        devotion = 2,
        entrepreneur = 3,
        starter_pack = 4,
        up_rising = 5,
        world_beater = 6,
        grinder = 7,
        socializer = 8,
        hard_work = 9,
        boot_camp = 10,
        extra_hours = 11,
        youth_bias = 12,
        negotiator = 13,
        sheik = 14,
        preparation = 15,
        safe_secure = 16,
        champion = 17,
        fair_play = 18,
        tiki_taka = 19,
        hattrick_hero = 20,
        quintarix = 21,
        lanby_time = 22,
        stone_cold = 23,
        giant_killer = 24,
        comeback_kid = 25,
        easy_peasy = 26,
        oskan = 27,
        knockout_king = 28,
        the_big_ears = 29,
        mvp = 30,
        golden_boot = 31,
        varlo = 32,
        hadrow = 33,
        golazo = 34,
        catenaccio = 35,
        steaua = 36,
        treble = 37,
        dynasty = 38,
        majestic = 39,
        alien = 40,
        world_tour = 41,
        ladder = 42,
        world_tour_v2 = 43,
    }
}
