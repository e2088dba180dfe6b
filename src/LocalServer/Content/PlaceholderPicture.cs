namespace LocalServer.Content;

/// <summary>
/// A small PNG made up for a picture the server does not have: two-coloured stripes whose colours come
/// from the picture's name, so each name always gets the same picture and different names look different.
/// </summary>
public static class PlaceholderPicture
{
    private const int Size = 64;

    public static byte[] For(string name)
    {
        var hash = PngImage.Hash(name);
        var first = ((byte)hash, (byte)(hash >> 8), (byte)(hash >> 16), (byte)255);
        var second = ((byte)(255 - first.Item1), (byte)(255 - first.Item2), (byte)(255 - first.Item3), (byte)255);
        return PngImage.Encode(Size, Size, (x, y) => (x + y) / 8 % 2 == 0 ? first : second);
    }
}
