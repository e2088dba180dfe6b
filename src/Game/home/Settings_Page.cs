/// <summary>The settings page: the manager and club settings, then the account and game settings, to swipe between.</summary>
public sealed partial class Settings_Page : BriskoPage
{
    public Slide playerSettings = null!;

    public Slide gameSettings = null!;

    public override string GetPageName() => LocalizeHelper.Get("Users/Settings/Settings") + " -";

    /// <summary>A slide by its value name, whatever its letter case and surrounding blanks; any other name gives none.</summary>
    public override Slide? GetSlide(string name) =>
        Enum.GetNames<Slides>().FirstOrDefault(n => string.Equals(n, name.Trim(), StringComparison.OrdinalIgnoreCase)) switch
        {
            nameof(Slides.PlayerSettings) => playerSettings,
            nameof(Slides.GameSettings) => gameSettings,
            _ => null,
        };
}
