/*
 * Sets up one card of the special section from loosely typed server data and carries out its
 * claim. One of the setup methods fills the card; each reads fields through Has or Available, so
 * missing data leads to a plainer or disabled card. Gift and chest taps show the loading overlay
 * and post the entry's key, and OnData or OnError takes the overlay down again. The cost, rarity
 * and top bar flag stored during setup are read when the reply arrives. Video and offer-wall cards
 * follow OffersManager events until the card is disabled.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>
/// A card of the special section: the free bi-weekly gift or a chest bought with credits, set up from the entry's
/// raw value. A claim goes to the server and its rewards to the reward dialog, which leads back to the shop. The
/// video, offer-wall and cross-promotion setups are never available in this build.
/// </summary>
public partial class SpecialShopProductPrefab : ShopProductPrefab
{
    public const string ClaimPath = "shop/claim-timed-offer";
    public const string BiweeklyGiftTerm = "Game/Shop/Biweekly gift";
    public const string ClaimedTerm = "Game/Claimed";
    public const string ClaimTerm = "Game/Claim";
    public const string RarityChestTerm = "Game/Shop/raritychest";
    public const string ReopensSoonTerm = "Players/Training/ReOpens_soon";
    public const string AvailabilityTerm = "Misc/1 available per 14 days";
    public const string VideosTerm = "Game/Offers/Rewarded videos";
    public const string WatchAndEarnTerm = "Game/Offers/watchandearn";
    public const string OfferwallTerm = "Game/Offers/Offerwall";
    public const string CompleteTasksTerm = "Game/Offers/Complete tasks";
    public const string PlayOtherTerm = "Game/Shop/playother";
    public const string ProgressTerm = "Game/Shop/progress";
    public const string CollectedTerm = "Game/Shop/collectedbartxt";
    public const string ShowMoreTerm = "Misc/Buttons/Show More";
    /// <summary>
    /// Passed to the reward dialog only for a claim whose rarity is 1 or more.
    /// </summary>
    public const int RevealChests = 3;
    public const float FormerPriceAlpha = 0.5f;
    /// <summary>
    /// Used when the cross-promotion data has no "total".
    /// </summary>
    public const long DefaultPromoTotal = 500;

    public Image centerImage = null!;
    public Image bonusSticker = null!;
    public Image timeValueUnderlay = null!;
    public Image checkMark = null!;
    public Label topText = null!;
    public Label savePercent = null!;
    public Label timesValue = null!;
    public Label bottomRightText = null!;
    public Label bottomLeftText = null!;
    public Label progressPromoHeaderText = null!;
    public Label progressPromoCurrentText = null!;
    public Label chinaText = null!;
    public Slider progressPromoSlider = null!;
    /// <summary>
    /// Tells OnData to count the top bar's credits down after a paid chest. It is raised when a
    /// cost above zero is read and cleared when the entry has no cost.
    /// </summary>
    public bool forceUpdateProTopBarCounter;
    public SceneObject crossPromoObj = null!;
    public SpecialProductType specialType;
    /// <summary>
    /// In credits, read from the entry's "cost"; it stays 0 on a gift card.
    /// </summary>
    public long cost;
    /// <summary>
    /// Stays at its zero value when the entry has no rarity, and OnData then opens the plain reward
    /// dialog.
    /// </summary>
    public RarityConfig.Rarity _rarity;

    /// <summary>The bi-weekly gift: claimed (grey, checked) or ready, when the shop learns it is.</summary>
    public void SetSpecialShopCreditsl(JToken packageData, Shop_Modal modalRef, string key)
    {
        specialType = SpecialProductType.GIFT;
        ShowText(topText, LocalizeHelper.Get(BiweeklyGiftTerm));
        Show(centerImage);
        centerImage.Sprite = shopConfig.giftIcon;
        // A claimed gift ends here: it is shown as disabled and gets neither a click handler nor
        // the ready flag on the modal.
        if (!Available(packageData))
        {
            Show(checkMark);
            ShowDisabled();
            ShowText(bottomRightText, LocalizeHelper.Get(ClaimedTerm));
            Tint(bottomRightText, TextColorPresets.LIGHTERGREY);
            Tint(topText, TextColorPresets.LIGHTERGREY);
            centerImage.Material = shopConfig.grayscaleMaterial;
            return;
        }
        SetBackground(Background.OFFER);
        ShowText(bottomRightText, LocalizeHelper.Get(ClaimTerm));
        // Only an available gift raises this flag on the shop.
        modalRef.BiWeeklyGiftIsReady = true;
        button.OnButtonClick = () =>
        {
            // The overlay goes up before the request; both reply handlers hide it.
            PageManager.ShowLoadingOverlay(true);
            ClaimSpecialOffer(key);
        };
    }

    /// <summary>A chest for credits, confirmed in the shop; it cannot be tapped before the first gift was seen.</summary>
    public void SetSpecialShopChest(JToken packageData, Shop_Modal modalRef, string key, SpecialProductType type)
    {
        specialType = type;
        var available = Available(packageData);
        // Without a rarity the card gets no chest picture or title, and an unavailable one gets no
        // reopening text either.
        if (Has(packageData, "rarity", out var rarity))
        {
            // The number is cast straight to the enum, so the server's values have to match the
            // enum's.
            _rarity = (RarityConfig.Rarity)rarity.Whole32();
            Show(centerImage);
            centerImage.Sprite = RarityConfig.GetChest((int)_rarity, false);
            ShowText(topText, LocalizeHelper.Get(RarityChestTerm).Replace("[rarity]", LocalizeHelper.GetRarityName(_rarity)));
            if (!available)
            {
                ShowText(bottomRightText, LocalizeHelper.Get(ReopensSoonTerm));
                Tint(bottomRightText, TextColorPresets.LIGHTERGREY);
            }
        }
        // An available chest gets its prices and click handler; otherwise the card is disabled and
        // its title and picture are greyed.
        if (available) ShowChestOffer(packageData, modalRef, key);
        else
        {
            ShowDisabled();
            Tint(topText, TextColorPresets.LIGHTERGREY);
            centerImage.Material = shopConfig.grayscaleMaterial;
        }
        ShowText(chinaText, LocalizeHelper.Get(AvailabilityTerm));
        // The sticker comes last because its absence ends the method; anything added below this
        // line would be skipped for entries without one.
        if (!Has(packageData, "value_times_sticker", out var sticker)) return;
        ShowText(timesValue, Xvalue(sticker.Shown()));
        Show(timeValueUnderlay);
        // From here on only an unavailable chest is left, whose sticker is greyed to match the
        // card.
        if (available) return;
        Tint(timesValue, TextColorPresets.LIGHTERGREY);
        timeValueUnderlay.Material = shopConfig.grayscaleMaterial;
    }

    private void ShowChestOffer(JToken packageData, Shop_Modal modalRef, string key)
    {
        // The plain available look comes first; a former price below replaces it with the offer
        // look.
        SetBackground(Background.AVAILABLE);
        if (Has(packageData, "cost", out var price))
        {
            cost = price.Whole();
            if (cost > 0) forceUpdateProTopBarCounter = true;
            ShowText(bottomRightText, cost.ToString(CultureInfo.InvariantCulture) + " " + SpriteHelper.CREDIT_COIN);
        }
        else forceUpdateProTopBarCounter = false;
        // A former price makes the chest an offer. With cost 80, cost_before 100 and discount 20,
        // the card shows 80, a struck-out 100 at half alpha and "-20%". The percentage is shown as
        // sent, not worked out from the two prices.
        if (Has(packageData, "cost_before", out var before))
        {
            SetBackground(Background.OFFER);
            if (Has(packageData, "discount", out var discount))
            {
                Show(dicountSticker);
                ShowText(savePercent, "-" + discount.Shown() + "%");
            }
            ShowText(bottomLeftText, before.Shown() + " " + SpriteHelper.CREDIT_COIN);
            bottomLeftText.Color = bottomLeftText.Color.WithAlpha(FormerPriceAlpha);
            SetStrikeSize(bottomLeftText, strikeOut);
        }
        // A tap only opens the confirm view. The claim is in the callback passed along, so nothing
        // is posted until that callback runs. The cost and rarity are read from the fields at the
        // moment of the tap.
        button.OnButtonClick = () => modalRef.ShowConfirm((int)cost, (int)_rarity, () =>
        {
            PageManager.ShowLoadingOverlay(true);
            ClaimSpecialOffer(key);
        });
        // The button is locked only while both flags are incomplete; one completed flag is enough
        // to leave it alone. BothGiftFlags is stricter and wants both.
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED)
            && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT))
            button.isInteractable = false;
    }

    /// <summary>
    /// The entry's key is sent as "type" and is the only thing the server is given to tell which
    /// offer is claimed.
    /// </summary>
    public void ClaimSpecialOffer(string key) =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = key }, ClaimPath, OnData, OnError);

    private void OnData(JObject reply)
    {
        // There may be no top bar, hence the null checks on its calls.
        var topBar = PageManager.Instance.GetTopBar();
        topBar?.SetCountsDelayed(true);
        var read = TimedOfferClaimReply.FromReply(reply);
        // A reply without rewards opens no dialog and leaves the credits label alone; the overlay
        // is still hidden below.
        if (read.HasRewards)
        {
            // Counts down from what the bar shows now, not from a balance in the reply: 500 shown
            // and a cost of 120 give 380.
            if (forceUpdateProTopBarCounter) topBar?.AnimateProLabel(topBar.DisplayedCredits - cost);
            var dialogs = ConfigManager.Instance!.modalConfig;
            // Rarity 1 and above opens the dialog with the chest reveal; a gift, whose rarity
            // stays 0, gets the plain one.
            if ((int)_rarity >= 1) dialogs.PopRewardModal(read.data!, true, RevealChests, _rarity);
            else dialogs.PopRewardModal(read.data!, true);
        }
        PageManager.HideLoadingOverlay();
    }

    private static void OnError(string error)
    {
        // A failed claim is only logged. The card keeps its state and its click handler.
        PageManager.HideLoadingOverlay();
        BGUtil.Log(error);
    }

    public void SetSpecialShopVideo(JToken packageData, Shop_Modal modalRef)
    {
        specialType = SpecialProductType.VIDEO;
        SetIconCard(shopConfig.videoIcon, VideosTerm, WatchAndEarnTerm);
        // The offer must be available and both gift flags complete. Otherwise the card is greyed
        // and never subscribes to the offers.
        if (!Available(packageData) || !BothGiftFlags())
        {
            ShowAvailability(false);
            return;
        }
        var offers = OffersManager.Instance;
        offers.OnVideoAvailabilityChanged += UpdateVideoAvailability;
        button.OnButtonClick = () =>
        {
            // Subscribed on the tap rather than during setup, so a card that was never tapped does
            // not claim a reward. OnDisable removes it.
            offers.OnVideoRewarded += ClaimVideoReward;
            offers.ShowVideo();
            // UpdateVideoAvailability also requires this flag, so the card greys out at the next
            // update even if another video is loaded.
            offers.VideoOfferable = false;
        };
        // The event reports only changes, so the present state is applied once by hand.
        UpdateVideoAvailability();
    }

    public void SetSpecialShopOfferwall(JToken packageData, Shop_Modal modalRef)
    {
        specialType = SpecialProductType.OFFERWALL;
        SetIconCard(shopConfig.offerwallIcon, OfferwallTerm, CompleteTasksTerm);
        // Same gate as the video card: without the offer or either flag, the card is greyed and
        // follows no events.
        if (!Available(packageData) || !BothGiftFlags())
        {
            ShowAvailability(false);
            return;
        }
        OffersManager.Instance.OnOfferWallAvailabilityChanged += UpdateOfferwallAvailability;
        button.OnButtonClick = () => Brisko_IronSource.Instance.ShowOfferwall();
        // Sets the first state, before any change is reported.
        UpdateOfferwallAvailability();
    }

    public void SetSpecialShopCrossPromo(JToken packageData, Shop_Modal modalRef)
    {
        specialType = SpecialProductType.CROSSPROMO;
        crossPromoObj.SetActive(true);
        ShowText(topText, LocalizeHelper.Get(PlayOtherTerm));
        // Recolours the bar for one game only, and only if the slider has a fill with an image.
        if (Config.GAME == Config.GAMES.TRN && progressPromoSlider.FillRect?.Owner.GetComponent<Image>() is { } fill)
            fill.Color = ConfigManager.Instance!.colorConfig.trn_SliderBarColoring;
        ShowText(progressPromoHeaderText, LocalizeHelper.Get(ProgressTerm));
        var claimed = Has(packageData, "claimed", out var v) ? v.Whole() : 0;
        var total = Has(packageData, "total", out v) ? v.Whole() : DefaultPromoTotal;
        // The larger number becomes the maximum, so the claimed amount always fits: 620 claimed of
        // 500 gives a full bar at 620, and 120 claimed without a total gives 120 of 500.
        progressPromoSlider.MaxValue = Math.Max(claimed, total);
        progressPromoSlider.Value = claimed;
        // Both amounts are read back from the slider, so the text agrees with the bar.
        ShowText(progressPromoCurrentText, LocalizeHelper.Get(CollectedTerm)
            .Replace("[amount]", progressPromoSlider.Value.ToString(CultureInfo.InvariantCulture) + " ")
            .Replace("[amounttotal]", " " + progressPromoSlider.MaxValue.ToString(CultureInfo.InvariantCulture) + " " + SpriteHelper.CREDIT_COIN));
        ShowText(bottomRightText, LocalizeHelper.Get(ShowMoreTerm));
        button.OnButtonClick = () =>
        {
            PageManager.Instance.ShowPage(PageState.Page_Cross_Promo, true);
            Modal.Instance.Hide(false);
        };
    }

    /// <summary>A disabled card no longer hears the offers, nor a video reward.</summary>
    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so this suits all card types. A
        // card enabled again hears the offers only after its setup method has run again.
        var offers = OffersManager.Instance;
        offers.OnOfferWallAvailabilityChanged -= UpdateOfferwallAvailability;
        offers.OnVideoAvailabilityChanged -= UpdateVideoAvailability;
        offers.OnVideoRewarded -= ClaimVideoReward;
    }

    private void ClaimVideoReward(string name, int value)
    {
        // The name and value are only logged; the claim does not use them.
        BGUtil.Log(name, value);
        EngagementReward.Claim();
    }

    /// <summary>
    /// Needs both a video ready to play and the flag that a tap on the card clears.
    /// </summary>
    private void UpdateVideoAvailability() =>
        ShowAvailability(OffersManager.Instance.IsVideoAvailable() && OffersManager.Instance.VideoOfferable);

    private void UpdateOfferwallAvailability() => ShowAvailability(OffersManager.Instance.IsOfferwallAvailable());

    private void ShowAvailability(bool available)
    {
        // Background, tapping and picture change together, so a grey card is never tappable.
        SetBackground(available ? Background.AVAILABLE : Background.DISABLED);
        button.isInteractable = available;
        centerImage.Material = available ? Engine.Graphics.Material.Default : shopConfig.grayscaleMaterial;
    }

    /// <summary>
    /// The look shared by the video and offer-wall cards, applied before availability is known.
    /// </summary>
    private void SetIconCard(Engine.Graphics.Sprite? icon, string title, string caption)
    {
        Show(centerImage);
        centerImage.Sprite = icon;
        ShowText(topText, LocalizeHelper.Get(title));
        ShowText(bottomRightText, LocalizeHelper.Get(caption));
    }

    /// <summary>
    /// Complete only when the first gift was claimed and the redirect to the shop has happened too.
    /// </summary>
    private static bool BothGiftFlags() =>
        PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED)
        && PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);

    /// <summary>A missing or unreadable "available" is no offer.</summary>
    private static bool Available(JToken packageData) =>
        packageData is JObject obj && obj["available"] is { Type: JTokenType.Boolean } available && (bool)available;

    private static bool Has(JToken data, string key, out JToken value)
    {
        // The value is null when data is not an object or lacks the key, despite its non-null
        // type, so callers may use it only after a true result.
        value = (data as JObject)?[key]!;
        return JsonUtilityFunctions.CheckIfJTokenExists(value);
    }
}
