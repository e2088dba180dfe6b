/*
 * Builds three product boxes from one template on an empty page and fills their labels straight
 * from a table, without the shop fixture. The boxes are kept in a list so that a delayed call can
 * disable the middle one, which shows both looks in one scene.
 */
using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Rewards;

/// <summary>"shop-product-boxes": three of the shop's old product boxes side by side, the middle one greyed out after half a second.</summary>
public static class ShopProductBoxScene
{
    public const string SceneName = "shop-product-boxes";

    private static readonly (string Amount, string Price)[] Boxes = [("100", "¥6"), ("550", "¥30"), ("1,200", "¥68")];

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(PageState.Page_Empty, true, 0);
        var made = new List<Shop_ModalProduct>();
        // The offset (i - 1) centres exactly three boxes: one step left, the middle, one step
        // right. Another count needs another formula.
        for (var i = 0; i < Boxes.Length; i++)
        {
            var box = Templates.Instantiate(Templates.Find(Shop_ModalProductTemplate.Path)!, pages.panelScreen.Owner).GetComponent<Shop_ModalProduct>()!;
            ((Engine.UI.RectTransform)box.Transform).AnchoredPosition = new System.Numerics.Vector2((i - 1) * (Shop_ModalProductTemplate.Width + 40), 0);
            box.creditAmountText.Text = Boxes[i].Amount;
            box.priceText.Text = Boxes[i].Price;
            made.Add(box);
        }
        // Index 1 is the middle box, so the table needs at least two entries.
        Engine.Tweening.Tweens.DelayedCall(0.5f, made[1].Disable);
    }
}
