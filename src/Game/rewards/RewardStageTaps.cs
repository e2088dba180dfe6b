using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;

/// <summary>
/// The stage's picture on the dialog passes a press on to the 3D chest under it: the point's place in the picture
/// becomes a ray of the stage's camera, and the nearest chest whose collider is on takes the press.
/// </summary>
public sealed class RewardStageTaps : Component, IPointerDownHandler
{
    public Camera stageCamera = null!;
    public RectTransform picture = null!;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (StageRay(eventData.Position) is not { } ray) return;
        if (Physics.Raycast(ray, out var hit, layers: LayerMask.Of(RewardShapes.Layer)))
            hit.Collider.Owner.GetComponent<OpenRewardChest>()?.OnPointerDown(eventData);
    }

    /// <summary>The stage camera's ray through a screen point (pixels, top-left origin) on the picture; none off it.</summary>
    public Ray? StageRay(Vector2 screenPoint)
    {
        if (picture.ScreenToLocal(screenPoint) is not { } local) return null;
        var rect = picture.Rect;
        var viewport = (local - rect.Min) / rect.Size;
        if (viewport.X is < 0f or > 1f || viewport.Y is < 0f or > 1f) return null;
        return stageCamera.ViewportPointToRay(viewport);
    }
}
