using System.Numerics;
using Engine.Scene;

/// <summary>
/// The tags that line-up drags tell their targets apart by, and the marking of a target: its tag and a collider
/// over its rectangle. The list area stands nearer than the rows, so a drop over the list meets it first.
/// </summary>
public static class TacticsDragTargets
{
    public const string ScrollerPlayer = "TacticsScrollerPlayer";
    public const string FieldPlayer = "TacticsFieldPlayer";
    public const string List = "TacticsList";

    public const float RowDepth = 30f;
    public const float ListDepth = 15f;

    public static void Mark(SceneObject target, string tag, float depth, Vector2 margin = default)
    {
        target.Tag = tag;
        var collider = target.AddComponent<RectCollider>();
        collider.box = target.AddComponent<Engine.Graphics.Physics.BoxCollider>();
        collider.depth = depth;
        collider.margin = margin;
    }
}
