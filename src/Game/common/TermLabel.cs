using Engine.Localization;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// Keeps a label on its term's text in the current language: set again whenever it shows and whenever the
/// language changes, so chrome built before the server's language is known does not stay in the first one.
/// </summary>
public sealed class TermLabel : Component
{
    public string term = "";

    private Label? _label;

    /// <summary>Puts the label on the term and keeps it there.</summary>
    public static Label Bind(Label label, string term)
    {
        var keeper = label.Owner.GetComponent<TermLabel>() ?? label.Owner.AddComponent<TermLabel>();
        keeper.term = term;
        keeper._label = label;
        keeper.Apply();
        return label;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged += OnLanguageChanged;
        Apply();
    }

    protected override void OnDisable() => Localizer.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language _) => Apply();

    private void Apply()
    {
        _label ??= Owner.GetComponent<Label>();
        if (_label is not null && term.Length > 0) _label.Text = LocalizeHelper.Get(term);
    }
}
