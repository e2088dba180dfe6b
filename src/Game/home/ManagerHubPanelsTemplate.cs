/*
 * Builds the inner nodes of the hub's panels and stores references to them in the fields of
 * ManagerHub_Slide. The page template calls each public method once with a holder node and the
 * slide, so the slide component must already exist. Most texts are left empty and several pictures
 * hidden, because the slide's own code fills and shows them later through the stored references. A
 * node that is renamed or moved keeps working as long as its reference is still handed over.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The looks of the hub's own panels inside the holders the page template lays out: the gift card's pictures
/// and countdown, the achievement strip, the quest row and the fixture list with its empty-state line.
/// </summary>
public static class ManagerHubPanelsTemplate
{
    public const float QuestSpacing = 90f;
    public const float FixtureSpacing = 6f;

    private const float CardPicture = 150f;
    private const float StripIcon = 150f;
    private const float StripLeft = 200f;
    private const float StripTextWidth = 520f;
    private const float GiftSize = 120f;
    private const float BadgeSize = 70f;
    private const float BadgeInset = 20f;

    /// <summary>The card and the gift pictures to the right, and the countdown in the timer box.</summary>
    public static void GiftCard(UiNode card, ManagerHub_Slide hub)
    {
        // An empty chests array leaves the gift without a sprite, where reading its first entry
        // would throw while the page is being built.
        var icons = DataAssets.Load<IconsConfig>();
        card.Child("Card", node =>
            {
                // The slide keeps the object, to show or hide the card, apart from the Image, to
                // change its picture. The card is 150 wide and 150 * 1.4 = 210 high, and
                // PreserveAspect keeps other picture shapes from being stretched to that.
                hub.rewardCardObj = node.Object;
                node.Anchor(Anchor.Right).Size(CardPicture, CardPicture * 1.4f).At(-40, 0).Active(false).Image(null).With<Image>(i =>
                {
                    i.PreserveAspect = true;
                    i.RaycastTarget = false;
                    hub.rewardCardImage = i;
                });
            })
            .Child("Gift", node => hub.rewardGiftObj = node.Anchor(Anchor.Left).Size(CardPicture, CardPicture).At(40, 0).Active(false)
                .Image(icons.chests.Length > 0 ? icons.chests[0] : null).With<Image>(i =>
                {
                    i.PreserveAspect = true;
                    i.RaycastTarget = false;
                }).Object);
    }

    /// <summary>
    /// The label starts inactive and so does the timer box around it in the page template, so both
    /// have to be switched on before the countdown can be seen.
    /// </summary>
    public static void RewardTimer(UiNode timer, ManagerHub_Slide hub) =>
        timer.Text("TimeLeft", "", TextRole.Title, t => t.Fill().Active(false).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Color = UiTheme.Current.Palette.Accent;
            hub.timeLeftRewardLabel = l;
        }));

    /// <summary>Icon with its level border, heading, title, description, progress bar or league badges, and the gift with its glow.</summary>
    public static void AchievementStrip(UiNode strip, ManagerHub_Slide hub)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var icons = DataAssets.Load<IconsConfig>();
        // The leading null shifts the chests up by one: rarity 0 finds no picture and hides the
        // gift, rarity 1 shows chests[0], rarity 2 shows chests[1].
        hub.giftImageSprites = [null, .. icons.chests];
        // The border is a child of the icon with a fill of -10, so it reaches 10 beyond the 150
        // icon on each side and follows the icon when that moves.
        strip.Child("Icon", icon => icon.Anchor(Anchor.TopLeft).Size(StripIcon, StripIcon).At(30, -40)
                .Image(null).With<Image>(i => hub.achIcon = i)
                .Child("Border", border => border.Fill(-10).Image(null).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    hub.achIconBorder = i;
                })))
            .Text("Header", "", TextRole.Caption, t => t.Anchor(Anchor.TopLeft).Size(StripTextWidth, 44).At(StripLeft, -20)
                .Label(l => Left(l, c => hub.achHeader = c)))
            .Text("Name", "", TextRole.Heading, t => t.Anchor(Anchor.TopLeft).Size(StripTextWidth, 64).At(StripLeft, -64)
                .Label(l => Left(l, c => hub.achName = c, palette.TextPrimary)))
            .Text("Description", "", TextRole.Small, t => t.Anchor(Anchor.TopLeft).Size(StripTextWidth, 80).At(StripLeft, -130).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                // This has to come after the helper, so that the left alignment is the one that
                // stands while the text still fits its box.
                l.HorizontalAlignment = Engine.Text.HorizontalAlignment.Left;
                hub.achDescription = l;
            }))
            .Child("ProgressBar", bar =>
            {
                // Background and fill are both children of this object, so hiding it hides the
                // whole bar, while the separate references let the slide hide the two parts alone.
                hub.achProgressBar = bar.Object;
                // The fill is pinned at its left edge by the anchor and the pivot of 0, so
                // widening it grows the bar to the right only. It starts at width 0 until
                // renderAchievements sets its size.
                bar.Anchor(Anchor.TopLeft).Size(ManagerHub_Slide.AchievementFillWidth, ManagerHub_Slide.AchievementFillHeight).At(StripLeft, -226)
                    .Child("Background", bg => hub.achProgressBarBG = bg.Fill().Rounded(palette.Track, theme.CornerSmall).Object)
                    .Child("Fill", fill => hub.achProgressBarFill = fill.Anchor(Anchor.Left).Pivot(0f, 0.5f)
                        .Size(0, ManagerHub_Slide.AchievementFillHeight).Rounded(palette.Accent, theme.CornerSmall).Rect);
            })
            .Child("CurrentLeague", League(hub, current: true))
            .Child("GoalLeague", League(hub, current: false))
            .Text("Progress", "", TextRole.Caption, t => t.Anchor(Anchor.TopLeft).Size(ManagerHub_Slide.AchievementFillWidth, 44).At(StripLeft, -270)
                .Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    hub.achProgressLabel = l;
                }))
            .Child("Gift", gift => gift.Anchor(Anchor.TopRight).Size(GiftSize, GiftSize).At(-85, -45).Image(null).With<Image>(i =>
                {
                    i.PreserveAspect = true;
                    i.RaycastTarget = false;
                    hub.achGiftImg = i;
                })
                .Child("Glow", glow => hub.achGiftGlowObj = glow.Anchor(Anchor.Center).Size(GiftSize * 1.3f, GiftSize * 1.3f).Active(false)
                    .Image(theme.Ring, palette.Accent).With<Image>(i =>
                    {
                        i.RaycastTarget = false;
                        // A child would normally draw over its parent; this puts the glow, 120 *
                        // 1.3 = 156 across, behind the gift so that it shows as a rim.
                        i.BehindParent = true;
                    }).Object));
    }

    /// <summary>A league badge with its division text; under the bar's span the current one sits left of the " / ", the goal right of it.</summary>
    private static Action<UiNode> League(ManagerHub_Slide hub, bool current) => badge =>
    {
        // Both offsets count from the bar's left edge: the current badge covers 20 to 90, and the
        // goal badge starts at 220 - 20 - 70 = 130 and ends at 200. That leaves a gap of 40 around
        // the bar's middle at 110, where the centred " / " stands.
        var x = current ? BadgeInset : ManagerHub_Slide.AchievementFillWidth - BadgeInset - BadgeSize;
        badge.Anchor(Anchor.TopLeft).Size(BadgeSize, BadgeSize).At(StripLeft + x, -196).Active(false).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                if (current) hub.currentLeague = i;
                else hub.goalLeague = i;
            })
            .Text("Division", "", TextRole.Small, t => t.Anchor(Anchor.Bottom).Size(BadgeSize * 2, 30).At(0, -28).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                if (current) hub.currentLeagueLevelValue = l;
                else hub.currentGoalLevelValue = l;
            }));
    };

    /// <summary>The three slots side by side; a leaving slot's shrink closes the gap.</summary>
    public static void QuestRow(UiNode quests, ManagerHub_Slide hub)
    {
        hub.dailyQuestsHolder = quests.Object;
        hub.dailyQuestPrefab = Templates.Find(DailyQuestTemplate.Path);
        quests.With<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = QuestSpacing;
            // With control and expansion off, the group only places the slots and leaves their
            // sizes alone. Turning either on would let the group override the width that a slot
            // sets for itself.
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
            g.ChildForceExpandWidth = false;
            g.ChildForceExpandHeight = false;
            g.ChildAlignment = ChildAlignment.UpperCenter;
        });
    }

    /// <summary>The recycling list of fixtures under the card's heading.</summary>
    public static void FixtureList(UiNode card, ManagerHub_Slide hub)
    {
        // This heading gets its text here, at build time, so no slide field is needed and the
        // wiring action is empty.
        card.Text("Header", LocalizeHelper.Get(ManagerHub_Slide.FixturesButtonTerm), TextRole.Heading, t => t.Anchor(Anchor.TopLeft).Size(600, 70).At(40, -20)
            .Label(l => Left(l, _ => { }, UiTheme.Current.Palette.TextPrimary)));
        card.Child("List", list =>
        {
            // The mask starts disabled; FillData looks for it on the controller's own object and
            // enables it, so the mask and the controller must stay on the same node.
            list.Fill(20, 130, 20, 20).Image(null, Color.Clear).ClipChildren().With<RectMask>(m => m.Enabled = false);
            hub.kelvoScrollRect = list.Object.AddComponent<KelvoScrollRect>();
            var view = list.Object.AddComponent<ListView>();
            view.Spacing = FixtureSpacing;
            // The controller needs both its list and its cell template before the first FillData,
            // which uses the list at once and makes the list ask for cells.
            var controller = list.Object.AddComponent<ManagerHubFixtureScrollerController>();
            controller.scroller = view;
            controller.managerHubFixtureCellView = new CellTemplate("HubFixture", ManagerHubFixtureCellTemplate.Build);
            hub.managerHubFixtureScrollerController = controller;
        });
    }

    /// <summary>
    /// The text stays empty until the slide sets it through noMatchesLabel. Visibility belongs to
    /// the holder, which the page template stores as noMatchesObj.
    /// </summary>
    public static void NoMatches(UiNode none, ManagerHub_Slide hub) =>
        none.Text("Label", "", TextRole.Body, t => t.Fill().Label(l =>
        {
            LabelAlignment.CentreFitted(l);
            hub.noMatchesLabel = l;
        }));

    /// <summary>
    /// Centres the label on one line, then overrides the horizontal alignment. A null colour keeps
    /// the one the label already has, and wire runs last so that it receives the finished label.
    /// </summary>
    private static void Left(Engine.UI.Label label, Action<Engine.UI.Label> wire, Color? colour = null)
    {
        LabelAlignment.CentreOnOneLine(label);
        label.HorizontalAlignment = Engine.Text.HorizontalAlignment.Left;
        if (colour is { } c) label.Color = c;
        wire(label);
    }
}
