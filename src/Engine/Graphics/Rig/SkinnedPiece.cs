using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;

namespace Engine.Graphics.Rig;

/// <summary>One piece of a jointed figure while it is being made: meshes hung on bones by name.</summary>
public sealed class SkinnedPiece
{
    private readonly JointedFigure _figure;

    internal SkinnedPiece(JointedFigure figure, SkinnedMeshRenderer renderer)
    {
        _figure = figure;
        Renderer = renderer;
    }

    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>
    /// Hangs a mesh on a bone, placed in the bone's space. A bone turned at rest has the turn undone, so the
    /// mesh is made as if the bone stood straight.
    /// </summary>
    public SkinnedPiece On(string bone, Mesh mesh, Matrix4x4? placement = null)
    {
        var place = placement ?? Matrix4x4.Identity;
        var skeleton = _figure.Skeleton;
        var offset = skeleton.Layout(bone).RestEuler == Vector3.Zero
            ? place
            : place * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(skeleton.RestRotation(bone)));
        Renderer.AddPart(_figure.Bones[bone], mesh, offset);
        return this;
    }
}
