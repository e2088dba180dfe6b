/*
 * Covers how CDNManager downloads content, caches it on disk and reports to callbacks. A fake
 * transport supplies the answers, a headless host runs the frames in which callbacks arrive, and
 * Clock.Override moves time so that cached files age without waiting. Most tests go through Fetch,
 * which requests a file, records the outcome as text in _events and waits for it. Transport, clock
 * and server domain are static, so the constructor sets up what it needs and Dispose puts them
 * back.
 */
using System.Text;
using Engine;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using LocalServer.Content;

public sealed class CDNManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FakeHttpTransport _fake = new();
    private readonly List<string> _events = [];

    public CDNManagerTests()
    {
        Log.ToConsole = false;
        Config.UseSingleServer("http://content.test");
        CDNManager.Transport = _fake;
    }

    public void Dispose()
    {
        _host.Dispose();
        Clock.Override = null;
        CDNManager.Transport = new HttpTransport();
        Config.SetServerDomains(ServerDomains.Unset);
    }

    private static DataFiles Files => DataFolder.Files;

    /// <summary>
    /// Turns either outcome into one line, such as "bytes fresh" or "fail 404 HTTP/1.1 404", so
    /// that a test can compare results and their order together.
    /// </summary>
    private CDNManager.RequestInstance Listen(CDNManager.RequestInstance handle) =>
        handle.OnSuccess((byte[] bytes) => _events.Add("bytes " + Encoding.UTF8.GetString(bytes)))
            .OnFail((error, code) => _events.Add($"fail {code} {error}"));

    /// <summary>
    /// The wait ends as soon as _events holds anything, so clear the list between two fetches or
    /// the second returns before its answer has come.
    /// </summary>
    private void Fetch(string file, bool cache = true)
    {
        Listen(CDNManager.Instance.GetBytes(file, cache));
        Assert.True(_host.RunUntil(() => _events.Count > 0, 5f));
    }

    [Fact]
    public void AnswersNeverComeInTheFrameOfTheCall()
    {
        _fake.Reply("/kelvo/a.txt", FakeReply.Status(200, "fresh"));
        Listen(CDNManager.Instance.GetBytes("a.txt", true));
        Assert.Empty(_events);
        Assert.True(_host.RunUntil(() => _events.Count > 0, 5f));
        Assert.Equal(["bytes fresh"], _events);

        _events.Clear();
        // Now the file is in the cache, yet the answer still waits for the next frame. Callers can
        // thus attach callbacks after the call whether or not a download is needed.
        Listen(CDNManager.Instance.GetBytes("a.txt", true));
        Assert.Empty(_events);
        _host.RunFrames(1);
        Assert.Equal(["bytes fresh"], _events);
        Assert.Single(_fake.Requests);
    }

    /// <summary>
    /// The life of a cached file is 2160 minutes, or 36 hours, and the limit itself counts as
    /// expired: at 2159 the saved "old" is served, at 2160 "new" is downloaded.
    /// </summary>
    [Theory]
    [InlineData(2159, "old", false)]
    [InlineData(2160, "new", true)]
    public void CachedFilesLastTheirLifeByCreationTime(int ageMinutes, string served, bool downloaded)
    {
        _fake.ReplyOnce("/kelvo/a.txt", FakeReply.Status(200, "old")).Reply("/kelvo/a.txt", FakeReply.Status(200, "new"));
        Fetch("a.txt");
        var saved = Files.GetCreationTimeUtc("cache/a.txt");

        _events.Clear();
        // Time is counted from the saved file's own creation time, so the age is exact however
        // long the first fetch took.
        Clock.Override = () => saved.AddMinutes(ageMinutes);
        Fetch("a.txt");
        Assert.Equal(["bytes " + served], _events);
        Assert.Equal(downloaded ? 2 : 1, _fake.Requests.Count);
        Assert.Equal(served, Files.ReadAllText("cache/a.txt"));
        Assert.Equal(downloaded, Files.GetCreationTimeUtc("cache/a.txt") > saved); // a new save starts a new life
    }

    [Fact]
    public void FailuresReachTheFailureCallbacksAndNothingIsSaved()
    {
        _fake.Reply("/kelvo/missing.png", FakeReply.Status(404))
            .Reply("/kelvo/down.png", FakeReply.Unreachable("no route"))
            .Reply("/kelvo/empty.bin", FakeReply.Status(200, ""));
        Fetch("missing.png");
        Assert.Equal(["fail 404 HTTP/1.1 404"], _events);

        _events.Clear();
        // With no HTTP status to report, the code is 0 and the text is the transport's own error.
        Fetch("down.png");
        Assert.Equal(["fail 0 no route"], _events);

        _events.Clear();
        // This one ends in the success callback, but like the two failures it leaves nothing in
        // the cache.
        Fetch("empty.bin");
        Assert.Equal(["bytes "], _events);
        Assert.Empty(Files.ListFiles("cache"));
    }

    [Fact]
    public void BytesThatAreNoPictureFailAPictureHandleAfterItsPlainSuccessCallbacks()
    {
        _fake.Reply("/kelvo/fake.png", FakeReply.Status(200, "<html>not a picture</html>"));
        var image = new SceneObject("picture").AddComponent<Engine.UI.Image>();
        CDNManager.Instance.SetImageSprite("fake.png", image, true)
            .OnSuccess(() => _events.Add("done"))
            .OnFail((error, code) => _events.Add($"fail {code} {error}"));
        // Two callbacks are expected from one request: the plain success comes first because the
        // download worked, then the failure, still with code 200, because the bytes do not decode
        // as a picture.
        Assert.True(_host.RunUntil(() => _events.Count >= 2, 5f));
        Assert.Equal(["done", "fail 200 " + CDNManager.RequestInstance.SuccessError], _events);
        Assert.Null(image.Sprite);
        Assert.False(Files.Exists("cache/fake.png"));

        _events.Clear();
        // A callback that wants the Sprite itself is not called when decoding fails; only the
        // failure arrives.
        CDNManager.Instance.GetSprite("fake.png", true)
            .OnSuccess((Sprite _) => _events.Add("sprite"))
            .OnFail((error, code) => _events.Add($"fail {code} {error}"));
        Assert.True(_host.RunUntil(() => _events.Count > 0, 5f));
        Assert.Equal(["fail 200 " + CDNManager.RequestInstance.SuccessError], _events);
    }

    [Fact]
    public void ACallbackThatThrowsIsReportedTwiceAndNotSaved()
    {
        _fake.Reply("/kelvo/a.txt", FakeReply.Status(200, "text"));
        // The first error text has several lines, so just its first line is kept. The throw is
        // reported once as the exception and once as the overall error, both with the download's
        // code 200.
        CDNManager.Instance.GetString("a.txt", true)
            .OnSuccess((string _) => throw new InvalidOperationException("boom"))
            .OnFail((error, code) => _events.Add($"{code} {error.Split('\n')[0]}"));
        Assert.True(_host.RunUntil(() => _events.Count >= 2, 5f));
        Assert.Equal(["200 Call Success Exception", "200 Call Success Error"], _events);
        Assert.False(Files.Exists("cache/a.txt"));
    }

    [Fact]
    public void WithoutCachingNothingIsReadOrWritten()
    {
        // A planted cache file shows both halves of the rule: it is neither served in place of the
        // download nor overwritten by it.
        Files.WriteAllText("cache/a.txt", "stale");
        _fake.Reply("/kelvo/a.txt", FakeReply.Status(200, "fresh"));
        Fetch("a.txt", cache: false);
        Assert.Equal(["bytes fresh"], _events);
        Assert.Equal("stale", Files.ReadAllText("cache/a.txt"));

        _events.Clear();
        _fake.Reply("/kelvo/b.txt", FakeReply.Status(200, "fresh"));
        Fetch("b.txt", cache: false);
        Assert.False(Files.Exists("cache/b.txt"));
    }

    /// <summary>
    /// The names climb out in different ways. In "/shop/../../outside.png" the first ".." returns
    /// to the cache folder and the second leaves it; the backslash form must be refused on
    /// platforms where it is no separator too.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("/shop/../../outside.png")]
    [InlineData("..\\outside.png")]
    [InlineData("..")]
    [InlineData("")]
    public void NamesThatLeaveTheCacheAreRefusedBeforeAnythingIsTouched(string name)
    {
        // A real file just above the cache folder, so a name that got through would have something
        // to read or overwrite.
        Files.WriteAllText("outside.png", "secret");
        var outside = Files.FullPath("outside.png");
        Fetch(name);
        Assert.StartsWith("fail 0 Refused", Assert.Single(_events));
        Assert.Empty(_fake.Requests);
        Assert.Equal("secret", File.ReadAllText(outside));
        Assert.False(Files.DirectoryExists("cache"));
    }

    [Fact]
    public void NamesAreEscapedInTheAddressAndNormalisedInTheCache()
    {
        // The name is appended to a base that already ends in a slash, hence the double slash. A
        // space becomes %20 and # becomes %23, since a bare # would start a fragment and cut the
        // name short. On disk the leading slash goes and the characters stay as they are.
        _fake.Reply("/kelvo//shop/my%20pic%231.png", FakeReply.Status(200, "x"));
        Fetch("/shop/my pic#1.png");
        Assert.Equal("http://content.test/kelvo//shop/my%20pic%231.png", Assert.Single(_fake.Requests).Url);
        Assert.Equal(["cache/shop/my pic#1.png"], Files.ListFiles("cache/shop"));
    }

    [Fact]
    public async Task CleaningRemovesExpiredFilesAndEmptyFoldersClearingRemovesAll()
    {
        Files.WriteAllText("cache/shop/old.png", "o");
        // The gap makes old.png at least 100 ms older than fresh.png. With the clock 20 ms short
        // of fresh.png's 2160 minutes, old.png is at least 80 ms past its own limit, so one
        // cleaning separates them.
        await Task.Delay(100);
        Files.WriteAllText("cache/fresh.png", "f");
        var fresh = Files.GetCreationTimeUtc("cache/fresh.png");
        Clock.Override = () => fresh.AddMinutes(2160).AddMilliseconds(-20);

        var manager = CDNManager.Instance;
        manager.CleanCache();
        Assert.True(Files.Exists("cache/fresh.png"));
        Assert.False(Files.DirectoryExists("cache/shop"));

        manager.ClearCache();
        Assert.Empty(Files.ListFiles("cache"));
        // A file that does not exist counts as not expired.
        Assert.False(manager.IsCacheFileExpired(Files.FullPath("cache/none.png")));
    }

    [Fact]
    public void AFolderHoldingOnlyAnUnfinishedWriteIsKeptWhenClearing()
    {
        Files.WriteAllText("cache/shop/a.png", "a");
        // What a write cut short by a crash leaves behind; the store's listings do not show it.
        var unfinished = Files.FullPath("cache/half/b.png.partial");
        Directory.CreateDirectory(Path.GetDirectoryName(unfinished)!);
        File.WriteAllText(unfinished, "b");

        var manager = CDNManager.Instance;
        manager.ClearCache();

        Assert.False(Files.DirectoryExists("cache/shop"));
        // Clearing must judge a folder by what is on disk, not by the store's listing, which would
        // make this one look empty.
        Assert.True(Files.DirectoryExists("cache/half"));
    }

    [Fact]
    public void TheManagerIsOneObjectKeptAcrossScenes()
    {
        var manager = CDNManager.Instance;
        Assert.True(CDNManager.IsInstantiated);
        Assert.Equal("CDNManager", manager.Owner.Name);
        Assert.True(manager.Owner.IsKeptAcrossScenes);
        Assert.Equal("http://content.test/kelvo/", manager.CDNCallurl);

        // A second manager gives way by destroying its whole owner within a frame, and Instance
        // keeps pointing at the first.
        var copy = new SceneObject("copy").AddComponent<CDNManager>();
        _host.RunFrames(1);
        Assert.True(copy.Owner.IsDestroyed);
        Assert.Same(manager, CDNManager.Instance);

        manager.Owner.Destroy();
        _host.RunFrames(1);
        Assert.False(CDNManager.IsInstantiated);
    }
}
