using System.Collections;
using System.Globalization;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

// The live match's own steps: the skip request goes to the server unless the engine already knows it is refused;
// a live minute cuts the clips of the last one; clip mode starts a minute's clips once it is ready.
public partial class MatchController
{
    private const float ForceEndLiveMinSeconds = 0.1f;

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

}
