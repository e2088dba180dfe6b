/*
 * Checks term lookup, language choice, right-to-left fixing and parameter replacement through the
 * static Localizer. Because that state is shared, the constructor loads the shipped tables in
 * English before each test case, and Dispose puts the default language and shipped tables back.
 * Tests that need their own terms call UseTables, which writes temporary table files and makes the
 * first one current.
 */
using Engine.Localization;

namespace Engine.Tests.Localization;

public sealed class LocalizerTests : IDisposable
{
    private readonly List<string> _folders = [];

    public LocalizerTests()
    {
        Log.ToConsole = false;
        Localizer.LoadTables(Localizer.DefaultTablesFolder);
        Localizer.CurrentLanguageCode = "en";
    }

    public void Dispose()
    {
        // One test changes the default language, so it is put back here. The shipped tables are
        // loaded before the temporary folders go, so the tables in use no longer come from a
        // deleted folder.
        Localizer.DefaultLanguageCode = "en";
        Localizer.LoadTables(Localizer.DefaultTablesFolder);
        foreach (var folder in _folders) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("zh-CN", "Game/Error/Oops", "哎呀！")]
    [InlineData("en", "Game/Error/Oops", "Oops!")]
    [InlineData("zh-CN", "Game/Error/No Connection", "无网络连接")]
    [InlineData("en", "Game/Error/No Connection", "No connection")]
    public void ShippedTablesTranslateInBothLanguages(string code, string term, string expected)
    {
        Localizer.CurrentLanguageCode = code;
        Assert.Equal(expected, Localizer.Translate(term));
    }

    [Fact]
    public void ShippedTablesHoldTheSameTerms()
    {
        var en = TermTable.Load(Path.Combine(Localizer.DefaultTablesFolder, "en.tsv"));
        var zh = TermTable.Load(Path.Combine(Localizer.DefaultTablesFolder, "zh-CN.tsv"));
        // Sorting both sides makes the order of lines in the files irrelevant, while a term
        // present in only one table still fails.
        Assert.Equal(en.Terms.Order(), zh.Terms.Order());
        // A term can be listed without a translation, so equal term lists are not enough: TryGet
        // must succeed in both tables. The term itself is the failure message.
        Assert.All(en.Terms, term => Assert.True(en.TryGet(term, out _) && zh.TryGet(term, out _), term));
    }

    [Fact]
    public void MissingTermOrTranslationIsAbsent()
    {
        // Game/Untranslated is listed with empty text in both tables, while Game/Only English
        // exists in the first table alone.
        UseTables(("en", "Game/Only English\tHello\nGame/Untranslated\t\n"), ("zh-CN", "Game/Untranslated\t\n"));

        Assert.Null(Localizer.Translate("Game/No Such Term"));
        Assert.False(Localizer.TryTranslate("Game/No Such Term", out var text));
        // On failure the out value is an empty string, whereas Translate returns null for the same
        // term.
        Assert.Equal("", text);
        Assert.Null(Localizer.Translate("Game/Untranslated"));

        Localizer.CurrentLanguageCode = "zh-CN";
        // There is no fallback to another language: the current one lacks the term, so the result
        // is null. HasTerm still finds it through the English table, and the Language option picks
        // that table for a single call.
        Assert.Null(Localizer.Translate("Game/Only English"));
        Assert.True(Localizer.HasTerm("Game/Only English"));
        Assert.Equal("Hello", Localizer.Translate("Game/Only English", new TranslateOptions { Language = "English" }));
    }

    [Fact]
    public void SwitchesByCodeAndByNameRaisingTheEventOncePerChange()
    {
        var changes = new List<string>();
        // The delegate is kept in a variable so that the same instance can be removed from the
        // static event in the finally block.
        Action<Language> listener = l => changes.Add(l.Code);
        Localizer.LanguageChanged += listener;
        try
        {
            Localizer.CurrentLanguageName = "Chinese (Simplified)";
            Assert.Equal("zh-CN", Localizer.CurrentLanguageCode);
            Assert.Equal("哎呀！", Localizer.Translate("Game/Error/Oops"));

            // Chinese is already current here, so this assignment raises nothing; the next one
            // does.
            Localizer.CurrentLanguageCode = "zh-CN";
            Localizer.CurrentLanguageCode = "en";
            Assert.Equal("English", Localizer.CurrentLanguageName);

            Assert.False(Localizer.TrySetLanguage("Klingon"));
            Assert.False(Localizer.TrySetLanguage("Portuguese (Brazil)")); // known, but no table ships
            Assert.Equal("en", Localizer.CurrentLanguageCode);
        }
        finally
        {
            Localizer.LanguageChanged -= listener;
        }
        // Two real changes give two entries; the repeated code and both refused languages add
        // none.
        Assert.Equal(["zh-CN", "en"], changes);
    }

    /// <summary>
    /// Covers a full name, a name with a slash instead of brackets, and names and codes in another
    /// letter case.
    /// </summary>
    [Theory]
    [InlineData("Portuguese (Brazil)", "pt-BR")]
    [InlineData("Portuguese/Brazil", "pt-BR")]
    [InlineData("chinese (simplified)", "zh-CN")]
    [InlineData("zh-cn", "zh-CN")]
    [InlineData("Arabic", "ar")]
    public void LanguagesResolveByNameOrCode(string given, string code) =>
        Assert.Equal(code, Languages.Find(given)?.Code);

    [Fact]
    public void RtlFixAppliesOnlyWhenAskedAndTheLanguageIsRightToLeft()
    {
        UseTables(("ar", "Game/Hello\tمرحبا\n"), ("en", "Game/Hello\tHello\n"));
        var fix = new TranslateOptions { FixForRtl = true };

        Localizer.CurrentLanguageCode = "ar";
        Assert.Equal("مرحبا", Localizer.Translate("Game/Hello"));
        // The five letters come back as joined forms in reverse order; without the option the
        // stored text above is returned unchanged.
        Assert.Equal("\uFE8E\uFE92\uFEA3\uFEAE\uFEE3", Localizer.Translate("Game/Hello", fix));

        Localizer.CurrentLanguageCode = "en";
        Assert.Equal("Hello", Localizer.Translate("Game/Hello", fix));
    }

    [Fact]
    public void ParametersAreReplacedOnlyWhenAsked()
    {
        UseTables(("en", "Staff/use_credits\tUse [credits] credits on [what]?\nMisc/Camp\ttraining camp\n"));
        // The value of "what" is itself a term, so it is translated before it is inserted:
        // Misc/Camp becomes "training camp".
        var parameters = new Dictionary<string, string> { ["credits"] = "50", ["what"] = "Misc/Camp" };

        Assert.Equal("Use [credits] credits on [what]?", Localizer.Translate("Staff/use_credits", new TranslateOptions { Parameters = parameters }));
        Assert.Equal("Use 50 credits on training camp?",
            Localizer.Translate("Staff/use_credits", new TranslateOptions { ApplyParameters = true, Parameters = parameters }));
        // With localized parameters off, the value goes in literally even though a term of that
        // name exists.
        Assert.Equal("Use 50 credits on Misc/Camp?",
            Localizer.Translate("Staff/use_credits", new TranslateOptions { ApplyParameters = true, Parameters = parameters, AllowLocalizedParameters = false }));
    }

    /// <summary>
    /// Writes each table as its code plus ".tsv" into a fresh folder, loads that folder and selects
    /// the first table's language. At least one table is required. The folder is recorded before
    /// the files are written, so Dispose removes it even if a write fails.
    /// </summary>
    private void UseTables(params (string Code, string Content)[] tables)
    {
        var folder = Path.Combine(Path.GetTempPath(), "terms-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        _folders.Add(folder);
        foreach (var (code, content) in tables) File.WriteAllText(Path.Combine(folder, code + ".tsv"), content);
        Localizer.LoadTables(folder);
        Localizer.CurrentLanguageCode = tables[0].Code;
    }

    /// <summary>
    /// French has no shipped table, so the default is shown; en-GB has none of its own but is
    /// served by "en"; zh-CN matches exactly.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "zh-CN")]
    [InlineData("en-GB", "en")]
    [InlineData("zh-CN", "zh-CN")]
    public void AStartTakesTheMachinesLanguageWhereThereIsATableElseTheDefault(string machine, string shown)
    {
        var before = System.Globalization.CultureInfo.CurrentUICulture;
        try
        {
            System.Globalization.CultureInfo.CurrentUICulture = new System.Globalization.CultureInfo(machine);
            // The reset comes after the culture change and drops the language set by the
            // constructor, so the next read has to choose one from the machine's culture or the
            // default.
            Localizer.ResetLanguage();
            Localizer.DefaultLanguageCode = "zh-CN";
            Assert.Equal(shown, Localizer.CurrentLanguageCode);

            // An explicitly chosen language must survive a later change of the default.
            Localizer.CurrentLanguageCode = "en";
            Localizer.DefaultLanguageCode = "zh-CN";
            Assert.Equal("en", Localizer.CurrentLanguageCode);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = before;
        }
    }
}
