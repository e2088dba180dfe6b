using Engine.Graphics.Rendering;
using Engine.Scene;

namespace Engine.Graphics.Rig;

/// <summary>
/// A built figure: its root object, the rig and its bones, and every piece's renderer. Each piece is a child
/// object of the root carrying one <see cref="SkinnedMeshRenderer"/>; pieces are shown and hidden through those
/// objects. Variant lists hold the pieces named "Head_F01"…, "Hair_A01"…, "FacialHair_A01"… and "HairBand_A01"….
/// </summary>
public sealed class Figure
{
    internal Figure(SceneObject root, Dictionary<string, Transform> bones)
    {
        Root = root;
        Bones = bones;
        Rig = root.Find(FigureRig.RootName)!.Transform;
    }

    public SceneObject Root { get; }

    /// <summary>The rig's root; every bone lies below it.</summary>
    public Transform Rig { get; }

    public IReadOnlyDictionary<string, Transform> Bones { get; }

    public List<SkinnedMeshRenderer> Heads { get; } = [];
    public List<SkinnedMeshRenderer> HairStyles { get; } = [];
    public List<SkinnedMeshRenderer> FacialHairStyles { get; } = [];
    public List<SkinnedMeshRenderer> HairBands { get; } = [];

    public SkinnedMeshRenderer Eyes { get; internal set; } = null!;
    public SkinnedMeshRenderer Mouth { get; internal set; } = null!;
    public SkinnedMeshRenderer Arms { get; internal set; } = null!;
    public SkinnedMeshRenderer Knees { get; internal set; } = null!;
    public SkinnedMeshRenderer Boots { get; internal set; } = null!;
    public SkinnedMeshRenderer Shirt { get; internal set; } = null!;
    public SkinnedMeshRenderer Shorts { get; internal set; } = null!;
    public SkinnedMeshRenderer Socks { get; internal set; } = null!;
    public SkinnedMeshRenderer PoloNeck { get; internal set; } = null!;
    public SkinnedMeshRenderer CaptainShirt { get; internal set; } = null!;
    public SkinnedMeshRenderer CaptainBracelet { get; internal set; } = null!;
    public SkinnedMeshRenderer GkShirt { get; internal set; } = null!;
    public SkinnedMeshRenderer GkGloves { get; internal set; } = null!;
    public SkinnedMeshRenderer ShirtUpperBody { get; internal set; } = null!;
    public SkinnedMeshRenderer GkShirtUpperBody { get; internal set; } = null!;
    public SkinnedMeshRenderer ShirtHead { get; internal set; } = null!;
    public SkinnedMeshRenderer PoloShirtHead { get; internal set; } = null!;
    public SkinnedMeshRenderer GkShirtHead { get; internal set; } = null!;
    public SkinnedMeshRenderer ShirtStatic { get; internal set; } = null!;
    public SkinnedMeshRenderer TrainingVest { get; internal set; } = null!;
    public SkinnedMeshRenderer TrainingVestUpperBody { get; internal set; } = null!;

    /// <summary>The glowing eyes clips can grow out of the eyeballs ("LeftRedEye", "RightRedEye"); at scale 1 they sit hidden inside.</summary>
    public (Transform Left, Transform Right) RedEyes { get; internal set; }

    /// <summary>The name plate's text above the figure ("NamePlate", at height 2.414624), blank until given a name.</summary>
    public Text3D.TextMesh NameLabel { get; internal set; } = null!;

    /// <summary>Every piece, variants included.</summary>
    public List<SkinnedMeshRenderer> Pieces { get; } = [];

    /// <summary>Hides every piece.</summary>
    public void HideAll()
    {
        foreach (var piece in Pieces) piece.Owner.SetActive(false);
    }

    public static void Show(Renderer? piece, bool shown = true) => piece?.Owner.SetActive(shown);
}
