/*
 * Drives the franchise standings page, from the filter to the filled list. OnShow reads the filter
 * from the page options, wires the list and the filter button, and asks for the first page through
 * LoadData, whose reply lands in OnReply. The show-more row and the country modal both come back
 * to LoadData, one with a raised offset and the other with a new filter and the offset at 0.
 * currentSelectedCountrySuffix, loadOffset and isNewPageLoad carry the state between these steps,
 * so they have to be set before LoadData is called.
 */
using System.Numerics;
using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// The franchises by fan score, twenty at a time, for the world or a country the filter offers; a row opens
/// that franchise's fan section. Opened without a filter it asks for the world and adds no own row.
/// </summary>
public sealed class FanSectionClubFranchiseRank_Slide : Slide
{
    public const string StandingsPath = "club/get-fan-league-standings";

    /// <summary>
    /// Null while the page was opened without a filter, otherwise "world" or the country code
    /// chosen. Null and "world" both show as world on the button, but only "world" lets the list
    /// add the own franchise.
    /// </summary>
    public string? currentSelectedCountrySuffix;
    public List<string> countrySuffixes = [];
    public int resultsPerLoad = 20;
    public int loadOffset;
    /// <summary>
    /// Read when the reply arrives: true replaces the rows and starts at the top, false adds to the
    /// rows already there.
    /// </summary>
    public bool isNewPageLoad;

    public FanSectionGlobalRankScrollerController fanSectionGlobalRankScrollerController = null!;
    public CountrySelecterButton sortButton = null!;
    public Template? sortByCountryModal;
    public Label header_Pos = null!, header_Club = null!, header_Active = null!, header_Won = null!, header_Drawn = null!, header_Average = null!;
    public SceneObject errorLabel = null!, changeFranchiseObj = null!;

    /// <summary>The heads and the filter button, riding on the rows.</summary>
    public MagicScroll magicScrollContent = null!, magicScrollButton = null!;
    public Label changeFranchiseText = null!;
    public MainButton changeFranchiseBtn = null!;

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        var options = PageManager.Instance.GetPageOptions();
        currentSelectedCountrySuffix = options.Has(FanSection_Page.OPTS_RANK_SORT) ? options.GetString(FanSection_Page.OPTS_RANK_SORT, "") : null;
        sortButton.Set(currentSelectedCountrySuffix ?? "world");
        sortButton.mainButton.ButtonClick = PopSortCountryModal;
        // The list cuts each reply at this count, so it must match the one the request's limit is
        // built from.
        fanSectionGlobalRankScrollerController.resultsPerLoad = resultsPerLoad;
        fanSectionGlobalRankScrollerController.OnShowMore = LoadNextPage;
        fanSectionGlobalRankScrollerController.OnRowPressed = id => PageManager.Instance.ShowPage(PageState.Page_FanSection,
            PageOptions.GetSetInstance(FanSection_Page.OPTS_FRANCHISE_ID, id.ToString(CultureInfo.InvariantCulture)), true, 0);
        loadOffset = 0;
        isNewPageLoad = true;
        LoadData();
    }

    /// <summary>
    /// Asks for one row more than a page holds, 21 for 20. The list never shows the extra row on
    /// that load; its presence tells that another page exists, and the next request, at offset 20,
    /// fetches it again as its first row.
    /// </summary>
    public void LoadData()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            // A page opened without a filter sends none, which the server reads as the world.
            ["country"] = currentSelectedCountrySuffix ?? "",
            ["limit"] = (resultsPerLoad + 1).ToString(CultureInfo.InvariantCulture),
            ["offset"] = loadOffset.ToString(CultureInfo.InvariantCulture),
        }, StandingsPath, data => OnReply(FanStandingsReply.FromReply(data)));
        header_Pos.Text = LocalizeHelper.Get("Players/Headers/Position");
        header_Club.Text = LocalizeHelper.Get("Clubs/Club");
        header_Active.Text = LocalizeHelper.Get("Clubs/FanSection/active_managers");
        header_Won.Text = LocalizeHelper.Get("Tournaments/Won");
        header_Drawn.Text = LocalizeHelper.Get("Tournaments/Drawn");
        header_Average.Text = LocalizeHelper.Get("Clubs/FanSection/total_fanscore");
    }

    public void LoadNextPage()
    {
        isNewPageLoad = false;
        // Moves by the rows shown and not by the rows asked for, so the offsets run 0, 20, 40 and
        // the extra row is not skipped.
        loadOffset += resultsPerLoad;
        LoadData();
    }

    private void OnReply(FanStandingsReply reply)
    {
        // This branch does not end the method: the notice is set up first, and the reply is then
        // still checked for standings.
        if (reply.error == FanSectionReply.NoFranchise)
        {
            changeFranchiseObj.SetActive(true);
            changeFranchiseBtn.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(_ => PageManager.Instance.ReloadPage());
            changeFranchiseText.Text = FanSection_Slide.NoFranchiseText;
        }
        // Only a fresh load puts the two bars back to their starting place; a further page leaves
        // them where they are, as the list keeps its position too.
        if (isNewPageLoad)
            foreach (var follower in (ReadOnlySpan<MagicScroll>)[magicScrollContent, magicScrollButton]) follower.magicScrollContent.LocalPosition = Vector3.Zero;
        if (reply.hasData)
        {
            errorLabel.SetActive(false);
            fanSectionGlobalRankScrollerController.FillData(reply, isNewPageLoad, currentSelectedCountrySuffix);
            magicScrollButton.Set();
            magicScrollContent.Set();
            // The reply lists just the countries, so "world" is put in front to let the modal lead
            // back to the full standings.
            countrySuffixes = ["world", .. reply.countries];
        }
        else errorLabel.SetActive(true);
        HideLoadingOverlay();
    }

    public void PopSortCountryModal() =>
        ModalConfig.PopShared<SortByCountry_ModalContent>(sortByCountryModal, ModalConfig.FillMoment.OnBeforeShow, modal =>
        {
            modal.Set(currentSelectedCountrySuffix ?? "world", countrySuffixes);
            modal.OnSortSelection = code =>
            {
                // A new filter begins a new list: without the offset at 0 and the new-load flag,
                // the first rows of the chosen country would be skipped and the rest added under
                // the old rows.
                currentSelectedCountrySuffix = code;
                sortButton.Set(code);
                loadOffset = 0;
                isNewPageLoad = true;
                LoadData();
            };
        });
}
