/*
 * Drives the slide on which a manager sees his running sponsor deal or picks and signs an offer.
 * OnEnable wires the buttons and reads the negotiation result from Settings, OnShow posts for the
 * sponsor data, and OnDataSuccess lays out either the signed sheet or the offers. A sign click
 * plays the signature and then calls SignDeal, which opens the negotiation game if none was played
 * and otherwise posts the deal. negotiationNumberHasNotBeenAnimatedYet holds input back until the
 * bonus was shown, and timerHasBeenSet marks a running countdown. The tweens target this, so
 * ResetSheet can kill them together.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.Text;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The sponsor contract as a sheet of paper: signed and stamped with its countdown while a deal runs, else an offer
/// of three lengths raised by the negotiation's bonus, which a waiting result first counts up into. Signing posts
/// the deal once the negotiation was played, flies the money to the top bar and returns to the statement.
/// </summary>
public sealed class Sponsor_Slide : Slide
{
    public const string SponsorsPath = "club/get-sponsors";
    public const string SignPath = "club/sign-sponsor";
    public const string FinalDealOption = "FinalDealObj";
    public const string ScoreKey = "NegotiationScore", SkippedKey = "NegotiationSkipped", PlayedKey = "NegotiationGamePlayed", AnimatedKey = "NegotiationAnimted";
    public const string NotEnoughCredits = "not_enough_credits";
    public const string Ink = "<color=#423f36>", PaleInk = "<color=#908a78>";
    /// <summary>
    /// SignDelay is the length of the signing show: 1 s for the sheet to move, 2 s for the
    /// signature and 0.3 s for the stamp. If one of those tweens changes this must follow, or the
    /// post cuts into the show.
    /// </summary>
    public const float SignDelay = 3.3f, BackToStatementDelay = 1.5f, SignatureWidth = 237.4f, SignatureHeight = 86f;
    public const int FlyingIcons = 20;
    public const double TwoDays = 172800;

    public int sponsorId;
    /// <summary>
    /// The offer lists run in parallel and are indexed by tier, 0 to 2; OnDataSuccess adds to them
    /// together and ResetSheet empties them together.
    /// </summary>
    public List<int> sponsorListDays = [];
    public List<long> sponsorListAmount = [], sponsorListDailyAmount = [];
    public List<int> sponsorListBonusProcent = [];
    public List<long> sponsorListAmountCredits = [];
    /// <summary>
    /// tierForDeal is an index into the offer lists and is also what SignDeal posts; contractLength
    /// is in days.
    /// </summary>
    public int tierForDeal, contractLength;
    public long contractAmountMoney, contractDailyAmountMoney;
    public long contractAmountMoneyWithNegotiationBonus, contractDailyAmountMoneyWithNegotiationBonus, contractAmountCredits;
    /// <summary>
    /// Percentage points above 100: a score of 115 gives 15, and 100 or less gives 0.
    /// </summary>
    public int negotiationGameBoostAmount;
    /// <summary>
    /// True from OnEnable until EndPending while a fresh result waits to be shown; clicks on the
    /// length and sign buttons are ignored meanwhile.
    /// </summary>
    public bool negotiationNumberHasNotBeenAnimatedYet;
    public SceneObject? negotiationHolder;
    public MiniGameTextBoxSystem? dealTextSystem;
    public Label? negotiationFinalDealAmount;
    public bool timerHasBeenSet;
    public double timerLeftBeforeExpire;
    public int days, hours, minutes, seconds;

    /// <summary>
    /// The view fields are filled by Sponsor_SlideTemplate, which must have run before OnEnable
    /// touches them.
    /// </summary>
    public CanvasGroup paperContract = null!, contractDetails = null!, signature = null!, stamp = null!;
    public SceneObject contractExpiration = null!, signatureImage = null!, dealPimpSunsplotion = null!, tutorialArrow = null!;
    public Image sponsorLogo = null!;
    public Sprite?[] sponsorImages = [];
    public MainButton buttonSignContract = null!, button3days = null!, button7days = null!, button14days = null!;
    public SceneObject radioButton3Days = null!, radioButton7Days = null!, radioButton14Days = null!;
    public Label negotiationPerformanceLabel = null!, text_NegotiationPerfomance = null!, text_ContractLenght = null!, days3Label = null!, days7Label = null!,
        days14Label = null!, contractClubName = null!, contractAmountMoneyLabel = null!, contractDailyAmountMoneyLabel = null!, sponSorAgreementLabel = null!,
        signatureText = null!, timeLeftText = null!;

    /// <summary>Where the sheet lies signed, and where the arrow to the sign button swings to; the template's.</summary>
    public Vector3 signedSheetPosition = new(-260f, 0f, 0f), arrowSwingTo = new(-125f, -204f, 0f);

    /// <summary>
    /// True only when exactly three offers are held, so that each of the three length buttons has a
    /// tier behind it.
    /// </summary>
    private bool _hasOffers;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Finances/Finances") + " - " + LocalizeHelper.Get("Clubs/Finances/Sponsors");

    protected override void OnEnable()
    {
        base.OnEnable();
        buttonSignContract.SetLabel(LocalizeHelper.Get("Clubs/Finances/Sign contract"));
        buttonSignContract.ButtonClick = () =>
        {
            if (negotiationNumberHasNotBeenAnimatedYet || !_hasOffers) return;
            // Both blocks stay on through the signing and the post; ReleaseBlocks lifts them when
            // the offer is reloaded, on the way to the first slide, or when the slide is disabled.
            TopBar()?.SetTopBarBlocking(true);
            PageManager.Instance.SetBlockSliding(true);
            SignContract();
            HideTutorialArrow();
        };
        button3days.ButtonClick = () => { if (!negotiationNumberHasNotBeenAnimatedYet) ButtonThreeDays(); };
        button7days.ButtonClick = () => { if (!negotiationNumberHasNotBeenAnimatedYet) ButtonSevenDays(); };
        button14days.ButtonClick = () => { if (!negotiationNumberHasNotBeenAnimatedYet) ButtonFourteenDays(); };
        negotiationGameBoostAmount = Math.Max(Settings.GetInt(ScoreKey) - 100, 0);
        // A played game whose result was not yet animated starts the show from 100%. The mark is
        // written at once, so a later visit shows the final percentage instead of playing it
        // again.
        if (Settings.GetInt(AnimatedKey) == 0 && Settings.GetInt(PlayedKey) == 1)
        {
            negotiationNumberHasNotBeenAnimatedYet = true;
            Settings.SetInt(AnimatedKey, 1);
            negotiationPerformanceLabel.Text = "100%";
        }
        else if (!negotiationNumberHasNotBeenAnimatedYet) negotiationPerformanceLabel.Text = Percent(negotiationGameBoostAmount + 100);
        // A box whose object went with an earlier page counts as none.
        if (PageManager.Instance.GetPageOptions().GetObject(FinalDealOption, null) is SceneObject { IsDestroyed: false } holder
            && holder.GetComponent<MiniGameTextBoxSystem>() is { } box)
        {
            // The box arrives through the page options; its label is kept because ResultAnimation
            // flies it to the performance label.
            negotiationHolder = holder;
            dealTextSystem = box;
            negotiationFinalDealAmount = box.textBoxText;
            box.dontDestory = true;
            box.Destroy();
            SetButtonsInteractable(false);
        }
        else
        {
            // Without the box there is nothing to fly in, so the wait is dropped and the final
            // percentage is shown, such as 115% for a bonus of 15.
            negotiationNumberHasNotBeenAnimatedYet = false;
            negotiationPerformanceLabel.Text = Percent(negotiationGameBoostAmount + 100);
        }
        text_NegotiationPerfomance.Text = LocalizeHelper.Get("Clubs/Finances/Negotiation Performance");
        text_ContractLenght.Text = LocalizeHelper.Get("Clubs/Finances/Contract Length");
        paperContract.Alpha = 0f;
        // The label reads markup, so the club's name is escaped to keep a tag typed into it from
        // being interpreted.
        contractClubName.Text = Ink + " " + RichText.Escape(DataManager.Instance.CLUBNAME);
        SetHeadlines();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Leaving midway must not keep the top bar and sliding blocked, nor leave the result box
        // on the effect layer.
        ReleaseBlocks();
        if (negotiationHolder is { IsDestroyed: false } holder && PageManager.IsInstantiated) PageManager.Instance.RemoveObjectFromEffectLayer(holder);
        negotiationHolder = null;
    }

    protected override void OnShow()
    {
        // The block must stand before the reply comes, since the result plays by itself once the
        // sheet has arrived; EndPending lifts it.
        if (negotiationNumberHasNotBeenAnimatedYet)
        {
            TopBar()?.SetTopBarBlocking(true);
            PageManager.Instance.SetHardBlockSliding(true);
        }
        ShowLoadingOverlay(true);
        LoadData();
    }

    public void SetHeadlines()
    {
        sponSorAgreementLabel.Text = PaleInk + LocalizeHelper.Get("Clubs/Finances/Sponsor agreement");
        signatureText.Text = PaleInk + LocalizeHelper.Get("Misc/Signature") + ":";
        timeLeftText.Text = LocalizeHelper.Get("Clubs/Finances/Expires in X days");
        var dayTerm = LocalizeHelper.Get("Misc/Time/days");
        (days3Label.Text, days7Label.Text, days14Label.Text) = ("3 " + dayTerm, "7 " + dayTerm, "14 " + dayTerm);
    }

    public void LoadData() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = DataManager.Instance.CLUBID.ToString(CultureInfo.InvariantCulture) },
            SponsorsPath, OnDataSuccess);

    /// <summary>
    /// Runs for the first load and again for the reload after a failed signing. An error or a reply
    /// without data only takes the overlay away and leaves the sheet as it was.
    /// </summary>
    public void OnDataSuccess(JObject data)
    {
        var read = SponsorsReply.FromReply(data);
        if (read.hasError || !read.hasData)
        {
            HideLoadingOverlay();
            return;
        }
        if (read.sponsorId is { } id) sponsorId = id;
        var logo = sponsorId >= 0 && sponsorId < sponsorImages.Length ? sponsorImages[sponsorId] : null;
        sponsorLogo.Sprite = logo;
        sponsorLogo.Owner.SetActive(logo is not null);
        if (read.running)
        {
            paperContract.Alpha = 1f;
            SignContractInstantly();
            timerLeftBeforeExpire = read.expirySeconds;
            contractAmountMoneyLabel.Text = read.runningCredits > 0
                ? MoneyLabel(read.runningTotalCash, read.runningCredits)
                : "<sprite=4>" + Ink + " " + Cash(read.runningTotalCash);
            contractDailyAmountMoneyLabel.Text = DailyLabel(read.runningCashPerDay);
            timerHasBeenSet = true;
            // The result can only be signed on an offer: it waits for the deal to end.
            if (negotiationNumberHasNotBeenAnimatedYet) EndPending();
        }
        else
        {
            EntryAnimations();
            foreach (var offer in read.offers)
            {
                // Appended, not replaced: on a reload the lists must be empty first, as six
                // entries would fail the test for three below.
                sponsorListDays.Add(offer.days);
                sponsorListAmount.Add(offer.totalCash);
                sponsorListDailyAmount.Add(offer.cashPerDay);
                sponsorListBonusProcent.Add(offer.bonusPercent);
                sponsorListAmountCredits.Add(offer.credits);
            }
        }
        _hasOffers = sponsorListDays.Count == 3;
        HideLoadingOverlay();
        // The first tier can be picked only after the lists are filled. While a result is pending
        // this writes the amounts at 100%, the starting point of the count.
        if (!timerHasBeenSet && _hasOffers) ButtonThreeDays();
        buttonSignContract.IsInteractable = _hasOffers && !negotiationNumberHasNotBeenAnimatedYet;
        FirstRunCheck();
    }

    /// <summary>
    /// Jumps to the end state of the signing without tweens. The sheet is tilted by -3 degrees
    /// here, while SignContract leaves it upright.
    /// </summary>
    public void SignContractInstantly()
    {
        contractDetails.Alpha = 0f;
        contractDetails.Owner.SetActive(false);
        contractExpiration.SetActive(true);
        paperContract.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -3f * MathF.PI / 180f);
        paperContract.Transform.LocalPosition = signedSheetPosition;
        signature.Owner.SetActive(true);
        SetSignatureWidth(SignatureWidth);
        signatureImage.SetActive(true);
        stamp.Owner.SetActive(true);
        stamp.Alpha = 1f;
        stamp.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The sheet starts at (50, -500), below and to the right of its rest, and slides to the local
    /// origin; its arrival starts the result show through OnSheetArrived.
    /// </summary>
    public void EntryAnimations()
    {
        paperContract.Transform.LocalPosition = new Vector3(50f, -500f, 0f);
        paperContract.Alpha = 0f;
        (stamp.Alpha, signature.Alpha) = (0f, 0f);
        paperContract.Transform.TweenLocalPosition(Vector3.Zero, 1f).SetDelay(0.05f).SetEase(Ease.OutExpo).OnComplete(OnSheetArrived).SetTarget(this);
        paperContract.TweenAlpha(1f, 0.2f).SetDelay(0.05f).SetTarget(this);
    }

    private void OnSheetArrived()
    {
        if (negotiationHolder is { IsDestroyed: false } holder) PageManager.Instance.TakeObjectOffEffectLayer(holder, paperContract.Owner);
        if (!negotiationNumberHasNotBeenAnimatedYet) return;
        SoundManager.Instance.soundConfig.teamSelectShritExplode.Play();
        Tweens.DelayedCall(1f, ResultAnimation).SetTarget(this);
    }

    /// <summary>The game's bonus line flies onto the performance label, the amounts count up to it, and a burst ends the wait.</summary>
    private void ResultAnimation()
    {
        var label = negotiationFinalDealAmount;
        // With no box left the count and the burst still run, because the burst's end is what
        // calls EndPending and frees the page.
        if (label is null || negotiationHolder is not { IsDestroyed: false } box)
        {
            CountUp();
            Burst();
            return;
        }
        // Keeps only digits and the signs . , % and +, so a line such as "Bonus: +15%" becomes
        // "+15%".
        label.Text = new string(label.Text.Where(c => char.IsAsciiDigit(c) || c is '.' or ',' or '%' or '+').ToArray());
        // Moved out of the box first, since the box fades out while the label flies on.
        label.Owner.SetParent(paperContract.Owner);
        label.Owner.SetAsLastSibling();
        box.GetComponent<CanvasGroup>()?.TweenAlpha(0f, 0.15f).SetEase(Ease.OutCubic).SetTarget(this);
        label.Transform.TweenScale(label.Transform.LocalScale * 0.5f, 0.3f).SetDelay(0.3f).SetEase(Ease.OutQuad).SetTarget(this);
        Tweens.DelayedCall(0.45f, () => SoundManager.Instance.soundConfig.miniGameComplete.Play()).SetTarget(this);
        Tweens.DelayedCall(0.5f, Burst).SetTarget(this);
        label.Transform.TweenPosition(negotiationPerformanceLabel.Transform.Position, 0.55f).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            label.Owner.SetActive(false);
            box.SetActive(false);
            CountUp();
        }).SetTarget(this);
    }

    /// <summary>
    /// Works from the plain amounts taken at the start and multiplies before dividing: 2000 with a
    /// bonus of 15 passes 2140 at 107 and ends at 2300. Only the labels change, not the contract
    /// fields.
    /// </summary>
    private void CountUp()
    {
        var (total, daily) = (contractAmountMoney, contractDailyAmountMoney);
        Tweens.Count(100, 100 + negotiationGameBoostAmount, 1f, v =>
        {
            WriteAmounts(total * v / 100, daily * v / 100);
            negotiationPerformanceLabel.Text = Percent(v);
        }).SetTarget(this);
    }

    /// <summary>
    /// The pending state ends with the second scale tween, 1.5 s after the burst starts. With the
    /// flying label that is about 2 s into the show, after the count has ended at about 1.55 s, so
    /// no length can be chosen while the amounts still run.
    /// </summary>
    private void Burst()
    {
        var burst = dealPimpSunsplotion.Transform;
        burst.LocalScale = Vector3.Zero;
        dealPimpSunsplotion.SetActive(true);
        burst.TweenLocalRotation(new Vector3(0f, 0f, 720f), 2f).SetLoops(-1).SetTarget(this);
        burst.TweenScale(new Vector3(1.5f, 1.5f, 0f), 0.75f).SetEase(Ease.InOutQuad).OnComplete(() =>
            burst.TweenScale(Vector3.Zero, 0.75f).SetEase(Ease.InOutQuad).OnComplete(() =>
            {
                EndPending();
                FirstRunCheck();
            }).SetTarget(this)).SetTarget(this);
    }

    /// <summary>The result is shown: the buttons answer again and the page may slide.</summary>
    private void EndPending()
    {
        SetButtonsInteractable(true);
        // Counts the list instead of reading _hasOffers, because OnDataSuccess can call this for a
        // running deal before it sets that field.
        buttonSignContract.IsInteractable = sponsorListDays.Count == 3;
        negotiationNumberHasNotBeenAnimatedYet = false;
        PageManager.Instance.SetHardBlockSliding(false);
        TopBar()?.SetTopBarBlocking(false);
    }

    public void ButtonThreeDays() => ChooseLength(0);

    public void ButtonSevenDays() => ChooseLength(1);

    public void ButtonFourteenDays() => ChooseLength(2);

    private void ChooseLength(int tier)
    {
        ChangeValueOfContract(tier, negotiationNumberHasNotBeenAnimatedYet);
        radioButton3Days.SetActive(tier == 0);
        radioButton7Days.SetActive(tier == 1);
        radioButton14Days.SetActive(tier == 2);
    }

    /// <summary>
    /// A tier outside the lists leaves the former choice untouched. In animation mode the
    /// percentage stays at 100, since CountUp shows the bonus itself.
    /// </summary>
    public void ChangeValueOfContract(int tierChosen, bool negotiationAnimMode)
    {
        if (tierChosen < 0 || tierChosen >= sponsorListDays.Count) return;
        tierForDeal = tierChosen;
        contractLength = sponsorListDays[tierChosen];
        contractAmountMoney = sponsorListAmount[tierChosen];
        contractDailyAmountMoney = sponsorListDailyAmount[tierChosen];
        var percent = negotiationAnimMode ? 100 : 100 + negotiationGameBoostAmount;
        // Whole-number arithmetic drops the fraction: 1050 at 115% is 1207. The post sends the
        // percentage, not these amounts.
        contractAmountMoneyWithNegotiationBonus = contractAmountMoney * percent / 100;
        contractDailyAmountMoneyWithNegotiationBonus = contractDailyAmountMoney * percent / 100;
        // A missing entry or a value of zero or less becomes 0, which makes WriteAmounts show cash
        // alone.
        contractAmountCredits = tierChosen < sponsorListAmountCredits.Count && sponsorListAmountCredits[tierChosen] > 0 ? sponsorListAmountCredits[tierChosen] : 0;
        WriteAmounts(contractAmountMoneyWithNegotiationBonus, contractDailyAmountMoneyWithNegotiationBonus);
    }

    private void WriteAmounts(long total, long daily)
    {
        contractAmountMoneyLabel.Text = contractAmountCredits >= 1 ? MoneyLabel(total, contractAmountCredits) : " <sprite=4>" + Ink + " " + Cash(total);
        contractDailyAmountMoneyLabel.Text = DailyLabel(daily);
    }

    /// <summary>
    /// Plays the signing before the server has agreed: the countdown is set from the chosen length,
    /// three days being 259200 s, and SignDeal follows after SignDelay. A refused deal is undone in
    /// OnSignSuccess.
    /// </summary>
    public void SignContract()
    {
        signature.Owner.SetActive(false);
        SetSignatureWidth(0f);
        timerLeftBeforeExpire = contractLength * 86400.0;
        timerHasBeenSet = true;
        contractDetails.TweenAlpha(0f, 1f).OnComplete(() => contractDetails.Owner.SetActive(false)).SetTarget(this);
        paperContract.Transform.TweenLocalRotation(Vector3.Zero, 0.4f).SetTarget(this);
        paperContract.Transform.TweenLocalPosition(signedSheetPosition, 1f).SetEase(Ease.OutExpo).OnComplete(WriteSignature).SetTarget(this);
        Tweens.DelayedCall(SignDelay, SignDeal).SetTarget(this);
    }

    /// <summary>
    /// Starts when the sheet has arrived. The signature's width grows from 0 to 237.4 in 2 s, with
    /// the ink hidden below 0.1, and the stamp then drops from five times its size.
    /// </summary>
    private void WriteSignature()
    {
        SoundManager.Instance.soundConfig.sponsorDealSigned.Play();
        signature.Owner.SetActive(true);
        signature.Alpha = 1f;
        signatureImage.SetActive(false);
        PageManager.Instance.RestartCanvases();
        Tweens.Value(0f, SignatureWidth, 2f, v =>
        {
            signatureImage.SetActive(v >= 0.1f);
            SetSignatureWidth(v);
        }).OnComplete(() =>
        {
            stamp.Owner.SetActive(true);
            stamp.TweenAlpha(1f, 0.2f).SetDelay(0.05f).SetTarget(this);
            stamp.Transform.LocalScale = new Vector3(5f, 5f, 5f);
            stamp.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack).SetTarget(this);
        }).SetTarget(this);
    }

    /// <summary>
    /// Without a played game nothing is posted: the page changes to the negotiation game, and the
    /// deal goes out only with a later signing, once PlayedKey is set.
    /// </summary>
    public void SignDeal()
    {
        if (Settings.GetInt(PlayedKey) == 0)
        {
            PageManager.Instance.ShowPage(PageState.Page_Negotiation_Game, false, 0);
            return;
        }
        ShowLoadingOverlay(true);
        // The values go as text. minigame_result is the whole percentage, 115 for a bonus of 15,
        // and is not below 100 even for a lower score.
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["sponsor_id"] = sponsorId.ToString(CultureInfo.InvariantCulture),
            ["sponsor_type"] = tierForDeal.ToString(CultureInfo.InvariantCulture),
            ["minigame_result"] = (100 + negotiationGameBoostAmount).ToString(CultureInfo.InvariantCulture),
            ["skip"] = Settings.GetInt(SkippedKey).ToString(CultureInfo.InvariantCulture),
        }, SignPath, OnSignSuccess);
    }

    /// <summary>
    /// Also receives refusals, which carry an error key. Either way the negotiation result is
    /// spent, so the next signing leads to a new game first.
    /// </summary>
    public void OnSignSuccess(ApiReply reply)
    {
        if (reply.HasErrorKey)
        {
            ClearResult();
            if (reply.Error == NotEnoughCredits)
            {
                DataManager.Instance.SetClubSlideToOpen("Overview");
                PageManager.Instance.ShowPage(PageState.Page_Club, true, 0);
                return;
            }
            // The deal was not signed: the offer comes back as the server has it.
            HideLoadingOverlay();
            // Must be cleared before the reload, as OnDataSuccess picks no tier and FirstRunCheck
            // shows no arrow while the timer counts as set.
            timerHasBeenSet = false;
            ReleaseBlocks();
            ResetSheet();
            ShowLoadingOverlay(true);
            LoadData();
            return;
        }
        ClearResult();
        HideLoadingOverlay();
        PageManager.Instance.SetBlockSliding(true);
        contractExpiration.SetActive(true);
        if (TopBar() is { } bar)
        {
            ParticleSpawner.StaticSpawner(contractAmountMoneyLabel.Transform, bar.CashTarget, ParticleSpawner.ParticleType.Cash, FlyingIcons, 0.5f,
                ParticleSpawner.EffectType.Nothing, false);
            if (contractAmountCredits > 0)
                ParticleSpawner.StaticSpawner(contractAmountMoneyLabel.Transform, bar.CreditsTarget, ParticleSpawner.ParticleType.Pro, FlyingIcons, 0.5f,
                    ParticleSpawner.EffectType.Nothing, false);
        }
        // Set up before the notification is tried, and a scheduling error is only logged, because
        // the deal is already signed and the return must go on.
        Tweens.DelayedCall(BackToStatementDelay, GoToFirstSlide).SetTarget(this);
        try
        {
            LocalNotificationHelper.Schedule(LocalNotificationHelper.NotificationType.SPONSOR_EXPIRED, contractLength * 86400L, 0);
        }
        catch (Exception e)
        {
            Log.Warning("The sponsor's expiry notice could not be scheduled: " + e.Message);
        }
    }

    private static void ClearResult()
    {
        Settings.SetInt(PlayedKey, 0);
        Settings.SetInt(SkippedKey, 0);
        Settings.SetInt(ScoreKey, 0);
    }

    /// <summary>
    /// The arrow and the modal hang on separate tutorial events, each marked when done, so a later
    /// signing does not repeat them.
    /// </summary>
    public void GoToFirstSlide()
    {
        ReleaseBlocks();
        PageManager.Instance.GoToSlide(0, true);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.FINANCES_ARROW_HELPONE))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.FINANCES_ARROW_HELPONE);
            TopBar()?.ActivateTutorialArrow();
        }
        if (TutorialProgress.IsEventCompleted(TutorialEvent.SPONSORSIGN_EVENT)) return;
        Brisko_DeltaDNA.SendTutEvent("tut_sponsorSign");
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SPONSORSIGN_EVENT);
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 3, 20, 2);
        ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.FINANCIAL_DIRECTOR,
            LocalizeHelper.Get("Staff/Staff_modals/sign new sponsor deal once old expires"), LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
    }

    protected override void OnUpdate()
    {
        if (timerHasBeenSet) TrainingTimer();
    }

    /// <summary>
    /// Runs each frame while timerHasBeenSet. The label's own text goes back in, because beyond two
    /// days ExpiryText fills the placeholder in it; at zero the timer stops with 0:00 on the label.
    /// </summary>
    public void TrainingTimer()
    {
        timerLeftBeforeExpire -= Time.DeltaTime;
        timeLeftText.Text = ExpiryText(timerLeftBeforeExpire, timeLeftText.Text);
        if (timerLeftBeforeExpire <= 0) timerHasBeenSet = false;
    }

    /// <summary>
    /// Beyond two days the day count goes into the text's placeholder (once: the placeholder is then gone);
    /// within them hours, minutes and seconds after "Expires in".
    /// </summary>
    public static string ExpiryText(double secondsLeft, string current)
    {
        // A begun day counts as a whole one: 259199.9 s gives 2 + 1 = 3. Exactly 259200 would give
        // 4, but TrainingTimer takes off the frame's time before it asks.
        if (secondsLeft > TwoDays)
            return current.Replace("[days]", ((int)(secondsLeft / 86400) + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // 3725 s gives 1:02:05 and 65 s gives 1:05: hours appear from one hour on, and minutes are
        // padded only behind them. Below zero it stays at 0:00.
        var left = Math.Max(secondsLeft, 0);
        var h = (int)(left / 3600);
        var m = (int)(left % 3600 / 60);
        var s = (int)(left % 60);
        var hours = h >= 1 ? h.ToString(CultureInfo.InvariantCulture) + ":" : "";
        var minutes = h >= 1 && m <= 9 ? "0" + m.ToString(CultureInfo.InvariantCulture) : m.ToString(CultureInfo.InvariantCulture);
        var secs = s < 10 ? "0" + s.ToString(CultureInfo.InvariantCulture) : s.ToString(CultureInfo.InvariantCulture);
        return LocalizeHelper.Get("Game/Shop/Expires in") + " " + hours + minutes + ":" + secs;
    }

    /// <summary>
    /// Shows the arrow once, on an offer that can be signed. It waits out a pending result, and the
    /// burst's end calls it again; the event is marked as the arrow appears, not when it is
    /// followed.
    /// </summary>
    public void FirstRunCheck()
    {
        if (negotiationNumberHasNotBeenAnimatedYet) return;
        if (TutorialProgress.IsEventCompleted(TutorialEvent.SPONSORSIGN_ARROW) || timerHasBeenSet || !_hasOffers)
        {
            tutorialArrow.SetActive(false);
            return;
        }
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SPONSORSIGN_ARROW);
        tutorialArrow.SetActive(true);
        tutorialArrow.Transform.TweenLocalPosition(arrowSwingTo, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    public void HideTutorialArrow()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SPONSORSIGN_ARROW);
        tutorialArrow.SetActive(false);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        button3days.IsInteractable = interactable;
        button7days.IsInteractable = interactable;
        button14days.IsInteractable = interactable;
        buttonSignContract.IsInteractable = interactable;
    }

    /// <summary>
    /// Takes the sheet back to an unsigned state with no offers for LoadData. The tweens are killed
    /// first so that none of their callbacks acts on the reset sheet; its position and alpha are
    /// left to OnDataSuccess.
    /// </summary>
    private void ResetSheet()
    {
        Tweens.Kill(this);
        sponsorListDays.Clear();
        sponsorListAmount.Clear();
        sponsorListDailyAmount.Clear();
        sponsorListBonusProcent.Clear();
        sponsorListAmountCredits.Clear();
        contractDetails.Owner.SetActive(true);
        contractDetails.Alpha = 1f;
        contractExpiration.SetActive(false);
        signature.Owner.SetActive(false);
        stamp.Owner.SetActive(false);
        paperContract.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// OnDisable can call this when no PageManager exists, so its instance is not touched then.
    /// </summary>
    private void ReleaseBlocks()
    {
        if (!PageManager.IsInstantiated) return;
        PageManager.Instance.SetBlockSliding(false);
        PageManager.Instance.SetHardBlockSliding(false);
        TopBar()?.SetTopBarBlocking(false);
    }

    private void SetSignatureWidth(float width) => ((RectTransform)signature.Transform).SizeDelta = new Vector2(width, SignatureHeight);

    private static ITopBar? TopBar() => PageManager.IsInstantiated ? PageManager.Instance.GetTopBar() : null;

    private static string Percent(long value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    private static string Cash(long amount) => UtilityFunctions.CashToString(amount);

    private static string MoneyLabel(long cash, long credits) =>
        " <sprite=4>" + Ink + " " + Cash(cash) + " + <sprite=5> " + credits.ToString(CultureInfo.InvariantCulture);

    private static string DailyLabel(long perDay) => Ink + " " + Cash(perDay) + " <sprite=4> / " + LocalizeHelper.Get("Misc/Time/day");
}
