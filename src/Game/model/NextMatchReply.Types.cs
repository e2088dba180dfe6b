using Newtonsoft.Json.Linq;

namespace Kelvo;

public partial class NextMatchReply
{
    /// <summary>"data"."match": the competitions, their status and the world tour.</summary>
    public class MatchData
    {
        public Status status = new();
        public Competition? league, cup, international, masters;

        /// <summary>Which of "cl", "pro" and "conf" <see cref="international"/> came as.</summary>
        public string? internationalKey;

        /// <summary>The older world-tour state of "wt".</summary>
        public bool wtSeasonUpdate;
        public long? wtMatchId;

        /// <summary>"wt2", when it came.</summary>
        public WorldTour? worldTour;

        public static MatchData From(JObject match, JObject status)
        {
            var data = new MatchData { status = Status.From(status) };
            data.league = Competition.From(match["l"]);
            data.cup = Competition.From(match["c"]);
            data.internationalKey = InternationalKeys.FirstOrDefault(key => match[key] is JObject);
            if (data.internationalKey is { } key) data.international = Competition.From(match[key]);
            data.masters = Competition.From(match["masters"]);
            if (match["wt"] is JObject wt)
                RecordGuard.Fill(wt, data, static (d, m) =>
                {
                    if (d.Present("season_update", out var v)) m.wtSeasonUpdate = v.Flag();
                    if (!m.wtSeasonUpdate && d.Present("match_id", out v)) m.wtMatchId = v.Whole();
                }, "NextMatchReply.wt");
            if (match["wt2"] is JObject wt2) data.worldTour = WorldTour.From(wt2);
            return data;
        }
    }

    /// <summary>"match_status": the tab to open, the international tournament and every competition's status text.</summary>
    public class Status
    {
        /// <summary>"match_tab" when it is a text.</summary>
        public string? matchTab;

        /// <summary>"current_int_tourny" when it is a text.</summary>
        public string? currentIntTourny;

        /// <summary>Each member that is a plain value, as text: a stage number or a word such as "knocked_out".</summary>
        public Dictionary<string, string> texts = new(StringComparer.Ordinal);

        public static Status From(JObject token)
        {
            var status = new Status();
            foreach (var (key, value) in token)
                if (value is JValue { Value: not null } plain) status.texts[key] = plain.Shown();
            if (token["match_tab"] is JValue { Type: JTokenType.String } tab) status.matchTab = (string)tab!;
            if (token["current_int_tourny"] is JValue { Type: JTokenType.String } tournament) status.currentIntTourny = (string)tournament!;
            return status;
        }
    }

    /// <summary>One competition's next match; the world tour's "wt2" is read as one too.</summary>
    public class Competition
    {
        public bool seasonUpdate;

        /// <summary>0 when it did not come or cannot be read; <see cref="hasMatchId"/> when it was read.</summary>
        public long matchId;
        public bool hasMatchId;

        /// <summary>The two clubs, when they came as objects; <see cref="namesTeams"/> when either key came at all.</summary>
        public Club? homeTeam, awayTeam;
        public bool namesTeams;
        public long? homeTeamId;

        /// <summary>The text of "home_team"."league_type", when it came.</summary>
        public string? homeLeagueType;

        /// <summary>"best_players" came as an object; its two sides, empty where a side is no list.</summary>
        public bool hasBestPlayers;
        public List<Player> bestHome = [], bestAway = [];

        public PlayInfo? playInfo;

        /// <summary>The competition as an object, else none.</summary>
        public static Competition? From(JToken? token) => token is JObject competition ? Fill(competition, new Competition()) : null;

        protected static T Fill<T>(JObject token, T competition) where T : Competition
        {
            RecordGuard.Fill(token, competition, static (d, c) =>
            {
                if (d.Present("season_update", out var v)) c.seasonUpdate = v.Flag();
            }, "NextMatchReply.Competition");
            if (token["play_info"] is JObject info) competition.playInfo = PlayInfo.From(info);
            competition.namesTeams = token.ContainsKey("home_team") || token.ContainsKey("away_team");
            if (token["home_team"] is JObject home)
            {
                competition.homeTeam = Club.ClubFromToken(home);
                RecordGuard.Fill(home, competition, static (d, c) =>
                {
                    if (d.Present("id", out var v)) c.homeTeamId = v.Whole();
                    if (d.Present("league_type", out v) && v is JValue) c.homeLeagueType = v.Shown();
                }, "NextMatchReply.Competition.home_team");
            }
            if (token["away_team"] is JObject away) competition.awayTeam = Club.ClubFromToken(away);
            if (token["best_players"] is JObject best)
            {
                competition.hasBestPlayers = true;
                if (best["home_team"] is JArray homePlayers) competition.bestHome = Player.PlayersFromToken(homePlayers);
                if (best["away_team"] is JArray awayPlayers) competition.bestAway = Player.PlayersFromToken(awayPlayers);
            }
            RecordGuard.Fill(token, competition, static (d, c) =>
            {
                if (!d.Present("match_id", out var v)) return;
                c.matchId = v.Whole();
                c.hasMatchId = true;
            }, "NextMatchReply.Competition");
            return competition;
        }
    }

    /// <summary>"play_info"; a competition is offered only when its play-now and live flags and its play-in seconds read.</summary>
    public class PlayInfo
    {
        public bool? playNow, isLive;
        public int? playIn;
        public double? playBefore, nextHomeMatch;
        public bool? prepStatus;
        public string? previousMatch;
        public bool showIntro;

        public bool IsReadable => playNow is not null && isLive is not null && playIn is not null;

        public static PlayInfo From(JObject token)
        {
            var info = new PlayInfo();
            RecordGuard.Fill(token, info, static (d, i) =>
            {
                if (d.Present("play_now", out var v)) i.playNow = v.Flag();
                if (d.Present("is_live", out v)) i.isLive = v.Flag();
                if (d.Present("play_in", out v)) i.playIn = v.Whole32();
            }, "NextMatchReply.PlayInfo");
            RecordGuard.Fill(token, info, static (d, i) =>
            {
                if (d.Present("previous_match", out var v) && v is JValue) i.previousMatch = v.Shown();
                if (d.Present("show_intro", out v)) i.showIntro = v.Flag();
                if (d.Present("prep_status", out v)) i.prepStatus = v.Flag();
                if (d.Present("play_before", out v)) i.playBefore = v.Number();
                if (d.Present("next_home_match", out v)) i.nextHomeMatch = v.Number();
            }, "NextMatchReply.PlayInfo");
            return info;
        }
    }

    /// <summary>"wt2": the world tour's state, with its match read as a competition ("season_update" and "match_id" among it).</summary>
    public class WorldTour : Competition
    {
        public bool notStarted, noOpponent;
        public int tickets, totalMatches, totalMatchesRequired;

        /// <summary>The campaign, when "campaign" came with members.</summary>
        public bool hasCampaign;
        public long campaignExpiresIn;
        public int campaignMultiplier;

        public static WorldTour From(JObject token)
        {
            var tour = Fill(token, new WorldTour());
            tour.noOpponent = token.ContainsKey("no_opponent");
            RecordGuard.Fill(token, tour, static (d, t) =>
            {
                if (d.Present("not_started", out var v)) t.notStarted = v.Flag();
            }, "NextMatchReply.WorldTour");
            RecordGuard.Fill(token, tour, static (d, t) =>
            {
                if (d.Present("total_matches", out var v)) t.totalMatches = v.Whole32();
                if (d.Present("total_matches_required", out v)) t.totalMatchesRequired = v.Whole32();
                if (d.Present("tickets", out v)) t.tickets = v.Whole32();
            }, "NextMatchReply.WorldTour");
            if (token["campaign"] is JObject { HasValues: true } campaign)
            {
                tour.hasCampaign = true;
                RecordGuard.Fill(campaign, tour, static (d, t) =>
                {
                    if (d.Present("expires_in", out var v)) t.campaignExpiresIn = v.Whole();
                    if (d.Present("multiplier", out v)) t.campaignMultiplier = v.Whole32();
                }, "NextMatchReply.WorldTour.campaign");
            }
            return tour;
        }
    }
}
