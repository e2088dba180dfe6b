using System.Globalization;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>The world's records written with the keys the client's record builders read.</summary>
public static class WorldJson
{
    /// <summary>The player types' names, by type number.</summary>
    public static readonly string[] TypeNames =
    [
        "technical goalkeeper", "powerful goalkeeper", "committed goalkeeper", "technical defender", "powerful defender",
        "committed defender", "technical fullback", "powerful fullback", "committed fullback", "technical midfield",
        "powerful midfield", "committed midfield", "technical winger", "powerful winger", "committed winger",
        "technical forward", "powerful forward", "committed forward",
    ];

    public static JObject User(UserRecord user) => new()
    {
        ["id"] = user.Id,
        ["name"] = user.ManagerName,
        ["picture"] = "",
        ["credits"] = user.Credits,
        ["language"] = Languages.Normalize(user.Language),
        ["language_unity"] = Languages.PackageName(user.Language),
        ["facebook_id"] = "",
        ["google_play"] = false,
        ["tutorial_done"] = user.TutorialDone,
        ["retention_day1_received"] = user.RetentionDay1Received,
        ["retention_started"] = user.RetentionStarted,
        ["created"] = user.CreatedUnix,
    };

    // One serializer for every kit: making one per call costs more than writing the kit.
    private static readonly Newtonsoft.Json.JsonSerializer KitWriter = Newtonsoft.Json.JsonSerializer.CreateDefault();

    public static JObject Kit(KitRecord kit) => JObject.FromObject(kit, KitWriter);

    public static JObject Franchise(FranchiseRecord franchise) => new()
    {
        ["id"] = franchise.Id,
        ["name"] = franchise.Name,
        ["name_short"] = franchise.NameShort,
        ["name_medium"] = franchise.NameMedium,
        ["nickname"] = franchise.Nickname,
        ["league"] = franchise.League,
        ["reputation"] = franchise.Reputation,
        ["active"] = true,
        ["country"] = franchise.Country,
        ["kit"] = Kit(franchise.Kit),
    };

    public static JObject Club(WorldState world, ClubRecord club) => Club(world, club, new ClubRanking(world));

    /// <param name="ranking">The world's ranking, made once for a reply that tells many clubs: making it reads every squad.</param>
    public static JObject Club(WorldState world, ClubRecord club, ClubRanking ranking)
    {
        var json = new JObject();
        var franchise = world.Franchises.FirstOrDefault(f => f.Id == club.FranchiseId);
        if (franchise is not null) json["franchise"] = Franchise(franchise);
        json["user_id"] = club.UserId;
        json["id"] = club.Id;
        json["name"] = club.Name;
        json["name_short"] = club.NameShort;
        json["name_medium"] = club.NameMedium;
        json["franchise_id"] = club.FranchiseId;
        json["manager_name"] = club.ManagerName;
        json["manager_country"] = club.ManagerCountry;
        json["fans"] = club.Fans;
        json["stadium"] = club.Stadium;
        json["city"] = club.City;
        json["cash"] = club.Cash;
        json["country"] = club.Country;
        json["division"] = club.Division;
        json["group"] = club.Group;
        json["status"] = 1;
        json["league_division"] = club.Division;
        json["league_type"] = club.LeagueType;
        json["created"] = club.CreatedUnix;
        json["created_date"] = DateTimeOffset.FromUnixTimeSeconds(club.CreatedUnix).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        json["own_club"] = club.Id == world.OwnClubId;
        json["kit"] = Kit(club.Kit);
        json["kits"] = new JObject
        {
            ["primary"] = Kit(club.Kit),
            ["secondary"] = Kit(club.AwayKit),
            ["keeper"] = Kit(club.KeeperKit),
        };
        json["team_strength"] = ranking.Lines(club);
        json["ranks"] = ranking.Ranks(club);
        json["manager_reputation_level"] = 1;
        return json;
    }

    /// <summary>
    /// A club with its squad under "players", its saved mentality, style and focus under "tactics" and, when it has saved starters, its saved eleven and bench under
    /// "lineup" (upper-case places), as a match is generated from it; injuries as they stand at the given time.
    /// </summary>
    public static JObject ClubWithSquad(WorldState world, ClubRecord club, long atUnix) => WithSquad(world, club, atUnix, squadBesideLineup: true, new ClubRanking(world));

    /// <summary>
    /// The club as <see cref="ClubWithSquad"/> tells it, but without "players" when it has saved starters: the match
    /// generator plays a saved line-up and never reads the squad beside it, which is most of what the club costs to write.
    /// </summary>
    public static JObject ClubForMatch(WorldState world, ClubRecord club, long atUnix) => ClubForMatch(world, club, atUnix, new ClubRanking(world));

    /// <param name="ranking">The world's ranking, made once for many matches read from the same world.</param>
    public static JObject ClubForMatch(WorldState world, ClubRecord club, long atUnix, ClubRanking ranking) =>
        WithSquad(world, club, atUnix, squadBesideLineup: false, ranking);

    private static JObject WithSquad(WorldState world, ClubRecord club, long atUnix, bool squadBesideLineup, ClubRanking ranking)
    {
        var json = Club(world, club, ranking);
        var saved = Lineup.Of(world, club.Id).ToList();
        // Without a saved starter the squad plays in its order, as the match generator does for any squad.
        var lined = saved.Any(p => !Lineup.IsBench(p.LineupPosition));
        if (squadBesideLineup || !lined)
            json["players"] = new JArray(world.Players.Where(p => p.ClubId == club.Id).Select(p => Player(p, club, atUnix)));
        if (club.Tactics is { } tactics)
            json["tactics"] = new JObject { ["mentality"] = tactics.Mentality, ["attacking_style"] = tactics.PlayingStyle, ["focus"] = tactics.FocusSide };
        if (!lined) return json;
        json["lineup"] = new JArray(saved.Select(p => Player(p, club, atUnix)));
        return json;
    }

    /// <summary>
    /// A player of the club, in its kit, with his line-up place as "field_position" (upper-case, "" off the line-up)
    /// and his natural position as "fp", his career under "history" and, when he is listed, his listing under
    /// "transfer"; injuries and the asking price as they stand at the given time.
    /// </summary>
    public static JObject Player(PlayerRecord player, ClubRecord club, long atUnix, TransferListing? listing = null, ClubRecord? buyer = null)
    {
        var json = PlayerBody(player, club, atUnix);
        var level = SquadRecords.Level(player);
        json["development"] = player.Development;
        json["potential_current"] = level;
        json["potential_left"] = Math.Max(0, player.Potential - level);
        json["history"] = History(player, club);
        if (listing is not null)
        {
            json["transfer"] = new JObject
            {
                ["price"] = BuyerPrice(buyer, listing.PriceAt(atUnix)),
                ["min_price"] = BuyerPrice(buyer, listing.MinPrice),
                ["drop_per_second"] = BuyerPrice(buyer, listing.DropPerSecond),
                ["expiry"] = listing.ExpiryUnix,
            };
        }
        return json;
    }

    /// <summary>A listing's figure as the buyer pays it, his sporting director's perk taken off.</summary>
    private static long BuyerPrice(ClubRecord? buyer, long figure) => buyer is null ? figure : StaffPerks.TransferPrice(buyer, figure);

    /// <summary>His finished seasons, then this one at the club.</summary>
    private static JArray History(PlayerRecord player, ClubRecord club)
    {
        var seasons = new JArray(player.PastSeasons.Select(s => Season(s.Season, s.ClubName, s.Country, s.LeagueDivision, s.LeagueType,
            s.Matches, s.Goals, s.Assists, s.Cards, s.AverageRating)));
        var now = player.Season;
        seasons.Add(Season(player.PastSeasons.Count + 1, club.Name, club.Country, club.Division, club.LeagueType,
            now.Matches, now.Goals, now.Assists, now.Cards, now.AverageRating));
        return seasons;
    }

    private static JObject Season(int season, string clubName, string country, int division, string leagueType,
        int matches, int goals, int assists, int cards, double rating) => new()
    {
        ["season"] = season,
        ["club"] = new JObject { ["country"] = country, ["league_division"] = division, ["league_type"] = leagueType },
        ["club_name"] = clubName,
        ["matches"] = matches,
        ["goals"] = goals,
        ["assists"] = assists,
        ["cards"] = cards,
        ["avg_rating"] = rating,
    };

    private static JObject PlayerBody(PlayerRecord player, ClubRecord club, long atUnix)
    {
        var s = player.Skills;
        var isKeeper = player.Position == "GK";
        var areas = SkillAreas.Of(player);
        var skillSum = new JObject { ["a"] = areas.Attack, ["m"] = areas.Midfield, ["d"] = areas.Defence };
        if (areas.Keeper is { } keeper) skillSum["g"] = keeper;
        var json = new JObject
        {
            ["id"] = player.Id,
            ["club_id"] = player.ClubId,
            ["field_position"] = player.LineupPosition.ToUpperInvariant(),
            ["is_gk"] = isKeeper,
            ["fp"] = player.Position,
            ["country"] = player.Country,
            ["skills"] = new JArray(s),
            ["skill_sum"] = skillSum,
            ["wage"] = player.Wage,
            ["age"] = new JObject { ["years"] = player.Age },
            ["born"] = player.BornUnix,
            ["potential"] = player.Potential,
            ["sell_price"] = SquadRecords.SellPrice(player),
            ["contract_status"] = player.ContractStatus,
            ["stats"] = new JObject
            {
                ["matches"] = player.Season.Matches,
                ["goals"] = player.Season.Goals,
                ["assists"] = player.Season.Assists,
                ["mom"] = player.Season.ManOfTheMatch,
                ["cards"] = player.Season.Cards,
                ["avg_rating"] = player.Season.AverageRating,
            },
            ["name"] = new JObject
            {
                ["first_name"] = player.FirstName,
                ["last_name"] = player.LastName,
                ["full_name"] = $"{player.FirstName} {player.LastName}",
                ["short_name"] = player.FirstName.Length > 0 ? $"{player.FirstName[0]}. {player.LastName}" : player.LastName,
            },
            ["shirt_number"] = player.ShirtNumber,
            ["status"] = new JObject
            {
                ["injury"] = Math.Max(0, StaffPerks.InjuryEnd(club, player) - atUnix),
                ["injury_end"] = StaffPerks.InjuryEnd(club, player),
                ["is_fit"] = true,
                ["yellow"] = 0,
                ["red"] = player.RedCards,
            },
            ["rarity"] = player.Rarity,
            ["type_int"] = player.Type,
            ["type"] = TypeNames[Math.Clamp(player.Type, 0, TypeNames.Length - 1)],
            ["routine"] = player.Routine,
            ["appearance"] = PlayerLooks.Appearance(player, club),
            ["is_new"] = player.IsNew,
        };
        // Only the manager trains his own players.
        if (!ComputerManagers.IsComputer(club.UserId))
        {
            json["extra_training_cost"] = ExtraTraining.ListedCost(player, atUnix);
            json["training_blocked"] = ExtraTraining.IsBlocked(player);
            json["extra_training_cost_homegrown"] = ExtraTraining.HomegrownCost(player, atUnix);
            if (player.Homegrown)
            {
                json["training_type"] = "homegrown";
                json["homegrown_ti"] = ExtraTraining.HomegrownPoints;
            }
            if (player.CustomTraining is { } custom) json["custom_training"] = CustomTraining(custom);
        }
        if (player.LastGains is { } gains) TrainingGains(json, gains);
        return json;
    }

    private static JObject CustomTraining(PlayerCustomTraining custom) => new()
    {
        ["specialist_skill"] = custom.SpecialistSkill,
        ["regime"] = new JObject { ["focus_1"] = custom.Focus1, ["focus_2"] = custom.Focus2, ["focus_3"] = custom.Focus3 },
    };

    /// <summary>The last team training's gains, as the squad screens read them.</summary>
    private static void TrainingGains(JObject player, TrainingGainsRecord gains)
    {
        player["training_gains"] = new JArray(gains.Skills);
        player["training_skillsum_increases"] = TeamTraining.GainSums(gains);
    }

    /// <summary>The country-keyed franchise lists of the club choice.</summary>
    public static JObject FranchisesByCountry(WorldState world)
    {
        var byCountry = new JObject();
        var standings = new FranchiseStandings(world);
        foreach (var country in world.CountrySort)
            byCountry[country] = new JArray(world.Franchises.Where(f => f.Country == country).Select(standings.Json));
        return byCountry;
    }

    /// <summary>Sums of the squad's skills per line: attack, midfield, defence, goalkeeping.</summary>
    public static JObject Strength(IEnumerable<PlayerRecord> players)
    {
        var squad = players.ToList();
        int Line(Func<string, bool> inLine) => squad.Where(p => inLine(p.Position)).Sum(p => p.Skills.Sum() / p.Skills.Length);
        return new JObject
        {
            ["a"] = Line(p => p.StartsWith('F') || p.StartsWith("OM", StringComparison.Ordinal)),
            ["m"] = Line(p => p.StartsWith('M')),
            ["d"] = Line(p => p.StartsWith('D')),
            ["g"] = Line(p => p == "GK"),
        };
    }
}
