using Engine.Localization;
using Engine.Storage;
using System.Globalization;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public static partial class LocalizeHelper
{
    /// <summary>The device setting that keeps the code of the language chosen last, for the next start's first screens.</summary>
    public const string ChosenLanguageKey = "Language";

    /// <summary>
    /// A first start shows the machine's language where the game has it, else the game's default; a later start
    /// shows the language chosen last, so the sign-in reads as the game did. The first scenes call this before
    /// they build any text.
    /// </summary>
    public static void UseTheStartLanguage()
    {
        Localizer.DefaultLanguageCode = Config.DEFAULT_LANGUAGE;
        if (Settings.GetString(ChosenLanguageKey) is { Length: > 0 } chosen) Localizer.TrySetLanguage(chosen);
    }

    /// <summary>Makes the language (the package's name or a code) current and keeps it for the next start; false, and no change, when the game has no table for it.</summary>
    public static bool ChooseLanguage(string nameOrCode)
    {
        if (!Localizer.TrySetLanguage(nameOrCode)) return false;
        Settings.SetString(ChosenLanguageKey, Localizer.CurrentLanguageCode);
        return true;
    }

    /// <summary>One entry of the server's list of languages the user can pick.</summary>
    public class Language
    {
        /// <summary>The package spelling of the one language name the server sends differently.</summary>
        private static readonly (string Server, string Package) RenamedLanguage = ("Brazilian", "Portuguese/Brazil");

        /// <summary>The code the server and session use; sent back as "language" when picked.</summary>
        public string suffix = "";

        /// <summary>The language's own name, shown on its button.</summary>
        public string name = "";

        public string nameEN = "";

        public string suffixTwoChar = "";

        /// <summary>The name the localization package knows; it becomes the current language.</summary>
        public string nameLocalization = "";

        /// <summary>The country code of the flag on the language's button.</summary>
        public string country = "";

        /// <summary>
        /// Reads the keys in field order; a missing key leaves its field empty, and an entry that cannot be read
        /// keeps what was read before it.
        /// </summary>
        public Language(JToken token) => RecordGuard.Fill(token, this, static (d, language) => language.Fill(d));

        /// <summary>The entries of a language list in order; anything that is not a list gives the entries read so far.</summary>
        public static List<Language> CreateList(JToken? langList)
        {
            var languages = new List<Language>();
            if (!JsonUtilityFunctions.CheckIfJTokenExists(langList)) return languages;
            if (langList is not JArray entries)
            {
                BGUtil.LogWarning("Language list is not an array:", langList!.Type);
                return languages;
            }
            foreach (var entry in entries) languages.Add(new Language(entry));
            return languages;
        }

        private void Fill(JToken token)
        {
            suffix = Read(token, "suffix");
            name = Read(token, "language");
            nameEN = Read(token, "language_en");
            suffixTwoChar = Read(token, "suffix_2char");
            nameLocalization = Read(token, "language_unity");
            if (nameLocalization == RenamedLanguage.Server) nameLocalization = RenamedLanguage.Package;
            country = Read(token, "country");
        }

        // Indexing a token that is not an object throws, which ends the reading there.
        private static string Read(JToken token, string key)
        {
            RecordGuard.Reading(token, key);
            return token[key] switch
            {
                null => "",
                JValue value => Convert.ToString(value.Value, CultureInfo.InvariantCulture) ?? "",
                var other => other.ToString(Formatting.None),
            };
        }
    }
}
