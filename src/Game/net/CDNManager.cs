using System.Collections;
using Engine.Graphics;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// Fetches files from the content server and keeps them in "cache/" of the data folder for a while. Every fetch
/// returns its handle at once and calls back no earlier than the next frame, so callbacks registered after the
/// call are always in time. The file names come from the server: a name that would leave the cache folder is
/// refused, and each name is escaped in the address.
/// </summary>
public sealed partial class CDNManager : Component
{
    private static IHttpTransport? _transport;

    public int cacheLifeMinutes = 2160;

    public string CDNCallurl = "";

    public string CachePath = "cache/";

    public static bool IsInstantiated => SingleInstance.Live<CDNManager>() is not null;

    public static CDNManager Instance
    {
        get
        {
            if (SingleInstance.Live<CDNManager>() is { } live) return live;
            new SceneObject(nameof(CDNManager)).AddComponent<CDNManager>();
            return SingleInstance.Live<CDNManager>()!;
        }
    }

    /// <summary>How files are downloaded; the real HTTP client unless a test or the app puts another in.</summary>
    public static IHttpTransport Transport
    {
        get => _transport ??= new HttpTransport();
        set => _transport = value;
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this)) return;
        CDNCallurl = Config.CDN_URL + "/";
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    public RequestInstance GetBytes(string file, bool cache)
    {
        var handle = new RequestInstance();
        StartRoutine(RequestBytes(file, cache, handle));
        return handle;
    }

    public RequestInstance GetString(string file, bool cache) => GetBytes(file, cache);

    public RequestInstance GetTexture(string file, bool cache) => GetBytes(file, cache);

    public RequestInstance GetSprite(string file, bool cache) => GetBytes(file, cache);

    public RequestInstance SetImageSprite(string file, Image image, bool cache) => GetBytes(file, cache).SetImageSprite(image);

    /// <summary>Decodes PNG or JPEG bytes; none when the decoder cannot read them.</summary>
    public static Texture? GetTexture(byte[] bytes)
    {
        try
        {
            return TextureFiles.Decode("cdn", bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static Sprite GetSprite(Texture texture) => new(texture.Name, texture);

    /// <summary>Whether a file (full path) is at least the cache's life old by its creation time; a missing file is not.</summary>
    public bool IsCacheFileExpired(string path)
    {
        var files = DataFolder.Files;
        var name = Path.GetRelativePath(files.Root, Path.GetFullPath(path));
        if (!PathGuard.TryResolve(files.Root, name, out _) || !files.Exists(name)) return false;
        return (Clock.UtcNow - files.GetCreationTimeUtc(name)).TotalMinutes >= cacheLifeMinutes;
    }

    /// <summary>Deletes every cached file.</summary>
    public void ClearCache() => CleanCacheDir(CacheFolder, allfiles: true);

    /// <summary>Deletes the expired cached files.</summary>
    public void CleanCache() => CleanCacheDir(CacheFolder, allfiles: false);

    private string CacheFolder => CachePath.TrimEnd('/');

    private IEnumerator RequestBytes(string filename, bool checkCache, RequestInstance handle)
    {
        if (!IsSafeName(filename))
        {
            yield return null;
            handle.CallOnFail("Refused file name \"" + filename + "\"", 0);
            yield break;
        }
        if (checkCache && LoadFromCache(filename) is { } cached)
        {
            yield return null;
            handle.CallOnSuccess(cached);
            yield break;
        }

        var download = Transport.Get(GetUrl(filename));
        yield return download;
        if (download.StatusCode != 200)
        {
            handle.CallOnFail(download.Error, download.StatusCode);
            yield break;
        }
        var bytes = download.Bytes;
        var ok = handle.CallOnSuccess(bytes);
        if (checkCache && ok && bytes.Length > 0) SaveToCache(filename, bytes);
    }

    /// <summary>The address of a file: the content base and the name with each part escaped; its slashes stay.</summary>
    private string GetUrl(string file) => CDNCallurl + string.Join('/', file.Split('/').Select(Uri.EscapeDataString));

    /// <summary>A name may not step up a folder; everything else stays below the content base and the cache folder.</summary>
    private static bool IsSafeName(string file) =>
        !string.IsNullOrEmpty(file) && !file.Contains('\0') && !file.Split('/', '\\').Contains("..");

    /// <summary>The name's place in the data folder: the cache folder joined with the name, empty and "." parts dropped.</summary>
    private string? GetCachePath(string filename)
    {
        var parts = (CachePath + "/" + filename).Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries)
            .Where(part => part != ".").ToArray();
        var name = string.Join('/', parts);
        var folder = CacheFolder + "/";
        return name.StartsWith(folder, StringComparison.Ordinal) && name.Length > folder.Length
            && PathGuard.TryResolve(DataFolder.Files.Root, name, out _) ? name : null;
    }

    private byte[]? LoadFromCache(string filename)
    {
        if (GetCachePath(filename) is not { } name) return null;
        var files = DataFolder.Files;
        if (!files.Exists(name) || IsCacheFileExpired(files.FullPath(name))) return null;
        try
        {
            return files.ReadAllBytes(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Deletes before writing, so the creation time is the time of this save and a new period starts.</summary>
    private void SaveToCache(string filename, byte[] data)
    {
        if (GetCachePath(filename) is not { } name) return;
        var files = DataFolder.Files;
        try
        {
            if (files.Exists(name)) files.Delete(name);
            files.WriteAllBytes(name, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            BGUtil.LogWarning("CDN cache write failed", name, e.Message);
        }
    }

    private void CleanCacheDir(string path, bool allfiles)
    {
        var files = DataFolder.Files;
        var folders = files.ListDirectories(path);
        CleanCacheFiles(path, allfiles);
        foreach (var folder in folders)
        {
            CleanCacheDir(folder, allfiles);
            if (files.ListFiles(folder).Count == 0 && files.ListDirectories(folder).Count == 0) Remove(folder, files.DeleteDirectory);
        }
    }

    private void CleanCacheFiles(string path, bool allfiles)
    {
        var files = DataFolder.Files;
        foreach (var file in files.ListFiles(path))
            if (allfiles || IsCacheFileExpired(files.FullPath(file))) Remove(file, files.Delete);
    }

    /// <summary>
    /// A file in use, or a folder that still holds an unfinished write the listings leave out, stays for the
    /// next cleaning.
    /// </summary>
    private static void Remove(string name, Action<string> delete)
    {
        try
        {
            delete(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            BGUtil.LogWarning("CDN cache entry kept", name, e.Message);
        }
    }
}
