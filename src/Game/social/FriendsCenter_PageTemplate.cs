using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The friends center's look: the friend list's banner, search bar, column heads and list, then the bonuses and the gifts slides.</summary>
public static class FriendsCenter_PageTemplate
{
    public const string LoadPath = "Page_Friends_Center";

    private const float BannerTop = TopAppBarTemplate.Height + 10f;
    private const float BannerHeight = 50f;
    private const float SearchHeight = 70f;
    private const float HeadsHeight = 44f;
    private const float UnderBanner = BannerTop + BannerHeight + 10f;

    /// <summary>Where the column heads and the list start, under the search bar or, without it, under the banner.</summary>
    public const float HeadsTopWithSearch = UnderBanner + SearchHeight, HeadsTopWithoutSearch = UnderBanner;
    public const float ListTopWithSearch = HeadsTopWithSearch + HeadsHeight + 8f, ListTopWithoutSearch = HeadsTopWithoutSearch + HeadsHeight + 8f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<FriendsCenter_Page>(root, PageState.Page_Friends_Center, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Friends", node =>
            {
                var s = node.Fill().Group().Object.AddComponent<Friends_Slide>();
                page.friendsSlide = s;
                node.Text("Banner", "", TextRole.Body, t => s.bannerText = t.Band(BannerTop, BannerHeight, 40).Label(LabelAlignment.Centre).Get<Label>());
                node.InputField("Search", "", field => field.Band(UnderBanner, SearchHeight - 14, 60).With<InputField>(input =>
                {
                    s.inputField = input;
                    s.searchPlaceholderText = (Label)input.Placeholder!;
                    s.searchBarObj = field.Object;
                    input.OnValueChanged.AddListener(s.UpdateFriendsList);
                }).Active(false));
                node.Child("Heads", bar =>
                {
                    s.infoBarObj = bar.Band(HeadsTopWithoutSearch, HeadsHeight, 20).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Object;
                    s.infoManager = SquadRowNode.Line(bar, "Manager", TextRole.Small, 220, 0, 300, HeadsHeight);
                    s.infoLeagueLevel = SquadRowNode.Line(bar, "LeagueLevel", TextRole.Small, 530, 0, 170, HeadsHeight);
                    s.infoWorldRank = SquadRowNode.Line(bar, "WorldRank", TextRole.Small, 700, 0, 150, HeadsHeight);
                });
                node.Child("List", l =>
                {
                    l.Fill(20, ListTopWithoutSearch, 20, 20).Image(null, Color.Clear).ClipChildren();
                    s.listRect = l.Rect;
                    var list = l.Object.AddComponent<ListView>();
                    list.Spacing = 6;
                    var controller = l.Object.AddComponent<FriendsProfile_ScrollerController>();
                    controller.myReportScroller = list;
                    controller.friendsProfileCellView = FriendsProfile_CellViewTemplate.Cell;
                    controller.friendsSlide = s;
                    s.scrollerToFill = controller;
                });
            });
            slides.Child("Bonuses", node =>
            {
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
