namespace LocalServer;

/// <summary>The stand-in game server; its routes arrive with the transports.</summary>
public static class LocalGameServer
{
}
