/*
 * Watches a live match for a stalled start and shows timed notices on the match page. The start
 * paths and the intro clips' text starts launch the stall check, which reads the engine's load and
 * subscription flags and, on a miss, reports and leaves for the redirect page. The notices run
 * from engine callbacks assigned in HookEngine, and each is taken down after NoticeSeconds.
 */
using System.Collections;
using System.Numerics;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;

// The live stall check and the three notices: the live server down, a replay, a refused skip or order.
public sealed partial class Match_Page
{
    public const string MatchReloadType = "MATCH RELOAD";
    public const string SlowSocketReloadType = "MATCH RELOAD- WebSocket connect slow";
    public const float SubscribeWaitSeconds = 8f;
    public const float NoticeSeconds = 5f;
    public const string OrderErrorFallback = "Orders were not applied. Please try again in next minute.";

    private static readonly Dictionary<MatchSkip, string> SkipErrorTerms = new()
    {
        [MatchSkip.BOTHONLINE] = "Matches/skip_block_online",
        [MatchSkip.BOOSTERORSUB] = "Matches/skip_block_tactical",
        [MatchSkip.NOTSTARTER] = "Matches/skip_block_notstarter",
        [MatchSkip.ORDERINPROGRESS] = "Matches/liveorder_errortxt",
    };

    private void StartStallCheckTimer() => StartRoutine(StallCheck());

    /// <summary>A live match whose load reply, or then its subscription, does not come in time is reported and loaded again.</summary>
    private IEnumerator StallCheck()
    {
        // The running type is read once, at the start, so other kinds of match end the check
        // before any waiting.
        if (_matchController.matchRunningType != MatchRunningType.LIVEMATCH) yield break;
        yield return new WaitSeconds(MatchController.reloadTime);
        if (!_matchController.loadAPICallReturned)
        {
            Reload(MatchReloadType);
            yield break;
        }
        // The subscription's eight seconds are counted on top of reloadTime, and only once the
        // load reply is in; each flag is read once, when its wait ends.
        yield return new WaitSeconds(SubscribeWaitSeconds);
        if (_matchController.webSocketConnectedAndSubscribed) yield break;
        Reload(SlowSocketReloadType);
    }

    private void Reload(string reportType)
    {
        var engine = _matchController;
        PageManager.Instance.App.SendErrorLog(reportType,
            "API call returned success: " + (engine.loadAPICallReturned ? "True" : "False")
            + "\nWebSocket state: " + (engine._con?.LiveMatchGetConnectionState() ?? "")
            + "\nWS subscribe : " + engine.loadWSSubscribeReceied
            + "\nRunning type : " + engine.matchRunningType
            + "\nMatch id: " + engine.matchId);
        // The redirect page gets only the match id, so the engine's state has to go into the
        // report above before the page changes.
        PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance(OPTS_MATCH_ID_LONG, engine.matchId), false, 0);
    }

    private void PopNodeError()
    {
        Engine.Log.Info("POP NODE ERROR");
        NodeServerError.SetActive(true);
        StartRoutine(HideNodeError());
    }

    private IEnumerator HideNodeError()
    {
        Engine.Log.Info("HIDE NODE ERROR 1");
        yield return new WaitSeconds(NoticeSeconds);
        NodeServerError.SetActive(false);
    }

    private void OnRelive()
    {
        ReliveTextHolder.SetActive(true);
        CallAfter(NoticeSeconds, () => ReliveTextHolder.SetActive(false));
    }

    /// <summary>
    /// A forfeit takes the replay notice down early; the timer from OnRelive then merely hides it
    /// again.
    /// </summary>
    private void OnForfeit() => ReliveTextHolder.SetActive(false);

    /// <summary>Shows why a skip or an order was refused on the effect layer for a few seconds.</summary>
    private void OnLiveActionError(MatchSkip skipError)
    {
        SkipErrorTextHolder.SetActive(true);
        // A notice that still exists is reused, so the template is instantiated only for the first
        // error or after the last notice was destroyed.
        if (tempObj is not { IsDestroyed: false })
        {
            tempObj = Templates.Instantiate(skipErrorNotice, SkipErrorTextHolder);
            tempObj.Transform.LocalPosition = Vector3.Zero;
        }
        SkipErrorTextHolder.SetActive(false);
        // The holder has just been switched off, so a notice still under it is inactive and its
        // label is found only with includeInactive. A reason without a term leaves the label's
        // text as it is.
        if (SkipErrorTerms.TryGetValue(skipError, out var term) && tempObj.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            // ORDERINPROGRESS passes an empty default, so a missing translation can come out empty
            // and give way to OrderErrorFallback.
            var text = skipError == MatchSkip.ORDERINPROGRESS ? LocalizeHelper.Get(term, "") : LocalizeHelper.Get(term);
            label.Text = text.Length == 0 ? OrderErrorFallback : text;
        }
        PageManager.Instance.MoveObjectToEffectLayer(tempObj);
        // The local ties the timer to this notice even if tempObj is given a new one within the
        // five seconds.
        var shown = tempObj;
        CallAfter(NoticeSeconds, () =>
        {
            if (!shown.IsDestroyed) PageManager.Instance.RemoveObjectFromEffectLayer(shown);
        });
    }
}
