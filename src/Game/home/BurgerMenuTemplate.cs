/*
 * Builds the node trees of the side menu and stores the buttons, labels, pictures and badges in
 * the fields of a BurgerMenu, which later moves, lights, locks and recolours them. BuildButton
 * dresses the button on the bar; BuildPanel makes the sliding panel and passes its sections to the
 * private helpers. Both must have run before the menu's OnEnable and OnStart, which use those
 * fields without null checks. The notificationObjects array must also be allocated before
 * BuildPanel, with at least 16 elements, because badges are written into it by number.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The side menu's look: the menu button on the top bar (with its exclamation mark, glow and live ball), and
/// the panel below the bar: the dimmed area beside the sheet, the club's shirt or the live-match list at the
/// top, nine large entries with their badges and locks, and the row of small entries at the bottom.
/// </summary>
public static class BurgerMenuTemplate
{
    public const float SheetWidth = 1000f;
    public const float TopSlotHeight = 500f;
    public const float LiveListSpacing = 10f;

    private const float Margin = 30f;
    private const float EntryWidth = 300f;

    /// <summary>Where on the tactics entry the lesson's arrow rests, from the entry's middle.</summary>
    private static readonly Vector2 TacticsArrowSpot = new(95f, -60f);

    /// <summary>The arrow picture points right; turned so that it points the way it pokes.</summary>
    private static readonly float TacticsArrowTurn = MathF.Atan2(BurgerMenu.TutorialArrowTarget.Y - BurgerMenu.TutorialArrowRest.Y,
        BurgerMenu.TutorialArrowTarget.X - BurgerMenu.TutorialArrowRest.X);
    private const float EntryHeight = 230f;
    /// <summary>
    /// Three entries and two gaps fill the sheet between its margins: 3 × 300 + 2 × 20 = 940 = 1000
    /// − 2 × 30. Changing one of these widths means changing the others.
    /// </summary>
    private const float EntryGap = 20f;
    private const float IconSize = 120f;
    private const float GraphicsTop = 28f;
    private const float SmallEntryWidth = 150f;
    private const float SmallEntryHeight = 150f;
    /// <summary>
    /// Works out to 500 + 30 + 690 + 60 = 1280. The third gap separates the grid's last row from
    /// the small entries.
    /// </summary>
    private const float SmallRowTop = TopSlotHeight + Margin + 3 * EntryHeight + 3 * EntryGap;
    /// <summary>
    /// 1280 + 150 + 30 = 1460, so the sheet grows with the rows above it.
    /// </summary>
    public const float SheetHeight = SmallRowTop + SmallEntryHeight + Margin;
    private const float MarkSize = 48f;
    private const float BallSize = 40f;

    /// <summary>The small entries across the bottom row, from the left; settings, inbox and friends are placed again by the menu.</summary>
    public static readonly float[] SmallEntryX = [-420f, -257f, -94f, 93f, 256f, 419f];

    /// <summary>
    /// Read anew at each use, so nodes take the colours of the theme that is current while they are
    /// built.
    /// </summary>
    private static UiPalette Palette => UiTheme.Current.Palette;

    /// <summary>The round menu button with three bars; badges and live matches change its picture and add the mark or the ball.</summary>
    public static void BuildButton(UiNode button, BurgerMenu menu)
    {
        // Both looks are kept on the menu because ShowAttentionLook and LiveMatchNotif swap the
        // button's picture between them.
        menu.menu_button_sprite = GeneratedSprites.Circle(256);
        menu.menu_button_active_sprite = GeneratedSprites.Ring(256, 18);
        button.Image(menu.menu_button_sprite, Palette.SurfaceRaised).With<Image>(i => menu.buttonMenuImage = i);
        for (var bar = -1; bar <= 1; bar++)
        {
            // Gives −22, 0 and 22: with bars 10 high, 12 stays free between neighbours.
            var y = bar * 22f;
            button.Child("Bar" + (bar + 1), b => b.Anchor(Anchor.Center).Size(60, 10).At(0, y).Rounded(Palette.TextPrimary, 5f)
                .With<Image>(i => i.RaycastTarget = false));
        }
        // The group supplies the CanvasGroup that ExclamationAnimation fetches without a null
        // check and pulses between alpha 1 and 0.1. The glow is built before the mark, so the mark
        // is drawn over it; both stay off until a badge asks for attention.
        button.Child("Glow", glow => menu.glowBall = glow.Anchor(Anchor.TopRight).Size(MarkSize * 2, MarkSize * 2).At(MarkSize / 2, MarkSize / 2)
                .Image(GeneratedSprites.SoftShadow(24, 24), Palette.Danger).With<Image>(i => i.RaycastTarget = false).Group(1f, false, false)
                .Active(false).Object)
            .Child("Exclamation", mark => menu.exclamationMark = mark.Anchor(Anchor.TopRight).Size(MarkSize, MarkSize).At(MarkSize / 4, MarkSize / 4)
                .Image(UiTheme.Current.Circle, Palette.Danger).With<Image>(i => i.RaycastTarget = false)
                .Text("Mark", "!", TextRole.Caption, t => t.Fill().Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Bold = true;
                })).Active(false).Object)
            // On the button's corner but below the screen's top edge, which the bar starts at.
            .Child("LiveBall", live => menu.spinningBallIcon = live.Anchor(Anchor.TopRight).Size(BallSize, BallSize * 2).At(BallSize / 3, 0f)
                .Child("Ball", ball => ball.Anchor(Anchor.Center).Size(BallSize, BallSize).Image(UiTheme.Current.Circle, Palette.TextPrimary)
                    .With<Image>(i => i.RaycastTarget = false).With<LiveBallAnimation>()
                    .Child("Patch", patch => patch.Anchor(Anchor.Center).Size(BallSize * 0.4f, BallSize * 0.4f).Image(UiTheme.Current.Circle, Palette.Background)
                        .With<Image>(i => i.RaycastTarget = false)))
                .Active(false).Object);
        // Hands the button to the menu, whose OnEnable gives it the click that opens or closes the
        // panel.
        MainButtonNode.Bare(button, b => menu.buttonMenu = b);
    }

    /// <summary>The sliding panel under the bar.</summary>
    public static void BuildPanel(UiNode panel, BurgerMenu menu)
    {
        // Gathers the drag forwarders of the dimmed area and the sheet, so that a swipe to the
        // right closes the menu from either one.
        var drags = new List<OnDragEventComponent>();
        var icons = DataAssets.Load<IconsConfig>();
        // Closed until the menu button opens it, also while the bar is hidden.
        panel.Fill(0, TopAppBarTemplate.Height, 0, 0).Active(false);
        // This object is what the menu slides along x and switches off once the closing tween
        // ends, so everything that must travel with the sheet belongs under it.
        menu.menuPanel = panel.Object;
        // Comes before the sheet so that the sheet is drawn over it; what remains uncovered is the
        // area that closes the menu when pressed.
        panel.Child("VoidSpace", space =>
            {
                space.Fill().Image(GeneratedSprites.White, Palette.Shadow).With<OnDragEventComponent>(drags.Add);
                MainButtonNode.Bare(space, b =>
                {
                    menu.buttonVoidSpaceClose = b;
                    b.useTweenOnPress = false;
                });
            })
            .Child("Sheet", sheet =>
            {
                sheet.Anchor(Anchor.TopRight).Size(SheetWidth, SheetHeight).Rounded(Palette.Surface, UiTheme.Current.CornerLarge)
                    .With<OnDragEventComponent>(drags.Add);
                // A 460 square set 40 below the top, ending exactly at the slot's 500. The menu
                // sets its render size and the club's kit each time it opens.
                sheet.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Top).Size(TopSlotHeight - 40, TopSlotHeight - 40).At(0, -40),
                    PlayerModel.ViewModes.SHIRT, true, slot => menu.photoForShirt = slot));
                // Shares the top slot with the shirt and is built after it, so the list covers the
                // shirt while live matches show.
                sheet.Child("LivePanel", live => LivePanel(live, menu));
                sheet.Child("Entries", grid => LargeEntries(grid, menu, icons));
                sheet.Child("Row", row => SmallEntries(row, menu));
            });
        // Must be filled before the menu's OnEnable, which attaches OnDrag to the forwarders it
        // finds in this array.
        menu.onDragEventComponents = [.. drags];
    }

    private static void LivePanel(UiNode live, BurgerMenu menu)
    {
        // Spans 30 to 500 from the sheet's top. It starts inactive at alpha 0, the same state
        // HideLivePanel restores, because ShowLiveMatches fades it in only when it finds it
        // inactive. The group is required: the menu's LiveGroup reads it from this object.
        menu.liveMatchPanel = live.Band(Margin, TopSlotHeight - Margin, Margin).Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerMedium)
            .Group(0f).Active(false).Object;
        live.Child("List", list =>
        {
            // The clear picture leaves the panel's plate visible, and clipping keeps scrolled rows
            // inside the list.
            list.Fill(10).Image(null, Color.Clear).ClipChildren();
            var view = list.Object.AddComponent<ListView>();
            view.Spacing = LiveListSpacing;
            view.Padding = new Padding(20, 20, 0, 0);
            var controller = list.Object.AddComponent<TopBarLiveMatchesScrollerController>();
            controller.scroller = view;
            // Passes the build method rather than a finished cell, so the list can make its rows
            // from it. View and template must be set before the menu calls FillData.
            controller.topBarLiveMatchesCellView = new CellTemplate("LiveMatch", TopBarLiveMatchesCellViewTemplate.Build);
            menu.liveMatchScroller = controller;
        });
    }

    private static void LargeEntries(UiNode grid, BurgerMenu menu, IconsConfig icons)
    {
        // Starts at 530 and is 3 × 230 + 2 × 20 = 730 high, so it ends at 1260, one gap above the
        // small row at 1280.
        grid.Band(TopSlotHeight + Margin, 3 * EntryHeight + 2 * EntryGap, Margin);
        var badges = menu.notificationObjects;
        // The fifth argument is the badge number, which has to agree with the numbers in
        // Alerts.MenuFlags: the "squad" flag lights 9. The stripe keeps the theme's colour until
        // the menu opens with a club kit that has a single colour.
        Large(grid, 0, 0, icons.midCard, 9, b => menu.buttonMenuSquad = b, l => menu.labelSquad = l, badges, (_, entry) =>
            entry.Child("ClubColour", stripe => menu.squadOverlay = stripe.Anchor(Anchor.StretchBottom).Height(10).At(0, 10)
                .Image(GeneratedSprites.White, Palette.Primary).With<Image>(i => i.RaycastTarget = false).Get<Image>()));
        // Badge 4 is shared: the training, personal training and training camp flags all light it.
        Large(grid, 1, 0, icons.GetStaffSpriteSmall(PersonnelTypes.ASSISTANT_MANAGER), 4, b => menu.buttonMenuTraining = b, l => menu.labelTraining = l, badges);
        Large(grid, 2, 0, icons.matchGoal, 1, b => menu.buttonMenuNextMatch = b, l => menu.labelNextMatch = l, badges);
        // The generic term is a first caption; SetClubLabel replaces it with the club's own name
        // when one is known.
        Large(grid, 0, 1, icons.GetStaffSpriteSmall(PersonnelTypes.PRESIDENT), 5, b => menu.buttonMenuClub = b, l =>
        {
            menu.labelClub = l;
            l.Text = LocalizeHelper.Get(BurgerMenu.ClubTerm);
        }, badges);
        Large(grid, 1, 1, icons.GetStaffSpriteSmall(PersonnelTypes.YOUTH_ACADEMY_COACH), 3, b => menu.buttonMenuYouth = b, l => menu.labelYouth = l, badges);
        Large(grid, 2, 1, icons.defenceCard, 2, b => menu.buttonMenuTactics = b, l => menu.labelTactics = l, badges,
            (_, entry) => TacticsArrow(entry, menu, icons));
        // Without an icon the picture becomes a plain 120 × 85 plate, which the scarf layers then
        // cover.
        Large(grid, 0, 2, null, BurgerMenu.BadgeFans, b => menu.buttonMenuFans = b, l => menu.labelFans = l, badges,
            (graphics, entry) => FansPictures(graphics, entry, menu, badges));
        Large(grid, 1, 2, icons.doubleArrow, 13, b => menu.buttonMenuTransfer = b, l => menu.labelTransfer = l, badges);
        Large(grid, 2, 2, icons.League, 14, b => menu.buttonMenuTournament = b, l => menu.labelTournament = l, badges,
            (_, entry) => menu.tournamentWeb = Lock(entry));
    }

    /// <summary>
    /// The lesson's arrow on the tactics entry: its frame puts the arrow's resting place on the entry's lower right,
    /// from where it pokes up and left at the entry.
    /// </summary>
    private static void TacticsArrow(UiNode entry, BurgerMenu menu, IconsConfig icons) =>
        entry.Child("TutorialArrowFrame", frame => frame.Anchor(Anchor.Center).Size(0, 0)
            .At(TacticsArrowSpot.X - BurgerMenu.TutorialArrowRest.X, TacticsArrowSpot.Y - BurgerMenu.TutorialArrowRest.Y)
            .Child("TutorialArrow", arrow =>
            {
                // The frame sits at (95 − 429, −60 − 103) = (−334, −163), so the arrow's rest at
                // (429, 103) lands on (95, −60) from the entry's middle, and its target at (46,
                // −36). It takes no raycasts, so a press on it still reaches the tactics entry.
                menu.tutorialArrow = arrow.Anchor(Anchor.Center).Size(80, 80)
                    .Image(icons.singleArrow ?? GeneratedSprites.White, Palette.Accent).With<Image>(i => i.RaycastTarget = false).Active(false).Object;
                // From rest to target is (−49, 24), which turns the arrow by about 154°, up and to
                // the left.
                arrow.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TacticsArrowTurn);
            }));

    /// <summary>A large entry in the grid: a plate with its picture (the part the locks fade), its caption and its badge.</summary>
    private static void Large(UiNode grid, int column, int row, Sprite? icon, int badge, Action<MainButton> wire, Action<Label> wireLabel,
        SceneObject[] badges, Action<UiNode, UiNode>? extras = null)
    {
        // Columns 0, 1 and 2 give −320, 0 and 320, measured from the grid's middle.
        var x = column * (EntryWidth + EntryGap) - (EntryWidth + EntryGap);
        // Rows run downwards, hence the minus sign: 0, −250 and −500.
        var y = -row * (EntryHeight + EntryGap);
        grid.Child("Entry" + column + row, entry =>
        {
            entry.Anchor(Anchor.Top).Size(EntryWidth, EntryHeight).At(x, y).Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerMedium);
            // Assigned inside the Child callback below and needed afterwards by the extras and the
            // button, so that callback has to run before Child returns.
            UiNode? graphics = null;
            entry.Child("Graphics", g => graphics = g.Anchor(Anchor.Top).Size(icon is null ? BurgerMenu.SmallEntryGraphicsSize.X : IconSize, icon is null ? BurgerMenu.SmallEntryGraphicsSize.Y : IconSize).At(0, -GraphicsTop)
                .Image(icon ?? GeneratedSprites.White, Color.White).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    // An icon keeps its proportions, while the plain plate must stretch to its
                    // full 120 × 85.
                    i.PreserveAspect = icon is not null;
                }));
            // Badge n goes to element n − 1, the numbering ShowNotifications uses. There is no
            // check for 0 here as there is for the small entries, so a large entry needs a number
            // of at least 1.
            entry.Text("Label", "", TextRole.Caption, t => t.Anchor(Anchor.StretchBottom).Height(70).At(0, 20)
                    .Label(LabelAlignment.CentreOnOneLine).With(wireLabel))
                .Child("Badge", b => badges[badge - 1] = TopAppBarTemplate.Badge(b.Anchor(Anchor.TopRight).At(-14, -14)).Object);
            // Runs after picture, caption and badge exist, so a lock added here is drawn over
            // them.
            extras?.Invoke(graphics!, entry);
            // Passing the picture as the button's graphics lets the menu fade just that part of a
            // locked entry.
            MainButtonNode.Bare(entry, wire, graphics);
        });
    }

    /// <summary>The fans entry: the scarf in the franchise's two colours over its picture, the community picture, its lock and its second badge.</summary>
    private static void FansPictures(UiNode graphics, UiNode entry, BurgerMenu menu, SceneObject[] badges)
    {
        // The plate itself is the fan section picture, so switching it off would hide the scarf
        // too. SetMainMenuButtonNames keeps it on and the community picture off.
        menu.fanSectionImage = graphics.Object;
        graphics.Child("LayerA", a => menu.fanSectionScarfLayerA = a.Anchor(Anchor.StretchTop).Height(IconSize / 2f)
                .Image(GeneratedSprites.White, Color.White).With<Image>(i => i.RaycastTarget = false).Get<Image>())
            .Child("LayerB", b => menu.fanSectionScarfLayerB = b.Anchor(Anchor.StretchBottom).Height(IconSize / 2f)
                .Image(GeneratedSprites.White, Color.White).With<Image>(i => i.RaycastTarget = false).Get<Image>());
        entry.Child("Community", community => menu.communitySectionImage = community.Anchor(Anchor.Top).Size(IconSize, IconSize).At(0, -GraphicsTop)
                .Image(UiTheme.Current.Circle, Palette.Info).With<Image>(i => i.RaycastTarget = false).Active(false).Object)
            .Child("NotificationFrameFans", frame =>
            {
                // A rim around the scarf: drawn after the plate and before the scarf.
                var rim = (BurgerMenu.SecondFansBadgeSize - BurgerMenu.SmallEntryGraphicsSize) / 2f;
                // The rim is (135 − 120) / 2 = 7.5 wide at the sides and (97.5 − 85) / 2 = 6.25 at
                // top and bottom, so the frame starts at −28 + 6.25 = −21.75 to stay centred on
                // the plate. It lights together with badge 8.
                badges[BurgerMenu.BadgeFansSecond - 1] = frame.Anchor(Anchor.Top).Size(BurgerMenu.SecondFansBadgeSize.X, BurgerMenu.SecondFansBadgeSize.Y)
                    .At(0, -GraphicsTop + rim.Y).Rounded(Palette.Danger, UiTheme.Current.CornerSmall).With<Image>(i => i.RaycastTarget = false)
                    .Active(false).Object;
                // Siblings draw in order, so without this the filled frame would cover the scarf
                // instead of edging it.
                frame.Object.SetAsFirstSibling();
            });
        // The veil starts active, and ApplyFirstMatchLocks relies on that: after the first match
        // it unlocks both entries only while this object is still on, then switches it off.
        menu.FanClubWeb = Lock(entry);
    }

    /// <summary>The veil over an entry that the first match unlocks.</summary>
    private static SceneObject Lock(UiNode entry)
    {
        SceneObject? veil = null;
        // The veil only dims and lets presses through. What holds an entry back is the menu:
        // tournaments is made non-interactable, and the fans click does nothing before the first
        // match.
        entry.Child("Lock", l => veil = l.Fill().Rounded(Palette.Background.WithAlpha(0.55f), UiTheme.Current.CornerMedium)
            .With<Image>(i => i.RaycastTarget = false)
            .Picture("Ring", UiTheme.Current.Ring, ring => ring.Anchor(Anchor.Center).Size(70, 70).With<Image>(i => i.RaycastTarget = false),
                Palette.TextSecondary).Object);
        return veil!;
    }

    private static void SmallEntries(UiNode row, BurgerMenu menu)
    {
        // The menu places entries by their local position, measured from the row's middle.
        row.Anchor(Anchor.Top).Size(SheetWidth, SmallEntryHeight).At(0, -SmallRowTop - SmallEntryHeight / 2f).Pivot(0.5f, 0.5f);
        var badges = menu.notificationObjects;
        // The number after the frame name is the badge; 0 means that the entry has none, as for
        // the hub and exit.
        Small(row, 0, "Menu/Settings", "Settings", 15, b => menu.buttonMenuSettings = b, badges);
        Small(row, 1, "Menu/Help", "Help", 12, b => menu.buttonMenuHelp = b, badges);
        Small(row, 2, "Menu/Home", "Hub", 0, b => menu.buttonMenuHub = b, badges);
        // "Inbox" and "Friends" also form the frame names "NotificationFrameInbox" and
        // "NotificationFrameFriends", which the menu searches for in LayOutSmallEntry. Renaming
        // them here alone would leave those frames unsized by the menu.
        Small(row, 3, "Menu/Inbox", "Inbox", 6, b => menu.buttonMenuInbox = b, badges);
        Small(row, 4, "Menu/Friends", "Friends", 7, b => menu.buttonMenuFriends = b, badges);
        Small(row, 5, "Menu/Exit", "Exit", 0, b => menu.buttonMenuExit = b, badges);
    }

    /// <summary>A small entry: a rounded plate with its caption inside; its badge is a frame around the plate.</summary>
    private static void Small(UiNode row, int slot, string term, string frameName, int badge, Action<MainButton> wire, SceneObject[] badges)
    {
        row.Child(frameName, entry =>
        {
            // Slots in each half are 163 apart, leaving 13 between entries 150 wide.
            entry.Anchor(Anchor.Center).Size(SmallEntryWidth, SmallEntryHeight).At(SmallEntryX[slot], 0);
            UiNode? graphics = null;
            entry.Child("Graphics", g =>
            {
                graphics = g.Anchor(Anchor.Center).Size(BurgerMenu.SmallEntryGraphicsSize.X, BurgerMenu.SmallEntryGraphicsSize.Y)
                    .Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerSmall);
                // Guards the index below: badge 0 would write to element −1.
                if (badge > 0)
                    g.Child("NotificationFrame" + frameName, frame => badges[badge - 1] = frame.Anchor(Anchor.Center)
                        .Size(BurgerMenu.SmallEntryBadgeSize.X, BurgerMenu.SmallEntryBadgeSize.Y).Rounded(Palette.Danger, UiTheme.Current.CornerSmall)
                        .With<Image>(i =>
                        {
                            i.RaycastTarget = false;
                            // The frame is a child of the plate yet has to be drawn behind it, so
                            // that only a rim shows: 10 at the sides and 6.25 at top and bottom.
                            i.BehindParent = true;
                        }).Active(false).Object);
                g.Text("Label", LocalizeHelper.Get(term), TextRole.Small, t => t.Fill(6).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    // SetMainMenuButtonNames rewrites just the large entries' captions, so a small
                    // caption is tied to its term here.
                    TermLabel.Bind(l, term);
                }));
            });
            MainButtonNode.Bare(entry, wire, graphics);
        });
    }
}
