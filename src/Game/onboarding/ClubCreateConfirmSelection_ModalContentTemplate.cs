using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The designed club's confirmation: the club's name and flag, its shirt, the manager's name with its caption and the new-name button, Cancel and Confirm.</summary>
public static class ClubCreateConfirmSelection_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "ClubCreateConfirmSelection_ModalContent";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<ClubCreateConfirmSelection_ModalContent>();
        ClubConfirmationCardNode.Dialog(root, content, "", "");
    }
}
