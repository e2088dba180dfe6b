using Engine.Lists;
using Engine.Localization;
using Engine.UI;

/// <summary>A row of the language choice: two languages side by side, each with its flag and own name.</summary>
public sealed class LanguageButton : CellView
{
    public const string RightToLeftCode = "ar-QA";

    public MainButton buttonLeft = null!, buttonRight = null!;
    public Image flagLeft = null!, flagRight = null!;
    public Label countryNameLeft = null!, countryNameRight = null!;

    public void Set(LocalizeHelper.Language? languageLeft, LocalizeHelper.Language? languageRight, string selectedLanguage)
    {
        if (languageLeft is not null) setButton(languageLeft, selectedLanguage, buttonLeft, flagLeft, countryNameLeft);
        if (languageRight is not null) setButton(languageRight, selectedLanguage, buttonRight, flagRight, countryNameRight);
        else buttonRight.Owner.SetActive(false);
    }

    /// <summary>The Arabic name is always turned for right-to-left reading, whatever the package would judge.</summary>
    public static void setButton(LocalizeHelper.Language language, string selectedLanguage, MainButton button, Image flag, Label text)
    {
        button.Owner.SetActive(true);
        flag.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(language.country);
        var name = Engine.Text.RichText.Escape(language.name);
        text.Text = language.suffix == RightToLeftCode ? RtlFixer.Fix(name) : GameSettings_Slide.Readable(name);
        SetSelected(language.suffix == selectedLanguage, button);
    }

    public static void SetSelected(bool selected, MainButton button) =>
        button.ButtonColor = selected ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Green;
}
