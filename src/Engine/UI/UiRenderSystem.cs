/*
 * Flattens the live canvases into one back-to-front list through UiTree, then replays it between
 * BeginFrame and EndFrame. Clip and mask carry over from item to item and reach the renderer only
 * when they change. One context object is refilled before each Draw, so its values hold only
 * during that call.
 */
using Engine.Graphics;
using Engine.Hosting;

namespace Engine.UI;

/// <summary>The render pass: draws every canvas back to front through the current renderer, after other drawing.</summary>
public sealed class UiRenderSystem : FrameSystem
{
    private readonly List<UiDrawItem> _items = [];
    private readonly UiDrawContext _context = new();

    protected override FramePhase Phase => FramePhase.Render;

    protected override int Order => 100;

    protected override void Run()
    {
        if (!RenderDevice.Draws) return;
        var renderer = RenderDevice.Current;
        renderer.BeginFrame(Host.ScreenWidth, Host.ScreenHeight);
        UiTree.CollectAll(_items);
        _context.Renderer = renderer;
        Graphics.Rect? clip = null;
        SpriteMaskState? mask = null;
        foreach (var item in _items)
        {
            if (!item.Drawn || item.Alpha <= 0f) continue;
            // An item's clip is already intersected with its ancestors' clips, so at most one is
            // pushed at a time.
            if (item.Clip != clip)
            {
                if (clip != null) renderer.PopClip();
                if (item.Clip is { } next) renderer.PushClip(next);
                clip = item.Clip;
            }
            if (item.Mask != mask)
            {
                // Quads sent so far belong to the previous mask, so they go out before it changes.
                renderer.Flush();
                renderer.SetSpriteMask(item.Mask);
                mask = item.Mask;
            }
            _context.LocalToWorld = item.LocalToWorld;
            _context.GroupAlpha = item.Alpha;
            _context.Muted = item.Muted;
            // A throwing graphic is logged and skipped, so the closing pop, mask reset and
            // EndFrame still run.
            try
            {
                item.Graphic.Draw(_context);
            }
            catch (Exception e)
            {
                Log.Error($"{item.Graphic.Owner.Path}: drawing {item.Graphic.GetType().Name} failed: {e.Message}");
            }
        }
        if (clip != null) renderer.PopClip();
        renderer.SetSpriteMask(null);
        renderer.EndFrame();
    }
}
