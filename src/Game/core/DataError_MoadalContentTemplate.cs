/*
 * Builds the error dialog's card and hands its message label and close button to the component,
 * whose SetErrorMessge later supplies the text and the click.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The error message's look: a heading, the message and one close button.</summary>
public static class DataError_MoadalContentTemplate
{
    private const float CardHeight = 640f;

    [Template(ModalConfig.TemplateFolder + "DataError_MoadalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<DataError_MoadalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get("Game/Error/Sorry"), label => label.Color = UiTheme.Current.Palette.Danger);
            // Starts empty because SetErrorMessge writes the text. The band ends at 170 + 260 =
            // 430, 20 above the button row's top at 640 - 60 - 130 = 450.
            DialogNode.Message(card, "Message", "", 170f, 260f, label => content.errorMsg = label);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(DialogNode.OkayTerm),
                MainButton.ButtonColors.Green, button => content.buttonClose = button));
        });
    }
}
