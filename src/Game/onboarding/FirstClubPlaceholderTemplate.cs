using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The designed first club's stand-in page: the placeholder card, without its way back, and a create button with a status line below it.</summary>
public static class FirstClubPlaceholderTemplate
{
    public const string DesignTerm = "Onboarding/Create my club";

    [Template(PageConfig.PagesFolder + "Page_ClubCreate", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var definition = DataAssets.Load<PageConfig>().GetPageUIDefinition(PageState.Page_ClubCreate)
            ?? new PageUIDefinition { pageState = PageState.Page_ClubCreate };
        var stand = root.AddComponent<FirstClubPlaceholder>();
        PlaceholderPageTemplate.Build(root, definition, slide => slide
            .Child("Create", create => MainButtonNode.Build(create.Anchor(Anchor.Center).Size(640, 150).At(0, -440),
                LocalizeHelper.Get(DesignTerm), MainButton.ButtonColors.Green, button => stand.createButton = button))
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
