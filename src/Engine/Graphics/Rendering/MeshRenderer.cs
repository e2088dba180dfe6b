/*
 * Submits its mesh untinted with the shared material, so collecting makes no private copy; lacking
 * either, it adds nothing.
 */
using Engine.Graphics.Meshes;

namespace Engine.Graphics.Rendering;

/// <summary>Draws one mesh at its object's placement.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    internal override void Collect(DrawList list, in CameraView view)
    {
        if (Mesh is { } mesh && SharedMaterial is { } material) list.Add(mesh, material, Transform.LocalToWorld, Color.White);
    }
}
