/*
 * Builds the search dialog's card and hands its toggles, buttons, cost note and labels to one
 * YouthSearch_ModalContent. Labels are created empty and collected with their terms in a shared
 * list, which the content receives once the card is complete; its Set later writes the texts,
 * marks the stored choice and wires the clicks. Row lays out both chip rows, and a chip's place in
 * its array is the enum value it stands for.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The youth search's look: the heading, a row of five position chips, a row of four style chips, the cost note and apply.</summary>
public static class YouthSearch_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "YouthSearch_ModalContent";

    private const float CardHeight = 900f;
    private const float ChipHeight = 100f, ChipGap = 16f;

    /// <summary>
    /// The order is a rule: the content casts a toggle's index to its enum, so moving a term here
    /// would store another position. The same holds for the styles below.
    /// </summary>
    private static readonly string[] PositionTerms =
        ["Players/Transfer/Any", "Players/Tactics/Subs/Goalkeeper", "Players/Tactics/Subs/Defender", "Players/Tactics/Subs/Midfielder", "Players/Tactics/Subs/Forward"];

    private static readonly string[] PlayerTerms = ["Players/Transfer/Any", "Players/Technical", "Players/Committed", "Players/Powerful"];

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<YouthSearch_ModalContent>();
        var texts = new List<(Label, string)>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => texts.Add((l, "Players/Youth/Customize your youth searches")));
            DialogNode.Message(card, "PositionHeader", "", 150, 60, l => texts.Add((l, "Players/Headers/Position")));
            content.positionToggles = Row(card, "Positions", PositionTerms, 220, texts);
            DialogNode.Message(card, "PlayerHeader", "", 370, 60, l => texts.Add((l, "Players/Player Type")));
            content.playerToggles = Row(card, "Styles", PlayerTerms, 440, texts);
            card.Child("Warning", w =>
            {
                content.warningHolder = w.Anchor(Anchor.Top).Size(DialogNode.CardWidth - 80, 80).At(0, -580).Active(false).Object;
                w.Text("Label", "", TextRole.Caption, t => content.warningLabel = t.Fill().Label(LabelAlignment.Centre).Get<Label>());
            });
            // Apply starts grey and turns green on the first chip switched on.
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Apply", "", MainButton.ButtonColors.Grey, b =>
            {
                content.buttonUpdate = b;
                texts.Add((b.labelText!, "Players/Apply changes"));
            }));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
        // Copied last, since labels added after this would never get a text.
        content.texts = texts.ToArray();
    }

    private static Toggle[] Row(UiNode card, string name, string[] terms, float top, List<(Label, string)> texts)
    {
        var group = TrainingChoiceNode.Group(card, name);
        // The row keeps 40 free at both sides: five chips share the rest after four gaps (64),
        // four chips after three (48).
        var width = (DialogNode.CardWidth - 80 - (terms.Length - 1) * ChipGap) / terms.Length;
        // ToArray matters beyond the type: Select is lazy, and the chips are built only as it
        // runs.
        return terms.Select((term, i) => TrainingChoiceNode.Chip(card, name + i, group, 40 + i * (width + ChipGap), top, width, ChipHeight,
            l => texts.Add((l, term)))).ToArray();
    }
}
