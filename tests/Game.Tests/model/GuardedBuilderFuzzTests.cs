/*
 * Runs a table of named builders against damaged server replies and collects each exception
 * instead of stopping at the first. The theory receives only a name, looks up the replies and the
 * build action in Guarded, and feeds the action first wrong values in place of the whole reply,
 * then the reply itself with one mutation at a time. Some builders write to the DataManager
 * singleton, so it is reset before and after each case. To cover another builder, add an entry to
 * Guarded; the theory picks it up from the keys.
 */
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static InternationalTournamentsObject;

/// <summary>
/// The builders that guard themselves, fed every fixture reply with each member removed or mistyped in
/// turn: they end in a record, never in an exception, whatever the server sends.
/// </summary>
public sealed class GuardedBuilderFuzzTests : IDisposable
{
    /// <summary>
    /// Each entry pairs a source of replies with the action that builds from one of them. Both are
    /// delegates, so no reply is read until the test asks for it. Where FromReply is given "t as
    /// JObject ?? []", a wrong value that is not an object arrives as an empty object; where it is
    /// given only "t as JObject", it arrives as null, so that builder must cope with null. Entries
    /// that wrap a token in a larger reply mutate only the wrapped part and keep the envelope
    /// intact.
    /// </summary>
    private static readonly Dictionary<string, (Func<IEnumerable<JToken>> Replies, Action<JToken> Build)> Guarded = new()
    {
        ["Club"] = (From("connect.json", "data.club", "tournaments.json", "data.final.winner"), t => Club.ClubFromToken(t)),
        ["ClubKit"] = (From("connect.json", "data.club.kit", "fixtures.json", "data.fixtures[*].home_team_info.kit"), t => ClubKit.FromJToken(t)),
        ["Franchise tables"] = (() => [FranchiseTables()], t => DataManager.Instance.SetFranchises(t)),
        ["Franchises by country"] = (() => [FranchiseTables()["franchises"]!], t =>
        {
            // The method takes a JObject, so wrong values of other kinds are left out here; the
            // "Franchise tables" entry above covers a "franchises" member of the wrong type.
            if (t is JObject byCountry) DataManager.Instance.SetFranchisesByCountry(byCountry);
        }),
        ["Player"] = (() => From("players.json", "data.players[*]")().Append(DefaultPlayerSample()), t => Player.PlayerFromToken(t)),
        ["PlayerAppearance"] = (From("players.json", "data.players[*].appearance"), t => PlayerAppearance.FromJToken(t)),
        ["PlayerTransfer"] = (From("players.json", "data.players[*].history"), t => PlayerTransfer.TransferFromToken(t)),
        ["MatchPlayer"] = (From("match-info.json", "data.match.clubs.*.lineup[*]", "players.json", "data.players[*]"), t => MatchPlayer.PlayerFromToken(t)),
        ["MatchClub"] = (From("match-info.json", "data.match.clubs.*", "match-info.json", "data.home_team"), t => MatchClub.ClubFromToken(t)),
        ["Match"] = (From("match-info.json", "data.match"), t => _ = new Match(t)),
        ["PreMatch"] = (From("match-info.json", "data.prematch"), t => _ = new PreMatch(t, MatchInfo("home_team"), MatchInfo("away_team"))),
        ["PreMatch clubs"] = (From("match-info.json", "data.home_team", "match-info.json", "data.away_team"), t => _ = new PreMatch(MatchInfo("prematch"), t, t)),
        ["Ratings"] = (From("match-info.json", "data.postmatch.ratings.*", "match-info.json", "data.match.match_data.postmatch.ratings.*"), t => PostMatch.RatingMap(t)),
        ["Xp"] = (From("match-info.json", "data.postmatch.xp"), t => PostMatch.MakeXP(t)),
        ["InternationalTournamentsObject"] = (From("tournaments.json", "data"), t => _ = new InternationalTournamentsObject(t)),
        ["GroupStandings"] = (From("tournaments.json", "data.group_standings", "tournaments.json", "data.all_groups_standings.*"), t => _ = new GroupStandings(t)),
        ["AllGroupsStandings"] = (From("tournaments.json", "data.all_groups_standings", "tournaments.json", "data.previous_tourny.all_groups_standings"), t => _ = new AllGroupsStandings(t)),
        ["PreviousTourny"] = (From("tournaments.json", "data.previous_tourny"), t => _ = new PreviousTourny(t)),
        ["InvitableFriend"] = (From("social.json", "data.invitable_friends[*]"), t => InvitableFriend.InvitableFromToken(t)),
        ["Gift"] = (From("social.json", "data.gifts"), t => Gift.GiftFromToken(t)),
        ["PersonnelObject"] = (From("staff.json", "data.personnel[*]"), t => PersonnelObject.CreateFromJObject(t)),
        ["Record"] = (From("club-history.json", "data.records"), t => Kelvo.Record.RecordFromToken(t)),
        ["Tactics"] = (From("tactics.json", "data.tactics"), t => TacticsStyle.TacticsFromToken(t)),
        ["ManagerHubReply"] = (From("manager-hub.json", "$"), t => _ = ManagerHubReply.FromReply(t as JObject ?? [])),
        ["NextMatchReply"] = (From("next-match.json", "$"), t => _ = NextMatchReply.FromReply(t as JObject ?? [])),
        ["ClubPageReply"] = (From("club.json", "$", "club-own.json", "$"), t => _ = ClubPageReply.FromReply(t as JObject ?? [])),
        ["ClubStaffReply"] = (From("club-staff.json", "$"), t => _ = ClubStaffReply.FromReply(t as JObject)),
        ["PersonalTrainingReply"] = (From("personal-training-offer.json", "$"), t => _ = PersonalTrainingReply.FromReply(t as JObject)),
        ["CashBuyReply"] = (From("cash-buy.json", "$"), t => _ = CashBuyReply.FromReply(t as JObject)),
        ["YouthReply"] = (From("youth.json", "$"), t => _ = YouthReply.FromReply(t as JObject)),
        ["YouthPullReply"] = (From("youth-pull.json", "$"), t => _ = YouthPullReply.FromReply(t as JObject)),
        ["ClubSettingsReply"] = (From("settings.json", "$"), t => _ = ClubSettingsReply.FromReply(t as JObject)),
        ["ClubChangeReply"] = (From("settings.json", "$"), t => _ = ClubChangeReply.FromReply(t as JObject)),
        ["TransferSquadReply"] = (From("transfer-squad.json", "$"), t => _ = TransferSquadReply.FromReply(t as JObject)),
        ["TransferListReply"] = (From("transfer-list.json", "$"), t => _ = TransferListReply.FromReply(t as JObject)),
        ["TransferPitchReply"] = (From("tactics.json", "$"), t => _ = TransferPitchReply.FromReply(t as JObject)),
        ["ClubRanksReply"] = (From("club-ranks.json", "$"), t => _ = ClubRanksReply.FromReply(t as JObject ?? [], "clubs")),
        ["FanSectionReply"] = (From("fan-section.json", "$"), t => _ = FanSectionReply.FromReply(t as JObject)),
        ["FanStandingsReply"] = (From("fan-standings.json", "$"), t => _ = FanStandingsReply.FromReply(t as JObject)),
        ["FanLeagueReply"] = (From("fan-league.json", "$"), t => _ = FanLeagueReply.FromReply(t as JObject)),
        ["CommunityLinksReply"] = (From("community-links.json", "$"), t => _ = CommunityLinksReply.FromReply(t as JObject)),
        ["CrossPromoGamesReply"] = (From("promo-games.json", "$"), t => _ = CrossPromoGamesReply.FromReply(t as JObject)),
        ["PromoCodeReply"] = (From("promo-code.json", "$"), t => _ = PromoCodeReply.FromReply(t as JObject)),
        ["PromoClaimReply"] = (From("promo-claim.json", "$"), t => _ = PromoClaimReply.FromReply(t as JObject)),
        ["LeagueReply"] = (From("league.json", "$"), t => _ = LeagueReply.FromReply(t as JObject ?? [])),
        ["LeagueFixturesReply"] = (From("league-fixtures.json", "$"), t => _ = LeagueFixturesReply.FromReply(t as JObject ?? [])),
        ["CupReply"] = (From("cup.json", "$"), t => _ = CupReply.FromReply(t as JObject ?? [])),
        // A reply the hub cannot route throws on purpose, for the API client to report; what a group holds never does.
        ["ChampionsLeagueReply"] = (From("champions-league-groups.json", "data.all_groups_standings.B"), t => _ = ChampionsLeagueReply.FromReply(
            new JObject { ["data"] = new JObject { ["cup_drawn"] = true, ["all_groups_standings"] = new JObject { ["A"] = t.DeepClone() } } })),
        ["LeagueRanksReply"] = (From("league-ranks.json", "$"), t => _ = LeagueRanksReply.FromReply(t as JObject ?? [])),
        ["LeagueStatsReply"] = (From("league-stats.json", "$"), t => _ = LeagueStatsReply.FromReply(t as JObject ?? [])),
        // A reply without its list throws on purpose, for the API client to report; what an entry holds never does.
        ["LeagueTransfersReply"] = (From("league-transfers.json", "data.transfers[*]"),
            t => _ = LeagueTransfersReply.FromReply(new JObject { ["data"] = new JObject { ["transfers"] = new JArray(t) } })),
        ["SeasonEvaluationData"] = (() => [SeasonEvaluation()], t => _ = SeasonEvaluationData.FromToken(t)),
        ["PlayerCardReply"] = (() => From("players.json", "data.players[*]")().Select(p => (JToken)new JObject { ["data"] = new JObject { ["player"] = p.DeepClone() } }),
            t => _ = PlayerCardReply.FromReply(t as JObject)),
        ["WorldTourReply"] = (From("world-tour.json", "$"), t => _ = WorldTourReply.FromReply(t as JObject ?? [])),
        ["StadiumReply"] = (From("stadium.json", "$"), t => _ = StadiumReply.FromReply(t as JObject)),
        ["LadderMainReply"] = (From("ladder-main.json", "$"), t => _ = LadderMainReply.FromReply(t as JObject ?? [])),
        ["LadderRanksReply"] = (From("ladder-ranks.json", "$"), t => _ = LadderRanksReply.FromReply(t as JObject ?? [], false)),
        ["LadderRanksReply.worldTour"] = (From("world-tour-ranks.json", "$"), t => _ = LadderRanksReply.FromReply(t as JObject ?? [], true)),
        ["NextTrainingReply"] = (From("next-training.json", "$"), t => _ = NextTrainingReply.FromReply(t as JObject)),
        ["TrainingGainsReply"] = (From("training-gains.json", "$"), t => _ = TrainingGainsReply.FromReply(t as JObject)),
        ["ShopProduct"] = (From("shop.json", "data.sections[*].products[*]"), t => ShopProduct.ShopProductFromJToken(t)),
        ["RewardItem list"] = (() => From("players.json", "data.players[*]")().Take(1).Select(p => (JToken)new JObject
        {
            // One reply holds three reward shapes, a player, cash and a training level, so the
            // mutations reach the fields of each shape, including those nested in the player. The
            // player is cloned to leave the loaded fixture untouched.
            ["data"] = new JObject
            {
                ["rewards"] = new JArray(new JObject { ["type"] = "player", ["player"] = p.DeepClone() }, new JObject { ["type"] = "cash", ["amount"] = 100 },
                    new JObject { ["type"] = "training", ["level"] = 2 }),
            },
        }), t => _ = RewardItem.ListFrom(t)),
    };

    /// <summary>
    /// Only the names become test data: strings can be shown and serialized by the test runner,
    /// while delegates cannot, so each builder appears as its own case.
    /// </summary>
    public static TheoryData<string> Builders => new(Guarded.Keys);

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so this reset runs before each
    /// builder and franchise data stored by one case cannot influence the next.
    /// </summary>
    public GuardedBuilderFuzzTests() => DataManager.ResetDataManagerInstance();

    /// <summary>
    /// Resets once more so that franchise tables built from damaged replies do not stay in the
    /// singleton for other test classes.
    /// </summary>
    public void Dispose() => DataManager.ResetDataManagerInstance();

    [Theory]
    [MemberData(nameof(Builders))]
    public void A_reply_with_any_member_removed_or_mistyped_never_makes_a_guarded_builder_throw(string builder)
    {
        var (replies, build) = Guarded[builder];
        // Failures are gathered over the whole run, so a single report can show several weak keys
        // of one builder.
        var failures = new List<string>();
        // The text passed as "what" names the damage and is stored with the exception type and
        // message; without it a failure could not be traced to the member that caused it.
        void Feed(JToken reply, string what)
        {
            try
            {
                build(reply);
            }
            catch (Exception e)
            {
                failures.Add($"{what}: {e.GetType().Name}: {e.Message}");
            }
        }

        // Held until the method ends, because guarded builders log a warning when a read stops and
        // this loop provokes a great many of them.
        using var quiet = new DebugLogProbe(debug: false);
        var fed = 0;
        foreach (var reply in replies())
        {
            // A text snapshot taken before any feeding; the check after the loops compares content
            // and member order against it.
            var before = reply.ToString();
            // These values stand in for the whole reply, so the builder meets a root of the wrong
            // kind. The path and the compact JSON of the value identify the case.
            foreach (var wrong in ReplyMutations.WrongValues()) Feed(wrong, $"{reply.Path} as {wrong.ToString(Formatting.None)}");
            // Within changes the reply in place and yields a description while the change is in
            // force, which is why the same object is fed each time. The sequence has to be
            // consumed lazily: collecting it into a list first would run through the changes
            // before the first Feed.
            foreach (var mutation in ReplyMutations.Within(reply)) Feed(reply, mutation);
            // Fails if a mutation was not undone or if a builder altered its input. Either would
            // let one damaged case leak into the following ones and make the descriptions wrong.
            Assert.Equal(before, reply.ToString());
            fed++;
        }

        // A path that matches nothing gives an empty sequence and no failures, so without this
        // count a renamed fixture key would let the test pass without testing anything.
        Assert.True(fed > 0, $"no fixture reply feeds {builder}");
        // The message gives the full count but lists only the first ten, as one broken key can
        // fail in many mutations.
        Assert.True(failures.Count == 0, $"{failures.Count} bad replies threw, first: {string.Join(Environment.NewLine, failures.Take(10))}");
    }

    /// <summary>
    /// Returns a function rather than tokens, so the file is loaded afresh on each call and cases
    /// do not share a tree. In the path, "$" selects the whole reply, "[*]" each array element and
    /// ".*" each member value, so one path may feed many replies.
    /// </summary>
    private static Func<IEnumerable<JToken>> From(string file, string path) => () => Fixtures.Load(file).SelectTokens(path);

    /// <summary>
    /// Yields the replies of the first source, then those of the second, for a builder whose input
    /// occurs in more than one place.
    /// </summary>
    private static Func<IEnumerable<JToken>> From(string file, string path, string otherFile, string otherPath) =>
        () => From(file, path)().Concat(From(otherFile, otherPath)());

    /// <summary>
    /// Loads the file again on each call, so the PreMatch entries combine one damaged part with
    /// undamaged counterparts.
    /// </summary>
    private static JToken MatchInfo(string member) => Fixtures.Data("match-info.json", member);

    /// <summary>
    /// A player from the JSON text embedded in the game code, appended to the fixture players so
    /// that its shape is tested too.
    /// </summary>
    private static JToken DefaultPlayerSample() => JObject.Parse(ScriptForDefaultKelvoSelectionModel.jsonKelvo)["data"]!["player"]!;

    /// <summary>The claim's evaluation as the LocalServer answers it, every member the dialog reads present.</summary>
    private static JObject SeasonEvaluation() => JObject.Parse("""
        {
          "tournament_status": {
            "league": {"text": "3", "image": 2, "round_number": 3},
            "cup": {"round_number": 5, "image": 1},
            "cl": {"text": "dnq"},
            "points": 41
          },
          "board_comment": 3,
          "unique_daily_logins": 9,
          "rewards": {"rewards": [{"type": "cash", "amount": 300000}]}
        }
        """);

    // The connect reply of a manager without a club carries the franchise tables; the fixture's club has one.
    private static JObject FranchiseTables()
    {
        // The same franchise is used three times, twice under CN and once under ES, so the tables
        // contain a repeated id even before any mutation. The popular list refers to that id, and
        // the country order differs from the member order. Json.NET copies a token that already
        // has a parent, so the one added without DeepClone does not leave its club.
        var franchise = Fixtures.Data("connect.json", "club")["franchise"]!;
        return new JObject
        {
            ["franchises"] = new JObject { ["CN"] = new JArray(franchise, franchise.DeepClone()), ["ES"] = new JArray(franchise.DeepClone()) },
            ["franchises_popular"] = new JArray(franchise["id"]!.DeepClone()),
            ["country_sort"] = new JArray("ES", "CN"),
        };
    }
}
