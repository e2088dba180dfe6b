/*
 * Defines the enums and small records that Club's fill populates from nested blocks of the reply.
 * Their members start at defaults, and a key that did not come leaves the default standing, so a 0
 * may mean either a sent zero or nothing sent.
 */
namespace Kelvo;

public partial class Club
{
    /// <summary>League tier; a club whose reply had no league code keeps the unnamed value 0.</summary>
    public enum LeaguelLevelType
    {
        normal = 1,
        bronze = 2,
        silver = 3,
        gold = 4,
    }

#pragma warning disable CS8981 // the server's own lower-case name
    public enum outcome
#pragma warning restore CS8981
    {
        /// <summary>
        /// ReadForm casts the server's integer straight to this enum, so these numbers are part of
        /// the reply format and cannot be renumbered freely.
        /// </summary>
        na = -1,
        loss = 0,
        draw = 1,
        win = 3,
    }

    public class ReputationNextLevel
    {
        public int currentExperience;
        public int nextLevelExperience;
    }

    public class Strenght
    {
        public int goalkeeping;
        public int defending;
        public int midfeilding;
        public int attacking;
    }

    public class Rank
    {
        public int world;
        public int country;
        public int club;
    }

    public class Manager_level
    {
        public long xp;
        /// <summary>
        /// Created up front because ReadLevelInfo fills it in place; without a "current" block it
        /// stays a zeroed record, not null.
        /// </summary>
        public LevelInfo current = new();
        public LevelInfo next = new();
        public int percent;
        public int spent_levels;
        public int boostersAvailable;
    }

    public class LevelInfo
    {
        public int level;
        public long xp;
    }

    /// <summary>The last five results; a result the server did not send is <see cref="outcome.na"/>.</summary>
    public class Club_form
    {
        public outcome Match1 = outcome.na;
        public outcome Match2 = outcome.na;
        public outcome Match3 = outcome.na;
        public outcome Match4 = outcome.na;
        public outcome Match5 = outcome.na;
    }

    public class League_info
    {
        public int position;
        public int won;
        public int lost;
        public int drawn;
        public int points;
        public int goals;
        public int goals_against;
        public int games_played;
    }
}
