namespace Engine.Text;

public enum TextElementKind
{
    Character,
    Sprite,
    LineBreak,

    /// <summary>Horizontal space of a set width (the space tag).</summary>
    Space,
}
