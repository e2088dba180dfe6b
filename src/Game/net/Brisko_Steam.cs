using Engine.Scene;

/// <summary>The Steam wrapper: the desktop store's service is not used in this build, so it does nothing.</summary>
public sealed class Brisko_Steam : Component;
