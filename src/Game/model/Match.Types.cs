namespace Kelvo;

public partial class Match
{
    public class MatchSettings
    {
        /// <summary>Milliseconds an action with text stays on screen.</summary>
        public int timeout;
        /// <summary>Milliseconds an action without text stays on screen.</summary>
        public int timeout_empty;
        /// <summary>Commentary of events above this priority is not queued.</summary>
        public int priorityLevel;
        public bool liveClipsOn;
        /// <summary>Address of the live-match server.</summary>
        public string? nodeURL;
        public EffectsTimeings? effects;
        public ReliveTimeouts? reliveTimes;
    }

    /// <summary>Milliseconds each pop-up effect shows; only whole seconds count.</summary>
    public class EffectsTimeings
    {
        public int whistle;
        public int goal;
        public int yellow;
        public int red;
        public int injury;
        public int sub;
        public int pen_given;
        public int pen_miss;
        public int halftime;
        public int boost;
    }

    /// <summary>Replay pacing: seconds per action = multiplier × base / 1000.</summary>
    public class ReliveTimeouts
    {
        public float x1;
        public float x2;
        public float x3;
        public int baseValue;
    }

    public class MatchData
    {
        public PreMatch? preMatch;
        public PostMatchData? postMatch;
        public int injuryTime = 2;
        public int last_min;
    }

    public class PreMatch
    {
        public string? matchType;
        public Fixture.Match_Types matchTypeEnum;
    }

    public class PostMatchData
    {
        public Possession? possesion;
        public Ratings? ratings;
        public int injuryTime;
        public long manOfMatch;
        public Newtonsoft.Json.Linq.JToken? postmatchToken;
    }

    public class Possession
    {
        public int home;
        public int away;
    }

    /// <summary>Player id in decimal to rating, in the server's order.</summary>
    public class Ratings
    {
        public OrderedDictionary<string, float>? home;
        public OrderedDictionary<string, float>? away;
    }

    public class Clubs
    {
        public MatchClub? home;
        public MatchClub? away;

        /// <summary>The home player with that id, else the away one.</summary>
        public MatchPlayer? FindPlayer(long id) =>
            home?.players?.FirstOrDefault(p => p.id == id) ?? away?.players?.FirstOrDefault(p => p.id == id);

        /// <summary>The player in the line-up place of the away side when the id is the away club's, else of the home side.</summary>
        public MatchPlayer? FindPlayerByPos(long id, MatchPlayer.FieldPositions pos)
        {
            var side = away != null && id == away.id ? away : home;
            return side?.players?.FirstOrDefault(p => p.fieldPositionEnum == pos);
        }

        /// <summary>The home club's id when a home player has that id, otherwise the away club's.</summary>
        public long FindPlayerClubId(long id) =>
            home?.players?.Any(p => p.id == id) == true ? home.id : away?.id ?? 0;
    }

    /// <summary>Declared for a forfeited match; the engine reads forfeits from the report instead.</summary>
    public class Forfeit
    {
        public string? side;
        public string? text;
        public string? result;
    }
}
