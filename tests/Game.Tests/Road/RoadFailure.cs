/// <summary>A step of the road that could not be played, with what the screen showed.</summary>
public sealed class RoadFailure(string message, Exception? inner = null) : Exception(message, inner);
