using Engine.Resources;
using Engine.Scene;

/// <summary>The portrait studio's object.</summary>
public static class PhotoShootTemplate
{
    [Template(PhotoShoot.TemplatePath)]
    public static void Build(SceneObject root) => root.AddComponent<PhotoShoot>();
}
