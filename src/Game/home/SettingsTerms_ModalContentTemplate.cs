/*
 * Registers the terms dialog's builder as a template; the shared text-modal node draws the card
 * and passes the label and close button to the component.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The terms of use dialog's look.</summary>
public static class SettingsTerms_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + nameof(SettingsTerms_ModalContent), RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsTerms_ModalContent>();
        SettingsTextModalNode.Build(root, l => content.textField = l, b => content.closeButton = b);
    }
}
