/*
 * Runs the reveal of a youth pull, from the card pack to the sale of single players. ShowPull
 * stores the reply's players and shows the pack; when its flash has run, the pack calls
 * SpawnPlayerCard2D, which sends the card backs flying, and Land settles them and opens them for
 * tapping. Cards then turn by tap or by a timer, and both routes end in IsEveryCardTurned, which
 * brings the sell buttons and the coach. Player n of the sorted list, card n, trigger n and sell
 * button n belong together throughout. Delays and tweens are mostly bound to this slide so that
 * OnDestroy can stop them together.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>The reveal after a pull: the card pack bursts into three face-down cards that turn, then each player is kept or sold.</summary>
public sealed partial class Youth_Slide
{
    public const string SellPath = "player/sell-player";
    public const string SellTerm = "Players/Transfer/Sell";
    public const string AwesomeTerm = "Misc/Buttons/Awesome";
    public const string GreatTerm = "Misc/Buttons/Great";
    public const string ProceedTerm = "Misc/Buttons/Proceed";
    public const string YouthPullStep = "tut_youthPull ";
    public const float AutoTurnWait = 5f;
    public const float NextTurnWait = 1f;
    public const float PackFieldOfView = 42f;

    /// <summary>
    /// Resting x of cards 1 to 3; the backs, their glows and the turned cards all use it, so they
    /// stay lined up.
    /// </summary>
    public static readonly float[] CardX = [-225f, 108f, 440f];

    /// <summary>
    /// One tilt per card: RestingTilts is the pose before the flight, FlightTilts the one it turns
    /// to on the way, before Land straightens it.
    /// </summary>
    private static readonly Vector3[] RestingTilts = [new(35f, 38f, -20f), new(23f, -63f, -2f), new(70f, -17f, 30f)];
    private static readonly Vector3[] FlightTilts = [new(18f, 24f, -25f), new(15f, -10f, -23f), new(76f, -49f, -18f)];
    /// <summary>
    /// Unequal times stagger the landings: card 1 arrives after 0.2 s and card 3 after 0.28 s, so
    /// the last card of the pull is also the last to land.
    /// </summary>
    private static readonly float[] FlightSeconds = [0.2f, 0.25f, 0.28f];

    /// <summary>
    /// Sorted from lowest to highest best quality by ShowPull, so index 0 is card 1 and the best
    /// player of a full pull is card 3.
    /// </summary>
    public List<Player> youthPlayers = [];
    /// <summary>
    /// The ID is 0 and the name empty for a card without a player.
    /// </summary>
    public long player1ID, player2ID, player3ID;
    public string player1Name = "", player2Name = "", player3Name = "";
    public long highestPlayerPotential;
    public int playersTooMany;
    /// <summary>Each card's tier on the ladder (<see cref="RarityConfig.Rarity"/>, common 1), 0 while it lies face down.</summary>
    public int card1Rarity, card2Rarity, card3Rarity;
    public float cardScale = 0.8f;
    public float cardTurnSpeed = 0.15f;
    /// <summary>
    /// True means the card may still be sold; SellCard clears the flag on the first press it
    /// accepts.
    /// </summary>
    public bool player1AntiSpam = true, player2AntiSpam = true, player3AntiSpam = true;
    /// <summary>
    /// The card number, from 1 to 3, of the sale last sent; the reply handler reads it to find the
    /// card and the button.
    /// </summary>
    public int playerToSell;
    public string playerToSellName = "";

    public SceneObject playerCardsHolder = null!, boosterPackEffect = null!, fadeBackground = null!, sellButtonHolder = null!, rarityHolder = null!;
    public Transform backsideCard1 = null!, backsideCard2 = null!, backsideCard3 = null!;
    public SceneObject turnAroundTrigger_1 = null!, turnAroundTrigger_2 = null!, turnAroundTrigger_3 = null!;
    public Button buttonCardCollider1 = null!, buttonCardCollider2 = null!, buttonCardCollider3 = null!;
    public Template? cardGlowTemplate, specialGlowTemplate, flashTemplate, starBurstTemplate, boosterPackTemplate;

    /// <summary>The card pack's stage and the picture its camera films it into.</summary>
    public Transform packStage = null!;
    public RawImage packPicture = null!;
    public SceneObject? cardGlow1, cardGlow2, cardGlow3, cardGlow3Special;
    public PlayerCardController2D? playerCardContainer1, playerCardContainer2, playerCardContainer3;
    public RarityYouth rarityScriptObject = null!;
    public SceneObject sellButton1 = null!, sellButton2 = null!, sellButton3 = null!;
    public MainButton buttonSellCard1 = null!, buttonSellCard2 = null!, buttonSellCard3 = null!, buttonContinue = null!;
    public Template? soldImage;
    public SceneObject? player1Sold, player2Sold, player3Sold;

    /// <summary>The automatic turning, stopped for good by the first tap.</summary>
    public bool autoTurnStopped;

    /// <summary>
    /// The next pending step of the automatic turning. Each step stores its successor here, so
    /// killing this one tween ends the chain.
    /// </summary>
    private Tween? _autoTurn;
    /// <summary>
    /// Owned by this slide and released in OnDestroy; it stays null when there is no pack or the
    /// pack has no camera.
    /// </summary>
    private RenderTexture? _packTexture;

    /// <summary>Puts the card pack on its switched-off stage, filmed into the picture, to play when the reveal starts.</summary>
    private void PreparePack()
    {
        // A pack already on the stage is kept, so a second call builds neither another pack nor
        // another texture.
        if (boosterPackTemplate is null || boosterPackEffect.ChildCount > 0) return;
        var controller = Templates.Instantiate(boosterPackTemplate, boosterPackEffect).GetComponent<BoosterPackController>()!;
        // The pack needs this reference to call back into SpawnPlayerCard2D.
        controller.youthMainObject = this;
        if (controller.boosterPackCamera is not { } camera) return;
        _packTexture = new RenderTexture(RewardRevealTemplate.StageTextureWidth, RewardRevealTemplate.StageTextureHeight, 16);
        camera.TargetTexture = _packTexture;
        camera.CullingMask = LayerMask.Of(RewardShapes.Layer);
        camera.Depth = 15f;
        camera.FieldOfView = PackFieldOfView;
        camera.Transform.LocalPosition = new Vector3(-10f, 0f, 0f);
        packPicture.Texture = _packTexture.Texture;
    }

    protected override void OnDestroy()
    {
        // Tweens stop first, so no callback bound to this slide runs after its texture is
        // released.
        Tweens.Kill(this);
        _packTexture?.Release();
        _packTexture = null;
    }

    /// <summary>
    /// These three arrays are indexed from 0, while card numbers run from 1, hence the n - 1 in
    /// their uses.
    /// </summary>
    private Transform[] Backsides => [backsideCard1, backsideCard2, backsideCard3];

    private SceneObject[] Triggers => [turnAroundTrigger_1, turnAroundTrigger_2, turnAroundTrigger_3];

    private SceneObject[] SellButtons => [sellButton1, sellButton2, sellButton3];

    private void ResetReveal()
    {
        // Scaled to zero so that ShowSellButtons can grow them in.
        foreach (var scaled in new[] { buttonContinue.Transform, sellButton1.Transform, sellButton2.Transform, sellButton3.Transform })
            scaled.LocalScale = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            // The backs wait invisible and tilted at the centre, which is the starting pose of the
            // flight in SpawnPlayerCard2D.
            Backsides[i].LocalScale = Vector3.Zero;
            Backsides[i].LocalPosition = Vector3.Zero;
            Backsides[i].LocalEulerAngles = RestingTilts[i];
        }
    }

    /// <summary>The button a pull's best potential earns: above 162 awesome, from 110 great, else proceed.</summary>
    public static string ContinueTerm(long potential) => potential > 162 ? AwesomeTerm : potential >= 110 ? GreatTerm : ProceedTerm;

    private void ShowPull(YouthPullReply reply)
    {
        playerCardsHolder.SetActive(true);
        // Ascending order puts the best player last, where the special glow waits.
        youthPlayers = reply.players.OrderBy(p => p.GetBestQualityVal()).ToList();
        (player1ID, player1Name) = Identity(0);
        (player2ID, player2Name) = Identity(1);
        (player3ID, player3Name) = Identity(2);
        // The empty check is needed because Max throws on an empty list of numbers; negative
        // potentials are raised to 0.
        highestPlayerPotential = youthPlayers.Count == 0 ? 0 : Math.Max(0, youthPlayers.Max(p => p.potential));
        // The button's limits differ from those of TurnSound: a best potential of 170 earns the
        // awesome button but only the good sound.
        buttonContinue.SetLabel(T(ContinueTerm(highestPlayerPotential)));
        prePullOverlay.SetActive(false);
        ShowCardPack();
        // Kept for PostPullAnimation, which plays the goodwill stage only when this is not 0.
        gainedGoodwillAmount = reply.goodwillAdded;
    }

    private (long Id, string Name) Identity(int index) =>
        index < youthPlayers.Count ? (youthPlayers[index].id, youthPlayers[index].name?.fullName ?? "") : (0, "");

    /// <summary>The cards that have a player: a short pull reveals only its own.</summary>
    private int CardCount => Math.Min(3, youthPlayers.Count);

    public void ShowCardPack()
    {
        goodwillHolder.SetActive(false);
        if (welcomeHolder.GetComponent<CanvasGroup>() is { } welcome) welcome.Alpha = 0f;
        fadeBackground.SetActive(true);
        var fade = fadeBackground.GetComponent<CanvasGroup>()!;
        fade.Alpha = 0f;
        fade.TweenAlpha(1f, 1.5f).SetTarget(this);
        // Without a texture there is nothing filmed to show, so the picture stays off.
        packPicture.Enabled = _packTexture is not null;
        boosterPackEffect.SetActive(true);
        Sounds.youthPackAppears.Play();
    }

    /// <summary>Called once by the card pack when its flash has run.</summary>
    public void SpawnPlayerCard2D()
    {
        packPicture.Enabled = false;
        Sounds.youthPackExplodes.Play();
        var holder = playerCardsHolder;
        // The three plain glows go to the front of the child list and the special one to its end.
        // A missing template gives null, which the later uses check for.
        cardGlow1 = Glow(cardGlowTemplate, holder, first: true);
        cardGlow2 = Glow(cardGlowTemplate, holder, first: true);
        cardGlow3 = Glow(cardGlowTemplate, holder, first: true);
        cardGlow3Special = Glow(specialGlowTemplate, holder, first: false);
        foreach (var burst in (ReadOnlySpan<Template?>)[flashTemplate, starBurstTemplate])
            if (burst is not null) KelvoHelper.SetModalInTopView(Templates.Instantiate(burst, Owner), false);
        var glows = new[] { cardGlow1, cardGlow2, cardGlow3 };
        var count = CardCount;
        for (var i = 0; i < count; i++)
        {
            // The callbacks run after the loop has moved on, so each needs its own copy; captured
            // directly, i would equal count in all of them.
            var card = i;
            var back = Backsides[i];
            back.TweenScale(new Vector3(cardScale, cardScale, 0f), 0.3f).SetTarget(this);
            back.TweenLocalRotation(FlightTilts[i], 0.3f).SetTarget(this).OnComplete(() =>
            {
                // The glow moves to its card only after the 0.3 s turn, when even the slowest
                // flight of 0.28 s is over.
                if (glows[card] is { } glow) glow.Transform.LocalPosition = new Vector3(CardX[card], 33f, 0f);
                if (card == 2 && cardGlow3Special is { } special) special.Transform.LocalPosition = new Vector3(CardX[card], 0f, 0f);
            });
            // Only the landing of the highest card counts as last: with two players that is card
            // 1, counted from zero.
            back.TweenLocalPosition(new Vector3(CardX[i], 0f, 0f), FlightSeconds[i]).SetTarget(this).OnComplete(() => Land(card, card == count - 1));
        }
        // Places without a player get no plain glow.
        for (var i = count; i < 3; i++) glows[i]?.SetActive(false);
    }

    private static SceneObject? Glow(Template? template, SceneObject holder, bool first)
    {
        if (template is null) return null;
        var glow = Templates.Instantiate(template, holder);
        glow.Transform.LocalScale = Vector3.One;
        if (first) glow.SetAsFirstSibling();
        else glow.SetAsLastSibling();
        return glow;
    }

    private void Land(int card, bool last)
    {
        var back = Backsides[card];
        // A short bounce: up to 0.9, then back to cardScale on all three axes, after a flight that
        // left the depth at 0.
        back.TweenScale(0.9f, 0.1f).SetEase(Ease.OutBack).SetTarget(this)
            .OnComplete(() => back.TweenScale(new Vector3(cardScale, cardScale, cardScale), 0.1f).SetTarget(this));
        back.TweenLocalRotation(Vector3.Zero, 0.5f).SetEase(Ease.OutBack).SetTarget(this).OnComplete(() =>
        {
            // The first card keeps swaying between -20 and 20 degrees as a hint to tap. The
            // endless tween is bound to the card back itself, so IsEveryCardTurned can stop it
            // without touching the slide's other tweens.
            if (card == 0)
                back.TweenLocalRotation(new Vector3(0f, -20f, 0f), 1f).SetTarget(this).OnComplete(() =>
                    back.TweenLocalRotation(new Vector3(0f, 20f, 0f), 2f).SetLoops(-1, LoopType.Yoyo).SetTarget(back));
            // The rest happens once per pull, after the last card has straightened; opening the
            // triggers earlier would let a card be turned in mid-flight.
            if (!last) return;
            for (var i = 0; i < CardCount; i++) Triggers[i].SetActive(true);
            StartAutomaticTurning();
            rarityHolder.SetActive(true);
            rarityHolder.GetComponent<CanvasGroup>()!.TweenAlpha(1f, 0.25f).SetTarget(this);
        });
    }

    private void StartAutomaticTurning()
    {
        if (autoTurnStopped) return;
        _autoTurn = Tweens.DelayedCall(AutoTurnWait, TurnAllCardsAutomatically).SetTarget(this);
    }

    /// <summary>Five seconds after the last card landed: every card turns, a second apart, then the turn check.</summary>
    public void TurnAllCardsAutomatically()
    {
        // All triggers close first, so a tap cannot turn a card that the timer is about to turn.
        // IsEveryCardTurned takes closed triggers as turned cards, so on this route it must be
        // called only after the last card: with three players card 1 turns at once, card 2 after 1
        // s, card 3 after 2 s, and then comes the check.
        foreach (var trigger in Triggers) trigger.SetActive(false);
        TurnCard1();
        var count = CardCount;
        if (count < 2)
        {
            IsEveryCardTurned();
            return;
        }
        _autoTurn = Tweens.DelayedCall(NextTurnWait, () =>
        {
            TurnCard2();
            if (count < 3)
            {
                IsEveryCardTurned();
                return;
            }
            _autoTurn = Tweens.DelayedCall(NextTurnWait, () =>
            {
                TurnCard3();
                IsEveryCardTurned();
            }).SetTarget(this);
        }).SetTarget(this);
    }

    private void TapCard(Action turn)
    {
        // The turn comes first because it closes the card's trigger, which the check at the end
        // relies on. Stopping the timer leaves the remaining cards waiting for their own taps.
        turn();
        autoTurnStopped = true;
        _autoTurn?.Kill();
        IsEveryCardTurned();
    }

    public void TurnCard1() => TurnCard(1);

    public void TurnCard2() => TurnCard(2);

    public void TurnCard3() => TurnCard(3);

    private void TurnCard(int n)
    {
        // Ignores a card without a player, so the callers may ask for any of the three.
        if (n > youthPlayers.Count) return;
        Triggers[n - 1].SetActive(false);
        var player = youthPlayers[n - 1];
        player.is_new = false;
        PlayerCard.GeneratePlayerCard2D(new Vector2(CardX[n - 1], 0f), 0f, playerCardsHolder.Transform, player, out var card);
        // The tier is kept per card because ShowSellButtons later decides from it whether a sale
        // needs confirming.
        var tier = (int)RarityConfig.OfPlayer(player.rarity);
        switch (n)
        {
            case 1: (playerCardContainer1, card1Rarity) = (card, tier); break;
            case 2: (playerCardContainer2, card2Rarity) = (card, tier); break;
            default: (playerCardContainer3, card3Rarity) = (card, tier); break;
        }
        // Epic and higher tiers start the confetti, unless it is already running from another
        // card.
        if (tier >= (int)RarityConfig.Rarity.EPIC && confettiController is { isEmitting: false } confetti) confetti.StartEmission();
        card.priceLabel.SetActive(true);
        card.priceLabelText.Text = UtilityFunctions.CashToString(player.sellPrice, abbrValue: true);
        // The face starts with no width and waits for the back to narrow to nothing: at a turn
        // speed of 0.15 the back closes by 0.15 s and the face is open at 0.3 s, which looks like
        // one card turning over.
        card.Transform.LocalScale = new Vector3(0f, cardScale, 0f);
        var glow = n == 1 ? cardGlow1 : n == 2 ? cardGlow2 : cardGlow3Special;
        if (glow is not null)
        {
            if (n == 3) glow.Transform.TweenScale(0.95f, 0.2f).SetLoops(10, LoopType.Yoyo).SetTarget(this);
            // The glow begins to shrink halfway through the back's turn, after 0.075 s at the
            // default speed, and is destroyed once it has gone.
            glow.Transform.TweenScale(0f, n == 3 ? 0.12f : 0.15f).SetDelay(cardTurnSpeed * 0.5f).SetTarget(this).OnComplete(glow.Destroy);
        }
        var back = Backsides[n - 1];
        // Sound and confetti come at the moment the back is edge-on, just as the face begins to
        // open.
        back.TweenScale(new Vector3(0f, cardScale, 0f), cardTurnSpeed).SetTarget(this).OnComplete(() =>
        {
            PlayTurnOverCardSound(player);
            card.ActivateConfetti(player.rarity);
        });
        card.Transform.TweenScale(cardScale, cardTurnSpeed).SetDelay(cardTurnSpeed).SetTarget(this);
        rarityScriptObject.AssignValues();
        switch (n)
        {
            case 1: rarityScriptObject.ProcessCard1(); break;
            case 2: rarityScriptObject.ProcessCard2(); break;
            default: rarityScriptObject.ProcessCard3(); break;
        }
    }

    /// <summary>The turn's sound by potential: from 175 awesome, from 149 good, from 110 decent, else bad.</summary>
    public static AudioContainerSound TurnSound(SoundConfig sounds, long potential) => potential switch
    {
        >= 175 => sounds.youthCardsAwesome,
        >= 149 => sounds.youthCardsGood,
        >= 110 => sounds.youthCardsDecent,
        _ => sounds.youthCardsBad,
    };

    public void PlayTurnOverCardSound(Player playerInfo) => TurnSound(Sounds, playerInfo.potential).Play();

    /// <summary>True once no card waits face down; then the sell buttons come and the coach speaks on the first three reveals.</summary>
    public bool IsEveryCardTurned()
    {
        // Straightens the first card and ends its sway, whichever card was tapped. This tween is
        // bound to the slide, so the kill on the next line hits the sway and not the
        // straightening.
        backsideCard1.TweenLocalRotation(Vector3.Zero, 0.5f).SetTarget(this).OnComplete(() => Tweens.Kill(backsideCard1));
        Tweens.Kill(backsideCard1);
        // More than a query: once no trigger is open, the call also schedules the sell buttons and
        // moves the tutorial on, so it should run once per finished reveal.
        if (Triggers.Any(t => t.ActiveSelf)) return false;
        Tweens.DelayedCall(0.4f, ShowSellButtons).SetTarget(this);
        // Each finished reveal completes one event, so the first three reveals get one coach
        // message each. From the fourth on, the continue button is switched on here directly;
        // before that, CoachSays does it together with its message.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.YOUTHPULL_EVENT))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.YOUTHPULL_EVENT);
            Brisko_DeltaDNA.SendTutEvent(YouthPullStep);
            DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 4, 10, 2);
            Tweens.DelayedCall(1f, SpawnStaffModal).SetTarget(this);
        }
        else if (!TutorialProgress.IsEventCompleted(TutorialEvent.YOUTHPULL_EVENT2))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.YOUTHPULL_EVENT2);
            Tweens.DelayedCall(1f, SpawnStaffModal2).SetTarget(this);
        }
        else if (!TutorialProgress.IsEventCompleted(TutorialEvent.YOUTHPULL_EVENT3))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.YOUTHPULL_EVENT3);
            Tweens.DelayedCall(1f, SpawnStaffModal3).SetTarget(this);
        }
        else buttonContinue.Owner.SetActive(true);
        return true;
    }

    public void SpawnStaffModal() => CoachSays("Staff/Staff_modals/the more rare the better training", "Misc/Buttons/Okay");

    public void SpawnStaffModal2() => CoachSays("Staff/Staff_modals/2nd_youthpull", "Misc/Buttons/Okay");

    public void SpawnStaffModal3() => CoachSays("Staff/Staff_modals/3rd_youthpull", "Misc/Buttons/Got It");

    private void CoachSays(string message, string button)
    {
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.YOUTH_ACADEMY_COACH, T(message), T(button), PageState.Page_Empty, 0);
        buttonContinue.Owner.SetActive(true);
    }

    /// <summary>Above common a sale asks for a second press; the buttons and continue grow in over the cards.</summary>
    public void ShowSellButtons()
    {
        // Needs the tiers that TurnCard stored, so it must run after the turns. Common and empty
        // places, tiers 1 and 0, sell on one press.
        var rarities = new[] { card1Rarity, card2Rarity, card3Rarity };
        var buttons = new[] { buttonSellCard1, buttonSellCard2, buttonSellCard3 };
        for (var i = 0; i < 3; i++)
        {
            buttons[i].useConfirm = rarities[i] > (int)RarityConfig.Rarity.COMMON;
            SellButtons[i].SetActive(i < CardCount);
        }
        // The buttons start 0.4 s after the check and are grown by 0.7 s, so a continue button
        // switched on by the coach at 1 s appears at full size.
        foreach (var grown in new[] { buttonContinue.Transform, sellButton1.Transform, sellButton2.Transform, sellButton3.Transform })
            grown.TweenScale(1f, 0.3f).SetEase(Ease.OutExpo).SetTarget(this);
        sellButtonHolder.SetActive(true);
        sellButtonHolder.SetAsLastSibling();
    }

    public void SellPlayer1() => SellCard(1, ref player1AntiSpam, player1ID, player1Name);

    public void SellPlayer2() => SellCard(2, ref player2AntiSpam, player2ID, player2Name);

    public void SellPlayer3() => SellCard(3, ref player3AntiSpam, player3ID, player3Name);

    /// <summary>
    /// The flag is passed by reference so that clearing it changes the card's own field and the
    /// other cards stay sellable.
    /// </summary>
    private void SellCard(int n, ref bool antiSpam, long id, string name)
    {
        // A running spinner also blocks the press, which keeps to one sale at a time, as
        // playerToSell has room for only one.
        if (!antiSpam || LoadingSpinner.spinnerIsActive) return;
        antiSpam = false;
        if (n > 1) SellButtons[n - 1].SetActive(false);
        SellThisPlayer(id.ToString(CultureInfo.InvariantCulture), n, name);
    }

    public void SellThisPlayer(string thisPlayersID, int player, string playerName)
    {
        // Stored before the request, since OnSellPlayerSuccess works from these fields and not
        // from the reply.
        playerToSell = player;
        playerToSellName = playerName;
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = thisPlayersID }, SellPath,
            reply => OnSellPlayerSuccess(CardActionReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    public void OnSellPlayerSuccess(CardActionReply data)
    {
        HideLoadingOverlay();
        // Also reached by refused sales: only a reply with data and success marks the card as
        // sold, the others go on to the error text.
        if (data is { hasData: true, success: true })
        {
            if (!TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT))
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
            if (CardOf(playerToSell) is { } card) card.hasBeenSold = true;
            SpawnSoldImage(playerToSell);
            var button = SellButtons[playerToSell - 1];
            button.SetActive(false);
            ParticleSpawner.StaticSpawner(button.Transform, PageManager.Instance.topAppBar?.CashTarget, ParticleSpawner.ParticleType.Cash, 10, 0.3f,
                ParticleSpawner.EffectType.Nothing, false);
            Sounds.youthCardsSell.Play();
            Sounds.playerCardPlayerSold.Play();
            return;
        }
        // Only these three refusals have a message; any other error gives null and opens no
        // dialog. The player's name is escaped so that characters in it are not read as text
        // markup.
        var message = data.error switch
        {
            "squad_gk_too_small" => T("Staff/Staff_modals/squad_too_smallGK"),
            "squad_too_small" => T("Staff/Staff_modals/squad_too_small"),
            "cant_sell_player" => T("Staff/Staff_modal/toogreattalent_tosell").Replace("[player]", Engine.Text.RichText.Escape(playerToSellName), StringComparison.Ordinal),
            _ => null,
        };
        if (message is not null)
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, message, T("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
    }

    private PlayerCardController2D? CardOf(int player) => player switch
    {
        1 => playerCardContainer1,
        2 => playerCardContainer2,
        3 => playerCardContainer3,
        _ => null,
    };

    /// <summary>The sold stamp over a card, which stays on screen.</summary>
    public void SpawnSoldImage(int player)
    {
        // Does nothing when the card was never turned or no stamp template is set.
        if (CardOf(player) is not { } card || soldImage is null) return;
        // The stamp is not a child of the card, so it copies the card's place and angle, and its
        // reference is kept for PostPullAnimation to destroy.
        var stamp = Templates.Instantiate(soldImage, Owner);
        stamp.Transform.Position = card.Transform.Position;
        stamp.Transform.LocalEulerAngles = card.Transform.LocalEulerAngles;
        switch (player)
        {
            case 1: player1Sold = stamp; break;
            case 2: player2Sold = stamp; break;
            default: player3Sold = stamp; break;
        }
        // Starts at double size and shrinks to 0.3, so it seems to be pressed onto the card.
        stamp.Transform.LocalScale = new Vector3(2f);
        stamp.Transform.TweenScale(0.3f, 0.35f).SetEase(Ease.OutBack).SetTarget(this);
        stamp.Transform.TweenLocalRotation(new Vector3(0f, 0f, 40f), 0.1f).SetTarget(this);
    }

    public void CountDownTimerEnded(float f) => PageManager.Instance.ReloadPage();
}
