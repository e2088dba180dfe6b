/*
 * Loads the club's players and keeps one of three views filled with them: the card book, the
 * attribute list or the statistics list. OnEnable wires the filter button and card events and lets
 * DecideHints settle the sorting; OnShow posts the request, and OnDataSuccess fills the stored
 * view. Choices in the filter dialog come back through ViewHandler and DisplayByHandler, which
 * update the store first and then refill from savedPlayerList. OnDisable undoes the static hooks.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The squad page's slide: it loads the squad each visit and shows it in the card book, the attribute list or
/// the statistics list, by the stored view and sort order, which the filter button's dialog changes. It also
/// runs the first days' hints (sell a weak player, train the best one) and the swipe hand over the book, and
/// drops a sold player at once.
/// </summary>
public sealed partial class Squad_Slide : Slide
{
    public const string GetPlayersPath = "player/get-players";

    public const float HandDelay = 0.5f;

    /// <summary>The sold-player callback of the slide on screen.</summary>
    public static Binder.PlayerCardSold? _playerCardSoldDel;

    /// <summary>
    /// The one loaded squad, handed to the book and to both list controllers; a change of view or
    /// sorting uses it again without a new request.
    /// </summary>
    public List<Player> savedPlayerList = [];

    public SquadDisplayOption displayBySetting;

    /// <summary>The sorting the filter pre-selects; the template's value until the hints decide.</summary>
    public SquadSortingOption binderFilterSetting = SquadSortingOption.POTENTIAL;

    public bool viewSelectionOpen, tutInProgress, swipeTutorialHasBeenCompleted;

    public SceneObject? tutorialHandGameObject;

    /// <summary>
    /// The book has two nested objects, binderView around binderObj, and both must be active for it
    /// to show; ShowRoots switches them together.
    /// </summary>
    public SceneObject binderView = null!, binderObj = null!, squadListAdvancedView = null!, squadListView = null!;

    public AdvancedScrollerController advancedController = null!;

    public SimpleScrollerController simpleController = null!;

    public Binder binder = null!;

    public SceneObject bottomHolder = null!;

    public Canvas bottomHolderCanvas = null!;

    public Button buttonFilter = null!;

    public Image theButton = null!, theIcon = null!;

    public Sprite? toolsUncrossed, toolsCrossed;

    public Template? modalFilter;

    private static DataManager Store => DataManager.Instance;

    protected override void OnEnable()
    {
        base.OnEnable();
        _playerCardSoldDel = RemovePlayerElementFromData;
        // Stays up until OnDataSuccess hides it.
        ShowLoadingOverlay(true);
        // Cleared first so the button has a single handler. With two, one tap would open the
        // filter and the second handler, seeing viewSelectionOpen set, would close it again.
        buttonFilter.OnClick.RemoveAllListeners();
        buttonFilter.OnClick.AddListener(() =>
        {
            if (viewSelectionOpen) CloseFilter();
            else OpenFilter();
        });
        // May rewrite the stored sorting, which OnDataSuccess reads when it fills the book.
        DecideHints();
        displayBySetting = Store.SquadDisplayOption;
        KelvoHelper.SetModalInTopView(bottomHolder, false);
        ((RectTransform)bottomHolder.Transform).AnchoredPosition = System.Numerics.Vector2.Zero;
        // An open 3D card takes the swipe hand away and closing it brings the hand back. These
        // hooks are static, so OnDisable must remove the same two methods or the cards would go on
        // calling a slide that has left the screen.
        PlayerCard.OnPlayerCard3DSpawn += RemoveTutorialHand;
        PlayerCard.OnPlayerCard3DDestroy += SetupTutorialHand;
        binder.OnGoToNextPage = FirstPageTurn;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _playerCardSoldDel = null;
        // The holder may already be gone by now, hence the test before destroying it.
        if (!bottomHolder.IsDestroyed) bottomHolder.Destroy();
        RemoveTutorialHand();
        PlayerCard.OnPlayerCard3DSpawn -= RemoveTutorialHand;
        PlayerCard.OnPlayerCard3DDestroy -= SetupTutorialHand;
    }

    protected override void OnShow() => LoadData();

    public override string GetSlideName() => "";

    public void LoadData() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = Store.CLUBID.ToString(CultureInfo.InvariantCulture) },
            GetPlayersPath, OnDataSuccess);

    /// <summary>A reply without its data ends on the error message, as the tactics page does.</summary>
    public void OnDataSuccess(ApiReply reply)
    {
        // The finally block takes the loading overlay down on every way out: after filling a view,
        // after the early return with the error message, and when reading the players throws.
        try
        {
            if (reply.Data is not { } data || !JsonUtilityFunctions.CheckIfJTokenExists(data["players"]))
            {
                ReplyFailure.Show();
                return;
            }
            savedPlayerList = Player.PlayersFromToken(data["players"]!);
            // A stored value that is neither BOOK nor LIST falls through to the statistics list.
            switch ((int)Store.SquadDisplayOption)
            {
                case (int)SquadDisplayOption.BOOK:
                    ShowRoots(book: true);
                    binder.Activate(savedPlayerList, Store.SquadSortingOption);
                    // The hand follows half a second after the book is filled, and
                    // SetupTutorialHand decides only then whether it is still wanted.
                    CallAfter(HandDelay, SetupTutorialHand);
                    break;
                case (int)SquadDisplayOption.LIST:
                    squadListAdvancedView.SetActive(true);
                    advancedController.FillSquadAdvancedData(savedPlayerList);
                    break;
                default:
                    squadListView.SetActive(true);
                    simpleController.FillSquadSimpleData(savedPlayerList);
                    break;
            }
        }
        finally
        {
            HideLoadingOverlay();
        }
    }

    /// <summary>A sorting choice of the filter: the book re-sorts from its first spread, a list is filled again.</summary>
    public void ViewHandler(SquadSortingOption sortOpt)
    {
        // Stored before anything is refilled, because the list controllers' Fill sorts by the
        // stored option and not by an argument.
        Store.SquadSortingOption = sortOpt;
        binderFilterSetting = sortOpt;
        // With the attribute list showing, picking POTENTIAL ends in DisplayByHandler(LIST), which
        // scrolls to the first row and fills the list in the new order.
        if (binderObj.ActiveSelf) binder.SortPlayers(sortOpt, true);
        else DisplayByHandler(displayBySetting);
    }

    /// <summary>A view choice of the filter.</summary>
    public void DisplayByHandler(SquadDisplayOption displayOption)
    {
        Store.SquadDisplayOption = displayOption;
        displayBySetting = displayOption;
        switch (displayOption)
        {
            case SquadDisplayOption.STATS:
                ShowRoots(stats: true);
                simpleController.simpleSquadScroller?.JumpToDataIndex(0);
                simpleController.FillSquadSimpleData(savedPlayerList);
                break;
            case SquadDisplayOption.LIST:
                ShowRoots(list: true);
                advancedController.advancedSquadScroller?.JumpToDataIndex(0);
                advancedController.FillSquadAdvancedData(savedPlayerList);
                break;
            case SquadDisplayOption.BOOK:
                // An already open book is left as it is. The list cases have no such exit, since
                // ViewHandler relies on them to refill the current list.
                if (binderObj.ActiveSelf) return;
                simpleController.simpleSquadScroller?.JumpToDataIndex(0);
                advancedController.advancedSquadScroller?.JumpToDataIndex(0);
                ShowRoots(book: true);
                binder.Activate(savedPlayerList, Store.SquadSortingOption);
                break;
        }
    }

    public void OpenFilter()
    {
        // The book refuses the filter while it does not allow a page change; the two lists have no
        // such condition.
        if (binderObj.ActiveSelf && !binder.allowedToChangePage) return;
        var colours = ConfigManager.Instance!.colorConfig;
        theButton.Sprite = colours.buttonCornerRed;
        theIcon.Sprite = toolsCrossed;
        viewSelectionOpen = true;
        // Lifts the holder from 80 to 200 while the dialog is open, since its button now serves to
        // close it.
        bottomHolderCanvas.SortingOrder = Squad_SlideTemplate.BottomHolderOrderOpen;
        var copy = Templates.Instantiate(modalFilter!);
        var modal = Modal.Instance;
        // Wires the copy before it is shown: Set marks the current choices, and the callbacks are
        // in place before a choice can be picked.
        modal.OnBeforeShow = () =>
        {
            RemoveTutorialHand();
            var content = copy.GetComponent<SquadFilter_ModalContent>()!;
            content.Set(binderFilterSetting, displayBySetting);
            content.OnFilterSelect = ViewHandler;
            content.OnDisplaySelect = DisplayByHandler;
            content.OnClose = CloseFilter;
        };
        modal.SetContent(copy).Show();
        // Also catches a hide the dialog does by itself. Otherwise the cross and viewSelectionOpen
        // would remain, and the next tap would try to close instead of open.
        modal.OnHide = CloseFilter;
    }

    /// <summary>Every way of closing the filter ends here, the dialog's own hide included.</summary>
    public void CloseFilter()
    {
        // Opening the filter removed the hand; it returns only over the book, and only if
        // SetupTutorialHand still finds it due.
        if (displayBySetting == SquadDisplayOption.BOOK) SetupTutorialHand();
        theButton.Sprite = ConfigManager.Instance!.colorConfig.buttonCornerBlue;
        theIcon.Sprite = toolsUncrossed;
        viewSelectionOpen = false;
        bottomHolderCanvas.SortingOrder = Squad_SlideTemplate.BottomHolderOrder;
        // CloseFilter is also the dialog's OnHide handler, so it can run when the dialog is
        // already hidden; the test then avoids hiding it again. The steps above only set fixed
        // values, so repeating them changes nothing.
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
    }

    /// <summary>The sold-player callback: the player leaves the loaded squad, and the statistics list shows it at once.</summary>
    public void RemovePlayerElementFromData(long playerID)
    {
        // An id that is not in the squad ends here without a refill. A removal is made in the list
        // itself, so later fills from savedPlayerList leave the player out.
        if (savedPlayerList.RemoveAll(p => p.id == playerID) == 0) return;
        if (squadListView.ActiveSelf) simpleController.FillSquadSimpleData(savedPlayerList);
    }

    private void ShowRoots(bool book = false, bool list = false, bool stats = false)
    {
        // Roots not named in the call are switched off, so ShowRoots(list: true) also hides the
        // book and the statistics.
        binderView.SetActive(book);
        binderObj.SetActive(book);
        squadListAdvancedView.SetActive(list);
        squadListView.SetActive(stats);
    }

    private void FirstPageTurn()
    {
        // This handler stays on the binder for later page turns too; the two stored events are
        // what keep the swipe completion and the staff dialog to one time each.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_BINDER_SWIPE_TUTORIAL)) CompleteTutorial();
        if (TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_EVENT)) return;
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER,
            LocalizeHelper.Get("Staff/Staff_modals/Improve team by transfer or youth"), LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_EVENT);
    }
}
