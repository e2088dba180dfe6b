/*
 * Builds the training filter dialog and wires it up: it adds the SquadTrainingFilter_ModalContent
 * component to the root, then lays out a heading, three toggles and a close button on a card,
 * handing the labels and controls to that component through callbacks.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The order's look: "Sort by" over three chips (quality, potential, age) and the corner close.</summary>
public static class SquadTrainingFilter_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "SquadTrainingFilter_ModalContent";

    private const float CardHeight = 420f;
    private const float ChipWidth = 250f, ChipHeight = 110f, ChipGap = 30f, ChipTop = 200f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SquadTrainingFilter_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.labelHeader = l);
            var group = TrainingChoiceNode.Group(card, "Orders");
            // Centres the row: three chips and two gaps take 3 × 250 + 2 × 30 = 810, half of what
            // the card width leaves goes to the left, and a column adds 280, so Left(2) is Left(0)
            // + 560.
            static float Left(int column) => (DialogNode.CardWidth - 3 * ChipWidth - 2 * ChipGap) / 2f + column * (ChipWidth + ChipGap);
            content.toggleQuality = TrainingChoiceNode.Chip(card, "Quality", group, Left(0), ChipTop, ChipWidth, ChipHeight, l => content.labelQuality = l);
            content.togglePotential = TrainingChoiceNode.Chip(card, "Potential", group, Left(1), ChipTop, ChipWidth, ChipHeight, l => content.labelPotential = l);
            content.toggleAge = TrainingChoiceNode.Chip(card, "Age", group, Left(2), ChipTop, ChipWidth, ChipHeight, l => content.labelAge = l);
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
