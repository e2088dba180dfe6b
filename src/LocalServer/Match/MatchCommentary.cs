/*
 * Turns a term into one sentence of commentary, in English or Chinese, with the players' ids
 * written in. MatchSimulation asks for a line whenever it tells an event, and its result goes
 * unchanged into the event's "texts". The table is fixed and nothing is remembered between calls,
 * so the same arguments give the same line.
 */
namespace LocalServer.Match;

/// <summary>
/// The commentary lines a generated match is told in, by term and language. "[p1]" and "[p2]" stand for
/// the players of the line and become the client's "[player=id]" placeholders.
/// </summary>
internal static class MatchCommentary
{
    /// <summary>
    /// Keyed by the full term that MatchSimulation passes, so a term renamed on one side must be
    /// renamed on the other. Tags such as "[score]", "[goal]" or "[red]" are not filled in here and
    /// reach the client as written.
    /// </summary>
    private static readonly Dictionary<string, (string En, string Zh)> Lines = new()
    {
        ["Matches/Commentary/KickOff"] = ("The referee gets the match under way.", "裁判鸣哨，比赛开始。"),
        ["Matches/Commentary/SecondHalf"] = ("The second half is under way.", "下半场比赛开始。"),
        ["Matches/Commentary/ExtraTime"] = ("Extra time begins.", "加时赛开始。"),
        ["Matches/Commentary/HalfTime"] = ("The referee blows for half time. [score]", "半场结束。[score]"),
        ["Matches/Commentary/FullTime"] = ("Full time! [score]", "全场比赛结束！[score]"),
        ["Matches/Commentary/ToPenalties"] = ("Still level: penalties will decide it.", "双方战平，将通过点球决胜。"),
        ["Matches/Commentary/Possession"] = ("[p1] keeps the ball moving.", "[p1]控制着球权。"),
        ["Matches/Commentary/Buildup"] = ("[p1] carries the ball forward...", "[p1]带球向前推进……"),
        ["Matches/Commentary/Goal"] = ("[p1] scores! [goal] [score]", "[p1]破门得分！[goal] [score]"),
        ["Matches/Commentary/Celebration"] = ("[p1] wheels away to celebrate!", "[p1]狂奔庆祝！"),
        ["Matches/Commentary/Save"] = ("[p1] shoots, but [p2] saves.", "[p1]射门，被[p2]扑出。"),
        ["Matches/Commentary/Miss"] = ("[p1] shoots wide.", "[p1]射门偏出。"),
        ["Matches/Commentary/PenaltyGiven"] = ("Penalty! [p1] is brought down.", "点球！[p1]被放倒。"),
        ["Matches/Commentary/PenaltyMissed"] = ("[p1] misses the penalty!", "[p1]罚失点球！"),
        ["Matches/Commentary/PenaltySaved"] = ("[p2] saves from [p1]!", "[p2]扑出了[p1]的点球！"),
        ["Matches/Commentary/Yellow"] = ("[p1] goes into the book. [yellow]", "[p1]吃到黄牌。[yellow]"),
        ["Matches/Commentary/SecondYellow"] = ("A second yellow for [p1]! [red]", "[p1]两黄变一红！[red]"),
        ["Matches/Commentary/Red"] = ("Straight red for [p1]! [red]", "[p1]被直接红牌罚下！[red]"),
        ["Matches/Commentary/Injury"] = ("[p1] is down injured.", "[p1]受伤倒地。"),
        ["Matches/Commentary/Sub"] = ("[p1] comes on for [p2].", "[p1]替换[p2]登场。"),
        ["Matches/Commentary/PositionChange"] = ("[p1] moves to a new position.", "[p1]调整了位置。"),
        ["Matches/Commentary/Tactics"] = ("A change of tactics on the touchline.", "场边做出了战术调整。"),
        ["Matches/Commentary/Booster"] = ("A booster is played!", "使用了一张加成卡！"),
    };

    /// <summary>The line of a term in the language ("zh-CN" or English for any other), players filled in.</summary>
    public static string Text(string term, string language, long player1 = 0, long player2 = 0)
    {
        // A term missing from the table throws KeyNotFoundException, which stops the whole match
        // from being generated.
        var (en, zh) = Lines[term];
        // Only the first two letters count, in either case, so "zh", "ZH-tw" and "zh-CN" read the
        // Chinese text.
        var text = language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? zh : en;
        // Replaced by name, so a line may put "[p2]" first: PenaltySaved with players 9 and 1
        // gives "[player=1] saves from [player=9]!". A player left out is written as "[player=0]",
        // so a line that names one needs its id passed.
        return text.Replace("[p1]", $"[player={player1}]").Replace("[p2]", $"[player={player2}]");
    }
}
