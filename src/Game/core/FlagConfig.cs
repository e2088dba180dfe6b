using Engine.Graphics;

/// <summary>The flag pictures, each named by a two-letter code in lower case ("cn").</summary>
public sealed class FlagConfig
{
    public Sprite?[] flagSprites = [];

    /// <summary>The first flag whose name is exactly the code; none when no name matches.</summary>
    public Sprite? GetFlagSprite(string countryID) => flagSprites.FirstOrDefault(flag => flag?.Name == countryID);

    /// <summary>The flag of a language code: lower-cased, and of a longer code only the last two letters ("zh-CN" gives "cn").</summary>
    public Sprite? GetFlagSpriteFromLanguage(string languageID)
    {
        var code = languageID.ToLowerInvariant();
        if (code.Length > 2) code = code[^2..];
        Engine.Log.Info("Flag for language " + languageID + ": " + code);
        return GetFlagSprite(code);
    }
}
