using System.Collections;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// The live server's messages to the engine: one queued message per frame, its keys read in a fixed order; a
/// catch-up applies the whole report so far, a pause waits for the minute's actions (or its clips) to end.
/// </summary>
public sealed class MatchLiveMessages(MatchController engine)
{
    public const string ConnectingHeaderTerm = "Matches/Connecting to match_header";

    private bool _homeOnline;
    private bool _awayOnline;

    /// <summary>The minutes the server says the match lasts.</summary>
    public int TotalMinutes { get; private set; }

    /// <summary>The last message held the match for a club's changes.</summary>
    public bool Paused { get; private set; }

    /// <summary>The live step of the per-frame loop: at most one message a frame, in arrival order.</summary>
    public void RunStep()
    {
        if (!engine.useMatchSequence) engine.textShown = true;
        if (!engine.liveStack.TryDequeue(out var text)) return;
        engine.catchup = false;
        Paused = false;
        if (ParseLiveMessage(text) is not { } message) return;
        if (message.Present("min_total", out var total)) TotalMinutes = (int)total;
        if (message.Present("skip_error", out var skipError)) RaiseSkipError(MatchReplyLoader.TextOf(skipError));
        if (message.Present("online", out var online))
        {
            if (online.Present("home", out var home)) _homeOnline = (bool)home;
            if (online.Present("away", out var away)) _awayOnline = (bool)away;
        }
        engine.OnCheckPlayersOnline?.Invoke(_homeOnline, _awayOnline);
        if (message.Present("pause", out _))
        {
            Paused = true;
            HoldForChanges(message.Present("club_id", out var club) ? (long)club : 0);
        }
        else
        {
            engine.tacticsLocked = false;
        }
        if (message.Present("catchup", out var report)) CatchUp(message, report);
        if (engine.catchup || Paused) return;
        engine.waitingOnBroadcastPanel?.SetActive(false);
        Play(message);
        if (engine.OnSetUpBoosterCards is null) return;
        engine.OnSetUpBoosterCards.Invoke();
        engine.OnSetUpBoosterCards = null;
    }

    /// <summary>
    /// One live message. Without "half" it is a control message and changes no minute; a minute the report
    /// holds already only ends; a new one is merged and played; "match_end" ends the match.
    /// </summary>
    private void Play(JObject message)
    {
        var ended = message.Present("match_end", out _);
        if (message.Present("half", out var half) && engine.match is { } live)
        {
            var period = MatchReplyLoader.TextOf(half);
            var minute = message.Present("min", out var min) ? (int)min : 0;
            var report = live.report ??= new MatchReport();
            if (!report.Holds(period, minute))
            {
                if (!engine._mainActionsPlayed && engine.lastMinute != -1) engine.EndMainActions(engine.lastMinute);
                if (!ended)
                {
                    MatchReport.AddToLiveReport(message, report);
                    engine.currentMinute = minute;
                    engine.lastMinute = minute;
                    engine.SetMatchStateForMin(minute);
                    engine.PlayMatchMinute(engine.currentMinute);
                    return;
                }
            }
            else if (!ended)
            {
                engine.EndMainActions(minute);
                return;
            }
        }
        if (!ended) return;
        if (message.Present("postmatch", out var post)) engine.postMatchData = PostMatch.GetPostMatch(post);
        engine.EndMatch();
    }

    private void RaiseSkipError(string reason)
    {
        if (reason == "skip_block_online") engine.OnLiveActionError?.Invoke(MatchSkip.BOTHONLINE);
        else if (reason == "skip_block_notstarter") engine.OnLiveActionError?.Invoke(MatchSkip.NOTSTARTER);
    }

    /// <summary>Text mode reports the pause when the minute's actions end; clip mode when the running sequence ends.</summary>
    private void HoldForChanges(long clubId)
    {
        if (engine.useMatchSequence)
        {
            if (engine.IsActiveAndEnabled) engine.StartRoutine(PauseAfterSequence(clubId));
            return;
        }
        engine.waitingForChangesClub = clubId;
        engine.waitingForChanges = true;
    }

    private IEnumerator PauseAfterSequence(long clubId)
    {
        while (engine.sequenceActive) yield return null;
        engine.OnPauseMatch?.Invoke(clubId);
    }

    /// <summary>The whole report so far: an ended match ends at once, a running one shows its minutes and waits for the next.</summary>
    private void CatchUp(JObject message, JToken report)
    {
        engine.catchup = true;
        if (engine.match is null) return;
        engine.match.report = MatchReport.GetMatchReport(report);
        var minutes = engine.GetMatchLastMin();
        if (message.Present("match_end", out _))
        {
            if (message.Present("postmatch", out var post)) engine.postMatchData = PostMatch.GetPostMatch(post);
            engine.currentMinute = engine.lastMinute = minutes;
            engine.EndMainActions(minutes);
            engine.EndMatch();
            return;
        }
        engine.currentMinute = engine.lastMinute = minutes;
        engine.UpdateMatchStats(true);
        engine.currentMinute = engine.lastMinute = minutes;
        engine.EndMainActions(minutes);
        engine.OnMatchSlideCatchup?.Invoke(minutes);
        engine.OnNewMinute?.Invoke(minutes);
        engine.matchActionsListForMin = [];
        engine.waitingOnBroadcastPanel?.SetActive(true);
        engine.OnMatchTextShow?.Invoke(LocalizeHelper.Get(ConnectingHeaderTerm));
        engine.tacticsLocked = true;
        engine.Spinner.Close();
    }

    /// <summary>A queued text that is not a JSON object is dropped; the next frame takes the next one.</summary>
    private static JObject? ParseLiveMessage(string text)
    {
        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            BGUtil.Log("Dropped a live message that does not parse");
            return null;
        }
    }
}
