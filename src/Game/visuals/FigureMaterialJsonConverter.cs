using Engine.Graphics;
using Kelvo.Visuals;

/// <summary>Reads a material of the figure library named in an asset file ("Skin6", "PlayerOutfit").</summary>
public sealed class FigureMaterialJsonConverter : NamedAssetJsonConverter<Material>
{
    protected override string Kind => "figure material";

    protected override Material? Find(string name) => FigureLibrary.Find(name);
}
