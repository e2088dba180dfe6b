namespace Engine.UI.Widgets;

/// <summary>Whether an input field takes one line or several, and what Enter does.</summary>
public enum InputLineType
{
    /// <summary>One line; Enter submits.</summary>
    SingleLine,

    /// <summary>Wraps over lines; Enter submits.</summary>
    MultiLineSubmit,

    /// <summary>Wraps over lines; Enter starts a new line.</summary>
    MultiLineNewline,
}
