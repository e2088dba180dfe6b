/*
 * Exercises DataFiles against a real folder on disk, using names relative to the root. What one
 * call writes is read, listed and deleted through the same object. xUnit builds a new instance of
 * the class for each test, so each starts with an empty TempFolder, which Dispose removes.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class DataFilesTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    [Fact]
    public void WritesReadsListsAndDeletesInsideTheRoot()
    {
        var files = new DataFiles(_root.Path);
        // No parent folder exists yet, so the write has to create them. The doubled slash
        // collapses, which is why the file is found below as cache/shop/a.png.
        files.WriteAllBytes("cache//shop/a.png", [1, 2, 3]);
        files.WriteAllText("cache/settings/note.txt", "héllo");
        files.WriteAllText("cache/b.txt", "b");

        Assert.True(files.Exists("cache/shop/a.png"));
        Assert.True(files.DirectoryExists("cache/shop"));
        Assert.Equal([1, 2, 3], files.ReadAllBytes("cache/shop/a.png"));
        Assert.Equal("héllo", files.ReadAllText("cache/settings/note.txt"));
        // Listing goes one level deep, so the files inside shop and settings are left out.
        Assert.Equal(["cache/b.txt"], files.ListFiles("cache"));
        Assert.Equal(["cache/settings", "cache/shop"], files.ListDirectories("cache"));
        Assert.Empty(files.ListFiles("missing"));

        files.Delete("cache/shop/a.png");
        // Deleting a file that is already gone is not an error.
        files.Delete("cache/shop/a.png");
        files.DeleteDirectory("cache/shop");
        Assert.False(files.DirectoryExists("cache/shop"));
        // The folder still holds note.txt, and a folder with content is refused instead of being
        // emptied.
        Assert.Throws<IOException>(() => files.DeleteDirectory("cache/settings"));
    }

    [Fact]
    public void CreationTimeIsUtcAndMissingFilesSaySo()
    {
        var files = new DataFiles(_root.Path);
        // Two seconds of slack on either side absorb file time stamps that are coarser than the
        // clock.
        var before = DateTime.UtcNow.AddSeconds(-2);
        files.WriteAllText("a.txt", "a");

        var created = files.GetCreationTimeUtc("a.txt");
        Assert.Equal(DateTimeKind.Utc, created.Kind);
        Assert.InRange(created, before, DateTime.UtcNow.AddSeconds(2));
        Assert.Throws<FileNotFoundException>(() => files.GetCreationTimeUtc("b.txt"));
    }
}
