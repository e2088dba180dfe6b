using Kelvo;

/// <summary>
/// The reconnect and waiting panels over a match: their texts, and the refresh that reloads the match through
/// the redirect page.
/// </summary>
public sealed class MatchConnectionPanels(MatchController engine)
{
    public const string ConnectionLostTerm = "Matches/Connection to match lost";
    public const string RefreshTerm = "Misc/Refresh";
    public const string ConnectingTerm = "Matches/Connecting to match";
    public const string ConnectingFallback = "Connecting to the live match broadcast. It can take a few seconds.";

    /// <summary>Fills the panels' texts and hides them until a lost connection or the broadcast's wait shows one.</summary>
    public void Prepare()
    {
        if (engine.reconnectText is { } lost) lost.Text = LocalizeHelper.Get(ConnectionLostTerm);
        if (engine.reconnectButton is { } refresh)
        {
            refresh.SetLabel(LocalizeHelper.Get(RefreshTerm));
            refresh.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_MatchRedirect,
                PageOptions.GetSetInstance("matchId", engine.matchId), true, 0);
        }
        if (engine.waitingOnBroadcastText is { } waiting) waiting.Text = LocalizeHelper.Get(ConnectingTerm, ConnectingFallback);
        engine.reconnectPanel?.SetActive(false);
        engine.waitingOnBroadcastPanel?.SetActive(false);
    }

    /// <summary>The device lost the network or the live connection dropped: the reconnect panel replaces the match.</summary>
    public void ShowReconnect()
    {
        if (engine._matchEnded || !engine.matchActive || engine.reconnectPanel is null) return;
        engine.reconnectPanel.SetActive(true);
        engine.reconnectButton?.Owner.SetActive(true);
        engine._con?.Close();
        engine.tacticsLocked = true;
    }
}
