using System.Numerics;
using Engine.Lists;
using Engine.Scene;

/// <summary>
/// A header that moves with a recycling list: away with it, up to the list's top, or only after the list has
/// scrolled a given distance. A list whose cells all fit does not scroll.
/// </summary>
public sealed partial class MagicScroll : Component
{
    public ListView scroller = null!;

    /// <summary>The header that moves.</summary>
    public Transform magicScrollContent = null!;

    public ScrollType scrollType;

    /// <summary>The list position from which a <see cref="ScrollType.WaitAndLock"/> header starts to move.</summary>
    public float waitAtY;

    /// <summary>Switches the list's scrolling off when all its cells fit, and lets the header follow it.</summary>
    public void Set()
    {
        if (scroller.Controller is not { } source) return;
        var cells = source.GetNumberOfCells(scroller);
        var padding = scroller.Padding;
        var fits = cells == 0 || source.GetCellViewSize(scroller, 0) * cells + padding.Top + padding.Bottom < scroller.ViewSize;
        var view = scroller.ScrollView;
        view.Vertical = !fits;
        if (view is KelvoScrollRect list) list.disableVerticalScrolling = fits;
        view.OnValueChanged.AddListener(UpdateScroller);
    }

    public void SetExternal() => Set();

    /// <summary>Stops the list and puts the header back.</summary>
    public void UnSet()
    {
        var view = scroller.ScrollView;
        view.Enabled = false;
        if (view is KelvoScrollRect list) list.disableVerticalScrolling = true;
        view.Vertical = false;
        magicScrollContent.LocalPosition = Vector3.Zero;
    }

    public void EnabledScroller()
    {
        var view = scroller.ScrollView;
        view.Enabled = true;
        view.Vertical = true;
    }

    private void UpdateScroller(Vector2 normalizedPosition)
    {
        // A follower switched off keeps its header where it is.
        if (!Enabled) return;
        var position = scroller.ScrollPosition;
        var header = magicScrollContent.LocalPosition;
        var y = scrollType switch
        {
            ScrollType.Lock => Math.Min(position, scroller.Padding.Top),
            ScrollType.WaitAndLock => Math.Min(position > waitAtY ? position - waitAtY : position < 0f ? position : header.Y, waitAtY),
            _ => position,
        };
        magicScrollContent.LocalPosition = header with { Y = y };
    }
}
