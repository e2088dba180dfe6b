/*
 * Names the ways a button can show its state: not at all, by tinting, or by swapping sprites.
 */
namespace Engine.UI;

public enum ButtonTransition { None, ColorTint, SpriteSwap }
