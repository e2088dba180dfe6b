namespace Kelvo;

public partial class Player
{
    public enum PlayerType
    {
        technical_goalkeeper = 0,
        powerful_goalkeeper = 1,
        committed_goalkeeper = 2,
        technical_defender = 3,
        powerful_defender = 4,
        committed_defender = 5,
        technical_fullback = 6,
        powerful_fullback = 7,
        committed_fullback = 8,
        technical_midfield = 9,
        powerful_midfield = 10,
        committed_midfield = 11,
        technical_winger = 12,
        powerful_winger = 13,
        committed_winger = 14,
        technical_forward = 15,
        powerful_forward = 16,
        committed_forward = 17,
    }

    public enum PlayerTypeSimplified
    {
        goalkeeper = 0,
        defender = 1,
        midfielder = 2,
        attacker = 3,
    }

    /// <summary>The ten skills; each outfield skill has a goalkeeper meaning after the "or".</summary>
    public class Skills
    {
        public int strength;
        public int stamina;
        public int pacing;
        public int tacklingorhandling;
        public int positioningorreflexes;
        public int passingorjumping;
        public int crossingoraerialability;
        public int techniqueorcommunication;
        public int headingoroneonones;
        public int finishingorditribution;

        /// <summary>The ten values in the order the reply sends them and the card's rows show them.</summary>
        public int[] InReplyOrder() =>
        [
            strength, stamina, pacing, tacklingorhandling, headingoroneonones, positioningorreflexes, crossingoraerialability, passingorjumping,
            techniqueorcommunication, finishingorditribution,
        ];
    }

    public class SkillSum
    {
        public int attack;
        public int midfield;
        public int defense;
        public int goalkeeper;
        public int[] SkillSumArray = new int[4];
    }

    public class Age
    {
        public int ageInYears;
        public int ageInMonths;
        public int ageInDays;
    }

    public class Name
    {
        public long firstNameId;
        public long lastNameId;
        public string? firstName;
        public string? lastName;
        public string? fullName;
        public string? shortName;
    }

    public class Status
    {
        public long injury;
        public long injuryEnd;
        public bool isFit;
        public long yellow;
        public long red;
        public bool canPlay;
    }

    /// <summary>A transfer-list entry; the asking price falls by <see cref="drop_per_second"/> down to <see cref="min_price"/>.</summary>
    public class Transfer
    {
        public long price;
        public long initial_price;
        public long expiry;
        public long time_left;
        public long time_on_list;
        public long market_price;
        public long max_time_on_list;
        public long min_price;
        public long drop_per_second;

        public override string ToString() =>
            $"[Transfer: price={price}, initial_price={initial_price}, expiry={expiry}, time_left={time_left}, market_price={market_price}, max_time_on_list={max_time_on_list}, min_price={min_price}]";
    }

    public class FreeAgentInfo
    {
        public bool IsBought;
        public int Price;
        public string? Currency;
        public int Type;
        public long ExpiresIn;
        public bool IsNew;

        /// <summary>The shop's price text that the big card's buy buttons show.</summary>
        public string? PriceString;

        /// <summary>Set by the shop's product card: starts its purchase and hands the bought player to the callback when done.</summary>
        public Action<Action<Player?>>? OnBuyRequest;
    }
}
