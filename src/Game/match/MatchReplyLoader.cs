using System.Globalization;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Reads the engine's two load replies, "match/get-match-info" and "match/play-match-live", into its match
/// identity and live flags, and announces what they bring. The engine posts the requests, so a reply that
/// arrives after the engine is gone is dropped.
/// </summary>
public sealed class MatchReplyLoader(MatchController engine)
{
    public const string MatchNotFoundTerm = "Game/Error/Match could not be found";
    public const string AnotherMatchLiveTerm = "Matches/livematch_failtostart";
    public const string LiveServerNotAvailable = "match_live_server_not_available";
    public const string AnotherMatchLive = "another_match_live";

    // A match that is not on yet: whether it may start now, else the seconds until it does.
    private bool _playNow;
    private long _playIn;

    /// <summary>Takes the match-info reply; true when it brought no match and the live match must be asked for.</summary>
    public bool TakeMatchInfo(ApiReply reply)
    {
        if (reply.ErrorValue is { } error)
        {
            if (TextOf(error) == LiveServerNotAvailable) ReportNodeError();
            else ReplyFailure.ShowThenNextMatch(LocalizeHelper.Get(MatchNotFoundTerm));
        }
        else
        {
            engine.loadAPICallReturned = true;
        }
        if (reply.DataValue is not { } data)
        {
            NoDataMessage(reply);
            return false;
        }
        if (data.SelectToken("settings.live_clips_on") is { Type: JTokenType.Boolean } clips) engine.liveClipsOnFromServer = (bool)clips;
        if (data.Present("match_type", out var type)) engine.matchType = TextOf(type);
        engine.SetMatchDescription(data.Present("tournament_info", out var info) ? info : null);
        if (!data.Present("match", out var matchToken))
        {
            _playNow = (bool)data["play_now"]!;
            _playIn = (long)data["play_in"]!;
            return true;
        }
        ReadSides(matchToken);
        ReadLiveFlags(data);
        engine.SetMatch(matchToken, true);
        return false;
    }

    /// <summary>Takes the play-match-live reply: the live match may start now or must wait.</summary>
    public void TakeLiveStart(ApiReply reply)
    {
        if (reply.ErrorValue is { } error)
        {
            var code = TextOf(error);
            if (code == AnotherMatchLive)
            {
                ReplyFailure.Show(LocalizeHelper.Get(AnotherMatchLiveTerm));
                return;
            }
            if (code == LiveServerNotAvailable) ReportNodeError();
        }
        else
        {
            engine.loadAPICallReturned = true;
        }
        if (reply.DataValue is not { } data)
        {
            NoDataMessage(reply);
            return;
        }
        ReadLiveFlags(data);
        if (data.Present("match", out var matchToken))
        {
            engine._matchData = matchToken;
            var match = engine.match = new Match(matchToken);
            ReadSides(matchToken);
            var home = match.clubs?.home ?? new MatchClub();
            var away = match.clubs?.away ?? new MatchClub();
            if (_playNow) engine.OnMatchAvailable?.Invoke(home, away);
            else engine.OnFinaleWait?.Invoke(home, away, _playIn);
        }
        if (data.Present("postmatch", out var post)) engine.postMatchData = PostMatch.GetPostMatch(post);
    }

    /// <summary>A reply without its data and without an error of its own ends on the error message, not on an empty Match Center.</summary>
    private static void NoDataMessage(ApiReply reply)
    {
        if (!reply.Refused) ReplyFailure.ShowThenNextMatch(LocalizeHelper.Get(MatchNotFoundTerm));
    }

    private void ReportNodeError()
    {
        engine.OnNodeError?.Invoke();
        engine.nodeErrorPopped = true;
    }

    private void ReadSides(JToken matchToken)
    {
        if (!matchToken.Present("clubs", out var clubs)) return;
        if (clubs.Present("home", out var home)) engine.homeTeamId = MatchClub.ClubFromToken(home).id;
        if (clubs.Present("away", out var away)) engine.awayTeamId = MatchClub.ClubFromToken(away).id;
    }

    private void ReadLiveFlags(JToken data)
    {
        if (data.Present("is_live", out var v)) engine.isLive = (bool)v;
        if (data.Present("can_skip", out v)) engine.canSkip = (bool)v;
        if (data.Present("block_skip_on_action", out v)) engine.blockSkipOnAction = (bool)v;
    }

    /// <summary>A replay whose report says the match was not played is a engine.forfeit, which starts at once.</summary>
    public void AnnounceReplay(JToken matchToken)
    {
        if (matchToken.SelectToken("report") is not JObject report || !report.Present("nomatch", out var winner))
        {
            engine.OnRelive?.Invoke();
            return;
        }
        engine.forfeitWinner = (long)winner;
        engine.homeForfeitScore = report.Present("home_score", out var score) ? (long)score : 0;
        engine.awayForfeitScore = report.Present("away_score", out score) ? (long)score : 0;
        engine.forfeit = true;
        engine.OnMatchStart?.Invoke();
        engine.OnForfeit?.Invoke();
    }

    /// <summary>A reply value as text, whatever JSON type the server gave it.</summary>
    public static string TextOf(JToken value) =>
        value is JValue plain ? Convert.ToString(plain.Value, CultureInfo.InvariantCulture) ?? "" : value.ToString();
}
