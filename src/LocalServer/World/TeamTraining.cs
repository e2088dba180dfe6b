namespace LocalServer.World;

/// <summary>
/// The daily team training: due a game day after the last, a skip of the client's drill for a few credits, and the
/// gains, drawn per player from the world's seed and the day: 0 to 3 a skill (the young gain most), scaled by
/// the drill's result, and none past the player's potential.
/// </summary>
public static class TeamTraining
{
    public const int SkipCost = 10;
    public const int PlainRate = 100;
    public const int BestRate = 120;

    /// <summary>Seconds until the club's next training; 0 when it is due.</summary>
    public static long SecondsLeft(WorldState world, ClubRecord club, long nowUnix) =>
        club.LastTrainingUnix == 0 ? 0 : Math.Max(0, club.LastTrainingUnix + GameDay.Seconds(world) - nowUnix);

    /// <summary>The four-skill level his potential is measured against.</summary>
    public static int Level(PlayerRecord player) => player.Skills.Sum() * 4 / PlayerRecord.SkillCount;

    public static int PotentialLeft(PlayerRecord player) => Math.Max(0, player.Potential - Level(player));

    /// <summary>A training's gains in the four area sums, as replies write them.</summary>
    public static Newtonsoft.Json.Linq.JObject GainSums(TrainingGainsRecord gains) => new()
    {
        ["a"] = gains.Attack,
        ["m"] = gains.Midfield,
        ["d"] = gains.Defence,
        ["g"] = gains.Goalkeeping,
    };

    /// <summary>The areas (0 defence, 1 midfield, 2 attack) whose sums a skill counts in.</summary>
    public static IEnumerable<int> AreasOf(int skill)
    {
        if (DefenceSkills.Contains(skill)) yield return 0;
        if (MidfieldSkills.Contains(skill)) yield return 1;
        if (AttackSkills.Contains(skill)) yield return 2;
    }

    private static readonly int[] DefenceSkills = [0, 3, 4, 5];
    private static readonly int[] MidfieldSkills = [1, 6, 7, 8];
    private static readonly int[] AttackSkills = [2, 4, 8, 9];

    /// <summary>Trains the player at the rate (100 to 120): his skills rise and his gains are kept.</summary>
    public static TrainingGainsRecord Train(WorldState world, PlayerRecord player, int rate, double perkPercent, long nowUnix) =>
        Train(world, player, Enumerable.Repeat(rate, PlayerRecord.SkillCount).ToArray(), 0, perkPercent, nowUnix);

    /// <summary>
    /// Trains each skill at its own rate (100 is the plain daily training); the salt tells trainings of one day
    /// apart. The staff perk's percent adds to the gains, its fractions carried from skill to skill.
    /// </summary>
    public static TrainingGainsRecord Train(WorldState world, PlayerRecord player, int[] skillRates, int salt, double perkPercent, long nowUnix)
    {
        var random = new Random(unchecked(world.Seed * 7919 + (int)player.Id * 31 + (int)GameDay.Of(world, nowUnix) + salt * 104_729));
        var most = player.Age switch
        {
            <= 21 => 4,
            <= 27 => 3,
            _ => 2,
        };
        var gains = new int[PlayerRecord.SkillCount];
        var perkCarry = 0.0;
        for (var i = 0; i < gains.Length; i++)
        {
            if (Level(player) >= player.Potential) break;
            gains[i] = random.Next(0, most) * skillRates[i] / PlainRate;
            perkCarry += gains[i] * perkPercent / 100;
            var extra = (int)perkCarry;
            perkCarry -= extra;
            gains[i] += extra;
            player.Skills[i] += gains[i];
        }
        var record = new TrainingGainsRecord
        {
            Skills = gains,
            Attack = AttackSkills.Sum(i => gains[i]),
            Midfield = MidfieldSkills.Sum(i => gains[i]),
            Defence = DefenceSkills.Sum(i => gains[i]),
            Goalkeeping = player.Position == "GK" ? gains[3..].Sum() : 0,
        };
        player.LastGains = record;
        return record;
    }
}
