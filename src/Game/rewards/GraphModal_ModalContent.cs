using Engine.Scene;
using Engine.UI;

/// <summary>The youth academy's chance graph; the graph is the template's, the close button a plain one.</summary>
public sealed class GraphModal_ModalContent : Component
{
    public Button closeButton = null!;

    /// <summary>The listener goes on once, however often the panel is shown again.</summary>
    protected override void OnEnable()
    {
        closeButton.OnClick.RemoveListener(Hide);
        closeButton.OnClick.AddListener(Hide);
    }

    private static void Hide() => Modal.Instance.Hide(false);
}
