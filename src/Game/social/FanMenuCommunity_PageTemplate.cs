/*
 * Builds the community page's node tree and hands its parts to the FanMenuCommunity_Slide it adds.
 * Build lays out the news card and the debate card, with Text and DebateButton making the repeated
 * pieces and passing each finished component back through callbacks. Captions are left blank and
 * the national flag hidden, because the slide fills them when it is enabled and when its links
 * arrive. The positions here are those with both debate groups; the slide rearranges the debate
 * card when the national one is dropped.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The community page's look: the news card on the left, the debate card on the right with the international
/// group over the national one; without the national group the international one fills the card.
/// </summary>
public static class FanMenuCommunity_PageTemplate
{
    public const string LoadPath = "Page_Fan_Community";
    private const float CardHeight = 700f;

    private static UiPalette Palette => UiTheme.Current.Palette;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        PageTemplate.OneSlide<FanMenuCommunity_Page>(root, PageState.Page_Fan_Community, BackgroundConfig.Backgrounds.FANCLUB, true, "Community", node =>
        {
            var s = node.Object.AddComponent<FanMenuCommunity_Slide>();
            node.Child("Frame", frame =>
            {
                // The slide fades and slides this one group, so both cards have to be inside it to
                // move together.
                s.frameHolder = frame.Fill().Group().With<CanvasGroup>(g => s.frameCanvas = g).Object;
                frame.Panel("News", card =>
                {
                    // Measured from the centre, the cards sit side by side: news spans -520 to
                    // -220, and the debate card, 727 wide around 160, spans -203.5 to 523.5.
                    card.Anchor(Anchor.Center).Size(300, CardHeight).At(-370, 0);
                    s.text_left = Text(card, "Text", TextRole.Body, 30, 420);
                    s.gameNewsText = Text(card, "Title", TextRole.Heading, 470, 60);
                    card.Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(260, 110).At(0, 30), "", MainButton.ButtonColors.Blue, m => s.news = m));
                }, Palette.Surface.WithAlpha(0.9f));
                frame.Child("Debate", mask =>
                {
                    mask.Anchor(Anchor.Center).Size(727, CardHeight).At(160, 0);
                    s.engDebateMask = mask.Rect;
                    mask.Child("Background", bg =>
                    {
                        bg.Fill().Rounded(Palette.Surface.WithAlpha(0.9f));
                        s.backgroundImage = bg.Get<Image>();
                    });
                    mask.Child("Touchable", t => s.touchableArea = t.Anchor(Anchor.Top).Size(725, 300).At(0, 0).Rect);
                    s.text_right = Text(mask, "Text", TextRole.Body, 30, 120);
                    mask.Text("Large", "", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(616, 90).At(0, -150).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        s.engDebateTextLarge = l;
                    }));
                    // Without a config manager the flag sprite is null and DebateButton leaves the
                    // image disabled.
                    DebateButton(mask, "International", -20, ConfigManager.Instance?.flagConfig.GetFlagSprite("gb"), m => s.engDebate = m, i => s.nationalityEng = i, l => s.engDebateText = l);
                    mask.Child("National", local =>
                    {
                        // The holder, not just the button, is handed over, so switching it off
                        // removes the button, flag and caption together.
                        s.localDebateObject = local.Anchor(Anchor.Bottom).Size(700, 260).At(0, 20).Object;
                        DebateButton(local, "Button", 0, null, m => s.localDebate = m, i => s.nationalityLocal = i, l => s.localDebateText = l);
                    });
                });
            });
        });
    }

    /// <summary>
    /// Returns the label its callback captures, which relies on the node builder running that
    /// callback before parent.Text returns.
    /// </summary>
    private static Label Text(UiNode parent, string name, TextRole role, float top, float height)
    {
        Label label = null!;
        parent.Text(name, "", role, t => t.Band(top, height, 20).Label(l =>
        {
            LabelAlignment.Centre(l);
            label = l;
        }));
        return label;
    }

    /// <summary>
    /// Builds a green button with a flag and a small caption below it, handing each to the caller's
    /// callback. A null sprite disables the flag image instead of showing an empty box; the image
    /// can be enabled later, once it has a sprite.
    /// </summary>
    private static void DebateButton(UiNode parent, string name, float y, Sprite? flagSprite, Action<MainButton> wire, Action<Image> flag, Action<Label> caption) =>
        parent.Child(name, b =>
        {
            MainButtonNode.Build(b.Anchor(Anchor.Center).Size(520, 120).At(0, y), "", MainButton.ButtonColors.Green, wire);
            // Right-aligned, so the slide can put it just left of the button's caption.
            b.Child("Flag", f => f.Anchor(Anchor.Center).Pivot(1, 0.5f).Size(48, 32).At(-200, 0).With<Image>(i =>
            {
                // Lets a press on the flag go through to the button beneath.
                i.RaycastTarget = false;
                i.PreserveAspect = true;
                i.Sprite = flagSprite;
                i.Enabled = flagSprite is not null;
                flag(i);
            }));
            b.Text("Caption", "", TextRole.Small, t => t.Anchor(Anchor.Bottom).Size(520, 40).At(0, -44).Label(caption));
        });
}
