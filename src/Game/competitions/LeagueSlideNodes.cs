using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The parts the league and super league pages share: the lists with their header blocks, the column line, the panels, and the fixtures and ranks slides.</summary>
public static class LeagueSlideNodes
{
    public const float ColumnLineHeight = 56f;
    public const float RanksTitleHeight = 90f;
    public const float RanksHeaderHeight = RanksTitleHeight + ColumnLineHeight;

    /// <summary>What the season-change card says on the league, cup and tournament pages.</summary>
    public const string SeasonChangeTerm = "Tournaments/season_update_wait";

    /// <summary>A recycling list below the top bar whose first <paramref name="headerHeight"/> is left to the header block over it.</summary>
    public static ListView List(UiNode parent, float headerHeight, Action<UiNode>? more = null)
    {
        ListView list = null!;
        parent.Child("List", l =>
        {
            l.Fill(20, TopAppBarTemplate.Height, 20, 0).Image(null, Color.Clear).ClipChildren().Group();
            list = l.Object.AddComponent<ListView>();
            list.Spacing = 6;
            list.Padding = new Padding(0, 0, headerHeight, 40);
            more?.Invoke(l);
        });
        return list;
    }

    /// <summary>The header block over a list: placed at the list's top, moving with it.</summary>
    public static SceneObject Header(UiNode parent, float height, Action<UiNode> build)
    {
        SceneObject header = null!;
        parent.Child("Header", h =>
        {
            header = h.Anchor(Anchor.Top).Size(LeagueTableLayout.RowWidth, height).At(0, -TopAppBarTemplate.Height).Group().Object;
            build(h);
        });
        return header;
    }

    /// <summary>The column line at the bottom of a table's header block.</summary>
    public static void Columns(UiNode header, Action<LeagueTableColumnHeaders> wire)
    {
        header.Child("Columns", line =>
        {
            var theme = UiTheme.Current;
            line.Anchor(Anchor.Bottom).Size(LeagueTableLayout.RowWidth, ColumnLineHeight).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
            var columns = line.Object.AddComponent<LeagueTableColumnHeaders>();
            columns.teammanagerLabel = Column(line, "ClubManager", LeagueTableLayout.NameX, LeagueTableLayout.NameWidth, HorizontalAlignment.Left);
            columns.header_gp = Column(line, "Played", LeagueTableLayout.FigureX(0), LeagueTableLayout.FigureWidth);
            columns.header_w = Column(line, "Won", LeagueTableLayout.FigureX(1), LeagueTableLayout.FigureWidth);
            columns.header_d = Column(line, "Drawn", LeagueTableLayout.FigureX(2), LeagueTableLayout.FigureWidth);
            columns.header_l = Column(line, "Lost", LeagueTableLayout.FigureX(3), LeagueTableLayout.FigureWidth);
            columns.header_gfga = Column(line, "Goals", LeagueTableLayout.GoalsX, LeagueTableLayout.GoalsWidth + 60);
            columns.header_p = Column(line, "Points", LeagueTableLayout.PointsX, 60);
            columns.header_rec = Column(line, "Form", LeagueTableLayout.FormX, 5 * LeagueTableLayout.FormStep);
            wire(columns);
        });
    }

    /// <summary>The badge with the division text on it, beside the header's title.</summary>
    public static void Badge(UiNode header, float y, Action<Image, Label> wire)
    {
        header.Child("Badge", badge =>
        {
            badge.Anchor(Anchor.Top).Size(110, 110).At(0, y).Image(Kelvo.Club.ClubLeagueTypeIconFromToken(Kelvo.Club.LeaguelLevelType.normal))
                .With<Image>(i => i.PreserveAspect = true);
            Label label = null!;
            badge.Text("Level", "", TextRole.Heading, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Bold = true;
                label = l;
            }));
            wire(badge.Get<Image>(), label);
        });
    }

    /// <summary>A centred text panel in place of the table (not entered, pending).</summary>
    public static SceneObject Panel(UiNode parent, string name, string text, Action<Label>? wire = null)
    {
        SceneObject panel = null!;
        parent.Panel(name, p =>
        {
            panel = p.Anchor(Anchor.Center).Size(900, 420).Shadow().Active(false).Object;
            p.Text("Text", text, TextRole.Body, t => t.Fill(40).Label(l =>
            {
                LabelAlignment.Centre(l);
                wire?.Invoke(l);
            }));
        });
        return panel;
    }

    /// <summary>The fixtures slide: the matchday headers and the hub's fixture rows.</summary>
    public static void FixturesSlide(UiNode slides, bool groupAsText, Action<Slide> wire)
    {
        slides.Child("Fixtures", node => node.Fill().Group().With<LeagueFixtures_Slide>(slide =>
        {
            slide.groupAsText = groupAsText;
            var list = List(node, 0);
            var controller = list.Owner.AddComponent<LeagueFixtureScrollerController>();
            controller.scroller = list;
            controller.leagueFixtureCellView = new CellTemplate("LeagueFixtureCell", ManagerHubFixtureCellTemplate.Build);
            slide.leagueFixtureScrollerController = controller;
            wire(slide);
        }));
    }

    /// <summary>The ranks slide: a title block over the column line that names the circles, and the clubs by strength.</summary>
    public static void RanksSlide(UiNode slides, Action<Slide> wire)
    {
        slides.Child("Ranks", node => node.Fill().Group().With<LeagueRanks_Slide>(slide =>
        {
            var list = List(node, RanksHeaderHeight);
            var controller = list.Owner.AddComponent<LeagueRanksScrollerController>();
            controller.leagueRanksScroller = list;
            controller.leagueRanksCellView = LeagueRanksCellViewTemplate.Cell;
            slide.leagueRanksScrollerController = controller;
            slide.scroller = list;
            slide.scrollMagicContent = Header(node, RanksHeaderHeight, h =>
            {
                h.Text("Title", LocalizeHelper.Get("Page Headers/League-Ranks"), TextRole.Heading,
                    t => t.Anchor(Anchor.Top).Size(LeagueTableLayout.RowWidth, RanksTitleHeight).Label(LabelAlignment.CentreOnOneLine));
                LeagueRanksCellViewTemplate.ColumnLine(h);
            });
            var follow = node.Object.AddComponent<LeagueHeaderFollow>();
            // The title scrolls away; the column line stays over the rows.
            (follow.scroller, follow.scrollMagicContent, follow.scrollMagicContentLockPositionY) = (list, slide.scrollMagicContent.Transform, RanksTitleHeight);
            wire(slide);
        }));
    }

    private static Label Column(UiNode line, string name, float x, float width, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        LeagueTableLayout.Cell(line, name, x, width, TextRole.Small, alignment);
}
