using Engine.Hosting;

namespace Engine.Storage;

/// <summary>
/// Where the app keeps its files: the per-user data folder unless the host sets another
/// (tests, <c>--data-dir</c>). The settings, secret and file facades follow it.
/// </summary>
public static class DataFolder
{
    [RunWide("where the process keeps its files, chosen at start")]
    private static string? _current;

    /// <summary>Name of the folder under the per-user data root; set before first use.</summary>
    [RunWide("where the process keeps its files, chosen at start")]
    public static string AppName { get; set; } = "Kelvo";

    /// <summary>LocalApplicationData/AppName (for example ~/.local/share/Kelvo on Linux).</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppName);

    /// <summary>The folder in use, as a full path. Setting it does not create it; the first write does.</summary>
    public static string Current
    {
        get => _current ??= Path.GetFullPath(Default);
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            _current = Path.GetFullPath(value);
        }
    }

    /// <summary>Files of the current folder, behind the path guard.</summary>
    public static DataFiles Files => FilesBinding.Value;

    private static readonly FolderBound<DataFiles> FilesBinding = new(folder => new DataFiles(folder), _ => { });
}
