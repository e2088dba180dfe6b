using System.Collections;
using System.Globalization;
using System.Text;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BriskoConnection;

/// <summary>
/// The client of the live-match server: one WebSocket to the match's address, the client messages, and the
/// server's replies sorted into subscription answers and match messages. The socket's events, and the
/// handlers they raise, run on the socket's own thread; the state and the flags shared with the main thread
/// are read and written atomically, and the reconnect 1 s after a failed attempt and the disconnect check run
/// on the main thread. Handlers must hand what they get over to the main thread (see <see cref="LiveMessageQueue"/>).
/// </summary>
public sealed class LiveMatchConnection : Component
{
    private const string AppIdSlot = "{0}";
    private const float RetrySeconds = 1f;

    /// <summary>Raised when the socket has opened (socket thread), or again by a connect while connected (caller's thread).</summary>
    public Action? OnOpen;

    public Action? OnClose;

    /// <summary>Raised when the connection is lost: at a close, and 1 s after an error while disconnected.</summary>
    public Action? OnDisconnected;

    /// <summary>Every server message that is not a subscription answer, whole.</summary>
    public Action<string>? OnMessage;

    /// <summary>The value of a "subscribed" answer.</summary>
    public Action<string>? OnSubscribe;

    /// <summary>The value of an "unsubscribed" answer.</summary>
    public Action<string>? OnUnsubscribe;

    private readonly Dictionary<string, bool> _channels = new();
    private Config _config = new();
    private string _appid = "";
    private string _url = "";
    private int _state = (int)ConnectionState.Initialized;
    private volatile bool _allowReconnect;
    private int _doReconnect;
    private int _disconnected;
    private volatile WebSocketClient? _websocket;

    /// <summary>Switches the "Pusher:" debug lines.</summary>
    public static bool DEBUG { get; set; }

    public static bool IsInstantiated => SingleInstance.Live<LiveMatchConnection>() is not null;

    /// <summary>The connection, on a new scene object when there is none or its object was destroyed.</summary>
    public static LiveMatchConnection Instance
    {
        get
        {
            if (SingleInstance.Live<LiveMatchConnection>() is { } live) return live;
            var connection = new SceneObject(nameof(LiveMatchConnection)).AddComponent<LiveMatchConnection>();
            SingleInstance.Offer(connection);
            return connection;
        }
    }

    /// <summary>The match ids subscribed (true) or unsubscribed (false).</summary>
    public IReadOnlyDictionary<string, bool> Channels
    {
        get { lock (_channels) return new Dictionary<string, bool>(_channels); }
    }

    private ConnectionState State => (ConnectionState)Volatile.Read(ref _state);

    /// <summary>The built-in live-match address, for matches that name none.</summary>
    private static string DefaultUrl => NetAddresses.LiveMatchUrl;

    /// <summary>Takes the app id and the base address (the built-in one when none) and the game's debug switch; the state and an existing socket stay.</summary>
    public LiveMatchConnection Init(string appid, string? nodeURL)
    {
        Log("LiveMatchConnection Init nodeURL: ", nodeURL);
        _config = new Config();
        _url = (string.IsNullOrEmpty(nodeURL) ? DefaultUrl : nodeURL) + "/" + AppIdSlot;
        _appid = appid;
        DEBUG = global::Config.DEBUG;
        return this;
    }

    public LiveMatchConnection Connect()
    {
        _allowReconnect = _config.autoReconnect;
        DoConnect();
        return this;
    }

    /// <summary>
    /// Starts an attempt on the one socket, made on the first attempt for base + "/" + app id; it keeps that
    /// address. While connected the open is reported again, so the caller subscribes again.
    /// </summary>
    public void DoConnect()
    {
        switch (State)
        {
            case ConnectionState.Connecting:
                return;
            case ConnectionState.Connected:
                SocketOpened();
                return;
        }
        ChangeState(ConnectionState.Connecting);
        var socket = _websocket;
        if (socket is null)
        {
            socket = new WebSocketClient(_url.Replace(AppIdSlot, _appid, StringComparison.Ordinal));
            socket.Error += SocketError;
            socket.Opened += SocketOpened;
            socket.Closed += SocketClosed;
            socket.MessageReceived += SocketMessage;
            _websocket = socket;
        }
        socket.Connect();
    }

    /// <summary>
    /// Records the match id; the message goes only while connected, so callers subscribe when the socket opens.
    /// The session token lets the server know the club the socket plays for; without one it only watches.
    /// </summary>
    public LiveMatchConnection Subscribe(string matchId, string clubId, string language, string sessionToken = "")
    {
        lock (_channels) _channels[matchId] = true;
        if (State == ConnectionState.Connected)
            Send(sessionToken.Length > 0
                ? Message(("subscribe", matchId), ("token", sessionToken), ("club_id", clubId), ("language", language))
                : Message(("subscribe", matchId), ("club_id", clubId), ("language", language)));
        return this;
    }

    public LiveMatchConnection Unsubscribe(string channel)
    {
        lock (_channels)
            if (_channels.ContainsKey(channel)) _channels[channel] = false;
        if (State == ConnectionState.Connected) Send(Message(("unsubscribe", channel)));
        return this;
    }

    public LiveMatchConnection Skip(string matchId)
    {
        Send(Message(("skip_match", matchId)));
        return this;
    }

    public void SendPause(string matchId, string clubId) => Send(Message(("pause", matchId), ("club_id", clubId)));

    public void SendResume(string matchId) => Send(Message(("resume", matchId)));

    /// <summary>Sends a text frame without waiting; safe from any thread. Without an open socket it is dropped.</summary>
    public void Send(string message) => _websocket?.Send(message);

    /// <summary>Forbids reconnecting and, while connecting or connected, closes the socket (its close event follows).</summary>
    public LiveMatchConnection Close()
    {
        Log("Close", State);
        _allowReconnect = false;
        if (State is ConnectionState.Connecting or ConnectionState.Connected)
        {
            ChangeState(ConnectionState.Disconnecting);
            _websocket?.Close();
        }
        return this;
    }

    public string LiveMatchGetConnectionState() => State.ToString();

    public void ChangeState(ConnectionState state)
    {
        Volatile.Write(ref _state, (int)state);
        if (state == ConnectionState.Connected) Volatile.Write(ref _disconnected, 0);
        else if (state == ConnectionState.Disconnected) Volatile.Write(ref _disconnected, 1);
    }

    /// <summary>"Pusher:" and each value followed by a blank, while <see cref="DEBUG"/> is on.</summary>
    public static void Log(params object?[] values)
    {
        if (!DEBUG) return;
        var text = new StringBuilder("Pusher:");
        foreach (var value in values) text.Append(value?.ToString() ?? "null").Append(' ');
        Engine.Log.Info(text.ToString());
    }

    /// <summary>Takes up a reconnect that the socket's error asked for.</summary>
    protected override void OnUpdate()
    {
        if (Interlocked.Exchange(ref _doReconnect, 0) == 0) return;
        Log("LiveMatchConnection Update");
        StartRoutine(Reconnect());
    }

    /// <summary>The socket closes without telling anyone; the next <see cref="Instance"/> makes a new connection.</summary>
    protected override void OnDestroy()
    {
        if (_websocket is { } socket)
        {
            socket.Close();
            socket.Error -= SocketError;
            socket.Opened -= SocketOpened;
            socket.Closed -= SocketClosed;
            socket.MessageReceived -= SocketMessage;
            Volatile.Write(ref _state, (int)ConnectionState.Disconnected);
        }
        SingleInstance.Release(this);
    }

    /// <summary>A reconnect asked for before <see cref="Close"/> is dropped once it finds reconnecting forbidden.</summary>
    private IEnumerator Reconnect()
    {
        yield return new WaitRealSeconds(RetrySeconds);
        if (!_allowReconnect)
        {
            Log("LiveMatchConnection reconnect dropped");
            yield break;
        }
        DoConnect();
    }

    private IEnumerator DisconnectCheck()
    {
        yield return new WaitRealSeconds(RetrySeconds);
        if (Volatile.Read(ref _disconnected) == 1) Raise(OnDisconnected);
    }

    private void SocketOpened()
    {
        ChangeState(ConnectionState.Connected);
        Raise(OnOpen);
    }

    private void SocketClosed(int status)
    {
        Log("OnClose", status, "allowReconnect:", _allowReconnect);
        ChangeState(ConnectionState.Disconnected);
        Raise(OnClose);
        Raise(OnDisconnected);
    }

    /// <summary>A "subscribed" or "unsubscribed" answer goes to its handler when one is set; everything else is a match message.</summary>
    private void SocketMessage(string text)
    {
        Log("OnMessage", text);
        JObject message;
        try
        {
            message = JObject.Parse(text);
        }
        catch (JsonException)
        {
            Log("OnMessage WS_OnMessageMerged EXCEPTION");
            return;
        }
        if (message.TryGetValue("subscribed", out var subscribed) && OnSubscribe is { } onSubscribe)
            Raise(onSubscribe, TextOf(subscribed));
        else if (message.TryGetValue("unsubscribed", out var unsubscribed) && OnUnsubscribe is { } onUnsubscribe)
            Raise(onUnsubscribe, TextOf(unsubscribed));
        else if (OnMessage is { } onMessage)
            Raise(onMessage, text);
    }

    /// <summary>An error on an open socket closes it; a failed attempt is tried again while reconnecting is allowed.</summary>
    private void SocketError(string error)
    {
        var socket = _websocket;
        Log("OnError", error, _allowReconnect, socket is not null, socket?.State);
        ChangeState(ConnectionState.Failed);
        MainThread.Post(StartDisconnectCheck);
        if (socket?.State == SocketReadyState.Open) socket.Close();
        else if (_allowReconnect) Interlocked.Exchange(ref _doReconnect, 1);
    }

    private void StartDisconnectCheck()
    {
        if (IsActiveAndEnabled) StartRoutine(DisconnectCheck());
    }

    private static string Message(params (string Name, string Value)[] members)
    {
        var message = new JObject();
        foreach (var (name, value) in members) message[name] = value;
        return message.ToString(Formatting.None);
    }

    private static string TextOf(JToken value) => value.Type switch
    {
        JTokenType.Null => "",
        JTokenType.String => (string)value!,
        JTokenType.Integer or JTokenType.Float => ((JValue)value).ToString(CultureInfo.InvariantCulture),
        _ => value.ToString(Formatting.None),
    };

    /// <summary>A handler that throws must not take the socket down with it: its failure is logged.</summary>
    private static void Raise(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception e)
        {
            Engine.Log.Error("Live match handler failed: " + e);
        }
    }

    private static void Raise(Action<string> handler, string value) => Raise(() => handler(value));
}
