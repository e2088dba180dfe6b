/*
 * Shows granted rewards as one timed sequence of tweens. Show reads the packs and switches on a
 * group for each kind it knows; credits, cash and the camp then run their own waits, which end in
 * BurstOrProceed. Without a player that pops the proceed button; with one it bursts the card pack,
 * and BurstPack, TurnCard and PopUpProceed follow in turn. Whichever wait ends first moves the
 * sequence on, and guards make later calls do nothing. Tweens are tagged with this component so
 * that OnDestroy can stop them together.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Packs the server has already granted: credits, cash and a training camp pop up in their groups with icons
/// flying to the top bar; a won player comes in a card pack that bursts into his card, which may be kept or sold
/// at once. The proceed button leads to where the new thing is used, or only closes.
/// </summary>
public sealed class BonusPacks_ModalContent : Component
{
    public const string SellPlayerPath = "player/sell-player";
    public const string ProceedTerm = "Misc/Buttons/Awesome";
    public const string TrainingCampTerm = "Players/Training/TrainingCamp";
    public const string SellTerm = "Players/Transfer/Sell";
    public const int CashIcons = 20;
    public const int CreditIcons = 10;
    public const float CashWait = 0.9f;
    public const float CreditsWait = 1.3f;
    public const float AutoTurnSeconds = 3f;

    /// <summary>
    /// Indexes into canvasGroups; the template fills the array in this same order, so both must
    /// change together.
    /// </summary>
    private const int CreditsGroup = 0, CashGroup = 1, TrainingGroup = 2, PlayerGroup = 3;

    public Transform cashObj = null!, creditsObj = null!, trainingObj = null!;
    public SceneObject cashImg = null!, creditsImg = null!, trainingImg = null!;
    public Label cashLabel = null!, creditsLabel = null!, trainingLabel = null!;

    /// <summary>The four groups: credits, cash, training camp, player.</summary>
    public CanvasGroup[] canvasGroups = [];

    public Template? boosterPackPrefab, flashParticle;

    /// <summary>Where the card pack stands, and the picture its camera films it into.</summary>
    public Transform packStage = null!;
    public RawImage packPicture = null!;
    public MainButton cardBackside = null!;
    public SceneObject cardGlow1 = null!, cardGlow2 = null!;
    public CanvasGroup rarityHolder = null!;
    public RarityYouth rarityYouth = null!;
    public MainButton buttonSellPlayer = null!, proceedButton = null!;

    public float startDelay = 0.25f;
    public float startAnimSpeed = 0.7f;
    public bool countsDownValues = true;
    /// <summary>
    /// Counts the packs read, kinds without a group included; it picks the camera's start height
    /// and whether the card pack bursts without waiting.
    /// </summary>
    public int numberOfRewards;

    /// <summary>The packs as read from the list <see cref="Show"/> was given.</summary>
    public List<BonusPack> bonusPacks = [];
    public Player? rewardedPlayer;
    public long playerID;
    public SceneObject? boosterPackObj;
    public PlayerCardController2D? generatedPlayerCard;
    /// <summary>
    /// Set once a burst really starts, so the waits of several rewards cannot start a second one.
    /// </summary>
    public bool cardPackExplosionHasRun;
    /// <summary>
    /// Handle of the pending automatic turn, kept so that a tap can cancel it.
    /// </summary>
    public int turnCardTween;

    private bool _proceedPopping;

    private RenderTexture? _packTexture;

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    private static ITopBar? TopBar => PageManager.IsInstantiated ? PageManager.Instance.topAppBar : null;

    protected override void OnCreate()
    {
        cardBackside.ButtonClick = TurnCard;
        proceedButton.ButtonClick = Proceed;
        buttonSellPlayer.ButtonClick = SellPlayer;
    }

    /// <summary>Runs once the content sits in the host; an empty or unreadable list closes at once.</summary>
    public void Show(JToken? bonusPacks, bool countDownValues)
    {
        var packs = this.bonusPacks = BonusPack.CreateListFromJToken(bonusPacks);
        numberOfRewards = packs.Count;
        countsDownValues = countDownValues;
        foreach (var pack in packs)
        {
            switch (pack.type)
            {
                case BonusPack.Type.CREDITS: AddCredits(pack.amount); break;
                case BonusPack.Type.CASH: AddCash(pack.amount); break;
                case BonusPack.Type.PLAYER: AddPlayer(pack.player); break;
                case BonusPack.Type.TRAINING: AddTrainingCamp(); break;
            }
        }
        if (packs.Count == 0) Modal.Instance.Hide(false);
        proceedButton.Owner.SetActive(true);
        proceedButton.SetLabel(LocalizeHelper.Get(ProceedTerm));
        // Active but scaled to zero, the button stays out of sight until PopUpProceed grows it.
        proceedButton.Transform.LocalScale = Vector3.Zero;
        // Reading a player pack under these same two events hands the player to DataManager, so
        // this check has to come after the list is read. Marking ISDONE makes the condition false
        // for the next Show.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISON) && !TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE)
            && DataManager.Instance.SAVEDPLAYER is null)
        {
            DataManager.Instance.HasGottenRetetionRewards = true;
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
        }
    }

    /// <summary>
    /// Reads the active flag, not the alpha: BurstCardPack fades the groups but leaves them active,
    /// so Proceed still gets the right answer after the burst.
    /// </summary>
    public bool IsGroupShown(int group) => canvasGroups[group].Owner.ActiveSelf;

    public bool PlayerShown => IsGroupShown(PlayerGroup);

    public bool TrainingShown => IsGroupShown(TrainingGroup);

    private void AddCash(long amount)
    {
        canvasGroups[CashGroup].Owner.SetActive(true);
        cashLabel.Text = UtilityFunctions.CashToString(amount, abbrValue: true) + " <sprite=4>";
        Sounds.inboxClaimCredits.Play();
        AddCurrency(cashImg, cashLabel, () =>
        {
            ParticleSpawner.StaticSpawner(cashObj, TopBar?.CashTarget, ParticleSpawner.ParticleType.Cash, CashIcons, 0.5f, ParticleSpawner.EffectType.Nothing, false);
            return Tweens.Value(amount, 0f, CashWait, UpdateCash).SetEase(Ease.OutExpo);
        }, Sounds.cashInjectionBought);
    }

    private void AddCredits(long amount)
    {
        canvasGroups[CreditsGroup].Owner.SetActive(true);
        creditsLabel.Text = amount + " <sprite=5>";
        Tweens.DelayedCall(startDelay, Sounds.inboxClaimCredits.Play).SetTarget(this);
        AddCurrency(creditsImg, creditsLabel, () =>
        {
            ParticleSpawner.StaticSpawner(creditsObj, TopBar?.CreditsTarget, ParticleSpawner.ParticleType.Pro, CreditIcons, 0.5f, ParticleSpawner.EffectType.Nothing, false);
            return Tweens.Value(amount, 0f, CreditsWait, UpdateCredits);
        }, Sounds.shopCreditsBought);
    }

    /// <summary>The group's image and label pop in, icons fly, and the wait's end bursts the pack or pops the proceed button.</summary>
    private void AddCurrency(SceneObject image, Label label, Func<Tween> flyAndWait, AudioContainerSound landed)
    {
        PopIn(image.Transform, startDelay);
        PopIn(label.Transform, startDelay + 0.1f);
        // OnComplete hangs on the returned value tween, so the landing sound and BurstOrProceed
        // come when CashWait or CreditsWait runs out, whatever the icons are doing.
        flyAndWait().SetTarget(this).OnComplete(() =>
        {
            landed.Play();
            BurstOrProceed();
        });
        Tweens.DelayedCall(5 * startDelay, () =>
        {
            TopBar?.SetCountsDelayed(false);
            Tweens.DelayedCall(0.5f, () => TopBar?.UpdateCurrencies()).SetTarget(this);
        }).SetTarget(this);
    }

    // The waits only pace the reveal: the labels keep the full amount.
    private static void UpdateCash(float value)
    {
    }

    private static void UpdateCredits(float value)
    {
    }

    /// <summary>
    /// The camp has no value tween, so its icon is the timer: 0.25 seconds of delay, 0.7 of pop-in
    /// and 1.3 of slow growth end in BurstOrProceed after 2.25 seconds.
    /// </summary>
    private void AddTrainingCamp()
    {
        if (numberOfRewards == 1) Tweens.DelayedCall(startDelay, Sounds.tacticsTabPlayerTabPlayerDeselected.Play).SetTarget(this);
        canvasGroups[TrainingGroup].Owner.SetActive(true);
        trainingLabel.Text = LocalizeHelper.Get(TrainingCampTerm);
        PopIn(trainingLabel.Transform, startDelay + 0.1f);
        PopIn(trainingImg.Transform, startDelay).OnComplete(() =>
            trainingImg.Transform.TweenScale(1.3f, 1.3f).SetTarget(this).OnComplete(BurstOrProceed));
    }

    private void AddPlayer(Player? player)
    {
        canvasGroups[PlayerGroup].Owner.SetActive(true);
        rewardedPlayer = player;
        playerID = player?.id ?? 0;
        proceedButton.Transform.LocalPosition = new Vector3(0f, -300f, 0f);
        // With startDelay at 0.25 the pack appears after 0.225 seconds, ahead of the shortest wait
        // of 0.9; a burst needs the pack to exist.
        Tweens.DelayedCall(0.5f * startDelay + 0.1f, ShowCardPack).SetTarget(this);
    }

    private Tween PopIn(Transform t, float delay)
    {
        t.LocalScale = Vector3.Zero;
        return t.TweenScale(1f, startAnimSpeed).SetDelay(delay).SetEase(Ease.OutElastic).SetTarget(this);
    }

    /// <summary>
    /// Each finished reward comes here. While a player is among the packs the proceed button is
    /// held back, and TurnCard pops it once the card is open.
    /// </summary>
    private void BurstOrProceed()
    {
        if (PlayerShown) BurstCardPack();
        else PopUpProceed();
    }

    /// <summary>How high the pack's camera starts by the number of rewards, so the pack rises from below the others.</summary>
    public static float CameraStartY(int rewards) => rewards switch
    {
        2 => -3.0f,
        3 => -5.5f,
        4 => -7.0f,
        _ => 0f,
    };



    private void ShowCardPack()
    {
        if (boosterPackPrefab is null) return;
        var pack = Templates.Instantiate(boosterPackPrefab, packStage.Owner);
        boosterPackObj = pack;
        var controller = pack.GetComponent<BoosterPackController>()!;
        if (controller.boosterPackCamera is { } camera)
        {
            camera.Depth = 15f;
            // The same 60 degrees from which BurstCardPack later starts its zoom to 42; a
            // different value here would make the picture jump.
            camera.FieldOfView = 60f;
            camera.Transform.LocalPosition = new Vector3(-10f, CameraStartY(numberOfRewards), 0f);
            // The pack's template leaves its camera disabled; it gets its texture and layer mask
            // before it is switched on, so it does not film the stage to the screen instead.
            _packTexture = new RenderTexture(RewardRevealTemplate.StageTextureWidth, RewardRevealTemplate.StageTextureHeight, 16);
            camera.TargetTexture = _packTexture;
            camera.CullingMask = LayerMask.Of(RewardShapes.Layer);
            camera.Enabled = true;
            packPicture.Texture = _packTexture.Texture;
            packPicture.Enabled = true;
        }
        controller.cardParticles.SetActive(false);
        controller.effectsObj.Transform.LocalScale = Vector3.Zero;
        Sounds.tacticsTabPlayerTabPlayerDeselected.Play();
        // A lone player has no other reward whose wait would end in BurstOrProceed, so the pack
        // starts its own burst.
        if (numberOfRewards == 1) BurstCardPack();
    }

    /// <summary>Runs once: the groups fade, the pack rises and bulges, bursts, and the card's back shows.</summary>
    private void BurstCardPack()
    {
        // The flag is set only when the pack exists, so a call that comes too early does not use
        // up the single burst.
        if (cardPackExplosionHasRun || boosterPackObj is not { } pack) return;
        cardPackExplosionHasRun = true;
        foreach (var group in canvasGroups) group.TweenAlpha(0f, 0.3f).SetTarget(this);
        var controller = pack.GetComponent<BoosterPackController>()!;
        // Counted from the start of the burst: the camera comes level with the pack at 1.5
        // seconds, the zoom ends and the bulge starts at 2.25, and the pack is taken away at 3.35.
        Tweens.DelayedCall(0.25f, () =>
        {
            if (numberOfRewards > 1) Sounds.preMatchBlueBoxEntryAndRollOutAnimation.Play();
            if (controller.boosterPackCamera is not { } camera) return;
            camera.Transform.TweenLocalPositionY(0f, 1.25f).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() =>
            {
                Sounds.youthPackAppears.Play();
                controller.cardParticles.SetActive(true);
                controller.effectsObj.Transform.TweenScale(1f, 5.5f).SetTarget(this);
            });
            Tweens.Value(60f, 42f, 2f, fov => camera.FieldOfView = fov).SetEase(Ease.OutCubic).SetTarget(this).OnComplete(() =>
            {
                controller.cardParticles.SetActive(true);
                controller.CardBulge01();
                // The pack's own flash would come 1.3 seconds after CardBulge01; at 1.1 BurstPack
                // deactivates the pack, whose OnDisable kills that tween, and shows this dialog's
                // flash in its place.
                Tweens.DelayedCall(1.1f, () => BurstPack(pack)).SetTarget(this);
            });
        }).SetTarget(this);
    }

    private void BurstPack(SceneObject pack)
    {
        pack.SetActive(false);
        packPicture.Enabled = false;
        Sounds.youthPackExplodes.Play();
        if (flashParticle is not null) Templates.Instantiate(flashParticle, Owner);
        cardGlow1.SetActive(true);
        cardGlow2.SetActive(true);
        // Two full turns in opposite directions, 11.25 degrees a second each; whole turns let the
        // endless loop restart without a jump.
        cardGlow1.Transform.TweenLocalRotation(new Vector3(0f, 0f, -720f), 64f).SetLoops(-1).SetTarget(this);
        cardGlow2.Transform.TweenLocalRotation(new Vector3(0f, 0f, 720f), 64f).SetLoops(-1).SetTarget(this);
        cardBackside.Owner.SetActive(true);
        cardBackside.IsInteractable = true;
        cardBackside.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0f);
        cardBackside.Transform.TweenScale(0.95f, 0.4f).SetEase(Ease.OutElastic).SetTarget(this);
        turnCardTween = Tweens.DelayedCall(AutoTurnSeconds, TurnCard).SetTarget(this).Handle;
    }

    /// <summary>Turns the card once, by the tap on its back or the automatic turn, whichever comes first.</summary>
    public void TurnCard()
    {
        // generatedPlayerCard doubles as the turned flag: it is set below, before any tween
        // starts, so a second tap or the automatic turn stops here.
        if (generatedPlayerCard is not null || rewardedPlayer is not { } player) return;
        Tweens.Kill(turnCardTween);
        cardBackside.IsInteractable = false;
        PlayerCard.GeneratePlayerCard2D(new Vector2(0f, 17f), 0f, Transform, player, out var card);
        generatedPlayerCard = card;
        rarityHolder.TweenAlpha(1f, 0.5f).SetTarget(this);
        rarityYouth.ProcessBonusModalCard((int)RarityConfig.OfPlayer(player.rarity));
        Tweens.DelayedCall(0.3f, RewardRevealContent.CardSound(player.potential).Play).SetTarget(this);
        // The turn is two halves of half a second: the back narrows to nothing, then the card
        // widens from 0.1 at the back's own scale of 0.95. The sell button appears after 1 second
        // and the proceed button at 1.4.
        cardBackside.Transform.TweenScaleX(0f, 0.5f).SetEase(Ease.InExpo).SetTarget(this).OnComplete(() =>
        {
            card.Transform.LocalScale = new Vector3(0.1f, 0.95f, 0.95f);
            card.Transform.TweenScaleX(0.95f, 0.5f).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() =>
            {
                buttonSellPlayer.Owner.SetActive(true);
                buttonSellPlayer.Transform.LocalScale = Vector3.Zero;
                buttonSellPlayer.Transform.TweenScale(1f, 0.2f).SetTarget(this);
                Tweens.DelayedCall(0.4f, PopUpProceed).SetTarget(this);
            });
        });
    }

    /// <summary>
    /// With cash and credits but no player both waits end here, at 0.9 and 1.3 seconds; the flag
    /// lets only the first grow the button and play the sound.
    /// </summary>
    private void PopUpProceed()
    {
        if (_proceedPopping) return;
        _proceedPopping = true;
        proceedButton.Transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic).SetTarget(this);
        Sounds.trainingExplosion.Play();
    }

    /// <summary>A player leads to the tactics and a camp to the training camp, except from the ladder or the world tour.</summary>
    public void Proceed()
    {
        var page = PageManager.Instance.CurrentPageState;
        var stays = page is PageState.Page_New_World_Tour or PageState.Page_Ladder_Ranks;
        // A player goes before a camp when both were granted. On the two pages named above neither
        // branch runs and the dialog only closes.
        if (!stays && PlayerShown) PageManager.Instance.ShowPage(PageState.Page_Tactics, true);
        else if (!stays && TrainingShown) PageManager.Instance.ShowPage(PageState.Page_Training_Camp, true);
        Modal.Instance.Hide(false);
    }

    /// <summary>The sale's reply is not read: balances reach the top bar through the reply filter.</summary>
    public void SellPlayer()
    {
        // Blocks a second tap from posting the same sale again while the reply is pending; success
        // and failure both end in closing the dialog.
        buttonSellPlayer.IsInteractable = false;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = playerID.ToString() }, SellPlayerPath,
            (ApiReply _) => Modal.Instance.Hide(false), _ => Modal.Instance.Hide(false));
    }

    /// <summary>
    /// Tweens go first, so that no delayed callback touches the dialog's objects after they are
    /// destroyed; the texture is released only if a pack was filmed.
    /// </summary>
    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        _packTexture?.Release();
        _packTexture = null;
    }
}
