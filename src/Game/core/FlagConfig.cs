using Engine.Graphics;
using Engine.Text;

/// <summary>The flag pictures, each named by a two-letter code in lower case ("cn").</summary>
public sealed class FlagConfig
{
    public Sprite?[] flagSprites = [];

    /// <summary>The first flag whose name is exactly the code; none when no name matches.</summary>
    public Sprite? GetFlagSprite(string countryID) => flagSprites.FirstOrDefault(flag => flag?.Name == countryID);

    /// <summary>The flags as an inline sprite sheet, each by its code; of flags named alike the first counts, as in the lookup.</summary>
    public SpriteSheet ToSpriteSheet(string sheetName)
    {
        var sheet = new SpriteSheet(sheetName);
        foreach (var flag in flagSprites)
        {
            if (flag is not null && sheet.Get(flag.Name) is null) sheet.Add(flag.Name, flag);
        }
        return sheet;
    }

    /// <summary>The flag of a language code: lower-cased, and of a longer code only the last two letters ("zh-CN" gives "cn").</summary>
    public Sprite? GetFlagSpriteFromLanguage(string languageID)
    {
        var code = languageID.ToLowerInvariant();
        if (code.Length > 2) code = code[^2..];
        Engine.Log.Info("Flag for language " + languageID + ": " + code);
        return GetFlagSprite(code);
    }
}
