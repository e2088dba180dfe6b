namespace Engine.Text;

/// <summary>A sprite placed in text: from a named sheet (or the label's) by index or by name; tinted takes the text colour.</summary>
public readonly record struct InlineSprite(string? Sheet, int Index, string? Name, bool Tinted);
