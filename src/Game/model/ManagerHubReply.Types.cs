/*
 * Turns the objects inside the manager hub's "data" into typed parts. FromReply passes each JSON
 * object to the matching From, which makes a fresh instance and fills it under its own
 * RecordGuard.Fill. Keys are read in a fixed order and an unreadable value ends that part there:
 * fields set before it stay, later ones keep their defaults. NextMatch hands its nested objects to
 * PlayInfo and Opponent, and Opponent also reads the tutorial match's away club.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public partial class ManagerHubReply
{
    /// <summary>"manager_info": the figures are shown as they came.</summary>
    public class ManagerInfo
    {
        public string xp = "";
        public string nextXp = "";
        public string level = "";

        /// <summary>0 to 100.</summary>
        public float percent;

        public long availableBoosters;

        /// <summary>
        /// The texts are read before the numbers, so an unreadable "percent" leaves percent and
        /// availableBoosters at 0 but keeps the xp and level texts.
        /// </summary>
        public static ManagerInfo From(JObject token)
        {
            var info = new ManagerInfo();
            RecordGuard.Fill(token, info, static (d, i) =>
            {
                if (d.Present("xp", out var v)) i.xp = v.Shown();
                // The value sits one level down: {"next":{"xp":500}} fills nextXp, while a "next"
                // without "xp" leaves it empty. The level comes out of "current" in the same way.
                if (d.Present("next", out v) && v.Present("xp", out var next)) i.nextXp = next.Shown();
                if (d.Present("current", out v) && v.Present("level", out var level)) i.level = level.Shown();
                // Clamped while still a double, so 130 becomes 100 and -5 becomes 0.
                if (d.Present("percent", out v)) i.percent = (float)Math.Clamp(v.Number(), 0d, 100d);
                if (d.Present("available_boosters", out v)) i.availableBoosters = v.Whole();
            });
            return info;
        }
    }

    /// <summary>"next_match": each value is absent when it did not come.</summary>
    public class NextMatch
    {
        public PlayInfo? playInfo;

        /// <summary>The code of "match_type", empty when it is no plain value.</summary>
        public string? matchType;

        public Opponent? opponent;
        public long? matchId;

        /// <summary>
        /// The two nested objects are read before and outside this part's own guard, each under a
        /// guard of its own. A bad "match_type" therefore costs only matchType and matchId, never
        /// playInfo or opponent.
        /// </summary>
        public static NextMatch From(JObject token)
        {
            var next = new NextMatch();
            // A value that is not an object is passed over without an error: playInfo stays null
            // and reading goes on.
            if (token.Present("play_info", out var v) && v is JObject info) next.playInfo = PlayInfo.From(info);
            if (token.Present("opponent_info", out v) && v is JObject opponent) next.opponent = Opponent.From(opponent);
            RecordGuard.Fill(token, next, static (d, n) =>
            {
                if (d.Present("match_type", out var v)) n.matchType = v.Shown();
                if (d.Present("match_id", out v)) n.matchId = v.Whole();
            });
            return next;
        }
    }

    public class PlayInfo
    {
        /// <summary>
        /// Null tells a value that was not read from a real 0; the flags below likewise keep null
        /// apart from false.
        /// </summary>
        public long? playIn, playBefore, nextHomeMatch;
        public bool? isLive, playNow, prepStatus;

        public static PlayInfo From(JObject token)
        {
            var info = new PlayInfo();
            RecordGuard.Fill(token, info, static (d, i) =>
            {
                if (d.Present("play_in", out var v)) i.playIn = v.Whole();
                if (d.Present("play_before", out v)) i.playBefore = v.Whole();
                if (d.Present("next_home_match", out v)) i.nextHomeMatch = v.Whole();
                if (d.Present("prep_status", out v)) i.prepStatus = v.Flag();
                if (d.Present("is_live", out v)) i.isLive = v.Flag();
                if (d.Present("play_now", out v)) i.playNow = v.Flag();
            });
            return info;
        }
    }

    /// <summary>The club the hub names as the next opponent: its shirt, name and manager.</summary>
    public class Opponent
    {
        public ClubKit? kit;
        public string name = "";
        public string managerName = "";

        public static Opponent From(JObject token)
        {
            var opponent = new Opponent();
            // Read ahead of the guarded texts, so an unreadable name does not cost the kit.
            if (token.Present("kit", out var kit)) opponent.kit = ClubKit.FromJToken(kit);
            RecordGuard.Fill(token, opponent, static (d, o) =>
            {
                if (d.Present("name", out var v)) o.name = v.Shown();
                if (d.Present("manager_name", out v)) o.managerName = v.Shown();
            });
            return opponent;
        }
    }

    /// <summary>"achievement": the one the server puts forward.</summary>
    public class Achievement
    {
        public string type = "";
        public float progress;
        public int giftRarity;
        public int currentLevel;
        public bool claimable;
        public string currentValue = "";
        public string goalValue = "";
        public string leagueType = "";
        public int leagueDivision;

        public static Achievement From(JObject token)
        {
            var achievement = new Achievement();
            RecordGuard.Fill(token, achievement, static (d, a) =>
            {
                // Only a JSON string is taken. A number here leaves type empty without ending the
                // part, so the keys below are still read.
                if (d.Present("type", out var v) && v.Type == JTokenType.String) a.type = v.Shown();
                if (d.Present("claimable", out v)) a.claimable = v.Flag();
                if (d.Present("current_value", out v)) a.currentValue = v.Shown();
                if (d.Present("goal_value", out v)) a.goalValue = v.Shown();
                if (d.Present("league_type", out v)) a.leagueType = v.Shown();
                if (d.Present("progress", out v)) a.progress = (float)Math.Clamp(v.Number(), 0d, 100d);
                // The whole numbers come last: if "gift_rarity" cannot be read, currentLevel and
                // leagueDivision stay 0 too, while the texts and progress are kept.
                if (d.Present("gift_rarity", out v)) a.giftRarity = v.Whole32();
                if (d.Present("current_level", out v)) a.currentLevel = v.Whole32();
                if (d.Present("league_division", out v)) a.leagueDivision = v.Whole32();
            });
            return achievement;
        }
    }

    /// <summary>One element of "quests".</summary>
    public class Quest
    {
        public string type = "";
        public long id;

        /// <summary>The last member of "reward": its currency key and amount.</summary>
        public string? rewardKey;
        public decimal rewardAmount;

        /// <summary>"text_replace" in its order, each value as text; absent when it did not come.</summary>
        public List<KeyValuePair<string, string>>? textReplace;

        public double currentAmount;
        public double goal;
        public bool claimable;

        /// <summary>
        /// The plain values come before "reward" and "text_replace", whose casts throw on anything
        /// but an object, so a malformed one of these still leaves type, id, goal and claimable
        /// filled.
        /// </summary>
        public static Quest From(JObject token)
        {
            var quest = new Quest();
            RecordGuard.Fill(token, quest, static (d, q) =>
            {
                if (d.Present("type", out var v)) q.type = v.Shown();
                if (d.Present("id", out v)) q.id = v.Whole();
                if (d.Present("claimable", out v)) q.claimable = v.Flag();
                if (d.Present("current_amount", out v)) q.currentAmount = v.Number();
                if (d.Present("goal", out v)) q.goal = v.Number();
                // With {"coins":50,"gems":2} the last member wins, giving "gems" and 2. An empty
                // object has no last member, so rewardKey stays null and rewardAmount 0.
                if (d.Present("reward", out v) && ((JObject)v).Properties().LastOrDefault() is { } last)
                {
                    // The amount is set before the key because the conversion can overflow
                    // decimal, as 1e40 does; rewardKey then stays null, so a key that is set has
                    // its amount settled. An amount that is not a JSON number counts as 0.
                    q.rewardAmount = last.Value.Type is JTokenType.Integer or JTokenType.Float ? (decimal)last.Value : 0m;
                    q.rewardKey = last.Name;
                }
                // An empty object gives an empty list, not null. The list is built in full before
                // it is assigned, so one unreadable value leaves textReplace null.
                if (d.Present("text_replace", out v))
                    q.textReplace = ((JObject)v).Properties().Select(p => KeyValuePair.Create(p.Name, p.Value.Shown())).ToList();
            });
            return quest;
        }
    }
}
