using System.Collections;
using Engine.Timing;
using Kelvo;

// The live match's own steps: the skip request, the lost connection, a live minute that cuts the clips of the
// last one, and clip mode starting a minute's clips once it is ready.
public partial class MatchController
{
    private const float ForceEndLiveMinSeconds = 0.1f;

    /// <summary>The manager asks to skip the rest of the live match.</summary>
    public void SkipdMatch() => _liveFeed.RequestSkip();

    /// <summary>The device lost the network or the live connection dropped: the reconnect panel replaces the match.</summary>
    public void OnDeviceNetworkDisconnect() => ConnectionPanels.ShowReconnect();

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
