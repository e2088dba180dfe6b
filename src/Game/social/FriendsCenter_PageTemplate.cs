/*
 * Builds the friends page as three slides in one container and stores their components on
 * FriendsCenter_Page. The friends slide is laid out here, while the other two pass their node and
 * new component to templates of their own. The search field, the list with its controller and the
 * column heads are all handed to one Friends_Slide. The page's LoadData passes its reply to the
 * three slides, so all three fields must be set here.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

/// <summary>The friends center's look: the friend list's banner, search bar, column heads and list, then the bonuses and the gifts slides.</summary>
public static class FriendsCenter_PageTemplate
{
    public const string LoadPath = "Page_Friends_Center";

    private const float BannerTop = TopAppBarTemplate.Height + 10f;
    private const float BannerHeight = 50f;
    private const float SearchHeight = 70f;
    private const float HeadsHeight = 44f;
    /// <summary>
    /// With an app bar of height H the banner starts at H + 10 and this is H + 70; the list starts
    /// here, or at H + 140 under the search bar.
    /// </summary>
    private const float UnderBanner = BannerTop + BannerHeight + 10f;

    /// <summary>Where the column heads and the list under them start: under the search bar or, without it, under the banner.</summary>
    public const float ListTopWithSearch = UnderBanner + SearchHeight, ListTopWithoutSearch = UnderBanner;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<FriendsCenter_Page>(root, PageState.Page_Friends_Center, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            // The slides are added in the order of the page's Slides enum: friends, bonuses,
            // gifts.
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Friends", node =>
            {
                // Created before its children, because their callbacks write into its fields.
                var s = node.Fill().Group().Object.AddComponent<Friends_Slide>();
                page.friendsSlide = s;
                node.Text("Banner", "", TextRole.Body, t => s.bannerText = t.Band(BannerTop, BannerHeight, 40).Label(LabelAlignment.Centre).Get<Label>());
                // The field is 70 - 14 = 56 high, leaving 14 above a list placed at
                // ListTopWithSearch. It starts hidden because the frame below starts at
                // ListTopWithoutSearch; shown without moving the frame, the two would overlap.
                node.InputField("Search", "", field => field.Band(UnderBanner, SearchHeight - 14, 60).With<InputField>(input =>
                {
                    s.inputField = input;
                    // The cast needs the field's placeholder to be a Label; another type would
                    // throw here.
                    s.searchPlaceholderText = (Label)input.Placeholder!;
                    s.searchBarObj = field.Object;
                    input.OnValueChanged.AddListener(s.UpdateFriendsList);
                }).Active(false));
                // The heads stand in the list's top inset and scroll away with the rows, cut off where the rows are.
                node.Child("Frame", frame =>
                {
                    frame.Fill(20, ListTopWithoutSearch, 20, 20).ClipChildren();
                    // The slide keeps the frame, not the list, so moving this rect shifts rows and
                    // heads together.
                    s.listRect = frame.Rect;
                    // Assigned in the List callback and read in the Heads callback, so List has to
                    // be built first.
                    ListView list = null!;
                    frame.Child("List", l =>
                    {
                        // Transparent, but left as a raycast target unlike the heads' bar, so the
                        // spaces between rows take the pointer too.
                        l.Fill().Image(null, Color.Clear);
                        list = l.Object.AddComponent<ListView>();
                        list.Spacing = 6;
                        // The top inset is 44 + 8 = 52, so at rest the first row starts 8 below
                        // the heads.
                        list.Padding = new Padding(0, 0, HeadsHeight + 8f, 0);
                        var controller = l.Object.AddComponent<FriendsProfile_ScrollerController>();
                        controller.myReportScroller = list;
                        controller.friendsProfileCellView = FriendsProfile_CellViewTemplate.Cell;
                        controller.friendsSlide = s;
                        s.scrollerToFill = controller;
                    });
                    frame.Child("Heads", holder =>
                    {
                        s.infoBarObj = holder.Band(0, HeadsHeight).Object;
                        holder.Child("Bar", bar =>
                        {
                            bar.Fill().Pivot(0.5f, 1f).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false);
                            // The holder stays in place while the bar inside it moves with the
                            // list, which is why MagicScroll gets the bar's transform.
                            var follow = holder.Object.AddComponent<MagicScroll>();
                            (follow.scroller, follow.magicScrollContent) = (list, bar.Object.Transform);
                            s.magicScroller = follow;
                            // The numbers after the role are left edge, vertical offset, width and
                            // height: the league head runs from 515 to 685 and the rank head from
                            // 690 to 810. They stand over the rows' columns, so a column and its
                            // head must move together.
                            s.infoManager = SquadRowNode.Line(bar, "Manager", TextRole.Small, 220, 0, 300, HeadsHeight);
                            s.infoLeagueLevel = SquadRowNode.Line(bar, "LeagueLevel", TextRole.Small, 515, 0, 170, HeadsHeight);
                            s.infoWorldRank = SquadRowNode.Line(bar, "WorldRank", TextRole.Small, 690, 0, 120, HeadsHeight, HorizontalAlignment.Right);
                        });
                    });
                });
            });
            slides.Child("Bonuses", node =>
            {
                // The component is added before its template runs, which takes it as an argument.
                var slide = node.Fill().Group().Object.AddComponent<Friends_Bonuses_Slide>();
                Friends_Bonuses_SlideTemplate.Build(node, slide);
                page.bonusesSlide = slide;
            });
            slides.Child("Gifts", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<Friends_Gifts_Slide>();
                Friends_Gifts_SlideTemplate.Build(node, slide);
                page.giftsSlide = slide;
            });
        });
    }
}
