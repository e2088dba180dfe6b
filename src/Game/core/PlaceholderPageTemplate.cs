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

    /// <summary>The screens the side menu and the next-match hub open, by the names the game gives them.</summary>
    private static readonly Dictionary<PageState, string> NameTerms = new()
    {
        [PageState.Page_Training_Redirect] = "Players/Training/Training",
        [PageState.Page_Training] = "Players/Training/Training",
        [PageState.Page_Club_Own_Hub] = "Menu/Club",
        [PageState.Page_Youth] = "Players/Youth/YouthAcademy",
        [PageState.Page_Fan_Menu] = "Clubs/FanSection/Fan Section",
        [PageState.Page_Tournaments] = "Tournaments/Tournaments",
        [PageState.Page_Settings] = "Menu/Settings",
        [PageState.Page_Inbox] = "Menu/Inbox",
        [PageState.Page_Club_Own_History] = "Clubs/History",
        [PageState.Page_League_Redirect] = "Tournaments/TourneyNames/League",
        [PageState.Page_Tournaments_League] = "Tournaments/TourneyNames/League",
        [PageState.Page_Tournaments_Cup] = "Tournaments/TourneyNames/Cup",
        [PageState.Page_Tournaments_ChampionsLeagueHub] = "Tournaments/TourneyNames/Champions League",
        [PageState.Page_Fan_League] = "Tournaments/TourneyNames/Fan League",
        [PageState.Page_World_Tour] = "Tournaments/TourneyNames/World Tour",
        [PageState.Page_New_World_Tour] = "Tournaments/TourneyNames/World Tour",
        [PageState.Page_Ladder_Match] = "Tournaments/TourneyNames/Ladder Match",
        [PageState.Page_Tournaments_SuperLeague] = "Tournaments/TourneyNames/Super League",
    };

    /// <summary>The term of the screen's name, when the game has one for it.</summary>
    public static string? NameTermOf(PageState state) => NameTerms.GetValueOrDefault(state);

    /// <summary>
    /// The screen's name in the current language where the game has one; else its page name in words:
    /// "Page_Club_Finances" reads "Club Finances", "Page_ClubRecords" "Club Records".
    /// </summary>
    public static string TitleOf(PageState state) => NameTermOf(state) is { } term
        ? LocalizeHelper.Get(term)
        : SpacedWords(state.ToString().Replace("Page_", "", StringComparison.Ordinal));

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
                    .Text("Title", page.title, TextRole.Title, t => t.Band(90, 150, 40).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        if (NameTermOf(pageDef.pageState) is { } term) TermLabel.Bind(l, term);
                    }))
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
