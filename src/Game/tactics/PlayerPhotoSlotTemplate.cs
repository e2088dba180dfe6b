using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a portrait slot on a node the caller has placed and sized: its background, in a shape.</summary>
public static class PlayerPhotoSlotTemplate
{
    public static UiNode Build(UiNode node, Sprite shape, Action<PlayerPhotoSlot> wire)
    {
        var slot = node.Object.AddComponent<PlayerPhotoSlot>();
        node.Image(shape, DataAssets.Load<ColorConfig>().photoShootBackgroundGreen).With<Image>(image =>
        {
            image.RaycastTarget = false;
            slot.background = image;
        });
        wire(slot);
        return node;
    }
}
