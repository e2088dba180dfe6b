/*
 * Carries the look that UiNode.Text copies onto a new label.
 */
using Engine.Graphics;

namespace Engine.UI.Building;

public readonly record struct TextRoleStyle(float Size, bool Bold, Color Color);
