using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The shop's content as far as its cards need it: a dimmed screen, the section view that holds the cards
/// ("Sections/Cards") and the confirm view with its header, chest, warning and two buttons.
/// </summary>
public static class Shop_ModalTemplate
{
    public const string Path = ShopCardsTemplate.Folder + nameof(Shop_Modal);

    private const float ConfirmWidth = 900f;
    private const float ConfirmHeight = 1000f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var shop = root.AddComponent<Shop_Modal>();
        var node = UiNode.Of(root).Fill().Image(Engine.Graphics.GeneratedSprites.White, palette["BGDark"]);
        node.Child("Sections", s =>
        {
            shop.shopSectionHolder = s.Fill().Group().Get<CanvasGroup>();
            s.Child("Cards", c => c.Fill());
        });
        node.Panel("Confirm", c =>
        {
            shop.canvasGroupConfirmView = c.Anchor(Anchor.Center).Size(ConfirmWidth, ConfirmHeight).Group().Get<CanvasGroup>();
            c.Shadow()
                .Text("Header", "", TextRole.Title, t => t.Band(50, 110, 40).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    shop.labelConfirmHeader = l;
                }))
                .Child("Chest", i => i.Anchor(Anchor.Center).Size(320, 320).At(0, 120).Image(null).With<Image>(image =>
                {
                    image.PreserveAspect = true;
                    shop.imageConfirmChest = image;
                }))
                .Text("Warning", "", TextRole.Body, t => t.Anchor(Anchor.Center).Size(ConfirmWidth - 100, 160).At(0, -140).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.TextSecondary;
                    shop.labelBuyWarning = l;
                }))
                .Child("Cancel", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(360, 130).At(-210, 60), "",
                    MainButton.ButtonColors.Red, button => shop.buttonConfirmCancel = button))
                .Child("Accept", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Bottom).Size(400, 130).At(200, 60), "",
                    MainButton.ButtonColors.Green, false, button => shop.buttonConfirmAccept = button));
            c.Active(false);
        });
    }
}
