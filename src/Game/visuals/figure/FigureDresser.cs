/*
 * Turns a built figure into the one a look describes, for one kind of picture. Dress hides
 * everything, sets the pose, shows the garments the shot needs and then, except for a shirt-only
 * shot, adds eyes, mouth, head and hair. Paint and Tinted copy a library material before colouring
 * it, so figures sharing that material keep their own colours, and Show assigns a material and
 * activates the piece.
 */
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rendering;
using Engine.Graphics.Rig;

namespace Kelvo.Visuals;

/// <summary>Dresses a figure in a look: the pieces of one shot, fresh kit materials, skin and hair.</summary>
public static class FigureDresser
{
    public static void Dress(Figure figure, FigureLook look, PortraitShot shot, string pose = "FP_Pose_00")
    {
        figure.HideAll();
        // Only a full-body shot honours the pose argument; a figure without an Animator is left in
        // its current pose.
        figure.Root.GetComponent<Animator>()?.Play(shot == PortraitShot.FullBody ? pose : "FP_Pose_00", 0, 99f);
        var shirt = look.Goalkeeper ? FigureLibrary.GoalkeeperOutfitMaterial : FigureLibrary.OutfitMaterial;
        switch (shot)
        {
            case PortraitShot.FullBody:
                Paint(look.Goalkeeper ? figure.GkShirt : figure.Shirt, shirt, look.ShirtPattern, look.ShirtColors);
                // Goalkeepers get gloves and long sleeves where outfield players get bare arms.
                if (look.Goalkeeper) Paint(figure.GkGloves, FigureLibrary.GoalkeeperOutfitMaterial, "Goalkeeper_Color_PT01", look.ShirtColors);
                else Show(figure.Arms, FigureLibrary.SkinMaterials[look.Skin - 1]);
                Show(figure.Knees, FigureLibrary.SkinMaterials[look.Skin - 1]);
                Paint(figure.Shorts, FigureLibrary.OutfitMaterial, look.ShortsPattern, look.ShortsColors);
                Paint(figure.Socks, FigureLibrary.OutfitMaterial, look.SocksPattern, look.SocksColors);
                Paint(figure.Boots, FigureLibrary.BootsMaterial, $"Boots_Color_PT0{look.BootsPattern}", look.BootsColors);
                break;
            case PortraitShot.Head:
                Paint(look.Goalkeeper ? figure.GkShirtHead : figure.ShirtHead, shirt, look.ShirtPattern, look.ShirtColors);
                break;
            case PortraitShot.UpperBody:
                Paint(look.Goalkeeper ? figure.GkShirtUpperBody : figure.ShirtUpperBody, shirt, look.ShirtPattern, look.ShirtColors);
                break;
            case PortraitShot.Shirt:
                Paint(figure.ShirtStatic, FigureLibrary.OutfitMaterial, look.ShirtPattern, look.ShirtColors);
                break;
        }
        // Runs before the early return, so the collar appears in each shot, in the colours of the
        // shorts.
        if (look.PoloCollar) Paint(figure.PoloNeck, FigureLibrary.OutfitMaterial, look.ShortsPattern, look.ShortsColors);
        if (shot == PortraitShot.Shirt) return;

        Show(figure.Eyes, FigureLibrary.EyeMaterial);
        Show(figure.Mouth, FigureLibrary.MouthMaterial);
        // Look numbers start at 1. Heads wrap round: with 10 heads, head 12 gives 11 % 10 = 1, the
        // second. Skin and hair do not wrap and must stay in range.
        Show(figure.Heads[(look.Head - 1) % figure.Heads.Count], FigureLibrary.HeadMaterials[look.Skin - 1]);
        // Zero means no hair, and likewise no facial hair below.
        if (look.Hair > 0) Show(figure.HairStyles[look.Hair - 1], Tinted(FigureLibrary.HairMaterial, look.HairColor));
        if (look.FacialHair > 0) Show(figure.FacialHairStyles[look.FacialHair - 1], Tinted(FigureLibrary.HairMaterial, look.HairColor));
    }

    /// <summary>
    /// Needs at least three colours, in the order base, main, detail.
    /// </summary>
    private static void Paint(SkinnedMeshRenderer piece, Material baseMaterial, string pattern, Color[] colors)
    {
        var material = new Material(baseMaterial) { MainTexture = OutfitTextures.Find(pattern) };
        material.SetColor("_BaseColor", colors[0]);
        material.SetColor("_Color", colors[1]);
        material.SetColor("_ColorDetail", colors[2]);
        Show(piece, material);
    }

    private static Material Tinted(Material baseMaterial, Color color) => new(baseMaterial) { Color = color };

    private static void Show(Renderer piece, Material material)
    {
        piece.Material = material;
        piece.Owner.SetActive(true);
    }
}
