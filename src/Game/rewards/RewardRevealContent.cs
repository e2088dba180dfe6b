/*
 * Reveals one reward item at a time on a 3D stage whose camera draws into a texture shown in the
 * dialog. A subclass prepares the item, then either places chests, one of which is opened through
 * OpenGift, or reveals it without a chest. Both ways lead to a main object with small ones around
 * it or, for a player, to a card pack that bursts into a card. The end of each animation arms the
 * continue button, and a press calls OnContinue, from where the subclass can clear the stage with
 * RemoveGiftThen or HidePlayerCard. The item's fields carry its type, templates and top bar flag
 * through these steps.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Kelvo.Visuals;

/// <summary>
/// What the two reward dialogs share: the chests that sway until one is tapped, the main object with its coins or
/// stars, the card pack that bursts into a player card, and the continue button. Each dialog decides what it
/// reveals, what a continue does and where the manager goes after it.
/// </summary>
public abstract class RewardRevealContent : Component
{
    public const string HeaderTerm = "Game/Offers/Choose your reward";
    public const string AwesomeTerm = "Misc/Buttons/Awesome";
    public const string TrainingCampTerm = "Players/Training/TrainingCamp";
    public const string StaffBoosterTerm = "Staff/StaffBooster/Staff Booster Earned";
    public const string PrepareTacticsTerm = "Matches/NextMatch/PrepareTactics";
    public const string SessionInfoPath = "user/session-info";
    public const float ChestSideX = 375f;
    public const float ChestHeight = -50f;
    /// <summary>
    /// Chests rest at ChestHeight, -50, and sway down to this and back, a swing of 10 units.
    /// </summary>
    public const float SwayHeight = -60f;
    public const float LeftFallHeight = -1000f;
    public const float RightFallHeight = -600f;
    public const float AutoTurnSeconds = 3f;
    /// <summary>
    /// Sets the number of slots in rewardObj. SpawnSmallRewards checks its index against
    /// animTargets alone, so animTargets must not hold more entries than this.
    /// </summary>
    public const int Targets = 7;

    /// <summary>World-tour point claims after which a new player leads to the tactics page.</summary>
    public static readonly int[] TacticsPointClaims = [25, 60, 110, 130];

    /// <summary>
    /// Flight ends are local to chestStage, the parent of the objects that fly there.
    /// </summary>
    public static readonly Vector3 CashEnd = new(62f, 258f, -300f);
    public static readonly Vector3 CreditsEnd = new(288f, 258f, -300f);

    public Template[] giftPrefabs = [];
    public Template? rewardCoin, rewardPro, rewardTrainingCamp1, rewardTrainingCamp2, rewardTrainingCamp3, rewardStaffBooster, rewardStars,
        starShinePrefab, boosterPackPrefab, flashParticle;
    public Transform[] animTargets = [];
    public SceneObject?[] rewardObj = new SceneObject?[Targets];
    public Label rewardLabel = null!, headerLabel = null!;
    public MainButton continueBtn = null!;
    public Camera chestCamera = null!;

    /// <summary>The holder before <see cref="chestCamera"/> where the chests, rewards and the card pack are placed.</summary>
    public Transform chestStage = null!;

    public RawImage stagePicture = null!;
    public RewardStageTaps stageTaps = null!;
    public MainButton cardBackside = null!;
    public SceneObject cardGlow1 = null!, cardGlow2 = null!;
    public RarityYouth rarityYouth = null!;
    public CanvasGroup rarityHolder = null!;
    public SceneObject confettiHolder = null!;

    public string rewardType = "";
    public long rewardAmount;
    public Template? mainRewardObj, rewardSmallObj;
    public SceneObject? rewardMainObj;
    /// <summary>
    /// Set for cash and credits only. For other items it keeps its former value, so read it only
    /// while animateToTopbar is true.
    /// </summary>
    public Vector3 rewardEndPos;
    public bool animateToTopbar;
    public Template? giftPrefab;
    public SceneObject? giftL, giftM, giftR;
    /// <summary>
    /// The pieces are about one unit across, so this is roughly the chest's size on the stage;
    /// OpenGift grows the chosen chest on to 300.
    /// </summary>
    public Vector3 giftScale = new(230f);
    public float tiltDelay = 0.4f;
    /// <summary>
    /// A duration in seconds, not a speed: a larger value tilts the chest more slowly. With
    /// tiltDelay it decides when a chest becomes tappable, by default after 0.4 + 0.6 = 1 second.
    /// </summary>
    public float tiltSpeed = 0.6f;
    public Player? rewardPlayerInfo;
    public PlayerCardController2D? generatedPlayerCard;
    public SceneObject? boosterPackObj;
    /// <summary>
    /// While this is true StartCardSequence places the pack but doesn't play its burst. Nothing in
    /// this class sets it back, so a dialog that shows another pack has to clear it.
    /// </summary>
    public bool cardPackExplosionHasRun;
    public int turnCardTween;
    public ConfettiController? confettiController;

    /// <summary>Far from every other stage, where no other camera looks.</summary>
    public static readonly Vector3 StagePosition = new(0f, -30000f, 0f);

    /// <summary>
    /// The chest camera and the pack's camera both draw into this one texture, so they take turns.
    /// It is created in OnCreate and released in OnDestroy.
    /// </summary>
    private RenderTexture? _stageTexture;
    /// <summary>
    /// Remembered so that OnLateUpdate can tell whether the pack is still being drawn. The pack can
    /// be destroyed meanwhile, so check IsDestroyed before use.
    /// </summary>
    private Camera? _packCamera;

    /// <summary>Whether the continue button still acts for the item on show; a continue takes it once.</summary>
    protected bool continueArmed;

    /// <summary>The item on show is revealed and its continue not yet taken.</summary>
    public bool AwaitsContinue => continueArmed;

    /// <summary>The start delay of the small objects' first scale and move.</summary>
    protected abstract float SmallObjectDelay { get; }

    /// <summary>How much a star's target shrinks, and how large the star grows against it.</summary>
    protected abstract (float TargetFactor, float StarFactor) StarSizes { get; }

    /// <summary>
    /// Called for each chest right after it is created, before its collider is switched on.
    /// </summary>
    protected abstract void ApplyTapTo(OpenRewardChest tap);

    /// <summary>A delayed step that closing the dialog cancels, where the dialog keeps them.</summary>
    protected abstract void Keep(Tween delayed);

    /// <summary>The item's reveal has ended and the manager may go on.</summary>
    protected abstract void OnContinue();

    /// <summary>The card pack has burst: the dialog deals with the used pack.</summary>
    protected abstract void OnPackBurst(SceneObject pack);

    /// <summary>Runs when the card has turned over.</summary>
    protected abstract void OnCardTurned();

    /// <summary>Whether the built card's own button still opens the big card.</summary>
    protected abstract bool CardStaysInteractable { get; }

    protected static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    protected override void OnCreate()
    {
        // Confetti is optional: without a configured template the controller stays null and
        // SpawnConfetti does nothing.
        if (ConfigManager.Instance?.prefabConfig.conffettiSpawn is { } confetti)
            confettiController = Templates.Instantiate(confetti, confettiHolder).GetComponent<ConfettiController>();
        _stageTexture = new RenderTexture(RewardRevealTemplate.StageTextureWidth, RewardRevealTemplate.StageTextureHeight, 16);
        chestCamera.TargetTexture = _stageTexture;
        chestCamera.CullingMask = LayerMask.Of(RewardShapes.Layer);
        chestCamera.Enabled = true;
        stagePicture.Texture = _stageTexture.Texture;
        // The button is hidden by its scale and stays active, so ShowContinue only has to scale it
        // up to 1.
        continueBtn.Transform.LocalScale = Vector3.Zero;
        rewardLabel.Text = "";
        rewardLabel.Owner.SetActive(false);
        headerLabel.Owner.SetActive(true);
        headerLabel.Transform.LocalScale = Vector3.Zero;
        headerLabel.Text = LocalizeHelper.Get(HeaderTerm);
        continueBtn.SetLabel(LocalizeHelper.Get(AwesomeTerm));
        continueBtn.ButtonClick = Continue;
        cardBackside.ButtonClick = TurnCard;
    }

    public void SpawnConfetti(int confettiStyle)
    {
        if (confettiController is null) return;
        confettiController.styleController = (ConfettiController.ColorStyles)confettiStyle;
        confettiController.StartEmission();
    }

    /// <summary>
    /// Grows the header from the zero scale set in OnCreate. It doesn't activate the label, which
    /// OpenGift deactivates, so a caller that shows the header again later must do that first.
    /// </summary>
    protected void ShowHeader() => headerLabel.Transform.TweenScale(1f, 0.6f).SetDelay(0.2f).SetEase(Ease.OutBack).SetTarget(this);

    /// <summary>The main and small objects, label and end of an item of the types both dialogs know; false for any other type.</summary>
    protected bool PrepareKnown(RewardItem item)
    {
        // Both fields are written before the type is checked, so an unknown type still replaces
        // the former item's type and player although the method returns false.
        rewardType = item.type;
        rewardPlayerInfo = null;
        switch (item.type)
        {
            case RewardItem.Cash:
                SetCoins(rewardCoin, "+ " + UtilityFunctions.CashToString(item.amount, abbrValue: true), CashEnd, item.amount);
                return true;
            case RewardItem.Credits:
                SetCoins(rewardPro, "+ " + CreditsText(item.amount), CreditsEnd, item.amount);
                return true;
            case RewardItem.Training:
                // Any level other than 2 or 3, zero included, gets the first camp. The level also
                // becomes rewardAmount.
                SetStars(item.level switch { 3 => rewardTrainingCamp3, 2 => rewardTrainingCamp2, _ => rewardTrainingCamp1 },
                    LocalizeHelper.Get(TrainingCampTerm), item.level);
                return true;
            case RewardItem.StaffBooster:
                SetStars(rewardStaffBooster, LocalizeHelper.Get(StaffBoosterTerm), item.amount);
                return true;
            // A player item without a player fails this test and falls through to false, so the
            // card sequence never starts without someone to show.
            case RewardItem.PlayerType when item.player is not null:
                // Without templates SpawnReward and SpawnSmallRewards return at once, since a
                // player is shown by the card sequence instead. rewardAmount isn't touched here.
                mainRewardObj = null;
                rewardSmallObj = null;
                rewardLabel.Text = "";
                animateToTopbar = false;
                rewardPlayerInfo = item.player;
                return true;
            default:
                return false;
        }
    }

    /// <summary>How a credits amount is labelled.</summary>
    protected abstract string CreditsText(long amount);

    private void SetCoins(Template? coin, string label, Vector3 end, long amount)
    {
        mainRewardObj = coin;
        rewardSmallObj = coin;
        rewardLabel.Text = label;
        animateToTopbar = true;
        rewardEndPos = end;
        rewardAmount = amount;
    }

    /// <summary>
    /// The small objects are stars whatever the main object is. This leaves rewardType alone, so a
    /// dialog calling it for a type of its own relies on PrepareKnown having set that.
    /// </summary>
    protected void SetStars(Template? main, string label, long amount)
    {
        mainRewardObj = main;
        rewardSmallObj = rewardStars;
        rewardLabel.Text = label;
        animateToTopbar = false;
        rewardAmount = amount;
    }

    protected bool IsPlayerItem => rewardType == RewardItem.PlayerType && rewardPlayerInfo is not null;

    /// <summary>The chest template of a rarity, by the index rule of the dialog.</summary>
    protected Template? ChestAt(int index) => giftPrefabs.Length == 0 ? null : giftPrefabs[Math.Clamp(index, 0, giftPrefabs.Length - 1)];

    /// <summary>One chest for 1, three for more; none for 0 or less.</summary>
    protected void PlaceChests(int amount)
    {
        // The sound plays for any amount, even when no chest is placed.
        Sounds.trainingExplosion.Play();
        if (amount == 1) giftM = PlaceChest(0f, 0f);
        else if (amount >= 2)
        {
            // The side chests begin to sway 0.2 seconds after the middle one, so the three don't
            // bob in step.
            giftL = PlaceChest(-ChestSideX, 0.2f);
            giftM = PlaceChest(0f, 0f);
            giftR = PlaceChest(ChestSideX, 0.2f);
        }
    }

    /// <summary>Without chests: the card sequence for a player, else the small objects and then the main object.</summary>
    protected void RevealWithoutChest()
    {
        if (IsPlayerItem) StartCardSequence();
        else
        {
            for (var i = 0; i < animTargets.Length; i++) SpawnSmallRewards(i);
            SpawnReward();
        }
    }

    private SceneObject? PlaceChest(float x, float swayDelay)
    {
        // Without a template the chest field stays null, and Chests leaves it out later.
        if (giftPrefab is null) return null;
        var chest = Templates.Instantiate(giftPrefab, chestStage.Owner);
        var tap = chest.GetComponent<OpenRewardChest>()!;
        ApplyTapTo(tap);
        var t = chest.Transform;
        t.LocalPosition = new Vector3(x, ChestHeight, 0f);
        t.LocalEulerAngles = new Vector3(0f, 45f, 0f);
        t.LocalScale = Vector3.Zero;
        // This chest's tweens carry its transform as target, so one Tweens.Kill on the transform
        // ends scaling, tilting and swaying together.
        t.TweenScale(giftScale, 1f).SetEase(Ease.OutElastic).SetTarget(t);
        // The chest takes taps and starts to sway only once the tilt is done. An earlier tap would
        // find it still growing.
        t.TweenLocalRotation(new Vector3(-15f, 45f, -15f), tiltSpeed).SetDelay(tiltDelay).SetEase(Ease.OutBack).SetTarget(t).OnComplete(() =>
        {
            tap.colliderEnabled = true;
            GiftSwayAnim(true, chest, swayDelay);
        });
        return chest;
    }

    public void GiftSwayAnim(bool val, SceneObject? obj, float delay)
    {
        if (obj is null) return;
        if (!val)
        {
            // Stops every tween that targets the transform, not just the sway, so a chest still
            // scaling up would stay at the size it had reached.
            Tweens.Kill(obj.Transform);
            return;
        }
        // Loops without end, 1.5 seconds down and 1.5 back, until the transform's tweens are
        // killed.
        obj.Transform.TweenLocalPositionY(SwayHeight, 1.5f).SetDelay(delay).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(obj.Transform);
    }

    /// <summary>
    /// Opens the chosen chest while the others fall away. The chest grows for 1.5 seconds after a
    /// 0.2 second delay, so its lid opens at about 1.7 seconds and RevealFromChest runs at about
    /// 2.1. The sounds are timed separately against the same start, so a change to these tweens
    /// means changing their delays too.
    /// </summary>
    public virtual void OpenGift(SceneObject obj)
    {
        headerLabel.Transform.TweenScale(0f, 0.2f).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() => headerLabel.Owner.SetActive(false));
        // All colliders go off first, the chosen chest's included, so a second tap can't open
        // another chest during the animation.
        foreach (var chest in Chests) chest.GetComponent<OpenRewardChest>()!.colliderEnabled = false;
        var t = obj.Transform;
        // The endless sway has to end here, or it would keep writing the height that the next
        // tween moves to -100.
        Tweens.Kill(t);
        t.TweenLocalPosition(new Vector3(0f, -100f, 0f), 1f).SetDelay(0.2f).SetEase(Ease.OutExpo).SetTarget(t);
        Sounds.matchBooster.Play();
        // The sound calls carry no target, so Tweens.Kill(this) in OnDestroy doesn't cancel them
        // and they play out after the dialog closes.
        Tweens.DelayedCall(2.0f, Sounds.teamSelectShritExplode.Play);
        Tweens.DelayedCall(2.2f, Sounds.preMatchBlueBoxEntryAndRollOutAnimation.Play);
        Tweens.DelayedCall(2.5f, () =>
        {
            Sounds.clubStaffBoosterAdded.Play();
            Sounds.trainingExplosion.Play();
        });
        if (obj != giftM)
        {
            // A side chest rocks by 3 degrees about X, the right one up and the left one down,
            // then returns to the tilt read before the first tween. The middle chest doesn't rock.
            var sign = obj == giftR ? 1f : -1f;
            var tilt = t.LocalEulerAngles;
            t.TweenLocalRotation(tilt with { X = tilt.X + 3f * sign }, 0.5f).SetDelay(0.1f).SetEase(Ease.OutBack).SetTarget(t)
                .OnComplete(() => t.TweenLocalRotation(tilt, 0.5f).SetEase(Ease.OutCubic).SetTarget(t));
        }
        t.TweenScale(300f, 1.5f).SetDelay(0.2f).SetTarget(t).OnComplete(() =>
        {
            obj.GetComponent<Animator>()!.SetInteger(RewardChestLook.StateParameter, RewardChestLook.Open);
            Tweens.DelayedCall(0.4f, () => RevealFromChest(obj)).SetTarget(this);
        });
        foreach (var other in Chests.Where(c => c != obj))
        {
            other.GetComponent<Animator>()!.SetInteger(RewardChestLook.StateParameter, RewardChestLook.Dismissed);
            // Only the right chest stops at -600; the left and the middle one fall to -1000.
            var fallHeight = other == giftR ? RightFallHeight : LeftFallHeight;
            Tweens.DelayedCall(0.1f, () =>
            {
                var o = other.Transform;
                Tweens.Kill(o);
                o.TweenScale(0f, 0.7f).SetTarget(o);
                // The fall lasts 0.8 seconds and the shrinking 0.7, so the chest has no size left
                // when it is destroyed.
                o.TweenLocalPositionY(fallHeight, 0.8f).SetEase(Ease.OutCirc).SetTarget(o).OnComplete(other.Destroy);
            }).SetTarget(this);
        }
    }

    /// <summary>
    /// Worked out anew on each read. The three fields keep their references after a chest is
    /// destroyed, so go through this property rather than the fields to reach live chests.
    /// </summary>
    private IEnumerable<SceneObject> Chests => new[] { giftL, giftM, giftR }.Where(c => c is { IsDestroyed: false }).Select(c => c!);

    private void RevealFromChest(SceneObject chest)
    {
        if (IsPlayerItem)
        {
            // Keep hands the pending step to the dialog, which can then cancel it on closing; the
            // target covers the case where this component is destroyed first.
            Keep(Tweens.DelayedCall(0.3f, () =>
            {
                StartCardSequence();
                chest.Destroy();
            }).SetTarget(this));
            return;
        }
        SpawnReward();
        for (var i = 0; i < animTargets.Length; i++) SpawnSmallRewards(i);
        // The open chest stays for 1.2 seconds behind the rising reward, then shrinks and is
        // destroyed.
        Keep(Tweens.DelayedCall(1.2f, () => chest.Transform.TweenScale(0f, 0.4f).SetEase(Ease.OutExpo).SetTarget(chest.Transform)
            .OnComplete(chest.Destroy)).SetTarget(this));
    }

    /// <summary>
    /// Raises the main object out of the chest, brings it forward and spins it once. The steps take
    /// 0.5 + 0.5 seconds, then a 1 second wait and a 0.8 second spin, so continue is armed about
    /// 2.8 seconds after the call. Without a main template nothing happens and continue isn't armed
    /// here.
    /// </summary>
    protected void SpawnReward()
    {
        if (mainRewardObj is null) return;
        var main = Templates.Instantiate(mainRewardObj, chestStage.Owner);
        rewardMainObj = main;
        var t = main.Transform;
        t.LocalScale = new Vector3(150f);
        t.LocalPosition = new Vector3(0f, -55f, -50f);
        t.LocalRotation = Quaternion.Identity;
        t.TweenLocalRotation(new Vector3(25f, 0f, 0f), 0.5f).SetDelay(0.4f).SetEase(Ease.OutBack).SetTarget(t);
        t.TweenLocalPosition(new Vector3(0f, 180f, -50f), 0.5f).SetEase(Ease.OutCirc).SetTarget(t).OnComplete(() =>
        {
            t.TweenLocalRotation(Vector3.Zero, 0.3f).SetDelay(0.2f).SetEase(Ease.OutCirc).SetTarget(t);
            t.TweenScale(250f, 1.5f).SetEase(Ease.OutElastic).SetTarget(t);
            t.TweenLocalPosition(new Vector3(0f, 12f, -300f), 0.5f).SetEase(Ease.OutCirc).SetTarget(t).OnComplete(() =>
            {
                // Bobs between 12 and 0 without end, beside the spin. FlyCoinsToTopBar kills it
                // before it moves the object.
                t.TweenLocalPositionY(0f, 2.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(t);
                t.TweenRotateAround(-Vector3.UnitY, 360f, 0.8f).SetDelay(1f).SetEase(Ease.OutExpo).SetTarget(t).OnComplete(ArmContinue);
                rewardLabel.Owner.SetActive(true);
            });
        });
    }

    /// <summary>The item is revealed: the continue button shows and takes one press.</summary>
    private void ArmContinue()
    {
        continueArmed = true;
        ShowContinue();
    }

    /// <summary>
    /// Only shows the button. A press does nothing until ArmContinue has set the flag, which is why
    /// the coin flight can call this after the continue was taken.
    /// </summary>
    protected void ShowContinue()
    {
        Sounds.generalConfirmButtonAppears.Play();
        continueBtn.Transform.TweenScale(1f, 0.4f).SetEase(Ease.OutBounce).SetTarget(continueBtn.Transform);
    }

    protected void SpawnSmallRewards(int i)
    {
        if (rewardSmallObj is null || i >= animTargets.Length) return;
        var target = animTargets[i];
        var small = Templates.Instantiate(rewardSmallObj, chestStage.Owner);
        rewardObj[i] = small;
        var t = small.Transform;
        t.LocalScale = Vector3.Zero;
        t.LocalPosition = new Vector3(0f, -55f, -250f);
        t.LocalRotation = Quaternion.Identity;
        SceneObject? shine = null;
        // Coins grow to their target's scale and stay, waiting for the flight to the top bar.
        // Stars take the other branch and vanish by themselves.
        if (animateToTopbar) t.TweenScale(target.LocalScale, 0.3f).SetDelay(SmallObjectDelay).SetEase(Ease.OutBack).SetTarget(t);
        else
        {
            if (starShinePrefab is not null)
            {
                shine = Templates.Instantiate(starShinePrefab, chestStage.Owner);
                shine.Transform.LocalPosition = target.LocalPosition;
                shine.Transform.LocalScale = Vector3.Zero;
            }
            var (targetFactor, starFactor) = StarSizes;
            // The shrunken scale is written to the target itself, and the star's size is worked
            // out from it: with factors 0.5 and 3, a target of 0.4 becomes 0.2 and its star grows
            // to 0.6.
            target.LocalScale *= targetFactor;
            t.TweenScale(target.LocalScale * starFactor, 0.3f).SetDelay(SmallObjectDelay).SetEase(Ease.OutBack).SetTarget(t);
        }
        var end = target.LocalPosition;
        // The object pops up from the middle, shoots to 70 percent of its end in X and Y, then
        // drifts the rest. For an end X of 200 it reaches 140 quickly and creeps the last 60, over
        // 20 seconds for a coin or 6 for a star, so it seems to hang in the air.
        t.TweenLocalPosition(new Vector3(-15f, 80f, -250f), 0.3f).SetDelay(SmallObjectDelay).SetEase(Ease.OutExpo).SetTarget(t).OnComplete(() =>
            t.TweenLocalPosition(new Vector3(end.X * 0.7f, end.Y * 0.7f, end.Z), 0.4f).SetEase(Ease.OutExpo).SetTarget(t).OnComplete(() =>
            {
                if (animateToTopbar)
                {
                    t.TweenLocalPosition(end, 20f).SetTarget(t);
                    return;
                }
                t.TweenLocalPosition(end, 6f).SetTarget(t);
                // Stars vanish one after another: the first is gone 2.3 seconds into the drift,
                // the seventh after 2.9, well before the drift ends.
                t.TweenScale(0f, 0.3f).SetDelay(2f + 0.1f * i).SetEase(Ease.InOutQuart).SetTarget(t).OnComplete(() =>
                {
                    // The shine flashes up where the star was heading. Its picture is a hundred
                    // units across, so 0.7 makes it 70 units.
                    if (shine is not null)
                        shine.Transform.TweenScale(0.7f, 0.1f).SetEase(Ease.OutElastic).SetTarget(shine.Transform)
                            .OnComplete(() => shine.Transform.TweenScale(0f, 0.05f).SetEase(Ease.OutExpo).SetTarget(shine.Transform));
                    small.Destroy();
                });
            }));
    }

    /// <summary>
    /// Swaps the stage from the chests to the card pack and plays it up to the burst. The zoom
    /// takes 2 seconds and the bulge another 1.1, so BurstPack runs about 3.1 seconds after the
    /// start.
    /// </summary>
    protected void StartCardSequence()
    {
        if (flashParticle is not null) Templates.Instantiate(flashParticle, Owner);
        // Both cameras draw into the same texture, so the chest camera has to stop before the
        // pack's takes over. HidePlayerCard or RemoveGiftThen turns it on again.
        chestCamera.Enabled = false;
        if (boosterPackPrefab is null) return;
        var pack = Templates.Instantiate(boosterPackPrefab, chestStage.Owner);
        boosterPackObj = pack;
        var controller = pack.GetComponent<BoosterPackController>()!;
        var camera = controller.boosterPackCamera;
        _packCamera = camera;
        if (camera is not null)
        {
            camera.Depth = 15f;
            camera.FieldOfView = 60f;
            camera.Transform.LocalPosition = new Vector3(-10f, 0f, 0f);
            camera.TargetTexture = _stageTexture;
            camera.CullingMask = LayerMask.Of(RewardShapes.Layer);
            camera.Enabled = true;
        }
        controller.cardParticles.SetActive(false);
        controller.effectsObj.Transform.LocalScale = Vector3.Zero;
        Sounds.tacticsTabPlayerTabPlayerDeselected.Play();
        // The pack is placed and its camera set up even on a repeat; only the burst that follows
        // is held to one run.
        if (cardPackExplosionHasRun) return;
        cardPackExplosionHasRun = true;
        Sounds.preMatchBlueBoxEntryAndRollOutAnimation.Play();
        Tweens.DelayedCall(1.25f, () =>
        {
            Sounds.youthPackAppears.Play();
            controller.cardParticles.SetActive(true);
            controller.effectsObj.Transform.TweenScale(1f, 5.5f).SetTarget(controller.effectsObj.Transform);
        }).SetTarget(this);
        // Narrowing the field of view from 60 to 42 degrees zooms in on the pack without moving
        // the camera.
        Tweens.Value(60f, 42f, 2f, fov =>
        {
            if (camera is not null) camera.FieldOfView = fov;
        }).SetEase(Ease.OutCubic).SetTarget(this).OnComplete(() =>
        {
            controller.cardParticles.SetActive(true);
            controller.CardBulge01();
            Tweens.DelayedCall(1.1f, () => BurstPack(pack)).SetTarget(this);
        });
    }

    private void BurstPack(SceneObject pack)
    {
        // The dialog deals with the used pack before the card's back and glows appear in its
        // place.
        OnPackBurst(pack);
        Sounds.youthPackExplodes.Play();
        if (flashParticle is not null) Templates.Instantiate(flashParticle, Owner);
        cardGlow1.SetActive(true);
        cardGlow2.SetActive(true);
        // The glows turn against each other, two full turns in 64 seconds, so one turn takes 32.
        cardGlow1.Transform.TweenLocalRotation(new Vector3(0f, 0f, -720f), 64f).SetLoops(-1).SetTarget(cardGlow1.Transform);
        cardGlow2.Transform.TweenLocalRotation(new Vector3(0f, 0f, 720f), 64f).SetLoops(-1).SetTarget(cardGlow2.Transform);
        cardBackside.Owner.SetActive(true);
        cardBackside.IsInteractable = true;
        cardBackside.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0f);
        cardBackside.Transform.TweenScale(0.95f, 0.4f).SetEase(Ease.OutElastic).SetTarget(cardBackside.Transform);
        // The handle is kept so that a tap on the card's back can cancel the automatic turn.
        turnCardTween = Tweens.DelayedCall(AutoTurnSeconds, TurnCard).SetTarget(this).Handle;
    }

    /// <summary>Turns the card once, by the tap on its back or the automatic turn, whichever comes first.</summary>
    public void TurnCard()
    {
        // An existing card means the turn has been made, so a late tap or timer ends here.
        // HidePlayerCard clears the field for the next player.
        if (generatedPlayerCard is not null || rewardPlayerInfo is null) return;
        Tweens.Kill(turnCardTween);
        cardBackside.IsInteractable = false;
        PlayerCard.GeneratePlayerCard2D(new Vector2(0f, 17f), 0f, Transform, rewardPlayerInfo, out var card);
        generatedPlayerCard = card;
        if (card.clickBehaviour.buttonComponent is { } button) button.Interactable = CardStaysInteractable;
        rarityHolder.TweenAlpha(1f, 0.5f).SetTarget(this);
        rarityYouth.ProcessBonusModalCard((int)RarityConfig.OfPlayer(rewardPlayerInfo.rarity));
        var sound = CardSound(rewardPlayerInfo.potential);
        Tweens.DelayedCall(0.3f, sound.Play).SetTarget(this);
        // The turn is faked in two halves: the back narrows to nothing in 0.5 seconds, then the
        // card widens from 0.1 to 0.95 in another 0.5. Continue is armed 0.4 seconds later, about
        // 1.4 seconds after the turn began.
        cardBackside.Transform.TweenScaleX(0f, 0.5f).SetEase(Ease.InExpo).SetTarget(cardBackside.Transform).OnComplete(() =>
        {
            card.Transform.LocalScale = new Vector3(0.1f, 0.95f, 0.95f);
            OnCardTurned();
            card.Transform.TweenScaleX(0.95f, 0.5f).SetEase(Ease.OutExpo).SetTarget(card.Transform)
                .OnComplete(() => Tweens.DelayedCall(0.4f, ArmContinue).SetTarget(this));
        });
    }

    /// <summary>The card's sound by the player's potential.</summary>
    public static AudioContainerSound CardSound(long potential) => potential switch
    {
        >= 175 => Sounds.youthCardsAwesome,
        >= 149 => Sounds.youthCardsGood,
        >= 110 => Sounds.youthCardsDecent,
        _ => Sounds.youthCardsBad,
    };

    protected void HidePlayerCard()
    {
        if (generatedPlayerCard is not { } card) return;
        // Cleared before the card has shrunk, so the next card can be turned without waiting; the
        // local variable keeps the old one for its tween.
        generatedPlayerCard = null;
        card.Transform.TweenScale(0f, 0.3f).SetEase(Ease.OutExpo).SetTarget(card.Transform).OnComplete(card.Owner.Destroy);
        rarityHolder.TweenAlpha(0f, 0.2f).SetTarget(this);
        foreach (var glow in new[] { cardGlow1, cardGlow2 })
            glow.Transform.TweenScale(0f, 0.2f).SetEase(Ease.OutExpo).SetTarget(glow.Transform).OnComplete(() => glow.SetActive(false));
        chestCamera.Enabled = true;
    }

    /// <summary>The continue button acts once per revealed item.</summary>
    private void Continue()
    {
        if (!continueArmed) return;
        // Cleared before OnContinue runs, so an item armed from within that call stays armed.
        continueArmed = false;
        OnContinue();
    }

    /// <summary>
    /// Takes the shown gift away, flown to the top bar (which then counts it in, <paramref name="onTopBarUpdated"/>)
    /// or shrunk away, then goes on to <paramref name="afterRemoval"/>; with no gift shown it goes straight on.
    /// </summary>
    protected void RemoveGiftThen(Action onTopBarUpdated, Action afterRemoval)
    {
        if (rewardMainObj is not { IsDestroyed: false } main)
        {
            afterRemoval();
            return;
        }
        chestCamera.Enabled = true;
        // The flight destroys the main object itself. The shrinking path leaves it at zero size,
        // still held in rewardMainObj, when afterRemoval runs.
        if (animateToTopbar) FlyCoinsToTopBar(onTopBarUpdated, afterRemoval);
        else main.Transform.TweenScale(0f, 0.3f).SetEase(Ease.OutExpo).SetTarget(main.Transform).OnComplete(afterRemoval);
    }

    /// <summary>The main object's coins fly to the top bar's counter, which counts up only then.</summary>
    protected void FlyCoinsToTopBar(Action onTopBarUpdated, Action afterRemoval)
    {
        // Without a page manager there is no bar to update, but the sound, the callback and the
        // flight still run.
        var topBar = PageManager.IsInstantiated ? PageManager.Instance.topAppBar : null;
        topBar?.UpdateCurrencies();
        if (rewardType == RewardItem.Cash) Sounds.cashInjectionBought.Play();
        else Sounds.shopCreditsBought.Play();
        onTopBarUpdated();
        // Needs a live main object, which RemoveGiftThen checks; a dialog that calls this directly
        // must do the same.
        var main = rewardMainObj!;
        var t = main.Transform;
        // Ends the endless bobbing, which would otherwise pull against the flight's own movement.
        Tweens.Kill(t);
        t.TweenRotateAround(-Vector3.UnitY, 720f, 3f).SetDelay(0.3f).SetEase(Ease.OutExpo).SetTarget(t);
        t.TweenLocalPosition(rewardEndPos, 1f).SetEase(Ease.InOutQuart).SetTarget(t);
        foreach (var slot in rewardObj)
        {
            // Slots can be empty, when there are fewer targets than slots, or hold stars that have
            // already destroyed themselves.
            if (slot is null || slot.IsDestroyed) continue;
            var s = slot.Transform;
            Tweens.Kill(s);
            s.TweenRotateAround(-Vector3.UnitY, 1080f, 0.5f).SetTarget(s);
            s.TweenLocalPosition(rewardEndPos, 0.2f).SetTarget(s);
            s.TweenScale(0f, 0.6f).SetEase(Ease.InOutQuart).SetTarget(s);
        }
        ShowContinue();
        // Growing and shrinking take 0.2 + 0.9 = 1.1 seconds, while the spin would last 3.3 with
        // its delay. The spin is therefore still running at the end and is killed before the
        // object is destroyed.
        t.TweenScale(255f, 0.2f).SetEase(Ease.OutCubic).SetTarget(t).OnComplete(() =>
            t.TweenScale(0f, 0.9f).SetEase(Ease.InOutQuart).SetTarget(t).OnComplete(() =>
            {
                Tweens.Kill(t);
                main.Destroy();
                // The field is cleared only if it still holds this object, so a reward spawned
                // meanwhile isn't lost.
                if (rewardMainObj == main) rewardMainObj = null;
                Keep(Tweens.DelayedCall(0.05f, afterRemoval).SetTarget(this));
            }));
    }

    /// <summary>
    /// Posts an empty set of fields, and only while the offers page is the current one.
    /// </summary>
    protected void PostSessionInfoOnOffers()
    {
        if (PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Offers)
            APICallManager.Instance.PostNoRepost(new Dictionary<string, string>(), SessionInfoPath);
    }

    /// <summary>
    /// Unlike CurrentPage and TopBar, this doesn't check that the page manager exists, so call it
    /// only where one does.
    /// </summary>
    protected static void ShowPage(PageState page) => PageManager.Instance.ShowPage(page, true);

    protected static PageState CurrentPage => PageManager.IsInstantiated ? PageManager.Instance.CurrentPageState : PageState.Page_Empty;

    protected static void ShowClubStaff()
    {
        // The slide is chosen before the page is shown, so the choice is in place when the club
        // page opens.
        DataManager.Instance.SetClubSlideToOpen(ManagerHub_Slide.StaffSlide);
        ShowPage(PageState.Page_Club);
    }

    protected static ITopBar? TopBar => PageManager.IsInstantiated ? PageManager.Instance.topAppBar : null;

    /// <summary>The stage stays put however the canvas scales, and its picture shows while a camera draws into it.</summary>
    protected override void OnLateUpdate()
    {
        // Repeated each frame, after the normal updates, so a change of canvas scale can't shift
        // the stage. The chest camera's object must have a parent, because that is what gets held.
        StagePlacement.Hold(chestCamera.Owner.Parent!.Transform, StagePosition);
        // With no camera drawing, the texture would keep its last frame, so the picture is
        // switched off. The pack's camera counts only while it exists and is active.
        stagePicture.Enabled = chestCamera.Enabled || _packCamera is { IsDestroyed: false, IsActiveAndEnabled: true };
    }

    protected override void OnDestroy()
    {
        // Cancels the delayed steps that target this component. Tweens that target a transform,
        // such as a swaying chest, aren't covered by this call.
        Tweens.Kill(this);
        // The camera lets go of the texture before it is released, so it isn't left drawing into a
        // freed target.
        chestCamera.TargetTexture = null;
        _stageTexture?.Release();
        _stageTexture = null;
    }
}
