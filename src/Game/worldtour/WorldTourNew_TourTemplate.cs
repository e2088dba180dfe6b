/*
 * Builds the lower half of the world tour page as a tree of nodes and stores the parts that change
 * later in the slide's fields. Build loads the reward sprites, then adds the strip, the match row,
 * the gain banner, the travel screen and the lifetime view under one parent. Claims is a second
 * entry point, which Build does not call; it sets the season claim fields. No reply is read here:
 * the overlays start inactive or transparent, and the slide fills and shows them. Build has to run
 * before the slide's OnEnable, which already sets a click handler on the expand button made here.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Building;

/// <summary>
/// The lower half of the world tour page: the strip of four lifetime rewards on the season bar with its claim
/// button and the expand button; the row of match cells with the intro bar over it; the gain banner; the travel
/// screen with the plane's bar; the season claim view; the lifetime view over it all; the campaign banner.
/// </summary>
public static class WorldTourNew_TourTemplate
{
    /// <summary>
    /// Shared by the strip, the row, the travel screen and both reward views, so that their sides
    /// line up. The strip's track is a literal 970 and does not follow a change made here.
    /// </summary>
    public const float Width = 1000f;
    /// <summary>
    /// Offsets count downwards from the top of the tour node and are negated where they are used.
    /// </summary>
    public const float StripTop = 1000f, StripHeight = 240f;
    /// <summary>
    /// The row's 1250 is the strip's offset of 1000 plus its height of 240 and a gap of 10. It is
    /// not computed, so a change to the strip has to be carried over by hand.
    /// </summary>
    public const float RowTop = 1250f, RowHeight = 320f;
    /// <summary>
    /// Spaces the strip's four rewards only; the lifetime view places its slots with a 220 of its
    /// own.
    /// </summary>
    public const float RewardStep = 220f;
    /// <summary>
    /// Stays 20 below RowHeight, so a cell centred in the row keeps 10 free above and below.
    /// </summary>
    public const float CellHeight = 300f;
    /// <summary>
    /// Covers the strip's 240, the gap of 10 and 310 of the row's 320, as the travel screen starts
    /// at the strip's offset and takes the place of both.
    /// </summary>
    public const float TravelHeight = 560f;
    public const string RewardSprites = "sprites/";

    /// <summary>
    /// The lifetime view is added last because it has to lie over its siblings: from offset 760 its
    /// height of 560 reaches down to 1320, across the strip and into the row.
    /// </summary>
    public static void Build(UiNode tour, WorldTourNew_Slide slide)
    {
        LoadSprites(slide);
        Strip(tour, slide);
        Row(tour, slide);
        Gain(tour, slide);
        Travel(tour, slide);
        LifetimeView(tour, slide);
    }

    /// <summary>
    /// Fills the slide's sprite tables, which are looked up by position. Inserting or dropping an
    /// entry shifts the meaning of those behind it.
    /// </summary>
    private static void LoadSprites(WorldTourNew_Slide slide)
    {
        // The result may be null. A null still takes its place in a table, so the indexes after it
        // do not move.
        Sprite? Load(string path) => AssetSprites.Load(RewardSprites + path);
        var globe = Load("icons/globe");
        // Range takes a start and a count, so this loads back_1 up to and including back_7.
        var backs = Enumerable.Range(1, 7).Select(i => Load("cards/back_" + i)).ToArray();
        // The leading null makes the index match the number in the sprite's name: cardBacks[3] is
        // back_3. In spriteRewards the backs start at 2, so the same sprite sits at index 4 there.
        slide.cardBacks = [null, .. backs];
        // 0 the fallback, 2-8 the player cards by rarity, 9 the staff booster, 13 the training camp.
        slide.spriteRewards = [globe, globe, .. backs, Load("staff/small_4"), globe, globe, globe, Load("chests/chest_1")];
        // Seven entries that alternate: 0, 2, 4 and 6 hold the cash sprite, 1, 3 and 5 the cash
        // coin.
        slide.cashRewards = [.. Enumerable.Range(0, 7).Select(i => Load(i % 2 == 0 ? "inline/cash" : "inline/cashCoin"))];
        slide.creditsRewards = [Load("inline/credits"), Load("inline/creditCoin"), Load("inline/credits")];
    }

    /// <summary>
    /// Lays out the progress track, the four rewards and the two buttons. Rewards, glows, check
    /// marks and both buttons start inactive and the point labels empty, so without lifetime
    /// rewards only the empty track shows.
    /// </summary>
    private static void Strip(UiNode tour, WorldTourNew_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        tour.Child("Strip", strip =>
        {
            strip.Anchor(Anchor.Top).Size(Width, StripHeight).At(0, -StripTop);
            // The fill starts at width 0 and is pinned by its left edge, so the slide shows
            // progress by widening it to the right. Neither image takes raycasts, which leaves
            // touches to what lies around them.
            strip.Child("Track", track => track.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(970, 24).At(15, 40).Rounded(palette.Track)
                .With<Image>(i => i.RaycastTarget = false)
                .Child("Fill", fill => slide.rectSliderSeasonProgress = fill.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(0, 24).Rounded(palette.Accent)
                    .With<Image>(i => i.RaycastTarget = false).Rect));
            // Four parallel arrays: index i is the same reward in each, and the slide receives
            // them together after the loop.
            var images = new Image[4];
            var labels = new Label[4];
            var effects = new SceneObject[4];
            var checks = new SceneObject[4];
            for (var i = 0; i < 4; i++)
            {
                // The lambdas below would share the one loop variable; the copy ties each to its
                // own slot even if it ran after the loop had moved on.
                var index = i;
                // Centres the four on the strip and then moves them 40 to the right: -290, -70,
                // 150 and 370. The 1.5 is the middle of the indexes 0 to 3 and has to change with
                // their number.
                var x = (i - 1.5f) * RewardStep + 40f;
                // The glow is added before the reward image and the check mark after it, so that
                // one lies behind and the other in front. The image has no sprite yet, hence it
                // stays inactive until the slide has given it one.
                strip.Child("Effect" + i, e => effects[index] = e.Anchor(Anchor.Center).Size(160, 160).At(x, 40).Image(UiTheme.Current.Circle, palette.Accent with { A = 0.35f })
                        .With<Image>(im => im.RaycastTarget = false).Active(false).Object)
                    .Child("Reward" + i, r => images[index] = r.Anchor(Anchor.Center).Size(100, 100).At(x, 40).Image(null).Active(false)
                        .With<Image>(im => { im.PreserveAspect = true; im.RaycastTarget = false; }).Get<Image>())
                    .Child("Check" + i, c => checks[index] = c.Anchor(Anchor.Center).Size(56, 56).At(x + 40, 75).Image(AssetSprites.Load("sprites/inline/passed"))
                        .With<Image>(im => im.RaycastTarget = false).Active(false).Object)
                    .Text("Points" + i, "", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(200, 50).At(x, -30)
                        .Label(l => { LabelAlignment.CentreOnOneLine(l); l.RaycastTarget = false; labels[index] = l; }));
            }
            (slide.imageLifetimeRewards, slide.labelLifetimeRewardsPoints, slide.objectLifeTimeRewardsClaimEffect, slide.objectLifeTimeRewardsCheckmark) = (images, labels, effects, checks);
            strip.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(260, 90).At(0, 0).Active(false),
                LocalizeHelper.Get(WorldTourNew_Slide.ClaimTerm), MainButton.ButtonColors.Orange, button => slide.buttonClaimLifetimeReward = button));
            // OnDataSuccess switches this button on once a reply with data has arrived, so it does
            // not show over the start panel.
            strip.Child("Expand", b => MainButtonNode.Build(b.Anchor(Anchor.BottomRight).Size(110, 90).At(-10, 0).Active(false),
                "", MainButton.ButtonColors.Blue, button => slide.expandRewardsButton = button)
                .Child("Icon", icon => icon.Anchor(Anchor.Center).Size(60, 60).Image(AssetSprites.Load("sprites/icons/expandPanelExpand"))
                    .With<Image>(im => im.RaycastTarget = false)));
        });
    }

    /// <summary>
    /// Builds the match cells and, as a sibling of their row, the intro bar. Both hang under Clubs,
    /// so fading its canvas group or switching the node off takes the two together.
    /// </summary>
    private static void Row(UiNode tour, WorldTourNew_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        tour.Child("Clubs", clubs =>
        {
            clubs.Anchor(Anchor.Top).Size(Width, RowHeight).At(0, -RowTop).Group();
            // Group on the line above adds the canvas group that is fetched here, so the two have
            // to stay in this order.
            slide.clubHolderGroup = clubs.Get<CanvasGroup>();
            slide.navigationGroup = clubs.Object;
            clubs.Child("Row", row =>
            {
                // The group sets the cells' widths but not their heights, so each cell keeps its
                // own height. No width is forced to expand: cells that do not fill the row stand
                // together in its middle. With all five active, the four gaps take 40 of the 1000
                // and leave 960 to share.
                row.Fill().With<HorizontalLayoutGroup>(g =>
                {
                    g.Spacing = 10f;
                    g.ChildControlWidth = true;
                    g.ChildControlHeight = false;
                    g.ChildForceExpandWidth = false;
                    g.ChildForceExpandHeight = false;
                    g.ChildAlignment = ChildAlignment.MiddleCenter;
                    slide.clubHolderLayout = g;
                });
                // Five cells are made once, all inactive, and kept in order from left to right;
                // the slide reuses them instead of building one per match.
                slide.matchSlots = [.. Enumerable.Range(0, 5).Select(i => Cell(row, i))];
            });
            clubs.Child("Intro", intro =>
            {
                // Added to Clubs and not to Row, as the horizontal layout would otherwise place it
                // beside the cells like another match. It is raised by its own height of 130.
                slide.introLayout = intro.Anchor(Anchor.Top).Size(Width, 130).At(0, 130).Active(false).Object;
                intro.Text("Text", "", TextRole.Caption, t => t.Anchor(Anchor.Top).Size(Width - 40, 60).Label(l => { LabelAlignment.CentreOnOneLine(l); slide.introText = l; }))
                    .Child("Bar", bar => bar.Anchor(Anchor.Bottom).Size(WorldTourNew_Slide.IntroBarWidth, 30).At(-60, 10).Rounded(palette.Track)
                        .Child("Fill", fill => slide.introFill = fill.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(0, 30).Rounded(palette.Primary).Rect))
                    .Text("Progress", "", TextRole.Body, t => t.Anchor(Anchor.Bottom).Size(160, 50).At(200, 0).Label(l => { LabelAlignment.CentreOnOneLine(l); slide.introProgress = l; }));
            });
        });
    }

    /// <summary>
    /// Makes one cell that can take two looks. The shirt and the score belong to the narrow one;
    /// the club, the manager and the kick-off button are wider, shifted 90 to the right and start
    /// inactive, as do the status and the points. The returned slot holds the references through
    /// which the slide switches between them.
    /// </summary>
    private static WorldTourMatchSlot Cell(UiNode row, int index)
    {
        var palette = UiTheme.Current.Palette;
        var slot = new WorldTourMatchSlot();
        row.Child("Match" + index, cell =>
        {
            slot.cell = cell.Size(WorldTourNew_Slide.PlayedMatchWidth, CellHeight).Active(false).Rounded(palette.Surface).Object;
            slot.layoutElement = cell.Object.AddComponent<LayoutElement>();
            // The row's layout reads the cell's width from this element, so a cell that is to grow
            // has to be changed here; the size set on the node is only its start.
            slot.layoutElement.MinWidth = WorldTourNew_Slide.PlayedMatchWidth;
            slot.layoutElement.PreferredHeight = CellHeight;
            cell.Child("Highlight", h => slot.highlight = h.Fill(-6).Rounded(palette.Accent with { A = 0.25f }).With<Image>(i => i.RaycastTarget = false).Active(false).Object)
                .Child("Shirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Bottom).Size(96, 96).At(0, 20), PlayerModel.ViewModes.SHIRT, withBackground: false,
                    r => slot.shirtRequester = r))
                .Text("Score", "x-x", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(96, 60).At(0, -20).Label(l => { LabelAlignment.CentreOnOneLine(l); slot.score = l; }))
                .Child("Status", st => slot.status = st.Anchor(Anchor.Top).Size(40, 40).At(0, -100).Image(UiTheme.Current.Circle, palette.Info)
                    .With<Image>(i => i.RaycastTarget = false).Active(false).Get<Image>())
                .Text("Points", "", TextRole.Caption, t => t.Anchor(Anchor.Top).Size(96, 50).At(0, -150).Active(false).Label(l => { LabelAlignment.CentreOnOneLine(l); slot.points = l; }))
                .Text("Club", "", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(280, 90).At(90, -30).Active(false).Label(l => { LabelAlignment.Centre(l); slot.clubName = l; }))
                .Text("Manager", "", TextRole.Caption, t => t.Anchor(Anchor.Top).Size(280, 50).At(90, -125).Active(false).Label(l => { LabelAlignment.CentreOnOneLine(l); slot.managerName = l; }))
                .Child("KickOff", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(300, 100).At(90, 20).Active(false),
                    LocalizeHelper.Get(WorldTourNew_Slide.GoToMatchTerm), MainButton.ButtonColors.Green, button => slot.kickOffButton = button));
        });
        return slot;
    }

    /// <summary>
    /// Builds the parts of the gain animation under one inactive holder, so nothing of it shows
    /// until the slide switches the holder on.
    /// </summary>
    private static void Gain(UiNode tour, WorldTourNew_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        tour.Child("Gain", gain =>
        {
            slide.gainHolder = gain.Fill().Active(false).Object;
            // The flash covers the whole holder but starts clear and ignores raycasts, so it
            // blocks no touch. The banner is placed by its centre: at x -130 with a width of 760
            // it spans -510 to 250, mostly beyond the left edge, and its group starts at opacity
            // 0, ready to be moved and faded in.
            gain.Child("Flash", f => slide.fadeBG = f.Fill().Image(GeneratedSprites.White, Color.Clear).With<Image>(i => i.RaycastTarget = false).Get<Image>())
                .Child("Banner", banner => banner.Anchor(Anchor.TopLeft).Pivot(0.5f, 0.5f).Size(760, 170).At(-130, -600).Group(0f).Rounded(palette.SurfaceRaised).Shadow()
                    .With<CanvasGroup>(g => slide.gainBanner = g)
                    .Text("Text", "", TextRole.Body, t => t.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(540, 150).At(20, 0).Label(l => { LabelAlignment.Centre(l); slide.gainText = l; }))
                    .Text("Number", "", TextRole.Title, t => t.Anchor(Anchor.Right).Pivot(1f, 0.5f).Size(200, 110).At(-10, 0)
                        .Label(l => { LabelAlignment.CentreOnOneLine(l); l.Color = palette.Accent; slide.gainNumber = l; })))
                .Text("Moving", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(200, 110).Active(false)
                    .Label(l => { LabelAlignment.CentreOnOneLine(l); l.Color = palette.Accent; l.RaycastTarget = false; slide.gainMovingNumber = l; }));
        });
    }

    /// <summary>
    /// Builds the screen shown between two countries. The countdown and the start button begin
    /// inactive, as they apply to different moments of the wait.
    /// </summary>
    private static void Travel(UiNode tour, WorldTourNew_Slide slide)
    {
        tour.Child("Travel", travel =>
        {
            slide.travelHolder = travel.Anchor(Anchor.Top).Size(Width, TravelHeight).At(0, -StripTop).Active(false).Object;
            // A missing plane sprite falls back to the theme's circle, so the slide still gets an
            // object to move.
            travel.Panel("Card", card => card.Fill().Shadow()
                .Picture("Plane", AssetSprites.Load("sprites/worldtour/plane") ?? UiTheme.Current.Circle, p => slide.aeroplane = p.Anchor(Anchor.TopLeft).Size(110, 110).At(30, -20).Object)
                .Text("Travelling", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(680, 90).At(0, -30).Label(l => { LabelAlignment.CentreOnOneLine(l); slide.travellingLabel = l; }))
                .Text("Destination", "", TextRole.Body, t => t.Anchor(Anchor.Top).Size(900, 70).At(0, -125).Label(l => { LabelAlignment.CentreOnOneLine(l); slide.nextDestinationLabel = l; }))
                .Text("Countdown", "", TextRole.Body, t => t.Anchor(Anchor.Top).Size(900, 70).At(0, -195).Active(false)
                    .Label(l => { LabelAlignment.CentreOnOneLine(l); l.Color = UiTheme.Current.Palette.TextPrimary; }).With<Countdown>(c => slide.travelCountdown = c))
                .Child("Bar", bar =>
                {
                    bar.Anchor(Anchor.Top).Size(Width - 40, 160).At(0, -265);
                    slide.travelBarObject = bar.Object;
                    // The bar comes from a template that may be absent. Then travelBar is not set
                    // here while travelBarObject is, so the holder alone is no proof that there is
                    // a bar.
                    if (Templates.Find(worldTourProgressBlastTemplate.Path) is { } template)
                    {
                        slide.travelBar = Templates.Instantiate(template, bar.Object).GetComponent<worldTourProgressBlast>()!;
                        slide.travelBar.Transform.LocalScale = new System.Numerics.Vector3(0.8f);
                    }
                })
                .Child("Start", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 20).Active(false),
                    LocalizeHelper.Get(WorldTourNew_Slide.StartTerm), MainButton.ButtonColors.Orange, button => slide.arrivedButton = button)));
        });
    }

    /// <summary>The season claim view, shown in the tour's place.</summary>
    public static void Claims(UiNode tour, WorldTourNew_Slide slide)
    {
        // The position is the scope's index: 0 world, 1 country, 2 fan section, 3 division. The
        // same index picks the button, the amount and the image, so reordering the titles alone
        // would put a claim under the wrong name.
        string[] titles = ["Tournaments/World", "Tournaments/Country", "Tournaments/Fan section", "Tournaments/Division"];
        tour.Child("Claims", claims =>
        {
            slide.claimHolder = claims.Anchor(Anchor.Top).Size(Width, 1000).At(0, -20).Active(false).Object;
            var buttons = new MainButton[4];
            var amounts = new Label[4];
            var images = new Image[4];
            claims.Panel("Card", card =>
            {
                card.Fill().Shadow();
                for (var i = 0; i < 4; i++)
                {
                    var index = i;
                    // Rows are 200 high and 230 apart, at -30, -260, -490 and -720, which leaves
                    // 30 between them. Image and button start inactive, so a scope shows just its
                    // title until the slide fills it.
                    card.Child("Scope" + i, scope => scope.Anchor(Anchor.Top).Size(Width - 60, 200).At(0, -30 - i * 230)
                        .Text("Title", LocalizeHelper.Get(titles[index]), TextRole.Heading, t => t.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(360, 90).At(20, 0).Label(LabelAlignment.CentreOnOneLine))
                        .Child("Image", im => images[index] = im.Anchor(Anchor.Center).Size(90, 90).At(-20, 0).Image(null).Active(false)
                            .With<Image>(x => { x.PreserveAspect = true; x.RaycastTarget = false; }).Get<Image>())
                        .Text("Amount", "", TextRole.Body, t => t.Anchor(Anchor.Center).Size(220, 80).At(60, 0).Label(l => { LabelAlignment.CentreOnOneLine(l); amounts[index] = l; }))
                        .Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Pivot(1f, 0.5f).Size(260, 110).At(-20, 0).Active(false),
                            LocalizeHelper.Get(WorldTourNew_Slide.ClaimTerm), MainButton.ButtonColors.Orange, button => buttons[index] = button)));
                }
            });
            (slide.seasonClaimButtons, slide.seasonClaimAmounts, slide.seasonClaimImages) = (buttons, amounts, images);
        });
    }

    /// <summary>
    /// Builds the larger view of the lifetime rewards, four slots to a page, with a track, two
    /// arrows and a close button.
    /// </summary>
    private static void LifetimeView(UiNode tour, WorldTourNew_Slide slide)
    {
        var palette = UiTheme.Current.Palette;
        tour.Child("Lifetime", view =>
        {
            // The view stays active but starts fully transparent and lets raycasts through.
            // Opening it means raising the opacity and blocking raycasts again; with only the
            // first, touches would go to the strip below.
            view.Anchor(Anchor.Top).Size(Width, 560).At(0, -760).Group(0f, blocksRaycasts: false).Rounded(palette.Surface).Shadow();
            slide.expandedViewHolder = view.Get<CanvasGroup>();
            // The drag component reports to the slide on each drag and each release of the
            // pointer, so its slide has to be set as soon as it is added.
            view.Object.AddComponent<WorldTourRewardDrag>().slide = slide;
            // Uses the same handler that OnEnable gives the expand button, so one method serves
            // both opening and closing.
            view.Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.TopRight).Pivot(1, 1).Size(84, 84).At(-14, -14), "×", MainButton.ButtonColors.Grey,
                button => button.ButtonClick = slide.ExpandRewardTier));
            view.Child("Track", track => track.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(Width - 40, 24).At(20, 60).Rounded(palette.Track)
                .With<Image>(i => i.RaycastTarget = false)
                .Child("Fill", fill => slide.rectSliderExpandedView = fill.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(0, 24).Rounded(palette.Accent)
                    .With<Image>(i => i.RaycastTarget = false).Rect));
            slide.expandedRewards = [.. Enumerable.Range(0, 4).Select(i => LifetimeSlot(view, i))];
            view.Child("Left", a =>
                {
                    slide.leftArrow = a.Anchor(Anchor.Left).Size(60, 60).At(30, 60).Active(false)
                        .Image(AssetSprites.Load("sprites/icons/singleArrow"), palette.Accent).With<Image>(i => i.RaycastTarget = false).Object;
                    // Both arrows use one sprite; half a turn about the z axis makes this one
                    // point the other way.
                    slide.leftArrow.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI);
                })
                .Child("Right", a => slide.rightArrow = a.Anchor(Anchor.Right).Size(60, 60).At(-30, 60).Active(false)
                    .Image(AssetSprites.Load("sprites/icons/singleArrow"), palette.Accent).With<Image>(i => i.RaycastTarget = false).Object);
        });
    }

    private static WorldTourLifetimeSlot LifetimeSlot(UiNode view, int i)
    {
        var palette = UiTheme.Current.Palette;
        var slot = new WorldTourLifetimeSlot();
        view.Child("Reward" + i, r =>
        {
            // The slots stand at 160, 380, 600 and 820. Being 200 wide and 220 apart they keep 20
            // between them, and each stays inactive until the page has a reward for it.
            slot.slot = r.Anchor(Anchor.Left).Size(200, 420).At(160 + i * 220, -20).Active(false).Object;
            r.Child("Glow", g => slot.glow = g.Anchor(Anchor.Top).Size(170, 170).At(0, -30).Image(UiTheme.Current.Circle, palette.Accent with { A = 0.35f })
                    .With<Image>(x => x.RaycastTarget = false).Active(false).Object)
                .Child("Image", im => slot.image = im.Anchor(Anchor.Top).Size(100, 100).At(0, -65).Image(null)
                    .With<Image>(x => { x.PreserveAspect = true; x.RaycastTarget = false; }).Get<Image>())
                .Text("Label", "", TextRole.Caption, t => t.Anchor(Anchor.Top).Size(200, 90).At(0, -230).Label(l => { LabelAlignment.Centre(l); slot.label = l; }))
                .Text("Points", "", TextRole.Body, t => t.Anchor(Anchor.Bottom).Size(200, 60).At(0, 10).Label(l => { LabelAlignment.CentreOnOneLine(l); slot.points = l; }));
        });
        return slot;
    }
}
