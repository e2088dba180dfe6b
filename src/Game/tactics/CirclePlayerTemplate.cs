/*
 * Builds the round face from three layers and wires them into the CirclePlayer it adds to the
 * root. The order of the children is the drawing order: the full circle first, the portrait inset
 * over it, the dark overlay last.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a round player face: a ring, the portrait slot inside it and a dark overlay, off at first.</summary>
public static class CirclePlayerTemplate
{
    public const string Path = "Tactics/CirclePlayer";

    private const float Size = 140f;
    /// <summary>
    /// Inset of portrait and overlay; the uncovered edge of the background is the ring, leaving 140
    /// - 2 * 8 = 124 for the face.
    /// </summary>
    private const float Ring = 8f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var face = root.AddComponent<CirclePlayer>();
        UiNode.Of(root).Anchor(Anchor.Center).Size(Size, Size)
            .Child("Background", b => b.Fill().Image(theme.Circle, theme.Palette.TextPrimary).With<Image>(image =>
            {
                image.RaycastTarget = false;
                face.cicleBackground = image;
            }))
            .Child("Face", f => PhotoShootRequesterNode.Build(f.Fill(Ring), PlayerModel.ViewModes.HEAD, withBackground: true,
                slot => face.playerFacePicture = slot))
            .Child("Black", b => b.Fill(Ring).Image(theme.Circle, theme.Palette.Shadow).Active(false).With<Image>(image =>
            {
                // Switched on later by SetCircleBlackOverlay, the overlay still lets taps through.
                image.RaycastTarget = false;
                face.blackCircle = image;
            }));
    }
}
