namespace Kelvo;

/// <summary>A promo code handed out for another game: the code, whether it was used, and whether a used one is still shown.</summary>
public sealed class PromoCodeEntry
{
    public string code = "";

    public bool claimed;

    public bool show = true;
}
