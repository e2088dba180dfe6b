using Engine.Audio;
using Engine.Resources;
using Engine.Scene;

/// <summary>The sound manager's object: the manager, a looping music source and the pool of effect sources.</summary>
public static class SoundManagerTemplate
{
    public const int PoolSize = 6;

    [Template(SoundManager.TemplatePath)]
    public static void Build(SceneObject root)
    {
        var manager = root.AddComponent<SoundManager>();
        manager.soundConfig = DataAssets.Load<SoundConfig>();
        manager.musicSource = new SceneObject("Music", root).AddComponent<AudioSource>();
        manager.musicSource.Loop = true;
        manager.soundSources = Enumerable.Range(0, PoolSize)
            .Select(i => new SceneObject("Sound " + i, root).AddComponent<AudioSource>())
            .ToArray();
    }
}
