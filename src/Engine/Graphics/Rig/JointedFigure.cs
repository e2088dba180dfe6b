using Engine.Graphics.Rendering;
using Engine.Scene;

namespace Engine.Graphics.Rig;

/// <summary>
/// A figure on a skeleton: its root object, the bones by name and its pieces. Each piece is a child object of
/// the root carrying one <see cref="SkinnedMeshRenderer"/>; pieces are shown and hidden through those objects.
/// </summary>
public class JointedFigure
{
    public JointedFigure(SceneObject root, Skeleton skeleton)
    {
        Root = root;
        Skeleton = skeleton;
        (Rig, var bones) = skeleton.Build(root);
        Bones = bones;
    }

    public SceneObject Root { get; }

    public Skeleton Skeleton { get; }

    /// <summary>The bones' holder; every bone lies below it.</summary>
    public Transform Rig { get; }

    public IReadOnlyDictionary<string, Transform> Bones { get; }

    /// <summary>Every piece, in the order they were added.</summary>
    public List<SkinnedMeshRenderer> Pieces { get; } = [];

    /// <summary>A new piece under the root, drawn with the material; hang its meshes on bones with <see cref="SkinnedPiece.On"/>.</summary>
    public SkinnedPiece AddPiece(string name, Material material)
    {
        var renderer = new SceneObject(name, Root).AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMaterial = material;
        Pieces.Add(renderer);
        return new SkinnedPiece(this, renderer);
    }

    /// <summary>Hides every piece.</summary>
    public void HideAll()
    {
        foreach (var piece in Pieces) piece.Owner.SetActive(false);
    }

    public static void Show(Renderer? piece, bool shown = true) => piece?.Owner.SetActive(shown);
}
