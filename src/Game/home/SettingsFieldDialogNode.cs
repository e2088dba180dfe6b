using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The settings' one-field dialogs: a short card with the heading and the text field under it; the caller adds the buttons.</summary>
public static class SettingsFieldDialogNode
{
    private const float CardHeight = 560f;

    public static void Build(SceneObject root, Action<Label> heading, string fieldName, string placeholder, int characterLimit,
        Action<InputField> field, Action<UiNode> buttons) =>
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", heading);
            card.InputField(fieldName, placeholder, f => f.Anchor(Anchor.Top).Size(760, 110).At(0, -200).With<InputField>(i =>
            {
                i.CharacterLimit = characterLimit;
                field(i);
            }));
            buttons(card);
        });
}
