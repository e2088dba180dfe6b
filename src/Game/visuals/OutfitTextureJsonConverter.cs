using Engine.Graphics;
using Kelvo.Visuals;

/// <summary>Reads a kit pattern texture named in an asset file ("FPlayer_Color_PT01").</summary>
public sealed class OutfitTextureJsonConverter : NamedAssetJsonConverter<Texture>
{
    protected override string Kind => "outfit pattern";

    protected override Texture? Find(string name) => OutfitTextures.Find(name);
}
