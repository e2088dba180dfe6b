using System.Numerics;

namespace Engine.Graphics.Rig;

/// <summary>One bone of the figure: its parent, its place in the parent and its turn when the figure stands at rest.</summary>
public readonly record struct BoneLayout(string Name, string? Parent, Vector3 Position, Vector3 RestEuler);
