using Newtonsoft.Json.Linq;

namespace Kelvo;

public sealed partial class LadderMainReply
{
    /// <summary>An offered opponent, or the running match's: the club and the points each result would bring.</summary>
    public sealed class Opponent
    {
        public Club club = new();
        public double? win, draw, loss;

        /// <summary>Null when the entry has no readable club.</summary>
        public static Opponent? From(JObject entry)
        {
            if (entry["club"] is not JObject club) return null;
            var opponent = new Opponent { club = Club.ClubFromToken(club) };
            RecordGuard.Fill(entry, opponent, static (d, o) =>
            {
                if (d.Present("win", out var v)) o.win = v.Number();
                if (d.Present("draw", out v)) o.draw = v.Number();
                if (d.Present("loss", out v)) o.loss = v.Number();
            }, "LadderMainReply.opponent");
            return opponent;
        }
    }

    /// <summary>An unclaimed rank reward: its type and its amount as text.</summary>
    public sealed class Reward
    {
        public string type = "";
        public string amount = "";

        public static Reward From(JObject entry)
        {
            var reward = new Reward();
            RecordGuard.Fill(entry, reward, static (d, r) =>
            {
                if (d.Present("type", out var v)) r.type = v.Shown();
                if (d["reward"] is JObject inner && inner.Present("amount", out v)) r.amount = v.Shown();
            }, "LadderMainReply.reward");
            return reward;
        }
    }
}
