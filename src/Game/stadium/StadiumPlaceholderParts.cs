/*
 * Generates a complete StadiumConfig out of boxes and cylinders, so the stadium can be assembled
 * without modelled assets. Config is the entry point: it pairs each entry with a name, a material
 * and one of the shape methods below, which write into a MeshBuilder. No mesh is made at that
 * point; a template builds its mesh when its callback first runs and reuses it afterwards. The
 * shape methods keep no state and agree only through the shared stand dimensions, with y pointing
 * up and the parts resting on y = 0. Changing those dimensions moves stands, roofs, stairs, flags,
 * banners and scoreboards together.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Resources;
using Engine.Scene;

/// <summary>
/// Stand-ins for the stadium's modelled parts: every template of <see cref="StadiumConfig"/> is a generated mesh
/// named by its entry and index ("Grade2_Roof[6]"), each list as long as the builder's tables read it. The
/// pitch lies at the origin along x (105 by 68), the stands ring it, the grounds reach about 250 out.
/// </summary>
public static class StadiumPlaceholderParts
{
    /// <summary>
    /// Seats and parking are indexed by level from 0 to this value, so their lists hold one entry
    /// more. It also fixes the full stand depth that roofs, stairs and scoreboards are placed
    /// against.
    /// </summary>
    public const int TopLevel = 25;
    /// <summary>
    /// The inner edges are half the 112 by 76 pitch slab, so the stands begin where the slab ends.
    /// Six tiers of depth 6 put the outermost edge at 56 + 36 = 92 along x and 38 + 36 = 74 along
    /// z.
    /// </summary>
    private const float StandInnerX = 56f, StandInnerZ = 38f, TierDepth = 6f, TierRise = 3.2f;

    private static readonly Color Concrete = new(0.72f, 0.71f, 0.68f), Asphalt = new(0.25f, 0.26f, 0.28f), Grass = new(0.2f, 0.55f, 0.24f);
    private static readonly Color Steel = new(0.82f, 0.84f, 0.88f), Lamp = new(1f, 0.97f, 0.8f), Trunk = new(0.42f, 0.28f, 0.16f);

    /// <summary>A full set of stand-ins; the materials of the stands and roofs take the stadium's colour.</summary>
    public static StadiumConfig Config()
    {
        var plain = new Material("StadiumParts", Shader.Lit);
        // Kept apart from the plain material because this instance is the one listed in
        // materialStadiumColor: recolouring it reaches the seats and roofs and leaves the other
        // parts alone.
        var coloured = new Material("StadiumColour", Shader.Lit);
        var config = new StadiumConfig { materialStadiumColor = [coloured] };
        Template Part(string name, Material material, Action<MeshBuilder> build)
        {
            // Captured by the template's callback, so each template holds its own cached mesh for
            // as long as the template lives.
            Mesh? mesh = null;
            return new Template("Stadium/" + name, root =>
            {
                var renderer = root.AddComponent<MeshRenderer>();
                // The first instance pays for building the mesh and later ones share it, so
                // editing the mesh of one instance would change them all.
                renderer.Mesh = mesh ??= Built(name, build);
                renderer.SharedMaterial = material;
            });
        }
        // ToList creates the templates at once, while their meshes still wait for first use. The
        // index is a lambda parameter, so each template keeps its own, as in "Seats[3]".
        List<Template> Parts(string entry, int count, Material material, Action<MeshBuilder, int> build) =>
            Enumerable.Range(0, count).Select(i => Part($"{entry}[{i}]", material, b => build(b, i))).ToList();

        config.Pitch = Parts(nameof(StadiumConfig.Pitch), 16, plain, Pitch);
        config.Goals = Part(nameof(StadiumConfig.Goals), plain, Goals);
        config.Seats = Parts(nameof(StadiumConfig.Seats), TopLevel + 1, coloured, Stands);
        config.Scoreboards_23_25 = Part(nameof(StadiumConfig.Scoreboards_23_25), plain, Scoreboards);
        // The three grades share index, size and height and differ only in tint and edge, so
        // switching grade at the same index keeps the canopy in place.
        config.Grade1_Roof = Parts(nameof(StadiumConfig.Grade1_Roof), 15, coloured, (b, i) => Roof(b, i, 1));
        config.Grade2_Roof = Parts(nameof(StadiumConfig.Grade2_Roof), 15, coloured, (b, i) => Roof(b, i, 2));
        config.Grade3_Roof = Parts(nameof(StadiumConfig.Grade3_Roof), 15, coloured, (b, i) => Roof(b, i, 3));
        config.Grade1_Decorations = Parts(nameof(StadiumConfig.Grade1_Decorations), 3, plain, Banners);
        config.Decorations_0_10 = Part(nameof(StadiumConfig.Decorations_0_10), plain, b => Flags(b, 4));
        // The count appears twice, as list length and as the ring's divisor. Keep both equal, or
        // the poles will bunch up or leave a gap in the ring.
        config.Grade1_InnerLights = Parts(nameof(StadiumConfig.Grade1_InnerLights), 15, plain, (b, i) => LightPole(b, i, 15, 78f, 34f));
        config.Grade1_OuterLights = Parts(nameof(StadiumConfig.Grade1_OuterLights), 16, plain, (b, i) => LightPole(b, i, 16, 104f, 46f));
        config.Grade2_OuterLights = Parts(nameof(StadiumConfig.Grade2_OuterLights), 15, plain, (b, i) => LightPole(b, i, 15, 98f, 42f));
        config.Grade2_InnerLights = Parts(nameof(StadiumConfig.Grade2_InnerLights), 11, plain, (b, i) => LightPole(b, i, 11, 72f, 30f));
        config.Parking = Parts(nameof(StadiumConfig.Parking), TopLevel + 1, plain, CarPark);
        config.BarrierHouse_11_25 = Part(nameof(StadiumConfig.BarrierHouse_11_25), plain, b =>
            MeshShapes.BoxInto(b, new Vector3(6f, 4f, 6f), new Vector3(150f, 2f, 30f), Concrete));
        config.Road_11_25 = Part(nameof(StadiumConfig.Road_11_25), plain, b => MeshShapes.BoxInto(b, new Vector3(18f, 0.4f, 420f), new Vector3(165f, 0.2f, 0f), Asphalt));
        // Trees divides the circle by a fixed 10, so this count has to change together with that
        // divisor.
        config.Trees_Near_Stadium = Parts(nameof(StadiumConfig.Trees_Near_Stadium), 10, plain, (b, j) => Trees(b, j, new Color(0.16f, 0.42f, 0.2f)));
        config.Environment_1_Misc = Parts(nameof(StadiumConfig.Environment_1_Misc), 3, plain, (b, i) => Houses(b, i, new Color(0.55f, 0.56f, 0.6f), new Color(0.45f, 0.2f, 0.18f)));
        config.Environment_2_Misc = Parts(nameof(StadiumConfig.Environment_2_Misc), 3, plain, (b, i) => Houses(b, i, new Color(0.95f, 0.93f, 0.88f), new Color(0.85f, 0.45f, 0.25f)));
        config.Environment_3_Misc = Parts(nameof(StadiumConfig.Environment_3_Misc), 3, plain, (b, i) => Barns(b, i));
        // Island radii grow by 8 per index, from 190 and 180 at index 0 to 270 and 260 at index
        // 10. The disc's top lies at -3.2 + 3 = -0.2, just under y = 0, so it does not share a
        // plane with the parts resting there.
        config.Environment_1_Island = Parts(nameof(StadiumConfig.Environment_1_Island), 11, plain, (b, i) => Island(b, i, new Color(0.34f, 0.5f, 0.34f)));
        config.Environment_2_Island = Parts(nameof(StadiumConfig.Environment_2_Island), 11, plain, (b, i) => Island(b, i, new Color(0.86f, 0.76f, 0.52f)));
        config.Environment_3_Island = Parts(nameof(StadiumConfig.Environment_3_Island), 11, plain, (b, i) => Island(b, i, new Color(0.42f, 0.62f, 0.3f)));
        // Spans x from 100 to 160, which overlaps the car park at 101 to 135 and the near edge of
        // the road at 156, so the two are joined.
        config.Environment_1_Road_Fix = Part(nameof(StadiumConfig.Environment_1_Road_Fix), plain, b => MeshShapes.BoxInto(b, new Vector3(60f, 0.4f, 14f), new Vector3(130f, 0.2f, 0f), Asphalt));
        // The slab's top is exactly y = 0. Each index adds 24 to both sides, from 150 by 110 up to
        // 222 by 182.
        config.Foundation = Parts(nameof(StadiumConfig.Foundation), 4, plain, (b, i) => MeshShapes.BoxInto(b, new Vector3(150f + 24f * i, 2f, 110f + 24f * i), new Vector3(0f, -1f, 0f), Concrete));
        config.Stairs = Parts(nameof(StadiumConfig.Stairs), 3, plain, Stairs);
        return config;
    }

    private static Mesh Built(string name, Action<MeshBuilder> build)
    {
        // A fresh builder for each mesh keeps one part's geometry out of the next.
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh(name);
    }

    /// <summary>
    /// Integer division adds a tier at each multiple of five: levels 0 to 4 give 1, level 5 gives 2
    /// and level 25 gives 6. Clamping holds levels outside the range to 1 or 6.
    /// </summary>
    private static int Tiers(int seatLevel) => 1 + Math.Clamp(seatLevel, 0, TopLevel) / 5;

    private static void Pitch(MeshBuilder b, int level)
    {
        // The grass brightens with the level, from 0.75 at level 0 to 0.975 at level 15, the last
        // entry of the list.
        var shade = 0.75f + level * 0.015f;
        MeshShapes.BoxInto(b, new Vector3(112f, 0.3f, 76f), new Vector3(0f, 0.15f, 0f), new Color(Grass.R * shade, Grass.G * shade, Grass.B * shade));
        // Six stripes centred at ±9.5, ±28.5 and ±47.5 leave equal bands of base grass between
        // them. Their tops at 0.32 sit above the slab's 0.3 and below the lines' 0.34, so the
        // layers do not flicker against each other.
        for (var stripe = -5; stripe <= 5; stripe += 2)
            MeshShapes.BoxInto(b, new Vector3(9.5f, 0.32f, 68f), new Vector3(stripe * 9.5f, 0.16f, 0f), new Color(0.24f, 0.62f * shade, 0.27f));
        foreach (var x in new[] { -52.5f, 0f, 52.5f }) MeshShapes.BoxInto(b, new Vector3(0.4f, 0.34f, 68f), new Vector3(x, 0.17f, 0f), Color.White);
        foreach (var z in new[] { -34f, 34f }) MeshShapes.BoxInto(b, new Vector3(105f, 0.34f, 0.4f), new Vector3(0f, 0.17f, z), Color.White);
    }

    private static void Goals(MeshBuilder b)
    {
        foreach (var x in new[] { -52.5f, 52.5f })
        {
            // Posts 7.32 apart and 2.44 high match a regulation goal, and they stand on the goal
            // lines drawn by Pitch at x = ±52.5.
            foreach (var z in new[] { -3.66f, 3.66f }) MeshShapes.BoxInto(b, new Vector3(0.3f, 2.44f, 0.3f), new Vector3(x, 1.22f, z), Color.White);
            MeshShapes.BoxInto(b, new Vector3(0.3f, 0.3f, 7.6f), new Vector3(x, 2.44f, 0f), Color.White);
        }
    }

    /// <summary>Four stands of stepped tiers, one tier more every five levels and each a little higher with its level.</summary>
    private static void Stands(MeshBuilder b, int level)
    {
        var tiers = Tiers(level);
        for (var t = 0; t < tiers; t++)
        {
            // Each tier is a solid block from the ground up, so no gap shows beneath the rear
            // ones. At level 12 the three tiers rise to 4.64, 7.84 and 11.04.
            var rise = TierRise * (t + 1) + level * 0.12f;
            var off = TierDepth * t;
            var shade = t % 2 == 0 ? new Color(0.95f, 0.95f, 0.95f) : new Color(0.78f, 0.78f, 0.8f);
            // The long sides run on through the corners and the end sides fit between them, so the
            // blocks meet without overlapping. The first tier is 124 long at the sides and 76 at
            // the ends.
            var longSide = new Vector3(2f * (StandInnerX + off + TierDepth), rise, TierDepth);
            var endSide = new Vector3(TierDepth, rise, 2f * (StandInnerZ + off));
            foreach (var sign in new[] { -1f, 1f })
            {
                MeshShapes.BoxInto(b, longSide, new Vector3(0f, rise / 2f, sign * (StandInnerZ + off + TierDepth / 2f)), shade);
                MeshShapes.BoxInto(b, endSide, new Vector3(sign * (StandInnerX + off + TierDepth / 2f), rise / 2f, 0f), shade);
            }
        }
    }

    /// <summary>A canopy over the stands' outer edge, wider with the roof's level; each style its own edge.</summary>
    private static void Roof(MeshBuilder b, int index, int grade)
    {
        // Measured from the full six tiers, not from the current seats, so a roof fits whatever
        // seat level it is combined with.
        var outer = TierDepth * Tiers(TopLevel);
        // Grows from 8 at index 0 to 30.4 at index 14, which stays within the stands' full depth
        // of 36 and so never covers the pitch.
        var width = 8f + index * 1.6f;
        // Starts at 19.2 + 10 = 29.2, clear of the highest tier, which reaches 22.2 at level 25.
        var height = TierRise * Tiers(TopLevel) + 10f + index * 0.5f;
        var tint = grade switch { 1 => new Color(1f, 1f, 1f), 2 => new Color(0.85f, 0.87f, 0.9f), _ => new Color(0.7f, 0.7f, 0.72f) };
        foreach (var sign in new[] { -1f, 1f })
        {
            // The centre line moves inward by half the width, so the outer edge stays at 74 and a
            // wider roof grows towards the pitch. At index 0 the centre is 70.
            var zEdge = StandInnerZ + outer - width / 2f;
            var xEdge = StandInnerX + outer - width / 2f;
            MeshShapes.BoxInto(b, new Vector3(2f * (StandInnerX + outer), 0.8f, width), new Vector3(0f, height, sign * zEdge), tint);
            MeshShapes.BoxInto(b, new Vector3(width, 0.8f, 2f * (StandInnerZ + outer)), new Vector3(sign * xEdge, height, 0f), tint);
            switch (grade)
            {
                case 1:
                    // A raised lip along the inner edge, on the two long sides only.
                    MeshShapes.BoxInto(b, new Vector3(2f * (StandInnerX + outer), 3f, 0.8f), new Vector3(0f, height + 1.5f, sign * (zEdge - width / 2f)), tint);
                    break;
                case 2:
                    // The outer loop picks the z side and this one the x side, giving four corner
                    // columns that reach from the ground to the canopy.
                    foreach (var x in new[] { -1f, 1f })
                        MeshShapes.CylinderInto(b, 2.4f, 2.4f, height, new Vector3(x * (StandInnerX + outer), height / 2f, sign * (StandInnerZ + outer)), 12, tint);
                    break;
                default:
                    // Half the canopy's width, shifted out by a quarter of it, covers exactly the
                    // outer half: z from 70 to 74 at index 0.
                    MeshShapes.BoxInto(b, new Vector3(2f * (StandInnerX + outer), 4f, width * 0.5f), new Vector3(0f, height + 2f, sign * (zEdge + width / 4f)), tint);
                    break;
            }
        }
    }

    private static void Banners(MeshBuilder b, int index)
    {
        var count = 6 + index * 4;
        for (var k = 0; k < count; k++)
        {
            // Centres each banner in an equal share of the side. With 6 banners a share is 18.67
            // wide and the first sits at -46.67; with 14 it is 8, still wider than the banner's 5.
            var x = -StandInnerX + (2f * StandInnerX) * (k + 0.5f) / count;
            var colour = k % 2 == 0 ? new Color(0.9f, 0.2f, 0.2f) : new Color(0.95f, 0.85f, 0.2f);
            MeshShapes.BoxInto(b, new Vector3(5f, 3f, 0.3f), new Vector3(x, 3f, StandInnerZ - 0.5f), colour);
        }
    }

    private static void Flags(MeshBuilder b, int count)
    {
        for (var k = 0; k < count; k++)
        {
            // The first two flags take the corners at negative z and the next two those at
            // positive z. A count above four would place flags on corners already used.
            var (x, z) = (k % 2 == 0 ? -1f : 1f, k < 2 ? -1f : 1f);
            var foot = new Vector3(x * (StandInnerX + 10f), 0f, z * (StandInnerZ + 10f));
            MeshShapes.CylinderInto(b, 0.3f, 0.3f, 18f, foot + new Vector3(0f, 9f, 0f), 6, Steel);
            // Moved by half its width so the cloth starts at the pole, and its top at 18 meets the
            // pole's.
            MeshShapes.BoxInto(b, new Vector3(6f, 4f, 0.3f), foot + new Vector3(3f, 16f, 0f), new Color(0.85f, 0.15f, 0.2f));
        }
    }

    /// <summary>The light of number <paramref name="index"/> of <paramref name="of"/> on a ring round the pitch.</summary>
    private static void LightPole(MeshBuilder b, int index, int of, float radius, float height)
    {
        // The half step keeps the first pole off the x axis: with 15 poles they stand 24 degrees
        // apart, starting at 12.
        var angle = 2f * MathF.PI * (index + 0.5f) / of;
        // Flattening z makes the ring an ellipse that follows the oblong pitch; radius 104 reaches
        // about 75 along z.
        var foot = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius * 0.72f);
        MeshShapes.BoxInto(b, new Vector3(1.2f, height, 1.2f), foot + new Vector3(0f, height / 2f, 0f), Steel);
        MeshShapes.BoxInto(b, new Vector3(6f, 3f, 1.2f), foot + new Vector3(0f, height + 1.5f, 0f), Lamp);
    }

    /// <summary>Car parks at both ends outside the stands, longer and fuller with the level.</summary>
    private static void CarPark(MeshBuilder b, int level)
    {
        // Runs from 16 at level 0, which has no cars, to 166 at level 25, which has 50 at each
        // end.
        var length = 16f + level * 6f;
        foreach (var sign in new[] { -1f, 1f })
        {
            var x = sign * 118f;
            MeshShapes.BoxInto(b, new Vector3(34f, 0.3f, length), new Vector3(x, 0.15f, 0f), Asphalt);
            for (var car = 0; car < level * 2; car++)
            {
                var row = car % 2 == 0 ? -8f : 8f;
                // Integer division puts two cars, one per row, at the same z. The asphalt also
                // grows by 6 per level, so the last pair still fits: at level 25 it stands at 65
                // and the edge is at 83.
                var z = -length / 2f + 4f + (car / 2) * 6f;
                var colour = (car % 4) switch { 0 => new Color(0.8f, 0.1f, 0.1f), 1 => new Color(0.15f, 0.3f, 0.8f), 2 => Color.White, _ => new Color(0.2f, 0.2f, 0.2f) };
                MeshShapes.BoxInto(b, new Vector3(4.5f, 1.6f, 2.2f), new Vector3(x + row, 1.1f, z), colour);
            }
        }
    }

    private static void Trees(MeshBuilder b, int group, Color leaves)
    {
        var angle = 2f * MathF.PI * group / 10f;
        var centre = new Vector3(MathF.Cos(angle) * 150f, 0f, MathF.Sin(angle) * 110f);
        for (var k = 0; k < 5; k++)
        {
            // Spreads five trees over 28 along x, with the second and fourth set 6 further along z
            // so the clump does not form a straight line.
            var spot = centre + new Vector3((k - 2) * 7f, 0f, (k % 2) * 6f);
            MeshShapes.CylinderInto(b, 0.8f, 0.8f, 4f, spot + new Vector3(0f, 2f, 0f), 6, Trunk);
            // The zero radius closes the cylinder to a cone, which begins at y = 4 where the trunk
            // ends.
            MeshShapes.CylinderInto(b, 4f, 0f, 12f, spot + new Vector3(0f, 10f, 0f), 8, leaves);
        }
    }

    private static void Houses(MeshBuilder b, int row, Color walls, Color roofs)
    {
        for (var k = 0; k < 8; k++)
        {
            // Houses stand 45 degrees apart, and each further row is turned by about a third of
            // that step so its houses fall between those in front.
            var angle = 2f * MathF.PI * (k + row * 0.33f) / 8f;
            var spot = new Vector3(MathF.Cos(angle) * (200f + row * 22f), 0f, MathF.Sin(angle) * (165f + row * 18f));
            // The remainder is taken before multiplying, so heights cycle through 8, 13 and 18,
            // and adding the row shifts the cycle from one row to the next.
            var height = 8f + (k + row) % 3 * 5f;
            MeshShapes.BoxInto(b, new Vector3(14f, height, 12f), spot + new Vector3(0f, height / 2f, 0f), walls);
            MeshShapes.BoxInto(b, new Vector3(15f, 2.5f, 13f), spot + new Vector3(0f, height + 1.25f, 0f), roofs);
        }
    }

    private static void Barns(MeshBuilder b, int row)
    {
        for (var k = 0; k < 5; k++)
        {
            // Five plots are 72 degrees apart, and each further row is turned by 28.8 so the plots
            // are staggered.
            var angle = 2f * MathF.PI * (k + row * 0.4f) / 5f;
            var spot = new Vector3(MathF.Cos(angle) * (205f + row * 20f), 0f, MathF.Sin(angle) * (170f + row * 16f));
            MeshShapes.BoxInto(b, new Vector3(30f, 0.4f, 22f), spot + new Vector3(0f, 0.2f, 0f), new Color(0.78f, 0.7f, 0.3f));
            // Offset by 12 from the field's centre, the barn stands at its edge and leaves most of
            // the field open.
            MeshShapes.BoxInto(b, new Vector3(10f, 8f, 8f), spot + new Vector3(12f, 4f, 0f), new Color(0.6f, 0.18f, 0.14f));
        }
    }

    /// <summary>The ground the stadium stands on, wider with the car park's level.</summary>
    private static void Island(MeshBuilder b, int level, Color ground) =>
        MeshShapes.CylinderInto(b, 190f + level * 8f, 180f + level * 8f, 6f, new Vector3(0f, -3.2f, 0f), 40, ground);

    private static void Stairs(MeshBuilder b, int index)
    {
        // Gives 3, 5 or 7 steps for indexes 0 to 2.
        var steps = 3 + index * 2;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            for (var s = 0; s < steps; s++)
                MeshShapes.BoxInto(b, new Vector3(6f, 1f + s, 1.5f),
                    new Vector3(x * (StandInnerX + 4f), (1f + s) / 2f, z * (StandInnerZ + TierDepth * Tiers(TopLevel) + 1.5f + (steps - s) * 1.5f)), Concrete);
    }

    private static void Scoreboards(MeshBuilder b)
    {
        foreach (var sign in new[] { -1f, 1f })
        {
            // Places the boards 6 beyond the full stand depth, at x = ±98, so the stands do not
            // reach them even at the top level.
            var x = sign * (StandInnerX + TierDepth * Tiers(TopLevel) + 6f);
            MeshShapes.BoxInto(b, new Vector3(1.5f, 22f, 1.5f), new Vector3(x, 11f, 0f), Steel);
            // Thin along x and 24 wide along z, so the broad face looks down the pitch. It spans y
            // from 21 to 31 and overlaps the top of the post by 1, leaving no gap.
            MeshShapes.BoxInto(b, new Vector3(1.5f, 10f, 24f), new Vector3(x, 26f, 0f), new Color(0.08f, 0.08f, 0.1f));
        }
    }
}
