/*
 * Builds the connecting page's object tree and hands each part that changes at run time to the
 * Connecting_Slide made along the way. Build first creates the page and its pager, then the slide
 * container, then the slide's own node with the texts and the retry button under it. The callbacks
 * store the labels, the button and its group in the slide's fields, which Connecting_Slide later
 * writes to and fades.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The connecting page's look: "Are you ready" over "Connecting" with its dots, and below them the failure
/// headline, the short error text and the retry button, which start hidden.
/// </summary>
public static class Connecting_PageTemplate
{
    public const string LoadPath = "Page_Connecting";
    public const string ConnectingTerm = "Game/Connecting";
    public const string AreYouReadyTerm = "Game/Are you ready";
    public const string FailTerm = "Game/Connection failed";
    public const string RetryTerm = "Game/Retry";

    private const float LineWidth = 1000f;
    /// <summary>
    /// Half of this equals Connecting_Slide.DotsOffset. With "Connecting" 400 wide, the slide puts
    /// the dots at 200 + 45 = 245, so a change to one calls for a change to the other.
    /// </summary>
    private const float DotsWidth = 90f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var (page, pager) = PageTemplate.Begin<Connecting_Page>(root, PageState.Page_Connecting, BackgroundConfig.Backgrounds.CONNECTING, false);
        // Stays null until the "Connecting" node's With callback runs. The callbacks nested after
        // it write to its fields, so that With must remain ahead of them in the chain.
        Connecting_Slide slide = null!;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Connecting", node => node.Fill().Group().With<Connecting_Slide>(s => slide = s)
                .Text("AreYouReady", LocalizeHelper.Get(AreYouReadyTerm), TextRole.Title, t => t.Anchor(Anchor.Center).Size(LineWidth, 100).At(0, 160)
                    .Label(LabelAlignment.Centre).With<Label>(l => slide.areYouReadyText = l))
                .Text("Connecting", LocalizeHelper.Get(ConnectingTerm), TextRole.Heading, t => t.Anchor(Anchor.Center).Size(LineWidth, 80).At(0, 40)
                    .Label(LabelAlignment.Centre).With<Label>(l => slide.ConnectingText = l)
                    .Text("Dots", "", TextRole.Heading, d => d.Anchor(Anchor.Center).Size(DotsWidth, 80).Label(l =>
                    {
                        l.VerticalAlignment = VerticalAlignment.Middle;
                        l.Wrap = false;
                        slide.dots = l;
                    })))
                .Text("Fail", LocalizeHelper.Get(FailTerm), TextRole.Heading, t => t.Anchor(Anchor.Center).Size(LineWidth, 80).At(0, -80)
                    .Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        // Hidden through alpha alone, since the slide fades this label by its
                        // alpha and keeps the danger colour.
                        l.Color = palette.Danger.WithAlpha(0f);
                        slide.ConnectiionFailText = l;
                    }))
                .Text("Error", "", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(LineWidth, 60).At(0, -160)
                    .Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        // This label needs no alpha: it is hidden by being empty, and the slide
                        // shows or clears it by setting the text.
                        slide.ErrorText = l;
                    }))
                .Child("Retry", retry => MainButtonNode.Build(retry.Anchor(Anchor.Center).Size(440, 140).At(0, -300)
                    .Group(alpha: 0f).With<CanvasGroup>(g => slide.RetryGroup = g),
                    LocalizeHelper.Get(RetryTerm), MainButton.ButtonColors.Green, button => slide.RetryBtn = button)));
        });
    }
}
