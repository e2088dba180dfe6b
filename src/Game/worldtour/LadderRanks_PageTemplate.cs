/*
 * Builds the rank page's node tree and wires its parts into LadderRanks_Slide, which supplies the
 * texts and press actions when it starts. Build stacks the blocks downwards with a running top
 * offset, while Scope and Headers make the repeated buttons and column titles. The season tabs and
 * the lower block start at the same height, since the tabs are hidden at first; the slide moves
 * the lower block down when it shows them. The list and its controller sit on one object and are
 * joined here, before any data is loaded.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The rank page's look: below the top bar the four scope buttons, each with its own rank; the season tabs
/// (hidden until the reply asks for them); the update line with the season's countdown; the column headers;
/// and the recycling list of rows.
/// </summary>
public static class LadderRanks_PageTemplate
{
    public const string LoadPath = "Page_Ladder_Ranks";

    private const float Width = 1040f;
    private const float ScopeHeight = 150f;
    private const float TabsHeight = 110f;
    private const float UpdateHeight = 60f;
    private const float HeadersHeight = 56f;
    private const float Gap = 10f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<LadderRanks_Page>(root, PageState.Page_Ladder_Ranks, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Main", node => node.Fill().Group().With<LadderRanks_Slide>(slide =>
            {
                // Distance from the top edge to the next block. It grows only after a block that
                // always takes up room.
                var top = TopAppBarTemplate.Height + Gap;
                node.Child("Scopes", scopes =>
                {
                    scopes.Anchor(Anchor.Top).Size(Width, ScopeHeight).At(0, -top);
                    // The column numbers follow the order of the slide's ScopeKeys, so the buttons
                    // stand in the same order as the scopes they select.
                    Scope(scopes, "World", 0, (b, caption, value) => (slide.worldRank, slide.labelButtonWorld, slide.worldRankValue) = (b, caption, value));
                    Scope(scopes, "Country", 1, (b, caption, value) => (slide.countryRank, slide.labelButtonCountry, slide.countryRankValue) = (b, caption, value));
                    Scope(scopes, "FanSection", 2, (b, caption, value) => (slide.clubRank, slide.labelButtonClub, slide.clubRankValue) = (b, caption, value));
                    Scope(scopes, "Division", 3, (b, caption, value) => (slide.leagueRank, slide.labelButtonLeagueLevel, slide.leagueRankValue) = (b, caption, value));
                });
                top += ScopeHeight + Gap;
                node.Child("Seasons", tabs =>
                {
                    // The offset isn't advanced past the tabs, so without them the update line
                    // moves up into their place.
                    slide.objectWorldTourButtons = tabs.Anchor(Anchor.Top).Size(Width, TabsHeight).At(0, -top).Active(false).Object;
                    tabs.Child("Last", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(Width / 2 - Gap, TabsHeight - 10).At(0, 0), "", MainButton.ButtonColors.Blue,
                            button => slide.buttonWorldTourLastSeason = button))
                        .Child("New", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(Width / 2 - Gap, TabsHeight - 10).At(0, 0), "", MainButton.ButtonColors.Green,
                            button => slide.buttonWorldTourNewSeason = button));
                });
                node.Child("Lower", lower =>
                {
                    // The slide keeps this rectangle so that it can lower the update line, headers
                    // and list in one move.
                    slide.listRect = lower.Fill(0, top, 0, 0).Rect;
                    // Label and countdown share a node: the slide first writes plain text here,
                    // and the countdown is then started on the same line.
                    lower.Text("Update", "", TextRole.Small, t => t.Anchor(Anchor.Top).Size(Width, UpdateHeight).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = UiTheme.Current.Palette.TextSecondary;
                        slide.labelUpdateMinutes = l;
                    }).With<Countdown>(c => slide.worldTourCountdown = c));
                    Headers(lower, slide);
                    lower.Child("List", l =>
                    {
                        // The list starts at 60 + 56 + 20 = 136. The headers end at 70 + 56 = 126,
                        // which leaves one gap of 10 between them.
                        l.Fill(20, UpdateHeight + HeadersHeight + 2 * Gap, 20, 0).Image(null, Color.Clear).ClipChildren().Group();
                        var list = l.Object.AddComponent<ListView>();
                        list.Spacing = 6;
                        list.Padding = new Padding(0, 0, 0, 40);
                        var controller = l.Object.AddComponent<LadderRanksScrollerController>();
                        // The controller reloads the list through this reference; while it is
                        // null, FillData updates its data and shows nothing.
                        controller.ladderRanksScroller = list;
                        controller.ladderRanksCellView = LadderRanksCellViewTemplate.Cell;
                        slide.ladderScroller = controller;
                    });
                });
            }));
        });
    }

    private static void Scope(UiNode scopes, string name, int column, Action<MainButton, Label, Label> wire)
    {
        MainButton button = null!;
        Label caption = null!, value = null!;
        // Four equal columns: 1040 / 4 - 10 = 250. With the gap and the half-gap margin they start
        // at 5, 265, 525 and 785, and the last ends at 1035, 5 short of the full width.
        var width = Width / 4 - Gap;
        scopes.Child(name, b =>
        {
            // The button's own text stays empty because two separate labels carry the caption and
            // the rank. The rank reads "-" until a reply brings one.
            MainButtonNode.Build(b.Anchor(Anchor.Left).Size(width, ScopeHeight).At(column * (width + Gap) + Gap / 2, 0), "", MainButton.ButtonColors.Blue, mb => button = mb);
            b.Text("Caption", "", TextRole.Small, t => t.Band(14, 56, 8).Label(l => { LabelAlignment.CentreOnOneLine(l); l.RaycastTarget = false; caption = l; }))
                .Text("Rank", "-", TextRole.Heading, t => t.Band(70, 66, 8).Label(l => { LabelAlignment.CentreOnOneLine(l); l.Bold = true; l.RaycastTarget = false; value = l; }));
        });
        // Has to come after the Child call, whose callbacks fill the three locals.
        wire(button, caption, value);
    }

    private static void Headers(UiNode lower, LadderRanks_Slide slide)
    {
        var theme = UiTheme.Current;
        lower.Child("Columns", line =>
        {
            // 1000 wide, which is where the prize column ends: 860 + 140.
            line.Anchor(Anchor.Top).Size(Width - 40, HeadersHeight).At(0, -(UpdateHeight + Gap)).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
            // Spans 10 to 180, covering both the position number and the shirt beside it.
            slide.labelPosition = Column(line, "Position", LadderRanksCellViewTemplate.PositionX, 170);
            slide.labelManager = Column(line, "Manager", LadderRanksCellViewTemplate.NameX, LadderRanksCellViewTemplate.NameWidth, HorizontalAlignment.Left);
            // Starts 20 early and is 130 wide, which puts its middle at 675, over the middle of
            // the 70-wide badge that starts at 640.
            slide.labelLeagueLevel = Column(line, "LeagueLevel", LadderRanksCellViewTemplate.LevelX - 20, 130);
            slide.labelPoints = Column(line, "Points", LadderRanksCellViewTemplate.PointsX, 140);
            slide.labelReward = Column(line, "Reward", LadderRanksCellViewTemplate.PrizeX, 140);
        });
    }

    private static Label Column(UiNode line, string name, float x, float width, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        SquadRowNode.Line(line, name, TextRole.Small, x, 0, width, HeadersHeight, alignment);
}
