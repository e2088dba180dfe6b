/// <summary>
/// One achievement the server can name: its key, the index of its icon (none for the newest ones),
/// its title and description terms, and the key it goes by in inbox texts, if any.
/// </summary>
internal sealed record Achievement(string Key, int? IconIndex, string TitleTerm, string DescriptionTerm, string? ConverterKey = null)
{
    private const string TitlePrefix = "Clubs/Achievements/";

    /// <summary>The English name shown in inbox texts: the title term without its category.</summary>
    public string DisplayName => TitleTerm.StartsWith(TitlePrefix, StringComparison.Ordinal) ? TitleTerm[TitlePrefix.Length..] : TitleTerm;
}
