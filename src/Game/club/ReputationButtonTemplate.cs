/*
 * Builds a manager's rank badge in two looks, one with only the icon and one with a button
 * carrying the title; both add a ReputationButton and share Icon, which hands it the image it
 * later fills in.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The looks of the rank badge: the icon alone, kept in its proportions, and the labelled button with the
/// rank's title beside the icon.
/// </summary>
public static class ReputationButtonTemplate
{
    public const string Path = "Club/ReputationButton";
    public const string LabelledPath = "Club/ReputationButtonLabelled";

    public const float Size = 84f;
    public const float LabelledWidth = 420f;
    public const float LabelledHeight = 110f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var button = root.AddComponent<ReputationButton>();
        Icon(UiNode.Of(root).Size(Size, Size), button);
    }

    [Template(LabelledPath, RootTransform = typeof(RectTransform))]
    public static void BuildLabelled(SceneObject root)
    {
        var button = root.AddComponent<ReputationButton>();
        var node = UiNode.Of(root).Size(LabelledWidth, LabelledHeight);
        MainButtonNode.Build(node, "", MainButton.ButtonColors.Blue, b => button.mainButton = b);
        // MainButtonNode.Build must have run its callback by now. The label starts at 84 + 28 =
        // 112, which leaves 14 after an icon that spans 14 to 98.
        if (button.mainButton!.labelText is { } label)
        {
            ((RectTransform)label.Transform).OffsetMin = new System.Numerics.Vector2(Size + 28f, 0);
            label.HorizontalAlignment = HorizontalAlignment.Left;
        }
        node.Child("Icon", icon => Icon(icon.Anchor(Anchor.Left).Size(Size, Size).At(14f, 0), button));
    }

    /// <summary>
    /// The image stays disabled until ReputationButton.Show has a sprite for it, and it takes no
    /// raycasts of its own.
    /// </summary>
    private static void Icon(UiNode node, ReputationButton button) =>
        node.With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            image.Enabled = false;
            button.graphicsImage = image;
        });
}
