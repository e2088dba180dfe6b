namespace Engine.Graphics;

/// <summary>How a graphic's pixels are shaded. The UI only needs a few fixed looks, so materials are named kinds.</summary>
public sealed class Material
{
    public static readonly Material Default = new("Default", MaterialKind.Default);
    public static readonly Material Greyscale = new("Greyscale", MaterialKind.Greyscale);

    public string Name { get; }
    public MaterialKind Kind { get; }

    private Material(string name, MaterialKind kind)
    {
        Name = name;
        Kind = kind;
    }
}
