using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Scene;

namespace Engine.Graphics.Rendering;

/// <summary>One stiff piece of a jointed figure: a mesh that moves with one bone, placed by an offset from it.</summary>
public sealed record RigidPart(Transform Bone, Mesh Mesh, Matrix4x4 Offset);
