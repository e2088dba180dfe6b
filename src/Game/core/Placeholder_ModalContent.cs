using Engine.Scene;
using Engine.Timing;

/// <summary>
/// The content of a catalogued dialog that is not built yet: the dialog's name, a line and a close button, so
/// every opener gets something readable. It keeps what the opener handed in, operation by operation, for the
/// content that will take its place.
/// </summary>
public sealed class Placeholder_ModalContent : Component
{
    private readonly List<ModalFill> _fills = [];

    /// <summary>The frame of the last fill not yet reported as built; -1 when none is pending.</summary>
    private int _filledAtFrame = -1;

    /// <summary>Hides the host that holds this content; an opener may give it another action.</summary>
    public MainButton closeButton = null!;

    /// <summary>Runs after the close button has hidden the dialog.</summary>
    public Action? OnClose;

    /// <summary>Raised once the content has built itself; with nothing to build, the frame after a fill.</summary>
    public Action? OnRenderingComplete;

    /// <summary>Raised by each fill, as it happens.</summary>
    public Action<ModalFill>? OnFilled;

    public IReadOnlyList<ModalFill> Fills => _fills;

    public void Fill(string operation, params object?[] arguments)
    {
        var fill = new ModalFill(operation, arguments);
        _fills.Add(fill);
        _filledAtFrame = Time.FrameCount;
        OnFilled?.Invoke(fill);
    }

    /// <summary>Hides the staff host when it holds this content, else the shared one.</summary>
    public void Close()
    {
        if (Owner.GetComponentInParent<Modal_Staff>(includeInactive: true) is { } staff) staff.Hide();
        else Modal.Instance.Hide(false);
        OnClose?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (_filledAtFrame < 0 || Time.FrameCount <= _filledAtFrame) return;
        _filledAtFrame = -1;
        OnRenderingComplete?.Invoke();
    }
}
