/*
 * Builds the players slide with two empty columns and fills the fields Match_Players_Slide works
 * with; its SetPlayers later instantiates playerRow into homeList or awayList as a column first
 * needs each row.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The look of the players slide: the home squad's column on the left, the away squad's on the right, one row per player.</summary>
public static class Match_Players_SlideTemplate
{
    public const string Path = "Match/Match_Players_Slide";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var slide = root.AddComponent<Match_Players_Slide>();
        slide.playerRow = Templates.Find(Match_PlayersSlide_RowTemplate.Path)!;
        // The slide keeps this group because its OnEndMatch sets the top padding to 10.
        slide.layoutGroup = MatchSlideNode.Build(UiNode.Of(root), list =>
        {
            slide.scrollContent = list.Object;
            list.Child("Columns", columns => columns
                .With<HorizontalLayoutGroup>(g =>
                {
                    g.Spacing = theme.SpacingSmall;
                    g.ChildForceExpandHeight = false;
                })
                .Child("Home", column => slide.homeList = Column(column))
                .Child("Away", column => slide.awayList = Column(column)));
        });
    }

    /// <summary>
    /// Returns the column's own object, since SetPlayers parents the rows to it and the vertical
    /// group stacks them in the order they were added.
    /// </summary>
    private static SceneObject Column(UiNode column) => column.With<VerticalLayoutGroup>(g =>
    {
        g.Spacing = UiTheme.Current.SpacingSmall / 2;
        g.ChildForceExpandHeight = false;
    }).Object;
}
