/*
 * Builds the coming-soon dialog's object tree and links its close button to a
 * ComingSoon_ModalContent on the same root. The texts are looked up once, while building, since
 * that component only handles the button.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The coming-soon placeholder's look: a heading, a line and a close button.</summary>
public static class ComingSoon_ModalContentTemplate
{
    private const float CardHeight = 560f;

    [Template(ModalConfig.TemplateFolder + "ComingSoon_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ComingSoon_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get("Misc/Coming soon"), label => label.Color = UiTheme.Current.Palette.Accent);
            DialogNode.Message(card, "Message", LocalizeHelper.Get("Misc/Coming soon text"), 170f, 180f);
            // The callback hands over the created button; the component's OnCreate dereferences
            // buttonClose, so it must be set before that runs.
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm),
                MainButton.ButtonColors.Green, button => content.buttonClose = button));
        });
    }
}
