namespace LocalServer;

/// <summary>Where the files shipped with the server land next to the running program.</summary>
public static class ServerFiles
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "LocalServerData");

    public static string Content => Path.Combine(Root, "content");
}
