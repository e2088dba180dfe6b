/*
 * Builds the whole manager hub page as a tree of nodes and wires the slide's fields to it. Build
 * creates the page and pager, then one slide carrying ManagerHub_Slide and HubRewardFlow, and
 * passes that slide component to a helper for each card. The helpers lay out the cards and leave
 * the finer panels to ManagerHubPanelsTemplate. The cards' tops are chained from the top bar
 * downwards, so a changed height moves the cards below it. Labels mostly start empty and many
 * parts inactive, to be filled and shown by the slide.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The manager hub's look, under the top bar, in four cards: the top card (the manager panel, or the login
/// gift's card or the achievement strip in its place, drawn over the rest), the daily quests, the next match
/// (competition, the opponent's shirt, name and manager, the countdown and the kick-off button) and the fixtures.
/// </summary>
public static class ManagerHub_PageTemplate
{
    /// <summary>
    /// Build's template path is the pages folder followed by this name, so changing it changes the
    /// path under which the page is found.
    /// </summary>
    public const string LoadPath = "Page_ManagerHub";

    /// <summary>The social connect button's picture (add a friend) and the fixtures button's (a league table).</summary>
    public const string SocialCaption = "<sprite=25>";
    public const string FixturesCaption = "<sprite=32>";

    /// <summary>The level-up effect's picture over the manager button.</summary>
    public const string LevelUpCaption = "<sprite=35>";

    private const float Side = 30f;
    private const float Gap = 26f;
    private const float TopCardHeight = 330f;
    private const float QuestsHeight = 400f;
    private const float NextMatchHeight = 520f;
    private const float IconSize = 200f;
    private const float InfoLeft = 270f;
    private const float ShirtSize = 260f;
    private const float OpponentLeft = 340f;
    private const float OpponentWidth = 640f;

    /// <summary>
    /// Each top is the one before plus that card's height and a gap. Counted from the bar's lower
    /// edge, the top card starts at 24, the quests at 24 + 330 + 26 = 380, the next match at 380 +
    /// 400 + 26 = 806 and the fixtures at 806 + 520 + 26 = 1352.
    /// </summary>
    private static float TopCardTop => TopAppBarTemplate.Height + 24f;

    private static float QuestsTop => TopCardTop + TopCardHeight + Gap;

    private static float NextMatchTop => QuestsTop + QuestsHeight + Gap;

    private static float FixturesTop => NextMatchTop + NextMatchHeight + Gap;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<ManagerHub_Page>(root, PageState.Page_ManagerHub, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        // The slide component is made inside the nested callbacks below, which run at once, so
        // this is set before any card helper reads it.
        ManagerHub_Slide hub = null!;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("ManagerHub", slide =>
            {
                // The slide must be added before the reward flow, because the second step links
                // the two to each other through hub.
                slide.Fill().Group().With<ManagerHub_Slide>(s => hub = s).With<HubRewardFlow>(flow => (hub.rewards, flow.hub) = (flow, hub));
                DailyQuests(slide, hub);
                NextMatch(slide, hub);
                Fixtures(slide, hub);
                // The top card is added after its siblings so that it draws over them; moving it
                // up would let the other cards cover whatever reaches beyond its band.
                slide.Child("TopCard", top =>
                {
                    hub.contentInTop = top.Object;
                    top.Band(TopCardTop, TopCardHeight, Side);
                    // The manager panel, the gift card and the achievement strip all fill this
                    // same band and all start inactive. The slide has to show one and keep the
                    // others hidden, or they lie on top of each other.
                    ManagerInfo(top, hub);
                    top.Panel("GiftCard", card =>
                    {
                        hub.rewardCardHolder = card.Object;
                        card.Fill().Active(false)
                            .Text("LoginReward", "", TextRole.Title, t => t.Band(40, 90, 40).Label(l => Fitted(l, c => hub.loginReward = c)))
                            .Text("AvailableIn", "", TextRole.Body, t => t.Band(140, 60, 40).Label(l => Fitted(l, c => hub.availableIn = c, secondary: true)))
                            .Child("RewardTimer", timer =>
                            {
                                // The box is stored and hidden as a whole, apart from the label
                                // inside it, which has its own switch.
                                hub.rewardTimerObj = timer.Band(210, 80, 40).Active(false).Object;
                                ManagerHubPanelsTemplate.RewardTimer(timer, hub);
                            });
                        ManagerHubPanelsTemplate.GiftCard(card, hub);
                    });
                    top.Panel("Achievement", strip =>
                    {
                        hub.achObj = strip.Object;
                        strip.Fill().Active(false);
                        ManagerHubPanelsTemplate.AchievementStrip(strip, hub);
                        // The caption is empty and the colour blue only until renderAchievements
                        // sets the label, and turns the button orange when there is something to
                        // claim.
                        strip.Child("SeeAll", node => MainButtonNode.Build(node.Anchor(Anchor.BottomRight).Size(300, 110).At(-Side, Side),
                            "", MainButton.ButtonColors.Blue, b => hub.btnSeeAllAchievements = b));
                    });
                });
            });
        });
    }

    /// <summary>
    /// Lays out the manager panel: round picture on the left, texts and progress bar from InfoLeft
    /// on, buttons on the right. InfoLeft of 270 clears the icon, which ends at 40 + 200 = 240.
    /// </summary>
    private static void ManagerInfo(UiNode top, ManagerHub_Slide hub)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        top.Panel("ManagerInfo", card =>
        {
            hub.managerInfoObj = card.Object;
            card.Fill().Active(false)
                .Text("Header", "", TextRole.Caption, t => t.Anchor(Anchor.TopLeft).Size(400, 50).At(InfoLeft, -20)
                    .Label(l => Line(l, c => hub.managerInfoHeader = c, palette.TextSecondary)))
                .Child("Icon", icon => icon.Anchor(Anchor.Left).Size(IconSize, IconSize).At(40, 0).MaskBy(theme.Circle)
                    .Child("Picture", picture => picture.Fill().Image(null, palette.SurfaceRaised).With<Image>(image =>
                    {
                        image.PreserveAspect = true;
                        image.RaycastTarget = false;
                        hub.managerIcon = image;
                    })))
                .Text("Name", "", TextRole.Title, t => t.Anchor(Anchor.TopLeft).Size(560, 80).At(InfoLeft, -66)
                    .Label(l => Line(l, c => hub.managerName = c)))
                .Text("Level", "", TextRole.Body, t => t.Anchor(Anchor.TopLeft).Size(400, 60).At(InfoLeft, -150)
                    .Label(l => Line(l, c => hub.managerXPLabel = c)))
                .Child("ProgressBar", bar =>
                {
                    hub.managerProgressBar = bar.Object;
                    // The track has its full size from the start and the fill a width of 0, so no
                    // progress shows until the slide resizes the stored fill.
                    bar.Anchor(Anchor.TopLeft).Size(ManagerHub_Slide.ProgressFillWidth, ManagerHub_Slide.ProgressFillHeight).At(InfoLeft, -230)
                        .Rounded(palette.Track, theme.CornerSmall)
                        .Child("Fill", fill => hub.managerProgressFill = fill.Anchor(Anchor.Left).Size(0, ManagerHub_Slide.ProgressFillHeight)
                            .Rounded(palette.Primary, theme.CornerSmall).Rect);
                })
                .Text("Progress", "", TextRole.Caption, t => t.Anchor(Anchor.TopLeft).Size(240, 50).At(InfoLeft, -272)
                    .Label(l => Line(l, c => hub.managerProgressLabel = c, palette.TextSecondary)))
                .Child("Social", node => MainButtonNode.Build(node.Anchor(Anchor.TopRight).Size(110, 110).At(-Side, -Side), SocialCaption,
                    MainButton.ButtonColors.Blue, b => hub.fbConnectBtn = b))
                .Child("ManagerButton", node => MainButtonNode.Build(node.Anchor(Anchor.BottomRight).Size(300, 110).At(-Side, Side), "",
                    MainButton.ButtonColors.Blue, b => hub.managerInfoBtn = b))
                .Child("LevelUp", effect =>
                {
                    hub.levelUpEffect = effect.Object;
                    // Size and position repeat those of the manager button, so the effect covers
                    // it exactly; change both together. It is added after the button and therefore
                    // lies above it.
                    effect.Anchor(Anchor.BottomRight).Size(300, 110).At(-Side, Side).Active(false)
                        .Text("Icon", LevelUpCaption, TextRole.Display, t => t.Fill().Label(LabelAlignment.Centre));
                });
        });
    }

    /// <summary>
    /// The heading takes 20 to 90 from the card's top and the slots start at 100, which leaves them
    /// 400 - 100 - 30 = 270 in height.
    /// </summary>
    private static void DailyQuests(UiNode slide, ManagerHub_Slide hub) =>
        slide.Panel("DailyQuests", card =>
        {
            hub.dailyQuestsObj = card.Object;
            card.Band(QuestsTop, QuestsHeight, Side)
                .Text("Header", "", TextRole.Heading, t => t.Band(20, 70, 40).Label(l => Line(l, c => hub.dailyQuestHeader = c)))
                .Child("Quests", quests => ManagerHubPanelsTemplate.QuestRow(quests.Fill(Side, 100, Side, Side), hub));
        });

    private static void NextMatch(UiNode slide, ManagerHub_Slide hub)
    {
        var palette = UiTheme.Current.Palette;
        // The kick-off button covers 360 to 490 from the card's top and the no-more-matches text
        // 390 to 500, so they overlap if both show. The button therefore starts inactive and the
        // text empty.
        slide.Panel("NextMatch", card => card.Band(NextMatchTop, NextMatchHeight, Side)
            .Text("MatchType", "", TextRole.Heading, t => t.Band(24, 70, 40).Label(l => Fitted(l, c =>
            {
                // Fitted can only choose the secondary colour, so the accent is set in the wiring
                // action, which runs after the label is laid out.
                c.Color = palette.Accent;
                hub.matchTypeLabel = c;
            })))
            .Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.TopLeft).Size(ShirtSize, ShirtSize).At(50, -110),
                PlayerModel.ViewModes.SHIRT, withBackground: true, slot => hub.nextMatchShirt = slot))
            .Text("Opponent", "", TextRole.Title, t => t.Anchor(Anchor.TopLeft).Size(OpponentWidth, 90).At(OpponentLeft, -110)
                .Label(l => Line(l, c => hub.matchOpponent = c)))
            .Text("OpponentManager", "", TextRole.Body, t => t.Anchor(Anchor.TopLeft).Size(OpponentWidth, 64).At(OpponentLeft, -205)
                .Label(l => Line(l, c => hub.matchOpponentUser = c, palette.TextSecondary)))
            .Text("Countdown", "", TextRole.Body, t => t.Anchor(Anchor.TopLeft).Size(OpponentWidth, 64).At(OpponentLeft, -285)
                .Label(l => Line(l, c => hub.matchCountdown = c, palette.Accent)))
            .Text("NoMoreMatches", "", TextRole.Body, t => t.Band(390, 110, 40).Label(l => Fitted(l, c => hub.noMoreMatchesSeasonLabel = c)))
            .Child("Kickoff", node => MainButtonNode.Build(node.Anchor(Anchor.Bottom).Size(520, 130).At(0, Side).Active(false), "",
                MainButton.ButtonColors.Green, b => hub.btnKickoff = b)));
    }

    /// <summary>
    /// This card has no fixed height: it runs from FixturesTop to the margin at the page's bottom,
    /// so it takes up whatever a taller screen adds.
    /// </summary>
    private static void Fixtures(UiNode slide, ManagerHub_Slide hub) =>
        slide.Panel("Fixtures", card =>
        {
            hub.fixturesObj = card.Object;
            card.Fill(Side, FixturesTop, Side, Side).With<RectMask>(mask =>
                {
                    // This mask belongs to the card and is handed to the slide switched off. The
                    // list inside has another one, which its controller enables.
                    mask.Enabled = false;
                    hub.fixtureRectMask = mask;
                })
                .Child("GoToFixtures", node => MainButtonNode.Build(node.Anchor(Anchor.TopRight).Size(150, 100).At(-24, -20), FixturesCaption,
                    MainButton.ButtonColors.Blue, b => hub.goToFixturesBtn = b))
                .Child("NoMatches", none =>
                {
                    hub.noMatchesObj = none.Fill(40, 130, 40, 40).Object;
                    ManagerHubPanelsTemplate.NoMatches(none, hub);
                });
            // The list takes nearly the same area as the empty-state holder, both starting 130
            // below the card's top, and is added after it, so its rows draw over that text.
            ManagerHubPanelsTemplate.FixtureList(card, hub);
        });

    /// <summary>One line, left-aligned, shrinking to fit.</summary>
    private static void Line(Label label, Action<Label> wire, Engine.Graphics.Color? colour = null)
    {
        label.HorizontalAlignment = HorizontalAlignment.Left;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.Wrap = false;
        label.AutoSize = true;
        label.MinSize = UiTheme.Current.MinTextSize;
        // The size given by the text role becomes the upper limit, so a long name shrinks towards
        // the theme's minimum and a short one never grows. With wrapping off, shrinking is the
        // only way the text adapts.
        label.MaxSize = label.FontSize;
        if (colour is { } c) label.Color = c;
        wire(label);
    }

    /// <summary>
    /// The centred counterpart of Line. The secondary colour is applied before wire, so a colour
    /// set in the wiring action wins.
    /// </summary>
    private static void Fitted(Label label, Action<Label> wire, bool secondary = false)
    {
        LabelAlignment.CentreFitted(label);
        if (secondary) label.Color = UiTheme.Current.Palette.TextSecondary;
        wire(label);
    }
}
