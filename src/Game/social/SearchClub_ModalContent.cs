using System.Text.RegularExpressions;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;

/// <summary>
/// Search as you type: a club id (digits) or a text of three characters or more is searched one second after
/// the last change; any change meanwhile, emptying included, cancels the wait. Only the reply to the search
/// sent last is shown, so a slow older reply cannot overwrite newer results.
/// </summary>
public sealed partial class SearchClub_ModalContent : Component
{
    public const string SearchPath = "club/search";
    public const float SearchDelay = 1f;
    public const int MinLettersToSearch = 3;

    public Label header = null!;
    public MainButton close = null!;
    public InputField searchfield = null!;
    public Label inputPlaceholderd = null!;
    public ClubSearch_ScrollerController scrollerToFill = null!;

    public List<Club> _clublist = [];
    public string _searchString = "";
    public int _searchStringChange;

    /// <summary>The number of the search sent last; a reply to an earlier one is dropped.</summary>
    private int _searchesSent;

    [GeneratedRegex("^[0-9]+$")]
    private static partial Regex Digits();

    public void SetContent()
    {
        header.Text = LocalizeHelper.Get("Clubs/search_club_header");
        inputPlaceholderd.Text = LocalizeHelper.Get("Clubs/search_club_text");
        searchfield.OnValueChanged.AddListener(OnSearchChanged);
        close.ButtonClick = () => Modal.Instance.Hide(false);
        scrollerToFill.OnClubPressed = GoToClubPage;
    }

    private void OnSearchChanged(string text)
    {
        _searchString = text;
        _searchStringChange++;
        if (text.Length > 0 && (Digits().IsMatch(text) || text.Length >= MinLettersToSearch))
            StartRoutine(SearchAfterWait(_searchStringChange));
    }

    private System.Collections.IEnumerator SearchAfterWait(int change)
    {
        yield return new WaitSeconds(SearchDelay);
        if (change == _searchStringChange) Search();
    }

    private void Search()
    {
        var sent = ++_searchesSent;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["q"] = _searchString }, SearchPath,
            reply => OnSearchReply(sent, reply), _ => PageManager.HideLoadingOverlay());
        PageManager.ShowLoadingOverlay(true);
    }

    private void OnSearchReply(int sent, Newtonsoft.Json.Linq.JObject reply)
    {
        PageManager.HideLoadingOverlay();
        if (sent != _searchesSent || ClubSearchReply.FromReply(reply).clubs is not { } clubs) return;
        _clublist = clubs;
        UpdateClubsList();
    }

    public void UpdateClubsList() => scrollerToFill.FillClubs(_clublist);

    private static void GoToClubPage(long clubId)
    {
        PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, clubId), true, 0);
        Modal.Instance.Hide(false);
    }
}
