using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Scene;

namespace Engine.Graphics.Rendering;

/// <summary>
/// A piece of a jointed figure (a garment, a head, the arms) made of stiff parts that follow their bones, all
/// drawn with the one material. Showing or hiding the piece is done through its object.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private readonly List<RigidPart> _parts = [];

    public IReadOnlyList<RigidPart> Parts => _parts;

    public SkinnedMeshRenderer AddPart(Transform bone, Mesh mesh, Matrix4x4? offset = null)
    {
        _parts.Add(new RigidPart(bone, mesh, offset ?? Matrix4x4.Identity));
        return this;
    }

    internal override void Collect(DrawList list, in CameraView view)
    {
        if (SharedMaterial is not { } material) return;
        foreach (var part in _parts)
            if (!part.Bone.Owner.IsDestroyed) list.Add(part.Mesh, material, part.Offset * part.Bone.LocalToWorld, Color.White);
    }
}
