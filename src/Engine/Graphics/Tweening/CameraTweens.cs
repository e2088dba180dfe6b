using Engine.Tweening;

namespace Engine.Graphics.Tweening;

/// <summary>Zooms of a 3D camera through its field of view; the camera is the tween's target.</summary>
public static class CameraTweens
{
    public static Tweener<float> TweenFieldOfView(this Camera camera, float end, float duration) =>
        Tweens.To(() => camera.FieldOfView, fov => camera.FieldOfView = fov, end, duration).SetTarget(camera);
}
