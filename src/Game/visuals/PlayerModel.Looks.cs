using Engine.Graphics;
using Engine.Graphics.Rendering;

public partial class PlayerModel
{
    /// <summary>The real materials the silhouette look put aside, in a fixed order.</summary>
    public List<Material?> savedMaterials = [];

    public Material? unknownPlayerMaterial;

    /// <summary>The real materials the ghost look put aside, in a fixed order.</summary>
    public List<Material?> savedGhostMaterials = [];

    public Material? ghostPlayerMaterial;

    // The pieces each look painted, by place in its saved list (none where a placeholder stands), so undoing
    // gives every material back to the piece it came from even after pieces were shown or hidden.
    private readonly List<SkinnedMeshRenderer?> unknownPieces = [];
    private readonly List<SkinnedMeshRenderer?> ghostPieces = [];

    // Set when the ghost went on over the silhouette, so it is taken off first.
    private bool ghostOverUnknown;

    /// <summary>
    /// The pale stand-in look: every shown piece in the ghost material. Pieces that are absent or hidden keep
    /// their place in the saved list with the shirt's material and are left alone.
    /// </summary>
    public void SetAsGhost()
    {
        if (savedGhostMaterials.Count > 0) RevertGhost();
        ghostOverUnknown = savedMaterials.Count > 0;
        Apply(ghostPlayerMaterial, savedGhostMaterials, ghostPieces,
        [
            gkShirt.Owner.ActiveSelf ? gkShirt : shirt, arms, knees, shorts, socks, boots, eyes, mouth,
            currentActiveHead, currentActiveHair, currentActiveFacialHair, poloNeck, currenctActiveHairBand, gkGloves,
        ]);
    }

    public void RevertGhost()
    {
        Revert(savedGhostMaterials, ghostPieces);
        ghostOverUnknown = false;
    }

    /// <summary>Takes both looks off, the one on top first.</summary>
    private void RevertLooks()
    {
        if (ghostOverUnknown) RevertGhost();
        RevertUnknown();
        RevertGhost();
    }

    /// <summary>The black silhouette of an opponent's squad; a goalkeeper's shirt and gloves keep his kit.</summary>
    public void SetAsUnknown()
    {
        if (savedMaterials.Count > 0) RevertUnknown();
        Apply(unknownPlayerMaterial, savedMaterials, unknownPieces,
        [
            shirt, arms, knees, shorts, socks, boots, eyes, mouth,
            currentActiveHead, currentActiveHair, currentActiveFacialHair, poloNeck, currenctActiveHairBand,
        ]);
    }

    public void RevertUnknown() => Revert(savedMaterials, unknownPieces);

    /// <summary>
    /// An anonymous figure: a random look, or the preset's meshes by list position and hair colour by index.
    /// Saved looks are not undone and bones keep their scales.
    /// </summary>
    public void RandomizeModel(PlayerModelData? preset)
    {
        DisableAllGameObjects();
        foreach (var piece in (ReadOnlySpan<SkinnedMeshRenderer>)[shirt, arms, knees, shorts, socks, boots]) Show(piece);
        var properties = Properties;
        var head = heads.ElementAtOrDefault(preset?.headType ?? random.Next(heads.Count));
        Show(eyes);
        Show(mouth);
        if (head is not null)
        {
            Show(head);
            currentActiveHead = head;
        }
        int skinNumber;
        if (preset is not null)
        {
            var hairColour = properties.hairMaterials.ElementAtOrDefault(preset.hairColor);
            currentActiveHair = ShowPreset(preset.hasHair, hairStyles, preset.hairType, currentActiveHair, hairColour);
            currentActiveFacialHair = ShowPreset(preset.hasFacialHair, facialHairStyles, preset.facialHairType, currentActiveFacialHair, hairColour);
            currenctActiveHairBand = ShowPreset(preset.hasHairBand, hairBandStyles, preset.hairBandType, currenctActiveHairBand, null);
            skinNumber = preset.skinColor;
        }
        else
        {
            var hairColour = properties.hairMaterials.ElementAtOrDefault(random.Next(properties.hairMaterials.Length));
            if (random.Next(4) == 3) currentActiveHair = ShowDrawn(hairStyles, hairColour);
            if (random.Next(4) == 3) currentActiveFacialHair = ShowDrawn(facialHairStyles, hairColour);
            if (currenctActiveHairBand is not null) Show(currenctActiveHairBand, false);
            // Skin materials are numbered from 1.
            skinNumber = random.Next(properties.skinToneMaterials.Length) + 1;
        }
        SetSkinColor(skinNumber);
        if (currentActiveHead is not null && arms.SharedMaterial is { } skin) currentActiveHead.Material.Color = skin.Color;
    }

    private void Apply(Material? look, List<Material?> saved, List<SkinnedMeshRenderer?> painted, ReadOnlySpan<SkinnedMeshRenderer?> pieces)
    {
        foreach (var piece in pieces)
        {
            var shown = Shown(piece);
            saved.Add(shown ? piece!.SharedMaterial : shirt.SharedMaterial);
            painted.Add(shown ? piece : null);
            if (shown) piece!.SharedMaterial = look;
        }
    }

    private static void Revert(List<Material?> saved, List<SkinnedMeshRenderer?> painted)
    {
        for (var i = 0; i < painted.Count; i++)
            if (painted[i] is { } piece) piece.SharedMaterial = saved[i];
        saved.Clear();
        painted.Clear();
    }

    private static bool Shown(SkinnedMeshRenderer? piece) => piece is not null && piece.Owner.ActiveSelf;

    private static SkinnedMeshRenderer? ShowPreset(bool wanted, List<SkinnedMeshRenderer> meshes, int index, SkinnedMeshRenderer? current,
        Material? material)
    {
        if (!wanted || meshes.ElementAtOrDefault(index) is not { } mesh)
        {
            if (current is not null) Show(current, false);
            return current;
        }
        Show(mesh);
        if (material is not null) mesh.SharedMaterial = material;
        return mesh;
    }

    private SkinnedMeshRenderer? ShowDrawn(List<SkinnedMeshRenderer> meshes, Material? material) =>
        meshes.Count == 0 ? null : ShowPreset(true, meshes, random.Next(meshes.Count), null, material);
}
