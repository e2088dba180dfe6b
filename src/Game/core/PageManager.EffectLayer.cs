using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>The layer above the page where effects and tutorial hands lie.</summary>
public sealed partial class PageManager
{
    /// <summary>Shows or hides what lies on the effect layer (the side menu hides it while open).</summary>
    public void ToggleEffectLayerCanvas(bool toggle) => effectsLayer.GetComponent<Canvas>()!.Enabled = toggle;

    /// <summary>Puts the object on the effect layer, above what lies there already, keeping where it is on screen.</summary>
    public void MoveObjectToEffectLayer(SceneObject obj)
    {
        if (!effectsLayer.ActiveSelf) effectsLayer.SetActive(true);
        obj.SetParent(effectsLayer, keepWorldPlacement: true);
        obj.SetAsLastSibling();
        obj.Transform.LocalScale = Vector3.One;
        objectsOnEffectLayer.Add(obj);
    }

    /// <summary>Hands the object back to a parent of its own, where it is on screen; the layer switches off once nothing is left on it.</summary>
    public void TakeObjectOffEffectLayer(SceneObject obj, SceneObject parent)
    {
        objectsOnEffectLayer.Remove(obj);
        obj.SetParent(parent, keepWorldPlacement: true);
        obj.SetAsLastSibling();
        objectsOnEffectLayer.RemoveAll(other => other.IsDestroyed || other.IsDestroying);
        if (objectsOnEffectLayer.Count == 0) effectsLayer.SetActive(false);
    }

    /// <summary>Destroys the object; the layer switches off once nothing is left on it.</summary>
    public void RemoveObjectFromEffectLayer(SceneObject obj)
    {
        objectsOnEffectLayer.Remove(obj);
        obj.Destroy();
        // An object a screen destroyed by itself would otherwise keep the layer on for good.
        objectsOnEffectLayer.RemoveAll(other => other.IsDestroyed || other.IsDestroying);
        if (objectsOnEffectLayer.Count == 0) effectsLayer.SetActive(false);
    }
}
