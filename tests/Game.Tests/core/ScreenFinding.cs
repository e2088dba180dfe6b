/// <summary>One slip the screen lint found: on which screen, at which label (its object's path), what, and the text shown.</summary>
public sealed record ScreenFinding(string Screen, string Label, string Slip, string Text)
{
    public override string ToString() => $"{Screen}: {Label}: {Slip}" + (Text.Length > 0 ? $" \"{Text.Replace('\n', ' ')}\"" : "");
}
