/*
 * Lays out the free offers page with its single slide and wires the references that the page and
 * the slide use at run time. PageTemplate.Begin supplies the page and the pager, whose slide
 * container is the node filled here. Texts are left empty and both buttons grey, because
 * Offers_Slide sets wording, colour and clicks when it is shown.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The free offers' look: one slide with its header over two cards, the rewarded video and the offer wall, each a line and its button.</summary>
public static class Offers_PageTemplate
{
    public const string LoadPath = "Page_Offers";

    private const float CardWidth = 900f;
    private const float CardHeight = 420f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Offers_Page>(root, PageState.Page_Offers, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Offers", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<Offers_Slide>();
                page.offersSlide = slide;
                node.Text("Header", "", TextRole.Title, t => slide.header = t.Anchor(Anchor.Center).Size(CardWidth, 120).At(0, 560).Label(LabelAlignment.Centre).Get<Label>());
                // The two centres lie 480 apart and each card is 420 high, so 60 units stay free
                // between them: the upper card ends at 50 and the lower begins at -10. A change to
                // CardHeight needs these offsets changed too.
                Card(node, "Video", 260f, l => slide.videoText = l, b => slide.videoButton = b);
                Card(node, "Wall", -220f, l => slide.wallText = l, b => slide.tasksButton = b);
            });
        });
    }

    private static void Card(UiNode node, string name, float y, Action<Label> text, Action<MainButton> button) =>
        node.Panel(name, card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).At(0, y).Shadow();
            DialogNode.Message(card, "Text", "", 50f, 160f, text);
            card.Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth + 40, DialogNode.ButtonHeight).At(0, 50),
                "", MainButton.ButtonColors.Grey, button));
        });
}
