/*
 * Opens the settings dialogs through one route. Each public method only supplies a fill action,
 * and the private Pop finds the template, hands over the fill, sets the hide callback and shows
 * the dialog.
 */
using Engine.Resources;

/// <summary>
/// The settings page's dialogs: the manager's name, his e-mail, his nationality, the language and the built-in
/// privacy and terms texts. Each is filled as the shared host is about to show it.
/// </summary>
public static class SettingsDialogs
{
    public static SettingsChangeName_ModalContent PopChangeName(this ModalConfig dialogs, Action onNameChange, Action? onHide) =>
        Pop<SettingsChangeName_ModalContent>(onHide, c =>
        {
            c.Set();
            c.OnNameChange = onNameChange;
        });

    public static SettingsChangeNationality_ModalContent PopChangeNationality(this ModalConfig dialogs, Action onNationalityChange, Action? onHide) =>
        Pop<SettingsChangeNationality_ModalContent>(onHide, c =>
        {
            c.Set();
            c.OnNationalityChange = onNationalityChange;
        });

    /// <summary>
    /// The saved address becomes both the field's text and the value a submit is compared with. The
    /// callback runs after a failed request too.
    /// </summary>
    public static SettingsEmail_ModalContent PopEmail(this ModalConfig dialogs, string savedEmail, Action onEmailChanged) =>
        Pop<SettingsEmail_ModalContent>(null, c =>
        {
            c.SetData(savedEmail);
            c.OnEmailChanged = onEmailChanged;
        });

    public static LanguageSelect_ModalContent PopLanguageSelect(this ModalConfig dialogs, LocalizeHelper.Language? current,
        List<LocalizeHelper.Language>? languages, Action<LocalizeHelper.Language> onLanguage) =>
        Pop<LanguageSelect_ModalContent>(null, c =>
        {
            // The callback is in place before Set fills the list.
            c.OnLanguage = onLanguage;
            c.Set(current, languages);
        });

    public static SettingsPrivacyPolicy_ModalContent PopPrivacyPolicy(this ModalConfig dialogs) => Pop<SettingsPrivacyPolicy_ModalContent>(null, c => c.Set());

    public static SettingsTerms_ModalContent PopTerms(this ModalConfig dialogs) => Pop<SettingsTerms_ModalContent>(null, c => c.Set());

    private static T Pop<T>(Action? onHide, Action<T> fill) where T : class
    {
        // The template is found by type name, so T must be named exactly like its template.
        // Passing show: false holds the dialog back until OnHide is set.
        var content = ModalConfig.PopShared(Templates.Find(ModalConfig.TemplateFolder + typeof(T).Name), ModalConfig.FillMoment.OnBeforeShow, fill, show: false);
        // Assigned even when null, which clears a callback left by an earlier dialog.
        Modal.Instance.OnHide = onHide;
        Modal.Instance.Show(false);
        return content;
    }
}
