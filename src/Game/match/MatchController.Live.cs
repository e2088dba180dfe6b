// The engine's side of a lost connection; the socket itself is the live feed's.
public partial class MatchController
{
    /// <summary>The device lost the network or the live connection dropped: the reconnect panel replaces the match.</summary>
    public void OnDeviceNetworkDisconnect()
    {
        if (_matchEnded || !matchActive || reconnectPanel is null) return;
        reconnectPanel.SetActive(true);
        reconnectButton?.Owner.SetActive(true);
        _con?.Close();
        tacticsLocked = true;
    }
}
