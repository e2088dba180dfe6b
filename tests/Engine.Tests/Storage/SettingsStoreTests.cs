/*
 * Covers SettingsStore, which keeps typed values in memory and saves them as JSON, and the static
 * Settings facade over the store of the current data folder. A change marks the store dirty, and
 * Save or FlushIfDirty writes a temp file that is then renamed over the real one. To see what
 * reached the disk, tests open a second store on the same folder. A file that cannot be read is
 * set aside under a new name and the store starts empty.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class SettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// DataFolder.Current is shared by the whole process, so its value is noted when the test class
    /// is built and put back in Dispose.
    /// </summary>
    private readonly string _previousDataFolder = DataFolder.Current;

    /// <summary>
    /// Close comes first because it saves pending changes, which needs the temp folder to be there
    /// still.
    /// </summary>
    public void Dispose()
    {
        Settings.Close();
        DataFolder.Current = _previousDataFolder;
        _folder.Dispose();
    }

    private string SettingsPath => _folder.File(SettingsStore.FileName);

    /// <summary>
    /// Has to match the name SettingsStore gives its half-written file, since two tests put a file
    /// or a folder in its place.
    /// </summary>
    private string TempPath => SettingsPath + ".partial";

    [Fact]
    public void ValuesSurviveARestart()
    {
        var store = new SettingsStore(_folder.Path);
        store.SetInt("SoundMuted", 1);
        store.SetInt("Gone", 3);
        store.SetFloat("match-action-speed", 1.75f);
        // 0.1 has no exact binary form, so the text in the file needs enough digits to give back
        // the very same float.
        store.SetFloat("tenth", 0.1f);
        // JSON has no number for NaN, so the store needs a form of its own to carry it through the
        // file.
        store.SetFloat("odd", float.NaN);
        store.SetString("StaffAlertTimeStamp", "2024-05-01 10:00:00 ünïcödé \"quoted\"");
        store.SetString("nullText", null);
        store.DeleteKey("Gone");
        Assert.True(store.Save());

        var reopened = new SettingsStore(_folder.Path);
        Assert.Equal(1, reopened.GetInt("SoundMuted"));
        Assert.Equal(1.75f, reopened.GetFloat("match-action-speed"));
        Assert.Equal(0.1f, reopened.GetFloat("tenth"));
        Assert.True(float.IsNaN(reopened.GetFloat("odd")));
        Assert.Equal("2024-05-01 10:00:00 ünïcödé \"quoted\"", reopened.GetString("StaffAlertTimeStamp"));
        // A null text is stored as an empty one: the key exists and reads as "", not as the
        // default.
        Assert.True(reopened.HasKey("nullText"));
        Assert.Equal("", reopened.GetString("nullText", "default"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.False(reopened.IsDirty);
    }

    [Fact]
    public void TextsThatLookLikeMomentsComeBackAsWritten()
    {
        // Some JSON libraries turn texts like these into dates and give them back in another form.
        // The three cover UTC, no offset and a fixed offset.
        string[] moments = ["2026-12-28T14:10:11.5835687Z", "2025-03-02T08:00:00", "2025-03-02T08:00:00+02:00"];
        var store = new SettingsStore(_folder.Path);
        store.SetInt("SoundMuted", 1);
        for (var i = 0; i < moments.Length; i++) store.SetString("moment" + i, moments[i]);
        Assert.True(store.Save());
        using var log = new LogProbe();

        var reopened = new SettingsStore(_folder.Path);
        for (var i = 0; i < moments.Length; i++) Assert.Equal(moments[i], reopened.GetString("moment" + i));
        // A file that failed to load would have been set aside as a whole, so the intact int, the
        // empty error list and the missing corrupt file rule that out.
        Assert.Equal(1, reopened.GetInt("SoundMuted"));
        Assert.Empty(log.Errors);
        Assert.Empty(Directory.GetFiles(_folder.Path, "settings.corrupt-*.json"));
    }

    [Fact]
    public void MissingKeysAndOtherTypesReadAsTheDefault()
    {
        var store = new SettingsStore(_folder.Path);
        store.SetString("text", "5");
        store.SetInt("number", 5);

        Assert.Equal(5, store.GetInt("SquadSortingOption", 5));
        // Types are not converted into each other: the text "5" is not the int 5, and the int 5
        // reads neither as a float nor as a text.
        Assert.Equal(7, store.GetInt("text", 7));
        Assert.Equal(0.5f, store.GetFloat("number", 0.5f));
        Assert.Equal("none", store.GetString("number", "none"));
    }

    [Fact]
    public void FlushWritesOnlyWhenSomethingChanged()
    {
        var store = new SettingsStore(_folder.Path);
        // Nothing has changed since the store was opened, so the flush makes no file at all.
        store.FlushIfDirty();
        Assert.False(File.Exists(SettingsPath));

        store.SetInt("a", 1);
        Assert.True(store.IsDirty);
        store.FlushIfDirty();
        Assert.True(File.Exists(SettingsPath));
        var written = File.GetLastWriteTimeUtc(SettingsPath);

        // Setting a key to the value it already has and deleting an absent key both leave the
        // store clean.
        store.SetInt("a", 1);
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        store.DeleteAll();
        store.FlushIfDirty();
        // The removal has to reach the disk too, or a newly opened store would still find the key.
        Assert.False(new SettingsStore(_folder.Path).HasKey("a"));
        Assert.True(File.GetLastWriteTimeUtc(SettingsPath) >= written);
    }

    [Fact]
    public void ACrashBeforeTheRenameLeavesTheOldFile()
    {
        var store = new SettingsStore(_folder.Path);
        store.SetInt("level", 1);
        store.Save();
        // What a crash after writing the temp file but before renaming it leaves behind.
        File.WriteAllText(TempPath, """{ "level": { "int": 2 } }""");

        var reopened = new SettingsStore(_folder.Path);
        // The leftover is valid JSON with a higher level, yet it is ignored: only a completed
        // rename counts.
        Assert.Equal(1, reopened.GetInt("level"));

        // A stale temp file must not block the next save, which replaces it and renames it away.
        reopened.SetInt("level", 3);
        Assert.True(reopened.Save());
        Assert.False(File.Exists(TempPath));
        Assert.Equal(3, new SettingsStore(_folder.Path).GetInt("level"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheChanges()
    {
        var store = new SettingsStore(_folder.Path);
        store.SetInt("level", 1);
        store.Save();
        var before = File.ReadAllText(SettingsPath);
        Directory.CreateDirectory(TempPath); // the temp file cannot be made

        using var log = new LogProbe();
        store.SetInt("level", 2);
        // Both flushes fail for the same reason but only one error is logged, so a caller that
        // flushes again and again does not fill the log.
        store.FlushIfDirty();
        store.FlushIfDirty();

        Assert.Equal(before, File.ReadAllText(SettingsPath));
        Assert.True(store.IsDirty);
        Assert.Single(log.Errors);

        Directory.Delete(TempPath);
        // The store stayed dirty after the failures, so this flush tries again and succeeds now
        // that the folder is out of the way.
        store.FlushIfDirty();
        Assert.False(store.IsDirty);
        Assert.Equal(2, new SettingsStore(_folder.Path).GetInt("level"));
    }

    /// <summary>
    /// Valid JSON is not enough. The root must be an object, an entry may not be a bare number,
    /// have two types or an unknown one, and its value must fit: 99999999999 is beyond the int
    /// maximum of 2147483647. In the last case "a" is fine by itself, but the text after the
    /// closing brace condemns the whole file, so nothing is salvaged from it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "a": 5 }""")]
    [InlineData("""{ "a": { "int": "x" } }""")]
    [InlineData("""{ "a": { "int": 99999999999 } }""")]
    [InlineData("""{ "a": { "int": 1, "text": "b" } }""")]
    [InlineData("""{ "a": { "colour": 1 } }""")]
    [InlineData("""{ "a": { "int": 1 } } [2]""")]
    public void ACorruptFileIsSetAsideAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(SettingsPath, content);
        using var log = new LogProbe();

        var store = new SettingsStore(_folder.Path);

        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(SettingsPath));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "settings.corrupt-*.json"));
        // The damaged text is kept exactly as it was, so its content can still be recovered by
        // hand.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.Errors, e => e.Contains(Path.GetFileName(aside)));

        // A second damaged file on the same second does not overwrite the first one set aside.
        File.WriteAllText(SettingsPath, content);
        _ = new SettingsStore(_folder.Path);
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "settings.corrupt-*.json").Length);
    }

    [Fact]
    public void TheFacadeFollowsTheDataFolder()
    {
        using var other = new TempFolder();
        DataFolder.Current = _folder.Path;
        Settings.SetInt("SoundMuted", 1);
        Settings.Close(); // saves and forgets, like quitting

        // Close has dropped the store, so this read opens a new one and takes the value from the
        // file.
        Assert.Equal(1, Settings.GetInt("SoundMuted"));

        Settings.SetString("pending", "x");
        DataFolder.Current = other.Path;
        Settings.FlushIfDirty(); // the pending change belongs to the old folder
        Assert.Equal("x", new SettingsStore(_folder.Path).GetString("pending"));
        // By now the facade works on the other folder, where this key was never set.
        Assert.False(Settings.HasKey("SoundMuted"));
    }
}
