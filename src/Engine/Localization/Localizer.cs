using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Hosting;
using Engine.Resources;

namespace Engine.Localization;

/// <summary>
/// The front of the localization package: the term tables of every shipped language, the current
/// language, and translation of a term into display text. A term without a translation comes back
/// absent so each caller can apply its own fallback.
/// </summary>
public static partial class Localizer
{
    [RunWide("term tables, read once from the assets")]
    private static Dictionary<string, TermTable>? _tables;
    private static Language? _current;
    private static bool _chosen;
    private const string EnglishCode = "en";
    private static string _defaultCode = EnglishCode;

    /// <summary>Raised after the current language changed, with the new language.</summary>
    public static event Action<Language>? LanguageChanged;

    /// <summary>Where the tables are read from on first use; <see cref="LoadTables"/> replaces them.</summary>
    public static string DefaultTablesFolder => Path.Combine(Assets.Root, "localization");

    /// <summary>The languages that have a term table, in table-code order.</summary>
    public static IReadOnlyList<Language> AvailableLanguages =>
        Tables.Keys.Select(code => Languages.FindByCode(code) ?? new Language(code, code)).OrderBy(l => l.Code, StringComparer.Ordinal).ToList();

    public static Language CurrentLanguage => _current ??= StartLanguage();

    /// <summary>
    /// What a start takes when the machine's language has no table: the game's own default (English unless the
    /// game says otherwise). Setting it before a language was chosen starts from it.
    /// </summary>
    public static string DefaultLanguageCode
    {
        get => _defaultCode;
        set
        {
            _defaultCode = value;
            if (!_chosen) _current = null;
        }
    }


    /// <summary>The current language by code ("zh-CN"); setting an unknown code or one without a table is ignored.</summary>
    public static string CurrentLanguageCode
    {
        get => CurrentLanguage.Code;
        set => TrySetLanguage(value);
    }

    /// <summary>The current language by the package's name ("Chinese (Simplified)"); unknown names are ignored.</summary>
    public static string CurrentLanguageName
    {
        get => CurrentLanguage.Name;
        set => TrySetLanguage(value);
    }

    /// <summary>Switches by code or name; false (and no change) when no table exists for it.</summary>
    public static bool TrySetLanguage(string? nameOrCode)
    {
        var language = Resolve(nameOrCode);
        if (language is null)
        {
            Log.Warning($"Localization: no term table for language \"{nameOrCode}\"");
            return false;
        }
        _chosen = true;
        if (language == CurrentLanguage) return true;
        _current = language;
        LanguageChanged?.Invoke(language);
        return true;
    }

    /// <summary>
    /// As on a new start: forgets the chosen language, the game's default and who listens for changes; the next
    /// read takes the start language again.
    /// </summary>
    public static void ResetLanguage()
    {
        _current = null;
        _chosen = false;
        _defaultCode = EnglishCode;
        LanguageChanged = null;
    }

    /// <summary>Reads every "*.tsv" table of the folder; the file name is the language code.</summary>
    public static void LoadTables(string folder)
    {
        var tables = new Dictionary<string, TermTable>(StringComparer.OrdinalIgnoreCase);
        if (Directory.Exists(folder))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
            {
                var table = TermTable.Load(path);
                tables[table.LanguageCode] = table;
            }
        }
        else
        {
            Log.Warning($"Localization: no term tables at {folder}");
        }
        _tables = tables;
        if (_current is not null && !tables.ContainsKey(_current.Code)) _current = null;
    }

    public static bool HasTerm(string term) => Tables.Values.Any(t => t.Contains(term));

    /// <summary>The display text of a term, or null when the term or its translation is missing.</summary>
    public static string? Translate(string term, TranslateOptions? options = null) =>
        TryTranslate(term, out var text, options) ? text : null;

    public static bool TryTranslate(string term, out string text, TranslateOptions? options = null)
    {
        options ??= TranslateOptions.Default;
        text = "";
        var language = options.Language is null ? CurrentLanguage : Resolve(options.Language);
        if (language is null || !Tables.TryGetValue(language.Code, out var table)) return false;
        if (!table.TryGet(term, out var translation)) return false;

        if (options.ApplyParameters && options.Parameters is { Count: > 0 } parameters)
            translation = ApplyParameters(translation, parameters, options.AllowLocalizedParameters, table);
        if (options.FixForRtl && language.IsRightToLeft)
            translation = RtlFixer.Fix(translation, options.MaxLineLength, options.KeepNumbersReadable);
        text = translation;
        return true;
    }

    private static Dictionary<string, TermTable> Tables
    {
        get
        {
            if (_tables is null) LoadTables(DefaultTablesFolder);
            return _tables!;
        }
    }

    private static Language? Resolve(string? nameOrCode)
    {
        var language = Languages.Find(nameOrCode);
        if (language is not null) return Tables.ContainsKey(language.Code) ? language : null;
        // A table for a code the catalogue does not know still counts.
        return nameOrCode is not null && Tables.ContainsKey(nameOrCode) ? new Language(nameOrCode, nameOrCode) : null;
    }

    // The machine's UI language when a table exists for it, else the default, else English, else any table.
    private static Language StartLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        return Resolve(culture.Name) ?? Resolve(culture.TwoLetterISOLanguageName) ?? Resolve(_defaultCode) ?? Resolve(EnglishCode)
            ?? AvailableLanguages.FirstOrDefault() ?? Languages.FindByCode(EnglishCode)!;
    }

    private static string ApplyParameters(string text, IReadOnlyDictionary<string, string> parameters, bool localized, TermTable table) =>
        PlaceholderPattern().Replace(text, match =>
        {
            if (!parameters.TryGetValue(match.Groups[1].Value, out var value)) return match.Value;
            return localized && table.TryGet(value, out var translated) ? translated : value;
        });

    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex PlaceholderPattern();
}
