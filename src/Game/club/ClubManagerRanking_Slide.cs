/*
 * Shows one of two rankings and reloads it when a filter or the page changes. OnShow takes the
 * starting filters from the page options, connects the buttons and lists, and calls LoadData,
 * which posts the request for the selected ranking. Both reply handlers end in ShowList, which
 * switches the visible list and fills it. The filters, offset and isFirstLoad are shared state
 * read both when the request is made and when its reply arrives, so they must be set before
 * LoadData runs. StartAgain and LoadNextPage do that for a new filter and for a further page.
 */
using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Loads a ranking twenty rows at a time, for the world or one country, by club strength or manager
/// reputation; a new filter starts again at the first page, a show-more row loads the next.
/// </summary>
public sealed partial class ClubManagerRanking_Slide : Slide
{
    public const string StrengthPath = "club/get-clubs-ranks";
    public const string ReputationPath = "user/get-manager-reputation";
    public const int PAGING_START_LIMIT = 20;

    public ManagerRankingSortingOption currentSelectedSortingOption = ManagerRankingSortingOption.CLUB_STRENGTH;
    /// <summary>
    /// Empty means the whole world; otherwise the code of the chosen country.
    /// </summary>
    public string currentSelectedCountrySuffix = "";
    /// <summary>
    /// The choices offered by the country modal, taken from the latest reply that had rows.
    /// </summary>
    public List<string> countrySuffixes = [];
    public int entriesToLoad;
    /// <summary>
    /// The number of rows to skip, moved on by entriesToLoad for a further page.
    /// </summary>
    public int offset;
    /// <summary>
    /// Tells the list controllers whether a reply begins a new list or continues the present one.
    /// </summary>
    public bool isFirstLoad;
    public long franchiseID;
    public string clubStrengthString = "", managerReputationString = "";

    public FanClubManagerRanksScrollerController fanClubManagerRanksScrollerController = null!;
    public ManagerReputationScrollerController reputationScrollerController = null!;
    public MainButton sortByCountryButton = null!, sortByStrengthReputationButton = null!;
    public Template? sortByCountryModal, sortByStrengthReputationModal;
    public SceneObject clubStrengthListHeaders = null!, managerReputationListHeaders = null!, errorLabel = null!;

    /// <summary>The country button's flag and name.</summary>
    public CountrySelecterButton sortByCountryFlag = null!;


    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        // The page size is set here, ahead of the first LoadData, which would otherwise ask for a
        // limit of 1.
        entriesToLoad = PAGING_START_LIMIT;
        isFirstLoad = true;
        clubStrengthString = LocalizeHelper.Get("Clubs/Club Strength");
        managerReputationString = LocalizeHelper.Get("Clubs/Manager Reputation");
    }

    protected override void OnShow()
    {
        var options = PageManager.Instance.GetPageOptions();
        // A missing or unknown option selects club strength; only the exact reputation value
        // selects the other ranking.
        currentSelectedSortingOption = options.GetString(ClubManagerRanking_Page.OPTS_INFO_TYPE, "") == ClubManagerRanking_Page.MANAGER_REPUTATION
            ? ManagerRankingSortingOption.MANAGER_REPUTATION
            : ManagerRankingSortingOption.CLUB_STRENGTH;
        // A reload without a country, as after a franchise change, shows the world.
        currentSelectedCountrySuffix = options.GetString(ClubManagerRanking_Page.OPTS_SORT_TYPE, "");
        fanClubManagerRanksScrollerController.isClubManagerRanking = true;
        UpdateSortCountryButtonLabel();
        UpdateSortClubStrengthReputationButtonLabel();
        sortByCountryButton.ButtonClick = PopSortCountryModal;
        sortByStrengthReputationButton.ButtonClick = PopSortStrengthReputationModal;
        reputationScrollerController.OnShowMoreCellView = LoadNextPage;
        // One callback serves club rows and the show-more row. An id that parses to zero or more
        // opens that club; anything else, such as "-1" or text, loads the next page.
        fanClubManagerRanksScrollerController.OnCellClick = clubId =>
        {
            if (long.TryParse(clubId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id >= 0) CellPressed(clubId);
            else LoadNextPage();
        };
        // Comes last because the request reads the filters set above.
        LoadData();
    }

    public void UpdateSortCountryButtonLabel() => sortByCountryFlag.Set(currentSelectedCountrySuffix);

    public void UpdateSortClubStrengthReputationButtonLabel() => sortByStrengthReputationButton.SetLabel(
        currentSelectedSortingOption == ManagerRankingSortingOption.CLUB_STRENGTH ? clubStrengthString : managerReputationString);

    public void LoadData()
    {
        // The overlay stays up until ShowList hides it, once the reply has been handled.
        ShowLoadingOverlay(true);
        franchiseID = PageManager.Instance.GetPageOptions().GetLong("franchise_id", 0);
        // A franchise applies only together with a country, so the world ranking sends 0 even when
        // the page options hold a franchise.
        if (currentSelectedCountrySuffix.Length == 0) franchiseID = 0;
        // The limit is one more than a page, 21 for 20 rows, while the offset still moves by 20.
        // The extra row is therefore requested again as the first row of the next page, and its
        // presence shows that more rows follow.
        var fields = new Dictionary<string, string>
        {
            ["franchise_id"] = franchiseID.ToString(CultureInfo.InvariantCulture),
            ["country"] = currentSelectedCountrySuffix,
            ["limit"] = (entriesToLoad + 1).ToString(CultureInfo.InvariantCulture),
            ["offset"] = offset.ToString(CultureInfo.InvariantCulture),
        };
        if (currentSelectedSortingOption == ManagerRankingSortingOption.CLUB_STRENGTH)
            APICallManager.Instance.Post(fields, StrengthPath, OnClubRankingDataSuccess);
        else
            APICallManager.Instance.Post(fields, ReputationPath, OnManagerReputationDataSuccess);
    }

    public void OnClubRankingDataSuccess(JObject data) => ShowList(data, ClubRanksReply.FromReply(data, "clubs"), strength: true);

    public void OnManagerReputationDataSuccess(JObject data) => ShowList(data, ClubRanksReply.FromReply(data, "managers"), strength: false);

    /// <summary>
    /// Common end of both requests. A failure is reported first, but the method carries on, so the
    /// heads and list still switch to the requested ranking and the overlay is removed.
    /// </summary>
    private void ShowList(JObject data, ClubRanksReply reply, bool strength)
    {
        // An empty list shows its own line; a reply without its data tells the player why too.
        var envelope = Kelvo.ApiReply.Of(data);
        // Refusal is tested before missing data, so a refused reply gives the refusal message and
        // not the unreadable one as well.
        if (envelope.Refused) ReplyFailure.ShowRefusal(envelope);
        else if (envelope.Data is null) ReplyFailure.ShowUnreadable(strength ? StrengthPath : ReputationPath);
        // Clears the line left by an earlier empty reply before this one is judged.
        errorLabel.SetActive(false);
        clubStrengthListHeaders.SetActive(strength);
        managerReputationListHeaders.SetActive(!strength);
        // Owner is the object that carries each controller; picking the pair once lets the code
        // below treat both rankings alike.
        var (shown, hidden) = strength
            ? (fanClubManagerRanksScrollerController.Owner, reputationScrollerController.Owner)
            : (reputationScrollerController.Owner, fanClubManagerRanksScrollerController.Owner);
        hidden.SetActive(false);
        // An empty reply leaves countrySuffixes untouched, so the player can still open the modal
        // and choose another country.
        if (reply.isEmpty)
        {
            shown.SetActive(false);
            errorLabel.SetActive(true);
        }
        else
        {
            shown.SetActive(true);
            if (strength)
                fanClubManagerRanksScrollerController.FillData(reply, isFirstLoad, entriesToLoad, currentSelectedCountrySuffix, "");
            else
                reputationScrollerController.FillData(reply, isFirstLoad, entriesToLoad, currentSelectedCountrySuffix);
            // The leading empty entry offers the world again; empty codes in the reply are dropped
            // so that it appears once.
            countrySuffixes = ["", .. reply.countries.Where(c => c.Length > 0)];
        }
        HideLoadingOverlay();
    }

    /// <summary>
    /// The modal is filled before it is shown, with the present country and the known choices. A
    /// selection updates the state, then the button, then reloads.
    /// </summary>
    public void PopSortCountryModal() =>
        ModalConfig.PopShared<SortByCountry_ModalContent>(sortByCountryModal, ModalConfig.FillMoment.OnBeforeShow, modal =>
        {
            modal.Set(currentSelectedCountrySuffix, countrySuffixes);
            modal.OnSortSelection = code =>
            {
                currentSelectedCountrySuffix = code;
                UpdateSortCountryButtonLabel();
                StartAgain();
            };
        });

    public void PopSortStrengthReputationModal() =>
        ModalConfig.PopShared<SortByStrengthReputation_ModalContent>(sortByStrengthReputationModal, ModalConfig.FillMoment.OnBeforeShow, modal =>
        {
            // The option travels to the modal as its number and comes back the same way, to be
            // cast to the enum in the handler.
            modal.Set((int)currentSelectedSortingOption);
            modal.OnSortSelection = option =>
            {
                currentSelectedSortingOption = (ManagerRankingSortingOption)option;
                UpdateSortClubStrengthReputationButtonLabel();
                StartAgain();
            };
        });

    /// <summary>
    /// For a changed filter: both fields are reset before the request, since an old offset would
    /// skip the top rows of the new ranking.
    /// </summary>
    private void StartAgain()
    {
        offset = 0;
        isFirstLoad = true;
        LoadData();
    }

    /// <summary>
    /// Keeps the filters and moves the offset before asking, so successive calls request rows from
    /// 20, 40 and 60 while the reply is marked as a continuation.
    /// </summary>
    public void LoadNextPage()
    {
        isFirstLoad = false;
        offset += entriesToLoad;
        LoadData();
    }

    /// <summary>
    /// The id goes to the club page unparsed, as the string the row supplied.
    /// </summary>
    public void CellPressed(string clubId) =>
        PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, clubId), true, 0);
}
