using System.Numerics;
using Engine.Scene;
using Engine.Timing;

namespace App.Showcase.Graphics;

/// <summary>Goes round a point at a fixed distance and height, always looking at it.</summary>
public sealed class Orbit : Component
{
    private float _angle = 0.5f;

    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 5.5f;

    public float Rise { get; set; } = 0.6f;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 0.35f;

    protected override void OnStart() => Place();

    protected override void OnUpdate()
    {
        _angle += Speed * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        Transform.Position = Centre + new Vector3(MathF.Sin(_angle) * Radius, Rise, MathF.Cos(_angle) * Radius);
        Transform.LookAt(Centre);
    }
}
