using System.Globalization;
using BriskoConnection;

/// <summary>
/// The live connection of one engine's live match. Its callbacks run on the socket's thread: they only queue
/// the message, note the subscription or the drop, and subscribe; the engine's frame does the rest.
/// </summary>
public sealed class MatchLiveFeed(MatchController engine)
{
    private bool _connectionSet;
    private int _dropped;

    /// <summary>
    /// The live address of a match is used only when it is a well-formed ws:// or wss:// address; otherwise the
    /// connection's built-in one.
    /// </summary>
    public static string? LiveAddress(string? nodeURL) =>
        Uri.IsWellFormedUriString(nodeURL, UriKind.Absolute) && Uri.TryCreate(nodeURL, UriKind.Absolute, out var address)
        && (address.Scheme == "ws" || address.Scheme == "wss") ? nodeURL : null;

    /// <summary>Takes the connection for the engine's match on first use, then (re)connects it.</summary>
    public void Connect()
    {
        if (!_connectionSet)
        {
            _connectionSet = true;
            var connection = LiveMatchConnection.Instance.Init(Config.LIVE_MATCH_APP_ID, LiveAddress(engine.match?.settings?.nodeURL));
            engine._con = connection;
            connection.OnMessage += OnMessage;
            connection.OnSubscribe += OnSubscribe;
            connection.OnOpen += OnOpen;
            connection.OnDisconnected = OnDisconnected;
        }
        engine._con?.Connect();
    }

    /// <summary>The manager asks to skip the rest of the live match: sent unless the engine already knows it is refused.</summary>
    public void RequestSkip()
    {
        if (engine.tacticsLocked)
        {
            engine.OnLiveActionError?.Invoke(MatchSkip.ORDERINPROGRESS);
            return;
        }
        var refused = engine.blockSkipOnAction && (engine.boostUsed || engine.subs < 2);
        if (refused) engine.OnLiveActionError?.Invoke(MatchSkip.BOOSTERORSUB);
        if (engine.canSkip)
        {
            if (!refused) engine._con?.Skip(engine.matchId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        engine.OnLiveActionError?.Invoke(MatchSkip.NOTSTARTER);
    }

    /// <summary>A drop the socket reported is handled here, on the main thread.</summary>
    public void TakeOverDrop()
    {
        if (Interlocked.Exchange(ref _dropped, 0) == 1) engine.OnDeviceNetworkDisconnect();
    }

    /// <summary>Unhooks the engine from the connection and closes it.</summary>
    public void Release()
    {
        if (engine._con is not { } connection) return;
        connection.OnMessage -= OnMessage;
        connection.OnSubscribe -= OnSubscribe;
        connection.OnOpen -= OnOpen;
        if (connection.OnDisconnected == OnDisconnected) connection.OnDisconnected = null;
        if (!connection.IsDestroyed) connection.Close();
        engine._con = null;
    }

    private void OnMessage(string message) => engine.liveStack.Enqueue(message);

    private void OnSubscribe(string channel)
    {
        engine.loadWSSubscribeReceied = channel;
        engine.webSocketConnectedAndSubscribed = true;
    }

    private void OnOpen()
    {
        var store = DataManager.Instance;
        engine._con?.Subscribe(engine.matchId.ToString(CultureInfo.InvariantCulture), store.CLUBID.ToString(CultureInfo.InvariantCulture), store.LANGUAGE,
            store.ApiToken);
    }

    private void OnDisconnected() => Interlocked.Exchange(ref _dropped, 1);
}
