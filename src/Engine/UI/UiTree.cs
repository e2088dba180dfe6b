using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Walks canvases into a flat list of graphics in draw order (back to front): canvases by camera depth (overlay
/// canvases last), then sorting order, then hierarchy; within a canvas, each object before its children, save
/// children drawn behind their parent (<see cref="Graphic.BehindParent"/>), which come before it.
/// It runs twice a frame (input and drawing), so it takes no memory once its lists have grown.
/// </summary>
internal static class UiTree
{
    // Main thread only, and never re-entered: a walk does not call back into another.
    [RunWide("a scratch list, emptied at every use")]
    private static readonly List<Canvas> Sorted = [];
    private static readonly Comparison<Canvas> DrawOrder = CompareDrawOrder;

    /// <summary>Fills the list (cleared first) with the draw list of every canvas, back to front.</summary>
    public static List<UiDrawItem> CollectAll(List<UiDrawItem> items)
    {
        items.Clear();
        SortCanvases();
        for (var i = 0; i < Sorted.Count; i++) Collect(Sorted[i], items);
        Sorted.Clear();
        return items;
    }

    private static void SortCanvases()
    {
        Sorted.Clear();
        var live = Canvas.Live;
        for (var i = 0; i < live.Count; i++)
            if (live[i] is { IsActiveAndEnabled: true, IsSorted: true } canvas) Sorted.Add(canvas);
        Sorted.Sort(DrawOrder);
    }

    private static int CompareDrawOrder(Canvas a, Canvas b)
    {
        var byCamera = CameraDepth(a).CompareTo(CameraDepth(b));
        if (byCamera != 0) return byCamera;
        var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : CompareHierarchy(a.Owner, b.Owner);
    }

    private static void Collect(Canvas canvas, List<UiDrawItem> items)
    {
        var start = Inherited(canvas.Owner.Parent, out var parentWorld);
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
        // A switched-off canvas hides what it draws, nested or not, as the toolkit's canvases do.
        if (!isCanvasRoot && obj.GetComponent<Canvas>() is { Enabled: false }) return;
        if (!isCanvasRoot && obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true, IsSorted: true }) return;
        var world = obj.Transform.LocalMatrix * parentWorld;
        state = ApplyGroup(obj, state);
        // Indexed loops: this walk runs twice a frame over every UI object, and a foreach over the
        // read-only list interfaces would box an enumerator each time.
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (IsBehindParent(children[i])) Visit(canvas, children[i], world, state, items, isCanvasRoot: false);
        var spriteMask = obj.GetComponent<SpriteMask>();
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic) continue;
            var drawn = !(spriteMask is { IsActiveAndEnabled: true, ShowMaskGraphic: false } && graphic is Image);
            items.Add(new UiDrawItem(graphic, world, state.Alpha, drawn, state.BlocksRaycasts, state.Clip, state.Mask, canvas, state.Muted));
        }
        state = ApplyMasks(obj, state, world);
        for (var i = 0; i < children.Count; i++)
            if (!IsBehindParent(children[i])) Visit(canvas, children[i], world, state, items, isCanvasRoot: false);
    }

    private static bool IsBehindParent(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { BehindParent: true }) return true;
        return false;
    }

    private static UiTreeState ApplyGroup(SceneObject obj, UiTreeState state)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { IsActiveAndEnabled: true, LooksDisabled: true }) state = state with { Muted = true };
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

    /// <summary>
    /// The state and placement the children of <paramref name="obj"/> get from it and the objects above it (for
    /// canvases drawn on their own), applied from the root down.
    /// </summary>
    private static UiTreeState Inherited(SceneObject? obj, out Matrix4x4 world)
    {
        if (obj == null)
        {
            world = Matrix4x4.Identity;
            return UiTreeState.Open;
        }
        var state = Inherited(obj.Parent, out var parentWorld);
        world = obj.Transform.LocalMatrix * parentWorld;
        return ApplyMasks(obj, ApplyGroup(obj, state), world);
    }

    private static float CameraDepth(Canvas canvas)
    {
        var root = canvas.RootCanvas;
        return root.RenderMode == CanvasRenderMode.ScreenSpaceCamera && root.Camera != null ? root.Camera.Depth : float.PositiveInfinity;
    }

    /// <summary>Hierarchy order: an ancestor before its descendants, else by the sibling order where the two branch.</summary>
    private static int CompareHierarchy(SceneObject a, SceneObject b)
    {
        int depthA = Depth(a), depthB = Depth(b);
        var byDepth = depthA.CompareTo(depthB);
        for (; depthA > depthB; depthA--) a = a.Parent!;
        for (; depthB > depthA; depthB--) b = b.Parent!;
        if (a == b) return byDepth;
        while (a.Parent != b.Parent)
        {
            a = a.Parent!;
            b = b.Parent!;
        }
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int Depth(SceneObject obj)
    {
        var depth = 0;
        for (var o = obj.Parent; o != null; o = o.Parent) depth++;
        return depth;
    }
}
