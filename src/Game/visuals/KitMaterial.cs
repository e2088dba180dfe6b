using Engine.Graphics;
using Engine.Graphics.Rendering;

/// <summary>A kit piece's material: a new copy of its type's base with a pattern texture and three hex colours.</summary>
public static class KitMaterial
{
    public static void Paint(SkinnedMeshRenderer piece, string? pattern, string? color1, string? color2, string? color3, PlayerModelMaterialType type)
    {
        if (Make(pattern, color1, color2, color3, type) is { } material) piece.SharedMaterial = material;
    }

    /// <summary>A new copy of the type's base with the pattern texture of that exact name and the three hex colours.</summary>
    public static Material? Make(string? pattern, string? color1, string? color2, string? color3, PlayerModelMaterialType type)
    {
        var properties = PlayerModel.Properties;
        var source = type switch
        {
            PlayerModelMaterialType.GKMAT => properties.playerOutfitGKMaterial,
            PlayerModelMaterialType.BOOTS => properties.playerOutfitBootsMaterial,
            _ => properties.playerOutfitMaterial,
        };
        if (source is null) return null;
        var material = new Material(source);
        material.SetTexture("_MainTex", pattern is null ? null : Array.Find(properties.outfitTexturesFP, t => t?.Name == pattern));
        material.SetColor("_BaseColor", UtilityFunctions.HexToColor(color1));
        material.SetColor("_Color", UtilityFunctions.HexToColor(color2));
        material.SetColor("_ColorDetail", UtilityFunctions.HexToColor(color3));
        return material;
    }
}
