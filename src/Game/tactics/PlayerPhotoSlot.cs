using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// Where a player's portrait goes: the slot's own background image and the player it was asked to show. It
/// answers the two calls the boxes make of a portrait slot; the face itself comes with the portrait renderer.
/// </summary>
public sealed class PlayerPhotoSlot : Component
{
    public Image background = null!;

    /// <summary>The player whose picture the slot shows, once asked.</summary>
    public Player? player;

    public bool releaseOnDisable;

    public void SetTexture(Player shown, bool release)
    {
        player = shown;
        releaseOnDisable = release;
    }

    public void SetBackgroundColor(Color color) => background.Color = color;
}
