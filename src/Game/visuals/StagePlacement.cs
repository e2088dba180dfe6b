using System.Numerics;
using Engine.Scene;

namespace Kelvo.Visuals;

/// <summary>
/// Keeps a 3D stage that hangs below a page's canvas at its own place in the world: the canvas scales its object
/// with the screen, so the stage undoes that scale and turn, and its figures keep their proportions and framing.
/// </summary>
public static class StagePlacement
{
    public static void Hold(Transform stage, Vector3 position)
    {
        var parentScale = stage.Parent?.LossyScale ?? Vector3.One;
        var scale = new Vector3(Inverse(parentScale.X), Inverse(parentScale.Y), Inverse(parentScale.Z));
        if (stage.LocalScale != scale) stage.LocalScale = scale;
        stage.Rotation = Quaternion.Identity;
        stage.Position = position;
    }

    private static float Inverse(float scale) => MathF.Abs(scale) > 1e-6f ? 1f / scale : 1f;
}
