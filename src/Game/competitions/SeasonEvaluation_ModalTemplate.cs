using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The evaluation's card: the heading, the competitions' lines and a close button.</summary>
public static class SeasonEvaluation_ModalTemplate
{
    public const string HeadingTerm = "Tournaments/Season evaluation";

    private const float CardHeight = 720f;

    [Template(ModalConfig.TemplateFolder + "SeasonEvaluation_Modal", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SeasonEvaluation_Modal>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(HeadingTerm), label => label.Color = UiTheme.Current.Palette.Accent);
            DialogNode.Message(card, "Status", "", 170f, 330f, label => content.statusLabel = label);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm),
                MainButton.ButtonColors.Green, button =>
                {
                    content.closeButton = button;
                    button.ButtonClick = content.Close;
                }));
        });
    }
}
