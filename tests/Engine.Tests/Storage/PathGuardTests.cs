/*
 * Pins which names PathGuard accepts below a root folder and which it refuses. Refusals are
 * checked at two levels: TryResolve returns false, and a DataFiles write with such a name throws
 * UnsafePathException. Links are followed to their target before the verdict, so the result
 * depends on the disk as well as on the text of the name.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class PathGuardTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Backslashes, drive letters and colons are refused on every platform, although Linux allows
    /// them as ordinary characters in a file name.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("..\\outside.txt")]
    [InlineData("..")]
    [InlineData("cache/../../outside.txt")]
    [InlineData("cache\\..\\..\\outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("\\outside.txt")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("C:outside.txt")]
    [InlineData("file.txt:stream")]
    [InlineData("a\0b")]
    public void RefusesNamesThatLeaveTheRoot(string name)
    {
        Assert.False(PathGuard.TryResolve(_root.Path, name, out _));
        Assert.Throws<UnsafePathException>(() => new DataFiles(_root.Path).WriteAllText(name, "x"));
    }

    /// <summary>
    /// The path does lie below the root, but names must be relative, so being absolute is enough
    /// for a refusal.
    /// </summary>
    [Fact]
    public void RefusesAbsolutePathsEvenInsideTheRoot() =>
        Assert.False(PathGuard.TryResolve(_root.Path, _root.File("inside.txt"), out _));

    /// <summary>
    /// An empty name means the root itself. Dots count only as a whole segment: "./a/./b..c" loses
    /// its two "." segments but keeps "b..c".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("settings.json", "settings.json")]
    [InlineData("cache//shop/a.png", "cache/shop/a.png")]
    [InlineData("cache\\shop\\a.png", "cache/shop/a.png")]
    [InlineData("./a/./b..c", "a/b..c")]
    public void ResolvesNamesInsideTheRoot(string name, string expected)
    {
        var full = PathGuard.Resolve(_root.Path, name);
        Assert.Equal(Path.GetFullPath(Path.Combine(_root.Path, expected)), full);
    }

    [Fact]
    public void RefusesLinksThatPointOutOfTheRoot()
    {
        if (OperatingSystem.IsWindows()) return; // making links needs extra rights there
        using var outside = new TempFolder();
        Directory.CreateDirectory(_root.File("real"));
        Directory.CreateSymbolicLink(_root.File("out"), outside.Path);
        // The target does not exist yet. A write that followed this link would create it outside
        // the root, which the last assertion rules out.
        File.CreateSymbolicLink(_root.File("dangling"), outside.File("made-by-write.txt"));
        Directory.CreateSymbolicLink(_root.File("in"), _root.File("real"));

        Assert.False(PathGuard.TryResolve(_root.Path, "out/file.txt", out _));
        Assert.False(PathGuard.TryResolve(_root.Path, "dangling", out _));
        // A link is judged by where it leads, so one that ends in another folder below the same
        // root is allowed, even for a file not made yet.
        Assert.True(PathGuard.TryResolve(_root.Path, "in/file.txt", out _));
        Assert.Throws<UnsafePathException>(() => new DataFiles(_root.Path).WriteAllText("dangling", "x"));
        Assert.False(File.Exists(outside.File("made-by-write.txt")));
    }
}
