namespace LocalServer;

/// <summary>The server cannot start from its data folder; the message says what stands in the way.</summary>
public sealed class ServerStartException(string message, Exception inner) : Exception(message, inner);
