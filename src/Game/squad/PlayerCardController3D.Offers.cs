/*
 * Runs two timer chains for the open card: one counts a training offer down second by second, the
 * other lowers a listed player's price. TakeOffer stores the offer and its remaining seconds;
 * ShowDiscount and ShowPointsOffer draw it from the cost, discount and points fields, so those
 * must be set first. Both end in StartCountdown, after which OfferTick re-arms itself until the
 * time is used up and RemoveOffer restores the plain labels. CardTurn ends in SchedulePriceDrop,
 * which starts the price chain anew, and DropPrice then keeps re-arming itself.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Kelvo;

/// <summary>The server's training offer with its countdown, and the falling price of a listed player while his card is open.</summary>
public sealed partial class PlayerCardController3D
{
    public const float PriceDropRepeat = 15f;
    public const float PriceDropExtraWait = 5f;

    /// <summary>The render layer of the card's canvas, where a dropped amount falls.</summary>
    public const int PriceDropLayer = 19;

    public SceneObject offerTimerObject = null!;
    public Label timerLabel = null!;
    public Label discountNewPrice = null!, discountOldPrice = null!, discountOriginalPrice = null!;
    public RectTransform theRedLine = null!;
    public Label extraTiOldGainLabel = null!, extraTiNewGainLabel = null!;

    public PlayerCardOffer? offerData;
    public long timerAmount;
    public float offerTimeBeforeReset;
    public bool timerHasBeenSet;
    public long currentTrainingCosts;
    public float discountAmount;
    public long newTrainingCostHolder;
    public int oldTiValue, newTiValue;
    /// <summary>
    /// Game time of the last price check; DropPrice charges only the time since then, so no stretch
    /// is counted twice.
    /// </summary>
    public float savedTimeForPriceReduction;
    public SceneObject? priceToShakeObj;
    public Transform? priceTransformParent;

    /// <summary>
    /// The pending call of each chain, kept so that it can be stopped before it fires.
    /// </summary>
    private Routine? _priceDrop, _offerTick;

    /// <summary>
    /// A null offer leaves 0 seconds, and a countdown started from 0 removes the offer on its first
    /// tick.
    /// </summary>
    private void TakeOffer(PlayerCardOffer? offer)
    {
        offerData = offer;
        timerAmount = offer?.expiresIn ?? 0;
    }

    /// <summary>The cut price beside the struck full price, its red line as long as the old price's text.</summary>
    private void ShowDiscount()
    {
        discountOldPrice.Text = "<sprite=12>" + Number(currentTrainingCosts);
        // The discount is a percentage and the cast drops the fraction: a cost of 999 with a
        // discount of 10 gives 899.1, shown as 899.
        newTrainingCostHolder = discountAmount == 0 ? currentTrainingCosts
            : (long)(currentTrainingCosts + -discountAmount / 100.0 * currentTrainingCosts);
        discountNewPrice.Text = "<sprite=12>" + Number(newTrainingCostHolder);
        var length = discountOldPrice.Text.Length;
        // The "<sprite=12>" prefix is 11 characters, so an amount of one character gives scale 1
        // and each further one adds 0.5; five characters make (16 - 12) * 0.5 + 1 = 3.
        theRedLine.LocalScale = new Vector3((length - 12) * 0.5f + 1f, theRedLine.LocalScale.Y, 1f);
        offerTimerObject.SetActive(true);
        discountOldPrice.Owner.SetActive(true);
        discountNewPrice.Owner.SetActive(true);
        discountOriginalPrice.Owner.SetActive(false);
        statTrainProButton.SetLabel(T(TrainTerm));
        StartCountdown();
    }

    /// <summary>
    /// StartCountdown must stay last: with no time left it calls RemoveOffer at once, which has to
    /// undo the labels and flexManGains set here.
    /// </summary>
    private void ShowPointsOffer()
    {
        extraTiNewGainLabel.Owner.SetActive(true);
        extraTiOldGainLabel.Owner.SetActive(true);
        extraTiNewGainLabel.Text = "<sprite=7>" + Number(newTiValue);
        extraTiOldGainLabel.Text = "<sprite=7>" + Number(oldTiValue);
        offerTimerObject.SetActive(true);
        flexManGains = newTiValue;
        StartCountdown();
    }

    private void StartCountdown()
    {
        // A second request while the countdown runs must not start another chain, or the time
        // would fall twice as fast.
        if (timerHasBeenSet) return;
        timerHasBeenSet = true;
        offerTimeBeforeReset = timerAmount;
        OfferTick();
    }

    private void OfferTick()
    {
        // The second is taken off before it is shown: an amount of 10 first reads 0:09, reaches
        // 0:00 nine seconds later and is removed one second after that.
        offerTimeBeforeReset -= 1f;
        if (offerTimeBeforeReset < 0f)
        {
            RemoveOffer();
            return;
        }
        timerLabel.Text = "  <color=orange>" + CountdownText(offerTimeBeforeReset) + "</color>";
        _offerTick = CallAfter(1f, OfferTick);
    }

    /// <summary>"h:mm:ss" from an hour on, else "m:ss".</summary>
    public static string CountdownText(float remaining)
    {
        var whole = (int)remaining;
        var h = whole / 3600;
        // For 3725 seconds the remainder 125 gives 2 minutes, and the whole text is "1:02:05"; 65
        // seconds give "1:05".
        var m = (int)(remaining % 3600) / 60;
        var s = whole % 60;
        var hourPart = whole > 3599 ? h.ToString(CultureInfo.InvariantCulture) + ":" : "";
        var minutePart = (whole > 3599 && m < 10 ? "0" : "") + m.ToString(CultureInfo.InvariantCulture) + ":";
        return hourPart + minutePart + (s < 10 ? "0" : "") + s.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The offer ran out: the card shows the plain price and the plain points.</summary>
    private void RemoveOffer()
    {
        StopRoutine(_offerTick);
        // Cleared so that a later offer can start its own countdown.
        timerHasBeenSet = false;
        extraTiNewGainLabel.Owner.SetActive(false);
        extraTiOldGainLabel.Owner.SetActive(false);
        offerTimerObject.SetActive(false);
        discountNewPrice.Owner.SetActive(false);
        discountOldPrice.Owner.SetActive(false);
        discountOriginalPrice.Owner.SetActive(true);
        offerData = null;
        flexManGains = DefaultTrainingPoints;
        if (statTrainProButton.Owner.ActiveSelf && player is { trainingCost: > 0 } shown) statTrainProButton.SetLabelPro(currentTrainingCosts > 0 ? currentTrainingCosts : shown.trainingCost, "");
    }

    /// <summary>Every turn restarts the price clock; on a buy page the first drop comes after the turn and a wait.</summary>
    private void SchedulePriceDrop()
    {
        StopRoutine(_priceDrop);
        _priceDrop = null;
        // CardTurn has already set currentCardSide to the side being turned to, so the button
        // chosen below is the one about to show.
        if (cardStatus != CardStatus.PURCHASEABLE_TRANSFER || currentCardSide is not (2 or 3)) return;
        var button = currentCardSide == 2 ? statBuyButton : detailsBuyButton;
        priceToShakeObj = button.labelTextCurrency?.Owner;
        priceTransformParent = button.Transform;
        savedTimeForPriceReduction = (float)Time.GameTime;
        _priceDrop = CallAfter(animationTimeIn + PriceDropExtraWait, DropPrice);
    }

    private void DropPrice()
    {
        // Without a transfer the method returns before re-arming, which ends the chain.
        if (player?.transfer is not { } transfer) return;
        var now = (float)Time.GameTime;
        var reduction = KelvoHelper.AmountPlayePriceHasBeenReduced(now - savedTimeForPriceReduction, transfer);
        savedTimeForPriceReduction = now;
        if (reduction > 0)
        {
            // Called before the subtraction, so ShakeIt gets the price from before the drop.
            if (priceToShakeObj is not null) KelvoHelper.ShakeIt(reduction, transfer.price, priceToShakeObj, PriceDropLayer, 0.8f, priceTransformParent);
            transfer.price -= reduction;
        }
        _priceDrop = CallAfter(PriceDropRepeat, DropPrice);
    }
}
