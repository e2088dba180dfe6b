using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Text3D;
using Engine.Scene;

/// <summary>A figure's floating name plate: turned to the camera and kept at one height over the followed figure.</summary>
public sealed class NamePlateRotation : Component
{
    /// <summary>World height of every plate, whatever the followed figure does.</summary>
    public const float PlateHeight = 2.414624f;

    public Camera? camRenderingName;

    public SceneObject? followThisObjPosition;

    public TextMesh? nameLabel;

    protected override void OnLateUpdate()
    {
        if (camRenderingName is { IsDestroyed: false } camera) Transform.LookAt(camera.Transform.Position);
        if (followThisObjPosition is { IsDestroyed: false } followed)
        {
            var at = followed.Transform.Position;
            Transform.Position = new Vector3(at.X, PlateHeight, at.Z);
        }
    }
}
