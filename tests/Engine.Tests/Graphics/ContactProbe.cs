using Engine.Graphics.Physics;
using Engine.Scene;

namespace Engine.Tests.Graphics;

/// <summary>Notes the names of the objects whose colliders began touching its own.</summary>
public sealed class ContactProbe : Component, ITriggerHandler, ICollisionHandler2D
{
    public List<string> Touched { get; } = [];

    public void OnTriggerEnter(Collider other) => Touched.Add(other.Owner.Name);

    public void OnCollisionEnter2D(Collider2D other) => Touched.Add(other.Owner.Name);
}
