/*
 * Shows the players a search found, in place of the form on the same slide. PlayersFound reads the
 * reply and OpenResultsPage picks one of three views: an empty-list message, the attributes table
 * or the card binder. Both list views ask for more through LoadAdditionalEntries, which rebuilds
 * the request from the search stored in the session, and OnAdditionalPlayersLoadSuccess appends
 * the reply to the same view. ShowsAttributes decides between table and binder for the first page,
 * the offset and the later pages, so the three have to keep using it.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

public sealed partial class Transfer_Slide
{
    /// <summary>
    /// Of attributesView, binderObject and noResultsPanel, OpenResultsPage turns on the one that
    /// fits the reply.
    /// </summary>
    public SceneObject resultsObject = null!, slideContent = null!, attributesView = null!, binderObject = null!, noResultsPanel = null!;
    public SceneObject wageHandlerObjectBinder = null!;
    public Binder binder = null!;
    public AttributesScrollerController attributesScrollerController = null!;
    /// <summary>
    /// Each list view has its own wage display, and both are filled from the same budget figures in
    /// the reply.
    /// </summary>
    public WageHandler wageHandlerScriptAttributes = null!, wageHandlerScriptBinder = null!;
    public Label noSearchResults = null!, noSearchResultsGoBackText = null!;
    public MainButton noSearchResultBackButton = null!, buttonBackToSearch = null!;

    public Label attributeName = null!, attributeQuality = null!, attributeAge = null!, attributeStrength = null!, attributePace = null!;
    public Label attributeStamina = null!, attributeTackling = null!, attributePositioning = null!, attributePassing = null!;
    public Label attributeCrossing = null!, attributeTechnique = null!, attributeHeading = null!, attributeFinishing = null!;

    /// <summary>The search's reply, read once.</summary>
    public TransferListReply? transferListData;

    /// <summary>
    /// OnEnable sets advancedSortingStatus only when the guide lets the filters be wired; until
    /// then results appear as cards whatever the toggle says.
    /// </summary>
    private bool ShowsAttributes => advancedSortingStatus && displayByAttributes.IsOn;

    /// <summary>
    /// The search survives the page change because it is kept in the session, from where
    /// RestoreSearch fills the form again.
    /// </summary>
    private static void BackToSearch() => PageManager.Instance.ShowPage(PageState.Page_Transfer, true, 0);

    /// <summary>A failed search leaves the form as it was; a readable one shows its results.</summary>
    public void PlayersFound(JObject data)
    {
        // Comes before the failure check, so a failed search also gives the form back.
        HideLoadingOverlay();
        var reply = TransferListReply.FromReply(data);
        if (reply.failed)
        {
            // A failure flagged as a server error returns without a message from here.
            if (!reply.serverError) ReplyFailure.Show();
            return;
        }
        transferListData = reply;
        OpenResultsPage();
    }

    /// <summary>
    /// Needs transferListData to be set, as PlayersFound does just before calling it.
    /// </summary>
    public void OpenResultsPage()
    {
        var reply = transferListData!;
        resultsObject.SetActive(true);
        PageManager.Instance.topAppBar.SetTitle(LocalizeHelper.Get("Players/Transfer/Transfer List"));
        buttonBackToSearch.ButtonClick = BackToSearch;
        // Hidden for all views first; only the card view with a known budget turns it on again.
        wageHandlerObjectBinder.SetActive(false);
        if (reply.IsEmptyList)
        {
            attributesView.SetActive(false);
            binderObject.SetActive(false);
            noResultsPanel.SetActive(true);
            noSearchResults.Text = LocalizeHelper.Get("Players/Transfer/NoPlayersFound_TransferSearch");
            noSearchResultsGoBackText.Text = LocalizeHelper.Get("Players/Transfer/GobackToAdjust");
            noSearchResultBackButton.SetLabel("<size=25><sprite=9></size>" + LocalizeHelper.Get("Misc/Buttons/Back"));
            noSearchResultBackButton.ButtonClick = BackToSearch;
        }
        else if (ShowsAttributes)
        {
            binderObject.SetActive(false);
            attributesView.SetActive(true);
            TranslateAttributesList();
            // Attached before the table is filled, so the show-more row has its action from the
            // start.
            attributesScrollerController.OnShowMoreCellView = LoadAdditionalEntries;
            attributesScrollerController.FillSquadAttributeData(reply.players, reply.count, (float)Time.GameTime);
            // Without a maximum budget in the reply the wage display is not filled. The last
            // argument is true for a budget of 0 or less.
            if (reply.maximumBudget is { } budget) wageHandlerScriptAttributes.SetWagesStats(budget, reply.currentBudget, budget <= 0);
        }
        else
        {
            attributesView.SetActive(false);
            binderObject.SetActive(true);
            // The binder is told not to sort, so it does not apply a squad order to the list.
            binder.Activate(reply.players, SquadSortingOption.DONT_SORT);
            if (reply.maximumBudget is { } budget)
            {
                wageHandlerObjectBinder.SetActive(true);
                wageHandlerScriptBinder.SetWagesStats(budget, reply.currentBudget, budget <= 0);
            }
        }
        // Lets StepBackToSearchForm treat a step back as a return to the form instead of leaving
        // the market.
        searchResultHappend = true;
        slideContent.SetActive(false);
    }

    /// <summary>The next page of the last search, from the number of results already shown.</summary>
    public void LoadAdditionalEntries()
    {
        // Without a stored search there is nothing to continue, so no overlay is raised and no
        // request is sent.
        if (Session.CURRENT_TRANSFER_PARAMETERS is not { } stored) return;
        ShowLoadingOverlay(true);
        static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
        // Built from the stored search, not from the form's fields. Unlike SearchFields it sends
        // each number even when it is 0, so a filter that was off goes out as "0".
        var fields = new Dictionary<string, string>
        {
            ["att_skill"] = Text(stored.attackValue),
            ["mid_skill"] = Text(stored.midfieldValue),
            ["def_skill"] = Text(stored.defenseValue),
            ["gk_skill"] = Text(stored.goalkeeperValue),
            ["min_age"] = Text(stored.minAge),
            ["max_age"] = Text(stored.maxAge),
            ["affordable"] = Text(stored.isAffordable),
            ["max_price"] = Text(stored.maxPrice),
            ["min_rarity"] = Text(stored.rarityValue),
        };
        if (stored.savedTypes)
        {
            // The stored list is copied, and a missing one counts as empty, which gives an empty
            // player_types field.
            playerTypesToLookFor = [.. stored.typesValues ?? []];
            fields["player_types"] = string.Join(",", playerTypesToLookFor.Select(t => Text(t)));
        }
        // The count comes from the view on screen: with 40 players shown, the offset is 40 and the
        // reply should carry on after them.
        fields["offset"] = Text(ShowsAttributes ? attributesScrollerController.NumberOfEntries : binder.CurrentPlayersInBinder);
        APICallManager.Instance.Post(fields, ListPath, OnAdditionalPlayersLoadSuccess);
    }

    /// <summary>A failed page adds nothing, so the show-more row stays for another try.</summary>
    public void OnAdditionalPlayersLoadSuccess(JObject data)
    {
        HideLoadingOverlay();
        var reply = TransferListReply.FromReply(data);
        // Quiet, unlike the first search: the overlay goes away and the list stays as it was.
        if (reply.failed) return;
        // The view chosen here must be the one whose count was sent as the offset, or the new
        // players would land in the wrong list.
        if (ShowsAttributes) attributesScrollerController.FillSquadAttributeData(reply.players, reply.count, (float)Time.GameTime);
        else binder.UpdatePlayersData(reply.players, true);
    }

    /// <summary>
    /// Sets the table's headings. The same seven labels, from tackling to finishing, serve both
    /// kinds of player, so a label's field name fits its text only for outfield players.
    /// </summary>
    public void TranslateAttributesList()
    {
        attributeName.Text = LocalizeHelper.Get("Players/Headers/Name");
        attributeQuality.Text = "Q";
        attributeAge.Text = LocalizeHelper.Get("Players/Headers/Age");
        attributeStrength.Text = LocalizeHelper.Get("Players/Attributes/Strength.abbr");
        attributePace.Text = LocalizeHelper.Get("Players/Attributes/Pace.abbr");
        attributeStamina.Text = LocalizeHelper.Get("Players/Attributes/Stamina.abbr");
        // Follows the chosen area, not the players in the reply: a search with the goalkeeper
        // chosen gets goalkeeper headings such as handling in place of tackling.
        var keeper = goaClicked;
        attributeTackling.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/Handling.abbr" : "Players/Attributes/Tackling.abbr");
        attributePositioning.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/Reflexes.abbr" : "Players/Attributes/Positioning.abbr");
        attributePassing.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/Jumping.abbr" : "Players/Attributes/Passing.abbr");
        attributeCrossing.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/AerialAbility.abbr" : "Players/Attributes/Crossing.abbr");
        attributeTechnique.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/Communication.abbr" : "Players/Attributes/Technique.abbr");
        attributeHeading.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/OneOnOnes.abbr" : "Players/Attributes/Heading.abbr");
        attributeFinishing.Text = LocalizeHelper.Get(keeper ? "Players/Attributes/Distribution.abbr" : "Players/Attributes/Finishing.abbr");
    }
}
