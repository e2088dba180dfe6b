using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the bar across the top: back button and page-assistant button on the left, the title with the
/// slide-marker strip under it in the middle, the two counters and the menu button on the right, the tutorial
/// arrows, the page blocker behind the bar and the darkening overlay over it.
/// </summary>
public static class TopAppBarTemplate
{
    public const float Height = 190f;

    private const float ButtonSize = 130f;
    private const float SideMargin = 30f;
    private const float AssistantSize = 104f;
    private const float CounterWidth = 250f;
    private const float CounterHeight = 66f;
    private const float CounterGap = 20f;
    private const float BadgeSize = 34f;
    private const float ArrowSize = 110f;
    private const int TrackSize = 40;
    private const int TrackRadius = 16;
    private const int MostSlides = 8;

    /// <summary>The title and the marker strip take the room between the left buttons and the counters.</summary>
    private const float MiddleLeft = SideMargin + ButtonSize + 2 * CounterGap + AssistantSize;
    private const float MiddleWidth = 1080f - MiddleLeft - (SideMargin + ButtonSize + 2 * CounterGap + CounterWidth);
    private const string MarkerPath = "Managers/_PageManager/SlideMarker";

    /// <summary>Where, below the menu button and the credits counter, the two arrows point (from the bar's bottom-left corner).</summary>
    private static readonly Vector2 MenuArrowTip = new(1080f - SideMargin - ButtonSize / 2f, -40f);
    private static readonly Vector2 ShopArrowTip = new(1080f - SideMargin - ButtonSize - CounterGap - CounterWidth / 2f, -40f);
    private const float ArrowTravel = 40f;

    public static TopAppBar Build(UiNode bar, PageManager manager)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var topBar = bar.Object.AddComponent<TopAppBar>();
        var menu = bar.Object.AddComponent<BurgerMenu>();
        menu.topAppBar = topBar;
        manager.topAppBar = topBar;
        manager.burgerMenu = menu;
        manager.panelTopBar = bar.Rect;
        topBar.slideMarker = SlideMarker();
        topBar.markerBgs = MarkerBackgrounds();
        var badges = new Engine.Scene.SceneObject[16];
        bar.Band(0, Height)
            .Image(GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Surface))
            .Child("PageBlocker", blocker =>
            {
                // Behind the bar's buttons, over the page: only the bar can be tapped while it shows.
                blocker.Anchors(new Vector2(0, 1), new Vector2(1, 1)).Pivot(0.5f, 1f).Height(4000f)
                    .Image(GeneratedSprites.White, Color.Clear).Active(false);
                topBar.imageBlocker = blocker.Object;
            })
            .Child("Back", back =>
            {
                BackButtonNode.Build(back.Anchor(Anchor.Left).At(SideMargin, 0), ButtonSize, _ => { });
                MainButtonNode.Bare(back, b => topBar.buttonBack = b).Active(false);
            })
            .Child("PageAssistant", assistant => PageAssistantButtonNode.Build(
                assistant.Anchor(Anchor.Left).Size(AssistantSize, AssistantSize).At(SideMargin + ButtonSize + CounterGap, 0),
                b => topBar.pageAssistantButton = b))
            .Text("Title", "", TextRole.Heading, title => title.Anchor(Anchor.TopLeft).Size(MiddleWidth, 100).At(MiddleLeft, -12)
                .Label(LabelAlignment.CentreOnOneLine).With<Label>(topBar.TakeTitleLabel))
            .Child("SlideMarkers", strip => topBar.ScrollContainer = strip.Anchor(Anchor.BottomLeft).Size(MiddleWidth, topBar.markerHeight).At(MiddleLeft, 4)
                .Image(null, Color.Clear, ImageType.Sliced).Group(0f).Rect)
            .Child("Currencies", currencies =>
            {
                currencies.Fill().With<Engine.UI.Canvas>(c =>
                {
                    c.OverrideSorting = true;
                    c.SortingOrder = TopAppBar.CounterSortingOrder;
                    topBar.currencyCanvas = c;
                });
                var counterX = -(SideMargin + ButtonSize + CounterGap);
                currencies.Child("Cash", cash => Counter(cash, counterX, CounterHeight / 2f + 4f, b => topBar.buttonCash = b, l => topBar.cashLabel = l,
                        badge => badges[BurgerMenu.BadgeCashInject - 1] = badge))
                    .Child("Credits", pro =>
                    {
                        Counter(pro, counterX, -CounterHeight / 2f - 4f, b => topBar.buttonPro = b, l => topBar.proLabel = l,
                            badge => badges[BurgerMenu.BadgeShop - 1] = badge);
                        menu.proOfferNotifObj = OfferBadge(pro);
                    });
            })
            .Child("Menu", button => BurgerMenuTemplate.BuildButton(button.Anchor(Anchor.Right).Size(ButtonSize, ButtonSize).At(-SideMargin, 0), menu))
            .Child("MenuArrow", arrow => topBar.tutorialArrow = Arrow(arrow, MenuArrowTip, TopAppBar.TutorialArrowTarget))
            .Child("ShopArrow", arrow => topBar.tutorialArrowShop = Arrow(arrow, ShopArrowTip, TopAppBar.TutorialArrowShopTarget))
            .Child("Darkness", overlay => topBar.playerCardOverlay = overlay.Fill().Image(GeneratedSprites.White, palette.Shadow).Active(false).Object)
            .Child("Blocker", blocker => topBar.blockerOfTheTopBar = blocker.Fill().Image(GeneratedSprites.White, Color.Clear).Active(false).Object);
        menu.notificationObjects = badges;
        return topBar;
    }

    /// <summary>One counter: a rounded plate with the amount on the right and a badge at its corner.</summary>
    private static void Counter(UiNode counter, float x, float y, Action<MainButton> wireButton, Action<Label> wireLabel,
        Action<Engine.Scene.SceneObject> wireBadge)
    {
        var theme = UiTheme.Current;
        counter.Anchor(Anchor.Right).Size(CounterWidth, CounterHeight).At(x, y)
            .Rounded(theme.Palette.Surface, theme.CornerSmall)
            .Text("Amount", "", TextRole.Caption, amount => amount.Fill(16, 0, 16, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                l.Color = theme.Palette.TextPrimary;
            }).With(wireLabel))
            .Child("Badge", badge => wireBadge(Badge(badge.Anchor(Anchor.TopLeft).At(-BadgeSize / 3f, BadgeSize / 3f)).Object));
        MainButtonNode.Bare(counter, wireButton);
    }

    /// <summary>An offer waiting in the shop: an orange tag with a percent sign at the credits' lower corner, hidden until then.</summary>
    private static Engine.Scene.SceneObject OfferBadge(UiNode counter)
    {
        Engine.Scene.SceneObject offer = null!;
        counter.Child("OfferBadge", tag => offer = tag.Anchor(Anchor.BottomLeft).Size(BadgeSize * 1.3f, BadgeSize).At(-BadgeSize / 3f, -BadgeSize / 3f)
            .Rounded(ColorSwatches.TextOrange, UiTheme.Current.CornerSmall).With<Image>(i => i.RaycastTarget = false)
            .Text("Mark", "%", TextRole.Small, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Bold = true;
                l.Color = UiTheme.Current.Palette.TextPrimary;
            }))
            .With<NotificationPulseScript>().Active(false).Object);
        return offer;
    }

    /// <summary>A small red disc with an exclamation mark; it breathes while it shows.</summary>
    public static UiNode Badge(UiNode badge)
    {
        var palette = UiTheme.Current.Palette;
        return badge.Size(BadgeSize, BadgeSize).Image(UiTheme.Current.Circle, palette.Danger).With<Image>(i => i.RaycastTarget = false)
            .Text("Mark", "!", TextRole.Small, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Bold = true;
                l.Color = palette.TextPrimary;
            }))
            .With<NotificationPulseScript>().Active(false);
    }

    /// <summary>An arrow pointing up that rests a little below its tip and swings to it.</summary>
    private static Engine.Scene.SceneObject Arrow(UiNode holder, Vector2 tip, Vector3 target)
    {
        // The holder puts the arrow's swing target just below what it points at.
        holder.Anchor(Anchor.BottomLeft).Size(0, 0).At(tip.X - target.X, tip.Y - target.Y);
        var arrowSprite = DataAssets.Load<IconsConfig>().singleArrow ?? GeneratedSprites.White;
        holder.Picture("Arrow", arrowSprite, a =>
        {
            a.Anchor(Anchor.Center).Size(ArrowSize, ArrowSize).At(target.X, target.Y - ArrowTravel).With<Image>(i => i.RaycastTarget = false).Active(false);
            // The shared arrow points forward; here it points up at the button.
            a.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        }, UiTheme.Current.Palette.Accent);
        return holder.Object.GetChild(0);
    }

    /// <summary>The strip's backgrounds, one per slide count, each named for its count.</summary>
    private static List<Sprite> MarkerBackgrounds()
    {
        var shade = UiTheme.Current.Palette.Shadow;
        var track = GeneratedSprites.Painted("slide-marker-track", TrackSize, TrackSize, (x, y) =>
        {
            // A rounded plate: full inside, fading over the last pixel of each corner's arc.
            var cx = Math.Max(TrackRadius - x, Math.Max(x - (TrackSize - TrackRadius), 0f));
            var cy = Math.Max(TrackRadius - y, Math.Max(y - (TrackSize - TrackRadius), 0f));
            var outside = MathF.Sqrt(cx * cx + cy * cy) - TrackRadius;
            return shade.WithAlpha(shade.A * GeneratedSprites.Coverage(outside));
        });
        return [.. Enumerable.Range(2, MostSlides - 1).Select(count =>
            new Sprite(TopAppBar.MarkerBackgroundPrefix + count.ToString(CultureInfo.InvariantCulture), track.Texture, track.Region, SpriteBorder.All(TrackRadius)))];
    }

    /// <summary>A marker: a tap area as tall as the strip with a slim pill in its middle that carries the colour.</summary>
    private static Template SlideMarker() => new(MarkerPath, marker =>
        UiNode.Of(marker).Anchor(Anchor.Left).Pivot(0f, 0.5f).Image(GeneratedSprites.White, Color.Clear).With<Button>()
            .Child("Pill", pill => pill.Anchor(Anchor.StretchMiddle).Height(14f).Image(UiTheme.Current.Panel(7f), Color.White, ImageType.Sliced)
                .With<Image>(i => i.RaycastTarget = false)), () => new RectTransform());
}
