using System.Numerics;
using Engine.Scene;
using Engine.Timing;

/// <summary>Floats its object up and down and turns it a little about the vertical, each object from its own random phase.</summary>
public sealed class FloatWobble : Component
{
    public float amplitude = 0.5f;
    public float frequency = 1f;
    public float rotationMultiplier = 1f;
    public bool stop;
    public Vector3 posOffset;
    public Quaternion rotOffset = Quaternion.Identity;
    public float randomOffset;
    public Vector3 tempPos;

    /// <summary>The phase, drawn at start; a test may pin it.</summary>
    public Func<int> drawOffset = () => Random.Shared.Next(0, 100);

    private float _startYaw;

    protected override void OnStart()
    {
        posOffset = Transform.Position;
        rotOffset = Transform.Rotation;
        _startYaw = EulerAngles.FromQuaternion(rotOffset).Y;
        randomOffset = drawOffset();
    }

    protected override void OnUpdate()
    {
        if (stop) return;
        var t = (float)Time.GameTime + randomOffset;
        Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0f, _startYaw + rotationMultiplier * MathF.Sin(t), 0f));
        tempPos = posOffset with { Y = posOffset.Y + amplitude * MathF.Sin(MathF.PI * frequency * t) };
        Transform.Position = tempPos;
    }
}
