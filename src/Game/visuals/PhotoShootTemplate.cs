using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;

/// <summary>
/// The portrait studio: the studio component and its four cameras, one for each kind of picture, seeing only the
/// studio's layer and drawing over the transparent texture the studio clears for each picture. The figure joins
/// when the studio starts; the cameras are framed on it then.
/// </summary>
public static class PhotoShootTemplate
{
    [Template(PhotoShoot.TemplatePath)]
    public static void Build(SceneObject root)
    {
        var studio = root.AddComponent<PhotoShoot>();
        studio.cameraFace = StudioCamera(root, "CameraFace");
        studio.cameraShirt = StudioCamera(root, "CameraShirt");
        studio.cameraUpperBody = StudioCamera(root, "CameraUpperBody");
        studio.cameraFullBody = StudioCamera(root, "CameraFullBody");
    }

    private static Camera StudioCamera(SceneObject root, string name)
    {
        var holder = new SceneObject(name, root) { Layer = PhotoShoot.Layer };
        var camera = holder.AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(PhotoShoot.Layer);
        camera.ClearFlags = CameraClearFlags.Nothing;
        camera.FarClip = 20f;
        camera.Enabled = false;
        return camera;
    }
}
