/*
 * Names the framings that PlayerShowcase.Pictures pairs with looks.
 */
namespace Engine.Graphics.Rig;

public enum PortraitShot
{
    FullBody,
    Head,
    UpperBody,
    Shirt,
}
