namespace LocalServer.Live;

/// <summary>
/// The places of the live-match socket. Sockets without a session share <see cref="LiveMatchRoutes.MaxSockets"/>
/// places: a new one always comes in and the oldest socket that subscribed to nothing yet gives way, so
/// sockets opened and left idle cannot keep anyone out. A socket that subscribes without a session keeps its
/// place while there is one; a socket whose subscribe carries a session holds none and is never refused.
/// Safe from any thread.
/// </summary>
internal sealed class LiveSocketPlaces(int places)
{
    private readonly object _gate = new();
    private readonly LinkedList<LiveMatchSession> _idle = new();
    private readonly HashSet<LiveMatchSession> _watching = [];
    private readonly HashSet<LiveMatchSession> _withSession = [];

    /// <summary>
    /// Lets a new socket in; answers the idle socket that gives way to it, if the places were taken. The newest
    /// idle socket never gives way, so one arriving while every place watches may still prove a session.
    /// </summary>
    public LiveMatchSession? Admit(LiveMatchSession socket)
    {
        lock (_gate)
        {
            _idle.AddLast(socket);
            if (_idle.Count + _watching.Count <= places || _idle.Count == 1) return null;
            var oldest = _idle.First!.Value;
            _idle.RemoveFirst();
            return oldest;
        }
    }

    /// <summary>Whether the socket may subscribe: always with a session, without one while it holds or finds a place.</summary>
    public bool Subscribe(LiveMatchSession socket, bool withSession)
    {
        lock (_gate)
        {
            if (_withSession.Contains(socket)) return true;
            var wasIdle = _idle.Remove(socket);
            if (withSession && (wasIdle || _watching.Remove(socket)))
            {
                _withSession.Add(socket);
                return true;
            }
            if (_watching.Contains(socket)) return true;
            if (!wasIdle || _watching.Count >= places) return false;
            _watching.Add(socket);
            return true;
        }
    }

    public void Leave(LiveMatchSession socket)
    {
        lock (_gate)
            if (!_idle.Remove(socket) && !_watching.Remove(socket)) _withSession.Remove(socket);
    }
}
