using Engine.Graphics;

namespace Kelvo.Visuals;

/// <summary>How <see cref="FigureDresser"/> dresses a figure: meshes by number, skin tone, hair colour and the kit.</summary>
public sealed record FigureLook(
    int Head, int Hair, int FacialHair, int Skin, Color HairColor,
    string ShirtPattern, Color[] ShirtColors, string ShortsPattern, Color[] ShortsColors,
    string SocksPattern, Color[] SocksColors, int BootsPattern, Color[] BootsColors,
    bool Goalkeeper = false, bool PoloCollar = false, string Pose = "FP_Pose_00");
