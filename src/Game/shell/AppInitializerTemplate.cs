/*
 * Builds the main scene in code when the scene name is requested. Build creates the root object,
 * lets BuildSplash hang the splash canvas under it, then adds the initializer and gives it the
 * loader bar and the notice label. Those two come back through callbacks, because they are created
 * deep inside the nested builder calls.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The main scene: the initializer with its splash as first child: crest, name, the loader bar in its track
/// and the channel's notice along the foot.
/// </summary>
public static class AppInitializerTemplate
{
    private const float CrestSize = 420f;
    private const float TrackWidth = 720f;
    private const float TrackHeight = 28f;
    private const float TrackY = -420f;
    private const float NoticeHeight = 300f;

    [SceneBuilder(AppInitializer.SceneName)]
    public static void Build()
    {
        LocalizeHelper.UseTheStartLanguage();
        var root = new SceneObject(nameof(AppInitializer));
        RectTransform? bar = null;
        Label? notice = null;
        // Both callbacks must have run by the time this returns, as the locals are read right
        // below.
        BuildSplash(root, b => bar = b, l => notice = l);
        // The initializer's OnEnable activates child 0 of this object, so the splash has to stay
        // the first child.
        var initializer = root.AddComponent<AppInitializer>();
        initializer._loaderBar = bar;
        initializer._chinaText = notice;
    }

    private static void BuildSplash(SceneObject root, Action<RectTransform> wireBar, Action<Label> wireNotice)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var splash = UiNode.Canvas("Splash", root);
        splash.Child("Background", bg => bg.Fill().Image(GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Background)));
        splash.Child("Crest", c => c.Anchor(Anchor.Center).Size(CrestSize, CrestSize).At(0, 260)
            .Image(theme.Circle, palette.Surface)
            .Child("Ring", r => r.Fill().Image(theme.Ring, palette.Accent))
            .Text("Initial", "K", TextRole.Hero, t => t.Fill().Label(l =>
            {
                Centre(l);
                l.Color = palette.Accent;
            })));
        splash.Text("Title", "KELVO", TextRole.Display, t => t.Anchor(Anchor.Center).Size(900, 120).At(0, -40).Label(Centre));
        splash.Text("Subtitle", "足球经理 · Football Manager", TextRole.Heading, t => t
            .Anchor(Anchor.Center).Size(900, 70).At(0, -140).Label(l =>
            {
                Centre(l);
                l.Color = palette.TextSecondary;
            }));
        // Clipping matters because the bar can outgrow the track: a normal start advances it 9
        // times in steps of a seventh, so it ends about 926 wide in a track of 720.
        splash.Child("LoaderTrack", track => track.Anchor(Anchor.Center).Size(TrackWidth, TrackHeight).At(0, TrackY)
            .Rounded(palette.Surface, TrackHeight / 2).ClipChildren()
            .Child("LoaderBar", b =>
            {
                // Starts at width 0 and is pinned to the left edge, so it grows rightwards as
                // UpdateLoader widens it, by about 103 per advance.
                b.Anchor(Anchor.StretchLeft).Pivot(0, 0.5f).Width(0).Rounded(palette.Accent, TrackHeight / 2);
                wireBar(b.Rect);
            }));
        splash.Text("ChinaText", "", TextRole.Caption, t => t.Anchor(Anchor.StretchBottom).Label(l =>
            {
                // Both vertical offsets include the large spacing, so the height stays 300
                // whatever the theme's spacing is.
                t.Rect.SetOffsets(new Vector2(theme.SpacingMedium, theme.SpacingLarge), new Vector2(-theme.SpacingMedium, theme.SpacingLarge + NoticeHeight));
                Centre(l);
                l.Color = palette.TextSecondary;
                wireNotice(l);
            }));
    }

    private static void Centre(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
    }
}
