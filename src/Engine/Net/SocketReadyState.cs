namespace Engine.Net;

public enum SocketReadyState
{
    Connecting,
    Open,
    Closing,
    Closed,
}
