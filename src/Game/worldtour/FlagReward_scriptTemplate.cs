using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The grand prize at the end of the flag row: its chest with a glow behind it once the tour is won.</summary>
public static class FlagReward_scriptTemplate
{
    public const string Path = "WorldTour/GrandPrizeFlag";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var prize = root.AddComponent<FlagReward_script>();
        UiNode.Of(root).Size(70, 120).With<LayoutElement>(l => l.MinWidth = 70)
            .Child("Glow", g => prize.chestGlow = g.Anchor(Anchor.Center).Size(110, 110).Image(theme.Circle, theme.Palette.Accent with { A = 0.45f }).Active(false).Object)
            .Child("Chest", c => prize.chestSprite = c.Anchor(Anchor.Center).Size(70, 70).Image(null).With<Image>(i => i.PreserveAspect = true).Get<Image>());
    }
}
