using System.Globalization;
using BriskoConnection;

// The live connection of a live match. Its callbacks run on the socket's thread: they only queue the message,
// note the subscription or the drop, and subscribe; the main thread does the rest.
public partial class MatchController
{
    private bool _liveConnectionSet;
    private int _liveDropped;

    /// <summary>The device lost the network or the live connection dropped: the reconnect panel replaces the match.</summary>
    public void OnDeviceNetworkDisconnect()
    {
        if (_matchEnded || !matchActive || reconnectPanel is null) return;
        reconnectPanel.SetActive(true);
        reconnectButton?.Owner.SetActive(true);
        _con?.Close();
        tacticsLocked = true;
    }

    /// <summary>
    /// The live address of a match is used only when it is a well-formed ws:// or wss:// address; otherwise the
    /// connection's built-in one.
    /// </summary>
    public static string? LiveAddress(string? nodeURL) =>
        Uri.IsWellFormedUriString(nodeURL, UriKind.Absolute) && Uri.TryCreate(nodeURL, UriKind.Absolute, out var address)
        && (address.Scheme == "ws" || address.Scheme == "wss") ? nodeURL : null;

    private void SetUpLiveConnection()
    {
        if (!_liveConnectionSet)
        {
            _liveConnectionSet = true;
            _con = LiveMatchConnection.Instance.Init(appId, LiveAddress(match?.settings?.nodeURL));
            _con.OnMessage += OnLiveMessage;
            _con.OnSubscribe += OnLiveSubscribe;
            _con.OnOpen += OnLiveOpen;
            _con.OnDisconnected = OnLiveDisconnected;
        }
        _con?.Connect();
    }

    private void OnLiveMessage(string message)
    {
        liveStack.Enqueue(message);
        newMinReceivedFromServer = true;
    }

    private void OnLiveSubscribe(string channel)
    {
        loadWSSubscribeReceied = channel;
        webSocketConnectedAndSubscribed = true;
    }

    private void OnLiveOpen()
    {
        var store = DataManager.Instance;
        _con?.Subscribe(matchId.ToString(CultureInfo.InvariantCulture), store.CLUBID.ToString(CultureInfo.InvariantCulture), store.LANGUAGE, store.ApiToken);
    }

    private void OnLiveDisconnected() => Interlocked.Exchange(ref _liveDropped, 1);

    /// <summary>A drop the socket reported is handled here, on the main thread.</summary>
    private void TakeOverLiveDrop()
    {
        if (Interlocked.Exchange(ref _liveDropped, 0) == 1) OnDeviceNetworkDisconnect();
    }

    private void ReleaseLiveConnection()
    {
        if (_con is not { } connection) return;
        connection.OnMessage -= OnLiveMessage;
        connection.OnSubscribe -= OnLiveSubscribe;
        connection.OnOpen -= OnLiveOpen;
        if (connection.OnDisconnected == OnLiveDisconnected) connection.OnDisconnected = null;
        if (!connection.IsDestroyed) connection.Close();
        _con = null;
    }
}
