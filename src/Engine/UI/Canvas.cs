using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// The root of a drawn UI tree. Root canvases cover the screen (or their camera's viewport) at their scale
/// factor; a nested canvas is part of its parent's drawing unless it overrides sorting, in which case it is
/// drawn at its own sorting order among all canvases.
/// </summary>
public sealed class Canvas : Component
{
    private static List<Canvas> LiveCanvases => World.Kept<List<Canvas>>(typeof(Canvas));
    private float _scaleFactor = 1f;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    public Camera? Camera { get; set; }

    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels per UI unit of a root canvas; a scaler usually sets it.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set
        {
            _scaleFactor = value > 0 && float.IsFinite(value) ? value : 1f;
            if (IsActiveAndEnabled) UpdateRootPlacement();
        }
    }

    public RectTransform RectTransform => (RectTransform)Transform;

    public Canvas? ParentCanvas => Owner.Parent?.GetComponentInActiveAncestor<Canvas>();

    public bool IsRootCanvas => ParentCanvas == null;

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>Whether this canvas is drawn on its own at its sorting order (root, or overriding sorting).</summary>
    public bool IsSorted => IsRootCanvas || OverrideSorting;

    public int EffectiveSortingOrder => IsSorted ? SortingOrder : ParentCanvas!.EffectiveSortingOrder;

    /// <summary>The scale from UI units to screen pixels (the root canvas's factor).</summary>
    public float EffectiveScale => RootCanvas.ScaleFactor;

    internal static IReadOnlyList<Canvas> Live => LiveCanvases;

    /// <summary>The area a root canvas covers, in UI world pixels (y up).</summary>
    public Rect PixelArea => RootCanvas.RenderMode == CanvasRenderMode.ScreenSpaceCamera && RootCanvas.Camera is { } camera
        ? camera.PixelRect
        : new Rect(0, 0, ScreenInfo.Width, ScreenInfo.Height);

    protected override void OnCreate()
    {
        if (Transform is not Engine.UI.RectTransform)
            Log.Error($"{Owner.Path}: a canvas needs a RectTransform; create the object with one.");
    }

    protected override void OnEnable()
    {
        if (!LiveCanvases.Contains(this)) LiveCanvases.Add(this);
        UiSystems.EnsureRunning();
        Owner.GetComponent<CanvasScaler>()?.Apply();
        UpdateRootPlacement();
    }

    protected override void OnDisable() => LiveCanvases.Remove(this);

    protected override void OnDestroy() => LiveCanvases.Remove(this);

    /// <summary>Fits a root canvas over its area: centred, scaled, sized in UI units.</summary>
    internal void UpdateRootPlacement()
    {
        if (!IsRootCanvas || Transform is not Engine.UI.RectTransform rect) return;
        var area = PixelArea;
        var scale = ScaleFactor;
        var wantedScale = new Vector3(scale, scale, 1f);
        if (rect.LocalScale != wantedScale) rect.LocalScale = wantedScale;
        var centre = new Vector3(area.X + area.Width * 0.5f, area.Y + area.Height * 0.5f, 0f);
        if (rect.AnchorMin != Vector2.Zero || rect.AnchorMax != Vector2.Zero || rect.Pivot != new Vector2(0.5f, 0.5f)
            || rect.SizeDelta != area.Size / scale || rect.LocalPosition != centre)
        {
            rect.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(centre.X, centre.Y), area.Size / scale);
        }
    }
}
