/*
 * Builds the report form and stores its widgets in the Report_ModalContent on the root. SetContent
 * later writes the heading, the starting reason and the character limit, and binds both buttons to
 * the club being reported.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The report form's look: heading, the reason box and the report button, with the corner close.</summary>
public static class Report_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(Report_ModalContent);
    public const string ReportTerm = "Misc/Buttons/Report";

    private const float CardHeight = 640f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<Report_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.header = l);
            card.InputField("Reason", "", field => field.Band(190f, 200f, 60f).With<InputField>(input =>
            {
                // Enter adds a line to the reason, and wrapping on the next line keeps long text
                // inside the box's width.
                input.LineType = InputLineType.MultiLineNewline;
                input.TextComponent!.Wrap = true;
                content.inputField = input;
            }));
            // This label is translated here because SetContent replaces it only when the language
            // is Chinese.
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Report", LocalizeHelper.Get(ReportTerm), MainButton.ButtonColors.Red,
                b => content.report = b));
            DialogNode.CloseCorner(card, b => content.close = b);
        });
    }
}
