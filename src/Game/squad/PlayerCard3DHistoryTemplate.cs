/*
 * Lays out the history page and connects its parts to a PlayerCard3DScrollerController, which
 * fills and scrolls them later. Build creates that controller first, because the child builders
 * store the list, scroll area and total labels in it, and it links controller and card both ways.
 * The heads and totals take their positions from PlayerCard3DCellViewTemplate.Column, so they stay
 * above and below the row columns. All three blocks hang from the same Left and Top offsets.
 */
using Engine.Text;
using Engine.Scene;
using Engine.Graphics;
using Engine.Lists;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The history page's look below its header: the column heads, the season list, the totals line and the arrow that says more seasons follow.</summary>
public static class PlayerCard3DHistoryTemplate
{
    public const string SeasonTerm = "Players/History/Season";
    public const string ClubTerm = "Players/History/Club";
    public const string MatchesTerm = "Players/History/Matches.short";
    public const string GoalsTerm = "Players/History/Goals.short";
    public const string AssistsTerm = "Players/History/Assists.short";
    public const string RatingTerm = "Players/History/Rating.short";
    public const string TotalTerm = "Players/History/Total";

    private const float Left = 68f;
    private const float Top = 190f;
    /// <summary>
    /// Exactly the rows that fit without scrolling: 45 * 8 = 360. The totals line is placed from
    /// this height, so it moves along when either constant changes.
    /// </summary>
    private const float ListHeight = PlayerCard3DScrollerController.CellSize * PlayerCard3DScrollerController.RowsWithoutScrolling;
    private const float RowWidth = 990f;

    public static void Build(UiNode gui, PlayerCardController3D card, Action<SceneObject> wire)
    {
        var palette = UiTheme.Current.Palette;
        wire(gui.Object);
        var history = gui.Object.AddComponent<PlayerCard3DScrollerController>();
        // The controller switches the card's history arrow, so it needs the card before its
        // FillData runs.
        history.playerCardController3D = card;
        history.playerCard3DcellView = PlayerCard3DCellViewTemplate.Cell;
        card.scrollerController = history;
        gui.Child("Heads", h =>
        {
            // Heads start at -190 and are 44 high, ending at -234; the list below starts at -238,
            // leaving a gap of 4.
            h.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(RowWidth, 44).At(Left - 34, -Top);
            Head(h, "Season", 0, SeasonTerm);
            Head(h, "Club", 1, ClubTerm);
            Head(h, "Matches", 3, MatchesTerm);
            Head(h, "Goals", 4, GoalsTerm);
            Head(h, "Assists", 5, AssistsTerm);
            Head(h, "Rating", 6, RatingTerm);
        });
        gui.Child("List", l =>
        {
            // Clipping hides the rows that lie outside the 360 high window while the list scrolls.
            l.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(RowWidth, ListHeight).At(Left - 34, -Top - 48).Image(null, Color.Clear).ClipChildren();
            var scroll = l.Object.AddComponent<PlayerCard3DScrollRect>();
            // The scroll area passes its drags on to this card, which is how a sideways drag over
            // the list can still reach it.
            scroll.card = card;
            scroll.Horizontal = false;
            history.listScrollRect = scroll;
            history.myReportScroller = l.Object.AddComponent<ListView>();
        });
        gui.Child("Totals", t =>
        {
            // Sits at -190 - 56 - 360 = -606, which is 8 below the list's lower edge at -598.
            t.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(RowWidth, 48).At(Left - 34, -Top - 56 - ListHeight).Rounded(palette.Shadow, UiTheme.Current.CornerSmall)
                .With<Image>(i => i.RaycastTarget = false);
            // The word for the total stands in the club column, since a sum has no season or club
            // of its own.
            PlayerCard3DCellViewTemplate.Column(t, "Total", 1, HorizontalAlignment.Left, TextRole.Body).Text = LocalizeHelper.Get(TotalTerm);
            history.totalMatches = PlayerCard3DCellViewTemplate.Column(t, "Matches", 3, HorizontalAlignment.Center, TextRole.Body);
            history.totalGoals = PlayerCard3DCellViewTemplate.Column(t, "Goals", 4, HorizontalAlignment.Center, TextRole.Body);
            history.totalAssists = PlayerCard3DCellViewTemplate.Column(t, "Assists", 5, HorizontalAlignment.Center, TextRole.Body);
            history.totalRating = PlayerCard3DCellViewTemplate.Column(t, "Rating", 6, HorizontalAlignment.Center, TextRole.Body);
            // The rows have no cards column: the total carries the card icon.
            history.totalCards = PlayerCard3DCellViewTemplate.Column(t, "Cards", 2, HorizontalAlignment.Right, TextRole.Body);
            // Placed at 560 + 4 = 564, left of the card count, which is aligned to the right edge
            // of the same column.
            t.Child("CardIcon", i => i.Anchor(Anchor.Left).Size(30, 38).At(PlayerCard3DCellViewTemplate.Columns[2] + 4, 0)
                .Image(DataAssets.Load<IconsConfig>().matchRed).With<Image>(image =>
                {
                    image.PreserveAspect = true;
                    image.RaycastTarget = false;
                }));
        });
        gui.Child("Arrow", a =>
        {
            // Starts hidden; FillData shows it only when there are more than eight rows, and the
            // controller's OnUpdate toggles it as the list reaches or leaves its end.
            card.historyListArrow = a.Object;
            a.Anchor(Anchor.Bottom).Size(56, 56).At(0, 40).Image(PlayerCardController3DTemplate.ArrowSprite(), palette.Accent)
                .With<Image>(i => i.RaycastTarget = false).Active(false);
        });
    }

    /// <summary>
    /// The club head is left-aligned like the club names under it; the other heads are centred over
    /// their numbers.
    /// </summary>
    private static void Head(UiNode row, string name, int column, string term) =>
        PlayerCard3DCellViewTemplate.Column(row, name, column, column == 1 ? HorizontalAlignment.Left : HorizontalAlignment.Center).Text = LocalizeHelper.Get(term);
}
