using System.Collections;
using System.Globalization;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

// The live minutes: one queued server message per frame, its keys read in a fixed order; a catch-up applies
// the whole report so far, a pause waits for the minute's actions (or its clips) to end, and the skip request
// goes to the server unless the engine already knows it is refused.
public partial class MatchController
{
    public const string ConnectingHeaderTerm = "Matches/Connecting to match_header";

    private const float ForceEndLiveMinSeconds = 0.1f;

    /// <summary>The live step of the per-frame loop: at most one message a frame, in arrival order.</summary>
    public void RunLiveStep()
    {
        if (!useMatchSequence) textShown = true;
        if (!liveStack.TryDequeue(out var text)) return;
        catchup = false;
        pasueFromNode = false;
        if (ParseLiveMessage(text) is not { } message) return;
        if (message.Present("min_total", out var total)) newMinReceived = (int)total;
        if (message.Present("skip_error", out var skipError)) RaiseSkipError(TextOf(skipError));
        if (message.Present("online", out var online))
        {
            if (online.Present("home", out var home)) homeTeamOnline = (bool)home;
            if (online.Present("away", out var away)) awayTeamOnline = (bool)away;
        }
        OnCheckPlayersOnline?.Invoke(homeTeamOnline, awayTeamOnline);
        if (message.Present("pause", out _))
        {
            pasueFromNode = true;
            HoldForChanges(message.Present("club_id", out var club) ? (long)club : 0);
        }
        else
        {
            tacticsLocked = false;
        }
        if (message.Present("catchup", out var report)) CatchUp(message, report);
        if (catchup || pasueFromNode) return;
        waitingOnBroadcastPanel?.SetActive(false);
        PlayLiveMinActions(0, message);
        if (OnSetUpBoosterCards is null) return;
        OnSetUpBoosterCards.Invoke();
        OnSetUpBoosterCards = null;
    }

    /// <summary>
    /// One live message. Without "half" it is a control message and changes no minute; a minute the report
    /// holds already only ends; a new one is merged and played; "match_end" ends the match.
    /// </summary>
    public void PlayLiveMinActions(int delay, JObject message)
    {
        if (message.Present("min_length_ms", out var length))
        {
            MinMilliseconds = (float)length;
            MinMillisecondsStart = true;
        }
        var ended = message.Present("match_end", out _);
        if (message.Present("half", out var half) && match is { } live)
        {
            var period = TextOf(half);
            var minute = message.Present("min", out var min) ? (int)min : 0;
            minTotal = message.Present("min_total", out var total) ? (int)total : minTotal;
            var report = live.report ??= new MatchReport();
            if (!report.Holds(period, minute))
            {
                if (!_mainActionsPlayed && lastMinute != -1) EndMainActions(lastMinute);
                if (!ended)
                {
                    MatchReport.AddToLiveReport(message, report);
                    currentMinute = minute;
                    lastMinute = minute;
                    SetMatchStateForMin(minute);
                    PlayMatchMinute(currentMinute);
                    return;
                }
            }
            else if (!ended)
            {
                EndMainActions(minute);
                return;
            }
        }
        if (!ended) return;
        if (message.Present("postmatch", out var post)) postMatchData = PostMatch.GetPostMatch(post);
        EndMatch();
    }

    /// <summary>The manager asks to skip the rest of the live match.</summary>
    public void SkipdMatch()
    {
        if (tacticsLocked)
        {
            OnLiveActionError?.Invoke(MatchSkip.ORDERINPROGRESS);
            return;
        }
        var refused = blockSkipOnAction && (boostUsed || subs < 2);
        if (refused) OnLiveActionError?.Invoke(MatchSkip.BOOSTERORSUB);
        if (canSkip)
        {
            if (!refused) _con?.Skip(matchId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        OnLiveActionError?.Invoke(MatchSkip.NOTSTARTER);
    }

    /// <summary>A live minute outside a catch-up: its statistics and actions, after the clips of the last one are cut.</summary>
    private IEnumerator LiveMinute(List<MatchReport.MinuteEvent> events, int minute)
    {
        if (useMatchSequence)
        {
            forceQuitAndCleanLiveMin = true;
            OnForceEndLiveMin?.Invoke();
            yield return new WaitSeconds(ForceEndLiveMinSeconds);
            OnMatchTextClearAction?.Invoke();
            forceQuitAndCleanLiveMin = false;
            sequenceActive = false;
        }
        ProcessMinute(events, minute);
        newLiveMatchMinUpdated = true;
        yield return null;
    }

    /// <summary>Clip-sequence mode of a live match: a minute ready and no sequence or catch-up running starts its clips.</summary>
    private void StartLiveSequence()
    {
        if (!newLiveMatchMinUpdated || sequenceActive || catchup) return;
        newLiveMatchMinUpdated = false;
        sequenceActive = true;
        OnNewMinute?.Invoke(currentMinute);
        if (!_matchEnded && matchActionsListForMin is { } sequence) OnMatchSequenceMin?.Invoke(sequence, currentMinute);
    }

    private void RaiseSkipError(string reason)
    {
        if (reason == "skip_block_online") OnLiveActionError?.Invoke(MatchSkip.BOTHONLINE);
        else if (reason == "skip_block_notstarter") OnLiveActionError?.Invoke(MatchSkip.NOTSTARTER);
    }

    /// <summary>Text mode reports the pause when the minute's actions end; clip mode when the running sequence ends.</summary>
    private void HoldForChanges(long clubId)
    {
        if (useMatchSequence)
        {
            if (IsActiveAndEnabled) StartRoutine(PauseAfterSequence(clubId));
            return;
        }
        waitingForChangesClub = clubId;
        waitingForChanges = true;
    }

    private IEnumerator PauseAfterSequence(long clubId)
    {
        while (sequenceActive) yield return null;
        OnPauseMatch?.Invoke(clubId);
    }

    /// <summary>The whole report so far: an ended match ends at once, a running one shows its minutes and waits for the next.</summary>
    private void CatchUp(JObject message, JToken report)
    {
        catchup = true;
        if (match is null) return;
        match.report = MatchReport.GetMatchReport(report);
        var minutes = GetMatchLastMin();
        if (message.Present("match_end", out _))
        {
            if (message.Present("postmatch", out var post)) postMatchData = PostMatch.GetPostMatch(post);
            currentMinute = lastMinute = minutes;
            EndMainActions(minutes);
            EndMatch();
            return;
        }
        currentMinute = lastMinute = minutes;
        UpdateMatchStats(true);
        currentMinute = lastMinute = minutes;
        EndMainActions(minutes);
        OnMatchSlideCatchup?.Invoke(minutes);
        OnNewMinute?.Invoke(minutes);
        matchActionsListForMin = [];
        waitingOnBroadcastPanel?.SetActive(true);
        OnMatchTextShow?.Invoke(LocalizeHelper.Get(ConnectingHeaderTerm));
        tacticsLocked = true;
        spinnerBool = true;
        ShowCustomLoadingSpinner(false);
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
