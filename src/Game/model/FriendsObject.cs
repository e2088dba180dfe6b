/// <summary>Typed rows of the friends data: friends, challenge requests and credit requests.</summary>
public class FriendsObject
{
    public List<ChallengeRequest>? challenge_request;
    /// <summary>
    /// Stored separately from challenge_request and not computed from it, so setting the list does
    /// not update the count.
    /// </summary>
    public int challenge_count;
    public List<Friend>? friends;
    public List<CreditRequest>? credit_request;
    public int credit_count;

    /// <summary>A request between two managers; challenge and credit requests carry the same fields.</summary>
    public abstract class Request
    {
        public string? id;
        public string? to;
        public string? from;
        public string? time;
        public string? claimed;
        public string? type;
        public string? from_club_id;
        public string? fbid;
    }

    /// <summary>
    /// Adds no fields; the distinct type stops a credit request from being put in the challenge
    /// list.
    /// </summary>
    public class ChallengeRequest : Request;

    public class CreditRequest : Request;

    public class Friend
    {
        public string? user_id;
        public string? club_id;
        public string? fbid;
        public string? clubname;
        public string? country;
        public string? division;
        public string? name;
        public ClubValue? club_value;
        public bool claimed;

        /// <summary>
        /// All five arguments are strings, so swapped ones still compile. The first goes to fbid,
        /// not user_id; user_id, division and club_value stay null until assigned separately.
        /// </summary>
        public Friend(string? id, string? club, string? clubId, string? managerName, string? clubCountry)
        {
            fbid = id;
            clubname = club;
            club_id = clubId;
            name = managerName;
            country = clubCountry;
        }
    }

    public class ClubValue
    {
        /// <summary>
        /// Value and ranks are kept as text, so convert them before comparing: as strings, "10"
        /// sorts before "9".
        /// </summary>
        public string? val;
        public string? global_rank;
        public string? division_rank;
        public string? country_rank;
        public string? old_global_rank;
        public string? old_division_rank;
        public string? old_country_rank;
    }
}
