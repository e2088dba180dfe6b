namespace LocalServer.Live;

/// <summary>One order of "match/run-live-orders": a command with up to two player ids and a position or value.</summary>
internal sealed record LiveOrder(string Command, long Par1, long Par2, string Par3)
{
    /// <summary>Line-up orders are at most five a request.</summary>
    public const int MaxLineupOrders = 5;

    public bool IsLineup => Command is "sub" or "pos";
}
