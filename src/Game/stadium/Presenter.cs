using System.Globalization;
using Engine.Scene;

/// <summary>
/// Shows off one fully modelled stadium whose every part exists once: parts are switched on and off by the level
/// ranges in their names ("Stand_lvl3_lvl9" from level 3 to 9, "Flag_lvl7" at 7 only) as the stadium steps through
/// levels 0 to 25, roof-style tiers, surroundings and variants. No page opens it; its operations are bound to a
/// scene's controls.
/// </summary>
public sealed class Presenter : Component
{
    public const int TopLevel = 25;
    private const int DecorationFromLevel = 11;
    private const int RoadFromParking = 10;
    private const string Tag = "lvl";

    /// <summary>Groups whose children show inside their range, and groups whose children hide inside it.</summary>
    public List<SceneObject> togglables = [], untogglables = [];
    public SceneObject? transformField;
    public SceneObject? islandEnvironment1Transform, treesEnvironment1Transform, islandEnvironment2Transform, treesEnvironment2Transform,
        islandEnvironment3Transform, treesEnvironment3Transform;

    public List<SceneObject> environments = [], outerLights = [], innerLights = [], roof = [], decoration = [], seats = [], parking = [],
        goals = [], stairs = [], field = [], road = [], scoreboard = [], foundation = [], islandEnvironment1 = [];

    public int currentLevel, currentEnvironment, currentGrade = -1;
    public int intOuterLightsTier, intInnerLightsTier, intRoof, intDecoration, intSeats, intParking, intGoals, intStairs, intField,
        intFoundation, intIsland;
    public bool boolScoreboard, boolRoad;

    /// <summary>The lowest and highest level in a name; null without a tag. A number that does not read counts as 0.</summary>
    public static (int Lower, int Upper)? LevelRange(string name)
    {
        var first = name.IndexOf(Tag, StringComparison.Ordinal);
        if (first < 0) return null;
        return (NumberAfter(name, first), NumberAfter(name, name.LastIndexOf(Tag, StringComparison.Ordinal)));
    }

    private static int NumberAfter(string name, int tagAt)
    {
        var start = tagAt + Tag.Length;
        var end = name.IndexOf('_', start);
        var text = end < 0 ? name[start..] : name[start..end];
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>
    /// Applies the level rule (level −1: the current one): to the children of <paramref name="subCategories"/> alone
    /// when given, else to every togglable and, inverted, every untogglable group.
    /// </summary>
    public void UpdateActiveObjects(int level, SceneObject? subCategories)
    {
        if (level == -1) level = currentLevel;
        if (subCategories is not null)
        {
            Apply(subCategories, level, inside: true);
            return;
        }
        foreach (var group in togglables) Apply(group, level, inside: true);
        foreach (var group in untogglables) Apply(group, level, inside: false);
    }

    private static void Apply(SceneObject group, int level, bool inside)
    {
        foreach (var child in group.Children)
            if (LevelRange(child.Name) is var (lower, upper))
                child.SetActive((lower <= level && level <= upper) == inside);
    }

    private static int Next(int counter, List<SceneObject> list) => counter < list.Count - 1 ? counter + 1 : 0;

    private static void ShowOnly(List<SceneObject> list, int number)
    {
        for (var i = 0; i < list.Count; i++) list[i].SetActive(i == number);
    }

    private static SceneObject? At(List<SceneObject> list, int number) => number >= 0 && number < list.Count ? list[number] : null;

    public void ToggleEnvironment(int type) => ShowOnly(environments, currentEnvironment = Next(currentEnvironment, environments));

    public void ToggleGoals(int level) => ShowOnly(goals, intGoals = Next(intGoals, goals));

    public void ToggleFoundation(int level) => ShowOnly(foundation, intFoundation = Next(intFoundation, foundation));

    public void ToggleStairs(int level)
    {
        intStairs = Next(intStairs, stairs);
        ShowOnly(stairs, -1);
    }

    /// <summary>The next (or previous) seat variant, with the stands, foundation and scoreboard at its level.</summary>
    public void ToggleSeats(int level, bool decrease)
    {
        intSeats = level >= seats.Count - 1 ? 0 : decrease ? (level == 0 ? TopLevel : level - 1) : level + 1;
        ShowOnly(seats, intSeats);
        At(stairs, 0)?.SetActive(true);
        UpdateActiveObjects(intSeats, null);
        ShowFirstAtLevel(foundation, intSeats);
        ShowFirstAtLevel(scoreboard, intSeats);
    }

    private void ShowFirstAtLevel(List<SceneObject> list, int level)
    {
        if (At(list, 0) is not { } first) return;
        first.SetActive(true);
        UpdateActiveObjects(level, first);
    }

    public void ToggleParking(int level)
    {
        intParking = Next(intParking, parking);
        ToggleRoad(intParking > RoadFromParking);
        IslandEnvironment();
        ShowOnly(parking, intParking);
    }

    public void ToggleRoad(bool val)
    {
        boolRoad = val;
        At(road, 0)?.SetActive(val);
    }

    /// <summary>The surroundings' island (and trees, where they have any) at the car park's level.</summary>
    public void IslandEnvironment()
    {
        SceneObject?[] parts = currentEnvironment switch
        {
            0 => [islandEnvironment1Transform, treesEnvironment1Transform],
            1 => [islandEnvironment2Transform],
            2 => [islandEnvironment3Transform, treesEnvironment3Transform],
            _ => [],
        };
        foreach (var part in parts)
            if (part is not null) UpdateActiveObjects(intParking, part);
    }

    public void ToggleField(int level)
    {
        intField = level < TopLevel ? level + 1 : 0;
        if (transformField is not null) UpdateActiveObjects(intField, transformField);
        ShowFirstAtLevel(goals, intField);
    }

    public void ToggleScoreboard()
    {
        At(scoreboard, 0)?.SetActive(!boolScoreboard);
        boolScoreboard = !boolScoreboard;
    }

    /// <summary>The next tier of "outerLights", "innerLights" or "roof", or the decoration's tier; other texts do nothing.</summary>
    public void ToggleGradeSetup(string type)
    {
        var list = type switch
        {
            "outerLights" => outerLights,
            "innerLights" => innerLights,
            "roof" => roof,
            "decoration" => decoration,
            _ => null,
        };
        if (list is null) return;
        var tier = GradeTierController(type);
        switch (type)
        {
            case "outerLights": intOuterLightsTier = tier; break;
            case "innerLights": intInnerLightsTier = tier; break;
            case "roof": intRoof = tier; break;
            default: intDecoration = tier; break;
        }
        ToggleGrade(list, tier);
        if (At(list, tier) is { } shown) UpdateActiveObjects(currentLevel, shown);
    }

    private int GradeTierController(string type) => type switch
    {
        "outerLights" => Next(intOuterLightsTier, outerLights),
        "innerLights" => Next(intInnerLightsTier, innerLights),
        "roof" => Next(intRoof, roof),
        _ => currentLevel < DecorationFromLevel ? 0 : intRoof,
    };

    private void ToggleGrade(List<SceneObject> collection, int tier)
    {
        currentGrade = tier;
        ShowOnly(collection, tier);
    }

    public void IncreaseLevel(int level)
    {
        currentLevel = currentLevel < TopLevel ? currentLevel + 1 : 0;
        ApplyLevelToTiers();
    }

    public void DecreaseLevel(int level)
    {
        currentLevel = currentLevel >= 1 ? currentLevel - 1 : TopLevel;
        ApplyLevelToTiers();
    }

    private void ApplyLevelToTiers()
    {
        foreach (var shown in new[] { At(innerLights, intInnerLightsTier), At(roof, intRoof), At(outerLights, intOuterLightsTier), At(decoration, intDecoration) })
            if (shown is not null) UpdateActiveObjects(currentLevel, shown);
    }
}
