/*
 * Builds the loading page as a page with a single slide, through PageTemplate.OneSlide. The
 * callback adds the ball and the text, and hands the ball and its speed to Loading_Slide, which
 * turns the ball on each update. Picture and speed come from LoadingSpinnerTemplate, so a change
 * there alters this page too.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The loading page's look: on the connecting background, the loading overlay's ball turning over its first waiting text.</summary>
public static class Loading_PageTemplate
{
    public const string LoadPath = "Page_Loading";
    public const string LoadingTerm = "Game/load_txt1";

    private const float BallSize = 170f;
    private const float LineWidth = 1000f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) =>
        PageTemplate.OneSlide<Loading_Page, Loading_Slide>(root, PageState.Page_Loading, BackgroundConfig.Backgrounds.CONNECTING, false, "Loading",
            (node, slide) =>
            {
                var theme = UiTheme.Current;
                // In degrees per second: the slide multiplies it by the frame time and converts to
                // radians. Left at 0, the ball would stand still.
                slide.rotationSpeed = LoadingSpinnerTemplate.RotationSpeed;
                // When the ball sprite does not load, the theme's circle takes its place.
                node.Picture("Ball", AssetSprites.Load(LoadingSpinnerTemplate.BallPicture) ?? theme.Circle, ball => ball.Anchor(Anchor.Center)
                        .Size(BallSize, BallSize).At(0, 120).With<Image>(image =>
                        {
                            image.RaycastTarget = false;
                            image.PreserveAspect = true;
                            // The slide's update uses this image without a null check, so it has
                            // to be assigned here.
                            slide.ball = image;
                        }))
                    .Text("Label", LocalizeHelper.Get(LoadingTerm), TextRole.Heading, t => t.Anchor(Anchor.Center).Size(LineWidth, 80).At(0, -40)
                        .Label(l =>
                        {
                            LabelAlignment.Centre(l);
                            TermLabel.Bind(l, LoadingTerm);
                        }));
            });
}
