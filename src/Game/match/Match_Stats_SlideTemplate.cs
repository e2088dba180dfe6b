/*
 * Builds the statistics slide: MatchSlideNode supplies the list, whose layout group the slide
 * keeps so that it can change the padding at the match end, and a card in it holds an instance of
 * the statistics panel.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the statistics slide: the statistics panel on a card at the top of the list.</summary>
public static class Match_Stats_SlideTemplate
{
    public const string Path = "Match/Match_Stats_Slide";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var slide = root.AddComponent<Match_Stats_Slide>();
        slide.layoutGroup = MatchSlideNode.Build(UiNode.Of(root), list => list.Panel("Statistics", card =>
        {
            // Room for five statistic rows and a medium gap above and below them.
            card.Tall(MatchStatsPanelTemplate.RowHeight * 5 + theme.SpacingMedium * 2);
            var panel = Templates.Instantiate(MatchStatsPanelTemplate.Path, card.Object)!;
            var rect = (RectTransform)panel.Transform;
            // Hangs the panel from the middle of the card's top edge at its own size. With a
            // centred pivot, a height of 500 and a gap of 20, the pivot sits at -270 and the
            // panel's top at -20.
            rect.Set(new(0.5f, 1f), new(0.5f, 1f), rect.Pivot, new(0, -rect.Size.Y * rect.Pivot.Y - theme.SpacingMedium), rect.Size);
            slide.statsPanel = panel.GetComponent<MatchStatsPanel>()!;
        }));
    }
}
