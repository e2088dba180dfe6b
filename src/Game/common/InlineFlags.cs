/// <summary>Country flags inline in rich text, from the "FlagSprite" sheet whose sprites are named by country code.</summary>
public static class InlineFlags
{
    /// <summary>A blank and the flag tag, or the empty text for no code.</summary>
    public static string getFlag(string? countryCode) =>
        string.IsNullOrEmpty(countryCode) ? "" : " <sprite=\"FlagSprite\" name=\"" + countryCode + "\">";
}
