using System.Numerics;
using Engine.Graphics;
using Engine.Scene;

/// <summary>
/// A footballer's own little stage: an idle camera filming a holder set before it, where a screen puts the
/// model it shows in a picture. The camera starts once the screen gives it a texture.
/// </summary>
public static class ModelStageNode
{
    public static (Camera Camera, Transform Holder) Build(SceneObject parent, float fieldOfView, float height, float distance)
    {
        var stage = new SceneObject("ModelStage", parent);
        var camera = new SceneObject("ModelCamera", stage).AddComponent<Camera>();
        camera.BackgroundColor = Color.Clear;
        camera.FieldOfView = fieldOfView;
        camera.Enabled = false;
        var holder = new SceneObject("ModelHolder", camera.Owner);
        holder.Transform.LocalPosition = new Vector3(0, -height, distance);
        return (camera, holder.Transform);
    }
}
