/*
 * Builds the node tree of the history slide in code and hands the pieces the slide needs later to
 * the ClubHistory_Slide. Build makes the content node and then runs the five card builders, which
 * share the slide object and one list of canvas groups. The cards go through Block, which adds
 * their group to that list, and their texts mostly through Line. Most labels start empty or with a
 * dash, since the figures are filled in from outside. OwnLayout is not run here but stored on the
 * slide as a delegate, to be applied once the tree exists.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The history slide's look, under the footballers: the trophy cabinet with its arrows, the league record's
/// table with founding and last login, then the biggest win and the achievement on the left beside the latest
/// sale on the right. The own club's compact layout drops the achievement and gives the records its height.
/// </summary>
public static class ClubHistory_SlideTemplate
{
    /// <summary>
    /// Tops are distances down from the content node's upper edge, and the cards are stacked with
    /// gaps of 20: the cabinet ends at 20 + 300 = 320 and the stats start at 340.
    /// </summary>
    public const float CabinetTop = 20f, CabinetHeight = 300f;
    public const float StatsTop = 340f, StatsHeight = 270f;
    /// <summary>
    /// The stats end at 340 + 270 = 610, so the lower row starts at 630. LowerHeight is the full
    /// left column: records 300, a gap of 20 and the achievement's 300 make 620, the same height as
    /// the transfers card. Change one of these and the others have to follow.
    /// </summary>
    public const float LowerTop = 630f, BlockWidth = 500f, RecordsHeight = 300f, LowerHeight = 620f;
    private const float ColumnWidth = 120f;

    /// <summary>
    /// Expects a freshly made slide node. The card builders write straight into the fields of
    /// history, so the slide is usable only after this has returned.
    /// </summary>
    public static void Build(UiNode slide, ClubHistory_Slide history)
    {
        var top = Club_PageTemplate.ContentTop;
        UiNode node = null!;
        // The node is caught in a local because the builder only passes it to the callback; the
        // next line already relies on that callback having run.
        slide.Child("Content", c => node = c.Fill(0, top, 0, 0).Group());
        history.clubHistoryCanvas = node.Object.GetComponent<CanvasGroup>()!;
        var fades = new List<CanvasGroup> { history.clubHistoryCanvas };
        Cabinet(node, history, fades);
        Stats(node, history, fades);
        Records(node, history, fades);
        Achievement(node, history, fades);
        Transfers(node, history, fades);
        // Copies the list, so this has to follow the last card builder: a card added to fades
        // afterwards would be missing from fadeParents. The content node's own group comes first,
        // then the cards in build order.
        history.fadeParents = [.. fades];
        history.applyOwnLayout = OwnLayout;
    }

    /// <summary>A card of the slide, faded in with the data; answers the card's object.</summary>
    private static SceneObject Block(UiNode parent, string name, float x, float y, float width, float height, List<CanvasGroup> fades, Action<UiNode> build)
    {
        // Filled inside the callback and returned after it, so Panel must call back before it
        // returns. As build runs within that call too, a card's labels are set on the slide before
        // its own object is (recordsObj, achObj, transfersObj).
        SceneObject made = null!;
        parent.Panel(name, card =>
        {
            // x counts from the middle of the parent's top edge and y downwards, hence the minus
            // sign. Group() has to come before the next line, which looks up the CanvasGroup.
            made = card.Anchor(Anchor.Top).Size(width, height).At(x, -y).Group().Object;
            fades.Add(made.GetComponent<CanvasGroup>()!);
            build(card);
        });
        return made;
    }

    /// <summary>
    /// Makes a plain child, without a panel or an entry in the fade list, for pieces whose object
    /// the slide must keep, such as those it switches on and off.
    /// </summary>
    private static SceneObject Part(UiNode parent, string name, Action<UiNode> build)
    {
        SceneObject made = null!;
        parent.Child(name, c =>
        {
            made = c.Object;
            build(c);
        });
        return made;
    }

    /// <summary>
    /// Places a text by its upper left corner: x and y count from the card's top left, with y
    /// growing downwards. This differs from Block, where x counts from the middle.
    /// </summary>
    private static Label Line(UiNode parent, string name, string text, TextRole role, float x, float y, float width, float height,
        HorizontalAlignment align = HorizontalAlignment.Center)
    {
        Label made = null!;
        parent.Text(name, text, role, t => t.Anchor(Anchor.TopLeft).Size(width, height).At(x, -y).Label(l =>
        {
            // The horizontal alignment is set after the centring helper, so that align has the
            // last word; the achievement's texts use this to stand at the left.
            LabelAlignment.CentreOnOneLine(l);
            l.HorizontalAlignment = align;
            made = l;
        }));
        return made;
    }

    /// <summary>
    /// The same term supplies the text now and is bound to the label. No label is returned, so a
    /// heading the slide must reach later, as in Transfers, is built by hand.
    /// </summary>
    private static void Heading(UiNode card, string term, float width) =>
        TermLabel.Bind(Line(card, "Heading", LocalizeHelper.Get(term), TextRole.Title, 0, 10, width, 50), term);

    private static void Cabinet(UiNode node, ClubHistory_Slide history, List<CanvasGroup> fades) =>
        Block(node, "TrophyCabinet", 0, CabinetTop, 1000, CabinetHeight, fades, card =>
        {
            Heading(card, "Clubs/Trophy Cabinet", 1000);
            var cabinet = card.Object.AddComponent<TrophyCabinet>();
            history.trophyCabinet = cabinet;
            card.Child("List", l =>
            {
                // The view is exactly as wide as the cards meant to be seen, and children outside
                // it are clipped. A change to the cell width or card count carries over by itself.
                l.Anchor(Anchor.Top).Size(TrophyCabinet.CellWidth * TrophyCabinet.CardsInView, 220).At(0, -70).Image(null, Engine.Graphics.Color.Clear).ClipChildren();
                var list = l.Object.AddComponent<ListView>();
                list.Direction = ListDirection.Horizontal;
                cabinet.myTrophiesScroller = list;
                // The cabinet gets both the list and the scroll view inside it, so the ListView
                // must have been added first.
                cabinet.scroll = list.ScrollView;
                cabinet.trophyCellView = Trophy_CellViewTemplate.Cell;
            });
            card.Child("Left", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(110, 110).At(40, -30), "<", MainButton.ButtonColors.Blue, m => cabinet.buttonLeft = m));
            card.Child("Right", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(110, 110).At(-40, -30), ">", MainButton.ButtonColors.Blue, m => cabinet.buttonRight = m));
        });

    private static void Stats(UiNode node, ClubHistory_Slide history, List<CanvasGroup> fades) =>
        Block(node, "Stats", 0, StatsTop, 1000, StatsHeight, fades, card =>
        {
            Heading(card, "Clubs/Stats", 1000);
            // One entry for a column, in step with the Value calls below. The empty sixth entry
            // keeps its column's place, without a heading, for the goal difference.
            var heads = new[]
            {
                "Misc/Stats/GamesPlayed.abbr", "Tournaments/Won.abbr", "Tournaments/Drawn.abbr", "Tournaments/Lost.abbr",
                "Tournaments/Goals (goals for - goals against)", "", "Tournaments/Points.abbreviated",
            };
            // Centres the table: 7 columns of 120 make 840, which leaves 80 on either side of the
            // 1000 wide card. Column 5 then starts at 80 + 5 * 120 = 680.
            var left = (1000 - heads.Length * ColumnWidth) / 2f;
            for (var i = 0; i < heads.Length; i++)
                if (heads[i].Length > 0) TermLabel.Bind(Line(card, "Head" + i, LocalizeHelper.Get(heads[i]), TextRole.Small, left + i * ColumnWidth, 70, ColumnWidth, 36), heads[i]);
            // Uses the same left edge and width as the headings, so a value stands under its
            // heading by index. The dash stays until real figures arrive.
            Label Value(int column) => Line(card, "Value" + column, "-", TextRole.Caption, left + column * ColumnWidth, 110, ColumnWidth, 44);
            (history.statsGoalsLabel, history.statsWinLabel, history.statsDrawLabel, history.statsLostLabel) = (Value(0), Value(1), Value(2), Value(3));
            (history.statsGDLabel, history.statsGoalDiffLabel, history.statsPointsLabel) = (Value(4), Value(5), Value(6));
            history.statsFoundedLabel = Line(card, "Founded", "", TextRole.Small, 0, 170, 1000, 36);
            history.statsLastLoginLabel = Line(card, "LastLogin", "", TextRole.Small, 0, 210, 1000, 36);
            card.Child("ButtonStats", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(240, 60).At(-16, -10), "", MainButton.ButtonColors.Blue,
                m => history.buttonStats = m));
        });

    /// <summary>
    /// The offset of -(500 / 2 + 10) = -260 puts the card left of the middle; Transfers uses +260,
    /// which leaves 20 between the two columns.
    /// </summary>
    private static void Records(UiNode node, ClubHistory_Slide history, List<CanvasGroup> fades) =>
        history.recordsObj = Block(node, "Records", -(BlockWidth / 2 + 10), LowerTop, BlockWidth, RecordsHeight, fades, card =>
        {
            Heading(card, "Clubs/Records", BlockWidth);
            history.recordsBiggestWinLabel = Line(card, "BiggestWin", "", TextRole.Small, 0, 70, BlockWidth, 36);
            history.recordsScoreLabel = Line(card, "Score", "", TextRole.Title, 0, 110, BlockWidth, 56);
            history.recordsOpponentLabel = Line(card, "Opponent", "", TextRole.Small, 0, 170, BlockWidth, 36);
            history.recordsDateLabel = Line(card, "Date", "", TextRole.Small, 0, 206, BlockWidth, 30);
            card.Child("ButtonRecords", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(260, 56).At(0, 8), "", MainButton.ButtonColors.Blue,
                m => history.buttonRecords = m));
        });

    /// <summary>
    /// Starts below the records at 630 + 300 + 20 = 950 and is 620 - 300 - 20 = 300 high, so it
    /// ends level with the transfers card at 1250.
    /// </summary>
    private static void Achievement(UiNode node, ClubHistory_Slide history, List<CanvasGroup> fades) =>
        history.achObj = Block(node, "Achievement", -(BlockWidth / 2 + 10), LowerTop + RecordsHeight + 20, BlockWidth, LowerHeight - RecordsHeight - 20, fades, card =>
        {
            // The icon is a child of the border, inset by 18 on its sides, which leaves 94 of the
            // 130. Both sprites start empty.
            card.Child("Border", b => b.Anchor(Anchor.TopLeft).Size(130, 130).At(20, -20).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                history.achIconBorder = i;
            }).Child("Icon", c => c.Fill(18).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                history.achIcon = i;
            })));
            // The texts begin 10 past the border (20 + 130 + 10 = 160) and are 320 wide, which
            // ends them 20 before the card's right edge.
            history.achievementName = Line(card, "Name", "", TextRole.Caption, 160, 40, BlockWidth - 180, 44, HorizontalAlignment.Left);
            history.achProgress = Line(card, "Progress", "", TextRole.Small, 160, 90, BlockWidth - 180, 36, HorizontalAlignment.Left);
            card.Child("ButtonAchievements", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(260, 56).At(0, 8), "", MainButton.ButtonColors.Blue,
                m => history.buttonAchievements = m));
        });

    private static void Transfers(UiNode node, ClubHistory_Slide history, List<CanvasGroup> fades) =>
        history.transfersObj = Block(node, "Transfers", BlockWidth / 2 + 10, LowerTop, BlockWidth, LowerHeight, fades, card =>
        {
            history.transfersHeaderLabel = Line(card, "Heading", LocalizeHelper.Get("Clubs/Transfers"), TextRole.Title, 0, 10, BlockWidth, 50);
            TermLabel.Bind(history.transfersHeaderLabel, "Clubs/Transfers");
            // The pivot is the centre, so the holder reaches from 270 - 190 = 80 to 460 below the
            // card's top, clear of the heading that ends at 60.
            history.playerCardHolder = Part(card, "CardHolder", h => h.Anchor(Anchor.Top).Size(300, 380).Pivot(0.5f, 0.5f).At(0, -270)).Transform;
            // Starts switched off, as does the "no transfers" text below, so neither shows before
            // the slide knows whether there was a sale.
            history.priceTag = Part(card, "PriceTag", p => p.Anchor(Anchor.Bottom).Size(300, 50).At(0, 80).Active(false)
                .Text("Price", "", TextRole.Caption, t => t.Fill().Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    history.transferPrice = l;
                })));
            history.noTransfersLabel = Part(card, "NoTransfers", n => n.Anchor(Anchor.Center).Size(440, 60).Active(false)
                .Text("Text", LocalizeHelper.Get("Game/Error/NoTransfers"), TextRole.Caption, t => t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    TermLabel.Bind(l, "Game/Error/NoTransfers");
                })));
            // The slide keeps two handles on one thing: showMoreButton is the object to show or
            // hide, buttonTransfers the button on it that takes the label and click.
            history.showMoreButton = Part(card, "ButtonTransfers", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(260, 56).At(0, 8), "",
                MainButton.ButtonColors.Blue, m => history.buttonTransfers = m));
        });

    /// <summary>The own club has no achievement block, so the records take the whole left column.</summary>
    private static void OwnLayout(ClubHistory_Slide history)
    {
        history.achObj.SetActive(false);
        var records = (RectTransform)history.recordsObj.Transform;
        records.SizeDelta = new Vector2(BlockWidth, LowerHeight);
        // The moves are relative to where Records placed the labels, so they suit one call for a
        // built slide; a second would shift them again. The score goes from 110 to 230 below the
        // top, the opponent from 170 to 310 and the date from 206 to 356, while heading and
        // biggest win stay.
        history.recordsScoreLabel.Transform.LocalPosition += new Vector3(0, -120, 0);
        history.recordsOpponentLabel.Transform.LocalPosition += new Vector3(0, -140, 0);
        history.recordsDateLabel.Transform.LocalPosition += new Vector3(0, -150, 0);
    }
}
