using System.Text.RegularExpressions;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of an unbuilt screen's page: one slide with a card holding the page's title, a "coming soon" line
/// and a back button. Every defined page without a template of its own gets one under its path.
/// </summary>
public static partial class PlaceholderPageTemplate
{
    private const float CardWidth = 900f;
    private const float CardHeight = 620f;
    private const float BackSize = 150f;

    /// <summary>Registers a placeholder under each definition's path that has no template yet.</summary>
    public static void RegisterUnbuilt(PageConfig config)
    {
        foreach (var pageDef in config.pages)
        {
            var path = PageConfig.TemplatePathOf(pageDef);
            if (Templates.Find(path) is not null) continue;
            var definition = pageDef;
            Templates.Register(path, root => Build(root, definition), () => new RectTransform());
        }
    }

    /// <summary>"Page_Club_Finances" reads "Club Finances", "Page_ClubRecords" "Club Records".</summary>
    public static string TitleOf(PageState state) => SpacedWords(state.ToString().Replace("Page_", "", StringComparison.Ordinal));

    /// <summary>Underscores and the starts of capitalised words become blanks: "ClubRecords_Top" reads "Club Records Top".</summary>
    public static string SpacedWords(string name) => WordBreak().Replace(name.Replace('_', ' '), " ");

    /// <param name="extras">Adds to the slide, for a stand-in that needs an action of its own.</param>
    public static void Build(SceneObject root, PageUIDefinition pageDef, Action<UiNode>? extras = null)
    {
        var theme = UiTheme.Current;
        var (page, pager) = PageTemplate.Begin<PlaceholderPage>(root, pageDef.pageState, pageDef.background, pageDef.showTopAppBar);
        page.title = TitleOf(pageDef.pageState);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Placeholder", slide =>
            {
                slide.Fill().Group().With<Slide>().Panel("Card", card => card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
                    .Text("Title", page.title, TextRole.Title, t => t.Band(90, 150, 40).Label(LabelAlignment.Centre))
                    .Text("ComingSoon", LocalizeHelper.Get("Misc/Coming soon"), TextRole.Body, t => t.Band(250, 80, 40).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = theme.Palette.TextSecondary;
                    }))
                    .Child("Back", back => BackButtonNode.Build(back.Anchor(Anchor.Bottom).At(0, 70), BackSize, b =>
                    {
                        b.OnClick.AddListener(page.Back);
                        page.backButton = b;
                    })));
                extras?.Invoke(slide);
            });
        });
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
