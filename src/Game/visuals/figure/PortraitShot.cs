/*
 * Lists the portrait framings; FullBody, being zero, is the default value.
 */
namespace Kelvo.Visuals;

public enum PortraitShot
{
    FullBody,
    Head,
    UpperBody,
    Shirt,
}
