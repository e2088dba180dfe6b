/*
 * Builds the product box and hands its parts to the Shop_ModalProduct on the same root. The
 * component is added first, because the child callbacks store the picture, amount label, button
 * and price label in its fields while the tree is being built.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The old product box's look: the product's picture over its amount, and the price on the box's button.</summary>
public static class Shop_ModalProductTemplate
{
    public const string Path = "Rewards/ShopProductBox";
    public const float Width = 300f, Height = 400f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var product = root.AddComponent<Shop_ModalProduct>();
        // Group() puts a CanvasGroup on the root. Shop_ModalProduct looks it up there to fade the
        // box, so Disable and Enable depend on it.
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(Width, Height).Group().Rounded(theme.Palette.SurfaceRaised, theme.CornerMedium);
        node.Child("Picture", p => product.productImage = p.Anchor(Anchor.Top).Size(160, 160).At(0, -30)
            .Image(AssetSprites.Load("sprites/effects/particle_pro")).With<Image>(i =>
            {
                i.PreserveAspect = true;
                // The picture takes no pointer hits itself.
                i.RaycastTarget = false;
            }).Get<Image>());
        node.Text("Amount", "", TextRole.Heading, t => product.creditAmountText = t.Band(200, 60, 10).Label(LabelAlignment.CentreOnOneLine).Get<Label>());
        node.Child("Box", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(Width - 40, 100).At(0, 20), "", MainButton.ButtonColors.Green, button =>
        {
            product.box = button;
            product.priceText = button.labelText!;
        }));
    }
}
