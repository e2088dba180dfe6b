using System.Numerics;
using Engine.Lists;
using Engine.Scene;

/// <summary>
/// A block above a list's rows that moves with the list while it scrolls, held at its lock height once it
/// would go above it; a second block may follow the same way.
/// </summary>
public sealed class LeagueHeaderFollow : Component
{
    public ListView scroller = null!;

    public Transform scrollMagicContent = null!;

    public float scrollMagicContentOffset, scrollMagicContentLockPositionY;

    public Transform? scrollMagicBtnContent;

    public float scrollMagicBtnContentOffset, scrollMagicBtnContentLockPositionY;

    /// <summary>Raised on every move: true while the block is held at its lock height.</summary>
    public event Action<bool>? Moved;

    private Vector3? _rest, _btnRest;

    /// <summary>Offsets and lock heights count from where the template put the blocks.</summary>
    protected override void OnLateUpdate()
    {
        if (!scroller.IsScrolling && !scroller.IsTweening) return;
        var rest = _rest ??= scrollMagicContent.LocalPosition;
        var position = scroller.ScrollPosition;
        var locked = position + scrollMagicContentOffset > scrollMagicContentLockPositionY;
        scrollMagicContent.LocalPosition = rest + new Vector3(0f, locked ? scrollMagicContentLockPositionY : position + scrollMagicContentOffset, 0f);
        if (scrollMagicBtnContent is { } second)
        {
            var btnRest = _btnRest ??= second.LocalPosition;
            second.LocalPosition = btnRest + new Vector3(0f, locked ? scrollMagicBtnContentLockPositionY : position + scrollMagicBtnContentOffset, 0f);
        }
        Moved?.Invoke(locked);
    }
}
