/*
 * Checks that an open LogFile copies what goes through Log into a file in a temporary folder,
 * stops when disposed, and keeps its size bounded by rotation.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void CopiesLinesUntilDisposed()
    {
        var file = LogFile.Open(_folder.Path)!;
        Log.Warning("first line");
        file.Dispose();
        Log.Info("after the end");

        var text = File.ReadAllText(file.FilePath);
        // The pattern is anchored at both ends, so the line logged after Dispose would break it.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z \[Warning\] first line\r?\n$", text);
    }

    [Fact]
    public void RotatesAtItsSizeKeepingOnePreviousFile()
    {
        using var file = LogFile.Open(_folder.Path, maxBytes: 1024)!;
        // The messages alone come to 4900 characters against a limit of 1024 bytes, so the file
        // rotates several times, yet only the current and one previous file may remain.
        for (var i = 0; i < 100; i++) Log.Info($"line {i:D3} {new string('x', 40)}");

        Assert.InRange(new FileInfo(file.FilePath).Length, 1, 1024);
        Assert.InRange(new FileInfo(file.PreviousFilePath).Length, 1, 1024);
        Assert.Contains("line 099", File.ReadAllText(file.FilePath));
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(file.FilePath)!).Length);
    }
}
