namespace Engine.Text;

/// <summary>What a named style tag stands for: markup inserted where it opens and closes, and an optional case.</summary>
public sealed record TextStyleDefinition(string Opening, string Closing, TextCase Case = TextCase.None);
