namespace Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Shows part of the picture by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
