/*
 * Loads a franchise's manager ranking page by page and shows it under the scarf. OnEnable sets the
 * page size and hides the scarf, OnShow hooks up the row taps and sends the first request, and
 * OnReply fills the list or shows why it can't. LoadData and OnReply share entriesToLoad,
 * entriesOffset and isFirstLoad, so LoadNextPage changes its values before it asks again.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A franchise's managers twenty at a time under its scarf, the own club after them while it supports that
/// franchise and is not among them; a show-more row loads the next twenty.
/// </summary>
public sealed class FanClubManagerRank_Slide : Slide
{
    public const string RanksPath = "club/get-clubs-ranks";
    public const int PAGING_START_LIMIT = 20;

    public int entriesToLoad;
    public int entriesOffset;
    public bool isFirstLoad;

    public FanClubManagerRanksScrollerController fanClubManagerRanksScrollerController = null!;
    public Label header_Manager = null!, header_Quality = null!, header_LeagueLevel = null!, clubNameText = null!, changeFranchiseText = null!;
    public SceneObject errorLabel = null!, changeFranchiseObj = null!;
    public Image scarfMainColor = null!, scarfSecondaryColor = null!;
    public CanvasGroup scarfCanvasGroup = null!;
    public MainButton changeFranchiseBtn = null!;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        scarfCanvasGroup.Alpha = 0f;
        base.OnEnable();
        entriesToLoad = PAGING_START_LIMIT;
        isFirstLoad = true;
        header_Manager.Text = LocalizeHelper.Get("Users/Manager");
        header_Quality.Text = LocalizeHelper.Get("Players/Headers/Quality");
        header_LeagueLevel.Text = LocalizeHelper.Get("Misc/Stats/League Level");
    }

    protected override void OnShow()
    {
        fanClubManagerRanksScrollerController.OnCellClick = OnCellClick;
        LoadData();
    }

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        var store = DataManager.Instance;
        var options = PageManager.Instance.GetPageOptions();
        var asked = options.GetLong(FanSection_Page.OPTS_FRANCHISE_ID, 0);
        // An id of 0 means no franchise was passed with the page. Both 0 and the own franchise's
        // id give false, and then id and name come from DataManager; a foreign id takes its name
        // from the page options.
        var rival = asked != 0 && asked != store.CLUBFRANCHISEID;
        clubNameText.Text = RichText.Escape(rival ? options.GetString(FanSection_Page.OPTS_CLUB_NAME, "") : store.FRANCHISENAMEMED);
        // One row more than a page is asked for: with 20 to show, the limit is 21. The offset
        // still grows by 20, so a request at offset 0 covers rows 0 to 20 and one at offset 20
        // covers 20 to 40, with row 20 in both.
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["franchise_id"] = (rival ? asked : store.CLUBFRANCHISEID).ToString(CultureInfo.InvariantCulture),
            ["limit"] = (entriesToLoad + 1).ToString(CultureInfo.InvariantCulture),
            ["offset"] = entriesOffset.ToString(CultureInfo.InvariantCulture),
        }, RanksPath, OnReply);
    }

    private void OnCellClick(string report)
    {
        if (report == FanClubManagerRanksScrollerController.ShowMoreReport) LoadNextPage();
        else PageManager.Instance.ShowPage(PageState.Page_Club, PageOptions.GetSetInstance(Club_Page.OPTS_CLUB_ID, report), true, 0);
    }

    public void LoadNextPage()
    {
        isFirstLoad = false;
        entriesOffset += entriesToLoad;
        LoadData();
    }

    /// <summary>
    /// No failure branch returns, so the code below them runs for a refusal too and the overlay
    /// raised in LoadData comes down.
    /// </summary>
    private void OnReply(ApiReply answer)
    {
        if (answer.Error == FanSectionReply.NoFranchise) ShowNoFranchise();
        else if (answer.Refused) ReplyFailure.ShowRefusal(answer);
        else if (answer.Data is null) ReplyFailure.ShowUnreadable(RanksPath);
        var reply = ClubRanksReply.FromReply(answer.Whole, "clubs");
        if (!reply.isEmpty && answer.Data?["clubs"] is not null)
        {
            if (FanFranchiseKit.Of(answer.Whole) is { } kit) FanSection_Slide.ColourScarf(kit, scarfMainColor, scarfSecondaryColor, clubNameText);
            else ShowNoFranchise();
            scarfCanvasGroup.TweenAlpha(1f, 0.2f).SetEase(Ease.InQuad).SetTarget(scarfCanvasGroup);
            fanClubManagerRanksScrollerController.FillData(reply, isFirstLoad, entriesToLoad, "", "");
        }
        HideLoadingOverlay();
    }

    private void ShowNoFranchise()
    {
        changeFranchiseObj.SetActive(true);
        changeFranchiseText.Text = FanSection_Slide.NoFranchiseText;
        // The handler is assigned, not added, so repeated calls leave just one. The page is
        // reloaded from the modal's callback, not at the tap.
        changeFranchiseBtn.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(_ => PageManager.Instance.ReloadPage());
    }
}
