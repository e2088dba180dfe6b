using Engine.Scene;
using Engine.Timing;

/// <summary>A filter dialog that closes a moment after its choice; a further choice while it waits closes at once.</summary>
public abstract class SortChoice_ModalContent : Component
{
    public const float CloseDelay = 0.2f;

    private bool _closing;

    protected void StartClosing()
    {
        if (_closing)
        {
            Modal.Instance.Hide(false);
            return;
        }
        _closing = true;
        StartRoutine(Close());
    }

    private System.Collections.IEnumerator Close()
    {
        yield return new WaitSeconds(CloseDelay);
        Modal.Instance.Hide(false);
    }
}
