using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>The bonus packs over the "placeholder-page" frame: cash, credits and a camp; and a player in his card pack with cash.</summary>
public static class BonusPackScenes
{
    public const string Currencies = "bonus-packs";
    public const string Player = "bonus-packs-player";

    [SceneBuilder(Currencies)]
    public static void BuildCurrencies() => Pop(
        new JObject { ["type"] = "credits", ["amount"] = 50 },
        new JObject { ["type"] = "cash", ["amount"] = 50000 },
        new JObject { ["type"] = "training", ["training"] = 1 });

    [SceneBuilder(Player)]
    public static void BuildPlayer() => Pop(
        new JObject { ["type"] = "player", ["player"] = ShowcaseFixtures.SquadToken[0]!.DeepClone() },
        new JObject { ["type"] = "cash", ["amount"] = 50000 });

    private static void Pop(params JObject[] packs)
    {
        PlaceholderPageScene.Build();
        ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(new JArray(packs), true);
    }
}
