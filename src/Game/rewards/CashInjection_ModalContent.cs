/*
 * Asks the server what the next cash injection costs and gives, then shows the free button, the
 * credit button or the used-up countdown. Show and Refresh both lead to OnQuote, which picks the
 * view, writes the plain amounts and lays an offer over them, in that order. The offer countdown's
 * end, a purchase and the used-up countdown's end all come back to Refresh. Delayed calls carry
 * this component as their target, so a new quote or a disable cancels them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

/// <summary>
/// The bank: the cash the next injection gives, free or for credits, or a countdown until it re-opens once
/// the day's injections are used up. A sale offer from the server takes a percent off the price or adds a
/// percent of cash, under its own countdown; its end asks the bank again.
/// </summary>
public sealed class CashInjection_ModalContent : Component
{
    public const string QuotePath = "club/get-cash-buy";
    public const string BuyPath = "club/buy-cash";
    public const string FreeTerm = "Misc/Free";
    public const string GetCashTerm = "Game/Cash Injection/Get Cash";
    public const string TitleTerm = "Game/Cash Injection/Cash Injection";
    public const string SubtextTerm = "Game/Cash Injection/Need more cash? Be your own sheik!";
    public const string OfferExpiresTerm = "Game/Shop/Offer expires in";
    public const string ClosedTerm = "Game/Cash Injection/Bank closed. Re-opens in [days] days";
    public const string CashSprite = "<sprite=4>";
    public const string CreditsSprite = "<sprite=12>";
    public const float RefreshAfterPurchaseSeconds = 1f;
    public const int FlyingIcons = 10;
    public const float FlyingIconSeconds = 0.3f;

    public static readonly Color GreyedCash = new(0.5f, 0.5f, 0.5f, 1f);

    public Label title = null!, subtext = null!, amountOfMoney = null!, countdownTimerLabel = null!, banksAreClosed = null!,
        originalLabel = null!, oldPriceLabel = null!, newPriceLabel = null!, offerExpiresLabel = null!, discountLabel = null!, oldCashText = null!;
    public MainButton buttonFreeInjection = null!, buttonProInjection = null!, buttonClose = null!;
    public SceneObject moneyInjectionUsed = null!, offerTimer = null!, discountObject = null!, oldCashHolder = null!, explosionHolder = null!;
    public Image theRedLine = null!, oldCashRedline = null!;
    public Countdown countdownLabel = null!;

    public CashBuyReply? pricingData;
    /// <summary>
    /// The amount from the last quote, without an offer's extra, so a boost is worked out from the
    /// server's figure.
    /// </summary>
    public long cashAmount;
    /// <summary>
    /// Seconds left of the used-up countdown, lowered by one in each Tick.
    /// </summary>
    public int timeBeforeCountdownReset;
    public long hours, minutes, seconds, days;
    public float discountAmount, boostAmount;
    public long offerTimeAmount;
    public string newPriceHolder = "";
    public bool isRunning;

    /// <summary>Set once the closed label took the timer's place; the timer stays hidden for the opening.</summary>
    private bool _closedShown;

    protected override void OnCreate()
    {
        buttonFreeInjection.SetLabel(LocalizeHelper.Get(FreeTerm));
        buttonProInjection.SetLabel(LocalizeHelper.Get(GetCashTerm));
        title.Text = LocalizeHelper.Get(TitleTerm);
        subtext.Text = LocalizeHelper.Get(SubtextTerm);
        buttonClose.ButtonClick = Close;
        buttonFreeInjection.ButtonClick = () => Buy(true);
        buttonProInjection.ButtonClick = () => Buy(false);
        countdownLabel.OnCountdownEnd += _ => Refresh();
    }

    /// <summary>
    /// Ends the pending Tick or Refresh, so a closed bank stops counting and asking.
    /// </summary>
    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>Opens the bank: the overlay stays up until the first answer.</summary>
    public void Show()
    {
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.Post(QuotePath, reply => OnQuote(CashBuyReply.FromReply(reply), true), _ => EndLoading());
    }

    /// <summary>
    /// Asks again without the overlay. Passing false for firstLoad lets a quote without an offer
    /// clear the one on display.
    /// </summary>
    public void Refresh() => APICallManager.Instance.Post(QuotePath, reply => OnQuote(CashBuyReply.FromReply(reply), false), _ => EndLoading());

    public void Close() => Modal.Instance.Hide(false);

    private void OnQuote(CashBuyReply reply, bool firstLoad)
    {
        // A bank closed while it was asked only lets the overlay down.
        if (!reply.hasError && !Owner.IsDestroyed)
        {
            pricingData = reply;
            amountOfMoney.Owner.SetActive(true);
            cashAmount = reply.cash;
            // ChooseView must come before the offer check below, which reads whether the used-up
            // panel is active. UpdateTexts must come before ShowOffer, because the offer methods
            // copy the plain price and amount as the struck-through old values.
            ChooseView(reply);
            UpdateTexts(reply);
            // A used-up bank shows no offer even if the reply has one. Its offer is treated as
            // absent, so a refresh also clears an earlier one.
            var offer = moneyInjectionUsed.ActiveSelf ? null : reply.offer;
            if (offer is not null) ShowOffer(offer);
            else if (!firstLoad) RemoveDiscountOffer();
        }
        EndLoading();
    }

    /// <summary>
    /// Runs after failed requests as well as answered ones, so the overlay comes down either way.
    /// The canvas is switched off and on only while the modal exists and is visible.
    /// </summary>
    private static void EndLoading()
    {
        PageManager.HideLoadingOverlay();
        if (!Modal.IsInstantiated || !Modal.Instance.IsVisible) return;
        Modal.Instance.DisableCanvas();
        Modal.Instance.EnableCanvas();
    }

    private void ChooseView(CashBuyReply reply)
    {
        buttonFreeInjection.Owner.SetActive(reply.IsFree);
        buttonProInjection.Owner.SetActive(!reply.IsFree && !reply.IsUsedUp);
        moneyInjectionUsed.SetActive(reply.IsUsedUp);
        // Stops the earlier Tick chain before a new one may start. Two chains would lower the same
        // counter twice a second. It has to stay above StartUsedUpCountdown, or it would cancel
        // the call just scheduled.
        Tweens.Kill(this);
        if (reply.IsUsedUp) StartUsedUpCountdown(reply.resetsIn);
    }

    /// <summary>
    /// Writes the amounts without any offer, which also undoes the boosted amount left by an
    /// earlier one.
    /// </summary>
    private void UpdateTexts(CashBuyReply reply)
    {
        amountOfMoney.Text = CashText(reply.cash);
        buttonProInjection.SetLabelPro(reply.cost, "");
        originalLabel.Text = CreditsSprite + reply.cost.ToString(CultureInfo.InvariantCulture);
    }

    private static string CashText(long cash) => UtilityFunctions.CashToString(cash) + CashSprite;

    private void ShowOffer(CashBuyReply.Offer offer)
    {
        if (offer.type == CashBuyReply.PriceOfferType) ActivateSaleOfferCashInjection(offer);
        else if (offer.type == CashBuyReply.ExtraOfferType) ActivateSalesOfferMoreCash(offer);
    }

    /// <summary>
    /// Needs pricingData and originalLabel to be set from the same quote. The price above the
    /// button gives way to a struck-through copy and the reduced price.
    /// </summary>
    public void ActivateSaleOfferCashInjection(CashBuyReply.Offer offer)
    {
        discountAmount = offer.priceOff;
        offerTimeAmount = offer.expiresIn;
        newPriceHolder = ReducedPrice(pricingData!.cost, offer.priceOff).ToString(CultureInfo.InvariantCulture);
        offerTimer.SetActive(true);
        discountObject.SetActive(true);
        newPriceLabel.Owner.SetActive(true);
        oldPriceLabel.Owner.SetActive(true);
        originalLabel.Owner.SetActive(false);
        offerExpiresLabel.Text = LocalizeHelper.Get(OfferExpiresTerm) + ": ";
        discountLabel.Text = "-" + discountAmount.ToString(CultureInfo.InvariantCulture) + "%";
        oldPriceLabel.Text = originalLabel.Text;
        newPriceLabel.Text = CreditsSprite + newPriceHolder;
        // The length includes the 11 characters of the sprite tag, so a price of 250 counts as 14
        // and the line gets scale 1.75.
        if (PriceLineScale(oldPriceLabel.Text.Length) is { } scale) theRedLine.Transform.LocalScale = new Vector3(scale, 1f, 0f);
        StartOfferCountdown(offer.expiresIn);
    }

    public void ActivateSalesOfferMoreCash(CashBuyReply.Offer offer)
    {
        offerTimeAmount = offer.expiresIn;
        discountObject.SetActive(true);
        offerTimer.SetActive(true);
        oldCashHolder.SetActive(true);
        oldCashRedline.Owner.SetActive(true);
        offerExpiresLabel.Text = LocalizeHelper.Get(OfferExpiresTerm) + ": ";
        // Copied before amountOfMoney is overwritten with the raised amount below; the other way
        // round, both labels would show the new figure.
        oldCashText.Text = amountOfMoney.Text;
        oldCashText.Color = GreyedCash;
        oldCashRedline.Transform.LocalScale = new Vector3(CashLineScale(oldCashText.Text.Length), 1f, 0f);
        boostAmount = offer.percentExtra;
        discountLabel.Text = "+" + boostAmount.ToString(CultureInfo.InvariantCulture) + "%";
        amountOfMoney.Text = CashText(RaisedCash(cashAmount, boostAmount));
        StartOfferCountdown(offer.expiresIn);
    }

    /// <summary>
    /// Switches off the parts of both offer kinds and brings back the plain price that a price
    /// offer hides. The cash amount needs no reset here, since UpdateTexts has already written it.
    /// </summary>
    public void RemoveDiscountOffer()
    {
        offerTimer.SetActive(false);
        discountObject.SetActive(false);
        newPriceLabel.Owner.SetActive(false);
        oldPriceLabel.Owner.SetActive(false);
        oldCashHolder.SetActive(false);
        oldCashRedline.Owner.SetActive(false);
        countdownLabel.Reset();
        originalLabel.Owner.SetActive(true);
    }

    /// <summary>Started once per opening; a later offer shows its labels under the running countdown.</summary>
    private void StartOfferCountdown(long expiresIn)
    {
        if (isRunning) return;
        isRunning = true;
        countdownLabel.LeadingZeros = true;
        countdownLabel.SetPreText("<color=orange> ").ResetSeconds(expiresIn);
        countdownLabel.Play();
    }

    /// <summary>The price a discount shows: single precision, cut toward zero.</summary>
    public static long ReducedPrice(long cost, int percentOff) => (long)(cost - cost * percentOff / 100f);

    /// <summary>
    /// The result is cut toward zero: 1,001 with 10 percent extra is 1,101.1 and gives 1,101.
    /// </summary>
    public static long RaisedCash(long cash, float percentExtra) => (long)(cash + cash * percentExtra / 100f);

    /// <summary>The strike-through's length over a credit price of 12 to 18 characters; other lengths keep it.</summary>
    public static float? PriceLineScale(int characters) => characters switch
    {
        12 => 1f,
        >= 13 and <= 18 => 1.5f + (characters - 13) * 0.25f,
        _ => null,
    };

    /// <summary>
    /// Each character adds 0.8 to a scale of 1 at 12 characters, so 15 give 3.4. The sprite tag
    /// accounts for 10 of the characters passed in.
    /// </summary>
    public static float CashLineScale(int characters) => (characters - 12) * 0.8f + 1f;

    /// <summary>
    /// Both buttons send the same empty request to the same path; the flag only decides the
    /// tutorial event. The buttons are hidden first so a second tap cannot send another purchase,
    /// and the next quote's ChooseView decides which one returns.
    /// </summary>
    private void Buy(bool free)
    {
        discountObject.SetActive(false);
        buttonFreeInjection.Owner.SetActive(false);
        buttonProInjection.Owner.SetActive(false);
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string>(), BuyPath, OnBought, _ => PageManager.HideLoadingOverlay());
        // Runs as soon as the request is sent, without waiting for the reply.
        if (free && !DataManager.Instance.CASH_INJECT_FIRST_TIME)
        {
            DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 6, 10, 2);
            DataManager.Instance.SetCashInjectFirstTime();
        }
    }

    private void OnBought(ApiReply reply)
    {
        PageManager.HideLoadingOverlay();
        if (reply.Refused) return;
        // The sound and the new quote need data in the reply, while the flying icons below play
        // for any reply that was not refused.
        if (reply.DataValue is not null)
        {
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.cashInjectionBought.Play();
            Tweens.DelayedCall(RefreshAfterPurchaseSeconds, Refresh).SetTarget(this);
        }
        // The icons start from the free button's transform for a paid purchase too, which works
        // because the template puts both buttons in the same place.
        if (PageManager.IsInstantiated && PageManager.Instance.GetTopBar() is { } bar)
            ParticleSpawner.StaticSpawner(buttonFreeInjection.Transform, bar.CashTarget, ParticleSpawner.ParticleType.Cash, FlyingIcons, FlyingIconSeconds,
                ParticleSpawner.EffectType.Nothing, false);
    }

    private void StartUsedUpCountdown(long resetsIn)
    {
        // Clamping keeps a negative time at zero and a very long one within int range. Tick lowers
        // the value before showing it, so 3600 first reads 59:59.
        timeBeforeCountdownReset = (int)Math.Clamp(resetsIn, 0, int.MaxValue);
        Tick();
    }

    /// <summary>One second of the used-up countdown; at zero the bank is asked again.</summary>
    private void Tick()
    {
        timeBeforeCountdownReset--;
        if (timeBeforeCountdownReset <= 0)
        {
            // A second's grace, so a bank that still answers zero is asked at most once a second.
            countdownTimerLabel.Text = ResetText(0);
            Tweens.DelayedCall(1f, Refresh).SetTarget(this);
            return;
        }
        long s = timeBeforeCountdownReset;
        (hours, minutes, seconds) = (s / 3600, s % 3600 / 60, s % 60);
        // The day text starts at 25 full hours, which is 90,000 seconds. Once shown, the flag
        // keeps it in place when the hours drop below that.
        if (hours >= 25 || _closedShown)
        {
            _closedShown = true;
            // Counts the started day as a whole one: 25 and 47 hours both give 2, 48 gives 3, and
            // anything under 24 gives 1.
            days = (hours + 24) / 24;
            countdownTimerLabel.Owner.SetActive(false);
            banksAreClosed.Owner.SetActive(true);
            banksAreClosed.Text = ClosedText(days);
        }
        else
        {
            banksAreClosed.Owner.SetActive(false);
            countdownTimerLabel.Owner.SetActive(true);
            countdownTimerLabel.Text = ResetText(s);
        }
        // Each tick schedules only the next one, so the countdown is a single chain that one Kill
        // can end.
        Tweens.DelayedCall(1f, Tick).SetTarget(this);
    }

    public static string ClosedText(long days) =>
        LocalizeHelper.Get(ClosedTerm).Replace("[days]", days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>3725 s reads 1:02:05, 125 s 2:05, 5 s 0:05.</summary>
    public static string ResetText(long s)
    {
        var (h, m, sec) = (s / 3600, s % 3600 / 60, s % 60);
        var text = s >= 3600 ? h.ToString(CultureInfo.InvariantCulture) + ":" : "";
        // Minutes are padded only behind an hour, so 125 seconds keeps a single minute digit.
        text += (h >= 1 && m <= 9 ? "0" : "") + m.ToString(CultureInfo.InvariantCulture);
        return text + ":" + (sec < 10 ? "0" : "") + sec.ToString(CultureInfo.InvariantCulture);
    }
}
