/*
 * Builds the page on which a game server is picked. Build starts the page and its pager, gives the
 * pager a slide container, and puts one ServerSelect_Slide in it holding a heading and four
 * buttons. Each button is handed to the slide's matching field; the slide attaches the clicks
 * itself when it shows, so no press is handled here.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The server choice's look: a heading over the four environment buttons, in the order Live, Dev, Test, Local.</summary>
public static class ServerSelect_PageTemplate
{
    public const string LoadPath = "Page_Server_Select";
    public const string HeadingTerm = "Onboarding/Server";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<ServerSelect_Page>(root, PageState.Page_Server_Select, BackgroundConfig.Backgrounds.CONNECTING, false);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("ServerSelect", node => node.Fill().Group().With<ServerSelect_Slide>(slide =>
            {
                node.Text("Heading", LocalizeHelper.Get(HeadingTerm), TextRole.Title, t => t.Band(300, 120, 60).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = UiTheme.Current.Palette.TextPrimary;
                }));
                // The slide's OnShow sets a click on all four fields without a null check, so
                // every field needs its row here. Name serves as both node name and caption, and
                // is not localized.
                var buttons = new (string Name, MainButton.ButtonColors Colour, Action<MainButton> Wire)[]
                {
                    ("Live", MainButton.ButtonColors.Green, b => slide.Live = b),
                    ("Dev", MainButton.ButtonColors.Blue, b => slide.Dev = b),
                    ("Test", MainButton.ButtonColors.Blue, b => slide.Test = b),
                    ("Local", MainButton.ButtonColors.Grey, b => slide.Local = b),
                };
                for (var i = 0; i < buttons.Length; i++)
                {
                    var (name, colour, wire) = buttons[i];
                    // Rows step down by 200 from 300, giving 300, 100, -100 and -300; at 150 high,
                    // that leaves 50 between buttons.
                    var y = 300f - i * 200f;
                    node.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(640, 150).At(0, y), name, colour, wire));
                }
            }));
        });
    }
}
