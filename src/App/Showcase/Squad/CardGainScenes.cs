using App.Showcase.UI;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;

namespace App.Showcase.Squad;

/// <summary>
/// Two pieces no screen places: "gain-effects", the plain gain labels (+3 shown at once, +12 fading in after a
/// second); "transfer-card-rows", the transfer-list fixture as rows of five cards with their prices.
/// </summary>
public static class CardGainScenes
{
    public const string GainEffects = "gain-effects";
    public const string CardRows = "transfer-card-rows";

    [SceneBuilder(GainEffects)]
    public static void BuildGainEffects()
    {
        var screen = ShowcaseKit.Screen("Gain labels · 提升", "Shown at once, and faded in after a second");
        ShowcaseKit.Card(screen, "Gains", "+N", 240, 320, content =>
        {
            content.Child("Plain", n => SkillGainBoxTemplate.Build(n.Place(60, 40, 200, 90), 3, effectsActive: false).Owner.SetActive(true));
            content.Child("Faded", n => SkillGainBoxTemplate.Build(n.Place(320, 40, 200, 90), 12, effectsActive: true).Owner.SetActive(true));
        });
    }

    [SceneBuilder(CardRows)]
    public static void BuildCardRows() => ShowCardRows().FillData(TransferListReply.FromReply(ShowcaseFixtures.Reply("transfer-list")));

    /// <summary>An empty card-row list under the page title, for a reply to fill.</summary>
    public static PlayerCardScrollerController ShowCardRows()
    {
        var screen = ShowcaseKit.Screen("Card rows · 卡片行", "Cheapest first, five to a row, unpriced players left out");
        Templates.Instantiate(ConfigManager.TemplatePath);
        PlayerCardScrollerController controller = null!;
        screen.Child("List", l =>
        {
            l.Fill(20, 210, 20, 20).Image(null, Color.Clear).ClipChildren();
            var list = l.Object.AddComponent<ListView>();
            list.Spacing = 10;
            controller = l.Object.AddComponent<PlayerCardScrollerController>();
            controller.playerCardScroller = list;
            controller.playerCardCellView = PlayerCardCellViewTemplate.Cell;
        });
        return controller;
    }
}
