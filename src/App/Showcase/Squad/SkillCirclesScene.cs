using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.Squad;

/// <summary>
/// The "skill-circles" scene: circles filling on the player and club scales (150 to three quarters in 1.5 s, 200
/// and more whole in 1 s with the flash at the top, club attack 200 to half, club midfield 200 to a quarter), a
/// circle with its own maximum of 100, a 0 shown as "-", the ordered and the fixed four-circle sets of two skill
/// sets (the fixed one set up again and again without drifting), and the five attribute tiers.
/// </summary>
public static class SkillCirclesScene
{
    public const string SceneName = "skill-circles";

    /// <summary>How often the fixed set is set up, as a recycled list cell would be.</summary>
    public const int FixedSetRepeats = 5;

    public static readonly int[] OutfieldSet = [80, 80, 60, 0];
    public static readonly int[] KeeperSet = [0, 0, 0, 45];
    public static readonly int[] TierValues = [24, 25, 99, 100, 150];

    /// <summary>The filling circles: name, caption, type, value, scale and own maximum (0 for none).</summary>
    public static readonly (string Name, string Caption, CircleSkill.SkillCircleType Type, int Value, SkillCircleConfig.SkillCircleType Scale, int OwnMax)[]
        Filling =
        [
            ("Player150", "150 → 75%", CircleSkill.SkillCircleType.MIDFIELD, 150, SkillCircleConfig.SkillCircleType.PLAYER, 0),
            ("Player200", "200 → 1 s", CircleSkill.SkillCircleType.DEFENSE, 200, SkillCircleConfig.SkillCircleType.PLAYER, 0),
            ("Player260", "260 满", CircleSkill.SkillCircleType.ATTACK, 260, SkillCircleConfig.SkillCircleType.PLAYER, 0),
            ("ClubAttack", "俱乐部 A", CircleSkill.SkillCircleType.ATTACK, 200, SkillCircleConfig.SkillCircleType.CLUB, 0),
            ("ClubMidfield", "俱乐部 M", CircleSkill.SkillCircleType.MIDFIELD, 200, SkillCircleConfig.SkillCircleType.CLUB, 0),
            ("OwnMax", "上限 100", CircleSkill.SkillCircleType.GOAKEEPER, 100, SkillCircleConfig.SkillCircleType.PLAYER, 100),
            ("Zero", "0 → -", CircleSkill.SkillCircleType.DEFENSE, 0, SkillCircleConfig.SkillCircleType.PLAYER, 0),
        ];

    private const float Diameter = 108f;
    private const float Column = 130f;
    private const float SetCircle = 110f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Skill circles · 能力圈", "Fill, maxima, sets and attribute tiers");
        // The circles are set up once they are made, as a screen does with circles of its template.
        var setups = new List<Action>();
        Templates.Instantiate("SkillCircles", root =>
        {
            var cards = UiNode.Of(root).Fill();
            ShowcaseKit.Card(cards, "Filling", "Filling · 填充", 230, 340, c => FillingCard(c, setups));
            ShowcaseKit.Card(cards, "Sets", "Ordered and fixed · 排序与固定", 600, 760, c => SetsCard(c, setups));
            ShowcaseKit.Card(cards, "Tiers", "Attribute tiers · 属性等级", 1390, 300, c => TiersCard(c, setups));
        }, screen.Object, new RectTransform());
        foreach (var setup in setups) setup();
    }

    private static void FillingCard(UiNode content, List<Action> setups)
    {
        for (var i = 0; i < Filling.Length; i++)
        {
            var (name, caption, type, value, scale, ownMax) = Filling[i];
            var x = i * Column;
            Circle(content, name, x, 10, Diameter, circle => setups.Add(() =>
            {
                circle.public_skill_circle_max_value = ownMax;
                circle.SetupSkillCircle(type, value, true, scale, 0f);
            }));
            content.Caption(name + "Caption", caption, x - 11, Diameter + 40, Column);
        }
    }

    private static void SetsCard(UiNode content, List<Action> setups)
    {
        Set(content, setups, "OrderedOutfield", "[80, 80, 60, 0] ordered", 0, 0, (h, m, l, g) =>
            SkillCircleSetup.SetSkillCircles(OutfieldSet, h, m, l, g, SkillCircleConfig.SkillCircleType.PLAYER, false, 0f));
        Set(content, setups, "FixedOutfield", $"[80, 80, 60, 0] fixed ×{FixedSetRepeats}", 500, 0, (h, m, l, g) =>
        {
            for (var i = 0; i < FixedSetRepeats; i++)
                SkillCircleSetup.SetSkillCirclesFixed(OutfieldSet, h, m, l, g, SkillCircleConfig.SkillCircleType.PLAYER, false, 0f);
        });
        Set(content, setups, "OrderedKeeper", "[0, 0, 0, 45] ordered", 0, 300, (h, m, l, g) =>
            SkillCircleSetup.SetSkillCircles(KeeperSet, h, m, l, g, SkillCircleConfig.SkillCircleType.CLUB, false, 0f));
        Set(content, setups, "FixedKeeper", "[0, 0, 0, 45] fixed · 门将", 500, 300, (h, m, l, g) =>
            SkillCircleSetup.SetSkillCirclesFixed(KeeperSet, h, m, l, g, SkillCircleConfig.SkillCircleType.TEAM, false, 0f));
    }

    private static void TiersCard(UiNode content, List<Action> setups)
    {
        for (var i = 0; i < TierValues.Length; i++)
        {
            var value = TierValues[i];
            content.Child("Tier" + value, holder => SkillNumbersTemplate.Build(holder.Place(i * 190f, 10, 150, 90),
                numbers => setups.Add(() => numbers.SetSkill(value))));
        }
    }

    private static void Set(UiNode content, List<Action> setups, string name, string caption, float x, float y, Action<CircleSkill, CircleSkill, CircleSkill, CircleSkill> fill)
    {
        content.Child(name, set =>
        {
            set.Place(x, y, 480, 280);
            CircleSkill high = null!, medium = null!, low = null!, goal = null!;
            Circle(set, "High", 0, 20, SetCircle, c => high = c);
            Circle(set, "Medium", 130, 20, SetCircle, c => medium = c);
            Circle(set, "Low", 260, 20, SetCircle, c => low = c);
            Circle(set, "Goal", 0, 20, SetCircle, c => goal = c);
            set.Caption("Caption", caption, 0, SetCircle + 60, 440, HorizontalAlignment.Left);
            setups.Add(() => fill(high, medium, low, goal));
        });
    }

    private static void Circle(UiNode parent, string name, float x, float y, float diameter, Action<CircleSkill> use) =>
        parent.Child(name, holder => holder.Place(x, y, diameter, diameter)
            .Child("Circle", c => CircleSkillTemplate.Build(c.Anchor(Anchor.Center).Size(diameter, diameter), use)));
}
