/*
 * Flattens a Player into the texts and numbers a statistics row shows. Of copies the values when
 * called, so later changes to the player's sums or season need a new row to be seen, while
 * playerData still points at the player himself.
 */
using System.Globalization;
using Kelvo;

/// <summary>One row of the statistics list: a player's skill sums and his season.</summary>
public sealed class SimpleScrollerData
{
    public Player? playerData;

    public string firstName = "", lastName = "", age = "";

    public string attackSkill = "", midSkill = "", defenseSkill = "", keeperSkill = "";

    public bool isAKeeper;

    public int gamesPlayed, goals, assists, manOfMatch, cards;

    public float averageRating;

    public long playerID;

    public static SimpleScrollerData Of(Player player)
    {
        // A player without sums or season gets fresh default objects, so he still has a row
        // instead of failing on null.
        var sums = player.skillSum ?? new Player.SkillSum();
        var season = player.stats ?? new Player.Stats();
        var row = new SimpleScrollerData
        {
            playerData = player,
            firstName = player.name?.firstName ?? "",
            lastName = player.name?.lastName ?? "",
            age = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture),
            gamesPlayed = season.matches,
            goals = season.goals,
            assists = season.assists,
            manOfMatch = season.mom,
            averageRating = season.avg_rating,
            cards = season.cards,
            playerID = player.id,
        };
        // Only one side is filled: a keeper leaves the three outfield texts empty, anyone else the
        // keeper text, and isAKeeper tells SkillSetOfTexts which to read.
        if (player.isGoalkeeper)
        {
            row.isAKeeper = true;
            row.keeperSkill = Text(sums.goalkeeper);
        }
        else
        {
            row.attackSkill = Text(sums.attack);
            row.midSkill = Text(sums.midfield);
            row.defenseSkill = Text(sums.defense);
        }
        return row;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
