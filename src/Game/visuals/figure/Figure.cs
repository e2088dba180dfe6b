using Engine.Graphics.Rendering;
using Engine.Graphics.Rig;
using Engine.Graphics.Text3D;
using Engine.Scene;

namespace Kelvo.Visuals;

/// <summary>
/// A built footballer on <see cref="FigureRig"/>: every piece of the kit, skin and face by name. Variant lists
/// hold the pieces named "Head_F01"…, "Hair_A01"…, "FacialHair_A01"… and "HairBand_A01"….
/// </summary>
public sealed class Figure : JointedFigure
{
    internal Figure(SceneObject root) : base(root, FigureRig.Skeleton)
    {
    }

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
    public TextMesh NameLabel { get; internal set; } = null!;
}
