namespace Engine.Resources;

/// <summary>An encoded picture (PNG or JPEG) shipped in the assets folder; the graphics layer turns it into a texture.</summary>
public sealed class ImageAsset(string path, string fileType, byte[] bytes)
{
    public string Path { get; } = path;

    /// <summary>The file ending with its dot, such as ".png".</summary>
    public string FileType { get; } = fileType;

    public byte[] Bytes { get; } = bytes;
}
