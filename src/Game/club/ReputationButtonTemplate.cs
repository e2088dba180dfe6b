using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the reputation icon: the rank badge alone, kept in its proportions.</summary>
public static class ReputationButtonTemplate
{
    public const string Path = "Club/ReputationButton";

    public const float Size = 84f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var button = root.AddComponent<ReputationButton>();
        UiNode.Of(root).Size(Size, Size).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            image.Enabled = false;
            button.icon = image;
        });
    }
}
