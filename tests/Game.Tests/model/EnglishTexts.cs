using Engine.Localization;

/// <summary>Switches the localization package to English for a test and back afterwards.</summary>
public sealed class EnglishTexts : IDisposable
{
    private readonly string _previous = Localizer.CurrentLanguageCode;

    public EnglishTexts() => Localizer.CurrentLanguageCode = "en";

    public void Dispose() => Localizer.CurrentLanguageCode = _previous;
}
