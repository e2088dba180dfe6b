using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// One graphic in draw order, with everything its ancestors impose: placement, alpha, raycast gate, clip, mask,
/// and whether it belongs to a disabled control.
/// </summary>
internal readonly record struct UiDrawItem(
    Graphic Graphic,
    Matrix4x4 LocalToWorld,
    float Alpha,
    bool Drawn,
    bool BlocksRaycasts,
    Rect? Clip,
    SpriteMaskState? Mask,
    Canvas Canvas,
    bool Muted);
