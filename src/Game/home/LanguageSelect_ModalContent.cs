/*
 * Runs the language dialog's list. Set takes the opener's languages or, when given none, sends
 * LoadData to fetch them, and OnData receives the reply; both ways pass through the filter and end
 * in Render. Render makes this object the list's controller and reloads it, upon which the list
 * asks back for the row count, height and cells. GetCellView pairs the languages and Wire attaches
 * the clicks, which move the blue mark and call OnLanguage.
 */
using Kelvo;
using Engine.Lists;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

/// <summary>
/// The language choice: the server's languages that this game ships, two to a row, the session's in blue. Without
/// a list from the opener it asks the server for one. A pick is handed to <see cref="OnLanguage"/>.
/// </summary>
public sealed class LanguageSelect_ModalContent : Component, IListController
{
    public const string LanguagesPath = "user/get-languages";
    public const float RowHeight = 75f;

    public string[] currentLanguagesKelvo = [];
    public string[] currentLanguagesTRN = [];
    public CellTemplate languageBtn = null!;
    public MainButton closeButton = null!;
    public ListView scroller = null!;

    public Action<LocalizeHelper.Language>? OnLanguage;

    public List<LocalizeHelper.Language>? languageList;
    public string _selected = "";
    /// <summary>
    /// The button now marked blue, kept so that the next pick can turn it green again; null until
    /// the selected language's row is built or a button is pressed.
    /// </summary>
    public MainButton? _currentSelectedMainButton;

    /// <param name="language">The opener's current language; the session's decides the mark.</param>
    public void Set(LocalizeHelper.Language? language, List<LocalizeHelper.Language>? languages)
    {
        _ = language;
        // Both code lists must be filled before either path below, since the filter reads them.
        currentLanguagesKelvo = [.. DataManager.currentLanguagesKelvo];
        currentLanguagesTRN = [.. DataManager.currentLanguagesTRN];
        closeButton.ButtonClick = () => Modal.Instance.Hide(false);
        _selected = DataManager.Instance.LANGUAGE;
        if (languages is null) LoadData();
        else
        {
            // The opener's own list object loses the unsupported entries here; no copy is made.
            RemovedUnsupportedLangugages(languages);
            Render(languages);
        }
    }

    public void LoadData()
    {
        PageManager.ShowLoadingOverlay(true);
        // The overlay is taken down on both outcomes: OnData hides it first thing, and the failure
        // callback does nothing else.
        APICallManager.Instance.Get(LanguagesPath, OnData, _ => PageManager.HideLoadingOverlay());
    }

    public void OnData(ApiReply reply)
    {
        PageManager.HideLoadingOverlay();
        // A reply without languages leaves the list as it was.
        if (reply.DataValue?["languages"] is not { } list) return;
        var languages = LocalizeHelper.Language.CreateList(list);
        RemovedUnsupportedLangugages(languages);
        Render(languages);
    }

    /// <summary>Shortens the list in place to the codes this game ships, exactly as written.</summary>
    public void RemovedUnsupportedLangugages(List<LocalizeHelper.Language> langs)
    {
        var supported = Config.GAME == Config.GAMES.KELVO ? currentLanguagesKelvo : currentLanguagesTRN;
        // Case counts: "ar-qa" would not match a shipped "ar-QA" and would be removed.
        langs.RemoveAll(l => !supported.Contains(l.suffix, StringComparer.Ordinal));
    }

    public void Render(List<LocalizeHelper.Language> languages)
    {
        // Set before the reload, because the row count and cells are read from it.
        languageList = languages;
        scroller.Controller = this;
        scroller.ReloadData();
    }

    /// <summary>
    /// Half the count, rounded up: 5 languages give 2 + 1 = 3 rows, and no list gives 0.
    /// </summary>
    public int GetNumberOfCells(ListView list) => languageList is null ? 0 : languageList.Count / 2 + languageList.Count % 2;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView? GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var row = list.GetCellView<LanguageButton>(languageBtn);
        var left = languageList![2 * dataIndex];
        // An odd count leaves the last right side empty: with 5 languages row 2 takes index 4 on
        // the left, and 5 is out of range, so right is null and Set hides that button.
        var right = 2 * dataIndex + 1 < languageList.Count ? languageList[2 * dataIndex + 1] : null;
        Wire(row.buttonLeft, left);
        if (right is not null) Wire(row.buttonRight, right);
        row.Set(left, right, _selected);
        return row;
    }

    private void Wire(MainButton button, LocalizeHelper.Language language)
    {
        if (language.suffix == _selected)
        {
            button.ButtonColor = MainButton.ButtonColors.Blue;
            _currentSelectedMainButton = button;
        }
        button.ButtonClick = () =>
        {
            // The old mark is cleared before the new one is set, so pressing the already marked
            // button still leaves it blue.
            if (_currentSelectedMainButton is { } previous) previous.ButtonColor = MainButton.ButtonColors.Green;
            button.ButtonColor = MainButton.ButtonColors.Blue;
            _currentSelectedMainButton = button;
            OnLanguage?.Invoke(language);
        };
    }
}
