using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI.Building;
using Kelvo;

namespace App.Showcase.Clubs;

/// <summary>"colour-picker-panel": the kit picker in a panel, set to the sample kit's second shirt colour; select writes the hex below it.</summary>
public static class ColourPickerPanelScene
{
    public const string SceneName = "colour-picker-panel";

    [SceneBuilder(SceneName)]
    public static void Build() => Show();

    /// <summary>The panel on its screen and the line that reads back what select delivered.</summary>
    public static (ColorPickerPanel Panel, Engine.UI.Label Chosen) Show()
    {
        var screen = ShowcaseKit.Screen("Colour picker panel · 调色板", "Set at once, no presets; select hands back the hex");
        Templates.Instantiate(ConfigManager.TemplatePath);
        var player = ScriptForDefaultKelvoSelectionModel.SamplePlayer();
        var kit = (player.appearance ??= new PlayerAppearance()).kit ??= ClubKit.CreateDefault();
        Engine.UI.Label chosen = null!;
        ColorPickerPanel panel = null!;
        screen.Child("Panel", n => panel = ColorPickerPanelTemplate.Build(n.Band(220, 1420, 40)));
        screen.Text("Chosen", "", TextRole.Heading, t => t.Band(1660, 90, 40).Label(l =>
        {
            l.HorizontalAlignment = HorizontalAlignment.Center;
            chosen = l;
        }));
        panel.SetData((hex, palette) => chosen.Text = hex + " · " + palette, UtilityFunctions.HexToColor(kit.shirt_color_2), 2,
            KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, player);
        return (panel, chosen);
    }
}
