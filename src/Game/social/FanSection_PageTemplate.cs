/*
 * Builds the node tree of the fan section and hands each node the slide needs to it through small
 * callbacks, so the layout lives here and the behaviour in FanSection_Slide. Build works from top
 * to bottom: scarf, two info blocks sharing one place, the list and duel panels, the bottom
 * buttons, then two hidden notices. Rows and info blocks are laid out by shared helpers that know
 * nothing of the slide and give back their parts through Action parameters. Most captions start
 * empty, since the slide writes them when it is enabled or when its reply arrives.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The fan section's look: the scarf, the franchise's rank buttons and active managers (own or rival block),
/// the top and newest managers or five rival rows, the fan duel with its bars or its won chest, and the
/// no-franchise and season-change notices.
/// </summary>
public static class FanSection_PageTemplate
{
    public const string LoadPath = "Page_FanSection";
    /// <summary>
    /// The info blocks, lists, duel and button bar are this wide, and rows and captions derive
    /// their own widths from it, so a change here moves more than one panel.
    /// </summary>
    public const float Width = 1020f;
    /// <summary>
    /// The distance from one row's top to the next. The row itself is 8 shorter, so 78 gives a
    /// button 70 high with a gap of 8.
    /// </summary>
    private const float RowHeight = 78f;

    private static UiPalette Palette => UiTheme.Current.Palette;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        PageTemplate.OneSlide<FanSection_Page>(root, PageState.Page_FanSection, BackgroundConfig.Backgrounds.FANCLUB, true, "FanSection", node =>
        {
            // The component comes first because the callbacks below write into its fields. Those
            // fields are declared null! and OnEnable uses many of them unchecked, so a node
            // dropped from this method needs its uses in the slide dropped as well.
            var s = node.Object.AddComponent<FanSection_Slide>();
            FanScarfNode.AtTop(node, Width, g => s.scarfCanvasGroup = g, i => s.scarfMainColor = i, i => s.scarfSecondaryColor = i, l => s.clubTitleText = l);
            // Vertical positions are chained from the scarf downwards. The blocks start 16 below
            // it, and listTop adds 240 for a block 220 high plus a gap of 20, so a taller scarf
            // pushes all the panels down.
            var blockTop = FanScarfNode.Top + FanScarfNode.Height + 16;
            s.clubInfoCanvas = InfoBlock(node, "ClubInfo", blockTop, b => s.buttonWorldRank = b, l => s.worldRanKText = l,
                b => s.buttonCountryRank = b, l => s.countryRankText = l, l => s.activeManagers = l);
            // The rival's block has the same shape and the same position as the own one, but is
            // wired to a second set of fields. OnShow keeps exactly one of the two active.
            s.otherClubInfo = InfoBlock(node, "OtherClubInfo", blockTop, b => s.buttonWorldRankRival = b, l => s.otherFranchiseWorldRanKText = l,
                b => s.buttonCountryRankRival = b, l => s.otherFranchiseCountryRankText = l, l => s.otherFranchiseactiveManagers = l);
            // IsRivalView reads this object's active flag, so starting inactive also means the
            // slide counts as the own view until OnShow has decided.
            s.otherClubInfo.Owner.SetActive(false);
            var listTop = blockTop + 240;
            // The lists and the duel fade in together once the reply has filled them.
            node.Child("Lists", lists =>
            {
                // This one canvas group covers both the rank lists and the duel panel, which is
                // why the slide needs a single clubRankListCanvas to fade them. It starts at alpha
                // 0.
                lists.Fill().Group(0f).With<CanvasGroup>(g => s.clubRankListCanvas = g);
                lists.Panel("RankList", list =>
                {
                    list.Anchor(Anchor.Top).Size(Width, 560).At(0, -listTop);
                    // Own and rival rows fill the same panel, and only one set may be active at a
                    // time. The own rows start active, the rival rows inactive, and OnShow
                    // switches the pair together with the info blocks.
                    list.Child("Own", own => OwnRows(own.Fill(), s));
                    list.Child("Rival", rival => RivalRows(rival.Fill().Active(false), s));
                }, Palette.Surface.WithAlpha(0.85f));
                // The offset of 580 is the list panel's height of 560 plus a gap of 20, so it has
                // to follow any change to that height.
                lists.Panel("Duel", duel => Duel(duel.Anchor(Anchor.Top).Size(Width, 430).At(0, -(listTop + 580)), s), Palette.SurfaceRaised.WithAlpha(0.9f));
            });
            node.Child("Buttons", bar =>
            {
                bar.Anchor(Anchor.Bottom).Size(Width, 120).At(0, 30);
                bar.Child("Invite", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(480, 110).At(240, 0), LocalizeHelper.Get("Users/Invite friends"),
                    MainButton.ButtonColors.Blue, m => s.friendsInviteButton = m));
                bar.Child("InviteFan", b => s.buttonInviteAFan = b.Anchor(Anchor.Right).Size(480, 110).At(-240, 0).Active(false).Object);
            });
            // The text is left to the slide, which fills in the franchise name when a reply
            // reports that none is chosen. The extra callback adds the button that opens the
            // franchise choice.
            Notice(node, "ChangeClub", o => s.changeClubObj = o, l => s.changeClubText = l, n =>
                n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                    MainButton.ButtonColors.Green, m => s.changeClubBtn = m)));
            // This notice's text has no placeholder to fill, so it is set once while building and
            // the slide only switches the card on or off.
            Notice(node, "SeasonUpdate", o => s.seasonUpdateObj = o, l => l.Text = LocalizeHelper.Get("Clubs/FanSection/season_update"));
        });
    }

    /// <summary>
    /// Builds one info panel and returns its canvas group for fading. The labels and buttons leave
    /// through the callbacks, which lets the same code serve the own and the rival fields.
    /// </summary>
    private static CanvasGroup InfoBlock(UiNode node, string name, float top, Action<MainButton> world, Action<Label> worldRank,
        Action<MainButton> country, Action<Label> countryRank, Action<Label> active)
    {
        // The group is assigned inside the nested callback and returned after it, so this relies
        // on Panel running its callback before it returns. Otherwise the caller would store null.
        CanvasGroup group = null!;
        node.Panel(name, block =>
        {
            block.Anchor(Anchor.Top).Size(Width, 220).At(0, -top).Group(0f).With<CanvasGroup>(g => group = g);
            // The offsets are measured from the middle: buttons 480 wide at -255 and 255 leave 30
            // between them, and together they fit the block's 1020.
            RankButton(block, "WorldRank", -255, world, worldRank);
            RankButton(block, "CountryRank", 255, country, countryRank);
            block.Text("ActiveManagers", "", TextRole.Heading, t => t.Band(160, 50, 20).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                active(l);
            }));
        }, Palette.Surface.WithAlpha(0.85f));
        return group;
    }

    private static void RankButton(UiNode block, string name, float x, Action<MainButton> wire, Action<Label> rank) =>
        block.Child(name, b =>
        {
            MainButtonNode.Build(b.Anchor(Anchor.Top).Size(480, 140).At(x, -12), "", MainButton.ButtonColors.Blue, button =>
            {
                // The button is handed over with an empty caption, which the slide sets in
                // OnEnable. The caption's lower anchor then rises to 45 percent of the 140 high
                // button, about 63, making room for the rank label below.
                wire(button);
                // The caption takes the upper half, the rank the lower.
                if (button.labelText?.Transform is RectTransform caption) caption.AnchorMin = new System.Numerics.Vector2(0f, 0.45f);
            });
            b.Text("Rank", "", TextRole.Title, t => t.Anchor(Anchor.Bottom).Size(300, 70).At(0, 10).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = Palette.Accent;
                rank(l);
            }));
        });

    /// <summary>One manager row: place, badge, name, league level; the whole row is a button.</summary>
    private static void Row(UiNode list, string name, float top, Action<MainButton> button, Action<Label> pos, Action<Image> badge,
        Action<Label> manager, Action<Label> level, bool active = true) =>
        list.Child(name, row =>
        {
            // Rival rows are built inactive and are switched on one by one as clubs fill them,
            // while the own rows start visible. The empty caption leaves the surface to the labels
            // and badge added next.
            MainButtonNode.Build(row.Anchor(Anchor.Top).Size(Width - 40, RowHeight - 8).At(0, -top).Active(active), "", MainButton.ButtonColors.Green, button);
            row.Text("Pos", "", TextRole.Heading, t => t.Anchor(Anchor.Left).Size(70, 60).At(50, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                pos(l);
            }));
            row.Child("Badge", i => i.Anchor(Anchor.Left).Size(50, 50).At(120, 0).With<Image>(image =>
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                // The badge stays off until ShowBadge finds a sprite for the league type, so a row
                // without one shows no empty image.
                image.Enabled = false;
                badge(image);
            }));
            row.Text("Name", "", TextRole.Body, t => t.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(560, 60).At(160, 0).Label(manager));
            row.Text("Level", "", TextRole.Caption, t => t.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(200, 60).At(-30, 0).Label(level));
        });

    private static void Header(UiNode list, string name, float top, Action<Label> label) =>
        list.Text(name, "", TextRole.Heading, t => t.Band(top, 50, 30).Label(l =>
        {
            l.Color = Palette.TextSecondary;
            label(l);
        }));

    /// <summary>
    /// Lays out the own franchise's list: one top manager, then the newest managers, each part with
    /// its own button for more. The offsets are fixed by hand: the top row ends at 136, its button
    /// starts at 146, and the second header at 214.
    /// </summary>
    private static void OwnRows(UiNode own, FanSection_Slide s)
    {
        s.rankListObj = own.Object;
        Header(own, "TopFans", 12, l => s.topFans = l);
        Row(own, "TopManager", 66, b => s.topManager = b, l => s.topManPos = l, i => s.topManBadge = i, l => s.tapManName = l, l => s.topManLeagueLevel = l);
        own.Child("ShowMore", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(360, 64).At(300, -146), "", MainButton.ButtonColors.Blue, m => s.buttonShowMore = m));
        Header(own, "NewestManagers", 214, l => s.topManagers = l);
        // The arrays take their length from NewManagerRows, and the slide walks them by one shared
        // index, so all five must stay the same length.
        var buttons = new MainButton[FanSection_Slide.NewManagerRows];
        var pos = new Label[buttons.Length];
        var names = new Label[buttons.Length];
        var levels = new Label[buttons.Length];
        var badges = new Image[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            // A for loop has one i for all its lambdas. Without the copy, a callback run after the
            // loop would see 3 and index past the end of the arrays.
            var k = i;
            Row(own, "NewManager" + i, 268 + i * RowHeight, b => buttons[k] = b, l => pos[k] = l, im => badges[k] = im, l => names[k] = l, l => levels[k] = l);
        }
        (s.newManagers, s.newManPos, s.newManName, s.newManLevel, s.newManBadge) = (buttons, pos, names, levels, badges);
        // Three rows of 78 from 268 end at 502, and 6 more puts the button at 508. The 3 is
        // written out here, so a change to NewManagerRows needs this offset changed too.
        own.Child("ShowMoreNew", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(360, 64).At(300, -(268 + 3 * RowHeight + 6)), "",
            MainButton.ButtonColors.Blue, m => s.showMoreNewManagers = m));
    }

    /// <summary>
    /// Lays out five rows and one button, with a header whose text is fixed while building. The
    /// rows start at 66 and step by 78, so the fifth begins at 378 and the button at 462.
    /// </summary>
    private static void RivalRows(UiNode rival, FanSection_Slide s)
    {
        s.rivalRankListObj = rival.Object;
        rival.Text("Header", LocalizeHelper.Get("Clubs/FanSection/Top fans"), TextRole.Heading, t => t.Band(12, 50, 30).Label(l => l.Color = Palette.TextSecondary));
        var buttons = new MainButton[FanSection_Slide.RivalRows];
        var pos = new Label[buttons.Length];
        var names = new Label[buttons.Length];
        var levels = new Label[buttons.Length];
        var badges = new Image[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var k = i;
            Row(rival, "Rival" + i, 66 + i * RowHeight, b => buttons[k] = b, l => pos[k] = l, im => badges[k] = im, l => names[k] = l, l => levels[k] = l, active: false);
        }
        (s.rivalManagers, s.rivalManPos, s.rivalManName, s.rivalManLevel, s.rivalManBadge) = (buttons, pos, names, levels, badges);
        // The 5 repeats RivalRows as a plain number and has to be kept equal to it, or the button
        // no longer sits just under the last row.
        rival.Child("ShowMore", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(360, 64).At(300, -(66 + 5 * RowHeight + 6)), "",
            MainButton.ButtonColors.Blue, m => s.showMoreRival = m));
    }

    /// <summary>
    /// Builds both looks of the duel on the same area, the running one and the won one, each
    /// hidden. ShowDuel turns on the one that applies, while the timer line and the bottom text are
    /// shared by both.
    /// </summary>
    private static void Duel(UiNode duel, FanSection_Slide s)
    {
        duel.Text("Timer", "", TextRole.Heading, t => t.Band(14, 50, 20).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Color = Palette.Accent;
            s.questTimer = l;
            s.countDownLabel = t.Object.AddComponent<Countdown>();
            // The slide writes the timer text itself through UpdateCountDownTimer, so the
            // component beside the label is told not to show its own.
            s.countDownLabel.showText = false;
        }));
        duel.Child("Running", running =>
        {
            // The insets keep 70 free for the timer line, which ends at 64, and 90 for the bottom
            // text, which ends at 86. The won holder below uses the same insets.
            s.questDuelHolder = running.Fill(0, 70, 0, 90).Active(false).Object;
            running.Text("Description", "", TextRole.Body, t => t.Band(0, 50, 20).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                s.questDescription = l;
            }));
            Side(running, "Home", -1, r => s.homeTeamTshirt = r, l => s.questHomeTeamName = l, l => s.questHomeTeamPoints = l);
            Side(running, "Away", 1, r => s.awayTeamTshirt = r, l => s.questAwayTeamName = l, l => s.questAwayTeamPoints = l);
            running.Child("Chest", c => c.Anchor(Anchor.Top).Size(110, 110).At(0, -70).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                s.questGiftImgSmall = i;
            }));
            running.Child("Bars", bars =>
            {
                bars.Anchor(Anchor.Bottom).Size(FanSection_Slide.BarsWidth, 28).At(0, 10);
                bars.Child("HomeBar", b =>
                {
                    // Each bar is pinned by its outer edge and starts at half of BarsWidth, 225.5.
                    // SetupQuestProgress changes only the widths, so the bars grow inwards and
                    // meet where the score divides them.
                    b.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(FanSection_Slide.BarsWidth / 2, 28).Rounded(Palette.Accent, 8);
                    s.questHomeProgress = b.Rect;
                });
                bars.Child("AwayBar", b =>
                {
                    b.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(FanSection_Slide.BarsWidth / 2, 28).Rounded(Palette.Danger, 8);
                    s.questAwayProgress = b.Rect;
                });
            });
        });
        duel.Child("Won", won =>
        {
            s.questClaimHolder = won.Fill(0, 70, 0, 90).Active(false).Object;
            won.Text("Description", "", TextRole.Body, t => t.Band(0, 50, 20).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                s.questClaimDescription = l;
            }));
            won.Text("Reward", "", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(300, 50).At(-260, -130).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                s.questClaimRewardLabel = l;
            }));
            won.Child("Chest", c => c.Anchor(Anchor.Top).Size(170, 170).At(0, -60).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                s.questGiftImg = i;
            }));
            won.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(300, 100).At(300, -90), "", MainButton.ButtonColors.Green, m => s.buttonClaimReward = m));
        });
        duel.Text("Improve", "", TextRole.Caption, t => t.Anchor(Anchor.Bottom).Pivot(0.5f, 0).Size(Width - 60, 80).At(0, 6).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = Palette.TextSecondary;
            s.improveText = l;
        }));
    }

    /// <summary>
    /// Builds one team's shirt, name and points. The side is -1 for left or 1 for right and
    /// multiplies the offset of 320, so a column 360 wide begins 140 from the middle and leaves
    /// space for the chest.
    /// </summary>
    private static void Side(UiNode running, string name, int side, Action<PhotoShootRequester> shirt, Action<Label> team, Action<Label> points) =>
        running.Child(name, n =>
        {
            n.Anchor(Anchor.Top).Size(360, 200).At(side * 320, -50);
            n.Child("Shirt", sh => PhotoShootRequesterNode.Build(sh.Anchor(Anchor.Top).Size(120, 120).At(0, 0), PlayerModel.ViewModes.SHIRT, withBackground: false, shirt));
            n.Text("Name", "", TextRole.Body, t => t.Anchor(Anchor.Top).Size(360, 44).At(0, -120).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                team(l);
            }));
            n.Text("Points", "", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(360, 44).At(0, -160).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = Palette.Accent;
                points(l);
            }));
        });

    /// <summary>A notice card over the page, hidden until its case comes; <paramref name="top"/> places it from the top instead of the centre.</summary>
    public static void Notice(UiNode node, string name, Action<SceneObject> obj, Action<Label> text, Action<UiNode>? extras = null, float? top = null) =>
        node.Panel(name, n =>
        {
            if (top is { } y) n.Anchor(Anchor.Top).At(0, -y);
            else n.Anchor(Anchor.Center);
            // The object is handed over already inactive, so a caller only has to switch it on
            // when its case comes.
            obj(n.Size(900, 420).Active(false).Shadow().Object);
            // With extras the last inset grows from 40 to 160, which keeps the text above a button
            // 110 high placed 30 from the bottom edge.
            n.Text("Text", "", TextRole.Heading, t => t.Fill(40, 40, 40, extras is null ? 40 : 160).Label(l =>
            {
                LabelAlignment.Centre(l);
                text(l);
            }));
            extras?.Invoke(n);
        }, Palette.SurfaceRaised);
}
