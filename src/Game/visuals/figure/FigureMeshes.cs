/*
 * Builds each body, kit, head and hair piece on first request and keeps it under its name, so
 * later requests return the same Mesh object. A property or numbered method passes Get a name and
 * a recipe; the recipe fills a fresh MeshBuilder by chaining shape helpers, which append to the
 * builder they are given and return it. The name is the whole cache key, so it has to carry every
 * argument that alters the geometry. Many neighbouring pieces overlap instead of meeting edge to
 * edge, which keeps joints covered when bones turn. Numbered variants count from 1.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;

namespace Kelvo.Visuals;

/// <summary>
/// The meshes of the figure's pieces, each in the space of the bone it hangs on (see <see cref="FigureRig"/>),
/// made once and shared by every figure. Trunk pieces are lathed with an oval cross-section; the lathed kit
/// pieces put their open ends (collar, cuffs, waistband, sock tops) at the top of their pattern texture.
/// </summary>
public static class FigureMeshes
{
    /// <summary>
    /// Also the modulus in HeadShape, whose four tables each need this many entries; raising it
    /// alone makes the new number index past their ends.
    /// </summary>
    public const int HeadCount = 12;
    /// <summary>
    /// Styles 1 to 11 have their own arm in Hair and 12 is the default arm, so 0 or 13 also gives
    /// the side bob, not a bare scalp.
    /// </summary>
    public const int HairCount = 12;
    /// <summary>
    /// Each number draws something in FacialHairJaw, FacialHairFace or both. The part a number
    /// lacks, and both parts for 0, come out as a mesh with no geometry.
    /// </summary>
    public const int FacialHairCount = 6;
    public const int HairBandCount = 3;

    /// <summary>
    /// Squeezes the lathed circle front to back: the chest's widest ring reaches 0.19 to the side
    /// but only 0.19 * 0.62 = 0.118 in depth.
    /// </summary>
    private const float TrunkDepth = 0.62f;
    /// <summary>
    /// Segments around the trunk, polo collar and pelvis; the lathed arm and leg pieces use 12.
    /// </summary>
    private const int Round = 16;

    /// <summary>
    /// Nothing is ever removed, so names should come from a small fixed set. Ordinal comparison
    /// makes them case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Cache = new(StringComparer.Ordinal);

    /// <summary>The skull's centre and radii in the head bone's space; hair is made to fit the largest head.</summary>
    public static readonly Vector3 SkullCenter = new(0, 0.115f, 0);
    /// <summary>
    /// Curls spreads its curls over these radii, while Cap has a centre and larger radii of its
    /// own; a change to the skull's size has to be made in both places.
    /// </summary>
    public static readonly Vector3 SkullRadii = new(0.082f, 0.113f, 0.098f);

    private static readonly Color Iris = new(0.22f, 0.14f, 0.08f);
    private static readonly Color Brow = new(0.13f, 0.09f, 0.07f);

    /// <summary>
    /// Only the first caller's recipe for a name is ever run. A second recipe under the same name
    /// is ignored, so a new parameter that shapes the mesh must also go into the name.
    /// </summary>
    public static Mesh Get(string name, Func<MeshBuilder, MeshBuilder> build)
    {
        // The entry is stored only after build and ToMesh have finished, so a recipe that throws
        // leaves nothing behind and runs again next time.
        if (!Cache.TryGetValue(name, out var mesh)) Cache[name] = mesh = build(new MeshBuilder()).ToMesh(name);
        return mesh;
    }

    // Trunk ----------------------------------------------------------------------------------------------

    public static Mesh ShirtWaist => Get("ShirtWaist", b => Trunk(b, [new(0.166f, -0.075f), new(0.158f, 0f), new(0.155f, 0.13f)], new Rect(0, 0.72f, 1, 0.28f)));

    /// <summary>
    /// The end rings match the neighbours: 0.155 like the waist's top and 0.172 like the chest's
    /// bottom. The texture bands also join without gaps, chest 0 to 0.45, middle to 0.72 and waist
    /// to 1, so a pattern runs on across all three pieces.
    /// </summary>
    public static Mesh ShirtMiddle => Get("ShirtMiddle", b => Trunk(b, [new(0.155f, -0.005f), new(0.163f, 0.09f), new(0.172f, 0.165f)], new Rect(0, 0.45f, 1, 0.27f)));

    public static Mesh ShirtChest => Get("ShirtChest", b => Trunk(b, ChestProfile(1f), new Rect(0, 0, 1, 0.45f)));

    /// <summary>
    /// Its radii of 0.164, 0.171 and 0.18 stay outside the shirt's 0.155, 0.163 and 0.172, so the
    /// shirt does not show through. The texture band is the shirt middle's.
    /// </summary>
    public static Mesh VestMiddle => Get("VestMiddle", b => Trunk(b, [new(0.164f, -0.02f), new(0.171f, 0.09f), new(0.18f, 0.17f)], new Rect(0, 0.45f, 1, 0.27f)));

    public static Mesh VestChest => Get("VestChest", b => Trunk(b, [new(0.18f, -0.01f), new(0.192f, 0.08f), new(0.19f, 0.125f), new(0.15f, 0.165f), new(0.1f, 0.18f)], new Rect(0, 0, 1, 0.45f)));

    /// <summary>The shirt's upper edge seen in a face portrait: the chest from the breast upwards.</summary>
    public static Mesh CollarPiece => Get("CollarPiece", b => Trunk(b, ChestProfile(1f).Skip(1).ToArray(), new Rect(0, 0, 1, 0.3f)));

    /// <summary>
    /// The profile climbs from the neck to 0.226, then turns outwards and down to 0.203, which
    /// gives the folded-over collar. It is rounder than the chest, with a depth of 0.8.
    /// </summary>
    public static Mesh PoloCollar => Get("PoloCollar", b => MeshShapes.LatheInto(b,
        [new(0.066f, 0.188f), new(0.071f, 0.222f), new(0.078f, 0.226f), new(0.097f, 0.203f)], Round, new Vector3(1, 1, 0.8f), Vector3.Zero));

    /// <summary>
    /// Starting at radius 0 closes the underside, while the last ring stays open as the waistband.
    /// </summary>
    public static Mesh ShortsPelvis => Get("ShortsPelvis", b => MeshShapes.LatheInto(b,
        [new(0f, -0.115f), new(0.07f, -0.11f), new(0.15f, -0.085f), new(0.158f, -0.03f), new(0.15f, 0.02f), new(0.146f, 0.06f)],
        Round, new Vector3(1, 1, 0.7f), Vector3.Zero));

    public static Mesh Neck => Get("Neck", b => MeshShapes.CylinderInto(b, 0.05f, 0.046f, 0.15f, new Vector3(0, 0.045f, 0.005f), 12));

    // Limbs ----------------------------------------------------------------------------------------------

    public static Mesh Sleeve(bool left, bool longSleeve) => Get($"Sleeve{(left ? "L" : "R")}{(longSleeve ? "Long" : "")}", b =>
    {
        // Points run from the closed shoulder down to the open cuff, the reverse of the trunk's
        // upward profiles, because the last point lands at the top of the texture area.
        Vector2[] profile = longSleeve
            ? [new(0f, 0.055f), new(0.045f, 0.05f), new(0.066f, 0.02f), new(0.064f, -0.05f), new(0.058f, -0.2f), new(0.053f, -0.3f)]
            : [new(0f, 0.055f), new(0.045f, 0.05f), new(0.066f, 0.02f), new(0.065f, -0.05f), new(0.062f, -0.15f)];
        // Left and right share one shape and differ only in the texture band they read, hence the
        // side in the name.
        return MeshShapes.LatheInto(b, profile, 12, Vector3.One, Vector3.Zero, uvArea: SleeveArea(left, 0f, 0.3f));
    });

    /// <summary>
    /// Starts 0.03 above its bone with radius 0.05, thin enough to slip inside the long sleeve's
    /// end of 0.053 and cover the elbow.
    /// </summary>
    public static Mesh LongCuff(bool left) => Get($"LongCuff{(left ? "L" : "R")}", b => MeshShapes.LatheInto(b,
        [new(0.05f, 0.03f), new(0.049f, -0.06f), new(0.041f, -0.2f), new(0.04f, -0.245f)], 12, Vector3.One, Vector3.Zero,
        uvArea: SleeveArea(left, 0f, 0.25f)));

    /// <summary>
    /// Both ends have radius 0, so unlike a sleeve it is closed underneath as well.
    /// </summary>
    public static Mesh ShoulderCap(bool left) => Get($"ShoulderCap{(left ? "L" : "R")}", b => MeshShapes.LatheInto(b,
        [new(0f, 0.055f), new(0.045f, 0.05f), new(0.066f, 0.02f), new(0.064f, -0.07f), new(0f, -0.075f)], 12, Vector3.One, Vector3.Zero,
        uvArea: SleeveArea(left, 0.1f, 0.2f)));

    /// <summary>
    /// Covers only the part a short sleeve can leave bare: it begins at -0.09 and the sleeve ends
    /// at -0.15, so 0.06 stays hidden under the cloth.
    /// </summary>
    public static Mesh UpperArm => Get("UpperArm", b => MeshShapes.LatheInto(b,
        [new(0f, -0.305f), new(0.04f, -0.3f), new(0.046f, -0.26f), new(0.054f, -0.16f), new(0.055f, -0.1f), new(0f, -0.09f)], 12, Vector3.One, Vector3.Zero));

    public static Mesh ForeArm => Get("ForeArm", b => MeshShapes.LatheInto(b,
        [new(0f, -0.262f), new(0.031f, -0.25f), new(0.035f, -0.2f), new(0.046f, -0.06f), new(0.043f, 0f), new(0f, 0.02f)], 12, Vector3.One, Vector3.Zero));

    public static Mesh Hand => Get("Hand", b =>
    {
        // Return values can be dropped here because the helper writes into b itself. Both
        // ellipsoids are centred on x = 0, so one mesh serves either hand.
        MeshShapes.EllipsoidInto(b, new Vector3(0.021f, 0.058f, 0.042f), new Vector3(0, -0.058f, 0.004f), 10, 7);
        return MeshShapes.EllipsoidInto(b, new Vector3(0.014f, 0.03f, 0.014f), new Vector3(0, -0.035f, 0.038f), 8, 5);
    });

    public static Mesh Glove => Get("Glove", b =>
    {
        // Each radius is larger than the matching one in Hand, so a glove encloses a hand placed
        // on the same bone.
        MeshShapes.EllipsoidInto(b, new Vector3(0.029f, 0.068f, 0.05f), new Vector3(0, -0.062f, 0.004f), 12, 8);
        MeshShapes.EllipsoidInto(b, new Vector3(0.019f, 0.036f, 0.019f), new Vector3(0, -0.038f, 0.047f), 8, 5);
        // The open wrist band reads the lowest quarter of the texture.
        return MeshShapes.LatheInto(b, [new(0.046f, 0.02f), new(0.047f, -0.03f)], 12, Vector3.One, Vector3.Zero, uvArea: new Rect(0, 0.75f, 1, 0.25f));
    });

    /// <summary>
    /// Listed from the hem up, so the waist end lands at the top of the band, which spans 0.3 to 1
    /// of the texture.
    /// </summary>
    public static Mesh ShortsLeg(bool left) => Get($"ShortsLeg{(left ? "L" : "R")}", b => MeshShapes.LatheInto(b,
        [new(0.088f, -0.23f), new(0.092f, -0.12f), new(0.096f, 0f), new(0.09f, 0.04f)], 12, Vector3.One, Vector3.Zero,
        uvArea: SleeveArea(left, 0.3f, 0.7f)));

    /// <summary>
    /// Ends at -0.19 with radius 0.07, inside the shorts' hem at -0.23 with radius 0.088, so the
    /// closed top never shows at rest.
    /// </summary>
    public static Mesh Thigh => Get("Thigh", b => MeshShapes.LatheInto(b,
        [new(0f, -0.45f), new(0.05f, -0.44f), new(0.062f, -0.36f), new(0.075f, -0.24f), new(0.07f, -0.2f), new(0f, -0.19f)], 12, Vector3.One, Vector3.Zero));

    public static Mesh Knee => Get("Knee", b => MeshShapes.LatheInto(b,
        [new(0f, -0.11f), new(0.054f, -0.1f), new(0.058f, -0.05f), new(0.058f, 0.02f), new(0f, 0.03f)], 12, Vector3.One, Vector3.Zero));

    /// <summary>
    /// Closed at the ankle by its radius of 0 and left open at -0.045, where the knee fills the
    /// opening.
    /// </summary>
    public static Mesh Sock => Get("Sock", b => MeshShapes.LatheInto(b,
        [new(0f, -0.42f), new(0.04f, -0.41f), new(0.043f, -0.36f), new(0.052f, -0.22f), new(0.059f, -0.13f), new(0.057f, -0.06f), new(0.056f, -0.045f)],
        12, Vector3.One, Vector3.Zero));

    public static Mesh Boot => Get("Boot", b =>
    {
        // The outline runs counter-clockwise, with x as the length from the heel at -0.062 to the
        // toe at 0.195 and the sole at y = -0.09.
        Vector2[] side =
        [
            new(-0.055f, -0.09f), new(0.17f, -0.09f), new(0.195f, -0.07f), new(0.19f, -0.045f), new(0.11f, -0.03f),
            new(0.045f, -0.005f), new(0.04f, 0.025f), new(-0.045f, 0.03f), new(-0.062f, -0.015f), new(-0.062f, -0.07f),
        ];
        // Extruded in a builder of its own because Append turns a finished mesh; "BootSide" is not
        // cached, only the resulting "Boot" is.
        var boot = MeshShapes.ExtrudeInto(new MeshBuilder(), side, 0.095f, Vector3.Zero).ToMesh("BootSide");
        // Built in the xy plane; swap x and z so the boot points forward.
        return b.Append(boot, new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1));
    });

    public static Mesh Bracelet => Get("Bracelet", b => MeshShapes.TorusInto(b, 0.063f, 0.009f, new Vector3(0, -0.1f, 0), 14));

    /// <summary>A flat T-shirt facing +z, for the shirt on its own.</summary>
    public static Mesh StaticShirt => Get("StaticShirt", b =>
    {
        // Also counter-clockwise, from the lower left corner. The points mirror about x = 0, and
        // the dip to 0.255 between the two at 0.31 is the neckline, so a change on one side needs
        // its twin.
        Vector2[] outline =
        [
            new(-0.19f, -0.3f), new(0.19f, -0.3f), new(0.2f, 0.12f), new(0.25f, 0.04f), new(0.33f, 0.1f), new(0.25f, 0.27f),
            new(0.09f, 0.31f), new(0.045f, 0.27f), new(0f, 0.255f), new(-0.045f, 0.27f), new(-0.09f, 0.31f), new(-0.25f, 0.27f),
            new(-0.33f, 0.1f), new(-0.25f, 0.04f), new(-0.2f, 0.12f),
        ];
        return MeshShapes.ExtrudeInto(b, outline, 0.05f, Vector3.Zero);
    });

    // Head -----------------------------------------------------------------------------------------------

    /// <summary>Skull and face of head variant n (1 to <see cref="HeadCount"/>): width, height, depth and chin vary.</summary>
    public static Mesh Skull(int n) => Get($"Skull{n:00}", b =>
    {
        // Numbers above the count wrap round to the same shape but are cached under a name of
        // their own.
        var (width, height, depth, chin) = HeadShape(n);
        // Rings rise from the chin at y = 0 to the crown at 0.228, and the zero-sized first and
        // last ones close the surface. Chin scales the forward shift of the lowest three only:
        // head 4, with 1.3, moves its chin to 0.055 * 1.3 = 0.0715.
        LoftRing[] rings =
        [
            new(0f, 0f, 0f, 0f, 0.055f * chin), new(0.004f, 0.022f, 0.028f, 0.02f, 0.055f * chin),
            new(0.022f, 0.045f, 0.033f, 0.035f, 0.042f * chin), new(0.045f, 0.063f, 0.045f, 0.055f, 0.03f),
            new(0.075f, 0.072f, 0.07f, 0.075f, 0.014f), new(0.11f, 0.079f, 0.088f, 0.092f, 0f),
            new(0.145f, 0.08f, 0.09f, 0.097f, -0.005f), new(0.18f, 0.071f, 0.078f, 0.088f, -0.01f),
            new(0.207f, 0.05f, 0.055f, 0.062f, -0.012f), new(0.223f, 0.022f, 0.025f, 0.03f, -0.012f),
            new(0.228f, 0f, 0f, 0f, -0.012f),
        ];
        var shaped = rings.Select(r => r with
        {
            Y = r.Y * height, HalfWidth = r.HalfWidth * width, Front = r.Front * depth, Back = r.Back * depth,
        }).ToArray();
        return MeshShapes.LoftInto(b, shaped, 20, Vector3.Zero);
    });

    /// <summary>One side of the jaw line, mostly inside the skull; widening it shows a broader jaw.</summary>
    public static Mesh Jaw(int n) => Get($"Jaw{n:00}", b =>
    {
        // Only the sideways radius follows the head's width, so wider heads do not get a taller
        // jaw.
        var (width, _, _, _) = HeadShape(n);
        return MeshShapes.EllipsoidInto(b, new Vector3(0.026f * width, 0.028f, 0.032f), Vector3.Zero, 10, 7);
    });

    public static Mesh Ear => Get("Ear", b => MeshShapes.EllipsoidInto(b, new Vector3(0.012f, 0.03f, 0.019f), Vector3.Zero, 8, 6));

    /// <summary>
    /// Goes through a unit sphere because EllipsoidInto takes no rotation. Scaling comes first,
    /// then a turn of about 20 degrees that leans the top back; the other order would skew the
    /// shape.
    /// </summary>
    public static Mesh NoseBridge => Get("NoseBridge", b => b.Append(MeshShapes.Sphere("Bridge", 1f, 8, 5), Matrix4x4.CreateScale(0.0085f, 0.022f, 0.01f) * Matrix4x4.CreateRotationX(-0.35f)));

    public static Mesh NoseMiddle => Get("NoseMiddle", b => b.Append(MeshShapes.Sphere("Middle", 1f, 8, 5), Matrix4x4.CreateScale(0.0095f, 0.016f, 0.011f) * Matrix4x4.CreateRotationX(-0.35f)));

    public static Mesh NoseTip => Get("NoseTip", b => MeshShapes.EllipsoidInto(b, new Vector3(0.0115f, 0.0095f, 0.0105f), Vector3.Zero, 8, 5));

    public static Mesh Nostril => Get("Nostril", b => MeshShapes.EllipsoidInto(b, new Vector3(0.0075f, 0.0065f, 0.008f), Vector3.Zero, 6, 4));

    public static Mesh UpperLip => Get("UpperLip", b => MeshShapes.EllipsoidInto(b, new Vector3(0.018f, 0.0042f, 0.007f), Vector3.Zero, 10, 5));

    public static Mesh LowerLip => Get("LowerLip", b => MeshShapes.EllipsoidInto(b, new Vector3(0.016f, 0.0055f, 0.0075f), Vector3.Zero, 10, 5));

    /// <summary>Eyeballs, irises and brows, coloured in the mesh.</summary>
    public static Mesh Eyes => Get("Eyes", b =>
    {
        // The side is a factor of -1 or 1 on x and on the brow's tilt, which keeps the two halves
        // mirrored.
        foreach (var side in new[] { -1f, 1f })
        {
            MeshShapes.EllipsoidInto(b, new Vector3(0.013f), new Vector3(side * 0.032f, 0.116f, 0.075f), 10, 7);
            // The iris reaches z = 0.0865 + 0.004 = 0.0905, just past the eyeball's 0.075 + 0.013
            // = 0.088, so it shows as a shallow dome.
            MeshShapes.EllipsoidInto(b, new Vector3(0.0076f, 0.0076f, 0.004f), new Vector3(side * 0.032f, 0.116f, 0.0865f), 8, 5, Iris);
            var brow = MeshShapes.Box("Brow", new Vector3(0.03f, 0.0065f, 0.012f), Brow);
            // Rotating before moving tilts the brow about its own middle; the signed angle raises
            // the outer end on both sides.
            b.Append(brow, Matrix4x4.CreateRotationZ(side * 0.12f) * Matrix4x4.CreateTranslation(side * 0.033f, 0.137f, 0.084f));
        }
        return b;
    });

    public static Mesh RedEye => Get("RedEye", b => MeshShapes.EllipsoidInto(b, new Vector3(0.009f), Vector3.Zero, 8, 6));

    // Hair -----------------------------------------------------------------------------------------------

    /// <summary>Hair style n (1 to <see cref="HairCount"/>) on the head bone.</summary>
    public static Mesh Hair(int n) => Get($"Hair{n:00}", b => n switch
    {
        1 => Cap(b, 1.02f, 0.66f, 0.4f),
        2 => Cap(b, 1.06f, 0.66f, 0.36f),
        3 => Fringe(Cap(b, 1.07f, 0.68f, 0.36f)),
        4 => LongBack(Cap(b, 1.08f, 0.68f, 0.3f)),
        5 => MeshShapes.EllipsoidInto(b, new Vector3(0.118f, 0.15f, 0.135f), SkullCenter + new Vector3(0, 0.045f, -0.02f), 18, 12),
        6 => Mohawk(b),
        7 => Spikes(Cap(b, 1.06f, 0.66f, 0.36f)),
        8 => MeshShapes.EllipsoidInto(Cap(b, 1.06f, 0.68f, 0.38f), new Vector3(0.04f), SkullCenter + new Vector3(0, 0.1f, -0.075f), 10, 7),
        9 => Curls(b),
        10 => Cap(b, 1.05f, 0.7f, 0.32f),
        11 => Cap(b, 1.04f, 0.8f, 0.42f),
        _ => SideBob(Cap(b, 1.08f, 0.67f, 0.34f)),
    });

    /// <summary>Facial hair n (1 to <see cref="FacialHairCount"/>): beards hang on the jaw bones, moustaches on the head.</summary>
    public static Mesh FacialHairJaw(int n) => Get($"FacialHairJaw{n:00}", b => n switch
    {
        1 => MeshShapes.EllipsoidInto(b, new Vector3(0.036f, 0.038f, 0.045f), new Vector3(0, -0.004f, 0.004f), 10, 7),
        4 => MeshShapes.EllipsoidInto(b, new Vector3(0.033f, 0.035f, 0.042f), new Vector3(0, -0.002f, 0.002f), 10, 7),
        5 => MeshShapes.BoxInto(b, new Vector3(0.012f, 0.05f, 0.025f), new Vector3(0, 0.045f, -0.03f)),
        6 => MeshShapes.EllipsoidInto(b, new Vector3(0.034f, 0.022f, 0.044f), new Vector3(0, -0.014f, 0.004f), 10, 6),
        _ => b,
    });

    /// <summary>
    /// Numbers 1 and 2 give the same face part, a chin tuft with a moustache; they differ in that 1
    /// also has a beard on the jaw.
    /// </summary>
    public static Mesh FacialHairFace(int n) => Get($"FacialHairFace{n:00}", b => n switch
    {
        1 or 2 => Moustache(MeshShapes.EllipsoidInto(b, new Vector3(0.027f, 0.021f, 0.02f), new Vector3(0, 0.018f, 0.07f), 10, 6)),
        3 => Moustache(b),
        _ => b,
    });

    /// <summary>
    /// Higher numbers grow outwards: band 1 spans radii 0.081 to 0.097 and band 3 spans 0.083 to
    /// 0.107.
    /// </summary>
    public static Mesh HairBand(int n) => Get($"HairBand{n:00}", b =>
        MeshShapes.TorusInto(b, 0.086f + 0.003f * n, 0.006f + 0.002f * n, Vector3.Zero, 20));

    /// <summary>Shape of head n: width, height and depth factors of the skull and the chin's forward push.</summary>
    private static (float Width, float Height, float Depth, float Chin) HeadShape(int n)
    {
        // Head 1 maps to index 0 and head 13 wraps back to it. Head 0 would give -1 and fail on
        // the lookup, so n has to be at least 1.
        var k = (n - 1) % HeadCount;
        // One head is one column through the four tables; head 4 reads 1.06, 1, 1.03 and 1.3.
        float[] widths = [1f, 1.04f, 0.97f, 1.06f, 0.98f, 1.02f, 0.95f, 1.05f, 1f, 0.97f, 1.03f, 1.01f];
        float[] heights = [1f, 0.97f, 1.04f, 1f, 1.05f, 0.98f, 1.02f, 0.96f, 1.03f, 1f, 1.01f, 0.99f];
        float[] depths = [1f, 1.02f, 0.98f, 1.03f, 1f, 0.97f, 1.02f, 1f, 0.99f, 1.04f, 0.98f, 1.01f];
        float[] chins = [1f, 1.2f, 0.9f, 1.3f, 1.1f, 0.85f, 1f, 1.25f, 0.95f, 1.15f, 1.05f, 0.9f];
        return (widths[k], heights[k], depths[k], chins[k]);
    }

    private static MeshBuilder Trunk(MeshBuilder b, Vector2[] profile, Rect uvArea) =>
        MeshShapes.LatheInto(b, profile, Round, new Vector3(1, 1, TrunkDepth), Vector3.Zero, uvArea: uvArea);

    private static Vector2[] ChestProfile(float scale) =>
    [
        new Vector2(0.172f, -0.005f) * scale, new Vector2(0.185f, 0.08f) * scale, new Vector2(0.19f, 0.13f) * scale,
        new Vector2(0.165f, 0.165f) * scale, new Vector2(0.11f, 0.185f) * scale, new Vector2(0.07f, 0.195f) * scale,
        new Vector2(0.065f, 0.205f) * scale,
    ];

    /// <summary>A sleeve's place on the pattern: a narrow band of the left or right half, cuff at the top.</summary>
    private static Rect SleeveArea(bool left, float top, float height) => new(left ? 0.2f : 0.7f, top, 0.1f, height);

    /// <summary>
    /// A shell over the skull, a little larger than the biggest head. Its edge lies at polar fractions (0 the
    /// bottom pole, 1 the crown): <paramref name="front"/> at the forehead, <paramref name="back"/> at the nape.
    /// </summary>
    private static MeshBuilder Cap(MeshBuilder b, float size, float front, float back)
    {
        const int rings = 8;
        const int segments = 20;
        var center = new Vector3(0, 0.115f, -0.005f);
        // Even the smallest size in use, 1.005, has to clear every skull: 0.0884 against 0.08 *
        // 1.06 = 0.0848 in width, and a top of 0.2406 against 0.228 * 1.05 = 0.2394. Z stays 0
        // because the depth is chosen per vertex.
        var radii = new Vector3(0.088f, 0.125f, 0.0f) * size;
        // The builder may already hold vertices, as with the Mohawk's crest, so the indices below
        // count from here.
        var start = b.VertexCount;
        for (var k = 0; k <= rings; k++)
        for (var j = 0; j <= segments; j++)
        {
            // Angle 0 is the back of the head and half a turn is the forehead. Column 20 repeats
            // column 0 so that the texture can run from 0 to 1 without jumping back.
            var around = MathF.Tau * j / segments;
            var (sin, cos) = MathF.SinCos(around);
            // The cosine blends smoothly from the nape to the forehead. With front 0.66 and back
            // 0.4, the edge above each ear lies halfway, at 0.53.
            var edge = back + (front - back) * (1f - cos) / 2f;
            // Row 0 sits on the crown and the last row on the edge. For style 1 that puts the
            // hairline at about y = 0.176 in front and 0.076 behind.
            var polar = MathF.PI * (1f - (1f - edge) * k / rings);
            // The back is deeper than the front. The switch falls where z is 0, at the sides, so
            // the two halves meet without a step.
            var depth = (-cos >= 0 ? 0.098f : 0.108f) * size;
            var direction = new Vector3(MathF.Sin(polar) * sin, -MathF.Cos(polar), MathF.Sin(polar) * -cos);
            var point = direction * new Vector3(radii.X, radii.Y, depth);
            // Dividing by the squared radii gives the true ellipsoid normal; the plain direction
            // would shade the flattened shell wrongly.
            var normal = Vector3.Normalize(point / new Vector3(radii.X * radii.X, radii.Y * radii.Y, depth * depth));
            b.AddVertex(center + point, normal, new Vector2((float)j / segments, (float)k / rings));
        }
        for (var k = 0; k < rings; k++)
        for (var j = 0; j < segments; j++)
        {
            // A row holds 21 vertices, so a + 21 is the one below a. The first row is all one
            // point at the crown, where the quads shrink to triangles.
            var a = start + k * (segments + 1) + j;
            b.AddQuad(a, a + 1, a + segments + 2, a + segments + 1);
        }
        return b;
    }

    private static MeshBuilder Fringe(MeshBuilder b)
    {
        var fringe = MeshShapes.Box("Fringe", new Vector3(0.11f, 0.03f, 0.03f));
        return b.Append(fringe, Matrix4x4.CreateRotationZ(-0.25f) * Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(0.015f, 0.185f, 0.082f));
    }

    /// <summary>
    /// Spans 162 degrees, so the ring stays open, and hangs from y = 0.215 down to -0.015, just
    /// below the chin.
    /// </summary>
    private static MeshBuilder LongBack(MeshBuilder b) =>
        MeshShapes.LatheInto(b, [new(0.07f, -0.07f), new(0.095f, 0.05f), new(0.098f, 0.16f)], 12, new Vector3(1, 1, 1.05f),
            SkullCenter + new Vector3(0, -0.06f, -0.012f), -MathF.PI * 0.45f, MathF.PI * 0.45f);

    /// <summary>
    /// Wraps further round than LongBack, 252 degrees, but stops higher, at y = 0.075.
    /// </summary>
    private static MeshBuilder SideBob(MeshBuilder b) =>
        MeshShapes.LatheInto(b, [new(0.088f, 0.02f), new(0.1f, 0.1f), new(0.098f, 0.17f)], 14, new Vector3(1, 1, 1.05f),
            SkullCenter + new Vector3(0, -0.06f, -0.006f), -MathF.PI * 0.7f, MathF.PI * 0.7f);

    private static MeshBuilder Mohawk(MeshBuilder b)
    {
        // The crest tops out at 0.215 + 0.04 = 0.255, above the close-cropped cap added after it.
        MeshShapes.EllipsoidInto(b, new Vector3(0.018f, 0.04f, 0.11f), SkullCenter + new Vector3(0, 0.1f, -0.005f), 8, 6);
        return Cap(b, 1.005f, 0.7f, 0.4f);
    }

    private static MeshBuilder Spikes(MeshBuilder b)
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven steps fan from -0.96 to 0.96 radians, with the middle spike upright.
            var angle = (i - 3) * 0.32f;
            // Lifting the cylinder by half its height puts its base at the origin, so the rotation
            // below pivots on the root.
            var spike = MeshShapes.CylinderInto(new MeshBuilder(), 0.02f, 0.002f, 0.05f, new Vector3(0, 0.025f, 0), 6).ToMesh("Spike");
            var at = SkullCenter + new Vector3(MathF.Sin(angle) * 0.06f, 0.095f, MathF.Cos(angle) * 0.02f);
            b.Append(spike, Matrix4x4.CreateRotationZ(-angle * 0.8f) * Matrix4x4.CreateTranslation(at));
        }
        return b;
    }

    private static MeshBuilder Curls(MeshBuilder b)
    {
        Cap(b, 1.05f, 0.66f, 0.38f);
        // The rings hold 8, 6 and 4 curls, 18 in all, fewer as they move down from the crown.
        for (var ring = 0; ring < 3; ring++)
        for (var i = 0; i < 8 - ring * 2; i++)
        {
            // Measured from the crown here, whereas Cap measures its polar angle from the bottom.
            var polar = 0.25f + ring * 0.28f;
            // Adding the ring number in radians turns each ring against the last, so the curls do
            // not line up in columns.
            var around = MathF.Tau * i / (8 - ring * 2) + ring;
            var direction = new Vector3(MathF.Sin(polar) * MathF.Sin(around), MathF.Cos(polar), MathF.Sin(polar) * -MathF.Cos(around));
            MeshShapes.EllipsoidInto(b, new Vector3(0.024f), SkullCenter + new Vector3(0, 0.01f, -0.008f) + direction * SkullRadii * 1.04f, 8, 5);
        }
        return b;
    }

    private static MeshBuilder Moustache(MeshBuilder b) =>
        MeshShapes.EllipsoidInto(b, new Vector3(0.025f, 0.006f, 0.008f), new Vector3(0, 0.056f, 0.083f), 10, 5);
}
