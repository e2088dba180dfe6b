/// <summary>Country flags inline in rich text, from the "FlagSprite" sheet whose sprites are named by country code.</summary>
public static class InlineFlags
{
    /// <summary>The sheet the flag tags name; the configuration holder registers its flags under it.</summary>
    public const string SheetName = "FlagSprite";

    /// <summary>A blank and the flag tag, or the empty text for no code.</summary>
    public static string getFlag(string? countryCode) =>
        string.IsNullOrEmpty(countryCode) ? "" : " <sprite=\"" + SheetName + "\" name=\"" + countryCode + "\">";
}
