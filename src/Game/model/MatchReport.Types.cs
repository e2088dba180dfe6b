using Newtonsoft.Json.Linq;

namespace Kelvo;

public partial class MatchReport
{
    public class MinuteEvent
    {
        public string? name;
        public long club;
        public List<MinuteContent>? minuteContent;
        public List<Parameters>? parameters;
        /// <summary>Texts of an event above the match's priority level are not shown.</summary>
        public int priority;
        public string? score;
        /// <summary>Wanted length of the minute in milliseconds.</summary>
        public int ms;
    }

    public class MinuteContent
    {
        public List<MatchText>? texts;
        public string? highlight;
        /// <summary>The lines belong to no club.</summary>
        public bool refText;
        public bool boost;
        /// <summary>One entry per line of <see cref="texts"/>, an empty placeholder where a line has no clip.</summary>
        public List<MatchVideo>? clips;
    }

    public class MatchText
    {
        public string? text;
        /// <summary>"a": the event's club; "d": the other club.</summary>
        public string? team;
        public string? effect;
    }

    public class MatchVideo
    {
        public string? id;
        public bool empty = true;
        public Dictionary<string, long> def = [];
        public Dictionary<string, long> att = [];
        public long goalkeeper;
        public JToken? orgData;
        /// <summary>The minute the clip's props show; 0 for none.</summary>
        public int property;
    }

    public class Parameters
    {
        public TacticalChange? tacticalChange;
        public Shot? shot;
        public Sub? sub;
        public PlayerChange? player_change;
        public Boost? boost;
        public long yellow;
        public long yellow_red;
        public long red;
    }

    /// <summary>Sets the team and one of the three codes; the other two stay 0.</summary>
    public class TacticalChange
    {
        public long team;
        public int mentality;
        public int style;
        public int focus;
    }

    public class Shot
    {
        /// <summary>"on" for a shot on target.</summary>
        public string? target;
        public long team;
        public long player;
        public long assist;
        public bool setPiece;
        public bool goal;
        public bool penalty;
    }

    public class Sub
    {
        /// <summary>Below 1 when nobody came on.</summary>
        public long player_in;
        public long player_out;
        /// <summary>The injured player when an injury caused the change, else 0.</summary>
        public long injury;
    }

    public class PlayerChange
    {
        public long player;
        public string? position;
    }

    public class Boost
    {
        public long team;
        public int mins;
        public MatchBooster type;
    }
}
