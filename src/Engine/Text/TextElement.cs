namespace Engine.Text;

/// <summary>One laid-out unit of parsed rich text; <see cref="SourceIndex"/> points into the marked-up source.</summary>
public readonly record struct TextElement(
    TextElementKind Kind,
    int Codepoint,
    TextRunStyle Style,
    int SourceIndex,
    InlineSprite Sprite = default,
    float SpaceWidth = 0f)
{
    public bool IsWhiteSpace => Kind == TextElementKind.Space
        || (Kind == TextElementKind.Character && Codepoint < 0x10000 && char.IsWhiteSpace((char)Codepoint));
}
