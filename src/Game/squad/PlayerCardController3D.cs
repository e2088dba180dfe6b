using System.Globalization;
using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Kelvo.Visuals;

/// <summary>
/// The big card of one player over any page. Its front shows him as a posed 3D figure with name, age, flag,
/// rarity and skill circles; it turns like a physical card to his statistics, details and career. It is loaded
/// from the record it was opened with or by id, and opens empty when the player cannot be had. The card body
/// is a model of transforms turned by Euler angles; the drawn card follows how the model faces the viewer.
/// </summary>
public sealed partial class PlayerCardController3D : Component
{
    public const string GetPlayerPath = "player/get-player";

    /// <summary>The render layer of the card's figure, which only its own camera films.</summary>
    public const int ModelLayer = 14;

    public const int ModelTextureSize = 1024;

    /// <summary>Where the figure's stage stands, far from every other camera's view.</summary>
    public static readonly Vector3 StagePosition = new(0f, -15000f, 0f);

    public CardStatus cardStatus = CardStatus.INIT;
    public int currentCardSide = 1;
    public bool allowedToAnimate;
    public bool allowedToDrag = true;
    public bool autoSwipeOnce = true;
    public bool cardHasDataError;
    public bool canClose = true, canTurn = true;
    public Player? player;
    public ClubKit? preLoadedKitForPlayer;
    public bool isGoalkeeper;
    public double timeUntilInjuryEnd;
    public double timeOfExpiry;
    public string? tallPose, widePose;
    public float freezeTallPoseTime;
    public float dragThreshold = 10f;

    public SceneObject frontCoverPlanes = null!, frontCoverGui = null!;
    public SceneObject backSidePlanes1 = null!, backSideGui1 = null!;
    public SceneObject backSidePlanes2 = null!, backSideGui2 = null!;
    public SceneObject backSidePlanes3 = null!, backSideGui3 = null!;

    /// <summary>The figure's stage, held at <see cref="StagePosition"/>.</summary>
    public Transform modelStage = null!;

    public Transform playerModelHolder = null!;
    public SceneObject? playerBallObj;
    public Camera playerModelCam = null!;
    public RawImage[] playerImageComponents = [];
    public PlayerModel? playerModel;
    private RenderTexture? _modelTexture;

    public Canvas canvas = null!;

    /// <summary>The card's pivot in the model, swayed and scaled.</summary>
    public Transform cardHolderAnchor = null!;

    /// <summary>The card body in the model, turned.</summary>
    public Transform cardHolder = null!;

    /// <summary>The drawn card; each face is laid out at rest size and scaled to how the model shows it.</summary>
    public RectTransform cardLook = null!;

    public Material backgroundFoilMaterial = null!, frameMaterialFront = null!, frameMaterialBack = null!;

    /// <summary>The face drawings the frame materials are on.</summary>
    public RawImage frontFrameRenderer = null!;
    public RawImage[] backFrameRenderers = [];

    /// <summary>The card's portrait size in the model, before <see cref="cardPortraitSize"/>.</summary>
    public Vector2 cardSize = new(500f, 700f);

    public Ease startEaseType = Ease.OutBack, easeTypeIn = Ease.InQuad, easeTypeOut = Ease.OutQuad, easeTypeScale = Ease.InOutQuad;
    public Ease anchorEaseTypeLoop = Ease.InOutSine, anchorEaseTypeStart = Ease.OutSine, exitEaseType = Ease.InBack;
    public float startTimeIn = 0.4f, startDelay = 0.1f, exitTime = 0.25f;
    public float animationTimeIn = 0.5f, animationTimeOut = 0.5f;
    public float cardPortraitSize = 1f, cardLandScapeSize = 1.5f;
    public float anchorAnimationAngle = 20f, anchorAnimationTime = 2f, autoSwipeOnceTimer = 0.625f;
    public float guiTimeOutIconOffset = 8f, guiTimeOutCounterOffset = 6f, guiRetiredOffset = 10f;

    public MainButton buttonSlideLeft = null!, buttonSlideRight = null!;

    /// <summary>The close control below the card.</summary>
    public MainButton buttonClose = null!;

    private float _figureYaw = 180f;

    /// <summary>3 sides for a shop player, else 4.</summary>
    public int AmountOfSides => cardStatus == CardStatus.PURCHASEABLE_SHOP ? 3 : 4;

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    protected override void OnCreate()
    {
        KelvoHelper.SetModalInTopView(Owner, shouldBlockSliding: true);
        if (Owner.Transform is RectTransform rect) rect.Stretch();
        if ((ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is { } template)
        {
            var model = Templates.Instantiate(template, playerModelHolder.Owner);
            model.Transform.LocalPosition = Vector3.Zero;
            model.SetLayerRecursively(ModelLayer);
            playerModel = model.GetComponent<PlayerModel>();
            if (playerModel is not null)
            {
                playerModel.playerBall = playerBallObj ?? playerModel.playerBall;
                playerModel.SetAnimBall();
            }
        }
        _modelTexture = RenderTexturePool.Shared.Get(ModelTextureSize);
        playerModelCam.TargetTexture = _modelTexture;
        playerModelCam.CullingMask = LayerMask.Of(ModelLayer);
        playerModelCam.Enabled = true;
        foreach (var image in playerImageComponents)
        {
            image.Texture = _modelTexture.Texture;
            image.Enabled = true;
        }
        dragThreshold = ScreenInfo.Width * 0.025f;
        SetFigureYaw(180f);
    }

    protected override void OnEnable()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.RestartCanvases();
        // Unseen until its content is ready.
        canvas.Enabled = false;
        PageManager.BlockSliding(false);
        buttonSlideLeft.ButtonClick = () =>
        {
            if (allowedToAnimate) CardTurn(-1);
        };
        buttonSlideRight.ButtonClick = () =>
        {
            if (allowedToAnimate) CardTurn(1);
        };
        buttonClose.ButtonClick = ClosePlayerCard;
        BindActionButtons();
        PlayerCard.OnPlayerCard3DSpawn += OnSpawned;
        buttonSlideLeft.Owner.SetActive(false);
        buttonSlideRight.Owner.SetActive(false);
        cardHolderAnchor.LocalScale = Vector3.Zero;
        EnablingStep();
    }

    protected override void OnDisable()
    {
        DisablingStep();
        PurchaseEndOnDisable();
        KillTweens();
        PlayerCard.OnPlayerCard3DSpawn -= OnSpawned;
        APICallManager.OnApiError -= OnLoadError;
        PageManager.UnblockSliding(false);
    }

    protected override void OnDestroy()
    {
        KillTweens();
        Tweens.Kill(historyListArrow.Transform);
        CancelCalls();
        playerModelCam.TargetTexture = null;
        playerModelCam.Enabled = false;
        if (_modelTexture is not null) RenderTexturePool.Shared.Release(_modelTexture);
        _modelTexture = null;
    }

    protected override void OnLateUpdate()
    {
        StagePlacement.Hold(modelStage, StagePosition);
        ShowModel();
    }

    private void OnSpawned()
    {
        PageManager.HideLoadingOverlay();
        // Hiding the overlay lets the page swipe again; the card keeps it still.
        PageManager.BlockSliding(false);
    }

    /// <summary>Sets the card up from the record, or asks the server for the player of that id.</summary>
    public void LoadData(Player? shown, string? playerID, ClubKit? loadedKit)
    {
        preLoadedKitForPlayer = loadedKit;
        if (shown is not null)
        {
            SetUp(shown);
            return;
        }
        // A request the client gives up on is reported to everyone, not to its caller.
        APICallManager.OnApiError += OnLoadError;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = playerID ?? "" }, GetPlayerPath, OnPlayerReply, _ => OnLoadError());
    }

    private void OnLoadError(APICallManager.ErrorType type, APICallManager.Request request)
    {
        if (request.apiFunction == GetPlayerPath) OnLoadError();
    }

    private void OnLoadError()
    {
        APICallManager.OnApiError -= OnLoadError;
        if (player is null && !cardHasDataError) LoadFailed();
    }

    private void OnPlayerReply(Newtonsoft.Json.Linq.JObject reply)
    {
        APICallManager.OnApiError -= OnLoadError;
        var read = PlayerCardReply.FromReply(reply);
        if (read.hasError || read.player is null)
        {
            LoadFailed();
            return;
        }
        TakeOffer(read.offer);
        SetUp(read.player);
        canvas.Enabled = false;
        canvas.Enabled = true;
    }

    private void SetUp(Player shown)
    {
        player = shown;
        if (preLoadedKitForPlayer is not null && shown.appearance is { } appearance) appearance.kit = preLoadedKitForPlayer;
        isGoalkeeper = shown.skillSum is { goalkeeper: not 0 };
        DressFigure(shown);
        cardStatus = StatusOf(shown, DataManager.Instance.CLUBID, PageManager.IsInstantiated ? PageManager.Instance.CurrentPageState : PageState.Page_Empty);
        if (cardStatus == CardStatus.PURCHASEABLE_TRANSFER) timeOfExpiry = shown.transfer?.expiry ?? 0;
        FillPages(shown);
        SetupButtons();
        SetUpPageAssistant();
        StartOpening();
        PlayerCard.FireSpawnEvent();
        canvas.Enabled = true;
    }

    /// <summary>The shop first, then the own club's unlisted players, then a listed player on the transfer page; anyone else is unavailable.</summary>
    public static CardStatus StatusOf(Player shown, long ownClubId, PageState page)
    {
        if (shown.isForSaleInShop) return CardStatus.PURCHASEABLE_SHOP;
        if (shown.clubID == ownClubId && !shown.isForSaleInTransfer) return CardStatus.OWNED;
        if (!shown.isForSaleInTransfer || page != PageState.Page_Transfer) return CardStatus.UNOWNED_AND_UNAVAILABLE;
        return CardStatus.PURCHASEABLE_TRANSFER;
    }

    /// <summary>The empty card of the common look: it opens, cannot turn and can be closed.</summary>
    private void LoadFailed()
    {
        canvas.Enabled = true;
        cardHasDataError = true;
        allowedToDrag = false;
        canTurn = false;
        playerModel?.Owner.SetActive(false);
        frontCoverGui.SetActive(false);
        ApplyRarity(0);
        StartOpening();
        PlayerCard.FireSpawnEvent();
    }

    private void DressFigure(Player shown)
    {
        if (playerModel is null) return;
        playerModel.SetPlayer3DCard(shown, PlayerModel.ViewModes.FULL);
        var rarity = Math.Clamp(shown.rarity, 0, 6);
        tallPose = (shown.isGoalkeeper ? playerModel.arrayOfPosesTallGK : playerModel.arrayOfPosesTallOutField)[rarity];
        freezeTallPoseTime = playerModel.arrayOfPoseFreezeTimings[rarity];
        var tier = Math.Clamp(playerModel.GetPoseTier(shown.topSkillValue), 0, 6);
        var type = (int)shown.type_int;
        widePose = (shown.isGoalkeeper || type < 3 ? playerModel.arrayOfPosesWideGK
            : type <= 8 ? playerModel.arrayOfPosesWideDefender
            : type <= 14 ? playerModel.arrayOfPosesWideMidfielder
            : playerModel.arrayOfPosesWideAttack)[tier];
        playerModel.Owner.SetActive(true);
        playerModel.FreezePose(tallPose, freezeTallPoseTime);
    }

    /// <summary>Closes with the exit animation, only while closing is allowed; bound to the close control.</summary>
    public void ClosePlayerCard()
    {
        if (canClose) AnimatePlayerCardAway();
    }

    /// <summary>Shrinks the card away and then closes it through the factory.</summary>
    public void AnimatePlayerCardAway()
    {
        KillTweens();
        buttonSlideLeft.Owner.SetActive(false);
        buttonSlideRight.Owner.SetActive(false);
        pageAssistantButton.Owner.SetActive(false);
        canClose = false;
        cardHolderAnchor.TweenScale(0f, exitTime).SetEase(exitEaseType).SetTarget(cardHolderAnchor).OnComplete(() =>
        {
            playerModelCam.TargetTexture = null;
            PlayerCard.ClosePlayerCard3D();
        });
    }

    private void KillTweens()
    {
        Tweens.Kill(cardHolderAnchor);
        Tweens.Kill(cardHolder);
        Tweens.Kill(playerModelHolder);
        Tweens.Kill(this);
    }

    private void SetFigureYaw(float degrees)
    {
        _figureYaw = degrees;
        playerModelHolder.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
    }

    private Tween TurnFigure(float degrees, float seconds) =>
        Tweens.To(() => _figureYaw, SetFigureYaw, degrees, seconds).SetTarget(playerModelHolder);

    /// <summary>
    /// The drawn card follows the model: the shown face turns with the model's card in the screen's plane and
    /// narrows as it turns away. The front's content lies along the card, a back page's across it.
    /// </summary>
    private void ShowModel()
    {
        var rotation = cardHolderAnchor.LocalRotation * cardHolder.LocalRotation;
        var scale = cardHolderAnchor.LocalScale.X * cardHolder.LocalScale.X;
        var along = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        FitFace(frontCoverPlanes, along, up, scale / cardPortraitSize);
        var backScale = scale / cardLandScapeSize;
        FitFace(backSidePlanes1, -up, -along, backScale);
        FitFace(backSidePlanes2, -up, -along, backScale);
        FitFace(backSidePlanes3, -up, -along, backScale);
    }

    private static void FitFace(SceneObject face, Vector3 right, Vector3 up, float scale)
    {
        if (!face.ActiveSelf) return;
        var upOnScreen = new Vector2(up.X, up.Y);
        var height = upOnScreen.Length();
        var angle = height > 1e-4f ? MathF.Atan2(-upOnScreen.X, upOnScreen.Y) : 0f;
        var width = MathF.Abs(right.X * MathF.Cos(angle) + right.Y * MathF.Sin(angle));
        face.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        face.Transform.LocalScale = new Vector3(width * scale, height * scale, 1f);
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
