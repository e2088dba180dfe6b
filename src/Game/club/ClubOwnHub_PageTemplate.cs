/*
 * Builds the own-club hub page as a tree of nodes and hands the parts that change later to the
 * slide component on it. Build starts the page and its pager, adds the slide, then places the
 * shirt and calls Tile for each of the five tiles; callbacks store the created buttons, badges,
 * arrow and alpha group in the slide's fields. Labels, click handlers and the showing of badges
 * and arrow are left to ClubOwnHub_Slide, which reads those fields without null checks, so a new
 * part has to be wired here first.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The own-club hub's look: the club's shirt over five large tiles, each with its badge, and the guiding arrow.</summary>
public static class ClubOwnHub_PageTemplate
{
    public const string LoadPath = "Page_Club_Own_Hub";

    private const float TileWidth = 480f;
    private const float TileHeight = 300f;
    private const float Gap = 30f;
    private const float ShirtSize = 360f;
    private const float BadgeSize = 56f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<ClubOwnHub_Page>(root, PageState.Page_Club_Own_Hub, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        var palette = UiTheme.Current.Palette;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Hub", node =>
            {
                var hub = node.Fill().Group().Object.AddComponent<ClubOwnHub_Slide>();
                // The slide shifts this inner frame to x -150 and fades it in, so the entrance
                // moves all its content without touching the slide node.
                node.Child("Frame", frame =>
                {
                    // The slide puts the frame back at its local origin, so it fills its slide.
                    hub.frameObj = frame.Fill().Group().With<CanvasGroup>(g => hub.frameObjAlpha = g).Object;
                    frame.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(0, -TopAppBarTemplate.Height - 40),
                        PlayerModel.ViewModes.SHIRT, withBackground: false, r => hub.photoForShirt = r));
                    // The shirt ends 400 below the bar (40 offset plus 360 size) and the tiles
                    // start at 20 + 360 + 40 = 420, which leaves 20 between them.
                    var top = TopAppBarTemplate.Height + 20f + ShirtSize + 40f;
                    Tile(frame, "Overview", 0, top + TileHeight, 2 * TileWidth + Gap, b => hub.btnOverview = b, o => hub.notifOverview = o,
                        tile => tile.Child("TutorialArrow", arrow =>
                        {
                            hub.tutorialArrow = arrow.Anchor(Anchor.Center).Size(100, 100).At(360f, -46f).Active(false).Object;
                            // With no ConfigManager instance the icon comes from the loaded
                            // IconsConfig asset, so the page can be built without that manager.
                            arrow.Image(ConfigManager.Instance?.iconsConfig.singleArrow ?? DataAssets.Load<IconsConfig>().singleArrow, palette.Accent)
                                .With<Image>(i => i.RaycastTarget = false);
                            // Half a turn about Z makes the icon point the opposite way.
                            arrow.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
                        }));
                    Tile(frame, "Staff", -1, top + 2 * TileHeight + Gap, TileWidth, b => hub.btnStaff = b, o => hub.notifStaff = o);
                    Tile(frame, "Stadium", 1, top + 2 * TileHeight + Gap, TileWidth, b => hub.btnStadium = b, o => hub.notifStadium = o);
                    Tile(frame, "History", -1, top + 3 * TileHeight + 2 * Gap, TileWidth, b => hub.btnHistory = b, o => hub.notifHistory = o);
                    Tile(frame, "Achievements", 1, top + 3 * TileHeight + 2 * Gap, TileWidth, b => hub.btnAchievements = b, o => hub.notifAchievements = o);
                });
            });
        });
    }

    /// <summary>A tile in the left (-1), middle (0) or right (1) column, its bottom edge at <paramref name="bottom"/>.</summary>
    private static void Tile(UiNode frame, string name, int column, float bottom, float width, Action<MainButton> wire, Action<SceneObject> badge,
        Action<UiNode>? extras = null) =>
        frame.Child(name, tile =>
        {
            // Side columns sit (480 + 30) / 2 = 255 from the centre, so a pair spans -495 to 495,
            // the same as the 990 wide overview tile. Taking TileHeight off the bottom edge gives
            // the top offset that the anchor needs.
            MainButtonNode.Build(tile.Anchor(Anchor.Top).Size(width, TileHeight).At(column * (TileWidth + Gap) / 2f, -(bottom - TileHeight)),
                "", name == "Overview" ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Blue, wire);
            tile.Child("Badge", b =>
            {
                // Hidden at first; NotificationHandler switches it on when the tile's alert is
                // waiting.
                badge(b.Anchor(Anchor.TopRight).Size(BadgeSize, BadgeSize).At(-BadgeSize / 2f, -BadgeSize / 2f).Active(false).Object);
                b.Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Danger).With<Image>(i => i.RaycastTarget = false)
                    .Text("Mark", "!", TextRole.Caption, t => t.Fill().Label(LabelAlignment.Centre));
            });
            extras?.Invoke(tile);
        });
}
