/*
 * Builds the ranking filter's dialog and stores its heading and three buttons in the
 * SortByStrengthReputation_ModalContent on the root. Labels stay empty and both choices green
 * until Set writes the texts and marks the current option.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The list filter's look: the heading, the corner close and the two lists' buttons one above the other.</summary>
public static class SortByStrengthReputation_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(SortByStrengthReputation_ModalContent);

    /// <summary>
    /// Has to leave room for the lower button, which is placed 410 below the card's top.
    /// </summary>
    private const float CardHeight = 560f;
    private const float ButtonWidth = 640f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SortByStrengthReputation_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.heading = l);
            // The two buttons sit at -250 and -410, a step of 160, so DialogNode.ButtonHeight must
            // stay below that or they overlap.
            card.Child("Strength", node => MainButtonNode.Build(node.Anchor(Anchor.Top).Size(ButtonWidth, DialogNode.ButtonHeight).At(0, -250),
                "", MainButton.ButtonColors.Green, b => content.buttonStrength = b));
            card.Child("Reputation", node => MainButtonNode.Build(node.Anchor(Anchor.Top).Size(ButtonWidth, DialogNode.ButtonHeight).At(0, -410),
                "", MainButton.ButtonColors.Green, b => content.buttonReputation = b));
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }
}
