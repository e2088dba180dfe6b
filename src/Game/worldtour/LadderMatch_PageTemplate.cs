/*
 * Builds the ladder page and fills the fields of its one LadderMatch_Slide. Build opens the page
 * through PageTemplate.Begin, adds the slide to a full-size node and then calls one private method
 * per block, passing the content node and the slide. Each method stores the objects, labels and
 * buttons it makes in the slide, whose OnStart and reply handling use them without null checks, so
 * a field left unset here fails there. The stats, opponents, daily maximum and claims start
 * inactive, and the slide picks which to show from the reply.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The ladder page's look: below the top bar the rating card with the gain beside it and the season's countdown;
/// under it the four ranks with the table button, then three opponent slots side by side (or the daily maximum);
/// the claim rows and the season-update notice take the lower part's place when they show.
/// </summary>
public static class LadderMatch_PageTemplate
{
    public const string LoadPath = "Page_Ladder_Match";
    public const string ChallengeTerm = "Tournaments/Challenge";
    public const string SeasonUpdateTerm = "Tournaments/ladder_season_update";
    public const string RewardsTitleTerm = "Tournaments/ladder_rewards";
    public const string TableTerm = "Tournaments/Table";

    private const float CardWidth = 1000f;
    private const float SlotWidth = 320f;
    private const float SlotHeight = 1000f;
    /// <summary>
    /// The slot width of 320 plus a gap of 20; three slots and two gaps come to 1000, the card
    /// width.
    /// </summary>
    private const float SlotStep = 340f;
    private const float CircleSize = 96f;
    private const float StatsTop = 300f;
    /// <summary>
    /// Where the lower part begins: StatsTop 300, the stats card's height of 360 and a gap of 20. A
    /// change to the stats card's height has to be carried over here.
    /// </summary>
    private const float LowerTop = 680f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<LadderMatch_Page>(root, PageState.Page_Ladder_Match, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Main", node => node.Fill().Group().With<LadderMatch_Slide>(slide =>
            {
                node.Child("Content", content =>
                {
                    // The top inset keeps the content clear of the top app bar, with 20 to spare.
                    content.Fill(0, TopAppBarTemplate.Height + 20, 0, 0);
                    Header(content, slide);
                    Stats(content, slide);
                    Challenges(content, slide);
                    Block(content, slide);
                    Claims(content, slide);
                    SeasonUpdate(content, slide);
                });
            }));
        });
    }

    /// <summary>
    /// Rating and gain are built at the same spot. The slide moves the gain to the right of the
    /// rating when it plays the animation, once both texts are known and their widths can be read.
    /// </summary>
    private static void Header(UiNode content, LadderMatch_Slide slide)
    {
        var theme = UiTheme.Current;
        content.Panel("Header", card => card.Anchor(Anchor.Top).Size(CardWidth, 260).Shadow()
            .Text("Rating", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(CardWidth - 200, 100).At(0, -30).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = theme.Palette.Accent;
                slide.ladderHeader = l;
            }))
            .Text("Gain", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(200, 100).At(0, -30).Active(false).Group().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Bold = true;
                slide.ladderGainsLabel = l;
            }).With<CanvasGroup>(g => slide.ladderGainsGroup = g))
            .Child("Timer", timer =>
            {
                // The timer stays hidden until a reply brings the season's time left. The
                // Countdown has its own text switched off because the slide writes the whole
                // sentence into timerText and uses the component just to format the seconds.
                slide.timerHolder = timer.Anchor(Anchor.Bottom).Size(CardWidth - 80, 90).At(0, 30).Active(false).Object;
                timer.Text("Text", "", TextRole.Body, t => t.Fill().Label(l => { LabelAlignment.CentreOnOneLine(l); slide.timerText = l; })
                    .With<Countdown>(c => { c.showText = false; slide.countDownLabel = c; }));
            }));
    }

    private static void Stats(UiNode content, LadderMatch_Slide slide)
    {
        content.Panel("Stats", stats =>
        {
            // Starts inactive and at alpha 0, so that SetStats can activate it and fade it in.
            // Group comes before the Get below, which fetches the CanvasGroup.
            slide.statsHolder = stats.Anchor(Anchor.Top).Size(CardWidth, 360).At(0, -StatsTop).Shadow().Group(0f).Active(false).Object;
            slide.statsGroup = stats.Get<CanvasGroup>();
            // The order of the columns is world, country, franchise, division, the same as in the
            // slide's RankHeaders, RankValues and RankHeaderTerms.
            Rank(stats, "World", 0, (h, v) => (slide.worldRankHeader, slide.worldRankValue) = (h, v));
            Rank(stats, "Country", 1, (h, v) => (slide.countryRankHeader, slide.countryRankValue) = (h, v));
            Rank(stats, "Franchise", 2, (h, v) => (slide.franchiseRankHeader, slide.franchiseRankValue) = (h, v));
            Rank(stats, "Division", 3, (h, v) => (slide.leagueLevelRankHeader, slide.leagueLevelRankValue) = (h, v));
            stats.Child("Table", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(460, 110).At(0, 26), LocalizeHelper.Get(TableTerm),
                MainButton.ButtonColors.Blue, button => slide.ShowMoreButton = button));
        });
    }

    /// <summary>
    /// Builds one quarter-width cell: column 2 starts at 2 * 1000 / 4 = 500. The two labels are
    /// caught in locals while the cell is built and then passed to wire together, so the caller can
    /// assign both fields at once.
    /// </summary>
    private static void Rank(UiNode stats, string name, int column, Action<Label, Label> wire)
    {
        Label header = null!, value = null!;
        stats.Child(name, cell => cell.Anchor(Anchor.TopLeft).Size(CardWidth / 4, 190).At(column * CardWidth / 4, -20)
            .Text("Header", "", TextRole.Caption, t => t.Band(0, 70, 10).Label(l => { LabelAlignment.CentreOnOneLine(l); header = l; }))
            .Text("Value", "", TextRole.Title, t => t.Band(80, 100, 10).Label(l => { LabelAlignment.CentreOnOneLine(l); l.Bold = true; value = l; })));
        wire(header, value);
    }

    private static void Challenges(UiNode content, LadderMatch_Slide slide)
    {
        content.Child("Challenges", holder =>
        {
            // Shares its top edge with the daily maximum panel, so the slide hides this holder
            // when it shows that one.
            slide.challengeHolder = holder.Anchor(Anchor.Top).Size(CardWidth, SlotHeight).At(0, -LowerTop).Group(0f).Active(false).Object;
            slide.challengeGroup = holder.Get<CanvasGroup>();
            holder.Child("Slots", row =>
            {
                slide.horizontalLayoutGroup = row.Fill().Object;
                // The slide's array sets the number of slots, but the (i - 1) offset centres the
                // row for exactly three: -340, 0 and 340.
                for (var i = 0; i < slide.slots.Length; i++)
                {
                    // A for loop has one variable shared by its lambdas, so each pass copies it to
                    // keep the slot written to the right array place.
                    var index = i;
                    row.Child("Slot" + i, s => slide.slots[index] = Slot(s.Anchor(Anchor.Top).Size(SlotWidth, SlotHeight).At((i - 1) * SlotStep, 0)));
                }
            });
        });
    }

    /// <summary>
    /// Makes one opponent card and returns the slot object holding its controls. The card starts
    /// inactive and FillSlot activates it, so with two opponents the third card stays hidden.
    /// </summary>
    private static LadderMatchSlot Slot(UiNode node)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var slot = new LadderMatchSlot { challengeClubsObj = node.Active(false).Object };
        node.Rounded(palette.Surface).Shadow()
            .Child("Shirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Top).Size(170, 170).At(0, -20), PlayerModel.ViewModes.SHIRT, withBackground: false,
                r => slot.shirtRequester = r))
            .Text("Club", "", TextRole.Heading, t => t.Band(200, 110, 12).Label(l => { LabelAlignment.Centre(l); slot.clubName = l; }))
            .Text("Manager", "", TextRole.Caption, t => t.Band(310, 56, 12).Label(l => { LabelAlignment.CentreOnOneLine(l); slot.managerName = l; }))
            .Child("Badge", badge => badge.Anchor(Anchor.Top).Size(80, 80).At(0, -372).Image(null).With<Image>(i => { i.PreserveAspect = true; slot.leagueLevelBadge = i; })
                .Text("Level", "", TextRole.Caption, t => t.Fill().Label(l => { LabelAlignment.CentreOnOneLine(l); l.Bold = true; slot.leagueLevelText = l; })))
            .Child("Attack", c => CircleSkillTemplate.Build(Circle(c, 0), circle => slot.attackCircle = circle))
            .Child("Midfield", c => CircleSkillTemplate.Build(Circle(c, 1), circle => slot.midCircle = circle))
            .Child("Defence", c => CircleSkillTemplate.Build(Circle(c, 2), circle => slot.defenseCircle = circle))
            .Child("Keeper", c => CircleSkillTemplate.Build(Circle(c, 3), circle => slot.keeperCircle = circle));
        // The three result colours are looked up in the palette by name, so these keys must exist
        // there.
        Gain(node, "Win", 0, palette["LadderPointsWin"], l => slot.winGain = l);
        Gain(node, "Draw", 1, palette["LadderPointsDraw"], l => slot.drawGain = l);
        Gain(node, "Loss", 2, palette["LadderPointsLoss"], l => slot.lossGain = l);
        node.Child("Challenge", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(SlotWidth - 30, 110).At(0, 18), LocalizeHelper.Get(ChallengeTerm),
            MainButton.ButtonColors.Green, button => slot.challengeButton = button));
        return slot;
    }

    /// <summary>
    /// Places the strength circles in two columns and two rows: index % 2 picks left or right,
    /// index / 2 the row. Index 3 gives x = 60 and y = -470 - 110 = -580.
    /// </summary>
    private static UiNode Circle(UiNode node, int index) =>
        node.Anchor(Anchor.Top).Size(CircleSize, CircleSize).At((index % 2 == 0 ? -1 : 1) * 60, -470 - index / 2 * 110);

    private static void Gain(UiNode slot, string name, int line, Color colour, Action<Label> wire) =>
        slot.Child(name, g => g.Anchor(Anchor.Top).Size(SlotWidth - 40, 56).At(0, -690 - line * 58).Rounded(colour, UiTheme.Current.CornerSmall)
            .Text("Points", "", TextRole.Caption, t => t.Fill().Label(l => { LabelAlignment.CentreOnOneLine(l); l.Bold = true; l.Color = UiTheme.Current.Palette.TextOnAccent; wire(l); })));

    /// <summary>
    /// Takes the place of the opponent slots at LowerTop; ShowDailyMaximum swaps the two and fills
    /// in the text.
    /// </summary>
    private static void Block(UiNode content, LadderMatch_Slide slide)
    {
        content.Panel("DailyMaximum", panel =>
        {
            slide.challengeBlockHolder = panel.Anchor(Anchor.Top).Size(CardWidth - 80, 360).At(0, -LowerTop).Shadow().Active(false).Object;
            panel.Text("Text", "", TextRole.Body, t => t.Fill(40).Label(l => { LabelAlignment.Centre(l); slide.challengeBlockLabel = l; }));
        });
    }

    private static void Claims(UiNode content, LadderMatch_Slide slide)
    {
        content.Panel("Claims", panel =>
        {
            // Starts at StatsTop and is 900 high, so it covers the area of both the stats and the
            // opponents; ShowClaim hides those two.
            slide.claimHolder = panel.Anchor(Anchor.Top).Size(CardWidth, 900).At(0, -StatsTop).Shadow().Active(false).Object;
            panel.Text("Title", LocalizeHelper.Get(RewardsTitleTerm), TextRole.Heading, t => t.Band(30, 110, 40).Label(LabelAlignment.Centre));
            // Must follow RewardTypes row by row: global, country, division, franchise. The last
            // two stand the other way round from the rank columns.
            string[] headers = ["Clubs/Global", "Clubs/Country", "Misc/Stats/League Level", "Clubs/Club"];
            for (var i = 0; i < LadderMatch_Slide.RewardTypes.Count; i++)
            {
                // The label and button callbacks write to the arrays by this copy, so each row
                // fills the place of its own reward type. Rows start at 170 and step by 170, the
                // fourth ending at 830 of the panel's 900. Each claim button stays hidden until
                // SetClaimValues finds a reward for it.
                var index = i;
                panel.Child(LadderMatch_Slide.RewardTypes[i], row => row.Band(170 + i * 170, 150, 40).Rounded(UiTheme.Current.Palette.SurfaceRaised)
                    .Text("Scope", LocalizeHelper.Get(headers[index]), TextRole.Body, t => t.Anchor(Anchor.Left).Size(300, 100).At(30, 0).Label(LabelAlignment.CentreOnOneLine))
                    .Text("Amount", "", TextRole.Heading, t => t.Anchor(Anchor.Left).Size(260, 100).At(330, 0).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        slide.rewardAmountLabels[index] = l;
                    }))
                    .Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(280, 110).At(-20, 0).Active(false), LocalizeHelper.Get(LadderMatch_Slide.ClaimTerm),
                        MainButton.ButtonColors.Green, button => slide.claimRewardButtons[index] = button)));
            }
        });
    }

    private static void SeasonUpdate(UiNode content, LadderMatch_Slide slide) =>
        slide.seasonUpdateHolder = SeasonChangeNode.Build(content, "SeasonUpdate", LocalizeHelper.Get(SeasonUpdateTerm),
            card => card.Anchor(Anchor.Top).Size(CardWidth - 80, SeasonChangeNode.Height).At(0, -StatsTop));
}
