/*
 * Lays shop cards out in a grid by hand-computed positions, so that card kinds and states can be
 * compared at a glance. Build opens the shop dialog over the placeholder page, then runs the local
 * Product function once per card: it takes a product from the shop fixture, optionally edits its
 * JSON, works out the next cell, and lets Place create the card before the setter fills it. The
 * counter placed is shared by the grid and the special cards, so the grid has to be finished
 * before the first special card is made. The specials skip product parsing and take raw JSON,
 * partly from the fixture and partly written inline.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// Every shop card kind in each of its states, from the shop fixture, in one grid inside the shop's dialog over
/// the "placeholder-page" frame; the special cards in a row of their own below.
/// </summary>
public static class ShopCardsScene
{
    public const string Name = "shop-cards";

    /// <summary>
    /// Shrinks the card itself, not its position, so the cell sizes below are in the units of the
    /// parent, not of the card.
    /// </summary>
    private const float Scale = 0.5f;
    private const int Columns = 5;
    private const float CellWidth = 190f;
    private const float CellHeight = 255f;
    private const float SpecialCellWidth = 200f;
    private const float SpecialCellHeight = 140f;
    /// <summary>
    /// Upper edge of the first row; a card's centre lies half a cell below it.
    /// </summary>
    private const float Top = 820f;

    [SceneBuilder(Name)]
    public static void Build()
    {
        PlaceholderPageScene.Build();
        var copy = Templates.Instantiate(Templates.Find(Shop_ModalTemplate.Path)!);
        var shop = copy.GetComponent<Shop_Modal>()!;
        Modal.Instance.SetContent(copy);
        Modal.Instance.Show(false);
        // The grid is taller than a section's window, so it lies on the section view itself.
        var cards = copy.Find("Sections")!;
        // Number of grid cards made so far, which is also the index of the next free cell.
        var placed = 0;

        // The change callback edits the JSON before it is parsed, so a state such as "can_buy" =
        // false reaches the card through the same parsing as fixture data. T has to be the
        // component on the template's root, because Place looks it up there.
        void Product<T>(string template, string section, int index, Action<JObject>? change, Action<T, ShopProduct> setUp) where T : ShopProductPrefab
        {
            // Section parses the fixture again on each call and the entry is cloned as well, so an
            // edit for one card can't leak into a later card made from the same product.
            var entry = (JObject)Section(section)["products"]![index]!.DeepClone();
            change?.Invoke(entry);
            // Columns are centred on x = 0, and the integer division gives the row. Card 0 lands
            // at (-380, 692.5); card 7 is column 2, row 1, at (0, 437.5).
            var at = new Vector3(-(Columns - 1) * CellWidth / 2f + placed % Columns * CellWidth, Top - placed / Columns * CellHeight - CellHeight / 2f, 0f);
            // The increment happens while the name is built, after the position was computed, so
            // name and cell use the same number.
            setUp(Place<T>(template, cards, at, "Card" + placed++), ShopProduct.ShopProductFromJToken(entry)!);
        }

        Product<FirstShopProductPrefab>(ShopCardsTemplate.First, "first", 0, null, (c, p) => c.SetFirstShopProduct(p, shop));
        Product<FirstShopProductPrefab>(ShopCardsTemplate.First, "first", 0, p => p["can_buy"] = false, (c, p) => c.SetFirstShopProduct(p, shop));
        Product<PreCreditsShopProductPrefab>(ShopCardsTemplate.PreCredits, "pre_credits", 0, null, (c, p) => c.SetPreCreditProduct(p, shop));
        // Takes products 0, 2 and 4; product 1 follows after the loop, so the cards don't stand in
        // fixture order.
        for (var i = 0; i < 5; i += 2)
        {
            var index = i;
            Product<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "credits", index, null, (c, p) => c.SetCreditsShopProduct(p, shop));
        }
        Product<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "credits", 1, null, (c, p) => c.SetCreditsShopProduct(p, shop));
        // Products of the "cash" section use the credits template and setter too.
        Product<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "cash", 1, null, (c, p) => c.SetCreditsShopProduct(p, shop));
        Product<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "cash", 0, p => p["can_buy"] = false, (c, p) => c.SetCreditsShopProduct(p, shop));
        for (var i = 0; i < 4; i++)
        {
            var index = i;
            Product<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles, "bundles", index, null, (c, p) => c.SetBundlesShopProduct(p, shop));
        }
        // Bundle 2 a second time, now with "rebuy_in" set, so it can be compared with its plain
        // card from the loop.
        Product<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles, "bundles", 2, p => p["rebuy_in"] = 90_000, (c, p) => c.SetBundlesShopProduct(p, shop));
        Product<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty, "loyalty", 0, null, (c, p) => c.SetLoyaltyShopProduct(p, shop));
        Product<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty, "loyalty", 0, Running, (c, p) => c.SetLoyaltyShopProduct(p, shop));
        Product<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty, "loyalty", 0, p => p["can_buy"] = false, (c, p) => c.SetLoyaltyShopProduct(p, shop));
        Product<PlayerShopProductPrefab>(ShopCardsTemplate.Players, "players", 0, null, (c, p) => c.SetPlayerShopProduct(p, shop));
        Product<PlayerShopProductPrefab>(ShopCardsTemplate.Players, "players", 1, null, (c, p) => c.SetPlayerShopProduct(p, shop));

        var special = Section("special");
        var specials = 0;
        // Reads placed when called, so a grid card added after the first special would move later
        // specials or overlap them.
        SpecialShopProductPrefab Special()
        {
            // Rounds up to whole rows: the 19 grid cards give (19 + 4) / 5 = 4, so the specials
            // start below the fourth row.
            var row = (placed + Columns - 1) / Columns;
            // Four to a row, centred at x = -300, -100, 100 and 300. The first row's centre is 820
            // - 4 * 255 - 70 = -270, and the fifth special starts a new row at -410.
            var at = new Vector3(-1.5f * SpecialCellWidth + specials % 4 * SpecialCellWidth, Top - row * CellHeight - specials / 4 * SpecialCellHeight - SpecialCellHeight / 2f, 0f);
            return Place<SpecialShopProductPrefab>(ShopCardsTemplate.Special, cards, at, "Special" + specials++);
        }
        // Set before the gift cards are filled, so a setter that reads this flag finds the gift
        // claimed.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        Special().SetSpecialShopCreditsl(special[SpecialOffers.Gift]!, shop, SpecialOffers.Gift);
        Special().SetSpecialShopCreditsl(new JObject { ["available"] = false }, shop, SpecialOffers.Gift);
        Special().SetSpecialShopChest(special[SpecialOffers.Chest1]!, shop, SpecialOffers.Chest1, SpecialShopProductPrefab.SpecialProductType.CHEST1);
        Special().SetSpecialShopChest(special[SpecialOffers.Chest2]!, shop, SpecialOffers.Chest2, SpecialShopProductPrefab.SpecialProductType.CHEST2);
        Special().SetSpecialShopChest(new JObject { ["available"] = false, ["rarity"] = 3, ["value_times_sticker"] = "2" }, shop, SpecialOffers.Chest2,
            SpecialShopProductPrefab.SpecialProductType.CHEST2);
        Special().SetSpecialShopVideo(new JObject { ["available"] = true }, shop);
        Special().SetSpecialShopOfferwall(new JObject { ["available"] = true }, shop);
        Special().SetSpecialShopCrossPromo(new JObject { ["claimed"] = 120 }, shop);
    }

    /// <summary>
    /// Turns a loyalty product into one already bought and paying out; passed to Product as its
    /// change callback.
    /// </summary>
    private static void Running(JObject product)
    {
        product["can_buy"] = false;
        product["days_left"] = 12;
        product["last_payout"] = 3600;
    }

    /// <summary>
    /// Finds the section by its "section" value, not by position, so reordering the fixture is
    /// harmless; a name that isn't there throws.
    /// </summary>
    private static JObject Section(string name) =>
        (JObject)ShowcaseFixtures.Reply("shop")["data"]!["sections"]!.First(s => (string?)s["section"] == name);

    private static T Place<T>(string template, SceneObject parent, Vector3 at, string name) where T : ShopProductPrefab
    {
        // Instantiated under the parent first, so the local position and scale set next are
        // relative to it.
        var card = Templates.Instantiate(Templates.Find(template)!, parent);
        card.Name = name;
        card.Transform.LocalPosition = at;
        card.Transform.LocalScale = new Vector3(Scale);
        return card.GetComponent<T>()!;
    }
}
