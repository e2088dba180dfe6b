/*
 * Guards against text keys that the code uses but a language table lacks. One test scans the
 * game's sources for literal terms, another rebuilds the terms that are put together at run time
 * from country codes, months and player types, and both hand their list to AssertTranslated, which
 * looks each term up in the English and Chinese tables. A third test reads the raw table files for
 * repeated terms.
 */
using System.Text.RegularExpressions;
using Engine.Localization;

/// <summary>Every term the game's code names must have a text in each shipped language.</summary>
public sealed partial class TermCoverageTests
{
    /// <summary>
    /// Static, so both tables are parsed once and shared by the tests of this class.
    /// </summary>
    private static readonly TermTable English = Load("en");
    private static readonly TermTable Chinese = Load("zh-CN");

    [Fact]
    public void Terms_written_in_the_code_are_in_both_tables()
    {
        // A category is the part before the first slash, "Staff" for "Staff/Titles/Secretary". A
        // term with no slash has index -1, which Math.Max turns into an empty category that the
        // next filter drops.
        var categories = English.Terms.Concat(Chinese.Terms).Select(term => term[..Math.Max(0, term.IndexOf('/'))])
            .Where(category => category.Length > 0).ToHashSet(StringComparer.Ordinal);
        // The sorted set removes repeats and keeps the failure message in a stable order.
        var terms = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var path in GameSources.Files())
        {
            var code = File.ReadAllText(path);
            foreach (Match literal in StringLiteral().Matches(code))
            {
                var text = literal.Groups[1].Value;
                var slash = text.IndexOf('/');
                // Other strings hold slashes too, so a literal counts as a term only if its first
                // part is a known category. One that ends in a slash, such as
                // "Countries/Country/", is a prefix for a code added later and no term itself.
                if (slash > 0 && !text.EndsWith('/') && categories.Contains(text[..slash])) terms.Add(text);
            }
            // An argument of a translation call is a term whatever it looks like, so it skips the
            // category check; a mistyped category is caught here.
            foreach (Match call in TranslationCall().Matches(code)) terms.Add(call.Groups[1].Value);
        }

        // Without this, a scan that found no sources or no matches would pass with nothing
        // checked.
        Assert.NotEmpty(terms);
        AssertTranslated(terms);
    }

    [Fact]
    public void Terms_built_from_codes_are_in_both_tables()
    {
        var countryCodes = LocalizeHelper.CountryCodes.Union(CountryHelper.ContinentCodes);
        // Only the month of the date matters. The invariant culture gives English names on every
        // machine, so month 1 becomes "Misc/Time/Months/January", and its short form is looked up
        // with ".abbr" added.
        var months = Enumerable.Range(1, 12).Select(month => "Misc/Time/Months/" + new DateTime(2024, month, 1).ToString("MMMM", System.Globalization.CultureInfo.InvariantCulture));

        AssertTranslated(countryCodes.Select(code => "Countries/Country/" + code)
            .Concat(months).Concat(months.Select(month => month + ".abbr"))
            .Concat(Enumerable.Range(0, KelvoHelper.keysForPlayerTypes.Count).Select(KelvoHelper.GetPlayerTypeI2LKey)));
    }

    // Merged tables can name a term twice; one of the two texts would then be lost without a word.
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void Each_table_names_a_term_once(string code)
    {
        // Reads the file's lines directly, so that repeated terms are still visible. Blank lines
        // and lines starting with # are skipped, and the term is the text before the first tab.
        var terms = File.ReadLines(Path.Combine(Localizer.DefaultTablesFolder, code + ".tsv"))
            .Where(line => line.Length > 0 && !line.StartsWith('#')).Select(line => line.Split('\t')[0]);
        Assert.Empty(terms.GroupBy(term => term, StringComparer.Ordinal).Where(group => group.Count() > 1).Select(group => group.Key));
    }

    private static void AssertTranslated(IEnumerable<string> terms)
    {
        // A term is missing if either table lacks it; they are gathered first so that one failure
        // lists them all.
        var missing = terms.Where(term => !English.TryGet(term, out _) || !Chinese.TryGet(term, out _)).Distinct().ToList();
        Assert.True(missing.Count == 0, "Terms without a text in en or zh-CN:\n" + string.Join("\n", missing));
    }

    private static TermTable Load(string code) => TermTable.Load(Path.Combine(Localizer.DefaultTablesFolder, code + ".tsv"));

    // A regular C# string literal, not verbatim or interpolated.
    [GeneratedRegex("""(?<![@$\w])"((?:[^"\\\r\n]|\\.)*)"(?!")""")]
    private static partial Regex StringLiteral();

    // A literal term handed straight to a translation: LocalizeHelper.Get("..."), Translate("..."), Localizer.Translate("...").
    [GeneratedRegex("""\b(?:LocalizeHelper\.Get|Translate|TryTranslate)\(\s*"((?:[^"\\\r\n]|\\.)+)"\s*[,)]""")]
    private static partial Regex TranslationCall();
}
