using Engine.Hosting;
using Engine.Resources;
using Engine.Storage;

namespace Engine.Audio;

/// <summary>The shipped sounds in assets/sounds/, loaded on first use and kept.</summary>
public static class AudioClips
{
    private static readonly string[] Extensions = [".wav", ".ogg"];
    [RunWide("clips read once from the assets")]
    private static readonly Dictionary<string, AudioClip?> Cache = new(StringComparer.Ordinal);

    public static string Folder => Path.Combine(Assets.Root, "sounds");

    /// <summary>A clip by name below the sounds folder ("click", "ui/click.ogg"); null when none exists.</summary>
    public static AudioClip? Load(string name)
    {
        if (Cache.TryGetValue(name, out var cached)) return cached;
        var clip = Find(name) is { } path ? AudioClip.Load(path) : null;
        if (clip is null) Log.Warning($"Audio: no sound \"{name}\" in {Folder}");
        Cache[name] = clip;
        return clip;
    }

    private static string? Find(string name)
    {
        if (!PathGuard.TryResolve(Folder, name, out var path)) return null;
        if (Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase) && File.Exists(path)) return path;
        return Extensions.Select(ext => path + ext).FirstOrDefault(File.Exists);
    }
}
