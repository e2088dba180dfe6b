/*
 * Fills a shop card for a credit subscription in one of three states. SetLoyaltyShopProduct
 * requests the picture and sets the name for all of them, then goes by CanBuy and DaysLeft: on
 * offer, disabled or running. The offer lists the payouts and wires the purchase click; a running
 * subscription reuses the price and total labels for its last and daily payout and cannot be
 * pressed.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.UI;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>A subscription that pays credits at once and then daily: on offer with its payouts, or running with its last payout.</summary>
public sealed class LoyaltyShopProductPrefab : ShopProductPrefab
{
    public const string InstantPayoutTerm = "Game/Shop/Instant payout";
    public const string PayoutDayTerm = "Game/Shop/Payoutday";
    public const string PotentialValueTerm = "Game/Shop/Potential value";
    public const string LastPaidMinutesTerm = "Game/Shop/last_paid_m";
    public const string LastPaidHoursTerm = "Game/Shop/last_paid_h";
    public const string RebootToClaimTerm = "Game/Shop/reboot_toclaim";
    public const string ActiveTerm = "Game/Active";
    public const string DaysLeftTerm = "Game/Shop/days left";
    /// <summary>
    /// Both limits are in seconds and exclusive, and LastPayoutText tests them in ascending order.
    /// </summary>
    public const int MinutesBelow = 900;
    public const int HoursBelow = 86_400;

    /// <summary>A running subscription's flat card, darkened.</summary>
    public static readonly Color RunningTint = new(50f / 255f, 50f / 255f, 50f / 255f, 1f);

    public Image productBackgroundOverlay = null!;
    public Image timeValueUnderlay = null!;
    public Image activeUnderlay = null!;
    public Image bonusSticker = null!;
    public Label topProductName = null!;
    public Label savePercent = null!;
    public Label timesValue = null!;
    public Label activeText = null!;
    public Label daysLeft = null!;
    public Label cashPrizeText = null!;
    public Label cashPrizeValue = null!;
    public Label dailyPrizeText = null!;
    public Label dailyPrizeValue = null!;
    public Label totalPrizeText = null!;
    public Label totalPrizeValue = null!;
    public Label orgPrice = null!;
    public Label realPrice = null!;

    public void SetLoyaltyShopProduct(ShopProduct product, Shop_Modal modalRef)
    {
        if (!string.IsNullOrEmpty(product.Image))
            RequestPicture(productBackgroundOverlay, product.Image, () => StretchOpaque(productBackgroundOverlay));
        ShowText(topProductName, PlainOrKeyName(product));
        // CanBuy wins over DaysLeft, so a product that can be bought shows as an offer even with
        // days remaining. ShowRunning is reached only with at least one day left.
        if (product.CanBuy) ShowOffered(product, modalRef);
        else if (product.DaysLeft < 1) ShowDisabled();
        else ShowRunning(product);
    }

    private void ShowOffered(ShopProduct product, Shop_Modal modalRef)
    {
        SetBackground(Background.AVAILABLE);
        // A product on offer must have a Value list, as null would throw here. Entries of other
        // types are skipped, and with several credit entries the last one fills the rows.
        foreach (var value in product.Value!)
        {
            if (value.Type != "credits") continue;
            Row(cashPrizeText, InstantPayoutTerm, cashPrizeValue, value.Amount);
            Row(dailyPrizeText, PayoutDayTerm, dailyPrizeValue, value.Daily);
            // The instant payout plus all daily ones: 1000 at once and 200 a day for 30 days give
            // 1000 + 200 * 30 = 7000.
            Row(totalPrizeText, PotentialValueTerm, totalPrizeValue, value.Amount + value.Daily * value.Days);
        }
        ValueSticker(product, timeValueUnderlay, timesValue);
        Offer(product);
        // This call and the next are handed the same savePercent label, so their order matters
        // wherever both write to it.
        BonusSticker(product, bonusSticker, savePercent);
        DiscountSticker(product, savePercent, orgPrice);
        ShowText(realPrice, product.QuickSDKPriceText ?? "");
        WireClick(product, modalRef);
    }

    private static void Row(Label caption, string term, Label value, long amount)
    {
        ShowText(caption, LocalizeHelper.Get(term));
        ShowText(value, UtilityFunctions.CashToString(amount) + " " + SpriteHelper.CREDIT_COIN);
    }

    private void ShowRunning(ShopProduct product)
    {
        SetBackground(Background.FLAT);
        // Set after SetBackground, so that the tint has the last word on the card's colour.
        productBackground.Color = RunningTint;
        button.isInteractable = false;
        ShowText(realPrice, LastPayoutText(product.LastPayout));
        Show(activeUnderlay);
        ShowText(activeText, LocalizeHelper.Get(ActiveTerm));
        ShowText(daysLeft, LocalizeHelper.Get(DaysLeftTerm).Replace("[days]", product.DaysLeft.ToString(CultureInfo.InvariantCulture)));
        // The total row shows the daily payout here, under the same caption as the offer's daily
        // row.
        ShowText(totalPrizeText, LocalizeHelper.Get(PayoutDayTerm));
        ShowText(totalPrizeValue, UtilityFunctions.CashToString(product.DailyPayout, true) + " " + SpriteHelper.CREDIT_COIN);
    }

    /// <summary>
    /// Up to 899 seconds gives the minutes text, 900 to 86,399 the hours text, and from 86,400, a
    /// full day, the text changes to the one about claiming and no time is shown.
    /// </summary>
    private static string LastPayoutText(int seconds) => seconds switch
    {
        < MinutesBelow => LocalizeHelper.Get(LastPaidMinutesTerm).Replace("[mins]", KelvoHelper.SecondsToMinutesOnly(seconds)),
        < HoursBelow => LocalizeHelper.Get(LastPaidHoursTerm).Replace("[hours]", KelvoHelper.SecondsToHoursOnly(seconds)),
        _ => LocalizeHelper.Get(RebootToClaimTerm),
    };
}
