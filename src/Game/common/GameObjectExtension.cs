using Engine.Scene;

/// <summary>Render-layer helpers on scene objects.</summary>
public static class GameObjectExtension
{
    /// <summary>Puts the object, and with <paramref name="includeChildren"/> everything below it (inactive too), on a layer.</summary>
    public static void SetLayer(this SceneObject parent, int layer, bool includeChildren)
    {
        if (includeChildren) parent.SetLayerRecursively(layer);
        else parent.Layer = layer;
    }
}
