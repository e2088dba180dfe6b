namespace Engine.Text;

public enum TextCase
{
    None,
    Upper,
    Lower,

    /// <summary>Lower-case letters as smaller capitals.</summary>
    SmallCaps,

    /// <summary>First letter of each word upper, the rest lower.</summary>
    Title,

    /// <summary>First letter of the span upper, the rest lower.</summary>
    Sentence,
}
