/// <summary>The club-creation wizard's page; its one slide does the work. The footballers' stages and pictures go with it.</summary>
public sealed class ClubCreate_Page : BriskoPage
{
    public readonly List<Engine.Scene.SceneObject> stages = [];
    public readonly List<Engine.Graphics.RenderTexture> modelTextures = [];

    public override string GetPageName() => "";

    protected override void OnDestroy()
    {
        foreach (var stage in stages) stage.Destroy();
        foreach (var texture in modelTextures) texture.Dispose();
        stages.Clear();
        modelTextures.Clear();
    }
}
