using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A picture slot on a node the caller has placed and sized: optionally a background disc, then the raw image the
/// picture fades into (hidden until one comes) and the slot that orders it.
/// </summary>
public static class PhotoShootRequesterNode
{
    public static UiNode Build(UiNode node, PlayerModel.ViewModes photoType, bool withBackground, Action<PhotoShootRequester>? wire = null)
    {
        if (withBackground) node.Image(UiTheme.Current.Circle, UiTheme.Current.Palette.SurfaceRaised).With<Image>(i => i.RaycastTarget = false);
        return node.With<RawImage>(raw =>
            {
                raw.Color = new Color(1f, 1f, 1f, 0f);
                raw.RaycastTarget = false;
            })
            .With<PhotoShootRequester>(slot =>
            {
                slot.rawImage = node.Get<RawImage>();
                slot.photoType = photoType;
                wire?.Invoke(slot);
            });
    }
}
