/*
 * Registers the dialog's builder under the modal folder and the component's own name; the shared
 * text-modal node does the layout and hands back the label and close button.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The privacy policy dialog's look.</summary>
public static class SettingsPrivacyPolicy_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + nameof(SettingsPrivacyPolicy_ModalContent), RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SettingsPrivacyPolicy_ModalContent>();
        SettingsTextModalNode.Build(root, l => content.allTextHolder = l, b => content.closeButton = b);
    }
}
