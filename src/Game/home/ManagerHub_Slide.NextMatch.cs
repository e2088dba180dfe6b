using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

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
        ["clknl"] = "Tournaments/TourneyNames/Champions League",
        ["clf"] = "Tournaments/TourneyNames/Champions League",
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
        var hub = hubReply ?? new ManagerHubReply();
        if (hub.nextMatch is { } next)
        {
            RenderNextMatch(next);
            return;
        }
        if (hub.hasFakeMatch)
        {
            btnKickoff.Owner.SetActive(true);
            if (hub.fakeMatchOpponent is { } away) ShowOpponent(away);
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

    private void RenderNextMatch(ManagerHubReply.NextMatch next)
    {
        if (next.playInfo is { } playInfo)
        {
            playIn = playInfo.playIn ?? playIn;
            playBefore = playInfo.playBefore ?? playBefore;
            nextHomeMatch = playInfo.nextHomeMatch ?? -1;
            isLive = playInfo.isLive ?? isLive;
            playNow = playInfo.playNow ?? playNow;
        }
        btnKickoff.Owner.SetActive(true);
        if (next.matchType is { } code)
        {
            matchType = code;
            matchTypeLabel.Text = MatchTypeString(matchType);
        }
        btnKickoff.SetLabel(LocalizeHelper.Translate(NextMatchTerm));
        matchCountdown.Text = LocalizeHelper.Translate(PlayBeforeTerm);
        if (next.opponent is { } opponent) ShowOpponent(opponent);
        matchId = next.matchId ?? matchId;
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
    private void ShowOpponent(ManagerHubReply.Opponent club)
    {
        if (club.kit is { } kit) nextMatchShirt.SetTexture(kit, true);
        matchOpponent.Text = RichText.Escape(club.name);
        matchOpponentUser.Text = ManagerSprite + RichText.Escape(club.managerName);
    }

    /// <summary>One second off the countdown, then the term its match's state calls for with the time in it.</summary>
    public void UpdateCounters()
    {
        matchTimeCountdownValue--;
        var countdown = KelvoHelper.SecondsToHours(matchTimeCountdownValue);
        if (CountdownTerm() is { } term) matchCountdown.Text = matchTimeCountdownValue < 1 ? OverdueText(term) : LocalizeHelper.Translate(term);
        matchCountdown.Text = matchCountdown.Text.Replace(CountdownPlaceholder, countdown, StringComparison.Ordinal);
    }

    /// <summary>A countdown that has run out: a kick-off reads soon, a time to play before reads that both can kick off; never "in 0".</summary>
    private static string OverdueText(string term) => term is PlayBeforeTerm or BothCanKickOffTerm
        ? LocalizeHelper.WithoutPlaceholder(LocalizeHelper.Translate(BothCanKickOffTerm), CountdownPlaceholder)
        : LocalizeHelper.Get(NextMatch_Slide.KickOffSoonTerm);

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
}
