using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>Where an object of a reward dialog's 3D stage shows on the screen (pixels, top-left origin), for a finger to press it.</summary>
public static class RewardStagePoint
{
    public static Vector2 Of(RewardRevealContent dialog, SceneObject stageObject)
    {
        var viewport = dialog.chestCamera.WorldToViewportPoint(stageObject.Transform.Position);
        var picture = dialog.stageTaps.picture;
        var local = picture.Rect.Min + new Vector2(viewport.X, viewport.Y) * picture.Rect.Size;
        return UiSpace.ToScreen(picture.LocalToWorld, local.X, local.Y);
    }
}
