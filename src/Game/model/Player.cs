/*
 * Turns the JSON of one footballer into a Player and answers a few questions about him.
 * PlayerFromToken creates the object and hands it to PlayerFromJTokenConstructor, which runs Fill
 * under RecordGuard; Fill then walks the keys in a fixed order and calls a reader for each nested
 * section. Some values are worked out on the way, such as youth, retirement, ability to play, the
 * top skill value and the simplified type. Because an unreadable value ends the fill, the order of
 * the steps decides which fields a damaged reply still delivers. The sale properties and the
 * best-sum methods only look at fields already filled.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>One footballer as a reply describes him; a match player extends it.</summary>
public partial class Player
{
    // Below this age in days a player counts as a youth (about 17.2 years).
    private const int YouthAgeLimitDays = 6279;

    /// <summary>
    /// Plain numbers and flags whose key is missing keep their default on a new player, so a 0 here
    /// can mean either a sent zero or nothing sent.
    /// </summary>
    public long id;
    public string? fieldPosition;
    public string? favoritePosition;
    public Skills? skills;
    /// <summary>
    /// The same ten values as skills, in reply order, so index 4 is heading. Both are set together
    /// by ReadSkills; a later change to one does not reach the other.
    /// </summary>
    public int[]? skillsArray;
    public SkillSum? skillSum;
    /// <summary>
    /// The goalkeeper sum when there is one, otherwise the largest of the other three; set along
    /// with skillSum.
    /// </summary>
    public int topSkillValue;
    public long wage;
    public long wagePerSeason;
    public Age? age;
    public Name? name;
    public long clubID;
    public int picture;
    public long sellPrice;
    public string? country;
    public int shirtNumber;
    public long potentialCurrent;
    public long potentialLeft;
    public long potentialCap;
    public long potential;
    public float routine;
    public int rarity;
    public string? type;
    /// <summary>
    /// After a completed fill, -1 means the reply named no cost, which keeps that apart from a cost
    /// of 0. The homegrown cost follows the same rule.
    /// </summary>
    public long trainingCost;
    public long trainingCostHomegrown;
    public bool trainingBlocked;
    public int homegrown_ti;
    public TrainingArrows? trainingArrows;
    public Status? status;
    public Club? club;
    public Stats? stats;
    public PlayerTransfer? playerTransfer;
    public Transfer? transfer;
    public bool isGoalkeeper;
    public PlayerType type_int;
    /// <summary>
    /// Derived from type_int during the fill; code that changes type_int later has to update this
    /// as well.
    /// </summary>
    public PlayerTypeSimplified type_simplified;
    public int goals;
    public int assists;
    public int productivity;
    public int cards;
    public int mom;
    public int rating;
    public bool showAvgRating;
    public float averageRating;
    public int matches;
    public int leagueDivision;
    public int leagueGroup;
    public long time;
    public long sold;
    public bool is_new;
    /// <summary>
    /// Worked out from the age section against YouthAgeLimitDays, and left false when no age was
    /// sent.
    /// </summary>
    public bool is_youth;
    public bool is_retired;
    public bool homegrown;
    public string? contractStatus;
    public TrainingGains? trainingGains;
    public TrainingGainQualities? trainingGainQualities;
    public CustomTraining? customTraining;
    public PlayerAppearance? appearance;
    public FreeAgentInfo? FreeAgent;
    public long born_seconds;
    public bool hasBeenReduced;
    public int developmentLevel;

    /// <summary>
    /// Covers both ways of being on sale: a transfer entry, or a shop offer not yet bought.
    /// </summary>
    public bool isForSaleInTransfer => transfer != null || isForSaleInShop;

    /// <summary>
    /// The pattern also fails on a null FreeAgent, so a player without a shop offer gives false.
    /// </summary>
    public bool isForSaleInShop => FreeAgent is { IsBought: false };

    /// <summary>
    /// The success answer of the fill is dropped, so the caller gets a player even when reading
    /// stopped early, possibly with later fields at their defaults.
    /// </summary>
    public static Player PlayerFromToken(JToken playerData)
    {
        var player = new Player();
        PlayerFromJTokenConstructor(playerData, player);
        return player;
    }

    /// <summary>The same as <see cref="PlayerFromToken"/>, for an entry of a club's players.</summary>
    public static Player ClubFromToken(JToken clubdata) => PlayerFromToken(clubdata);

    /// <summary>Entries that are null or have no content are skipped; a value that is not an array throws.</summary>
    public static List<Player> PlayersFromToken(JToken players) =>
        ((JArray)players).Where(JsonRead.HasContent).Select(PlayerFromToken).ToList();

    /// <summary>
    /// Fills the player key by key. A value that cannot be read stops the fill there; the player keeps
    /// what was read before; the answer says whether the fill ran to its end.
    /// </summary>
    public static bool PlayerFromJTokenConstructor(JToken playerData, Player player) => RecordGuard.Fill(playerData, player, Fill);

    /// <summary>The largest skill sum; a player without sums counts as all zeros.</summary>
    public int GetBestQualityVal()
    {
        var sums = skillSum ?? new SkillSum();
        return Math.Max(Math.Max(sums.attack, sums.midfield), Math.Max(sums.defense, sums.goalkeeper));
    }

    /// <summary>The line of the largest sum: 1 attack, 2 midfield, 3 defence, 4 goalkeeper; the first wins a tie.</summary>
    public int FieldPosToInt()
    {
        // Without sums all four values and the best are 0, so the first test matches and the
        // answer is 1. With attack 40, midfield 55 and defence 55 the best is 55 and midfield is
        // tested first, giving 2.
        var sums = skillSum ?? new SkillSum();
        var best = GetBestQualityVal();
        if (sums.attack == best) return 1;
        if (sums.midfield == best) return 2;
        if (sums.defense == best) return 3;
        return sums.goalkeeper == best ? 4 : 0;
    }

    /// <summary>
    /// Filling a player who already has data works as an update: most missing keys leave the old
    /// value, while country, developmentLevel and the two training costs are overwritten with their
    /// fallback. Nested sections such as age or transfer are replaced as a whole, not merged.
    /// </summary>
    private static void Fill(JToken d, Player player)
    {
        if (d.Present("id", out var v)) player.id = (long)v;
        if (d.Present("club_id", out v)) player.clubID = (long)v;
        if (d.Present("field_position", out v)) player.fieldPosition = (string?)v;
        if (d.Present("is_gk", out v)) player.isGoalkeeper = (bool)v;
        if (d.Present("fp", out v)) player.favoritePosition = (string?)v;
        player.country = d.Present("country", out v) ? (string?)v : "";
        if (d.Present("is_new", out v)) player.is_new = (bool)v;
        // Can only switch the flag on; another training type leaves it as it was.
        if (d.Present("training_type", out v) && (string?)v == "homegrown") player.homegrown = true;
        if (d.Present("skills", out v)) ReadSkills(v, player);
        if (d.Present("transfer", out v)) player.transfer = ReadTransfer(v);
        if (d.Present("skill_sum", out v)) ReadSkillSum(v, player);
        // Level 3 stands in when the reply sends no development.
        player.developmentLevel = d.Present("development", out v) ? (int)v : 3;
        if (d.Present("wage", out v)) player.wage = (long)v;
        if (d.Present("wage_season", out v)) player.wagePerSeason = (long)v;
        if (d.Present("age", out v)) ReadAge(v, player);
        if (d.Present("free_agent", out v)) player.FreeAgent = ReadFreeAgent(v);
        if (d.Present("contract_status", out v))
        {
            player.contractStatus = (string?)v;
            // A player who is still "retiring" already counts as retired. Other statuses do not
            // clear the flag.
            if (player.contractStatus is "retiring" or "retired") player.is_retired = true;
        }
        if (d.Present("born", out v)) player.born_seconds = (long)v;
        if (d.Present("name", out v)) player.name = ReadName(v);
        if (d.Present("picture", out v)) player.picture = (int)v;
        if (d.Present("sell_price", out v)) player.sellPrice = (long)v;
        if (d.Present("shirt_number", out v)) player.shirtNumber = (int)v;
        if (d.Present("potential_current", out v)) player.potentialCurrent = (long)v;
        if (d.Present("potential_left", out v)) player.potentialLeft = (long)v;
        if (d.Present("potential_cap", out v)) player.potentialCap = (long)v;
        if (d.Present("potential", out v)) player.potential = (long)v;
        if (d.Present("routine", out v)) player.routine = (float)v;
        if (d.Present("status", out v)) player.status = ReadStatus(v);
        if (d.Present("rarity", out v)) player.rarity = (int)v;
        if (d.Present("type", out v)) player.type = (string?)v;
        // The cast does not check the range, so a number outside the named types is kept as it is
        // and Simplify still sorts it into a group.
        if (d.Present("type_int", out v)) player.type_int = (PlayerType)(int)v;
        // Has to follow the type_int step, since it reads the field just set. Without that key it
        // works from the value already there, which is 0 on a new player.
        player.type_simplified = Simplify(player.type_int);
        player.trainingCost = d.Present("extra_training_cost", out v) ? (long)v : -1;
        player.trainingCostHomegrown = d.Present("extra_training_cost_homegrown", out v) ? (long)v : -1;
        if (d.Present("training_blocked", out v)) player.trainingBlocked = (bool)v;
        if (d.Present("homegrown_ti", out v)) player.homegrown_ti = (int)v;
        // Shares this fill's guard, so an unreadable training value also leaves the club, history,
        // match figures and appearance below unread.
        ReadTraining(d, player);
        if (d.Present("club", out v)) player.club = Club.ClubFromToken(v);
        // History rows are read under their own guard: a bad row cuts the history short but does
        // not end this fill.
        if (d.Present("history", out v)) player.playerTransfer = PlayerTransfer.TransferFromToken(v);
        if (d.Present("player_goals", out v)) player.goals = (int)v;
        if (d.Present("player_assists", out v)) player.assists = (int)v;
        if (d.Present("player_productivity", out v)) player.productivity = (int)v;
        if (d.Present("player_cards", out v)) player.cards = (int)v;
        if (d.Present("player_mom", out v)) player.mom = (int)v;
        if (d.Present("player_rating", out v)) player.rating = (int)v;
        if (d.Present("display_league_avg_rating", out v)) player.showAvgRating = (bool)v;
        if (d.Present("player_average_rating", out v)) player.averageRating = (float)v;
        if (d.Present("player_matches", out v)) player.matches = (int)v;
        if (d.Present("league_division", out v)) player.leagueDivision = (int)v;
        if (d.Present("league_group", out v)) player.leagueGroup = (int)v;
        if (d.Present("time", out v)) player.time = (long)v;
        if (d.Present("sold", out v)) player.sold = (long)v;
        if (d.Present("stats", out v)) player.stats = ReadStats(v);
        if (d.Present("appearance", out v)) player.appearance = PlayerAppearance.FromJToken(v);
    }

    /// <summary>
    /// Needs at least ten entries, unlike the training lists. A shorter list throws before either
    /// field is assigned, so skills and skillsArray stay as they were and the fill ends; entries
    /// after the tenth are ignored.
    /// </summary>
    private static void ReadSkills(JToken list, Player player)
    {
        var values = new int[10];
        for (var i = 0; i < values.Length; i++) values[i] = (int)list[i]!;
        player.skillsArray = values;
        player.skills = InReplyOrder<Skills>(values);
    }

    // The reply sends per-skill values in its own order: heading comes fifth, passing eighth.
    private static T InReplyOrder<T>(int[] values) where T : Skills, new() => new()
    {
        // Indexes 0 to 9 must exist in the array. This mapping is the reverse of
        // Skills.InReplyOrder, so the two have to change together or values would move between
        // skills.
        strength = values[0],
        stamina = values[1],
        pacing = values[2],
        tacklingorhandling = values[3],
        headingoroneonones = values[4],
        positioningorreflexes = values[5],
        crossingoraerialability = values[6],
        passingorjumping = values[7],
        techniqueorcommunication = values[8],
        finishingorditribution = values[9],
    };

    /// <summary>
    /// Gives an object even if none of its keys are present, and a non-null transfer is enough to
    /// make isForSaleInTransfer true. Missing amounts stay 0.
    /// </summary>
    private static Transfer ReadTransfer(JToken d)
    {
        var transfer = new Transfer();
        if (d.Present("price", out var v)) transfer.price = (long)v;
        if (d.Present("initial_price", out v)) transfer.initial_price = (long)v;
        if (d.Present("expiry", out v)) transfer.expiry = (long)v;
        if (d.Present("time_left", out v)) transfer.time_left = (long)v;
        if (d.Present("time_on_list", out v)) transfer.time_on_list = (long)v;
        if (d.Present("market_price", out v)) transfer.market_price = (long)v;
        if (d.Present("max_time_on_list", out v)) transfer.max_time_on_list = (long)v;
        if (d.Present("min_price", out v)) transfer.min_price = (long)v;
        if (d.Present("drop_per_second", out v)) transfer.drop_per_second = (long)v;
        return transfer;
    }

    // A goalkeeper's sum of 0 still reads as 1, so the best value follows every sent goalkeeper sum.
    private static void ReadSkillSum(JToken d, Player player)
    {
        var sums = new SkillSum();
        if (d.Present("a", out var v)) sums.attack = (int)v;
        if (d.Present("m", out v)) sums.midfield = (int)v;
        if (d.Present("d", out v)) sums.defense = (int)v;
        if (d.Present("g", out v))
        {
            var keeping = (int)v;
            sums.goalkeeper = keeping == 0 ? 1 : keeping;
        }
        // A copy in the order attack, midfield, defence, goalkeeper; it does not follow later
        // changes to the four fields.
        sums.SkillSumArray = [sums.attack, sums.midfield, sums.defense, sums.goalkeeper];
        player.skillSum = sums;
        // Sums of 60, 70 and 50 without a goalkeeper entry give 70. If a goalkeeper sum of 0 is
        // sent too, it has become 1 and the result is 1, whereas GetBestQualityVal would still
        // answer 70.
        player.topSkillValue = sums.goalkeeper != 0
            ? sums.goalkeeper
            : Math.Max(sums.attack, Math.Max(sums.midfield, sums.defense));
    }

    private static void ReadAge(JToken d, Player player)
    {
        var age = new Age();
        if (d.Present("years", out var v)) age.ageInYears = (int)v;
        if (d.Present("months", out v)) age.ageInMonths = (int)v;
        if (d.Present("days", out v)) age.ageInDays = (int)v;
        player.age = age;
        // Uses average year and month lengths and cuts off the fraction. 17 years, 2 months and 8
        // days give 6209.25 + 60.88 + 8 = 6278.13, so 6278 and a youth; one day more gives 6279,
        // which is no longer below the limit.
        var days = (int)(age.ageInYears * 365.25f + age.ageInMonths * 30.44f + age.ageInDays);
        player.is_youth = days < YouthAgeLimitDays;
    }

    /// <summary>
    /// Leaves PriceString and OnBuyRequest unset. Reading a new offer replaces the old object, so
    /// values put there earlier are lost. A missing "is_bought" stays false, which counts as for
    /// sale.
    /// </summary>
    private static FreeAgentInfo ReadFreeAgent(JToken d)
    {
        var offer = new FreeAgentInfo();
        if (d.Present("is_bought", out var v)) offer.IsBought = (bool)v;
        if (d.Present("price", out v)) offer.Price = (int)v;
        if (d.Present("currency", out v)) offer.Currency = (string?)v;
        if (d.Present("type", out v)) offer.Type = (int)v;
        if (d.Present("expires_in", out v)) offer.ExpiresIn = (long)v;
        if (d.Present("is_new", out v)) offer.IsNew = (bool)v;
        return offer;
    }

    /// <summary>
    /// The parts are stored as sent: fullName and shortName are not built from the first and last
    /// name, and stay null when missing.
    /// </summary>
    private static Name ReadName(JToken d)
    {
        var name = new Name();
        if (d.Present("first_name_id", out var v)) name.firstNameId = (long)v;
        if (d.Present("last_name_id", out v)) name.lastNameId = (long)v;
        if (d.Present("first_name", out v)) name.firstName = (string?)v;
        if (d.Present("last_name", out v)) name.lastName = (string?)v;
        if (d.Present("full_name", out v)) name.fullName = (string?)v;
        if (d.Present("short_name", out v)) name.shortName = (string?)v;
        return name;
    }

    // Yellow cards do not keep a player out; a red card, an injury or missing fitness do.
    private static Status ReadStatus(JToken d)
    {
        // Starts as able to play, and the check after all the reads can only take that away.
        var status = new Status { canPlay = true };
        if (d.Present("injury", out var v)) status.injury = (long)v;
        if (d.Present("is_fit", out v)) status.isFit = (bool)v;
        if (d.Present("yellow", out v)) status.yellow = (long)v;
        if (d.Present("red", out v)) status.red = (long)v;
        if (d.Present("injury_end", out v)) status.injuryEnd = (long)v;
        // isFit is false unless sent as true, so a status without "is_fit" keeps the player out.
        // Three yellows, no red, no injury and fit still leaves canPlay true; injuryEnd plays no
        // part.
        if (status.red > 0 || !status.isFit || status.injury > 0) status.canPlay = false;
        return status;
    }

    /// <summary>
    /// The arms are tested from the top, so each one starts where the previous ended: 0 to 2
    /// goalkeeper, 3 to 5 defender, 6 to 14 midfielder, 15 and up attacker. Type 7, a fullback,
    /// fails the first two and becomes a midfielder. The result depends on the numbers in
    /// PlayerType, so renumbering them means changing these limits.
    /// </summary>
    private static PlayerTypeSimplified Simplify(PlayerType type) => (int)type switch
    {
        <= 2 => PlayerTypeSimplified.goalkeeper,
        <= 5 => PlayerTypeSimplified.defender,
        <= 14 => PlayerTypeSimplified.midfielder,
        _ => PlayerTypeSimplified.attacker,
    };
}
