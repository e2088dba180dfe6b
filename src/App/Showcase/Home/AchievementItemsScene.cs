/*
 * Lays out one template-built row for each entry of Items, in array order, each fed a small JSON
 * object that carries its owned flag.
 */
using App.Showcase.UI;
using Engine.Scene;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Home;

/// <summary>"achievement-items": achievement list items, owned ones in full and the rest faded with grey texts.</summary>
public static class AchievementItemsScene
{
    public const string SceneName = "achievement-items";

    public static readonly (string Key, bool Owned)[] Items =
        [("fairplay", true), ("tikitaka", true), ("uprising", false), ("goldenboot", true), ("comebackkid", false), ("treble", false)];

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Achievement items · 成就", "Owned in full, the rest faded");
        for (var i = 0; i < Items.Length; i++)
        {
            var (key, owned) = Items[i];
            // Offsets start at 230 and grow by the template's height plus a gap of 20, so index 2
            // lands at 230 + 2 * (Height + 20). Only the key and owned differ between rows;
            // unowned ones get a time_earned too.
            screen.Child("Item" + i, node => AchievementPrefabControllerTemplate.Build(node.Band(230 + i * (AchievementPrefabControllerTemplate.Height + 20),
                    AchievementPrefabControllerTemplate.Height, 40))
                .SetupInfo(key, new JObject { ["owned"] = owned, ["time_earned"] = 1_700_000_000, ["group"] = 1 }, 100f));
        }
    }
}
