using System.Numerics;
using Engine.Graphics.Meshes;

namespace Engine.Graphics.Rendering;

/// <summary>One mesh to draw with a material at a world placement, tinted.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint);
