namespace Engine.Graphics;

public enum MaterialKind
{
    Default,

    /// <summary>Luminance of the texel, tinted by the vertex colour: greyed-out pictures.</summary>
    Greyscale,
}
