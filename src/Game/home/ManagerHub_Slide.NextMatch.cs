using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

public sealed partial class ManagerHub_Slide
{
    public const string ManagerSprite = "<sprite=10> ";
    public const string CountdownPlaceholder = "[countdown]";
    public const string LiveTerm = "Matches/Live";
    public const string PlayBeforeTerm = "Matches/homematch_playbefore_countdown";
    public const string WaitingForHomeTerm = "Matches/NextMatch/Waitingfor_HomeTeam_KickOff";
    public const string ReadyForKickOffTerm = "Matches/NextMatch/ReadyforKickoff_in";
    public const string BothCanKickOffTerm = "Matches/bothmanagers_cankickoff";
    public const string KicksOffInTerm = "Matches/NextMatch/Kicks off in";
    public const string NoMoreMatchesTerm = "Matches/NextMatch/Nullleaguetext1";
    public const string UnknownMatchType = "xx";

    /// <summary>The competition terms by match-type code; the quests and the fixture list read them too.</summary>
    internal static readonly Dictionary<string, string> MatchTypeTerms = new(StringComparer.Ordinal)
    {
        ["l"] = "Tournaments/TourneyNames/League",
        ["c"] = "Tournaments/TourneyNames/Cup",
        ["cl"] = "Tournaments/TourneyNames/Champions League",
        ["fl"] = "Tournaments/TourneyNames/Fan League",
        ["f"] = "Tournaments/TourneyNames/Friendly",
    };

    public string? matchType;

    public long playIn;

    public long playBefore;

    /// <summary>-1 when the match's play info came without it.</summary>
    public long nextHomeMatch;

    public bool isLive;

    public bool playNow;

    public long matchId;

    /// <summary>What the one-second tick counts down.</summary>
    public long matchTimeCountdownValue;

    /// <summary>Start the one-second tick once the hub is built.</summary>
    public bool nextMatchCounter = true;

    public Label matchTypeLabel = null!;

    public Label matchCountdown = null!;

    public Label matchOpponent = null!;

    public Label matchOpponentUser = null!;

    public Label noMoreMatchesSeasonLabel = null!;

    public SceneObject noMatchesObj = null!;

    public PhotoShootRequester nextMatchShirt = null!;

    /// <summary>A known code's translated competition; any other code reads "xx".</summary>
    public static string MatchTypeString(string? code) =>
        code is not null && MatchTypeTerms.TryGetValue(code, out var term) ? LocalizeHelper.Translate(term) : UnknownMatchType;

    /// <summary>The next match, else the tutorial's fixed first match, else the end of the season.</summary>
    public void renderNextMatch()
    {
        var data = SavedReplyData;
        if (data?["next_match"] is JObject next)
        {
            RenderNextMatch(next);
            return;
        }
        if (data?["fake_match"] is JObject fake)
        {
            btnKickoff.Owner.SetActive(true);
            if (fake.SelectToken("match.clubs.away") is JObject away) ShowOpponent(away);
            matchTypeLabel.Text = MatchTypeString("l");
            matchCountdown.Text = "";
            nextMatchCounter = false;
            return;
        }
        noMatchesObj.SetActive(false);
        goToFixturesBtn.Owner.SetActive(false);
        noMoreMatchesSeasonLabel.Text = LocalizeHelper.Translate(NoMoreMatchesTerm);
        matchCountdown.Owner.SetActive(false);
    }

    private void RenderNextMatch(JObject next)
    {
        if (next["play_info"] is JObject playInfo)
        {
            ReadLong(playInfo["play_in"], ref playIn);
            ReadLong(playInfo["play_before"], ref playBefore);
            nextHomeMatch = -1;
            ReadLong(playInfo["next_home_match"], ref nextHomeMatch);
            ReadBool(playInfo["is_live"], ref isLive);
            ReadBool(playInfo["play_now"], ref playNow);
        }
        btnKickoff.Owner.SetActive(true);
        if (JsonUtilityFunctions.CheckIfJTokenExists(next["match_type"]))
        {
            matchType = next["match_type"] is JValue code ? TextOf(code) : "";
            matchTypeLabel.Text = MatchTypeString(matchType);
        }
        btnKickoff.SetLabel(LocalizeHelper.Translate(NextMatchTerm));
        matchCountdown.Text = LocalizeHelper.Translate(PlayBeforeTerm);
        if (next["opponent_info"] is JObject opponent) ShowOpponent(opponent);
        ReadLong(next["match_id"], ref matchId);
        if (playBefore > 0) matchTimeCountdownValue = playBefore;
        else if (playIn > 0) matchTimeCountdownValue = playIn;
        if (!isLive)
        {
            nextMatchCounter = true;
            return;
        }
        matchCountdown.Text = LocalizeHelper.Translate(LiveTerm);
        nextMatchCounter = false;
    }

    /// <summary>The opponent's shirt, name and manager; the names are shown as plain text.</summary>
    private void ShowOpponent(JObject club)
    {
        if (JsonUtilityFunctions.CheckIfJTokenExists(club["kit"])) nextMatchShirt.SetTexture(ClubKit.FromJToken(club["kit"]), true);
        matchOpponent.Text = RichText.Escape(TextOf(club["name"]));
        matchOpponentUser.Text = ManagerSprite + RichText.Escape(TextOf(club["manager_name"]));
    }

    /// <summary>One second off the countdown, then the term its match's state calls for with the time in it.</summary>
    public void UpdateCounters()
    {
        matchTimeCountdownValue--;
        var countdown = KelvoHelper.SecondsToHours(matchTimeCountdownValue);
        if (CountdownTerm() is { } term) matchCountdown.Text = LocalizeHelper.Translate(term);
        matchCountdown.Text = matchCountdown.Text.Replace(CountdownPlaceholder, countdown, StringComparison.Ordinal);
    }

    /// <summary>The countdown's wording by match type and state; none keeps the current text (a live champions-league match).</summary>
    private string? CountdownTerm() => matchType switch
    {
        "c" when !playNow => !isLive && playBefore == -1 && playIn >= 1 ? WaitingForHomeTerm : ReadyForKickOffTerm,
        "c" => !isLive && playIn == 0 && playBefore >= 1 ? PlayBeforeTerm : ReadyForKickOffTerm,
        "l" when !playNow => !isLive && playBefore == -1 && playIn >= 1 && nextHomeMatch != -1 ? ReadyForKickOffTerm : WaitingForHomeTerm,
        "l" when isLive => WaitingForHomeTerm,
        "l" when playIn == 0 && playBefore >= 1 => PlayBeforeTerm,
        "l" when playIn == 0 && playBefore == -1 => BothCanKickOffTerm,
        "l" => WaitingForHomeTerm,
        "cl" => isLive ? null : KicksOffInTerm,
        _ => PlayBeforeTerm,
    };

    private static string TextOf(JToken? token) => token is JValue { Value: not null } value ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    /// <summary>A whole number replaces the field; anything else leaves it as it was.</summary>
    private static void ReadLong(JToken? token, ref long field)
    {
        if (token is JValue { Value: long number }) field = number;
    }

    private static void ReadBool(JToken? token, ref bool field)
    {
        if (token is { Type: JTokenType.Boolean }) field = token.Value<bool>();
    }
}
