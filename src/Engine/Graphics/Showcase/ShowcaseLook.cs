namespace Engine.Graphics.Showcase;

/// <summary>How the showcase dresses a figure: meshes by number, skin tone, hair colour and the kit.</summary>
public sealed record ShowcaseLook(
    int Head, int Hair, int FacialHair, int Skin, Color HairColor,
    string ShirtPattern, Color[] ShirtColors, string ShortsPattern, Color[] ShortsColors,
    string SocksPattern, Color[] SocksColors, int BootsPattern, Color[] BootsColors,
    bool Goalkeeper = false, bool PoloCollar = false, string Pose = "FP_Pose_00");
