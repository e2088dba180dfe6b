using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// The "finale-countdown" scene: the match engine's layer over the stadium backdrop, its final's countdown
/// showing the two clubs of the match fixture in their kits, 1:07:05 before kick-off.
/// </summary>
public static class FinaleCountdownScene
{
    public const string SceneName = "finale-countdown";

    public const long SecondsToKickOff = 4025;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var palette = UiTheme.Current.Palette;
        var screen = UiNode.Canvas("Screen");
        screen.Child("Backdrop", backdrop => backdrop.Fill().Image(Engine.Graphics.GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Background)));
        var engine = Templates.Instantiate(MatchControllerTemplate.Path, screen.Object)!.GetComponent<MatchController>()!;
        engine.matchType = "c";
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "match-info.json")));
        var clubs = reply["data"]!["match"]!["clubs"]!;
        engine.finaleNotReadyObj!.SetActive(true);
        engine.finaleNotReadyObj.GetComponent<MatchFinalePreparation>()!
            .SetupFinale(MatchClub.ClubFromToken(clubs["home"]!), MatchClub.ClubFromToken(clubs["away"]!), SecondsToKickOff, 910001, engine);
    }
}
