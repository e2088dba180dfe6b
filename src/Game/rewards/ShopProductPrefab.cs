using System.Collections;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Background = ShopConfig.ShopBackgroundType;

/// <summary>
/// The base of every shop card: its tap target, background, discount sticker and strike line, and the steps the
/// kinds share. A card only presents; a tap goes to the shop with the card's product.
/// </summary>
public class ShopProductPrefab : Component
{
    public const string PicturePrefix = "/shop/";
    public const float StrikeOverhang = 10f;
    public const string XvalueTerm = "Game/Shop/Xvalue";
    public const string YouthStarTerm = "Game/Shop/youth star";
    public const string CampTerm = "Players/Training/TrainingCamp";

    /// <summary>A failed picture stays on the card as a dark patch.</summary>
    public static readonly Color PictureFailedTint = new(0f, 0f, 0f, 125f / 255f);

    public Action<PointerEventData>? OnShopProductDrag;
    public ButtonClickBehaviour button = null!;
    public Image productBackground = null!;
    public Image dicountSticker = null!;
    public Image strikeOut = null!;
    public ShopConfig shopConfig = new();

    public void SetStrikeSize(Label text, Image strike) => StartRoutine(SetStrikeSizeCR(text, strike));

    /// <summary>A frame later, when the label has laid out its new text, the line spans it.</summary>
    protected IEnumerator SetStrikeSizeCR(Label text, Image strike)
    {
        yield return null;
        try
        {
            var rect = strike.RectTransform;
            rect.SizeDelta = new(text.RenderedBounds.Width + StrikeOverhang, rect.SizeDelta.Y);
            strike.Owner.SetActive(true);
        }
        catch (Exception)
        {
            // A label gone with its card leaves nothing to strike.
        }
    }

    /// <summary>Drags that start on the card reach the section, so the strip still pages.</summary>
    protected void ForwardDrags() => button.OnOnDrag = drag => OnShopProductDrag?.Invoke(drag);

    protected void SetBackground(Background type) => productBackground.Sprite = shopConfig.GetBackgroundColor(type);

    protected void ShowDisabled()
    {
        SetBackground(Background.DISABLED);
        button.isInteractable = false;
    }

    /// <summary>Asks the content server for the product's picture; a failure darkens the image while the card lives.</summary>
    protected void RequestPicture(Image image, string? file, Action onArrived) =>
        CDNManager.Instance.SetImageSprite(PicturePrefix + file, image, true)
            .OnSuccess(() =>
            {
                if (!IsDestroyed) onArrived();
            })
            .OnFail((_, _) =>
            {
                if (!IsDestroyed) image.Color = PictureFailedTint;
            });

    /// <summary>The picture fills its parent, opaque.</summary>
    protected static void StretchOpaque(Image image)
    {
        var rect = image.RectTransform;
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.Pivot = new(0.5f, 0.5f);
        rect.OffsetMin = System.Numerics.Vector2.Zero;
        rect.OffsetMax = System.Numerics.Vector2.Zero;
        image.Color = Color.White;
    }

    /// <summary>The picture at its sprite's own size around its middle, opaque.</summary>
    protected static void NativeOpaque(Image image)
    {
        if (image.Sprite is { } sprite)
        {
            var rect = image.RectTransform;
            var middle = (rect.AnchorMin + rect.AnchorMax) / 2f;
            (rect.AnchorMin, rect.AnchorMax) = (middle, middle);
            rect.SizeDelta = new(sprite.Width, sprite.Height);
        }
        image.Color = Color.White;
    }

    /// <summary>The name's term translated when there is one, else the plain name.</summary>
    protected static string PlainOrKeyName(ShopProduct product) =>
        string.IsNullOrEmpty(product.NameKey) ? product.Name ?? "" : LocalizeHelper.Get(product.NameKey);

    protected static void Show(Component part, bool shown = true) => part.Owner.SetActive(shown);

    protected static void ShowText(Label label, string text)
    {
        label.Text = text;
        Show(label);
    }

    protected static void Tint(Label label, TextColorPresets preset) => label.Color = ColorSwatches.GetTextColor(preset);

    protected static string CreditsText(long amount) => UtilityFunctions.CashToString(amount) + SpriteHelper.CREDIT_COIN;

    protected static string CashText(long amount) => UtilityFunctions.CashToString(amount, true) + SpriteHelper.CASH_COIN;

    protected static string Xvalue(string? amount) => LocalizeHelper.Get(XvalueTerm).Replace("[amount]", amount ?? "");

    /// <summary>The times-value sticker with the product's amount, when it has one.</summary>
    protected static void ValueSticker(ShopProduct product, Image underlay, Label timesValue)
    {
        if (string.IsNullOrEmpty(product.ValueSticker)) return;
        Show(underlay);
        ShowText(timesValue, Xvalue(product.ValueSticker));
    }

    /// <summary>An offer that runs out shows on the orange background.</summary>
    protected bool Offer(ShopProduct product)
    {
        if (product.OfferExpiresIn <= 0) return false;
        SetBackground(Background.OFFER);
        return true;
    }

    protected static void BonusSticker(ShopProduct product, Image bonusSticker, Label percent)
    {
        if (!product.Bonus) return;
        Show(bonusSticker);
        ShowText(percent, "+" + product.BonusCreditPercent + "%");
    }

    /// <summary>The discount sticker and the struck former price.</summary>
    protected void DiscountSticker(ShopProduct product, Label percent, Label formerPrice)
    {
        if (product.Discount <= 0) return;
        Show(dicountSticker);
        ShowText(percent, "-" + product.Discount + "%");
        ShowText(formerPrice, product.QuickSDKPriceBeforeText ?? "");
        StartRoutine(SetStrikeSizeCR(formerPrice, strikeOut));
    }

    /// <summary>
    /// One row per content the card knows, in order; a content it does not know leaves its row for the next.
    /// Contents beyond the template's rows are not shown.
    /// </summary>
    protected static void ValueRows(ShopProduct product, IReadOnlyList<Label> textList, bool knowsCamp)
    {
        var row = 0;
        foreach (var value in product.Value!)
        {
            if (row >= textList.Count) return;
            var label = textList[row];
            Show(label);
            var text = value.Type switch
            {
                "credits" => CreditsText(value.Amount),
                "cash" => CashText(value.Amount),
                "player" => LocalizeHelper.Get(YouthStarTerm),
                "camp" when knowsCamp => LocalizeHelper.Get(CampTerm),
                _ => null,
            };
            if (text is null) continue;
            label.Text = text;
            row++;
        }
    }

    protected void WireClick(ShopProduct product, Shop_Modal modalRef) => button.OnButtonClick = () => modalRef.OnProductClick(product);
}
