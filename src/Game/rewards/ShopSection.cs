/*
 * Turns one entry of the shop's answer into cards. Shop_Modal creates the section, may set its
 * drag handler and offer countdown, then calls SetShopSection, which stores the shop, the data and
 * the callback before it picks a routine. RenderList serves the plain product sections and
 * RenderSpecial the keyed one; both build at most one card a frame and log a card that throws
 * instead of stopping. Each ends by calling _onComplete with the number built, and the shop counts
 * these calls to know when it can be shown.
 */
using System.Collections;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Layout;
using Newtonsoft.Json.Linq;

/// <summary>
/// One page of the shop's strip. It builds its cards from its section's products (or, for the special section,
/// the entry's own keys) one a frame, in its kind's layout, and reports how many it built; a section that built
/// none is taken away by the shop. It also carries the section's offer countdown, whose end closes the shop.
/// </summary>
public class ShopSection : Component
{
    public const string OfferExpiresTerm = "Game/Shop/Offer expires in";
    public const float CardWidth = 375f;
    public const float BottomCardHeight = 260f;
    public const float GiftCardHeight = 210f;
    public const int TopRowCredits = 3;
    public const string GiftKey = "gift1";
    public const string Chest1Key = "chest1";
    public const string Chest2Key = "chest2";
    public const string CrossPromoKey = "crosspromo";

    /// <summary>
    /// Left null, drags over the cards do nothing. The handler is looked up at each drag, so it may
    /// be set before or after the cards are built.
    /// </summary>
    public Action<PointerEventData>? OnShopSectionDrag;
    public MainButton chart = null!;
    public HorizontalLayoutGroup topRow = null!;
    public HorizontalLayoutGroup bottomRow = null!;
    public CanvasGroup bottomRowCanvasGroup = null!;
    public VerticalLayoutGroup rows = null!;
    /// <summary>
    /// Written while the pre-credits cards are built and read by ShopTabConfig.GetTabName, so the
    /// tab must be made after the section has completed.
    /// </summary>
    public string? preCreditProductName;
    public SceneObject offerAvaialbe = null!;
    public Countdown countdown = null!;
    public SceneObject paymentLabel = null!;
    public ChartModal_ModalContent chartModal = null!;
    public bool offerActive;
    /// <summary>
    /// Read by the shop whenever the current section changes: the tab of a highlighted section is
    /// painted orange while it isn't the current one.
    /// </summary>
    public bool highlight;

    /// <summary>The section types this build shows; the others have no routine.</summary>
    public static readonly IReadOnlyList<SectionType> VersionEnabled =
    [
        SectionType.FIRST, SectionType.PRE_CREDITS, SectionType.CREDITS, SectionType.LOYALTY,
        SectionType.BUNDLES, SectionType.CASH, SectionType.PLAYERS, SectionType.SPECIAL,
    ];

    public SectionType sectionType;
    /// <summary>
    /// An array of products for the product sections, but the whole entry object for the special
    /// one, whose keys are its cards.
    /// </summary>
    public JToken? _shopPackage;
    private Shop_Modal? _modalRef;
    public Action<int, SectionType>? _onComplete;

    /// <summary>
    /// The chart button starts hidden; only RenderSpecial shows it, and only when its entry has at
    /// least one key.
    /// </summary>
    protected override void OnEnable() => chart.Owner.SetActive(false);

    /// <summary>Starts the type's routine, whose first step runs before this returns; other types never complete.</summary>
    public void SetShopSection(SectionType type, Shop_Modal modalRef, JToken? shopPackage, Action<int, SectionType>? OnComplete)
    {
        // All fields are set before the routine starts, because its first step already builds a
        // card with _modalRef and, with no products, already calls _onComplete.
        sectionType = type;
        _modalRef = modalRef;
        _shopPackage = shopPackage;
        _onComplete = OnComplete;
        paymentLabel.SetActive(false);
        // A type added to VersionEnabled needs an arm here as well. Without one no routine runs,
        // _onComplete is never called, and the shop, which waits for its count of sections to
        // reach zero, stays behind its overlay.
        var routine = type switch
        {
            SectionType.FIRST => RenderProducts(ShopCardsTemplate.First, Place.Top, true, "RENDER ERROR IN FIRST",
                (SceneObject c, ShopProduct p) => c.GetComponent<FirstShopProductPrefab>()!.SetFirstShopProduct(p, _modalRef!)),
            SectionType.PRE_CREDITS => RenderPreCredits(),
            SectionType.CREDITS => RenderProducts(ShopCardsTemplate.Credits, Place.ThreeOnTop, false, "RENDER ERROR IN CREDITS", SetCredits),
            SectionType.BUNDLES => RenderProducts(ShopCardsTemplate.Bundles, Place.Top, true, "RENDER ERROR IN BUNDLES",
                (c, p) => c.GetComponent<BundlesShopProductPrefab>()!.SetBundlesShopProduct(p, _modalRef!)),
            SectionType.LOYALTY => RenderProducts(ShopCardsTemplate.Loyalty, Place.Top, true, "RENDER ERROR IN LOYALTY",
                (c, p) => c.GetComponent<LoyaltyShopProductPrefab>()!.SetLoyaltyShopProduct(p, _modalRef!)),
            SectionType.CASH => RenderProducts(ShopCardsTemplate.Credits, Place.ThreeOnTop, false, "RENDER ERROR IN CASH", SetCredits),
            SectionType.PLAYERS => RenderProducts(ShopCardsTemplate.Players, Place.Top, true, null,
                (c, p) => c.GetComponent<PlayerShopProductPrefab>()!.SetPlayerShopProduct(p, _modalRef!)),
            SectionType.SPECIAL => RenderSpecial(),
            _ => null,
        };
        // With an empty list the routine completes inside this call, and the shop then destroys
        // the section, so a caller must check IsDestroyed before using it afterwards.
        if (routine is not null) StartRoutine(routine);
    }

    private void SetCredits(SceneObject card, ShopProduct product) => card.GetComponent<CreditsShopProductPrefab>()!.SetCreditsShopProduct(product, _modalRef!);

    /// <summary>
    /// Call it once per section: each call adds another CloseModal handler to the countdown. The
    /// shop calls it only for a time above zero.
    /// </summary>
    public void SetOfferCountdown(long timeLeftSeconds)
    {
        countdown.OnCountdownEnd += CloseModal;
        countdown.SetSeconds(timeLeftSeconds);
        countdown.LeadingZeroExceptOnDays = true;
        countdown.SetPreText(LocalizeHelper.Get(OfferExpiresTerm) + " ");
        countdown.Play();
    }

    /// <summary>The offer is over: the whole shop goes.</summary>
    public void CloseModal(float seconsds) => Modal.Instance.Hide(false);

    public void ShowChartModal() => chartModal.Owner.SetActive(true);

    private enum Place
    {
        /// <summary>
        /// Every card goes in the top row, at its template's own size.
        /// </summary>
        Top,
        ThreeOnTop,
    }

    /// <summary>
    /// Differs from RenderProducts only in the step before each card, which keeps the product's
    /// name for the tab. With several products the last name stands, even if that product's card
    /// then fails.
    /// </summary>
    private IEnumerator RenderPreCredits()
    {
        var products = Products();
        return RenderList(products, ShopCardsTemplate.PreCredits, Place.Top, true, "RENDER ERROR IN PRECREDITS", (card, product) =>
        {
            card.GetComponent<PreCreditsShopProductPrefab>()!.SetPreCreditProduct(product, _modalRef!);
        }, product => preCreditProductName = product.getName());
    }

    /// <summary>
    /// Neither this nor RenderPreCredits is an iterator itself, so the products are parsed during
    /// SetShopSection and only the card building is spread over frames.
    /// </summary>
    private IEnumerator RenderProducts(string template, Place place, bool closeSpacing, string? errorText, Action<SceneObject, ShopProduct> setUp) =>
        RenderList(Products(), template, place, closeSpacing, errorText, setUp, null);

    /// <summary>Data that is no list of products builds nothing, so the section still completes.</summary>
    private List<ShopProduct> Products() => _shopPackage is JArray array ? ShopProduct.ShopProductListFromJToken(array) : [];

    /// <summary>
    /// The shared loop of the product sections. The count passed on at the end covers only products
    /// whose whole setup succeeded, so a section whose every card threw reports 0 and is removed
    /// like an empty one.
    /// </summary>
    private IEnumerator RenderList(List<ShopProduct> products, string template, Place place, bool closeSpacing, string? errorText,
        Action<SceneObject, ShopProduct> setUp, Action<ShopProduct>? beforeCard)
    {
        var count = 0;
        for (var position = 0; position < products.Count; position++)
        {
            var product = products[position];
            try
            {
                beforeCard?.Invoke(product);
                // The position in the list decides the row, not the number of cards built. Of five
                // credit products, positions 0 to 2 go on top and 3 and 4 below; if position 1
                // fails, position 3 still goes below.
                var bottom = place == Place.ThreeOnTop && position >= TopRowCredits;
                var card = Templates.Instantiate(Templates.Find(template)!, (bottom ? bottomRow : topRow).Owner);
                setUp(card, product);
                if (place == Place.ThreeOnTop) Size(card, CardWidth, bottom ? BottomCardHeight : null);
                else Size(card, null, null);
                ForwardDrag(card);
                // Last in the try, so a card that threw at any earlier step isn't counted.
                count++;
            }
            catch (Exception e)
            {
                BGUtil.Log(e.ToString(), errorText ?? "");
            }
            // Outside the try because C# allows no yield return in a try block that has a catch. A
            // failed product therefore uses up its frame too.
            yield return null;
        }
        // The sections that fill only the top row ask for this; credits and cash, which use both
        // rows, keep the template's spacing.
        if (closeSpacing) rows.Spacing = 0f;
        // Must stay the last step: on a count of 0 the shop destroys this section during the call.
        _onComplete?.Invoke(count, sectionType);
    }

    private IEnumerator RenderSpecial()
    {
        // A copied list, so moving a pair below leaves the entry itself unchanged. Data that is no
        // object gives no pairs and a count of 0.
        var pairs = _shopPackage is JObject entry ? entry.Properties().ToList() : [];
        if (pairs.FirstOrDefault(p => p.Name == CrossPromoKey) is { } crossPromo)
        {
            pairs.Remove(crossPromo);
            pairs.Add(crossPromo);
        }
        var count = 0;
        foreach (var pair in pairs)
        {
            try
            {
                chart.Owner.SetActive(true);
                chart.ButtonClick = ShowChartModal;
                // Only keys with a card count. An entry with the keys "name", "gift1" and "chest1"
                // takes three frames and reports 2.
                if (SpecialCard(pair.Name, pair.Value)) count++;
            }
            catch (Exception e)
            {
                BGUtil.Log(e.ToString(), "RENDER ERROR IN SPECIAL");
            }
            yield return null;
        }
        _onComplete?.Invoke(count, SectionType.SPECIAL);
    }

    /// <summary>Builds the key's card, when the key has one; true when it built it.</summary>
    private bool SpecialCard(string key, JToken value)
    {
        switch (key)
        {
            case GiftKey:
                SpecialCardUnder(topRow, GiftCardHeight).SetSpecialShopCreditsl(value, _modalRef!, key);
                return true;
            // The tap block is set on the whole bottom row, so an available first chest blocks the
            // second one too. The shop marks the gift event complete only after all sections are
            // built, so this check still sees the first visit.
            case Chest1Key:
                // Until the first gift is taken, chests show but cannot be tapped in this shop.
                if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED) && IsAvailable(value))
                    bottomRowCanvasGroup.BlocksRaycasts = false;
                SpecialCardUnder(bottomRow, BottomCardHeight).SetSpecialShopChest(value, _modalRef!, key, SpecialShopProductPrefab.SpecialProductType.CHEST1);
                return true;
            case Chest2Key:
                SpecialCardUnder(bottomRow, BottomCardHeight).SetSpecialShopChest(value, _modalRef!, key, SpecialShopProductPrefab.SpecialProductType.CHEST2);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Only a JSON boolean true counts; a missing key, the number 1 or the text "true" gives false.
    /// </summary>
    private static bool IsAvailable(JToken value) => value is JObject { } o && o["available"] is { Type: JTokenType.Boolean } a && (bool)a;

    /// <summary>
    /// Special cards have a fixed size, unlike product cards on the top row, which keep their
    /// template's height.
    /// </summary>
    private SpecialShopProductPrefab SpecialCardUnder(HorizontalLayoutGroup row, float height)
    {
        var card = Templates.Instantiate(Templates.Find(ShopCardsTemplate.Special)!, row.Owner);
        Size(card, CardWidth, height);
        ForwardDrag(card);
        return card.GetComponent<SpecialShopProductPrefab>()!;
    }

    /// <summary>The row lays the card out at the size given, else at its template's own.</summary>
    private static void Size(SceneObject card, float? width, float? height)
    {
        var rect = (RectTransform)card.Transform;
        // The row reads the preferred size from a LayoutElement, so a card whose template has none
        // is given one.
        var layout = card.GetComponent<LayoutElement>() ?? card.AddComponent<LayoutElement>();
        layout.PreferredWidth = width ?? rect.SizeDelta.X;
        layout.PreferredHeight = height ?? rect.SizeDelta.Y;
    }

    /// <summary>
    /// Assigned, not added, so it replaces a handler the card already had. Without it, a drag that
    /// starts on a card wouldn't reach the shop's swipe.
    /// </summary>
    private void ForwardDrag(SceneObject card) =>
        card.GetComponent<ShopProductPrefab>()!.OnShopProductDrag = drag => OnShopSectionDrag?.Invoke(drag);

    // The server spells the bundles' lead-in section "pre_bndles".
    private static readonly Dictionary<string, SectionType> SectionsByName = new(StringComparer.Ordinal)
    {
        ["first"] = SectionType.FIRST,
        ["pre_credits"] = SectionType.PRE_CREDITS,
        ["credits"] = SectionType.CREDITS,
        ["pre_bndles"] = SectionType.PRE_BUNDLES,
        ["bundles"] = SectionType.BUNDLES,
        ["pre_loyalty"] = SectionType.PRE_LOYALTY,
        ["loyalty"] = SectionType.LOYALTY,
        ["pre_cash"] = SectionType.PRE_CASH,
        ["cash"] = SectionType.CASH,
        ["pre_players"] = SectionType.PRE_PLAYERS,
        ["players"] = SectionType.PLAYERS,
        ["pre_special"] = SectionType.PRE_SPECIAL,
        ["special"] = SectionType.SPECIAL,
        ["last"] = SectionType.LAST,
    };

    /// <summary>The section named exactly so, else <paramref name="def"/>.</summary>
    public static SectionType GetShopSectionType(string? sectionName, SectionType def) =>
        sectionName is not null && SectionsByName.TryGetValue(sectionName, out var section) ? section : def;
}
