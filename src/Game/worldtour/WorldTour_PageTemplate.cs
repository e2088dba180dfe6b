/*
 * Builds the whole page once, with the states of the tour all present, and gives the controls to
 * the WorldTour_Slide component. Build sets up the page and its slide, then calls one helper per
 * section, most of them taking the parent node and the slide whose fields they fill. The sections
 * start inactive, or with inactive content, so at first just the globe shows and the rest must be
 * revealed through the slide's fields. Callbacks run while their node is being built, and later
 * steps rely on that: Clubs reads the point list that Points has filled.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// The country-by-country world tour's look: the flag row with the grand prize at its end and the travel bar
/// under it at the top; below, in one stage, the start card with three chests, the country's points with its
/// slots and chest, the club tiles with the prize button, the travel or refuelling wait, or the grand prize.
/// A globe turns behind it all.
/// </summary>
public static class WorldTour_PageTemplate
{
    public const string LoadPath = "Page_World_Tour";
    public const string StartTerm = "Tournaments/Start world tour";
    public const string StartTextTerm = "Tournaments/worldtour_countries_start";
    public const string PrizeTextTerm = "Tournaments/Country completed";
    public const string KickOffTerm = "Matches/NextMatch/Kick Off";
    public const string PlaneSprite = "sprites/worldtour/plane";
    /// <summary>
    /// Each slot takes SlotSize + 6 = 46, so this count sets the tray's width: 18 × 46 = 828. A
    /// higher count widens it on both sides.
    /// </summary>
    public const int PointSlots = 18;
    /// <summary>
    /// Six tiles have five gaps of 20 between them, which leaves 1040 - 100 = 940 of the row for
    /// the tiles.
    /// </summary>
    public const int ClubTiles = 6;

    private const float Width = 1040f;
    private const float SlotSize = 40f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<WorldTour_Page>(root, PageState.Page_World_Tour, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Main", node => node.Fill().Group().With<WorldTour_Slide>(slide =>
            {
                // The prefabs are looked up while building, and the null-forgiving marks check
                // nothing: a null result would go into the field unnoticed.
                slide.flagPrefab = Templates.Find(FlagBehaviorTemplate.Path)!;
                slide.flagRewardPrefab = Templates.Find(FlagReward_scriptTemplate.Path)!;
                node.Child("Content", content =>
                {
                    // Keeps the content clear of the top bar by its height and 10 more, so the
                    // sections' positions count from under the bar.
                    content.Fill(0, TopAppBarTemplate.Height + 10, 0, 0);
                    Globe(content);
                    Flags(content, slide);
                    TravelBar(content, slide);
                    content.Child("Stage", stage =>
                    {
                        // Start, Points and Wait all sit at the top of this stage and would cover
                        // one another if shown together.
                        stage.Anchor(Anchor.Top).Size(Width, 1300).At(0, -470);
                        Start(stage, slide);
                        // Must come before Clubs: each club tile takes the first point image as
                        // its animation target, and with an empty list it would fall back to the
                        // slide's own object.
                        Points(stage, slide);
                        Clubs(stage, slide);
                        Prize(stage, slide);
                        Wait(stage, slide);
                        GrandPrize(stage, slide);
                    });
                    NextTour(content, slide);
                });
            }));
        });
    }

    private static void Globe(UiNode content) =>
        content.Child("Globe", g => g.Anchor(Anchor.Center).Size(900, 900).At(0, -200).Image(UiTheme.Current.Ring, UiTheme.Current.Palette.Info with { A = 0.18f })
            .With<Image>(i => i.RaycastTarget = false).With<GlobeSpin>(s => s.spinRatio = 12f));

    private static void Flags(UiNode content, WorldTour_Slide slide) =>
        content.Child("Flags", flags =>
        {
            slide.flagArrayHolder = flags.Anchor(Anchor.Top).Size(Width, 140).At(0, -20).Active(false).Object;
            flags.Child("Row", row => slide.countryLayoutGroup = row.Fill().With<HorizontalLayoutGroup>(g =>
            {
                // The group sets the children's widths but leaves their heights alone, and spare
                // width isn't shared out, so the flags stay together in the middle.
                g.ChildControlWidth = true;
                g.ChildControlHeight = false;
                g.ChildForceExpandWidth = false;
                g.ChildForceExpandHeight = false;
                g.ChildAlignment = ChildAlignment.MiddleCenter;
            }).Get<HorizontalLayoutGroup>());
        });

    private static void TravelBar(UiNode content, WorldTour_Slide slide) =>
        content.Child("Travel", travel =>
        {
            slide.travelBarHolder = travel.Anchor(Anchor.Top).Size(Width, 260).At(0, -170).Active(false).Object;
            // The bar has its own template and is hung under the holder, so hiding the holder
            // hides it too. If no object came back, the next line would throw.
            var bar = Templates.Instantiate(worldTourProgressBlastTemplate.Path, travel.Object)!;
            slide.scriptWolrdTourProgressBlast = bar.GetComponent<worldTourProgressBlast>()!;
        });

    private static void Start(UiNode stage, WorldTour_Slide slide)
    {
        stage.Panel("Start", card =>
        {
            slide.startTourHolder = card.Anchor(Anchor.Top).Size(Width - 60, 760).Shadow().Active(false).Object;
            card.Text("Title", LocalizeHelper.Get(WorldTour_Page.TitleTerm), TextRole.Title, t => t.Band(40, 100, 40).Label(LabelAlignment.Centre))
                .Text("Text", LocalizeHelper.Get(StartTextTerm), TextRole.Body, t => t.Band(150, 160, 60).Label(LabelAlignment.Centre))
                .Child("Chests", chests =>
                {
                    chests.Anchor(Anchor.Top).Size(Width - 160, 220).At(0, -330);
                    // The slide's array decides how many chests are made, but (i - 1) × 280 is
                    // centred only for three: -280, 0 and 280.
                    for (var i = 0; i < slide.shownChestTiers.Length; i++)
                    {
                        // A for variable is shared by the closures of all passes, so index holds
                        // this pass's value. The position still reads i itself, which works
                        // because Child runs the callback at once.
                        var index = i;
                        chests.Child("Chest" + (i + 1), c => slide.shownChestTiers[index] = c.Anchor(Anchor.Center).Size(200, 200).At((i - 1) * 280, 0)
                            .Image(null).With<Image>(img => img.PreserveAspect = true).Get<Image>());
                    }
                })
                .Child("StartButton", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(560, 140).At(0, 50), LocalizeHelper.Get(StartTerm),
                    MainButton.ButtonColors.Orange, button => slide.startTourButton = button));
        });
    }

    private static void Points(UiNode stage, WorldTour_Slide slide)
    {
        var theme = UiTheme.Current;
        stage.Panel("Points", card =>
        {
            slide.pointHolder = card.Anchor(Anchor.Top).Size(Width - 60, 300).Shadow().Active(false).Object;
            card.Text("Value", "0", TextRole.Title, t => t.Anchor(Anchor.TopLeft).Size(160, 100).At(100, -30).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    l.Color = theme.Palette.Accent;
                    slide.pointsLabel = l;
                }))
                .Child("Slots", slots =>
                {
                    slots.Anchor(Anchor.Bottom).Size(PointSlots * (SlotSize + 6), SlotSize + 10).At(-110, 40).Rounded(theme.Palette.Track with { A = 0.5f });
                    for (var i = 0; i < PointSlots; i++)
                    {
                        // Centres the row on the tray: the first slot is at -17 × 46 / 2 = -391
                        // and the last at -391 + 17 × 46 = 391.
                        var x = -(PointSlots - 1) * (SlotSize + 6) / 2f + i * (SlotSize + 6);
                        slots.Child("Slot" + (i + 1), s => s.Anchor(Anchor.Center).Size(SlotSize, SlotSize).At(x, 0).Rounded(theme.Palette.Outline)
                            .Child("Fill", f =>
                            {
                                // Empty until a point fills it.
                                var point = f.Fill(4).Rounded(theme.Palette.Accent).Object;
                                // Only the height is flattened; the width is kept, so raising Y to
                                // 1 shows the full point.
                                point.Transform.LocalScale = point.Transform.LocalScale with { Y = 0f };
                                // Added from left to right, so entry 0 belongs to Slot1 and entry
                                // 17 to Slot18.
                                slide.pointImagesHolder.Add(point);
                            }));
                    }
                })
                .Child("Chest", chest =>
                {
                    chest.Anchor(Anchor.Right).Size(220, 220).At(-130, 10);
                    // Each chest kind has two hidden rings in one colour, in separate fields so
                    // they can be switched apart. They are added before the chest pictures, to lie
                    // behind them.
                    slide.commonChestEffect = Effect(chest, "CommonEffect", theme.Palette.Primary);
                    slide.unCommonChestEffect = Effect(chest, "UncommonEffect", theme.Palette.Info);
                    slide.rareChestEffect = Effect(chest, "RareEffect", theme.Palette.Accent);
                    slide.rcCommonEffect = Effect(chest, "CommonBurst", theme.Palette.Primary);
                    slide.rcUnCommonEffect = Effect(chest, "UncommonBurst", theme.Palette.Info);
                    slide.rcRareEffect = Effect(chest, "RareBurst", theme.Palette.Accent);
                    // The faint chest is active from the start and the reward picture isn't; they
                    // share the centre, so showing one calls for hiding the other.
                    chest.Child("None", n => slide.noRewardChest = n.Anchor(Anchor.Center).Size(150, 150).Image(WorldTour_Slide.ChestSprite(1), Color.White with { A = 0.3f })
                        .With<Image>(i => i.PreserveAspect = true).Object);
                    chest.Child("Reward", r => slide.rewardChestImg = r.Anchor(Anchor.Center).Size(170, 170).Image(null).With<Image>(i => i.PreserveAspect = true)
                        .Active(false).Get<Image>());
                });
        });
    }

    private static SceneObject Effect(UiNode parent, string name, Color color)
    {
        // Filled by the callback below, which has run by the time Child returns, so the null never
        // leaves the method.
        SceneObject effect = null!;
        parent.Child(name, e => effect = e.Anchor(Anchor.Center).Size(240, 240).Image(UiTheme.Current.Ring, color with { A = 0.6f })
            .With<Image>(i => i.RaycastTarget = false).Active(false).Object);
        return effect;
    }

    private static void Clubs(UiNode stage, WorldTour_Slide slide) =>
        stage.Child("Clubs", clubs =>
        {
            slide.clubHolder = clubs.Anchor(Anchor.Top).Size(Width, 330).At(0, -330).Active(false).Object;
            slide.clubsLayout = clubs.With<HorizontalLayoutGroup>(g =>
            {
                g.Spacing = 20;
                g.ChildControlWidth = true;
                g.ChildControlHeight = false;
                g.ChildForceExpandWidth = false;
                g.ChildForceExpandHeight = false;
                g.ChildAlignment = ChildAlignment.MiddleCenter;
            }).Get<HorizontalLayoutGroup>();
            // The order of nationClubs is the order of the tiles in the row.
            for (var i = 0; i < ClubTiles; i++) slide.nationClubs.Add(ClubTile(clubs, "Club" + (i + 1), slide));
        });

    /// <summary>
    /// A tile starts closed: of its parts only the score, set to the not-played text, is active,
    /// while glow, shirt, points, name and kick-off button wait to be switched on.
    /// </summary>
    private static ClubBehavior ClubTile(UiNode row, string name, WorldTour_Slide slide)
    {
        var theme = UiTheme.Current;
        ClubBehavior tile = null!;
        row.Child(name, node =>
        {
            // Added first, since the callbacks below store their parts in it.
            tile = node.Object.AddComponent<ClubBehavior>();
            tile.worldTourScript = slide;
            node.Size(ClubBehavior.ClosedWidth, 300).Rounded(theme.Palette.Surface).With<LayoutElement>(l =>
                {
                    // The row's group controls widths, so a tile is widened through this element
                    // and not through its Size; tile.layout keeps it within reach.
                    l.MinWidth = ClubBehavior.ClosedWidth;
                    tile.layout = l;
                })
                .Child("Glow", g => tile.downglow = g.Anchor(Anchor.Bottom).Size(460, 8).At(0, 4).Rounded(theme.Palette.Accent).Active(false).Object)
                .Child("Shirt", s => tile.shirtHolder = PhotoShootRequesterNode.Build(s.Anchor(Anchor.Center).Size(90, 90).At(0, 40), PlayerModel.ViewModes.SHIRT,
                    withBackground: false, r => tile.shirtRequester = r).Active(false).Object)
                .Text("Score", WorldTourData.NotPlayed, TextRole.Heading, t => t.Anchor(Anchor.Center).Size(96, 60).At(0, -30).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    tile.scoreLabel = l;
                }))
                .Child("Points", p => tile.pointsGainedHolder = p.Anchor(Anchor.Bottom).Size(64, 64).At(0, 30).Active(false)
                    .Child("Mark", m => tile.matchResultIndicator = m.Fill().Image(theme.Circle).Get<Image>())
                    .Text("Value", "", TextRole.Heading, t => t.Fill().Label(l => { LabelAlignment.CentreOnOneLine(l); tile.pointsScoredLabel = l; })).Object)
                .Text("Name", "", TextRole.Heading, t => t.Anchor(Anchor.Center).Size(300, 80).At(60, 70).Active(false).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    tile.clubNameLabel = l;
                }))
                .Child("KickOff", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(280, 110).At(60, -60).Active(false), LocalizeHelper.Get(KickOffTerm),
                    MainButton.ButtonColors.Green, button => tile.kickOffButton = button));
        });
        // With Points run first the list holds 18 images and entry 0 is taken; the owner is used
        // only for an empty list, where the index would throw.
        tile.animationTarget = slide.pointImagesHolder.Count > 0 ? slide.pointImagesHolder[0] : slide.Owner;
        return tile;
    }

    private static void Prize(UiNode stage, WorldTour_Slide slide) =>
        stage.Child("Prize", prize =>
        {
            // This holder stays active, unlike those of the other stage sections; its text and
            // button are hidden one by one, so each can be shown alone.
            prize.Anchor(Anchor.Top).Size(Width, 300).At(0, -690);
            prize.Text("Text", LocalizeHelper.Get(PrizeTextTerm), TextRole.Title, t => slide.claimPrizeText = t.Band(0, 90, 40).Active(false)
                .Label(LabelAlignment.Centre).Object);
            prize.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(560, 140).At(0, -110).Active(false), LocalizeHelper.Get(WorldTour_Slide.ClaimTerm),
                MainButton.ButtonColors.Orange, button => slide.claimPrizeButton = button));
        });

    private static void Wait(UiNode stage, WorldTour_Slide slide)
    {
        var theme = UiTheme.Current;
        stage.Panel("Wait", card =>
        {
            // One card serves both kinds of wait: the text is left empty and the countdown sits on
            // its own label, so only their contents need to differ.
            slide.travelCountDownHolder = card.Anchor(Anchor.Top).Size(Width - 60, 380).Shadow().Active(false).Object;
            card.Picture("Plane", AssetSprites.Load(PlaneSprite) ?? theme.Circle, p => p.Anchor(Anchor.Top).Size(120, 120).At(0, -30))
                .Text("Travel", "", TextRole.Title, t => t.Band(160, 90, 40).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = theme.Palette.Accent;
                    slide.travelText = l;
                }))
                .Text("Countdown", "", TextRole.Body, t => t.Band(260, 80, 40).Label(LabelAlignment.CentreOnOneLine).With<Countdown>(c => slide.travelCountdown = c));
        });
    }

    private static void GrandPrize(UiNode stage, WorldTour_Slide slide)
    {
        var theme = UiTheme.Current;
        stage.Child("GrandPrize", holder =>
        {
            slide.grandPrizeGiftHolder = holder.Anchor(Anchor.Top).Size(Width, 620).At(0, -150).Active(false).Object;
            // The chest below the glow has no sprite yet, and keeping its aspect lets pictures of
            // different shapes fit the same 320 square without being stretched.
            holder.Child("Glow", g => g.Anchor(Anchor.Top).Size(420, 420).Image(theme.Circle, theme.Palette.Accent with { A = 0.25f }).With<Image>(i => i.RaycastTarget = false))
                .Child("Chest", c => slide.grandPrizeHolderImage = c.Anchor(Anchor.Top).Size(320, 320).At(0, -50).Image(null).With<Image>(i => i.PreserveAspect = true).Get<Image>())
                .Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(560, 140).At(0, 20), LocalizeHelper.Get(WorldTour_Slide.ClaimTerm) + "!",
                    MainButton.ButtonColors.Orange, button => slide.grandPrizeHolderButton = button));
        });
    }

    private static void NextTour(UiNode content, WorldTour_Slide slide) =>
        content.Child("NextTour", next =>
        {
            // Hangs under the content and not the stage, so it can be shown along with any section
            // of the tour.
            slide.timeToNextWorldTourObj = next.Anchor(Anchor.Bottom).Size(Width, 80).At(0, 30).Active(false).Object;
            next.Text("Label", "", TextRole.Body, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                slide.tourEndLabel = l;
            }).With<Countdown>(c => slide.worldTourCountDown = c));
        });
}
