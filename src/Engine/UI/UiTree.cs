using System.Numerics;
using Engine.Graphics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Walks canvases into a flat list of graphics in draw order (back to front): canvases by camera depth (overlay
/// canvases last), then sorting order, then hierarchy; within a canvas, each object before its children.
/// </summary>
internal static class UiTree
{
    /// <summary>Fills the list (cleared first) with the draw list of every canvas, back to front.</summary>
    public static List<UiDrawItem> CollectAll(List<UiDrawItem> items)
    {
        items.Clear();
        foreach (var canvas in SortedCanvases()) Collect(canvas, items);
        return items;
    }

    private static List<Canvas> SortedCanvases()
    {
        var canvases = Canvas.Live.Where(c => c.IsActiveAndEnabled && c.IsSorted).ToList();
        var paths = canvases.ToDictionary(c => c, c => HierarchyPath(c.Owner));
        canvases.Sort((a, b) =>
        {
            var byCamera = CameraDepth(a).CompareTo(CameraDepth(b));
            if (byCamera != 0) return byCamera;
            var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
            return byOrder != 0 ? byOrder : ComparePaths(paths[a], paths[b]);
        });
        return canvases;
    }

    private static void Collect(Canvas canvas, List<UiDrawItem> items)
    {
        var start = Inherited(canvas.Owner, out var parentWorld);
        if (canvas.RootCanvas.RenderMode == CanvasRenderMode.ScreenSpaceCamera && canvas.RootCanvas.Camera != null)
        {
            var area = canvas.PixelArea;
            start = start.ClipTo(UiSpace.ScreenBounds(Matrix4x4.Identity, area));
        }
        Visit(canvas, canvas.Owner, parentWorld, start, items, isCanvasRoot: true);
    }

    private static void Visit(Canvas canvas, SceneObject obj, Matrix4x4 parentWorld, UiTreeState state, List<UiDrawItem> items, bool isCanvasRoot)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return;
        if (!isCanvasRoot && obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true, IsSorted: true }) return;
        var world = obj.Transform.LocalMatrix * parentWorld;
        state = ApplyGroup(obj, state);
        var spriteMask = obj.GetComponent<SpriteMask>();
        // Indexed loops: this walk runs twice a frame over every UI object, and a foreach over the
        // read-only list interfaces would box an enumerator each time.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic) continue;
            var drawn = !(spriteMask is { IsActiveAndEnabled: true, ShowMaskGraphic: false } && graphic is Image);
            items.Add(new UiDrawItem(graphic, world, state.Alpha, drawn, state.BlocksRaycasts, state.Clip, state.Mask, canvas));
        }
        state = ApplyMasks(obj, state, world);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Visit(canvas, children[i], world, state, items, isCanvasRoot: false);
    }

    private static UiTreeState ApplyGroup(SceneObject obj, UiTreeState state)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not CanvasGroup { IsActiveAndEnabled: true } group) continue;
            state = group.IgnoreParentGroups
                ? state with { Alpha = group.Alpha, BlocksRaycasts = group.BlocksRaycasts }
                : state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    BlocksRaycasts = state.BlocksRaycasts && group.BlocksRaycasts,
                };
        }
        return state;
    }

    private static UiTreeState ApplyMasks(SceneObject obj, UiTreeState state, Matrix4x4 world)
    {
        if (obj.Transform is not RectTransform rect) return state;
        if (obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true })
            state = state.ClipTo(UiSpace.ScreenBounds(world, rect.Rect));
        if (obj.GetComponent<SpriteMask>() is { IsActiveAndEnabled: true } && obj.GetComponent<Image>() is { } shape)
        {
            var sprite = shape.Sprite ?? GeneratedSprites.White;
            var screen = UiSpace.ScreenBounds(world, rect.Rect);
            state = state.ClipTo(screen) with { Mask = new SpriteMaskState(sprite.Texture, sprite.Uv, screen) };
        }
        return state;
    }

    /// <summary>The state an object inherits from the objects above it (for canvases drawn on their own).</summary>
    private static UiTreeState Inherited(SceneObject obj, out Matrix4x4 parentWorld)
    {
        var chain = new List<SceneObject>();
        for (var p = obj.Parent; p != null; p = p.Parent) chain.Add(p);
        chain.Reverse();
        var state = UiTreeState.Open;
        parentWorld = Matrix4x4.Identity;
        foreach (var ancestor in chain)
        {
            parentWorld = ancestor.Transform.LocalMatrix * parentWorld;
            state = ApplyMasks(ancestor, ApplyGroup(ancestor, state), parentWorld);
        }
        return state;
    }

    private static float CameraDepth(Canvas canvas)
    {
        var root = canvas.RootCanvas;
        return root.RenderMode == CanvasRenderMode.ScreenSpaceCamera && root.Camera != null ? root.Camera.Depth : float.PositiveInfinity;
    }

    private static List<int> HierarchyPath(SceneObject obj)
    {
        var path = new List<int>();
        for (var o = obj; o != null; o = o.Parent) path.Add(o.SiblingIndex);
        path.Reverse();
        return path;
    }

    private static int ComparePaths(List<int> a, List<int> b)
    {
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Count.CompareTo(b.Count);
    }
}
