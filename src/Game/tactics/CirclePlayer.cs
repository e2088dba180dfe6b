using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>A player's face in a circle, as the player lists, the dragged picture and the takers show it.</summary>
public sealed class CirclePlayer : Component
{
    public PhotoShootRequester playerFacePicture = null!;

    public Image? blackCircle;

    public Image cicleBackground = null!;

    public void SetPicture(Player player) => playerFacePicture.SetTexture(player, true);

    public void SetCircleBlackOverlay(bool on) => blackCircle?.Owner.SetActive(on);
}
