/*
 * Builds the ranking page around one ClubManagerRanking_Slide and fills that slide's fields with
 * the buttons, column heads, error line and list controllers it works with. Both lists take the
 * same area, and the slide later switches between them by activating one owner object and
 * deactivating the other. Each list gets a ListView and a controller, and the controller receives
 * the cell templates it makes rows from. Nothing is loaded here; the slide requests the data when
 * it is shown.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The ranking page's look: the country and list buttons, each list's column heads, the two lists in one place
/// and the line shown when there is no list.
/// </summary>
public static class ClubManagerRanking_PageTemplate
{
    public const string LoadPath = "Page_Club_Manager_Ranks";

    private const float FilterTop = TopAppBarTemplate.Height + 20f;
    private const float FilterHeight = 110f;
    /// <summary>
    /// Each top is derived from the one above, so a changed height moves everything beneath it.
    /// Below the app bar the filters start at 20, the heads at 150 and the lists at 210.
    /// </summary>
    private const float HeadsTop = FilterTop + FilterHeight + 20f;
    private const float HeadsHeight = 50f;
    private const float ListTop = HeadsTop + HeadsHeight + 10f;

    /// <summary>
    /// Registers this method as the builder for the page's path, with a RectTransform on the root
    /// because the page is laid out as UI.
    /// </summary>
    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<ClubManagerRanking_Page>(root, PageState.Page_Club_Manager_Ranks, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Ranking", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<ClubManagerRanking_Slide>();
                // The modal templates are only looked up here; the slide passes them on when one
                // of its filter buttons is pressed.
                slide.sortByCountryModal = Templates.Find(SortByCountry_ModalContentTemplate.Path);
                slide.sortByStrengthReputationModal = Templates.Find(SortByStrengthReputation_ModalContentTemplate.Path);
                node.Child("SortByCountry", button =>
                {
                    slide.sortByCountryFlag = CountrySelecterButtonTemplate.Build(button.Anchor(Anchor.TopLeft).At(30, -FilterTop));
                    // The slide needs both parts: the selector to change flag and name, and its
                    // inner button to receive the click.
                    slide.sortByCountryButton = slide.sortByCountryFlag.mainButton;
                    slide.sortByCountryButton.ButtonColor = MainButton.ButtonColors.Blue;
                });
                node.Child("SortByList", button => MainButtonNode.Build(button.Anchor(Anchor.TopRight).Size(560, FilterHeight).At(-30, -FilterTop),
                    "", MainButton.ButtonColors.Blue, b => slide.sortByStrengthReputationButton = b));
                // Each column is a localisation term with its x position in the bar. Both bars
                // share one place and start inactive until a reply decides which applies.
                slide.clubStrengthListHeaders = Heads(node, "ClubStrengthHeads", [("Clubs/Club", 260f)]);
                slide.managerReputationListHeaders = Heads(node, "ManagerReputationHeads", [("Clubs/Manager", 330f), ("Misc/Stats/League Level", 770f)]);
                node.Text("Error", LocalizeHelper.Get("Clubs/No ranking available"), TextRole.Heading, t =>
                {
                    // Starts inactive, 200 below the top of the lists, and is shown in place of a
                    // list when a reply is empty.
                    slide.errorLabel = t.Band(ListTop + 200, 120, 60).Active(false).Object;
                    t.Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        // Binds the label to the same term that supplied its first text, so the
                        // two must be changed together.
                        TermLabel.Bind(l, "Clubs/No ranking available");
                    });
                });
                node.Child("ClubStrengthList", l =>
                {
                    var list = List(l);
                    var controller = l.Object.AddComponent<FanClubManagerRanksScrollerController>();
                    // The controller needs the list and both cell templates before the slide first
                    // calls its FillData.
                    controller.clubScroller = list;
                    controller.clubCellView = FanClubRankCellViewTemplate.Cell;
                    controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
                    slide.fanClubManagerRanksScrollerController = controller;
                });
                node.Child("ManagerReputationList", l =>
                {
                    var list = List(l);
                    // Strength is the slide's default ranking, so the reputation list starts
                    // hidden.
                    l.Active(false);
                    var controller = l.Object.AddComponent<ManagerReputationScrollerController>();
                    controller.managerReputationScroller = list;
                    controller.reputationCellView = ManagerReputationCellViewTemplate.Cell;
                    controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
                    slide.reputationScrollerController = controller;
                });
            });
        });
    }

    /// <summary>
    /// Gives a node the shared list area with margins of 20, clips rows that scroll beyond it and
    /// adds the ListView with a spacing of 6.
    /// </summary>
    private static ListView List(UiNode node)
    {
        node.Fill(20, ListTop, 20, 20).Image(null, Color.Clear).ClipChildren();
        var list = node.Object.AddComponent<ListView>();
        list.Spacing = 6;
        return list;
    }

    /// <summary>
    /// Builds one bar of column heads and returns its object, captured in the callback, so the
    /// slide can switch it on and off.
    /// </summary>
    private static SceneObject Heads(UiNode node, string name, (string Term, float X)[] columns)
    {
        SceneObject heads = null!;
        node.Child(name, bar =>
        {
            heads = bar.Band(HeadsTop, HeadsHeight, 20).Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall).Active(false).Object;
            // Slashes are replaced only in the node's name, as in Clubs_Club for Clubs/Club; the
            // label is bound to the unchanged term, which the lookup needs.
            foreach (var (term, x) in columns)
                TermLabel.Bind(SquadRowNode.Line(bar, term.Replace('/', '_'), TextRole.Small, x, 0, 300, HeadsHeight), term);
        });
        return heads;
    }
}
