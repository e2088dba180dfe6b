namespace Engine.Hosting;

/// <summary>A window was asked for where none can open (no display, or one that refused the window).</summary>
public sealed class DisplayUnavailableException() : Exception(DisplayCheck.Advice);
