using System.Collections;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;

/// <summary>
/// The off-screen studio behind every player picture. It lives under the page manager's object; the page
/// manager has it release its pictures whenever another page is shown.
/// </summary>
public sealed class PhotoShoot : Component
{
    public const string TemplatePath = "Visuals/PhotoShoot";

    private static PhotoShoot? _instance;

    /// <summary>True after a clearing, false once a picture is handed out.</summary>
    public bool cacheIsClear;

    /// <summary>Every picture rendered since the last clearing.</summary>
    public readonly List<RenderTexture> allRenderedTextures = [];

    /// <summary>The studio, made under the page manager's object on first use.</summary>
    public static PhotoShoot Instance
    {
        get
        {
            if (SingleInstance.Live(_instance) is { } live) return live;
            var parent = PageManager.Instance.Owner;
            if (ConfigManager.Instance?.prefabConfig.photoShootObject is { } template) Templates.Instantiate(template, parent);
            else Templates.Instantiate(TemplatePath, parent);
            return _instance!;
        }
    }

    // The studio stays under the page manager, so it does not claim a root of its own.
    protected override void OnCreate()
    {
        if (SingleInstance.Live(_instance) is null) _instance = this;
    }

    protected override void OnDestroy() => SingleInstance.Release(ref _instance, this);

    public void ClearCache()
    {
        if (cacheIsClear || allRenderedTextures.Count == 0) return;
        StartRoutine(ClearCacheAndLists());
    }

    private IEnumerator ClearCacheAndLists()
    {
        yield return WaitEndOfFrame.Instance;
        foreach (var texture in allRenderedTextures) texture.Release();
        allRenderedTextures.Clear();
        cacheIsClear = true;
    }
}
