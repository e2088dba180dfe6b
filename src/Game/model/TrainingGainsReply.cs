using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The answer to a team training, read once where it arrives: the trained squad with its values after the
/// training, and each player's gains by his id. A gains entry that cannot be read counts as no gain.
/// </summary>
public sealed class TrainingGainsReply
{
    public List<Player> players = [];

    /// <summary>Gains by the player's id as decimal text.</summary>
    public Dictionary<string, Gains> gains = new(StringComparer.Ordinal);

    /// <summary>What one player gained: each of his ten skills and the four area sums.</summary>
    public sealed class Gains
    {
        public int[] skills = new int[10];
        public int attack, midfield, defense, goalkeeping;

        public int SkillTotal => skills.Sum();
    }

    public Gains GainsOf(Player player) => gains.GetValueOrDefault(player.id.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? new Gains();

    public static TrainingGainsReply FromReply(JObject? reply)
    {
        var training = new TrainingGainsReply();
        if (reply?["data"] is not JObject data) return training;
        if (data["players"] is JArray players) training.players = Player.PlayersFromToken(players);
        if (data["gains"] is not JObject byId) return training;
        foreach (var (id, entry) in byId)
        {
            var gains = new Gains();
            if (entry is JObject && RecordGuard.Fill(entry, gains, FillGains)) training.gains[id] = gains;
        }
        return training;
    }

    private static void FillGains(JToken d, Gains g)
    {
        for (var i = 0; i < g.skills.Length; i++)
            if (d.Present(i.ToString(System.Globalization.CultureInfo.InvariantCulture), out var v)) g.skills[i] = v.Whole32();
        if (!d.Present("skill_sum_increases", out var sums)) return;
        if (sums.Present("a", out var a)) g.attack = a.Whole32();
        if (sums.Present("m", out var m)) g.midfield = m.Whole32();
        if (sums.Present("d", out var def)) g.defense = def.Whole32();
        if (sums.Present("g", out var gk)) g.goalkeeping = gk.Whole32();
    }
}
