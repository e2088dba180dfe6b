namespace LocalServer.World;

/// <summary>
/// The daily team training: due a day after the last, a skip of the client's drill for a few credits, and the
/// gains, drawn per player from the world's seed and the day: 0 to 3 a skill (the young gain most), scaled by
/// the drill's result, and none past the player's potential.
/// </summary>
public static class TeamTraining
{
    public const long PeriodSeconds = 86_400;
    public const int SkipCost = 10;
    public const int PlainRate = 100;
    public const int BestRate = 120;

    /// <summary>Seconds until the club's next training; 0 when it is due.</summary>
    public static long SecondsLeft(ClubRecord club, long nowUnix) =>
        club.LastTrainingUnix == 0 ? 0 : Math.Max(0, club.LastTrainingUnix + PeriodSeconds - nowUnix);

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

    /// <summary>Trains the player at the rate (100 to 120): his skills rise and his gains are kept.</summary>
    public static TrainingGainsRecord Train(WorldState world, PlayerRecord player, int rate, long nowUnix)
    {
        var random = new Random(unchecked(world.Seed * 7919 + (int)player.Id * 31 + (int)(nowUnix / PeriodSeconds)));
        var most = player.Age switch
        {
            <= 21 => 4,
            <= 27 => 3,
            _ => 2,
        };
        var gains = new int[PlayerRecord.SkillCount];
        for (var i = 0; i < gains.Length; i++)
        {
            if (Level(player) >= player.Potential) break;
            gains[i] = random.Next(0, most) * rate / PlainRate;
            player.Skills[i] += gains[i];
        }
        var record = new TrainingGainsRecord
        {
            Skills = gains,
            Attack = gains[2] + gains[4] + gains[8] + gains[9],
            Midfield = gains[1] + gains[6] + gains[7] + gains[8],
            Defence = gains[0] + gains[3] + gains[4] + gains[5],
            Goalkeeping = player.Position == "GK" ? gains[3..].Sum() : 0,
        };
        player.LastGains = record;
        return record;
    }
}
