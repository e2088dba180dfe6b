using Engine.Graphics;

namespace Kelvo.Visuals;

/// <summary>
/// The materials the figure is dressed with: base kit materials to copy, skin and head materials found by
/// name ("Skin6", "Head6"), hair colours by index, and the ghost and silhouette looks. Made once and shared;
/// dressing code copies what it changes.
/// </summary>
public static class FigureLibrary
{
    public const int SkinToneCount = 8;

    private static readonly Color[] SkinTones =
    [
        new(0.98f, 0.84f, 0.74f), new(0.94f, 0.77f, 0.64f), new(0.88f, 0.69f, 0.55f), new(0.79f, 0.59f, 0.44f),
        new(0.67f, 0.48f, 0.34f), new(0.56f, 0.38f, 0.26f), new(0.43f, 0.29f, 0.2f), new(0.33f, 0.22f, 0.15f),
    ];

    private static readonly Color[] HairColours =
    [
        new(0.06f, 0.05f, 0.05f), new(0.2f, 0.13f, 0.08f), new(0.36f, 0.23f, 0.13f), new(0.55f, 0.38f, 0.22f),
        new(0.85f, 0.7f, 0.42f), new(0.7f, 0.33f, 0.14f), new(0.55f, 0.55f, 0.55f), new(0.9f, 0.9f, 0.88f),
    ];

    public static Material OutfitMaterial { get; } = new("PlayerOutfit", KitShaders.Kit);

    public static Material GoalkeeperOutfitMaterial { get; } = new("PlayerOutfitGK", KitShaders.Kit);

    public static Material BootsMaterial { get; } = new("PlayerOutfitBoots", KitShaders.Kit);

    /// <summary>What a new figure's kit pieces wear: white on the plain pattern.</summary>
    public static Material DefaultKitMaterial { get; } = new("DefaultKit", KitShaders.Kit) { MainTexture = OutfitTextures.Find("FPlayer_Color_PT00") };

    public static Material DefaultGoalkeeperMaterial { get; } = Tinted("DefaultGoalkeeperKit", "FPlayer_Color_PT00", new Color(0.2f, 0.75f, 0.3f));

    public static Material DefaultBootsMaterial { get; } = Tinted("DefaultBoots", "Boots_Color_PT01", new Color(0.1f, 0.1f, 0.1f));

    public static Material TrainingVestMaterial { get; } = new("PlayerTrainingVest", Shader.Lit) { Color = new Color(1f, 0.55f, 0.08f) };

    public static Material BraceletMaterial { get; } = new("PlayerBracelet", Shader.Lit) { Color = new Color(1f, 0.85f, 0.1f) };

    public static Material HairMaterial { get; } = new("PlayerHair", Shader.Lit) { Color = HairColours[1] };

    /// <summary>Eyes, irises and brows take their colours from the mesh, so the material stays white.</summary>
    public static Material EyeMaterial { get; } = new("PlayerEyes", Shader.Lit);

    public static Material MouthMaterial { get; } = new("PlayerMouth", Shader.Lit) { Color = new Color(0.64f, 0.37f, 0.34f) };

    public static Material RedEyeMaterial { get; } = new("RedEyes", Shader.Unlit) { Color = new Color(1f, 0.05f, 0.02f) };

    /// <summary>A pale see-through look for stand-in figures.</summary>
    public static Material GhostMaterial { get; } = new("Ghost", Shader.Lit) { Color = new Color(0.75f, 0.85f, 1f, 0.45f), Transparent = true };

    /// <summary>The black silhouette of a figure whose looks are not to be shown.</summary>
    public static Material UnknownMaterial { get; } = new("Unknown", KitShaders.Silhouette);

    /// <summary>"Skin1" (lightest) to "Skin8" (darkest): arms and knees.</summary>
    public static IReadOnlyList<Material> SkinMaterials { get; } = Tones("Skin");

    /// <summary>"Head1" to "Head8": the same tones for heads.</summary>
    public static IReadOnlyList<Material> HeadMaterials { get; } = Tones("Head");

    /// <summary>Hair colours from black through browns, blond and ginger to grey and white.</summary>
    public static IReadOnlyList<Material> HairMaterials { get; } =
        [.. HairColours.Select((c, i) => new Material($"Hair{i}", Shader.Lit) { Color = c })];

    /// <summary>The library's material of that name, or none.</summary>
    public static Material? Find(string name) =>
        new[] { OutfitMaterial, GoalkeeperOutfitMaterial, BootsMaterial, TrainingVestMaterial, BraceletMaterial, HairMaterial, EyeMaterial, GhostMaterial, UnknownMaterial }
            .Concat(SkinMaterials).Concat(HeadMaterials).Concat(HairMaterials)
            .FirstOrDefault(m => m.Name == name);

    private static Material Tinted(string name, string pattern, Color baseColor)
    {
        var material = new Material(name, KitShaders.Kit) { MainTexture = OutfitTextures.Find(pattern) };
        material.SetColor("_BaseColor", baseColor);
        return material;
    }

    public static Color SkinTone(int number) => SkinTones[Math.Clamp(number, 1, SkinToneCount) - 1];

    private static List<Material> Tones(string prefix) =>
        [.. SkinTones.Select((c, i) => new Material($"{prefix}{i + 1}", Shader.Lit) { Color = c })];
}
