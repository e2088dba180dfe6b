namespace Engine.Text;

public enum TextOverflow
{
    /// <summary>Everything is drawn, also outside the rectangle.</summary>
    Overflow,

    /// <summary>Lines that do not fit the height are not drawn.</summary>
    Truncate,

    /// <summary>Like truncate, and the last shown line ends in "…" when text was cut.</summary>
    Ellipsis,
}
