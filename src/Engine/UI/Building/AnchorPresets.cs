/*
 * Turns a preset into the anchors and pivot that UiNode.Anchor writes to a RectTransform, which
 * keeps the element's size only on axes where min equals max.
 */
using System.Numerics;

namespace Engine.UI.Building;

/// <summary>The anchors and pivot each <see cref="Anchor"/> preset stands for (y up: 0 bottom, 1 top).</summary>
public static class AnchorPresets
{
    /// <summary>
    /// Stretch has no arm of its own: it takes the default, as undefined values do, and fills the
    /// parent around a centred pivot.
    /// </summary>
    public static (Vector2 Min, Vector2 Max, Vector2 Pivot) Of(Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => Point(0, 1),
        Anchor.Top => Point(0.5f, 1),
        Anchor.TopRight => Point(1, 1),
        Anchor.Left => Point(0, 0.5f),
        Anchor.Center => Point(0.5f, 0.5f),
        Anchor.Right => Point(1, 0.5f),
        Anchor.BottomLeft => Point(0, 0),
        Anchor.Bottom => Point(0.5f, 0),
        Anchor.BottomRight => Point(1, 0),
        Anchor.StretchTop => (new(0, 1), new(1, 1), new(0.5f, 1)),
        Anchor.StretchMiddle => (new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f)),
        Anchor.StretchBottom => (new(0, 0), new(1, 0), new(0.5f, 0)),
        Anchor.StretchLeft => (new(0, 0), new(0, 1), new(0, 0.5f)),
        Anchor.StretchCenter => (new(0.5f, 0), new(0.5f, 1), new(0.5f, 0.5f)),
        Anchor.StretchRight => (new(1, 0), new(1, 1), new(1, 0.5f)),
        _ => (Vector2.Zero, Vector2.One, new(0.5f, 0.5f)),
    };

    /// <summary>
    /// Sharing one point pins the element's matching corner, edge midpoint or centre to the
    /// parent's.
    /// </summary>
    private static (Vector2, Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y), new(x, y));
}
