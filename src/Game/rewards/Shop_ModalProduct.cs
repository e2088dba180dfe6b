using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The shop's first product box: an amount, a price and a picture on a button, greyed out while it cannot be
/// bought. The shop's cards took its place, so the box shows in its scene only.
/// </summary>
public sealed class Shop_ModalProduct : Component
{
    public const float FadeSeconds = 0.5f;
    public const float DisabledAlpha = 0.5f;

    public Label creditAmountText = null!, priceText = null!;
    public Image productImage = null!;
    public ShopProduct? product;
    public MainButton box = null!;

    public bool IsDisabled { get; private set; }

    private CanvasGroup Group => Owner.GetComponent<CanvasGroup>()!;

    public void Disable()
    {
        IsDisabled = true;
        Group.TweenAlpha(DisabledAlpha, FadeSeconds).SetTarget(this);
    }

    public void Enable()
    {
        IsDisabled = false;
        Group.TweenAlpha(1f, FadeSeconds).SetTarget(this);
    }

    /// <summary>The box keeps the look its template gave it; the cards show products now.</summary>
    public void SetProduct(ShopProduct product)
    {
    }

    public void RenderNormalProduct(ShopProduct product)
    {
    }
}
