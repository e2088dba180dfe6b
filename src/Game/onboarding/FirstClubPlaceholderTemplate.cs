using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The first club's stand-in pages: the placeholder card, without its way back, and a create button with a status line below it.</summary>
public static class FirstClubPlaceholderTemplate
{
    public const string DesignTerm = "Onboarding/Create my club";
    public const string FranchiseTerm = "Onboarding/Support a club";

    [Template(PageConfig.PagesFolder + "Page_ClubCreate", RootTransform = typeof(RectTransform))]
    public static void BuildClubCreate(SceneObject root) => Build(root, PageState.Page_ClubCreate, supportsFranchise: false, DesignTerm);

    [Template(PageConfig.PagesFolder + "Page_Login_Select_Team", RootTransform = typeof(RectTransform))]
    public static void BuildSelectTeam(SceneObject root) => Build(root, PageState.Page_Login_Select_Team, supportsFranchise: true, FranchiseTerm);

    private static void Build(SceneObject root, PageState state, bool supportsFranchise, string captionTerm)
    {
        var definition = DataAssets.Load<PageConfig>().GetPageUIDefinition(state) ?? new PageUIDefinition { pageState = state };
        var stand = root.AddComponent<FirstClubPlaceholder>();
        stand.supportsFranchise = supportsFranchise;
        PlaceholderPageTemplate.Build(root, definition, slide => slide
            .Child("Create", create => MainButtonNode.Build(create.Anchor(Anchor.Center).Size(640, 150).At(0, -440),
                LocalizeHelper.Get(captionTerm), MainButton.ButtonColors.Green, button => stand.createButton = button))
            .Text("Status", "", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(900, 80).At(0, -570).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = UiTheme.Current.Palette.Danger;
                stand.status = l;
            })));
        // Before the first club there is nowhere to go back to: the hub needs a club.
        root.GetComponent<PlaceholderPage>()!.backButton.Owner.SetActive(false);
    }
}
