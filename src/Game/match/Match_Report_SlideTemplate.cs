/*
 * Two templates are built here, each tied by its attribute to a path: the report slide itself and
 * the plain text row it uses for commentary. Build adds the Match_Report_Slide component first and
 * then fills its fields while the node tree is put together, so the callbacks for the list, the
 * buttons and the star all write into that one component. The row templates are not built in place
 * but looked up by path, and the text row's path is the one BuildTextRow carries.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The look of the report slide: the open-all button and the important-only button (its ball lit while the filter
/// is on) at the top of the list, the collapsible rows below them; a row's commentary is one wrapping label per block.
/// </summary>
public static class Match_Report_SlideTemplate
{
    public const string Path = "Match/Match_Report_Slide";
    public const string TextRowPath = "Match/Match_Report_Slide/TextRow";

    private const float ButtonHeight = 104f;
    private const float StarSize = 56f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        // Falls back to loading the icons asset, so the slide can also be built when no
        // ConfigManager instance or icons config exists.
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        var slide = root.AddComponent<Match_Report_Slide>();
        slide.expandPanel = Templates.Find(ExpandPanelTemplate.Path)!;
        slide.titleRow = Templates.Find(MatchEventTitleRowTemplate.Path)!;
        slide.textRow = Templates.Find(TextRowPath)!;
        slide.layoutGroup = MatchSlideNode.Build(UiNode.Of(root), list =>
        {
            slide.content = list.Object;
            list.Child(Match_Report_Slide.ToggleOpenButtonName, button => MainButtonNode.Build(button.Tall(ButtonHeight), "", MainButton.ButtonColors.Green,
                    b => slide.toggleOpenButton = b))
                .Child(Match_Report_Slide.ToggleImportanceButtonName, button => MainButtonNode.Build(button.Tall(ButtonHeight),
                    LocalizeHelper.Get("Matches/Show important"), MainButton.ButtonColors.Grey, b => slide.toggleImportantButton = b)
                    .Child("Star", star => star.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(StarSize, StarSize).At(theme.SpacingMedium, 0)
                        .Image(icons.matchGoal).With<Image>(image =>
                        {
                            // The star lies on top of the button, so it must not catch taps meant
                            // for the button beneath it.
                            image.RaycastTarget = false;
                            image.PreserveAspect = true;
                            slide.toggleImportantImage = image;
                        })));
        });
    }

    [Template(TextRowPath, RootTransform = typeof(RectTransform))]
    public static void BuildTextRow(SceneObject root)
    {
        var style = UiTheme.Current.Text(TextRole.Caption);
        UiNode.Of(root).Label(label =>
        {
            label.FontSize = style.Size;
            label.Color = UiTheme.Current.Palette.TextPrimary;
            label.Wrap = true;
            label.VerticalAlignment = VerticalAlignment.Top;
            label.RaycastTarget = false;
        });
    }
}
