using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The staff message's look: the shared staff layout with the answer button and the corner close on the frame.</summary>
public static class StaffModal_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + "StaffModal_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<StaffModal_ModalContent>();
        StaffMessageNode.Build(root, content, null, frame =>
        {
            StaffMessageNode.FrameButton(frame, "MainButton", "", MainButton.ButtonColors.Green, button =>
            {
                content.mainButton = button;
                content.buttonLabel = button.labelText!;
            });
            DialogNode.CloseCorner(frame, button => content.closeButton = button);
        });
    }
}
