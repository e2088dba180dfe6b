using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The staff notice's look: its own dim under the shared staff layout, and the retry button on the frame.</summary>
public static class StaffModalNoButton_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + "StaffModalNoButton_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<StaffModalNoButton_ModalContent>();
        StaffMessageNode.Build(root, content,
            dim =>
            {
                content.backgroundIMG = dim.Object;
                dim.Fill().Image(null, UiTheme.Current.Palette.Shadow);
            },
            frame => StaffMessageNode.FrameButton(frame, "RetryButton", LocalizeHelper.Get(LoadingSpinner.RetryTerm), MainButton.ButtonColors.Green,
                button => content.retryButton = button));
    }
}
