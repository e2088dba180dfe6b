using System.Collections;
using System.Numerics;
using Engine.Device;
using Engine.Input;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;
using Kelvo;

/// <summary>
/// The card book: 8 cards to a spread (two pages of 4), opened with an animation, turned by its buttons or a
/// drag, its cards spawned one by one. It sorts its players by the squad orders, drops a sold player, asks its
/// owner for more players on the last spread when loading is endless, and on the transfer page lowers the
/// shown asking prices of random cards now and then. It also runs the card part of the squad page's sell and
/// train hints. The book itself is a model: its pages are transforms turned as a book's would be, and the
/// look follows how far they are open.
/// </summary>
public sealed partial class Binder : Component
{
    public const int CardsPerSpread = 8;

    /// <summary>A batch of at most this many players is the last one.</summary>
    public const int LastBatchSize = 15;

    /// <summary>Share of the screen width, in percent, one drag event must move to turn a page.</summary>
    public const float DRAG_THRESHOLD_PERCENT = 1.0f;

    /// <summary>With at most this many players the sell hint has nobody to point at.</summary>
    public const int SellHintMinimumSquad = 20;

    /// <summary>The player the sell hint offers: the 17th best.</summary>
    public const int SellHintIndex = 16;

    public const float HintArrowDelay = 1.3f;
    public const float PageTurnSeconds = 0.4f;
    public const float NextPageDelay = 0.2f;

    /// <summary>A spread's first price drop comes this many seconds after its cards, plus a random share of <see cref="PriceDropSpread"/>.</summary>
    public const float FirstPriceDropDelay = 2f;

    /// <summary>Each further drop comes this many seconds after the one before, plus a random share of <see cref="PriceDropSpread"/>.</summary>
    public const float NextPriceDropDelay = 4.5f;

    public const float PriceDropSpread = 6f;

    private static readonly Vector3 ClosedBookPosition = new(0f, -3.2f, -3.2f);
    private static readonly Vector3 RisenBookPosition = new(0f, -0.4f, -3.2f);
    private static readonly Vector3 ClosedLeftPage = new(0f, -90f, 270f);
    private static readonly Vector3 ClosedRightPage = new(0f, 90f, 90f);
    private static readonly Vector3 OpenLeftPage = new(0f, 0f, 270f);
    private static readonly Vector3 OpenRightPage = new(0f, 0f, 90f);

    /// <summary>The sold-player callback of the book on screen.</summary>
    public static PlayerCardSold? _playerCardSoldDel;

    /// <summary>The book's model: it holds the three pages and turns and rises as the book does.</summary>
    public SceneObject bookModel = null!;

    public SceneObject singlePage = null!, leftPage = null!, rightPage = null!;

    /// <summary>Where the 8 cards of a spread lie: 0 to 3 on the left page, 4 to 7 on the right; 0, 1, 4, 5 the top row.</summary>
    public RectTransform[] cardPositions = [];

    public SceneObject[] ghostCard = [];

    public Template? binderCardSpawnEffect, binderCardSpawnFlash;

    public float openBinderDuration = 0.75f;
    public float binderOpenDelay = 0.2f;
    public float buttomRowSize = 0.57f;
    public float topRowSize = 0.52f;
    public float ghostCardSize = 0.3f;

    public Button buttonLeft = null!, buttonRight = null!;

    public bool showNewPlayerMark, showTransferPriceLabels, showSellPriceIfValueSorted, enableContinousLoading;

    public SceneObject? tutorialArrow;

    /// <summary>The drawn book: it rises with the model and shows as far as its pages are open.</summary>
    public CanvasGroup bookLook = null!;

    /// <summary>The drawn turning page: as wide as the model's single page faces the viewer.</summary>
    public RectTransform singlePageLook = null!;

    public readonly List<Player> players = [];
    public List<BinderPlayer> binderPlayers = [];
    public SquadSortingOption _sortingOption;
    public int currentPage;
    public int numberOfPages;

    public readonly PlayerCardController2D?[] generatedPlayerCards = new PlayerCardController2D?[CardsPerSpread];
    public readonly List<SceneObject> allCardsSpawned = [];

    private SceneObject? _cardLayer;
    public bool playerCardsHaveBeenInstantiated;
    public bool isFirstBookOpen = true;

    public readonly List<PlayerCardController2D> currentCardsShownList = [];
    public double timePassedSinceCall;
    public readonly List<SceneObject> spawnedEffectObjs = [];

    public bool allowedToChangePage = true;
    public bool switchingPage;

    public bool continousLoadEndReached;
    public bool requestForMorePlayersSent;
    public Action? OnAdditionalPlayersRequest;
    public Action? OnGoToNextPage;

    public long playerToSellID;
    public long playerToTrainID;

    private Routine? _spawnRoutine;
    private Routine? _reducePrices;

    public int CurrentPlayersInBinder => players.Count;

    private static bool OnTransferPage => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Transfer;

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    protected override void OnEnable()
    {
        allowedToChangePage = true;
        _playerCardSoldDel = PlayerSoldNumber;
        buttonRight.OnClick.RemoveAllListeners();
        buttonRight.OnClick.AddListener(NextPage);
        buttonLeft.OnClick.RemoveAllListeners();
        buttonLeft.OnClick.AddListener(PreviousPage);
        PlayerCard.OnPlayerCard3DSpawn += BlockPages;
        PlayerCard.OnPlayerCard3DDestroy += AllowPages;
        bookModel.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        bookModel.Transform.LocalPosition = ClosedBookPosition;
        leftPage.Transform.LocalEulerAngles = ClosedLeftPage;
        rightPage.Transform.LocalEulerAngles = ClosedRightPage;
        if (OnTransferPage && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1)
                           && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_2))
            CallAfter(0.2f, ShowTransferTutorialArrow);
    }

    protected override void OnDisable()
    {
        _playerCardSoldDel = null;
        StopRoutine(_spawnRoutine);
        StopRoutine(_reducePrices);
        PhotoShoot.Live?.ClearQueue();
        DeleteAllCards();
        foreach (var card in allCardsSpawned) card.Destroy();
        allCardsSpawned.Clear();
        if (_cardLayer is { IsDestroyed: false } layer) layer.Destroy();
        _cardLayer = null;
        currentPage = 0;
        players.Clear();
        playerCardsHaveBeenInstantiated = false;
        PlayerCard.OnPlayerCard3DSpawn -= BlockPages;
        PlayerCard.OnPlayerCard3DDestroy -= AllowPages;
    }

    protected override void OnUpdate()
    {
        if (InputState.PointerReleased) switchingPage = false;
        // The side menu lies on the page, below the lifted cards: while it is open they step aside.
        if (_cardLayer is { IsDestroyed: false } layer && PageManager.IsInstantiated)
        {
            var menuOpen = PageManager.Instance.burgerMenu.MenuIsOpen;
            if (layer.ActiveSelf == menuOpen) layer.SetActive(!menuOpen);
        }
    }

    /// <summary>The lifted cards' own holder above the page, made with the first card and gone with the book.</summary>
    private SceneObject CardLayer()
    {
        if (_cardLayer is { IsDestroyed: false } layer) return layer;
        _cardLayer = new SceneObject("BinderCards");
        _cardLayer.SetParent(PageManager.Instance.topCameraManager, keepWorldPlacement: false);
        return _cardLayer;
    }

    protected override void OnLateUpdate() => ShowModel();

    /// <summary>Opens the book with these players in this order.</summary>
    public void Activate(List<Player> playersData, SquadSortingOption sortOpt)
    {
        timePassedSinceCall = Time.GameTime;
        Sounds.squadBookAppearsAndOpens.Play();
        CallAfter(binderOpenDelay, OpenBook);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT)
            && !TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD)
            && TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF))
            sortOpt = SquadSortingOption.TUTORIAL_QUALITY;
        _sortingOption = sortOpt;
        UpdatePlayersData(playersData, false);
        UpdateSwipeButtons();
    }

    /// <summary>Appends a batch (the market's next results); with <paramref name="goToNextPage"/> the book turns on 0.2 s later.</summary>
    public void UpdatePlayersData(List<Player> playersDatas, bool goToNextPage)
    {
        timePassedSinceCall = Time.GameTime;
        if (playersDatas.Count <= LastBatchSize) continousLoadEndReached = true;
        if (playersDatas.Count == 0) return;
        players.AddRange(playersDatas);
        SortPlayers(_sortingOption, false);
        requestForMorePlayersSent = false;
        numberOfPages = SpreadsOf(players.Count);
        if (goToNextPage) StartRoutine(CallWithDelay(NextPage, NextPageDelay));
    }

    public void SortPlayers(SquadSortingOption sortOption, bool goToFirstPage)
    {
        if (goToFirstPage) currentPage = 0;
        UpdateSwipeButtons();
        HideArrow();
        switch (sortOption)
        {
            case SquadSortingOption.POSITION:
                binderPlayers = players.Select(p => new BinderPlayer(p)).ToList();
                binderPlayers.Sort();
                players.Clear();
                players.AddRange(binderPlayers.Select(b => b.player));
                break;
            case SquadSortingOption.TUTORIAL_QUALITY:
                SellHint();
                break;
            case SquadSortingOption.TUTORIAL_QUALITY_TRAINING:
                TrainHint();
                break;
            default:
                SquadSortOrders.SortByKey(players, sortOption);
                break;
        }
        if (sortOption != _sortingOption) RespawnCards();
        _sortingOption = sortOption;
    }

    public void UpdateSwipeButtons()
    {
        buttonLeft.Owner.SetActive(currentPage > 0);
        buttonRight.Owner.SetActive(currentPage != numberOfPages - 1 || (enableContinousLoading && !continousLoadEndReached));
    }

    public void NextPage()
    {
        HideArrow();
        if (currentPage == numberOfPages - 1 && enableContinousLoading && !continousLoadEndReached)
        {
            if (requestForMorePlayersSent) return;
            OnAdditionalPlayersRequest?.Invoke();
            requestForMorePlayersSent = true;
            return;
        }
        if (currentPage >= numberOfPages - 1 || !allowedToChangePage) return;
        OnGoToNextPage?.Invoke();
        currentPage++;
        RespawnCards();
        TurnSinglePage(Vector3.Zero, new Vector3(0f, -180f, 0f), 0.2f);
        Sounds.squadBookIsSwipedToNextPage.Play();
        UpdateSwipeButtons();
    }

    public void PreviousPage()
    {
        if (currentPage == 0 || !allowedToChangePage) return;
        currentPage--;
        RespawnCards();
        TurnSinglePage(new Vector3(0f, 179f, 0f), Vector3.Zero, 0f);
        Sounds.squadBookIsSwipedToPreviousPage.Play();
        UpdateSwipeButtons();
    }

    /// <summary>A drag on the book or a card: more than 1 % of the screen width in one event turns one page per press.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!allowedToChangePage || switchingPage) return;
        var threshold = ScreenInfo.Width * DRAG_THRESHOLD_PERCENT / 100f;
        if (eventData.Delta.X > threshold)
        {
            switchingPage = true;
            PreviousPage();
        }
        else if (eventData.Delta.X < -threshold)
        {
            switchingPage = true;
            NextPage();
        }
    }

    /// <summary>The sold-player callback: the spread steps back when its last player went.</summary>
    public void PlayerSoldNumber(long playerID)
    {
        var index = players.FindIndex(p => p.id == playerID);
        if (index < 0) return;
        players.RemoveAt(index);
        var before = numberOfPages;
        numberOfPages = SpreadsOf(players.Count);
        if (numberOfPages < before && currentPage >= numberOfPages) currentPage = Math.Max(0, currentPage - 1);
        UpdateSwipeButtons();
        RespawnCards();
    }

    public void RespawnCards()
    {
        KelvoHelper.CancelTweens([singlePage]);
        StopRoutine(_reducePrices);
        StopRoutine(_spawnRoutine);
        PhotoShoot.Live?.ClearQueue();
        foreach (var effect in spawnedEffectObjs) effect.Destroy();
        spawnedEffectObjs.Clear();
        DisableCards();
        _spawnRoutine = StartRoutine(SpawnCards());
    }

    /// <summary>Hides the ghosts and the cards; cards stay for reuse only while all 8 exist.</summary>
    public void DisableCards()
    {
        var reusable = true;
        for (var i = 0; i < CardsPerSpread; i++)
        {
            if (i < ghostCard.Length) HideGhost(ghostCard[i]);
            if (generatedPlayerCards[i] is not { Owner.IsDestroyed: false } card || allCardsSpawned.Count != CardsPerSpread)
            {
                reusable = false;
                break;
            }
            KelvoHelper.CancelTweens([card.Owner]);
            card.Transform.LocalScale = new Vector3(0.4f);
            card.Owner.SetActive(false);
        }
        if (reusable) return;
        playerCardsHaveBeenInstantiated = false;
        foreach (var card in allCardsSpawned) card.Destroy();
        allCardsSpawned.Clear();
        Array.Clear(generatedPlayerCards);
    }

    public void DeleteAllCards()
    {
        foreach (var card in generatedPlayerCards)
            if (card is { Owner.IsDestroyed: false }) card.Owner.Destroy();
        Array.Clear(generatedPlayerCards);
    }

    /// <summary>The cards of the current spread, one a frame, each after its spawn effect and ghost.</summary>
    public IEnumerator SpawnCards()
    {
        currentCardsShownList.Clear();
        if (isFirstBookOpen) isFirstBookOpen = false;
        else yield return new WaitSeconds(0.25f);
        for (var i = 0; i < CardsPerSpread; i++)
        {
            var p = i + CardsPerSpread * currentPage;
            if (p >= players.Count) continue;
            var anchor = cardPositions[i];
            SpawnEffects(anchor, i);
            var ghost = ghostCard[i];
            ghost.SetActive(true);
            ghost.Transform.TweenScale(ghostCardSize, 1.5f);
            yield return new WaitSeconds(0.03f);
            HideGhost(ghost);
            var card = PlaceCard(i, players[p], anchor);
            Sounds.squadCardsAreAddedOnBook.Play();
            currentCardsShownList.Add(card);
            if (showNewPlayerMark) card.CheckForNewPlayerAndMark();
            if (showTransferPriceLabels) card.SetPriceLabel(card.CardInfo?.transfer?.price ?? 0);
            if (showSellPriceIfValueSorted)
            {
                if (_sortingOption == SquadSortingOption.VALUE) card.SetPriceLabel(card.CardInfo?.sellPrice ?? 0);
                else card.DeactivatePriceLabel();
            }
            card.Transform.LocalScale = new Vector3(0.4f);
            card.Transform.TweenScale(IsTopRow(i) ? topRowSize : buttomRowSize, 0.3f).SetEase(Ease.OutElastic);
            yield return null;
        }
        playerCardsHaveBeenInstantiated = true;
        if (!OnTransferPage) yield break;
        StopRoutine(_reducePrices);
        _reducePrices = CallAfter(FirstPriceDropDelay + Random.Shared.NextSingle() * PriceDropSpread, ReducePrices);
    }

    /// <summary>Lowers the asking price of one random card of the spread not tried yet, and tries again later.</summary>
    public void ReducePrices()
    {
        if (currentCardsShownList.Count == 0 || !OnTransferPage)
        {
            StopRoutine(_reducePrices);
            return;
        }
        var card = currentCardsShownList[Random.Shared.Next(currentCardsShownList.Count)];
        if (card.CardInfo is { hasBeenReduced: true })
        {
            var untried = currentCardsShownList.Where(c => c.CardInfo is { hasBeenReduced: false }).ToList();
            if (untried.Count == 0) return;
            card = untried[Random.Shared.Next(untried.Count)];
        }
        if (card.CardInfo is { transfer: { } transfer } player)
        {
            var amount = KelvoHelper.AmountPlayePriceHasBeenReduced((float)(Time.GameTime - timePassedSinceCall), transfer);
            timePassedSinceCall = Time.GameTime;
            if (amount >= 1)
            {
                card.PriceReduction(amount);
                player.hasBeenReduced = true;
            }
        }
        currentCardsShownList.Remove(card);
        _reducePrices = CallAfter(NextPriceDropDelay + Random.Shared.NextSingle() * PriceDropSpread, ReducePrices);
    }

    public IEnumerator CallWithDelay(Action fn, float seconds)
    {
        yield return new WaitSeconds(seconds);
        fn();
    }

    private static int SpreadsOf(int count) => (count + CardsPerSpread - 1) / CardsPerSpread;

    private static bool IsTopRow(int position) => position is 0 or 1 or 4 or 5;

    private void BlockPages() => allowedToChangePage = false;

    private void AllowPages() => allowedToChangePage = true;

    private void OpenBook()
    {
        var book = bookModel.Transform;
        book.TweenLocalPosition(RisenBookPosition, 0.2f).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            book.TweenLocalRotation(new Vector3(55f, 180f, 0f), 0.2f);
            leftPage.Transform.TweenLocalRotation(OpenLeftPage, openBinderDuration).SetEase(Ease.OutExpo);
            rightPage.Transform.TweenLocalRotation(OpenRightPage, openBinderDuration).SetEase(Ease.OutExpo).OnComplete(() =>
            {
                if (playerCardsHaveBeenInstantiated) RespawnCards();
                else _spawnRoutine = StartRoutine(SpawnCards());
            });
        });
    }

    private void TurnSinglePage(Vector3 from, Vector3 to, float toX)
    {
        var page = singlePage.Transform;
        page.LocalPosition = new Vector3(0.06f, 0f, 0f);
        page.LocalEulerAngles = from;
        singlePage.SetActive(true);
        page.TweenLocalPositionX(toX, PageTurnSeconds);
        page.TweenLocalRotation(to, PageTurnSeconds).OnComplete(() => singlePage.SetActive(false));
    }

    private PlayerCardController2D PlaceCard(int position, Player player, RectTransform anchor)
    {
        if (playerCardsHaveBeenInstantiated && generatedPlayerCards[position] is { Owner.IsDestroyed: false } reused)
        {
            reused.Owner.SetActive(true);
            reused.RefreshPlayerCard(player);
            return reused;
        }
        PlayerCard.GeneratePlayerCard2D(Vector2.Zero, 0f, anchor, player, out var card);
        generatedPlayerCards[position] = card;
        allCardsSpawned.Add(card.Owner);
        if (allCardsSpawned.Count > CardsPerSpread)
        {
            allCardsSpawned[0].Destroy();
            allCardsSpawned.RemoveAt(0);
        }
        // Above the page, where dialogs still cover it.
        card.Owner.SetParent(CardLayer(), keepWorldPlacement: true);
        card.Owner.SetSiblingIndex(position);
        card.Transform.Position = anchor.Position;
        var drag = card.colliderObject.GetComponent<OnDragEventComponent>() ?? card.colliderObject.AddComponent<OnDragEventComponent>();
        drag.OnOnDrag = OnDrag;
        return card;
    }

    private void SpawnEffects(RectTransform anchor, int position)
    {
        if (binderCardSpawnEffect is not null)
        {
            var effect = Templates.Instantiate(binderCardSpawnEffect, anchor.Position, anchor.Owner);
            spawnedEffectObjs.Add(effect);
        }
        if (binderCardSpawnFlash is null) return;
        var below = position < 4 ? 1.4f : 1.5f;
        var flash = Templates.Instantiate(binderCardSpawnFlash, anchor.Owner);
        flash.Transform.LocalPosition = new Vector3(0f, -below, 0f);
        spawnedEffectObjs.Add(flash);
    }

    private static void HideGhost(SceneObject ghost)
    {
        KelvoHelper.CancelTweens([ghost]);
        ghost.Transform.LocalScale = Vector3.Zero;
        ghost.SetActive(false);
    }

    private void HideArrow()
    {
        if (tutorialArrow is not { ActiveSelf: true } arrow) return;
        KelvoHelper.CancelTweens([arrow]);
        arrow.SetActive(false);
    }

    private void ShowArrow(Action<Transform> move)
    {
        if (tutorialArrow is not { } arrow) return;
        arrow.SetActive(true);
        move(arrow.Transform);
    }

    private void ShowTransferTutorialArrow()
    {
        buttonLeft.Owner.SetActive(false);
        buttonRight.Owner.SetActive(false);
        CallAfter(1.5f, () => ShowArrow(arrow =>
            arrow.TweenLocalPosition(new Vector3(-365f, 122f, 0f), 0.7f).SetLoops(-1, LoopType.Yoyo)));
    }

    private void ShowHintArrow() => ShowArrow(arrow => arrow.TweenLocalPositionX(6.451f, 0.7f).SetLoops(-1, LoopType.Yoyo));

    private void SellHint()
    {
        players.Sort(SquadSortOrders.ByQuality);
        if (players.Count <= SellHintMinimumSquad)
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD);
            return;
        }
        CallAfter(HintArrowDelay, ShowHintArrow);
        var keepers = players.Count(p => p.isGoalkeeper);
        var pick = SellHintIndex;
        if (keepers <= 3 && players[SellHintIndex].isGoalkeeper)
            pick = players.FindIndex(SellHintIndex, p => !p.isGoalkeeper);
        if (pick >= 0) MoveToFront(pick);
        playerToSellID = players[0].id;
        StaffSays(PersonnelTypes.SPORTING_DIRECTOR, "Staff/Staff_modals/sell_player", players[0], "Misc/Buttons/Okay");
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
    }

    private void TrainHint()
    {
        players.Sort(SquadSortOrders.ByQuality);
        if (players.Count == 0) return;
        playerToTrainID = players[0].id;
        StaffSays(PersonnelTypes.ASSISTANT_MANAGER, "Staff/Staff_modals/pt_player", players[0], "Misc/Buttons/Got It");
        CallAfter(HintArrowDelay, ShowHintArrow);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_PT_EVENT);
    }

    private void MoveToFront(int index)
    {
        var player = players[index];
        players.RemoveAt(index);
        players.Insert(0, player);
    }

    private static void StaffSays(PersonnelTypes staff, string term, Player player, string button) =>
        ConfigManager.Instance!.modalConfig.PopStaffModal(staff,
            LocalizeHelper.Get(term).Replace("[player]", Engine.Text.RichText.Escape(player.name?.lastName), StringComparison.Ordinal),
            LocalizeHelper.Get(button), PageState.Page_Empty, 0);

    // The drawn book follows the model: it rises from below and shows as far as the right page has opened.
    private void ShowModel()
    {
        var open = 1f - Angle(rightPage.Transform.LocalRotation, EulerAngles.ToQuaternion(OpenRightPage)) / 90f;
        bookLook.Alpha = Math.Clamp(open, 0f, 1f);
        var rise = (bookModel.Transform.LocalPosition.Y - RisenBookPosition.Y) / (ClosedBookPosition.Y - RisenBookPosition.Y);
        ((RectTransform)bookLook.Transform).AnchoredPosition = new Vector2(0f, -rise * BinderTemplate.RiseDistance);
        var turn = Angle(singlePage.Transform.LocalRotation, Quaternion.Identity);
        singlePageLook.Owner.SetActive(singlePage.ActiveSelf);
        singlePageLook.LocalScale = new Vector3(MathF.Cos(turn * MathF.PI / 180f), 1f, 1f);
    }

    private static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
