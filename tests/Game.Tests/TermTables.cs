using Engine.Localization;

/// <summary>
/// Puts test term tables in place of the shipped ones, or the shipped ones in a chosen language, and restores
/// the shipped tables in English when disposed.
/// </summary>
public sealed class TermTables : IDisposable
{
    private readonly string? _folder;

    private TermTables(string? folder, string languageCode)
    {
        _folder = folder;
        Engine.Log.ToConsole = false;
        Localizer.LoadTables(folder ?? Localizer.DefaultTablesFolder);
        Localizer.CurrentLanguageCode = languageCode;
    }

    public static TermTables Shipped(string languageCode = "en") => new(null, languageCode);

    /// <summary>Only an English table, of these terms and texts, in English.</summary>
    public static TermTables English(params (string Term, string Text)[] rows) => new(Write(rows), "en");

    public void Dispose()
    {
        Localizer.LoadTables(Localizer.DefaultTablesFolder);
        Localizer.CurrentLanguageCode = "en";
        if (_folder is not null) Directory.Delete(_folder, recursive: true);
    }

    private static string Write((string Term, string Text)[] rows)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kelvo-terms-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, "en.tsv"), rows.Select(row => row.Term + "\t" + row.Text));
        return folder;
    }
}
