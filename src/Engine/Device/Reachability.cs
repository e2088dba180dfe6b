namespace Engine.Device;

/// <summary>How the device reaches the network; the numbers are the ones the game compares against.</summary>
public enum Reachability
{
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}
