using LocalServer;

/// <summary>How tests read a LocalServer's world file.</summary>
public static class WorldFiles
{
    /// <summary>The world file with every change so far: a running server writes it whole first, as it does itself once changes pause.</summary>
    public static string WorldText(this LocalGameServer server)
    {
        server.SaveWorldFile();
        return File.ReadAllText(server.WorldFile);
    }
}
